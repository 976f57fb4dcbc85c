/*
 * Writes an enumeration value as a small class record that holds one Int32, and reads such a
 * record back. The constructor admits only Int32 enumerations, and the reinterpreting casts in
 * writeMember and tryRead rely on that check. Reading tests the type name first, then the member,
 * then whether the number is declared, and the first test that fails gives the reason.
 */
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// A value of one of the game's enumerations: an object of the nested type ("GameData+FARM_ID") with the single
/// Int32 member "value__". The reader knows the type by its nested name alone and takes only declared values.
/// </summary>
public sealed class NrbfEnumShape<TEnum> : NrbfScalarShape<TEnum>
    where TEnum : struct, Enum
{
    private const string valueMember = "value__";

    internal NrbfEnumShape(string nestedName)
    {
        if (Enum.GetUnderlyingType(typeof(TEnum)) != typeof(int))
        {
            throw new ArgumentException($"{typeof(TEnum).Name} must be an Int32 enumeration", nameof(TEnum));
        }

        this.nestedName = nestedName;
    }

    /// <summary>The type's name without namespace, such as "GameData+FARM_ID".</summary>
    public string nestedName { get; }

    public override string description => nestedName;

    internal override bool isGameType => true;

    internal override byte memberType => NrbfRecords.classMember;

    internal override string comparerDefinition => NrbfTypeNames.enumComparer;

    private protected override string buildTypeName(NrbfLibrary library) => library.qualify(nestedName);

    internal override void writeMemberTypeInfo(NrbfEncoder encoder)
    {
        encoder.output.writeString(typeName(encoder.library));
        encoder.output.writeInt32(encoder.libraryId);
    }

    internal override void writeMember(NrbfEncoder encoder, TEnum value)
    {
        // The id is taken first because it goes into the record whichever form is chosen below.
        // NrbfListShape calls ensureLibrary before it writes any element, as this method uses
        // libraryId without making that call.
        int id = encoder.valueId();
        string name = typeName(encoder.library);
        if (!encoder.tryWriteWithKnownMetadata(id, name, 1))
        {
            var output = encoder.output;
            output.writeByte(NrbfRecords.classWithMembersAndTypes);
            output.writeInt32(id);
            output.writeString(name);
            output.writeInt32(1);
            output.writeString(valueMember);
            output.writeByte(NrbfRecords.primitiveMember);
            output.writeByte(NrbfRecords.int32Code);
            output.writeInt32(encoder.libraryId);
        }

        // Both branches end here: the number follows the class description, whether that was
        // spelled out or already known.
        encoder.output.writeInt32(Unsafe.As<TEnum, int>(ref value));
    }

    internal override bool matches(TypeName type) => NrbfTypeNames.nestedName(type) == nestedName;

    internal override bool tryRead(object? raw, NrbfDecodeContext context, [MaybeNullWhen(false)] out TEnum value)
    {
        value = default;
        if (raw is not ClassRecord record || !matches(record.TypeName))
        {
            return context.fail($"expected {nestedName}, found {NrbfDecodeContext.describe(raw)}");
        }

        if (!record.HasMember(valueMember) || record.GetRawValue(valueMember) is not int number)
        {
            return context.fail($"{nestedName} without an Int32 {valueMember}");
        }

        value = Unsafe.As<int, TEnum>(ref number);
        // The number is already in value when this test fails, so callers must go by the returned
        // bool. With declared values 0, 1 and 2, a stored 7 is refused, and so is a combination of
        // flags that has no declared name.
        return Enum.IsDefined(value) || context.fail($"{number} is not a {nestedName}");
    }
}
