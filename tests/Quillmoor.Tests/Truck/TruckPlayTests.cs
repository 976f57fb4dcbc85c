using System.Globalization;
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Economy;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;
using static Quillmoor.Tests.Truck.TruckGame;

namespace Quillmoor.Tests.Truck;

public class TruckPlayTests
{
    /// <summary>A gathering well past the bundle's first size on a level 10 carrot farm.</summary>
    private static BigInteger bigGathering(BoardGame game) => 100 * game.hub.cropDataDic[game.hub.getCropID(carrot, 10)].coinCount;

    [Fact]
    public void Collected_coins_call_the_truck_which_refuses_crops_on_its_way_in_then_takes_its_order_and_pays_once_surviving_a_restart_at_every_stage()
    {
        var game = startWithCrops(game =>
        {
            game.save.setMissionTruckCoin(carrot, game.hub.getTruckMissionNeedCoin(carrot, 0) - 1, false);
            game.save.setFarmCoin(carrot, bigGathering(game), false);
        });
        Assert.Null(game.truck());

        game.collect();

        // the meter reached its amount: a truck drives in with its order
        Assert.False(Assert.IsType<MissionTruckManager>(game.truck()).isOpenForCrops);
        var (wanted, count) = game.order();
        var cells = game.cellsOf(wanted);
        Assert.True(cells.Length >= count);

        // a crop dragged onto it on its way in goes home
        game.feedTruck(cells[0].x, cells[0].y);
        Assert.False(game.isTruckOpen());
        game.host.WaitUntil(() => game.cropAt(cells[0].x, cells[0].y) is { isMove: false }, "the refused crop back home");
        Assert.Equal(wanted, game.cell(cells[0].x, cells[0].y).cropID);
        Assert.Empty(game.save.getMissionTruckCropList(carrot));
        Assert.Equal(0, game.truck()!.bedCount);

        // a restart on its way in: it comes again with the same order
        game = game.restart().waitForTruckParked();
        Assert.Equal((wanted, count), game.order());
        Assert.Equal(count.ToString(CultureInfo.InvariantCulture), game.bubbleCount());

        // parked: a crop it asks for leaves the board for its bed, written at once, and its cell is free again
        var taken = game.cropAt(cells[0].x, cells[0].y)!;
        game.feedTruck(cells[0].x, cells[0].y);
        Assert.True(taken.Owner.IsDestroyed);
        Assert.DoesNotContain(taken, game.controller.getCropList());
        Assert.False(game.cell(cells[0].x, cells[0].y).getLock());
        Assert.Null(game.cropAt(cells[0].x, cells[0].y));
        Assert.Equal(GameData.CROP_ID.empty, game.cell(cells[0].x, cells[0].y).cropID);
        Assert.Equal([wanted], game.save.getMissionTruckCropList(carrot));
        Assert.Equal((count - 1).ToString(CultureInfo.InvariantCulture), game.bubbleCount());

        // a restart while it waits: it drives in again with that crop in its bed and one fewer asked
        game = game.restart().waitForTruckParked();
        Assert.Equal(1, game.truck()!.bedCount);
        Assert.Equal((count - 1).ToString(CultureInfo.InvariantCulture), game.bubbleCount());
        Assert.Equal(GameData.CROP_ID.empty, game.save.getCellCropID(carrot, game.hub.getCellIndex(cells[0].x, cells[0].y)));

        // the rest of the order: the reward card opens with the coins already in the purse
        var purse = game.hub.coinCount;
        foreach (var (x, y) in cells[1..count])
        {
            Assert.Null(game.rewardPopup());
            game.feedTruck(x, y);
        }

        var reward = game.hub.getCoinPerSec() * 200 + game.save.getMissionTruckReward(carrot);
        Assert.True(reward > 0);
        Assert.Equal(game.hub.getUnitToString(reward), Assert.IsType<MissionTruckRewardPopupManager>(game.rewardPopup()).rewardLabel!.Text);
        Assert.Equal(purse + reward, game.hub.coinCount);
        Assert.Equal(1, game.save.getMissionTruckLevel(carrot));
        Assert.Equal(BigInteger.Zero, game.save.getMissionTruckCoin(carrot));
        game.settle(2f);
        Assert.Equal(purse + reward, game.hub.coinCount);

        // a restart with the card still open: the coins stay, no truck returns and nothing pays again
        game = game.restart();
        game.settle(1f);
        Assert.Equal(purse + reward, game.hub.coinCount);
        Assert.Null(game.truck());
        Assert.Null(game.rewardPopup());
        Assert.Equal(1, game.save.getMissionTruckLevel(carrot));
        Assert.Empty(game.save.getMissionTruck(carrot));
    }

