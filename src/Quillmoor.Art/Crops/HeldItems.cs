using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>Things a crop holds in its right hand (a few need both); the hand is drawn again over the grip.</summary>
internal static class HeldItems
{
    public static CropProp book(SKColor cover) => held((s, x, y) =>
    {
        s.ink.box(x - 9, y - 14, x + 9, y + 6, 2, cover, highlight: true);
        s.ink.flatBox(x - 7, y - 12, x + 7, y - 9, 1, CartoonInk.lighter(cover, 0.5f));
        s.ink.line(x - 9, y + 3, x + 9, y + 3, Cream, 2);
    });

    public static readonly CropProp CarrotCoin = held((s, x, y) =>
    {
        s.ink.oval(x + 2, y - 10, 9, 9, new SKColor(0xFA, 0x8C, 0x2C));
        s.ink.flatOval(x + 2, y - 10, 5.5f, 5.5f, new SKColor(0xFF, 0xB8, 0x5A));
        s.ink.flatOval(x + 2, y - 10, 2, 2, new SKColor(0xFF, 0xD8, 0x8A));
    });

    public static readonly CropProp TakeoutCup = held((s, x, y) =>
    {
        s.ink.bar(x + 2, y - 14, x + 6, y - 26, 2, Rose);
        s.ink.polygon(new SKColor(0xF4, 0xE6, 0xD0, 230), x - 8, y - 14, x + 8, y - 14, x + 6, y + 8, x - 6, y + 8);
        for (int i = 0; i < 3; i++)
        {
            s.ink.flatOval(x - 3 + (i * 3), y + 4 - ((i % 2) * 2), 1.8f, 1.8f, Dark);
        }

        s.ink.box(x - 9, y - 17, x + 9, y - 13, 1.5f, Rose, 2.2f);
    });

    public static readonly CropProp ToyHammer = held((s, x, y) =>
    {
        s.ink.bar(x, y + 4, x + 2, y - 16, 3, Yellow);
        s.ink.at(x + 2, y - 20, -12, 1, () =>
        {
            s.ink.box(-12, -7, 12, 7, 4, Red, highlight: true);
            s.ink.box(-14, -8, -10, 8, 2, Yellow, 2.2f);
            s.ink.box(10, -8, 14, 8, 2, Yellow, 2.2f);
        });
    });

    public static readonly CropProp CupidBow = held((s, x, y) =>
    {
        using var bow = new SKPath();
        bow.MoveTo(x - 2, y - 18);
        bow.QuadTo(x + 12, y - 4, x - 2, y + 12);
        s.ink.band(bow, 2.6f, Gold);
        s.ink.line(x - 2, y - 18, x - 2, y + 12, White, 1.2f);
        s.ink.line(x - 14, y - 3, x + 10, y - 3, Wood, 2);
        using var tip = CartoonInk.heartPath(x + 12, y - 3, 3.5f);
        s.ink.shape(tip, Rose, 1.6f);
    });

    public static readonly CropProp Dynamite = held((s, x, y) =>
    {
        s.ink.box(x - 5, y - 18, x + 5, y + 6, 2, Red, highlight: true);
        s.ink.flatBox(x - 5, y - 12, x + 5, y - 9, 0, Cream);
        using var fuse = new SKPath();
        fuse.MoveTo(x, y - 18);
        fuse.QuadTo(x + 6, y - 24, x + 2, y - 28);
        s.ink.stroke(fuse, CartoonInk.Outline, 1.8f);
        float spark = s.pose.frame % 2 == 0 ? 6 : 4.5f;
        s.ink.sparkle(x + 2, y - 29, spark + 1.5f, Orange);
        s.ink.sparkle(x + 2, y - 29, spark, Yellow);
    });

    public static CropProp wand(SKColor star) => held((s, x, y) =>
    {
        s.ink.bar(x - 2, y + 4, x + 4, y - 18, 2.4f, Ink);
        using var tip = CartoonInk.starPath(x + 5, y - 22, 7, 3);
        s.ink.shape(tip, star, 2.4f, highlight: true);
        s.ink.sparkle(x + 14, y - 28, 3 + (s.pose.frame % 2 * 1.5f), White);
    });

