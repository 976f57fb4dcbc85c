using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Tests.Game;
using Quillmoor.Tutorial;

namespace Quillmoor.Tests.Tutorial;

/// <summary>What a player does between the guided steps.</summary>
internal static class TutorialPlay
{
    /// <summary>The player closes what the board opened beside the dialog (the pet's unlock notice).</summary>
    public static void closeNotices(BoardGame game)
    {
        foreach (var notice in game.hub.popupUIList.Where(popup => popup is not TutorialDialogManager).ToArray())
        {
            game.press((Component)notice, "closeButton");
        }
    }

    /// <summary>Two crops of one level on free bought cells, dragged together.</summary>
    public static void mergePair(BoardGame game, int level)
    {
        int cellCount = game.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount;
        var free = Enumerable.Range(0, cellCount).Select(index => (x: index % 4, y: index / 4))
            .Where(place => game.cell(place.x, place.y).cropID == GameData.CROP_ID.empty
                && !game.controller.getCellBoxList().Exists(box => box.positionX == place.x && box.positionY == place.y))
            .Take(2).ToArray();
        // Crops of that level would take dozens of work taps and merges: they are planted as the board would.
        foreach (var (x, y) in free)
        {
            game.controller.updateCellCrop(game.crop(level), x, y, true);
            game.controller.createCrop(game.crop(level), x, y, false, false);
        }

        game.drag(BoardGame.cropPoint(free[0].x, free[0].y), BoardGame.cropPoint(free[1].x, free[1].y));
        game.settle();
    }
}
