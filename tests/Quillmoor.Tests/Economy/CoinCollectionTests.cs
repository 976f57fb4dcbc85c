using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Economy;

public class CoinCollectionTests
{
    /// <summary>A game at the crop shop step: the carrot farm's best crop on (0, 0), the potato farm bought with a crop too.</summary>
    /// <summary>
    /// A save at the guided step with a crop of the farm's level on the carrot farm; from the crop shop step on the
    /// potato farm is open and planted too (before it, no kept game holds more than the tutorial's cells).
    /// </summary>
    private static BoardGame startAtCropShopStep(GameData.TUTORIAL_DIALOG_ID step = GameData.TUTORIAL_DIALOG_ID.BUY_CROP) =>
        BoardGame.startPrepared(
            game =>
            {
                game.save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)step, false);
                game.storeCrop(0, 0, game.farm(GameData.FARM_ID.carrot).farmLevel);
                if (step >= GameData.TUTORIAL_DIALOG_ID.BUY_CROP)
                {
                    game.save.setFarmLevel(GameData.FARM_ID.potato, 1, false);
                    game.save.setFarmCellCount(GameData.FARM_ID.potato, GameData.MAX_CELL, false);
                    game.save.setCellCropID(GameData.FARM_ID.potato, game.hub.getCellIndex(3, 3), 1, false);
                }
            },
            step >= GameData.TUTORIAL_DIALOG_ID.BUY_CROP ? GameData.MAX_CELL : 4);

    [Fact]
    public void From_the_crop_shop_step_every_farm_earns_and_the_bundle_shows_past_five_payouts_and_collects_into_the_saved_purse()
    {
        var game = startAtCropShopStep();
        var carrot = GameData.FARM_ID.carrot;
        var unit = game.unit(carrot);
        var bundle = game.bundle();
        var purseBefore = game.hub.coinCount;

        game.runUntilGathered(carrot, 5 * unit);
        Assert.Null(bundle.gainType);
        Assert.False(bundle.Owner.GetComponent<WorldSprite>()!.Enabled);
        Assert.True(game.farm(GameData.FARM_ID.potato).coinGain > 0);

        game.runUntilGathered(carrot, 6 * unit);
        Assert.Equal(CoinGainManager.GAIN_TYPE.SMALL, bundle.gainType);
        Assert.True(bundle.Owner.GetComponent<WorldSprite>()!.Enabled);
        Assert.Equal("coin_small_idle", bundle.anim!.CurrentClip);

        game.tapBundle();

        Assert.Equal(purseBefore + 6 * unit, game.hub.coinCount);
        Assert.Equal(0, game.farm(carrot).coinGain);
        Assert.Equal(game.hub.coinCount, game.storedPurse());
        Assert.Equal(0, game.storedGathered(carrot));
        Assert.Equal("coin_small_gain", bundle.anim.CurrentClip);
        Assert.Equal(1, game.save.getTutorial(GameData.TUTORIAL_ID.GET_COIN));
        Assert.Contains(game.main().coinLabel!.Text, game.shownTexts());

        // The burst plays over the purse once, then the bundle and the burst hide until coins gather again.
        var burst = game.main().Owner.Children.Single(child => child.ActiveSelf && child.GetComponent<GetCoinEffectManager>() != null);
        Assert.Equal("effect_coin1", burst.GetComponent<SkeletonAnimation>()!.CurrentAnimation(0));
        game.settle(1f);
        Assert.False(burst.ActiveSelf);
        Assert.False(bundle.Owner.GetComponent<WorldSprite>()!.Enabled);
    }

    [Fact]
    public void Before_the_crop_shop_step_no_farm_earns_and_a_tap_on_the_hidden_bundle_collects_nothing()
    {
        var game = startAtCropShopStep(GameData.TUTORIAL_DIALOG_ID.GET_COIN);
        var purse = game.hub.coinCount;

        game.settle(5f).tapBundle();

        Assert.All(game.hub.farmDataDic.Values, farm => Assert.Equal(0, farm.coinGain));
        Assert.Equal(purse, game.hub.coinCount);
    }

    [Theory]
    [InlineData(49, CoinGainManager.GAIN_TYPE.SMALL)]
    [InlineData(50, CoinGainManager.GAIN_TYPE.MIDDLE)]
    [InlineData(199, CoinGainManager.GAIN_TYPE.MIDDLE)]
    [InlineData(200, CoinGainManager.GAIN_TYPE.LARGE)]
    public void The_bundle_size_follows_the_gathered_payouts_of_the_best_crop(int payouts, CoinGainManager.GAIN_TYPE shown)
    {
        var game = BoardGame.startPrepared(game => game.save.setFarmCoin(GameData.FARM_ID.carrot, payouts * game.unit(GameData.FARM_ID.carrot), false));

        Assert.Equal(shown, game.bundle().gainType);

        game.tapBundle();
        Assert.Equal("effect_coin" + (int)shown, game.main().Owner.Children
            .Single(child => child.ActiveSelf && child.GetComponent<GetCoinEffectManager>() != null)
            .GetComponent<SkeletonAnimation>()!.CurrentAnimation(0));
    }

    [Theory]
    [InlineData(4, -1, false)]
    [InlineData(4, 0, true)]
    [InlineData(GameData.MAX_CELL, 1_000_000, false)]
    public void A_collection_that_covers_the_next_cell_lights_the_buy_cell_tile(int cellCount, int beyondPrice, bool isLit)
    {
        var carrot = GameData.FARM_ID.carrot;
        var game = BoardGame.startPrepared(
            game => game.save.setFarmCoin(carrot, LevelData.getInstance().getCellPrice(carrot, Math.Min(cellCount + 1, GameData.MAX_CELL)) + beyondPrice, false),
            cellCount);
        var glow = ((CellBuyManager)game.controller.getCellBuy()!).cellEffect!;
        Assert.False(glow.ActiveSelf);

        game.tapBundle();

        Assert.Equal(isLit, glow.ActiveSelf);
    }

    [Fact]
    public void A_crop_held_through_the_end_of_its_cycle_loses_that_payout_and_earns_again_a_cycle_after_release()
    {
        var game = startAtCropShopStep();
        var carrot = GameData.FARM_ID.carrot;
        var makeTime = game.hub.cropWorkDic[carrot][0].makeTime;

        game.host.PressWorld(BoardGame.cropPoint(0, 0));
        game.settle(makeTime + 0.1f);
        Assert.Equal(0, game.farm(carrot).coinGain);

        game.host.ReleaseWorld(BoardGame.cropPoint(0, 0)).Frame();
        game.settle(makeTime);
        Assert.Equal(game.unit(carrot), game.farm(carrot).coinGain);
    }

    [Fact]
    public void Switching_farms_rebuilds_board_and_bundle_from_the_save_while_the_farm_left_behind_keeps_earning()
    {
        var carrot = GameData.FARM_ID.carrot;
        var potato = GameData.FARM_ID.potato;
        var game = BoardGame.startPrepared(game =>
        {
            game.storeCrop(1, 1, 3);
            game.save.setFarmCoin(carrot, 300 * game.unit(carrot), false);
            game.save.setFarmLevel(potato, 1, false);
            game.save.setFarmCellCount(potato, GameData.MAX_CELL, false);
            game.save.setCellCropID(potato, game.hub.getCellIndex(2, 2), 1, false);
        });
        Assert.Equal((carrot, CoinGainManager.GAIN_TYPE.LARGE), (game.bundle().farmID, game.bundle().gainType));

        game.tap(MainLayout.farmRightArrow);

        Assert.Equal((potato, (CoinGainManager.GAIN_TYPE?)null), (game.bundle().farmID, game.bundle().gainType));
        Assert.Equal(game.hub.getCropID(potato, 1), game.cropAt(2, 2)!.cropID);
        Assert.Null(game.cropAt(1, 1));
        Assert.Equal("ui_button_start_potato", game.main().workButton!.workFileName);
        Assert.Equal("ui_button_start_potato", game.main().workButton!.Owner.GetComponent<InterfaceSprite>()!.ImageName);
        var gatheredOnCarrot = game.farm(carrot).coinGain;

        game.settle(5f);
        Assert.True(game.farm(carrot).coinGain > gatheredOnCarrot);
        Assert.True(game.farm(potato).coinGain > 0);

        game.tap(MainLayout.farmLeftArrow);
        Assert.Equal((carrot, CoinGainManager.GAIN_TYPE.LARGE), (game.bundle().farmID, game.bundle().gainType));
        Assert.Equal(game.crop(3), game.cropAt(1, 1)!.cropID);
        var purse = game.hub.coinCount;
        var gathered = game.farm(carrot).coinGain;

        game.tapBundle();
        Assert.Equal(purse + gathered, game.hub.coinCount);
        Assert.True(game.farm(potato).coinGain > 0);
    }
}