    public static readonly CropProp BleachBottle = held((s, x, y) =>
    {
        s.ink.box(x - 3, y - 24, x + 3, y - 16, 1.5f, Sky, 2.2f);
        s.ink.box(x - 8, y - 17, x + 8, y + 8, 5, White, highlight: true);
        s.ink.box(x - 6, y - 8, x + 6, y + 1, 2, Sky, 1.6f);
        s.ink.oval(x + 12, y - 22, 3, 3, new SKColor(255, 255, 255, 180), 1.4f);
        s.ink.oval(x + 9, y - 30, 2, 2, new SKColor(255, 255, 255, 180), 1.2f);
    });

    public static CropProp sceptre(SKColor jewel) => held((s, x, y) =>
    {
        s.ink.bar(x, y + 16, x, y - 20, 3, Gold);
        s.ink.flatOval(x, y - 25, 9, 9, jewel.WithAlpha(70));
        s.ink.oval(x, y - 25, 5.5f, 5.5f, jewel, 2.4f, highlight: true);
        s.ink.sparkle(x + 7, y - 31, 3.5f, White);
    });

    public static readonly CropProp Cutlass = held((s, x, y) =>
    {
        using var blade = new SKPath();
        blade.MoveTo(x - 2, y - 4);
        blade.QuadTo(x + 10, y - 16, x + 4, y - 32);
        blade.QuadTo(x + 2, y - 18, x - 6, y - 8);
        blade.Close();
        s.ink.shape(blade, Steel, 2.4f, highlight: true);
        s.ink.bar(x - 8, y - 4, x + 4, y - 8, 2.4f, Gold);
        s.ink.bar(x - 1, y - 5, x + 1, y + 5, 2.8f, Dark);
    });

    public static readonly CropProp Lasso = held((s, x, y) =>
    {
        s.ink.ring(x + 6, y - 18, 10, 6, CartoonInk.Outline, 4.6f);
        s.ink.ring(x + 6, y - 18, 10, 6, new SKColor(0xD8, 0xB0, 0x6A), 2.2f);
        s.ink.line(x, y, x + 2, y - 13, CartoonInk.Outline, 4.6f);
        s.ink.line(x, y, x + 2, y - 13, new SKColor(0xD8, 0xB0, 0x6A), 2.2f);
    });

    public static CropProp pompoms(SKColor color) => new(PropLayer.Held, s =>
    {
        foreach (var hand in new[] { s.body.handLeft, s.body.handRight })
        {
            for (int i = 0; i < 6; i++)
            {
                double angle = Math.PI * 2 * i / 6;
                s.ink.oval(hand.X + ((float)Math.Cos(angle) * 5), hand.Y - 4 + ((float)Math.Sin(angle) * 5), 4.5f, 4.5f, i % 2 == 0 ? color : White, 1.8f);
            }

            s.hand(hand);
        }
    });

    public static readonly CropProp Mace = held((s, x, y) =>
    {
        s.ink.bar(x, y + 6, x + 2, y - 14, 3, Dark);
        float bx = x + 3;
        float by = y - 22;
        for (int i = 0; i < 8; i++)
        {
            double angle = Math.PI * 2 * i / 8;
            float cx = bx + ((float)Math.Cos(angle) * 9);
            float cy = by + ((float)Math.Sin(angle) * 9);
            s.ink.polygon(Steel, bx + ((float)Math.Cos(angle + 0.3) * 6), by + ((float)Math.Sin(angle + 0.3) * 6), cx + ((float)Math.Cos(angle) * 4), cy + ((float)Math.Sin(angle) * 4), bx + ((float)Math.Cos(angle - 0.3) * 6), by + ((float)Math.Sin(angle - 0.3) * 6));
        }

        s.ink.oval(bx, by, 8, 8, Grey, highlight: true);
    });

    public static CropProp sword(SKColor hilt) => held((s, x, y) =>
    {
        s.ink.polygon(Steel, x - 3, y - 6, x - 3, y - 32, x, y - 37, x + 3, y - 32, x + 3, y - 6);
        s.ink.line(x, y - 32, x, y - 9, White, 1.2f);
        s.ink.bar(x - 8, y - 5, x + 8, y - 5, 2.6f, hilt);
        s.ink.bar(x, y - 3, x, y + 6, 2.6f, Dark);
    });

