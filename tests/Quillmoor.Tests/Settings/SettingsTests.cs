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
        var game = BoardGame.startPrepared();
        var popup = game.openSettings();
        int before = game.host.Audio.Commands.Count;

        game.tap(SettingsGame.musicSwitch);

        Assert.Equal([(AudioCommandKind.Stop, "sound_bgm1")], game.musicCommands(before));
        Assert.True(popup.bgmOff!.ActiveSelf);
        Assert.False(game.restart().hub.playerInfo.isOnBGM);

        before = game.host.Audio.Commands.Count;
        game.tap(SettingsGame.musicSwitch);

        // A play request starts the clip from its first sample.
        Assert.Equal([(AudioCommandKind.Play, "sound_bgm1")], game.musicCommands(before));
        Assert.False(popup.bgmOff.ActiveSelf);
        var again = game.restart();
        Assert.True(again.hub.playerInfo.isOnBGM);
        Assert.True(again.controller.mainBGM!.IsPlaying);
    }

    [Fact]
    public void A_track_picked_while_the_music_is_off_plays_and_the_switch_still_reads_off()
    {
        var game = BoardGame.startPrepared();
        var popup = game.openSettings();
        game.tap(SettingsGame.musicSwitch);
        int before = game.host.Audio.Commands.Count;

        game.pickTrack(5);

        Assert.Equal([(AudioCommandKind.Play, "sound_bgm5")], game.musicCommands(before));
        Assert.False(popup.soundPanel!.ActiveSelf);
        Assert.True(popup.bgmOff!.ActiveSelf);
        Assert.False(game.save.getOnOff(ONOFF_ID.IS_ON_BGM));

        // The pick is not kept: the next start plays the first track, here stopped by the switch.
        var restarted = game.restart();
        Assert.Equal("sound_bgm1", restarted.controller.mainBGM!.Clip);
        Assert.False(restarted.controller.mainBGM.IsPlaying);
    }

    [Fact]
    public void Effects_off_silences_the_board_and_the_buttons_until_they_are_switched_on()
    {
        var game = BoardGame.startPrepared();
        game.openSettings();
        game.tap(SettingsGame.effectSwitch);
        game.tap(SettingLayout.close);
        game.host.Audio.Clear();

        game.playWorkStep();

        Assert.DoesNotContain(game.host.Audio.SoundsPlayed, name => !name.StartsWith("sound_bgm", StringComparison.Ordinal));
        var restarted = game.restart();
        Assert.False(restarted.hub.playerInfo.isOnEffect);

        restarted.openSettings();
        restarted.tap(SettingsGame.effectSwitch);
        restarted.tap(SettingLayout.close);
        restarted.host.Audio.Clear();
        restarted.playWorkStep();
        Assert.Contains("sound_button", restarted.host.Audio.SoundsPlayed);
        Assert.Contains("sound_make_crop", restarted.host.Audio.SoundsPlayed);
    }

    public static TheoryData<ONOFF_ID> Switches => [ONOFF_ID.IS_ON_BGM, ONOFF_ID.IS_ON_EFFECT, ONOFF_ID.IS_ON_VIBRATOR];

    [Theory]
    [MemberData(nameof(Switches))]
    public void Each_switch_is_written_at_once_and_shows_its_mark_when_off(ONOFF_ID onOffID)
    {
        var game = BoardGame.startPrepared();
        bool wasOn = game.save.getOnOff(onOffID);
        var popup = game.openSettings();
        var (point, mark) = onOffID switch
        {
            ONOFF_ID.IS_ON_BGM => (SettingsGame.musicSwitch, popup.bgmOff),
            ONOFF_ID.IS_ON_EFFECT => (SettingsGame.effectSwitch, popup.effectOff),
            _ => (SettingsGame.vibratorSwitch, popup.vibratorOff),
        };
        Assert.Equal(!wasOn, mark!.ActiveSelf);

        game.tap(point);

        // Read from what reached the store, without the popup's close or an auto save.
        var stored = BoardGame.start(game.host.Preferences.Reopen());
        Assert.Equal(!wasOn, stored.save.getOnOff(onOffID));
        Assert.Equal(wasOn, mark.ActiveSelf);
    }

    [Fact]
    public void Closing_the_popup_writes_the_record_and_the_back_key_closes_it_too()
    {
        var game = BoardGame.startPrepared();
        game.openSettings();
        game.hub.coinCount = 4321;
        game.tap(SettingLayout.close);

        Assert.Empty(game.openPopups());
        Assert.Equal(4321, (int)BoardGame.start(game.host.Preferences.Reopen()).hub.coinCount);

        game.openSettings();
        game.back();
        Assert.Empty(game.openPopups());
    }

    [Fact]
    public void Signed_in_the_achievement_button_opens_the_achievements_and_the_help_button_the_support_mail()
    {
        var game = BoardGame.startPrepared();
        var services = RecordingDesktopServices.attach();
        var popup = game.openSettings();
        Assert.Equal(SettingPopupManager.achievementButtonImage, popup.achievementButton!.Owner.GetComponent<InterfaceSprite>()!.ImageName);
        Assert.Equal("ui_setting_text_achievement_en", popup.achievementText!.ImageName);

        game.tap(SettingsGame.achievementButton);
        Assert.IsType<AchievementScreen>(game.hub.popupUIList[^1]);
        game.back();

        StoreAddresses.getInstance().configureSupportMail("mailto:help@store.example");
        game.tap(SettingLayout.actions[1]);
        Assert.Equal(["mailto:help@store.example"], services.openedUrls);
    }

    [Fact]
    public void Signed_out_the_achievement_button_is_grey_silent_and_opens_nothing()
    {
        var prepared = BoardGame.startPrepared();
        var profile = new MemoryProfile("nobody") { isRefusing = true };
        var game = BoardGame.start(prepared.host.Preferences.Reopen(), stores: prepared.stores with { profile = profile });
        Assert.Contains("Google Play Game Service Login Error", game.messageBoxes());
        game.tapMessageOk();
        var popup = game.openSettings();
        Assert.Equal(SettingPopupManager.achievementButtonOffImage, popup.achievementButton!.Owner.GetComponent<InterfaceSprite>()!.ImageName);
        game.host.Audio.Clear();

        game.tap(SettingsGame.achievementButton);

        Assert.Empty(game.host.Audio.SoundsPlayed);
        Assert.DoesNotContain(game.hub.popupUIList, popup => popup is AchievementScreen);
    }
}
