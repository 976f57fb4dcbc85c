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

    public static void paint(SKCanvas c, ArtFrame f, SKColor color, bool off, string icon = "", bool round = false)
    {
        var face = off ? Grey : color;
        float radius = round ? f.height / 2f : Math.Min(28, f.height * 0.32f);
        var body = new SKRect(4, 4, f.width - 4, f.height - 4);
        Shapes.roundRect(c, body, radius, Ink.darken(face, 0.3f), Ink.darken(face, 0.4f), 5, false);
        var top = new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.Bottom - f.height * 0.12f);
        Shapes.roundRect(c, top, radius - 2, Ink.lighten(face, 0.25f), face, 0);
        if (icon != "")
        {
            float size = Math.Min(f.height * 0.72f, f.width * 0.72f);
            Canvases.faded(c, off ? 0.55f : 1f, () => Icons.draw(c, icon, top.MidX, top.MidY, size));
        }
    }
}
