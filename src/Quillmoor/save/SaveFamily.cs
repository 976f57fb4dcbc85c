namespace Quillmoor.Save;

/// <summary>
/// One map family of the stored record: its key in the outer record, how its text is read and checked, and which
/// map of the store it fills. The families of the record are listed once, in <see cref="SaveData"/>'s family table.
/// </summary>
internal abstract class SaveFamily(SaveData.SAVE_DATA key)
{
    public SaveData.SAVE_DATA key { get; } = key;

    /// <summary>Decodes and checks the family's text into the record; answers what is wrong with it, or none.</summary>
    public abstract string? read(string text, SavedRecord into);

    /// <summary>The family's text as the store's map holds it now.</summary>
    public abstract string encode(SaveData store);

    /// <summary>The family's text as a decoded record holds it: a record read from a text encodes back to it.</summary>
    public abstract string encode(SavedRecord record);

    /// <summary>Puts the record's map in the store's place for it.</summary>
    public abstract void apply(SavedRecord from, SaveData store);
}

/// <summary>A family whose map is of <typeparamref name="K"/> to <typeparamref name="V"/>.</summary>
internal sealed class SaveFamily<K, V>(
    SaveData.SAVE_DATA key,
    Func<SaveData, Dictionary<K, V>> map,
    Action<SaveData, Dictionary<K, V>> replace,
    Func<string, Dictionary<K, V>, string?> check) : SaveFamily(key)
    where K : notnull
{
    public override string? read(string text, SavedRecord into)
    {
        if (text.Length == 0)
        {
            into.put(key, new Dictionary<K, V>());
            return null;
        }

        if (!SavedMapText.tryDecode(text, out Dictionary<K, V>? decoded, out string? problem))
        {
            return key + ": " + problem;
        }

        into.put(key, decoded);
        return check(key.ToString(), decoded);
    }

    public override string encode(SaveData store) => SavedMapText.encode(map(store));

    public override string encode(SavedRecord record) => SavedMapText.encode(record.family<K, V>(key));

    public override void apply(SavedRecord from, SaveData store) => replace(store, from.family<K, V>(key));
}
