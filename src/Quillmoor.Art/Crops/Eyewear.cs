using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>Things worn over the eyes and on the face.</summary>
internal static class Eyewear
{
    public static readonly CropProp RoundGlasses = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        s.ink.ring(-b.eyeSpread, b.eyeY, 7, 7, CartoonInk.Outline, 2.6f);
        s.ink.ring(b.eyeSpread, b.eyeY, 7, 7, CartoonInk.Outline, 2.6f);
        s.ink.flatOval(-b.eyeSpread - 2, b.eyeY - 3, 2, 1.4f, new SKColor(255, 255, 255, 170));
        s.ink.flatOval(b.eyeSpread - 2, b.eyeY - 3, 2, 1.4f, new SKColor(255, 255, 255, 170));
        s.ink.line(-b.eyeSpread + 7, b.eyeY, b.eyeSpread - 7, b.eyeY, CartoonInk.Outline, 2.2f);
    });

    public static CropProp shades(SKColor lens) => new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        float y = b.eyeY;
        s.ink.line(-b.eyeSpread - 8, y - 3, b.eyeSpread + 8, y - 3, CartoonInk.Outline, 2.4f);
        foreach (float side in new[] { -1f, 1f })
        {
            using var lensPath = new SKPath();
            float x = side * b.eyeSpread;
            lensPath.MoveTo(x - 7.5f, y - 4);
            lensPath.LineTo(x + 7.5f, y - 4);
            lensPath.QuadTo(x + 7, y + 6, x, y + 5);
            lensPath.QuadTo(x - 7, y + 6, x - 7.5f, y - 4);
            lensPath.Close();
            s.ink.shape(lensPath, lens, 2.4f);
            s.ink.line(x - 4, y - 1, x - 1, y - 1, new SKColor(255, 255, 255, 190), 1.6f);
        }
    });

    public static readonly CropProp Goggles = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        s.ink.bar(-b.halfWidth, b.eyeY, b.halfWidth, b.eyeY, 3, new SKColor(0x6B, 0x4A, 0x3A));
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.oval(side * b.eyeSpread, b.eyeY, 7.5f, 7, new SKColor(0xB0, 0x8A, 0x4A), 2.6f);
            s.ink.oval(side * b.eyeSpread, b.eyeY, 5, 4.6f, new SKColor(0x9F, 0xE6, 0xFF, 200), 1.6f);
            s.ink.flatOval((side * b.eyeSpread) - 1.5f, b.eyeY - 1.5f, 1.6f, 1.2f, White);
        }
    });

    public static readonly CropProp EyePatch = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        s.ink.line(-b.halfWidth + 2, b.eyeY - 9, b.halfWidth - 2, b.eyeY + 1, CartoonInk.Outline, 2);
        s.ink.oval(b.eyeSpread, b.eyeY, 6, 5.5f, Ink, 2);
    });

    public static readonly CropProp Monocle = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        s.ink.ring(b.eyeSpread, b.eyeY, 6.5f, 6.5f, CartoonInk.Outline, 4.2f);
        s.ink.ring(b.eyeSpread, b.eyeY, 6.5f, 6.5f, Gold, 2);
        using var chain = new SKPath();
        chain.MoveTo(b.eyeSpread + 6, b.eyeY + 3);
        chain.QuadTo(b.eyeSpread + 12, b.eyeY + 16, b.eyeSpread + 6, b.eyeY + 24);
        s.ink.stroke(chain, Gold, 1.4f);
    });

    public static readonly CropProp Mustache = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        float y = b.mouthY - 3;
        using var stache = new SKPath();
        stache.MoveTo(0, y);
        stache.CubicTo(-4, y - 4, -10, y - 3, -12, y + 1);
        stache.CubicTo(-9, y + 1, -6, y + 3, 0, y + 1);
        stache.CubicTo(6, y + 3, 9, y + 1, 12, y + 1);
        stache.CubicTo(10, y - 3, 4, y - 4, 0, y);
        stache.Close();
        s.ink.shape(stache, Dark, 2);
    });

    public static readonly CropProp FaceMask = new(PropLayer.Costume, s =>
    {
        var b = s.body;
        s.ink.box(-b.eyeSpread - 10, b.eyeY - 9, b.eyeSpread + 10, b.mouthY + 7, 10, White, 2.2f);
    });

    public static readonly CropProp CucumberEyes = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        if (s.pose.beaming)
        {
            return;
        }

        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.oval(side * b.eyeSpread, b.eyeY, 6, 6, new SKColor(0x6E, 0xBF, 0x4E), 2.2f);
            s.ink.flatOval(side * b.eyeSpread, b.eyeY, 4.2f, 4.2f, new SKColor(0xCF, 0xF0, 0xA8));
            s.ink.flatOval(side * b.eyeSpread, b.eyeY, 1.2f, 1.2f, new SKColor(0x8F, 0xC8, 0x6A));
        }
    });

    public static readonly CropProp ScubaMask = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        s.ink.bar(-b.halfWidth, b.eyeY - 2, b.halfWidth, b.eyeY - 2, 3, Ink);
        s.ink.box(-b.eyeSpread - 9, b.eyeY - 8, b.eyeSpread + 9, b.eyeY + 7, 7, new SKColor(0xFF, 0xD2, 0x3A), 2.6f);
        s.ink.box(-b.eyeSpread - 6, b.eyeY - 5, b.eyeSpread + 6, b.eyeY + 4, 5, new SKColor(0xB8, 0xEC, 0xFF, 120), 1.6f);
        s.ink.line(-b.eyeSpread - 3, b.eyeY - 3, -b.eyeSpread + 1, b.eyeY - 3, White, 1.6f);
        using var snorkel = new SKPath();
        snorkel.MoveTo(b.eyeSpread + 8, b.mouthY);
        snorkel.QuadTo(b.halfWidth + 4, b.mouthY, b.halfWidth + 4, b.eyeY - 4);
        snorkel.LineTo(b.halfWidth + 4, b.top - 6);
        s.ink.band(snorkel, 3.2f, Orange);
    });

    public static readonly CropProp Glasses3D = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        s.ink.box(-b.eyeSpread - 8, b.eyeY - 5, b.eyeSpread + 8, b.eyeY + 5, 2, White, 2.4f);
        s.ink.flatBox(-b.eyeSpread - 6, b.eyeY - 3, -b.eyeSpread + 6, b.eyeY + 3, 1, new SKColor(0xFF, 0x45, 0x45, 210));
        s.ink.flatBox(b.eyeSpread - 6, b.eyeY - 3, b.eyeSpread + 6, b.eyeY + 3, 1, new SKColor(0x3C, 0xB8, 0xFF, 210));
    });

    public static readonly CropProp SquareGlasses = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        foreach (float side in new[] { -1f, 1f })
        {
            using var frame = new SKPath();
            frame.AddRoundRect(new SKRect((side * b.eyeSpread) - 7, b.eyeY - 5, (side * b.eyeSpread) + 7, b.eyeY + 5), 2, 2);
            s.ink.stroke(frame, CartoonInk.Outline, 2.6f);
        }

        s.ink.line(-b.eyeSpread + 7, b.eyeY - 1, b.eyeSpread - 7, b.eyeY - 1, CartoonInk.Outline, 2.2f);
    });

    public static readonly CropProp Pacifier = new(PropLayer.Eyewear, s =>
    {
        float y = s.body.mouthY + 2;
        s.ink.oval(0, y, 8, 4.5f, new SKColor(0x8F, 0xD8, 0xFF), 2.2f, highlight: true);
        s.ink.ring(0, y + 5, 3.5f, 3.5f, CartoonInk.Outline, 4);
        s.ink.ring(0, y + 5, 3.5f, 3.5f, Pink, 2);
    });

    public static readonly CropProp Fangs = new(PropLayer.Eyewear, s =>
    {
        float y = s.body.mouthY;
        s.ink.polygon(White, -5, y - 1, -2.5f, y - 1, -3.7f, y + 4);
        s.ink.polygon(White, 2.5f, y - 1, 5, y - 1, 3.7f, y + 4);
    });

    public static readonly CropProp Whiskers = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        float y = b.mouthY - 2;
        foreach (float side in new[] { -1f, 1f })
        {
            s.ink.line(side * 12, y, side * 22, y - 3, CartoonInk.Outline, 1.6f);
            s.ink.line(side * 12, y + 3, side * 22, y + 4, CartoonInk.Outline, 1.6f);
        }
    });

    public static readonly CropProp Scar = new(PropLayer.Eyewear, s =>
    {
        var b = s.body;
        s.ink.line(-b.eyeSpread - 5, b.eyeY - 8, -b.eyeSpread + 3, b.eyeY + 8, new SKColor(0xB0, 0x3A, 0x3A), 2);
        s.ink.line(-b.eyeSpread - 5, b.eyeY - 1, -b.eyeSpread + 2, b.eyeY - 2, new SKColor(0xB0, 0x3A, 0x3A), 1.6f);
    });

    public static readonly CropProp StitchedSmile = new(PropLayer.Eyewear, s =>
    {
        float y = s.body.mouthY + 2;
        for (int i = -2; i <= 2; i++)
        {
            s.ink.line(i * 3.5f, y - 2.5f, i * 3.5f, y + 2.5f, CartoonInk.Outline, 1.4f);
        }
    });
}
