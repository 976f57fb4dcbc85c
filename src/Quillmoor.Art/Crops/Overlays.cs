/*
 * Draws scenery and effects over a crop, such as vessels, water, glass and drifting marks, each as
 * a CropProp with a layer and a drawing callback. Everything uses the Front layer except the two
 * toppings, which use the Head layer and set HidesTop. Coordinates are centred on the crop with y
 * pointing down; containers usually hang from the body's waist and end near BodyFrame.Ground, so
 * they fit different bodies. Callbacks keep nothing between drawings: movement comes from the
 * pose's Frame and Phase. Inside a callback, order matters, as later shapes hide the joins and
 * edges of earlier ones.
 */
using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>What sits in front of a crop: containers, glass, nets, floating bits.</summary>
internal static class Overlays
{
    public static readonly CropProp IceBlock = new(PropLayer.Front, s =>
    {
        using var block = new SKPath();
        block.AddRoundRect(new SKRect(-34, -28, 34, BodyFrame.Ground + 1), 8, 8);
        // An alpha of 90 out of 255 keeps the crop visible through the ice; the edge is stroked
        // separately so that it can be more solid than the fill.
        s.Ink.Flat(block, new SKColor(0xC8, 0xEE, 0xFF, 90));
        s.Ink.Stroke(block, new SKColor(0x6F, 0xB8, 0xE8), 2.6f);
        s.Ink.Line(-26, -20, -14, -20, new SKColor(255, 255, 255, 220), 3);
        s.Ink.Line(-28, -12, -28, 4, new SKColor(255, 255, 255, 200), 2.4f);
        s.Ink.Sparkle(26, -22, 4 + (s.Pose.Frame % 2 * 2), White);
    });

    public static readonly CropProp Net = new(PropLayer.Front, s =>
    {
        var rope = new SKColor(0xE8, 0xD2, 0x9A);
        using var bag = new SKPath();
        bag.AddOval(new SKRect(-36, -22, 36, BodyFrame.Ground + 2));
        s.Canvas.Save();
        s.Canvas.ClipPath(bag, antialias: true);
        // Each i draws two slanted ropes that cross at (9i, 10). Because of the slant, the first
        // set spans x from -102 to 42 at the top and from -42 to 102 at the bottom, so i must run
        // to 8 either way to cover the bag's width of -36 to 36.
        for (int i = -8; i <= 8; i++)
        {
            s.Ink.Line((i * 9) - 30, -30, (i * 9) + 30, 50, rope, 1.6f);
            s.Ink.Line((i * 9) + 30, -30, (i * 9) - 30, 50, rope, 1.6f);
        }

        // The clip is lifted before the rim is stroked; otherwise it would cut off the rim's outer
        // half.
        s.Canvas.Restore();
        s.Ink.Stroke(bag, Dark, 2.6f);
        s.Ink.Bar(0, -22, 6, -44, 2.4f, Wood);
    });

    public static readonly CropProp Flies = new(PropLayer.Front, s =>
    {
        // Each fly moves 4 units per frame in its own direction: the first right, the second left,
        // the third down. At frame 1 they are at (-26, -24), (24, -30) and (32, -4).
        float buzz = s.Pose.Frame * 4;
        foreach (var (x, y) in new[] { (-30f + buzz, -24f), (28f - buzz, -30f), (32f, -8f + buzz) })
        {
            s.Ink.FlatOval(x - 2, y - 2.5f, 2.4f, 1.6f, new SKColor(255, 255, 255, 200));
            s.Ink.FlatOval(x + 2, y - 2.5f, 2.4f, 1.6f, new SKColor(255, 255, 255, 200));
            s.Ink.FlatOval(x, y, 2, 1.6f, Ink);
        }
    });

