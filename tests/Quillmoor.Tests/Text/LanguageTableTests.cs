/*
 * Checks that the game's text, the desktop's font choice, the artwork's lettering and the command
 * line agree on the language. Each test feeds the same locale or code to LanguageManager and to
 * the desktop or lettering side, then compares codes and font languages. GameLanguages holds the
 * rows they are measured against.
 */
using Quillmoor.Art.Drawing;
using Quillmoor.Art.Lettering;
using Quillmoor.Desktop;
using Quillmoor.Desktop.CommandLine;
using Quillmoor.Desktop.Text;
using Quillmoor.Languages;
using Quillmoor.Text;
using static Quillmoor.Text.LanguageManager;

namespace Quillmoor.Tests.Text;

/// <summary>Every part of the program that names a language reads the one table, so none of them can disagree.</summary>
public class LanguageTableTests
{
    /// <summary>
    /// The last value is the font language for Han characters, which is needed even when the played
    /// language is not Chinese: Korean and English take "zh-cn", Japanese takes "ja". A bare "zh"
    /// counts as Simplified, while TW, HK or Hant makes it Traditional.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", "kr", "zh-cn")]
    [InlineData("en_US", "en", "zh-cn")]
    [InlineData("ja_JP", "jp", "ja")]
    [InlineData("zh_CN", "sc", "zh-cn")]
    [InlineData("zh_SG", "sc", "zh-cn")]
    [InlineData("zh_TW", "tc", "zh-tw")]
    [InlineData("zh_HK", "tc", "zh-tw")]
    [InlineData("zh_Hant", "tc", "zh-tw")]
    [InlineData("zh_Hant_TW", "tc", "zh-tw")]
    [InlineData("zh-TW", "tc", "zh-tw")]
    [InlineData("zh_Hans", "sc", "zh-cn")]
    [InlineData("zh", "sc", "zh-cn")]
    [InlineData("C", "en", "zh-cn")]
    [InlineData("POSIX", "en", "zh-cn")]
    [InlineData("", "en", "zh-cn")]
    public void The_game_s_language_and_the_desktop_s_fonts_agree_for_every_locale(string locale, string code, string hanFontLanguage)
    {
        var game = new LanguageManager();
        game.setLanguage(locale);
        // Null stands for no language given on the command line, so the locale decides here as it
        // does for the game above.
        var desktop = DesktopHost.PlayedLanguage(null, locale);
        var fonts = FontSet.LanguagesFor(desktop);

        Assert.Equal(code, game.getCountryCode());
        Assert.Equal(code, desktop.Code);
        Assert.Equal(hanFontLanguage, fonts[TextScript.Han]);
        // The face that draws the played language's own script is matched for the language the game names.
        Assert.Contains(game.getFontLanguage(), fonts.Values);
    }

    [Fact]
    public void The_rows_are_the_game_s_languages_in_the_text_tables_column_order()
    {
        // Order matters as well as content: a row's Column must equal the enum value, because that
        // number picks the column in the text tables.
        Assert.Equal(Enum.GetValues<LANGUAGE_TYPE>().Select(language => (int)language), GameLanguages.All.Select(language => language.Column));
        Assert.Equal(GameLanguages.Codes, LanguageManager.CountryCodes);
        Assert.Equal(GameLanguages.Codes, LetteredCaptions.CountryCodes);
    }

    [Theory]
    [InlineData("kr", LANGUAGE_TYPE.KOREAN, "ko")]
    [InlineData("EN", LANGUAGE_TYPE.ENGLISH, "en")]
    [InlineData("jp", LANGUAGE_TYPE.JAPANESE, "ja")]
    [InlineData("sc", LANGUAGE_TYPE.CHINESE_SCH, "zh-cn")]
    [InlineData("tc", LANGUAGE_TYPE.CHINESE_TCH, "zh-tw")]
    public void A_code_on_the_command_line_plays_that_language_and_letters_its_artwork_in_its_forms(string option, LANGUAGE_TYPE language, string fontLanguage)
    {
        var options = CommandLineParser.Parse(["--lang", option]).Options!;
        var game = new LanguageManager();
        // The locale stays Korean throughout, so the other four cases pass only if the option
        // wins. "EN" shows that capitals are accepted.
        game.setLanguage("ko_KR.UTF-8", options.Language);

        Assert.Equal(language, game.languageType);
        Assert.Equal(game.getCountryCode(), DesktopHost.PlayedLanguage(options.Language, "ko_KR.UTF-8").Code);
        Assert.Equal(fontLanguage, Letters.LanguageOf(game.getCountryCode()));
        Assert.Equal(fontLanguage, game.getFontLanguage());
    }
}
