namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>The pointing-hand hints. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum TUTORIAL_ID
    {
        WORK = 0,
        COMBINE = 1,
        GET_COIN = 2,
        TRASH = 3,
        BOX = 4,
    }
}
