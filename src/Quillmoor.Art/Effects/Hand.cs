/*
 * Paints the pointing glove at fixed coordinates, with the caller choosing its shift, its press
 * depth and whether a ripple shows.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Effects;

/// <summary>The tutorial's pointing glove, shifted and pressed for its tap, touch and drag hints.</summary>
public static class Hand
{
    public static void Paint(SKCanvas c, ArtFrame f, float dx, float press, bool ripple)
    {
        if (ripple)
        {
            using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(255, 255, 255, 200) };
            // Drawn before the shift, so the ring stays at the touch point near the fingertip
            // while the glove moves.
            c.DrawCircle(38, 24, 20, ring);
        }

        c.Save();
        c.Translate(dx, press);
        using var glove = new SKPath();
        glove.AddRoundRect(new SKRect(28, 14, 50, 76), 11, 11);
        glove.AddRoundRect(new SKRect(28, 54, 96, 124), 24, 24);
        glove.AddRoundRect(new SKRect(50, 46, 70, 84), 10, 10);
        glove.AddRoundRect(new SKRect(70, 52, 90, 86), 10, 10);
        // Merges finger, palm and knuckles into one contour, so the outline runs around the glove
        // and not through it.
        using var merged = glove.Simplify() ?? new SKPath(glove);
        Shapes.Blob(c, merged, Ink.White, new SKColor(230, 226, 236), 5);
        // The cuff comes last and covers the palm's lower edge.
        Shapes.RoundRect(c, new SKRect(36, 112, 92, 132), 8, new SKColor(255, 130, 100), new SKColor(220, 70, 60), 4, false);
        c.Restore();
    }
}
