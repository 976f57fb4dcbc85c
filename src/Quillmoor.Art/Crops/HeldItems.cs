/*
 * Draws the objects crops carry as layered vector shapes, most of them placed by offsets from a
 * hand's position in the current pose. Each prop is a CropProp that pairs a layer with a drawing
 * callback; fixed designs are built once in static fields, and designs that take a colour are
 * built by methods. Most callbacks go through Held, which finds the right hand, runs the item and
 * then draws that hand. Props built directly, and items that also use the left hand, handle the
 * extra hands themselves. Animation comes only from the pose's Frame and Phase, and paint order
 * decides what covers what.
 */
using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>Things a crop holds in its right hand (a few need both); the hand is drawn again over the grip.</summary>
internal static class HeldItems
{
    /// <summary>
    /// Each call builds a new prop whose callback captures the cover colour. Canvas y grows
    /// downward, so y - 14 is the top edge and y + 6 the bottom, with the hand between them.
    /// </summary>
    public static CropProp Book(SKColor cover) => Held((s, x, y) =>
    {
        s.Ink.Box(x - 9, y - 14, x + 9, y + 6, 2, cover, highlight: true);
        s.Ink.FlatBox(x - 7, y - 12, x + 7, y - 9, 1, CartoonInk.Lighter(cover, 0.5f));
        s.Ink.Line(x - 9, y + 3, x + 9, y + 3, Cream, 2);
    });

    public static readonly CropProp CarrotCoin = Held((s, x, y) =>
    {
        // The three discs share one centre with radii 9, 5.5 and 2, so they must be painted from
        // largest to smallest or the last would hide the others.
        s.Ink.Oval(x + 2, y - 10, 9, 9, new SKColor(0xFA, 0x8C, 0x2C));
        s.Ink.FlatOval(x + 2, y - 10, 5.5f, 5.5f, new SKColor(0xFF, 0xB8, 0x5A));
        s.Ink.FlatOval(x + 2, y - 10, 2, 2, new SKColor(0xFF, 0xD8, 0x8A));
    });

    public static readonly CropProp TakeoutCup = Held((s, x, y) =>
    {
        // The straw goes first so that the cup's lid, painted last from y - 17 to y - 13, covers
        // its lower end at y - 14.
        s.Ink.Bar(x + 2, y - 14, x + 6, y - 26, 2, Rose);
        s.Ink.Polygon(new SKColor(0xF4, 0xE6, 0xD0, 230), x - 8, y - 14, x + 8, y - 14, x + 6, y + 8, x - 6, y + 8);
        // The dots zigzag through i % 2: they land at (x - 3, y + 4), (x, y + 2) and (x + 3, y +
        // 4), just above the cup's base at y + 8.
        for (int i = 0; i < 3; i++)
        {
            s.Ink.FlatOval(x - 3 + (i * 3), y + 4 - ((i % 2) * 2), 1.8f, 1.8f, Dark);
        }

        s.Ink.Box(x - 9, y - 17, x + 9, y - 13, 1.5f, Rose, 2.2f);
    });

    public static readonly CropProp ToyHammer = Held((s, x, y) =>
    {
        s.Ink.Bar(x, y + 4, x + 2, y - 16, 3, Yellow);
        // At moves the origin to the head's centre and tilts it, so the shapes inside use local
        // coordinates around (0, 0) and must not add x or y again.
        s.Ink.At(x + 2, y - 20, -12, 1, () =>
        {
            s.Ink.Box(-12, -7, 12, 7, 4, Red, highlight: true);
            // The end bands run from 10 to 14 units out on each side while the head stops at 12,
            // so each band overlaps the head by 2 and hides its edge.
            s.Ink.Box(-14, -8, -10, 8, 2, Yellow, 2.2f);
            s.Ink.Box(10, -8, 14, 8, 2, Yellow, 2.2f);
        });
    });

