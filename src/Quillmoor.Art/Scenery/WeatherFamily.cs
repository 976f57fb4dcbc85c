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
                int seed = v * 31 + effect.Length;
                clip("effect_" + effect + v, Frames, Size, Size, (c, f) => paint(c, f, effect, seed));
            }
        }
    }

    private static void paint(SKCanvas c, ArtFrame f, string effect, int seed)
    {
        switch (effect)
        {
            case "rain":
            case "snow":
                for (int i = 0; i < 40; i++)
                {
                    float x = Canvases.noise(seed + i) * f.width;
                    float y = (Canvases.noise(seed + i + 300) + f.phase) % 1f * f.height;
                    if (effect == "rain")
                    {
                        Shapes.line(c, x, y, x - 6, y + 26, new SKColor(200, 230, 255, 170), 4);
                    }
                    else
                    {
                        Shapes.dot(c, x + 10 * MathF.Sin(f.phase * 6.28f + i), y, 5 + 3 * Canvases.noise(i), new SKColor(255, 255, 255, 220));
                    }
                }

                break;
            case "leaf":
                for (int i = 0; i < 10; i++)
                {
                    float x = (Canvases.noise(seed + i) + f.phase * 0.5f) % 1f * f.width;
                    float y = (Canvases.noise(seed + i + 70) + f.phase) % 1f * f.height;
                    Canvases.rotated(c, f.phase * 360 + i * 50, x, y, () =>
                    {
                        Shapes.ellipse(c, x, y, 22, 11, new SKColor(255, 190, 80), new SKColor(226, 110, 40), 3.5f, false);
                        Shapes.line(c, x - 18, y, x + 18, y, new SKColor(190, 90, 30), 2.5f);
                    });
                }

                break;
            case "mist":
                for (int i = 0; i < 4; i++)
                {
                    float x = (Canvases.noise(seed + i) + f.phase) % 1f * (f.width + 300) - 150;
                    Shapes.glow(c, x, f.height * (0.3f + i * 0.15f), 160, new SKColor(200, 230, 200, 70));
                }

                break;
            case "bird":
            case "cloud":
            case "ghost":
            case "bone":
            case "saw":
                float t = f.phase;
                float dir = seed % 2 == 0 ? 1 : -1;
                float px = f.cx + dir * (t - 0.5f) * f.width * 0.8f;
                float py = f.height * (0.3f + 0.4f * Canvases.noise(seed)) + 20 * f.swing;
                paintTraveller(c, effect, px, py, f, dir);
                break;
        }
    }

    private static void paintTraveller(SKCanvas c, string effect, float x, float y, ArtFrame f, float dir)
    {
        switch (effect)
        {
            case "bird":
                for (int i = 0; i < 3; i++)
                {
                    float wing = 12 * MathF.Sin(f.phase * MathF.PI * 8 + i);
                    float bx = x - dir * i * 50, by = y + i * 24;
                    Shapes.arc(c, new SKRect(bx - 24, by - 10 + wing, bx, by + 10), 200, 140, Ink.Outline, 5);
                    Shapes.arc(c, new SKRect(bx, by - 10 + wing, bx + 24, by + 10), 200, 140, Ink.Outline, 5);
                }

                break;
            case "cloud":
                using (var cloud = Shapes.cloud(x, y, 260, 100))
                {
                    Shapes.blob(c, cloud, new SKColor(255, 255, 255, 235), new SKColor(214, 228, 250, 235), 4);
                }

                break;
            case "ghost":
                Canvases.faded(c, 0.85f, () => Canvases.scaled(c, 1.6f, 1.6f, x, y, () =>
                {
                    using var ghost = new SKPath();
                    ghost.MoveTo(x - 40, y + 50);
                    ghost.LineTo(x - 40, y);
                    ghost.ArcTo(new SKRect(x - 40, y - 40, x + 40, y + 40), 180, 180, false);
                    ghost.LineTo(x + 40, y + 50);
                    for (int k = 0; k < 4; k++)
                    {
                        ghost.QuadTo(x + 30 - k * 20, y + 34, x + 20 - k * 20, y + 50);
                    }

                    ghost.Close();
                    Shapes.blob(c, ghost, new SKColor(250, 250, 255), new SKColor(200, 210, 240), 4);
                    Shapes.ellipse(c, x - 14, y - 4, 6, 9, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.ellipse(c, x + 14, y - 4, 6, 9, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.ellipse(c, x, y + 18, 8, 6, Ink.Outline, Ink.Outline, 0, false);
                }));
                break;
            case "bone":
                Canvases.rotated(c, f.phase * 360, x, y, () =>
                {
                    Shapes.limb(c, x - 30, y, x + 30, y, new SKColor(250, 246, 230), 12);
                    foreach (float ex in new[] { x - 34, x + 34 })
                    {
                        Shapes.ellipse(c, ex, y - 8, 9, 9, new SKColor(250, 246, 230), new SKColor(220, 210, 190), 3.5f, false);
                        Shapes.ellipse(c, ex, y + 8, 9, 9, new SKColor(250, 246, 230), new SKColor(220, 210, 190), 3.5f, false);
                    }
                });
                break;
            default:
                Canvases.rotated(c, f.phase * 720, x, y, () =>
                {
                    using var blade = Shapes.star(x, y, 56, 40, 14);
                    Shapes.blob(c, blade, new SKColor(220, 230, 245), new SKColor(130, 140, 170), 4, false);
                    Shapes.ellipse(c, x, y, 16, 16, new SKColor(255, 80, 160), new SKColor(180, 40, 120), 4, false);
                });
                Shapes.sparkle(c, x + 50, y + 30, 12, new SKColor(255, 240, 120));
                break;
        }
    }
}