    public static readonly CropProp PaintBrush = held((s, x, y) =>
    {
        s.ink.bar(x - 2, y + 6, x + 4, y - 16, 2.4f, Wood);
        s.ink.polygon(Grey, x + 2, y - 14, x + 6, y - 14, x + 6, y - 18, x + 3, y - 18);
        s.ink.polygon(Rose, x + 2.5f, y - 18, x + 6.5f, y - 18, x + 6, y - 26, x + 5, y - 28);
        var palette = s.body.handLeft;
        using var board = new SKPath();
        board.AddOval(new SKRect(palette.X - 16, palette.Y - 9, palette.X + 6, palette.Y + 9));
        s.ink.shape(board, new SKColor(0xE4, 0xB8, 0x7A));
        s.ink.flatOval(palette.X - 10, palette.Y - 3, 2.5f, 2.5f, Red);
        s.ink.flatOval(palette.X - 4, palette.Y - 5, 2.5f, 2.5f, Yellow);
        s.ink.flatOval(palette.X - 11, palette.Y + 4, 2.5f, 2.5f, Blue);
        s.ink.flatOval(palette.X - 4, palette.Y + 5, 2.5f, 2.5f, Green);
        s.hand(palette);
    });

    public static readonly CropProp WaterGun = held((s, x, y) =>
    {
        s.ink.box(x - 6, y - 12, x + 16, y - 3, 4, new SKColor(0x4E, 0xD8, 0x8A), highlight: true);
        s.ink.box(x + 14, y - 10, x + 20, y - 6, 1.5f, Orange, 2);
        s.ink.oval(x + 1, y - 15, 5, 4, Orange, 2);
        s.ink.box(x - 4, y - 4, x + 2, y + 6, 2, new SKColor(0x4E, 0xD8, 0x8A), 2.2f);
        float reach = 4 + (s.pose.frame * 2);
        s.ink.oval(x + 22 + reach, y - 8, 2.5f, 2, Sky, 1.4f);
        s.ink.oval(x + 27 + reach, y - 10, 1.8f, 1.5f, Sky, 1.2f);
    });

    public static readonly CropProp Cloche = held((s, x, y) =>
    {
        s.ink.oval(x, y - 6, 16, 3.5f, Steel, 2.4f);
        using var dome = new SKPath();
        dome.MoveTo(x - 12, y - 7);
        dome.CubicTo(x - 12, y - 24, x + 12, y - 24, x + 12, y - 7);
        dome.Close();
        s.ink.shape(dome, Steel, 2.4f, highlight: true);
        s.ink.oval(x, y - 21, 2.5f, 2.5f, Steel, 1.8f);
    });

    public static readonly CropProp Toothbrush = held((s, x, y) =>
    {
        s.ink.bar(x, y + 4, x - 8, y - 14, 2.6f, Sky);
        s.ink.box(x - 14, y - 20, x - 6, y - 14, 2, White, 2);
        for (int i = 0; i < 4; i++)
        {
            s.ink.oval(-8 + (i * 6) + (s.pose.frame % 2 * 2), s.body.mouthY + 4 + ((i % 2) * 3), 3, 3, White, 1.4f);
        }
    });

    public static readonly CropProp Briefcase = held((s, x, y) =>
    {
        s.ink.box(x - 4, y, x + 4, y + 4, 1.5f, Dark, 2);
        s.ink.box(x - 11, y + 3, x + 11, y + 19, 3, new SKColor(0x8A, 0x52, 0x30), highlight: true);
        s.ink.flatBox(x - 2, y + 8, x + 2, y + 12, 0.5f, Gold);
    });

    public static readonly CropProp PerfumeBottle = held((s, x, y) =>
    {
        s.ink.oval(x, y - 8, 8, 8, new SKColor(0xD8, 0x8C, 0xFF, 220), highlight: true);
        s.ink.box(x - 3, y - 20, x + 3, y - 15, 1, Gold, 2);
        s.ink.oval(x, y - 22, 3.5f, 3, Gold, 1.8f);
        float drift = s.pose.phase * 5;
        using var heart = CartoonInk.heartPath(x - 12 - drift, y - 28 - drift, 3.5f);
        s.ink.shape(heart, Pink, 1.4f);
        using var heart2 = CartoonInk.heartPath(x - 4, y - 36 - drift, 2.6f);
        s.ink.shape(heart2, Rose, 1.2f);
    });

