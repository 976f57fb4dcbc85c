using System.Buffers.Binary;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// Font bytes in the shape Raylib's font loader reads: it only opens the first face of a file, so a face
/// of a collection (.ttc) is brought to the front by copying its table directory over the collection
/// header. The directory's table offsets count from the file's start, so they stay right.
/// </summary>
public static class FontFileReader
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const uint CffTag = 0x4F54544F; // "OTTO"

    /// <summary>Rewrites a collection in place so that its face of that index comes first; a single font is left as it is.</summary>
    public static bool BringFaceToFront(byte[] bytes, int index)
    {
        if (bytes.Length < 12)
        {
            return false;
        }

        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) != CollectionTag)
        {
            return index == 0;
        }

        uint faces = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8));
        if (index < 0 || index >= faces || 12 + 4 * (long)(index + 1) > bytes.Length)
        {
            return false;
        }

        long directory = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(12 + 4 * index));
        if (directory + 12 > bytes.Length)
        {
            return false;
        }

        int tables = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan((int)directory + 4));
        int length = 12 + 16 * tables;
        if (directory + length > bytes.Length)
        {
            return false;
        }

        // The copy must not land on a table of the face itself.
        for (int t = 0; t < tables; t++)
        {
            long tableOffset = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan((int)directory + 12 + 16 * t + 8));
            if (tableOffset < length)
            {
                return false;
            }
        }

        Array.Copy(bytes, directory, bytes, 0, length);
        return true;
    }

    /// <summary>".otf" for CFF outlines, else ".ttf"; Raylib reads both the same way.</summary>
    public static string FileTypeOf(byte[] bytes) =>
        BinaryPrimitives.ReadUInt32BigEndian(bytes) == CffTag ? ".otf" : ".ttf";
}
