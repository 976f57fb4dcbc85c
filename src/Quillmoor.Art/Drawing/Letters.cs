using Quillmoor.Languages;
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>Bold outlined lettering fitted into a box, in a typeface that covers the text's script.</summary>
public static class Letters
{
    private static readonly Dictionary<(int, string), SKTypeface> _typefaces = [];
    private static readonly SKTypeface _latin =
        SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyleWeight.Bold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright) ?? SKTypeface.Default;

    /// <summary>The font language of a country code, so Han characters take the right regional forms.</summary>
    public static string LanguageOf(string countryCode) => (GameLanguages.OfCode(countryCode) ?? GameLanguages.English).FontLanguage;

    /// <summary>The typeface for a text: the bold Latin face, or one that covers its first non-Latin character.</summary>
    public static SKTypeface TypefaceFor(string text, string language = "en")
    {
        int probe = -1;
        for (int i = 0; i < text.Length; i++)
        {
            int code = char.ConvertToUtf32(text, i);
            if (char.IsSurrogate(text[i]))
            {
                i++;
            }

            if (code > 0x24F)
            {
                probe = code;
                break;
            }
        }

        if (probe < 0)
        {
            return _latin;
        }

        lock (_typefaces)
        {
            if (!_typefaces.TryGetValue((probe, language), out var face))
            {
                face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], probe) ?? _latin;
                _typefaces[(probe, language)] = face;
            }

            return face;
        }
    }

    /// <summary>Draws the text centred in the box at the largest size that fits, with a dark rim and a soft drop.</summary>
    public static void Draw(SKCanvas canvas, string text, SKRect box, SKColor fill, SKColor rim, float maxSize = 200f, string language = "en")
    {
        if (text.Length == 0)
        {
            return;
        }

        var typeface = TypefaceFor(text, language);
        if (typeface.GlyphCount == 0 && StrokeLetters.CanDraw(text))
        {
            // No font at all on this machine: the captions still read, in strokes of our own.
            StrokeLetters.Draw(canvas, text, box, fill, rim, maxSize);
            return;
        }

        var lines = text.Split('\n');
        using var font = new SKFont(typeface, 10f) { Embolden = true, Subpixel = true };
        float widest = 0;
        foreach (var line in lines)
        {
            widest = Math.Max(widest, font.MeasureText(line));
        }

        float size = Math.Min(maxSize, Math.Min(10f * box.Width * 0.9f / Math.Max(1f, widest), box.Height * 0.8f / lines.Length));
        font.Size = Math.Max(4f, size);
        float rimWidth = Math.Max(2f, font.Size * 0.16f);
        float lineHeight = font.Size * 1.08f;
        font.GetFontMetrics(out var metrics);
        float textHeight = -metrics.Ascent;
        float y = box.MidY - lineHeight * (lines.Length - 1) / 2f + textHeight * 0.42f;
        using var rimPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rimWidth, Color = rim, StrokeJoin = SKStrokeJoin.Round };
        using var drop = new SKPaint { IsAntialias = true, Color = Ink.Shadow };
        using var fillPaint = new SKPaint { IsAntialias = true, Color = fill };
        foreach (var line in lines)
        {
            float x = box.MidX - font.MeasureText(line) / 2f;
            canvas.DrawText(line, x, y + rimWidth * 0.7f, font, drop);
            canvas.DrawText(line, x, y, font, rimPaint);
            canvas.DrawText(line, x, y, font, fillPaint);
            y += lineHeight;
        }
    }
}