    public static readonly CropProp Club = held((s, x, y) =>
    {
        using var club = new SKPath();
        club.MoveTo(x - 2, y + 4);
        club.LineTo(x - 4, y - 10);
        club.CubicTo(x - 10, y - 22, x + 2, y - 34, x + 8, y - 26);
        club.CubicTo(x + 12, y - 18, x + 4, y - 8, x + 3, y + 4);
        club.Close();
        s.ink.shape(club, Wood, highlight: true);
        s.ink.flatOval(x + 1, y - 22, 2, 1.5f, CartoonInk.darker(Wood, 0.3f));
    });

    public static readonly CropProp PizzaSlice = held((s, x, y) =>
    {
        s.ink.polygon(new SKColor(0xFF, 0xD2, 0x5A), x - 10, y - 20, x + 14, y - 24, x + 4, y + 4);
        s.ink.bar(x - 10, y - 21, x + 14, y - 25, 3, new SKColor(0xD8, 0x8A, 0x3A));
        s.ink.oval(x + 1, y - 15, 2.6f, 2.6f, Red, 1.4f);
        s.ink.oval(x + 7, y - 17, 2.4f, 2.4f, Red, 1.4f);
        s.ink.oval(x + 3, y - 7, 2.2f, 2.2f, Red, 1.4f);
    });

    public static readonly CropProp MoleHammer = held((s, x, y) =>
    {
        s.ink.bar(x, y + 4, x + 2, y - 16, 3, Wood);
        s.ink.at(x + 2, y - 21, -10, 1, () =>
        {
            s.ink.box(-13, -7, 13, 7, 3, Red, highlight: true);
            s.ink.box(-15, -8, -11, 8, 2, Cream, 2.2f);
            s.ink.box(11, -8, 15, 8, 2, Cream, 2.2f);
        });
    });

    public static readonly CropProp CandyPail = held((s, x, y) =>
    {
        s.ink.arc(x, y + 2, 8, 8, 180, 180, CartoonInk.Outline, 2);
        s.ink.oval(x, y + 10, 9, 8, new SKColor(0xFF, 0x8A, 0x1E), highlight: true);
        s.ink.polygon(Ink, x - 5, y + 8, x - 2, y + 5, x - 1, y + 9);
        s.ink.polygon(Ink, x + 1, y + 9, x + 2, y + 5, x + 5, y + 8);
        s.ink.oval(x - 3, y + 1, 2.6f, 2.6f, Purple, 1.4f);
        s.ink.oval(x + 3, y, 2.6f, 2.6f, Mint, 1.4f);
    });

    public static readonly CropProp Popcorn = held((s, x, y) =>
    {
        for (int i = 0; i < 5; i++)
        {
            s.ink.oval(x - 7 + (i * 3.5f), y - 14 - ((i % 2) * 3), 4, 4, Cream, 1.6f);
        }

        s.ink.polygon(White, x - 9, y - 12, x + 9, y - 12, x + 6, y + 8, x - 6, y + 8);
        s.ink.flatBox(x - 5, y - 11, x - 2, y + 7, 0, Red);
        s.ink.flatBox(x + 2, y - 11, x + 5, y + 7, 0, Red);
    });

    public static readonly CropProp Cane = held((s, x, y) =>
    {
        using var cane = new SKPath();
        cane.MoveTo(x + 2, BodyFrame.Ground);
        cane.LineTo(x + 2, y - 8);
        cane.QuadTo(x + 2, y - 14, x - 4, y - 14);
        cane.QuadTo(x - 8, y - 14, x - 8, y - 10);
        s.ink.band(cane, 3, Ink);
        s.ink.flatBox(x + 0.5f, y - 6, x + 3.5f, y - 3, 0, Gold);
    });

