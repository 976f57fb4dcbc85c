/*
 * Builds the props that dress a crop's body; a prop holds a delegate that draws only when it is
 * run against a sketch. Patterns made through Clipped are cut to the body's silhouette, after
 * which the outline, any screen and the hands are painted again on top. The others draw directly
 * and may reach past the body. Placement comes either from the sketch's body anchors, which adapt
 * to the farm, or from fixed design units, which don't. The delegates keep no state between
 * paintings: colour, pose and anchors are read from the sketch each time.
 */
using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>What a crop wears on its body, under its face: clothes, wraps, patterns and skins.</summary>
internal static class Costumes
{
    /// <summary>Bands across the lower body, clipped to its outline (shirts, bee stripes).</summary>
    public static CropProp Stripes(SKColor color, float from, float step, int count) => Clipped(s =>
    {
        // The gap between bands equals their height, because the tops lie two steps apart: from 4,
        // step 5 and count 3 give tops at 4, 14 and 24. A count of zero draws no bands.
        for (int i = 0; i < count; i++)
        {
            float y = from + (i * step * 2);
            s.Ink.FlatBox(-40, y, 40, y + step, 0, color);
            s.Ink.Line(-40, y, 40, y, CartoonInk.Outline.WithAlpha(120), 1.2f);
        }
    });

    public static readonly CropProp SliceCuts = Clipped(s =>
    {
        var inside = new SKColor(0xFF, 0xB8, 0x5A);
        // Each cut is a level band 5 high with edge lines that drop one unit from left to right.
        // The cut at 10 fills 7.5 to 12.5, and its upper line runs from 7.5 to 8.5.
        foreach (float y in new[] { 10f, 24f })
        {
            s.Ink.FlatBox(-40, y - 2.5f, 40, y + 2.5f, 0, inside);
            s.Ink.Line(-40, y - 2.5f, 40, y - 1.5f, CartoonInk.Outline, 2);
            s.Ink.Line(-40, y + 2.5f, 40, y + 3.5f, CartoonInk.Outline, 2);
        }
    });

    public static readonly CropProp FrostCap = new(PropLayer.Costume, s =>
    {
        float t = s.Body.Top;
        float w = s.Body.HalfWidth;
        using var frost = new SKPath();
        // The icicles are set at fixed distances from each side, and the straight edge between
        // them takes up the rest of the width. A half width of 25 leaves it running from 6 to -6;
        // below 19 the two sides would cross.
        frost.MoveTo(-w + 1, t + 14);
        frost.CubicTo(-w, t - 2, w, t - 2, w - 1, t + 14);
        frost.LineTo(w - 5, t + 20);
        frost.LineTo(w - 9, t + 14);
        frost.LineTo(w - 14, t + 22);
        frost.LineTo(w - 19, t + 14);
        frost.LineTo(-w + 19, t + 14);
        frost.LineTo(-w + 14, t + 21);
        frost.LineTo(-w + 9, t + 14);
        frost.LineTo(-w + 5, t + 19);
        frost.Close();
        s.Ink.Shape(frost, Snow, 2.4f, highlight: true);
    });

    public static readonly CropProp Abs = Clipped(s =>
    {
        // The lines are a darker body colour, so they follow the crop's tint. The upright starts 6
        // above the waist and is crossed 5 and 11 units down.
        var line = CartoonInk.Darker(s.BodyColor, 0.3f);
        float y = s.Body.WaistY - 6;
        s.Ink.Line(0, y, 0, y + 16, line, 1.8f);
        s.Ink.Line(-7, y + 5, 7, y + 5, line, 1.6f);
        s.Ink.Line(-6, y + 11, 6, y + 11, line, 1.6f);
    });

    public static readonly CropProp Drips = new(PropLayer.Costume, s =>
    {
        var melt = s.BodyColor;
        // The puddle is painted first so that the drips fall in front of it.
        s.Ink.Oval(0, BodyFrame.Ground - 1, 30, 5, melt, 2.6f);
        // The two arrays are read by the same index, so they must keep the same length.
        float[] xs = [-18, -6, 8, 19];
        float[] lengths = [10, 16, 12, 8];
        for (int i = 0; i < xs.Length; i++)
        {
            // Odd drips start 3 units lower, which gives tops at WaistY - 2, + 1, - 2 and + 1.
            float top = s.Body.WaistY - 2 + (i % 2 * 3);
            using var drip = new SKPath();
            drip.MoveTo(xs[i] - 3.5f, top);
            drip.LineTo(xs[i] - 3, top + lengths[i]);
            drip.QuadTo(xs[i], top + lengths[i] + 5, xs[i] + 3, top + lengths[i]);
            drip.LineTo(xs[i] + 3.5f, top);
            drip.Close();
            s.Ink.Shape(drip, melt, 2.2f);
            // An unshaded patch in the body colour hides the outline across the drip's top, so the
            // drip seems to flow out of the body instead of being stuck onto it.
            s.Ink.FlatBox(xs[i] - 3, top - 3, xs[i] + 3, top + 2, 0, melt);
        }
    });

