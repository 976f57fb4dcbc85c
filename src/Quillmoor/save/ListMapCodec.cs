/*
 * Converts between plain maps of lists and the NrbfDictionary and NrbfList types that the shape
 * can describe, leaving the step to and from text to NrbfMap.
 */
using Quillmoor.Save.Nrbf;

namespace Quillmoor.Save;

/// <summary>A family of lists by key (the crops loaded on each truck).</summary>
internal sealed class ListMapCodec<K, E>(NrbfDictionaryShape<K, NrbfList<E>> shape) : ISavedMapCodec<K, List<E>>
    where K : notnull
    where E : struct, Enum
{
    public string encode(Dictionary<K, List<E>> map)
    {
        var stream = new NrbfDictionary<K, NrbfList<E>>();
        // Pairs are stored in the order the map enumerates them, and that becomes their order in
        // the written text.
        foreach (var (key, items) in map)
        {
            var list = new NrbfList<E>();
            foreach (var item in items)
            {
                list.Add(item);
            }

            stream.set(key, list);
        }

        return NrbfMap.encode(shape, stream);
    }

    public Dictionary<K, List<E>>? tryDecode(string text, out string? problem)
    {
        var result = NrbfMap.decode(shape, text);
        problem = result.isSuccess ? null : result.failure;
        if (!result.isSuccess)
        {
            return null;
        }

        var map = new Dictionary<K, List<E>>(result.value.Count);
        foreach (var (key, items) in result.value)
        {
            // The spread builds a new list for each key, so changing one key's list later cannot
            // alter another's.
            map[key] = [.. items];
        }

        return map;
    }
}
