/*
 * Plays two prepared games side by side, one of them with extra draws from the cosmetic stream
 * before each tap, and requires equal results from both. PlantByWork records which crop landed
 * where, and NextOutcomeDraws then reads on from the same outcome stream. The comparison relies on
 * both games starting from the same seed and being tapped in the same way.
 */
using Quillmoor.Data;

namespace Quillmoor.Tests.Game;

/// <summary>Every outcome of a game comes from one seeded stream, which looks never touch.</summary>
public class OutcomeRandomTests
{
    private const int CropsToPlant = 8;

    [Fact]
    public void Two_games_of_one_seed_plant_alike_however_many_cosmetic_draws_come_between()
    {
        var plain = BoardGame.StartPrepared();
        // The board must hold the runtime's own generator, the same object, or the draws compared
        // below would come from elsewhere.
        Assert.Same(plain.Runtime.Random, plain.Hub.random);
        var plainPlanting = PlantByWork(plain, cosmeticDrawsPerTap: 0);
        var plainNextDraws = NextOutcomeDraws(plain);

        var showy = BoardGame.StartPrepared();
        Assert.Same(showy.Runtime.Random, showy.Hub.random);
        var showyPlanting = PlantByWork(showy, cosmeticDrawsPerTap: 3);

        Assert.Equal(CropsToPlant, plainPlanting.Count);
        Assert.True(plainPlanting.Select(planted => planted.cell).Distinct().Count() == CropsToPlant, "crops planted over each other");
        Assert.Equal(plainPlanting, showyPlanting);
        // Equal plantings could hide an extra outcome draw at the end; equal following numbers
        // show that both streams stand at the same position.
        Assert.Equal(plainNextDraws, NextOutcomeDraws(showy));
    }

    /// <summary>Taps the work button until that many crops stand on the board; answers where each went, in order, and what it was.</summary>
    private static List<((int x, int y) cell, GameData.CROP_ID crop)> PlantByWork(BoardGame game, int cosmeticDrawsPerTap)
    {
        var planted = new List<((int x, int y) cell, GameData.CROP_ID crop)>();
        // The cap of 40 * 8 = 320 taps ends the loop if crops stop appearing, and the count check
        // in the test then fails.
        for (int tap = 0; tap < 40 * CropsToPlant && planted.Count < CropsToPlant; tap++)
        {
            for (int draw = 0; draw < cosmeticDrawsPerTap; draw++)
            {
                game.Runtime.CosmeticRandom.Range(0, 1000);
            }

            game.TapWorkButton();
            for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
            {
                for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
                {
                    // The whole board is scanned after each tap, so cells already recorded are
                    // skipped and the list keeps the order of planting.
                    if (game.Cell(x, y).cropID != GameData.CROP_ID.empty && !planted.Any(done => done.cell == (x, y)))
                    {
                        planted.Add(((x, y), game.Cell(x, y).cropID));
                    }
                }
            }
        }

        return planted;
    }

    /// <summary>
    /// Reading these sixteen numbers moves the stream on, so it has to come after the planting.
    /// </summary>
    private static int[] NextOutcomeDraws(BoardGame game) => [.. Enumerable.Range(0, 16).Select(_ => game.Hub.random.Next(1_000_000))];
}
