namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Effect sounds played by the board. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum SOUND_ID
    {
        BOX_HIT = 0,
        BOX_DROP = 1,
        FARM_WORK = 2,
    }
}
