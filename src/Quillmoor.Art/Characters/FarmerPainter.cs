using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Characters;

/// <summary>Draws a farmer (any species, any pose) in a 200 x 240 frame, scaled to the image.</summary>
public static class FarmerPainter
{
    public const float BaseWidth = 200f;
    public const float BaseHeight = 240f;

    public static void paint(SKCanvas c, ArtFrame f, Species s, Pose pose)
    {
        c.Save();
        // a tenth of headroom keeps the long rabbit ears inside the frame
        float scale = Math.Min(f.width / BaseWidth, f.height / BaseHeight) * 0.9f;
        c.Translate((f.width - BaseWidth * scale) / 2f, f.height - BaseHeight * scale);
        c.Scale(scale);
        Shapes.shadow(c, 100, 228, 52 - pose.lift * 0.3f, 9);
        if (pose.silhouette)
        {
            using var dark = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(60, 50, 80), SKBlendMode.SrcIn) };
            c.SaveLayer(dark);
        }

        c.Translate(0, -pose.lift);
        c.RotateDegrees(pose.lean, 100, 220);
        c.Scale(1f / pose.squash, pose.squash, 100, 226);
        if (pose.sparkle > 0)
        {
            Shapes.glow(c, 100, 140, 110, new SKColor(255, 230, 120, (byte)(150 * pose.sparkle)));
        }

        paintLegs(c, s);
        paintBody(c, s);
        paintArm(c, s, 64, 146, pose.leftArm, -1, "");
        paintEars(c, s);
        paintHead(c, s, pose);
        if (s.prefix == "goat")
        {
            paintHorns(c);
        }
        paintArm(c, s, 136, 146, pose.rightArm, 1, pose.tool == "" ? "" : pose.tool, pose.toolAngle);
        if (pose.snack)
        {
            paintSnack(c, 112, 122);
        }

        if (pose.silhouette)
        {
            c.Restore();
        }

        if (pose.sparkle > 0)
        {
            Shapes.sparkle(c, 34, 70 - pose.sparkle * 10, 12 * pose.sparkle, new SKColor(255, 250, 200));
            Shapes.sparkle(c, 170, 50 + pose.sparkle * 8, 10 * pose.sparkle, new SKColor(255, 250, 200));
            Shapes.sparkle(c, 160, 150, 8 * pose.sparkle, new SKColor(255, 250, 200));
        }

        c.Restore();
    }

    private static void paintLegs(SKCanvas c, Species s)
    {
        Shapes.ellipse(c, 80, 218, 18, 11, s.fur, s.furShade, 4, false);
        Shapes.ellipse(c, 120, 218, 18, 11, s.fur, s.furShade, 4, false);
    }

    private static void paintBody(SKCanvas c, Species s)
    {
        Shapes.ellipse(c, 100, 172, 44, 46, s.fur, s.furShade, 5);
        using var overalls = new SKPath();
        overalls.MoveTo(62, 170);
        overalls.LineTo(138, 170);
        overalls.CubicTo(144, 200, 130, 216, 100, 216);
        overalls.CubicTo(70, 216, 56, 200, 62, 170);
        overalls.Close();
        Shapes.blob(c, overalls, s.overalls, s.overallsShade, 4);
        Shapes.roundRect(c, new SKRect(80, 150, 120, 178), 6, s.overalls, s.overallsShade, 3.5f, false);
        Shapes.line(c, 82, 152, 72, 134, s.overallsShade, 6);
        Shapes.line(c, 118, 152, 128, 134, s.overallsShade, 6);
        Shapes.dot(c, 86, 158, 3.5f, new SKColor(255, 220, 100));
        Shapes.dot(c, 114, 158, 3.5f, new SKColor(255, 220, 100));
        Shapes.roundRect(c, new SKRect(90, 186, 110, 200), 4, Ink.darken(s.overalls, 0.08f), s.overallsShade, 2.5f, false);
    }

    private static void paintArm(SKCanvas c, Species s, float x, float y, float angle, int side, string tool, float toolAngle = 0)
    {
        float a = (angle * side) * MathF.PI / 180f;
        float hx = x + MathF.Sin(a) * 36;
        float hy = y + MathF.Cos(a) * 36;
        if (tool != "")
        {
            ToolPainter.paint(c, tool, hx, hy, angle * side + toolAngle);
        }

        Shapes.limb(c, x, y, hx, hy, s.fur, 16);
        Shapes.ellipse(c, hx, hy, 11, 11, s.fur, s.furShade, 3.5f, false);
    }

    private static void paintEars(SKCanvas c, Species s)
    {
        switch (s.prefix)
        {
            case "rabbit":
                earPair(c, s, 28, 68, -12);
                break;
            case "fox":
                earPair(c, s, 18, 40, -22);
                break;
            case "cat":
                earPair(c, s, 17, 34, -24);
                break;
            default:
                Shapes.ellipse(c, 50, 90, 20, 10, s.fur, s.furShade, 4, false);
                Shapes.ellipse(c, 150, 90, 20, 10, s.fur, s.furShade, 4, false);
                break;
        }
    }

    /// <summary>Two curled horns on top of the goat's head, drawn over its crown.</summary>
    private static void paintHorns(SKCanvas c)
    {
        using var horn = new SKPath();
        horn.MoveTo(70, 60);
        horn.CubicTo(58, 34, 70, 16, 88, 22);
        horn.CubicTo(78, 30, 76, 42, 86, 54);
        horn.Close();
        Shapes.blob(c, horn, new SKColor(250, 236, 200), new SKColor(200, 160, 110), 4, false);
        using var other = new SKPath();
        horn.Transform(SKMatrix.CreateScale(-1, 1, 100, 0), other);
        Shapes.blob(c, other, new SKColor(250, 236, 200), new SKColor(200, 160, 110), 4, false);
    }

    private static void earPair(SKCanvas c, Species s, float halfWidth, float length, float tilt)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float bx = 100 + side * 26;
            Canvases.rotated(c, tilt * -side, bx, 64, () =>
            {
                using var ear = new SKPath();
                ear.MoveTo(bx - halfWidth, 68);
                ear.QuadTo(bx - halfWidth * 0.9f, 64 - length, bx, 60 - length);
                ear.QuadTo(bx + halfWidth * 0.9f, 64 - length, bx + halfWidth, 68);
                ear.Close();
                Shapes.blob(c, ear, s.fur, s.furShade, 5, false);
                using var inner = new SKPath();
                inner.MoveTo(bx - halfWidth * 0.5f, 62);
                inner.QuadTo(bx - halfWidth * 0.45f, 70 - length * 0.85f, bx, 66 - length * 0.85f);
                inner.QuadTo(bx + halfWidth * 0.45f, 70 - length * 0.85f, bx + halfWidth * 0.5f, 62);
                inner.Close();
                Shapes.flat(c, inner, s.inner);
            });
        }
    }

    private static void paintHead(SKCanvas c, Species s, Pose pose)
    {
        Shapes.ellipse(c, 100, 96, 54, 48, s.fur, s.furShade, 5);
        if (s.prefix == "fox")
        {
            using var mask = new SKPath();
            mask.MoveTo(58, 102);
            mask.QuadTo(100, 86, 142, 102);
            mask.QuadTo(130, 140, 100, 142);
            mask.QuadTo(70, 140, 58, 102);
            Shapes.flat(c, mask, s.belly);
        }
        else if (s.prefix == "cat")
        {
            Shapes.line(c, 92, 52, 94, 64, s.furShade, 4);
            Shapes.line(c, 108, 52, 106, 64, s.furShade, 4);
        }
        else if (s.prefix == "goat")
        {
            using var beard = new SKPath();
            beard.MoveTo(92, 138);
            beard.QuadTo(100, 162, 108, 138);
            Shapes.blob(c, beard, s.fur, s.furShade, 3, false);
        }

        float blush = pose.flushed ? 200 : 120;
        Shapes.ellipse(c, 70, 112, 10, 6, s.inner.WithAlpha((byte)blush), s.inner.WithAlpha((byte)blush), 0, false);
        Shapes.ellipse(c, 130, 112, 10, 6, s.inner.WithAlpha((byte)blush), s.inner.WithAlpha((byte)blush), 0, false);
        paintEyes(c, pose.face);
        Shapes.ellipse(c, 100, 108, 6, 4.5f, new SKColor(90, 50, 50), new SKColor(60, 30, 30), 0, false);
        paintMouth(c, pose.face);
    }

    private static void paintEyes(SKCanvas c, Face face)
    {
        foreach (float x in new[] { 80f, 120f })
        {
            switch (face)
            {
                case Face.Happy:
                case Face.Blink:
                    Shapes.arc(c, new SKRect(x - 9, 88, x + 9, 104), face == Face.Happy ? 200 : 20, 140, Ink.Outline, 4.5f);
                    break;
                case Face.Wow:
                    Shapes.ellipse(c, x, 94, 8, 10, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.dot(c, x - 2.5f, 90, 3.2f, SKColors.White);
                    Shapes.dot(c, x + 3, 98, 1.6f, SKColors.White);
                    break;
                default:
                    Shapes.ellipse(c, x, 95, 6.5f, 8.5f, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.dot(c, x - 2, 91, 2.6f, SKColors.White);
                    break;
            }
        }
    }

    private static void paintMouth(SKCanvas c, Face face)
    {
        switch (face)
        {
            case Face.Talk:
            case Face.Wow:
            case Face.Happy:
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(90, 116);
                    mouth.QuadTo(100, face == Face.Talk ? 126 : 132, 110, 116);
                    mouth.Close();
                    Shapes.blob(c, mouth, new SKColor(200, 70, 80), new SKColor(150, 40, 50), 3, false);
                }

                break;
            case Face.Chew:
                Shapes.arc(c, new SKRect(90, 110, 110, 122), 20, 140, Ink.Outline, 3.5f);
                Shapes.ellipse(c, 118, 116, 6, 5, new SKColor(255, 150, 40), new SKColor(220, 100, 20), 2, false);
                break;
            default:
                Shapes.arc(c, new SKRect(90, 108, 100, 120), 20, 140, Ink.Outline, 3.5f);
                Shapes.arc(c, new SKRect(100, 108, 110, 120), 20, 140, Ink.Outline, 3.5f);
                break;
        }
    }

    /// <summary>A little carrot held up to the mouth.</summary>
    public static void paintSnack(SKCanvas c, float x, float y)
    {
        using var root = new SKPath();
        root.MoveTo(x - 9, y - 6);
        root.LineTo(x + 9, y - 6);
        root.LineTo(x, y + 26);
        root.Close();
        Shapes.blob(c, root, new SKColor(255, 160, 50), new SKColor(230, 100, 20), 3, false);
        Shapes.limb(c, x - 3, y - 6, x - 8, y - 18, new SKColor(110, 200, 80), 4);
        Shapes.limb(c, x + 3, y - 6, x + 8, y - 18, new SKColor(110, 200, 80), 4);
    }
}
