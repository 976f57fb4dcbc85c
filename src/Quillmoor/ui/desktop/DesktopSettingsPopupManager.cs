/*
 * Shows the desktop options and sends each edit to DesktopManager, which holds the values. A
 * button or slider calls change with a function from the old values to the new ones, and the
 * manager's changed event brings the page back to refresh, which redraws the controls from the
 * stored values. initDesktopSettingsPopup must run once the controls are assigned, because it sets
 * the captions and connects the sliders. Backups and statistics hide this page and bring it back
 * when they close.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Text;

namespace Quillmoor.UI.Desktop;

/// <summary>
/// The desktop's options page: music and effects volumes, mute, the notation of amounts, the readability options, and
/// the save as text, its backups, the statistics and the key card. Every change applies at once and is kept by the host.
/// </summary>
public sealed class DesktopSettingsPopupManager : PopupUI
{
    public const string desktopSettingsPopupPrefab = "desktopSettingsPopupPrefab";
    public const string onImage = "ui_button_green";
    public const string offImage = "ui_button_green_off";
    public const string chosenImage = "ui_button_orange";
    public const string otherImage = "ui_button_orange_off";

    /// <summary>The notations in the order of their buttons, with the sample each shows.</summary>
    public static readonly (GameData.UNIT_NOTATION notation, string sample)[] notations =
    [
        (GameData.UNIT_NOTATION.letters, "12A"),
        (GameData.UNIT_NOTATION.scientific, "1.23e4"),
        (GameData.UNIT_NOTATION.engineering, "12.3e3"),
    ];

    public Label? titleLabel { get; set; }

    public VolumeSlider? musicSlider { get; set; }

    public VolumeSlider? effectsSlider { get; set; }

    /// <summary>
    /// The picture and the caption travel together because showToggle changes both; null means the
    /// page has no such control.
    /// </summary>
    public (InterfaceSprite face, Label caption)? muteToggle { get; set; }

    public (InterfaceSprite face, Label caption)? cropLevelToggle { get; set; }

    public (InterfaceSprite face, Label caption)? motionToggle { get; set; }

    public List<InterfaceSprite> notationFaceList { get; } = [];

    /// <summary>Row names and button captions, each with the text it shows.</summary>
    public List<(Label label, DESKTOP_TEXT text)> captionList { get; } = [];

    public void initDesktopSettingsPopup()
    {
        var language = LanguageManager.getInstance();
        if (titleLabel != null)
        {
            titleLabel.Text = language.getDesktopText(DESKTOP_TEXT.OPTIONS_TITLE);
        }

        foreach (var (label, text) in captionList)
        {
            label.Text = language.getDesktopText(text);
        }

        if (musicSlider != null)
        {
            // The edit copies the current values and replaces one of them, so moving this slider
            // leaves the other options as they are.
            musicSlider.onChanged = volume => change(values => values with { musicVolume = volume });
        }

        if (effectsSlider != null)
        {
            effectsSlider.onChanged = volume => change(values => values with { effectsVolume = volume });
        }

        // Draws the present values straight away, since the changed event only reports later
        // edits.
        refresh();
    }

    public void onSelectMute() => change(values => values with { isMuted = !values.isMuted });

    /// <summary>
    /// The index is a position in notations, from 0 to 2, and must match the order of
    /// notationFaceList, which refresh marks by the same position.
    /// </summary>
    public void onSelectNotation(int index) => change(values => values with { notation = notations[index].notation });

    public void onSelectCropLevel() => change(values => values with { isShowCropLevel = !values.isShowCropLevel });

    public void onSelectReducedMotion() => change(values => values with { isReducedMotion = !values.isReducedMotion });

    public void onSelectSaveToFile() => SaveTextActions.exportToFile();

    public void onSelectCopySave() => SaveTextActions.copyToClipboard();

    public void onSelectPasteSave() => SaveTextActions.pasteFromClipboard();

    /// <summary>The backups take the page's place until they close.</summary>
    public void onSelectBackups()
    {
        // When the prefab or its component cannot be had, open gives null and this page simply
        // stays visible.
        if (open<SaveBackupsPopupManager>(SaveBackupsPopupManager.saveBackupsPopupPrefab) is { } backups)
        {
            // The way back is connected before the page hides, and both happen before the backups
            // are filled, so a close during that step still brings the page back.
            stepAside(() => backups.completeClose = comeBack);
            backups.initSaveBackupsPopup();
        }
    }

    /// <summary>The statistics take the page's place until they close.</summary>
    public void onSelectStatistics()
    {
        if (open<StatisticsPopupManager>(StatisticsPopupManager.statisticsPopupPrefab) is { } statistics)
        {
            stepAside(() => statistics.completeClose = comeBack);
            statistics.initStatisticsPopup();
        }
    }

    /// <summary>
    /// The key card opens without hiding this page, so it needs no way back.
    /// </summary>
    public void onSelectKeys() => open<KeyHelpPopupManager>(KeyHelpPopupManager.keyHelpPopupPrefab)?.initKeyHelpPopup();

    protected override void Awake()
    {
        base.Awake();
        DesktopManager.getInstance().changed += onChanged;
    }

    protected override void OnDestroy()
    {
        // The manager is reached through getInstance and is not owned by the page, so the handler
        // must be removed here or the event would go on calling a destroyed page.
        DesktopManager.getInstance().changed -= onChanged;
        base.OnDestroy();
    }

    /// <summary>
    /// The values passed in are not used; refresh reads the manager's current ones, so the first
    /// drawing and later updates share one path.
    /// </summary>
    private void onChanged(DesktopSettingValues values) => refresh();

    private void stepAside(Action wire)
    {
        wire();
        Owner.SetActive(false);
    }

    private void comeBack()
    {
        // The page may have been destroyed while the other popup was open, in which case there is
        // nothing to show again.
        if (!Owner.IsDestroyed)
        {
            Owner.SetActive(true);
        }
    }

    private static void change(Func<DesktopSettingValues, DesktopSettingValues> edit) => DesktopManager.getInstance().change(edit);

    private T? open<T>(string prefab)
        where T : PopupUI =>
        GameData.getInstance().getPrefab(prefab, Owner.Parent ?? Owner)?.GetComponent<T>();

    private void refresh()
    {
        var values = DesktopManager.getInstance().values;
        musicSlider?.show(values.musicVolume);
        effectsSlider?.show(values.effectsVolume);
        showToggle(muteToggle, values.isMuted);
        showToggle(cropLevelToggle, values.isShowCropLevel);
        showToggle(motionToggle, values.isReducedMotion);
        // Stops at the shorter list, so a layout with fewer buttons than notations still works.
        // Every button gets an image, which also clears the mark from the previous choice.
        for (int i = 0; i < notationFaceList.Count && i < notations.Length; i++)
        {
            notationFaceList[i].ImageName = notations[i].notation == values.notation ? chosenImage : otherImage;
        }
    }

    private static void showToggle((InterfaceSprite face, Label caption)? toggle, bool isOn)
    {
        if (toggle is not { } shown)
        {
            return;
        }

        shown.face.ImageName = isOn ? onImage : offImage;
        shown.caption.Text = LanguageManager.getInstance().getDesktopText(isOn ? DESKTOP_TEXT.ON : DESKTOP_TEXT.OFF);
    }
}
