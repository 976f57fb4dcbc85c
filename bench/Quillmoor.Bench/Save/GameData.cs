namespace Quillmoor.Bench.Save;

/// <summary>Stand-ins for the game's enumerations, sized like the real ones, for the save codec benchmarks.</summary>
public static class GameData
{
    public enum FARM_ID
    {
        carrot = 0,
        potato = 1,
        fish = 2,
        zombie = 3,
        robot = 4,
    }

    public enum CROP_ID
    {
        empty = 0,
        carrot = 1,
        carrotgod = 26,
        potato = 27,
        potatogod = 52,
        fish = 53,
        fishgod = 78,
        zombie = 79,
        zombiegod = 104,
        robot = 105,
        robotgod = 130,
    }

    /// <summary>One key type for the counter and switch families (players, missions, switches, tutorials...).</summary>
    public enum COUNTER_ID
    {
        C0, C1, C2, C3, C4, C5, C6, C7, C8, C9, C10, C11, C12, C13, C14, C15, C16, C17, C18, C19,
    }
}
