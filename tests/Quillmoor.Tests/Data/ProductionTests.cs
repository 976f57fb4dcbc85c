/*
 * Covers the hub's economy: what a crop pays, what the shops and trucks charge, how the upgrade
 * countdown is drawn and which crop the farmer makes. A test builds a hub, switches buffs, items
 * or levels directly on its public records, and then asks for the result. Many expected numbers
 * depend on where fractions are cut, so the order of the factors is part of what is checked. Two
 * private helpers at the end draw countdowns, one for the set of possible values and one for their
 * sequence.
 */
using System.Numerics;
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

public class ProductionTests
{
    [Theory]
    [InlineData(4, true, true, true, 60)]
    [InlineData(4, false, false, true, 6)]
    [InlineData(10, true, true, true, 150)]
    [InlineData(3, false, false, true, 4)]
    [InlineData(7, true, false, false, 35)]
    [InlineData(7, false, true, false, 14)]
    public void Payout_applies_fever_then_the_coin_item_then_the_character(
        int coinCount, bool isFever, bool isCoinItem, bool isMultipleCoin, int expected)
    {
        var hub = TestGame.Build();
        hub.buffListData.isOnBuff[BUFF_ID.RAIN].isOn = isFever;
        hub.everastingItemDic[EVERASTING_ITEM_ID.COIN].isActive = isCoinItem;
        hub.charBuffDic[CHAR_BUFF_ID.multiple_coin].isOn = isMultipleCoin;
        // The rate is a percentage added on top, and it counts only while isOn is true.
        hub.charBuffDic[CHAR_BUFF_ID.multiple_coin].rate = 50;

        // Fever multiplies by 5, the coin item by 2, and the character adds 50%: 4 → 20 → 40 → 60.
        // Fractions are cut, so 3 coins with the character alone give 4.5, paid as 4.
        Assert.Equal(new BigInteger(expected), hub.getCropWorkCoin(coinCount));
    }

    [Theory]
    [InlineData(10, true, true, true, 0, 2, 300)]
    [InlineData(10, false, false, false, 1, 1, 12)]
    [InlineData(10, false, false, false, 5, 1, 20)]
    [InlineData(7, false, false, true, 2, 1, 14)]
    [InlineData(7, false, false, true, 2, 3, 42)]
    [InlineData(9, false, false, false, 1, 3, 30)]
    [InlineData(3, false, false, false, 0, 1, 3)]
    public void Each_revive_adds_a_fifth_after_the_character_and_the_cell_s_level_multiplies_last(
        int coinCount, bool isFever, bool isCoinItem, bool isMultipleCoin, int reviveCount, int cellLevel, int expected)
    {
        var hub = TestGame.Build();
        hub.buffListData.isOnBuff[BUFF_ID.RAIN].isOn = isFever;
        hub.everastingItemDic[EVERASTING_ITEM_ID.COIN].isActive = isCoinItem;
        hub.charBuffDic[CHAR_BUFF_ID.multiple_coin].isOn = isMultipleCoin;
        hub.charBuffDic[CHAR_BUFF_ID.multiple_coin].rate = 50;
        // Each revive is worth 20% of the payout, so five revives double it: 10 becomes 20.
        hub.playerInfo.reviveCount = reviveCount;

        // The fraction is cut before the cell level multiplies: 9 coins with one revive make 10.8,
        // cut to 10, and level 3 pays 30. Cutting last would pay 32.
        Assert.Equal(new BigInteger(expected), hub.getCropWorkCoin(coinCount, cellLevel));
    }

    [Theory]
    [InlineData(TUTORIAL_DIALOG_ID.GET_COIN, false)]
    [InlineData(TUTORIAL_DIALOG_ID.BUY_CELL, false)]
    [InlineData(TUTORIAL_DIALOG_ID.BUY_CROP, true)]
    [InlineData(TUTORIAL_DIALOG_ID.COMPLETE, true)]
    public void Crops_pay_from_the_crop_shop_step_on(TUTORIAL_DIALOG_ID step, bool isPaying)
    {
        var hub = TestGame.Build();
        hub.playerInfo.tutorialDialogID = step;

        // The tutorial step decides alone here: GET_COIN and BUY_CELL come before the crop shop,
        // so nothing is paid yet.
        Assert.Equal(isPaying, hub.getIsCropWorkPaying());
    }

