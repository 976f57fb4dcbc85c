namespace Quillmoor.Platform;

public sealed partial class GPGSManager
{
    /// <summary>What to do once the cloud slot is open; only a save and a load are ever asked for.</summary>
    public enum NEXT_EXCUTE
    {
        LEADERBOARD = 0,
        ACHIEVEMENT = 1,
        SAVE = 2,
        LOAD = 3,
        PVP = 4,
        DELETE = 5,
    }
}
