using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Pets;

/// <summary>A four-legged pet (the jindo dog or the cat) in a 180 x 150 frame, with a pose for each of its clips; it digs in the farm's soil.</summary>
public static class PetPainter
{
    public const int Width = 180;
    public const int Height = 150;

    public static void paint(SKCanvas c, ArtFrame f, string pet, string action, string farm)
    {
        bool dog = pet == "jindo";
        var fur = dog ? new SKColor(250, 236, 210) : new SKColor(255, 180, 90);
        var shade = dog ? new SKColor(214, 186, 150) : new SKColor(220, 120, 50);
        // a dig is two scrapes a clip
        float dig = MathF.Sin(f.phase * MathF.PI * 4f);
        float bob = action == "idle" ? 2 * f.swing : action == "work" ? 4 * MathF.Abs(dig) : 0;
        float headDrop = action switch
        {
            "eat" => 14 + 4 * f.swing,
            "detection" => -6 + 3 * f.swing,
            "work" => 10 + 2 * dig,
            _ => 0,
        };
        float tail = action == "work" ? 30 * dig : 20 * f.swing;
        Shapes.shadow(c, 90, 138, 60, 8);
        if (action == "work")
        {
            // the hole it scrapes, a mound under its front paws
            var soil = FarmPalette.of(farm);
            Shapes.ellipse(c, 64, 132, 30, 8, soil.soilBottom, Ink.darken(soil.soilBottom, 0.2f), 2.5f, false);
        }

        c.Save();
        c.Translate(0, -bob);
        if (dog)
        {
            // the jindo's tail curls up over its back
            Canvases.rotated(c, tail * 0.5f, 140, 84, () =>
            {
                Shapes.arc(c, new SKRect(132, 50, 168, 86), 90, 300, Ink.Outline, 20);
                Shapes.arc(c, new SKRect(132, 50, 168, 86), 90, 300, fur, 13);
            });
        }
        else
        {
            Canvases.rotated(c, -30 + tail, 140, 92, () => Shapes.limb(c, 140, 92, 166, 40, fur, 9));
        }

        // digging, the front paws scrape in turn while the hind legs brace
        float scrape = action == "work" ? 14 * dig : 0;
        foreach (var (x, dx) in new[] { (60f, scrape), (82f, -scrape), (112f, 0f), (132f, 0f) })
        {
            Shapes.limb(c, x, 104, x + dx, 128, fur, 14);
        }

        Shapes.ellipse(c, 96, 96, 52, 30, fur, shade, 5);
        if (!dog)
        {
            Shapes.line(c, 90, 70, 94, 84, shade, 5);
            Shapes.line(c, 106, 70, 110, 84, shade, 5);
        }

        float hx = 52, hy = 66 + headDrop;
        Canvases.rotated(c, action == "no" ? 12 * f.swing : 0, hx, hy + 20, () =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                using var ear = new SKPath();
                ear.MoveTo(hx + side * 30, hy - 14);
                if (dog)
                {
                    ear.QuadTo(hx + side * 30, hy - 44, hx + side * 20, hy - 44);
                    ear.QuadTo(hx + side * 10, hy - 40, hx + side * 6, hy - 26);
                }
                else
                {
                    ear.LineTo(hx + side * 26, hy - 50);
                    ear.LineTo(hx + side * 6, hy - 26);
                }

                ear.Close();
                Shapes.blob(c, ear, fur, shade, 4, false);
            }

            Shapes.ellipse(c, hx, hy, 36, 32, fur, shade, 5);
            Shapes.ellipse(c, hx - 4, hy + 12, 18, 12, new SKColor(255, 250, 240), new SKColor(236, 226, 214), 0, false);
            bool shut = action is "eat" || (action == "idle" && f.index == f.count);
            foreach (float ex in new[] { hx - 16, hx + 10 })
            {
                if (shut)
                {
                    Shapes.arc(c, new SKRect(ex - 6, hy - 10, ex + 6, hy + 2), 200, 140, Ink.Outline, 3.5f);
                }
                else
                {
                    Shapes.ellipse(c, ex, hy - 4, 5, 6.5f, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.dot(c, ex - 1.5f, hy - 7, 2, SKColors.White);
                }
            }

            Shapes.ellipse(c, hx - 4, hy + 8, 6, 4.5f, new SKColor(70, 40, 40), new SKColor(40, 20, 20), 0, false);
            if (action is "open" or "detection" or "work")
            {
                Shapes.ellipse(c, hx - 4, hy + 18, 7, 6, new SKColor(220, 80, 90), new SKColor(170, 50, 60), 2.5f, false);
            }

            if (!dog)
            {
                foreach (int side in new[] { -1, 1 })
                {
                    Shapes.line(c, hx - 4 + side * 12, hy + 10, hx - 4 + side * 34, hy + 6, Ink.Outline, 2);
                    Shapes.line(c, hx - 4 + side * 12, hy + 14, hx - 4 + side * 34, hy + 16, Ink.Outline, 2);
                }
            }

            Shapes.dot(c, hx - 26, hy + 8, 5, new SKColor(255, 160, 170, 140));
            Shapes.dot(c, hx + 20, hy + 8, 5, new SKColor(255, 160, 170, 140));
        });
        c.Restore();
        paintActionMark(c, f, action, farm);
    }

    /// <summary>Clods kicked up from under the digging pet and out behind it, in the colours of the farm's soil.</summary>
    private static void paintDirt(SKCanvas c, ArtFrame f, FarmPalette p)
    {
        for (int i = 0; i < 3; i++)
        {
            float t = (2 * f.phase + i / 3f) % 1f;
            float x = 146 + 30 * t;
            float y = 124 - 150 * t * (1 - t);
            float r = 8 - 1.5f * i;
            Shapes.ellipse(c, x, y, r, r * 0.85f, p.soilTop, Ink.Outline, 2.5f, false);
        }
    }

    private static void paintActionMark(SKCanvas c, ArtFrame f, string action, string farm)
    {
        switch (action)
        {
            case "eat":
                Shapes.ellipse(c, 40, 126, 14, 6, new SKColor(255, 255, 255), new SKColor(200, 210, 220), 3, false);
                float crumbs = f.index % 2 == 0 ? 1 : 0.6f;
                Shapes.dot(c, 26, 112 - 6 * crumbs, 3, new SKColor(255, 170, 60));
                Shapes.dot(c, 58, 108 - 8 * crumbs, 2.5f, new SKColor(120, 200, 80));
                break;
            case "open":
                using (var h = Shapes.heart(30, 24 - 6 * f.phase, 10 + 3 * f.swing))
                {
                    Shapes.blob(c, h, new SKColor(255, 130, 150), new SKColor(230, 70, 100), 3, false);
                }

                break;
            case "no":
                Shapes.line(c, 18, 10, 38, 30, new SKColor(230, 60, 60), 6);
                Shapes.line(c, 38, 10, 18, 30, new SKColor(230, 60, 60), 6);
                break;
            case "detection":
                Letters.draw(c, "?!", new SKRect(10, 0, 60, 34), new SKColor(255, 220, 80), Ink.Outline);
                break;
            case "work":
                paintDirt(c, f, FarmPalette.of(farm));
                if (farm != "")
                {
                    var p = FarmPalette.of(farm);
                    Shapes.sparkle(c, 150, 30 + 6 * f.swing, 10, p.accent);
                    Shapes.sparkle(c, 20, 50 - 6 * f.swing, 7, p.spark);
                }

                break;
        }
    }
}
