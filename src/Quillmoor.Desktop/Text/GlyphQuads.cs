using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// The textured quads Raylib draws for one line of text: each glyph's part of the font's texture and where it lands,
/// turned with the line about its position, laid out as Raylib's own text drawing lays it out.
/// </summary>
internal static class GlyphQuads
{
    public static unsafe List<(Rectangle source, Rectangle destination)> Of(Font font, string line, Vector2 position, Vector2 origin, float degrees, float size, float spacing)
    {
        var quads = new List<(Rectangle, Rectangle)>();
        float scale = size / font.BaseSize;
        float padding = font.GlyphPadding;
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        float offsetX = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            int index = Raylib.GetGlyphIndex(font, rune.Value);
            var glyph = font.Glyphs[index];
            var rectangle = font.Recs[index];
            if (rune.Value is not (' ' or '\t'))
            {
                var local = new Vector2(offsetX + ((glyph.OffsetX - padding) * scale), (glyph.OffsetY - padding) * scale) - origin;
                var turned = new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
                var source = new Rectangle(rectangle.X - padding, rectangle.Y - padding, rectangle.Width + (2 * padding), rectangle.Height + (2 * padding));
                quads.Add((source, new Rectangle(position.X + turned.X, position.Y + turned.Y, source.Width * scale, source.Height * scale)));
            }

            offsetX += (glyph.AdvanceX == 0 ? rectangle.Width * scale : glyph.AdvanceX * scale) + spacing;
        }

        return quads;
    }
}