    public static readonly CropProp MermaidTail = new(PropLayer.Costume, s =>
    {
        // The tail hangs from the waist, while the fin is pinned to the ground except for its top
        // point at y + 18. That point lies 2 units above the tail's end at y + 20, so the two
        // overlap. A different waist height therefore stretches the fin rather than moving it.
        float y = s.Body.WaistY;
        var scales = Teal;
        using var tail = new SKPath();
        tail.MoveTo(-18, y - 4);
        tail.QuadTo(0, y - 8, 18, y - 4);
        tail.CubicTo(16, y + 10, 10, y + 16, 4, y + 20);
        tail.LineTo(-4, y + 20);
        tail.CubicTo(-10, y + 14, -16, y + 8, -18, y - 4);
        tail.Close();
        s.Ink.Shape(tail, scales, highlight: true);
        s.Ink.Polygon(CartoonInk.Lighter(scales, 0.3f), 0, y + 18, 16, BodyFrame.Ground + 2, 8, BodyFrame.Ground - 4, 0, BodyFrame.Ground, -8, BodyFrame.Ground - 4, -16, BodyFrame.Ground + 2);
        s.Ink.Arc(-6, y + 2, 4, 3, 20, 140, CartoonInk.Darker(scales, 0.25f), 1.4f);
        s.Ink.Arc(4, y + 2, 4, 3, 20, 140, CartoonInk.Darker(scales, 0.25f), 1.4f);
        s.Ink.Arc(-1, y + 8, 4, 3, 20, 140, CartoonInk.Darker(scales, 0.25f), 1.4f);
    });

    public static readonly CropProp GiftBox = new(PropLayer.Costume, s =>
    {
        // Painted from back to front: box, its ribbon, lid, lid ribbon. The last ribbon stops one
        // unit short of the lid's top and bottom, which keeps most of the lid's outline unbroken.
        float y = s.Body.WaistY - 4;
        s.Ink.Box(-24, y, 24, BodyFrame.Ground, 3, Red, highlight: true);
        s.Ink.FlatBox(-4, y, 4, BodyFrame.Ground, 0, Yellow);
        s.Ink.Box(-26, y - 4, 26, y + 4, 2, Red, 2.6f);
        s.Ink.FlatBox(-4, y - 3, 4, y + 3, 0, Yellow);
    });

    public static readonly CropProp ChickenWings = new(PropLayer.Costume, s =>
    {
        foreach (var hand in new[] { s.Body.HandLeft, s.Body.HandRight })
        {
            // The sign of the hand's x mirrors one set of offsets for both sides: -1 on the left,
            // 1 on the right. A hand exactly on the centre line would give 0 and flatten the wing
            // to a vertical line.
            float side = Math.Sign(hand.X);
            s.Ink.Polygon(White, hand.X - (side * 8), hand.Y - 8, hand.X + (side * 8), hand.Y - 2, hand.X + (side * 6), hand.Y + 4, hand.X + (side * 8), hand.Y + 8, hand.X - (side * 6), hand.Y + 8);
        }

        // The beak points down and is centred on the mouth line, reaching 3 units above and below
        // it.
        s.Ink.Polygon(Yellow, -4, s.Body.MouthY - 3, 4, s.Body.MouthY - 3, 0, s.Body.MouthY + 3);
    });

    public static readonly CropProp CactusSpines = Clipped(s =>
    {
        // The arrays pair up by index, one small cross per pair. The positions are fixed, so on a
        // slim body the clip trims the crosses that fall outside.
        float[] xs = [-18, -8, 6, 16, -14, 12, -2, 20, -20];
        float[] ys = [-8, -14, -12, -4, 18, 16, 28, 8, 6];
        for (int i = 0; i < xs.Length; i++)
        {
            s.Ink.Line(xs[i] - 2, ys[i] - 2, xs[i] + 2, ys[i] + 2, White, 1.4f);
            s.Ink.Line(xs[i] + 2, ys[i] - 2, xs[i] - 2, ys[i] + 2, White, 1.4f);
        }
    });

    public static readonly CropProp ClayPot = new(PropLayer.Costume, s =>
    {
        var clay = new SKColor(0xD8, 0x70, 0x4A);
        // Pot and rim sit at fixed heights, not at the waist. The rim is painted second to cover
        // the pot's top edge, and the foot goes one unit below the ground line.
        s.Ink.Polygon(clay, -20, 26, 20, 26, 16, BodyFrame.Ground + 1, -16, BodyFrame.Ground + 1);
        s.Ink.Box(-23, 22, 23, 29, 2, clay, highlight: true);
    });

    public static readonly CropProp RockerBase = new(PropLayer.Costume, s =>
    {
        using var rocker = new SKPath();
        rocker.MoveTo(-28, 16);
        // The control points at 46 only pull the curve: its lowest point is (16 + 3 × 46 + 3 × 46
        // + 16) / 8 = 38.5, which is above the ground line at 42.
        rocker.CubicTo(-30, 46, 30, 46, 28, 16);
        rocker.QuadTo(0, 22, -28, 16);
        rocker.Close();
        s.Ink.Shape(rocker, Red, highlight: true);
        s.Ink.Arc(0, 18, 26, 8, 20, 140, Gold, 2.4f);
        Headwear.Flower(s, 0, 32, 0.7f, White);
    });

    public static readonly CropProp DollDress = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY - 6;
        using var dress = new SKPath();
        dress.MoveTo(-16, y);
        dress.LineTo(16, y);
        dress.LineTo(24, BodyFrame.Ground - 3);
        dress.LineTo(-24, BodyFrame.Ground - 3);
        dress.Close();
        s.Ink.Shape(dress, Pink, highlight: true);
        // Nine frills at a spacing of 5.5 have centres from -22 to 22, just inside the hem's
        // corners at -24 and 24. They are painted after the dress so that they hide its lower
        // edge.
        for (int i = -4; i <= 4; i++)
        {
            s.Ink.Oval(i * 5.5f, BodyFrame.Ground - 2, 3, 2.4f, White, 1.6f);
        }

