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

    /// <summary>A file of those bytes, which it owns from now on.</summary>
    public FontFile(byte[] bytes)
    {
        _bytes = bytes;
        _pristineHead = bytes[..Math.Min(bytes.Length, HeadLength)];
    }

    /// <summary>The whole file the face lies in, as the font manager reads it, or none when it cannot be read.</summary>
    public static FontFile? Read(FontFace face)
    {
        using var stream = face.Typeface.OpenStream();
        if (stream == null || !stream.HasLength)
        {
            return null;
        }

        // A stream of known length reads whole in one call; less means the file went away.
        var bytes = new byte[stream.Length];
        return stream.Read(bytes, bytes.Length) == bytes.Length ? new FontFile(bytes) : null;
    }

    /// <summary>Whether the face lies in this file: the faces of a collection share its length and its head.</summary>
    public bool Holds(FontFace face)
    {
        using var stream = face.Typeface.OpenStream();
        if (stream == null || !stream.HasLength || stream.Length != _bytes.Length)
        {
            return false;
        }

        var head = new byte[_pristineHead.Length];
        return stream.Read(head, head.Length) == head.Length && head.AsSpan().SequenceEqual(_pristineHead);
    }

    /// <summary>The bytes with that face in front, as Raylib's loader wants them, or none when the face cannot be read.</summary>
    public byte[]? FaceInFront(int index)
    {
        _pristineHead.CopyTo(_bytes, 0);
        return FontFileReader.BringFaceToFront(_bytes, index) ? _bytes : null;
    }
}
