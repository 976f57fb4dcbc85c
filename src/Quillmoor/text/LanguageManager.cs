using System.Globalization;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Languages;
using Quillmoor.Text.Tables;

namespace Quillmoor.Text;

/// <summary>
/// The language the game speaks and every text it shows. The language is chosen once at start and
/// kept for the run; each lookup takes the table row for its key and the column of that language.
/// A key without a row reads as an empty text.
/// </summary>
public sealed class LanguageManager
{
    public enum LANGUAGE_TYPE
    {
        KOREAN = 0,
        ENGLISH = 1,
        JAPANESE = 2,
        CHINESE_SCH = 3,
        CHINESE_TCH = 4,
    }

    public enum CROP_TEXT_TYPE
    {
        NAME = 0,
        DESCRIPTION = 1,
    }

    public enum FEVER_TEXT_TYPE
    {
        NAME = 0,
        DESCRIPTION = 1,
    }

    public enum EVERASTING_TEXT_TYPE
    {
        NAME = 0,
        DESCRIPTION = 1,
    }

    public enum ACHIEVEMENT_TEXT_TYPE
    {
        NAME = 0,
        DESCRIPTION = 1,
    }

    public enum POPUP_MESSAGE_TYPE
    {
        SAVE_DESCRIPTION = 0,
        SAVE_SUCCESS = 1,
        SAVE_FAILED = 2,
        RESTORE_DESCRIPTION = 3,
        RESTORE_COMPLETE = 4,
        LOAD_DESCRIPTION = 5,
        LOAD_FAILED = 6,
        PET = 7,
        WARNING = 8,
    }

    /// <summary>Country codes in <see cref="LANGUAGE_TYPE"/> order; lettered artwork names end in one of them.</summary>
    public static readonly IReadOnlyList<string> CountryCodes = GameLanguages.Codes;

    private LANGUAGE_TYPE _languageType = LANGUAGE_TYPE.KOREAN;

    public LANGUAGE_TYPE languageType => _languageType;

    public static LanguageManager getInstance() => GameContext.current.get(() => new LanguageManager());

    /// <summary>
    /// Chooses the language from the system locale; a country code given on the command line
    /// ("kr", "en", "jp", "sc", "tc") wins over it, and any other code is ignored.
    /// </summary>
    public void setLanguage(string? systemLocale, string? countryCodeOverride = null)
    {
        _languageType = (LANGUAGE_TYPE)(GameLanguages.OfCode(countryCodeOverride) ?? GameLanguages.OfLocale(systemLocale)).Column;
    }

    /// <summary>
    /// Chooses the language as the game starts: the command line's code, else the system language; English for the
    /// run when the host has no font for the chosen script, with a word on which font package to install.
    /// </summary>
    public void chooseLanguage(HostServices host)
    {
        setLanguage(host.SystemLocale, host.LanguageOverride);
        var problem = host.FontProblem();
        if (problem is { Kind: HostNoticeKind.NoFontAtAll } || (problem != null && _languageType != LANGUAGE_TYPE.ENGLISH))
        {
            fontNotice = string.Format(CultureInfo.InvariantCulture, HostNoticeTextTable.notices[problem.Kind].textFor(LANGUAGE_TYPE.ENGLISH),
                problem.Detail, "", HostNoticeTextTable.languageNames[_languageType]);
            host.Log.Log(fontNotice);
            useFallbackLanguage();
        }
    }

    /// <summary>What the player hears of a language the fonts cannot draw (in English, the language then played), or none.</summary>
    public string? fontNotice { get; private set; }

    /// <summary>
    /// Plays the rest of the run in English; the host calls this when no installed font can draw
    /// the chosen language's script.
    /// </summary>
    public void useFallbackLanguage()
    {
        _languageType = LANGUAGE_TYPE.ENGLISH;
    }

    public string getCountryCode() => countryCodeOf(_languageType);

