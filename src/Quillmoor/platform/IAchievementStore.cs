namespace Quillmoor.Platform;

/// <summary>
/// Where the game service keeps the achievements a player has unlocked, apart from the save record, so that a save
/// that is lost, replaced or unreadable takes none of them along. The host supplies it.
/// </summary>
public interface IAchievementStore
{
    /// <summary>Every achievement unlocked so far, by identifier, with the local time it was unlocked.</summary>
    IReadOnlyDictionary<string, DateTime> unlocked();

    /// <summary>
    /// Records an unlock and keeps it at once; one already unlocked keeps its first time. Answers false when it could
    /// not be kept (it is then not unlocked either, and the next report tries again).
    /// </summary>
    bool unlock(string achievementID, DateTime localTime);
}
