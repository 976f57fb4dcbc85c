namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// A picture ready to upload: premultiplied RGBA with a clear border of <see cref="Border"/> pixels all round,
/// so that filtering at its edges reads transparency rather than a neighbour in the atlas.
/// </summary>
internal sealed class PaintedPicture(PictureKey key, byte[] padded, bool fromDisk)
{
    public const int Border = 1;

    public PictureKey key { get; } = key;

    public byte[] padded { get; } = padded;

    public bool fromDisk { get; } = fromDisk;

    public int paddedWidth => key.width + 2 * Border;

    public int paddedHeight => key.height + 2 * Border;

    /// <summary>Surrounds straight rows of pixels with the clear border.</summary>
    public static byte[] pad(byte[] rgba, int width, int height)
    {
        int paddedWidth = width + 2 * Border;
        byte[] padded = new byte[paddedWidth * (height + 2 * Border) * 4];
        for (int y = 0; y < height; y++)
        {
            Buffer.BlockCopy(rgba, y * width * 4, padded, (((y + Border) * paddedWidth) + Border) * 4, width * 4);
        }

        return padded;
    }
}
