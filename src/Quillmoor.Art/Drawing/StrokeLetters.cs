/*
 * Draws captions without any font, by stroking polylines held in a table. Parse turns the table's
 * strings into points once, when the type is initialised, and Draw and CanDraw then look
 * characters up in it by their capital form. Draw finds one scale for the whole text, gathers each
 * line's glyphs into a single path through AddGlyph, and strokes that path twice, rim first.
 * CanDraw lets a caller check the text beforehand, since Draw leaves a gap for a character it has
 * no strokes for.
 */
using System.Globalization;
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>
/// Lettering drawn from strokes of our own, for a machine with no font at all: capitals, digits and the marks the
/// English captions use, each a few polylines on a grid four wide and six high. Small letters are drawn as capitals.
/// </summary>
public static class StrokeLetters
{
    private const float GlyphWidth = 4f;
    private const float GlyphHeight = 6f;
    /// <summary>
    /// Distance from one glyph's left edge to the next; 5.2 against a width of 4 leaves a gap of
    /// 1.2 grid units.
    /// </summary>
    private const float Advance = 5.2f;

    // Each glyph: polylines separated by ';', points "x,y" separated by spaces, y down from the top.
    private static readonly Dictionary<char, SKPoint[][]> _glyphs = Parse(new Dictionary<char, string>
    {
        ['A'] = "0,6 0,2 2,0 4,2 4,6; 0,3.5 4,3.5",
        ['B'] = "0,6 0,0 3,0 4,1 4,2 3,3 0,3; 3,3 4,4 4,5 3,6 0,6",
        ['C'] = "4,1 3,0 1,0 0,1 0,5 1,6 3,6 4,5",
        ['D'] = "0,0 0,6 2,6 4,4 4,2 2,0 0,0",
        ['E'] = "4,0 0,0 0,6 4,6; 0,3 3,3",
        ['F'] = "4,0 0,0 0,6; 0,3 3,3",
        ['G'] = "4,1 3,0 1,0 0,1 0,5 1,6 3,6 4,5 4,3.5 2,3.5",
        ['H'] = "0,0 0,6; 4,0 4,6; 0,3 4,3",
        ['I'] = "1,0 3,0; 2,0 2,6; 1,6 3,6",
        ['J'] = "4,0 4,5 3,6 1,6 0,5",
        ['K'] = "0,0 0,6; 4,0 0,4; 1.3,3 4,6",
        ['L'] = "0,0 0,6 4,6",
        ['M'] = "0,6 0,0 2,3 4,0 4,6",
        ['N'] = "0,6 0,0 4,6 4,0",
        ['O'] = "1,0 3,0 4,1 4,5 3,6 1,6 0,5 0,1 1,0",
        ['P'] = "0,6 0,0 3,0 4,1 4,2 3,3 0,3",
        ['Q'] = "1,0 3,0 4,1 4,5 3,6 1,6 0,5 0,1 1,0; 2.5,4.5 4,6",
        ['R'] = "0,6 0,0 3,0 4,1 4,2 3,3 0,3; 2,3 4,6",
        ['S'] = "4,1 3,0 1,0 0,1 0,2 1,3 3,3 4,4 4,5 3,6 1,6 0,5",
        ['T'] = "0,0 4,0; 2,0 2,6",
        ['U'] = "0,0 0,5 1,6 3,6 4,5 4,0",
        ['V'] = "0,0 2,6 4,0",
        ['W'] = "0,0 1,6 2,3 3,6 4,0",
        ['X'] = "0,0 4,6; 4,0 0,6",
        ['Y'] = "0,0 2,3 4,0; 2,3 2,6",
        ['Z'] = "0,0 4,0 0,6 4,6",
        ['0'] = "1,0 3,0 4,1 4,5 3,6 1,6 0,5 0,1 1,0; 3.5,1.5 0.5,4.5",
        ['1'] = "1,1 2,0 2,6; 1,6 3,6",
        ['2'] = "0,1 1,0 3,0 4,1 4,2 0,6 4,6",
        ['3'] = "0,1 1,0 3,0 4,1 4,2 3,3 1.5,3; 3,3 4,4 4,5 3,6 1,6 0,5",
        ['4'] = "3,6 3,0 0,4 4,4",
        ['5'] = "4,0 0,0 0,3 3,3 4,4 4,5 3,6 0,6",
        ['6'] = "4,1 3,0 1,0 0,1 0,5 1,6 3,6 4,5 4,4 3,3 0,3",
        ['7'] = "0,0 4,0 1,6",
        ['8'] = "1,0 3,0 4,1 4,2 3,3 1,3 0,2 0,1 1,0; 1,3 0,4 0,5 1,6 3,6 4,5 4,4 3,3",
        ['9'] = "4,3 1,3 0,2 0,1 1,0 3,0 4,1 4,5 3,6 1,6",
        ['!'] = "2,0 2,4; 2,5.9 2,6",
        ['?'] = "0,1 1,0 3,0 4,1 4,2 2,3.2 2,4.2; 2,5.9 2,6",
        ['.'] = "2,5.9 2,6",
        [','] = "2,5.5 1.4,6.6",
        ['\''] = "2,0 2,1.6",
        ['-'] = "1,3 3,3",
        [':'] = "2,1.9 2,2; 2,4.9 2,5",
        ['/'] = "4,0 0,6",
        ['+'] = "2,1.5 2,4.5; 0.5,3 3.5,3",
        ['%'] = "0,6 4,0; 0.6,0.6 0.7,0.7; 3.3,5.3 3.4,5.4",
        ['&'] = "4,6 1,2 1,1 2,0 3,1 0,4 0,5 1,6 2,6 4,4",
        ['('] = "3,0 2,1 2,5 3,6",
        [')'] = "1,0 2,1 2,5 1,6",
    });