    public static readonly CropProp CupidBow = Held((s, x, y) =>
    {
        using var bow = new SKPath();
        bow.MoveTo(x - 2, y - 18);
        // A quadratic curve reaches only halfway to its control point, so the bow's belly lies at
        // about x + 5, not x + 12.
        bow.QuadTo(x + 12, y - 4, x - 2, y + 12);
        s.Ink.Band(bow, 2.6f, Gold);
        // The string joins the same two end points as the curve; change them together or the
        // string comes loose from the bow. The arrow at y - 3 crosses the string at its midpoint,
        // halfway between y - 18 and y + 12.
        s.Ink.Line(x - 2, y - 18, x - 2, y + 12, White, 1.2f);
        s.Ink.Line(x - 14, y - 3, x + 10, y - 3, Wood, 2);
        using var tip = CartoonInk.HeartPath(x + 12, y - 3, 3.5f);
        s.Ink.Shape(tip, Rose, 1.6f);
    });

    public static readonly CropProp Dynamite = Held((s, x, y) =>
    {
        s.Ink.Box(x - 5, y - 18, x + 5, y + 6, 2, Red, highlight: true);
        s.Ink.FlatBox(x - 5, y - 12, x + 5, y - 9, 0, Cream);
        using var fuse = new SKPath();
        fuse.MoveTo(x, y - 18);
        fuse.QuadTo(x + 6, y - 24, x + 2, y - 28);
        s.Ink.Stroke(fuse, CartoonInk.Outline, 1.8f);
        // Even and odd frames alternate the spark between 6 and 4.5. The orange sparkle is 1.5
        // larger and painted first, so it shows as a rim around the yellow one in both sizes.
        float spark = s.Pose.Frame % 2 == 0 ? 6 : 4.5f;
        s.Ink.Sparkle(x + 2, y - 29, spark + 1.5f, Orange);
        s.Ink.Sparkle(x + 2, y - 29, spark, Yellow);
    });

    public static CropProp Wand(SKColor star) => Held((s, x, y) =>
    {
        s.Ink.Bar(x - 2, y + 4, x + 4, y - 18, 2.4f, Ink);
        using var tip = CartoonInk.StarPath(x + 5, y - 22, 7, 3);
        s.Ink.Shape(tip, star, 2.4f, highlight: true);
        // The remainder is taken before the multiplication, so the twinkle's size is 3 on even
        // frames and 4.5 on odd ones.
        s.Ink.Sparkle(x + 14, y - 28, 3 + (s.Pose.Frame % 2 * 1.5f), White);
    });

    public static readonly CropProp BleachBottle = Held((s, x, y) =>
    {
        s.Ink.Box(x - 3, y - 24, x + 3, y - 16, 1.5f, Sky, 2.2f);
        s.Ink.Box(x - 8, y - 17, x + 8, y + 8, 5, White, highlight: true);
        s.Ink.Box(x - 6, y - 8, x + 6, y + 1, 2, Sky, 1.6f);
        s.Ink.Oval(x + 12, y - 22, 3, 3, new SKColor(255, 255, 255, 180), 1.4f);
        s.Ink.Oval(x + 9, y - 30, 2, 2, new SKColor(255, 255, 255, 180), 1.2f);
    });

    public static CropProp Sceptre(SKColor jewel) => Held((s, x, y) =>
    {
        s.Ink.Bar(x, y + 16, x, y - 20, 3, Gold);
        // WithAlpha replaces the jewel colour's own alpha with 70 of 255, giving a faint halo. It
        // is painted before the jewel so that only the part beyond radius 5.5 surrounds it.
        s.Ink.FlatOval(x, y - 25, 9, 9, jewel.WithAlpha(70));
        s.Ink.Oval(x, y - 25, 5.5f, 5.5f, jewel, 2.4f, highlight: true);
        s.Ink.Sparkle(x + 7, y - 31, 3.5f, White);
    });

    public static readonly CropProp Cutlass = Held((s, x, y) =>
    {
        using var blade = new SKPath();
        blade.MoveTo(x - 2, y - 4);
        blade.QuadTo(x + 10, y - 16, x + 4, y - 32);
        blade.QuadTo(x + 2, y - 18, x - 6, y - 8);
        blade.Close();
        s.Ink.Shape(blade, Steel, 2.4f, highlight: true);
        // The guard and grip follow the blade so that they cover its lower end.
        s.Ink.Bar(x - 8, y - 4, x + 4, y - 8, 2.4f, Gold);
        s.Ink.Bar(x - 1, y - 5, x + 1, y + 5, 2.8f, Dark);
    });

