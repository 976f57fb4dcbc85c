/*
 * Tests points against centre-based rectangles, edges included, and overlaps two of them, which is
 * how nested scroll views narrow their clip.
 */
namespace Quillmoor.Engine.Rendering;

/// <summary>A rectangle by centre and size; items under a scroll view are cut to it.</summary>
public readonly record struct ClipRect(float X, float Y, float Width, float Height)
{
    public bool Contains(float x, float y) => MathF.Abs(x - X) <= Width * 0.5f && MathF.Abs(y - Y) <= Height * 0.5f;

    public ClipRect Intersect(ClipRect other)
    {
        float left = Math.Max(X - Width * 0.5f, other.X - other.Width * 0.5f);
        float right = Math.Min(X + Width * 0.5f, other.X + other.Width * 0.5f);
        float bottom = Math.Max(Y - Height * 0.5f, other.Y - other.Height * 0.5f);
        float top = Math.Min(Y + Height * 0.5f, other.Y + other.Height * 0.5f);
        // Rectangles that do not meet give a negative span, clamped to 0: x spans 0..2 and 5..7
        // give 2 - 5 = -3, so width 0.
        float width = Math.Max(0f, right - left);
        float height = Math.Max(0f, top - bottom);
        return new ClipRect((left + right) * 0.5f, (bottom + top) * 0.5f, width, height);
    }
}