        Headwear.Bow(s, 0, y, 0.5f, Rose);
    });

    public static readonly CropProp BleachPatches = Clipped(s =>
    {
        // An alpha of 230 lets a little of the body's colour and shading show through the patches.
        var pale = new SKColor(0xFF, 0xF6, 0xEA, 230);
        s.Ink.FlatOval(-14, -4, 10, 12, pale);
        s.Ink.FlatOval(12, 20, 12, 10, pale);
        s.Ink.FlatOval(16, -12, 6, 5, pale);
    });

    public static readonly CropProp Foil = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY - 6;
        // The points run left to right along the crinkled top, then close through the two lower
        // corners. Keep that order when adding a crinkle, or the outline will cross itself.
        s.Ink.Polygon(Steel, -31, y + 2, -24, y - 4, -16, y + 1, -8, y - 5, 0, y, 8, y - 5, 16, y + 1, 24, y - 4, 31, y + 2, 28, BodyFrame.Ground - 2, -28, BodyFrame.Ground - 2);
        s.Ink.Line(-18, y + 8, -12, y + 14, White, 1.6f);
        s.Ink.Line(10, y + 6, 16, y + 12, White, 1.6f);
    });

    public static readonly CropProp Vines = new(PropLayer.Costume, s =>
    {
        using var vine = new SKPath();
        vine.MoveTo(-30, 30);
        vine.CubicTo(-10, 18, 10, 36, 30, 20);
        // A second MoveTo starts a separate strand in the same path. Banding both together lays
        // all of the dark rim before any green.
        vine.MoveTo(-30, 0);
        vine.CubicTo(-12, -8, 8, 10, 28, -4);
        s.Ink.Band(vine, 2.4f, Leaf);
        float[] xs = [-20, 4, 22, -16, 14];
        float[] ys = [25, 26, 23, -4, 2];
        for (int i = 0; i < xs.Length; i++)
        {
            int index = i;
            // The leaf is centred 4 units above its pivot, so the turn swings it round the point
            // on the vine. The five leaves are turned by 0, 50, 100, 150 and 200 degrees.
            s.Ink.At(xs[index], ys[index], index * 50, 1, () => s.Ink.Oval(0, -4, 3, 5, Green, 1.8f));
        }
    });

    public static readonly CropProp Spiral = Clipped(s =>
    {
        var cut = CartoonInk.Darker(s.BodyColor, 0.35f);
        for (int i = 0; i < 5; i++)
        {
            // Five cuts lie 11 units apart, from -14 to 30. Each ends 4 units higher on the right
            // than it began on the left, which gives the slant, and the clip trims the ends at the
            // body's edge.
            float y = -14 + (i * 11);
            using var band = new SKPath();
            band.MoveTo(-34, y + 6);
            band.QuadTo(0, y - 6, 34, y + 2);
            s.Ink.Stroke(band, cut, 2.2f);
        }
    });

    public static readonly CropProp RotSpots = Clipped(s =>
    {
        var rot = new SKColor(0x7A, 0x8A, 0x3A, 200);
        s.Ink.FlatOval(-16, 24, 8, 6, rot);
        s.Ink.FlatOval(18, -4, 6, 5, rot);
        s.Ink.FlatOval(8, 30, 5, 4, rot);
    });

    public static CropProp Neckerchief(SKColor color) => new(PropLayer.Costume, s =>
    {
        // Hung from the mouth so that it stays below the face: with the mouth at 10, the top edge
        // is at 16 and the tip at 30.
        float y = s.Body.MouthY + 8;
        s.Ink.Polygon(color, -15, y - 2, 15, y - 2, 0, y + 12);
        // An outline of 0 makes Shape skip the dark rim, which would swamp dots this small.
        s.Ink.Oval(-4, y + 3, 1.4f, 1.4f, White, 0);
        s.Ink.Oval(4, y + 3, 1.4f, 1.4f, White, 0);
    });

    public static CropProp Scarf(SKColor color) => new(PropLayer.Costume, s =>
    {
        float y = s.Body.MouthY + 9;
        // The wrap follows the body's width and the hanging end is measured from its right edge. A
        // half width of 26 gives w = 24 and an end from 12 to 20.
        float w = s.Body.HalfWidth - 2;
        using var wrap = new SKPath();
        wrap.MoveTo(-w, y - 2);
        wrap.QuadTo(0, y + 4, w, y - 2);
        s.Ink.Band(wrap, 6, color);
        s.Ink.Box(w - 12, y, w - 4, y + 16, 2, color, 2.4f);
        s.Ink.Line(w - 12, y + 6, w - 4, y + 6, White, 1.6f);
    });

    public static readonly CropProp Eggshell = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY - 6;
        // The broken upper edge comes first, from left to right, then the sides narrow towards the
        // ground. The teeth are tied to the waist and the base to the ground line, so the shell's
        // height varies with the farm.
        s.Ink.Polygon(White, -32, y, -24, y - 7, -17, y, -10, y - 8, -3, y, 4, y - 8, 11, y, 18, y - 7, 25, y, 32, y - 6, 30, y + 10, 22, BodyFrame.Ground - 1, -22, BodyFrame.Ground - 1, -30, y + 10);
        s.Ink.FlatOval(-18, y + 10, 3, 2, new SKColor(0xE0, 0xE0, 0xD8));
    });

    public static readonly CropProp PleatedSkirt = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY + 2;
        s.Ink.Polygon(Red, -24, y, 24, y, 30, y + 12, -30, y + 12);
        for (int i = -2; i <= 2; i++)
        {
            // The pleats fan out at the same rate as the skirt: 8 to 10 per pleat matches 24 to 30
            // at the sides. Change one pair and the other has to follow.
            s.Ink.Line(i * 8, y + 1, i * 10, y + 11, White, 1.6f);
        }
    });

    public static readonly CropProp GoldChain = new(PropLayer.Costume, s =>
    {
        float y = s.Body.MouthY + 7;
        // The wider dark arc goes under the gold one and leaves a rim of 1.1 on each side. Both
        // sag to y + 9, where the medallion, whose top is at y + 6.5, covers the lowest links.
        s.Ink.Arc(0, y, 15, 9, 10, 160, CartoonInk.Outline, 4.6f);
        s.Ink.Arc(0, y, 15, 9, 10, 160, Gold, 2.4f);
        s.Ink.Oval(0, y + 12, 5.5f, 5.5f, Gold, 2.2f, highlight: true);
        s.Ink.Line(-1.5f, y + 9, 1.5f, y + 15, CartoonInk.Darker(Gold, 0.35f), 1.4f);
    });

    public static readonly CropProp Lei = new(PropLayer.Costume, s =>
    {
        float y = s.Body.MouthY + 6;
        SKColor[] petals = [Rose, Yellow, Orange, Pink];
        for (int i = 0; i <= 6; i++)
        {
            // Seven flowers are spread from 9 to 171 degrees, and since y grows down they hang in
            // a curve. The middle one, i = 3, is at 90 degrees, 8 units below y. The four colours
            // repeat, so the seventh flower takes the third colour.
            double angle = Math.PI * (0.05 + (0.9 * i / 6));
            s.Ink.Oval((float)Math.Cos(angle) * 17, y + ((float)Math.Sin(angle) * 8), 4, 4, petals[i % petals.Length], 1.8f);
        }
    });

    public static readonly CropProp GrassSkirt = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY + 2;
        for (int i = -5; i <= 5; i++)
        {
            // Tops are 4.5 apart and bottoms 5.2, so the blades fan out. A blade with its rim is
            // 7.8 wide and overlaps the one before it, which makes the left-to-right order
            // visible. Comparing the remainder with 0 also works for negative i, where C# gives -1
            // for odd values.
            s.Ink.Bar(i * 4.5f, y, i * 5.2f, BodyFrame.Ground - 4, 3, i % 2 == 0 ? Green : Leaf);
        }
    });

    public static readonly CropProp Breastplate = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY - 6;
        using var plate = new SKPath();
        plate.MoveTo(-18, y);
        plate.QuadTo(0, y - 4, 18, y);
        plate.LineTo(16, y + 14);
        plate.QuadTo(0, y + 18, -16, y + 14);
        plate.Close();
        s.Ink.Shape(plate, Steel, highlight: true);
        // The plate's curved edges cross the centre line at y - 2 and y + 16, so the seam stops
        // one unit inside at both ends.
        s.Ink.Line(0, y - 1, 0, y + 15, Grey, 1.6f);
    });

    public static readonly CropProp BurgerBottom = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY + 4;
        // Layers go on from top to bottom, each covering the lower edge of the one before. The bun
        // fills whatever is left from y + 9 to the ground, so the waist must stay above 29 for it
        // to have any height.
        s.Ink.Box(-28, y - 3, 28, y + 3, 3, Green, 2.2f);
        s.Ink.Polygon(Yellow, -26, y - 2, 26, y - 2, 18, y + 6, 6, y + 2, -6, y + 7, -18, y + 3);
        s.Ink.Box(-27, y + 3, 27, y + 9, 3, new SKColor(0x7A, 0x45, 0x2A), 2.2f);
        s.Ink.Box(-25, y + 9, 25, BodyFrame.Ground, 6, new SKColor(0xE9, 0xA5, 0x4E), highlight: true);
    });

    public static readonly CropProp SailorCollar = new(PropLayer.Costume, s =>
    {
        float y = s.Body.MouthY + 7;
        // The collar's lower edge rises to a notch at y + 4 in the middle, and the bow is painted
        // last, just below that, to cover the join.
        s.Ink.Polygon(Blue, -17, y - 2, 17, y - 2, 10, y + 10, 0, y + 4, -10, y + 10);
        Headwear.Bow(s, 0, y + 6, 0.55f, Red);
    });

    public static readonly CropProp LavaFlows = Clipped(s =>
    {
        var lava = new SKColor(0xFF, 0x6A, 0x1F);
        float t = s.Body.Top;
        foreach (float x in new[] { -8f, 3f, 11f })
        {
            using var flow = new SKPath();
            flow.MoveTo(x - 3, t);
            // The length grows with the distance from the centre, so the flows end unevenly: x =
            // -8 ends at t + 20, 3 at t + 17.5 and 11 at t + 21.5. The clip trims whatever starts
            // above the body's curved top.
            flow.CubicTo(x - 5, t + 8, x + 2, t + 10, x - 1, t + 16 + (Math.Abs(x) / 2));
            s.Ink.Stroke(flow, lava, 4);
        }
    });

    public static readonly CropProp Nuggets = Clipped(s =>
    {
        s.Ink.Polygon(Gold, -18, 22, -12, 18, -8, 24, -14, 28);
        s.Ink.Polygon(new SKColor(0x8E, 0xE6, 0xFF), 14, 24, 20, 20, 22, 28, 16, 30);
        s.Ink.Polygon(Gold, 18, -6, 24, -10, 26, -2);
    });

    public static readonly CropProp Ribs = Clipped(s =>
    {
        var bone = new SKColor(0x8A, 0x90, 0xA4);
        s.Ink.Line(-24, 29, 26, 29, bone, 2.6f);
        for (int i = -2; i <= 2; i++)
        {
            // A sweep of 320 from 200 ends at 160 degrees, leaving a gap of 40 on the left of each
            // rib. The five ribs stand 8 units apart along the spine.
            s.Ink.Arc(i * 8, 29, 3, 6, 200, 320, bone, 2);
        }

        s.Ink.FlatOval(26, 29, 3, 3, bone);
    });

    public static readonly CropProp RiceBlock = new(PropLayer.Costume, s =>
    {
        s.Ink.Box(-30, 26, 30, BodyFrame.Ground, 8, White, highlight: true);
        for (int i = 0; i < 6; i++)
        {
            // Grains lie 9 units apart and alternate between heights 32 and 36.
            s.Ink.FlatOval(-22 + (i * 9), 32 + (i % 2 * 4), 2.2f, 1.4f, new SKColor(0xE6, 0xE2, 0xD8));
        }

        // Painted last, so the wrap covers the two middle grains, at -4 and 5, and overlaps the
        // block at top and bottom.
        s.Ink.Box(-7, 24, 7, BodyFrame.Ground + 1, 1, new SKColor(0x2E, 0x4A, 0x3A), 2.4f);
    });

    public static readonly CropProp WoodGrain = Clipped(s =>
    {
        var grain = CartoonInk.Darker(s.BodyColor, 0.25f);
        // Two rings round the same centre form the knot, and the arcs below are arches of loose
        // grain. All use a darker body colour, so the grain follows the tint.
        s.Ink.Ring(16, 24, 6, 4, grain, 1.4f);
        s.Ink.Ring(16, 24, 11, 7, grain, 1.4f);
        s.Ink.Arc(-10, -6, 18, 6, 200, 120, grain, 1.4f);
        s.Ink.Arc(-14, 26, 12, 5, 200, 120, grain, 1.4f);
    });

    public static readonly CropProp SlimeDrips = new(PropLayer.Costume, s =>
    {
        var slime = s.BodyColor;
        // The puddle is centred one unit above the ground line and takes the body's colour, so a
        // tinted crop stands in matching slime.
        s.Ink.Oval(0, BodyFrame.Ground - 1, 32, 5, slime, 2.4f);
        s.Ink.FlatOval(-14, -6, 3, 3, new SKColor(255, 255, 255, 150));
        s.Ink.FlatOval(16, 14, 2.4f, 2.4f, new SKColor(255, 255, 255, 150));
        s.Ink.FlatOval(-6, 26, 2, 2, new SKColor(255, 255, 255, 150));
    });

    public static readonly CropProp RainbowScales = Clipped(s =>
    {
        SKColor[] bands = [Red, Orange, Yellow, Green, Sky, Purple];
        for (int i = 0; i < bands.Length; i++)
        {
            // Each band is 9 high and starts where the last one ended: -17 to -8, then -8 to 1,
            // down to 37. The alpha of 150 keeps the body's shading visible through the colours.
            s.Ink.FlatBox(-40, -17 + (i * 9), 40, -8 + (i * 9), 0, bands[i].WithAlpha(150));
        }
    });

    public static readonly CropProp Bandages = Clipped(s =>
    {
        var gauze = new SKColor(0xF2, 0xEC, 0xDC);
        foreach (float y in new[] { -16f, 12f, 22f, 32f })
        {
            // Saving and restoring for each strip keeps the turns from adding up. The turn is
            // about the design origin, not the strip's middle, so lower strips also shift
            // sideways: at -6 degrees the centre of the strip at 32 moves about 3.3 to the right.
            s.Canvas.Save();
            s.Canvas.RotateDegrees(y % 2 == 0 ? -6 : 5);
            s.Ink.FlatBox(-40, y - 3.5f, 40, y + 3.5f, 0, gauze);
            s.Ink.Line(-40, y - 3.5f, 40, y - 3.5f, CartoonInk.Outline.WithAlpha(140), 1.2f);
            s.Ink.Line(-40, y + 3.5f, 40, y + 3.5f, CartoonInk.Outline.WithAlpha(140), 1.2f);
            s.Canvas.Restore();
        }
    });

    public static CropProp BowTie(SKColor color) => new(PropLayer.Costume, s =>
    {
        float y = s.Body.MouthY + 9;
        s.Ink.Polygon(color, 0, y, -9, y - 5, -9, y + 5);
        s.Ink.Polygon(color, 0, y, 9, y - 5, 9, y + 5);
        // The knot goes last to hide the point where the two loops meet.
        s.Ink.Oval(0, y, 2.5f, 2.5f, color, 2);
    });

    public static readonly CropProp Rivets = Clipped(s =>
    {
        var rivet = CartoonInk.Lighter(s.BodyColor, 0.5f);
        s.Ink.Line(-40, 24, 40, 24, CartoonInk.Darker(s.BodyColor, 0.3f), 1.6f);
        for (int i = -3; i <= 3; i++)
        {
            s.Ink.Oval(i * 8, 28, 1.6f, 1.6f, rivet, 1);
        }

        s.Ink.Line(-22, -14, -12, -8, White.WithAlpha(200), 2);
    });

    public static readonly CropProp CanCanFrills = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY;
        for (int row = 0; row < 3; row++)
        {
            for (int i = -3; i <= 3; i++)
            {
                // Rows are 4 units apart but the ovals are 8 tall, so each row covers the lower
                // half of the one above, which is why they are painted downwards. Rows 0 and 2 are
                // rose, row 1 is white.
                s.Ink.Oval(i * 7.5f, y + (row * 4), 5, 4, row % 2 == 0 ? Rose : White, 1.8f);
            }
        }
    });

    public static readonly CropProp Rags = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY - 8;
        var cloth = new SKColor(0x8A, 0x70, 0x58);
        s.Ink.Polygon(cloth, -27, y, 27, y, 28, y + 8, 22, y + 14, 16, y + 9, 10, y + 15, 2, y + 9, -6, y + 15, -12, y + 9, -20, y + 14, -27, y + 8);
        s.Ink.Box(8, y + 2, 15, y + 8, 1, new SKColor(0xB0, 0x90, 0x6A), 1.6f);
        s.Ink.Line(-18, y + 3, -12, y + 6, CartoonInk.Outline, 1.2f);
    });

    public static readonly CropProp BoxerTrunks = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY + 2;
        s.Ink.Box(-24, y, 24, y + 10, 3, Blue, highlight: true);
        s.Ink.FlatBox(-24, y, 24, y + 3, 0, White);
    });

    public static readonly CropProp Caramel = new(PropLayer.Costume, s =>
    {
        float t = s.Body.Top;
        var caramel = new SKColor(0xB8, 0x68, 0x2A);
        using var cap = new SKPath();
        cap.MoveTo(-22, t + 8);
        cap.CubicTo(-18, t - 2, 18, t - 2, 22, t + 8);
        cap.LineTo(20, t + 14);
        // The control points set the drips, but the edge reaches only part of the way to them: the
        // longest, pulled towards t + 20, comes down to about t + 16.
        cap.QuadTo(16, t + 18, 14, t + 12);
        cap.QuadTo(4, t + 14, 0, t + 11);
        cap.QuadTo(-6, t + 20, -10, t + 12);
        cap.QuadTo(-18, t + 14, -22, t + 8);
        cap.Close();
        s.Ink.Shape(cap, caramel, 2.4f, highlight: true);
    });

    public static readonly CropProp TummySwirl = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY;
        var swirl = new SKColor(0x6A, 0x4A, 0x8A);
        // Three open arcs of shrinking radius share one centre. None makes a full circle, and the
        // middle one starts at a different angle, so the gaps don't line up and the eye reads a
        // spiral.
        s.Ink.Arc(0, y, 9, 8, 0, 300, swirl, 2.4f);
        s.Ink.Arc(0, y, 5, 4.5f, 120, 280, swirl, 2);
        s.Ink.Arc(0, y, 1.8f, 1.6f, 0, 300, swirl, 1.6f);
    });

    public static readonly CropProp Necktie = new(PropLayer.Costume, s =>
    {
        float y = s.Body.MouthY + 8;
        s.Ink.Polygon(White, -10, y - 2, 0, y + 4, 10, y - 2, 8, y + 5, -8, y + 5);
        // The tie is painted over the collar and starts inside it, so the knot looks tucked in.
        s.Ink.Polygon(Red, -3, y + 2, 3, y + 2, 5, y + 18, 0, y + 22, -5, y + 18);
    });

    public static readonly CropProp Stole = new(PropLayer.Costume, s =>
    {
        float y = s.Body.MouthY + 6;
        s.Ink.Polygon(Purple, -12, y, -6, y, -8, BodyFrame.Ground - 6, -14, BodyFrame.Ground - 6);
        s.Ink.Polygon(Purple, 6, y, 12, y, 14, BodyFrame.Ground - 6, 8, BodyFrame.Ground - 6);
        // The collar is painted last to cover the inner upper ends of both panels.
        s.Ink.Box(-9, y - 2, 9, y + 3, 2, White, 2);
    });

    public static readonly CropProp Tutu = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY + 2;
        using var tutu = new SKPath();
        tutu.MoveTo(-20, y - 4);
        tutu.LineTo(20, y - 4);
        // The loop counts down because the path has just reached the right end of the waistband;
        // going from right to left keeps the outline from crossing itself. Even steps dip to y + 8
        // and odd ones to y + 4, which forms the scalloped hem.
        for (int i = 5; i >= -5; i--)
        {
            tutu.LineTo((i * 6.5f) + (i % 2 == 0 ? 0 : 2), y + (i % 2 == 0 ? 8 : 4));
        }

        tutu.Close();
        s.Ink.Shape(tutu, new SKColor(0xFF, 0xB8, 0xD8, 230), highlight: true);
    });

    public static readonly CropProp LeopardCloth = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY + 1;
        var fur = new SKColor(0xF2, 0xB8, 0x4A);
        s.Ink.Polygon(fur, -26, y - 2, 26, y - 6, 24, y + 8, 12, y + 12, 4, y + 6, -8, y + 12, -22, y + 8);
        s.Ink.FlatOval(-14, y + 3, 2, 1.6f, Dark);
        s.Ink.FlatOval(-2, y + 1, 2, 1.6f, Dark);
        s.Ink.FlatOval(10, y + 2, 2, 1.6f, Dark);
        s.Ink.FlatOval(18, y - 1, 1.6f, 1.4f, Dark);
    });

    public static readonly CropProp PaintSplats = Clipped(s =>
    {
        s.Ink.FlatOval(-18, -10, 7, 6, Rose);
        s.Ink.FlatOval(16, 28, 8, 6, Yellow);
        s.Ink.FlatOval(-16, 28, 5, 4, Green);
        s.Ink.FlatOval(20, -12, 4, 4, Blue);
    });

    public static readonly CropProp BatteryBelly = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY - 2;
        s.Ink.Box(-12, y - 3, 10, y + 6, 2, Ink, 2.2f);
        s.Ink.Box(10, y, 13, y + 3, 0.5f, Ink, 1.4f);
        // The charge shown is the pose's frame number, so frame 0 shows an empty battery. Four
        // bars fit: the fourth ends at 8.5, inside the case's edge at 10, and a fifth would run
        // over the terminal.
        int bars = s.Pose.Frame;
        for (int i = 0; i < bars; i++)
        {
            s.Ink.FlatBox(-10 + (i * 5), y - 1, -6.5f + (i * 5), y + 4, 0.5f, Green);
        }
    });

    public static readonly CropProp Apron = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY - 6;
        s.Ink.Box(-16, y, 16, BodyFrame.Ground - 4, 6, Yellow, 2.4f);
        Headwear.Flower(s, 0, y + 8, 0.6f, Red);
    });

    public static readonly CropProp SafeDoor = new(PropLayer.Costume, s =>
    {
        float y = s.Body.WaistY + 2;
        // The door is fixed between 21 and 35, while dial and handle follow the waist. With the
        // waist at 25 they are centred on the door, at 28; another waist moves them against it.
        s.Ink.Box(-24, 21, 24, 35, 2, CartoonInk.Darker(s.BodyColor, 0.15f), 2.2f);
        s.Ink.Oval(-10, y + 1, 5, 5, Steel, 2);
        s.Ink.Line(-10, y + 1, -10, y - 3, Ink, 1.4f);
        s.Ink.Bar(6, y + 1, 16, y + 1, 2.2f, Gold);
    });

    public static readonly CropProp Garland = Clipped(s =>
    {
        using var garland = new SKPath();
        garland.MoveTo(-30, 22);
        garland.QuadTo(0, 34, 30, 22);
        s.Ink.Stroke(garland, Gold, 2.4f);
        SKColor[] bulbs = [Red, Yellow, Blue, Pink];
        for (int i = 0; i < 4; i++)
        {
            // Neighbouring bulbs swap with each frame: frame 0 lights bulbs 0 and 2, frame 1
            // lights 1 and 3. Unlit bulbs keep their colour, only darker.
            bool lit = (i + s.Pose.Frame) % 2 == 0;
            // The two middle bulbs hang 3 units lower to follow the sagging cord, which is near 26
            // at x = 18 and near 28 at x = 6.
            s.Ink.Oval(-18 + (i * 12), 26 + (i is 1 or 2 ? 3 : 0), 2.5f, 2.5f, lit ? bulbs[i] : CartoonInk.Darker(bulbs[i], 0.35f), 1.2f);
        }
    });

    public static readonly CropProp Rosette = new(PropLayer.Costume, s =>
    {
        float x = 16;
        float y = s.Body.WaistY + 2;
        // Ribbon tails first, then the disc that hides their upper ends, then the star.
        s.Ink.Polygon(Red, x - 5, y, x - 8, y + 13, x - 3, y + 10, x, y + 14, x + 3, y + 2);
        s.Ink.Oval(x, y, 6.5f, 6.5f, Blue, 2.2f);
        using var star = CartoonInk.StarPath(x, y, 4, 1.8f);
        s.Ink.Flat(star, Gold);
    });

    public static readonly CropProp Plasters = new(PropLayer.Costume, s =>
    {
        // Drawn level round its own centre and turned by the frame, so strip and pad stay aligned
        // whatever the angle.
        s.Ink.At(-14, 28, -30, 1, () =>
        {
            s.Ink.Box(-7, -2.5f, 7, 2.5f, 2, new SKColor(0xF2, 0xC8, 0x9A), 1.8f);
            s.Ink.FlatBox(-2, -2, 2, 2, 0.5f, new SKColor(0xE0, 0xA8, 0x78));
        });
    });

    /// <summary>
    /// Uses the front layer rather than the costume layer, unlike the rest of this class. The rim
    /// is painted after the cup to cover its top edge.
    /// </summary>
    public static readonly CropProp RamenCup = new(PropLayer.Front, s =>
    {
        float y = s.Body.WaistY - 6;
        s.Ink.Polygon(White, -30, y, 30, y, 24, BodyFrame.Ground, -24, BodyFrame.Ground);
        s.Ink.FlatBox(-28, y + 6, 28, y + 12, 0, Red);
        s.Ink.Box(-32, y - 3, 32, y + 2, 2, White, 2.4f);
        s.Ink.FlatOval(0, y + 9, 5, 2.2f, Yellow);
    });

    public static readonly CropProp GiraffeSpots = Clipped(s =>
    {
        var spot = new SKColor(0xB8, 0x6A, 0x2A);
        // Centres pair up by index, and each spot is 8 wide and 7 high. Both arrays must grow
        // together.
        float[] xs = [-22, -8, 20, 14, -20, 0, 22];
        float[] ys = [-14, -18, -14, 26, 26, 30, 6];
        for (int i = 0; i < xs.Length; i++)
        {
            s.Ink.FlatBox(xs[i] - 4, ys[i] - 3.5f, xs[i] + 4, ys[i] + 3.5f, 2, spot);
        }
    });

    public static readonly CropProp ConsoleButtons = new(PropLayer.Costume, s =>
    {
        float y = 28;
        // Two flat bars, 8 long and 3.2 thick, cross at (-16, 28) to form the pad. Without
        // outlines they merge into one shape.
        s.Ink.FlatBox(-20, y - 1.6f, -12, y + 1.6f, 0.5f, Ink);
        s.Ink.FlatBox(-17.6f, y - 4, -14.4f, y + 4, 0.5f, Ink);
        s.Ink.Oval(12, y - 2, 2.5f, 2.5f, Red, 1.4f);
        s.Ink.Oval(18, y + 1, 2.5f, 2.5f, Yellow, 1.4f);
        s.Ink.FlatBox(-3, y, 3, y + 2, 1, Charcoal);
    });

    public static readonly CropProp Gears = new(PropLayer.Costume, s =>
    {
        Gear(s, -16, 27, 5, s.Pose.Phase * 90, Gold);
        // The negative angle turns the middle gear against its two neighbours, as meshing gears
        // do.
        Gear(s, -5, 30, 3.5f, -s.Pose.Phase * 120, Orange);
        Gear(s, 16, 27, 4.5f, s.Pose.Phase * 100, Gold);
    });

    public static readonly CropProp PuzzlePieces = Clipped(s =>
    {
        s.Ink.FlatBox(-40, -40, 0, 8, 0, new SKColor(0x7F, 0xCB, 0xFF));
        s.Ink.FlatBox(0, -40, 40, 8, 0, new SKColor(0xFF, 0xD9, 0x3D));
        s.Ink.FlatBox(-40, 8, 0, 50, 0, new SKColor(0xFF, 0x8F, 0xB8));
        s.Ink.FlatBox(0, 8, 40, 50, 0, new SKColor(0x9C, 0xEB, 0xC4));
        s.Ink.Line(0, -40, 0, 50, CartoonInk.Outline, 1.8f);
        s.Ink.Line(-40, 8, 40, 8, CartoonInk.Outline, 1.8f);
        // The tabs are painted after the seams so that they cover the line they straddle. Each
        // takes the colour of the piece it belongs to: the lower left one pushes right, the upper
        // left one pushes down.
        s.Ink.Oval(0, 29, 3.5f, 3.5f, new SKColor(0xFF, 0x8F, 0xB8), 1.8f);
        s.Ink.Oval(-22, 8, 3.5f, 3.5f, new SKColor(0x7F, 0xCB, 0xFF), 1.8f);
    });

    public static readonly CropProp WasherDoor = new(PropLayer.Costume, s =>
    {
        // The dark ring, 7 wide, shows 1.5 on either side of the steel one, 4 wide. Its inner edge
        // is at 15.5, exactly where the foam's outer edge falls.
        s.Ink.Ring(0, 3, 19, 19, CartoonInk.Outline, 7);
        s.Ink.Ring(0, 3, 19, 19, Steel, 4);
        s.Ink.Box(-24, -19, -14, -15, 2, Steel, 1.6f);
        s.Ink.Oval(14, -17, 2.5f, 2.5f, Red, 1.4f);
        s.Ink.Oval(20, -17, 2.5f, 2.5f, Green, 1.4f);
        var foam = new SKColor(0x9F, 0xD8, 0xFF, 150);
        // One unit of phase is a full turn, so phases 0 and 1 look the same. The second arc is
        // half a turn behind the first.
        float swirl = s.Pose.Phase * 360;
        s.Ink.Arc(0, 3, 14, 14, swirl, 120, foam, 3);
        s.Ink.Arc(0, 3, 14, 14, swirl + 180, 120, foam, 3);
    });

    private static void Gear(CropSketch s, float x, float y, float r, float degrees, SKColor color)
    {
        s.Ink.At(x, y, degrees, 1, () =>
        {
            for (int i = 0; i < 6; i++)
            {
                // The turns add up on purpose: six steps of 60 place the teeth evenly and end at
                // the starting angle, and At restores the canvas afterwards.
                s.Canvas.RotateDegrees(60);
                // A tooth reaches 1 unit into the wheel, so with r = 5 it spans -7.5 to -4. The
                // disc painted afterwards hides the roots.
                s.Ink.FlatBox(-1.5f, -r - 2.5f, 1.5f, -r + 1, 0.5f, color);
            }

            s.Ink.Oval(0, 0, r, r, color, 1.6f);
            s.Ink.Oval(0, 0, r * 0.35f, r * 0.35f, CartoonInk.Darker(color, 0.4f), 0);
        });
    }

    /// <summary>
    /// Wraps a pattern as a costume prop confined to the farm's body outline. A pattern must
    /// restore every canvas state it saves; otherwise the Restore here would undo the wrong one and
    /// the clip would remain for later painting.
    /// </summary>
    private static CropProp Clipped(Action<CropSketch> pattern) => new(PropLayer.Costume, s =>
    {
        using var body = CropBodies.OutlineOf(s.Crop.Farm);
        s.Canvas.Save();
        s.Canvas.ClipPath(body, antialias: true);
        pattern(s);
        s.Canvas.Restore();
        // The pattern has painted over the inner half of the body's outline, so it is stroked
        // again after the clip is lifted, at 3.4 instead of 3 to cover the old line's edges.
        s.Ink.Stroke(body, CartoonInk.Outline, CartoonInk.OutlineWidth + 0.4f);
        // On crops with a screen for a face, the pattern has covered the screen too, so it is
        // painted again over the pattern.
        if (s.ScreenFace)
        {
            CropBodies.PaintScreen(s);
        }

        // The hands come last, so that they lie in front of both the pattern and the fresh
        // outline.
        s.Hand(s.Body.HandLeft);
        s.Hand(s.Body.HandRight);
    });
}
