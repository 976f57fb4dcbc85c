/*
 * Tests the fever, which is the RAIN buff: what it does to payouts, how long it lasts, and what
 * returns to normal when it ends. StartWithCrops gives each test two carrot crops, activeBuff
 * starts the fever, and Settle moves the clock that runs it down. The private helpers read the
 * crops' clips, the buff's state and the coin effect on the board, so the same things can be
 * compared during and after a fever.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Economy;

public class FeverTests
{
    /// <summary>
    /// The caller's own preparation runs last, after both crops are stored, so it can add to the
    /// save or override it.
    /// </summary>
    private static BoardGame StartWithCrops(Action<BoardGame>? prepare = null) =>
        BoardGame.StartPrepared(game =>
        {
            game.StoreCrop(0, 0, 1);
            game.StoreCrop(2, 1, 2);
            prepare?.Invoke(game);
        });

    private static string? ClipOf(CropManager crop) => crop.Owner.GetComponent<ClipAnimator>()!.CurrentClip;

    private static GameData.BuffData Rain(BoardGame game) => game.Hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN];

    private static bool IsFeverEffectShown(BoardGame game) =>
        game.Controller.Owner.Children.Any(child => child.Name == RealTimeUpdateBuff.feverCoinEffectPrefab && child.IsLive);

    /// <summary>
    /// A payout of 150 is 15 times the crop's 10 coins. The character accounts for 1.5 of that,
    /// which leaves a factor of 10 for the fever and the coin item together.
    /// </summary>
    [Fact]
    public void With_the_fever_the_coin_item_and_a_half_again_character_a_ten_coin_crop_pays_150()
    {
        var game = StartWithCrops(game =>
        {
            game.Save.setEverastingItem(GameData.EVERASTING_ITEM_ID.COIN, 1, false);
            game.Save.setPlayerData(GameData.PLAYER_DATA.SELECTED_CHARACTER, (int)GameData.CHAR_ID.roro, false);
        });
        foreach (var work in game.Hub.cropWorkDic[GameData.FARM_ID.carrot].Values)
        {
            // Both crops are set to 10 coins and every timer to zero, so the cycles start together
            // and the wait below covers one payout from each. Empty cells keep their own amount.
            work.coinCount = work.cropID == GameData.CROP_ID.empty ? work.coinCount : 10;
            work.nowTime = 0f;
        }

        game.Controller.activeBuff(GameData.BUFF_ID.RAIN);
        game.Settle(game.Hub.cropWorkDic[GameData.FARM_ID.carrot][0].makeTime + 0.05f);

        Assert.Equal(2 * 150, game.Farm(GameData.FARM_ID.carrot).coinGain);
        Assert.Contains("+150", game.ShownTexts());
    }

    [Fact]
    public void The_fever_runs_thirty_seconds_of_unlocked_play_then_crops_farmer_gauges_and_music_return_to_normal()
    {
        var game = StartWithCrops();
        var crops = game.Controller.getCropList().ToArray();
        var player = game.Controller.getPlayer()!;
        var feverGauge = game.MainScreen().feverGuageUIManager!;

        game.Controller.activeBuff(GameData.BUFF_ID.RAIN);
        game.Controller.setBGMSpeed(1.4f);

        Assert.All(crops, crop => Assert.Equal("crop_" + crop.cropID + "_fever", ClipOf(crop)));
        Assert.Equal(PlayerManager.PLAYER_IDLE_STATE.FEVER, player.idleState);
        Assert.True(feverGauge.guageBg!.ActiveSelf);
        Assert.True(IsFeverEffectShown(game));

        game.Settle(10f);
        // After 10 of 30 seconds two thirds of the gauge remain, about 0.67.
        Assert.InRange(feverGauge.guageBar!.FillAmount, 0.6f, 0.7f);

        // A second fever while one runs changes nothing; a play lock stops the clock.
        game.Controller.activeBuff(GameData.BUFF_ID.RAIN);
        game.Hub.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
        game.Settle(10f);
        game.Hub.removePlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
        // 10 and 19.5 seconds have counted and the 10 under the lock have not, which puts the
        // fever at about 29.5 of its 30 seconds. Had the second activeBuff restarted the clock,
        // the fever would outlast the final half second.
        game.Settle(19.5f);

        // The farmer goes to work in the fever's last moments; his gauge goes when the fever does.
        game.TapWorkButton().TapWorkButton();
        // Single also checks that exactly one cell has a gauge showing, the one the farmer works
        // on.
        var working = game.Hub.cellDataList.Cast<GameData.CellData?>().Single(cell => cell?.guage?.Owner.ActiveSelf == true)!;
        Assert.True(Rain(game).isOn);

        game.Settle(0.5f);

        Assert.False(Rain(game).isOn);
        Assert.False(working.guage!.Owner.ActiveSelf);
        Assert.All(game.Controller.getCropList(), crop => Assert.Equal("crop_" + crop.cropID, ClipOf(crop)));
        Assert.False(feverGauge.guageBg!.ActiveSelf);
        Assert.False(IsFeverEffectShown(game));
        // The test itself raised the speed to 1.4, so a pitch of 1 shows that the fever's end
        // resets it.
        Assert.Equal(1f, game.Controller.getMainBGM()!.Pitch);

        // The farmer was still at work when the fever ended and needs this time to finish before
        // his idle state can be judged.
        game.Settle(1.5f);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, player.playerState);
        Assert.NotEqual(PlayerManager.PLAYER_IDLE_STATE.FEVER, player.idleState);
    }

    [Fact]
    public void A_fever_that_ends_with_the_farmer_idle_takes_him_out_of_the_fever_pose_and_the_next_fever_starts_afresh()
    {
        var game = StartWithCrops();
        var player = game.Controller.getPlayer()!;

        game.Controller.activeBuff(GameData.BUFF_ID.RAIN);
        // No work is started here, so the farmer must leave the fever pose without a job to bring
        // him out of it.
        game.Settle(RealTimeUpdateBuff.FEVER_TIME + 0.1f);

        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, player.playerState);
        Assert.NotEqual(PlayerManager.PLAYER_IDLE_STATE.FEVER, player.idleState);

        game.Controller.activeBuff(GameData.BUFF_ID.RAIN);
        Assert.True(Rain(game).isOn);
        // A time near zero shows that the new fever does not carry on from the 30 seconds of the
        // last one.
        Assert.True(Rain(game).nowTime < 0.1f);
        Assert.True(IsFeverEffectShown(game));
    }
}
