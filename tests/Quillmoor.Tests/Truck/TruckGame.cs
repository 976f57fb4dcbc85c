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
    public const GameData.FARM_ID carrot = GameData.FARM_ID.carrot;

    /// <summary>Cells holding five crops of level 2 and five of level 3: enough for any first order (work crop level 1).</summary>
    public static readonly (int x, int y)[] levelTwoCells = [(0, 1), (1, 1), (0, 2), (1, 2), (2, 2)];
    public static readonly (int x, int y)[] levelThreeCells = [(2, 1), (3, 1), (3, 2), (0, 3), (1, 3)];

    /// <summary>A carrot farm of level 10 past the tutorial with the crops above, after <paramref name="prepare"/> wrote more.</summary>
    public static BoardGame startWithCrops(Action<BoardGame>? prepare = null, string? language = null) =>
        BoardGame.startPrepared(
            game =>
            {
                game.save.setFarmLevel(carrot, 10, false);
                foreach (var (x, y) in levelTwoCells)
                {
                    game.storeCrop(x, y, 2);
                }

                foreach (var (x, y) in levelThreeCells)
                {
                    game.storeCrop(x, y, 3);
                }

                prepare?.Invoke(game);
            },
            language: language);

    public static MissionTruckDock dock(this BoardGame game) => game.main().missionTruckDock!;

    public static MissionTruckManager? truck(this BoardGame game) => game.dock().getTruck(carrot);

    /// <summary>What the carrot truck asks for.</summary>
    public static (GameData.CROP_ID cropID, int count) order(this BoardGame game)
    {
        var entry = Assert.Single(game.hub.farmDataDic[carrot].truckData.missionDic);
        return (entry.Key, entry.Value);
    }

    public static bool isTruckOpen(this BoardGame game) => game.truck()?.isOpenForCrops == true;

    public static BoardGame waitForTruckParked(this BoardGame game)
    {
        game.host.WaitUntil(game.isTruckOpen, "the truck parked", 3f);
        return game;
    }

    /// <summary>Where the truck's drop area lies, whether it shows yet or not.</summary>
    public static Vector2 dropPoint(this BoardGame game)
    {
        var area = game.truck()!.dropArea!.World.Position;
        return new Vector2(area.X, area.Y);
    }

    /// <summary>Drags the crop standing on the cell onto the truck and lets go there.</summary>
    public static BoardGame feedTruck(this BoardGame game, int x, int y)
    {
        var crop = game.cropAt(x, y) ?? throw new InvalidOperationException("no crop on cell " + x + "," + y);
        game.host.DragToWorld(crop.Owner, game.dropPoint()).Frame();
        return game;
    }

    /// <summary>The cells that hold the crop the truck asks for.</summary>
    public static (int x, int y)[] cellsOf(this BoardGame game, GameData.CROP_ID cropID) =>
        [.. levelTwoCells.Concat(levelThreeCells).Where(cell => game.cell(cell.x, cell.y).cropID == cropID)];

    public static MissionTruckRewardPopupManager? rewardPopup(this BoardGame game) =>
        game.hub.popupUIList.OfType<MissionTruckRewardPopupManager>().SingleOrDefault();

    /// <summary>What the truck's first bubble shows it still wants.</summary>
    public static string bubbleCount(this BoardGame game) => game.truck()!.bubble1.iconLabel!.Text;

    /// <summary>Taps the coin bundle once it shows (the stored gathering is over its first size).</summary>
    public static BoardGame collect(this BoardGame game)
    {
        game.host.WaitUntil(() => game.bundle().gainType != null, "the coin bundle showing", 5f);
        return game.tapBundle();
    }
}
