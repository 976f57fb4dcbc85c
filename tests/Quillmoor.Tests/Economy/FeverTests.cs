using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Economy;

public class FeverTests
{
    private static BoardGame startWithCrops(Action<BoardGame>? prepare = null) =>
        BoardGame.startPrepared(game =>
        {
            game.storeCrop(0, 0, 1);
            game.storeCrop(2, 1, 2);
            prepare?.Invoke(game);
        });

    private static string? clipOf(CropManager crop) => crop.Owner.GetComponent<ClipAnimator>()!.CurrentClip;

    private static GameData.BuffData rain(BoardGame game) => game.hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN];

    private static bool isFeverEffectShown(BoardGame game) =>
        game.controller.Owner.Children.Any(child => child.Name == RealTimeUpdateBuff.feverCoinEffectPrefab && child.IsLive);

    [Fact]
    public void With_the_fever_the_coin_item_and_a_half_again_character_a_ten_coin_crop_pays_150()
    {
        var game = startWithCrops(game =>
        {
            game.save.setEverastingItem(GameData.EVERASTING_ITEM_ID.COIN, 1, false);
            game.save.setPlayerData(GameData.PLAYER_DATA.SELECTED_CHARACTER, (int)GameData.CHAR_ID.roro, false);
        });
        foreach (var work in game.hub.cropWorkDic[GameData.FARM_ID.carrot].Values)
        {
            work.coinCount = work.cropID == GameData.CROP_ID.empty ? work.coinCount : 10;
            work.nowTime = 0f;
        }

        game.controller.activeBuff(GameData.BUFF_ID.RAIN);
        game.settle(game.hub.cropWorkDic[GameData.FARM_ID.carrot][0].makeTime + 0.05f);

        Assert.Equal(2 * 150, game.farm(GameData.FARM_ID.carrot).coinGain);
        Assert.Contains("+150", game.shownTexts());
    }

    [Fact]
    public void The_fever_runs_thirty_seconds_of_unlocked_play_then_crops_farmer_gauges_and_music_return_to_normal()
    {
        var game = startWithCrops();
        var crops = game.controller.getCropList().ToArray();
        var player = game.controller.getPlayer()!;
        var feverGauge = game.main().feverGuageUIManager!;

        game.controller.activeBuff(GameData.BUFF_ID.RAIN);
        game.controller.setBGMSpeed(1.4f);

        Assert.All(crops, crop => Assert.Equal("crop_" + crop.cropID + "_fever", clipOf(crop)));
        Assert.Equal(PlayerManager.PLAYER_IDLE_STATE.FEVER, player.idleState);
        Assert.True(feverGauge.guageBg!.ActiveSelf);
        Assert.True(isFeverEffectShown(game));

        game.settle(10f);
        Assert.InRange(feverGauge.guageBar!.FillAmount, 0.6f, 0.7f);

        // A second fever while one runs changes nothing; a play lock stops the clock.
        game.controller.activeBuff(GameData.BUFF_ID.RAIN);
        game.hub.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
        game.settle(10f);
        game.hub.removePlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
        game.settle(19.5f);

        // The farmer goes to work in the fever's last moments; his gauge goes when the fever does.
        game.tapWorkButton().tapWorkButton();
        var working = game.hub.cellDataList.Cast<GameData.CellData?>().Single(cell => cell?.guage?.Owner.ActiveSelf == true)!;
        Assert.True(rain(game).isOn);

        game.settle(0.5f);

        Assert.False(rain(game).isOn);
        Assert.False(working.guage!.Owner.ActiveSelf);
        Assert.All(game.controller.getCropList(), crop => Assert.Equal("crop_" + crop.cropID, clipOf(crop)));
        Assert.False(feverGauge.guageBg!.ActiveSelf);
        Assert.False(isFeverEffectShown(game));
        Assert.Equal(1f, game.controller.getMainBGM()!.Pitch);

        game.settle(1.5f);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, player.playerState);
        Assert.NotEqual(PlayerManager.PLAYER_IDLE_STATE.FEVER, player.idleState);
    }

    [Fact]
    public void A_fever_that_ends_with_the_farmer_idle_takes_him_out_of_the_fever_pose_and_the_next_fever_starts_afresh()
    {
        var game = startWithCrops();
        var player = game.controller.getPlayer()!;

        game.controller.activeBuff(GameData.BUFF_ID.RAIN);
        game.settle(RealTimeUpdateBuff.FEVER_TIME + 0.1f);

        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, player.playerState);
        Assert.NotEqual(PlayerManager.PLAYER_IDLE_STATE.FEVER, player.idleState);

        game.controller.activeBuff(GameData.BUFF_ID.RAIN);
        Assert.True(rain(game).isOn);
        Assert.True(rain(game).nowTime < 0.1f);
        Assert.True(isFeverEffectShown(game));
    }
}
