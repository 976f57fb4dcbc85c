/*
 * Paints a whole farm scene into a given width and height, back to front, so that each layer hides
 * the lower edge of the one behind it. Paint lays the sky, calls PaintSkyObject and PaintFar,
 * covers their base with the ground, then lets PaintGroundDetail scatter marks and props. The
 * helpers scale their sizes by w / 720, so shapes keep their proportions on small cards. Scatter
 * comes from Canvases.Noise, seeded with loop indexes. PaintProp is public because SceneryFamily
 * places the same props in its decorations.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Scenery;

/// <summary>
/// A farm's landscape at any size: sky, a sun or moon, far hills or skyline, the ground, and the farm's own props.
/// The middle stays calm because the board sits on it.
/// </summary>
public static class LandscapePainter
{
    /// <summary>
    /// The horizon is a share of the height: 0.34 of 1280 puts it at 435.2. PaintFar receives that
    /// line in pixels, while PaintGroundDetail receives the share and multiplies it itself.
    /// </summary>
    public static void Paint(SKCanvas c, float w, float h, string farm, float horizon)
    {
        var p = FarmPalette.Of(farm);
        using (var sky = new SKPaint { IsAntialias = true })
        {
            // the deep colour holds through the upper sky, where the farm's name is written in white, then pales to the hills
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * horizon), [p.SkyTop, p.SkyTop, p.SkyBottom], [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
            // The sky fills the full height; below the horizon the clamped gradient just repeats
            // SkyBottom, so no gap can show behind the curved ground.
            c.DrawRect(0, 0, w, h, sky);
        }

        PaintSkyObject(c, w, h, farm);
        PaintFar(c, w, h * horizon, farm, p);
        using (var ground = new SKPaint { IsAntialias = true })
        {
            ground.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * horizon), new SKPoint(0, h), [p.GroundTop, p.GroundBottom], SKShaderTileMode.Clamp);
            using var path = new SKPath();
            path.MoveTo(0, h * horizon + 10);
            // A quadratic curve goes only halfway to its control point, so the ground crests 10
            // above the horizon in the middle and drops 10 below it at the sides.
            path.QuadTo(w * 0.5f, h * horizon - 30, w, h * horizon + 10);
            path.LineTo(w, h);
            path.LineTo(0, h);
            path.Close();
            c.DrawPath(path, ground);
            using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Ink.Fade(Ink.Outline, 0.6f) };
            c.DrawPath(path, rim);
        }

        PaintGroundDetail(c, w, h, horizon, farm, p);
    }

    private static void PaintSkyObject(SKCanvas c, float w, float h, string farm)
    {
        // 1 at a width of 720 and about 0.76 at 550.
        float s = w / 720f;
        switch (farm)
        {
            case "zombie":
                Shapes.Glow(c, w * 0.78f, h * 0.09f, 110 * s, new SKColor(220, 255, 180, 120));
                Shapes.Ellipse(c, w * 0.78f, h * 0.09f, 56 * s, 56 * s, new SKColor(250, 255, 220), new SKColor(210, 230, 170), 4 * s);
                break;
            case "robot":
                for (int i = 0; i < 40; i++)
                {
                    // Offsets of 100 and 200 keep the seeds for x, y and size in separate ranges,
                    // so a star's size does not follow its position.
                    Shapes.Dot(c, Canvases.Noise(i) * w, Canvases.Noise(i + 100) * h * 0.3f, (1 + 2 * Canvases.Noise(i + 200)) * s, new SKColor(255, 255, 255, 200));
                }

                break;
            // Every farm but zombie and robot gets the sun. The clouds come after it, so the
            // third, at 0.75 of the width, passes in front.
            default:
                Shapes.Glow(c, w * 0.8f, h * 0.08f, 120 * s, new SKColor(255, 240, 160, 160));
                Shapes.Ellipse(c, w * 0.8f, h * 0.08f, 54 * s, 54 * s, new SKColor(255, 236, 120), new SKColor(255, 190, 60), 4 * s);
                for (int i = 0; i < 3; i++)
                {
                    using var cloud = Shapes.Cloud(w * (0.15f + i * 0.3f), h * (0.06f + 0.04f * (i % 2)), 150 * s, 56 * s);
                    Shapes.Blob(c, cloud, Ink.Fade(Ink.White, 0.95f), Ink.Fade(new SKColor(220, 232, 250), 0.95f), 3 * s);
                }

                break;
        }
    }

    /// <summary>
    /// The baseline is the horizon in pixels. Shapes here reach below it on purpose, since the
    /// ground is painted over them next.
    /// </summary>
    private static void PaintFar(SKCanvas c, float w, float baseline, string farm, FarmPalette p)
    {
        float s = w / 720f;
        switch (farm)
        {
            case "fish":
                using (var sea = new SKPaint { IsAntialias = true })
                {
                    sea.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - 120 * s), new SKPoint(0, baseline), [new SKColor(40, 150, 220), new SKColor(90, 200, 240)], SKShaderTileMode.Clamp);
                    // Starts 120 above the baseline but is 140 high; the extra 20 fills the sides,
                    // where the ground's edge dips.
                    c.DrawRect(0, baseline - 120 * s, w, 140 * s, sea);
                }

                for (int i = 0; i < 8; i++)
                {
                    Shapes.Arc(c, new SKRect(i * w / 8, baseline - 90 * s + (i % 2) * 30 * s, i * w / 8 + 60 * s, baseline - 70 * s + (i % 2) * 30 * s), 200, 140, new SKColor(255, 255, 255, 160), 4 * s);
                }

                break;
            case "robot":
                for (int i = 0; i < 9; i++)
                {
                    float bw = 70 * s, bh = (120 + 160 * Canvases.Noise(i + 3)) * s;
                    // Towers are centred on eighths of the width, so the first and last stand half
                    // outside the picture and the skyline runs off both edges.
                    float x = i * w / 8 - bw / 2;
                    Shapes.RoundRect(c, new SKRect(x, baseline - bh, x + bw, baseline + 10), 6 * s, new SKColor(60, 60, 110), new SKColor(36, 36, 76), 3 * s, false);
                    for (int j = 0; j < 4; j++)
                    {
                        // Left and right windows are staggered by 12. The lowest lies 110 under
                        // the roof, within the 120 that the tower height starts from.
                        Shapes.Dot(c, x + bw * 0.3f, baseline - bh + (20 + j * 26) * s, 4 * s, j % 2 == 0 ? p.Accent : p.AccentDark);
                        Shapes.Dot(c, x + bw * 0.7f, baseline - bh + (32 + j * 26) * s, 4 * s, p.Accent.WithAlpha(150));
                    }
                }

                break;
            default:
                var hill = farm == "zombie" ? new SKColor(70, 60, 100) : Ink.Mix(p.GroundTop, p.SkyBottom, 0.35f);
                for (int i = 0; i < 3; i++)
                {
                    // Centres are 0.42 of the width apart, about 302 at scale 1, less than two
                    // radii of 240, so the hills overlap into one ridge.
                    Shapes.Ellipse(c, w * (0.1f + i * 0.42f), baseline + 20 * s, 240 * s, 110 * s, hill, Ink.Darken(hill, 0.1f), 4 * s, false);
                }

                break;
        }
    }

    private static void PaintGroundDetail(SKCanvas c, float w, float h, float horizon, string farm, FarmPalette p)
    {
        float s = w / 720f;
        float top = h * horizon;
        var mark = Ink.Darken(p.GroundBottom, 0.15f).WithAlpha(110);
        var light = Ink.Lighten(p.GroundTop, 0.25f).WithAlpha(120);

        // a soft texture over the whole ground, visible wherever no cell covers it
        int marks = (int)(70 * (h - top) / 900f) + 6;
        // The count follows the depth of the ground: a 720 by 1280 scene with its horizon at 0.34
        // gets 71 marks, a 630 high card at 0.42 gets 34.
        for (int i = 0; i < marks; i++)
        {
            float x = Canvases.Noise(i * 7 + 3) * w;
            // Subtracting 40 * s from the span after starting 30 * s down leaves a margin of 10 *
            // s at the bottom edge when the noise is at 1.
            float y = top + 30 * s + Canvases.Noise(i * 11 + 5) * (h - top - 40 * s);
            float k = (0.7f + 0.6f * Canvases.Noise(i + 17)) * s;
            switch (farm)
            {
                case "fish":
                    Shapes.Arc(c, new SKRect(x - 18 * k, y - 5 * k, x + 18 * k, y + 5 * k), 200, 140, light, 3 * k);
                    break;
                case "robot":
                    // A circuit trace: right by 40, down by 24, ending in a solder dot, each part
                    // starting where the last one stopped.
                    Shapes.Line(c, x, y, x + 40 * k, y, p.Accent.WithAlpha(60), 3 * k);
                    Shapes.Line(c, x + 40 * k, y, x + 40 * k, y + 24 * k, p.Accent.WithAlpha(60), 3 * k);
                    Shapes.Dot(c, x + 40 * k, y + 24 * k, 4 * k, p.Accent.WithAlpha(110));
                    break;
                case "potato":
                    Shapes.Line(c, x - 26 * k, y, x + 26 * k, y, mark, 4 * k);
                    Shapes.Line(c, x - 24 * k, y - 4 * k, x + 24 * k, y - 4 * k, light, 2 * k);
                    break;
                case "zombie":
                    Shapes.Ellipse(c, x, y, 14 * k, 6 * k, mark, mark, 0, false);
                    break;
                // A tuft of three blades whose outer tips lean 3 outwards and stay shorter than
                // the middle one.
                default:
                    Shapes.Line(c, x - 6 * k, y, x - 9 * k, y - 12 * k, mark, 3 * k);
                    Shapes.Line(c, x, y, x, y - 15 * k, mark, 3 * k);
                    Shapes.Line(c, x + 6 * k, y, x + 9 * k, y - 12 * k, mark, 3 * k);
                    break;
            }
        }

        // props along the horizon and along the bottom edge, clear of the board in the middle
        for (int i = 0; i < 6; i++)
        {
            // Six even steps from 0.06 to 0.94 of the width; subtracting 0.5 lets the noise shift
            // a prop to either side of its step.
            float x = w * (0.06f + i * 0.176f) + 20 * s * (Canvases.Noise(i + 60) - 0.5f);
            PaintProp(c, farm, x, top + (26 + 24 * Canvases.Noise(i + 70)) * s, s * 0.8f, p, i);
        }

        // Shallow ground has no room for a second row. The 720 by 1280 scene has 844.8 against a
        // limit of 500 and gets it; the 550 by 630 card has 365.4 against about 382 and does not.
        if (h - top > 500 * s)
        {
            for (int i = 0; i < 6; i++)
            {
                float x = w * (0.08f + i * 0.17f) + 20 * s * (Canvases.Noise(i + 80) - 0.5f);
                // Nearer props are larger, 1.1 against 0.8. Adding 3 to the seed flips its parity,
                // so flower colours alternate the other way from the row above.
                PaintProp(c, farm, x, h - (40 + 40 * Canvases.Noise(i + 90)) * s, s * 1.1f, p, i + 3);
            }
        }
    }

    /// <summary>One small thing standing on the ground: a flower, a haystack, a shell, a tombstone, a lamp.</summary>
    public static void PaintProp(SKCanvas c, string farm, float x, float y, float s, FarmPalette p, int seed)
    {
        // x and y mark the spot on the ground and s scales all sizes. The seed affects only the
        // starfish and the flower's petal colour, and a farm without its own case gets the flower.
        switch (farm)
        {
            case "potato":
                Shapes.Ellipse(c, x, y, 34 * s, 26 * s, new SKColor(250, 220, 110), new SKColor(210, 160, 60), 4 * s);
                Shapes.Line(c, x - 20 * s, y - 4 * s, x + 20 * s, y - 8 * s, new SKColor(200, 150, 60), 3 * s);
                break;
            case "fish":
                using (var shell = Shapes.Star(x, y, 18 * s, 9 * s, 5, seed))
                {
                    Shapes.Blob(c, shell, new SKColor(255, 170, 150), new SKColor(240, 110, 110), 3 * s, false);
                }

                break;
            case "zombie":
                Shapes.RoundRect(c, new SKRect(x - 20 * s, y - 40 * s, x + 20 * s, y + 10 * s), 18 * s, new SKColor(170, 160, 190), new SKColor(110, 100, 130), 4 * s);
                Shapes.Line(c, x - 8 * s, y - 20 * s, x + 8 * s, y - 20 * s, new SKColor(90, 80, 110), 3 * s);
                Shapes.Glow(c, x + 24 * s, y, 14 * s, p.Spark.WithAlpha(120));
                break;
            case "robot":
                Shapes.Limb(c, x, y, x, y - 50 * s, new SKColor(120, 130, 160), 6 * s);
                Shapes.Glow(c, x, y - 56 * s, 22 * s, p.Accent.WithAlpha(180));
                Shapes.Ellipse(c, x, y - 56 * s, 9 * s, 9 * s, Ink.Lighten(p.Accent, 0.5f), p.Accent, 3 * s, false);
                break;
            default:
                Shapes.Line(c, x, y, x, y - 24 * s, new SKColor(80, 160, 60), 4 * s);
                var petal = seed % 2 == 0 ? new SKColor(255, 140, 160) : new SKColor(255, 230, 90);
                for (int k = 0; k < 5; k++)
                {
                    // Five petals 72 degrees apart on a circle of 8; the yellow centre is painted
                    // last to cover where they meet.
                    float a = k * MathF.PI * 2 / 5;
                    Shapes.Dot(c, x + MathF.Cos(a) * 8 * s, y - 28 * s + MathF.Sin(a) * 8 * s, 6 * s, petal);
                }

                Shapes.Dot(c, x, y - 28 * s, 5 * s, new SKColor(255, 200, 60));
                break;
        }
    }
}
