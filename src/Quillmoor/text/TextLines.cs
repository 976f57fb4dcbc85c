using System.Text;

namespace Quillmoor.Text;

/// <summary>
/// Breaks a long text into lines that fit a width, so a page of it can be laid out line by line. The game never
/// measures drawn text, so the widths are a generous estimate: a Hangul, kana or Han character a full em, any other
/// character three fifths of one. Words break at spaces; Japanese and Chinese text between any two characters, with
/// closing punctuation kept on the line it closes. Each line break of the text ends a paragraph, and an empty line
/// stands between two paragraphs.
/// </summary>
public static class TextLines
{
    private const float narrowEm = 0.6f;
    private const string closing = "、。，．！？：；）」』】〉》…,.!?:;)";

    public static List<string> breakInto(string text, float width, float fontSize)
    {
        var lines = new List<string>();
        float ems = fontSize > 0f ? width / fontSize : 0f;
        foreach (string paragraph in text.Split('\n'))
        {
            if (lines.Count > 0)
            {
                lines.Add("");
            }

            var line = new StringBuilder();
            float lineEms = 0f;
            foreach (string unit in unitsOf(paragraph))
            {
                float unitEms = emsOf(unit);
                bool isSpace = unit == " ";
                if (line.Length > 0 && lineEms + unitEms > ems && !isSpace && !isClosing(unit))
                {
                    lines.Add(line.ToString().TrimEnd());
                    line.Clear();
                    lineEms = 0f;
                }

                if (line.Length == 0 && isSpace)
                {
                    continue;
                }

                line.Append(unit);
                lineEms += unitEms;
            }

            lines.Add(line.ToString().TrimEnd());
        }

        return lines;
    }

    // A unit is a space, one Japanese or Chinese character, or a run of any other characters.
    private static IEnumerable<string> unitsOf(string paragraph)
    {
        var word = new StringBuilder();
        foreach (char character in paragraph)
        {
            if (character == ' ' || isBreakable(character))
            {
                if (word.Length > 0)
                {
                    yield return word.ToString();
                    word.Clear();
                }

                yield return character.ToString();
                continue;
            }

            word.Append(character);
        }

        if (word.Length > 0)
        {
            yield return word.ToString();
        }
    }

    private static float emsOf(string unit)
    {
        float ems = 0f;
        foreach (char character in unit)
        {
            ems += isWide(character) ? 1f : narrowEm;
        }

        return ems;
    }

    private static bool isClosing(string unit) => unit.Length == 1 && closing.Contains(unit[0]);

    /// <summary>Kana, Han and their punctuation: a line may break before any of them.</summary>
    private static bool isBreakable(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool isWide(char character) =>
        isBreakable(character) || character is (>= '\u1100' and <= '\u11FF') or (>= '\u3130' and <= '\u318F') or (>= '\uAC00' and <= '\uD7A3');
}