    [Fact]
    public void Coins_per_second_sum_the_crops_of_every_farm_each_truncated()
    {
        var hub = TestGame.Build();
        Assert.Equal(BigInteger.Zero, hub.getCoinPerSec());

        hub.setCropWork(FARM_ID.carrot, 0, CROP_ID.carrot);
        // A single plain carrot still totals zero, because its rate per second is cut to a whole
        // number before it is added.
        Assert.Equal(BigInteger.Zero, hub.getCoinPerSec());

        // Replaces the carrot in the same cell, so that crop no longer counts in the totals below.
        hub.setCropWork(FARM_ID.carrot, 0, CROP_ID.carrotmuscle);
        hub.setCropWork(FARM_ID.fish, 5, CROP_ID.carrotsnail);
        hub.setCropWork(FARM_ID.fish, 6, CROP_ID.empty);
        // The snail's cell is marked inactive before the total is read, so 123 also fixes how such
        // a cell is counted.
        hub.cropWorkDic[FARM_ID.fish][5].isActiveCrop = false;
        Assert.Equal(new BigInteger(123), hub.getCoinPerSec());
        // The truck reward is 200 times the coins per second of the whole game: 24,600 here,
        // although nothing grows on the robot farm.
        Assert.Equal(new BigInteger(123 * 200), hub.getTruckMissionRewardCoin(FARM_ID.robot, 9));
    }

