/*
 * Converts maps held inside a map: FlatMapCodec turns each inner map into its stream form and
 * back, the loops here do the outer level, and NrbfMap handles the text.
 */
using Quillmoor.Save.Nrbf;

namespace Quillmoor.Save;

/// <summary>A family of maps inside a map (crops and cells by farm, truck missions by farm).</summary>
internal sealed class NestedMapCodec<K, IK, IV>(NrbfDictionaryShape<K, NrbfDictionary<IK, IV>> shape) : ISavedMapCodec<K, Dictionary<IK, IV>>
    where K : notnull
    where IK : notnull
{
    public string encode(Dictionary<K, Dictionary<IK, IV>> map)
    {
        var stream = new NrbfDictionary<K, NrbfDictionary<IK, IV>>();
        foreach (var (key, inner) in map)
        {
            // Keys are distinct and the stream map starts fresh, so its version ends equal to the
            // number of keys: three farms give 3.
            stream.set(key, FlatMapCodec<IK, IV>.toStream(inner));
        }

        return NrbfMap.encode(shape, stream);
    }

    public Dictionary<K, Dictionary<IK, IV>>? tryDecode(string text, out string? problem)
    {
        var result = NrbfMap.decode(shape, text);
        problem = result.isSuccess ? null : result.failure;
        if (!result.isSuccess)
        {
            return null;
        }

        var map = new Dictionary<K, Dictionary<IK, IV>>(result.value.Count);
        foreach (var (key, inner) in result.value)
        {
            map[key] = FlatMapCodec<IK, IV>.fromStream(inner);
        }

        return map;
    }
}