    [Fact]
    public void The_get_button_sends_the_truck_away_without_paying_again_and_only_the_first_truck_asks_for_a_review()
    {
        // an order out (a crop of level 2) and a big gathering the order keeps from the meter until it is paid
        var game = startWithCrops(game =>
        {
            game.save.setMissionTruck(carrot, new Dictionary<GameData.CROP_ID, int> { [game.hub.getCropID(carrot, 2)] = 1 });
            game.save.setFarmCoin(carrot, game.hub.getTruckMissionNeedCoin(carrot, 1) * 2, false);
            game.storeCrop(3, 3, 2);
        });
        // a build sold in a store, which asks for a review
        Platform.ReviewAndMailTests.configureStorePages();
        game.collect().waitForTruckParked();
        Assert.Equal(BigInteger.Zero, game.save.getMissionTruckCoin(carrot));

        game.feedTruck(3, 3);
        var purse = game.hub.coinCount;
        var popup = Assert.IsType<MissionTruckRewardPopupManager>(game.rewardPopup());
        game.host.WaitUntil(() => popup.getButton!.ActiveSelf, "the reward card's get button");
        game.press(popup, "getButton");

        Assert.Equal(purse, game.hub.coinCount);
        Assert.Single(game.hub.popupUIList.OfType<ReviewPopupManager>());
        Assert.True(game.save.getOnOff(GameData.ONOFF_ID.IS_SHOW_REVIEW_MISSION));
        game.host.WaitUntil(() => game.truck() == null, "the truck gone");
        game.back();
        Assert.Empty(game.hub.popupUIList);

        // the second truck: its order, its crops, its reward, and no review this time
        var newGathering = game.hub.getTruckMissionNeedCoin(carrot, 1) * 3;
        game.farm(carrot).coinGain = newGathering; // gathered by the crops while the player waited; a minute of play would do the same
        game.collect().waitForTruckParked();
        var (wanted, count) = game.order();
        foreach (var (x, y) in game.cellsOf(wanted)[..count])
        {
            game.feedTruck(x, y);
        }

        popup = Assert.IsType<MissionTruckRewardPopupManager>(game.rewardPopup());
        game.host.WaitUntil(() => popup.getButton!.ActiveSelf, "the second reward card's get button");
        game.press(popup, "getButton");
        Assert.Empty(game.hub.popupUIList);
        Assert.Equal(2, game.save.getMissionTruckLevel(carrot));
    }

    [Fact]
    public void A_crop_the_parked_truck_does_not_ask_for_stays_on_the_board()
    {
        var game = startWithCrops(game => game.save.setMissionTruck(carrot, new Dictionary<GameData.CROP_ID, int> { [game.hub.getCropID(carrot, 3)] = 4 }));
        game.waitForTruckParked();
        var (x, y) = levelTwoCells[0];

        game.feedTruck(x, y);
        game.host.WaitUntil(() => game.cropAt(x, y) is { isMove: false }, "the refused crop back home");

        Assert.Equal(game.crop(2), game.cell(x, y).cropID);
        Assert.Equal(0, game.truck()!.bedCount);
        Assert.Equal("4", game.bubbleCount());
        Assert.Empty(game.save.getMissionTruckCropList(carrot));
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(11, false)]
    [InlineData(26, true)]
    [InlineData(40, true)]
    [InlineData(40, false)]
    public void At_high_truck_levels_the_truck_comes_exactly_when_the_meter_holds_eight_to_the_level_times_the_base(int level, bool isReached)
    {
        var need = 50_000 * BigInteger.Pow(8, level);
        var game = startWithCrops(game =>
        {
            for (int rise = 0; rise < level; rise++)
            {
                game.save.addMissionTruckLevel(carrot, false);
            }

            // the gathering is collected whole, so a meter one short of it calls the truck and one below it does not
            var gathering = bigGathering(game);
            game.save.setFarmCoin(carrot, gathering, false);
            game.save.setMissionTruckCoin(carrot, need - gathering - (isReached ? 0 : 1_000_000), false);
        });
        var meter = game.save.getMissionTruckCoin(carrot);
        var purse = game.hub.coinCount;
        var stored = game.farm(carrot).coinGain;

        game.collect();

        var collected = game.hub.coinCount - purse;
        Assert.True(collected >= stored && stored > 0);
        Assert.Equal(meter + collected, game.save.getMissionTruckCoin(carrot));
        Assert.Equal(isReached, game.truck() != null);
        Assert.Equal(isReached, game.hub.farmDataDic[carrot].truckData.missionDic.Count == 1);
        Assert.Equal(need, game.hub.getTruckMissionNeedCoin(carrot, level));
    }

    [Fact]
    public void Each_farm_shows_only_its_own_truck_and_a_hidden_truck_keeps_its_place_and_load()
    {
        var potato = GameData.FARM_ID.potato;
        var game = startWithCrops(game =>
        {
            game.save.setMissionTruck(carrot, new Dictionary<GameData.CROP_ID, int> { [game.hub.getCropID(carrot, 2)] = 3 });
            game.save.setFarmLevel(potato, 1, false);
            game.save.setFarmCellCount(potato, GameData.MAX_CELL, false);
            game.save.setMissionTruck(potato, new Dictionary<GameData.CROP_ID, int> { [game.hub.getCropID(potato, 2)] = 4 });
        });
        game.waitForTruckParked().feedTruck(levelTwoCells[0].x, levelTwoCells[0].y);
        var carrotTruck = game.truck()!;
        Assert.Null(game.dock().getTruck(potato));

        game.press(game.main(), "farmRightButton");

        Assert.Equal(potato, game.hub.playerInfo.farmID);
        Assert.False(carrotTruck.Owner.ActiveSelf);
        var potatoTruck = Assert.IsType<MissionTruckManager>(game.dock().getTruck(potato));
        Assert.True(potatoTruck.Owner.ActiveSelf);
        Assert.False(game.dock().isOpenForCrops(carrot));
        game.host.WaitUntil(() => game.dock().isOpenForCrops(potato), "the potato truck parked");
        Assert.Equal("4", potatoTruck.bubble1.iconLabel!.Text);

        game.press(game.main(), "farmLeftButton");

        Assert.True(carrotTruck.Owner.ActiveSelf);
        Assert.False(potatoTruck.Owner.ActiveSelf);
        Assert.True(game.isTruckOpen());
        Assert.Equal((1, "2"), (carrotTruck.bedCount, game.bubbleCount()));
    }
}
