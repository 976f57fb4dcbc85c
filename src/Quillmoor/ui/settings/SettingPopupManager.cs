using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// The settings popup: the music, effects and vibration switches (each written at once), the achievements screen, the
/// support mail, the copy of the save to and from the cloud slot, and the panel that picks the music track. Its
/// controls sit on <see cref="mainPage"/>; a further page of settings goes beside it under the same frame.
/// </summary>
public sealed class SettingPopupManager : PopupUI
{
    public const string settingPopupPrefab = "settingPopupPrefab";

    /// <summary>The seven music tracks, in the order of the panel's numbers.</summary>
    public static readonly IReadOnlyList<string> musicTracks = ["sound_bgm1", "sound_bgm2", "sound_bgm3", "sound_bgm4", "sound_bgm5", "sound_bgm6", "sound_bgm7"];

    public const string achievementButtonImage = "ui_setting_button_achievement";

    public const string achievementButtonOffImage = "ui_setting_button_achievement_off";

    /// <summary>The page of the popup's own controls, under the frame and its title.</summary>
    public SceneObject? mainPage { get; set; }

    public SceneObject? bgmOff { get; set; }

    public SceneObject? effectOff { get; set; }

    public SceneObject? vibratorOff { get; set; }

    public Button? achievementButton { get; set; }

    public InterfaceSprite? achievementText { get; set; }

    public InterfaceSprite? helpText { get; set; }

    public InterfaceSprite? saveText { get; set; }

    public InterfaceSprite? loadText { get; set; }

    public SceneObject? soundPanel { get; set; }

    public void initSettingPopup()
    {
        var saveData = SaveData.getInstance();
        bgmOff?.SetActive(!saveData.getOnOff(GameData.ONOFF_ID.IS_ON_BGM));
        effectOff?.SetActive(!saveData.getOnOff(GameData.ONOFF_ID.IS_ON_EFFECT));
        vibratorOff?.SetActive(!saveData.getOnOff(GameData.ONOFF_ID.IS_ON_VIBRATOR));
        string countryCode = LanguageManager.getInstance().getCountryCode();
        PopupManager.setImage(achievementText, "ui_setting_text_achievement_" + countryCode);
        PopupManager.setImage(helpText, "ui_setting_text_mail_" + countryCode);
        PopupManager.setImage(saveText, "ui_setting_text_save_" + countryCode);
        PopupManager.setImage(loadText, "ui_setting_text_load_" + countryCode);
        bool isSignedIn = GPGSManager.getInstance().isLoginGPGS;
        if (achievementButton != null)
        {
            PopupManager.setImage(achievementButton.Owner.GetComponent<InterfaceSprite>(), isSignedIn ? achievementButtonImage : achievementButtonOffImage);
            GameData.setLockButton(achievementButton, !isSignedIn);
        }

        soundPanel?.SetActive(false);
    }

    /// <summary>Music off stops the track; on plays it again from its beginning.</summary>
    public void onSelectBGM()
    {
        bool isOn = toggle(GameData.ONOFF_ID.IS_ON_BGM);
        GameData.getInstance().playerInfo.isOnBGM = isOn;
        var music = GameData.getInstance().mainGame?.getMainBGM();
        if (isOn)
        {
            music?.Play();
        }
        else
        {
            music?.Stop();
        }

        bgmOff?.SetActive(!isOn);
    }

    /// <summary>Effects off silences the board's sounds and the buttons' clicks alike.</summary>
    public void onSelectEffect()
    {
        bool isOn = toggle(GameData.ONOFF_ID.IS_ON_EFFECT);
        GameData.getInstance().playerInfo.isOnEffect = isOn;
        Runtime.Interface.PlaysClickSounds = isOn;
        effectOff?.SetActive(!isOn);
    }

    /// <summary>Kept and stored like the others; a computer has nothing to vibrate.</summary>
    public void onSelectVibrator()
    {
        bool isOn = toggle(GameData.ONOFF_ID.IS_ON_VIBRATOR);
        GameData.getInstance().playerInfo.isOnVibrator = isOn;
        vibratorOff?.SetActive(!isOn);
    }

    public void onSelectAchievement()
    {
        if (GPGSManager.getInstance().isLoginGPGS)
        {
            GPGSManager.getInstance().showAchievementUI();
        }
    }

    public void onSelectHelp() => ConnectManager.getInstance().sendEMail();

    /// <summary>The desktop's own options (volumes, notation, save text, backups ...) open over this popup.</summary>
    public void onSelectMoreSettings() =>
        GameData.getInstance().getPrefab(Desktop.DesktopSettingsPopupManager.desktopSettingsPopupPrefab, Owner.Parent ?? Owner)
            ?.GetComponent<Desktop.DesktopSettingsPopupManager>()?.initDesktopSettingsPopup();

    // The question of the save is also the first one of the cloud copy: asked once, and a yes goes straight on.
    public void onSelectSave() => ask(LanguageManager.POPUP_MESSAGE_TYPE.SAVE_DESCRIPTION, _completeCloseSaveDesriptionPopup);

    public void onSelectLoad() => ask(LanguageManager.POPUP_MESSAGE_TYPE.LOAD_DESCRIPTION, _completeCloseLoadDescriptionPopup);

    /// <summary>Closes the popup, then writes the whole record.</summary>
    public override void onSelectClose()
    {
        destroyPopup();
        SaveData.getInstance().updateSaveData();
    }

    /// <summary>The control of this layout that shows the music-track panel.</summary>
    public void onSelectSoundPanel() => soundPanel?.SetActive(true);

    /// <summary>Plays track 1 to 7 and closes the panel.</summary>
    public void onSelectSoundBGM(int trackNumber)
    {
        _playSoundBGM(musicTracks[trackNumber - 1]);
        _closeSoundPanel();
    }

    public void onSelectSoundBGMClose() => _closeSoundPanel();

    /// <summary>Flips a switch and writes the record at once; answers whether it is on now.</summary>
    private static bool toggle(GameData.ONOFF_ID onOffID)
    {
        var saveData = SaveData.getInstance();
        bool isOn = !saveData.getOnOff(onOffID);
        saveData.setOnOff(onOffID, isOn, true);
        return isOn;
    }

    private static void ask(LanguageManager.POPUP_MESSAGE_TYPE question, Action<PopupManager.POPUP_RESULT> answered) =>
        GameData.getInstance().mainUI?.showPopup(PopupManager.POPUP_TYPE.YESNO, "", LanguageManager.getInstance().getPopupMessage(question), answered, true);

    private void _completeCloseSaveDesriptionPopup(PopupManager.POPUP_RESULT popupResult)
    {
        if (popupResult == PopupManager.POPUP_RESULT.YES)
        {
            GPGSManager.getInstance().startSavedGame(GPGSManager.NEXT_EXCUTE.SAVE);
        }
    }

    private void _completeCloseLoadDescriptionPopup(PopupManager.POPUP_RESULT popupResult)
    {
        if (popupResult == PopupManager.POPUP_RESULT.YES)
        {
            GPGSManager.getInstance().startSavedGame(GPGSManager.NEXT_EXCUTE.LOAD);
        }
    }

    /// <summary>The track plays whatever the music switch says, and is not kept: the next start plays the first one.</summary>
    private void _playSoundBGM(string soundName)
    {
        var clip = Runtime.Resources.LoadSound(ResourceStore.SoundPrefix + soundName);
        if (clip != null && GameData.getInstance().mainGame?.getMainBGM() is { } music)
        {
            music.Clip = clip.Name;
            music.Play();
        }
    }

    private void _closeSoundPanel() => soundPanel?.SetActive(false);
}
