/*
 * Draws a crop's body on a canvas whose y grows downward, with x 0 as the middle of the body.
 * Paint is the main path: it layers the parts from back to front, taking colour, recipe and frame
 * from the CropSketch, and gets its silhouette from OutlineOf, the same path that clips the
 * markings. FrameOf supplies the measurements that place features on that silhouette, so outline
 * and frame must change together. An unlisted farm takes the carrot's frame, colour and outline,
 * but not its leaves or markings, which test for the carrot itself.
 */
using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>The base body of each farm: its shape, colour, feet, arms and its own markings.</summary>
internal static class CropBodies
{
    private static readonly SKColor _leaf = new(0x5C, 0xC0, 0x4A);
    private static readonly SKColor _robotScreen = new(0x26, 0x33, 0x4A);

    /// <summary>
    /// The first two numbers of each frame agree with the shape in OutlineOf: the carrot starts at
    /// y -23 and its side points lie at x 29 and -29. Reshaping an outline means revisiting its
    /// frame, since the face and hands are placed from it.
    /// </summary>
    private static readonly BodyFrame _carrot = new(-23, 29, -3, 11, 9, new SKPoint(-26, 10), new SKPoint(26, 10), 16);
    private static readonly BodyFrame _potato = new(-20, 31, 4, 11, 15, new SKPoint(-32, 20), new SKPoint(32, 20), 26);
    private static readonly BodyFrame _fish = new(-17, 30, 5, 11, 16, new SKPoint(-31, 19), new SKPoint(31, 19), 26);
    private static readonly BodyFrame _zombie = new(-22, 28, 3, 11, 15, new SKPoint(-32, 20), new SKPoint(32, 20), 27);
    private static readonly BodyFrame _robot = new(-20, 28, 1, 10, 11, new SKPoint(-33, 22), new SKPoint(33, 22), 27);

    public static BodyFrame FrameOf(CropFarm farm) => farm switch
    {
        CropFarm.potato => _potato,
        CropFarm.fish => _fish,
        CropFarm.zombie => _zombie,
        CropFarm.robot => _robot,
        _ => _carrot,
    };

    /// <summary>
    /// Paint does not call this; it reads the sketch's BodyColor, so a changed colour here shows
    /// only where that value is taken from this method.
    /// </summary>
    public static SKColor ColorOf(CropFarm farm) => farm switch
    {
        CropFarm.potato => new SKColor(0xDC, 0xAE, 0x6A),
        CropFarm.fish => new SKColor(0x5A, 0xAE, 0xEA),
        CropFarm.zombie => new SKColor(0x9F, 0xCF, 0x84),
        CropFarm.robot => new SKColor(0xBC, 0xC8, 0xD4),
        _ => new SKColor(0xFA, 0x8C, 0x2C),
    };

    /// <summary>The outline of the body alone, for props that clip to it or follow it.</summary>
    public static SKPath OutlineOf(CropFarm farm)
    {
        // The path is a native Skia object handed over to the caller, who must dispose it, as
        // Paint does with its using block. Each call builds a fresh one.
        var path = new SKPath();
        switch (farm)
        {
            case CropFarm.potato:
                AddLumpyOval(path, 0, 10, 31, 30);
                break;
            case CropFarm.fish:
                path.AddOval(new SKRect(-30, -17, 30, 37));
                break;
            case CropFarm.zombie:
                // Deliberately keep the two sides separate when editing: the control points are
                // not mirrored, so the head starts left of centre at x -6 and the jaw is uneven.
                path.MoveTo(-6, -22);
                path.CubicTo(14, -24, 28, -14, 28, 6);
                path.CubicTo(29, 26, 22, 38, 0, 38);
                path.CubicTo(-22, 38, -29, 27, -28, 6);
                path.CubicTo(-28, -10, -20, -21, -6, -22);
                path.Close();
                break;
            case CropFarm.robot:
                path.AddRoundRect(new SKRect(-28, -20, 28, 36), 13, 13);
                break;
            default:
                // The right half runs down to the tip and the left half climbs back with mirrored
                // x values, so a change on one side needs its twin. The quad at the tip has its
                // control at y 41 but only reaches 39.5, halfway between 38 and 41.
                path.MoveTo(0, -23);
                path.CubicTo(18, -23, 30, -16, 29, -4);
                path.CubicTo(28, 12, 12, 30, 3, 38);
                path.QuadTo(0, 41, -3, 38);
                path.CubicTo(-12, 30, -28, 12, -29, -4);
                path.CubicTo(-30, -16, -18, -23, 0, -23);
                path.Close();
                break;
        }

        return path;
    }

