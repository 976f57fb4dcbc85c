using System.Numerics;

namespace Quillmoor.Desktop.Drawing;

/// <summary>The window pixels a shape turned about a point may touch.</summary>
internal static class ScreenBounds
{
    /// <param name="pivot">The window point the shape is placed and turned by.</param>
    /// <param name="corners">The shape's corners relative to the pivot, before turning.</param>
    /// <param name="degrees">The turn, clockwise on the window as Raylib turns.</param>
    /// <param name="margin">Pixels added on every side (filtering, overhang).</param>
    public static PixelBox Of(Vector2 pivot, IEnumerable<Vector2> corners, float degrees, int margin)
    {
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var corner in corners)
        {
            var turned = degrees == 0 ? corner : new Vector2((corner.X * cos) - (corner.Y * sin), (corner.X * sin) + (corner.Y * cos));
            left = MathF.Min(left, pivot.X + turned.X);
            right = MathF.Max(right, pivot.X + turned.X);
            top = MathF.Min(top, pivot.Y + turned.Y);
            bottom = MathF.Max(bottom, pivot.Y + turned.Y);
        }

        return left > right ? default : PixelBox.Around(left, top, right, bottom, margin);
    }
}
