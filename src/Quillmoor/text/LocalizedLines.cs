namespace Quillmoor.Text;

/// <summary>
/// A sequence of speech-bubble texts per language. The languages may need a different number of
/// bubbles for the same dialog, so each keeps its own list.
/// </summary>
public sealed class LocalizedLines
{
    private readonly string[][] _columns;

    public LocalizedLines(string[] korean, string[] english, string[] japanese, string[] simplifiedChinese, string[] traditionalChinese)
    {
        _columns = [korean, english, japanese, simplifiedChinese, traditionalChinese];
    }

    /// <summary>A fresh list for the language, so a caller may consume it; a value outside the five reads as English.</summary>
    public List<string> linesFor(LanguageManager.LANGUAGE_TYPE language)
    {
        int column = (int)language;
        return [.. column >= 0 && column < _columns.Length ? _columns[column] : _columns[(int)LanguageManager.LANGUAGE_TYPE.ENGLISH]];
    }
}
