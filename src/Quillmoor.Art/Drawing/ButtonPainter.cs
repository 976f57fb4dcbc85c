/*
 * Paints a button's face as two stacked rounded rectangles sized from the frame, then lets Icons
 * draw the named pictogram on it. An off button swaps the given colour for Grey and fades the
 * icon, and an empty icon name leaves the face bare.
 */
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>A chunky pressable button: a coloured face on a darker lip, gloss on top; an off button is a flat grey.</summary>
public static class ButtonPainter
{
    public static readonly SKColor Green = new(120, 214, 80);
    public static readonly SKColor Orange = new(255, 170, 50);
    public static readonly SKColor Blue = new(80, 170, 250);
    public static readonly SKColor Red = new(250, 100, 90);
    public static readonly SKColor Purple = new(170, 110, 240);
    public static readonly SKColor Gold = new(255, 210, 70);
    public static readonly SKColor Grey = new(170, 168, 176);

    public static void Paint(SKCanvas c, ArtFrame f, SKColor color, bool off, string icon = "", bool round = false)
    {
        var face = off ? Grey : color;
        // A radius of 32% of the height stops at 28: height 60 gives 19.2, height 100 gives 28.
        float radius = round ? f.Height / 2f : Math.Min(28, f.Height * 0.32f);
        var body = new SKRect(4, 4, f.Width - 4, f.Height - 4);
        Shapes.RoundRect(c, body, radius, Ink.Darken(face, 0.3f), Ink.Darken(face, 0.4f), 5, false);
        // Ending 12% of the height above the body's bottom leaves a darker strip visible as the
        // lip.
        var top = new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.Bottom - f.Height * 0.12f);
        Shapes.RoundRect(c, top, radius - 2, Ink.Lighten(face, 0.25f), face, 0);
        if (icon != "")
        {
            // Centring on the face, not the image, keeps the icon clear of the lip.
            float size = Math.Min(f.Height * 0.72f, f.Width * 0.72f);
            Canvases.Faded(c, off ? 0.55f : 1f, () => Icons.Draw(c, icon, top.MidX, top.MidY, size));
        }
    }
}