    public static readonly CropProp PaintRoller = held((s, x, y) =>
    {
        s.ink.bar(x, y + 4, x + 2, y - 12, 2.6f, Dark);
        s.ink.line(x + 2, y - 12, x + 2, y - 18, CartoonInk.Outline, 2);
        s.ink.box(x - 10, y - 24, x + 14, y - 16, 4, new SKColor(0x4E, 0x9B, 0xFF), highlight: true);
    });

    public static readonly CropProp Hamburgers = new(PropLayer.Held, s =>
    {
        foreach (var hand in new[] { s.body.handLeft, s.body.handRight })
        {
            s.ink.at(hand.X, hand.Y - 10, 0, 0.95f, () => burger(s));
            s.hand(hand);
        }
    });

    public static readonly CropProp IceCreamCone = held((s, x, y) =>
    {
        s.ink.polygon(new SKColor(0xE8, 0xB0, 0x64), x - 7, y - 10, x + 7, y - 10, x, y + 6);
        s.ink.line(x - 4, y - 7, x + 2, y + 1, CartoonInk.darker(Wood, 0.1f), 1.2f);
        s.ink.oval(x, y - 14, 8, 6.5f, Pink, highlight: true);
        s.ink.oval(x, y - 23, 6.5f, 5.5f, new SKColor(0x9C, 0xEB, 0xC4), highlight: true);
        s.ink.oval(x + 1, y - 30, 2.5f, 2.5f, Red, 1.6f);
    });

    public static readonly CropProp Trophy = held((s, x, y) =>
    {
        s.ink.box(x - 8, y + 2, x + 8, y + 7, 1.5f, Dark, 2.2f);
        s.ink.box(x - 2, y - 5, x + 2, y + 3, 0.5f, Gold, 2);
        s.ink.ring(x - 10, y - 16, 4, 5, CartoonInk.Outline, 4.4f);
        s.ink.ring(x + 10, y - 16, 4, 5, CartoonInk.Outline, 4.4f);
        s.ink.ring(x - 10, y - 16, 4, 5, Gold, 2);
        s.ink.ring(x + 10, y - 16, 4, 5, Gold, 2);
        using var cup = new SKPath();
        cup.MoveTo(x - 10, y - 24);
        cup.LineTo(x + 10, y - 24);
        cup.QuadTo(x + 10, y - 5, x, y - 5);
        cup.QuadTo(x - 10, y - 5, x - 10, y - 24);
        cup.Close();
        s.ink.shape(cup, Gold, highlight: true);
        using var star = CartoonInk.starPath(x, y - 15, 4, 1.8f);
        s.ink.flat(star, White);
    });

    public static readonly CropProp BubbleWand = held((s, x, y) =>
    {
        s.ink.bar(x, y + 4, x + 4, y - 12, 2.2f, Rose);
        s.ink.ring(x + 6, y - 18, 6, 6, CartoonInk.Outline, 4.4f);
        s.ink.ring(x + 6, y - 18, 6, 6, Rose, 2);
    });

    public static readonly CropProp Syringe = held((s, x, y) =>
    {
        s.ink.at(x, y - 6, 35, 1, () =>
        {
            s.ink.box(-4, -16, 4, 8, 2, new SKColor(0xE8, 0xF6, 0xFF), 2.4f);
            s.ink.flatBox(-3, -4, 3, 7, 1, new SKColor(0x7F, 0xD0, 0xFF));
            s.ink.bar(0, 8, 0, 12, 3, Grey);
            s.ink.line(0, 12, 0, 20, CartoonInk.Outline, 1.4f);
            s.ink.bar(-6, -17, 6, -17, 2.4f, Grey);
            s.ink.bar(0, -17, 0, -22, 2.4f, Grey);
        });
    });

    public static readonly CropProp Microphone = held((s, x, y) =>
    {
        s.ink.bar(x, y + 2, x - 4, y - 12, 3.4f, Ink);
        s.ink.oval(x - 5, y - 16, 6, 6, Steel, highlight: true);
        s.ink.line(x - 9, y - 16, x - 1, y - 16, Grey, 1.2f);
    });

