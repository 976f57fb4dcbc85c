using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>Free cells, which every placing feature asks for, and the cell the farmer works on next.</summary>
public sealed partial class BoardRules
{
    /// <summary>
    /// The first free place in scan order (x outer, y inner): bought, holding no crop and no gift, and with no cell
    /// lock, or with locks of <paramref name="ignoredLock"/> only when one is given. None when the board is full.
    /// </summary>
    public GameData.PositionInfo? getEmptyCell(GameData.CELL_LOCK_TYPE? ignoredLock)
    {
        var grid = _gameData.cellDataList;
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                if (isFree(grid[x, y], ignoredLock))
                {
                    return new GameData.PositionInfo(x, y);
                }
            }
        }

        return null;
    }

    /// <summary>Every free place whose locks are all of <paramref name="lockType"/>, in scan order.</summary>
    public List<GameData.PositionInfo> getEmptyCellList(GameData.CELL_LOCK_TYPE lockType)
    {
        var cells = new List<GameData.PositionInfo>();
        var grid = _gameData.cellDataList;
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                if (isFree(grid[x, y], lockType))
                {
                    cells.Add(new GameData.PositionInfo(x, y));
                }
            }
        }

        return cells;
    }

    /// <summary>
    /// Where a tap of the work button goes: the cell already being worked on; in the first guided step the first
    /// cell while it is free; otherwise a free cell drawn at random. None when no cell is free.
    /// </summary>
    public GameData.PositionInfo? chooseWorkCell(GameData.PositionInfo? nowWorkPosition)
    {
        if (nowWorkPosition != null)
        {
            return nowWorkPosition;
        }

        if (_gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.WORK
            && isFree(_gameData.cellDataList[0, 0], GameData.CELL_LOCK_TYPE.WORK))
        {
            return new GameData.PositionInfo(0, 0);
        }

        // While the first step waits on a planted (0, 0), work goes on elsewhere instead of planting over it.
        var free = getEmptyCellList(GameData.CELL_LOCK_TYPE.WORK);
        return free.Count > 0 ? free[_gameData.random.Next(free.Count)] : null;
    }

    private static bool isFree(GameData.CellData? cellData, GameData.CELL_LOCK_TYPE? ignoredLock) =>
        cellData is { isActive: true, cropID: GameData.CROP_ID.empty, giftID: GameData.GIFT_ID.empty }
        && (ignoredLock is { } lockType ? !cellData.getLock(lockType) : !cellData.getLock());
}
