/*
 * Registers, for each farm in ArtNames.Farms, the pictures of its board cell under names built
 * from the farm's name, each with a size and a callback that paints it. The painters are static
 * and keep no state: they work from the frame, palette, farm name and level or colour they are
 * handed. The full-cell painters share CellRect, so highlights, glow and veil lie exactly over the
 * tile. Soil and lip pick their decoration by farm name in separate switches, so a farm without a
 * case falls to the default of each.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Tiles;

/// <summary>The board cells of every farm: the tile, its front lip, the drag and merge highlights, the locked cell and the upgraded levels.</summary>
public sealed class TileFamily : NamedFamily
{
    /// <summary>One board cell: 1.67 world units at 100 pixels a unit.</summary>
    public const int CellSize = 167;

    private const int TopHeight = 56;

    public TileFamily()
    {
        foreach (var farm in ArtNames.Farms)
        {
            var palette = FarmPalette.Of(farm);
            Image("tile_" + farm, CellSize, CellSize, (c, f) => PaintTile(c, f, farm, palette, 1));
            Image("tile_top_" + farm, CellSize, TopHeight, (c, f) => PaintTop(c, f, farm, palette, 1));
            Image("tile_move_" + farm, CellSize, CellSize, (c, f) => PaintHighlight(c, f, Ink.White, 0.35f));
            Image("tile_merge_" + farm, CellSize, CellSize, (c, f) => PaintHighlight(c, f, palette.Spark, 0.55f));
            Image("tile_effect_" + farm, CellSize, CellSize, (c, f) => PaintMergeGlow(c, f, palette));
            Image("tile_" + farm + "_lock", CellSize, CellSize, (c, f) => PaintLocked(c, f, farm, palette));
            // Level 1 gets a numbered name as well, painted just like the unnumbered tile and lip
            // above, so a caller can append the level without a special case.
            for (int level = 1; level <= ArtNames.MaxCellLevel; level++)
            {
                // A for variable is one variable shared by all its lambdas; without this copy, a
                // callback run after the loop would see the final value, MaxCellLevel + 1.
                int shown = level;
                Image("tile_" + farm + level, CellSize, CellSize, (c, f) => PaintTile(c, f, farm, palette, shown));
                Image("tile_top_" + farm + level, CellSize, TopHeight, (c, f) => PaintTop(c, f, farm, palette, shown));
            }
        }
    }

    /// <summary>
    /// The 6 pixel margin leaves room for outlines: a 167 pixel cell gives a square from 6 to 161,
    /// 155 a side.
    /// </summary>
    private static SKRect CellRect(ArtFrame f) => new(6, 6, f.Width - 6, f.Height - 6);

    private static void PaintTile(SKCanvas c, ArtFrame f, string farm, FarmPalette p, int level)
    {
        var rect = CellRect(f);
        // The weight of the gold grows by 0.12 a level: none at level 1, 0.12 at level 2, 0.24 at
        // level 3. Only the upper soil colour shifts; rim and lower soil stay the farm's own.
        var soilTop = level > 1 ? Ink.Mix(p.SoilTop, new SKColor(255, 214, 110), 0.12f * (level - 1)) : p.SoilTop;
        Shapes.RoundRect(c, rect, 26, p.Rim, Ink.Darken(p.Rim, 0.25f), 5, false);
        // The insets differ at top and bottom but both pairs add up to 24, so the soil stays
        // square (131 by 131) and sits 2 pixels below the rim's centre.
        var inner = new SKRect(rect.Left + 12, rect.Top + 14, rect.Right - 12, rect.Bottom - 10);
        Shapes.RoundRect(c, inner, 18, soilTop, p.SoilBottom, 3, false);
        PaintSoilDetail(c, inner, farm, p);
        // One star for each level above the first: level 3 draws two, at x 26 and 44. The row
        // never wraps, and a ninth star would be centred at x 170, beyond the 167 pixel cell, so
        // levels up to 9 fit.
        for (int i = 1; i < level; i++)
        {
            using var stud = Shapes.Star(rect.Left + 20 + (i - 1) * 18, rect.Bottom - 10, 8, 3.5f, 5);
            Shapes.Blob(c, stud, new SKColor(255, 240, 140), new SKColor(240, 170, 40), 2, false);
        }
    }

    private static void PaintSoilDetail(SKCanvas c, SKRect r, string farm, FarmPalette p)
    {
        var dark = Ink.Darken(p.SoilBottom, 0.2f).WithAlpha(140);
        var light = Ink.Lighten(p.SoilTop, 0.3f).WithAlpha(150);
        switch (farm)
        {
            case "fish":
                for (int row = 0; row < 3; row++)
                {
                    float y = r.Top + r.Height * (0.28f + row * 0.24f);
                    // Start 200 with sweep 140 is centred on 270, the top of the oval in Skia's
                    // clockwise degrees, so each arc is a wave crest; the two ovals of a row meet
                    // at the middle.
                    Shapes.Arc(c, new SKRect(r.Left + 14, y - 8, r.MidX, y + 8), 200, 140, light, 4);
                    Shapes.Arc(c, new SKRect(r.MidX, y - 8, r.Right - 14, y + 8), 200, 140, light, 4);
                }

                break;
            case "robot":
                using (var grid = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = p.Accent.WithAlpha(90) })
                {
                    // Counting from 1 to 3 draws the quarter lines only, leaving out the soil's
                    // own edges.
                    for (int i = 1; i < 4; i++)
                    {
                        c.DrawLine(r.Left + r.Width * i / 4, r.Top + 6, r.Left + r.Width * i / 4, r.Bottom - 6, grid);
                        c.DrawLine(r.Left + 6, r.Top + r.Height * i / 4, r.Right - 6, r.Top + r.Height * i / 4, grid);
                    }
                }

                foreach (var (x, y) in new[] { (r.Left + 10, r.Top + 10), (r.Right - 10, r.Top + 10), (r.Left + 10, r.Bottom - 10), (r.Right - 10, r.Bottom - 10) })
                {
                    Shapes.Ellipse(c, x, y, 4.5f, 4.5f, new SKColor(200, 210, 230), new SKColor(120, 130, 150), 1.5f, false);
                }

                break;
            case "zombie":
                using (var crack = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = dark, StrokeCap = SKStrokeCap.Round })
                using (var path = new SKPath())
                {
                    path.MoveTo(r.Left + 20, r.Top + 30);
                    path.LineTo(r.Left + 44, r.Top + 46);
                    path.LineTo(r.Left + 38, r.Top + 70);
                    // A second MoveTo starts a new contour, so one DrawPath call strokes two
                    // cracks with no line joining them.
                    path.MoveTo(r.Right - 24, r.Bottom - 24);
                    path.LineTo(r.Right - 46, r.Bottom - 40);
                    c.DrawPath(path, crack);
                }

                Shapes.Dot(c, r.Right - 30, r.Top + 28, 4, p.Spark.WithAlpha(120));
                Shapes.Dot(c, r.Left + 30, r.Bottom - 26, 3, p.Spark.WithAlpha(100));
                break;
            default:
                // three ploughed ridges with a few crumbs of soil between them
                for (int row = 0; row < 3; row++)
                {
                    // In a 131 pixel soil the ridges are centred about 37 pixels apart. Each is 22
                    // high and its shadow reaches 5 lower, which leaves nearly 10 pixels of open
                    // soil for the crumbs.
                    float y = r.Top + r.Height * (0.22f + row * 0.28f);
                    var ridge = new SKRect(r.Left + 12, y - 11, r.Right - 12, y + 11);
                    Shapes.RoundRect(c, new SKRect(ridge.Left, ridge.Top + 5, ridge.Right, ridge.Bottom + 5), 11, dark, dark, 0, false);
                    Shapes.RoundRect(c, ridge, 11, Ink.Lighten(p.SoilTop, 0.12f), p.SoilTop, 0, false);
                    Shapes.Line(c, ridge.Left + 12, ridge.Top + 5, ridge.Right - 12, ridge.Top + 5, light, 3);
                }

                for (int i = 0; i < 6; i++)
                {
                    // Heights alternate between 0.36 and 0.64, midway between the ridge centres at
                    // 0.22, 0.5 and 0.78. The sideways place comes from i + farm.Length, so names
                    // of equal length, such as carrot and potato, pass the same numbers, 6 to 11.
                    Shapes.Dot(c, r.Left + 16 + Canvases.Noise(i + farm.Length) * (r.Width - 32), r.Top + r.Height * (0.36f + 0.28f * (i % 2)), 2.5f, dark);
                }

                if (farm == "potato")
                {
                    Shapes.Ellipse(c, r.Left + 26, r.Bottom - 18, 6, 4, new SKColor(190, 180, 170), new SKColor(130, 120, 110), 1.5f, false);
                    Shapes.Ellipse(c, r.Right - 30, r.Top + 20, 5, 3.5f, new SKColor(190, 180, 170), new SKColor(130, 120, 110), 1.5f, false);
                }

                break;
        }
    }

    private static void PaintTop(SKCanvas c, ArtFrame f, string farm, FarmPalette p, int level)
    {
        var lip = new SKRect(6, 8, f.Width - 6, f.Height - 6);
        // The lip gilds its rim colour, by 0.15 a level, where the tile gilds its soil.
        var rim = level > 1 ? Ink.Mix(p.Rim, new SKColor(255, 214, 110), 0.15f * (level - 1)) : p.Rim;
        Shapes.RoundRect(c, lip, 16, Ink.Lighten(rim, 0.2f), Ink.Darken(rim, 0.2f), 5);
        switch (farm)
        {
            case "carrot":
            case "potato":
                for (int i = 0; i < 9; i++)
                {
                    // Nine blades have eight gaps, hence the division by 8: the first and last
                    // stand 10 pixels inside the lip's ends, about 17 pixels apart.
                    float x = lip.Left + 10 + i * (lip.Width - 20) / 8;
                    using var blade = new SKPath();
                    blade.MoveTo(x - 6, lip.Top + 8);
                    // The tips rise 6, 8 and 10 pixels above the lip in turn, so the row looks
                    // uneven yet is the same on every paint.
                    blade.LineTo(x, lip.Top - 6 - (i % 3) * 2);
                    blade.LineTo(x + 6, lip.Top + 8);
                    blade.Close();
                    Shapes.Flat(c, blade, Ink.Darken(rim, 0.1f));
                }

                break;
            case "fish":
                for (int i = 0; i < 6; i++)
                {
                    // The step is fixed, not taken from the lip's width: the dots run from x 22 to
                    // 152 and suit a 167 pixel cell. The zombie spots below, from 30 to 144,
                    // depend on CellSize in the same way.
                    Shapes.Dot(c, lip.Left + 16 + i * 26, lip.MidY + 4, 3, new SKColor(255, 255, 255, 160));
                }

                break;
            case "zombie":
                for (int i = 0; i < 4; i++)
                {
                    Shapes.Ellipse(c, lip.Left + 24 + i * 38, lip.MidY, 6, 4, p.Spark.WithAlpha(180), p.Accent.WithAlpha(180), 0, false);
                }

                break;
            default:
                using (var strip = new SKPaint { IsAntialias = true, Color = p.Accent.WithAlpha(200), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) })
                {
                    c.DrawRoundRect(new SKRect(lip.Left + 14, lip.MidY - 3, lip.Right - 14, lip.MidY + 3), 3, 3, strip);
                }

                break;
        }
    }

    /// <summary>
    /// The alpha governs the fill only; the rim is nearly opaque whatever is passed, so a faint
    /// highlight still has a clear edge.
    /// </summary>
    private static void PaintHighlight(SKCanvas c, ArtFrame f, SKColor color, float alpha)
    {
        var rect = CellRect(f);
        using var fill = new SKPaint { IsAntialias = true, Color = Ink.Fade(color, alpha) };
        c.DrawRoundRect(rect, 26, 26, fill);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Ink.Fade(color, 0.95f) };
        // The stroke is centred on its path, so with width 7 an inset of 4 keeps it half a pixel
        // inside the fill. The radius shrinks by the same 4, from 26 to 22, to keep the corners
        // parallel.
        c.DrawRoundRect(new SKRect(rect.Left + 4, rect.Top + 4, rect.Right - 4, rect.Bottom - 4), 22, 22, rim);
    }

    private static void PaintMergeGlow(SKCanvas c, ArtFrame f, FarmPalette p)
    {
        // The radius of 0.55 of the width, about 92 pixels, is more than half the cell, so the
        // glow reaches past the middle of each side. Rim and sparkles come after it to stay crisp.
        Shapes.Glow(c, f.Cx, f.Cy, f.Width * 0.55f, p.Spark.WithAlpha(200));
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Ink.White };
        c.DrawRoundRect(CellRect(f), 26, 26, rim);
        Shapes.Sparkle(c, f.Width * 0.22f, f.Height * 0.24f, 14, Ink.White);
        Shapes.Sparkle(c, f.Width * 0.8f, f.Height * 0.7f, 10, Ink.White);
        Shapes.Sparkle(c, f.Width * 0.72f, f.Height * 0.2f, 7, Ink.White);
    }

    private static void PaintLocked(SKCanvas c, ArtFrame f, string farm, FarmPalette p)
    {
        // The order matters: the veil darkens the finished level 1 tile, and the padlock goes on
        // last so that it is not dimmed with it.
        PaintTile(c, f, farm, p, 1);
        using var veil = new SKPaint { IsAntialias = true, Color = new SKColor(30, 20, 30, 120) };
        c.DrawRoundRect(CellRect(f), 26, 26, veil);
        Shapes.Padlock(c, f.Cx, f.Cy + 4, 64);
    }
}
