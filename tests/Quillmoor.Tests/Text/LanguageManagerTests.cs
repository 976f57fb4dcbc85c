/*
 * Checks how LanguageManager settles on one of five languages and what its lookups then return.
 * The choice comes from a command-line code, else the system locale, and chooseLanguage falls back
 * to English when the host reports a font problem. Tests of texts use a separate manager made by
 * Speaking, while those about the running game call GameContext.begin first and then work on the
 * shared instance. The expected strings are literal rows of the text tables, so rewording a text
 * means changing it here too.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Tests.Engine;
using Quillmoor.Text;
using static Quillmoor.Text.LanguageManager;

namespace Quillmoor.Tests.Text;

public class LanguageManagerTests
{
    /// <summary>
    /// Taken from the enum, so a language added there joins the tests that loop over this array.
    /// </summary>
    private static readonly LANGUAGE_TYPE[] _allLanguages = Enum.GetValues<LANGUAGE_TYPE>();

    /// <summary>
    /// Gives a manager of its own, apart from the running game's instance, so several languages can
    /// be compared side by side. The locale is left empty because the country code decides before
    /// it.
    /// </summary>
    private static LanguageManager Speaking(LANGUAGE_TYPE language)
    {
        var manager = new LanguageManager();
        manager.setLanguage("", countryCodeOf(language));
        return manager;
    }

    [Fact]
    public void The_instance_belongs_to_the_running_game()
    {
        // Beginning a context is what replaces the instance: calls within one context return the
        // same manager, and the next begin brings another. Korean is what a manager speaks before
        // a language has been set.
        GameContext.begin(null);
        var first = LanguageManager.getInstance();
        Assert.Same(first, LanguageManager.getInstance());
        Assert.Equal(LANGUAGE_TYPE.KOREAN, first.languageType);

        GameContext.begin(null);
        Assert.NotSame(first, LanguageManager.getInstance());
    }

    /// <summary>
    /// The code is read without regard to case or surrounding blanks, so " TC " gives Traditional
    /// Chinese over a Korean locale. A code outside the five, such as "de", or an empty one leaves
    /// the choice to the locale, and a locale of another language gives English.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", null, LANGUAGE_TYPE.ENGLISH, "en")]
    [InlineData("fr_FR", null, LANGUAGE_TYPE.ENGLISH, "en")]
    [InlineData("zh", null, LANGUAGE_TYPE.CHINESE_SCH, "sc")]
    [InlineData("zh_HK", null, LANGUAGE_TYPE.CHINESE_TCH, "tc")]
    [InlineData("de_DE", "jp", LANGUAGE_TYPE.JAPANESE, "jp")]
    [InlineData("ko_KR", " TC ", LANGUAGE_TYPE.CHINESE_TCH, "tc")]
    [InlineData("ko_KR", "de", LANGUAGE_TYPE.KOREAN, "kr")]
    [InlineData("ja_JP", "", LANGUAGE_TYPE.JAPANESE, "jp")]
    public void The_command_line_code_wins_over_the_locale_and_a_foreign_code_is_ignored(
        string locale, string? countryCode, LANGUAGE_TYPE expected, string expectedCode)
    {
        var manager = new LanguageManager();

        manager.setLanguage(locale, countryCode);

        Assert.Equal(expected, manager.languageType);
        Assert.Equal(expectedCode, manager.getCountryCode());
    }

    [Fact]
    public void A_country_code_is_always_one_of_the_five()
    {
        // The range runs past both ends of the enum on purpose: 0 to 4 index CountryCodes, while
        // values such as -1 or 5 must give "en" instead of failing.
        for (int value = -3; value <= 8; value++)
        {
            string code = countryCodeOf((LANGUAGE_TYPE)value);
            Assert.Contains(code, CountryCodes);
            Assert.Equal(value is >= 0 and <= 4 ? CountryCodes[value] : "en", code);
        }
    }

    /// <summary>
    /// Font languages are not the country codes: Japanese is "jp" in the tables but "ja" for fonts,
    /// and Traditional Chinese is "tc" but "zh-tw".
    /// </summary>
    [Theory]
    [InlineData("ko_KR", "ko")]
    [InlineData("ja_JP", "ja")]
    [InlineData("zh_CN", "zh-cn")]
    [InlineData("zh_Hant", "zh-tw")]
    [InlineData("de_DE", "en")]
    public void The_font_language_follows_the_chosen_language(string locale, string expected)
    {
        var manager = new LanguageManager();

        manager.setLanguage(locale);

        Assert.Equal(expected, manager.getFontLanguage());
    }

    [Fact]
    public void The_fallback_plays_the_rest_of_the_run_in_english()
    {
        var manager = Speaking(LANGUAGE_TYPE.CHINESE_TCH);

        manager.useFallbackLanguage();

        Assert.Equal(LANGUAGE_TYPE.ENGLISH, manager.languageType);
        Assert.Equal("en", manager.getCountryCode());
        // A text is read as well as the code, to show that lookups on the same manager turn to
        // English at once.
        Assert.Equal("God of Carrot", manager.getCropText("carrotgod", CROP_TEXT_TYPE.NAME));
    }

    /// <summary>
    /// The missing package matters only when the chosen language needs it: a Korean locale falls
    /// back to English with advice, while an English locale with the same package missing stays as
    /// it is and gets none.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", "fonts-noto-cjk", LANGUAGE_TYPE.ENGLISH, true)]
    [InlineData("ko_KR.UTF-8", null, LANGUAGE_TYPE.KOREAN, false)]
    [InlineData("en_GB.UTF-8", "fonts-noto-cjk", LANGUAGE_TYPE.ENGLISH, false)]
    public void Without_a_font_for_its_script_the_game_plays_in_english_and_says_what_to_install(
        string locale, string? missingFontPackage, LANGUAGE_TYPE expected, bool advised)
    {
        var log = new RecordingLog();
        var host = new HostServices
        {
            Preferences = new MemoryPreferencesStore(),
            Clock = new ManualClock(new DateTime(2026, 12, 23)),
            Log = log,
            Art = new MemoryArtIndex(),
            SystemLocale = locale,
            FontProblem = () => missingFontPackage == null ? null : new HostNotice(HostNoticeKind.FontPackageMissing, missingFontPackage),
        };
        // Must come before getInstance, because the manager belongs to the context that was begun
        // last.
        GameContext.begin(host);

        LanguageManager.getInstance().chooseLanguage(host);

        Assert.Equal(expected, LanguageManager.getInstance().languageType);
        Assert.Equal(advised, log.Lines.Any(line => line.Contains("install the package fonts-noto-cjk")));
        // The notice is kept for the player besides the logged line, and stays null when there is
        // nothing to install.
        Assert.Equal(advised ? "No installed font draws Korean; install the package fonts-noto-cjk to play in it. Playing in English for now." : null,
            LanguageManager.getInstance().fontNotice);
    }

    /// <summary>
    /// Unlike a missing package for one script, having no font at all concerns English too, so the
    /// English locale also gets the notice.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8")]
    [InlineData("en_US.UTF-8")]
    public void With_no_font_at_all_the_game_plays_in_english_and_says_so_in_english(string locale)
    {
        var host = new HostServices
        {
            Preferences = new MemoryPreferencesStore(),
            Clock = new ManualClock(new DateTime(2026, 12, 23)),
            Log = new RecordingLog(),
            Art = new MemoryArtIndex(),
            SystemLocale = locale,
            FontProblem = () => new HostNotice(HostNoticeKind.NoFontAtAll, "fonts-noto-cjk"),
        };
        GameContext.begin(host);

        LanguageManager.getInstance().chooseLanguage(host);

        Assert.Equal(LANGUAGE_TYPE.ENGLISH, LanguageManager.getInstance().languageType);
        Assert.Equal("No font was found. Install the package fonts-noto-cjk to read the game's texts.", LanguageManager.getInstance().fontNotice);
    }

    [Theory]
    [InlineData(LANGUAGE_TYPE.KOREAN, 2)]
    [InlineData(LANGUAGE_TYPE.ENGLISH, 3)]
    [InlineData(LANGUAGE_TYPE.JAPANESE, 3)]
    [InlineData(LANGUAGE_TYPE.CHINESE_SCH, 3)]
    [InlineData(LANGUAGE_TYPE.CHINESE_TCH, 3)]
    public void The_work_tutorial_has_two_korean_bubbles_and_three_elsewhere(LANGUAGE_TYPE language, int bubbles)
    {
        Assert.Equal(bubbles, Speaking(language).getTutorialText("WORK").Count);
    }

    [Fact]
    public void Each_tutorial_call_gives_a_list_of_its_own_and_the_last_step_has_none()
    {
        var manager = Speaking(LANGUAGE_TYPE.ENGLISH);
        var first = manager.getTutorialText("BUY_CELL");
        // Clearing the returned list must not reach the next caller; if the manager handed out a
        // shared list, the next call would come back empty.
        first.Clear();

        Assert.Equal(["Hmm... If you buy more Land,\n you could grow more Carrots...", "Shall we buy more Land?"], manager.getTutorialText("BUY_CELL"));
        Assert.Empty(manager.getTutorialText("COMPLETE"));
        // An unknown step gives an empty list, just as COMPLETE does, so callers can loop over the
        // result without a check.
        Assert.Empty(manager.getTutorialText("NO_SUCH_STEP"));
    }

    [Fact]
    public void Save_and_load_messages_show_the_english_text_to_japanese_and_chinese_players()
    {
        var english = Speaking(LANGUAGE_TYPE.ENGLISH);
        // Values 0 to 6 are the messages that have no Japanese or Chinese wording of their own.
        // PET, checked below, does have a Japanese text.
        for (int value = 0; value <= 6; value++)
        {
            var message = (POPUP_MESSAGE_TYPE)value;
            foreach (var language in new[] { LANGUAGE_TYPE.JAPANESE, LANGUAGE_TYPE.CHINESE_SCH, LANGUAGE_TYPE.CHINESE_TCH })
            {
                Assert.Equal(english.getPopupMessage(message), Speaking(language).getPopupMessage(message));
            }
        }

        Assert.Equal("Do you want to save?", english.getPopupMessage(POPUP_MESSAGE_TYPE.SAVE_DESCRIPTION));
        // Only the beginning is compared, as the Korean message goes on after the blank line.
        Assert.StartsWith("저장할까요?\n\n", Speaking(LANGUAGE_TYPE.KOREAN).getPopupMessage(POPUP_MESSAGE_TYPE.SAVE_DESCRIPTION));
        Assert.Equal("作物を調査します。", Speaking(LANGUAGE_TYPE.JAPANESE).getPopupMessage(POPUP_MESSAGE_TYPE.PET));
    }

    /// <summary>
    /// A null nextFarm stands for a name that is not spelled out here; the test then expects
    /// whatever getFarmText gives for the potato farm.
    /// </summary>
    [Theory]
    [InlineData(LANGUAGE_TYPE.KOREAN, "밭 업그레이드 ( 코인 x 2배 )", "밭 업그레이드 ( 코인 x 3배 )", "2번째 줄 밭", "감자 농장")]
    [InlineData(LANGUAGE_TYPE.ENGLISH, "Field Upgrade\n( Coin x 2 )", "Field Upgrade\n( Coin x 3 )", "Field column 2", "Potato Farm")]
    [InlineData(LANGUAGE_TYPE.JAPANESE, "畑アップグレード\n( コイン x 2倍 )", "畑アップグレード\n( コイン x 3倍 )", "2列目の畑", null)]
    [InlineData(LANGUAGE_TYPE.CHINESE_SCH, "田地升级\n( 硬币 x 2倍 )", "田地升级\n( 硬币 x 3倍 )", "第2列田地", null)]
    [InlineData(LANGUAGE_TYPE.CHINESE_TCH, "田地升級\n( 硬幣 x 2倍 )", "田地升級\n( 硬幣 x 3倍 )", "第2列田地", null)]
    public void A_god_ability_is_named_in_every_language_with_the_factor_and_place_it_acts_on(
        LANGUAGE_TYPE language, string firstUpgrade, string secondUpgrade, string column, string? nextFarm)
    {
        var manager = Speaking(language);

        // Without a factor the text reads x 2; passing 3 changes the number in it.
        Assert.Equal(firstUpgrade, manager.getGodAbilityText("cell_upgrade"));
        Assert.Equal(secondUpgrade, manager.getGodAbilityText("cell_upgrade", 3));
        Assert.Equal(column, manager.getGodAbilityDetail("cell_upgrade", 2, "carrot"));
        Assert.Equal(nextFarm ?? manager.getFarmText("potato"), manager.getGodAbilityDetail("next_farm", 1, "potato"));
        // This ability's text has no factor in it, so passing 3 must change nothing.
        Assert.Equal(manager.getGodAbilityText("pet_evolution"), manager.getGodAbilityText("pet_evolution", 3));
        Assert.Equal(language == LANGUAGE_TYPE.KOREAN, manager.getGodAbilityText("pet_evolution") == "펫 각성");
    }

    [Fact]
    public void The_revive_animation_types_its_korean_line_and_the_same_sentence_elsewhere()
    {
        var korean = Speaking(LANGUAGE_TYPE.KOREAN).getReviveAnimationText();

        Assert.Equal("엄청나게 화려한 환생 이펙트가 나옴.", korean);
        // Counts characters as a reader sees them, not UTF-16 units: 16 syllables and signs plus 4
        // spaces make 20.
        Assert.Equal(20, new System.Globalization.StringInfo(korean).LengthInTextElements);
        var others = _allLanguages.Where(language => language != LANGUAGE_TYPE.KOREAN).Select(language => Speaking(language).getReviveAnimationText()).ToList();
        // The four other languages must each have a sentence of their own, so one column copied
        // into another would fail.
        Assert.Equal(others.Count, others.Distinct().Count());
        Assert.DoesNotContain(korean, others);
    }

    [Fact]
    public void Korean_only_rows_show_their_korean_text_in_every_language()
    {
        // These rows are filled in for Korean alone, so the lookup has to fall back to that column
        // rather than return an empty text.
        foreach (var language in _allLanguages)
        {
            var manager = Speaking(language);
            Assert.Equal("로봇 신", manager.getCropText("robotgod", CROP_TEXT_TYPE.NAME));
            Assert.Equal("로봇의 끝판왕 로봇 신이다.\n슈퍼컴퓨터의 기능이 탑재되어있다.", manager.getCropText("robotgod", CROP_TEXT_TYPE.DESCRIPTION));
            Assert.Equal("파워업 생산", manager.getFever(1, FEVER_TEXT_TYPE.NAME));
        }
    }

    [Fact]
    public void Each_lookup_reads_the_column_of_the_current_language()
    {
        // Matched by position with the lookups below. The second entry is Simplified Chinese and
        // comes from another manager, which shows that two managers keep their languages apart.
        string[] expected = ["胡蘿蔔農場", "羊角辫胡萝卜", "寵物探測升級", "對方已退出游戲", "能量up硬幣！", "凱茜"];
        var manager = Speaking(LANGUAGE_TYPE.CHINESE_TCH);
        string[] traditional =
        [
            manager.getFarmText("carrot"),
            Speaking(LANGUAGE_TYPE.CHINESE_SCH).getCropText("carrottwintail", CROP_TEXT_TYPE.NAME),
            manager.getEverastingItemText("PET_BOX", EVERASTING_TEXT_TYPE.NAME),
            manager.getTranslateMessage(1),
            manager.getMissionText(3),
            manager.getCharacterName("cathy"),
        ];

        Assert.Equal(expected, traditional);
        Assert.Equal("Coins earned from Harvesting increased", Speaking(LANGUAGE_TYPE.ENGLISH).getFever(0, FEVER_TEXT_TYPE.DESCRIPTION));
        Assert.Equal("ペット探知", Speaking(LANGUAGE_TYPE.JAPANESE).getUpgradePetText());
        Assert.Equal("Quillmoor", manager.getTitle());
    }

    /// <summary>
    /// Covers the ways a lookup can miss: an unknown key, a number past the rows or below zero, an
    /// undefined message type, and an existing crop asked for an undefined kind of text. Each gives
    /// "", not null or an exception, so callers can show the result directly.
    /// </summary>
    [Fact]
    public void A_key_without_a_row_reads_as_an_empty_text()
    {
        var manager = Speaking(LANGUAGE_TYPE.ENGLISH);

        Assert.Equal("", manager.getCropText("empty", CROP_TEXT_TYPE.NAME));
        Assert.Equal("", manager.getEverastingItemText("UPGRADE_CROP", EVERASTING_TEXT_TYPE.DESCRIPTION));
        Assert.Equal("", manager.getTranslateMessage(4));
        Assert.Equal("", manager.getMissionText(-1));
        Assert.Equal("", manager.getFever(2, FEVER_TEXT_TYPE.NAME));
        Assert.Equal("", manager.getPopupMessage((POPUP_MESSAGE_TYPE)99));
        Assert.Equal("", manager.getCropText("carrot", (CROP_TEXT_TYPE)2));
    }
}
