using Quillmoor.Save.Nrbf;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>One family filled two ways by the same calls: as the library's collection and as the codec's map.</summary>
internal interface IFamilySample
{
    /// <summary>The library's collection (Dictionary, List), for the real serializer.</summary>
    object Real { get; }

    byte[] Encode(NrbfLibrary library);

    string EncodeText(NrbfLibrary library);

    /// <summary>Decodes Base64 text with this family's shape; empty on success, else the reason.</summary>
    string DecodeFailure(string text);

    /// <summary>Decodes bytes with this family's shape and writes the result again, or answers the reason it failed.</summary>
    (byte[]? bytes, string failure) DecodeAndEncode(byte[] bytes, NrbfLibrary library);
}
