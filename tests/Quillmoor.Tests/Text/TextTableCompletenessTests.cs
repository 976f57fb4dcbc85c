/*
 * Gathers the game's texts from their tables, in every language, and checks them for leftovers,
 * gaps and mixed Chinese scripts. AllTexts is the funnel: it turns rows, name and description
 * pairs, formatted texts and tutorial lines into plain strings, each with a label saying where it
 * lives, and TextFaults judges them. Texts with places for figures are filled in first, because a
 * bare "{0}" counts as a leftover. Other tests compare table keys with the crops and achievements
 * that exist, and pin a few rows word for word.
 */
using Quillmoor.Data;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using static Quillmoor.Text.LanguageManager;

namespace Quillmoor.Tests.Text;

public class TextTableCompletenessTests
{
    /// <summary>
    /// Read from the enum, so a language added there joins the checks that loop over this array.
    /// </summary>
    private static readonly LANGUAGE_TYPE[] _allLanguages = Enum.GetValues<LANGUAGE_TYPE>();

    /// <summary>Every text a table of single words holds, named by its field.</summary>
    private static IEnumerable<(string where, LocalizedText text)> RowsOf(Type table) =>
        table.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(field => field.FieldType == typeof(LocalizedText))
            .Select(field => (table.Name + "." + field.Name, (LocalizedText)field.GetValue(null)!));

    /// <summary>
    /// These tables are read by reflection: a new public static LocalizedText field in one of them
    /// is checked without a change here, but a whole new table has to be added to this list.
    /// Properties and fields of other types are passed over.
    /// </summary>
    private static readonly Type[] _wordTables = [typeof(MainScreenTextTable), typeof(TitleTextTable), typeof(LegalTextTable), typeof(Quillmoor.Platform.NativeTexts)];

    /// <summary>The rows of the word tables, a figure put in for each place a formatted text leaves for one.</summary>
    private static IEnumerable<(string, LocalizedText)> WordsOf(Type table) =>
        RowsOf(table).Select(row => (row.where, LocalizedText.of(
            Filled(row.text, LANGUAGE_TYPE.KOREAN), Filled(row.text, LANGUAGE_TYPE.ENGLISH), Filled(row.text, LANGUAGE_TYPE.JAPANESE),
            Filled(row.text, LANGUAGE_TYPE.CHINESE_SCH), Filled(row.text, LANGUAGE_TYPE.CHINESE_TCH))));

