namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// A picture ready to upload: premultiplied RGBA of the part of the picture that is not wholly clear (a cloud
/// drifting in at the edge of a frame keeps only its own box), with a clear border of <see cref="Border"/> pixels
/// all round, so that filtering at its edges reads transparency rather than a neighbour in the atlas.
/// </summary>
internal sealed class PaintedPicture
{
    public const int Border = 1;

    /// <summary>Cuts the clear margins off rows of straight pixels of the key's size and surrounds the rest with the clear border.</summary>
    public PaintedPicture(PictureKey key, byte[] rgba, bool fromDisk)
    {
        this.Key = key;
        this.FromDisk = fromDisk;
        Kept = KeptBox(rgba, key.Width, key.Height);
        Padded = Pad(rgba, key.Width, Kept);
    }

    public PictureKey Key { get; }

    /// <summary>The box of the picture's pixels that is kept (in pixels of the painted picture); one pixel when all are clear.</summary>
    public PictureBox Kept { get; }

    public byte[] Padded { get; }

    public bool FromDisk { get; }

    public int PaddedWidth => Kept.Width + 2 * Border;

    public int PaddedHeight => Kept.Height + 2 * Border;

    private static PictureBox KeptBox(byte[] rgba, int width, int height)
    {
        int left = width, right = -1, top = -1, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            int row = y * width * 4;
            int first = -1, last = -1;
            for (int x = 0; x < width; x++)
            {
                if (rgba[row + (x * 4) + 3] != 0)
                {
                    first = first < 0 ? x : first;
                    last = x;
                }
            }

            if (first < 0)
            {
                continue;
            }

            top = top < 0 ? y : top;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, last);
        }

        return top < 0 ? new PictureBox(0, 0, 1, 1) : new PictureBox(left, top, right - left + 1, bottom - top + 1);
    }

    private static byte[] Pad(byte[] rgba, int width, PictureBox kept)
    {
        int paddedWidth = kept.Width + 2 * Border;
        byte[] padded = new byte[paddedWidth * (kept.Height + 2 * Border) * 4];
        for (int y = 0; y < kept.Height; y++)
        {
            Buffer.BlockCopy(rgba, (((kept.Y + y) * width) + kept.X) * 4, padded, (((y + Border) * paddedWidth) + Border) * 4, kept.Width * 4);
        }

        return padded;
    }
}
