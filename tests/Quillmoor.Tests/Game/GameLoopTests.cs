using Quillmoor.Data;
using Quillmoor.Engine.Audio;
using Quillmoor.Save;

namespace Quillmoor.Tests.Game;

public class GameLoopTests
{
    [Fact]
    public void The_auto_save_writes_once_twenty_seconds_of_play_have_gathered()
    {
        var game = BoardGame.start();
        game.save.updateSaveData();
        string before = game.host.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        game.save.addMissionData(GameData.MISSION_DATA.FEVER, 3, false);

        game.settle(19.5f);
        Assert.Equal(before, game.host.Preferences.GetString(SaveData.SAVE_FILE_NAME));

        game.settle(0.6f);
        Assert.NotEqual(before, game.host.Preferences.GetString(SaveData.SAVE_FILE_NAME));
        Assert.Equal(3, game.restart().save.getMissionData(GameData.MISSION_DATA.FEVER));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_plays_from_the_start_unless_the_player_switched_it_off(bool isOnBGM)
    {
        var first = BoardGame.start();
        first.save.setOnOff(GameData.ONOFF_ID.IS_ON_BGM, isOnBGM, true);

        var game = BoardGame.start(first.host.Preferences.Reopen());

        int musicSource = game.controller.getMainBGM()!.SourceId;
        var music = game.host.Audio.Commands.Where(command => command.sourceId == musicSource).ToList();
        Assert.Equal((AudioCommandKind.Play, "sound_bgm1", true), (music[0].kind, music[0].clipName, music[0].loop));
        Assert.Equal(isOnBGM, music[^1].kind == AudioCommandKind.Play);
    }

    [Fact]
    public void The_auto_save_waits_while_play_is_locked()
    {
        var game = BoardGame.start();
        game.save.updateSaveData();
        string before = game.host.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        game.save.addMissionData(GameData.MISSION_DATA.FEVER, 3, false);
        game.hub.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);

        game.settle(25f);

        Assert.Equal(before, game.host.Preferences.GetString(SaveData.SAVE_FILE_NAME));
    }

    [Theory]
    [InlineData(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_GET_COIN, true)]
    [InlineData(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CELL, true)]
    [InlineData(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION, false)]
    public void The_touch_gate_lets_the_two_tutorial_locks_go_and_holds_the_others(GameData.TOUCH_LOCK_TYPE lockType, bool isDragAllowed)
    {
        var game = BoardGame.startPrepared(game => game.storeCrop(0, 0, 2));
        game.hub.setTouchLock(lockType);

        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();

        Assert.Equal(isDragAllowed, game.cell(1, 0).cropID == game.crop(2));
        Assert.Equal(!isDragAllowed, game.hub.touchLockList.Contains(lockType));
    }
}