    public static readonly CropProp Lasso = Held((s, x, y) =>
    {
        s.Ink.Ring(x + 6, y - 18, 10, 6, CartoonInk.Outline, 4.6f);
        s.Ink.Ring(x + 6, y - 18, 10, 6, new SKColor(0xD8, 0xB0, 0x6A), 2.2f);
        s.Ink.Line(x, y, x + 2, y - 13, CartoonInk.Outline, 4.6f);
        s.Ink.Line(x, y, x + 2, y - 13, new SKColor(0xD8, 0xB0, 0x6A), 2.2f);
    });

    /// <summary>
    /// This prop is built without Held because it fills both hands, and Held places an item at the
    /// right hand only.
    /// </summary>
    public static CropProp Pompoms(SKColor color) => new(PropLayer.Held, s =>
    {
        foreach (var hand in new[] { s.Body.HandLeft, s.Body.HandRight })
        {
            for (int i = 0; i < 6; i++)
            {
                // Six puffs sit 60 degrees apart on a circle of radius 5 centred 4 above the hand.
                // For i = 0 the puff is at (hand.X + 5, hand.Y - 4) in the given colour; i = 1 is
                // white, about 2.5 right and 0.3 below the hand.
                double angle = Math.PI * 2 * i / 6;
                s.Ink.Oval(hand.X + ((float)Math.Cos(angle) * 5), hand.Y - 4 + ((float)Math.Sin(angle) * 5), 4.5f, 4.5f, i % 2 == 0 ? color : White, 1.8f);
            }

            // Each hand is drawn after its own puffs, inside the loop, so that it stays visible on
            // top of them.
            s.Hand(hand);
        }
    });

    public static readonly CropProp Mace = Held((s, x, y) =>
    {
        s.Ink.Bar(x, y + 6, x + 2, y - 14, 3, Dark);
        float bx = x + 3;
        float by = y - 22;
        for (int i = 0; i < 8; i++)
        {
            // The eight spikes are 45 degrees apart. Each is a triangle with its base corners at
            // radius 6, 0.3 radians either side of the angle, and its tip at radius 9 + 4 = 13.
            // For i = 0 the tip is at (bx + 13, by).
            double angle = Math.PI * 2 * i / 8;
            float cx = bx + ((float)Math.Cos(angle) * 9);
            float cy = by + ((float)Math.Sin(angle) * 9);
            s.Ink.Polygon(Steel, bx + ((float)Math.Cos(angle + 0.3) * 6), by + ((float)Math.Sin(angle + 0.3) * 6), cx + ((float)Math.Cos(angle) * 4), cy + ((float)Math.Sin(angle) * 4), bx + ((float)Math.Cos(angle - 0.3) * 6), by + ((float)Math.Sin(angle - 0.3) * 6));
        }

        // The ball has radius 8 and is painted last, so it hides the spike bases at radius 6 and
        // leaves about 5 units of each tip showing.
        s.Ink.Oval(bx, by, 8, 8, Grey, highlight: true);
    });

    public static CropProp Sword(SKColor hilt) => Held((s, x, y) =>
    {
        s.Ink.Polygon(Steel, x - 3, y - 6, x - 3, y - 32, x, y - 37, x + 3, y - 32, x + 3, y - 6);
        s.Ink.Line(x, y - 32, x, y - 9, White, 1.2f);
        // The guard lies just below the blade's flat end at y - 6, so its thickness closes the
        // join between steel and grip.
        s.Ink.Bar(x - 8, y - 5, x + 8, y - 5, 2.6f, hilt);
        s.Ink.Bar(x, y - 3, x, y + 6, 2.6f, Dark);
    });

