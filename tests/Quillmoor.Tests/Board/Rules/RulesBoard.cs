using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Data;

namespace Quillmoor.Tests.Board.Rules;

/// <summary>The board's rules over a hub built from a prepared store, with every cell bought and empty; no engine.</summary>
internal sealed class RulesBoard
{
    private RulesBoard(GameData hub, RecordingBoardStore store)
    {
        this.Hub = hub;
        this.Store = store;
        Rules = new BoardRules(hub, store, LevelData.getInstance());
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                hub.cellDataList[x, y] = new GameData.CellData { isActive = true };
            }
        }
    }

    public GameData Hub { get; }

    public RecordingBoardStore Store { get; }

    public BoardRules Rules { get; }

    /// <summary>A carrot farm at <paramref name="farmLevel"/> past the guided steps; <paramref name="prepare"/> may change the stored game first.</summary>
    public static RulesBoard Start(int farmLevel = 1, Action<FakeSaveStore>? prepare = null)
    {
        var saved = FakeSaveStore.FirstRun();
        saved.FarmLevels[GameData.FARM_ID.carrot] = farmLevel;
        saved.PlayerData[GameData.PLAYER_DATA.TUTORIAL_SEQUENCE] = (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE;
        prepare?.Invoke(saved);
        return new RulesBoard(TestGame.Build(saved), new RecordingBoardStore());
    }

    public GameData.FARM_ID FarmID => Hub.playerInfo.farmID;

    public GameData.CROP_ID Crop(int level) => Hub.getCropID(FarmID, level);

    public GameData.CellData Cell(int x, int y) => Hub.cellDataList[x, y]!;

    /// <summary>Stands a crop of that level on a cell, as a board built from the save would.</summary>
    public RulesBoard Place(int x, int y, int level)
    {
        Cell(x, y).cropID = Crop(level);
        return this;
    }

    public int Index(int x, int y) => Hub.getCellIndex(x, y);
}