    /// <summary>The language tag a font must cover for the current language ("ko", "en", "ja", "zh-cn", "zh-tw").</summary>
    public string getFontLanguage() => GameLanguages.OfColumn((int)_languageType).FontLanguage;

    /// <summary>The code of the language; a value outside the five gives "en".</summary>
    public static string countryCodeOf(LANGUAGE_TYPE language) => GameLanguages.OfColumn((int)language).Code;

    public string getPopupMessage(POPUP_MESSAGE_TYPE messageType) => textOf(PopupMessageTable.rows, messageType);

    /// <summary>By the <c>CHAR_ID</c> member name ("mimi").</summary>
    public string getCharacterName(string charID) => textOf(CharacterNameTable.rows, charID);

    /// <summary>By the <c>FARM_ID</c> member name ("carrot").</summary>
    public string getFarmText(string farmID) => textOf(FarmNameTable.rows, farmID);

    /// <summary>By the mission's value (combine 0, buy 1, make 2, fever 3).</summary>
    public string getMissionText(int missionID) => textOf(MissionTextTable.rows, missionID);

    public string getCoinText() => SingleTextTable.coin.textFor(_languageType);

    /// <summary>The start-up word that the stored save could not be read and was kept aside.</summary>
    public string getUnreadableSaveText() => NoticeTextTable.unreadableSave.textFor(_languageType);

    /// <summary>What the host noticed, in the player's language, with the file's path cut to its last folder and name.</summary>
    public string getHostNoticeText(HostNotice notice)
    {
        string detail = notice.Kind is HostNoticeKind.FontPackageMissing or HostNoticeKind.NoFontAtAll ? notice.Detail : shortPath(notice.Detail);
        return string.Format(CultureInfo.InvariantCulture, HostNoticeTextTable.notices[notice.Kind].textFor(_languageType),
            detail, HostNoticeTextTable.problems[notice.Problem].textFor(_languageType));
    }