    public static readonly CropProp GameController = held((s, x, y) =>
    {
        s.ink.box(x - 12, y - 8, x + 12, y + 6, 6, Purple, highlight: true);
        s.ink.line(x - 7, y - 1, x - 3, y - 1, Ink, 2);
        s.ink.line(x - 5, y - 3, x - 5, y + 1, Ink, 2);
        s.ink.flatOval(x + 5, y - 2, 1.8f, 1.8f, Red);
        s.ink.flatOval(x + 8, y + 1, 1.8f, 1.8f, Yellow);
    });

    public static readonly CropProp Spade = held((s, x, y) =>
    {
        s.ink.bar(x, y + 4, x + 1, y - 10, 2.4f, Yellow);
        s.ink.polygon(new SKColor(0x4E, 0x9B, 0xFF), x - 6, y - 10, x + 7, y - 10, x + 6, y - 20, x + 1, y - 25, x - 5, y - 20);
        var pail = s.body.handLeft;
        s.ink.arc(pail.X, pail.Y + 2, 7, 6, 180, 180, CartoonInk.Outline, 2);
        s.ink.polygon(Red, pail.X - 9, pail.Y + 2, pail.X + 9, pail.Y + 2, pail.X + 7, pail.Y + 16, pail.X - 7, pail.Y + 16);
        s.hand(pail);
    });

    public static readonly CropProp ShieldBig = new(PropLayer.Front, s =>
    {
        var hand = s.body.handLeft;
        using var shield = new SKPath();
        float x = hand.X + 6;
        float y = hand.Y;
        shield.MoveTo(x - 14, y - 16);
        shield.QuadTo(x, y - 21, x + 14, y - 16);
        shield.QuadTo(x + 15, y + 6, x, y + 18);
        shield.QuadTo(x - 15, y + 6, x - 14, y - 16);
        shield.Close();
        s.ink.shape(shield, Blue, CartoonInk.OutlineWidth + 0.4f, highlight: true);
        s.canvas.Save();
        s.canvas.ClipPath(shield, antialias: true);
        s.ink.flatBox(x - 3, y - 20, x + 3, y + 20, 0, Gold);
        s.ink.flatBox(x - 16, y - 6, x + 16, y, 0, Gold);
        s.canvas.Restore();
        s.ink.stroke(shield, CartoonInk.Outline, CartoonInk.OutlineWidth);
        s.ink.oval(x, y - 3, 4, 4, Red, 2, highlight: true);
    });

    public static readonly CropProp Guitar = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY - 2;
        s.ink.at(2, y, -30, 1, () =>
        {
            s.ink.bar(10, 0, 34, 0, 4, Dark);
            s.ink.box(32, -4, 40, 4, 2, Ink, 2.2f);
            s.ink.oval(-6, 0, 10, 9, Red, highlight: true);
            s.ink.oval(6, 0, 8, 7, Red);
            s.ink.flatOval(2, 0, 3, 3, Ink);
            s.ink.line(-10, 0, 34, 0, Cream, 0.8f);
        });
        s.hand(s.body.handRight);
        s.hand(s.body.handLeft);
    });

    internal static void burger(CropSketch s)
    {
        s.ink.box(-12, 4, 12, 10, 4, new SKColor(0xE9, 0xA5, 0x4E), 2.2f);
        s.ink.box(-13, 0, 13, 5, 2.5f, new SKColor(0x7A, 0x45, 0x2A), 2.2f);
        s.ink.polygon(Yellow, -13, -1, 13, -1, 8, 4, 0, 1, -6, 4);
        s.ink.box(-14, -4, 14, 0, 2, Green, 2);
        using var bun = new SKPath();
        bun.MoveTo(-12, -3);
        bun.CubicTo(-12, -16, 12, -16, 12, -3);
        bun.Close();
        s.ink.shape(bun, new SKColor(0xE9, 0xA5, 0x4E), 2.2f, highlight: true);
        s.ink.flatOval(-4, -9, 1.4f, 0.9f, Cream);
        s.ink.flatOval(3, -11, 1.4f, 0.9f, Cream);
        s.ink.flatOval(6, -7, 1.4f, 0.9f, Cream);
    }

    private static CropProp held(Action<CropSketch, float, float> item) => new(PropLayer.Held, s =>
    {
        var hand = s.body.handRight;
        item(s, hand.X, hand.Y);
        s.hand(hand);
    });
}
