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
        s.ink.flat(block, new SKColor(0xC8, 0xEE, 0xFF, 90));
        s.ink.stroke(block, new SKColor(0x6F, 0xB8, 0xE8), 2.6f);
        s.ink.line(-26, -20, -14, -20, new SKColor(255, 255, 255, 220), 3);
        s.ink.line(-28, -12, -28, 4, new SKColor(255, 255, 255, 200), 2.4f);
        s.ink.sparkle(26, -22, 4 + (s.pose.frame % 2 * 2), White);
    });

    public static readonly CropProp Net = new(PropLayer.Front, s =>
    {
        var rope = new SKColor(0xE8, 0xD2, 0x9A);
        using var bag = new SKPath();
        bag.AddOval(new SKRect(-36, -22, 36, BodyFrame.Ground + 2));
        s.canvas.Save();
        s.canvas.ClipPath(bag, antialias: true);
        for (int i = -8; i <= 8; i++)
        {
            s.ink.line((i * 9) - 30, -30, (i * 9) + 30, 50, rope, 1.6f);
            s.ink.line((i * 9) + 30, -30, (i * 9) - 30, 50, rope, 1.6f);
        }

        s.canvas.Restore();
        s.ink.stroke(bag, Dark, 2.6f);
        s.ink.bar(0, -22, 6, -44, 2.4f, Wood);
    });

    public static readonly CropProp Flies = new(PropLayer.Front, s =>
    {
        float buzz = s.pose.frame * 4;
        foreach (var (x, y) in new[] { (-30f + buzz, -24f), (28f - buzz, -30f), (32f, -8f + buzz) })
        {
            s.ink.flatOval(x - 2, y - 2.5f, 2.4f, 1.6f, new SKColor(255, 255, 255, 200));
            s.ink.flatOval(x + 2, y - 2.5f, 2.4f, 1.6f, new SKColor(255, 255, 255, 200));
            s.ink.flatOval(x, y, 2, 1.6f, Ink);
        }
    });

    public static readonly CropProp GhostSoul = new(PropLayer.Front, s =>
    {
        float rise = s.pose.phase * 4;
        s.ink.at(26, -30 - rise, 12, 1, () =>
        {
            using var ghost = new SKPath();
            ghost.MoveTo(-9, 8);
            ghost.CubicTo(-11, -14, 11, -14, 9, 8);
            ghost.LineTo(6, 5);
            ghost.LineTo(3, 9);
            ghost.LineTo(0, 5);
            ghost.LineTo(-3, 9);
            ghost.LineTo(-6, 5);
            ghost.Close();
            s.ink.shape(ghost, new SKColor(0xF2, 0xF6, 0xFF, 220), 2.2f, highlight: true);
            s.ink.flatOval(-3, -2, 1.3f, 1.8f, Ink);
            s.ink.flatOval(3, -2, 1.3f, 1.8f, Ink);
        });
        using var wisp = new SKPath();
        wisp.MoveTo(6, s.body.top + 6);
        wisp.QuadTo(10, -14 - rise, 20, -22 - rise);
        s.ink.stroke(wisp, new SKColor(0xF2, 0xF6, 0xFF, 180), 3);
    });

    public static CropProp bubbles(SKColor tint) => new(PropLayer.Front, s =>
    {
        float rise = s.pose.phase * 8;
        float[] xs = [-34, 30, -26, 38, 22];
        float[] ys = [-20, -34, 10, 4, -48];
        float[] rs = [5, 6.5f, 3.5f, 4, 3];
        for (int i = 0; i < xs.Length; i++)
        {
            float y = ys[i] - rise;
            s.ink.flatOval(xs[i], y, rs[i], rs[i], tint.WithAlpha(70));
            s.ink.ring(xs[i], y, rs[i], rs[i], CartoonInk.darker(tint, 0.2f), 1.4f);
            s.ink.flatOval(xs[i] - (rs[i] * 0.35f), y - (rs[i] * 0.35f), rs[i] * 0.25f, rs[i] * 0.25f, White);
        }
    });

    public static readonly CropProp Skewer = new(PropLayer.Front, s =>
    {
        s.ink.bar(-44, 30, 44, -4, 2.6f, Wood);
        s.ink.polygon(Wood, 44, -4, 50, -7, 45, -1);
        var grill = new SKColor(0x6A, 0x3A, 0x2A, 180);
        s.ink.line(-14, -6, -4, 18, grill, 2.4f);
        s.ink.line(0, -10, 10, 16, grill, 2.4f);
    });

    public static readonly CropProp HulaHoopFront = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY;
        float tilt = s.pose.frame % 2 == 0 ? 4 : -4;
        s.ink.at(0, y, tilt, 1, () =>
        {
            s.ink.arc(0, 0, 40, 9, 0, 180, CartoonInk.Outline, 6.5f);
            SKColor[] colors = [Rose, Yellow, Sky, Green];
            for (int i = 0; i < 4; i++)
            {
                s.ink.arc(0, 0, 40, 9, i * 45, 45, colors[i], 3.5f);
            }
        });
        s.ink.arc(0, y, 40, 9, 180, 180, Purple, 3.5f);
    });

    public static readonly CropProp CookingPot = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY - 2;
        s.ink.box(-40, y + 2, -30, y + 6, 2, Charcoal, 2.2f);
        s.ink.box(30, y + 2, 40, y + 6, 2, Charcoal, 2.2f);
        s.ink.box(-32, y, 32, BodyFrame.Ground + 2, 8, new SKColor(0x5A, 0x6A, 0x8A), highlight: true);
        s.ink.box(-34, y - 3, 34, y + 3, 3, new SKColor(0x7A, 0x8A, 0xA8), 2.4f);
        Headwear.steam(s, 0, y - 30);
    });

    public static readonly CropProp GlassBottle = new(PropLayer.Front, s =>
    {
        using var bottle = new SKPath();
        bottle.MoveTo(-10, -44);
        bottle.LineTo(10, -44);
        bottle.LineTo(10, -32);
        bottle.CubicTo(36, -26, 38, -10, 38, 4);
        bottle.LineTo(38, 34);
        bottle.QuadTo(38, BodyFrame.Ground + 2, 28, BodyFrame.Ground + 2);
        bottle.LineTo(-28, BodyFrame.Ground + 2);
        bottle.QuadTo(-38, BodyFrame.Ground + 2, -38, 34);
        bottle.LineTo(-38, 4);
        bottle.CubicTo(-38, -10, -36, -26, -10, -32);
        bottle.Close();
        s.ink.flat(bottle, new SKColor(0xB8, 0xF0, 0xD0, 70));
        s.ink.stroke(bottle, new SKColor(0x4A, 0x9A, 0x7A), 2.6f);
        s.ink.line(-30, -4, -30, 26, new SKColor(255, 255, 255, 210), 3);
        s.ink.box(-9, -50, 9, -42, 2, Wood, 2.4f);
    });

    public static readonly CropProp Bathtub = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY - 4;
        for (int i = 0; i < 6; i++)
        {
            s.ink.oval(-30 + (i * 12), y - 2 - ((i % 2) * 3), 7, 6, White, 1.8f);
        }

        s.ink.box(-38, y, 38, BodyFrame.Ground + 1, 10, White, highlight: true);
        s.ink.box(-30, BodyFrame.Ground - 1, -24, BodyFrame.Ground + 5, 2, Gold, 2);
        s.ink.box(24, BodyFrame.Ground - 1, 30, BodyFrame.Ground + 5, 2, Gold, 2);
        s.ink.at(28, y - 8, 0, 1, () =>
        {
            s.ink.oval(0, 3, 8, 5, Yellow, 2.2f);
            s.ink.oval(-3, -3, 4.5f, 4.5f, Yellow, 2.2f);
            s.ink.polygon(Orange, -7, -3, -11, -2, -7, -1);
            s.ink.flatOval(-4, -4, 1, 1.2f, Ink);
        });
    });

    public static readonly CropProp Scanlines = new(PropLayer.Front, s =>
    {
        using var body = CropBodies.outlineOf(s.crop.farm);
        s.canvas.Save();
        s.canvas.ClipPath(body, antialias: true);
        float offset = s.pose.frame * 2;
        for (float y = -30 + offset; y < 44; y += 5)
        {
            s.ink.line(-40, y, 40, y, new SKColor(0xFF, 0xFF, 0xFF, 70), 1.2f);
        }

        s.canvas.Restore();
        s.ink.box(-20, BodyFrame.Ground - 2, 20, BodyFrame.Ground + 5, 3, Charcoal, 2.2f);
        s.ink.flatOval(0, BodyFrame.Ground - 2, 14, 2, new SKColor(0x5C, 0xF4, 0xFF, 220));
    });

    public static readonly CropProp FountainBasin = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY + 2;
        s.ink.box(-10, y + 6, 10, BodyFrame.Ground + 3, 2, Steel, 2.4f);
        using var bowl = new SKPath();
        bowl.MoveTo(-38, y - 2);
        bowl.LineTo(38, y - 2);
        bowl.QuadTo(34, y + 12, 0, y + 12);
        bowl.QuadTo(-34, y + 12, -38, y - 2);
        bowl.Close();
        s.ink.shape(bowl, new SKColor(0xDC, 0xE4, 0xEE), highlight: true);
        s.ink.flatOval(0, y - 1, 34, 3, new SKColor(0x8F, 0xDC, 0xFF, 230));
    });

    public static readonly CropProp MuscleArms = new(PropLayer.Front, s =>
    {
        var arm = s.bodyColor;
        foreach (var hand in new[] { s.body.handLeft, s.body.handRight })
        {
            float side = Math.Sign(hand.X);
            float y = hand.Y - 4;
            s.ink.bar(side * 37, y, side * 37, y - 16, 8, arm);
            s.ink.oval(side * 29, y, 11, 7, arm);
            s.ink.oval(side * 28, y - 4, 7, 6, arm, 2.6f, highlight: true);
            s.ink.oval(side * 37, y - 20, 6.5f, 6, arm, 2.8f);
            s.ink.arc(side * 37, y - 20, 3, 3, side > 0 ? 180 : 270, 90, CartoonInk.darker(arm, 0.35f), 1.4f);
        }
    });

    public static readonly CropProp FloatRing = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY + 4;
        s.ink.ring(0, y, 30, 8, CartoonInk.Outline, 13);
        s.ink.ring(0, y, 30, 8, Pink, 8.5f);
        foreach (float start in new[] { 20f, 110f, 200f, 290f })
        {
            s.ink.arc(0, y, 30, 8, start, 35, White, 8.5f);
        }
    });

    public static readonly CropProp BoxingGloves = new(PropLayer.Front, s =>
    {
        foreach (var hand in new[] { s.body.handLeft, s.body.handRight })
        {
            s.ink.box(hand.X - 5, hand.Y + 5, hand.X + 5, hand.Y + 10, 1.5f, White, 2.2f);
            s.ink.oval(hand.X, hand.Y - 2, 9, 9, Red, highlight: true);
            s.ink.oval(hand.X - (Math.Sign(hand.X) * 5), hand.Y - 4, 4, 4, Red, 2);
        }
    });

    public static readonly CropProp Plate = new(PropLayer.Front, s =>
    {
        s.ink.oval(0, BodyFrame.Ground - 1, 38, 6, White, highlight: true);
        s.ink.ring(0, BodyFrame.Ground - 2, 30, 3.5f, Sky.WithAlpha(180), 1.4f);
    });

    public static readonly CropProp MoleHole = new(PropLayer.Front, s =>
    {
        float pop = s.pose.frame % 2 == 0 ? -4 : 0;
        s.ink.oval(-32, BodyFrame.Ground - 2, 13, 4.5f, Dark, 2.2f);
        s.ink.at(-32, BodyFrame.Ground - 8 + pop, 0, 1, () =>
        {
            s.ink.box(-8, -6, 8, 8, 7, new SKColor(0x9A, 0x6A, 0x4A), highlight: true);
            s.ink.flatOval(-3, -1, 1.3f, 1.6f, Ink);
            s.ink.flatOval(3, -1, 1.3f, 1.6f, Ink);
            s.ink.oval(0, 3, 2.4f, 1.8f, Pink, 1.2f);
        });
        s.ink.flatOval(-32, BodyFrame.Ground + 1, 14, 2.5f, Dark);
    });

    public static readonly CropProp CapsuleBottom = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY - 4;
        using var half = new SKPath();
        half.MoveTo(-33, y);
        half.LineTo(33, y);
        half.CubicTo(33, BodyFrame.Ground + 12, -33, BodyFrame.Ground + 12, -33, y);
        half.Close();
        s.ink.shape(half, new SKColor(0xE6, 0xF0, 0xFF, 200), highlight: true);
        s.ink.box(-34, y - 3, 34, y + 3, 2, new SKColor(0xB8, 0xC8, 0xE8), 2.2f);
    });

    public static readonly CropProp SpaceHelmet = new(PropLayer.Front, s =>
    {
        using var dome = new SKPath();
        dome.AddOval(new SKRect(-38, -38, 38, 38));
        s.ink.flat(dome, new SKColor(0xC8, 0xEE, 0xFF, 60));
        s.ink.stroke(dome, new SKColor(0x9A, 0xC8, 0xE8), 3);
        s.ink.stroke(dome, CartoonInk.Outline, 1.2f);
        s.ink.arc(0, 0, 32, 32, 200, 50, new SKColor(255, 255, 255, 220), 3.5f);
        s.ink.box(-30, 30, 30, 40, 4, White, highlight: true);
        s.ink.flatOval(-16, 35, 2.5f, 2.5f, Red);
        s.ink.flatOval(-8, 35, 2.5f, 2.5f, Sky);
    });

    public static readonly CropProp TinCan = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY - 8;
        s.ink.box(-30, y, 30, BodyFrame.Ground + 1, 3, Steel, highlight: true);
        s.ink.flatBox(-30, y + 5, 30, BodyFrame.Ground - 4, 0, new SKColor(0x6A, 0xB8, 0x5A));
        s.ink.flatOval(0, y + 11, 9, 4, Cream);
        s.ink.line(-30, y + 5, 30, y + 5, CartoonInk.Outline, 1.4f);
        s.ink.line(-30, BodyFrame.Ground - 4, 30, BodyFrame.Ground - 4, CartoonInk.Outline, 1.4f);
        s.ink.ring(-18, y - 22, 6, 3, Grey, 2.2f);
    });

    public static readonly CropProp CupcakeWrapper = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY - 4;
        using var cup = CartoonInk.polygonPath(-32, y, 32, y, 24, BodyFrame.Ground + 1, -24, BodyFrame.Ground + 1);
        s.ink.shape(cup, new SKColor(0xFF, 0x9A, 0xC0), highlight: true);
        for (int i = -3; i <= 3; i++)
        {
            s.ink.line(i * 8, y + 1, i * 6.5f, BodyFrame.Ground, CartoonInk.darker(Pink, 0.2f), 1.8f);
        }
    });

    public static readonly CropProp FrostingCap = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 6;
        float w = s.body.halfWidth + 2;
        using var swirl = new SKPath();
        swirl.MoveTo(-w, t + 6);
        swirl.CubicTo(-w - 2, t - 6, -12, t - 10, -6, t - 12);
        swirl.CubicTo(-6, t - 24, 8, t - 24, 8, t - 12);
        swirl.CubicTo(16, t - 10, w + 2, t - 6, w, t + 6);
        swirl.QuadTo(w * 0.5f, t + 12, 0, t + 6);
        swirl.QuadTo(-w * 0.5f, t + 12, -w, t + 6);
        swirl.Close();
        s.ink.shape(swirl, Cream, highlight: true);
        s.ink.oval(2, t - 24, 5, 5, Red, 2.2f, highlight: true);
        SKColor[] sprinkles = [Sky, Yellow, Green, Rose];
        for (int i = 0; i < 4; i++)
        {
            s.ink.line(-16 + (i * 10), t - 2 + (i % 2 * 3), -13 + (i * 10), t - 4 + (i % 2 * 3), sprinkles[i], 2);
        }
    }, hidesTop: true);

    public static readonly CropProp FlowerPot = new(PropLayer.Front, s =>
    {
        float y = s.body.waistY - 4;
        var clay = new SKColor(0xD8, 0x70, 0x4A);
        using var pot = CartoonInk.polygonPath(-28, y + 4, 28, y + 4, 22, BodyFrame.Ground + 1, -22, BodyFrame.Ground + 1);
        s.ink.shape(pot, clay, highlight: true);
        s.ink.box(-32, y - 2, 32, y + 6, 3, clay, 2.6f);
    });

    public static readonly CropProp Sprout = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        s.ink.bar(0, t, 0, t - 10, 2, Leaf);
        s.ink.at(-5, t - 11, -30, 1, () => s.ink.oval(0, 0, 7, 4, Green, 2.2f));
        s.ink.at(5, t - 13, 30, 1, () => s.ink.oval(0, 0, 7, 4, Green, 2.2f));
    }, hidesTop: true);

    public static readonly CropProp MusicNotes = new(PropLayer.Front, s =>
    {
        float bob = s.pose.phase * 6;
        note(s, -36, -20 - bob, Rose);
        note(s, 36, -30 + bob, Sky);
        note(s, 30, 4 - bob, Yellow);
    });

    public static readonly CropProp Snowflakes = new(PropLayer.Front, s =>
    {
        float fall = s.pose.phase * 6;
        foreach (var (x, y) in new[] { (-36f, -30f), (34f, -20f), (-30f, 10f), (38f, 16f) })
        {
            for (int i = 0; i < 3; i++)
            {
                double angle = Math.PI * i / 3;
                float dx = (float)Math.Cos(angle) * 4;
                float dy = (float)Math.Sin(angle) * 4;
                s.ink.line(x - dx, y + fall - dy, x + dx, y + fall + dy, White, 1.6f);
            }
        }
    });

    public static readonly CropProp SaturnRingFront = new(PropLayer.Front, s =>
    {
        s.ink.arc(0, 8, 46, 11, 0, 180, CartoonInk.Outline, 9);
        s.ink.arc(0, 8, 46, 11, 0, 180, new SKColor(0xF5, 0xC8, 0x6A), 6);
        s.ink.oval(-34, -30, 4, 4, new SKColor(0xC9, 0xA8, 0xFF), 1.8f);
    });

    public static readonly CropProp Hearts = new(PropLayer.Front, s =>
    {
        float rise = s.pose.phase * 6;
        foreach (var (x, y, size) in new[] { (-36f, -22f, 4.5f), (38f, -10f, 3.5f), (-30f, 12f, 3f) })
        {
            using var heart = CartoonInk.heartPath(x, y - rise, size);
            s.ink.shape(heart, Rose, 1.6f);
        }
    });

    public static readonly CropProp QueasyWaves = new(PropLayer.Front, s =>
    {
        var queasy = new SKColor(0x9A, 0x7A, 0xC8);
        float rise = s.pose.phase * 4;
        foreach (float x in new[] { -38f, -32f, 32f, 38f })
        {
            using var wave = new SKPath();
            float y = 4 - rise + (Math.Abs(x) > 35 ? 6 : 0);
            wave.MoveTo(x, y);
            wave.QuadTo(x - 3, y - 4, x, y - 8);
            wave.QuadTo(x + 3, y - 12, x, y - 16);
            s.ink.stroke(wave, queasy, 2.2f);
        }

        foreach (var hand in new[] { s.body.handLeft, s.body.handRight })
        {
            s.hand(new SKPoint(hand.X * 0.45f, s.body.waistY + 4));
        }
    });

    public static readonly CropProp GlassGleam = new(PropLayer.Front, s =>
    {
        s.ink.line(-24, -12, -24, 14, new SKColor(255, 255, 255, 220), 3);
        s.ink.line(-24, 20, -24, 24, new SKColor(255, 255, 255, 220), 3);
        s.ink.line(24, 24, 24, 30, new SKColor(255, 255, 255, 160), 2);
        s.ink.sparkle(20, -18, 4 + (s.pose.frame % 2 * 1.5f), White);
    });

    public static readonly CropProp Twinkles = new(PropLayer.Front, s =>
    {
        float size = s.pose.frame % 2 == 0 ? 5 : 3.5f;
        s.ink.sparkle(-30, -26, size, White);
        s.ink.sparkle(32, -6, size * 0.8f, White);
        s.ink.sparkle(24, 30, size * 0.7f, White);
    });

    public static readonly CropProp PaperStreamer = new(PropLayer.Front, s =>
    {
        using var sheet = new SKPath();
        sheet.MoveTo(-28, 8);
        sheet.CubicTo(-10, 14, 10, 2, 28, 10);
        sheet.LineTo(28, 18);
        sheet.CubicTo(10, 10, -10, 22, -28, 16);
        sheet.Close();
        s.ink.shape(sheet, White, 2.2f);
    });

    private static void note(CropSketch s, float x, float y, SKColor color)
    {
        s.ink.line(x + 3, y, x + 3, y - 12, CartoonInk.Outline, 2);
        s.ink.line(x + 3, y - 12, x + 8, y - 9, CartoonInk.Outline, 2);
        s.ink.at(x, y, -20, 1, () => s.ink.oval(0, 0, 4, 3, color, 2));
    }
}
