/*
 * Defines the props drawn on the layer behind a crop. Each one pairs PropLayer.Back with a
 * callback that draws around x = 0, with y growing downward to BodyFrame.Ground. The callback
 * reads anchors from s.Body and timing from s.Pose each time it runs, so props follow the body and
 * animate without keeping state. Props with a fixed look are shared fields, while those that take
 * a colour are methods that build a new prop per call. Within a callback, later strokes cover
 * earlier ones.
 */
using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>What stands behind a crop: wings, wheels, capes, balloons, glows.</summary>
internal static class Backdrops
{
    public static readonly CropProp SnailShell = new(PropLayer.Back, s =>
    {
        var shell = new SKColor(0xC8, 0x8A, 0xE0);
        // The two arcs have different radii and slightly shifted centres, so together they read as
        // a spiral on the shell.
        s.Ink.Oval(-20, 8, 20, 20, shell, highlight: true);
        s.Ink.Arc(-20, 8, 13, 13, 0, 280, CartoonInk.Darker(shell, 0.3f), 2.2f);
        s.Ink.Arc(-18, 8, 6.5f, 6.5f, 90, 260, CartoonInk.Darker(shell, 0.3f), 2);
    });

    /// <summary>
    /// The three arrays are read by the same index and must stay equal in length. All strings are
    /// drawn before any balloon, so no string crosses a balloon's face. Each string ends 9 below
    /// the balloon's centre, just inside its 9.5 radius, and shares its sway so the two stay
    /// joined.
    /// </summary>
    public static readonly CropProp Balloons = new(PropLayer.Back, s =>
    {
        var hand = s.Body.HandRight;
        SKColor[] colors = [Red, Sky, Yellow];
        float[] xs = [30, 42, 18];
        float[] ys = [-34, -22, -42];
        float sway = (s.Pose.Frame % 2 == 0 ? 1 : -1) * 1.5f;
        for (int i = 0; i < colors.Length; i++)
        {
            using var line = new SKPath();
            line.MoveTo(hand.X, hand.Y);
            line.QuadTo(hand.X + 6, (hand.Y + ys[i]) / 2, xs[i] + sway, ys[i] + 9);
            s.Ink.Stroke(line, CartoonInk.Outline, 1.4f);
        }

        for (int i = 0; i < colors.Length; i++)
        {
            s.Ink.Oval(xs[i] + sway, ys[i], 8, 9.5f, colors[i], 2.4f, highlight: true);
        }
    });

    /// <summary>
    /// Side mirrors both the outline and the turn, so one set of numbers serves both wings. On even
    /// frames they sit at 12 and -12 degrees, on odd frames at 20 and -20, which makes the flap.
    /// </summary>
    public static CropProp FeatherWings(SKColor color) => new(PropLayer.Back, s =>
    {
        float y = s.Body.WaistY - 14;
        float flap = s.Pose.Frame % 2 == 0 ? -8 : 0;
        foreach (float side in new[] { -1f, 1f })
        {
            s.Ink.At(side * 22, y, side * (20 + flap), 1, () =>
            {
                using var wing = new SKPath();
                wing.MoveTo(0, 6);
                wing.CubicTo(side * 8, -16, side * 24, -18, side * 26, -8);
                wing.QuadTo(side * 22, -4, side * 24, 0);
                wing.QuadTo(side * 18, 2, side * 20, 6);
                wing.QuadTo(side * 12, 8, 0, 6);
                wing.Close();
                s.Ink.Shape(wing, color, highlight: true);
            });
        }
    });

    /// <summary>
    /// Works like FeatherWings, but swings between 0 and 10 degrees, and each wing is a
    /// straight-edged polygon given as x, y pairs.
    /// </summary>
    public static CropProp BatWings(SKColor color) => new(PropLayer.Back, s =>
    {
        float y = s.Body.WaistY - 16;
        float flap = s.Pose.Frame % 2 == 0 ? -10 : 0;
        foreach (float side in new[] { -1f, 1f })
        {
            s.Ink.At(side * 22, y, side * (10 + flap), 1, () =>
                s.Ink.Polygon(color, 0, 8, side * 8, -12, side * 26, -14, side * 22, -4, side * 24, 4, side * 16, 2, side * 12, 10));
        }
    });

