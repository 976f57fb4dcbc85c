/*
 * Checks the truck rules without engine or scene, working on a real save store through
 * TruckRulesBoard. Tests set up a save, call the rules directly, then read the results from the
 * live save and, where persistence matters, from a board restarted on the same store. Together
 * they follow an order's life: the meter fills, an order is made and placed, crops are delivered,
 * the full order pays and the level rises. Hub asks GameData.getInstance() at each read, so
 * expected crops and amounts come from the current instance rather than from one the board keeps.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Truck;

public class TruckRulesTests
{
    /// <summary>
    /// Coins a farm's meter needs at truck level 0. A level multiplies the amount by 8, so carrot
    /// goes from 50,000 to 400,000 at level 1.
    /// </summary>
    private static readonly Dictionary<FARM_ID, BigInteger> _baseAmounts = new()
    {
        [FARM_ID.carrot] = 50_000,
        [FARM_ID.potato] = 1_250_000,
        [FARM_ID.fish] = 25_000_000,
        [FARM_ID.zombie] = 425_000_000,
        [FARM_ID.robot] = 6_375_000_000,
    };

    /// <summary>
    /// The amounts are the base times eight to the level: potato at level 2 needs 1,250,000 * 64 =
    /// 80,000,000. They are strings because an attribute cannot hold a BigInteger.
    /// </summary>
    [Theory]
    [InlineData(FARM_ID.carrot, 0, "50000")]
    [InlineData(FARM_ID.carrot, 1, "400000")]
    [InlineData(FARM_ID.potato, 2, "80000000")]
    [InlineData(FARM_ID.robot, 0, "6375000000")]
    public void The_meter_calls_a_truck_exactly_at_its_level_s_amount_and_ignores_coins_while_an_order_is_out(FARM_ID farmID, int level, string amount)
    {
        var board = TruckRulesBoard.Start(save =>
        {
            for (int rise = 0; rise < level; rise++)
            {
                save.addMissionTruckLevel(farmID, false);
            }
        });
        var need = BigInteger.Parse(amount, System.Globalization.CultureInfo.InvariantCulture);

        // One coin short gives no order but stays in the meter, so the single coin that follows
        // lands exactly on the amount.
        Assert.Null(board.Rules.fillMeter(farmID, need - 1));
        var order = board.Rules.fillMeter(farmID, 1);
        Assert.NotNull(order);
        // fillMeter hands the order back; placing it is a separate call, and from then on the farm
        // counts as having an order out.
        board.Rules.placeOrder(farmID, order);

        Assert.Null(board.Rules.fillMeter(farmID, need * 10));
        Assert.Equal(need, board.Save.getMissionTruckCoin(farmID));
        // No updateSaveData is called here, so the order has to reach the store through the rules'
        // own calls.
        Assert.Equal(order, board.Restart().Save.getMissionTruck(farmID));
    }

    [Fact]
    public void Truck_levels_11_to_40_ask_the_farm_s_base_times_eight_to_the_level_on_unbounded_integers()
    {
        var board = TruckRulesBoard.Start();
        foreach (var (farmID, baseAmount) in _baseAmounts)
        {
            var expected = baseAmount;
            for (int level = 1; level <= 40; level++)
            {
                // Multiplied before the check, so at level n this holds base * 8^n. Levels 1 to 10
                // pass through unchecked to keep the product right.
                expected *= 8;
                if (level >= 11)
                {
                    Assert.Equal(expected, board.Hub.getTruckMissionNeedCoin(farmID, level));
                }
            }

            // Even the smallest base, 50,000 * 8^40, is far past 64 bits, so a fixed-width integer
            // anywhere in the calculation would fail the comparison.
            Assert.True(expected > ulong.MaxValue);
        }

        // and the meter holds such an amount and calls the truck at it, not a coin before
        board.Save.setMissionTruckCoin(FARM_ID.fish, 0, false);
        for (int level = 0; level < 40; level++)
        {
            board.Save.addMissionTruckLevel(FARM_ID.fish, false);
        }

        var need = board.Hub.getTruckMissionNeedCoin(FARM_ID.fish, 40);
        Assert.Null(board.Rules.fillMeter(FARM_ID.fish, need - 1));
        Assert.NotNull(board.Rules.fillMeter(FARM_ID.fish, 1));
        // The level rises were made with false and the meter has to survive the restart, so the
        // save is flushed explicitly first.
        board.Save.updateSaveData();
        Assert.Equal(need, board.Restart().Save.getMissionTruckCoin(FARM_ID.fish));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_order_asks_three_to_five_of_a_crop_one_or_two_levels_above_the_work_crop_and_keeps_its_price_escalated_per_crop(int workUpgrades)
    {
        var board = TruckRulesBoard.Start();
        // No upgrades means work level 1 and orders of level 2 or 3; two upgrades mean work level
        // 3 and orders of level 4 or 5.
        int workLevel = workUpgrades + 1;
        board.Hub.playerInfo.cropID = board.Crop(FARM_ID.carrot, workLevel);
        var seen = new HashSet<(int level, int count)>();
        for (int seed = 0; seed < 200; seed++)
        {
            // A fixed seed per pass makes the 200 draws repeatable, so a failure comes back on the
            // next run.
            board.Hub.random = new Random(seed);
            var (cropID, count) = Assert.Single(board.Rules.makeOrder(FARM_ID.carrot));
            int level = board.Hub.getCropLevel(FARM_ID.carrot, cropID);
            seen.Add((level, count));

            // The bonus rises once per crop asked, starting from the crop's price. It is compared
            // within the pass because the next makeOrder stores its own reward.
            var bonus = board.Hub.cropDataDic[cropID].price;
            for (int crop = 0; crop < count; crop++)
            {
                bonus = bonus * 1175 / 1000;
            }

            Assert.Equal(bonus, board.Save.getMissionTruckReward(FARM_ID.carrot));
        }

        var everyOrder = from step in new[] { 1, 2 } from count in new[] { 3, 4, 5 } select (workLevel + step, count);
        // Set equality works both ways: no draw falls outside the six level and count pairs, and
        // all six turn up.
        Assert.Equal(everyOrder.ToHashSet(), seen);
    }

    [Fact]
    public void The_bonus_escalation_truncates_at_every_step()
    {
        BigInteger price = 1000;
        var steps = new List<BigInteger> { price };
        for (int crop = 0; crop < 4; crop++)
        {
            // Integer division drops the fraction each time: 1175 * 1.175 = 1380.625 becomes 1380.
            // Rounding once at the end would give 1906 instead of 1904.
            price = price * LevelData.CROP_INCREASE_RATE / 1000;
            steps.Add(price);
        }

        Assert.Equal([1000, 1175, 1380, 1621, 1904], steps);
    }

    [Fact]
    public void A_crop_the_order_wants_leaves_its_cell_and_is_loaded_at_once_while_any_other_crop_is_refused()
    {
        var board = TruckRulesBoard.Start();
        var wanted = board.Crop(FARM_ID.carrot, 3);
        board.Rules.placeOrder(FARM_ID.carrot, new Dictionary<CROP_ID, int> { [wanted] = 2 });
        board.Plant(0, 0, board.Crop(FARM_ID.carrot, 2));
        board.Plant(1, 0, wanted);
        board.Plant(2, 0, wanted);
        // A third wanted crop for an order of two, left over to be offered once the order is full.
        board.Plant(3, 0, wanted);
        // Counted after the order is placed, so the comparisons below see just the writes that
        // deliveries cause.
        int writes = board.Fixture.Preferences.SaveCount;

        var refused = board.Rules.deliverCrop(FARM_ID.carrot, board.Crop(FARM_ID.carrot, 2), 0, 0);
        Assert.False(refused.isTaken);
        Assert.Equal(-1, refused.slot);
        Assert.Equal([2], refused.remainingCounts);
        Assert.Equal(board.Crop(FARM_ID.carrot, 2), board.Hub.cellDataList[0, 0]!.cropID);
        Assert.Equal(writes, board.Fixture.Preferences.SaveCount);

        var first = board.Rules.deliverCrop(FARM_ID.carrot, wanted, 1, 0);
        Assert.True(first.isTaken);
        Assert.Equal(0, first.slot);
        Assert.Equal([1], first.remainingCounts);
        Assert.False(first.isComplete);
        // Exactly one write covers both the emptied cell and the loaded crop, so a restart cannot
        // find the crop in both places or in neither.
        Assert.Equal(writes + 1, board.Fixture.Preferences.SaveCount);
        Assert.Equal(CROP_ID.empty, board.Hub.cellDataList[1, 0]!.cropID);
        Assert.Equal(CROP_ID.empty, board.Hub.cropWorkDic[FARM_ID.carrot][board.Hub.getCellIndex(1, 0)].cropID);

        var reloaded = board.Restart();
        Assert.Equal(CROP_ID.empty, reloaded.Save.getCellCropID(FARM_ID.carrot, board.Hub.getCellIndex(1, 0)));
        Assert.Equal([wanted], reloaded.Save.getMissionTruckCropList(FARM_ID.carrot));
        Assert.Equal([(wanted, 1)], reloaded.Rules.orderSlots(FARM_ID.carrot));

        // The crops are stood on the grid again for the reloaded board, since the deliveries below
        // take them from their cells.
        reloaded.Plant(2, 0, wanted);
        reloaded.Plant(3, 0, wanted);
        Assert.True(reloaded.Rules.deliverCrop(FARM_ID.carrot, wanted, 2, 0).isComplete);
        var extra = reloaded.Rules.deliverCrop(FARM_ID.carrot, wanted, 3, 0);
        Assert.False(extra.isTaken);
        Assert.Equal(wanted, reloaded.Hub.cellDataList[3, 0]!.cropID);
    }

    [Fact]
    public void Loaded_crops_count_against_their_own_entry_never_below_none_and_only_two_entries_are_asked()
    {
        var board = TruckRulesBoard.Start(save =>
        {
            var hub = GameData.getInstance();
            var (second, third, fourth) = (hub.getCropID(FARM_ID.potato, 2), hub.getCropID(FARM_ID.potato, 3), hub.getCropID(FARM_ID.potato, 4));
            save.setMissionTruck(FARM_ID.potato, new Dictionary<CROP_ID, int> { [second] = 5, [third] = 1, [fourth] = 2 });
            foreach (var loaded in new[] { second, third, second, third, third })
            {
                save.addMissionTruckCrop(FARM_ID.potato, loaded, false);
            }
        });

        // Two of the five second crops are loaded, leaving 3. Three third crops against one asked
        // leave 0, not -2. The fourth crop's entry is not listed.
        Assert.Equal([(board.Crop(FARM_ID.potato, 2), 3), (board.Crop(FARM_ID.potato, 3), 0)], board.Rules.orderSlots(FARM_ID.potato));
        Assert.False(board.Rules.isOrderComplete(FARM_ID.potato));
        Assert.False(board.Rules.hasOrder(FARM_ID.fish));
    }

    [Fact]
    public void A_full_order_pays_its_reward_with_the_level_rise_in_one_write_so_no_stored_record_can_pay_it_twice()
    {
        var board = TruckRulesBoard.Start(save =>
        {
            var hub = GameData.getInstance();
            hub.coinCount = 1_000;
            // A standing level 12 crop gives the farm an income, so the per-second part of the
            // reward is above zero, as asserted below.
            save.setCellCropID(FARM_ID.carrot, 5, 12, false);
            save.setMissionTruckCoin(FARM_ID.carrot, 60_000, false);
            save.setMissionTruckReward(FARM_ID.carrot, 4_321, false);
            save.setMissionTruck(FARM_ID.carrot, new Dictionary<CROP_ID, int> { [hub.getCropID(FARM_ID.carrot, 2)] = 1 });
            save.addMissionTruckCrop(FARM_ID.carrot, hub.getCropID(FARM_ID.carrot, 2), false);
        });
        var written = new List<string>();
        // Attached after the setup has flushed, so the list holds just what completeOrder writes.
        board.Fixture.Preferences.Saved += values => written.Add(values[SaveData.SAVE_FILE_NAME]);
        var expected = board.Hub.getCoinPerSec() * 200 + 4_321;
        Assert.True(expected > 4_321);

        var reward = board.Rules.completeOrder(FARM_ID.carrot);

        Assert.Equal(new TruckReward(expected, 0), reward);
        Assert.Equal(1_000 + expected, board.Hub.coinCount);
        var stored = Assert.Single(written);
        // Loads a separate store from that one written text, proving that payment, level rise and
        // cleared order all travelled in the same write.
        var reloaded = TruckRulesBoard.Start(fixture: FixtureHolding(stored));
        Assert.Equal(1_000 + expected, reloaded.Hub.coinCount);
        Assert.Equal(1, reloaded.Save.getMissionTruckLevel(FARM_ID.carrot));
        Assert.Equal(BigInteger.Zero, reloaded.Save.getMissionTruckCoin(FARM_ID.carrot));
        Assert.Empty(reloaded.Save.getMissionTruck(FARM_ID.carrot));
        Assert.Empty(reloaded.Save.getMissionTruckCropList(FARM_ID.carrot));
        Assert.False(reloaded.Rules.hasOrder(FARM_ID.carrot));
        Assert.Null(reloaded.Rules.completeOrder(FARM_ID.carrot));
        Assert.Null(board.Rules.completeOrder(FARM_ID.carrot));
    }

    [Fact]
    public void An_order_still_wanting_crops_pays_nothing()
    {
        // Three crops asked and none loaded: the carrot order is unfinished, while potato has no
        // order at all. Both return null and leave the purse alone.
        var board = TruckRulesBoard.Start(save => save.setMissionTruck(FARM_ID.carrot, new Dictionary<CROP_ID, int> { [GameData.getInstance().getCropID(FARM_ID.carrot, 2)] = 3 }));
        var purse = board.Hub.coinCount;

        Assert.Null(board.Rules.completeOrder(FARM_ID.carrot));
        Assert.Null(board.Rules.completeOrder(FARM_ID.potato));
        Assert.Equal(purse, board.Hub.coinCount);
        Assert.Equal(0, board.Save.getMissionTruckLevel(FARM_ID.carrot));
    }

    [Fact]
    public void The_review_after_a_truck_is_due_once_per_save()
    {
        var board = TruckRulesBoard.Start();

        Assert.True(board.Rules.takeFirstTruckReview());
        Assert.False(board.Rules.takeFirstTruckReview());
        // The restart shows that the first call stored its mark by itself, with no flush from the
        // test.
        Assert.False(board.Restart().Rules.takeFirstTruckReview());
    }

    /// <summary>
    /// Builds a fresh store whose save record is the given text, committed before any board loads
    /// from it.
    /// </summary>
    private static Save.SaveFixture FixtureHolding(string stored)
    {
        var fixture = new Save.SaveFixture();
        fixture.Preferences.SetString(SaveData.SAVE_FILE_NAME, stored);
        fixture.Preferences.Save();
        return fixture;
    }
}
