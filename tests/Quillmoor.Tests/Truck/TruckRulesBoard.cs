using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Tests.Save;

namespace Quillmoor.Tests.Truck;

/// <summary>The truck's rules over a real save store on a preferences store the test holds; no engine, no scene.</summary>
internal sealed class TruckRulesBoard
{
    private TruckRulesBoard(SaveFixture fixture, SaveData save)
    {
        this.fixture = fixture;
        this.save = save;
        save.setCropWorkData();
        var levelData = LevelData.getInstance();
        rules = new TruckRules(hub, save, levelData, new BoardRules(hub, save, levelData));
    }

    public SaveFixture fixture { get; }

    public SaveData save { get; }

    public TruckRules rules { get; }

    public GameData hub => GameData.getInstance();

    /// <summary>A first game, after <paramref name="prepare"/> has written to its store (flushed), loaded again.</summary>
    public static TruckRulesBoard start(Action<SaveData>? prepare = null, SaveFixture? fixture = null)
    {
        fixture ??= new SaveFixture();
        var first = fixture.start();
        if (prepare != null)
        {
            prepare(first);
            first.updateSaveData();
        }

        return new TruckRulesBoard(fixture, fixture.start());
    }

    /// <summary>The same store loaded again, as the next start of the game would.</summary>
    public TruckRulesBoard restart() => new(fixture, fixture.start());

    public GameData.CROP_ID crop(GameData.FARM_ID farmID, int level) => hub.getCropID(farmID, level);

    /// <summary>Stands a crop on a cell of the shown farm, in the grid and the store, as the board would.</summary>
    public void plant(int x, int y, GameData.CROP_ID cropID)
    {
        hub.cellDataList[x, y] = new GameData.CellData { isActive = true, cropID = cropID };
        save.setCellCropID(hub.playerInfo.farmID, hub.getCellIndex(x, y), hub.getCropLevel(hub.playerInfo.farmID, cropID), false);
    }
}
