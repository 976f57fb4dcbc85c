using System.Text;

namespace Quillmoor.Desktop.Text;

/// <summary>Which script a text needs its font to cover: the most particular one it contains.</summary>
public static class ScriptDetector
{
    /// <summary>Hangul wins over Kana, Kana over Han, and Han (with the CJK punctuation) over Latin.</summary>
    public static TextScript ScriptOf(string text)
    {
        var found = TextScript.Latin;
        foreach (var rune in text.EnumerateRunes())
        {
            var script = ScriptOf(rune);
            if (script > found)
            {
                found = script;
            }
        }

        return found;
    }

    private static TextScript ScriptOf(Rune rune)
    {
        int c = rune.Value;
        if (c is (>= 0xAC00 and <= 0xD7A3) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F))
        {
            return TextScript.Hangul;
        }

        if (c is (>= 0x3040 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F))
        {
            return TextScript.Kana;
        }

        if (c is (>= 0x4E00 and <= 0x9FFF) or (>= 0x3400 and <= 0x4DBF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0x20000 and <= 0x3FFFF) or (>= 0x3000 and <= 0x303F) or (>= 0xFF00 and <= 0xFFEF))
        {
            return TextScript.Han;
        }

        return TextScript.Latin;
    }
}
