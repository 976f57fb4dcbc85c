namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>
/// Preferences kept in memory. Two games handed the same store share it, as a restart on one machine would;
/// <see cref="Reopen"/> gives only what was saved, as a restart after a crash would.
/// </summary>
public sealed class MemoryPreferencesStore : IPreferencesStore
{
    private readonly Dictionary<string, string> _values;
    private Dictionary<string, string> _saved;

    public MemoryPreferencesStore()
        : this(new Dictionary<string, string>())
    {
    }

    private MemoryPreferencesStore(Dictionary<string, string> values)
    {
        _values = new Dictionary<string, string>(values);
        _saved = new Dictionary<string, string>(values);
    }

    public int SaveCount { get; private set; }

    /// <summary>When set, <see cref="Save"/> answers false and keeps nothing (a full disk).</summary>
    public bool FailSaves { get; set; }

    public IReadOnlyDictionary<string, string> SavedValues => _saved;

    /// <summary>Told after every successful save, with what was written.</summary>
    public event Action<IReadOnlyDictionary<string, string>>? Saved;

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public void SetString(string key, string value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteAll() => _values.Clear();

    public HostNotice? LastSaveFailure => FailSaves ? new HostNotice(HostNoticeKind.SaveFailed, "memory", FileProblem.DiskFull) : null;

    public bool Save()
    {
        if (FailSaves)
        {
            return false;
        }

        _saved = new Dictionary<string, string>(_values);
        SaveCount++;
        Saved?.Invoke(_saved);
        return true;
    }

    /// <summary>A store holding what the last successful save wrote.</summary>
    public MemoryPreferencesStore Reopen() => new(_saved);
}
