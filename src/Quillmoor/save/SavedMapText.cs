using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Save;

/// <summary>
/// The serialized-map text of one family or of the outer record. The store keeps plain maps; this turns them
/// into the byte codec's maps, filled in the same order, so the written counters are those of maps built by adds.
/// </summary>
internal static class SavedMapText
{
    public static string encode<K, V>(Dictionary<K, V> map)
        where K : notnull => Family<K, V>.codec.encode(map);

    /// <summary>The map a text holds, or the reason it cannot be read; never throws.</summary>
    public static bool tryDecode<K, V>(string text, [NotNullWhen(true)] out Dictionary<K, V>? map, [NotNullWhen(false)] out string? problem)
        where K : notnull
    {
        map = Family<K, V>.codec.tryDecode(text, out problem);
        return map != null;
    }

    private static class Family<K, V>
        where K : notnull
    {
        public static readonly ISavedMapCodec<K, V> codec = SaveShapes.codecOf<K, V>();
    }
}