    public static readonly CropProp PaintBrush = Held((s, x, y) =>
    {
        s.Ink.Bar(x - 2, y + 6, x + 4, y - 16, 2.4f, Wood);
        s.Ink.Polygon(Grey, x + 2, y - 14, x + 6, y - 14, x + 6, y - 18, x + 3, y - 18);
        s.Ink.Polygon(Rose, x + 2.5f, y - 18, x + 6.5f, y - 18, x + 6, y - 26, x + 5, y - 28);
        // The left hand holds a second object here, so its position is read directly; the x and y
        // passed in belong to the right hand.
        var palette = s.Body.HandLeft;
        using var board = new SKPath();
        // The board is centred 5 units to the left of the hand, so the hand sits near its right
        // edge and leaves room for the paint dabs.
        board.AddOval(new SKRect(palette.X - 16, palette.Y - 9, palette.X + 6, palette.Y + 9));
        s.Ink.Shape(board, new SKColor(0xE4, 0xB8, 0x7A));
        s.Ink.FlatOval(palette.X - 10, palette.Y - 3, 2.5f, 2.5f, Red);
        s.Ink.FlatOval(palette.X - 4, palette.Y - 5, 2.5f, 2.5f, Yellow);
        s.Ink.FlatOval(palette.X - 11, palette.Y + 4, 2.5f, 2.5f, Blue);
        s.Ink.FlatOval(palette.X - 4, palette.Y + 5, 2.5f, 2.5f, Green);
        // Held redraws only the right hand, so the left one has to be drawn here, after the board
        // and dabs, or they would cover it.
        s.Hand(palette);
    });

    public static readonly CropProp WaterGun = Held((s, x, y) =>
    {
        s.Ink.Box(x - 6, y - 12, x + 16, y - 3, 4, new SKColor(0x4E, 0xD8, 0x8A), highlight: true);
        s.Ink.Box(x + 14, y - 10, x + 20, y - 6, 1.5f, Orange, 2);
        s.Ink.Oval(x + 1, y - 15, 5, 4, Orange, 2);
        s.Ink.Box(x - 4, y - 4, x + 2, y + 6, 2, new SKColor(0x4E, 0xD8, 0x8A), 2.2f);
        // The drops move 2 units further from the muzzle with each frame. The muzzle ends at x +
        // 20; at frame 0 the first drop is at x + 26, and at frame 1 it is at x + 28.
        float reach = 4 + (s.Pose.Frame * 2);
        s.Ink.Oval(x + 22 + reach, y - 8, 2.5f, 2, Sky, 1.4f);
        s.Ink.Oval(x + 27 + reach, y - 10, 1.8f, 1.5f, Sky, 1.2f);
    });

    public static readonly CropProp Cloche = Held((s, x, y) =>
    {
        s.Ink.Oval(x, y - 6, 16, 3.5f, Steel, 2.4f);
        using var dome = new SKPath();
        dome.MoveTo(x - 12, y - 7);
        // The dome's peak is three quarters of the way from y - 7 to the control height y - 24,
        // about y - 19.8. The knob at y - 21 relies on that to touch the dome, so move both
        // together.
        dome.CubicTo(x - 12, y - 24, x + 12, y - 24, x + 12, y - 7);
        dome.Close();
        s.Ink.Shape(dome, Steel, 2.4f, highlight: true);
        s.Ink.Oval(x, y - 21, 2.5f, 2.5f, Steel, 1.8f);
    });

    public static readonly CropProp Toothbrush = Held((s, x, y) =>
    {
        s.Ink.Bar(x, y + 4, x - 8, y - 14, 2.6f, Sky);
        s.Ink.Box(x - 14, y - 20, x - 6, y - 14, 2, White, 2);
        for (int i = 0; i < 4; i++)
        {
            // The foam is placed by the mouth height and by fixed x values around the crop's
            // centre, not by the hand, so it stays at the face when the hand moves. The x values
            // are -8, -2, 4 and 10, shifted right by 2 on odd frames.
            s.Ink.Oval(-8 + (i * 6) + (s.Pose.Frame % 2 * 2), s.Body.MouthY + 4 + ((i % 2) * 3), 3, 3, White, 1.4f);
        }
    });

    public static readonly CropProp Briefcase = Held((s, x, y) =>
    {
        // The handle is at hand height and the case hangs below it; the case starts at y + 3,
        // overlapping the handle's foot at y + 4 so that no gap shows.
        s.Ink.Box(x - 4, y, x + 4, y + 4, 1.5f, Dark, 2);
        s.Ink.Box(x - 11, y + 3, x + 11, y + 19, 3, new SKColor(0x8A, 0x52, 0x30), highlight: true);
        s.Ink.FlatBox(x - 2, y + 8, x + 2, y + 12, 0.5f, Gold);
    });

