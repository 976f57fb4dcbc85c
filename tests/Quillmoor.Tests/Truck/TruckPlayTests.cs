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
    private static BigInteger BigGathering(BoardGame game) => 100 * game.Hub.cropDataDic[game.Hub.getCropID(Carrot, 10)].coinCount;

    [Fact]
    public void Collected_coins_call_the_truck_which_refuses_crops_on_its_way_in_then_takes_its_order_and_pays_once_surviving_a_restart_at_every_stage()
    {
        var game = StartWithCrops(game =>
        {
            game.Save.setMissionTruckCoin(Carrot, game.Hub.getTruckMissionNeedCoin(Carrot, 0) - 1, false);
            game.Save.setFarmCoin(Carrot, BigGathering(game), false);
        });
        Assert.Null(game.Truck());

        game.Collect();

        // the meter reached its amount: a truck drives in with its order
        Assert.False(Assert.IsType<MissionTruckManager>(game.Truck()).isOpenForCrops);
        var (wanted, count) = game.Order();
        var cells = game.CellsOf(wanted);
        Assert.True(cells.Length >= count);

        // a crop dragged onto it on its way in goes home
        game.FeedTruck(cells[0].x, cells[0].y);
        Assert.False(game.IsTruckOpen());
        game.Host.WaitUntil(() => game.CropAt(cells[0].x, cells[0].y) is { isMove: false }, "the refused crop back home");
        Assert.Equal(wanted, game.Cell(cells[0].x, cells[0].y).cropID);
        Assert.Empty(game.Save.getMissionTruckCropList(Carrot));
        Assert.Equal(0, game.Truck()!.bedCount);

        // a restart on its way in: it comes again with the same order
        game = game.Restart().WaitForTruckParked();
        Assert.Equal((wanted, count), game.Order());
        Assert.Equal(count.ToString(CultureInfo.InvariantCulture), game.BubbleCount());

        // parked: a crop it asks for leaves the board for its bed, written at once, and its cell is free again
        var taken = game.CropAt(cells[0].x, cells[0].y)!;
        game.FeedTruck(cells[0].x, cells[0].y);
        Assert.True(taken.Owner.IsDestroyed);
        Assert.DoesNotContain(taken, game.Controller.getCropList());
        Assert.False(game.Cell(cells[0].x, cells[0].y).getLock());
        Assert.Null(game.CropAt(cells[0].x, cells[0].y));
        Assert.Equal(GameData.CROP_ID.empty, game.Cell(cells[0].x, cells[0].y).cropID);
        Assert.Equal([wanted], game.Save.getMissionTruckCropList(Carrot));
        Assert.Equal((count - 1).ToString(CultureInfo.InvariantCulture), game.BubbleCount());

        // a restart while it waits: it drives in again with that crop in its bed and one fewer asked
        game = game.Restart().WaitForTruckParked();
        Assert.Equal(1, game.Truck()!.bedCount);
        Assert.Equal((count - 1).ToString(CultureInfo.InvariantCulture), game.BubbleCount());
        Assert.Equal(GameData.CROP_ID.empty, game.Save.getCellCropID(Carrot, game.Hub.getCellIndex(cells[0].x, cells[0].y)));

        // the rest of the order: the reward card opens with the coins already in the purse
        var purse = game.Hub.coinCount;
        foreach (var (x, y) in cells[1..count])
        {
            Assert.Null(game.RewardPopup());
            game.FeedTruck(x, y);
        }

        var reward = game.Hub.getCoinPerSec() * 200 + game.Save.getMissionTruckReward(Carrot);
        Assert.True(reward > 0);
        Assert.Equal(game.Hub.getUnitToString(reward), Assert.IsType<MissionTruckRewardPopupManager>(game.RewardPopup()).rewardLabel!.Text);
        Assert.Equal(purse + reward, game.Hub.coinCount);
        Assert.Equal(1, game.Save.getMissionTruckLevel(Carrot));
        Assert.Equal(BigInteger.Zero, game.Save.getMissionTruckCoin(Carrot));
        game.Settle(2f);
        Assert.Equal(purse + reward, game.Hub.coinCount);

        // a restart with the card still open: the coins stay, no truck returns and nothing pays again
        game = game.Restart();
        game.Settle(1f);
        Assert.Equal(purse + reward, game.Hub.coinCount);
        Assert.Null(game.Truck());
        Assert.Null(game.RewardPopup());
        Assert.Equal(1, game.Save.getMissionTruckLevel(Carrot));
        Assert.Empty(game.Save.getMissionTruck(Carrot));
    }

    [Fact]
    public void The_get_button_sends_the_truck_away_without_paying_again_and_only_the_first_truck_asks_for_a_review()
    {
        // an order out (a crop of level 2) and a big gathering the order keeps from the meter until it is paid
        var game = StartWithCrops(game =>
        {
            game.Save.setMissionTruck(Carrot, new Dictionary<GameData.CROP_ID, int> { [game.Hub.getCropID(Carrot, 2)] = 1 });
            game.Save.setFarmCoin(Carrot, game.Hub.getTruckMissionNeedCoin(Carrot, 1) * 2, false);
            game.StoreCrop(3, 3, 2);
        });
        // a build sold in a store, which asks for a review
        Platform.ReviewAndMailTests.ConfigureStorePages();
        game.Collect().WaitForTruckParked();
        Assert.Equal(BigInteger.Zero, game.Save.getMissionTruckCoin(Carrot));

        game.FeedTruck(3, 3);
        var purse = game.Hub.coinCount;
        var popup = Assert.IsType<MissionTruckRewardPopupManager>(game.RewardPopup());
        game.Host.WaitUntil(() => popup.getButton!.ActiveSelf, "the reward card's get button");
        game.Press(popup, "getButton");

        Assert.Equal(purse, game.Hub.coinCount);
        Assert.Single(game.Hub.popupUIList.OfType<ReviewPopupManager>());
        Assert.True(game.Save.getOnOff(GameData.ONOFF_ID.IS_SHOW_REVIEW_MISSION));
        game.Host.WaitUntil(() => game.Truck() == null, "the truck gone");
        game.Back();
        Assert.Empty(game.Hub.popupUIList);

        // the second truck: its order, its crops, its reward, and no review this time
        var newGathering = game.Hub.getTruckMissionNeedCoin(Carrot, 1) * 3;
        game.Farm(Carrot).coinGain = newGathering; // gathered by the crops while the player waited; a minute of play would do the same
        game.Collect().WaitForTruckParked();
        var (wanted, count) = game.Order();
        foreach (var (x, y) in game.CellsOf(wanted)[..count])
        {
            game.FeedTruck(x, y);
        }

        popup = Assert.IsType<MissionTruckRewardPopupManager>(game.RewardPopup());
        game.Host.WaitUntil(() => popup.getButton!.ActiveSelf, "the second reward card's get button");
        game.Press(popup, "getButton");
        Assert.Empty(game.Hub.popupUIList);
        Assert.Equal(2, game.Save.getMissionTruckLevel(Carrot));
    }

    [Fact]
    public void A_crop_the_parked_truck_does_not_ask_for_stays_on_the_board()
    {
        var game = StartWithCrops(game => game.Save.setMissionTruck(Carrot, new Dictionary<GameData.CROP_ID, int> { [game.Hub.getCropID(Carrot, 3)] = 4 }));
        game.WaitForTruckParked();
        var (x, y) = LevelTwoCells[0];

        game.FeedTruck(x, y);
        game.Host.WaitUntil(() => game.CropAt(x, y) is { isMove: false }, "the refused crop back home");

        Assert.Equal(game.Crop(2), game.Cell(x, y).cropID);
        Assert.Equal(0, game.Truck()!.bedCount);
        Assert.Equal("4", game.BubbleCount());
        Assert.Empty(game.Save.getMissionTruckCropList(Carrot));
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
        var game = StartWithCrops(game =>
        {
            for (int rise = 0; rise < level; rise++)
            {
                game.Save.addMissionTruckLevel(Carrot, false);
            }

            // the gathering is collected whole, so a meter one short of it calls the truck and one below it does not
            var gathering = BigGathering(game);
            game.Save.setFarmCoin(Carrot, gathering, false);
            game.Save.setMissionTruckCoin(Carrot, need - gathering - (isReached ? 0 : 1_000_000), false);
        });
        var meter = game.Save.getMissionTruckCoin(Carrot);
        var purse = game.Hub.coinCount;
        var stored = game.Farm(Carrot).coinGain;

        game.Collect();

        var collected = game.Hub.coinCount - purse;
        Assert.True(collected >= stored && stored > 0);
        Assert.Equal(meter + collected, game.Save.getMissionTruckCoin(Carrot));
        Assert.Equal(isReached, game.Truck() != null);
        Assert.Equal(isReached, game.Hub.farmDataDic[Carrot].truckData.missionDic.Count == 1);
        Assert.Equal(need, game.Hub.getTruckMissionNeedCoin(Carrot, level));
    }

    [Fact]
    public void Each_farm_shows_only_its_own_truck_and_a_hidden_truck_keeps_its_place_and_load()
    {
        var potato = GameData.FARM_ID.potato;
        var game = StartWithCrops(game =>
        {
            game.Save.setMissionTruck(Carrot, new Dictionary<GameData.CROP_ID, int> { [game.Hub.getCropID(Carrot, 2)] = 3 });
            game.Save.setFarmLevel(potato, 1, false);
            game.Save.setFarmCellCount(potato, GameData.MAX_CELL, false);
            game.Save.setMissionTruck(potato, new Dictionary<GameData.CROP_ID, int> { [game.Hub.getCropID(potato, 2)] = 4 });
        });
        game.WaitForTruckParked().FeedTruck(LevelTwoCells[0].x, LevelTwoCells[0].y);
        var carrotTruck = game.Truck()!;
        Assert.Null(game.Dock().getTruck(potato));

        game.Press(game.MainScreen(), "farmRightButton");

        Assert.Equal(potato, game.Hub.playerInfo.farmID);
        Assert.False(carrotTruck.Owner.ActiveSelf);
        var potatoTruck = Assert.IsType<MissionTruckManager>(game.Dock().getTruck(potato));
        Assert.True(potatoTruck.Owner.ActiveSelf);
        Assert.False(game.Dock().isOpenForCrops(Carrot));
        game.Host.WaitUntil(() => game.Dock().isOpenForCrops(potato), "the potato truck parked");
        Assert.Equal("4", potatoTruck.bubble1.iconLabel!.Text);

        game.Press(game.MainScreen(), "farmLeftButton");

        Assert.True(carrotTruck.Owner.ActiveSelf);
        Assert.False(potatoTruck.Owner.ActiveSelf);
        Assert.True(game.IsTruckOpen());
        Assert.Equal((1, "2"), (carrotTruck.bedCount, game.BubbleCount()));
    }
}
