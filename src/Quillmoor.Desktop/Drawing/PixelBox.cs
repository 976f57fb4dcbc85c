namespace Quillmoor.Desktop.Drawing;

/// <summary>A box of whole window pixels, from its top left corner; an empty one covers nothing.</summary>
internal readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public int Right => X + Width;

    public int Bottom => Y + Height;

    public long Area => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The whole pixels touched by a box of fractional edges, grown by a margin on every side.</summary>
    public static PixelBox Around(float left, float top, float right, float bottom, int margin)
    {
        int x = (int)MathF.Floor(left) - margin;
        int y = (int)MathF.Floor(top) - margin;
        return new PixelBox(x, y, (int)MathF.Ceiling(right) + margin - x, (int)MathF.Ceiling(bottom) + margin - y);
    }

    public PixelBox Intersect(PixelBox other)
    {
        int left = Math.Max(X, other.X);
        int top = Math.Max(Y, other.Y);
        return new PixelBox(left, top, Math.Max(0, Math.Min(Right, other.Right) - left), Math.Max(0, Math.Min(Bottom, other.Bottom) - top));
    }

    public bool Overlaps(PixelBox other) => !Intersect(other).IsEmpty;
}
