namespace Quillmoor.Save;

/// <summary>How one kind of family map becomes text and back.</summary>
internal interface ISavedMapCodec<K, V>
    where K : notnull
{
    string encode(Dictionary<K, V> map);

    Dictionary<K, V>? tryDecode(string text, out string? problem);
}
