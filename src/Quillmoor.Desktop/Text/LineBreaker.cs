using System.Text;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// Breaks a text into lines no wider than a width: between words, between any two Hangul, kana or Han characters,
/// and inside a word that alone is too wide (a long file path breaks after its slashes where it can).
/// </summary>
internal static class LineBreaker
{
    public static List<string> BreakLines(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            var line = new StringBuilder();
            foreach (string piece in Pieces(paragraph))
            {
                string candidate = line.ToString() + piece;
                if (line.Length == 0 || measure(candidate.TrimEnd()) <= maxWidth)
                {
                    line.Append(piece);
                    continue;
                }

                lines.Add(line.ToString().TrimEnd());
                line.Clear().Append(piece.TrimStart());
            }

            BreakTooWide(line.ToString().TrimEnd(), maxWidth, measure, lines);
        }

        return lines;
    }

    // A last line may still be one unbreakable piece wider than the box: cut it, after a slash where one fits.
    private static void BreakTooWide(string line, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        while (line.Length > 1 && measure(line) > maxWidth)
        {
            int fits = 1;
            while (fits < line.Length && measure(line[..(fits + 1)]) <= maxWidth)
            {
                fits++;
            }

            int slash = line.LastIndexOf('/', fits - 1);
            int cut = slash > 0 ? slash + 1 : fits;
            lines.Add(line[..cut]);
            line = line[cut..];
        }

        lines.Add(line);
    }

    // Words with their following spaces, and each wide character on its own, so a line may break between them.
    private static IEnumerable<string> Pieces(string paragraph)
    {
        var word = new StringBuilder();
        foreach (char c in paragraph)
        {
            if (IsWide(c))
            {
                if (word.Length > 0)
                {
                    yield return word.ToString();
                    word.Clear();
                }

                yield return c.ToString();
                continue;
            }

            word.Append(c);
            if (c == ' ')
            {
                yield return word.ToString();
                word.Clear();
            }
        }

        if (word.Length > 0)
        {
            yield return word.ToString();
        }
    }

    private static bool IsWide(char c) =>
        c is (>= '\u1100' and <= '\u11FF') or (>= '\u3000' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7AF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
