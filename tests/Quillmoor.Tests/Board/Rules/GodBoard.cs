using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Tests.Save;

namespace Quillmoor.Tests.Board.Rules;

/// <summary>The crop gods' rules over a hub and a real save store loaded from a prepared record; no engine.</summary>
internal sealed class GodBoard
{
    private GodBoard(SaveFixture fixture, SaveData save)
    {
        Fixture = fixture;
        Save = save;
        Hub = GameData.getInstance();
        save.setCropWorkData();
        Rules = new GodRules(Hub, save);
    }

    public SaveFixture Fixture { get; }

    public SaveData Save { get; }

    public GameData Hub { get; }

    public GodRules Rules { get; }

    /// <summary>Whole-record writes so far.</summary>
    public int Writes => Fixture.Preferences.SaveCount;

    /// <summary>A game past its guided steps, prepared by <paramref name="prepare"/>, written and loaded again as a start would.</summary>
    public static GodBoard Start(Action<SaveData>? prepare = null)
    {
        var fixture = new SaveFixture();
        var first = fixture.Start();
        first.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        prepare?.Invoke(first);
        first.updateSaveData();
        return new GodBoard(fixture, fixture.Start());
    }

    /// <summary>A late game with every farm open at level 30, with a god of that level, crops on every cell.</summary>
    public static GodBoard WithFiveGods(int godLevel = 1, int reviveCount = 0) => Start(save =>
    {
        foreach (var farmID in EnumMembers<GameData.FARM_ID>.inValueOrder)
        {
            save.setFarmLevel(farmID, GameData.CROP_GOD_LEVEL, false);
            save.setFarmGodLevel(farmID, godLevel, false);
            save.setFarmCellCount(farmID, GameData.MAX_CELL, false);
            save.setFarmCoin(farmID, 123_456, false);
            for (int index = 0; index < GameData.MAX_CELL; index++)
            {
                save.setCellCropID(farmID, index, 1 + index, false);
            }
        }

        save.setPlayerData(GameData.PLAYER_DATA.REVIVE, reviveCount, false);
    });

    /// <summary>The same store read by a game started again.</summary>
    public GodBoard Restart() => new(Fixture, Fixture.Start());

    public int CellLevel(GameData.FARM_ID farmID, int x, int y) => Save.getCellLevel(farmID, Hub.getCellIndex(x, y));

    /// <summary>The level of each column's cells, when all four cells of a column agree (-1 when they do not).</summary>
    public int[] ColumnLevels(GameData.FARM_ID farmID) =>
        [.. Enumerable.Range(0, GameData.MAX_CELL_WIDTH).Select(x =>
        {
            var levels = Enumerable.Range(0, GameData.MAX_CELL_HEIGHT).Select(y => CellLevel(farmID, x, y)).Distinct().ToArray();
            return levels.Length == 1 ? levels[0] : -1;
        })];
}
