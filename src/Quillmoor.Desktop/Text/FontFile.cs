namespace Quillmoor.Desktop.Text;

/// <summary>
/// An installed font file read once and shared by the atlases of all its faces: before each face is
/// rasterized its table directory is brought to the front of the same bytes, after the header that
/// the previous face overwrote is put back.
/// </summary>
internal sealed class FontFile
{
    // Every face's table directory sits in the head of a collection; a few kilobytes cover all of them.
    private const int HeadLength = 65536;

    private readonly byte[] _bytes;
    private readonly byte[] _pristineHead;

    private FontFile(byte[] bytes)
    {
        _bytes = bytes;
        _pristineHead = bytes[..Math.Min(bytes.Length, HeadLength)];
    }

    public static FontFile? read(string path)
    {
        try
        {
            return new FontFile(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The bytes with that face in front, as Raylib's loader wants them, or none when the face cannot be read.</summary>
    public byte[]? faceInFront(int index)
    {
        _pristineHead.CopyTo(_bytes, 0);
        return FontFileReader.bringFaceToFront(_bytes, index) ? _bytes : null;
    }
}
