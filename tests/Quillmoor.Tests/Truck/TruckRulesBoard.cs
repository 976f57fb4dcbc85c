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
        this.Fixture = fixture;
        this.Save = save;
        save.setCropWorkData();
        var levelData = LevelData.getInstance();
        Rules = new TruckRules(Hub, save, levelData, new BoardRules(Hub, save, levelData));
    }

    public SaveFixture Fixture { get; }

    public SaveData Save { get; }

    public TruckRules Rules { get; }

    public GameData Hub => GameData.getInstance();

    /// <summary>A first game, after <paramref name="prepare"/> has written to its store (flushed), loaded again.</summary>
    public static TruckRulesBoard Start(Action<SaveData>? prepare = null, SaveFixture? fixture = null)
    {
        fixture ??= new SaveFixture();
        var first = fixture.Start();
        if (prepare != null)
        {
            prepare(first);
            first.updateSaveData();
        }

        return new TruckRulesBoard(fixture, fixture.Start());
    }

    /// <summary>The same store loaded again, as the next start of the game would.</summary>
    public TruckRulesBoard Restart() => new(Fixture, Fixture.Start());

    public GameData.CROP_ID Crop(GameData.FARM_ID farmID, int level) => Hub.getCropID(farmID, level);

    /// <summary>Stands a crop on a cell of the shown farm, in the grid and the store, as the board would.</summary>
    public void Plant(int x, int y, GameData.CROP_ID cropID)
    {
        Hub.cellDataList[x, y] = new GameData.CellData { isActive = true, cropID = cropID };
        Save.setCellCropID(Hub.playerInfo.farmID, Hub.getCellIndex(x, y), Hub.getCropLevel(Hub.playerInfo.farmID, cropID), false);
    }
}