    public static readonly CropProp GhostSoul = new(PropLayer.Front, s =>
    {
        float rise = s.Pose.Phase * 4;
        s.Ink.At(26, -30 - rise, 12, 1, () =>
        {
            // The path is created and disposed inside the callback, in local coordinates; the
            // points alternating between y = 5 and y = 9 form the ragged hem.
            using var ghost = new SKPath();
            ghost.MoveTo(-9, 8);
            ghost.CubicTo(-11, -14, 11, -14, 9, 8);
            ghost.LineTo(6, 5);
            ghost.LineTo(3, 9);
            ghost.LineTo(0, 5);
            ghost.LineTo(-3, 9);
            ghost.LineTo(-6, 5);
            ghost.Close();
            s.Ink.Shape(ghost, new SKColor(0xF2, 0xF6, 0xFF, 220), 2.2f, highlight: true);
            s.Ink.FlatOval(-3, -2, 1.3f, 1.8f, Ink);
            s.Ink.FlatOval(3, -2, 1.3f, 1.8f, Ink);
        });
        using var wisp = new SKPath();
        // The wisp starts at the top of the body and stays there, while its other end uses the
        // same rise as the ghost, so it stretches as the ghost floats up.
        wisp.MoveTo(6, s.Body.Top + 6);
        wisp.QuadTo(10, -14 - rise, 20, -22 - rise);
        s.Ink.Stroke(wisp, new SKColor(0xF2, 0xF6, 0xFF, 180), 3);
    });

    public static CropProp Bubbles(SKColor tint) => new(PropLayer.Front, s =>
    {
        float rise = s.Pose.Phase * 8;
        // The three arrays are read with one index and the loop counts only xs, so they must keep
        // equal lengths; a missing entry in ys or rs would throw.
        float[] xs = [-34, 30, -26, 38, 22];
        float[] ys = [-20, -34, 10, 4, -48];
        float[] rs = [5, 6.5f, 3.5f, 4, 3];
        for (int i = 0; i < xs.Length; i++)
        {
            float y = ys[i] - rise;
            s.Ink.FlatOval(xs[i], y, rs[i], rs[i], tint.WithAlpha(70));
            s.Ink.Ring(xs[i], y, rs[i], rs[i], CartoonInk.Darker(tint, 0.2f), 1.4f);
            // The glint scales with the bubble: for radius 5 it lies 1.75 up and left of the
            // centre with a radius of 1.25.
            s.Ink.FlatOval(xs[i] - (rs[i] * 0.35f), y - (rs[i] * 0.35f), rs[i] * 0.25f, rs[i] * 0.25f, White);
        }
    });

    public static readonly CropProp Skewer = new(PropLayer.Front, s =>
    {
        s.Ink.Bar(-44, 30, 44, -4, 2.6f, Wood);
        // The point begins at the stick's upper end, (44, -4), so it has to move whenever that end
        // does.
        s.Ink.Polygon(Wood, 44, -4, 50, -7, 45, -1);
        var grill = new SKColor(0x6A, 0x3A, 0x2A, 180);
        s.Ink.Line(-14, -6, -4, 18, grill, 2.4f);
        s.Ink.Line(0, -10, 10, 16, grill, 2.4f);
    });

