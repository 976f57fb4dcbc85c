/*
 * Pins the balancing numbers that LevelData hands out: crop, cell and pet costs, farm constants,
 * and mission rewards. The constructor begins a new game context before each test, since xUnit
 * creates the class anew for every case; getInstance is called only after that. Most theories pair
 * values inside a table or formula with values just past its ends, so they fix the limits as well
 * as the numbers.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.UI;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

public class LevelDataTests
{
    // The formulas read the hub of a game context; each test has one of its own.
    public LevelDataTests() => GameContext.begin(null);

    [Fact]
    public void Shop_prices_escalate_step_by_step_with_truncation()
    {
        // Puts a hub into the context before prices are asked for; the returned hub itself is not
        // needed.
        TestGame.Build();
        var levelData = LevelData.getInstance();

        var prices = Enumerable.Range(0, 5).Select(bought => levelData.getCropPrice(CROP_ID.carrottwintail, bought));

        // The prices fit a factor of 1.175 with the fraction cut at each step: 250 → 293.75 → 293,
        // then 344.275 → 344. Compounding first and cutting once would give 345 for the third
        // price.
        Assert.Equal([250, 293, 344, 404, 474], prices.Select(price => (int)price));
        // A negative number of purchases counts as none, so the starting price comes back.
        Assert.Equal(250, levelData.getCropPrice(CROP_ID.carrottwintail, -3));
        Assert.Equal(BigInteger.Zero, levelData.getCropPrice(CROP_ID.carrot, 5));
        Assert.Equal(BigInteger.Zero, levelData.getCropPrice(CROP_ID.empty, 2));
    }

    [Theory]
    [InlineData(-3, 5L)]
    [InlineData(0, 5L)]
    [InlineData(1, 5L)]
    [InlineData(2, 24L)]
    [InlineData(3, 115L)]
    [InlineData(4, 552L)]
    [InlineData(5, 2654L)]
    [InlineData(10, 6763030L)]
    [InlineData(13, 747937088L)]
    [InlineData(14, 3590098176L)]
    [InlineData(15, 17232472064L)]
    [InlineData(40, 17232472064L)]
    public void Pet_experience_needed_by_level(int level, long expected)
    {
        // Levels are held between 1 and 15, and the need is about 5 × 4.8^(level - 1), cut at the
        // end: level 3 is 115.2, so 115. High levels include the rounding of the calculation:
        // level 10 expects 6763030 where exact arithmetic gives about 6763027, so a change of
        // number type can break these rows.
        Assert.Equal(new BigInteger(expected), LevelData.getInstance().getMaxExp(PET_ID.jindo, level));
    }

    [Theory]
    [InlineData(FARM_ID.carrot, 5, 100L)]
    [InlineData(FARM_ID.carrot, 16, 20_000_000L)]
    [InlineData(FARM_ID.potato, 8, 140_000L)]
    [InlineData(FARM_ID.fish, 14, 2_500_000_000L)]
    [InlineData(FARM_ID.zombie, 11, 2_200_000_000L)]
    [InlineData(FARM_ID.robot, 16, 3_000_000_000_000L)]
    [InlineData(FARM_ID.carrot, 4, 0L)]
    [InlineData(FARM_ID.carrot, 17, 0L)]
    [InlineData((FARM_ID)5, 8, 0L)]
    [InlineData((FARM_ID)(-1), 8, 0L)]
    public void Cell_prices_keep_values_past_32_bits(FARM_ID farmID, int count, long expected)
    {
        // For the carrot farm, prices exist for counts 5 to 16; the counts on either side, and
        // unknown farms, cost 0. The robot price of 3,000,000,000,000 would overflow an int.
        Assert.Equal(new BigInteger(expected), LevelData.getInstance().getCellPrice(farmID, count));
    }

    [Theory]
    [InlineData(FARM_ID.carrot, 1, 220, 250, 43_200)]
    [InlineData(FARM_ID.potato, 5, 218, 1_800, 43_200)]
    [InlineData(FARM_ID.fish, 15, 215, 14_000, 86_400)]
    [InlineData(FARM_ID.zombie, 75, 212, 120_000, 86_400)]
    [InlineData(FARM_ID.robot, 375, 210, 1_000_000, 86_400)]
    [InlineData((FARM_ID)5, 0, 0, 0, 0)]
    public void Farm_constants(FARM_ID farmID, int coinStart, int coinSeed, int priceStart, int openTime)
    {
        var levelData = LevelData.getInstance();

        // One tuple holds all four constants, so a failure shows them together; a farm number
        // without a member gives zeros.
        Assert.Equal(
            (coinStart, coinSeed, priceStart, openTime),
            (levelData.getFarmCoinStart(farmID), levelData.getFarmCoinSeed(farmID), levelData.getFarmPriceStart(farmID),
                levelData.getFarmOpenTime(farmID)));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(15, 17)]
    [InlineData(16, 1)]
    [InlineData(0, 1)]
    public void Pet_info_by_level(int level, int cropLevel)
    {
        var info = LevelData.getInstance().getPetInfo(PET_ID.cat, level);

        // Inside levels 1 to 15 the samples give a crop level of pet level + 2; levels 0 and 16
        // fall back to crop level 1. The times are the same in every case.
        Assert.Equal(new LevelData.PetInfo(cropLevel, 30f, 60f), info);
    }

    [Theory]
    [InlineData(MissionPopupManager.MISSION_ID.combine, 0, 10, 1)]
    [InlineData(MissionPopupManager.MISSION_ID.make, 4, 50, 5)]
    [InlineData(MissionPopupManager.MISSION_ID.fever, 0, 5, 5)]
    [InlineData(MissionPopupManager.MISSION_ID.fever, 9, 5, 5)]
    public void Mission_requirements_and_rewards(MissionPopupManager.MISSION_ID missionID, int level, int max, int reward)
    {
        var levelData = LevelData.getInstance();

        // Mission levels count from 0: the combine and make samples fit 10 × (level + 1) with a
        // reward of level + 1, so level 4 needs 50 and pays 5. Fever stays at 5 and 5.
        Assert.Equal((max, reward), (levelData.getMissionRewardMax(missionID, level), levelData.getMissionReward(missionID, level)));
    }

    [Fact]
    public void The_merge_gauge_grows_by_ten_a_level()
    {
        var levelData = LevelData.getInstance();

        // The level counts from 0 here too, so level 3 needs 40 merges' worth of gauge and pays 4.
        Assert.Equal((10, 1), (levelData.getCombineRewardMax(0), levelData.getCombineReward(0)));
        Assert.Equal((40, 4), (levelData.getCombineRewardMax(3), levelData.getCombineReward(3)));
    }
}
