/*
 * Runs whole games on a headless host to pin three things the main loop decides: when gathered
 * progress is written, whether the music keeps playing, and which touch locks let a drag through.
 * The save tests compare the stored text before and after a stretch of play. The music test reads
 * the audio command log, and the touch test looks at the board cell after a drag.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Audio;
using Quillmoor.Save;

namespace Quillmoor.Tests.Game;

public class GameLoopTests
{
    [Fact]
    public void The_auto_save_writes_once_twenty_seconds_of_play_have_gathered()
    {
        var game = BoardGame.Start();
        game.Save.updateSaveData();
        string before = game.Host.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        // With false as the last argument the new count stays out of the store, so the stored text
        // can change only through the auto save.
        game.Save.addMissionData(GameData.MISSION_DATA.FEVER, 3, false);

        // At 19.5 seconds the text must be unchanged; another 0.6 makes 20.1, just past the
        // twenty-second mark.
        game.Settle(19.5f);
        Assert.Equal(before, game.Host.Preferences.GetString(SaveData.SAVE_FILE_NAME));

        game.Settle(0.6f);
        Assert.NotEqual(before, game.Host.Preferences.GetString(SaveData.SAVE_FILE_NAME));
        Assert.Equal(3, game.Restart().Save.getMissionData(GameData.MISSION_DATA.FEVER));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_plays_from_the_start_unless_the_player_switched_it_off(bool isOnBGM)
    {
        var first = BoardGame.Start();
        first.Save.setOnOff(GameData.ONOFF_ID.IS_ON_BGM, isOnBGM, true);

        var game = BoardGame.Start(first.Host.Preferences.Reopen());

        int musicSource = game.Controller.getMainBGM()!.SourceId;
        var music = game.Host.Audio.Commands.Where(command => command.SourceId == musicSource).ToList();
        Assert.Equal((AudioCommandKind.Play, "sound_bgm1", true), (music[0].Kind, music[0].ClipName, music[0].Loop));
        // The first command starts the looping clip in both cases, so the last one decides: still
        // Play with music on, something else with it off.
        Assert.Equal(isOnBGM, music[^1].Kind == AudioCommandKind.Play);
    }

    [Fact]
    public void The_auto_save_waits_while_play_is_locked()
    {
        var game = BoardGame.Start();
        game.Save.updateSaveData();
        string before = game.Host.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        game.Save.addMissionData(GameData.MISSION_DATA.FEVER, 3, false);
        game.Hub.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);

        // 25 seconds would be enough for a write if the lock did not hold the timer back.
        game.Settle(25f);

        Assert.Equal(before, game.Host.Preferences.GetString(SaveData.SAVE_FILE_NAME));
    }

    [Theory]
    [InlineData(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_GET_COIN, true)]
    [InlineData(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CELL, true)]
    [InlineData(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION, false)]
    public void The_touch_gate_lets_the_two_tutorial_locks_go_and_holds_the_others(GameData.TOUCH_LOCK_TYPE lockType, bool isDragAllowed)
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(0, 0, 2));
        game.Hub.setTouchLock(lockType);

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();

        // The level-2 crop stands in the neighbouring cell only if the drag was let through, and
        // then the lock has also left the list.
        Assert.Equal(isDragAllowed, game.Cell(1, 0).cropID == game.Crop(2));
        Assert.Equal(!isDragAllowed, game.Hub.touchLockList.Contains(lockType));
    }
}
