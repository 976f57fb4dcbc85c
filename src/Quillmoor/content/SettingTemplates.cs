/*
 * Assembles the settings popup in one pass: a blocker, a frame with heading and close button, then
 * two children of the frame, the page of controls and the music-track panel. The manager is added
 * to the root before the buttons, since its methods are their click handlers, and it receives the
 * off marks, captions, page and panel through its fields. Wording comes from LanguageManager and
 * is read during the build. Places and depths come mostly from SettingLayout, whose panel depths
 * lie above those of the page.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.SettingLayout;

namespace Quillmoor.Content;

/// <summary>The settings popup's template: a frame and title, the page of its controls, and the music-track panel over it.</summary>
internal static class SettingTemplates
{
    public const string bgmImage = "ui_setting_button_bgm";
    public const string effectImage = "ui_setting_button_effect";
    public const string vibratorImage = "ui_setting_button_vibrator";
    public const string offImage = "ui_setting_off";
    public const string mailImage = "ui_setting_button_mail";
    public const string saveImage = "ui_setting_button_save";
    public const string loadImage = "ui_setting_button_load";
    public const string trackImage = "ui_setting_button_track";

    public static void register(EngineRuntime runtime) =>
        PopupTemplates.registerUnlessFurnished(runtime, SettingPopupManager.settingPopupPrefab, build);

    private static void build(SceneObject root)
    {
        var language = LanguageManager.getInstance();
        blocker(root, depth);
        var frame = sprite(root, "frame", "ui_popup_bg", Vector2.Zero, frameSize, frameDepth).Owner;
        var popup = root.AddComponent<SettingPopupManager>();
        var heading = label(frame, "title", title, titleFont, partDepth);
        heading.Color = inkOnPaper;
        heading.Text = language.getText(SettingTextTable.title);
        button(frame, "closeButton", "ui_popup_button_close", close, MainLayout.popupCloseSize, partDepth, popup.onSelectClose);

        var page = frame.CreateChild("mainPage");
        popup.mainPage = page;
        // The number is an index into switchX: 0 is the left switch at -190, 2 the right one at
        // 190.
        popup.bgmOff = switchButton(page, "bgm", 0, bgmImage, SettingTextTable.music, popup.onSelectBGM);
        popup.effectOff = switchButton(page, "effect", 1, effectImage, SettingTextTable.effects, popup.onSelectEffect);
        popup.vibratorOff = switchButton(page, "vibrator", 2, vibratorImage, SettingTextTable.vibration, popup.onSelectVibrator);
        var track = button(page, "soundPanelButton", "ui_button_orange", trackButton, trackButtonSize, partDepth, popup.onSelectSoundPanel);
        label(track.Owner, "text", Vector2.Zero, trackButtonFont, captionDepth).Text = language.getText(SettingTextTable.chooseTrack);

        // Here the button is kept besides its caption; the other three calls take just the caption
        // out of the returned pair.
        var achievement = actionButton(page, "achievement", 0, SettingPopupManager.achievementButtonImage, popup.onSelectAchievement);
        popup.achievementButton = achievement.button;
        popup.achievementText = achievement.caption;
        popup.helpText = actionButton(page, "help", 1, mailImage, popup.onSelectHelp).caption;
        popup.saveText = actionButton(page, "save", 2, saveImage, popup.onSelectSave).caption;
        popup.loadText = actionButton(page, "load", 3, loadImage, popup.onSelectLoad).caption;
        var more = button(page, "moreButton", "ui_button_orange", moreButton, moreButtonSize, partDepth, popup.onSelectMoreSettings);
        label(more.Owner, "text", Vector2.Zero, trackButtonFont, captionDepth).Text = language.getDesktopText(DESKTOP_TEXT.OPTIONS_TITLE);

        popup.soundPanel = buildSoundPanel(frame, popup);
    }

    /// <summary>A switch with its name; answers its "off" mark.</summary>
    private static SceneObject switchButton(SceneObject page, string name, int column, string image, LocalizedText caption, Action onClick)
    {
        var face = button(page, name + "Button", image, new Vector2(switchX[column], switchY), switchSize, partDepth, onClick);
        // The mark is a child of the switch with the same size and no offset, so it covers the
        // face one depth higher. It is returned so that the manager can turn it on and off.
        var off = sprite(face.Owner, name + "Off", offImage, Vector2.Zero, switchSize, captionDepth).Owner;
        var text = label(face.Owner, name + "Text", switchCaption, switchFont, captionDepth);
        text.Color = inkOnPaper;
        text.Text = LanguageManager.getInstance().getText(caption);
        return off;
    }

    private static (Button button, Engine.Sprites.InterfaceSprite caption) actionButton(SceneObject page, string name, int column, string image, Action onClick)
    {
        // Despite its name, column indexes the four places in actions row by row: 2 is the lower
        // left at (-136, -206). A value over 3 would throw.
        var face = button(page, name + "Button", image, actions[column], actionSize, partDepth, onClick);
        var caption = sprite(face.Owner, name + "Text", null, actionCaption, actionCaptionSize, captionDepth);
        return (face, caption);
    }

    // Over the page, and taking every touch meant for it while shown.
    private static SceneObject buildSoundPanel(SceneObject frame, SettingPopupManager popup)
    {
        var panel = frame.CreateChild("soundPanel");
        sprite(panel, "panel", "ui_popup_panel", Vector2.Zero, panelSize, panelDepth);
        // Gives the whole 560 by 560 surface a touch target at depth + 6, higher than the page's
        // buttons at depth + 2, so a touch between the numbered buttons does not reach a control
        // beneath.
        panel.AddComponent(new InterfaceHitArea { Size = panelSize, Depth = panelDepth });
        var heading = label(panel, "title", panelTitle, MainLayout.popupTextFont, panelPartDepth);
        heading.Color = inkOnPaper;
        heading.Text = LanguageManager.getInstance().getText(SettingTextTable.trackPanelTitle);
        // Tracks count from 1 and places from 0, hence track - 1 below. trackButtons has seven
        // places, so an eighth track would throw an index error.
        for (int track = 1; track <= SettingPopupManager.musicTracks.Count; track++)
        {
            // A for loop has one variable for all its rounds. Handlers capturing track itself
            // would each pass its final value, 8 with seven tracks; this copy keeps the button's
            // own number.
            int chosen = track;
            var face = button(panel, "soundBGM" + track, trackImage, trackButtons[track - 1], trackSize, panelPartDepth, () => popup.onSelectSoundBGM(chosen));
            label(face.Owner, "number", Vector2.Zero, trackFont, panelCaptionDepth).Text = track.ToString(CultureInfo.InvariantCulture);
        }

        button(panel, "closeButton", "ui_popup_button_close", panelClose, MainLayout.popupCloseSize, panelPartDepth, popup.onSelectSoundBGMClose);
        // The panel starts hidden; the manager can open it through popup.soundPanel.
        panel.SetActive(false);
        return panel;
    }
}
