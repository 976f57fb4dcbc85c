using System.Globalization;

namespace Quillmoor.Languages;

/// <summary>
/// The five languages, in the order of the text tables' columns. The command line, the system locale, the texts,
/// the lettered artwork and the desktop's fonts all read them here, so they cannot disagree.
/// </summary>
public static class GameLanguages
{
    public static readonly GameLanguage Korean = new(0, "kr", "ko", "Hang", "ko");

    public static readonly GameLanguage English = new(1, "en", "en", "Latn", "en");

    public static readonly GameLanguage Japanese = new(2, "jp", "ja", "Jpan", "ja");

    public static readonly GameLanguage SimplifiedChinese = new(3, "sc", "zh-Hans", "Hans", "zh-cn");

    public static readonly GameLanguage TraditionalChinese = new(4, "tc", "zh-Hant", "Hant", "zh-tw");

    public static readonly IReadOnlyList<GameLanguage> All = [Korean, English, Japanese, SimplifiedChinese, TraditionalChinese];

    /// <summary>The country codes in column order.</summary>
    public static readonly IReadOnlyList<string> Codes = [.. All.Select(language => language.Code)];

    /// <summary>The language of a column; a value outside the five gives English.</summary>
    public static GameLanguage OfColumn(int column) => column >= 0 && column < All.Count ? All[column] : English;

    /// <summary>The language of a country code in any case ("TC"), or none for a code that is not one of the five.</summary>
    public static GameLanguage? OfCode(string? code)
    {
        string trimmed = code?.Trim() ?? "";
        return All.FirstOrDefault(language => language.Code.Equals(trimmed, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The language a system locale asks for: a POSIX name ("ko_KR.UTF-8", "zh_Hant_TW", "de_DE@euro"), a language
    /// tag ("zh-TW") or a priority list ("ko:en", its first). The culture's own parents say the script, so "zh_TW"
    /// and "zh_HK" are Traditional and "zh_SG" Simplified; Chinese without script or region is Simplified; every
    /// other language, "C", "POSIX" and an empty or malformed name are English.
    /// </summary>
    public static GameLanguage OfLocale(string? locale)
    {
        if (CultureOf(locale) is not { } culture)
        {
            return English;
        }

        for (var ancestor = culture; ancestor.Name.Length > 0; ancestor = ancestor.Parent)
        {
            if (All.FirstOrDefault(language => language.Culture.Equals(ancestor.Name, StringComparison.OrdinalIgnoreCase)) is { } found)
            {
                return found;
            }
        }

        // A bare language of more than one row ("zh") takes its first.
        return All.FirstOrDefault(language => language.Culture.StartsWith(culture.TwoLetterISOLanguageName + "-", StringComparison.OrdinalIgnoreCase))
            ?? English;
    }

    /// <summary>The language a face for Han characters is matched for: the language's own when it writes Han, else Simplified Chinese's.</summary>
    public static string HanFontLanguage(GameLanguage language) =>
        language.WritesHan ? language.FontLanguage : SimplifiedChinese.FontLanguage;

    private static CultureInfo? CultureOf(string? locale)
    {
        // The codeset and the modifier say nothing of the language.
        string name = (locale ?? "").Trim().Split(':')[0];
        int end = name.IndexOfAny(['.', '@']);
        name = (end >= 0 ? name[..end] : name).Replace('_', '-');
        if (name.Length == 0)
        {
            return null;
        }

        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
