/*
 * Prices the opening of a farm's board cells by direct lookup in a fixed table, with no formula
 * and no state. The cell number picks the row and the numeric farm value picks the column, so the
 * columns must stay in the order of those values.
 */
using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class LevelData
{
    /// <summary>Coins to open cells 5 to 16, one row per cell, one column per farm.</summary>
    private static readonly long[][] _cellPriceTable =
    [
        [100, 5_000, 120_000, 4_200_000, 125_000_000],
        [300, 15_000, 400_000, 12_500_000, 350_000_000],
        [900, 45_000, 1_200_000, 35_000_000, 1_000_000_000],
        [1_500, 140_000, 3_800_000, 100_000_000, 2_750_000_000],
        [5_000, 420_000, 11_000_000, 280_000_000, 7_000_000_000],
        [12_000, 1_250_000, 35_000_000, 800_000_000, 16_000_000_000],
        [70_000, 3_600_000, 100_000_000, 2_200_000_000, 35_000_000_000],
        [220_000, 11_000_000, 300_000_000, 6_500_000_000, 85_000_000_000],
        [650_000, 32_000_000, 900_000_000, 14_000_000_000, 200_000_000_000],
        [2_000_000, 95_000_000, 2_500_000_000, 32_000_000_000, 500_000_000_000],
        [6_000_000, 290_000_000, 7_500_000_000, 80_000_000_000, 1_200_000_000_000],
        [20_000_000, 1_000_000_000, 22_500_000_000, 200_000_000_000, 3_000_000_000_000],
    ];

    /// <summary>
    /// Cell number of row 0; the twelve rows therefore end at cell 16, which matches
    /// GameData.MAX_CELL.
    /// </summary>
    private const int FIRST_BOUGHT_CELL = 5;

    /// <summary>Coins to open the farm's cell number <paramref name="count"/> (5 to 16); 0 for anything else.</summary>
    public BigInteger getCellPrice(GameData.FARM_ID farmID, int count)
    {
        // Cell 7 gives row 2, which with column 1 costs 45,000.
        var row = count - FIRST_BOUGHT_CELL;
        var column = (int)farmID;
        // The row is tested first because the column's limit is read from that row; cell 4 gives
        // row -1 and stops before any indexing.
        if (row < 0 || row >= _cellPriceTable.Length || column < 0 || column >= _cellPriceTable[row].Length)
        {
            return BigInteger.Zero;
        }

        return new BigInteger(_cellPriceTable[row][column]);
    }
}
