using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Data;

namespace Quillmoor.Tests.Board.Rules;

/// <summary>The board's rules over a hub built from a prepared store, with every cell bought and empty; no engine.</summary>
internal sealed class RulesBoard
{
    private RulesBoard(GameData hub, RecordingBoardStore store)
    {
        this.hub = hub;
        this.store = store;
        rules = new BoardRules(hub, store, LevelData.getInstance());
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                hub.cellDataList[x, y] = new GameData.CellData { isActive = true };
            }
        }
    }

    public GameData hub { get; }

    public RecordingBoardStore store { get; }

    public BoardRules rules { get; }

    /// <summary>A carrot farm at <paramref name="farmLevel"/> past the guided steps; <paramref name="prepare"/> may change the stored game first.</summary>
    public static RulesBoard start(int farmLevel = 1, Action<FakeSaveStore>? prepare = null)
    {
        var saved = FakeSaveStore.firstRun();
        saved.farmLevels[GameData.FARM_ID.carrot] = farmLevel;
        saved.playerData[GameData.PLAYER_DATA.TUTORIAL_SEQUENCE] = (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE;
        prepare?.Invoke(saved);
        return new RulesBoard(TestGame.build(saved), new RecordingBoardStore());
    }

    public GameData.FARM_ID farmID => hub.playerInfo.farmID;

    public GameData.CROP_ID crop(int level) => hub.getCropID(farmID, level);

    public GameData.CellData cell(int x, int y) => hub.cellDataList[x, y]!;

    /// <summary>Stands a crop of that level on a cell, as a board built from the save would.</summary>
    public RulesBoard place(int x, int y, int level)
    {
        cell(x, y).cropID = crop(level);
        return this;
    }

    public int index(int x, int y) => hub.getCellIndex(x, y);
}
