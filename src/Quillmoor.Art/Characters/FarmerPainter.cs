/*
 * Builds a farmer as a stack of flat shapes at fixed coordinates, where later shapes cover earlier
 * ones. Paint fits that drawing to the image, applies the pose's lift, lean and squash to the
 * canvas, then calls the part painters from back to front. Species supplies the colours, and its
 * Prefix picks ears, markings and horns; Pose supplies the arm angles, the held tool, the face and
 * the effects. The part painters keep no state and rely on the transform Paint has set on the
 * shared canvas, so the order of calls matters.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Characters;

/// <summary>Draws a farmer (any species, any pose) in a 200 x 240 frame, scaled to the image.</summary>
public static class FarmerPainter
{
    /// <summary>
    /// The part painters' literal coordinates assume this 200 by 240 space with x = 100 as the
    /// centre line, so changing either constant rescales the farmer without moving its parts to
    /// match.
    /// </summary>
    public const float BaseWidth = 200f;
    public const float BaseHeight = 240f;

    public static void Paint(SKCanvas c, ArtFrame f, Species s, Pose pose)
    {
        c.Save();
        // a tenth of headroom keeps the long rabbit ears inside the frame
        float scale = Math.Min(f.Width / BaseWidth, f.Height / BaseHeight) * 0.9f;
        // Centres the drawing sideways and rests it on the bottom edge, so the headroom falls
        // above. In a 200 x 240 image the scale is 0.9 and the shift is (10, 24).
        c.Translate((f.Width - BaseWidth * scale) / 2f, f.Height - BaseHeight * scale);
        c.Scale(scale);
        // Drawn before the lift, lean and squash, so it stays on the ground while the farmer
        // jumps. It narrows with height: a Lift of 20 gives 52 - 6 = 46.
        Shapes.Shadow(c, 100, 228, 52 - pose.Lift * 0.3f, 9);
        if (pose.Silhouette)
        {
            // SrcIn keeps the alpha of whatever is drawn into the layer and replaces its colour,
            // which turns the whole farmer into one dark shape. The ground shadow is already on
            // the canvas and keeps its own colour.
            using var dark = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(60, 50, 80), SKBlendMode.SrcIn) };
            c.SaveLayer(dark);
        }

        c.Translate(0, -pose.Lift);
        c.RotateDegrees(pose.Lean, 100, 220);
        // Canvas transforms reach the points in reverse order: squash first, then lean, then lift.
        // Width changes by the inverse of height, so a Squash of 0.8 draws 1.25 times as wide and
        // 0.8 times as tall. The pivot at y 226 keeps the feet in place, and Squash must not be
        // zero.
        c.Scale(1f / pose.Squash, pose.Squash, 100, 226);
        if (pose.Sparkle > 0)
        {
            // Alpha follows Sparkle, so 1 gives 150; the product passes what a byte holds once
            // Sparkle goes above 1.7.
            Shapes.Glow(c, 100, 140, 110, new SKColor(255, 230, 120, (byte)(150 * pose.Sparkle)));
        }

        PaintLegs(c, s);
        PaintBody(c, s);
        // The left arm goes in before the head and is overlapped by it, and its tool is always
        // empty. The right arm comes after the head, so a raised hand and its tool show in front
        // of the face.
        PaintArm(c, s, 64, 146, pose.LeftArm, -1, "");
        PaintEars(c, s);
        PaintHead(c, s, pose);
        if (s.Prefix == "goat")
        {
            PaintHorns(c);
        }
        PaintArm(c, s, 136, 146, pose.RightArm, 1, pose.Tool == "" ? "" : pose.Tool, pose.ToolAngle);
        if (pose.Snack)
        {
            PaintSnack(c, 112, 122);
        }

        if (pose.Silhouette)
        {
            // Ends the layer, which puts the tinted farmer on the canvas. It must match the
            // SaveLayer above, or the last Restore would close the layer instead of the outer
            // Save. The sparkles below come after it and so keep their pale colour.
            c.Restore();
        }

        if (pose.Sparkle > 0)
        {
            Shapes.Sparkle(c, 34, 70 - pose.Sparkle * 10, 12 * pose.Sparkle, new SKColor(255, 250, 200));
            Shapes.Sparkle(c, 170, 50 + pose.Sparkle * 8, 10 * pose.Sparkle, new SKColor(255, 250, 200));
            Shapes.Sparkle(c, 160, 150, 8 * pose.Sparkle, new SKColor(255, 250, 200));
        }

        c.Restore();
    }

    private static void PaintLegs(SKCanvas c, Species s)
    {
        Shapes.Ellipse(c, 80, 218, 18, 11, s.Fur, s.FurShade, 4, false);
        Shapes.Ellipse(c, 120, 218, 18, 11, s.Fur, s.FurShade, 4, false);
    }

    /// <summary>
    /// Paints from the fur outward: belly, trousers, bib, straps, buttons and pocket. Each piece
    /// covers the edge of the one beneath, so the order hides the joins.
    /// </summary>
    private static void PaintBody(SKCanvas c, Species s)
    {
        Shapes.Ellipse(c, 100, 172, 44, 46, s.Fur, s.FurShade, 5);
        using var overalls = new SKPath();
        overalls.MoveTo(62, 170);
        overalls.LineTo(138, 170);
        overalls.CubicTo(144, 200, 130, 216, 100, 216);
        overalls.CubicTo(70, 216, 56, 200, 62, 170);
        overalls.Close();
        Shapes.Blob(c, overalls, s.Overalls, s.OverallsShade, 4);
        Shapes.RoundRect(c, new SKRect(80, 150, 120, 178), 6, s.Overalls, s.OverallsShade, 3.5f, false);
        Shapes.Line(c, 82, 152, 72, 134, s.OverallsShade, 6);
        Shapes.Line(c, 118, 152, 128, 134, s.OverallsShade, 6);
        Shapes.Dot(c, 86, 158, 3.5f, new SKColor(255, 220, 100));
        Shapes.Dot(c, 114, 158, 3.5f, new SKColor(255, 220, 100));
        Shapes.RoundRect(c, new SKRect(90, 186, 110, 200), 4, Ink.Darken(s.Overalls, 0.08f), s.OverallsShade, 2.5f, false);
    }

    /// <summary>
    /// Places the hand 36 units from the shoulder (x, y). Side is -1 or 1 and mirrors the angle, so
    /// the same pose value swings both arms outward: 0 puts the hand at y + 36, 90 puts it at x +
    /// 36 for side 1 and x - 36 for side -1, and 180 puts it at y - 36.
    /// </summary>
    private static void PaintArm(SKCanvas c, Species s, float x, float y, float angle, int side, string tool, float toolAngle = 0)
    {
        float a = (angle * side) * MathF.PI / 180f;
        float hx = x + MathF.Sin(a) * 36;
        float hy = y + MathF.Cos(a) * 36;
        if (tool != "")
        {
            // Painted before the limb and the hand so that the fist closes over the handle. The
            // tool follows the arm's signed angle, and toolAngle turns it further.
            ToolPainter.Paint(c, tool, hx, hy, angle * side + toolAngle);
        }

        Shapes.Limb(c, x, y, hx, hy, s.Fur, 16);
        Shapes.Ellipse(c, hx, hy, 11, 11, s.Fur, s.FurShade, 3.5f, false);
    }

    private static void PaintEars(SKCanvas c, Species s)
    {
        // The prefix picks half width, length and outward tilt for upright ears. Any other prefix,
        // the goat's included, gets two flat ears at the sides of the head.
        switch (s.Prefix)
        {
            case "rabbit":
                EarPair(c, s, 28, 68, -12);
                break;
            case "fox":
                EarPair(c, s, 18, 40, -22);
                break;
            case "cat":
                EarPair(c, s, 17, 34, -24);
                break;
            default:
                Shapes.Ellipse(c, 50, 90, 20, 10, s.Fur, s.FurShade, 4, false);
                Shapes.Ellipse(c, 150, 90, 20, 10, s.Fur, s.FurShade, 4, false);
                break;
        }
    }

    /// <summary>Two curled horns on top of the goat's head, drawn over its crown.</summary>
    private static void PaintHorns(SKCanvas c)
    {
        using var horn = new SKPath();
        horn.MoveTo(70, 60);
        horn.CubicTo(58, 34, 70, 16, 88, 22);
        horn.CubicTo(78, 30, 76, 42, 86, 54);
        horn.Close();
        Shapes.Blob(c, horn, new SKColor(250, 236, 200), new SKColor(200, 160, 110), 4, false);
        using var other = new SKPath();
        // Mirrors the finished horn about x = 100, so the point at x 70 lands on 130 and a change
        // to the first horn carries over to the second.
        horn.Transform(SKMatrix.CreateScale(-1, 1, 100, 0), other);
        Shapes.Blob(c, other, new SKColor(250, 236, 200), new SKColor(200, 160, 110), 4, false);
    }

    private static void EarPair(SKCanvas c, Species s, float halfWidth, float length, float tilt)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float bx = 100 + side * 26;
            // Negating side makes a negative tilt lean both ears outward: for the rabbit's -12 the
            // left ear turns by -12 and the right by 12. The ear is drawn around its pivot at y
            // 64, and the head painted later hides its base. The rabbit's untilted tip is at 60 -
            // 68 = -8, above the top of the base frame.
            Canvases.Rotated(c, tilt * -side, bx, 64, () =>
            {
                using var ear = new SKPath();
                ear.MoveTo(bx - halfWidth, 68);
                ear.QuadTo(bx - halfWidth * 0.9f, 64 - length, bx, 60 - length);
                ear.QuadTo(bx + halfWidth * 0.9f, 64 - length, bx + halfWidth, 68);
                ear.Close();
                Shapes.Blob(c, ear, s.Fur, s.FurShade, 5, false);
                using var inner = new SKPath();
                inner.MoveTo(bx - halfWidth * 0.5f, 62);
                inner.QuadTo(bx - halfWidth * 0.45f, 70 - length * 0.85f, bx, 66 - length * 0.85f);
                inner.QuadTo(bx + halfWidth * 0.45f, 70 - length * 0.85f, bx + halfWidth * 0.5f, 62);
                inner.Close();
                Shapes.Flat(c, inner, s.Inner);
            });
        }
    }

    /// <summary>
    /// Lays down the head, then the species' markings, then cheeks, eyes, nose and mouth. The
    /// features must come after the fox's mask, which would otherwise cover them.
    /// </summary>
    private static void PaintHead(SKCanvas c, Species s, Pose pose)
    {
        Shapes.Ellipse(c, 100, 96, 54, 48, s.Fur, s.FurShade, 5);
        if (s.Prefix == "fox")
        {
            using var mask = new SKPath();
            mask.MoveTo(58, 102);
            mask.QuadTo(100, 86, 142, 102);
            mask.QuadTo(130, 140, 100, 142);
            mask.QuadTo(70, 140, 58, 102);
            Shapes.Flat(c, mask, s.Belly);
        }
        else if (s.Prefix == "cat")
        {
            Shapes.Line(c, 92, 52, 94, 64, s.FurShade, 4);
            Shapes.Line(c, 108, 52, 106, 64, s.FurShade, 4);
        }
        else if (s.Prefix == "goat")
        {
            using var beard = new SKPath();
            beard.MoveTo(92, 138);
            beard.QuadTo(100, 162, 108, 138);
            Shapes.Blob(c, beard, s.Fur, s.FurShade, 3, false);
        }

        float blush = pose.Flushed ? 200 : 120;
        Shapes.Ellipse(c, 70, 112, 10, 6, s.Inner.WithAlpha((byte)blush), s.Inner.WithAlpha((byte)blush), 0, false);
        Shapes.Ellipse(c, 130, 112, 10, 6, s.Inner.WithAlpha((byte)blush), s.Inner.WithAlpha((byte)blush), 0, false);
        PaintEyes(c, pose.Face);
        Shapes.Ellipse(c, 100, 108, 6, 4.5f, new SKColor(90, 50, 50), new SKColor(60, 30, 30), 0, false);
        PaintMouth(c, pose.Face);
    }

    private static void PaintEyes(SKCanvas c, Face face)
    {
        foreach (float x in new[] { 80f, 120f })
        {
            switch (face)
            {
                case Face.Happy:
                case Face.Blink:
                    // Both faces use the same oval and a sweep of 140 degrees. Starting at 200
                    // traces its upper side, an arched happy eye; starting at 20 traces the lower
                    // side, a closed lid.
                    Shapes.Arc(c, new SKRect(x - 9, 88, x + 9, 104), face == Face.Happy ? 200 : 20, 140, Ink.Outline, 4.5f);
                    break;
                case Face.Wow:
                    Shapes.Ellipse(c, x, 94, 8, 10, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.Dot(c, x - 2.5f, 90, 3.2f, SKColors.White);
                    Shapes.Dot(c, x + 3, 98, 1.6f, SKColors.White);
                    break;
                default:
                    Shapes.Ellipse(c, x, 95, 6.5f, 8.5f, Ink.Outline, Ink.Outline, 0, false);
                    Shapes.Dot(c, x - 2, 91, 2.6f, SKColors.White);
                    break;
            }
        }
    }

    private static void PaintMouth(SKCanvas c, Face face)
    {
        switch (face)
        {
            case Face.Talk:
            case Face.Wow:
            case Face.Happy:
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(90, 116);
                    // A quadratic curve reaches only half way to its control point, so the mouth's
                    // lowest point is y 121 when talking and 124 for the wider Wow and Happy
                    // mouths.
                    mouth.QuadTo(100, face == Face.Talk ? 126 : 132, 110, 116);
                    mouth.Close();
                    Shapes.Blob(c, mouth, new SKColor(200, 70, 80), new SKColor(150, 40, 50), 3, false);
                }

                break;
            case Face.Chew:
                Shapes.Arc(c, new SKRect(90, 110, 110, 122), 20, 140, Ink.Outline, 3.5f);
                Shapes.Ellipse(c, 118, 116, 6, 5, new SKColor(255, 150, 40), new SKColor(220, 100, 20), 2, false);
                break;
            default:
                // Two arcs meeting at x 100 form the closed animal mouth, used for Smile and
                // Blink.
                Shapes.Arc(c, new SKRect(90, 108, 100, 120), 20, 140, Ink.Outline, 3.5f);
                Shapes.Arc(c, new SKRect(100, 108, 110, 120), 20, 140, Ink.Outline, 3.5f);
                break;
        }
    }

    /// <summary>A little carrot held up to the mouth.</summary>
    public static void PaintSnack(SKCanvas c, float x, float y)
    {
        using var root = new SKPath();
        root.MoveTo(x - 9, y - 6);
        root.LineTo(x + 9, y - 6);
        root.LineTo(x, y + 26);
        root.Close();
        Shapes.Blob(c, root, new SKColor(255, 160, 50), new SKColor(230, 100, 20), 3, false);
        Shapes.Limb(c, x - 3, y - 6, x - 8, y - 18, new SKColor(110, 200, 80), 4);
        Shapes.Limb(c, x + 3, y - 6, x + 8, y - 18, new SKColor(110, 200, 80), 4);
    }
}
