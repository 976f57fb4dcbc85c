/*
 * Draws flat, shaded and outlined figures on one SkiaSharp canvas. Shape is the hub: Oval, Box and
 * Polygon build a path and hand it over, and it fills, optionally highlights, then outlines. The
 * flat, line, ring and arc methods skip the shading and draw straight away. One fill paint and one
 * stroke paint are shared, so a method sets the colour, and for strokes the width, before it
 * draws. Dispose frees those paints but leaves the canvas to whoever supplied it.
 */
using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>
/// The cartoon look in one place: every shape gets a flat fill, a shade crescent on its lower right,
/// an optional highlight and a thick dark outline. Owns its paints, so one ink serves one painting.
/// </summary>
internal sealed class CartoonInk : IDisposable
{
    public static readonly SKColor Outline = new(0x3B, 0x24, 0x33);

    public const float OutlineWidth = 3.0f;

    /// <summary>
    /// Measured in the canvas's current units, so a crescent drawn inside At shrinks or grows with
    /// the figure.
    /// </summary>
    private const float ShadeShift = 4.5f;

    private readonly SKCanvas _canvas;
    private readonly SKPaint _fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public CartoonInk(SKCanvas canvas)
    {
        _canvas = canvas;
    }

    public SKCanvas Canvas => _canvas;

    /// <summary>
    /// Amount runs from 0 (unchanged) to 1 (black); channels are truncated and alpha is kept. Red
    /// 200 at 0.2 becomes 160.
    /// </summary>
    public static SKColor Darker(SKColor color, float amount) =>
        new((byte)(color.Red * (1 - amount)), (byte)(color.Green * (1 - amount)), (byte)(color.Blue * (1 - amount)), color.Alpha);

    /// <summary>
    /// Moves each channel the given fraction of its distance to 255 and keeps alpha: 100 at 0.3 is
    /// 100 + 46.5, truncated to 146.
    /// </summary>
    public static SKColor Lighter(SKColor color, float amount) =>
        new(
            (byte)(color.Red + ((255 - color.Red) * amount)),
            (byte)(color.Green + ((255 - color.Green) * amount)),
            (byte)(color.Blue + ((255 - color.Blue) * amount)),
            color.Alpha);

    /// <summary>A filled, shaded, outlined shape; the workhorse of every crop.</summary>
    public void Shape(SKPath path, SKColor color, float outline = OutlineWidth, bool highlight = false)
    {
        // The order matters: the outline goes last so that it covers the edges of the fill and the
        // highlight.
        FillShaded(path, color);
        if (highlight)
        {
            // The gloss is placed by fractions of the bounding box, so it scales with the shape,
            // and the clip keeps it from spilling where the shape doesn't fill its box.
            var bounds = path.Bounds;
            _canvas.Save();
            _canvas.ClipPath(path, antialias: true);
            FlatOval(bounds.Left + (bounds.Width * 0.3f), bounds.Top + (bounds.Height * 0.24f), bounds.Width * 0.16f, bounds.Height * 0.1f, new SKColor(255, 255, 255, 150));
            _canvas.Restore();
        }

        if (outline > 0)
        {
            Stroke(path, Outline, outline);
        }
    }

    public void FillShaded(SKPath path, SKColor color)
    {
        // The whole path is laid down dark, then painted again in the true colour, shifted up and
        // left. The clip is set before the shift and so stays on the unshifted outline; the dark
        // strip left uncovered at the lower right is the shade.
        _fill.Color = Darker(color, 0.2f);
        _canvas.DrawPath(path, _fill);
        _canvas.Save();
        _canvas.ClipPath(path, antialias: true);
        _canvas.Translate(-ShadeShift, -ShadeShift);
        _fill.Color = color;
        _canvas.DrawPath(path, _fill);
        _canvas.Restore();
    }

    public void Flat(SKPath path, SKColor color)
    {
        _fill.Color = color;
        _canvas.DrawPath(path, _fill);
    }

    public void Stroke(SKPath path, SKColor color, float width)
    {
        _stroke.Color = color;
        _stroke.StrokeWidth = width;
        _canvas.DrawPath(path, _stroke);
    }