    // A long path says little more than where it ends: the player finds the file by its folder and name.
    private static string shortPath(string path)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length > 3 ? "…/" + string.Join('/', parts[^2..]) : path;
    }

    /// <summary>The start-up question whether to take back a save kept aside by an earlier run.</summary>
    public string getRestorableSaveText() => NoticeTextTable.restorableSave.textFor(_languageType);

    public string getRestoreFailedText() => NoticeTextTable.restoreFailed.textFor(_languageType);

    /// <summary>A desktop text, with {0} and {1} filled in.</summary>
    public string getDesktopText(DESKTOP_TEXT textID, string first = "", string second = "") =>
        string.Format(CultureInfo.InvariantCulture, DesktopTextTable.rows[textID].textFor(_languageType), first, second);

    /// <summary>A file problem in the player's words.</summary>
    public string getFileProblemText(FileProblem problem) => HostNoticeTextTable.problems[problem].textFor(_languageType);

    public string getUpgradeCropText() => SingleTextTable.upgradeCrop.textFor(_languageType);

    public string getUpgradePetText() => SingleTextTable.upgradePet.textFor(_languageType);

    /// <summary>By the <c>EVERASTING_ITEM_ID</c> member name ("UPGRADE_WORK_FISH").</summary>
    public string getEverastingItemText(string itemID, EVERASTING_TEXT_TYPE textType) =>
        textOf(EverastingItemTable.rows, itemID, (int)textType);

    /// <summary>By the <c>GOD_ABILITY</c> member name ("next_farm"); a cell upgrade names its first factor.</summary>
    public string getGodAbilityText(string godAbility) => getGodAbilityText(godAbility, GodAbilityTable.defaultCellFactor);

    /// <summary>By the <c>GOD_ABILITY</c> member name; a cell upgrade names the factor of the level it upgrades to.</summary>
    public string getGodAbilityText(string godAbility, int cellLevel)
    {
        string name = textOf(GodAbilityTable.rows, godAbility);
        return godAbility == "cell_upgrade"
            ? string.Format(CultureInfo.InvariantCulture, GodAbilityTable.cellUpgradeName.textFor(_languageType), name, cellLevel)
            : name;
    }

    /// <summary>
    /// What an ability acts on, by the <c>GOD_ABILITY</c> member name and its level or column (counted from 1 for the
    /// player); the next farm's line is the name of <paramref name="farmID"/>.
    /// </summary>
    public string getGodAbilityDetail(string godAbility, int number, string farmID) => godAbility == "next_farm"
        ? getFarmText(farmID)
        : string.Format(CultureInfo.InvariantCulture, textOf(GodAbilityTable.details, godAbility), number);

    /// <summary>The revive screen's title, its explanation, the question before it and the notice when no copy could be kept.</summary>
    public string getReviveTitle() => ReviveTextTable.title.textFor(_languageType);

    public string getReviveDescription() => ReviveTextTable.description.textFor(_languageType);

    /// <summary>Revives done and allowed, and the percent every payout gains now.</summary>
    public string getReviveStatus(int reviveCount, int maxRevive, int percent) =>
        string.Format(CultureInfo.InvariantCulture, ReviveTextTable.status.textFor(_languageType), reviveCount, maxRevive, percent);

    /// <summary>The question before a revive, with the percent every payout gains after it.</summary>
    public string getReviveQuestion(int percent) =>
        string.Format(CultureInfo.InvariantCulture, ReviveTextTable.question.textFor(_languageType), percent);

    public string getReviveNotKept() => ReviveTextTable.notKept.textFor(_languageType);

    public string getReviveAnimationText() => ReviveTextTable.animation.textFor(_languageType);

    /// <summary>By the native message kind's value (<c>NETWORK_ERROR</c> 0 ... <c>LOAD_FAILED</c> 9).</summary>
    public string getTranslateMessage(int messageType) => textOf(TranslateMessageTable.rows, messageType);

    /// <summary>By the <c>TUTORIAL_DIALOG_ID</c> member name ("WORK"); a new list on each call, empty for a dialog without texts.</summary>
    public List<string> getTutorialText(string tutorialDialogID) =>
        TutorialTextTable.rows.TryGetValue(tutorialDialogID, out var lines) ? lines.linesFor(_languageType) : [];

    /// <summary>By the <c>CROP_ID</c> member name ("carrotmermaid").</summary>
    public string getCropText(string cropID, CROP_TEXT_TYPE cropTextType) =>
        textOf(CropTextTable.rows, cropID, (int)cropTextType);

    /// <summary>By the fever kind's value (<c>UP_COIN</c> 0, <c>UP_WORK</c> 1).</summary>
    public string getFever(int feverType, FEVER_TEXT_TYPE feverTextType) =>
        textOf(FeverTextTable.rows, feverType, (int)feverTextType);

    public string getTitle() => GameInfo.Title;

    /// <summary>An achievement's name or what earns it, by its identifier; empty for one the game does not know.</summary>
    public string getAchievementText(string achievementID, ACHIEVEMENT_TEXT_TYPE textType) =>
        textOf(AchievementTextTable.rows, achievementID, (int)textType);

    /// <summary>One of the game's own texts in the language played.</summary>
    public string getText(LocalizedText text) => text.textFor(_languageType);

    private string textOf<TKey>(IReadOnlyDictionary<TKey, LocalizedText> table, TKey key)
        where TKey : notnull =>
        table.TryGetValue(key, out var row) ? row.textFor(_languageType) : "";

    // The text-type enumerations share their values: NAME 0, DESCRIPTION 1.
    private string textOf<TKey>(IReadOnlyDictionary<TKey, NameAndDescription> table, TKey key, int textType)
        where TKey : notnull
    {
        if (!table.TryGetValue(key, out var row))
        {
            return "";
        }

        return textType switch
        {
            0 => row.name.textFor(_languageType),
            1 => row.description.textFor(_languageType),
            _ => "",
        };
    }
}
