using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>What stands behind a crop: wings, wheels, capes, balloons, glows.</summary>
internal static class Backdrops
{
    public static readonly CropProp SnailShell = new(PropLayer.Back, s =>
    {
        var shell = new SKColor(0xC8, 0x8A, 0xE0);
        s.ink.oval(-20, 8, 20, 20, shell, highlight: true);
        s.ink.arc(-20, 8, 13, 13, 0, 280, CartoonInk.darker(shell, 0.3f), 2.2f);
        s.ink.arc(-18, 8, 6.5f, 6.5f, 90, 260, CartoonInk.darker(shell, 0.3f), 2);
    });

    public static readonly CropProp Balloons = new(PropLayer.Back, s =>
    {
        var hand = s.body.handRight;
        SKColor[] colors = [Red, Sky, Yellow];
        float[] xs = [30, 42, 18];
        float[] ys = [-34, -22, -42];
        float sway = (s.pose.frame % 2 == 0 ? 1 : -1) * 1.5f;
        for (int i = 0; i < colors.Length; i++)
        {
            using var line = new SKPath();
            line.MoveTo(hand.X, hand.Y);
            line.QuadTo(hand.X + 6, (hand.Y + ys[i]) / 2, xs[i] + sway, ys[i] + 9);
            s.ink.stroke(line, CartoonInk.Outline, 1.4f);
        }

        for (int i = 0; i < colors.Length; i++)
        {
            s.ink.oval(xs[i] + sway, ys[i], 8, 9.5f, colors[i], 2.4f, highlight: true);
        }
    });