    public static readonly CropProp PerfumeBottle = Held((s, x, y) =>
    {
        s.Ink.Oval(x, y - 8, 8, 8, new SKColor(0xD8, 0x8C, 0xFF, 220), highlight: true);
        s.Ink.Box(x - 3, y - 20, x + 3, y - 15, 1, Gold, 2);
        s.Ink.Oval(x, y - 22, 3.5f, 3, Gold, 1.8f);
        // Phase drives both hearts: the first drifts up and left by the same amount, the second
        // only upward. At a Phase of 0.5 the shift is 2.5 units.
        float drift = s.Pose.Phase * 5;
        using var heart = CartoonInk.HeartPath(x - 12 - drift, y - 28 - drift, 3.5f);
        s.Ink.Shape(heart, Pink, 1.4f);
        using var heart2 = CartoonInk.HeartPath(x - 4, y - 36 - drift, 2.6f);
        s.Ink.Shape(heart2, Rose, 1.2f);
    });

    public static readonly CropProp Club = Held((s, x, y) =>
    {
        using var club = new SKPath();
        club.MoveTo(x - 2, y + 4);
        club.LineTo(x - 4, y - 10);
        club.CubicTo(x - 10, y - 22, x + 2, y - 34, x + 8, y - 26);
        club.CubicTo(x + 12, y - 18, x + 4, y - 8, x + 3, y + 4);
        club.Close();
        s.Ink.Shape(club, Wood, highlight: true);
        s.Ink.FlatOval(x + 1, y - 22, 2, 1.5f, CartoonInk.Darker(Wood, 0.3f));
    });

    public static readonly CropProp PizzaSlice = Held((s, x, y) =>
    {
        s.Ink.Polygon(new SKColor(0xFF, 0xD2, 0x5A), x - 10, y - 20, x + 14, y - 24, x + 4, y + 4);
        // The crust follows the slice's top edge 1 unit higher and is painted after it, so it
        // covers that edge.
        s.Ink.Bar(x - 10, y - 21, x + 14, y - 25, 3, new SKColor(0xD8, 0x8A, 0x3A));
        s.Ink.Oval(x + 1, y - 15, 2.6f, 2.6f, Red, 1.4f);
        s.Ink.Oval(x + 7, y - 17, 2.4f, 2.4f, Red, 1.4f);
        s.Ink.Oval(x + 3, y - 7, 2.2f, 2.2f, Red, 1.4f);
    });

    public static readonly CropProp MoleHammer = Held((s, x, y) =>
    {
        s.Ink.Bar(x, y + 4, x + 2, y - 16, 3, Wood);
        s.Ink.At(x + 2, y - 21, -10, 1, () =>
        {
            s.Ink.Box(-13, -7, 13, 7, 3, Red, highlight: true);
            s.Ink.Box(-15, -8, -11, 8, 2, Cream, 2.2f);
            s.Ink.Box(11, -8, 15, 8, 2, Cream, 2.2f);
        });
    });

    public static readonly CropProp CandyPail = Held((s, x, y) =>
    {
        // Angles run clockwise because y points down, so a sweep of 180 from 180 traces the upper
        // half of the circle, which makes the handle.
        s.Ink.Arc(x, y + 2, 8, 8, 180, 180, CartoonInk.Outline, 2);
        s.Ink.Oval(x, y + 10, 9, 8, new SKColor(0xFF, 0x8A, 0x1E), highlight: true);
        s.Ink.Polygon(Ink, x - 5, y + 8, x - 2, y + 5, x - 1, y + 9);
        s.Ink.Polygon(Ink, x + 1, y + 9, x + 2, y + 5, x + 5, y + 8);
        s.Ink.Oval(x - 3, y + 1, 2.6f, 2.6f, Purple, 1.4f);
        s.Ink.Oval(x + 3, y, 2.6f, 2.6f, Mint, 1.4f);
    });

