/*
 * Checks which cells the board reports as free, and in what order, as cells are bought, put under
 * work and filled with boxes.
 */
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Boxes;

public class FreeCellTests
{
    [Theory]
    [InlineData(4, "00 10 20 30")]
    [InlineData(6, "00 01 10 11 20 30")]
    public void Free_cells_are_the_bought_ones_in_column_order(int cellCount, string expected)
    {
        // Cells five and six are (0,1) and (1,1), yet they are listed right after (0,0) and (1,0),
        // because the order goes by x, then y.
        var game = BoardGame.StartPrepared(cellCount: cellCount);
        var free = game.Controller.getEmptyCellList(GameData.CELL_LOCK_TYPE.WORK);
        Assert.Equal(expected, string.Join(" ", free.Select(place => $"{place.x}{place.y}")));
    }

    [Fact]
    public void A_cell_under_work_is_free_for_work_only_and_a_box_takes_its_cell()
    {
        var game = BoardGame.StartPrepared(cellCount: 4);
        game.Cell(0, 0).setLock(GameData.CELL_LOCK_TYPE.WORK);
        // Without an argument the search skips the cell locked for work.
        Assert.Equal(new GameData.PositionInfo(1, 0), game.Controller.getEmptyCell());
        Assert.Equal(new GameData.PositionInfo(0, 0), game.Controller.getEmptyCell(GameData.CELL_LOCK_TYPE.WORK));

        game.Controller.makeCellBox(GameData.FARM_ID.carrot, game.Crop(1), 1, 0);
        Assert.Equal(new GameData.PositionInfo(2, 0), game.Controller.getEmptyCell());
    }
}
