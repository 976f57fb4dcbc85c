/*
 * Draws one frame of a pet clip, with the pose chosen by the action name. Paint first turns
 * action, Swing and Phase into a few offsets for bob, head, tail and paws, then paints back to
 * front: shadow, hole, tail, legs, body, head. Body and head share one translation for the bob,
 * which is undone before PaintActionMark adds the props, so those stay still. PetFamily calls
 * Paint with a farm name for the per-farm work clips and an empty one for the rest.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Pets;

/// <summary>A four-legged pet (the jindo dog or the cat) in a 180 x 150 frame, with a pose for each of its clips; it digs in the farm's soil.</summary>
public static class PetPainter
{
    public const int Width = 180;
    public const int Height = 150;

    /// <summary>
    /// A pet other than "jindo" is drawn as the cat. The farm matters only when the action is
    /// "work", where it picks the soil and the sparkles.
    /// </summary>
    public static void Paint(SKCanvas c, ArtFrame f, string pet, string action, string farm)
    {
        bool dog = pet == "jindo";
        var fur = dog ? new SKColor(250, 236, 210) : new SKColor(255, 180, 90);
        var shade = dog ? new SKColor(214, 186, 150) : new SKColor(220, 120, 50);
        // a dig is two scrapes a clip
        float dig = MathF.Sin(f.Phase * MathF.PI * 4f);
        // Digging lifts the body on both strokes: dig is 1 at Phase 0.125 and -1 at 0.375, and
        // each gives a bob of 4.
        float bob = action == "idle" ? 2 * f.Swing : action == "work" ? 4 * MathF.Abs(dig) : 0;
        // Y grows downwards, so a positive value lowers the head to the bowl or the hole, and the
        // negative one for "detection" raises it.
        float headDrop = action switch
        {
            "eat" => 14 + 4 * f.Swing,
            "detection" => -6 + 3 * f.Swing,
            "work" => 10 + 2 * dig,
            _ => 0,
        };
        // While digging, the tail follows dig instead of Swing, which keeps it in time with the
        // paws.
        float tail = action == "work" ? 30 * dig : 20 * f.Swing;
        Shapes.Shadow(c, 90, 138, 60, 8);
        if (action == "work")
        {
            // the hole it scrapes, a mound under its front paws
            var soil = FarmPalette.Of(farm);
            // Painted before the bob is applied, so the hole stays put while the pet moves over
            // it.
            Shapes.Ellipse(c, 64, 132, 30, 8, soil.SoilBottom, Ink.Darken(soil.SoilBottom, 0.2f), 2.5f, false);
        }

        c.Save();
        c.Translate(0, -bob);
        if (dog)
        {
            // the jindo's tail curls up over its back
            Canvases.Rotated(c, tail * 0.5f, 140, 84, () =>
            {
                // The 20 wide outline goes first and the 13 wide fur over it, leaving a 3.5 border
                // on each side.
                Shapes.Arc(c, new SKRect(132, 50, 168, 86), 90, 300, Ink.Outline, 20);
                Shapes.Arc(c, new SKRect(132, 50, 168, 86), 90, 300, fur, 13);
            });
        }
        else
        {
            // The pivot is also the limb's starting point, so the tail swings from its root.
            Canvases.Rotated(c, -30 + tail, 140, 92, () => Shapes.Limb(c, 140, 92, 166, 40, fur, 9));
        }

        // digging, the front paws scrape in turn while the hind legs brace
        float scrape = action == "work" ? 14 * dig : 0;
        // Each pair is a leg's x and the sideways shift of its foot; the top stays at x. With dig
        // at 1 the front feet land at 74 and 68, crossing over.
        foreach (var (x, dx) in new[] { (60f, scrape), (82f, -scrape), (112f, 0f), (132f, 0f) })
        {
            Shapes.Limb(c, x, 104, x + dx, 128, fur, 14);
        }

        // Comes after the legs and tail because it has to cover where they join the body.
        Shapes.Ellipse(c, 96, 96, 52, 30, fur, shade, 5);
        if (!dog)
        {
            Shapes.Line(c, 90, 70, 94, 84, shade, 5);
            Shapes.Line(c, 106, 70, 110, 84, shade, 5);
        }

        // Ears, face and whiskers are all placed from this centre, so headDrop moves them as one.
        float hx = 52, hy = 66 + headDrop;
        // Only "no" turns the head. The pivot lies 20 below its centre, so the shake swings from
        // the neck.
        Canvases.Rotated(c, action == "no" ? 12 * f.Swing : 0, hx, hy + 20, () =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                using var ear = new SKPath();
                ear.MoveTo(hx + side * 30, hy - 14);
                // Both ears start and end at the same points; the dog's curves round off at the
                // top and the cat's straight lines meet in a tip. The head ellipse, painted later,
                // hides the base.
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
                Shapes.Blob(c, ear, fur, shade, 4, false);
            }

            Shapes.Ellipse(c, hx, hy, 36, 32, fur, shade, 5);
            Shapes.Ellipse(c, hx - 4, hy + 12, 18, 12, new SKColor(255, 250, 240), new SKColor(236, 226, 214), 0, false);
            // Eating keeps the eyes closed throughout, while idle closes them only when Index
            // reaches Count, which gives one blink per loop.
            bool shut = action is "eat" || (action == "idle" && f.Index == f.Count);
            foreach (float ex in new[] { hx - 16, hx + 10 })
            {
                if (shut)
                {
                    Shapes.Arc(c, new SKRect(ex - 6, hy - 10, ex + 6, hy + 2), 200, 140, Ink.Outline, 3.5f);
                }
                else
                {
                    Shapes.Ellipse(c, ex, hy - 4, 5, 6.5f, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.Dot(c, ex - 1.5f, hy - 7, 2, SKColors.White);
                }
            }

            Shapes.Ellipse(c, hx - 4, hy + 8, 6, 4.5f, new SKColor(70, 40, 40), new SKColor(40, 20, 20), 0, false);
            if (action is "open" or "detection" or "work")
            {
                Shapes.Ellipse(c, hx - 4, hy + 18, 7, 6, new SKColor(220, 80, 90), new SKColor(170, 50, 60), 2.5f, false);
            }

            if (!dog)
            {
                foreach (int side in new[] { -1, 1 })
                {
                    Shapes.Line(c, hx - 4 + side * 12, hy + 10, hx - 4 + side * 34, hy + 6, Ink.Outline, 2);
                    Shapes.Line(c, hx - 4 + side * 12, hy + 14, hx - 4 + side * 34, hy + 16, Ink.Outline, 2);
                }
            }

            Shapes.Dot(c, hx - 26, hy + 8, 5, new SKColor(255, 160, 170, 140));
            Shapes.Dot(c, hx + 20, hy + 8, 5, new SKColor(255, 160, 170, 140));
        });
        c.Restore();
        PaintActionMark(c, f, action, farm);
    }

    /// <summary>Clods kicked up from under the digging pet and out behind it, in the colours of the farm's soil.</summary>
    private static void PaintDirt(SKCanvas c, ArtFrame f, FarmPalette p)
    {
        // Doubling Phase gives each clod two flights per clip, matching the two scrapes, and i / 3
        // spaces the clods evenly along the arc.
        for (int i = 0; i < 3; i++)
        {
            float t = (2 * f.Phase + i / 3f) % 1f;
            float x = 146 + 30 * t;
            // The parabola is zero at both ends, so a clod leaves and lands at 124 and peaks at
            // 86.5 when t is 0.5.
            float y = 124 - 150 * t * (1 - t);
            float r = 8 - 1.5f * i;
            Shapes.Ellipse(c, x, y, r, r * 0.85f, p.SoilTop, Ink.Outline, 2.5f, false);
        }
    }

    /// <summary>
    /// Runs after the body's translation is restored, so marks keep their place in the frame.
    /// "idle" has no case and gets no mark.
    /// </summary>
    private static void PaintActionMark(SKCanvas c, ArtFrame f, string action, string farm)
    {
        switch (action)
        {
            case "eat":
                Shapes.Ellipse(c, 40, 126, 14, 6, new SKColor(255, 255, 255), new SKColor(200, 210, 220), 3, false);
                // Alternate frames make the crumbs jump: the first is at 106 on even indexes and
                // at 108.4 on odd ones.
                float crumbs = f.Index % 2 == 0 ? 1 : 0.6f;
                Shapes.Dot(c, 26, 112 - 6 * crumbs, 3, new SKColor(255, 170, 60));
                Shapes.Dot(c, 58, 108 - 8 * crumbs, 2.5f, new SKColor(120, 200, 80));
                break;
            case "open":
                using (var h = Shapes.Heart(30, 24 - 6 * f.Phase, 10 + 3 * f.Swing))
                {
                    Shapes.Blob(c, h, new SKColor(255, 130, 150), new SKColor(230, 70, 100), 3, false);
                }

                break;
            case "no":
                Shapes.Line(c, 18, 10, 38, 30, new SKColor(230, 60, 60), 6);
                Shapes.Line(c, 38, 10, 18, 30, new SKColor(230, 60, 60), 6);
                break;
            case "detection":
                Letters.Draw(c, "?!", new SKRect(10, 0, 60, 34), new SKColor(255, 220, 80), Ink.Outline);
                break;
            case "work":
                PaintDirt(c, f, FarmPalette.Of(farm));
                // The plain work clip has no farm and so no sparkles. The opposite signs of Swing
                // make one sparkle sink while the other rises.
                if (farm != "")
                {
                    var p = FarmPalette.Of(farm);
                    Shapes.Sparkle(c, 150, 30 + 6 * f.Swing, 10, p.Accent);
                    Shapes.Sparkle(c, 20, 50 - 6 * f.Swing, 7, p.Spark);
                }

                break;
        }
    }
}