    public static readonly CropProp Popcorn = Held((s, x, y) =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Pieces are 3.5 apart from x - 7 to x + 7, with odd ones 3 higher. They reach down to
            // y - 10, and the tub painted next, with its top at y - 12, hides their lower parts.
            s.Ink.Oval(x - 7 + (i * 3.5f), y - 14 - ((i % 2) * 3), 4, 4, Cream, 1.6f);
        }

        s.Ink.Polygon(White, x - 9, y - 12, x + 9, y - 12, x + 6, y + 8, x - 6, y + 8);
        s.Ink.FlatBox(x - 5, y - 11, x - 2, y + 7, 0, Red);
        s.Ink.FlatBox(x + 2, y - 11, x + 5, y + 7, 0, Red);
    });

    public static readonly CropProp Cane = Held((s, x, y) =>
    {
        using var cane = new SKPath();
        // The foot is fixed at BodyFrame.Ground while the rest follows the hand, so the cane
        // lengthens or shortens with the hand's height instead of leaving the floor.
        cane.MoveTo(x + 2, BodyFrame.Ground);
        cane.LineTo(x + 2, y - 8);
        cane.QuadTo(x + 2, y - 14, x - 4, y - 14);
        cane.QuadTo(x - 8, y - 14, x - 8, y - 10);
        s.Ink.Band(cane, 3, Ink);
        s.Ink.FlatBox(x + 0.5f, y - 6, x + 3.5f, y - 3, 0, Gold);
    });

    public static readonly CropProp PaintRoller = Held((s, x, y) =>
    {
        s.Ink.Bar(x, y + 4, x + 2, y - 12, 2.6f, Dark);
        s.Ink.Line(x + 2, y - 12, x + 2, y - 18, CartoonInk.Outline, 2);
        s.Ink.Box(x - 10, y - 24, x + 14, y - 16, 4, new SKColor(0x4E, 0x9B, 0xFF), highlight: true);
    });

    public static readonly CropProp Hamburgers = new(PropLayer.Held, s =>
    {
        foreach (var hand in new[] { s.Body.HandLeft, s.Body.HandRight })
        {
            // Burger draws around the local origin and its base is at 10, so at scale 0.95 the
            // base comes to hand.Y - 0.5 and rests on the hand. The hand is drawn outside At, so
            // it keeps its own size.
            s.Ink.At(hand.X, hand.Y - 10, 0, 0.95f, () => Burger(s));
            s.Hand(hand);
        }
    });

    public static readonly CropProp IceCreamCone = Held((s, x, y) =>
    {
        s.Ink.Polygon(new SKColor(0xE8, 0xB0, 0x64), x - 7, y - 10, x + 7, y - 10, x, y + 6);
        s.Ink.Line(x - 4, y - 7, x + 2, y + 1, CartoonInk.Darker(Wood, 0.1f), 1.2f);
        // The scoops are stacked from the bottom up, each painted over the top of the one below;
        // the first also hides the cone's upper edge at y - 10.
        s.Ink.Oval(x, y - 14, 8, 6.5f, Pink, highlight: true);
        s.Ink.Oval(x, y - 23, 6.5f, 5.5f, new SKColor(0x9C, 0xEB, 0xC4), highlight: true);
        s.Ink.Oval(x + 1, y - 30, 2.5f, 2.5f, Red, 1.6f);
    });

    public static readonly CropProp Trophy = Held((s, x, y) =>
    {
        s.Ink.Box(x - 8, y + 2, x + 8, y + 7, 1.5f, Dark, 2.2f);
        s.Ink.Box(x - 2, y - 5, x + 2, y + 3, 0.5f, Gold, 2);
        // Each handle is stroked twice, first 4.4 wide in the outline colour and then 2 wide in
        // gold, which leaves a 1.2 rim on both sides. The cup comes afterwards and covers the
        // inner parts.
        s.Ink.Ring(x - 10, y - 16, 4, 5, CartoonInk.Outline, 4.4f);
        s.Ink.Ring(x + 10, y - 16, 4, 5, CartoonInk.Outline, 4.4f);
        s.Ink.Ring(x - 10, y - 16, 4, 5, Gold, 2);
        s.Ink.Ring(x + 10, y - 16, 4, 5, Gold, 2);
        using var cup = new SKPath();
        cup.MoveTo(x - 10, y - 24);
        cup.LineTo(x + 10, y - 24);
        cup.QuadTo(x + 10, y - 5, x, y - 5);
        cup.QuadTo(x - 10, y - 5, x - 10, y - 24);
        cup.Close();
        s.Ink.Shape(cup, Gold, highlight: true);
        using var star = CartoonInk.StarPath(x, y - 15, 4, 1.8f);
        s.Ink.Flat(star, White);
    });

    public static readonly CropProp BubbleWand = Held((s, x, y) =>
    {
        s.Ink.Bar(x, y + 4, x + 4, y - 12, 2.2f, Rose);
        s.Ink.Ring(x + 6, y - 18, 6, 6, CartoonInk.Outline, 4.4f);
        s.Ink.Ring(x + 6, y - 18, 6, 6, Rose, 2);
    });

    public static readonly CropProp Syringe = Held((s, x, y) =>
    {
        // The parts are laid out upright around a local origin and tilted together by At: the
        // needle points to positive y and the plunger to negative y, so changing the angle keeps
        // them aligned.
        s.Ink.At(x, y - 6, 35, 1, () =>
        {
            s.Ink.Box(-4, -16, 4, 8, 2, new SKColor(0xE8, 0xF6, 0xFF), 2.4f);
            s.Ink.FlatBox(-3, -4, 3, 7, 1, new SKColor(0x7F, 0xD0, 0xFF));
            s.Ink.Bar(0, 8, 0, 12, 3, Grey);
            s.Ink.Line(0, 12, 0, 20, CartoonInk.Outline, 1.4f);
            s.Ink.Bar(-6, -17, 6, -17, 2.4f, Grey);
            s.Ink.Bar(0, -17, 0, -22, 2.4f, Grey);
        });
    });

    public static readonly CropProp Microphone = Held((s, x, y) =>
    {
        s.Ink.Bar(x, y + 2, x - 4, y - 12, 3.4f, Ink);
        s.Ink.Oval(x - 5, y - 16, 6, 6, Steel, highlight: true);
        s.Ink.Line(x - 9, y - 16, x - 1, y - 16, Grey, 1.2f);
    });

    public static readonly CropProp GameController = Held((s, x, y) =>
    {
        s.Ink.Box(x - 12, y - 8, x + 12, y + 6, 6, Purple, highlight: true);
        s.Ink.Line(x - 7, y - 1, x - 3, y - 1, Ink, 2);
        s.Ink.Line(x - 5, y - 3, x - 5, y + 1, Ink, 2);
        s.Ink.FlatOval(x + 5, y - 2, 1.8f, 1.8f, Red);
        s.Ink.FlatOval(x + 8, y + 1, 1.8f, 1.8f, Yellow);
    });

    public static readonly CropProp Spade = Held((s, x, y) =>
    {
        s.Ink.Bar(x, y + 4, x + 1, y - 10, 2.4f, Yellow);
        s.Ink.Polygon(new SKColor(0x4E, 0x9B, 0xFF), x - 6, y - 10, x + 7, y - 10, x + 6, y - 20, x + 1, y - 25, x - 5, y - 20);
        var pail = s.Body.HandLeft;
        s.Ink.Arc(pail.X, pail.Y + 2, 7, 6, 180, 180, CartoonInk.Outline, 2);
        s.Ink.Polygon(Red, pail.X - 9, pail.Y + 2, pail.X + 9, pail.Y + 2, pail.X + 7, pail.Y + 16, pail.X - 7, pail.Y + 16);
        // The left hand is not covered by Held's final step, so it is drawn here over the pail's
        // handle.
        s.Hand(pail);
    });

    /// <summary>
    /// This prop uses the Front layer and does not redraw the hand, so the shield covers the hand
    /// that holds it.
    /// </summary>
    public static readonly CropProp ShieldBig = new(PropLayer.Front, s =>
    {
        var hand = s.Body.HandLeft;
        using var shield = new SKPath();
        float x = hand.X + 6;
        float y = hand.Y;
        shield.MoveTo(x - 14, y - 16);
        shield.QuadTo(x, y - 21, x + 14, y - 16);
        shield.QuadTo(x + 15, y + 6, x, y + 18);
        shield.QuadTo(x - 15, y + 6, x - 14, y - 16);
        shield.Close();
        s.Ink.Shape(shield, Blue, CartoonInk.OutlineWidth + 0.4f, highlight: true);
        // The clip cuts the gold bars to the shield's shape. Save and Restore must stay paired,
        // otherwise the clip would also cut what is drawn later on this canvas.
        s.Canvas.Save();
        s.Canvas.ClipPath(shield, antialias: true);
        s.Ink.FlatBox(x - 3, y - 20, x + 3, y + 20, 0, Gold);
        s.Ink.FlatBox(x - 16, y - 6, x + 16, y, 0, Gold);
        s.Canvas.Restore();
        // The bars paint over the inner half of the first outline, so the outline is stroked again
        // once the clip is gone.
        s.Ink.Stroke(shield, CartoonInk.Outline, CartoonInk.OutlineWidth);
        s.Ink.Oval(x, y - 3, 4, 4, Red, 2, highlight: true);
    });

    public static readonly CropProp Guitar = new(PropLayer.Front, s =>
    {
        // The guitar is placed from the waist, not from a hand; its neck runs along the local x
        // axis and the tilt of -30 raises it.
        float y = s.Body.WaistY - 2;
        s.Ink.At(2, y, -30, 1, () =>
        {
            s.Ink.Bar(10, 0, 34, 0, 4, Dark);
            s.Ink.Box(32, -4, 40, 4, 2, Ink, 2.2f);
            s.Ink.Oval(-6, 0, 10, 9, Red, highlight: true);
            s.Ink.Oval(6, 0, 8, 7, Red);
            s.Ink.FlatOval(2, 0, 3, 3, Ink);
            s.Ink.Line(-10, 0, 34, 0, Cream, 0.8f);
        });
        // Both hands follow the instrument and lie outside At, so they appear on top of it at
        // their posed positions, without its tilt.
        s.Hand(s.Body.HandRight);
        s.Hand(s.Body.HandLeft);
    });

    /// <summary>
    /// Draws around the current origin and reads nothing from the pose, so the caller must first
    /// move the origin with At. The burger reaches from about -12.8 to 10 vertically and 14 units
    /// to each side.
    /// </summary>
    internal static void Burger(CropSketch s)
    {
        s.Ink.Box(-12, 4, 12, 10, 4, new SKColor(0xE9, 0xA5, 0x4E), 2.2f);
        s.Ink.Box(-13, 0, 13, 5, 2.5f, new SKColor(0x7A, 0x45, 0x2A), 2.2f);
        // The lower corners at y = 4 droop over the patty, which starts at 0, so the cheese must
        // follow the patty. The lettuce comes next and hides its straight top edge.
        s.Ink.Polygon(Yellow, -13, -1, 13, -1, 8, 4, 0, 1, -6, 4);
        s.Ink.Box(-14, -4, 14, 0, 2, Green, 2);
        using var bun = new SKPath();
        bun.MoveTo(-12, -3);
        bun.CubicTo(-12, -16, 12, -16, 12, -3);
        bun.Close();
        s.Ink.Shape(bun, new SKColor(0xE9, 0xA5, 0x4E), 2.2f, highlight: true);
        s.Ink.FlatOval(-4, -9, 1.4f, 0.9f, Cream);
        s.Ink.FlatOval(3, -11, 1.4f, 0.9f, Cream);
        s.Ink.FlatOval(6, -7, 1.4f, 0.9f, Cream);
    }

    /// <summary>
    /// Wraps a one-handed item into a prop. The hand is read inside the callback, at each drawing,
    /// so the same static prop follows whichever pose it is given.
    /// </summary>
    private static CropProp Held(Action<CropSketch, float, float> item) => new(PropLayer.Held, s =>
    {
        var hand = s.Body.HandRight;
        item(s, hand.X, hand.Y);
        // This has to come after the item, since it puts the hand in front of the grip.
        s.Hand(hand);
    });
}
