namespace Quillmoor.Desktop.Drawing;

/// <summary>A box of whole window pixels, from its top left corner; an empty one covers nothing.</summary>
internal readonly record struct PixelBox(int x, int y, int width, int height)
{
    public bool isEmpty => width <= 0 || height <= 0;

    public int right => x + width;

    public int bottom => y + height;

    public long area => isEmpty ? 0 : (long)width * height;

    /// <summary>The whole pixels touched by a box of fractional edges, grown by a margin on every side.</summary>
    public static PixelBox around(float left, float top, float right, float bottom, int margin)
    {
        int x = (int)MathF.Floor(left) - margin;
        int y = (int)MathF.Floor(top) - margin;
        return new PixelBox(x, y, (int)MathF.Ceiling(right) + margin - x, (int)MathF.Ceiling(bottom) + margin - y);
    }

    public PixelBox intersect(PixelBox other)
    {
        int left = Math.Max(x, other.x);
        int top = Math.Max(y, other.y);
        return new PixelBox(left, top, Math.Max(0, Math.Min(right, other.right) - left), Math.Max(0, Math.Min(bottom, other.bottom) - top));
    }

    public bool overlaps(PixelBox other) => !intersect(other).isEmpty;
}
