/*
 * Turns a dictionary into save text and back, with an NrbfDictionary as the step between and the
 * same shape handed to NrbfMap both ways. Keys and values pass through unchanged.
 */
using Quillmoor.Save.Nrbf;

namespace Quillmoor.Save;

/// <summary>A family whose values are plain texts, numbers or switches.</summary>
internal sealed class FlatMapCodec<K, V>(NrbfDictionaryShape<K, V> shape) : ISavedMapCodec<K, V>
    where K : notnull
{
    public string encode(Dictionary<K, V> map) => NrbfMap.encode(shape, toStream(map));

    /// <summary>
    /// Null means the text could not be decoded, and problem then carries the failure; on success
    /// problem is null.
    /// </summary>
    public Dictionary<K, V>? tryDecode(string text, out string? problem)
    {
        var result = NrbfMap.decode(shape, text);
        problem = result.isSuccess ? null : result.failure;
        return result.isSuccess ? fromStream(result.value) : null;
    }

    public static NrbfDictionary<K, V> toStream(Dictionary<K, V> map)
    {
        var stream = new NrbfDictionary<K, V>();
        foreach (var (key, value) in map)
        {
            stream.set(key, value);
        }

        return stream;
    }

    public static Dictionary<K, V> fromStream(NrbfDictionary<K, V> stream)
    {
        var map = new Dictionary<K, V>(stream.Count);
        foreach (var (key, value) in stream)
        {
            // The indexer lets a repeated key replace the earlier value, where Add would throw.
            map[key] = value;
        }

        return map;
    }
}
