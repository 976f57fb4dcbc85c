/*
 * Writes and reads a list as two linked objects, the list record and its items array. writeMember
 * gives the encoder a ListWriter that leads to writeList, which in turn gives it an ItemsWriter
 * that leads to writeItems. tryRead takes both objects in one pass and lets the element shape
 * check each value. The decode context remembers finished lists and empty arrays, so that what was
 * shared in the stream is shared again after reading.
 */
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// A list of enumeration values: an object of "System.Collections.Generic.List`1" with the members _items (an array
/// as long as the capacity, zero past the count), _size and _version.
/// </summary>
public sealed class NrbfListShape<TEnum> : NrbfShape<NrbfList<TEnum>>
    where TEnum : struct, Enum
{
    /// <summary>
    /// The order is part of the format: writeList emits names, type codes and values in this order,
    /// and tryRead picks members by these indexes.
    /// </summary>
    private static readonly string[] _members = ["_items", "_size", "_version"];

    internal NrbfListShape(NrbfEnumShape<TEnum> element)
    {
        this.element = element;
    }

    public NrbfEnumShape<TEnum> element { get; }

    public override string description => $"List<{element.description}>";

    internal override byte memberType => NrbfRecords.systemClassMember;

    private protected override string buildTypeName(NrbfLibrary library) =>
        NrbfTypeNames.generic(NrbfTypeNames.list, element.qualifiedName(library));

    internal override void writeMemberTypeInfo(NrbfEncoder encoder) => encoder.output.writeString(typeName(encoder.library));

    internal override void writeMember(NrbfEncoder encoder, NrbfList<TEnum> list) =>
        encoder.writeReference(list, new ListWriter(this, list));

    internal override bool matches(TypeName type) => NrbfTypeNames.isGeneric(type, NrbfTypeNames.list, element.matches);

    private void writeList(NrbfEncoder encoder, int id, NrbfList<TEnum> list)
    {
        var output = encoder.output;
        // Called before the first byte of the record, so that nothing it writes can land inside
        // the record, which refers to libraryId further down.
        encoder.ensureLibrary();
        if (!encoder.tryWriteWithKnownMetadata(id, typeName(encoder.library), _members.Length))
        {
            output.writeByte(NrbfRecords.systemClassWithMembersAndTypes);
            output.writeInt32(id);
            output.writeString(typeName(encoder.library));
            output.writeInt32(_members.Length);
            foreach (string member in _members)
            {
                output.writeString(member);
            }

            // The three member type codes come first, then the details for each in the same order:
            // array type name and library id for _items, and a primitive code each for _size and
            // _version.
            output.writeByte(NrbfRecords.classMember);
            output.writeByte(NrbfRecords.primitiveMember);
            output.writeByte(NrbfRecords.primitiveMember);
            output.writeString(element.typeName(encoder.library) + "[]");
            output.writeInt32(encoder.libraryId);
            output.writeByte(NrbfRecords.int32Code);
            output.writeByte(NrbfRecords.int32Code);
        }

        // The array goes by its own identity rather than the list's, so two lists holding the same
        // empty array refer to one object.
        encoder.writeReference(list.itemsIdentity, new ItemsWriter(this, list));
        output.writeInt32(list.Count);
        output.writeInt32(list.version);
    }

    private void writeItems(NrbfEncoder encoder, int id, NrbfList<TEnum> list)
    {
        var output = encoder.output;
        encoder.ensureLibrary();
        output.writeByte(NrbfRecords.binaryArray);
        output.writeInt32(id);
        output.writeByte(NrbfRecords.singleArray);
        output.writeInt32(1);
        output.writeInt32(list.capacity);
        output.writeByte(NrbfRecords.classMember);
        output.writeString(element.typeName(encoder.library));
        output.writeInt32(encoder.libraryId);
        // Runs to the capacity, not the count: a list of 5 items has capacity 8 and writes 5
        // values, then 3 zero values. The default is needed because the list's indexer throws past
        // Count.
        for (int i = 0; i < list.capacity; i++)
        {
            element.writeMember(encoder, i < list.Count ? list[i] : default);
        }
    }

    internal override bool tryRead(object? raw, NrbfDecodeContext context, [MaybeNullWhen(false)] out NrbfList<TEnum> list)
    {
        if (raw is not ClassRecord record || !matches(record.TypeName))
        {
            list = null;
            return context.fail($"expected {description}, found {NrbfDecodeContext.describe(raw)}");
        }

        // Comes before any member is read, so a second reference to the same record yields the
        // same list object, not an equal copy.
        if (context.tryRecall(record, out list))
        {
            return true;
        }

        // HasMember is asked first because GetRawValue throws for a missing member, and
        // NrbfMap.decodeBytes turns only a SerializationException into a failure at this stage.
        if (!record.HasMember(_members[0]) || record.GetRawValue(_members[0]) is not SZArrayRecord<SerializationRecord> items)
        {
            return context.fail($"{description}: _items is not an array of {element.description}");
        }

        if (!record.HasMember(_members[1]) || record.GetRawValue(_members[1]) is not int size
            || !record.HasMember(_members[2]) || record.GetRawValue(_members[2]) is not int version)
        {
            return context.fail($"{description}: _size or _version is not an Int32");
        }

        // A size equal to the length is a full list and passes; size 5 with 4 slots is refused, as
        // the loop below would run past the array. The version needs no range check because the
        // counter may wrap.
        if (size < 0 || size > items.Length)
        {
            return context.fail($"{description}: _size {size} does not fit _items of {items.Length}");
        }

        // Charges the full array length, not just size, before GetArray and the new array allocate
        // room for it.
        if (!context.spend(items.Length))
        {
            return false;
        }

        var elements = items.GetArray();
        // The new array keeps the stream's length, so the capacity survives a round trip. Slots
        // from size onwards stay zero, whatever the stream holds there.
        var values = emptyItems(items, context) ?? new TEnum[items.Length];
        for (int i = 0; i < size; i++)
        {
            if (!element.tryRead(elements[i], context, out values[i]))
            {
                return context.within($"{description}, item {i}");
            }
        }

        // The restored list takes over the values array without copying it. It is remembered only
        // once every item has been read, so a list that failed part way is never recalled.
        list = NrbfList<TEnum>.restore(values, size, version);
        context.remember(record, list);
        return true;
    }

    /// <summary>
    /// Lists that never held an item share one empty array; keeping that sharing keeps their bytes. Arrays with room
    /// are never shared between lists here, so that adding to one list cannot change another.
    /// </summary>
    private static TEnum[]? emptyItems(SZArrayRecord<SerializationRecord> items, NrbfDecodeContext context)
    {
        if (items.Length != 0)
        {
            return null;
        }

        // The key here is the array record, while tryRead remembers lists under their class
        // record.
        if (!context.tryRecall(items, out TEnum[]? shared))
        {
            shared = new TEnum[0];
            context.remember(items, shared);
        }

        return shared;
    }

    /// <summary>
    /// Holds the shape and the list until the encoder calls write with the object's id.
    /// </summary>
    private sealed class ListWriter(NrbfListShape<TEnum> shape, NrbfList<TEnum> list) : INrbfPendingObject
    {
        public void write(NrbfEncoder encoder, int id) => shape.writeList(encoder, id, list);
    }

    private sealed class ItemsWriter(NrbfListShape<TEnum> shape, NrbfList<TEnum> list) : INrbfPendingObject
    {
        public void write(NrbfEncoder encoder, int id) => shape.writeItems(encoder, id, list);
    }
}