    /// <summary>Whether every character of the text has strokes (spaces and line breaks always do).</summary>
    public static bool CanDraw(string text) =>
        text.All(c => c is ' ' or '\n' || _glyphs.ContainsKey(char.ToUpperInvariant(c)));

    /// <summary>Draws the text centred in the box at the largest size that fits, with a dark rim, as the lettering does.</summary>
    public static void Draw(SKCanvas canvas, string text, SKRect box, SKColor fill, SKColor rim, float maxSize = 200f)
    {
        // The table holds only capitals. The invariant culture gives the same capitals on every
        // machine, whatever its language.
        var lines = text.ToUpper(CultureInfo.InvariantCulture).Split('\n');
        // Empty text still gives one line of length 0; the minimum of 1 keeps the division below
        // valid.
        int longest = Math.Max(1, lines.Max(line => line.Length));
        // Lines are 9 grid units apart: 6 for the glyph and 3 of space.
        float lineAdvance = GlyphHeight * 1.5f;
        // Pixels per grid unit, the smaller of what width and height allow. Three letters in a box
        // of 200 by 100 give 180 / 15.6 = 11.5 and 80 / 9 = 8.9, so 8.9 is used.
        float unit = Math.Min(box.Width * 0.9f / (longest * Advance), box.Height * 0.8f / (lines.Length * lineAdvance));
        // The maximum size limits the glyph height in pixels: 200 allows at most 33.3 per unit.
        unit = Math.Min(unit, maxSize / GlyphHeight);
        float stroke = unit * 1.1f;
        // The rim is at least 2 pixels wider than the fill, so at least 1 shows on each side even
        // in tiny text.
        using var rimPaint = StrokePaint(rim, stroke + Math.Max(2f, unit * 0.9f));
        using var fillPaint = StrokePaint(fill, stroke);
        // The space after the last line is taken off before centring: two lines count as 18 - 3 =
        // 15 units, not 18.
        float top = box.MidY - (lines.Length * lineAdvance - (lineAdvance - GlyphHeight)) * unit / 2f;
        foreach (var line in lines)
        {
            using var path = new SKPath();
            // Each line is centred by itself, again without the trailing gap: three letters
            // measure 15.6 - 1.2 = 14.4 units.
            float left = box.MidX - (line.Length * Advance - (Advance - GlyphWidth)) * unit / 2f;
            for (int i = 0; i < line.Length; i++)
            {
                // Spaces and unknown characters add no strokes, but the position follows i, so
                // they still take up their width.
                if (_glyphs.TryGetValue(line[i], out var strokes))
                {
                    AddGlyph(path, strokes, left + i * Advance * unit, top, unit);
                }
            }

            // Both passes cover the whole line, so a letter's wide rim cannot paint over its
            // neighbour's fill.
            canvas.DrawPath(path, rimPaint);
            canvas.DrawPath(path, fillPaint);
            top += lineAdvance * unit;
        }
    }

    private static void AddGlyph(SKPath path, SKPoint[][] strokes, float left, float top, float unit)
    {
        foreach (var polyline in strokes)
        {
            // MoveTo lifts the pen, so separate polylines of a glyph are not joined. Each one
            // needs at least one point.
            path.MoveTo(left + polyline[0].X * unit, top + polyline[0].Y * unit);
            foreach (var point in polyline.Skip(1))
            {
                path.LineTo(left + point.X * unit, top + point.Y * unit);
            }
        }
    }

    /// <summary>
    /// Round caps turn very short strokes, such as the full stop's from 5.9 to 6, into round dots.
    /// The caller disposes the paint.
    /// </summary>
    private static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = color,
    };

    /// <summary>
    /// Turns "0,0 4,0; 2,0 2,6" into two polylines of two points each. Numbers are read with the
    /// invariant culture, so "3.5" parses the same everywhere. A malformed entry throws during type
    /// initialisation, which makes the whole class unusable and not just that glyph.
    /// </summary>
    private static Dictionary<char, SKPoint[][]> Parse(Dictionary<char, string> glyphs) =>
        glyphs.ToDictionary(
            pair => pair.Key,
            pair => pair.Value.Split(';', StringSplitOptions.TrimEntries)
                .Select(polyline => polyline.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(point => point.Split(','))
                    .Select(xy => new SKPoint(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture)))
                    .ToArray())
                .ToArray());
}
