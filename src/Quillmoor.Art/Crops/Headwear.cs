/*
 * Draws hats, hair, ears and other things on a crop's head, as shared CropProp values or through
 * methods that build one for given colours. CropPainter runs their lambdas in the Head layer,
 * after body, costume, face and eyewear, so a shape that reaches low covers the face unless its
 * outline leaves room. Positions start from the BodyFrame's Top, often lowered a few units so the
 * piece sits on the head, and from BrowHalfWidth or, for things at the sides, HalfWidth. HidesTop
 * tells the body to leave out its own topknot; props without it are drawn together with the
 * topknot. Bow, Flower, Steam and Crystal are helpers, and the frame's Pose moves the few animated
 * parts.
 */
using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>Hats, hair, ears and everything else that sits on a crop's head.</summary>
internal static class Headwear
{
    /// <summary>
    /// The colours are captured by the lambda, so each call yields its own prop. HidesTop stays
    /// false because the tails hang at the sides and leave the topknot in view.
    /// </summary>
    public static CropProp Twintails(SKColor hair, SKColor ribbon) => new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        float w = s.Body.BrowHalfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            // Both the turn and the x offsets are multiplied by side, which makes the two tails
            // mirror images. Changing the sign in just one of them would break the symmetry.
            s.Ink.At(side * (w + 3), t + 16, side * -18, 1, () =>
            {
                using var tail = new SKPath();
                tail.MoveTo(0, -10);
                tail.CubicTo(side * 14, -6, side * 12, 18, side * 4, 26);
                tail.CubicTo(side * 2, 14, side * -6, 2, 0, -10);
                tail.Close();
                s.Ink.Shape(tail, hair);
            });
            // The bow is drawn after the tail to hide its root: the tail begins 10 above its
            // anchor at t + 16, which is about t + 6, the bow's own height.
            Bow(s, side * (w - 2), t + 6, 0.55f, ribbon);
        }
    });

    /// <summary>
    /// The bow sits halfway from the middle to the right edge of the brow, so it can share the head
    /// with the topknot and HidesTop is not set.
    /// </summary>
    public static CropProp BowOnHead(SKColor color, float scale = 0.8f) => new(PropLayer.Head, s =>
        Bow(s, s.Body.BrowHalfWidth * 0.5f, s.Body.Top + 3, scale, color));

    public static readonly CropProp BunnyEars = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        foreach (float side in new[] { -1f, 1f })
        {
            s.Ink.At(side * 9, t + 2, side * 12, 1, () =>
            {
                // The ear's centre is 16 up and its radius is 16, so its foot rests on the anchor
                // and the ear tilts about that foot, not about its middle.
                s.Ink.Oval(0, -16, 6.5f, 16, White);
                s.Ink.FlatOval(0, -15, 3.2f, 11, Pink);
            });
        }

        using var band = new SKPath();
        // Skia measures arc angles clockwise from the right, so 270 is the top. Starting at 200
        // and sweeping 140 ends at 340, which is even about the top. Drawn after the ears, the
        // band hides their feet.
        band.AddArc(new SKRect(-s.Body.BrowHalfWidth, t, s.Body.BrowHalfWidth, t + 24), 200, 140);
        s.Ink.Band(band, 3.5f, Rose);
    }, HidesTop: true);

    public static readonly CropProp GraduationCap = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        s.Ink.Box(-14, t - 6, 14, t + 4, 3, Ink);
        // The points go left, back, right, front, giving a flat board seen at a slant. Its middle
        // lies at t - 8, halfway between t - 16 and t, and that is where the tassel cord starts.
        s.Ink.Polygon(Charcoal, -26, t - 8, 0, t - 16, 26, t - 8, 0, t);
        s.Ink.Line(0, t - 8, 18, t - 4, Gold, 1.8f);
        s.Ink.Line(18, t - 4, 19, t + 8, Gold, 2f);
        s.Ink.Oval(19, t + 10, 2.5f, 3, Gold, 1.6f);
    }, HidesTop: true);

    public static readonly CropProp Bonnet = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        float w = s.Body.BrowHalfWidth + 3;
        using var hood = new SKPath();
        hood.MoveTo(-w, t + 16);
        // A cubic curve does not reach its control points. With ends at t + 16 and controls at t -
        // 12 the peak is a quarter of 16 plus three quarters of -12, so t - 5. The other domes
        // here can be sized with the same sum.
        hood.CubicTo(-w - 2, t - 12, w + 2, t - 12, w, t + 16);
        hood.QuadTo(0, t + 2, -w, t + 16);
        hood.Close();
        s.Ink.Shape(hood, new SKColor(0xB8, 0xE2, 0xFF), highlight: true);
        s.Ink.Arc(0, t + 12, w - 2, 12, 200, 140, White, 3);
        Bow(s, w - 2, t + 17, 0.45f, Pink);
    }, HidesTop: true);

    public static readonly CropProp StrawHat = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        // The brim is painted before the crown so that the crown's lower edge overlaps it and
        // appears to stand on it.
        s.Ink.Oval(0, t, 34, 7, new SKColor(0xF5, 0xD3, 0x7A));
        s.Ink.Box(-15, t - 14, 15, t + 1, 8, new SKColor(0xF5, 0xD3, 0x7A), highlight: true);
        s.Ink.FlatBox(-15, t - 5, 15, t - 1, 1, Red);
        s.Ink.Line(-15, t - 1, 15, t - 1, CartoonInk.Outline, 1.4f);
    }, HidesTop: true);

    public static readonly CropProp ChickenComb = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        using var comb = new SKPath();
        comb.MoveTo(-10, t + 2);
        comb.CubicTo(-14, t - 10, -6, t - 12, -4, t - 6);
        comb.CubicTo(-4, t - 16, 6, t - 16, 4, t - 6);
        comb.CubicTo(8, t - 12, 14, t - 8, 10, t + 2);
        comb.Close();
        s.Ink.Shape(comb, Red, highlight: true);
    }, HidesTop: true);

    public static CropProp TopHat(SKColor color, SKColor band) => new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        s.Ink.Oval(0, t, 25, 5.5f, color);
        s.Ink.Box(-15, t - 28, 15, t, 3, color, highlight: true);
        // The band is 1 narrower than the hat on each side, so it leaves the side outlines
        // showing.
        s.Ink.FlatBox(-14, t - 9, 14, t - 3, 0, band);
        // A lighter ellipse over the box's top edge turns the flat box into a round hat seen from
        // slightly above, so it has to come after the box.
        s.Ink.Oval(0, t - 28, 15, 3.5f, CartoonInk.Lighter(color, 0.2f), 2.4f);
    }, HidesTop: true);

    public static readonly CropProp ButterPat = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        s.Ink.Box(-10, t - 6, 10, t + 4, 2.5f, new SKColor(0xFF, 0xE8, 0x7A), highlight: true);
        s.Ink.Oval(6, t + 7, 2.5f, 3.5f, new SKColor(0xFF, 0xE8, 0x7A), 1.8f);
        // The steam starts 6 above the butter's upper edge at t - 6 and climbs from there with the
        // pose's phase.
        Steam(s, 0, t - 12);
    }, HidesTop: true);

    public static readonly CropProp PermCurls = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        float w = s.Body.BrowHalfWidth;
        var hair = new SKColor(0x7A, 0x48, 0x2C);
        // xs and ys are read in pairs by index and must keep the same length. With w = 20 the
        // curls stand at -20, -11, 0, 11, 20, -16 and 16; later ones overlap earlier ones, so the
        // lower side curls lie on top.
        float[] xs = [-w, -w * 0.55f, 0, w * 0.55f, w, -w * 0.8f, w * 0.8f];
        float[] ys = [t + 8, t - 4, t - 8, t - 4, t + 8, t + 18, t + 18];
        for (int i = 0; i < xs.Length; i++)
        {
            s.Ink.Oval(xs[i], ys[i], 8, 8, hair);
            s.Ink.Arc(xs[i], ys[i], 4, 4, 180, 220, CartoonInk.Lighter(hair, 0.35f), 1.6f);
        }

        s.Ink.Box(-17, t - 16, -7, t - 9, 3, Pink, 2);
        s.Ink.Box(6, t - 15, 16, t - 8, 3, Sky, 2);
    }, HidesTop: true);

    public static readonly CropProp TowelWrap = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        float w = s.Body.BrowHalfWidth + 2;
        using var towel = new SKPath();
        towel.MoveTo(-w, t + 8);
        towel.CubicTo(-w, t - 14, w, t - 14, w, t + 8);
        // The lower edge bows upwards in the middle: ends at t + 8 and a control point at t + 2
        // put its centre at t + 5, which keeps the towel off the face.
        towel.QuadTo(0, t + 2, -w, t + 8);
        towel.Close();
        s.Ink.Shape(towel, Pink, highlight: true);
        s.Ink.Oval(0, t - 10, 10, 7, Pink);
        s.Ink.Arc(0, t - 10, 5, 3.5f, 200, 200, CartoonInk.Darker(Pink, 0.2f), 1.6f);
    }, HidesTop: true);

    public static CropProp LongHair(SKColor hair) => new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        float w = s.Body.BrowHalfWidth + 3;
        using var locks = new SKPath();
        // One closed outline goes up the left, over the head and down the right on the outside,
        // then returns along the fringe on the inside. Hair is painted after the face, so this
        // inner edge is what keeps the eyes and mouth uncovered.
        locks.MoveTo(-w + 2, t + 40);
        locks.CubicTo(-w - 6, t + 20, -w - 4, t - 8, 0, t - 6);
        locks.CubicTo(w + 4, t - 8, w + 6, t + 20, w - 2, t + 40);
        locks.LineTo(w - 8, t + 38);
        locks.CubicTo(w - 6, t + 24, w - 8, t + 14, w - 12, t + 10);
        locks.QuadTo(2, t + 14, -6, t + 6);
        locks.QuadTo(-10, t + 12, -w + 10, t + 12);
        locks.CubicTo(-w + 6, t + 20, -w + 6, t + 30, -w + 8, t + 38);
        locks.Close();
        s.Ink.Shape(locks, hair, highlight: true);
    }, HidesTop: true);

    public static readonly CropProp PirateHat = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        using var hat = new SKPath();
        hat.MoveTo(-30, t + 2);
        hat.QuadTo(-20, t - 22, 0, t - 20);
        hat.QuadTo(20, t - 22, 30, t + 2);
        hat.QuadTo(0, t - 6, -30, t + 2);
        hat.Close();
        s.Ink.Shape(hat, Ink, highlight: true);
        // The trim sweeps from 195 to 345 degrees, even about the top at 270, and so follows the
        // hat's turned-up edge.
        s.Ink.Arc(0, t - 2, 29, 8, 195, 150, Gold, 2);
        s.Ink.Oval(0, t - 11, 4.5f, 4, White, 1.6f);
        // This line and the next are mirror images that cross at x = 0, t - 6.5, just under the
        // white oval.
        s.Ink.Line(-6, t - 5, 6, t - 8, White, 2);
        s.Ink.Line(-6, t - 8, 6, t - 5, White, 2);
    }, HidesTop: true);

    public static readonly CropProp CowboyHat = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        var leather = new SKColor(0xB5, 0x73, 0x3C);
        // The brim is a separate shape drawn before the crown, whose foot then covers the brim's
        // middle. Its width is fixed at 68 units and does not follow the brow.
        using var brim = new SKPath();
        brim.MoveTo(-34, t - 6);
        brim.QuadTo(-28, t + 6, 0, t + 4);
        brim.QuadTo(28, t + 6, 34, t - 6);
        brim.QuadTo(24, t - 1, 0, t - 2);
        brim.QuadTo(-24, t - 1, -34, t - 6);
        brim.Close();
        s.Ink.Shape(brim, leather);
        using var crown = new SKPath();
        crown.MoveTo(-15, t);
        crown.CubicTo(-18, t - 22, -6, t - 20, 0, t - 16);
        crown.CubicTo(6, t - 20, 18, t - 22, 15, t);
        crown.Close();
        s.Ink.Shape(crown, leather, highlight: true);
        s.Ink.FlatBox(-15, t - 5, 15, t - 1, 0, Dark);
    }, HidesTop: true);

    public static readonly CropProp ChickTuft = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        // Polygon takes x and y in turn. The points climb and fall to make two uneven spikes, at t
        // - 12 and t - 14, on one base.
        s.Ink.Polygon(Yellow, -8, t + 2, -4, t - 12, 0, t - 2, 3, t - 14, 8, t + 2);
    }, HidesTop: true);

    public static readonly CropProp BucketHat = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        s.Ink.Oval(0, t, 24, 5, Ink);
        s.Ink.Polygon(Ink, -15, t, -12, t - 18, 12, t - 18, 15, t);
        s.Ink.FlatBox(-14, t - 6, 14, t - 2, 0, Red);
        // The charcoal ellipse covers the upper edge of the tapered side, whose top corners are
        // also at -12 and 12, so the two must be resized together.
        s.Ink.Oval(0, t - 18, 12, 3, Charcoal, 2.2f);
    }, HidesTop: true);

    public static readonly CropProp FrogHood = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        float w = s.Body.BrowHalfWidth + 3;
        var frog = new SKColor(0x6F, 0xCB, 0x5C);
        using var hood = new SKPath();
        hood.MoveTo(-w, t + 20);
        hood.CubicTo(-w - 2, t - 10, w + 2, t - 10, w, t + 20);
        // With ends at t + 20 and the control at t + 6, the hood's edge rises to t + 13 in the
        // middle. Lowering the control point would bring the hood down over the face.
        hood.QuadTo(0, t + 6, -w, t + 20);
        hood.Close();
        s.Ink.Shape(hood, frog, highlight: true);
        foreach (float side in new[] { -1f, 1f })
        {
            // The eyes follow the hood and are stacked from large to small: green bulge, white,
            // then pupil. Reversing the order would hide the smaller ovals.
            s.Ink.Oval(side * 12, t - 4, 8, 8, frog);
            s.Ink.Oval(side * 12, t - 4, 5, 5, White, 2);
            s.Ink.FlatOval(side * 12, t - 3.5f, 2.5f, 3, CartoonInk.Outline);
        }
    }, HidesTop: true);

    public static readonly CropProp AnglerLure = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        using var stalk = new SKPath();
        stalk.MoveTo(0, t);
        stalk.CubicTo(2, t - 18, 18, t - 22, 22, t - 10);
        // The stalk takes a darker shade of the crop's body colour, so it still matches when a
        // recipe replaces the farm's colour.
        s.Ink.Band(stalk, 2.2f, CartoonInk.Darker(s.BodyColor, 0.2f));
        // The faint halo goes under the lamp. The lamp, centred at t - 7 with radius 4.5, covers
        // the stalk's end at t - 10.
        s.Ink.FlatOval(22, t - 7, 9, 9, new SKColor(0xFF, 0xF2, 0x80, 70));
        s.Ink.Oval(22, t - 7, 4.5f, 4.5f, new SKColor(0xFF, 0xF2, 0x80), 2, highlight: true);
    }, HidesTop: true);

    public static readonly CropProp CheerHeadband = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        using var band = new SKPath();
        band.AddArc(new SKRect(-s.Body.BrowHalfWidth, t + 2, s.Body.BrowHalfWidth, t + 22), 195, 150);
        s.Ink.Band(band, 4, Red);
        // The returned path is owned here and disposed once the lambda ends. It is filled after
        // the band so that the star sits on top.
        using var star = CartoonInk.StarPath(0, t + 2, 7, 3);
        s.Ink.Shape(star, Yellow, 2.2f);
    }, HidesTop: true);

    public static CropProp Antennae(SKColor tip) => new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        foreach (float side in new[] { -1f, 1f })
        {
            using var stalk = new SKPath();
            stalk.MoveTo(side * 7, t);
            stalk.QuadTo(side * 8, t - 12, side * 15, t - 17);
            s.Ink.Stroke(stalk, CartoonInk.Outline, 2.4f);
            // The tip is drawn after its stalk and covers the end at t - 17, so the line seems to
            // run into the ball.
            s.Ink.Oval(side * 15, t - 18, 4, 4, tip, 2.2f, highlight: true);
        }
    }, HidesTop: true);

    public static readonly CropProp BackwardsCap = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        float w = s.Body.BrowHalfWidth;
        using var cap = new SKPath();
        cap.MoveTo(-w, t + 6);
        cap.CubicTo(-w, t - 14, w, t - 14, w, t + 6);
        cap.Close();
        s.Ink.Shape(cap, Red, highlight: true);
        // The peak sticks out to the left only, from just inside the cap's edge to 12 beyond it,
        // and does not cover the face.
        s.Ink.Polygon(Red, -w + 2, t + 2, -w - 12, t + 5, -w - 11, t + 10, -w + 3, t + 8);
        s.Ink.Oval(0, t - 7, 2.5f, 2, CartoonInk.Darker(Red, 0.3f), 1.4f);
    }, HidesTop: true);

    public static CropProp HairFlower(SKColor petal) => new(PropLayer.Head, s =>
        Flower(s, s.Body.BrowHalfWidth * 0.7f, s.Body.Top + 6, 1, petal));

    public static readonly CropProp VikingHelmet = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        float w = s.Body.BrowHalfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            // The horns go first because their roots, at w - 4 and w - 6, lie inside the dome's
            // half width of w. The dome drawn next hides the joints.
            using var horn = new SKPath();
            horn.MoveTo(side * (w - 4), t - 2);
            horn.QuadTo(side * (w + 12), t - 4, side * (w + 8), t - 20);
            horn.QuadTo(side * (w + 2), t - 8, side * (w - 6), t - 9);
            horn.Close();
            s.Ink.Shape(horn, Cream);
        }

        using var dome = new SKPath();
        dome.MoveTo(-w, t + 2);
        dome.CubicTo(-w, t - 20, w, t - 20, w, t + 2);
        dome.Close();
        s.Ink.Shape(dome, Grey, highlight: true);
        s.Ink.Box(-w - 1, t - 1, w + 1, t + 5, 2, CartoonInk.Darker(Gold, 0.15f), 2.4f);
    }, HidesTop: true);

    public static readonly CropProp JellyfishDome = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        float w = s.Body.BrowHalfWidth + 4;
        var jelly = new SKColor(0xF7, 0x9B, 0xE0, 200);
        // The tentacles hang in pairs near the two edges, leaving the face clear between them.
        // They start at t, above the dome's rim at t + 4, so the dome drawn later overlaps their
        // tops.
        foreach (float x in new[] { -w - 1, -w + 6, w - 6, w + 1 })
        {
            using var tentacle = new SKPath();
            tentacle.MoveTo(x, t);
            tentacle.CubicTo(x - 4, t + 10, x + 4, t + 16, x - 2, t + 26);
            s.Ink.Band(tentacle, 2.2f, jelly);
        }

        using var dome = new SKPath();
        dome.MoveTo(-w, t + 4);
        dome.CubicTo(-w, t - 22, w, t - 22, w, t + 4);
        // Two curves make a scalloped rim: each runs between points at t + 4 with its control at
        // t, and so rises to t + 2 halfway along.
        dome.QuadTo(w * 0.5f, t, 0, t + 4);
        dome.QuadTo(-w * 0.5f, t, -w, t + 4);
        dome.Close();
        s.Ink.Shape(dome, jelly, highlight: true);
        s.Ink.FlatOval(-8, t - 6, 3, 2, new SKColor(255, 255, 255, 160));
        s.Ink.FlatOval(7, t - 9, 2, 1.5f, new SKColor(255, 255, 255, 160));
    }, HidesTop: true);

    public static CropProp PlumedHelmet(SKColor metal, SKColor plume) => new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        float w = s.Body.BrowHalfWidth;
        using var crest = new SKPath();
        crest.MoveTo(-4, t - 14);
        crest.CubicTo(-8, t - 30, 16, t - 34, 22, t - 18);
        crest.CubicTo(14, t - 22, 8, t - 20, 4, t - 14);
        crest.Close();
        s.Ink.Shape(crest, plume);
        using var dome = new SKPath();
        dome.MoveTo(-w - 1, t + 8);
        dome.CubicTo(-w - 1, t - 20, w + 1, t - 20, w + 1, t + 8);
        // The outline turns in here to form cheek pieces 7 wide that reach t + 8, while the front
        // edge stays at t + 2 so that the face is left open.
        dome.LineTo(w - 6, t + 8);
        dome.LineTo(w - 6, t + 2);
        dome.LineTo(-w + 6, t + 2);
        dome.LineTo(-w + 6, t + 8);
        dome.Close();
        s.Ink.Shape(dome, metal, highlight: true);
        // The ridge starts at t - 13, the dome's peak: a quarter of 8 plus three quarters of -20.
        // Change the dome's curve and this start must move too.
        s.Ink.Line(0, t - 13, 0, t + 1, CartoonInk.Darker(metal, 0.25f), 2);
    }, HidesTop: true);

    public static readonly CropProp WoolPuff = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        float w = s.Body.BrowHalfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            // Dark and brown rings share one centre; widths 5 and 3 leave an outline of 1 on each
            // side. They precede the wool so that the puffs can overlap them.
            s.Ink.Ring(side * (w + 2), t + 16, 5, 5, CartoonInk.Outline, 5);
            s.Ink.Ring(side * (w + 2), t + 16, 5, 5, new SKColor(0xC9, 0xA0, 0x7A), 3);
        }

        float[] xs = [-w * 0.8f, -w * 0.4f, 0, w * 0.4f, w * 0.8f];
        for (int i = 0; i < xs.Length; i++)
        {
            // Even puffs sit at t - 2 and odd ones at t - 6, so the five make a bumpy row and not
            // a straight one.
            s.Ink.Oval(xs[i], t - (i % 2 == 0 ? 2 : 6), 9, 8, Cream);
        }
    }, HidesTop: true);

    public static readonly CropProp TopBun = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        float w = s.Body.BrowHalfWidth + 5;
        using var bun = new SKPath();
        bun.MoveTo(-w, t + 6);
        bun.CubicTo(-w, t - 20, w, t - 20, w, t + 6);
        bun.Close();
        s.Ink.Shape(bun, new SKColor(0xE9, 0xA5, 0x4E), highlight: true);
        float[] xs = [-12, -3, 8, 14, -8, 2];
        // These are offsets from t, added when the oval is drawn, whereas PermCurls stores
        // finished heights. Keep both arrays equally long.
        float[] ys = [-6, -10, -8, -2, 0, -2];
        for (int i = 0; i < xs.Length; i++)
        {
            s.Ink.FlatOval(xs[i], t + ys[i], 1.8f, 1.1f, Cream);
        }
    }, HidesTop: true);

    public static CropProp Tiara(SKColor jewel) => new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        // Three peaks share one outline, the middle one at t - 10 and the outer ones at t - 5. The
        // jewel is drawn over it, below the middle peak.
        s.Ink.Polygon(Gold, -12, t + 3, -13, t - 5, -6, t - 1, 0, t - 10, 6, t - 1, 13, t - 5, 12, t + 3);
        s.Ink.Oval(0, t - 3, 2.5f, 2.5f, jewel, 1.6f);
    }, HidesTop: true);

    public static readonly CropProp VolcanoCrater = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        var lava = new SKColor(0xFF, 0x6A, 0x1F);
        s.Ink.Oval(0, t + 2, 14, 5, new SKColor(0x6B, 0x3E, 0x2A));
        s.Ink.FlatOval(0, t + 2, 11, 3.2f, lava);
        // Phase is 0, 0.25, 0.5 and 0.75 over the clip, so the lava blobs rise by 0, 1.5, 3 and
        // 4.5 units and drop back when it repeats. The smoke does not use burst and stays still.
        float burst = s.Pose.Phase * 6;
        s.Ink.Oval(-7, t - 10 - burst, 4, 4, lava, 2.2f);
        s.Ink.Oval(5, t - 16 - burst, 5, 5, Yellow, 2.2f);
        s.Ink.Oval(10, t - 6 - burst, 3, 3, lava, 2);
        s.Ink.FlatOval(-3, t - 26, 7, 5, new SKColor(0x8A, 0x80, 0x88, 150));
        s.Ink.FlatOval(6, t - 30, 5, 4, new SKColor(0x8A, 0x80, 0x88, 120));
    }, HidesTop: true);

    public static readonly CropProp Crystals = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        Crystal(s, -6, t, -12, 1.1f, new SKColor(0x8E, 0xE6, 0xFF));
        Crystal(s, 6, t - 1, 14, 0.85f, new SKColor(0xC7, 0x8B, 0xFF));
        // The upright middle crystal is the largest and comes last, so it overlaps the feet of the
        // two leaning ones.
        Crystal(s, 0, t - 2, 0, 1.25f, new SKColor(0x6F, 0xF0, 0xC0));
    }, HidesTop: true);

    public static CropProp BigRibbon(SKColor color) => new(PropLayer.Head, s => Bow(s, 0, s.Body.Top - 2, 1.2f, color), HidesTop: true);

    public static readonly CropProp Beret = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        // Cap and stem are drawn around a local origin and tilted together, so the stem stays
        // fixed to the cap if the angle changes.
        s.Ink.At(0, t - 4, -10, 1, () =>
        {
            s.Ink.Oval(0, 0, 24, 8, new SKColor(0xC4, 0x3D, 0x5A), highlight: true);
            s.Ink.Line(0, -8, 1, -12, CartoonInk.Outline, 2.6f);
        });
    }, HidesTop: true);

    public static readonly CropProp Pompadour = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        using var hair = new SKPath();
        hair.MoveTo(-20, t + 4);
        // The curves are deliberately uneven: the hair starts at -20 on the left but juts out to
        // 30 on the right, so it cannot be mirrored by a side loop.
        hair.CubicTo(-22, t - 14, 10, t - 22, 30, t - 10);
        hair.CubicTo(20, t - 8, 22, t - 2, 18, t + 4);
        hair.Close();
        s.Ink.Shape(hair, Ink, highlight: true);
        s.Ink.Arc(4, t - 6, 14, 6, 200, 120, Charcoal, 1.6f);
    }, HidesTop: true);

    public static readonly CropProp ShowerCap = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        float w = s.Body.BrowHalfWidth + 2;
        using var cap = new SKPath();
        cap.MoveTo(-w, t + 6);
        cap.CubicTo(-w, t - 16, w, t - 16, w, t + 6);
        cap.Close();
        s.Ink.Shape(cap, new SKColor(0xFF, 0xD6, 0xE8), highlight: true);
        for (int i = -2; i <= 2; i++)
        {
            // Subtracting -4 moves the outer dots down: those at x = -16 and 16 sit at t + 2, the
            // three inner ones at t - 2. This follows the cap's falling edge.
            s.Ink.FlatOval(i * 8, t - 2 - (Math.Abs(i) == 2 ? -4 : 0), 2.2f, 2.2f, Sky);
        }

        // A sweep of 180 from 180 draws the upper half of the ellipse, a shallow seam from -w to w
        // that is highest at t + 4.
        s.Ink.Arc(0, t + 8, w, 4, 180, 180, CartoonInk.Outline, 2);
    }, HidesTop: true);

    public static readonly CropProp ShrimpHood = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        float w = s.Body.BrowHalfWidth + 3;
        var shell = new SKColor(0xFF, 0x84, 0x5C);
        foreach (float side in new[] { -1f, 1f })
        {
            using var feeler = new SKPath();
            feeler.MoveTo(side * 4, t - 6);
            // The feelers start at t - 6. The hood drawn afterwards peaks at t - 6.5, a quarter of
            // 16 plus three quarters of -14, so it just covers their roots; a lower hood would
            // leave them loose.
            feeler.CubicTo(side * 10, t - 26, side * 26, t - 30, side * 36, t - 22);
            s.Ink.Stroke(feeler, CartoonInk.Outline, 2);
        }

        using var hood = new SKPath();
        hood.MoveTo(-w, t + 16);
        hood.CubicTo(-w - 2, t - 14, w + 2, t - 14, w, t + 16);
        hood.QuadTo(0, t + 4, -w, t + 16);
        hood.Close();
        s.Ink.Shape(hood, shell, highlight: true);
        for (int i = 0; i < 3; i++)
        {
            // The shell lines climb and narrow together: centres t + 4, t - 2 and t - 8 with half
            // widths w - 4, w - 7 and w - 10, which keeps them within the rounded hood.
            s.Ink.Arc(0, t + 4 - (i * 6), w - 4 - (i * 3), 6, 200, 140, CartoonInk.Darker(shell, 0.25f), 2);
        }
    }, HidesTop: true);

    public static readonly CropProp WildMane = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        float w = s.Body.BrowHalfWidth + 2;
        var mane = new SKColor(0xC0, 0x5A, 0x2A);
        // One outline holds the spikes along the top and then returns right to left through t + 8,
        // t + 4 and t + 8, an edge that arches over the face. The red band is then laid across its
        // lower part.
        s.Ink.Polygon(mane, -w - 6, t + 14, -w - 2, t - 2, -w + 4, t - 12, -8, t - 8, -2, t - 18, 6, t - 9, 14, t - 16, 16, t - 6, w + 6, t - 8, w + 2, t + 4, w + 8, t + 14, w - 4, t + 8, 0, t + 4, -w + 4, t + 8);
        using var band = new SKPath();
        band.MoveTo(-w, t + 6);
        band.QuadTo(0, t - 2, w, t + 6);
        s.Ink.Band(band, 3.5f, Red);
        s.Ink.Polygon(Red, w - 2, t + 5, w + 10, t + 2, w + 8, t + 10);
    }, HidesTop: true);

    public static readonly CropProp FeatherPlume = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        float[] angles = [-28, -10, 8, 26];
        SKColor[] colors = [Rose, Pink, Purple, Rose];
        for (int i = 0; i < angles.Length; i++)
        {
            // A for loop shares one i among its lambdas. The copy ties each lambda to its own
            // feather, whenever it runs.
            int index = i;
            s.Ink.At(0, t, angles[index], 1, () => s.Ink.Oval(0, -14, 4.5f, 13, colors[index]));
        }

        // The gold box spans t - 2 to t + 4 and hides the feathers' lower ends, which meet near t
        // - 1. It has to be drawn after them.
        s.Ink.Box(-12, t - 2, 12, t + 4, 3, Gold, 2.4f);
        s.Ink.Oval(0, t + 1, 3, 3, Sky, 1.6f);
    }, HidesTop: true);

    public static readonly CropProp ShinyHair = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        float w = s.Body.BrowHalfWidth + 2;
        using var hair = new SKPath();
        hair.MoveTo(-w, t + 12);
        hair.CubicTo(-w - 2, t - 12, w, t - 16, w + 2, t + 4);
        hair.CubicTo(w - 6, t - 2, 6, t + 2, -2, t + 6);
        hair.CubicTo(-6, t + 4, -w + 4, t + 4, -w, t + 12);
        hair.Close();
        s.Ink.Shape(hair, new SKColor(0xFF, 0xE0, 0x5E), highlight: true);
        // Frame % 2 is worked out first, so odd frames give 6 and even frames 4. The second
        // sparkle takes 0.6 of that, 3.6 or 2.4, and pulses in step.
        float twinkle = 4 + (s.Pose.Frame % 2 * 2);
        s.Ink.Sparkle(w - 6, t - 10, twinkle, White);
        s.Ink.Sparkle(-w + 6, t - 4, twinkle * 0.6f, White);
    }, HidesTop: true);

    public static CropProp Headband(SKColor color) => new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        using var band = new SKPath();
        band.MoveTo(-s.Body.BrowHalfWidth, t + 10);
        band.QuadTo(0, t + 2, s.Body.BrowHalfWidth, t + 10);
        s.Ink.Band(band, 4.5f, color);
        // The loose end of the band hangs on the left, overlapping the band by 1 so that no gap
        // shows. The topknot stays, as HidesTop is not set.
        s.Ink.Polygon(color, -s.Body.BrowHalfWidth + 1, t + 9, -s.Body.BrowHalfWidth - 10, t + 6, -s.Body.BrowHalfWidth - 9, t + 15);
    });

    public static readonly CropProp FlatTop = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        float w = s.Body.BrowHalfWidth;
        // The box is 1 narrower than the brow on each side and ends 6 below Top, which overlaps
        // the head enough to leave no gap.
        s.Ink.Box(-w + 1, t - 9, w - 1, t + 6, 3, Ink, highlight: true);
        for (int i = -2; i <= 2; i++)
        {
            s.Ink.Line(i * 7, t - 9, (i * 7) + 2, t - 4, Charcoal, 1.6f);
        }
    }, HidesTop: true);

    public static readonly CropProp PumpkinHat = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        var pumpkin = new SKColor(0xFF, 0x8A, 0x1E);
        s.Ink.Bar(0, t - 12, 2, t - 17, 3, CropColors.Leaf);
        s.Ink.Oval(-8, t - 3, 10, 10, pumpkin);
        s.Ink.Oval(8, t - 3, 10, 10, pumpkin);
        // The middle lobe is drawn last, over the two side lobes, so their inner outlines vanish
        // under it and the three read as one ribbed fruit.
        s.Ink.Oval(0, t - 3, 10, 11, pumpkin, highlight: true);
        s.Ink.Polygon(Ink, -6, t - 4, -3, t - 8, 0, t - 4);
        s.Ink.Polygon(Ink, 1, t - 4, 4, t - 8, 7, t - 4);
    }, HidesTop: true);

    public static readonly CropProp CapsuleTop = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 6;
        float w = s.Body.BrowHalfWidth + 4;
        using var cap = new SKPath();
        cap.MoveTo(-w, t + 2);
        cap.CubicTo(-w, t - 24, w, t - 24, w, t + 2);
        cap.Close();
        // An alpha of 150 lets the head show through the dome. The strip that follows covers the
        // dome's straight lower edge at t + 2.
        s.Ink.Shape(cap, new SKColor(0xFF, 0x6E, 0x8A, 150), highlight: true);
        s.Ink.FlatBox(-w, t - 1, w, t + 3, 1, CartoonInk.Darker(Pink, 0.1f));
    }, HidesTop: true);

    public static readonly CropProp MushroomCap = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 6;
        // Adding 10 to the brow on each side makes the cap overhang the head, while the spots stay
        // at fixed places and do not spread with it.
        float w = s.Body.BrowHalfWidth + 10;
        using var cap = new SKPath();
        cap.MoveTo(-w, t + 2);
        cap.CubicTo(-w, t - 26, w, t - 26, w, t + 2);
        cap.QuadTo(0, t - 4, -w, t + 2);
        cap.Close();
        s.Ink.Shape(cap, Red, highlight: true);
        s.Ink.Oval(-14, t - 6, 5, 4, White, 1.8f);
        s.Ink.Oval(4, t - 13, 5.5f, 4, White, 1.8f);
        s.Ink.Oval(18, t - 4, 3.5f, 3, White, 1.8f);
    }, HidesTop: true);

    public static readonly CropProp Candle = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        s.Ink.Box(-6, t - 22, 6, t + 2, 2, Cream, highlight: true);
        s.Ink.Oval(-4, t - 16, 2, 4, Cream, 1.6f);
        s.Ink.Line(0, t - 22, 0, t - 26, CartoonInk.Outline, 1.6f);
        // Even frames enlarge the flame to 1.1 and odd frames shrink it to 0.9; the halo uses the
        // same factor, so both pulse together.
        float flicker = s.Pose.Frame % 2 == 0 ? 1.1f : 0.9f;
        s.Ink.FlatOval(0, t - 31, 9 * flicker, 10 * flicker, new SKColor(0xFF, 0xE2, 0x6A, 70));
        using var flame = new SKPath();
        // Only the 39 is scaled, not t, so the tip moves between t - 42.9 and t - 35.1. The foot
        // stays at t - 26, where the wick ends. The closing curve below must use the same
        // expression.
        flame.MoveTo(0, t - 39 * flicker);
        flame.QuadTo(6, t - 30, 0, t - 26);
        flame.QuadTo(-6, t - 30, 0, t - 39 * flicker);
        flame.Close();
        s.Ink.Shape(flame, Orange, 2);
        s.Ink.FlatOval(0, t - 29.5f, 1.8f, 3, Yellow);
    }, HidesTop: true);

    public static readonly CropProp CatEars = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        float w = s.Body.BrowHalfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            // The outer ear takes the crop's body colour so that it looks grown on. With w = 20 it
            // spans 6 to 21 with its tip at 16, and the pink triangle fits inside it.
            s.Ink.Polygon(s.BodyColor, side * (w - 14), t - 2, side * (w - 4), t - 16, side * (w + 1), t + 4);
            s.Ink.Polygon(Pink, side * (w - 11), t - 1, side * (w - 5), t - 10, side * (w - 2), t + 1);
        }
    }, HidesTop: true);

    public static readonly CropProp Mitre = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 5;
        using var mitre = new SKPath();
        mitre.MoveTo(-13, t + 2);
        mitre.LineTo(-13, t - 12);
        mitre.QuadTo(-8, t - 26, 0, t - 30);
        mitre.QuadTo(8, t - 26, 13, t - 12);
        mitre.LineTo(13, t + 2);
        mitre.Close();
        s.Ink.Shape(mitre, Cream, highlight: true);
        // The upright bar is drawn before the level one, so the level bar crosses over it near the
        // foot.
        s.Ink.Bar(0, t - 24, 0, t, 3, Gold);
        s.Ink.Bar(-13, t - 2, 13, t - 2, 3, Gold);
    }, HidesTop: true);

    public static readonly CropProp BoneInHair = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        var hair = new SKColor(0x5A, 0x3A, 0x2A);
        s.Ink.Polygon(hair, -18, t + 6, -16, t - 6, -8, t - 2, -4, t - 10, 3, t - 3, 9, t - 9, 12, t - 1, 19, t - 4, 18, t + 6);
        // The bone is laid out flat around its own centre and tilted as a whole. The four knobs
        // come after the shaft and cover its ends.
        s.Ink.At(0, t - 8, 20, 1, () =>
        {
            s.Ink.Bar(-9, 0, 9, 0, 3, Cream);
            s.Ink.Oval(-10, -2, 2.6f, 2.6f, Cream, 2);
            s.Ink.Oval(-10, 2, 2.6f, 2.6f, Cream, 2);
            s.Ink.Oval(10, -2, 2.6f, 2.6f, Cream, 2);
            s.Ink.Oval(10, 2, 2.6f, 2.6f, Cream, 2);
        });
    }, HidesTop: true);

    public static readonly CropProp ChefHat = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        s.Ink.Box(-12, t - 10, 12, t + 3, 2, White);
        s.Ink.Oval(-9, t - 14, 8, 7, White);
        s.Ink.Oval(9, t - 14, 8, 7, White);
        // The middle puff is the highest and is drawn last, so it hides where the two side puffs
        // meet.
        s.Ink.Oval(0, t - 19, 9, 8, White, highlight: true);
    }, HidesTop: true);

    public static readonly CropProp Headphones = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        // HalfWidth is used here and not the brow, because the cups have to sit on the body's
        // sides.
        float w = s.Body.HalfWidth + 2;
        using var band = new SKPath();
        band.MoveTo(-w, t + 18);
        band.CubicTo(-w, t - 14, w, t - 14, w, t + 18);
        s.Ink.Band(band, 3.5f, Ink);
        // The cups run from t + 10 to t + 26, centred on the band's ends at t + 18. Drawn after
        // the band, they hide those ends.
        s.Ink.Box(-w - 5, t + 10, -w + 5, t + 26, 4, Rose, highlight: true);
        s.Ink.Box(w - 5, t + 10, w + 5, t + 26, 4, Rose, highlight: true);
    }, HidesTop: true);

    public static readonly CropProp Beanie = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        float w = s.Body.BrowHalfWidth + 2;
        using var beanie = new SKPath();
        beanie.MoveTo(-w, t + 4);
        beanie.CubicTo(-w, t - 20, w, t - 20, w, t + 4);
        beanie.Close();
        s.Ink.Shape(beanie, new SKColor(0x4E, 0x9B, 0xFF), highlight: true);
        s.Ink.Box(-w - 1, t, w + 1, t + 7, 3, White, 2.4f);
        // The knitted dome peaks at t - 14, so a pompom centred at t - 16 sits half sunk into it.
        s.Ink.Oval(0, t - 16, 5.5f, 5.5f, White, 2.4f);
        s.Ink.Oval(-w - 3, t + 16, 5, 5, White, 2.2f);
        s.Ink.Oval(w + 3, t + 16, 5, 5, White, 2.2f);
    }, HidesTop: true);

    public static readonly CropProp Parrot = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        // The bird is drawn at its own size and enlarged by 1.45. Its feet, 12 below its centre,
        // land 17.4 lower at t + 5.4, so they touch the head; a new scale needs a new anchor
        // height.
        s.Ink.At(8, t - 12, 0, 1.45f, () =>
        {
            s.Ink.Polygon(Blue, 2, 4, 14, 12, 6, 0);
            s.Ink.Oval(0, 0, 8, 9, Red, highlight: true);
            s.Ink.Oval(-2, -8, 6, 6, Red);
            s.Ink.Polygon(Yellow, -7, -9, -12, -6, -7, -4);
            s.Ink.FlatOval(-3, -9, 1.4f, 1.6f, CartoonInk.Outline);
            s.Ink.Oval(3, 1, 4, 5, Green, 1.8f);
            s.Ink.Line(-2, 9, -2, 12, Orange, 2);
            s.Ink.Line(3, 9, 3, 12, Orange, 2);
        });
    });

    public static readonly CropProp HeadScarf = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        float w = s.Body.HalfWidth + 2;
        using var scarf = new SKPath();
        scarf.MoveTo(-w, t + 22);
        scarf.CubicTo(-w - 2, t - 12, w + 2, t - 12, w, t + 22);
        scarf.QuadTo(0, t + 4, -w, t + 22);
        scarf.Close();
        s.Ink.Shape(scarf, Red, highlight: true);
        // The two blossoms come after the scarf to lie on it, and their small scale of 0.6 keeps
        // them clear of each other at x = -10 and 10.
        Flower(s, -10, t + 1, 0.6f, Yellow);
        Flower(s, 10, t + 1, 0.6f, White);
    }, HidesTop: true);

    public static readonly CropProp TreeHat = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 4;
        var pine = new SKColor(0x3F, 0xA8, 0x58);
        // The tiers are painted from the bottom up so that each one overlaps the tip of the tier
        // beneath.
        s.Ink.Polygon(pine, -20, t + 2, 0, t - 14, 20, t + 2);
        s.Ink.Polygon(pine, -15, t - 8, 0, t - 24, 15, t - 8);
        s.Ink.Polygon(pine, -10, t - 18, 0, t - 32, 10, t - 18);
        s.Ink.Oval(-8, t - 2, 2.4f, 2.4f, Red, 1.4f);
        s.Ink.Oval(7, t - 12, 2.4f, 2.4f, Yellow, 1.4f);
        s.Ink.Oval(-3, t - 22, 2.2f, 2.2f, Sky, 1.4f);
        // The first radius is 7 on odd frames and 6 on even ones, while the inner 2.6 is constant,
        // so the star's points twinkle.
        using var star = CartoonInk.StarPath(0, t - 34, 6 + (s.Pose.Frame % 2), 2.6f);
        s.Ink.Shape(star, Yellow, 2);
    }, HidesTop: true);

    public static readonly CropProp NurseCap = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        s.Ink.Polygon(White, -14, t + 2, -11, t - 10, 11, t - 10, 14, t + 2);
        s.Ink.FlatBox(-1.8f, t - 8, 1.8f, t - 1, 0.5f, Red);
        // Both bars of the cross are centred at t - 4.5: from t - 8 to t - 1, and from t - 6.3 to
        // t - 2.7. Move them together.
        s.Ink.FlatBox(-4.5f, t - 6.3f, 4.5f, t - 2.7f, 0.5f, Red);
    });

    public static readonly CropProp Ossicones = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        foreach (float side in new[] { -1f, 1f })
        {
            s.Ink.Bar(side * 8, t, side * 10, t - 12, 4, new SKColor(0xE8, 0xB0, 0x4A));
            s.Ink.Oval(side * 10, t - 14, 4, 4, new SKColor(0x9A, 0x62, 0x3A), 2.2f);
            // The ears are placed from HalfWidth, 2 inside the body's edge, so they follow the
            // body's width while the horns above keep a fixed spacing.
            s.Ink.Oval(side * (s.Body.HalfWidth - 2), t + 6, 6, 3.5f, new SKColor(0xE8, 0xB0, 0x4A), 2.2f);
        }
    }, HidesTop: true);

    public static readonly CropProp Sandcastle = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 3;
        var sand = new SKColor(0xF0, 0xCF, 0x8A);
        s.Ink.Box(-16, t - 10, 16, t + 2, 1, sand);
        s.Ink.Box(-18, t - 20, -8, t - 6, 1, sand);
        s.Ink.Box(8, t - 20, 18, t - 6, 1, sand);
        // The tall middle tower follows the wall and side towers so that it stands in front of
        // them; the door is then drawn over both tower and wall.
        s.Ink.Box(-6, t - 26, 6, t - 8, 1, sand, highlight: true);
        s.Ink.FlatBox(-2, t - 6, 2, t + 2, 1.5f, CartoonInk.Darker(sand, 0.3f));
        s.Ink.Line(0, t - 26, 0, t - 34, CartoonInk.Outline, 1.6f);
        s.Ink.Polygon(Red, 0, t - 34, 8, t - 31, 0, t - 28);
    }, HidesTop: true);

    public static readonly CropProp PaperRoll = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        s.Ink.Box(-12, t - 18, 12, t + 2, 3, White, highlight: true);
        s.Ink.Oval(0, t - 18, 12, 4, White, 2.4f);
        s.Ink.Oval(0, t - 18, 4, 1.6f, new SKColor(0xC8, 0xA8, 0x80), 1.6f);
        using var sheet = new SKPath();
        // The sheet goes down along one edge and back along the other, starting and ending on the
        // roll's right side at x = 12, so it appears to unwind from there.
        sheet.MoveTo(12, t - 10);
        sheet.CubicTo(22, t - 4, 18, t + 10, 26, t + 18);
        sheet.LineTo(30, t + 14);
        sheet.CubicTo(24, t + 6, 26, t - 6, 12, t - 16);
        sheet.Close();
        s.Ink.Shape(sheet, White, 2);
    }, HidesTop: true);

    public static readonly CropProp IdolHair = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        float w = s.Body.HalfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            // The side bunches are centred 5 outside the body and drawn before the fringe, whose
            // outer corners then overlap them.
            s.Ink.Oval(side * (w + 5), t + 10, 6, 11, new SKColor(0xFF, 0x7E, 0xC8));
        }

        using var fringe = new SKPath();
        fringe.MoveTo(-w, t + 6);
        fringe.CubicTo(-w, t - 14, w, t - 14, w, t + 6);
        fringe.QuadTo(w * 0.5f, t - 1, 0, t + 4);
        fringe.QuadTo(-w * 0.5f, t - 1, -w, t + 6);
        fringe.Close();
        s.Ink.Shape(fringe, new SKColor(0xFF, 0x7E, 0xC8), highlight: true);
        using var star = CartoonInk.StarPath(w - 6, t - 2, 6, 2.6f);
        s.Ink.Shape(star, Yellow, 2);
    }, HidesTop: true);

    public static readonly CropProp Noodles = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        var noodle = new SKColor(0xFF, 0xE3, 0x8A);
        for (int i = 0; i < 4; i++)
        {
            using var strand = new SKPath();
            // The strands stand at x = -12, -4, 4 and 12. The two sticks are drawn after the loop
            // so that they lie across the noodles.
            float x = -12 + (i * 8);
            strand.MoveTo(x, t + 6);
            strand.CubicTo(x - 6, t - 2, x + 6, t - 6, x, t - 12);
            s.Ink.Band(strand, 2.4f, noodle);
        }

        s.Ink.Bar(-16, t - 16, 14, t - 2, 2.4f, Wood);
        s.Ink.Bar(-12, t - 20, 18, t - 4, 2.4f, Wood);
    }, HidesTop: true);

    public static readonly CropProp DevilHorn = new(PropLayer.Head, s =>
    {
        float t = s.Body.Top + 2;
        // The horn is placed from the right edge of the brow and has no twin on the left. The
        // topknot stays visible.
        float x = s.Body.BrowHalfWidth - 6;
        s.Ink.Polygon(Red, x - 5, t + 2, x + 6, t - 12, x + 5, t + 4);
    });

    public static readonly CropProp Halo = new(PropLayer.Head, s =>
    {
        // The ring floats 16 above Top and touches nothing, so the topknot is kept. Widths 6 and
        // 3.4 leave a dark edge of 1.3 on each side.
        float y = s.Body.Top - 16;
        s.Ink.Ring(0, y, 16, 4.5f, CartoonInk.Outline, 6);
        s.Ink.Ring(0, y, 16, 4.5f, new SKColor(0xFF, 0xEE, 0x7A), 3.4f);
    });

    public static CropProp GodCrown(SKColor jewel) => new(PropLayer.Head, s =>
    {
        float t = s.Body.Top;
        // At scale 0.7 the crown's foot lies about 10.8 below the given height, near t + 8.8, so
        // it rests on the brow. The jewel at t + 2 is then set into its front.
        CrownShape.Paint(s.Ink, 0, t - 2, 0.7f, Gold);
        s.Ink.Oval(0, t + 2, 3, 3, jewel, 1.6f, highlight: true);
    }, HidesTop: true);

    /// <summary>
    /// Draws a bow around its knot at (x, y), reaching 13 times the scale to each side: 15.6 at
    /// scale 1.2. The knot comes last to cover the point where the loops meet.
    /// </summary>
    internal static void Bow(CropSketch s, float x, float y, float scale, SKColor color)
    {
        s.Ink.At(x, y, 0, scale, () =>
        {
            s.Ink.Polygon(color, 0, 0, -13, -8, -11, 8);
            s.Ink.Polygon(color, 0, 0, 13, -8, 11, 8);
            s.Ink.Oval(0, 0, 4, 4, CartoonInk.Darker(color, 0.1f), 2.4f);
        });
    }

    internal static void Flower(CropSketch s, float x, float y, float scale, SKColor petal)
    {
        s.Ink.At(x, y, 0, scale, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Taking off a quarter turn puts the first petal straight up at (0, -6); the
                // others follow 72 degrees apart. The yellow centre is drawn afterwards over their
                // inner edges.
                double angle = (Math.PI * 2 * i / 5) - (Math.PI / 2);
                s.Ink.Oval((float)Math.Cos(angle) * 6, (float)Math.Sin(angle) * 6, 4.5f, 4.5f, petal, 2);
            }

            s.Ink.Oval(0, 0, 3.5f, 3.5f, Yellow, 1.8f);
        });
    }

    internal static void Steam(CropSketch s, float x, float y)
    {
        var wisp = new SKColor(255, 255, 255, 200);
        // The wisps rise by 0, 0.75, 1.5 and 2.25 units over the four frames and then start again.
        // They stand 7 apart, and y marks their lower ends on the first frame.
        float rise = s.Pose.Phase * 3;
        for (int i = -1; i <= 1; i++)
        {
            using var curl = new SKPath();
            curl.MoveTo(x + (i * 7), y - rise);
            curl.CubicTo(x + (i * 7) - 4, y - 5 - rise, x + (i * 7) + 4, y - 9 - rise, x + (i * 7), y - 14 - rise);
            s.Ink.Stroke(curl, wisp, 2.2f);
        }
    }

    /// <summary>
    /// Draws one crystal with its foot at (x, y), so it leans about the foot and stays planted. The
    /// tip is 18 times the scale away: 22.5 at scale 1.25.
    /// </summary>
    private static void Crystal(CropSketch s, float x, float y, float degrees, float scale, SKColor color)
    {
        s.Ink.At(x, y, degrees, scale, () =>
        {
            s.Ink.Polygon(color, -5, 0, -5, -12, 0, -18, 5, -12, 5, 0);
            s.Ink.Line(0, -17, 0, -2, CartoonInk.Lighter(color, 0.6f), 1.4f);
        });
    }
}
