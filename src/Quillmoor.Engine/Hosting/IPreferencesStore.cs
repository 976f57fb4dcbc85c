namespace Quillmoor.Engine.Hosting;

/// <summary>A small store of short texts by key, as the game's save record needs it.</summary>
public interface IPreferencesStore
{
    string? GetString(string key);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteAll();

    /// <summary>Writes what was set to lasting storage now. Answers false when the write failed; the values stay in memory.</summary>
    bool Save();

    /// <summary>Why saves are failing, while they are; none once one succeeds (a store that cannot fail says none).</summary>
    HostNotice? LastSaveFailure => null;
}
