using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Characters;

/// <summary>The puff thrown up by a work stroke, in the farm's own material: soil, sand and spray, grave mist or sparks.</summary>
public static class WorkDustPainter
{
    public static void paint(SKCanvas c, ArtFrame f, string farm, FarmPalette p, int side)
    {
        float t = (f.index - 0.5f) / f.count;
        float fade = 1f - t * 0.8f;
        for (int i = 0; i < 7; i++)
        {
            float dir = (i - 3) / 3f * side;
            float x = f.cx + dir * (20 + 60 * t);
            float y = f.height - 18 - (30 + 20 * Canvases.noise(i * 7 + side)) * MathF.Sin(MathF.PI * Math.Min(1f, t + 0.2f)) - (1 - MathF.Abs(dir)) * 20 * t;
            float r = (8 + 6 * Canvases.noise(i + side * 13)) * (0.6f + t);
            switch (farm)
            {
                case "fish":
                    Shapes.ellipse(c, x, y, r * 0.7f, r, Ink.fade(new SKColor(220, 250, 255), fade), Ink.fade(p.accent, fade), 2.5f * fade, false);
                    break;
                case "zombie":
                    Shapes.glow(c, x, y, r * 1.8f, Ink.fade(p.spark, 0.7f * fade));
                    break;
                case "robot":
                    Shapes.sparkle(c, x, y, r * 1.1f, Ink.fade(i % 2 == 0 ? p.accent : new SKColor(255, 240, 120), fade));
                    break;
                default:
                    Shapes.ellipse(c, x, y, r, r * 0.85f, Ink.fade(Ink.lighten(p.soilTop, 0.3f), fade), Ink.fade(p.soilBottom, fade), 2.5f * fade, false);
                    break;
            }
        }
    }
}
