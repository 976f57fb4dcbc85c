namespace Quillmoor.Text;

/// <summary>
/// One row of a text table: a text per language, in the column order of <see cref="LanguageManager.LANGUAGE_TYPE"/>.
/// </summary>
public sealed class LocalizedText
{
    private readonly string[] _columns;

    private LocalizedText(string[] columns, bool isKoreanOnly)
    {
        _columns = columns;
        this.isKoreanOnly = isKoreanOnly;
    }

    /// <summary>The row was written in Korean only; every language shows the Korean text.</summary>
    public bool isKoreanOnly { get; }

    public static LocalizedText of(string korean, string english, string japanese, string simplifiedChinese, string traditionalChinese) =>
        new([korean, english, japanese, simplifiedChinese, traditionalChinese], false);

    /// <summary>A Korean text and one English text that also serves Japanese and Chinese players.</summary>
    public static LocalizedText koreanAndEnglish(string korean, string english) =>
        new([korean, english, english, english, english], false);

    public static LocalizedText koreanOnly(string korean) =>
        new([korean, korean, korean, korean, korean], true);

    /// <summary>The text for the language; a value outside the five reads as English.</summary>
    public string textFor(LanguageManager.LANGUAGE_TYPE language)
    {
        int column = (int)language;
        return column >= 0 && column < _columns.Length ? _columns[column] : _columns[(int)LanguageManager.LANGUAGE_TYPE.ENGLISH];
    }
}
