/*
 * Checks how a locale name from the system is turned into one of the game's five languages, with
 * English as the answer for whatever is not recognised.
 */
using Quillmoor.Text;
using static Quillmoor.Text.LanguageManager;

namespace Quillmoor.Tests.Text;

public class SystemLocaleTests
{
    /// <summary>
    /// Case, the separator and an encoding after the dot make no difference, and of "ko:en" the
    /// first entry counts. For Chinese a script tag outweighs the region: "zh_HK" is Traditional,
    /// yet "zh_Hans_HK" is Simplified. Plain "zh" is Simplified. Blank, null and "C" give English.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", LANGUAGE_TYPE.KOREAN)]
    [InlineData("ko", LANGUAGE_TYPE.KOREAN)]
    [InlineData("KO-kr", LANGUAGE_TYPE.KOREAN)]
    [InlineData("ja_JP.eucJP", LANGUAGE_TYPE.JAPANESE)]
    [InlineData("zh_CN.UTF-8", LANGUAGE_TYPE.CHINESE_SCH)]
    [InlineData("zh", LANGUAGE_TYPE.CHINESE_SCH)]
    [InlineData("zh_SG", LANGUAGE_TYPE.CHINESE_SCH)]
    [InlineData("zh_TW", LANGUAGE_TYPE.CHINESE_TCH)]
    [InlineData("zh_HK.Big5-HKSCS", LANGUAGE_TYPE.CHINESE_TCH)]
    [InlineData("zh_Hant", LANGUAGE_TYPE.CHINESE_TCH)]
    [InlineData("zh_Hant_HK", LANGUAGE_TYPE.CHINESE_TCH)]
    [InlineData("zh-hant-TW", LANGUAGE_TYPE.CHINESE_TCH)]
    [InlineData("zh_Hans_HK", LANGUAGE_TYPE.CHINESE_SCH)]
    [InlineData("de_DE", LANGUAGE_TYPE.ENGLISH)]
    [InlineData("fr_FR.UTF-8@euro", LANGUAGE_TYPE.ENGLISH)]
    [InlineData("en_US.UTF-8", LANGUAGE_TYPE.ENGLISH)]
    [InlineData("ko:en", LANGUAGE_TYPE.KOREAN)]
    [InlineData("C", LANGUAGE_TYPE.ENGLISH)]
    [InlineData("C.UTF-8", LANGUAGE_TYPE.ENGLISH)]
    [InlineData("POSIX", LANGUAGE_TYPE.ENGLISH)]
    [InlineData("", LANGUAGE_TYPE.ENGLISH)]
    [InlineData("  ", LANGUAGE_TYPE.ENGLISH)]
    [InlineData("_.@", LANGUAGE_TYPE.ENGLISH)]
    [InlineData(null, LANGUAGE_TYPE.ENGLISH)]
    public void The_locale_chooses_the_language(string? locale, LANGUAGE_TYPE expected)
    {
        // A new manager for each row keeps the language of one case out of the next.
        var manager = new LanguageManager();

        manager.setLanguage(locale);

        Assert.Equal(expected, manager.languageType);
    }
}
