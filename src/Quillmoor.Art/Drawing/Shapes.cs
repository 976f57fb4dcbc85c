/*
 * Supplies the drawing primitives that the icons and effects are composed from. Blob is the core:
 * it lays down a gradient, then an optional gloss, then an outline, and Ellipse and RoundRect only
 * build a path for it. Star, Heart and Cloud return a path that the caller must dispose, while the
 * other methods paint straight onto the canvas and dispose their own paints. Composite pictures
 * such as the coin, gem and padlock stack these calls from back to front, so the order of calls
 * decides what stays visible. No state is held between calls.
 */
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>Cartoon shapes: soft vertical gradients, a gloss on top and a thick dark outline.</summary>
public static class Shapes
{
    /// <summary>
    /// The outline is centred on the path, so half its width falls outside the shape; leave that
    /// margin at the picture's edge.
    /// </summary>
    public static void Blob(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, float outline = 4f, bool gloss = true)
    {
        var bounds = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill })
        {
            // The gradient spans the path's own bounds, so both colours show in full whatever the
            // shape's size.
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(bounds.MidX, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }

        // Shapes of 6 units or less in either direction get no gloss. For a 100 by 100 shape the
        // gloss oval covers x 14 to 62 and y 6 to 36.
        if (gloss && bounds.Width > 6 && bounds.Height > 6)
        {
            canvas.Save();
            // The clip keeps the oval inside outlines that curve or taper; Save and Restore stop
            // it from affecting later drawing.
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            using var shine = new SKPaint { IsAntialias = true, Color = Ink.Highlight };
            canvas.DrawOval(new SKRect(bounds.Left + bounds.Width * 0.14f, bounds.Top + bounds.Height * 0.06f,
                bounds.Left + bounds.Width * 0.62f, bounds.Top + bounds.Height * 0.36f), shine);
            canvas.Restore();
        }

        // Zero has to be skipped here, because Skia draws a stroke of width 0 as a hairline and
        // not as nothing.
        if (outline > 0)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline, Color = Ink.Outline, StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>
    /// Takes the centre and the two radii, not a width and height.
    /// </summary>
    public static void Ellipse(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor top, SKColor bottom, float outline = 4f, bool gloss = true)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        Blob(canvas, path, top, bottom, outline, gloss);
    }

    public static void RoundRect(SKCanvas canvas, SKRect rect, float radius, SKColor top, SKColor bottom, float outline = 4f, bool gloss = true)
    {
        using var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        Blob(canvas, path, top, bottom, outline, gloss);
    }

    /// <summary>A flat fill with no outline: details such as cheeks, spots and windows.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A thin wedge of light from (cx, cy) out to the length, centred on the angle and halfAngle wide on each side (radians).</summary>
    public static void Ray(SKCanvas canvas, float cx, float cy, float angle, float halfAngle, float length, SKColor color)
    {
        using var ray = new SKPath();
        ray.MoveTo(cx, cy);
        // The far side is a straight edge between two corners at the full length, so the middle of
        // the wedge reaches slightly less far. With y pointing down, growing angles turn
        // clockwise.
        ray.LineTo(cx + MathF.Cos(angle - halfAngle) * length, cy + MathF.Sin(angle - halfAngle) * length);
        ray.LineTo(cx + MathF.Cos(angle + halfAngle) * length, cy + MathF.Sin(angle + halfAngle) * length);
        ray.Close();
        Flat(canvas, ray, color);
    }

    public static void Dot(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(cx, cy, r, paint);
    }

    public static void Shadow(SKCanvas canvas, float cx, float cy, float rx, float ry)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ink.Shadow };
        canvas.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), paint);
    }

    /// <summary>
    /// The round caps reach half the width past both end points.
    /// </summary>
    public static void Line(SKCanvas canvas, float x1, float y1, float x2, float y2, SKColor color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(x1, y1, x2, y2, paint);
    }

    /// <summary>A thick outlined stroke (a stick, a handle, an arm): dark rim, coloured core.</summary>
    public static void Limb(SKCanvas canvas, float x1, float y1, float x2, float y2, SKColor color, float width)
    {
        // The rim goes first and is 6 units wider, which shows as 3 on each side. That margin is
        // fixed and does not scale with the width, so small limbs look heavier. Where limbs join,
        // a later one's rim covers the earlier one's core.
        Line(canvas, x1, y1, x2, y2, Ink.Outline, width + 6);
        Line(canvas, x1, y1, x2, y2, color, width);
    }

    /// <summary>
    /// Start and sweep are in degrees, clockwise from the right: 180 and 180 give the upper half of
    /// the oval.
    /// </summary>
    public static void Arc(SKCanvas canvas, SKRect oval, float start, float sweep, SKColor color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color, StrokeCap = SKStrokeCap.Round };
        using var path = new SKPath();
        path.AddArc(oval, start, sweep);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A soft round glow fading to nothing at its rim.</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        // A radius that has shrunk to zero or below paints nothing, and no gradient is made for
        // it.
        if (r <= 0)
        {
            return;
        }

        using var paint = new SKPaint { IsAntialias = true };
        // The rim keeps the same colour at alpha 0, so only the opacity fades and the hue stays.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>
    /// Returns a closed path of 2 × points corners that alternate between the outer and inner
    /// radius. The caller disposes it.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotation = 0f)
    {
        var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Subtracting a quarter turn puts the first tip straight up when rotation is 0
            // (radians). Five points give steps of 36 degrees, with tips on the even ones.
            float a = rotation - MathF.PI / 2 + i * MathF.PI / points;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }

    /// <summary>
    /// Two mirrored curves run from the bottom tip, at 0.9 of the size below the centre, up to the
    /// notch 0.4 above it and back. The caller disposes the path.
    /// </summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy + size * 0.9f);
        path.CubicTo(cx - size * 1.4f, cy - size * 0.1f, cx - size * 0.7f, cy - size * 1.1f, cx, cy - size * 0.4f);
        path.CubicTo(cx + size * 0.7f, cy - size * 1.1f, cx + size * 1.4f, cy - size * 0.1f, cx, cy + size * 0.9f);
        path.Close();
        return path;
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        // Callers that pulse the radius can let it drop below 1, or below zero, and the twinkle
        // just vanishes for that frame.
        if (r < 1)
        {
            return;
        }

        using var path = Star(cx, cy, r, r * 0.28f, 4);
        // The glow lies under the star and reaches 1.3 times its radius.
        Glow(canvas, cx, cy, r * 1.3f, color.WithAlpha(90));
        Flat(canvas, path, color);
    }

    /// <summary>A puff cloud made of overlapping circles.</summary>
    public static SKPath Cloud(float cx, float cy, float width, float height)
    {
        var path = new SKPath();
        // All three puffs scale from the height alone: a height of 50 gives radii of 18.9, 25.2
        // and 21. The width only spreads them and stretches the flat base.
        float r = height * 0.42f;
        path.AddCircle(cx - width * 0.28f, cy + height * 0.1f, r * 0.9f);
        path.AddCircle(cx, cy - height * 0.12f, r * 1.2f);
        path.AddCircle(cx + width * 0.28f, cy + height * 0.08f, r);
        path.AddRoundRect(new SKRect(cx - width * 0.42f, cy, cx + width * 0.42f, cy + height * 0.5f), r * 0.5f, r * 0.5f);
        // Merging the pieces into one contour matters for Blob, whose outline would otherwise
        // trace every circle inside the cloud. If Simplify yields null, the unmerged copy is used.
        using var merged = path.Simplify() ?? new SKPath(path);
        path.Dispose();
        // A copy is returned because merged is disposed when the method ends.
        return new SKPath(merged);
    }

    /// <summary>A coin seen face on, with its rim and a star stamped in.</summary>
    public static void Coin(SKCanvas canvas, float cx, float cy, float r, float squeeze = 1f)
    {
        // Squeeze 1 shows the full face; the floor of 0.12 keeps a sliver visible when the coin is
        // edge on.
        float rx = r * Math.Max(0.12f, squeeze);
        // The darker disc, shifted down by 0.08 r, goes first so that its lower edge shows as the
        // coin's thickness.
        Ellipse(canvas, cx, cy + r * 0.08f, rx, r, new SKColor(214, 140, 30), new SKColor(170, 96, 20), r * 0.12f, false);
        Ellipse(canvas, cx, cy, rx, r, new SKColor(255, 226, 90), new SKColor(242, 170, 40), r * 0.12f);
        // The star is left off narrow faces, and above the limit it shrinks with the squeeze in
        // both directions.
        if (squeeze > 0.45f)
        {
            using var mark = Star(cx, cy, r * 0.5f * squeeze, r * 0.22f * squeeze, 5);
            Flat(canvas, mark, new SKColor(255, 246, 180));
        }
    }

    /// <summary>A faceted gem.</summary>
    public static void Gem(SKCanvas canvas, float cx, float cy, float r)
    {
        using var path = new SKPath();
        path.MoveTo(cx - r, cy - r * 0.3f);
        path.LineTo(cx - r * 0.55f, cy - r * 0.8f);
        path.LineTo(cx + r * 0.55f, cy - r * 0.8f);
        path.LineTo(cx + r, cy - r * 0.3f);
        path.LineTo(cx, cy + r);
        path.Close();
        Blob(canvas, path, new SKColor(140, 240, 255), new SKColor(40, 140, 230), r * 0.12f, false);
        using var facet = new SKPath();
        facet.MoveTo(cx - r * 0.55f, cy - r * 0.3f);
        facet.LineTo(cx, cy - r * 0.8f);
        facet.LineTo(cx + r * 0.55f, cy - r * 0.3f);
        facet.LineTo(cx, cy + r * 0.85f);
        facet.Close();
        // White at alpha 70 lightens the gradient beneath without hiding it.
        Flat(canvas, facet, new SKColor(255, 255, 255, 70));
        Sparkle(canvas, cx - r * 0.4f, cy - r * 0.45f, r * 0.3f, SKColors.White);
    }

    /// <summary>A padlock.</summary>
    public static void Padlock(SKCanvas canvas, float cx, float cy, float size)
    {
        // The shackle is a wide dark arc with a narrower light one on top, which leaves a dark
        // rim. The body must follow, since it covers the round ends that reach below its top edge.
        Arc(canvas, new SKRect(cx - size * 0.32f, cy - size * 0.62f, cx + size * 0.32f, cy + size * 0.05f), 180, 180, Ink.Outline, size * 0.2f);
        Arc(canvas, new SKRect(cx - size * 0.32f, cy - size * 0.62f, cx + size * 0.32f, cy + size * 0.05f), 180, 180, new SKColor(200, 205, 215), size * 0.1f);
        // The outline never gets thinner than 2, which takes effect for sizes below about 29.
        RoundRect(canvas, new SKRect(cx - size * 0.48f, cy - size * 0.22f, cx + size * 0.48f, cy + size * 0.5f), size * 0.12f,
            new SKColor(255, 210, 80), new SKColor(220, 140, 30), Math.Max(2, size * 0.07f));
        Dot(canvas, cx, cy + size * 0.08f, size * 0.09f, Ink.Outline);
        Line(canvas, cx, cy + size * 0.1f, cx, cy + size * 0.3f, Ink.Outline, size * 0.08f);
    }
}