    /// <summary>Feet, body, arms and markings; the topknot only when no prop covers the head.</summary>
    public static void Paint(CropSketch s)
    {
        var ink = s.Ink;
        var color = s.BodyColor;
        bool topknot = !s.Recipe.HidesTop;
        // Fins and carrot leaves go in before the body so that the body's fill covers their roots.
        // The tail starts at x 20, well inside the fish's edge at 30, and the leaves start at y
        // -20, below the carrot's top at -23.
        if (s.Crop.Farm == CropFarm.fish)
        {
            PaintFishFins(s);
        }

        if (topknot && s.Crop.Farm == CropFarm.carrot)
        {
            PaintLeaves(ink);
        }

        // Feet also precede the body, which overlaps their upper edges: the oval feet begin at y
        // 34.5, while the bodies reach down to between 36 and about 40.
        PaintFeet(s);
        using (var body = OutlineOf(s.Crop.Farm))
        {
            ink.Shape(body, color, CartoonInk.OutlineWidth + 0.4f, highlight: true);
            // The clip lets markings run past the edge without spilling, such as the fish's belly
            // oval, which extends to y 43 on a body ending at 37. Restore must follow before the
            // topknot and hands, or they would be cut to the body too.
            s.Canvas.Save();
            s.Canvas.ClipPath(body, antialias: true);
            PaintMarkings(s);
            s.Canvas.Restore();
        }

        if (topknot)
        {
            PaintTopknot(s);
        }

        // The side boxes straddle the body's edge at x 28, and the screen comes after the markings
        // so that it lies over them.
        if (s.Crop.Farm == CropFarm.robot)
        {
            ink.Box(-31, 0, -27, 12, 2, CartoonInk.Darker(color, 0.15f), 2.2f);
            ink.Box(27, 0, 31, 12, 2, CartoonInk.Darker(color, 0.15f), 2.2f);
            PaintScreen(s);
        }

        s.Hand(s.Body.HandLeft);
        s.Hand(s.Body.HandRight);
    }

    /// <summary>The robot's face screen; patterns painted over a robot's body paint it again.</summary>
    public static void PaintScreen(CropSketch s)
    {
        // The screen uses a fixed colour, whatever the body's colour is. The second box is a faint
        // glare, white at alpha 40 of 255, and must follow the first to be seen.
        s.Ink.Box(-21, -13, 21, 19, 9, _robotScreen, 2.6f);
        s.Ink.FlatBox(-17, -10, -6, -7, 1.5f, new SKColor(255, 255, 255, 40));
    }

    private static void PaintFeet(CropSketch s)
    {
        // Alpha is forced to 255, so the feet stay solid even when the body colour is translucent.
        var feet = CartoonInk.Darker(s.BodyColor, 0.25f).WithAlpha(255);
        if (s.Crop.Farm == CropFarm.robot)
        {
            s.Ink.Box(-16, 33, -6, 42, 3, feet, 2.6f);
            s.Ink.Box(6, 33, 16, 42, 3, feet, 2.6f);
            return;
        }

        s.Ink.Oval(-11, 38.5f, 7, 4, feet, 2.6f);
        s.Ink.Oval(11, 38.5f, 7, 4, feet, 2.6f);
    }

