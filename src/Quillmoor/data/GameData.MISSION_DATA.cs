namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Mission counters and the mission levels reached. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum MISSION_DATA
    {
        COMBINE = 0,
        COMBINE_LEVEL = 1,
        BUY = 2,
        BUY_LEVEL = 3,
        MAKE = 4,
        MAKE_LEVEL = 5,
        FEVER = 6,
        FEVER_LEVEL = 7,
    }
}
