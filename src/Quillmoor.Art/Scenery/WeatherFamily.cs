/*
 * Registers one looping 600 by 600 clip per weather effect and variant, and draws their frames.
 * The constructor walks the effect table and binds an effect name and a seed into each clip's
 * painter, and Paint then picks the drawing by that name. Rain, snow, leaves and mist are
 * scattered over the frame inside Paint, while the travelling figures only get a position and
 * direction there and are drawn by PaintTraveller. The class keeps no state between frames:
 * positions follow from the seed and the frame, so frames may be painted in any order.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Scenery;

/// <summary>The background's weather and drifting decorations: "effect_" + effect + variant, each a looping clip.</summary>
public sealed class WeatherFamily : NamedFamily
{
    private const int Size = 600;
    private const int Frames = 8;

    public WeatherFamily()
    {
        foreach (var (effect, variants) in ArtNames.BgEffects)
        {
            for (int v = 1; v <= variants; v++)
            {
                // The seed is all that tells variants apart: "rain" gives 1 * 31 + 4 = 35 for
                // variant 1 and 66 for variant 2. Names of equal length share seeds, so rain and
                // snow scatter from the same noise. Declared inside the loop, it is captured
                // separately by each painter.
                int seed = v * 31 + effect.Length;
                Clip("effect_" + effect + v, Frames, Size, Size, (c, f) => Paint(c, f, effect, seed));
            }
        }
    }

    private static void Paint(SKCanvas c, ArtFrame f, string effect, int seed)
    {
        switch (effect)
        {
            case "rain":
            case "snow":
                for (int i = 0; i < 40; i++)
                {
                    float x = Canvases.Noise(seed + i) * f.Width;
                    // Keeping the fraction wraps an item from the bottom back to the top: noise
                    // 0.7 at phase 0.5 gives 1.2, kept as 0.2, so y is 120 at height 600. A full
                    // phase cycle is one whole height, which closes the loop. The offset of 300
                    // exceeds the 40 items, so x and y never read the same noise input.
                    float y = (Canvases.Noise(seed + i + 300) + f.Phase) % 1f * f.Height;
                    if (effect == "rain")
                    {
                        Shapes.Line(c, x, y, x - 6, y + 26, new SKColor(200, 230, 255, 170), 4);
                    }
                    else
                    {
                        Shapes.Dot(c, x + 10 * MathF.Sin(f.Phase * 6.28f + i), y, 5 + 3 * Canvases.Noise(i), new SKColor(255, 255, 255, 220));
                    }
                }

                break;
            case "leaf":
                for (int i = 0; i < 10; i++)
                {
                    float x = (Canvases.Noise(seed + i) + f.Phase * 0.5f) % 1f * f.Width;
                    float y = (Canvases.Noise(seed + i + 70) + f.Phase) % 1f * f.Height;
                    Canvases.Rotated(c, f.Phase * 360 + i * 50, x, y, () =>
                    {
                        Shapes.Ellipse(c, x, y, 22, 11, new SKColor(255, 190, 80), new SKColor(226, 110, 40), 3.5f, false);
                        Shapes.Line(c, x - 18, y, x + 18, y, new SKColor(190, 90, 30), 2.5f);
                    });
                }

                break;
            case "mist":
                for (int i = 0; i < 4; i++)
                {
                    // The track is 300 wider than the frame and starts 150 to its left. At width
                    // 600 the centre runs from -150 to 750, so the wrap happens with the centre
                    // outside the picture.
                    float x = (Canvases.Noise(seed + i) + f.Phase) % 1f * (f.Width + 300) - 150;
                    Shapes.Glow(c, x, f.Height * (0.3f + i * 0.15f), 160, new SKColor(200, 230, 200, 70));
                }

                break;
            case "bird":
            case "cloud":
            case "ghost":
            case "bone":
            case "saw":
                float t = f.Phase;
                // Even seeds travel right, odd ones left. Each variant adds 31, so neighbours go
                // opposite ways: "bird" 1 has seed 35 and goes left, "bird" 2 has 66 and goes
                // right.
                float dir = seed % 2 == 0 ? 1 : -1;
                float px = f.Cx + dir * (t - 0.5f) * f.Width * 0.8f;
                float py = f.Height * (0.3f + 0.4f * Canvases.Noise(seed)) + 20 * f.Swing;
                PaintTraveller(c, effect, px, py, f, dir);
                break;
        }
    }

    private static void PaintTraveller(SKCanvas c, string effect, float x, float y, ArtFrame f, float dir)
    {
        switch (effect)
        {
            case "bird":
                for (int i = 0; i < 3; i++)
                {
                    // Eight times pi is four whole beats per phase cycle, so the flap meets itself
                    // at the loop. It shifts only the top of the arc boxes, by 12 at most, which
                    // keeps their height between 8 and 32.
                    float wing = 12 * MathF.Sin(f.Phase * MathF.PI * 8 + i);
                    float bx = x - dir * i * 50, by = y + i * 24;
                    Shapes.Arc(c, new SKRect(bx - 24, by - 10 + wing, bx, by + 10), 200, 140, Ink.Outline, 5);
                    Shapes.Arc(c, new SKRect(bx, by - 10 + wing, bx + 24, by + 10), 200, 140, Ink.Outline, 5);
                }

                break;
            case "cloud":
                using (var cloud = Shapes.Cloud(x, y, 260, 100))
                {
                    Shapes.Blob(c, cloud, new SKColor(255, 255, 255, 235), new SKColor(214, 228, 250, 235), 4);
                }

                break;
            case "ghost":
                Canvases.Faded(c, 0.85f, () => Canvases.Scaled(c, 1.6f, 1.6f, x, y, () =>
                {
                    using var ghost = new SKPath();
                    ghost.MoveTo(x - 40, y + 50);
                    ghost.LineTo(x - 40, y);
                    ghost.ArcTo(new SKRect(x - 40, y - 40, x + 40, y + 40), 180, 180, false);
                    ghost.LineTo(x + 40, y + 50);
                    for (int k = 0; k < 4; k++)
                    {
                        // The hem runs right to left in four scallops ending at x + 20, x, x - 20
                        // and x - 40. The last is the path's starting point, so the count and the
                        // step of 20 are tied to the body's width of 80.
                        ghost.QuadTo(x + 30 - k * 20, y + 34, x + 20 - k * 20, y + 50);
                    }

                    ghost.Close();
                    Shapes.Blob(c, ghost, new SKColor(250, 250, 255), new SKColor(200, 210, 240), 4);
                    Shapes.Ellipse(c, x - 14, y - 4, 6, 9, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.Ellipse(c, x + 14, y - 4, 6, 9, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.Ellipse(c, x, y + 18, 8, 6, Ink.Outline, Ink.Outline, 0, false);
                }));
                break;
            case "bone":
                Canvases.Rotated(c, f.Phase * 360, x, y, () =>
                {
                    Shapes.Limb(c, x - 30, y, x + 30, y, new SKColor(250, 246, 230), 12);
                    foreach (float ex in new[] { x - 34, x + 34 })
                    {
                        Shapes.Ellipse(c, ex, y - 8, 9, 9, new SKColor(250, 246, 230), new SKColor(220, 210, 190), 3.5f, false);
                        Shapes.Ellipse(c, ex, y + 8, 9, 9, new SKColor(250, 246, 230), new SKColor(220, 210, 190), 3.5f, false);
                    }
                });
                break;
            // Of the effects Paint passes on, only "saw" lands here; a new traveller without its
            // own case would be drawn as a saw too.
            default:
                Canvases.Rotated(c, f.Phase * 720, x, y, () =>
                {
                    using var blade = Shapes.Star(x, y, 56, 40, 14);
                    Shapes.Blob(c, blade, new SKColor(220, 230, 245), new SKColor(130, 140, 170), 4, false);
                    Shapes.Ellipse(c, x, y, 16, 16, new SKColor(255, 80, 160), new SKColor(180, 40, 120), 4, false);
                });
                // Drawn outside the rotation, so the glint stays in place while the blade spins.
                Shapes.Sparkle(c, x + 50, y + 30, 12, new SKColor(255, 240, 120));
                break;
        }
    }
}