    public static readonly CropProp Jetpack = new(PropLayer.Back, s =>
    {
        float y = s.Body.WaistY - 20;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * 31;
            s.Ink.Box(x - 7, y - 4, x + 7, y + 22, 6, Steel, highlight: true);
            s.Ink.Box(x - 5, y + 20, x + 5, y + 25, 1.5f, Grey, 2.2f);
            // The flame is 10 long on even frames and 15 on odd ones. Its base stays on the nozzle
            // at y + 25, so only the tip flickers.
            float flame = 10 + (s.Pose.Frame % 2 * 5);
            s.Ink.Polygon(Orange, x - 5, y + 25, x + 5, y + 25, x, y + 25 + flame);
            s.Ink.FlatOval(x, y + 29, 2.4f, 3.5f, Yellow);
        }
    });

    /// <summary>
    /// The collar stays at 18 either side of the centre while the hem shifts by swing, so the cloak
    /// sways from the neck. With a swing of 2 the hem runs from -34 to 38. The inside colour shows
    /// only as a sliver along the right edge, and it follows the same swing.
    /// </summary>
    public static CropProp Cape(SKColor outside, SKColor inside) => new(PropLayer.Back, s =>
    {
        float y = s.Body.MouthY;
        float swing = s.Pose.Frame % 2 == 0 ? 2 : -2;
        using var cloak = new SKPath();
        cloak.MoveTo(-18, y - 6);
        cloak.LineTo(18, y - 6);
        cloak.QuadTo(30 + swing, 20, 36 + swing, BodyFrame.Ground);
        cloak.QuadTo(0, BodyFrame.Ground - 6, -36 + swing, BodyFrame.Ground);
        cloak.QuadTo(-30 + swing, 20, -18, y - 6);
        cloak.Close();
        s.Ink.Shape(cloak, outside, highlight: true);
        s.Ink.Polygon(inside, 22, y + 4, 34 + swing, BodyFrame.Ground - 1, 26, BodyFrame.Ground - 3);
    });

    /// <summary>
    /// Starts at y 20, behind the body, so that no gap opens between the stick and the crop.
    /// </summary>
    public static readonly CropProp PotatoStick = new(PropLayer.Back, s => s.Ink.Bar(0, 20, 0, 48, 3.5f, Wood));

    /// <summary>
    /// Uses the crop's own body colour so the limb seems to grow out of it. It starts at (10, 30),
    /// behind the body, and the darker tip is drawn last to cover the band's end.
    /// </summary>
    public static readonly CropProp Tentacle = new(PropLayer.Back, s =>
    {
        using var tail = new SKPath();
        tail.MoveTo(10, 30);
        tail.CubicTo(36, 40, 44, 10, 36, -8);
        tail.CubicTo(32, -20, 40, -28, 46, -24);
        s.Ink.Band(tail, 9, s.BodyColor);
        s.Ink.Polygon(CartoonInk.Darker(s.BodyColor, 0.15f), 40, -26, 48, -36, 50, -22);
    });

    public static readonly CropProp AirTank = new(PropLayer.Back, s =>
    {
        s.Ink.Box(-36, -10, -22, 26, 7, Yellow, highlight: true);
        s.Ink.Box(-32, -15, -26, -9, 1.5f, Grey, 2);
    });

    /// <summary>
    /// Starting at 180 and sweeping 180 traces the upper half of the ellipse, which is the far side
    /// of the hoop. The near side is not drawn here, since this layer lies behind the crop.
    /// </summary>
    public static readonly CropProp HulaHoopBack = new(PropLayer.Back, s =>
        s.Ink.Arc(0, s.Body.WaistY, 40, 9, 180, 180, CartoonInk.Outline, 6.5f));

    public static readonly CropProp HumanLegs = new(PropLayer.Back, s =>
    {
        var skin = new SKColor(0xF7, 0xCF, 0xAE);
        foreach (float side in new[] { -1f, 1f })
        {
            // Raise is added to the ground line, so a larger value moves the shoes down and
            // stretches the legs, whose tops stay at y 28.
            float foot = BodyFrame.Ground + s.Recipe.Raise;
            s.Ink.Bar(side * 10, 28, side * 16, foot - 4, 5, skin);
            s.Ink.Bar(side * 14.5f, foot - 10, side * 16, foot - 4, 5.4f, White);
            s.Ink.Box((side * 16) - 7, foot - 6, (side * 16) + 7, foot, 3, Red, 2.2f);
            s.Ink.FlatBox((side * 16) - 7, foot - 2.5f, (side * 16) + 7, foot - 0.5f, 1, White);
        }
    });

    public static readonly CropProp RainbowArc = new(PropLayer.Back, s =>
    {
        SKColor[] bands = [Red, Orange, Yellow, Green, Sky, Purple];
        // One wide dark arc serves as the outline for all the bands. At width 22 it covers radii
        // 35 to 57, and the bands fill 36.3 to 55.7, leaving a rim of 1.3 on both sides. The bands
        // also start a degree later and end a degree earlier, so the outline shows at the feet.
        s.Ink.Arc(0, 18, 46, 46, 180, 180, CartoonInk.Outline, 22);
        for (int i = 0; i < bands.Length; i++)
        {
            // The radii step down from 54 to 38 by 3.2 while each band is 3.4 wide, so neighbours
            // overlap slightly and no dark gaps show.
            s.Ink.Arc(0, 18, 46 - (i * 3.2f) + 8, 46 - (i * 3.2f) + 8, 181, 178, bands[i], 3.4f);
        }
    });

    public static readonly CropProp FerrisWheel = new(PropLayer.Back, s =>
    {
        float cy = -6;
        float r = 40;
        s.Ink.Polygon(Grey, -4, cy, -24, BodyFrame.Ground, -18, BodyFrame.Ground, 0, cy + 6);
        s.Ink.Polygon(Grey, 4, cy, 24, BodyFrame.Ground, 18, BodyFrame.Ground, 0, cy + 6);
        s.Ink.Ring(0, cy, r, r, CartoonInk.Outline, 5);
        s.Ink.Ring(0, cy, r, r, Pink, 2.4f);
        SKColor[] cars = [Red, Yellow, Sky, Green, Purple, Orange, Rose, Blue];
        // One unit of Phase is an eighth of a turn, the same as the spacing of the eight cars, so
        // each car moves to its neighbour's place. A different number of cars would break that
        // match.
        double turn = s.Pose.Phase * Math.PI / 4;
        for (int i = 0; i < cars.Length; i++)
        {
            double angle = turn + (Math.PI * 2 * i / cars.Length);
            float x = (float)Math.Cos(angle) * r;
            float y = cy + ((float)Math.Sin(angle) * r);
            s.Ink.Line(0, cy, x, y, Grey, 1.4f);
            // Only the car's position comes from the angle; the box itself is not rotated, so cars
            // hang upright all the way round.
            s.Ink.Box(x - 5, y - 2, x + 5, y + 7, 3, cars[i], 2);
        }
    });

    public static readonly CropProp Stars = new(PropLayer.Back, s =>
    {
        float[] xs = [-38, 36, -30, 40, 30];
        float[] ys = [-30, -36, 20, 10, -8];
        for (int i = 0; i < xs.Length; i++)
        {
            // Neighbouring stars take opposite sizes and swap on the next frame, which gives the
            // twinkle. On frame 0 the stars at indexes 0, 2 and 4 are the large ones.
            float size = (i + s.Pose.Frame) % 2 == 0 ? 5 : 3.5f;
            using var star = CartoonInk.StarPath(xs[i], ys[i], size, size * 0.45f);
            s.Ink.Shape(star, Yellow, 1.6f);
        }
    });

    public static readonly CropProp MarionetteStrings = new(PropLayer.Back, s =>
    {
        float bar = -46;
        float tilt = s.Pose.Frame % 2 == 0 ? 3 : -3;
        foreach (var point in new[] { s.Body.HandLeft, s.Body.HandRight, new SKPoint(0, s.Body.Top + 2) })
        {
            // The string's upper end is pulled in to 0.7 of the hand's x and shifted along with
            // the bar's tilt: with a tilt of 3, a hand at x 30 is tied 3 lower. The head's string
            // has x 0 and so does not move with the tilt. The wooden bar comes afterwards and
            // covers the knots.
            s.Ink.Line(point.X * 0.7f, bar + (point.X * tilt / 30), point.X, point.Y, new SKColor(0xF0, 0xF0, 0xF0), 1);
        }

        s.Ink.At(0, bar, tilt * 2, 1, () =>
        {
            s.Ink.Bar(-26, 0, 26, 0, 3, Wood);
            s.Ink.Bar(0, -4, 0, 4, 3, Wood);
        });
    });

    public static readonly CropProp NeckBolts = new(PropLayer.Back, s =>
    {
        float y = s.Body.MouthY + 8;
        float w = s.Body.HalfWidth;
        // One rod spans the full width behind the neck, so only its ends show. For a HalfWidth of
        // 20 it reaches 27 each side, and the caps cover 25 to 29.
        s.Ink.Box(-w - 7, y - 3, w + 7, y + 3, 1.5f, Grey, 2.2f);
        s.Ink.Box(-w - 9, y - 5, -w - 5, y + 5, 1.5f, Steel, 2.2f);
        s.Ink.Box(w + 5, y - 5, w + 9, y + 5, 1.5f, Steel, 2.2f);
    });

    public static readonly CropProp NeonTubes = new(PropLayer.Back, s =>
    {
        // The sign goes dark on frame 3 alone, which reads as a flicker. The dim colours keep the
        // tubes visible, and the wide translucent strokes that make the glow are skipped.
        bool lit = s.Pose.Frame != 3;
        var pink = lit ? new SKColor(0xFF, 0x5C, 0xD6) : new SKColor(0x8A, 0x40, 0x7A);
        var cyan = lit ? new SKColor(0x5C, 0xF4, 0xFF) : new SKColor(0x3A, 0x7A, 0x8A);
        s.Ink.Box(-46, -44, 46, 18, 8, new SKColor(0x2A, 0x22, 0x3A), 2.4f);
        using var heart = CartoonInk.HeartPath(-28, -26, 9);
        if (lit)
        {
            s.Ink.Stroke(heart, pink.WithAlpha(80), 7);
        }

        s.Ink.Stroke(heart, pink, 2.4f);
        using var zig = new SKPath();
        zig.MoveTo(22, -38);
        zig.LineTo(34, -26);
        zig.LineTo(24, -22);
        zig.LineTo(38, -8);
        if (lit)
        {
            s.Ink.Stroke(zig, cyan.WithAlpha(80), 7);
        }

        s.Ink.Stroke(zig, cyan, 2.4f);
    });

    /// <summary>
    /// The two wings differ in shape, colour and angle, so they are written out separately instead
    /// of mirrored through a side factor, and they do not flap. The tail's pointed tip is drawn
    /// over the end of its band.
    /// </summary>
    public static readonly CropProp AngelDevilWings = new(PropLayer.Back, s =>
    {
        float y = s.Body.WaistY - 16;
        s.Ink.At(-22, y, -20, 1, () =>
        {
            using var wing = new SKPath();
            wing.MoveTo(0, 6);
            wing.CubicTo(-8, -16, -24, -18, -26, -8);
            wing.QuadTo(-22, -4, -24, 0);
            wing.QuadTo(-18, 2, -20, 6);
            wing.Close();
            s.Ink.Shape(wing, White, highlight: true);
        });
        s.Ink.At(22, y, 10, 1, () => s.Ink.Polygon(new SKColor(0x5A, 0x3A, 0x6A), 0, 8, 8, -12, 26, -14, 22, -4, 24, 4, 16, 2, 12, 10));
        using var tail = new SKPath();
        tail.MoveTo(16, 30);
        tail.CubicTo(34, 36, 40, 22, 36, 14);
        s.Ink.Band(tail, 2.4f, Red);
        s.Ink.Polygon(Red, 32, 14, 36, 6, 41, 13);
    });

    public static readonly CropProp SteamPuffs = new(PropLayer.Back, s =>
    {
        // The puffs climb 5 for each unit of Phase, measured from the top of the body, so at Phase
        // 2 they are 10 higher and still follow a body of another height.
        float rise = s.Pose.Phase * 5;
        var puff = new SKColor(0xF2, 0xF2, 0xF2);
        s.Ink.Oval(-24, s.Body.Top - 8 - rise, 7, 6, puff, 2);
        s.Ink.Oval(24, s.Body.Top - 10 - rise, 8, 6.5f, puff, 2);
        s.Ink.Oval(-32, s.Body.Top - 18 - rise, 4.5f, 4, puff, 1.8f);
        s.Ink.Oval(32, s.Body.Top - 20 - rise, 5, 4, puff, 1.8f);
    });

    public static readonly CropProp PlugCable = new(PropLayer.Back, s =>
    {
        using var cable = new SKPath();
        cable.MoveTo(-26, 28);
        cable.CubicTo(-44, 30, -40, 44, -30, 46);
        s.Ink.Band(cable, 2.6f, Ink);
        s.Ink.Box(-30, 42, -20, 48, 1.5f, Charcoal, 2);
        s.Ink.Polygon(Yellow, -38, -30, -44, -18, -39, -18, -42, -8, -34, -22, -39, -22);
    });

    public static readonly CropProp BeeWings = new(PropLayer.Back, s =>
    {
        float flap = s.Pose.Frame % 2 == 0 ? -14 : 0;
        var wing = new SKColor(0xE6, 0xF6, 0xFF, 200);
        foreach (float side in new[] { -1f, 1f })
        {
            // The wing's oval is centred 10 out from the turning point, so the change between 16
            // and 30 degrees swings it instead of spinning it in place.
            s.Ink.At(side * 18, -12, side * (30 + flap), 1, () => s.Ink.Oval(side * 10, -6, 12, 8, wing, 2.2f));
        }

        s.Ink.Polygon(Ink, -4, 34, 4, 34, 0, 44);
    });

    /// <summary>
    /// Draws the upper half of the ring only, the part that passes behind the crop.
    /// </summary>
    public static readonly CropProp SaturnRingBack = new(PropLayer.Back, s =>
        s.Ink.Arc(0, 8, 46, 11, 180, 180, new SKColor(0xF5, 0xC8, 0x6A), 6));

    public static readonly CropProp Spotlight = new(PropLayer.Back, s =>
    {
        // The beam widens from 16 at the top to 80 at y 44. It is filled flat with a low alpha,
        // without an outline, so it reads as light.
        using var beam = CartoonInk.PolygonPath(-8, -50, 8, -50, 40, 44, -40, 44);
        s.Ink.Flat(beam, new SKColor(0xFF, 0xF4, 0xB0, 90));
    });

    public static readonly CropProp PiscesTwin = new(PropLayer.Back, s =>
    {
        Companions.Mini(s, -26, -18, 0.45f, Mood.Happy, new SKColor(0xFF, 0x8F, 0xB8));
        // The lines of the constellation are drawn first so that the sparkles cover their joints;
        // a moved star needs its line ends moved too.
        s.Ink.Line(-8, -34, 18, -40, new SKColor(255, 255, 255, 200), 1.2f);
        s.Ink.Line(18, -40, 34, -28, new SKColor(255, 255, 255, 200), 1.2f);
        s.Ink.Sparkle(-8, -34, 4, White);
        s.Ink.Sparkle(18, -40, 5, Yellow);
        s.Ink.Sparkle(34, -28, 4, White);
    });

    public static readonly CropProp FountainJet = new(PropLayer.Back, s =>
    {
        var water = new SKColor(0x8F, 0xDC, 0xFF, 220);
        float t = s.Body.Top;
        s.Ink.Bar(0, t, 0, t - 20, 5, water);
        foreach (float side in new[] { -1f, 1f })
        {
            using var arcPath = new SKPath();
            arcPath.MoveTo(0, t - 20);
            // Both streams start at the top of the central jet and are mirrored by side. They end
            // at x 36 either way, the same x as the drops below, so the drops seem to fall from
            // them.
            arcPath.CubicTo(side * 14, t - 34, side * 30, t - 24, side * 36, t + 4);
            s.Ink.Band(arcPath, 3.4f, water);
        }

        float drop = s.Pose.Phase * 8;
        s.Ink.Oval(-36, t + 8 + drop, 2.4f, 3, water, 1.4f);
        s.Ink.Oval(36, t + 8 + drop, 2.4f, 3, water, 1.4f);
    });

    public static CropProp GodAura(SKColor glow) => new(PropLayer.Back, s =>
    {
        // The gradient reaches zero alpha at radius 52, the same as the circle drawn with it, so
        // the glow has no hard edge. The two radii need to change together.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 6), 52, [glow.WithAlpha(170), glow.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        s.Canvas.DrawCircle(0, 6, 52, paint);
        float turn = s.Pose.Phase * 45;
        for (int i = 0; i < 8; i++)
        {
            // Each ray is drawn pointing up from the centre (0, 6) and turned in steps of 45
            // degrees, which closes the circle after eight. It runs from 30 to 50 out, so it stays
            // inside the glow.
            s.Ink.At(0, 6, turn + (i * 45), 1, () =>
            {
                using var ray = CartoonInk.PolygonPath(-4, -30, 4, -30, 0, -50);
                s.Ink.Flat(ray, new SKColor(0xFF, 0xF0, 0x9A, 200));
            });
        }
    });
}