    public static readonly CropProp HulaHoopFront = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY;
        float tilt = s.Pose.Frame % 2 == 0 ? 4 : -4;
        s.Ink.At(0, y, tilt, 1, () =>
        {
            // With y pointing down, 0 to 180 degrees is the lower half of the ellipse, the side
            // nearest the viewer. This wider stroke goes first and leaves a 1.5 rim around the
            // colours.
            s.Ink.Arc(0, 0, 40, 9, 0, 180, CartoonInk.Outline, 6.5f);
            SKColor[] colors = [Rose, Yellow, Sky, Green];
            for (int i = 0; i < 4; i++)
            {
                // Four segments of 45 degrees fill exactly the 180 of the outline beneath; a
                // different number of colours needs a different sweep.
                s.Ink.Arc(0, 0, 40, 9, i * 45, 45, colors[i], 3.5f);
            }
        });
        s.Ink.Arc(0, y, 40, 9, 180, 180, Purple, 3.5f);
    });

    public static readonly CropProp CookingPot = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY - 2;
        // The handles reach in to 30 while the pot's side is at 32, so the pot, painted after
        // them, hides their inner ends.
        s.Ink.Box(-40, y + 2, -30, y + 6, 2, Charcoal, 2.2f);
        s.Ink.Box(30, y + 2, 40, y + 6, 2, Charcoal, 2.2f);
        s.Ink.Box(-32, y, 32, BodyFrame.Ground + 2, 8, new SKColor(0x5A, 0x6A, 0x8A), highlight: true);
        s.Ink.Box(-34, y - 3, 34, y + 3, 3, new SKColor(0x7A, 0x8A, 0xA8), 2.4f);
        Headwear.Steam(s, 0, y - 30);
    });

    public static readonly CropProp GlassBottle = new(PropLayer.Front, s =>
    {
        using var bottle = new SKPath();
        bottle.MoveTo(-10, -44);
        bottle.LineTo(10, -44);
        bottle.LineTo(10, -32);
        // The left shoulder repeats these control points with x negated, in reverse order as the
        // outline returns; edit both sides together to keep the bottle symmetric.
        bottle.CubicTo(36, -26, 38, -10, 38, 4);
        bottle.LineTo(38, 34);
        bottle.QuadTo(38, BodyFrame.Ground + 2, 28, BodyFrame.Ground + 2);
        bottle.LineTo(-28, BodyFrame.Ground + 2);
        bottle.QuadTo(-38, BodyFrame.Ground + 2, -38, 34);
        bottle.LineTo(-38, 4);
        bottle.CubicTo(-38, -10, -36, -26, -10, -32);
        bottle.Close();
        s.Ink.Flat(bottle, new SKColor(0xB8, 0xF0, 0xD0, 70));
        s.Ink.Stroke(bottle, new SKColor(0x4A, 0x9A, 0x7A), 2.6f);
        s.Ink.Line(-30, -4, -30, 26, new SKColor(255, 255, 255, 210), 3);
        // The cork runs from -50 to -42 and the glass ends at -44, so it must be painted last to
        // cover the bottle's mouth.
        s.Ink.Box(-9, -50, 9, -42, 2, Wood, 2.4f);
    });

    public static readonly CropProp Bathtub = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY - 4;
        for (int i = 0; i < 6; i++)
        {
            // The foam sits 12 apart from -30 to 30, with odd blobs 3 higher. The tub is painted
            // next from y down and hides the blobs' lower parts.
            s.Ink.Oval(-30 + (i * 12), y - 2 - ((i % 2) * 3), 7, 6, White, 1.8f);
        }

        s.Ink.Box(-38, y, 38, BodyFrame.Ground + 1, 10, White, highlight: true);
        s.Ink.Box(-30, BodyFrame.Ground - 1, -24, BodyFrame.Ground + 5, 2, Gold, 2);
        s.Ink.Box(24, BodyFrame.Ground - 1, 30, BodyFrame.Ground + 5, 2, Gold, 2);
        // The duck's body ends 8 below its local origin, so an origin at y - 8 rests it on the
        // tub's rim.
        s.Ink.At(28, y - 8, 0, 1, () =>
        {
            s.Ink.Oval(0, 3, 8, 5, Yellow, 2.2f);
            s.Ink.Oval(-3, -3, 4.5f, 4.5f, Yellow, 2.2f);
            s.Ink.Polygon(Orange, -7, -3, -11, -2, -7, -1);
            s.Ink.FlatOval(-4, -4, 1, 1.2f, Ink);
        });
    });

    public static readonly CropProp Scanlines = new(PropLayer.Front, s =>
    {
        // The outline is chosen by the crop's Farm value and disposed here, so OutlineOf must
        // return a path that nobody else goes on using.
        using var body = CropBodies.OutlineOf(s.Crop.Farm);
        s.Canvas.Save();
        s.Canvas.ClipPath(body, antialias: true);
        float offset = s.Pose.Frame * 2;
        // Lines are 5 apart and start 2 lower with each frame, which makes them scroll. Frame 0
        // draws 15 lines, from -30 to 40.
        for (float y = -30 + offset; y < 44; y += 5)
        {
            s.Ink.Line(-40, y, 40, y, new SKColor(0xFF, 0xFF, 0xFF, 70), 1.2f);
        }

        s.Canvas.Restore();
        // The base is drawn after Restore because it is not part of the body's outline and the
        // clip would cut it.
        s.Ink.Box(-20, BodyFrame.Ground - 2, 20, BodyFrame.Ground + 5, 3, Charcoal, 2.2f);
        s.Ink.FlatOval(0, BodyFrame.Ground - 2, 14, 2, new SKColor(0x5C, 0xF4, 0xFF, 220));
    });

    public static readonly CropProp FountainBasin = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY + 2;
        // The stem starts at y + 6, above the bowl's lowest point at y + 12, so the bowl painted
        // over it hides the join.
        s.Ink.Box(-10, y + 6, 10, BodyFrame.Ground + 3, 2, Steel, 2.4f);
        using var bowl = new SKPath();
        bowl.MoveTo(-38, y - 2);
        bowl.LineTo(38, y - 2);
        bowl.QuadTo(34, y + 12, 0, y + 12);
        bowl.QuadTo(-34, y + 12, -38, y - 2);
        bowl.Close();
        s.Ink.Shape(bowl, new SKColor(0xDC, 0xE4, 0xEE), highlight: true);
        s.Ink.FlatOval(0, y - 1, 34, 3, new SKColor(0x8F, 0xDC, 0xFF, 230));
    });

    public static readonly CropProp MuscleArms = new(PropLayer.Front, s =>
    {
        var arm = s.BodyColor;
        foreach (var hand in new[] { s.Body.HandLeft, s.Body.HandRight })
        {
            // Only the sign of the hand's x is used, so the arms stand at fixed distances from the
            // centre and take just their height from the hand. A hand at x = -30 gives side = -1
            // and puts the forearm at -37.
            float side = Math.Sign(hand.X);
            float y = hand.Y - 4;
            s.Ink.Bar(side * 37, y, side * 37, y - 16, 8, arm);
            s.Ink.Oval(side * 29, y, 11, 7, arm);
            s.Ink.Oval(side * 28, y - 4, 7, 6, arm, 2.6f, highlight: true);
            s.Ink.Oval(side * 37, y - 20, 6.5f, 6, arm, 2.8f);
            // The quarter arc is mirrored by its start angle: 180 gives the upper left quarter on
            // the right fist and 270 the upper right one on the left fist, so both face the body.
            s.Ink.Arc(side * 37, y - 20, 3, 3, side > 0 ? 180 : 270, 90, CartoonInk.Darker(arm, 0.35f), 1.4f);
        }
    });

    public static readonly CropProp FloatRing = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY + 4;
        // The outline is 13 wide and the pink 8.5, which leaves a rim of 2.25 on both edges.
        s.Ink.Ring(0, y, 30, 8, CartoonInk.Outline, 13);
        s.Ink.Ring(0, y, 30, 8, Pink, 8.5f);
        // The white bands start 90 degrees apart and span 35 each, leaving 55 degrees of pink
        // between them.
        foreach (float start in new[] { 20f, 110f, 200f, 290f })
        {
            s.Ink.Arc(0, y, 30, 8, start, 35, White, 8.5f);
        }
    });

    public static readonly CropProp BoxingGloves = new(PropLayer.Front, s =>
    {
        foreach (var hand in new[] { s.Body.HandLeft, s.Body.HandRight })
        {
            s.Ink.Box(hand.X - 5, hand.Y + 5, hand.X + 5, hand.Y + 10, 1.5f, White, 2.2f);
            s.Ink.Oval(hand.X, hand.Y - 2, 9, 9, Red, highlight: true);
            // Subtracting the sign puts the thumb on the side facing the body: a hand at x = 30
            // has it at 25, and one at -30 has it at -25.
            s.Ink.Oval(hand.X - (Math.Sign(hand.X) * 5), hand.Y - 4, 4, 4, Red, 2);
        }
    });

    public static readonly CropProp Plate = new(PropLayer.Front, s =>
    {
        s.Ink.Oval(0, BodyFrame.Ground - 1, 38, 6, White, highlight: true);
        s.Ink.Ring(0, BodyFrame.Ground - 2, 30, 3.5f, Sky.WithAlpha(180), 1.4f);
    });

    public static readonly CropProp MoleHole = new(PropLayer.Front, s =>
    {
        // Even frames lift the mole by 4 and odd frames let it drop back.
        float pop = s.Pose.Frame % 2 == 0 ? -4 : 0;
        s.Ink.Oval(-32, BodyFrame.Ground - 2, 13, 4.5f, Dark, 2.2f);
        s.Ink.At(-32, BodyFrame.Ground - 8 + pop, 0, 1, () =>
        {
            s.Ink.Box(-8, -6, 8, 8, 7, new SKColor(0x9A, 0x6A, 0x4A), highlight: true);
            s.Ink.FlatOval(-3, -1, 1.3f, 1.6f, Ink);
            s.Ink.FlatOval(3, -1, 1.3f, 1.6f, Ink);
            s.Ink.Oval(0, 3, 2.4f, 1.8f, Pink, 1.2f);
        });
        // This strip follows the mole so that it covers the mole's foot, which is at
        // BodyFrame.Ground when the mole is down.
        s.Ink.FlatOval(-32, BodyFrame.Ground + 1, 14, 2.5f, Dark);
    });

    public static readonly CropProp CapsuleBottom = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY - 4;
        using var half = new SKPath();
        half.MoveTo(-33, y);
        half.LineTo(33, y);
        // The curve does not reach its control height: its lowest point is three quarters of the
        // way from y to BodyFrame.Ground + 12.
        half.CubicTo(33, BodyFrame.Ground + 12, -33, BodyFrame.Ground + 12, -33, y);
        half.Close();
        s.Ink.Shape(half, new SKColor(0xE6, 0xF0, 0xFF, 200), highlight: true);
        s.Ink.Box(-34, y - 3, 34, y + 3, 2, new SKColor(0xB8, 0xC8, 0xE8), 2.2f);
    });

    public static readonly CropProp SpaceHelmet = new(PropLayer.Front, s =>
    {
        using var dome = new SKPath();
        dome.AddOval(new SKRect(-38, -38, 38, 38));
        s.Ink.Flat(dome, new SKColor(0xC8, 0xEE, 0xFF, 60));
        s.Ink.Stroke(dome, new SKColor(0x9A, 0xC8, 0xE8), 3);
        // The thin dark line runs along the middle of the 3 wide pale stroke, so the pale colour
        // shows on both sides of it.
        s.Ink.Stroke(dome, CartoonInk.Outline, 1.2f);
        s.Ink.Arc(0, 0, 32, 32, 200, 50, new SKColor(255, 255, 255, 220), 3.5f);
        // The collar is painted over the dome and hides its lower end, which reaches y = 38.
        s.Ink.Box(-30, 30, 30, 40, 4, White, highlight: true);
        s.Ink.FlatOval(-16, 35, 2.5f, 2.5f, Red);
        s.Ink.FlatOval(-8, 35, 2.5f, 2.5f, Sky);
    });

    public static readonly CropProp TinCan = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY - 8;
        s.Ink.Box(-30, y, 30, BodyFrame.Ground + 1, 3, Steel, highlight: true);
        s.Ink.FlatBox(-30, y + 5, 30, BodyFrame.Ground - 4, 0, new SKColor(0x6A, 0xB8, 0x5A));
        s.Ink.FlatOval(0, y + 11, 9, 4, Cream);
        // These lines lie exactly on the label's upper and lower edges, so their heights must
        // change along with the label's.
        s.Ink.Line(-30, y + 5, 30, y + 5, CartoonInk.Outline, 1.4f);
        s.Ink.Line(-30, BodyFrame.Ground - 4, 30, BodyFrame.Ground - 4, CartoonInk.Outline, 1.4f);
        s.Ink.Ring(-18, y - 22, 6, 3, Grey, 2.2f);
    });

    public static readonly CropProp CupcakeWrapper = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY - 4;
        using var cup = CartoonInk.PolygonPath(-32, y, 32, y, 24, BodyFrame.Ground + 1, -24, BodyFrame.Ground + 1);
        s.Ink.Shape(cup, new SKColor(0xFF, 0x9A, 0xC0), highlight: true);
        for (int i = -3; i <= 3; i++)
        {
            // The pleats narrow from 8 apart at the top to 6.5 at the bottom, following the cup's
            // taper. The outermost runs from x = 24 to 19.5 and stays inside the sides, which go
            // from 32 to 24.
            s.Ink.Line(i * 8, y + 1, i * 6.5f, BodyFrame.Ground, CartoonInk.Darker(Pink, 0.2f), 1.8f);
        }
    });

    public static readonly CropProp FrostingCap = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 6;
        // The frosting's width comes from the body, 2 units wider on each side, but the peak keeps
        // fixed x values and does not scale with it.
        float w = s.Body.HalfWidth + 2;
        using var swirl = new SKPath();
        swirl.MoveTo(-w, t + 6);
        swirl.CubicTo(-w - 2, t - 6, -12, t - 10, -6, t - 12);
        swirl.CubicTo(-6, t - 24, 8, t - 24, 8, t - 12);
        swirl.CubicTo(16, t - 10, w + 2, t - 6, w, t + 6);
        swirl.QuadTo(w * 0.5f, t + 12, 0, t + 6);
        swirl.QuadTo(-w * 0.5f, t + 12, -w, t + 6);
        swirl.Close();
        s.Ink.Shape(swirl, Cream, highlight: true);
        s.Ink.Oval(2, t - 24, 5, 5, Red, 2.2f, highlight: true);
        SKColor[] sprinkles = [Sky, Yellow, Green, Rose];
        for (int i = 0; i < 4; i++)
        {
            // Sprinkles are 10 apart and odd ones sit 3 lower; for i = 1 the line goes from (-6, t
            // + 1) to (-3, t - 1).
            s.Ink.Line(-16 + (i * 10), t - 2 + (i % 2 * 3), -13 + (i * 10), t - 4 + (i % 2 * 3), sprinkles[i], 2);
        }
    }, HidesTop: true);

    public static readonly CropProp FlowerPot = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY - 4;
        var clay = new SKColor(0xD8, 0x70, 0x4A);
        using var pot = CartoonInk.PolygonPath(-28, y + 4, 28, y + 4, 22, BodyFrame.Ground + 1, -22, BodyFrame.Ground + 1);
        s.Ink.Shape(pot, clay, highlight: true);
        // The rim overlaps the pot's top edge at y + 4, so it is painted second.
        s.Ink.Box(-32, y - 2, 32, y + 6, 3, clay, 2.6f);
    });

    public static readonly CropProp Sprout = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        s.Ink.Bar(0, t, 0, t - 10, 2, Leaf);
        // Oval has no angle of its own, so each leaf is drawn at the origin inside At, which tilts
        // it; the angles -30 and 30 mirror the two leaves.
        s.Ink.At(-5, t - 11, -30, 1, () => s.Ink.Oval(0, 0, 7, 4, Green, 2.2f));
        s.Ink.At(5, t - 13, 30, 1, () => s.Ink.Oval(0, 0, 7, 4, Green, 2.2f));
    }, HidesTop: true);

    public static readonly CropProp MusicNotes = new(PropLayer.Front, s =>
    {
        // The middle note adds bob while the other two subtract it, so they move in opposite
        // directions. At a Phase of 0.5 the heights are -23, -27 and 1.
        float bob = s.Pose.Phase * 6;
        Note(s, -36, -20 - bob, Rose);
        Note(s, 36, -30 + bob, Sky);
        Note(s, 30, 4 - bob, Yellow);
    });

    public static readonly CropProp Snowflakes = new(PropLayer.Front, s =>
    {
        float fall = s.Pose.Phase * 6;
        foreach (var (x, y) in new[] { (-36f, -30f), (34f, -20f), (-30f, 10f), (38f, 16f) })
        {
            for (int i = 0; i < 3; i++)
            {
                // Each line passes through the centre, so half a turn is enough: lines at 0, 60
                // and 120 degrees make six arms, each 4 long.
                double angle = Math.PI * i / 3;
                float dx = (float)Math.Cos(angle) * 4;
                float dy = (float)Math.Sin(angle) * 4;
                s.Ink.Line(x - dx, y + fall - dy, x + dx, y + fall + dy, White, 1.6f);
            }
        }
    });

    public static readonly CropProp SaturnRingFront = new(PropLayer.Front, s =>
    {
        // Only the lower half of the ellipse is drawn, so the ring crosses in front of the body,
        // reaching y = 19 at the middle.
        s.Ink.Arc(0, 8, 46, 11, 0, 180, CartoonInk.Outline, 9);
        s.Ink.Arc(0, 8, 46, 11, 0, 180, new SKColor(0xF5, 0xC8, 0x6A), 6);
        s.Ink.Oval(-34, -30, 4, 4, new SKColor(0xC9, 0xA8, 0xFF), 1.8f);
    });

    public static readonly CropProp Hearts = new(PropLayer.Front, s =>
    {
        float rise = s.Pose.Phase * 6;
        foreach (var (x, y, size) in new[] { (-36f, -22f, 4.5f), (38f, -10f, 3.5f), (-30f, 12f, 3f) })
        {
            using var heart = CartoonInk.HeartPath(x, y - rise, size);
            s.Ink.Shape(heart, Rose, 1.6f);
        }
    });

    public static readonly CropProp QueasyWaves = new(PropLayer.Front, s =>
    {
        var queasy = new SKColor(0x9A, 0x7A, 0xC8);
        float rise = s.Pose.Phase * 4;
        foreach (float x in new[] { -38f, -32f, 32f, 38f })
        {
            using var wave = new SKPath();
            // The outer waves at 38 start 6 lower than the inner ones at 32, which staggers each
            // pair.
            float y = 4 - rise + (Math.Abs(x) > 35 ? 6 : 0);
            wave.MoveTo(x, y);
            wave.QuadTo(x - 3, y - 4, x, y - 8);
            wave.QuadTo(x + 3, y - 12, x, y - 16);
            s.Ink.Stroke(wave, queasy, 2.2f);
        }

        foreach (var hand in new[] { s.Body.HandLeft, s.Body.HandRight })
        {
            // The hands are drawn at 45 percent of their sideways distance and just below the
            // waist, whatever their posed height; x = 30 becomes 13.5.
            s.Hand(new SKPoint(hand.X * 0.45f, s.Body.WaistY + 4));
        }
    });

    public static readonly CropProp GlassGleam = new(PropLayer.Front, s =>
    {
        s.Ink.Line(-24, -12, -24, 14, new SKColor(255, 255, 255, 220), 3);
        s.Ink.Line(-24, 20, -24, 24, new SKColor(255, 255, 255, 220), 3);
        s.Ink.Line(24, 24, 24, 30, new SKColor(255, 255, 255, 160), 2);
        s.Ink.Sparkle(20, -18, 4 + (s.Pose.Frame % 2 * 1.5f), White);
    });

    public static readonly CropProp Twinkles = new(PropLayer.Front, s =>
    {
        // The three sparkles shrink and grow together, keeping their proportions: 5, 4 and 3.5 on
        // even frames, and 3.5, 2.8 and 2.45 on odd ones.
        float size = s.Pose.Frame % 2 == 0 ? 5 : 3.5f;
        s.Ink.Sparkle(-30, -26, size, White);
        s.Ink.Sparkle(32, -6, size * 0.8f, White);
        s.Ink.Sparkle(24, 30, size * 0.7f, White);
    });

    public static readonly CropProp PaperStreamer = new(PropLayer.Front, s =>
    {
        using var sheet = new SKPath();
        sheet.MoveTo(-28, 8);
        sheet.CubicTo(-10, 14, 10, 2, 28, 10);
        sheet.LineTo(28, 18);
        // The lower edge returns from right to left with the upper edge's points, each 8 lower, so
        // the strip has the same depth throughout. Change both curves alike to keep it even.
        sheet.CubicTo(10, 10, -10, 22, -28, 16);
        sheet.Close();
        s.Ink.Shape(sheet, White, 2.2f);
    });

    /// <summary>
    /// Here (x, y) is the centre of the note's head. The stem rises 12 from 3 units to its right,
    /// and the head is painted last so that it covers the stem's foot.
    /// </summary>
    private static void Note(CropSketch s, float x, float y, SKColor color)
    {
        s.Ink.Line(x + 3, y, x + 3, y - 12, CartoonInk.Outline, 2);
        s.Ink.Line(x + 3, y - 12, x + 8, y - 9, CartoonInk.Outline, 2);
        s.Ink.At(x, y, -20, 1, () => s.Ink.Oval(0, 0, 4, 3, color, 2));
    }
}
