using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// A map kept in insertion order that counts its changes the way the class library's dictionary does
/// ("Version" rises on each new key, not on an overwrite or a clear; "HashSize" follows the bucket growth),
/// so that writing it gives the same bytes as serializing that dictionary after the same calls.
/// </summary>
public sealed class NrbfDictionary<TKey, TValue> : IReadOnlyCollection<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly List<KeyValuePair<TKey, TValue>> _entries = [];
    private readonly Dictionary<TKey, int> _index = [];

    /// <summary>The modification counter written as "Version".</summary>
    public int version { get; private set; }

    /// <summary>The bucket count written as "HashSize"; 0 while the map has never held an entry.</summary>
    public int hashSize { get; private set; }

    public int Count => _entries.Count;

    public bool ContainsKey(TKey key) => _index.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (_index.TryGetValue(key, out int at))
        {
            value = _entries[at].Value;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>Stores the value under the key: a new key goes last, a known key keeps its place.</summary>
    public void set(TKey key, TValue value)
    {
        if (_index.TryGetValue(key, out int at))
        {
            // The first key object stays, as in the library's dictionary: string sharing is by object.
            _entries[at] = new(_entries[at].Key, value);
            return;
        }

        hashSize = NrbfHashSizes.afterInsert(hashSize, _entries.Count);
        _index.Add(key, _entries.Count);
        _entries.Add(new(key, value));
        version = unchecked(version + 1);
    }

    /// <summary>Empties the map; like the library's dictionary it keeps its buckets and its counter.</summary>
    public void Clear()
    {
        _entries.Clear();
        _index.Clear();
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The map a stream describes, in the state the library's dictionary reaches when it reads one:
    /// buckets made for the stored count, grown as the entries go in, and the stored counter.
    /// </summary>
    internal static NrbfDictionary<TKey, TValue> restore(int version, int storedHashSize)
    {
        return new NrbfDictionary<TKey, TValue>
        {
            version = version,
            hashSize = storedHashSize == 0 ? 0 : NrbfHashSizes.prime(storedHashSize),
        };
    }

    /// <summary>Adds a decoded entry; false when the key is already there.</summary>
    internal bool tryRestoreEntry(TKey key, TValue value)
    {
        if (!_index.TryAdd(key, _entries.Count))
        {
            return false;
        }

        hashSize = NrbfHashSizes.afterInsert(hashSize, _entries.Count);
        _entries.Add(new(key, value));
        return true;
    }
}
