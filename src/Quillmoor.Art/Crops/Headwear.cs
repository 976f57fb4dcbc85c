using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>Hats, hair, ears and everything else that sits on a crop's head.</summary>
internal static class Headwear
{
    public static CropProp twintails(SKColor hair, SKColor ribbon) => new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        float w = s.body.browHalfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.at(side * (w + 3), t + 16, side * -18, 1, () =>
            {
                using var tail = new SKPath();
                tail.MoveTo(0, -10);
                tail.CubicTo(side * 14, -6, side * 12, 18, side * 4, 26);
                tail.CubicTo(side * 2, 14, side * -6, 2, 0, -10);
                tail.Close();
                s.ink.shape(tail, hair);
            });
            bow(s, side * (w - 2), t + 6, 0.55f, ribbon);
        }
    });

    public static CropProp bowOnHead(SKColor color, float scale = 0.8f) => new(PropLayer.Head, s =>
        bow(s, s.body.browHalfWidth * 0.5f, s.body.top + 3, scale, color));

    public static readonly CropProp BunnyEars = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.at(side * 9, t + 2, side * 12, 1, () =>
            {
                s.ink.oval(0, -16, 6.5f, 16, White);
                s.ink.flatOval(0, -15, 3.2f, 11, Pink);
            });
        }

        using var band = new SKPath();
        band.AddArc(new SKRect(-s.body.browHalfWidth, t, s.body.browHalfWidth, t + 24), 200, 140);
        s.ink.band(band, 3.5f, Rose);
    }, hidesTop: true);

    public static readonly CropProp GraduationCap = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        s.ink.box(-14, t - 6, 14, t + 4, 3, Ink);
        s.ink.polygon(Charcoal, -26, t - 8, 0, t - 16, 26, t - 8, 0, t);
        s.ink.line(0, t - 8, 18, t - 4, Gold, 1.8f);
        s.ink.line(18, t - 4, 19, t + 8, Gold, 2f);
        s.ink.oval(19, t + 10, 2.5f, 3, Gold, 1.6f);
    }, hidesTop: true);

    public static readonly CropProp Bonnet = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        float w = s.body.browHalfWidth + 3;
        using var hood = new SKPath();
        hood.MoveTo(-w, t + 16);
        hood.CubicTo(-w - 2, t - 12, w + 2, t - 12, w, t + 16);
        hood.QuadTo(0, t + 2, -w, t + 16);
        hood.Close();
        s.ink.shape(hood, new SKColor(0xB8, 0xE2, 0xFF), highlight: true);
        s.ink.arc(0, t + 12, w - 2, 12, 200, 140, White, 3);
        bow(s, w - 2, t + 17, 0.45f, Pink);
    }, hidesTop: true);

    public static readonly CropProp StrawHat = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        s.ink.oval(0, t, 34, 7, new SKColor(0xF5, 0xD3, 0x7A));
        s.ink.box(-15, t - 14, 15, t + 1, 8, new SKColor(0xF5, 0xD3, 0x7A), highlight: true);
        s.ink.flatBox(-15, t - 5, 15, t - 1, 1, Red);
        s.ink.line(-15, t - 1, 15, t - 1, CartoonInk.Outline, 1.4f);
    }, hidesTop: true);

    public static readonly CropProp ChickenComb = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        using var comb = new SKPath();
        comb.MoveTo(-10, t + 2);
        comb.CubicTo(-14, t - 10, -6, t - 12, -4, t - 6);
        comb.CubicTo(-4, t - 16, 6, t - 16, 4, t - 6);
        comb.CubicTo(8, t - 12, 14, t - 8, 10, t + 2);
        comb.Close();
        s.ink.shape(comb, Red, highlight: true);
    }, hidesTop: true);

    public static CropProp topHat(SKColor color, SKColor band) => new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        s.ink.oval(0, t, 25, 5.5f, color);
        s.ink.box(-15, t - 28, 15, t, 3, color, highlight: true);
        s.ink.flatBox(-14, t - 9, 14, t - 3, 0, band);
        s.ink.oval(0, t - 28, 15, 3.5f, CartoonInk.lighter(color, 0.2f), 2.4f);
    }, hidesTop: true);

    public static readonly CropProp ButterPat = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        s.ink.box(-10, t - 6, 10, t + 4, 2.5f, new SKColor(0xFF, 0xE8, 0x7A), highlight: true);
        s.ink.oval(6, t + 7, 2.5f, 3.5f, new SKColor(0xFF, 0xE8, 0x7A), 1.8f);
        steam(s, 0, t - 12);
    }, hidesTop: true);

    public static readonly CropProp PermCurls = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        float w = s.body.browHalfWidth;
        var hair = new SKColor(0x7A, 0x48, 0x2C);
        float[] xs = [-w, -w * 0.55f, 0, w * 0.55f, w, -w * 0.8f, w * 0.8f];
        float[] ys = [t + 8, t - 4, t - 8, t - 4, t + 8, t + 18, t + 18];
        for (int i = 0; i < xs.Length; i++)
        {
            s.ink.oval(xs[i], ys[i], 8, 8, hair);
            s.ink.arc(xs[i], ys[i], 4, 4, 180, 220, CartoonInk.lighter(hair, 0.35f), 1.6f);
        }

        s.ink.box(-17, t - 16, -7, t - 9, 3, Pink, 2);
        s.ink.box(6, t - 15, 16, t - 8, 3, Sky, 2);
    }, hidesTop: true);

    public static readonly CropProp TowelWrap = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        float w = s.body.browHalfWidth + 2;
        using var towel = new SKPath();
        towel.MoveTo(-w, t + 8);
        towel.CubicTo(-w, t - 14, w, t - 14, w, t + 8);
        towel.QuadTo(0, t + 2, -w, t + 8);
        towel.Close();
        s.ink.shape(towel, Pink, highlight: true);
        s.ink.oval(0, t - 10, 10, 7, Pink);
        s.ink.arc(0, t - 10, 5, 3.5f, 200, 200, CartoonInk.darker(Pink, 0.2f), 1.6f);
    }, hidesTop: true);

    public static CropProp longHair(SKColor hair) => new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        float w = s.body.browHalfWidth + 3;
        using var locks = new SKPath();
        locks.MoveTo(-w + 2, t + 40);
        locks.CubicTo(-w - 6, t + 20, -w - 4, t - 8, 0, t - 6);
        locks.CubicTo(w + 4, t - 8, w + 6, t + 20, w - 2, t + 40);
        locks.LineTo(w - 8, t + 38);
        locks.CubicTo(w - 6, t + 24, w - 8, t + 14, w - 12, t + 10);
        locks.QuadTo(2, t + 14, -6, t + 6);
        locks.QuadTo(-10, t + 12, -w + 10, t + 12);
        locks.CubicTo(-w + 6, t + 20, -w + 6, t + 30, -w + 8, t + 38);
        locks.Close();
        s.ink.shape(locks, hair, highlight: true);
    }, hidesTop: true);

    public static readonly CropProp PirateHat = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        using var hat = new SKPath();
        hat.MoveTo(-30, t + 2);
        hat.QuadTo(-20, t - 22, 0, t - 20);
        hat.QuadTo(20, t - 22, 30, t + 2);
        hat.QuadTo(0, t - 6, -30, t + 2);
        hat.Close();
        s.ink.shape(hat, Ink, highlight: true);
        s.ink.arc(0, t - 2, 29, 8, 195, 150, Gold, 2);
        s.ink.oval(0, t - 11, 4.5f, 4, White, 1.6f);
        s.ink.line(-6, t - 5, 6, t - 8, White, 2);
        s.ink.line(-6, t - 8, 6, t - 5, White, 2);
    }, hidesTop: true);

    public static readonly CropProp CowboyHat = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        var leather = new SKColor(0xB5, 0x73, 0x3C);
        using var brim = new SKPath();
        brim.MoveTo(-34, t - 6);
        brim.QuadTo(-28, t + 6, 0, t + 4);
        brim.QuadTo(28, t + 6, 34, t - 6);
        brim.QuadTo(24, t - 1, 0, t - 2);
        brim.QuadTo(-24, t - 1, -34, t - 6);
        brim.Close();
        s.ink.shape(brim, leather);
        using var crown = new SKPath();
        crown.MoveTo(-15, t);
        crown.CubicTo(-18, t - 22, -6, t - 20, 0, t - 16);
        crown.CubicTo(6, t - 20, 18, t - 22, 15, t);
        crown.Close();
        s.ink.shape(crown, leather, highlight: true);
        s.ink.flatBox(-15, t - 5, 15, t - 1, 0, Dark);
    }, hidesTop: true);

    public static readonly CropProp ChickTuft = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        s.ink.polygon(Yellow, -8, t + 2, -4, t - 12, 0, t - 2, 3, t - 14, 8, t + 2);
    }, hidesTop: true);

    public static readonly CropProp BucketHat = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        s.ink.oval(0, t, 24, 5, Ink);
        s.ink.polygon(Ink, -15, t, -12, t - 18, 12, t - 18, 15, t);
        s.ink.flatBox(-14, t - 6, 14, t - 2, 0, Red);
        s.ink.oval(0, t - 18, 12, 3, Charcoal, 2.2f);
    }, hidesTop: true);

    public static readonly CropProp FrogHood = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        float w = s.body.browHalfWidth + 3;
        var frog = new SKColor(0x6F, 0xCB, 0x5C);
        using var hood = new SKPath();
        hood.MoveTo(-w, t + 20);
        hood.CubicTo(-w - 2, t - 10, w + 2, t - 10, w, t + 20);
        hood.QuadTo(0, t + 6, -w, t + 20);
        hood.Close();
        s.ink.shape(hood, frog, highlight: true);
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.oval(side * 12, t - 4, 8, 8, frog);
            s.ink.oval(side * 12, t - 4, 5, 5, White, 2);
            s.ink.flatOval(side * 12, t - 3.5f, 2.5f, 3, CartoonInk.Outline);
        }
    }, hidesTop: true);

    public static readonly CropProp AnglerLure = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        using var stalk = new SKPath();
        stalk.MoveTo(0, t);
        stalk.CubicTo(2, t - 18, 18, t - 22, 22, t - 10);
        s.ink.band(stalk, 2.2f, CartoonInk.darker(s.bodyColor, 0.2f));
        s.ink.flatOval(22, t - 7, 9, 9, new SKColor(0xFF, 0xF2, 0x80, 70));
        s.ink.oval(22, t - 7, 4.5f, 4.5f, new SKColor(0xFF, 0xF2, 0x80), 2, highlight: true);
    }, hidesTop: true);

    public static readonly CropProp CheerHeadband = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        using var band = new SKPath();
        band.AddArc(new SKRect(-s.body.browHalfWidth, t + 2, s.body.browHalfWidth, t + 22), 195, 150);
        s.ink.band(band, 4, Red);
        using var star = CartoonInk.starPath(0, t + 2, 7, 3);
        s.ink.shape(star, Yellow, 2.2f);
    }, hidesTop: true);

    public static CropProp antennae(SKColor tip) => new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        foreach (float side in new[] { -1f, 1f })
        {
            using var stalk = new SKPath();
            stalk.MoveTo(side * 7, t);
            stalk.QuadTo(side * 8, t - 12, side * 15, t - 17);
            s.ink.stroke(stalk, CartoonInk.Outline, 2.4f);
            s.ink.oval(side * 15, t - 18, 4, 4, tip, 2.2f, highlight: true);
        }
    }, hidesTop: true);

    public static readonly CropProp BackwardsCap = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        float w = s.body.browHalfWidth;
        using var cap = new SKPath();
        cap.MoveTo(-w, t + 6);
        cap.CubicTo(-w, t - 14, w, t - 14, w, t + 6);
        cap.Close();
        s.ink.shape(cap, Red, highlight: true);
        s.ink.polygon(Red, -w + 2, t + 2, -w - 12, t + 5, -w - 11, t + 10, -w + 3, t + 8);
        s.ink.oval(0, t - 7, 2.5f, 2, CartoonInk.darker(Red, 0.3f), 1.4f);
    }, hidesTop: true);

    public static CropProp hairFlower(SKColor petal) => new(PropLayer.Head, s =>
        flower(s, s.body.browHalfWidth * 0.7f, s.body.top + 6, 1, petal));

    public static readonly CropProp VikingHelmet = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        float w = s.body.browHalfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            using var horn = new SKPath();
            horn.MoveTo(side * (w - 4), t - 2);
            horn.QuadTo(side * (w + 12), t - 4, side * (w + 8), t - 20);
            horn.QuadTo(side * (w + 2), t - 8, side * (w - 6), t - 9);
            horn.Close();
            s.ink.shape(horn, Cream);
        }

        using var dome = new SKPath();
        dome.MoveTo(-w, t + 2);
        dome.CubicTo(-w, t - 20, w, t - 20, w, t + 2);
        dome.Close();
        s.ink.shape(dome, Grey, highlight: true);
        s.ink.box(-w - 1, t - 1, w + 1, t + 5, 2, CartoonInk.darker(Gold, 0.15f), 2.4f);
    }, hidesTop: true);

    public static readonly CropProp JellyfishDome = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        float w = s.body.browHalfWidth + 4;
        var jelly = new SKColor(0xF7, 0x9B, 0xE0, 200);
        foreach (float x in new[] { -w - 1, -w + 6, w - 6, w + 1 })
        {
            using var tentacle = new SKPath();
            tentacle.MoveTo(x, t);
            tentacle.CubicTo(x - 4, t + 10, x + 4, t + 16, x - 2, t + 26);
            s.ink.band(tentacle, 2.2f, jelly);
        }

        using var dome = new SKPath();
        dome.MoveTo(-w, t + 4);
        dome.CubicTo(-w, t - 22, w, t - 22, w, t + 4);
        dome.QuadTo(w * 0.5f, t, 0, t + 4);
        dome.QuadTo(-w * 0.5f, t, -w, t + 4);
        dome.Close();
        s.ink.shape(dome, jelly, highlight: true);
        s.ink.flatOval(-8, t - 6, 3, 2, new SKColor(255, 255, 255, 160));
        s.ink.flatOval(7, t - 9, 2, 1.5f, new SKColor(255, 255, 255, 160));
    }, hidesTop: true);

    public static CropProp plumedHelmet(SKColor metal, SKColor plume) => new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        float w = s.body.browHalfWidth;
        using var crest = new SKPath();
        crest.MoveTo(-4, t - 14);
        crest.CubicTo(-8, t - 30, 16, t - 34, 22, t - 18);
        crest.CubicTo(14, t - 22, 8, t - 20, 4, t - 14);
        crest.Close();
        s.ink.shape(crest, plume);
        using var dome = new SKPath();
        dome.MoveTo(-w - 1, t + 8);
        dome.CubicTo(-w - 1, t - 20, w + 1, t - 20, w + 1, t + 8);
        dome.LineTo(w - 6, t + 8);
        dome.LineTo(w - 6, t + 2);
        dome.LineTo(-w + 6, t + 2);
        dome.LineTo(-w + 6, t + 8);
        dome.Close();
        s.ink.shape(dome, metal, highlight: true);
        s.ink.line(0, t - 13, 0, t + 1, CartoonInk.darker(metal, 0.25f), 2);
    }, hidesTop: true);

    public static readonly CropProp WoolPuff = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        float w = s.body.browHalfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.ring(side * (w + 2), t + 16, 5, 5, CartoonInk.Outline, 5);
            s.ink.ring(side * (w + 2), t + 16, 5, 5, new SKColor(0xC9, 0xA0, 0x7A), 3);
        }

        float[] xs = [-w * 0.8f, -w * 0.4f, 0, w * 0.4f, w * 0.8f];
        for (int i = 0; i < xs.Length; i++)
        {
            s.ink.oval(xs[i], t - (i % 2 == 0 ? 2 : 6), 9, 8, Cream);
        }
    }, hidesTop: true);

    public static readonly CropProp TopBun = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        float w = s.body.browHalfWidth + 5;
        using var bun = new SKPath();
        bun.MoveTo(-w, t + 6);
        bun.CubicTo(-w, t - 20, w, t - 20, w, t + 6);
        bun.Close();
        s.ink.shape(bun, new SKColor(0xE9, 0xA5, 0x4E), highlight: true);
        float[] xs = [-12, -3, 8, 14, -8, 2];
        float[] ys = [-6, -10, -8, -2, 0, -2];
        for (int i = 0; i < xs.Length; i++)
        {
            s.ink.flatOval(xs[i], t + ys[i], 1.8f, 1.1f, Cream);
        }
    }, hidesTop: true);

    public static CropProp tiara(SKColor jewel) => new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        s.ink.polygon(Gold, -12, t + 3, -13, t - 5, -6, t - 1, 0, t - 10, 6, t - 1, 13, t - 5, 12, t + 3);
        s.ink.oval(0, t - 3, 2.5f, 2.5f, jewel, 1.6f);
    }, hidesTop: true);

    public static readonly CropProp VolcanoCrater = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        var lava = new SKColor(0xFF, 0x6A, 0x1F);
        s.ink.oval(0, t + 2, 14, 5, new SKColor(0x6B, 0x3E, 0x2A));
        s.ink.flatOval(0, t + 2, 11, 3.2f, lava);
        float burst = s.pose.phase * 6;
        s.ink.oval(-7, t - 10 - burst, 4, 4, lava, 2.2f);
        s.ink.oval(5, t - 16 - burst, 5, 5, Yellow, 2.2f);
        s.ink.oval(10, t - 6 - burst, 3, 3, lava, 2);
        s.ink.flatOval(-3, t - 26, 7, 5, new SKColor(0x8A, 0x80, 0x88, 150));
        s.ink.flatOval(6, t - 30, 5, 4, new SKColor(0x8A, 0x80, 0x88, 120));
    }, hidesTop: true);

    public static readonly CropProp Crystals = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        crystal(s, -6, t, -12, 1.1f, new SKColor(0x8E, 0xE6, 0xFF));
        crystal(s, 6, t - 1, 14, 0.85f, new SKColor(0xC7, 0x8B, 0xFF));
        crystal(s, 0, t - 2, 0, 1.25f, new SKColor(0x6F, 0xF0, 0xC0));
    }, hidesTop: true);

    public static CropProp bigRibbon(SKColor color) => new(PropLayer.Head, s => bow(s, 0, s.body.top - 2, 1.2f, color), hidesTop: true);

    public static readonly CropProp Beret = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        s.ink.at(0, t - 4, -10, 1, () =>
        {
            s.ink.oval(0, 0, 24, 8, new SKColor(0xC4, 0x3D, 0x5A), highlight: true);
            s.ink.line(0, -8, 1, -12, CartoonInk.Outline, 2.6f);
        });
    }, hidesTop: true);

    public static readonly CropProp Pompadour = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        using var hair = new SKPath();
        hair.MoveTo(-20, t + 4);
        hair.CubicTo(-22, t - 14, 10, t - 22, 30, t - 10);
        hair.CubicTo(20, t - 8, 22, t - 2, 18, t + 4);
        hair.Close();
        s.ink.shape(hair, Ink, highlight: true);
        s.ink.arc(4, t - 6, 14, 6, 200, 120, Charcoal, 1.6f);
    }, hidesTop: true);

    public static readonly CropProp ShowerCap = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        float w = s.body.browHalfWidth + 2;
        using var cap = new SKPath();
        cap.MoveTo(-w, t + 6);
        cap.CubicTo(-w, t - 16, w, t - 16, w, t + 6);
        cap.Close();
        s.ink.shape(cap, new SKColor(0xFF, 0xD6, 0xE8), highlight: true);
        for (int i = -2; i <= 2; i++)
        {
            s.ink.flatOval(i * 8, t - 2 - (Math.Abs(i) == 2 ? -4 : 0), 2.2f, 2.2f, Sky);
        }

        s.ink.arc(0, t + 8, w, 4, 180, 180, CartoonInk.Outline, 2);
    }, hidesTop: true);

    public static readonly CropProp ShrimpHood = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        float w = s.body.browHalfWidth + 3;
        var shell = new SKColor(0xFF, 0x84, 0x5C);
        foreach (float side in new[] { -1f, 1f })
        {
            using var feeler = new SKPath();
            feeler.MoveTo(side * 4, t - 6);
            feeler.CubicTo(side * 10, t - 26, side * 26, t - 30, side * 36, t - 22);
            s.ink.stroke(feeler, CartoonInk.Outline, 2);
        }

        using var hood = new SKPath();
        hood.MoveTo(-w, t + 16);
        hood.CubicTo(-w - 2, t - 14, w + 2, t - 14, w, t + 16);
        hood.QuadTo(0, t + 4, -w, t + 16);
        hood.Close();
        s.ink.shape(hood, shell, highlight: true);
        for (int i = 0; i < 3; i++)
        {
            s.ink.arc(0, t + 4 - (i * 6), w - 4 - (i * 3), 6, 200, 140, CartoonInk.darker(shell, 0.25f), 2);
        }
    }, hidesTop: true);

    public static readonly CropProp WildMane = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        float w = s.body.browHalfWidth + 2;
        var mane = new SKColor(0xC0, 0x5A, 0x2A);
        s.ink.polygon(mane, -w - 6, t + 14, -w - 2, t - 2, -w + 4, t - 12, -8, t - 8, -2, t - 18, 6, t - 9, 14, t - 16, 16, t - 6, w + 6, t - 8, w + 2, t + 4, w + 8, t + 14, w - 4, t + 8, 0, t + 4, -w + 4, t + 8);
        using var band = new SKPath();
        band.MoveTo(-w, t + 6);
        band.QuadTo(0, t - 2, w, t + 6);
        s.ink.band(band, 3.5f, Red);
        s.ink.polygon(Red, w - 2, t + 5, w + 10, t + 2, w + 8, t + 10);
    }, hidesTop: true);

    public static readonly CropProp FeatherPlume = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        float[] angles = [-28, -10, 8, 26];
        SKColor[] colors = [Rose, Pink, Purple, Rose];
        for (int i = 0; i < angles.Length; i++)
        {
            int index = i;
            s.ink.at(0, t, angles[index], 1, () => s.ink.oval(0, -14, 4.5f, 13, colors[index]));
        }

        s.ink.box(-12, t - 2, 12, t + 4, 3, Gold, 2.4f);
        s.ink.oval(0, t + 1, 3, 3, Sky, 1.6f);
    }, hidesTop: true);

    public static readonly CropProp ShinyHair = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        float w = s.body.browHalfWidth + 2;
        using var hair = new SKPath();
        hair.MoveTo(-w, t + 12);
        hair.CubicTo(-w - 2, t - 12, w, t - 16, w + 2, t + 4);
        hair.CubicTo(w - 6, t - 2, 6, t + 2, -2, t + 6);
        hair.CubicTo(-6, t + 4, -w + 4, t + 4, -w, t + 12);
        hair.Close();
        s.ink.shape(hair, new SKColor(0xFF, 0xE0, 0x5E), highlight: true);
        float twinkle = 4 + (s.pose.frame % 2 * 2);
        s.ink.sparkle(w - 6, t - 10, twinkle, White);
        s.ink.sparkle(-w + 6, t - 4, twinkle * 0.6f, White);
    }, hidesTop: true);

    public static CropProp headband(SKColor color) => new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        using var band = new SKPath();
        band.MoveTo(-s.body.browHalfWidth, t + 10);
        band.QuadTo(0, t + 2, s.body.browHalfWidth, t + 10);
        s.ink.band(band, 4.5f, color);
        s.ink.polygon(color, -s.body.browHalfWidth + 1, t + 9, -s.body.browHalfWidth - 10, t + 6, -s.body.browHalfWidth - 9, t + 15);
    });

    public static readonly CropProp FlatTop = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        float w = s.body.browHalfWidth;
        s.ink.box(-w + 1, t - 9, w - 1, t + 6, 3, Ink, highlight: true);
        for (int i = -2; i <= 2; i++)
        {
            s.ink.line(i * 7, t - 9, (i * 7) + 2, t - 4, Charcoal, 1.6f);
        }
    }, hidesTop: true);

    public static readonly CropProp PumpkinHat = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        var pumpkin = new SKColor(0xFF, 0x8A, 0x1E);
        s.ink.bar(0, t - 12, 2, t - 17, 3, CropColors.Leaf);
        s.ink.oval(-8, t - 3, 10, 10, pumpkin);
        s.ink.oval(8, t - 3, 10, 10, pumpkin);
        s.ink.oval(0, t - 3, 10, 11, pumpkin, highlight: true);
        s.ink.polygon(Ink, -6, t - 4, -3, t - 8, 0, t - 4);
        s.ink.polygon(Ink, 1, t - 4, 4, t - 8, 7, t - 4);
    }, hidesTop: true);

    public static readonly CropProp CapsuleTop = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 6;
        float w = s.body.browHalfWidth + 4;
        using var cap = new SKPath();
        cap.MoveTo(-w, t + 2);
        cap.CubicTo(-w, t - 24, w, t - 24, w, t + 2);
        cap.Close();
        s.ink.shape(cap, new SKColor(0xFF, 0x6E, 0x8A, 150), highlight: true);
        s.ink.flatBox(-w, t - 1, w, t + 3, 1, CartoonInk.darker(Pink, 0.1f));
    }, hidesTop: true);

    public static readonly CropProp MushroomCap = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 6;
        float w = s.body.browHalfWidth + 10;
        using var cap = new SKPath();
        cap.MoveTo(-w, t + 2);
        cap.CubicTo(-w, t - 26, w, t - 26, w, t + 2);
        cap.QuadTo(0, t - 4, -w, t + 2);
        cap.Close();
        s.ink.shape(cap, Red, highlight: true);
        s.ink.oval(-14, t - 6, 5, 4, White, 1.8f);
        s.ink.oval(4, t - 13, 5.5f, 4, White, 1.8f);
        s.ink.oval(18, t - 4, 3.5f, 3, White, 1.8f);
    }, hidesTop: true);

    public static readonly CropProp Candle = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        s.ink.box(-6, t - 22, 6, t + 2, 2, Cream, highlight: true);
        s.ink.oval(-4, t - 16, 2, 4, Cream, 1.6f);
        s.ink.line(0, t - 22, 0, t - 26, CartoonInk.Outline, 1.6f);
        float flicker = s.pose.frame % 2 == 0 ? 1.1f : 0.9f;
        s.ink.flatOval(0, t - 31, 9 * flicker, 10 * flicker, new SKColor(0xFF, 0xE2, 0x6A, 70));
        using var flame = new SKPath();
        flame.MoveTo(0, t - 39 * flicker);
        flame.QuadTo(6, t - 30, 0, t - 26);
        flame.QuadTo(-6, t - 30, 0, t - 39 * flicker);
        flame.Close();
        s.ink.shape(flame, Orange, 2);
        s.ink.flatOval(0, t - 29.5f, 1.8f, 3, Yellow);
    }, hidesTop: true);

    public static readonly CropProp CatEars = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        float w = s.body.browHalfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.polygon(s.bodyColor, side * (w - 14), t - 2, side * (w - 4), t - 16, side * (w + 1), t + 4);
            s.ink.polygon(Pink, side * (w - 11), t - 1, side * (w - 5), t - 10, side * (w - 2), t + 1);
        }
    }, hidesTop: true);

    public static readonly CropProp Mitre = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 5;
        using var mitre = new SKPath();
        mitre.MoveTo(-13, t + 2);
        mitre.LineTo(-13, t - 12);
        mitre.QuadTo(-8, t - 26, 0, t - 30);
        mitre.QuadTo(8, t - 26, 13, t - 12);
        mitre.LineTo(13, t + 2);
        mitre.Close();
        s.ink.shape(mitre, Cream, highlight: true);
        s.ink.bar(0, t - 24, 0, t, 3, Gold);
        s.ink.bar(-13, t - 2, 13, t - 2, 3, Gold);
    }, hidesTop: true);

    public static readonly CropProp BoneInHair = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        var hair = new SKColor(0x5A, 0x3A, 0x2A);
        s.ink.polygon(hair, -18, t + 6, -16, t - 6, -8, t - 2, -4, t - 10, 3, t - 3, 9, t - 9, 12, t - 1, 19, t - 4, 18, t + 6);
        s.ink.at(0, t - 8, 20, 1, () =>
        {
            s.ink.bar(-9, 0, 9, 0, 3, Cream);
            s.ink.oval(-10, -2, 2.6f, 2.6f, Cream, 2);
            s.ink.oval(-10, 2, 2.6f, 2.6f, Cream, 2);
            s.ink.oval(10, -2, 2.6f, 2.6f, Cream, 2);
            s.ink.oval(10, 2, 2.6f, 2.6f, Cream, 2);
        });
    }, hidesTop: true);

    public static readonly CropProp ChefHat = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        s.ink.box(-12, t - 10, 12, t + 3, 2, White);
        s.ink.oval(-9, t - 14, 8, 7, White);
        s.ink.oval(9, t - 14, 8, 7, White);
        s.ink.oval(0, t - 19, 9, 8, White, highlight: true);
    }, hidesTop: true);

    public static readonly CropProp Headphones = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        float w = s.body.halfWidth + 2;
        using var band = new SKPath();
        band.MoveTo(-w, t + 18);
        band.CubicTo(-w, t - 14, w, t - 14, w, t + 18);
        s.ink.band(band, 3.5f, Ink);
        s.ink.box(-w - 5, t + 10, -w + 5, t + 26, 4, Rose, highlight: true);
        s.ink.box(w - 5, t + 10, w + 5, t + 26, 4, Rose, highlight: true);
    }, hidesTop: true);

    public static readonly CropProp Beanie = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        float w = s.body.browHalfWidth + 2;
        using var beanie = new SKPath();
        beanie.MoveTo(-w, t + 4);
        beanie.CubicTo(-w, t - 20, w, t - 20, w, t + 4);
        beanie.Close();
        s.ink.shape(beanie, new SKColor(0x4E, 0x9B, 0xFF), highlight: true);
        s.ink.box(-w - 1, t, w + 1, t + 7, 3, White, 2.4f);
        s.ink.oval(0, t - 16, 5.5f, 5.5f, White, 2.4f);
        s.ink.oval(-w - 3, t + 16, 5, 5, White, 2.2f);
        s.ink.oval(w + 3, t + 16, 5, 5, White, 2.2f);
    }, hidesTop: true);

    public static readonly CropProp Parrot = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        s.ink.at(8, t - 12, 0, 1.45f, () =>
        {
            s.ink.polygon(Blue, 2, 4, 14, 12, 6, 0);
            s.ink.oval(0, 0, 8, 9, Red, highlight: true);
            s.ink.oval(-2, -8, 6, 6, Red);
            s.ink.polygon(Yellow, -7, -9, -12, -6, -7, -4);
            s.ink.flatOval(-3, -9, 1.4f, 1.6f, CartoonInk.Outline);
            s.ink.oval(3, 1, 4, 5, Green, 1.8f);
            s.ink.line(-2, 9, -2, 12, Orange, 2);
            s.ink.line(3, 9, 3, 12, Orange, 2);
        });
    });

    public static readonly CropProp HeadScarf = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        float w = s.body.halfWidth + 2;
        using var scarf = new SKPath();
        scarf.MoveTo(-w, t + 22);
        scarf.CubicTo(-w - 2, t - 12, w + 2, t - 12, w, t + 22);
        scarf.QuadTo(0, t + 4, -w, t + 22);
        scarf.Close();
        s.ink.shape(scarf, Red, highlight: true);
        flower(s, -10, t + 1, 0.6f, Yellow);
        flower(s, 10, t + 1, 0.6f, White);
    }, hidesTop: true);

    public static readonly CropProp TreeHat = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 4;
        var pine = new SKColor(0x3F, 0xA8, 0x58);
        s.ink.polygon(pine, -20, t + 2, 0, t - 14, 20, t + 2);
        s.ink.polygon(pine, -15, t - 8, 0, t - 24, 15, t - 8);
        s.ink.polygon(pine, -10, t - 18, 0, t - 32, 10, t - 18);
        s.ink.oval(-8, t - 2, 2.4f, 2.4f, Red, 1.4f);
        s.ink.oval(7, t - 12, 2.4f, 2.4f, Yellow, 1.4f);
        s.ink.oval(-3, t - 22, 2.2f, 2.2f, Sky, 1.4f);
        using var star = CartoonInk.starPath(0, t - 34, 6 + (s.pose.frame % 2), 2.6f);
        s.ink.shape(star, Yellow, 2);
    }, hidesTop: true);

    public static readonly CropProp NurseCap = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        s.ink.polygon(White, -14, t + 2, -11, t - 10, 11, t - 10, 14, t + 2);
        s.ink.flatBox(-1.8f, t - 8, 1.8f, t - 1, 0.5f, Red);
        s.ink.flatBox(-4.5f, t - 6.3f, 4.5f, t - 2.7f, 0.5f, Red);
    });

    public static readonly CropProp Ossicones = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.bar(side * 8, t, side * 10, t - 12, 4, new SKColor(0xE8, 0xB0, 0x4A));
            s.ink.oval(side * 10, t - 14, 4, 4, new SKColor(0x9A, 0x62, 0x3A), 2.2f);
            s.ink.oval(side * (s.body.halfWidth - 2), t + 6, 6, 3.5f, new SKColor(0xE8, 0xB0, 0x4A), 2.2f);
        }
    }, hidesTop: true);

    public static readonly CropProp Sandcastle = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 3;
        var sand = new SKColor(0xF0, 0xCF, 0x8A);
        s.ink.box(-16, t - 10, 16, t + 2, 1, sand);
        s.ink.box(-18, t - 20, -8, t - 6, 1, sand);
        s.ink.box(8, t - 20, 18, t - 6, 1, sand);
        s.ink.box(-6, t - 26, 6, t - 8, 1, sand, highlight: true);
        s.ink.flatBox(-2, t - 6, 2, t + 2, 1.5f, CartoonInk.darker(sand, 0.3f));
        s.ink.line(0, t - 26, 0, t - 34, CartoonInk.Outline, 1.6f);
        s.ink.polygon(Red, 0, t - 34, 8, t - 31, 0, t - 28);
    }, hidesTop: true);

    public static readonly CropProp PaperRoll = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        s.ink.box(-12, t - 18, 12, t + 2, 3, White, highlight: true);
        s.ink.oval(0, t - 18, 12, 4, White, 2.4f);
        s.ink.oval(0, t - 18, 4, 1.6f, new SKColor(0xC8, 0xA8, 0x80), 1.6f);
        using var sheet = new SKPath();
        sheet.MoveTo(12, t - 10);
        sheet.CubicTo(22, t - 4, 18, t + 10, 26, t + 18);
        sheet.LineTo(30, t + 14);
        sheet.CubicTo(24, t + 6, 26, t - 6, 12, t - 16);
        sheet.Close();
        s.ink.shape(sheet, White, 2);
    }, hidesTop: true);

    public static readonly CropProp IdolHair = new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        float w = s.body.halfWidth;
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.oval(side * (w + 5), t + 10, 6, 11, new SKColor(0xFF, 0x7E, 0xC8));
        }

        using var fringe = new SKPath();
        fringe.MoveTo(-w, t + 6);
        fringe.CubicTo(-w, t - 14, w, t - 14, w, t + 6);
        fringe.QuadTo(w * 0.5f, t - 1, 0, t + 4);
        fringe.QuadTo(-w * 0.5f, t - 1, -w, t + 6);
        fringe.Close();
        s.ink.shape(fringe, new SKColor(0xFF, 0x7E, 0xC8), highlight: true);
        using var star = CartoonInk.starPath(w - 6, t - 2, 6, 2.6f);
        s.ink.shape(star, Yellow, 2);
    }, hidesTop: true);

    public static readonly CropProp Noodles = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        var noodle = new SKColor(0xFF, 0xE3, 0x8A);
        for (int i = 0; i < 4; i++)
        {
            using var strand = new SKPath();
            float x = -12 + (i * 8);
            strand.MoveTo(x, t + 6);
            strand.CubicTo(x - 6, t - 2, x + 6, t - 6, x, t - 12);
            s.ink.band(strand, 2.4f, noodle);
        }

        s.ink.bar(-16, t - 16, 14, t - 2, 2.4f, Wood);
        s.ink.bar(-12, t - 20, 18, t - 4, 2.4f, Wood);
    }, hidesTop: true);

    public static readonly CropProp DevilHorn = new(PropLayer.Head, s =>
    {
        float t = s.body.top + 2;
        float x = s.body.browHalfWidth - 6;
        s.ink.polygon(Red, x - 5, t + 2, x + 6, t - 12, x + 5, t + 4);
    });

    public static readonly CropProp Halo = new(PropLayer.Head, s =>
    {
        float y = s.body.top - 16;
        s.ink.ring(0, y, 16, 4.5f, CartoonInk.Outline, 6);
        s.ink.ring(0, y, 16, 4.5f, new SKColor(0xFF, 0xEE, 0x7A), 3.4f);
    });

    public static CropProp godCrown(SKColor jewel) => new(PropLayer.Head, s =>
    {
        float t = s.body.top;
        CrownShape.paint(s.ink, 0, t - 2, 0.7f, Gold);
        s.ink.oval(0, t + 2, 3, 3, jewel, 1.6f, highlight: true);
    }, hidesTop: true);

    internal static void bow(CropSketch s, float x, float y, float scale, SKColor color)
    {
        s.ink.at(x, y, 0, scale, () =>
        {
            s.ink.polygon(color, 0, 0, -13, -8, -11, 8);
            s.ink.polygon(color, 0, 0, 13, -8, 11, 8);
            s.ink.oval(0, 0, 4, 4, CartoonInk.darker(color, 0.1f), 2.4f);
        });
    }

    internal static void flower(CropSketch s, float x, float y, float scale, SKColor petal)
    {
        s.ink.at(x, y, 0, scale, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                double angle = (Math.PI * 2 * i / 5) - (Math.PI / 2);
                s.ink.oval((float)Math.Cos(angle) * 6, (float)Math.Sin(angle) * 6, 4.5f, 4.5f, petal, 2);
            }

            s.ink.oval(0, 0, 3.5f, 3.5f, Yellow, 1.8f);
        });
    }

    internal static void steam(CropSketch s, float x, float y)
    {
        var wisp = new SKColor(255, 255, 255, 200);
        float rise = s.pose.phase * 3;
        for (int i = -1; i <= 1; i++)
        {
            using var curl = new SKPath();
            curl.MoveTo(x + (i * 7), y - rise);
            curl.CubicTo(x + (i * 7) - 4, y - 5 - rise, x + (i * 7) + 4, y - 9 - rise, x + (i * 7), y - 14 - rise);
            s.ink.stroke(curl, wisp, 2.2f);
        }
    }

    private static void crystal(CropSketch s, float x, float y, float degrees, float scale, SKColor color)
    {
        s.ink.at(x, y, degrees, scale, () =>
        {
            s.ink.polygon(color, -5, 0, -5, -12, 0, -18, 5, -12, 5, 0);
            s.ink.line(0, -17, 0, -2, CartoonInk.lighter(color, 0.6f), 1.4f);
        });
    }
}
