/*
 * Checks the coin yield and price of all 150 crops, in three ways: a few amounts worked by hand, a
 * full second computation, and the price seed followed step by step. Coins grow by a fixed
 * percentage per farm, while prices grow by a seed that revisions change along the chain. The hub
 * keeps that seed in farmPriceSeed as running state, so its value depends on which indexes have
 * been applied before.
 */
using System.Numerics;
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

public class CropTableTests
{
    /// <summary>
    /// Fractions are cut at each step. Potato coins go 5, 10 (from 10.9), 21 (from 21.8), and the
    /// third carrot price is 250 * 350 / 100 = 875.
    /// </summary>
    [Theory]
    [InlineData(CROP_ID.carrot, FARM_ID.carrot, 1, "1", "0")]
    [InlineData(CROP_ID.carrottwintail, FARM_ID.carrot, 2, "2", "250")]
    [InlineData(CROP_ID.carrotred, FARM_ID.carrot, 3, "4", "875")]
    [InlineData(CROP_ID.potatovine, FARM_ID.potato, 3, "21", "6480")]
    [InlineData(CROP_ID.robotpaint, FARM_ID.robot, 2, "787", "1000000")]
    public void Worked_crop_amounts(CROP_ID cropID, FARM_ID farmID, int level, string coinCount, string price)
    {
        var crop = TestGame.Build().cropDataDic[cropID];

        Assert.Equal((farmID, level), (crop.farmID, crop.level));
        Assert.Equal(BigInteger.Parse(coinCount), crop.coinCount);
        Assert.Equal(BigInteger.Parse(price), crop.price);
        Assert.Equal(1.5f, crop.coinTime);
    }

    [Fact]
    public void The_table_holds_every_crop_farm_by_farm_and_level_by_level()
    {
        var hub = TestGame.Build();

        var order = hub.cropDataDic.Values.Select(crop => ((int)crop.farmID, crop.level)).ToList();
        // Pairs run (0,1) to (0,30), then (1,1) and so on, so the comparison fixes the order of
        // the dictionary too.
        var expected = Enumerable.Range(0, 5).SelectMany(farm => Enumerable.Range(1, 30).Select(level => (farm, level)));
        Assert.Equal(expected, order);
        Assert.DoesNotContain(CROP_ID.empty, hub.cropDataDic.Keys);
    }

    /// <summary>
    /// The whole economy computed again from the rules, with the constants written out here: coins grow by the
    /// coin seed's percent, prices by the running price seed, which each revision row lowers at its index.
    /// </summary>
    [Fact]
    public void All_150_amounts_match_an_independent_computation()
    {
        int[] coinStart = [1, 5, 15, 75, 375];
        int[] coinSeed = [220, 218, 215, 212, 210];
        int[] priceStart = [250, 1800, 14000, 120000, 1000000];
        int[] priceSeed = [350, 360, 370, 370, 375];
        // The index counts from 0, so index 5 is level 6. A positive rate lowers the seed and a
        // negative one raises it.
        var revisions = new Dictionary<int, (int index, float rate)[]>
        {
            [0] = [(5, 0.10f), (7, 0.09f), (9, 0.08f), (11, 0.06f), (15, 0.03f)],
            [1] = [(5, 0.10f), (7, 0.09f), (9, 0.08f), (11, 0.08f), (14, 0.06f), (17, 0.03f), (21, -0.02f), (23, -0.01f)],
            [2] = [(3, 0.11f), (5, 0.11f), (6, -0.05f), (7, 0.11f), (9, -0.05f), (10, 0.09f), (12, 0.07f), (15, 0.05f), (17, 0.02f)],
            [3] =
            [
                (3, 0.15f), (5, -0.05f), (7, 0.15f), (8, -0.05f), (9, 0.15f), (11, -0.05f), (12, 0.10f), (14, 0.08f),
                (17, 0.01f), (18, 0.01f), (19, -0.01f), (20, -0.01f), (21, -0.01f),
            ],
            [4] =
            [
                (3, 0.10f), (5, 0.10f), (8, 0.09f), (9, 0.09f), (12, 0.08f), (14, 0.07f), (16, 0.02f), (18, -0.02f),
                (20, -0.01f), (22, -0.01f), (23, -0.01f),
            ],
        };
        var hub = TestGame.Build();

        for (var farm = 0; farm < 5; farm++)
        {
            var chain = hub.cropDataDic.Values.Where(crop => (int)crop.farmID == farm).OrderBy(crop => crop.level).ToList();
            BigInteger coin = coinStart[farm];
            BigInteger price = 0;
            // Starts anew for each farm but is carried from level to level, so a revision affects
            // all later prices.
            var seed = priceSeed[farm];
            for (var i = 0; i < 30; i++)
            {
                if (i > 0)
                {
                    coin = coin * coinSeed[farm] / 100;
                }

                // Level 1 is free, and multiplying 0 would give 0 for the whole chain, so level 2
                // is set directly.
                if (i == 1)
                {
                    price = priceStart[farm];
                }
                else if (i > 1)
                {
                    foreach (var (_, rate) in revisions[farm].Where(row => row.index == i))
                    {
                        // The product is held as a float and then cut toward zero, and the order
                        // matters near whole numbers. For fish at index 6, 294 * -0.05 is -14.7,
                        // cut to -14, and the seed rises to 308.
                        float product = seed * rate;
                        seed -= (int)product;
                    }

                    // The revision of this index is applied first, so it already counts for this
                    // price.
                    price = price * seed / 100;
                }

                Assert.Equal(coin, chain[i].coinCount);
                Assert.Equal(price, chain[i].price);
            }
        }
    }

    [Fact]
    public void The_carrot_seed_ends_at_its_last_revision()
    {
        var hub = TestGame.Build();

        // The build leaves the seed at its final value: 350, 315, 287, 265, 250, 243.
        Assert.Equal(243, hub.farmPriceSeed[FARM_ID.carrot]);
    }

    [Theory]
    [InlineData(FARM_ID.carrot, 350, new[] { 350, 350, 350, 315, 315, 287, 287, 265, 265, 250, 250, 250, 250, 243 })]
    [InlineData(FARM_ID.fish, 370, new[] { 370, 330, 330, 294, 308 })]
    public void The_price_seed_walks_through_its_revisions(FARM_ID farmID, int start, int[] seedsFromIndex2)
    {
        var hub = TestGame.Build();
        // The build has already run the seed to its end, so it is put back before the walk.
        hub.farmPriceSeed[farmID] = start;
        var levelData = LevelData.getInstance();

        // The indexes have to be asked for in rising order, as each result builds on the one
        // before: fish falls from 370 to 330 at index 3, and only from 330 does index 5 give 294.
        var walked = Enumerable.Range(2, seedsFromIndex2.Length).Select(index => levelData.getFarmPriceSeed(farmID, index));

        Assert.Equal(seedsFromIndex2, walked);
    }
}
