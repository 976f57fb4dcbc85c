namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Reasons why the board's frame loop is paused. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum PLAY_LOCK_TYPE
    {
        EVENT = 0,
        EVENT_REPLAY = 1,
    }
}
