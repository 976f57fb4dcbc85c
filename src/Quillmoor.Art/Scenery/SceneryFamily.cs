using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Scenery;

/// <summary>Each farm's background, its top and bottom decorations, the share photo's backdrop and decoration, the new-farm card, and the carrot sky's clouds and birds.</summary>
public sealed class SceneryFamily : NamedFamily
{
    public const int ScreenWidth = 720;
    public const int ScreenHeight = 1280;

    // where the sky meets the ground, as a share of the height: just under the top of the board, so the
    // carrot sky's clouds fly over sky and hills, not over the field
    private const float Horizon = 0.34f;

    public SceneryFamily()
    {
        // the carrot farm's background is plain "bg"; the name with the farm is kept too
        image("bg", ScreenWidth, ScreenHeight, (c, f) => LandscapePainter.paint(c, f.width, f.height, "carrot", Horizon));
        foreach (var farm in ArtNames.Farms)
        {
            var p = FarmPalette.of(farm);
            image("bg_" + farm, ScreenWidth, ScreenHeight, (c, f) => LandscapePainter.paint(c, f.width, f.height, farm, Horizon));
            image("deco_main_top_" + farm, ScreenWidth, 260, (c, f) => paintTopDeco(c, f, farm, p));
            image("deco_main_bottom_" + farm, ScreenWidth, 300, (c, f) => paintBottomDeco(c, f, farm, p));
            image("deco_share_" + farm, 550, 200, (c, f) => paintShareDeco(c, f, farm, p));
            image("ui_photo_bg_" + farm, 550, 630, (c, f) => paintCard(c, f, farm, 0.42f));
            image("ui_newfarm_" + farm, 500, 300, (c, f) => paintCard(c, f, farm, 0.5f));
        }

        // the soft shadow at a crop's feet on the farm photo
        image("ui_photo_shadow", 110, 34, paintShadow);
        image("effect_farm_carrot_cloud_1", 260, 120, (c, f) => paintCloud(c, f));
        image("effect_farm_carrot_cloud_2", 200, 96, (c, f) => paintCloud(c, f));
        image("effect_farm_carrot_cloud_3", 160, 76, (c, f) => paintCloud(c, f));
        image("effect_farm_carrot_bird_1", 90, 70, (c, f) => paintBird(c, f, 1));
        clip("deco_carrot_bird", 4, 90, 70, (c, f) => paintBird(c, f, f.swing));
    }

    private static void paintTopDeco(SKCanvas c, ArtFrame f, string farm, FarmPalette p)
    {
        // leaves, bunting or cables hanging from the top edge of the screen
        var hang = farm switch
        {
            "fish" => new SKColor(255, 255, 255),
            "zombie" => new SKColor(120, 90, 150),
            "robot" => p.accent,
            _ => new SKColor(110, 190, 80),
        };
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? 0 : f.width;
            float dir = i == 0 ? 1 : -1;
            for (int k = 0; k < 5; k++)
            {
                float x = side + dir * (22 + k * 38);
                float len = 150 - k * 24 + 20 * Canvases.noise(k + i * 10);
                Shapes.limb(c, x, -10, x + dir * 8, len, Ink.darken(hang, 0.25f), 3);
                if (farm is "carrot" or "potato")
                {
                    paintHanging(c, farm, x + dir * 4, len * 0.5f, hang, p, k);
                }

                paintHanging(c, farm, x + dir * 8, len, hang, p, k);
            }
        }

