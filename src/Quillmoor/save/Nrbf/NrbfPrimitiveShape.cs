/*
 * Adapts one primitive type to the shape interface by means of three values given at construction:
 * its type name, its stream code and a delegate that writes it. NrbfShapes creates the instances.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection.Metadata;

namespace Quillmoor.Save.Nrbf;

/// <summary>A number or a boolean, written in place as a primitive member.</summary>
public sealed class NrbfPrimitiveShape<T> : NrbfScalarShape<T>
    where T : struct
{
    private readonly string _typeName;
    private readonly byte _code;
    /// <summary>
    /// Must write the same primitive that _code announces, since a reader goes by the code to know
    /// how many bytes follow.
    /// </summary>
    private readonly Action<NrbfByteWriter, T> _write;

    internal NrbfPrimitiveShape(string typeName, byte code, Action<NrbfByteWriter, T> write)
    {
        _typeName = typeName;
        _code = code;
        _write = write;
    }

    public override string description => _typeName;

    internal override byte memberType => NrbfRecords.primitiveMember;

    private protected override string buildTypeName(NrbfLibrary library) => _typeName;

    internal override void writeMemberTypeInfo(NrbfEncoder encoder) => encoder.output.writeByte(_code);

    internal override void writeMember(NrbfEncoder encoder, T value) => _write(encoder.output, value);

    internal override bool matches(TypeName type) => type.FullName == _typeName;

    internal override bool tryRead(object? raw, NrbfDecodeContext context, [MaybeNullWhen(false)] out T value)
    {
        // Only an exact type match passes and no number is converted: a boxed Int64 5 fails for
        // the Int32 shape.
        if (raw is T primitive)
        {
            value = primitive;
            return true;
        }

        value = default;
        return context.fail($"expected {_typeName}, found {NrbfDecodeContext.describe(raw)}");
    }
}
