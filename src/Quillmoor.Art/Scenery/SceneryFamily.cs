/*
 * Registers the scenery under fixed names, each with a size and a callback that paints it onto the
 * canvas it is given. The constructor does all the registering, looping over ArtNames.Farms to
 * build the per-farm names. Backgrounds and cards go through LandscapePainter.Paint, while the
 * top, bottom and share decorations have painters here, the last two of which also borrow
 * LandscapePainter.PaintProp. The painters keep no state: what they need comes from the frame, the
 * farm name and the palette.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Scenery;

/// <summary>Each farm's background, its top and bottom decorations, the share photo's backdrop and decoration, the new-farm card, and the carrot sky's clouds and birds.</summary>
public sealed class SceneryFamily : NamedFamily
{
    /// <summary>
    /// LandscapePainter measures its shapes against a width of 720, so at this size they are
    /// painted at scale 1.
    /// </summary>
    public const int ScreenWidth = 720;
    public const int ScreenHeight = 1280;

    // where the sky meets the ground, as a share of the height: just under the top of the board, so the
    // carrot sky's clouds fly over sky and hills, not over the field
    private const float Horizon = 0.34f;

    public SceneryFamily()
    {
        // the carrot farm's background is plain "bg"; the name with the farm is kept too
        Image("bg", ScreenWidth, ScreenHeight, (c, f) => LandscapePainter.Paint(c, f.Width, f.Height, "carrot", Horizon));
        // farm and p are new variables on each pass, so each callback captures its own farm and
        // palette.
        foreach (var farm in ArtNames.Farms)
        {
            var p = FarmPalette.Of(farm);
            Image("bg_" + farm, ScreenWidth, ScreenHeight, (c, f) => LandscapePainter.Paint(c, f.Width, f.Height, farm, Horizon));
            Image("deco_main_top_" + farm, ScreenWidth, 260, (c, f) => PaintTopDeco(c, f, farm, p));
            Image("deco_main_bottom_" + farm, ScreenWidth, 300, (c, f) => PaintBottomDeco(c, f, farm, p));
            Image("deco_share_" + farm, 550, 200, (c, f) => PaintShareDeco(c, f, farm, p));
            // The cards are shallower than the screen and use their own horizons: 0.42 of 630 is
            // 264.6, and 0.5 of 300 is 150.
            Image("ui_photo_bg_" + farm, 550, 630, (c, f) => PaintCard(c, f, farm, 0.42f));
            Image("ui_newfarm_" + farm, 500, 300, (c, f) => PaintCard(c, f, farm, 0.5f));
        }

        // the soft shadow at a crop's feet on the farm photo
        Image("ui_photo_shadow", 110, 34, PaintShadow);
        // One painter serves the three sizes, because PaintCloud derives the cloud from the
        // frame's width and height.
        Image("effect_farm_carrot_cloud_1", 260, 120, (c, f) => PaintCloud(c, f));
        Image("effect_farm_carrot_cloud_2", 200, 96, (c, f) => PaintCloud(c, f));
        Image("effect_farm_carrot_cloud_3", 160, 76, (c, f) => PaintCloud(c, f));
        // A still bird with its wing fixed at the top of the beat; the clip below passes Swing
        // instead, so its wing moves.
        Image("effect_farm_carrot_bird_1", 90, 70, (c, f) => PaintBird(c, f, 1));
        Clip("deco_carrot_bird", 4, 90, 70, (c, f) => PaintBird(c, f, f.Swing));
    }

    private static void PaintTopDeco(SKCanvas c, ArtFrame f, string farm, FarmPalette p)
    {
        // leaves, bunting or cables hanging from the top edge of the screen
        var hang = farm switch
        {
            "fish" => new SKColor(255, 255, 255),
            "zombie" => new SKColor(120, 90, 150),
            "robot" => p.Accent,
            _ => new SKColor(110, 190, 80),
        };
        // Two passes, one from each side edge. dir mirrors the offsets, so strands start at 22 on
        // the left and at 698 on the right.
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? 0 : f.Width;
            float dir = i == 0 ? 1 : -1;
            for (int k = 0; k < 5; k++)
            {
                float x = side + dir * (22 + k * 38);
                // Strands shorten by 24 with each step inwards, from about 150 to 54 plus noise,
                // which leaves the middle of the strip open.
                float len = 150 - k * 24 + 20 * Canvases.Noise(k + i * 10);
                // Starts above the frame so that the strand's upper end is cut off by the edge.
                Shapes.Limb(c, x, -10, x + dir * 8, len, Ink.Darken(hang, 0.25f), 3);
                // Carrot and potato strands are vines and carry an extra pair of leaves halfway
                // down.
                if (farm is "carrot" or "potato")
                {
                    PaintHanging(c, farm, x + dir * 4, len * 0.5f, hang, p, k);
                }

                PaintHanging(c, farm, x + dir * 8, len, hang, p, k);
            }
        }

        if (farm == "carrot" || farm == "potato")
        {
            for (int k = 0; k < 8; k++)
            {
                float x = 120 + k * 68;
                // Neighbouring pieces are 68 apart and reach 34 each way, and the swapped parity
                // makes their ends meet: the first runs from 20 to 32, the next from 32 back to
                // 20.
                Shapes.Line(c, x - 34, 20 + 12 * (k % 2), x + 34, 20 + 12 * ((k + 1) % 2), Ink.Outline, 3);
                using var flag = new SKPath();
                // 26 is the string's height at the middle of each piece, so the flag's top edge
                // hangs right on it.
                flag.MoveTo(x - 16, 26);
                flag.LineTo(x + 16, 26);
                flag.LineTo(x, 56);
                flag.Close();
                Shapes.Blob(c, flag, k % 2 == 0 ? p.Accent : new SKColor(255, 230, 110), k % 2 == 0 ? p.AccentDark : new SKColor(240, 180, 60), 3, false);
            }
        }
    }

    /// <summary>The thing at the end of a hanging strand: a leaf, a starfish, a bat, a glowing bulb.</summary>
    private static void PaintHanging(SKCanvas c, string farm, float x, float y, SKColor hang, FarmPalette p, int k)
    {
        // x and y are the strand's end. Only the leaf uses hang, only the starfish uses k, and the
        // palette colours just the bat's eyes and the bulb.
        switch (farm)
        {
            case "fish":
                using (var star = Shapes.Star(x, y + 10, 18, 8, 5, k))
                {
                    Shapes.Blob(c, star, new SKColor(255, 170, 140), new SKColor(240, 110, 100), 3.5f, false);
                }

                break;
            case "zombie":
                using (var bat = new SKPath())
                {
                    // The outline goes round the left wing, along the lower edge and back over the
                    // right wing, whose offsets mirror the left, and closes at its starting point.
                    bat.MoveTo(x, y);
                    bat.QuadTo(x - 14, y - 10, x - 28, y - 2);
                    bat.QuadTo(x - 20, y + 2, x - 18, y + 10);
                    bat.QuadTo(x - 10, y + 4, x, y + 12);
                    bat.QuadTo(x + 10, y + 4, x + 18, y + 10);
                    bat.QuadTo(x + 20, y + 2, x + 28, y - 2);
                    bat.QuadTo(x + 14, y - 10, x, y);
                    Shapes.Blob(c, bat, new SKColor(90, 60, 120), new SKColor(50, 30, 70), 3, false);
                }

                Shapes.Dot(c, x - 4, y + 2, 2, p.Spark);
                Shapes.Dot(c, x + 4, y + 2, 2, p.Spark);
                break;
            case "robot":
                Shapes.Glow(c, x, y + 10, 26, p.Accent.WithAlpha(150));
                Shapes.Ellipse(c, x, y + 10, 10, 13, Ink.Lighten(p.Accent, 0.6f), p.Accent, 3, false);
                break;
            default:
                foreach (int side in new[] { -1, 1 })
                {
                    // side sets both the turn and the direction of the leaf's curve, so the two
                    // leaves are mirror images spread from the strand's end.
                    Canvases.Rotated(c, side * 35, x, y, () =>
                    {
                        using var leaf = new SKPath();
                        leaf.MoveTo(x, y);
                        leaf.QuadTo(x + side * 16, y + 4, x + side * 26, y + 20);
                        leaf.QuadTo(x + side * 8, y + 20, x, y);
                        Shapes.Blob(c, leaf, Ink.Lighten(hang, 0.2f), hang, 3, false);
                    });
                }

                break;
        }
    }

    private static void PaintBottomDeco(SKCanvas c, ArtFrame f, string farm, FarmPalette p)
    {
        using (var bank = new SKPath())
        {
            bank.MoveTo(0, 110);
            bank.QuadTo(f.Width * 0.25f, 70, f.Width * 0.5f, 100);
            // Its control point lies in line with the previous one through the join at 100, so the
            // two curves meet without a kink.
            bank.QuadTo(f.Width * 0.75f, 130, f.Width, 90);
            bank.LineTo(f.Width, f.Height);
            bank.LineTo(0, f.Height);
            bank.Close();
            Shapes.Blob(c, bank, Ink.Lighten(p.GroundTop, 0.1f), p.GroundBottom, 5, false);
        }

        if (farm is "carrot" or "potato")
        {
            // At a width of 720 this sets ten posts, at 20 to 650. They follow the bank so as to
            // stand in front of it, and the rail comes after them to cross over.
            for (float x = 20; x < f.Width; x += 70)
            {
                Shapes.RoundRect(c, new SKRect(x, 40, x + 20, 130), 6, new SKColor(230, 180, 120), new SKColor(180, 120, 70), 4, false);
            }

            Shapes.RoundRect(c, new SKRect(0, 60, f.Width, 78), 6, new SKColor(230, 180, 120), new SKColor(180, 120, 70), 4, false);
        }

        for (int i = 0; i < 7; i++)
        {
            // The noise keeps props between 170 and 230, well down the bank, whose upper edge lies
            // near 100.
            LandscapePainter.PaintProp(c, farm, 50 + i * 105 + 20 * Canvases.Noise(i), 170 + 60 * Canvases.Noise(i + 4), 1.1f, p, i);
        }
    }

    private static void PaintShareDeco(SKCanvas c, ArtFrame f, string farm, FarmPalette p)
    {
        using var hill = new SKPath();
        hill.MoveTo(0, 90);
        // The control point at 40 lifts the middle of the hill to 65, with both ends at 90.
        hill.QuadTo(f.Width / 2, 40, f.Width, 90);
        hill.LineTo(f.Width, f.Height);
        hill.LineTo(0, f.Height);
        hill.Close();
        Shapes.Blob(c, hill, p.GroundTop, p.GroundBottom, 5, false);
        for (int i = 0; i < 5; i++)
        {
            // Steps of 118 spread the five props from 40 to 512 within the 550 width.
            LandscapePainter.PaintProp(c, farm, 40 + i * 118, 140 + 30 * Canvases.Noise(i), 1f, p, i);
        }
    }

    private static void PaintCard(SKCanvas c, ArtFrame f, string farm, float horizon)
    {
        using var frame = new SKPath();
        // The inset of 4 is half the rim's stroke width, so the outer edge of the rim just touches
        // the frame. Change the two together.
        frame.AddRoundRect(new SKRect(4, 4, f.Width - 4, f.Height - 4), 28, 28);
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        LandscapePainter.Paint(c, f.Width, f.Height, farm, horizon);
        // The clip must be lifted before the rim is drawn, or the outer half of its stroke would
        // be cut away.
        c.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Ink.Outline };
        c.DrawPath(frame, rim);
    }

    private static void PaintShadow(SKCanvas c, ArtFrame f)
    {
        using var shade = new SKPaint { IsAntialias = true };
        shade.Shader = SKShader.CreateRadialGradient(new SKPoint(f.Cx, f.Cy), f.Width * 0.5f,
            [new SKColor(40, 30, 20, 120), new SKColor(40, 30, 20, 0)], SKShaderTileMode.Clamp);
        c.Save();
        // Squashes a round gradient into an ellipse about the frame's centre: at 110 by 34 the
        // radius of 55 becomes 17 vertically, which fills the height exactly.
        c.Scale(1f, f.Height / f.Width, f.Cx, f.Cy);
        c.DrawCircle(f.Cx, f.Cy, f.Width * 0.5f, shade);
        c.Restore();
    }

    private static void PaintCloud(SKCanvas c, ArtFrame f)
    {
        // Width and height are shares of the frame, leaving room for the outline: 260 by 120 gives
        // a cloud of about 224 by 84.
        using var cloud = Shapes.Cloud(f.Cx, f.Cy + 6, f.Width * 0.86f, f.Height * 0.7f);
        Shapes.Blob(c, cloud, Ink.White, new SKColor(214, 228, 250), 4);
    }

    /// <summary>
    /// The bird faces right. flap moves only the wing: at 1 its tip is 24 above the centre, at -1
    /// it is 4 below.
    /// </summary>
    private static void PaintBird(SKCanvas c, ArtFrame f, float flap)
    {
        float wing = 14 * flap;
        Shapes.Ellipse(c, f.Cx, f.Cy + 6, 22, 14, new SKColor(255, 250, 240), new SKColor(220, 214, 200), 4);
        using var w = new SKPath();
        w.MoveTo(f.Cx - 6, f.Cy);
        // Only the far points take the wing offset; the points at the body stay fixed, so the wing
        // beats from its root.
        w.QuadTo(f.Cx - 20, f.Cy - 20 - wing, f.Cx - 36, f.Cy - 10 - wing);
        w.QuadTo(f.Cx - 20, f.Cy + 4, f.Cx - 6, f.Cy + 6);
        Shapes.Blob(c, w, new SKColor(255, 250, 240), new SKColor(220, 214, 200), 3.5f, false);
        Shapes.Dot(c, f.Cx + 12, f.Cy + 2, 3, Ink.Outline);
        using var beak = new SKPath();
        beak.MoveTo(f.Cx + 20, f.Cy + 2);
        beak.LineTo(f.Cx + 32, f.Cy + 6);
        beak.LineTo(f.Cx + 20, f.Cy + 10);
        Shapes.Blob(c, beak, new SKColor(255, 190, 60), new SKColor(240, 140, 30), 2.5f, false);
    }
}
