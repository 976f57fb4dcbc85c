/*
 * Draws what a crop wears on its face, as shared CropProp values or, for Shades, through a method
 * that builds one for a given colour. CropPainter runs a prop's lambda when it reaches that prop's
 * layer; the Eyewear layer follows the face, so these shapes cover the eyes and mouth. Positions
 * come from the sketch's BodyFrame, with x = 0 in the middle and y growing downwards, so a prop
 * follows the face of whichever body wears it. The lambdas keep nothing between frames.
 */
using SkiaSharp;
using static Quillmoor.Art.Crops.CropColors;

namespace Quillmoor.Art.Crops;

/// <summary>Things worn over the eyes and on the face.</summary>
internal static class Eyewear
{
    public static readonly CropProp RoundGlasses = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        s.Ink.Ring(-b.EyeSpread, b.EyeY, 7, 7, CartoonInk.Outline, 2.6f);
        s.Ink.Ring(b.EyeSpread, b.EyeY, 7, 7, CartoonInk.Outline, 2.6f);
        s.Ink.FlatOval(-b.EyeSpread - 2, b.EyeY - 3, 2, 1.4f, new SKColor(255, 255, 255, 170));
        s.Ink.FlatOval(b.EyeSpread - 2, b.EyeY - 3, 2, 1.4f, new SKColor(255, 255, 255, 170));
        // The bridge runs between the inner rims, each 7 from its eye's centre. With an eye spread
        // of 10 it goes from -3 to 3, so a spread of 7 or less leaves no gap to bridge.
        s.Ink.Line(-b.EyeSpread + 7, b.EyeY, b.EyeSpread - 7, b.EyeY, CartoonInk.Outline, 2.2f);
    });

    public static CropProp Shades(SKColor lens) => new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        float y = b.EyeY;
        s.Ink.Line(-b.EyeSpread - 8, y - 3, b.EyeSpread + 8, y - 3, CartoonInk.Outline, 2.4f);
        foreach (float side in new[] { -1f, 1f })
        {
            using var lensPath = new SKPath();
            float x = side * b.EyeSpread;
            lensPath.MoveTo(x - 7.5f, y - 4);
            lensPath.LineTo(x + 7.5f, y - 4);
            lensPath.QuadTo(x + 7, y + 6, x, y + 5);
            lensPath.QuadTo(x - 7, y + 6, x - 7.5f, y - 4);
            lensPath.Close();
            s.Ink.Shape(lensPath, lens, 2.4f);
            // The offsets are not multiplied by side, so both glints sit left of their lens's
            // centre, as if lit from one direction.
            s.Ink.Line(x - 4, y - 1, x - 1, y - 1, new SKColor(255, 255, 255, 190), 1.6f);
        }
    });

    public static readonly CropProp Goggles = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        // The strap goes down first so that the lens rims cover it where it crosses the eyes.
        s.Ink.Bar(-b.HalfWidth, b.EyeY, b.HalfWidth, b.EyeY, 3, new SKColor(0x6B, 0x4A, 0x3A));
        foreach (float side in new[] { -1f, 1f })
        {
            s.Ink.Oval(side * b.EyeSpread, b.EyeY, 7.5f, 7, new SKColor(0xB0, 0x8A, 0x4A), 2.6f);
            s.Ink.Oval(side * b.EyeSpread, b.EyeY, 5, 4.6f, new SKColor(0x9F, 0xE6, 0xFF, 200), 1.6f);
            s.Ink.FlatOval((side * b.EyeSpread) - 1.5f, b.EyeY - 1.5f, 1.6f, 1.2f, White);
        }
    });

    public static readonly CropProp EyePatch = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        // The strap slants from 9 above the eye line on the left to 1 below it on the right. Only
        // the right-hand eye is covered.
        s.Ink.Line(-b.HalfWidth + 2, b.EyeY - 9, b.HalfWidth - 2, b.EyeY + 1, CartoonInk.Outline, 2);
        s.Ink.Oval(b.EyeSpread, b.EyeY, 6, 5.5f, Ink, 2);
    });

    public static readonly CropProp Monocle = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        // A wide dark ring under a narrow gold one makes an outlined rim: widths 4.2 and 2 leave
        // 1.1 of dark on either side.
        s.Ink.Ring(b.EyeSpread, b.EyeY, 6.5f, 6.5f, CartoonInk.Outline, 4.2f);
        s.Ink.Ring(b.EyeSpread, b.EyeY, 6.5f, 6.5f, Gold, 2);
        using var chain = new SKPath();
        chain.MoveTo(b.EyeSpread + 6, b.EyeY + 3);
        chain.QuadTo(b.EyeSpread + 12, b.EyeY + 16, b.EyeSpread + 6, b.EyeY + 24);
        s.Ink.Stroke(chain, Gold, 1.4f);
    });

    public static readonly CropProp Mustache = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        float y = b.MouthY - 3;
        using var stache = new SKPath();
        stache.MoveTo(0, y);
        stache.CubicTo(-4, y - 4, -10, y - 3, -12, y + 1);
        stache.CubicTo(-9, y + 1, -6, y + 3, 0, y + 1);
        stache.CubicTo(6, y + 3, 9, y + 1, 12, y + 1);
        stache.CubicTo(10, y - 3, 4, y - 4, 0, y);
        stache.Close();
        s.Ink.Shape(stache, Dark, 2);
    });

    /// <summary>
    /// Unlike its neighbours this belongs to the Costume layer, which is painted before the face.
    /// On the Eyewear layer the white box would hide the eyes and mouth.
    /// </summary>
    public static readonly CropProp FaceMask = new(PropLayer.Costume, s =>
    {
        var b = s.Body;
        s.Ink.Box(-b.EyeSpread - 10, b.EyeY - 9, b.EyeSpread + 10, b.MouthY + 7, 10, White, 2.2f);
    });

    public static readonly CropProp CucumberEyes = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        // Beaming is true on fever frames 2 and 4. The slices are left out then so that the
        // squeezed happy eyes can be seen.
        if (s.Pose.Beaming)
        {
            return;
        }

        foreach (float side in new[] { -1f, 1f })
        {
            s.Ink.Oval(side * b.EyeSpread, b.EyeY, 6, 6, new SKColor(0x6E, 0xBF, 0x4E), 2.2f);
            s.Ink.FlatOval(side * b.EyeSpread, b.EyeY, 4.2f, 4.2f, new SKColor(0xCF, 0xF0, 0xA8));
            s.Ink.FlatOval(side * b.EyeSpread, b.EyeY, 1.2f, 1.2f, new SKColor(0x8F, 0xC8, 0x6A));
        }
    });

    public static readonly CropProp ScubaMask = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        s.Ink.Bar(-b.HalfWidth, b.EyeY - 2, b.HalfWidth, b.EyeY - 2, 3, Ink);
        s.Ink.Box(-b.EyeSpread - 9, b.EyeY - 8, b.EyeSpread + 9, b.EyeY + 7, 7, new SKColor(0xFF, 0xD2, 0x3A), 2.6f);
        s.Ink.Box(-b.EyeSpread - 6, b.EyeY - 5, b.EyeSpread + 6, b.EyeY + 4, 5, new SKColor(0xB8, 0xEC, 0xFF, 120), 1.6f);
        s.Ink.Line(-b.EyeSpread - 3, b.EyeY - 3, -b.EyeSpread + 1, b.EyeY - 3, White, 1.6f);
        // The pipe starts beside the mouth, passes 4 outside the body's half width and ends 6
        // above its top, so it clears the side of a wide or narrow body alike.
        using var snorkel = new SKPath();
        snorkel.MoveTo(b.EyeSpread + 8, b.MouthY);
        snorkel.QuadTo(b.HalfWidth + 4, b.MouthY, b.HalfWidth + 4, b.EyeY - 4);
        snorkel.LineTo(b.HalfWidth + 4, b.Top - 6);
        s.Ink.Band(snorkel, 3.2f, Orange);
    });

    public static readonly CropProp Glasses3D = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        s.Ink.Box(-b.EyeSpread - 8, b.EyeY - 5, b.EyeSpread + 8, b.EyeY + 5, 2, White, 2.4f);
        // The tinted lenses are slightly see-through and lie on the white box, which stays visible
        // as a frame around them.
        s.Ink.FlatBox(-b.EyeSpread - 6, b.EyeY - 3, -b.EyeSpread + 6, b.EyeY + 3, 1, new SKColor(0xFF, 0x45, 0x45, 210));
        s.Ink.FlatBox(b.EyeSpread - 6, b.EyeY - 3, b.EyeSpread + 6, b.EyeY + 3, 1, new SKColor(0x3C, 0xB8, 0xFF, 210));
    });

    public static readonly CropProp SquareGlasses = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        foreach (float side in new[] { -1f, 1f })
        {
            using var frame = new SKPath();
            frame.AddRoundRect(new SKRect((side * b.EyeSpread) - 7, b.EyeY - 5, (side * b.EyeSpread) + 7, b.EyeY + 5), 2, 2);
            s.Ink.Stroke(frame, CartoonInk.Outline, 2.6f);
        }

        s.Ink.Line(-b.EyeSpread + 7, b.EyeY - 1, b.EyeSpread - 7, b.EyeY - 1, CartoonInk.Outline, 2.2f);
    });

    public static readonly CropProp Pacifier = new(PropLayer.Eyewear, s =>
    {
        float y = s.Body.MouthY + 2;
        s.Ink.Oval(0, y, 8, 4.5f, new SKColor(0x8F, 0xD8, 0xFF), 2.2f, highlight: true);
        // The handle repeats the outlined ring: 4 wide in dark, then 2 wide in pink on the same
        // centre.
        s.Ink.Ring(0, y + 5, 3.5f, 3.5f, CartoonInk.Outline, 4);
        s.Ink.Ring(0, y + 5, 3.5f, 3.5f, Pink, 2);
    });

    public static readonly CropProp Fangs = new(PropLayer.Eyewear, s =>
    {
        float y = s.Body.MouthY;
        s.Ink.Polygon(White, -5, y - 1, -2.5f, y - 1, -3.7f, y + 4);
        s.Ink.Polygon(White, 2.5f, y - 1, 5, y - 1, 3.7f, y + 4);
    });

    public static readonly CropProp Whiskers = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        float y = b.MouthY - 2;
        foreach (float side in new[] { -1f, 1f })
        {
            // The whiskers run from 12 to 22 either side of the middle regardless of body width;
            // only their height follows the mouth.
            s.Ink.Line(side * 12, y, side * 22, y - 3, CartoonInk.Outline, 1.6f);
            s.Ink.Line(side * 12, y + 3, side * 22, y + 4, CartoonInk.Outline, 1.6f);
        }
    });

    public static readonly CropProp Scar = new(PropLayer.Eyewear, s =>
    {
        var b = s.Body;
        s.Ink.Line(-b.EyeSpread - 5, b.EyeY - 8, -b.EyeSpread + 3, b.EyeY + 8, new SKColor(0xB0, 0x3A, 0x3A), 2);
        s.Ink.Line(-b.EyeSpread - 5, b.EyeY - 1, -b.EyeSpread + 2, b.EyeY - 2, new SKColor(0xB0, 0x3A, 0x3A), 1.6f);
    });

    public static readonly CropProp StitchedSmile = new(PropLayer.Eyewear, s =>
    {
        float y = s.Body.MouthY + 2;
        for (int i = -2; i <= 2; i++)
        {
            // Five upright stitches land at x = -7, -3.5, 0, 3.5 and 7, centred 2 below the mouth
            // line.
            s.Ink.Line(i * 3.5f, y - 2.5f, i * 3.5f, y + 2.5f, CartoonInk.Outline, 1.4f);
        }
    });
}
