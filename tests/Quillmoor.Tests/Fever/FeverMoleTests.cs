/*
 * Plays the fever mole through a running game: what sends it, how long it runs, and what its fever
 * does to payouts, music and the saved mission count. Tests prepare a saved farm, let time pass,
 * then tap the mole and answer its offer as a player would. Long waits are skipped without
 * drawing, while checks of what is on screen run drawn frames. Farm level matters throughout,
 * because only a farm above level five sends moles by waiting.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Fever;

public class FeverMoleTests
{
    private const GameData.FARM_ID Carrot = GameData.FARM_ID.carrot;

    /// <summary>
    /// Looked up afresh on each call, so a check sees the buff's state at that moment.
    /// </summary>
    private static GameData.BuffData Rain(BoardGame game) => game.Hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN];

    [Fact]
    public void The_first_level_six_crop_sends_the_mole_five_seconds_later_and_its_video_fever_pays_five_times_to_faster_music()
    {
        // At farm level 5 no mole comes from waiting, so the one seen here can only come from the
        // merge.
        var game = FeverGame.Start(5, prepared =>
        {
            prepared.StoreCrop(0, 0, 5);
            prepared.StoreCrop(1, 0, 5);
        });
        var mole = game.Mole();

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0));
        game.Host.WaitUntil(() => game.Cell(1, 0).cropID == game.Crop(6), "the merge making the first level-6 crop", 2f);
        // The two checks follow on from each other and bracket the arrival: nothing for 4.5 s,
        // then a mole within the next second, so between 4.5 and 5.5 s after the merge.
        Assert.False(game.ComesTrueWithin(() => game.IsMoleDrawn(), 4.5f));
        Assert.True(game.ComesTrueWithin(() => game.IsMoleDrawn(), 1f));

        // It runs its clip and crosses at a fifth of a world unit a second.
        string firstFrame = game.MoleFrame()!;
        float startX = mole.Owner.LocalPosition.X;
        game.Host.WaitUntil(() => game.MoleFrame() != firstFrame, "the mole's next frame", 1f);
        game.Settle(10f);
        // It moves towards smaller x, so the start minus the present is positive. Ten seconds at
        // 0.2 make 2.0 units, and the wait for the next frame, at most a second, adds up to 0.2.
        Assert.InRange(startX - mole.Owner.LocalPosition.X, 1.9f, 2.3f);

        game.TapMole();
        var popup = game.Popup<FeverPopupManager>()!;
        Assert.True(game.Hub.isOpenFeverPopup);
        game.AwaitOffer(popup.videoPanel!, popup.gemPanel!, isVideoReady: true);

        game.Press(popup, "videoButton").WatchVideo();

        Assert.True(Rain(game).isOn);
        Assert.True(popup.isActiveFever);
        Assert.Equal(1.4f, game.MusicPitch());
        Assert.Equal(1, game.Save.getMissionData(GameData.MISSION_DATA.FEVER));
        Assert.Null(game.Popup<FeverPopupManager>());
        Assert.False(game.Hub.isOpenFeverPopup);
        Assert.False(mole.isShowFever);
        // Built from the game's own coin data and number format, so the expected text follows any
        // change to either.
        var payout = "+" + game.Hub.getUnitToString(5 * game.Hub.cropDataDic[game.Crop(6)].coinCount);
        game.Host.WaitUntil(() => game.ShownTexts().Contains(payout), "a level-6 payout of five times its coins", 2f);

        // A late or repeated answer of the same video starts nothing and counts nothing.
        game.AnswerVideo(true).AnswerVideo(true);
        Assert.Equal(1, game.Save.getMissionData(GameData.MISSION_DATA.FEVER));

        game.Host.WaitUntil(() => !Rain(game).isOn, "the fever's end", RealTimeUpdateBuff.FEVER_TIME);
        Assert.Equal(1f, game.MusicPitch());
        // Asked again once the fever is over, because during it a wrongly restarted fever would
        // look the same as the running one.
        game.AnswerVideo(true);
        Assert.False(Rain(game).isOn);
        // The count has to survive a restart, so it was saved and not only held in memory.
        Assert.Equal(1, game.Restart().Save.getMissionData(GameData.MISSION_DATA.FEVER));
    }

    /// <summary>A mole waits two to three minutes of play; a farm of level 5 never sends one.</summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Only_a_farm_above_level_five_sends_a_mole_within_its_longest_wait(int farmLevel, bool isSent)
    {
        var game = FeverGame.Start(farmLevel);
        var mole = game.Mole();

        game.Host.Skip(FeverMoleManager.minWaitSeconds - 1);
        Assert.False(mole.isShowFever);
        // Starts one second before the shortest wait and runs the difference plus two, so it ends
        // one second past the longest wait.
        Assert.Equal(isSent, game.ComesTrueWithin(() => game.IsMoleDrawn(), FeverMoleManager.maxWaitSeconds - FeverMoleManager.minWaitSeconds + 2));
    }

    /// <summary>A mole runs on while the player is on another farm; back before its minute is over, the player sees it again.</summary>
    [Theory]
    [InlineData(30f, true)]
    [InlineData(61f, false)]
    public void A_mole_that_set_off_before_the_player_left_its_farm_is_gone_on_return_once_its_minute_is_over(float secondsAway, bool isStillRunning)
    {
        // The potato farm is above level five as well and can send a mole of its own, so the
        // checks name the carrot farm.
        var game = FeverGame.Start(6, prepared =>
        {
            prepared.Save.setFarmLevel(GameData.FARM_ID.potato, 6, false);
            prepared.Save.setFarmCellCount(GameData.FARM_ID.potato, GameData.MAX_CELL, false);
        });
        game.SkipUntilMoleRuns();

        game.Tap(game.MainScreen().farmRightButton!);
        Assert.Equal(GameData.FARM_ID.potato, game.Hub.playerInfo.farmID);
        Assert.False(game.IsMoleDrawn(Carrot));

        // The short settle after returning lets the carrot farm be drawn again before the mole is
        // looked for.
        game.Settle(secondsAway).Tap(game.MainScreen().farmLeftButton!).Settle(0.1f);

        Assert.Equal(Carrot, game.Hub.playerInfo.farmID);
        Assert.Equal(isStillRunning, game.IsMoleDrawn(Carrot));
        Assert.Equal(isStillRunning, game.Mole(Carrot).isShowFever);
    }

    [Fact]
    public void The_mole_does_not_count_down_during_a_fever_and_goes_on_counting_after_it()
    {
        var game = FeverGame.Start(6, prepared => prepared.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 5, false));
        var mole = game.Mole();
        // The side without a video must be in place before the tap, since opening the offer asks
        // about one. Its "no" brings up the gem button, and the five gems prepared are exactly the
        // price.
        game.SkipUntilMoleRuns().WithoutVideo().TapMole().AnswerNoVideo();
        game.Press(game.Popup<FeverPopupManager>()!, "gemButton");
        Assert.True(Rain(game).isOn);
        float waited = mole.nowTime;

        game.Settle(RealTimeUpdateBuff.FEVER_TIME - 1f);
        // Exact equality: the count must stand still during the fever, not merely slow down.
        Assert.Equal(waited, mole.nowTime);

        // Of these 11 s the first ends the fever and about ten are counted, which the range allows
        // for with some slack.
        game.Settle(11f);
        Assert.False(Rain(game).isOn);
        Assert.InRange(mole.nowTime - waited, 9f, 10.5f);
    }
}
