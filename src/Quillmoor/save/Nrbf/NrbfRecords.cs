/*
 * Names the single-byte codes that the shapes put in front of records, arrays and members. The
 * values are fixed by the stream format, so changing one makes the output unreadable.
 */
namespace Quillmoor.Save.Nrbf;

/// <summary>The record, member-type and primitive codes of the binary stream that this codec writes.</summary>
internal static class NrbfRecords
{
    public const byte serializedStreamHeader = 0;
    public const byte classWithId = 1;
    public const byte systemClassWithMembersAndTypes = 4;
    public const byte classWithMembersAndTypes = 5;
    public const byte binaryObjectString = 6;
    public const byte binaryArray = 7;
    public const byte memberReference = 9;
    public const byte messageEnd = 11;
    public const byte binaryLibrary = 12;

    /// <summary>
    /// Codes are unique only within their group: 0 is a stream header, a single array or a
    /// primitive member, depending on where the byte stands.
    /// </summary>
    public const byte singleArray = 0;

    public const byte primitiveMember = 0;
    public const byte stringMember = 1;
    public const byte systemClassMember = 3;
    public const byte classMember = 4;

    public const byte booleanCode = 1;
    public const byte int32Code = 8;
    public const byte int64Code = 9;
}