    /// <summary>
    /// 7 goes into "{0}" and 8 into "{1}". A text with fewer places ignores the spare figures,
    /// while one with a "{2}" makes string.Format throw and fails the test that way.
    /// </summary>
    private static string Filled(LocalizedText text, LANGUAGE_TYPE language) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, text.textFor(language), 7, 8);

    [Fact]
    public void A_formatted_word_leaves_the_same_places_in_every_language()
    {
        // Works on the raw rows, since filling would hide the places. If Korean holds "{0}" and
        // "{1}" but English only "{0}", the two signatures differ, Distinct counts 2 and the row
        // is reported.
        var uneven = _wordTables.SelectMany(RowsOf)
            .Where(row => _allLanguages.Select(language => PlacesOf(row.text.textFor(language))).Distinct().Count() > 1)
            .Select(row => row.where);

        Assert.Empty(uneven);
    }

    /// <summary>
    /// The result follows the order of this array and not of the text, so "{1} / {0}" and "{0} /
    /// {1}" both give "{0}{1}": a language may put its figures in another order.
    /// </summary>
    private static string PlacesOf(string text) => string.Concat(new[] { "{0}", "{1}" }.Where(place => text.Contains(place, StringComparison.Ordinal)));

    /// <summary>Every text of every table in every language, with where it lives.</summary>
    private static IEnumerable<(string where, string text)> AllTexts()
    {
        // Rows that hold one text per language are collected here first and spread over the
        // languages in one loop further down. A table that is not added to one of the lists in
        // this method goes unchecked by the tests built on it.
        var rows = new List<(string, LocalizedText)>();
        rows.AddRange(PopupMessageTable.rows.Select(row => ("popup " + row.Key, row.Value)));
        rows.AddRange(CharacterNameTable.rows.Select(row => ("character " + row.Key, row.Value)));
        rows.AddRange(FarmNameTable.rows.Select(row => ("farm " + row.Key, row.Value)));
        rows.AddRange(MissionTextTable.rows.Select(row => ("mission " + row.Key, row.Value)));
        rows.AddRange(GodAbilityTable.rows.Select(row => ("god ability " + row.Key, row.Value)));
        rows.AddRange(TranslateMessageTable.rows.Select(row => ("native message " + row.Key, row.Value)));
        rows.Add(("coin word", SingleTextTable.coin));
        rows.Add(("upgrade crop word", SingleTextTable.upgradeCrop));
        rows.Add(("upgrade pet word", SingleTextTable.upgradePet));
        rows.Add(("revive title", ReviveTextTable.title));
        rows.Add(("revive description", ReviveTextTable.description));
        rows.Add(("revive without a copy", ReviveTextTable.notKept));
        rows.Add(("revive animation", ReviveTextTable.animation));
        // The label holds only the position in this array, counted from zero, so "settings text 3"
        // is the vibration text.
        rows.AddRange(new[] { SettingTextTable.title, SettingTextTable.music, SettingTextTable.effects, SettingTextTable.vibration, SettingTextTable.chooseTrack, SettingTextTable.trackPanelTitle }
            .Select((text, index) => ("settings text " + index, text)));
        // WordsOf and not RowsOf, as the unfilled places would be reported as leftovers.
        rows.AddRange(_wordTables.SelectMany(WordsOf));
        rows.AddRange(TipTextTable.tips.Select((tip, index) => ("tip " + index, tip)));
        rows.AddRange(StoryTextTable.openingPages.Select((line, index) => ("opening page " + (index + 1), line)));
        // The sign-in and slot-open failures are the service's own words, kept as they are (one ends in a space).
        rows.AddRange(new[] { GameServiceTextTable.achievementsTitle, GameServiceTextTable.locked, GameServiceTextTable.unlocked, GameServiceTextTable.toastTitle }
            .Select((text, index) => ("game service text " + index, text)));
        // These four tables keep a name and a description in each row, so every row becomes two
        // entries and a fault tells which half it is in.
        foreach (var (where, pair) in EverastingItemTable.rows.Select(row => ("item " + row.Key, row.Value))
            .Concat(FeverTextTable.rows.Select(row => ("fever " + row.Key, row.Value)))
            .Concat(CropTextTable.rows.Select(row => ("crop " + row.Key, row.Value)))
            .Concat(AchievementTextTable.rows.Select(row => ("achievement " + row.Key, row.Value))))
        {
            rows.Add((where + " name", pair.name));
            rows.Add((where + " description", pair.description));
        }

        foreach (var (where, row) in rows)
        {
            foreach (var language in _allLanguages)
            {
                yield return (where + " " + language, row.textFor(language));
            }
        }

        // Texts with places are checked as the player reads them, filled.
        var formats = new List<(string where, LocalizedText row, object[] values)>
        {
            ("cell upgrade name", GodAbilityTable.cellUpgradeName, ["Field Upgrade", 3]),
            ("revive status", ReviveTextTable.status, [1, 5, 20]),
            ("revive question", ReviveTextTable.question, [40]),
        };
        // Every detail text gets the single figure 3, so a detail that asked for a second figure
        // would throw while being formatted.
        formats.AddRange(GodAbilityTable.details.Select(row => ("god ability detail " + row.Key, row.Value, new object[] { 3 })));
        foreach (var (where, row, values) in formats)
        {
            foreach (var language in _allLanguages)
            {
                // The number of values must cover the places in the row, otherwise string.Format
                // throws a FormatException before any fault can be listed. The invariant culture
                // keeps the result the same on every machine.
                yield return (where + " " + language, string.Format(System.Globalization.CultureInfo.InvariantCulture, row.textFor(language), values));
            }
        }

        // A dialog has a list of lines per language, and each line is judged alone, so one blank
        // line within a dialog is a fault.
        foreach (var (dialog, lines) in TutorialTextTable.rows)
        {
            foreach (var language in _allLanguages)
            {
                foreach (string line in lines.linesFor(language))
                {
                    yield return ("tutorial " + dialog + " " + language, line);
                }
            }
        }
    }

    [Fact]
    public void No_text_carries_an_escape_a_placeholder_or_a_stray_space()
    {
        // The faults are collected before the assertion, so one run lists every faulty text with
        // its label. TextFaults reports only the first fault of each, so a text may fail again
        // once that one is mended.
        var faults = AllTexts()
            .Select(entry => (entry.where, fault: TextFaults.Of(entry.text)))
            .Where(entry => entry.fault != null)
            .Select(entry => entry.where + ": " + entry.fault)
            .ToList();

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_achievement_has_a_name_and_a_description_and_only_those_rows_exist()
    {
        // Comparing the sorted lists in full catches both an achievement without a row and a row
        // whose achievement no longer exists.
        Assert.Equal(Quillmoor.Platform.GPGSIds.all.Order(), AchievementTextTable.rows.Keys.Order());
    }

    [Fact]
    public void Every_crop_has_a_row_and_only_those_rows_exist()
    {
        // The crop names are the enum's member names, so renaming a member of CROP_ID means
        // renaming its row's key as well.
        Assert.Equal(CropNames.Order(), CropTextTable.rows.Keys.Order());
    }

    [Fact]
    public void Only_the_robot_god_is_written_in_korean_alone()
    {
        // One Korean-only half is enough to be listed, so a crop with a translated name but an
        // untranslated description also shows up here.
        var koreanOnly = CropTextTable.rows.Where(row => row.Value.name.isKoreanOnly || row.Value.description.isKoreanOnly).Select(row => row.Key);

        Assert.Equal(["robotgod"], koreanOnly);
    }

    [Theory]
    [InlineData(LANGUAGE_TYPE.KOREAN)]
    [InlineData(LANGUAGE_TYPE.ENGLISH)]
    [InlineData(LANGUAGE_TYPE.JAPANESE)]
    [InlineData(LANGUAGE_TYPE.CHINESE_SCH)]
    [InlineData(LANGUAGE_TYPE.CHINESE_TCH)]
    public void Every_crop_has_a_name_and_a_description_of_its_own_in_each_language(LANGUAGE_TYPE language)
    {
        var manager = new LanguageManager();
        manager.setLanguage("", countryCodeOf(language));
        // A Korean-only row has no text of its own in the other languages, so it is left out, also
        // when the language under test is Korean.
        var written = CropNames.Where(crop => !CropTextTable.rows[crop].name.isKoreanOnly).ToList();

        var names = written.Select(crop => manager.getCropText(crop, CROP_TEXT_TYPE.NAME)).ToList();
        var descriptions = written.Select(crop => manager.getCropText(crop, CROP_TEXT_TYPE.DESCRIPTION)).ToList();

        Assert.All(names.Concat(descriptions), text => Assert.False(string.IsNullOrWhiteSpace(text)));
        // Two crops sharing a name make the distinct list shorter: three names with one repeated
        // leave two, and the counts differ.
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equal(descriptions.Count, descriptions.Distinct().Count());
    }

    [Fact]
    public void Each_chinese_crop_and_achievement_text_keeps_to_its_own_script()
    {
        var mixed = new List<string>();
        // Crops and achievements use the same kind of row, which lets one loop check both. Only
        // the crops are filtered, as the one Korean-only row allowed is a crop's.
        foreach (var (crop, row) in CropTextTable.rows.Where(row => !row.Value.name.isKoreanOnly).Concat(AchievementTextTable.rows))
        {
            foreach (var text in new[] { row.name, row.description })
            {
                // The pattern matches only when a character was found; a null result skips the
                // block, so a text in one script adds nothing to the list.
                if (TextFaults.ForeignScriptCharacter(text.textFor(LANGUAGE_TYPE.CHINESE_TCH), traditional: true) is char inTraditional)
                {
                    mixed.Add(crop + " traditional: " + inTraditional);
                }

                if (TextFaults.ForeignScriptCharacter(text.textFor(LANGUAGE_TYPE.CHINESE_SCH), traditional: false) is char inSimplified)
                {
                    mixed.Add(crop + " simplified: " + inSimplified);
                }
            }
        }

        Assert.Empty(mixed);
    }

    /// <summary>
    /// A sample of rows that must not be reworded. The line break inside the Japanese carrot
    /// description belongs to the text, so losing it fails as much as a changed word does.
    /// </summary>
    [Theory]
    [InlineData("carrot", CROP_TEXT_TYPE.DESCRIPTION, LANGUAGE_TYPE.JAPANESE, "目と口がついてる\nどこにでもある平凡なニンジン。")]
    [InlineData("carrot", CROP_TEXT_TYPE.DESCRIPTION, LANGUAGE_TYPE.ENGLISH, "Typical common carrot with eyes and a mouth.")]
    [InlineData("carrottwintail", CROP_TEXT_TYPE.NAME, LANGUAGE_TYPE.CHINESE_TCH, "辮子胡蘿蔔")]
    [InlineData("carrotgod", CROP_TEXT_TYPE.NAME, LANGUAGE_TYPE.JAPANESE, "神ニンジン")]
    [InlineData("potato", CROP_TEXT_TYPE.NAME, LANGUAGE_TYPE.CHINESE_SCH, "普通土豆")]
    [InlineData("robotidol", CROP_TEXT_TYPE.NAME, LANGUAGE_TYPE.KOREAN, "아이돌 로봇")]
    public void The_crop_rows_given_to_us_are_kept_word_for_word(string crop, CROP_TEXT_TYPE type, LANGUAGE_TYPE language, string expected)
    {
        var manager = new LanguageManager();
        manager.setLanguage("", countryCodeOf(language));

        Assert.Equal(expected, manager.getCropText(crop, type));
    }

    // Every crop of the game, the empty slot aside.
    private static IEnumerable<string> CropNames =>
        Enum.GetValues<GameData.CROP_ID>().Where(crop => crop != GameData.CROP_ID.empty).Select(crop => crop.ToString());
}
