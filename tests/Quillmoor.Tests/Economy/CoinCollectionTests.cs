/*
 * Follows coins from a crop's payout to the farm's gathered amount, the bundle that shows it, and
 * the purse a tap collects it into. Each test writes its starting save inside StartPrepared,
 * before play begins, then lets time run or taps through the headless host. Amounts are counted in
 * Unit, one payout of the farm's best crop, so the expected values hold whatever that crop pays.
 * The EconomyGame helpers read the live state and the preferences store separately, which lets a
 * test tell a change in memory from one that was saved.
 */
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
    private static BoardGame StartAtCropShopStep(GameData.TUTORIAL_DIALOG_ID step = GameData.TUTORIAL_DIALOG_ID.BUY_CROP) =>
        BoardGame.StartPrepared(
            game =>
            {
                game.Save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)step, false);
                // The crop has the farm's own level, so each of its payouts is exactly one Unit.
                game.StoreCrop(0, 0, game.Farm(GameData.FARM_ID.carrot).farmLevel);
                // The steps are compared by their enum order; GET_COIN comes before BUY_CROP and
                // therefore gets no potato farm and four cells.
                if (step >= GameData.TUTORIAL_DIALOG_ID.BUY_CROP)
                {
                    game.Save.setFarmLevel(GameData.FARM_ID.potato, 1, false);
                    game.Save.setFarmCellCount(GameData.FARM_ID.potato, GameData.MAX_CELL, false);
                    game.Save.setCellCropID(GameData.FARM_ID.potato, game.Hub.getCellIndex(3, 3), 1, false);
                }
            },
            step >= GameData.TUTORIAL_DIALOG_ID.BUY_CROP ? GameData.MAX_CELL : 4);

    [Fact]
    public void From_the_crop_shop_step_every_farm_earns_and_the_bundle_shows_past_five_payouts_and_collects_into_the_saved_purse()
    {
        var game = StartAtCropShopStep();
        var carrot = GameData.FARM_ID.carrot;
        var unit = game.Unit(carrot);
        var bundle = game.Bundle();
        var purseBefore = game.Hub.coinCount;

        // A single crop grows on the carrot farm, so the amount rises one Unit at a time and can
        // meet the exact figure the helper insists on. Five payouts are still too few for the
        // bundle; the sixth brings it out.
        game.RunUntilGathered(carrot, 5 * unit);
        Assert.Null(bundle.gainType);
        Assert.False(bundle.Owner.GetComponent<WorldSprite>()!.Enabled);
        // The potato farm is not the one on the board, yet it has earned during the same wait.
        Assert.True(game.Farm(GameData.FARM_ID.potato).coinGain > 0);

        game.RunUntilGathered(carrot, 6 * unit);
        Assert.Equal(CoinGainManager.GAIN_TYPE.SMALL, bundle.gainType);
        Assert.True(bundle.Owner.GetComponent<WorldSprite>()!.Enabled);
        Assert.Equal("coin_small_idle", bundle.anim!.CurrentClip);

        game.TapBundle();

        // The purse grows by the carrot farm's six payouts alone; what the potato farm gathered is
        // not part of this collection.
        Assert.Equal(purseBefore + 6 * unit, game.Hub.coinCount);
        Assert.Equal(0, game.Farm(carrot).coinGain);
        // These two read the preferences store, so they fail if the collection changed the game in
        // memory without being written.
        Assert.Equal(game.Hub.coinCount, game.StoredPurse());
        Assert.Equal(0, game.StoredGathered(carrot));
        Assert.Equal("coin_small_gain", bundle.anim.CurrentClip);
        Assert.Equal(1, game.Save.getTutorial(GameData.TUTORIAL_ID.GET_COIN));
        Assert.Contains(game.MainScreen().coinLabel!.Text, game.ShownTexts());

        // The burst plays over the purse once, then the bundle and the burst hide until coins gather again.
        var burst = game.MainScreen().Owner.Children.Single(child => child.ActiveSelf && child.GetComponent<GetCoinEffectManager>() != null);
        Assert.Equal("effect_coin1", burst.GetComponent<SkeletonAnimation>()!.CurrentAnimation(0));
        game.Settle(1f);
        Assert.False(burst.ActiveSelf);
        Assert.False(bundle.Owner.GetComponent<WorldSprite>()!.Enabled);
    }

    [Fact]
    public void Before_the_crop_shop_step_no_farm_earns_and_a_tap_on_the_hidden_bundle_collects_nothing()
    {
        var game = StartAtCropShopStep(GameData.TUTORIAL_DIALOG_ID.GET_COIN);
        var purse = game.Hub.coinCount;

        // Five seconds pass first, so that a farm which did earn at this step would have had time
        // to show it.
        game.Settle(5f).TapBundle();

        Assert.All(game.Hub.farmDataDic.Values, farm => Assert.Equal(0, farm.coinGain));
        Assert.Equal(purse, game.Hub.coinCount);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 49 payouts are still SMALL and 50 are MIDDLE, 199
    /// are still MIDDLE and 200 are LARGE.
    /// </summary>
    [Theory]
    [InlineData(49, CoinGainManager.GAIN_TYPE.SMALL)]
    [InlineData(50, CoinGainManager.GAIN_TYPE.MIDDLE)]
    [InlineData(199, CoinGainManager.GAIN_TYPE.MIDDLE)]
    [InlineData(200, CoinGainManager.GAIN_TYPE.LARGE)]
    public void The_bundle_size_follows_the_gathered_payouts_of_the_best_crop(int payouts, CoinGainManager.GAIN_TYPE shown)
    {
        // The gathered amount is put into the save, so the bundle has its size from the start and
        // no payouts need to be waited for.
        var game = BoardGame.StartPrepared(game => game.Save.setFarmCoin(GameData.FARM_ID.carrot, payouts * game.Unit(GameData.FARM_ID.carrot), false));

        Assert.Equal(shown, game.Bundle().gainType);

        game.TapBundle();
        // The burst's animation name ends in the number of the bundle's size; SMALL gives
        // effect_coin1.
        Assert.Equal("effect_coin" + (int)shown, game.MainScreen().Owner.Children
            .Single(child => child.ActiveSelf && child.GetComponent<GetCoinEffectManager>() != null)
            .GetComponent<SkeletonAnimation>()!.CurrentAnimation(0));
    }

    /// <summary>
    /// The second figure is added to the next cell's price: one coin short leaves the tile dark,
    /// the exact price lights it. On a full board there is no next cell, so even a million coins
    /// over the last cell's price light nothing.
    /// </summary>
    [Theory]
    [InlineData(4, -1, false)]
    [InlineData(4, 0, true)]
    [InlineData(GameData.MAX_CELL, 1_000_000, false)]
    public void A_collection_that_covers_the_next_cell_lights_the_buy_cell_tile(int cellCount, int beyondPrice, bool isLit)
    {
        var carrot = GameData.FARM_ID.carrot;
        // Math.Min keeps the price lookup at the last cell when the board is already full; with 4
        // cells it asks for the price of the fifth.
        var game = BoardGame.StartPrepared(
            game => game.Save.setFarmCoin(carrot, LevelData.getInstance().getCellPrice(carrot, Math.Min(cellCount + 1, GameData.MAX_CELL)) + beyondPrice, false),
            cellCount);
        var glow = ((CellBuyManager)game.Controller.getCellBuy()!).cellEffect!;
        // Coins still lying in the bundle do not light the tile, even when they would cover the
        // price.
        Assert.False(glow.ActiveSelf);

        game.TapBundle();

        Assert.Equal(isLit, glow.ActiveSelf);
    }

    [Fact]
    public void A_crop_held_through_the_end_of_its_cycle_loses_that_payout_and_earns_again_a_cycle_after_release()
    {
        var game = StartAtCropShopStep();
        var carrot = GameData.FARM_ID.carrot;
        var makeTime = game.Hub.cropWorkDic[carrot][0].makeTime;

        game.Host.PressWorld(BoardGame.CropPoint(0, 0));
        // The extra tenth of a second carries the held crop past the end of its cycle, the moment
        // it would have paid.
        game.Settle(makeTime + 0.1f);
        Assert.Equal(0, game.Farm(carrot).coinGain);

        game.Host.ReleaseWorld(BoardGame.CropPoint(0, 0)).Frame();
        game.Settle(makeTime);
        // One Unit, not two: the payout missed while the crop was held is not made up after
        // release.
        Assert.Equal(game.Unit(carrot), game.Farm(carrot).coinGain);
    }

    [Fact]
    public void Switching_farms_rebuilds_board_and_bundle_from_the_save_while_the_farm_left_behind_keeps_earning()
    {
        var carrot = GameData.FARM_ID.carrot;
        var potato = GameData.FARM_ID.potato;
        var game = BoardGame.StartPrepared(game =>
        {
            game.StoreCrop(1, 1, 3);
            // 300 payouts lie well above the 200 that make a LARGE bundle, so coins earned during
            // the test cannot change its size.
            game.Save.setFarmCoin(carrot, 300 * game.Unit(carrot), false);
            game.Save.setFarmLevel(potato, 1, false);
            game.Save.setFarmCellCount(potato, GameData.MAX_CELL, false);
            game.Save.setCellCropID(potato, game.Hub.getCellIndex(2, 2), 1, false);
        });
        Assert.Equal((carrot, CoinGainManager.GAIN_TYPE.LARGE), (game.Bundle().farmID, game.Bundle().gainType));

        game.Tap(MainLayout.farmRightArrow);

        // Nothing has gathered on the potato farm yet, so its bundle has no size.
        Assert.Equal((potato, (CoinGainManager.GAIN_TYPE?)null), (game.Bundle().farmID, game.Bundle().gainType));
        Assert.Equal(game.Hub.getCropID(potato, 1), game.CropAt(2, 2)!.cropID);
        Assert.Null(game.CropAt(1, 1));
        Assert.Equal("ui_button_start_potato", game.MainScreen().workButton!.workFileName);
        Assert.Equal("ui_button_start_potato", game.MainScreen().workButton!.Owner.GetComponent<InterfaceSprite>()!.ImageName);
        // Taken while the potato farm is on the board, so the rise checked below was earned by a
        // farm out of sight.
        var gatheredOnCarrot = game.Farm(carrot).coinGain;

        game.Settle(5f);
        Assert.True(game.Farm(carrot).coinGain > gatheredOnCarrot);
        Assert.True(game.Farm(potato).coinGain > 0);

        game.Tap(MainLayout.farmLeftArrow);
        Assert.Equal((carrot, CoinGainManager.GAIN_TYPE.LARGE), (game.Bundle().farmID, game.Bundle().gainType));
        Assert.Equal(game.Crop(3), game.CropAt(1, 1)!.cropID);
        // Purse and gathered coins are read right before the tap, because the carrot farm has gone
        // on earning since the start.
        var purse = game.Hub.coinCount;
        var gathered = game.Farm(carrot).coinGain;

        game.TapBundle();
        Assert.Equal(purse + gathered, game.Hub.coinCount);
        Assert.True(game.Farm(potato).coinGain > 0);
    }
}
