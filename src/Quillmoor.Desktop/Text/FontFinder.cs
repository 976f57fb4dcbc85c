using SkiaSharp;

namespace Quillmoor.Desktop.Text;

/// <summary>Asks SkiaSharp's font manager for the best installed face for a script, and checks it really covers it.</summary>
public static class FontFinder
{
    /// <summary>
    /// The face the font manager picks for the script's characters in that language ("ko", "ja", "zh-cn", "zh-tw",
    /// "en"): for Han characters the language picks the regional forms. None when nothing installed covers it.
    /// </summary>
    public static FontFace? Find(TextScript script, string language)
    {
        int probe = ProbeOf(script);
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, [language], probe);
        return typeface == null ? null : FaceOf(typeface, probe);
    }

    /// <summary>The face of a typeface that draws the character; a face without it counts as none.</summary>
    public static FontFace? FaceOf(SKTypeface typeface, int character)
    {
        if (!typeface.ContainsGlyph(character))
        {
            return null;
        }

        using var stream = typeface.OpenStream(out int index);
        return stream == null ? null : new FontFace(typeface, index);
    }

    /// <summary>A character every face of the script draws and no face of another script needs to.</summary>
    public static int ProbeOf(TextScript script) => script switch
    {
        TextScript.Hangul => '한',
        TextScript.Kana => 'あ',
        TextScript.Han => '漢',
        _ => 'A',
    };
}
