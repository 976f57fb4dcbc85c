using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Tests.Game;
using Quillmoor.Tutorial;

namespace Quillmoor.Tests.Tutorial;

/// <summary>What a player does between the guided steps.</summary>
internal static class TutorialPlay
{
    /// <summary>The player closes what the board opened beside the dialog (the pet's unlock notice).</summary>
    public static void CloseNotices(BoardGame game)
    {
        foreach (var notice in game.Hub.popupUIList.Where(popup => popup is not TutorialDialogManager).ToArray())
        {
            game.Press((Component)notice, "closeButton");
        }
    }

    /// <summary>Two crops of one level on free bought cells, dragged together.</summary>
    public static void MergePair(BoardGame game, int level)
    {
        int cellCount = game.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount;
        var free = Enumerable.Range(0, cellCount).Select(index => (x: index % 4, y: index / 4))
            .Where(place => game.Cell(place.x, place.y).cropID == GameData.CROP_ID.empty
                && !game.Controller.getCellBoxList().Exists(box => box.positionX == place.x && box.positionY == place.y))
            .Take(2).ToArray();
        // Crops of that level would take dozens of work taps and merges: they are planted as the board would.
        foreach (var (x, y) in free)
        {
            game.Controller.updateCellCrop(game.Crop(level), x, y, true);
            game.Controller.createCrop(game.Crop(level), x, y, false, false);
        }

        game.Drag(BoardGame.CropPoint(free[0].x, free[0].y), BoardGame.CropPoint(free[1].x, free[1].y));
        game.Settle();
    }
}
