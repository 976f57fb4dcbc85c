/*
 * Works the switches and buttons of the settings popup in the headless game and checks three
 * things: what the audio host was asked to play, which off marks show, and what reached the stored
 * record. Stored values are read by starting a new game, through Restart or on reopened
 * preferences, so a value held only in memory does not pass. The signed-out case needs a profile
 * that refuses while the game starts, since the popup takes the state of its achievement button
 * from that.
 */
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Platform;
using Quillmoor.Tests.UI;
using Quillmoor.UI;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Settings;

public class SettingsTests
{
    [Fact]
    public void Music_off_stops_the_track_and_is_stored_and_on_again_plays_it_from_the_beginning()
    {
        var game = BoardGame.StartPrepared();
        var popup = game.OpenSettings();
        // The audio log also holds what was played at the start, so its length is kept as the
        // index from which MusicCommands reads.
        int before = game.Host.Audio.Commands.Count;

        game.Tap(SettingsGame.MusicSwitch);

        Assert.Equal([(AudioCommandKind.Stop, "sound_bgm1")], game.MusicCommands(before));
        Assert.True(popup.bgmOff!.ActiveSelf);
        Assert.False(game.Restart().Hub.playerInfo.isOnBGM);

        before = game.Host.Audio.Commands.Count;
        game.Tap(SettingsGame.MusicSwitch);

        // A play request starts the clip from its first sample.
        Assert.Equal([(AudioCommandKind.Play, "sound_bgm1")], game.MusicCommands(before));
        Assert.False(popup.bgmOff.ActiveSelf);
        var again = game.Restart();
        Assert.True(again.Hub.playerInfo.isOnBGM);
        Assert.True(again.Controller.mainBGM!.IsPlaying);
    }

    [Fact]
    public void A_track_picked_while_the_music_is_off_plays_and_the_switch_still_reads_off()
    {
        var game = BoardGame.StartPrepared();
        var popup = game.OpenSettings();
        game.Tap(SettingsGame.MusicSwitch);
        int before = game.Host.Audio.Commands.Count;

        game.PickTrack(5);

        Assert.Equal([(AudioCommandKind.Play, "sound_bgm5")], game.MusicCommands(before));
        Assert.False(popup.soundPanel!.ActiveSelf);
        // Picking a track starts it without touching the switch, so the mark and the stored flag
        // both stay off while music is heard.
        Assert.True(popup.bgmOff!.ActiveSelf);
        Assert.False(game.Save.getOnOff(ONOFF_ID.IS_ON_BGM));

        // The pick is not kept: the next start plays the first track, here stopped by the switch.
        var restarted = game.Restart();
        Assert.Equal("sound_bgm1", restarted.Controller.mainBGM!.Clip);
        Assert.False(restarted.Controller.mainBGM.IsPlaying);
    }

    [Fact]
    public void Effects_off_silences_the_board_and_the_buttons_until_they_are_switched_on()
    {
        var game = BoardGame.StartPrepared();
        game.OpenSettings();
        game.Tap(SettingsGame.EffectSwitch);
        game.Tap(SettingLayout.close);
        // Cleared only after the popup has closed, so that the check below sees the sounds of the
        // work step and nothing earlier.
        game.Host.Audio.Clear();

        game.PlayWorkStep();

        // Music clips are told apart by their name prefix; a clip without it counts as an effect
        // and fails the test.
        Assert.DoesNotContain(game.Host.Audio.SoundsPlayed, name => !name.StartsWith("sound_bgm", StringComparison.Ordinal));
        var restarted = game.Restart();
        Assert.False(restarted.Hub.playerInfo.isOnEffect);

        // The same work step with effects on again is the control: it shows that the step does
        // make sounds, so the silence above means something.
        restarted.OpenSettings();
        restarted.Tap(SettingsGame.EffectSwitch);
        restarted.Tap(SettingLayout.close);
        restarted.Host.Audio.Clear();
        restarted.PlayWorkStep();
        Assert.Contains("sound_button", restarted.Host.Audio.SoundsPlayed);
        Assert.Contains("sound_make_crop", restarted.Host.Audio.SoundsPlayed);
    }

    public static TheoryData<ONOFF_ID> Switches => [ONOFF_ID.IS_ON_BGM, ONOFF_ID.IS_ON_EFFECT, ONOFF_ID.IS_ON_VIBRATOR];

