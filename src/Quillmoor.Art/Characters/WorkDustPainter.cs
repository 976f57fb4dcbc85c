using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Characters;

/// <summary>The puff thrown up by a work stroke, in the farm's own material: soil, sand and spray, grave mist or sparks.</summary>
public static class WorkDustPainter
{
    public static void Paint(SKCanvas c, ArtFrame f, string farm, FarmPalette p, int side)
    {
        float t = (f.Index - 0.5f) / f.Count;
        float fade = 1f - t * 0.8f;
        for (int i = 0; i < 8; i++)
        {
            // puffs fan out upward from the struck spot, leaning the way the stroke went, and swell as they rise
            float angle = (-160f + i * 20f + 10f * side + 14f * (Canvases.Noise(i * 7 + side) - 0.5f)) * MathF.PI / 180f;
            float reach = (12 + 34 * t) * (i % 3 == 1 ? 0.45f : 0.75f + 0.35f * Canvases.Noise(i + 21));
            float x = f.Cx + MathF.Cos(angle) * reach * 1.3f + side * 10 * t;
            float y = f.Height - 22 + MathF.Sin(angle) * reach - 10 * t;
            float r = (9 + 6 * Canvases.Noise(i + side * 13)) * (0.7f + 0.6f * t);
            switch (farm)
            {
                case "fish":
                    Shapes.Ellipse(c, x, y, r * 0.7f, r, Ink.Fade(new SKColor(220, 250, 255), fade), Ink.Fade(p.Accent, fade), 2.5f * fade, false);
                    break;
                case "zombie":
                    Shapes.Glow(c, x, y, r * 1.8f, Ink.Fade(p.Spark, 0.7f * fade));
                    break;
                case "robot":
                    Shapes.Sparkle(c, x, y, r * 1.1f, Ink.Fade(i % 2 == 0 ? p.Accent : new SKColor(255, 240, 120), fade));
                    break;
                default:
                    Shapes.Ellipse(c, x, y, r, r * 0.85f, Ink.Fade(Ink.Lighten(p.SoilTop, 0.3f), fade), Ink.Fade(p.SoilBottom, fade), 2.5f * fade, false);
                    break;
            }
        }
    }
}