    private static void PaintLeaves(CartoonInk ink)
    {
        // The middle leaf goes first, so the two side leaves overlap its base.
        PaintLeaf(ink, 0, -20, 0, -44, 7);
        PaintLeaf(ink, -2, -20, -15, -38, 6);
        PaintLeaf(ink, 2, -20, 15, -38, 6);
    }

    private static void PaintLeaf(CartoonInk ink, float baseX, float baseY, float tipX, float tipY, float width)
    {
        float midX = (baseX + tipX) / 2;
        float midY = (baseY + tipY) / 2;
        // This is the base-to-tip vector turned by a right angle, then scaled to the given width
        // to push the control points out on both sides. From (0, -20) to (0, -44) with width 7 it
        // becomes (-7, 0), giving controls at x -7 and 7. A quad reaches half as far as its
        // control, so the leaf is 7 wide in all. Base and tip must differ, because the length is a
        // divisor.
        float dx = tipY - baseY;
        float dy = baseX - tipX;
        float length = MathF.Sqrt((dx * dx) + (dy * dy));
        dx = dx / length * width;
        dy = dy / length * width;
        using var path = new SKPath();
        path.MoveTo(baseX, baseY);
        path.QuadTo(midX + dx, midY + dy, tipX, tipY);
        path.QuadTo(midX - dx, midY - dy, baseX, baseY);
        path.Close();
        ink.Shape(path, _leaf, 2.6f);
    }

    private static void PaintFishFins(CropSketch s)
    {
        var fin = CartoonInk.Darker(s.BodyColor, 0.12f);
        using var tail = new SKPath();
        tail.MoveTo(20, 12);
        tail.CubicTo(30, 4, 38, -6, 45, -4);
        tail.CubicTo(40, 8, 40, 18, 45, 30);
        tail.CubicTo(38, 32, 30, 22, 20, 14);
        tail.Close();
        s.Ink.Shape(tail, fin, 2.8f);
        // Only the dorsal fin gives way to a prop on the head; the tail sits at the side and is
        // painted regardless.
        if (!s.Recipe.HidesTop)
        {
            using var dorsal = new SKPath();
            dorsal.MoveTo(-12, -12);
            dorsal.CubicTo(-8, -24, 4, -30, 14, -28);
            dorsal.CubicTo(10, -22, 12, -16, 14, -12);
            dorsal.Close();
            s.Ink.Shape(dorsal, fin, 2.8f);
        }
    }