    public static CropProp featherWings(SKColor color) => new(PropLayer.Back, s =>
    {
        float y = s.body.waistY - 14;
        float flap = s.pose.frame % 2 == 0 ? -8 : 0;
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.at(side * 22, y, side * (20 + flap), 1, () =>
            {
                using var wing = new SKPath();
                wing.MoveTo(0, 6);
                wing.CubicTo(side * 8, -16, side * 24, -18, side * 26, -8);
                wing.QuadTo(side * 22, -4, side * 24, 0);
                wing.QuadTo(side * 18, 2, side * 20, 6);
                wing.QuadTo(side * 12, 8, 0, 6);
                wing.Close();
                s.ink.shape(wing, color, highlight: true);
            });
        }
    });

    public static CropProp batWings(SKColor color) => new(PropLayer.Back, s =>
    {
        float y = s.body.waistY - 16;
        float flap = s.pose.frame % 2 == 0 ? -10 : 0;
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.at(side * 22, y, side * (10 + flap), 1, () =>
                s.ink.polygon(color, 0, 8, side * 8, -12, side * 26, -14, side * 22, -4, side * 24, 4, side * 16, 2, side * 12, 10));
        }
    });

    public static readonly CropProp Jetpack = new(PropLayer.Back, s =>
    {
        float y = s.body.waistY - 20;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * 31;
            s.ink.box(x - 7, y - 4, x + 7, y + 22, 6, Steel, highlight: true);
            s.ink.box(x - 5, y + 20, x + 5, y + 25, 1.5f, Grey, 2.2f);
            float flame = 10 + (s.pose.frame % 2 * 5);
            s.ink.polygon(Orange, x - 5, y + 25, x + 5, y + 25, x, y + 25 + flame);
            s.ink.flatOval(x, y + 29, 2.4f, 3.5f, Yellow);
        }
    });

    public static CropProp cape(SKColor outside, SKColor inside) => new(PropLayer.Back, s =>
    {
        float y = s.body.mouthY;
        float swing = s.pose.frame % 2 == 0 ? 2 : -2;
        using var cloak = new SKPath();
        cloak.MoveTo(-18, y - 6);
        cloak.LineTo(18, y - 6);
        cloak.QuadTo(30 + swing, 20, 36 + swing, BodyFrame.Ground);
        cloak.QuadTo(0, BodyFrame.Ground - 6, -36 + swing, BodyFrame.Ground);
        cloak.QuadTo(-30 + swing, 20, -18, y - 6);
        cloak.Close();
        s.ink.shape(cloak, outside, highlight: true);
        s.ink.polygon(inside, 22, y + 4, 34 + swing, BodyFrame.Ground - 1, 26, BodyFrame.Ground - 3);
    });

    public static readonly CropProp PotatoStick = new(PropLayer.Back, s => s.ink.bar(0, 20, 0, 48, 3.5f, Wood));

    public static readonly CropProp Tentacle = new(PropLayer.Back, s =>
    {
        using var tail = new SKPath();
        tail.MoveTo(10, 30);
        tail.CubicTo(36, 40, 44, 10, 36, -8);
        tail.CubicTo(32, -20, 40, -28, 46, -24);
        s.ink.band(tail, 9, s.bodyColor);
        s.ink.polygon(CartoonInk.darker(s.bodyColor, 0.15f), 40, -26, 48, -36, 50, -22);
    });

    public static readonly CropProp AirTank = new(PropLayer.Back, s =>
    {
        s.ink.box(-36, -10, -22, 26, 7, Yellow, highlight: true);
        s.ink.box(-32, -15, -26, -9, 1.5f, Grey, 2);
    });

    public static readonly CropProp HulaHoopBack = new(PropLayer.Back, s =>
        s.ink.arc(0, s.body.waistY, 40, 9, 180, 180, CartoonInk.Outline, 6.5f));

    public static readonly CropProp HumanLegs = new(PropLayer.Back, s =>
    {
        var skin = new SKColor(0xF7, 0xCF, 0xAE);
        foreach (float side in new[] { -1f, 1f })
        {
            float foot = BodyFrame.Ground + s.recipe.raise;
            s.ink.bar(side * 10, 28, side * 16, foot - 4, 5, skin);
            s.ink.bar(side * 14.5f, foot - 10, side * 16, foot - 4, 5.4f, White);
            s.ink.box((side * 16) - 7, foot - 6, (side * 16) + 7, foot, 3, Red, 2.2f);
            s.ink.flatBox((side * 16) - 7, foot - 2.5f, (side * 16) + 7, foot - 0.5f, 1, White);
        }
    });

    public static readonly CropProp RainbowArc = new(PropLayer.Back, s =>
    {
        SKColor[] bands = [Red, Orange, Yellow, Green, Sky, Purple];
        s.ink.arc(0, 18, 46, 46, 180, 180, CartoonInk.Outline, 22);
        for (int i = 0; i < bands.Length; i++)
        {
            s.ink.arc(0, 18, 46 - (i * 3.2f) + 8, 46 - (i * 3.2f) + 8, 181, 178, bands[i], 3.4f);
        }
    });

    public static readonly CropProp FerrisWheel = new(PropLayer.Back, s =>
    {
        float cy = -6;
        float r = 40;
        s.ink.polygon(Grey, -4, cy, -24, BodyFrame.Ground, -18, BodyFrame.Ground, 0, cy + 6);
        s.ink.polygon(Grey, 4, cy, 24, BodyFrame.Ground, 18, BodyFrame.Ground, 0, cy + 6);
        s.ink.ring(0, cy, r, r, CartoonInk.Outline, 5);
        s.ink.ring(0, cy, r, r, Pink, 2.4f);
        SKColor[] cars = [Red, Yellow, Sky, Green, Purple, Orange, Rose, Blue];
        double turn = s.pose.phase * Math.PI / 4;
        for (int i = 0; i < cars.Length; i++)
        {
            double angle = turn + (Math.PI * 2 * i / cars.Length);
            float x = (float)Math.Cos(angle) * r;
            float y = cy + ((float)Math.Sin(angle) * r);
            s.ink.line(0, cy, x, y, Grey, 1.4f);
            s.ink.box(x - 5, y - 2, x + 5, y + 7, 3, cars[i], 2);
        }
    });

    public static readonly CropProp Stars = new(PropLayer.Back, s =>
    {
        float[] xs = [-38, 36, -30, 40, 30];
        float[] ys = [-30, -36, 20, 10, -8];
        for (int i = 0; i < xs.Length; i++)
        {
            float size = (i + s.pose.frame) % 2 == 0 ? 5 : 3.5f;
            using var star = CartoonInk.starPath(xs[i], ys[i], size, size * 0.45f);
            s.ink.shape(star, Yellow, 1.6f);
        }
    });

    public static readonly CropProp MarionetteStrings = new(PropLayer.Back, s =>
    {
        float bar = -46;
        float tilt = s.pose.frame % 2 == 0 ? 3 : -3;
        foreach (var point in new[] { s.body.handLeft, s.body.handRight, new SKPoint(0, s.body.top + 2) })
        {
            s.ink.line(point.X * 0.7f, bar + (point.X * tilt / 30), point.X, point.Y, new SKColor(0xF0, 0xF0, 0xF0), 1);
        }

        s.ink.at(0, bar, tilt * 2, 1, () =>
        {
            s.ink.bar(-26, 0, 26, 0, 3, Wood);
            s.ink.bar(0, -4, 0, 4, 3, Wood);
        });
    });

    public static readonly CropProp NeckBolts = new(PropLayer.Back, s =>
    {
        float y = s.body.mouthY + 8;
        float w = s.body.halfWidth;
        s.ink.box(-w - 7, y - 3, w + 7, y + 3, 1.5f, Grey, 2.2f);
        s.ink.box(-w - 9, y - 5, -w - 5, y + 5, 1.5f, Steel, 2.2f);
        s.ink.box(w + 5, y - 5, w + 9, y + 5, 1.5f, Steel, 2.2f);
    });

    public static readonly CropProp NeonTubes = new(PropLayer.Back, s =>
    {
        bool lit = s.pose.frame != 3;
        var pink = lit ? new SKColor(0xFF, 0x5C, 0xD6) : new SKColor(0x8A, 0x40, 0x7A);
        var cyan = lit ? new SKColor(0x5C, 0xF4, 0xFF) : new SKColor(0x3A, 0x7A, 0x8A);
        s.ink.box(-46, -44, 46, 18, 8, new SKColor(0x2A, 0x22, 0x3A), 2.4f);
        using var heart = CartoonInk.heartPath(-28, -26, 9);
        if (lit)
        {
            s.ink.stroke(heart, pink.WithAlpha(80), 7);
        }

        s.ink.stroke(heart, pink, 2.4f);
        using var zig = new SKPath();
        zig.MoveTo(22, -38);
        zig.LineTo(34, -26);
        zig.LineTo(24, -22);
        zig.LineTo(38, -8);
        if (lit)
        {
            s.ink.stroke(zig, cyan.WithAlpha(80), 7);
        }

        s.ink.stroke(zig, cyan, 2.4f);
    });

    public static readonly CropProp AngelDevilWings = new(PropLayer.Back, s =>
    {
        float y = s.body.waistY - 16;
        s.ink.at(-22, y, -20, 1, () =>
        {
            using var wing = new SKPath();
            wing.MoveTo(0, 6);
            wing.CubicTo(-8, -16, -24, -18, -26, -8);
            wing.QuadTo(-22, -4, -24, 0);
            wing.QuadTo(-18, 2, -20, 6);
            wing.Close();
            s.ink.shape(wing, White, highlight: true);
        });
        s.ink.at(22, y, 10, 1, () => s.ink.polygon(new SKColor(0x5A, 0x3A, 0x6A), 0, 8, 8, -12, 26, -14, 22, -4, 24, 4, 16, 2, 12, 10));
        using var tail = new SKPath();
        tail.MoveTo(16, 30);
        tail.CubicTo(34, 36, 40, 22, 36, 14);
        s.ink.band(tail, 2.4f, Red);
        s.ink.polygon(Red, 32, 14, 36, 6, 41, 13);
    });

    public static readonly CropProp SteamPuffs = new(PropLayer.Back, s =>
    {
        float rise = s.pose.phase * 5;
        var puff = new SKColor(0xF2, 0xF2, 0xF2);
        s.ink.oval(-24, s.body.top - 8 - rise, 7, 6, puff, 2);
        s.ink.oval(24, s.body.top - 10 - rise, 8, 6.5f, puff, 2);
        s.ink.oval(-32, s.body.top - 18 - rise, 4.5f, 4, puff, 1.8f);
        s.ink.oval(32, s.body.top - 20 - rise, 5, 4, puff, 1.8f);
    });

    public static readonly CropProp PlugCable = new(PropLayer.Back, s =>
    {
        using var cable = new SKPath();
        cable.MoveTo(-26, 28);
        cable.CubicTo(-44, 30, -40, 44, -30, 46);
        s.ink.band(cable, 2.6f, Ink);
        s.ink.box(-30, 42, -20, 48, 1.5f, Charcoal, 2);
        s.ink.polygon(Yellow, -38, -30, -44, -18, -39, -18, -42, -8, -34, -22, -39, -22);
    });

    public static readonly CropProp BeeWings = new(PropLayer.Back, s =>
    {
        float flap = s.pose.frame % 2 == 0 ? -14 : 0;
        var wing = new SKColor(0xE6, 0xF6, 0xFF, 200);
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.at(side * 18, -12, side * (30 + flap), 1, () => s.ink.oval(side * 10, -6, 12, 8, wing, 2.2f));
        }

        s.ink.polygon(Ink, -4, 34, 4, 34, 0, 44);
    });

    public static readonly CropProp SaturnRingBack = new(PropLayer.Back, s =>
        s.ink.arc(0, 8, 46, 11, 180, 180, new SKColor(0xF5, 0xC8, 0x6A), 6));

    public static readonly CropProp Spotlight = new(PropLayer.Back, s =>
    {
        using var beam = CartoonInk.polygonPath(-8, -50, 8, -50, 40, 44, -40, 44);
        s.ink.flat(beam, new SKColor(0xFF, 0xF4, 0xB0, 90));
    });

    public static readonly CropProp PiscesTwin = new(PropLayer.Back, s =>
    {
        Companions.mini(s, -26, -18, 0.45f, Mood.Happy, new SKColor(0xFF, 0x8F, 0xB8));
        s.ink.line(-8, -34, 18, -40, new SKColor(255, 255, 255, 200), 1.2f);
        s.ink.line(18, -40, 34, -28, new SKColor(255, 255, 255, 200), 1.2f);
        s.ink.sparkle(-8, -34, 4, White);
        s.ink.sparkle(18, -40, 5, Yellow);
        s.ink.sparkle(34, -28, 4, White);
    });

    public static readonly CropProp FountainJet = new(PropLayer.Back, s =>
    {
        var water = new SKColor(0x8F, 0xDC, 0xFF, 220);
        float t = s.body.top;
        s.ink.bar(0, t, 0, t - 20, 5, water);
        foreach (float side in new[] { -1f, 1f })
        {
            using var arcPath = new SKPath();
            arcPath.MoveTo(0, t - 20);
            arcPath.CubicTo(side * 14, t - 34, side * 30, t - 24, side * 36, t + 4);
            s.ink.band(arcPath, 3.4f, water);
        }

        float drop = s.pose.phase * 8;
        s.ink.oval(-36, t + 8 + drop, 2.4f, 3, water, 1.4f);
        s.ink.oval(36, t + 8 + drop, 2.4f, 3, water, 1.4f);
    });

    public static CropProp godAura(SKColor glow) => new(PropLayer.Back, s =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 6), 52, [glow.WithAlpha(170), glow.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        s.canvas.DrawCircle(0, 6, 52, paint);
        float turn = s.pose.phase * 45;
        for (int i = 0; i < 8; i++)
        {
            s.ink.at(0, 6, turn + (i * 45), 1, () =>
            {
                using var ray = CartoonInk.polygonPath(-4, -30, 4, -30, 0, -50);
                s.ink.flat(ray, new SKColor(0xFF, 0xF0, 0x9A, 200));
            });
        }
    });
}
