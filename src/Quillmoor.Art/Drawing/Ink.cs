/*
 * Keeps the style's shared colours and derives shades from a colour channel by channel, dropping
 * fractions.
 */
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>The shared outline and shading colours of the cartoon style.</summary>
public static class Ink
{
    public static readonly SKColor Outline = new(58, 36, 30);

    public static readonly SKColor Shadow = new(40, 24, 20, 70);

    public static readonly SKColor Highlight = new(255, 255, 255, 110);

    public static readonly SKColor White = new(255, 252, 244);

    /// <summary>
    /// Moves each channel part of the way to 255 and keeps alpha: 120 lightened by 0.25 gives 153.
    /// Amounts belong in 0 to 1.
    /// </summary>
    public static SKColor Lighten(SKColor c, float amount) => new(
        (byte)(c.Red + (255 - c.Red) * amount), (byte)(c.Green + (255 - c.Green) * amount), (byte)(c.Blue + (255 - c.Blue) * amount), c.Alpha);

    public static SKColor Darken(SKColor c, float amount) => new(
        (byte)(c.Red * (1 - amount)), (byte)(c.Green * (1 - amount)), (byte)(c.Blue * (1 - amount)), c.Alpha);

    /// <summary>
    /// Scales the alpha already there: Shadow's 70 at 0.5 becomes 35.
    /// </summary>
    public static SKColor Fade(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * c.Alpha, 0, 255));

    /// <summary>
    /// Alpha is blended too; t = 0 gives a, t = 1 gives b.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
