using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Economy;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Truck;

/// <summary>The carrot farm's delivery truck in a running game, as the player sees and feeds it.</summary>
internal static class TruckGame
{
    public const GameData.FARM_ID Carrot = GameData.FARM_ID.carrot;

    /// <summary>Cells holding five crops of level 2 and five of level 3: enough for any first order (work crop level 1).</summary>
    public static readonly (int x, int y)[] LevelTwoCells = [(0, 1), (1, 1), (0, 2), (1, 2), (2, 2)];
    public static readonly (int x, int y)[] LevelThreeCells = [(2, 1), (3, 1), (3, 2), (0, 3), (1, 3)];

    /// <summary>A carrot farm of level 10 past the tutorial with the crops above, after <paramref name="prepare"/> wrote more.</summary>
    public static BoardGame StartWithCrops(Action<BoardGame>? prepare = null, string? language = null) =>
        BoardGame.StartPrepared(
            game =>
            {
                game.Save.setFarmLevel(Carrot, 10, false);
                foreach (var (x, y) in LevelTwoCells)
                {
                    game.StoreCrop(x, y, 2);
                }

                foreach (var (x, y) in LevelThreeCells)
                {
                    game.StoreCrop(x, y, 3);
                }

                prepare?.Invoke(game);
            },
            language: language);

    public static MissionTruckDock Dock(this BoardGame game) => game.MainScreen().missionTruckDock!;

    public static MissionTruckManager? Truck(this BoardGame game) => game.Dock().getTruck(Carrot);

    /// <summary>What the carrot truck asks for.</summary>
    public static (GameData.CROP_ID cropID, int count) Order(this BoardGame game)
    {
        var entry = Assert.Single(game.Hub.farmDataDic[Carrot].truckData.missionDic);
        return (entry.Key, entry.Value);
    }

    public static bool IsTruckOpen(this BoardGame game) => game.Truck()?.isOpenForCrops == true;

    public static BoardGame WaitForTruckParked(this BoardGame game)
    {
        game.Host.WaitUntil(game.IsTruckOpen, "the truck parked", 3f);
        return game;
    }

    /// <summary>Where the truck's drop area lies, whether it shows yet or not.</summary>
    public static Vector2 DropPoint(this BoardGame game)
    {
        var area = game.Truck()!.dropArea!.World.Position;
        return new Vector2(area.X, area.Y);
    }

    /// <summary>Drags the crop standing on the cell onto the truck and lets go there.</summary>
    public static BoardGame FeedTruck(this BoardGame game, int x, int y)
    {
        var crop = game.CropAt(x, y) ?? throw new InvalidOperationException("no crop on cell " + x + "," + y);
        game.Host.DragToWorld(crop.Owner, game.DropPoint()).Frame();
        return game;
    }

    /// <summary>The cells that hold the crop the truck asks for.</summary>
    public static (int x, int y)[] CellsOf(this BoardGame game, GameData.CROP_ID cropID) =>
        [.. LevelTwoCells.Concat(LevelThreeCells).Where(cell => game.Cell(cell.x, cell.y).cropID == cropID)];

    public static MissionTruckRewardPopupManager? RewardPopup(this BoardGame game) =>
        game.Hub.popupUIList.OfType<MissionTruckRewardPopupManager>().SingleOrDefault();

    /// <summary>What the truck's first bubble shows it still wants.</summary>
    public static string BubbleCount(this BoardGame game) => game.Truck()!.bubble1.iconLabel!.Text;

    /// <summary>Taps the coin bundle once it shows (the stored gathering is over its first size).</summary>
    public static BoardGame Collect(this BoardGame game)
    {
        game.Host.WaitUntil(() => game.Bundle().gainType != null, "the coin bundle showing", 5f);
        return game.TapBundle();
    }
}