    private static void PaintMarkings(CropSketch s)
    {
        var ink = s.Ink;
        var shade = CartoonInk.Darker(s.BodyColor, 0.22f);
        switch (s.Crop.Farm)
        {
            case CropFarm.carrot:
                ink.Line(-22, 14, -14, 15.5f, shade, 2.2f);
                ink.Line(14, 23, 20, 21, shade, 2.2f);
                ink.Line(-9, 29, -3, 30, shade, 2.2f);
                ink.Line(18, -12, 24, -13, shade, 2.2f);
                break;
            case CropFarm.potato:
                ink.FlatOval(-20, 26, 3, 2.2f, shade);
                ink.FlatOval(19, -6, 2.5f, 2, shade);
                ink.FlatOval(22, 28, 2.2f, 1.8f, shade);
                ink.FlatOval(-14, -10, 2, 1.6f, shade);
                break;
            case CropFarm.fish:
                ink.FlatOval(0, 31, 22, 12, CartoonInk.Lighter(s.BodyColor, 0.45f));
                ink.Arc(-22, 8, 6, 10, -60, 120, shade, 2.2f);
                // Mirrors the arc above: a span of -60 to 60 reflected left to right becomes 120
                // to 240, hence the start of 120 with the same sweep.
                ink.Arc(22, 8, 6, 10, 120, 120, shade, 2.2f);
                ink.Arc(-6, -8, 4, 3, 200, 140, shade, 1.8f);
                ink.Arc(6, -10, 4, 3, 200, 140, shade, 1.8f);
                break;
            case CropFarm.zombie:
                ink.FlatOval(15, 28, 6, 5, shade);
                ink.Line(-19, -11, -5, -6, CartoonInk.Outline, 1.8f);
                ink.Line(-16, -13, -17, -7, CartoonInk.Outline, 1.6f);
                ink.Line(-11, -11, -12, -5, CartoonInk.Outline, 1.6f);
                ink.Line(-7, -9, -8, -3, CartoonInk.Outline, 1.6f);
                // These patches take their place from the same frame values as the eyes in
                // CropFace, so they follow when the frame moves. The other zombie marks have fixed
                // positions.
                ink.FlatOval(-s.Body.EyeSpread, s.Body.EyeY + 5.5f, 6.5f, 3, shade.WithAlpha(150));
                ink.FlatOval(s.Body.EyeSpread, s.Body.EyeY + 5.5f, 6.5f, 3, shade.WithAlpha(150));
                break;
            case CropFarm.robot:
                ink.FlatOval(-22, 30, 2, 2, shade);
                ink.FlatOval(22, 30, 2, 2, shade);
                // The seam at y 24 and the rivets at 30 lie below the screen's lower edge at 19,
                // so they remain visible once PaintScreen has run.
                ink.Line(-28, 24, 28, 24, shade, 1.6f);
                break;
        }
    }

    /// <summary>
    /// Carrot and fish have no case because their head pieces belong behind the body and are
    /// already painted by PaintLeaves and PaintFishFins.
    /// </summary>
    private static void PaintTopknot(CropSketch s)
    {
        var ink = s.Ink;
        switch (s.Crop.Farm)
        {
            case CropFarm.potato:
                PaintLeaf(ink, -1, -19, -9, -31, 4.5f);
                PaintLeaf(ink, 1, -19, 9, -30, 4.5f);
                break;
            case CropFarm.zombie:
                ink.Arc(-2, -26, 5, 6, 90, 160, CartoonInk.Outline, 2.6f);
                ink.Arc(5, -27, 5, 6, 120, 150, CartoonInk.Outline, 2.6f);
                break;
            case CropFarm.robot:
                ink.Line(0, -20, 0, -31, CartoonInk.Outline, 2.6f);
                // Follows the rod so that the ball, spanning y -37.5 to -28.5, covers the rod's
                // end at -31.
                ink.Oval(0, -33, 4.5f, 4.5f, new SKColor(0xF2, 0x4B, 0x5A), 2.4f, highlight: true);
                break;
        }
    }

    private static void AddLumpyOval(SKPath path, float cx, float cy, float rx, float ry)
    {
        const int Points = 10;
        var points = new SKPoint[Points];
        for (int i = 0; i < Points; i++)
        {
            double angle = Math.PI * 2 * i / Points;
            // The wobble depends only on the index, so the potato has the same outline on every
            // call and clips match the painted body. It stays within 0.94 and 1.06; point 0 gets
            // 1.025, which puts it at x 31.775 for a radius of 31.
            float wobble = 1 + (0.035f * MathF.Sin(i * 2.7f)) + (0.025f * MathF.Cos(i * 1.3f));
            points[i] = new SKPoint(cx + ((float)Math.Cos(angle) * rx * wobble), cy + ((float)Math.Sin(angle) * ry * wobble));
        }

        // The curve starts and ends on midpoints and uses the points themselves as controls.
        // Neighbouring quads then share a tangent at each join, so no corners appear. The modulo
        // pairs point 9 with point 0, which brings the curve back to this start.
        var start = Mid(points[Points - 1], points[0]);
        path.MoveTo(start);
        for (int i = 0; i < Points; i++)
        {
            path.QuadTo(points[i], Mid(points[i], points[(i + 1) % Points]));
        }

        path.Close();
    }

    private static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
}