    [Theory]
    [InlineData(10, new[] { 2, 3, 4, 5, 6 })]
    [InlineData(6, new[] { 2 })]
    [InlineData(5, new int[0])]
    [InlineData(0, new int[0])]
    [InlineData(30, new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26 })]
    public void The_shop_sells_levels_2_to_four_below_the_farm_level(int farmLevel, int[] levels)
    {
        var hub = TestGame.Build();
        // The shop list follows the level of its own farm, so only the zombie farm is raised.
        hub.farmDataDic[FARM_ID.zombie].farmLevel = farmLevel;

        var list = hub.getCropShopList(FARM_ID.zombie);

        // The top level on sale is farm level - 4: level 10 sells 2 to 6, level 6 sells only 2,
        // and level 5 or lower sells nothing. The comparison also requires ascending order.
        Assert.Equal(levels.Select(level => hub.getCropID(FARM_ID.zombie, level)), list);
    }

    [Theory]
    [InlineData(FARM_ID.carrot, 0, "50000")]
    [InlineData(FARM_ID.potato, 2, "80000000")]
    [InlineData(FARM_ID.robot, 0, "6375000000")]
    [InlineData(FARM_ID.robot, 20, "7349874591868649472000000000")]
    [InlineData((FARM_ID)8, 1, "1600000")]
    [InlineData(FARM_ID.fish, -1, "25000000")]
    public void Truck_costs_grow_eightfold_a_level(FARM_ID farmID, int level, string expected)
    {
        // Each level multiplies by 8, as in 200,000 × 8 = 1,600,000 for the unknown farm; the
        // negative level returns a plain amount and no error. The costs are strings because an
        // attribute cannot hold a BigInteger and the largest does not fit a long.
        Assert.Equal(BigInteger.Parse(expected), TestGame.Build().getTruckMissionNeedCoin(farmID, level));
    }

    [Theory]
    [InlineData(EVERASTING_ITEM_ID.FEVER, 99, 10)]
    [InlineData(EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, 0, 10)]
    [InlineData(EVERASTING_ITEM_ID.UPGRADE_WORK_POTATO, 5, 80)]
    [InlineData(EVERASTING_ITEM_ID.UPGRADE_WORK_FISH, 2, 70)]
    [InlineData(EVERASTING_ITEM_ID.UPGRADE_WORK_ZOMBIE, 6, 0)]
    [InlineData(EVERASTING_ITEM_ID.UPGRADE_WORK_ROBOT, 5, 165)]
    [InlineData(EVERASTING_ITEM_ID.UPGRADE_WORK_ROBOT, 6, 0)]
    [InlineData(EVERASTING_ITEM_ID.UPGRADE_WORK_ROBOT, -1, 0)]
    [InlineData(EVERASTING_ITEM_ID.COIN, 3, 900)]
    [InlineData(EVERASTING_ITEM_ID.PET_BOX, 0, 500)]
    [InlineData(EVERASTING_ITEM_ID.UPGRADE_CROP, 0, 0)]
    public void Permanent_item_prices(EVERASTING_ITEM_ID itemID, int buyCount, int gems)
    {
        // The work upgrades are priced by the number already bought. For the robot farm, index 5
        // still costs 165, while 6 and -1 lie outside and give 0.
        Assert.Equal(gems, TestGame.Build().getEverastingItemPrice(itemID, buyCount));
    }

    [Fact]
    public void The_upgrade_countdown_is_drawn_from_15_to_24_or_from_12_to_19_with_fio()
    {
        var hub = TestGame.Build();

        var plain = DrawCountdowns(hub, FARM_ID.carrot);
        // Range(15, 10) is 15 to 24. All ten values must turn up, which 2000 draws make
        // practically certain.
        Assert.Equal(Enumerable.Range(15, 10), plain);

        hub.charBuffDic[CHAR_BUFF_ID.upgrade_crop].isOn = true;
        hub.charBuffDic[CHAR_BUFF_ID.upgrade_crop].rate = 20;
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            // The countdown records keep their own bounds, so a changed buff reaches them only
            // through this call, made once for each farm.
            hub.updateUpgradeCropNextCount(farmID);
        }

        // A rate of 20 takes a fifth off both bounds: 15 becomes 12 and 25 becomes 20. The upper
        // bound is exclusive, so draws end at 19.
        Assert.Equal(Enumerable.Range(12, 8), DrawCountdowns(hub, FARM_ID.robot));

        hub.charBuffDic[CHAR_BUFF_ID.upgrade_crop].isOn = false;
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            hub.updateUpgradeCropNextCount(farmID);
        }

        // With the buff off the bounds return to exactly 15 and 25, so they are worked out from
        // the base and not from the shortened values.
        Assert.All(hub.nextUpgradeCropDic.Values, info => Assert.Equal((15, 25), (info.minCount, info.maxCount)));
    }

    [Fact]
    public void A_seeded_game_draws_the_same_countdowns()
    {
        // The two games start at slightly different clock times, so equal draws must come from the
        // seed alone.
        var first = TestGame.BuildWithClock(DateTime.Now, randomSeed: 11);
        // Draws from the first game are finished before the second is built, so the two games
        // never take turns drawing.
        var firstDraws = DrawCountdownSequence(first);
        var second = TestGame.BuildWithClock(DateTime.Now, randomSeed: 11);

        Assert.Equal(firstDraws, DrawCountdownSequence(second));
    }

    [Theory]
    [InlineData(false, false, 1000)]
    [InlineData(true, false, 750)]
    [InlineData(false, true, 800)]
    [InlineData(true, true, 600)]
    public void Pet_box_roll_range(bool isPetBoxItem, bool isCathy, int range)
    {
        var hub = TestGame.Build();
        hub.everastingItemDic[EVERASTING_ITEM_ID.PET_BOX].isActive = isPetBoxItem;
        hub.charBuffDic[CHAR_BUFF_ID.pet_box].isOn = isCathy;
        hub.charBuffDic[CHAR_BUFF_ID.pet_box].rate = 20;

        // The reductions multiply: 1000 × 0.75 × 0.8 = 600 with both, where adding them up would
        // leave 550.
        Assert.Equal(range, hub.getPetBoxRange());
    }

    [Fact]
    public void The_hidden_shop_closes_into_a_five_minute_cool_down()
    {
        var hub = TestGame.Build();
        var shop = hub.cropShopInfoDic[FARM_ID.fish];
        shop.isShowHiddenShop = true;
        shop.shopOpenCount = 6;
        // Keeps the reference taken before the shop closes, so the test can tell a cleared list
        // from a replaced one.
        var hiddenCrops = shop.hiddenCropList;
        hiddenCrops.Add(CROP_ID.fishnet);

        hub.initHiddenShop(FARM_ID.fish);

        // Closing hides the shop, starts the wait of 300 seconds and sets the open count back from
        // 6 to 0.
        Assert.Equal((false, true, 300f, 0), (shop.isShowHiddenShop, shop.isShopNextTime, shop.hiddenShopNextTime, shop.shopOpenCount));
        // The list must be emptied in place: code that holds it would otherwise go on seeing the
        // old crops.
        Assert.Same(hiddenCrops, shop.hiddenCropList);
        Assert.Empty(hiddenCrops);
    }

    [Theory]
    [InlineData(FARM_ID.carrot, 0, CROP_ID.carrot)]
    [InlineData(FARM_ID.fish, 3, CROP_ID.fishnet)]
    [InlineData(FARM_ID.robot, 5, CROP_ID.robotangelvsdevil)]
    public void The_farmer_makes_one_level_higher_per_work_upgrade(FARM_ID farmID, int upgrades, CROP_ID expected)
    {
        var hub = TestGame.Build();
        // Adds the farm's number to the first work upgrade, which relies on the five upgrade items
        // standing in the same order as the farms, without gaps.
        hub.everastingItemDic[EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT + (int)farmID].buyCount = upgrades;

        // No upgrades give level 1, so three upgrades on the fish farm ask for its level 4 crop.
        Assert.Equal(expected, hub.getWorkCropID(farmID));
    }

    /// <summary>
    /// Returns the distinct countdowns in ascending order, ready to compare with a range. It
    /// changes the farm's record, which is left with the last number drawn.
    /// </summary>
    private static List<int> DrawCountdowns(GameData hub, FARM_ID farmID)
    {
        var info = hub.nextUpgradeCropDic[farmID];
        var seen = new SortedSet<int>();
        for (var draw = 0; draw < 2000; draw++)
        {
            info.updateCount();
            seen.Add(info.nextCount);
        }

        return [.. seen];
    }

    /// <summary>
    /// Keeps the order and the repeats of twenty draws, since a seeded game has to match draw by
    /// draw and not just in its set of values.
    /// </summary>
    private static List<int> DrawCountdownSequence(GameData hub)
    {
        var info = hub.nextUpgradeCropDic[FARM_ID.carrot];
        // The spread runs the query at once and only once; a lazy result would draw new numbers
        // each time it was read.
        return [.. Enumerable.Range(0, 20).Select(_ =>
        {
            info.updateCount();
            return info.nextCount;
        })];
    }
}
