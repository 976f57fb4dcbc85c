/*
 * Writes a map as a set of linked records and reads it back with checks. For writing, writeMember
 * hands the encoder a pending object; when the encoder's queue reaches it, writeMap emits the
 * members and queues the comparer and the entry array, whose entries writePairs then emits in
 * place. For reading, tryRead checks type, counters and budget, then restores the entries one at a
 * time through tryReadPair. The key and value shapes handle their own members, so nested maps come
 * from nested shapes. Ids come from one counter in the encoder, so the order of calls here decides
 * the bytes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// A map: an object of "System.Collections.Generic.Dictionary`2" with the members Version, Comparer, HashSize and,
/// once it has held an entry, KeyValuePairs (an array of key/value structures in insertion order).
/// </summary>
public sealed class NrbfDictionaryShape<TKey, TValue> : NrbfShape<NrbfDictionary<TKey, TValue>>
    where TKey : notnull
{
    /// <summary>
    /// Kept in writing order, because a map without buckets writes just the first three names.
    /// </summary>
    private static readonly string[] _filledMembers = ["Version", "Comparer", "HashSize", "KeyValuePairs"];
    private static readonly string[] _pairMembers = ["key", "value"];

    internal NrbfDictionaryShape(NrbfScalarShape<TKey> key, NrbfShape<TValue> value)
    {
        this.key = key;
        this.value = value;
    }

    public NrbfScalarShape<TKey> key { get; }

    public NrbfShape<TValue> value { get; }

    public override string description => $"Dictionary<{key.description}, {value.description}>";

    internal override byte memberType => NrbfRecords.systemClassMember;

    private protected override string buildTypeName(NrbfLibrary library) =>
        NrbfTypeNames.generic(NrbfTypeNames.dictionary, key.qualifiedName(library), value.qualifiedName(library));

    private string pairTypeName(NrbfLibrary library) =>
        NrbfTypeNames.generic(NrbfTypeNames.keyValuePair, key.qualifiedName(library), value.qualifiedName(library));

    private string comparerTypeName(NrbfLibrary library) => NrbfTypeNames.generic(key.comparerDefinition, key.qualifiedName(library));

    internal override void writeMemberTypeInfo(NrbfEncoder encoder) => encoder.output.writeString(typeName(encoder.library));

    /// <summary>
    /// The map object is its own identity, so a map met twice in one stream is written once and
    /// referred to twice.
    /// </summary>
    internal override void writeMember(NrbfEncoder encoder, NrbfDictionary<TKey, TValue> map) => encoder.writeReference(map, writer(map));

    /// <summary>What writes the map's record when its turn comes.</summary>
    internal INrbfPendingObject writer(NrbfDictionary<TKey, TValue> map) => new MapWriter(this, map);

    internal override bool matches(TypeName type) => NrbfTypeNames.isGeneric(type, NrbfTypeNames.dictionary, key.matches, value.matches);

    /// <summary>The map's own record; its comparer and its entries follow as separate objects.</summary>
    private void writeMap(NrbfEncoder encoder, int id, NrbfDictionary<TKey, TValue> map)
    {
        var output = encoder.output;
        var library = encoder.library;
        // Buckets decide this, not Count: a map that was filled and then cleared keeps its
        // hashSize, so it still writes four members, with an entry array of length 0.
        bool filled = map.hashSize != 0;
        int memberCount = filled ? 4 : 3;
        string comparerName = comparerTypeName(library);
        // The encoder remembers the member count of the first map of a type. If that one had no
        // buckets (3 members), later maps with 4 members find no match and each writes its full
        // record.
        if (!encoder.tryWriteWithKnownMetadata(id, typeName(library), memberCount))
        {
            output.writeByte(NrbfRecords.systemClassWithMembersAndTypes);
            output.writeInt32(id);
            output.writeString(typeName(library));
            output.writeInt32(memberCount);
            for (int i = 0; i < memberCount; i++)
            {
                output.writeString(_filledMembers[i]);
            }

            // The type tags of all the members come first, then the extra type details in the same
            // member order; a reader pairs them by position, so both runs must stay in step with
            // the names.
            output.writeByte(NrbfRecords.primitiveMember);
            output.writeByte(NrbfRecords.systemClassMember);
            output.writeByte(NrbfRecords.primitiveMember);
            if (filled)
            {
                output.writeByte(NrbfRecords.systemClassMember);
            }

            output.writeByte(NrbfRecords.int32Code);
            output.writeString(comparerName);
            output.writeByte(NrbfRecords.int32Code);
            if (filled)
            {
                output.writeString(pairTypeName(library) + "[]");
            }
        }

        output.writeInt32(map.version);
        // The encoder keeps one token per comparer name, so maps with the same key type refer to
        // one comparer; the writer passed here is queued only on the first meeting.
        encoder.writeReference(encoder.comparer(comparerName), new ComparerWriter(comparerName));
        output.writeInt32(map.hashSize);
        if (filled)
        {
            // The serializer hands over a fresh array of the entries each time, so it is always a new object.
            encoder.writeReference(new object(), new PairsWriter(this, map));
        }
    }

    private void writePairs(NrbfEncoder encoder, int id, NrbfDictionary<TKey, TValue> map)
    {
        var output = encoder.output;
        string pairName = pairTypeName(encoder.library);
        output.writeByte(NrbfRecords.binaryArray);
        output.writeInt32(id);
        output.writeByte(NrbfRecords.singleArray);
        // One dimension, followed by its length.
        output.writeInt32(1);
        output.writeInt32(map.Count);
        output.writeByte(NrbfRecords.systemClassMember);
        output.writeString(pairName);
        foreach (var (entryKey, entryValue) in map)
        {
            // The entry takes its number before the library can take one. With 5 next, the entry
            // becomes -5 and a library record written now becomes 6; swapping the steps would
            // change both ids.
            int pairId = encoder.valueId();
            if (key.isGameType || value.isGameType)
            {
                encoder.ensureLibrary();
            }

            // The first entry of a pair type carries the full metadata. Later ones, also those in
            // other maps of the same type, write the short record that points back at that entry's
            // negative id.
            if (!encoder.tryWriteWithKnownMetadata(pairId, pairName, 2))
            {
                output.writeByte(NrbfRecords.systemClassWithMembersAndTypes);
                output.writeInt32(pairId);
                output.writeString(pairName);
                output.writeInt32(2);
                output.writeString(_pairMembers[0]);
                output.writeString(_pairMembers[1]);
                output.writeByte(key.memberType);
                output.writeByte(value.memberType);
                key.writeMemberTypeInfo(encoder);
                value.writeMemberTypeInfo(encoder);
            }

            // Key and value follow directly as the entry's body. A value that is itself a map
            // leaves only a reference here, and its record comes later from the queue.
            key.writeMember(encoder, entryKey);
            value.writeMember(encoder, entryValue);
        }
    }

    private static void writeComparer(NrbfEncoder encoder, int id, string comparerName)
    {
        if (!encoder.tryWriteWithKnownMetadata(id, comparerName, 0))
        {
            encoder.output.writeByte(NrbfRecords.systemClassWithMembersAndTypes);
            encoder.output.writeInt32(id);
            encoder.output.writeString(comparerName);
            encoder.output.writeInt32(0);
        }
    }

    internal override bool tryRead(object? raw, NrbfDecodeContext context, [MaybeNullWhen(false)] out NrbfDictionary<TKey, TValue> map)
    {
        if (raw is not ClassRecord record || !matches(record.TypeName))
        {
            map = null;
            return context.fail($"expected {description}, found {NrbfDecodeContext.describe(raw)}");
        }

        // A record already read gives back the same map object. A miss leaves the map null, which
        // the failure returns before the restore hand out.
        if (context.tryRecall(record, out map))
        {
            return true;
        }

        if (!tryReadInt32(record, "Version", context, out int version) || !tryReadInt32(record, "HashSize", context, out int hashSize))
        {
            return false;
        }

        // Checked before the restore below, which passes the number on to pick a bucket count.
        if (hashSize is < 0 or > NrbfHashSizes.largest)
        {
            return context.fail($"{description}: HashSize {hashSize} is out of range");
        }

        // The stored version stands as read, since restoring entries does not raise it, while
        // hashSize may still grow as they go in.
        map = NrbfDictionary<TKey, TValue>.restore(version, hashSize);
        if (!record.HasMember("KeyValuePairs"))
        {
            // A map that never held an entry has no KeyValuePairs; one with buckets must have them.
            context.remember(record, map);
            return hashSize == 0 || context.fail($"{description}: HashSize {hashSize} without KeyValuePairs");
        }

        if (hashSize == 0)
        {
            return context.fail($"{description}: KeyValuePairs without a HashSize");
        }

        if (record.GetRawValue("KeyValuePairs") is not SZArrayRecord<SerializationRecord> pairs)
        {
            return context.fail($"{description}: KeyValuePairs is not an array of entries");
        }

        // The budget is charged before the array is expanded and adds up over the whole stream, so
        // several maps pointing at one large array each pay for its length.
        if (!context.spend(pairs.Length))
        {
            return false;
        }

        context.remember(record, map);
        int index = 0;
        foreach (var element in pairs.GetArray())
        {
            if (!tryReadPair(element, context, out var entryKey, out var entryValue))
            {
                // Each level puts its place in front, so a bad value in a nested map reads from
                // the outside in: outer map, entry 2: inner map, entry 0: reason.
                return context.within($"{description}, entry {index}");
            }

            // A repeated key fails the whole read instead of overwriting the earlier value.
            if (!map.tryRestoreEntry(entryKey, entryValue))
            {
                return context.fail($"{description}: entry {index} repeats the key {entryKey}");
            }

            index++;
        }

        return true;
    }

    private bool tryReadPair(SerializationRecord? element, NrbfDecodeContext context, [MaybeNullWhen(false)] out TKey entryKey, [MaybeNullWhen(false)] out TValue entryValue)
    {
        entryKey = default;
        entryValue = default;
        // The entry's type name is not compared; having both members is enough, and the key and
        // value shapes then check what those hold. A null element fails here too.
        if (element is not ClassRecord pair || !pair.HasMember(_pairMembers[0]) || !pair.HasMember(_pairMembers[1]))
        {
            return context.fail($"expected a key/value entry, found {NrbfDecodeContext.describe(element)}");
        }

        // A key that fails stops the value from being read, so the reported reason is the key's.
        return key.tryRead(pair.GetRawValue(_pairMembers[0]), context, out entryKey)
            && value.tryRead(pair.GetRawValue(_pairMembers[1]), context, out entryValue);
    }

    private bool tryReadInt32(ClassRecord record, string member, NrbfDecodeContext context, out int number)
    {
        // The pattern accepts only a boxed Int32, so a number stored as another type, such as
        // Int64, fails rather than being converted.
        if (record.HasMember(member) && record.GetRawValue(member) is int found)
        {
            number = found;
            return true;
        }

        number = 0;
        return context.fail($"{description}: {member} is not an Int32");
    }

    /// <summary>
    /// Ties a map to its shape so the encoder's queue can hold it without knowing the key and value
    /// types; the id was fixed when the reference was written.
    /// </summary>
    private sealed class MapWriter(NrbfDictionaryShape<TKey, TValue> shape, NrbfDictionary<TKey, TValue> map) : INrbfPendingObject
    {
        public void write(NrbfEncoder encoder, int id) => shape.writeMap(encoder, id, map);
    }

    private sealed class PairsWriter(NrbfDictionaryShape<TKey, TValue> shape, NrbfDictionary<TKey, TValue> map) : INrbfPendingObject
    {
        public void write(NrbfEncoder encoder, int id) => shape.writePairs(encoder, id, map);
    }

    /// <summary>
    /// Needs only the name, because a comparer is written with no members.
    /// </summary>
    private sealed class ComparerWriter(string comparerName) : INrbfPendingObject
    {
        public void write(NrbfEncoder encoder, int id) => writeComparer(encoder, id, comparerName);
    }
}
