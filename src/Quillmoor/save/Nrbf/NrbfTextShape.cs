/*
 * Handles text keys and values by leaving the writing to the encoder's writeStringMember and
 * accepting only a string when reading.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection.Metadata;

namespace Quillmoor.Save.Nrbf;

/// <summary>Text: a string record, or a reference to one when the very same string object was written before.</summary>
public sealed class NrbfTextShape : NrbfScalarShape<string>
{
    internal NrbfTextShape()
    {
    }

    public override string description => "System.String";

    internal override byte memberType => NrbfRecords.stringMember;

    private protected override string buildTypeName(NrbfLibrary library) => "System.String";

    /// <summary>
    /// Writes nothing because the string member code says everything; an extra byte here would
    /// shift all that follows.
    /// </summary>
    internal override void writeMemberTypeInfo(NrbfEncoder encoder)
    {
    }

    internal override void writeMember(NrbfEncoder encoder, string value) => encoder.writeStringMember(value);

    internal override bool matches(TypeName type) => type.FullName == "System.String";

    internal override bool tryRead(object? raw, NrbfDecodeContext context, [MaybeNullWhen(false)] out string value)
    {
        // A null raw value fails just like one of another type, so a successful read never yields
        // null. An empty string passes.
        value = raw as string;
        return value is not null || context.fail($"expected text, found {NrbfDecodeContext.describe(raw)}");
    }
}
