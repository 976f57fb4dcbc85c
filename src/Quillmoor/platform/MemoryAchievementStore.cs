namespace Quillmoor.Platform;

/// <summary>Unlocked achievements held in memory, as long as the store object lives.</summary>
public sealed class MemoryAchievementStore : IAchievementStore
{
    private readonly Dictionary<string, DateTime> _unlocked = new(StringComparer.Ordinal);

    /// <summary>When set, nothing can be kept (a full or read-only disk).</summary>
    public bool failKeeping { get; set; }

    public IReadOnlyDictionary<string, DateTime> unlocked() => new Dictionary<string, DateTime>(_unlocked, StringComparer.Ordinal);

    public bool unlock(string achievementID, DateTime localTime)
    {
        if (failKeeping)
        {
            return false;
        }

        _unlocked.TryAdd(achievementID, localTime);
        return true;
    }
}
