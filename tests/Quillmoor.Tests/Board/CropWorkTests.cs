/*
 * Measures what planted crops earn as game time passes. The tests start a BoardGame, let one or
 * more carrot cycles run with Settle and then read the carrot farm's coinGain. They cover two free
 * crops, a crop held by a press, and a game started without the prepared setup.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Board;

public class CropWorkTests
{
    /// <summary>
    /// Counts active children alone, so a label that is switched off drops out even if it still
    /// hangs under the main UI.
    /// </summary>
    private static int RisingLabels(BoardGame game) =>
        game.Controller.getMainUI()!.Children.Count(child => child.ActiveSelf && child.GetComponent<GetCoinAnimationManager>() != null);

    [Fact]
    public void Working_crops_pay_into_their_farm_s_bundle_and_raise_coin_labels()
    {
        var game = BoardGame.StartPrepared(game =>
        {
            game.StoreCrop(0, 0, 1);
            game.StoreCrop(1, 0, 1);
        });
        var carrot = game.Hub.cropDataDic[game.Crop(1)];

        // The extra 0.1 s carries the clock just past one full cycle, so each of the two crops
        // pays once and the farm gains twice coinCount.
        game.Settle(carrot.coinTime + 0.1f);

        Assert.Equal(carrot.coinCount * 2, game.Hub.farmDataDic[GameData.FARM_ID.carrot].coinGain);
        Assert.Equal(2, RisingLabels(game));
        Assert.Equal(carrot.coinCount * 2, game.Save.getFarmCoin(GameData.FARM_ID.carrot));

        // With payouts stopped, the labels finish rising and fading and go back to the pool (the step is set: a
        // player only meets it inside the tutorial).
        game.Hub.playerInfo.tutorialDialogID = GameData.TUTORIAL_DIALOG_ID.BUY_CELL;
        game.Settle(1.5f);
        Assert.Equal(0, RisingLabels(game));
        Assert.Equal(GameData.MAX_CELL, Quillmoor.Scenery.MemoryPoolManager.getInstance().count(Quillmoor.Scenery.POOL_TYPE.coin_animation));
    }

    [Fact]
    public void A_crop_held_at_the_end_of_its_cycle_earns_nothing_for_it()
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(0, 0, 1));
        var carrot = game.Hub.cropDataDic[game.Crop(1)];

        // No release follows, so the crop is still held when its cycle ends.
        game.Host.PressWorld(BoardGame.CropPoint(0, 0));
        game.Settle(carrot.coinTime + 0.1f);

        Assert.Equal(0, game.Hub.farmDataDic[GameData.FARM_ID.carrot].coinGain);
    }

    [Fact]
    public void Before_the_crop_shop_step_no_crop_earns()
    {
        var game = BoardGame.Start();
        for (int tap = 0; tap < 10; tap++)
        {
            game.TapWorkButton();
        }

        // Three cycles' worth of time, so a gain of zero can't come from stopping before a first
        // payout.
        game.Settle(game.Hub.cropDataDic[GameData.CROP_ID.carrot].coinTime * 3);

        Assert.Equal(0, game.Hub.farmDataDic[GameData.FARM_ID.carrot].coinGain);
    }
}