        if (farm == "carrot" || farm == "potato")
        {
            for (int k = 0; k < 8; k++)
            {
                float x = 120 + k * 68;
                Shapes.line(c, x - 34, 20 + 12 * (k % 2), x + 34, 20 + 12 * ((k + 1) % 2), Ink.Outline, 3);
                using var flag = new SKPath();
                flag.MoveTo(x - 16, 26);
                flag.LineTo(x + 16, 26);
                flag.LineTo(x, 56);
                flag.Close();
                Shapes.blob(c, flag, k % 2 == 0 ? p.accent : new SKColor(255, 230, 110), k % 2 == 0 ? p.accentDark : new SKColor(240, 180, 60), 3, false);
            }
        }
    }

    /// <summary>The thing at the end of a hanging strand: a leaf, a starfish, a bat, a glowing bulb.</summary>
    private static void paintHanging(SKCanvas c, string farm, float x, float y, SKColor hang, FarmPalette p, int k)
    {
        switch (farm)
        {
            case "fish":
                using (var star = Shapes.star(x, y + 10, 18, 8, 5, k))
                {
                    Shapes.blob(c, star, new SKColor(255, 170, 140), new SKColor(240, 110, 100), 3.5f, false);
                }

                break;
            case "zombie":
                using (var bat = new SKPath())
                {
                    bat.MoveTo(x, y);
                    bat.QuadTo(x - 14, y - 10, x - 28, y - 2);
                    bat.QuadTo(x - 20, y + 2, x - 18, y + 10);
                    bat.QuadTo(x - 10, y + 4, x, y + 12);
                    bat.QuadTo(x + 10, y + 4, x + 18, y + 10);
                    bat.QuadTo(x + 20, y + 2, x + 28, y - 2);
                    bat.QuadTo(x + 14, y - 10, x, y);
                    Shapes.blob(c, bat, new SKColor(90, 60, 120), new SKColor(50, 30, 70), 3, false);
                }

                Shapes.dot(c, x - 4, y + 2, 2, p.spark);
                Shapes.dot(c, x + 4, y + 2, 2, p.spark);
                break;
            case "robot":
                Shapes.glow(c, x, y + 10, 26, p.accent.WithAlpha(150));
                Shapes.ellipse(c, x, y + 10, 10, 13, Ink.lighten(p.accent, 0.6f), p.accent, 3, false);
                break;
            default:
                foreach (int side in new[] { -1, 1 })
                {
                    Canvases.rotated(c, side * 35, x, y, () =>
                    {
                        using var leaf = new SKPath();
                        leaf.MoveTo(x, y);
                        leaf.QuadTo(x + side * 16, y + 4, x + side * 26, y + 20);
                        leaf.QuadTo(x + side * 8, y + 20, x, y);
                        Shapes.blob(c, leaf, Ink.lighten(hang, 0.2f), hang, 3, false);
                    });
                }

                break;
        }
    }

    private static void paintBottomDeco(SKCanvas c, ArtFrame f, string farm, FarmPalette p)
    {
        using (var bank = new SKPath())
        {
            bank.MoveTo(0, 110);
            bank.QuadTo(f.width * 0.25f, 70, f.width * 0.5f, 100);
            bank.QuadTo(f.width * 0.75f, 130, f.width, 90);
            bank.LineTo(f.width, f.height);
            bank.LineTo(0, f.height);
            bank.Close();
            Shapes.blob(c, bank, Ink.lighten(p.groundTop, 0.1f), p.groundBottom, 5, false);
        }

        if (farm is "carrot" or "potato")
        {
            for (float x = 20; x < f.width; x += 70)
            {
                Shapes.roundRect(c, new SKRect(x, 40, x + 20, 130), 6, new SKColor(230, 180, 120), new SKColor(180, 120, 70), 4, false);
            }

            Shapes.roundRect(c, new SKRect(0, 60, f.width, 78), 6, new SKColor(230, 180, 120), new SKColor(180, 120, 70), 4, false);
        }

        for (int i = 0; i < 7; i++)
        {
            LandscapePainter.paintProp(c, farm, 50 + i * 105 + 20 * Canvases.noise(i), 170 + 60 * Canvases.noise(i + 4), 1.1f, p, i);
        }
    }

    private static void paintShareDeco(SKCanvas c, ArtFrame f, string farm, FarmPalette p)
    {
        using var hill = new SKPath();
        hill.MoveTo(0, 90);
        hill.QuadTo(f.width / 2, 40, f.width, 90);
        hill.LineTo(f.width, f.height);
        hill.LineTo(0, f.height);
        hill.Close();
        Shapes.blob(c, hill, p.groundTop, p.groundBottom, 5, false);
        for (int i = 0; i < 5; i++)
        {
            LandscapePainter.paintProp(c, farm, 40 + i * 118, 140 + 30 * Canvases.noise(i), 1f, p, i);
        }
    }

    private static void paintCard(SKCanvas c, ArtFrame f, string farm, float horizon)
    {
        using var frame = new SKPath();
        frame.AddRoundRect(new SKRect(4, 4, f.width - 4, f.height - 4), 28, 28);
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        LandscapePainter.paint(c, f.width, f.height, farm, horizon);
        c.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Ink.Outline };
        c.DrawPath(frame, rim);
    }

    private static void paintShadow(SKCanvas c, ArtFrame f)
    {
        using var shade = new SKPaint { IsAntialias = true };
        shade.Shader = SKShader.CreateRadialGradient(new SKPoint(f.cx, f.cy), f.width * 0.5f,
            [new SKColor(40, 30, 20, 120), new SKColor(40, 30, 20, 0)], SKShaderTileMode.Clamp);
        c.Save();
        c.Scale(1f, f.height / f.width, f.cx, f.cy);
        c.DrawCircle(f.cx, f.cy, f.width * 0.5f, shade);
        c.Restore();
    }

    private static void paintCloud(SKCanvas c, ArtFrame f)
    {
        using var cloud = Shapes.cloud(f.cx, f.cy + 6, f.width * 0.86f, f.height * 0.7f);
        Shapes.blob(c, cloud, Ink.White, new SKColor(214, 228, 250), 4);
    }

    private static void paintBird(SKCanvas c, ArtFrame f, float flap)
    {
        float wing = 14 * flap;
        Shapes.ellipse(c, f.cx, f.cy + 6, 22, 14, new SKColor(255, 250, 240), new SKColor(220, 214, 200), 4);
        using var w = new SKPath();
        w.MoveTo(f.cx - 6, f.cy);
        w.QuadTo(f.cx - 20, f.cy - 20 - wing, f.cx - 36, f.cy - 10 - wing);
        w.QuadTo(f.cx - 20, f.cy + 4, f.cx - 6, f.cy + 6);
        Shapes.blob(c, w, new SKColor(255, 250, 240), new SKColor(220, 214, 200), 3.5f, false);
        Shapes.dot(c, f.cx + 12, f.cy + 2, 3, Ink.Outline);
        using var beak = new SKPath();
        beak.MoveTo(f.cx + 20, f.cy + 2);
        beak.LineTo(f.cx + 32, f.cy + 6);
        beak.LineTo(f.cx + 20, f.cy + 10);
        Shapes.blob(c, beak, new SKColor(255, 190, 60), new SKColor(240, 140, 30), 2.5f, false);
    }
}
