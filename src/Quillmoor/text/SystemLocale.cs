namespace Quillmoor.Text;

/// <summary>
/// Reads the game's language out of a POSIX locale name ("ko_KR.UTF-8", "zh_Hant_HK", "de_DE@euro")
/// or a language tag ("zh-TW"). Only the language, the script and the region matter here.
/// </summary>
public static class SystemLocale
{
    /// <summary>The variables that name the locale of messages, strongest first.</summary>
    public static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The locale a desktop process speaks: the first of its locale variables that is set, or empty.</summary>
    public static string fromEnvironment(Func<string, string?> variable)
    {
        foreach (string name in LocaleVariables)
        {
            string? value = variable(name);
            if (!string.IsNullOrWhiteSpace(value))
            {
                return value.Trim();
            }
        }

        return "";
    }

    /// <summary>
    /// Korean and Japanese play in their language; Chinese plays in Traditional characters when the
    /// script says Hant or, without a script, the region is Taiwan or Hong Kong, else in Simplified;
    /// every other language, "C" and an empty or malformed name play in English.
    /// </summary>
    public static LanguageManager.LANGUAGE_TYPE languageOf(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale))
        {
            return LanguageManager.LANGUAGE_TYPE.ENGLISH;
        }

        // A priority list ("ko:en") names its favourite first; codeset and modifier say nothing of the language.
        string name = locale.Trim().Split(':')[0];
        int end = name.IndexOfAny(['.', '@']);
        if (end >= 0)
        {
            name = name[..end];
        }

        string[] parts = name.Split(['_', '-'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return LanguageManager.LANGUAGE_TYPE.ENGLISH;
        }

        return parts[0].ToLowerInvariant() switch
        {
            "ko" => LanguageManager.LANGUAGE_TYPE.KOREAN,
            "ja" => LanguageManager.LANGUAGE_TYPE.JAPANESE,
            "zh" => chineseOf(parts[1..]),
            _ => LanguageManager.LANGUAGE_TYPE.ENGLISH,
        };
    }

    private static LanguageManager.LANGUAGE_TYPE chineseOf(string[] subtags)
    {
        foreach (string subtag in subtags)
        {
            if (subtag.Equals("Hant", StringComparison.OrdinalIgnoreCase))
            {
                return LanguageManager.LANGUAGE_TYPE.CHINESE_TCH;
            }

            if (subtag.Equals("Hans", StringComparison.OrdinalIgnoreCase))
            {
                return LanguageManager.LANGUAGE_TYPE.CHINESE_SCH;
            }
        }

        foreach (string subtag in subtags)
        {
            if (subtag.Equals("TW", StringComparison.OrdinalIgnoreCase) || subtag.Equals("HK", StringComparison.OrdinalIgnoreCase))
            {
                return LanguageManager.LANGUAGE_TYPE.CHINESE_TCH;
            }
        }

        return LanguageManager.LANGUAGE_TYPE.CHINESE_SCH;
    }
}