    public void Oval(float cx, float cy, float rx, float ry, SKColor color, float outline = OutlineWidth, bool highlight = false)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        Shape(path, color, outline, highlight);
    }

    public void Box(float left, float top, float right, float bottom, float radius, SKColor color, float outline = OutlineWidth, bool highlight = false)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        Shape(path, color, outline, highlight);
    }

    public void Polygon(SKColor color, params float[] xy)
    {
        using var path = PolygonPath(xy);
        Shape(path, color);
    }

    /// <summary>
    /// Takes x, y pairs: at least one pair and an even count, or the indexing throws. The caller
    /// owns the returned path and must dispose it.
    /// </summary>
    public static SKPath PolygonPath(params float[] xy)
    {
        var path = new SKPath();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2)
        {
            path.LineTo(xy[i], xy[i + 1]);
        }

        path.Close();
        return path;
    }

    public void FlatOval(float cx, float cy, float rx, float ry, SKColor color)
    {
        _fill.Color = color;
        _canvas.DrawOval(cx, cy, rx, ry, _fill);
    }

    public void FlatBox(float left, float top, float right, float bottom, float radius, SKColor color)
    {
        _fill.Color = color;
        _canvas.DrawRoundRect(left, top, right - left, bottom - top, radius, radius, _fill);
    }

    public void Line(float x1, float y1, float x2, float y2, SKColor color, float width = OutlineWidth)
    {
        _stroke.Color = color;
        _stroke.StrokeWidth = width;
        _canvas.DrawLine(x1, y1, x2, y2, _stroke);
    }

    /// <summary>A thick outlined stroke: sticks, strings with body, tubes.</summary>
    public void Bar(float x1, float y1, float x2, float y2, float width, SKColor color)
    {
        // The dark line is 3 × 1.6 = 4.8 wider than the coloured one on top, which leaves a rim of
        // 2.4 on each side.
        Line(x1, y1, x2, y2, Outline, width + (OutlineWidth * 1.6f));
        Line(x1, y1, x2, y2, color, width);
    }

    /// <summary>An outlined open path drawn as a thick band.</summary>
    public void Band(SKPath path, float width, SKColor color)
    {
        Stroke(path, Outline, width + (OutlineWidth * 1.6f));
        Stroke(path, color, width);
    }

    /// <summary>Runs a painting step in a moved, turned and scaled frame.</summary>
    public void At(float x, float y, float degrees, float scale, Action step)
    {
        // Points in the step are scaled first, then turned, then moved, so its (0, 0) lands on (x,
        // y). Stroke widths scale as well.
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale);
        step();
        _canvas.Restore();
    }

    public void Ring(float cx, float cy, float rx, float ry, SKColor color, float width)
    {
        _stroke.Color = color;
        _stroke.StrokeWidth = width;
        _canvas.DrawOval(cx, cy, rx, ry, _stroke);
    }

    /// <summary>An arc of an oval, angles in degrees clockwise from the right.</summary>
    public void Arc(float cx, float cy, float rx, float ry, float startDegrees, float sweepDegrees, SKColor color, float width = OutlineWidth)
    {
        _stroke.Color = color;
        _stroke.StrokeWidth = width;
        using var path = new SKPath();
        // With y growing down, start 20 and sweep 140 pass through 90 and give a sagging curve;
        // start 200 and sweep 120 give an arch.
        path.AddArc(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), startDegrees, sweepDegrees);
        _canvas.DrawPath(path, _stroke);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public void Sparkle(float cx, float cy, float size, SKColor color)
    {
        // Control points near the centre pull the four sides inwards, which makes the tips sharp.
        float w = size * 0.28f;
        using var path = new SKPath();
        path.MoveTo(cx, cy - size);
        path.QuadTo(cx + w, cy - w, cx + size, cy);
        path.QuadTo(cx + w, cy + w, cx, cy + size);
        path.QuadTo(cx - w, cy + w, cx - size, cy);
        path.QuadTo(cx - w, cy - w, cx, cy - size);
        path.Close();
        Flat(path, color);
    }

    /// <summary>A heart whose point is at the bottom, centred on (cx, cy).</summary>
    public static SKPath HeartPath(float cx, float cy, float size)
    {
        // Two mirrored curves run from the tip up to the notch and back. At size 10 the tip is 10
        // below cy and the notch 4.5 above it.
        var path = new SKPath();
        path.MoveTo(cx, cy + size);
        path.CubicTo(cx - (size * 1.6f), cy - (size * 0.2f), cx - (size * 0.7f), cy - (size * 1.3f), cx, cy - (size * 0.45f));
        path.CubicTo(cx + (size * 0.7f), cy - (size * 1.3f), cx + (size * 1.6f), cy - (size * 0.2f), cx, cy + size);
        path.Close();
        return path;
    }

    public static SKPath StarPath(float cx, float cy, float outer, float inner, int points = 5)
    {
        var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            // Corners alternate between the outer and inner radius, and the quarter turn taken off
            // puts the first tip straight up. Five points give ten corners, 36 degrees apart.
            double angle = (Math.PI * i / points) - (Math.PI / 2);
            float x = cx + (float)(Math.Cos(angle) * radius);
            float y = cy + (float)(Math.Sin(angle) * radius);
            if (i == 0)
            {
                path.MoveTo(x, y);
            }
            else
            {
                path.LineTo(x, y);
            }
        }

        path.Close();
        return path;
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
    }
}
