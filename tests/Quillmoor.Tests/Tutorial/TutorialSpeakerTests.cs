using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Tests.Boxes;
using Quillmoor.Tests.Economy;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI.Purchase;
using Quillmoor.UI;

namespace Quillmoor.Tests.Tutorial;

public sealed class TutorialSpeakerTests
{
    public static TheoryData<int, int> windowShapes => new()
    {
        { 540, 960 },
        // tall: the board camera sees farther, so the board's places move on the interface
        { 540, 1100 },
        // wide: bars beside the canvas
        { 960, 540 },
    };

    [Theory]
    [MemberData(nameof(windowShapes))]
    public void Every_step_leaves_what_it_asks_for_its_highlight_and_its_hand_in_view(int width, int height)
    {
        var game = BoardGame.start(art: RealArt.index, isReadFirstDialog: false, screen: (width, height));
        var main = game.main();

        readAndCheck(game, GameData.TUTORIAL_DIALOG_ID.WORK, main.workButton!.Owner);
        for (int tap = 0; tap < 40 && DialogReader.dialog?.tutorialDialogID != GameData.TUTORIAL_DIALOG_ID.COMBINE; tap++)
        {
            game.tapWorkButton();
            game.host.Frames(2);
        }

        game.settle();
        readAndCheck(game, GameData.TUTORIAL_DIALOG_ID.COMBINE, null);
        var crops = game.controller.getCropList();
        game.host.Drag(crops[0].Owner, crops[1].Owner).Frame();
        game.settle();

        readAndCheck(game, GameData.TUTORIAL_DIALOG_ID.GET_COIN, game.bundle().Owner);
        game.tap(game.bundle().Owner).settle(3f);

        readAndCheck(game, GameData.TUTORIAL_DIALOG_ID.BUY_CELL, game.cellBuy().Owner);
        game.tap(game.cellBuy().Owner);
        game.press(game.hub.popupUIList.OfType<BuyCellPopupManager>().Single(), "buyButton").settle();

        TutorialPlay.mergePair(game, 5);
        readAndCheck(game, GameData.TUTORIAL_DIALOG_ID.BUY_CROP, game.menuButton(GameData.MAIN_UI_LOCK.CROP_SHOP).Owner);
        game.tapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        var shop = game.hub.popupUIList.OfType<CropShopPopupManager>().Single();
        game.press(shop.cellList.OfType<CropShopCellManager>().Single(row => row.isTutorial), "upgradeButton").press(shop, "closeButton").settle();

        TutorialPlay.mergePair(game, 6);
        readAndCheck(game, GameData.TUTORIAL_DIALOG_ID.BUY_FARM, main.farmRightButton!);
        game.tap(main.farmRightButton!);

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.COMPLETE, game.hub.playerInfo.tutorialDialogID);
    }

    /// <summary>
    /// Reads the step's lines, then checks what is drawn: the speaker (the farmer's bust and the bubble) covers
    /// neither the hands, nor the crops, the coin bundle and the purchase sign on the board, nor the step's target,
    /// and the lit window of the highlight lies on the target.
    /// </summary>
    private static void readAndCheck(BoardGame game, GameData.TUTORIAL_DIALOG_ID step, SceneObject? target)
    {
        Assert.Equal(step, DialogReader.dialog?.tutorialDialogID);
        DialogReader.readThrough(game.host);
        // what the board opened beside the step (the pet's unlock notice) is closed first
        TutorialPlay.closeNotices(game);
        game.host.Frame();
        var runtime = game.runtime;
        var speaker = new List<ClipRect>();
        var asked = new List<(string what, ClipRect where)>();
        foreach (var item in game.host.RenderList.ItemsOf(RenderSpace.Interface))
        {
            string name = item.imageName ?? "";
            var rect = new ClipRect(item.x, item.y, item.width, item.height);
            if (name == "ui_tutorial_dialog" || name.StartsWith("ui_tutorial_talk_", StringComparison.Ordinal) || name.StartsWith("ui_tutorial_blink_", StringComparison.Ordinal))
            {
                speaker.Add(rect);
            }
            else if (name.StartsWith("effect_tutorial_hand_", StringComparison.Ordinal))
            {
                asked.Add((name, rect));
            }
        }

        float worldScale = runtime.Cameras.Board.PixelsPerUnit / runtime.Cameras.Interface.PixelsPerUnit;
        foreach (var item in game.host.RenderList.ItemsOf(RenderSpace.Board))
        {
            string name = item.imageName ?? "";
            if (name.StartsWith("crop_", StringComparison.Ordinal) || name.StartsWith("coin_", StringComparison.Ordinal) || name == "tile_carrot_lock")
            {
                var centre = runtime.Cameras.WorldToInterface(new Vector2(item.x, item.y));
                asked.Add((name, new ClipRect(centre.X, centre.Y, item.width * worldScale, item.height * worldScale)));
            }
        }

        if (target != null)
        {
            var drawn = targetRect(game, target);
            asked.Add((target.Name, drawn));
            if (DialogReader.dialog!.tutorialBgList.Find(info => info.tutorialDialogID == step)?.spotlight is { } spotlight)
            {
                Assert.True(spotlight.window.Contains(drawn.X, drawn.Y), step + ": the highlight's window is not on " + target.Name);
            }
        }

        Assert.NotEmpty(speaker);
        Assert.Contains(asked, entry => entry.what.StartsWith("effect_tutorial_hand_", StringComparison.Ordinal));
        var covered = asked.Where(entry => speaker.Exists(part => SpeakerCovers(part, entry.where))).Select(entry => entry.what).ToList();
        Assert.True(covered.Count == 0, step + ": the speaker covers " + string.Join(", ", covered));
    }

    private static bool SpeakerCovers(ClipRect part, ClipRect other)
    {
        var both = part.Intersect(other);
        return both.Width > 0.5f && both.Height > 0.5f;
    }

    private static ClipRect targetRect(BoardGame game, SceneObject target)
    {
        var runtime = game.runtime;
        if (target.GetComponent<InterfaceHitArea>() is { } area)
        {
            return runtime.Interface.DrawnRect(area) ?? throw new InvalidOperationException(target.Name + " was not drawn");
        }

        var bounds = target.GetComponent<BoxCollider2D>()!.Bounds;
        var low = runtime.Cameras.WorldToInterface(bounds.centre - (bounds.size / 2f));
        var high = runtime.Cameras.WorldToInterface(bounds.centre + (bounds.size / 2f));
        return new ClipRect((low.X + high.X) / 2f, (low.Y + high.Y) / 2f, high.X - low.X, high.Y - low.Y);
    }
}
