using System.Numerics;

namespace Quillmoor.Save;

/// <summary>Every family of a stored record, decoded and checked, or the reason it could not be.</summary>
internal sealed class SavedRecord
{
    private readonly Dictionary<SaveData.SAVE_DATA, object> _families = [];

    public string? problem { get; init; }

    public Dictionary<string, string> saveDatas { get; init; } = [];

    public BigInteger coin { get; init; }

    /// <summary>The decoded map of a family; an absent family is an empty map.</summary>
    public Dictionary<K, V> family<K, V>(SaveData.SAVE_DATA key)
        where K : notnull =>
        _families.TryGetValue(key, out object? map) ? (Dictionary<K, V>)map : [];

    public void put<K, V>(SaveData.SAVE_DATA key, Dictionary<K, V> map)
        where K : notnull => _families[key] = map;

    public static SavedRecord failed(string problem) => new() { problem = problem };
}