    [Theory]
    [MemberData(nameof(Switches))]
    public void Each_switch_is_written_at_once_and_shows_its_mark_when_off(ONOFF_ID onOffID)
    {
        var game = BoardGame.StartPrepared();
        // Read rather than assumed, so the test holds whether a switch starts on or off.
        bool wasOn = game.Save.getOnOff(onOffID);
        var popup = game.OpenSettings();
        // The last arm catches whatever is left, so a new entry in Switches needs an arm of its
        // own or it would be tested against the vibrator control.
        var (point, mark) = onOffID switch
        {
            ONOFF_ID.IS_ON_BGM => (SettingsGame.MusicSwitch, popup.bgmOff),
            ONOFF_ID.IS_ON_EFFECT => (SettingsGame.EffectSwitch, popup.effectOff),
            _ => (SettingsGame.VibratorSwitch, popup.vibratorOff),
        };
        Assert.Equal(!wasOn, mark!.ActiveSelf);

        game.Tap(point);

        // Read from what reached the store, without the popup's close or an auto save.
        var stored = BoardGame.Start(game.Host.Preferences.Reopen());
        Assert.Equal(!wasOn, stored.Save.getOnOff(onOffID));
        // The mark is the reverse of the stored value: a switch that was on has its mark hidden
        // before the tap, then false in the store and the mark showing.
        Assert.Equal(wasOn, mark.ActiveSelf);
    }

    [Fact]
    public void Closing_the_popup_writes_the_record_and_the_back_key_closes_it_too()
    {
        var game = BoardGame.StartPrepared();
        game.OpenSettings();
        // Set on the hub with no save call, so 4321 can only be found in the store if closing the
        // popup wrote it.
        game.Hub.coinCount = 4321;
        game.Tap(SettingLayout.close);

        Assert.Empty(game.OpenPopups());
        Assert.Equal(4321, (int)BoardGame.Start(game.Host.Preferences.Reopen()).Hub.coinCount);

        game.OpenSettings();
        game.Back();
        Assert.Empty(game.OpenPopups());
    }

    [Fact]
    public void Signed_in_the_achievement_button_opens_the_achievements_and_the_help_button_the_support_mail()
    {
        var game = BoardGame.StartPrepared();
        var services = RecordingDesktopServices.Attach();
        var popup = game.OpenSettings();
        Assert.Equal(SettingPopupManager.achievementButtonImage, popup.achievementButton!.Owner.GetComponent<InterfaceSprite>()!.ImageName);
        Assert.Equal("ui_setting_text_achievement_en", popup.achievementText!.ImageName);

        game.Tap(SettingsGame.AchievementButton);
        Assert.IsType<AchievementScreen>(game.Hub.popupUIList[^1]);
        // Back closes just the achievements, which leaves the settings popup and its help button
        // within reach.
        game.Back();

        // Set while the popup is already open, so the address has to be looked up when the button
        // is pressed.
        StoreAddresses.getInstance().configureSupportMail("mailto:help@store.example");
        game.Tap(SettingLayout.actions[1]);
        Assert.Equal(["mailto:help@store.example"], services.OpenedUrls);
    }

    [Fact]
    public void Signed_out_the_achievement_button_is_grey_silent_and_opens_nothing()
    {
        var prepared = BoardGame.StartPrepared();
        var profile = new MemoryProfile("nobody") { isRefusing = true };
        var game = BoardGame.Start(prepared.Host.Preferences.Reopen(), stores: prepared.Stores with { profile = profile });
        Assert.Contains("Google Play Game Service Login Error", game.MessageBoxes());
        game.TapMessageOk();
        var popup = game.OpenSettings();
        Assert.Equal(SettingPopupManager.achievementButtonOffImage, popup.achievementButton!.Owner.GetComponent<InterfaceSprite>()!.ImageName);
        // Drops the sounds of the start and of opening the popup, so that a single click sound
        // from the grey button would be noticed.
        game.Host.Audio.Clear();

        game.Tap(SettingsGame.AchievementButton);

        Assert.Empty(game.Host.Audio.SoundsPlayed);
        Assert.DoesNotContain(game.Hub.popupUIList, popup => popup is AchievementScreen);
    }
}
