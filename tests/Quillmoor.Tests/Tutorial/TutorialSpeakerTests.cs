/*
 * Plays the guided steps with the real images in three window shapes and checks at each one that
 * the speaker hides nothing the player needs. The test itself performs the actions that lead from
 * step to step, and ReadAndCheck does the measuring once a step's lines are read. It sorts what
 * the host drew into speaker parts and things asked for, brings both into interface coordinates
 * and looks for overlaps. TargetRect and SpeakerCovers supply the target's rectangle and the
 * overlap rule.
 */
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
    public static TheoryData<int, int> WindowShapes => new()
    {
        { 540, 960 },
        // tall: the board camera sees farther, so the board's places move on the interface
        { 540, 1100 },
        // wide: bars beside the canvas
        { 960, 540 },
    };

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void Every_step_leaves_what_it_asks_for_its_highlight_and_its_hand_in_view(int width, int height)
    {
        var game = BoardGame.Start(art: RealArt.Index, isReadFirstDialog: false, screen: (width, height));
        var main = game.MainScreen();

        ReadAndCheck(game, GameData.TUTORIAL_DIALOG_ID.WORK, main.workButton!.Owner);
        // With no dialog open the id is null, which also differs from COMBINE, so tapping goes on
        // both before and after the work dialog closes.
        for (int tap = 0; tap < 40 && DialogReader.Dialog?.tutorialDialogID != GameData.TUTORIAL_DIALOG_ID.COMBINE; tap++)
        {
            game.TapWorkButton();
            game.Host.Frames(2);
        }

        game.Settle();
        // This step has no single target: the crops to be merged are picked up from the board's
        // drawn items instead.
        ReadAndCheck(game, GameData.TUTORIAL_DIALOG_ID.COMBINE, null);
        var crops = game.Controller.getCropList();
        game.Host.Drag(crops[0].Owner, crops[1].Owner).Frame();
        game.Settle();

        ReadAndCheck(game, GameData.TUTORIAL_DIALOG_ID.GET_COIN, game.Bundle().Owner);
        game.Tap(game.Bundle().Owner).Settle(3f);

        ReadAndCheck(game, GameData.TUTORIAL_DIALOG_ID.BUY_CELL, game.CellBuy().Owner);
        game.Tap(game.CellBuy().Owner);
        game.Press(game.Hub.popupUIList.OfType<BuyCellPopupManager>().Single(), "buyButton").Settle();

        TutorialPlay.MergePair(game, 5);
        ReadAndCheck(game, GameData.TUTORIAL_DIALOG_ID.BUY_CROP, game.MenuButton(GameData.MAIN_UI_LOCK.CROP_SHOP).Owner);
        game.TapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        var shop = game.Hub.popupUIList.OfType<CropShopPopupManager>().Single();
        game.Press(shop.cellList.OfType<CropShopCellManager>().Single(row => row.isTutorial), "upgradeButton").Press(shop, "closeButton").Settle();

        TutorialPlay.MergePair(game, 6);
        ReadAndCheck(game, GameData.TUTORIAL_DIALOG_ID.BUY_FARM, main.farmRightButton!);
        game.Tap(main.farmRightButton!);

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.COMPLETE, game.Hub.playerInfo.tutorialDialogID);
    }

    /// <summary>
    /// Reads the step's lines, then checks what is drawn: the speaker (the farmer's bust and the bubble) covers
    /// neither the hands, nor the crops, the coin bundle and the purchase sign on the board, nor the step's target,
    /// and the lit window of the highlight lies on the target.
    /// </summary>
    private static void ReadAndCheck(BoardGame game, GameData.TUTORIAL_DIALOG_ID step, SceneObject? target)
    {
        // The null-conditional makes a missing dialog fail as a wrong step instead of throwing.
        Assert.Equal(step, DialogReader.Dialog?.tutorialDialogID);
        DialogReader.ReadThrough(game.Host);
        // what the board opened beside the step (the pet's unlock notice) is closed first
        TutorialPlay.CloseNotices(game);
        game.Host.Frame();
        var runtime = game.Runtime;
        var speaker = new List<ClipRect>();
        var asked = new List<(string what, ClipRect where)>();
        foreach (var item in game.Host.RenderList.ItemsOf(RenderSpace.Interface))
        {
            string name = item.ImageName ?? "";
            var rect = new ClipRect(item.X, item.Y, item.Width, item.Height);
            // Parts are recognised by image name, so a renamed picture would drop out of the
            // check; the two assertions before the overlap test catch that for the speaker and the
            // hand.
            if (name == "ui_tutorial_dialog" || name.StartsWith("ui_tutorial_talk_", StringComparison.Ordinal) || name.StartsWith("ui_tutorial_blink_", StringComparison.Ordinal))
            {
                speaker.Add(rect);
            }
            else if (name.StartsWith("effect_tutorial_hand_", StringComparison.Ordinal))
            {
                asked.Add((name, rect));
            }
        }

        // Board items are measured in world units. If a board unit spanned 60 pixels and an
        // interface unit 2, the scale would be 30 and a crop 1.5 wide would count as 45.
        float worldScale = runtime.Cameras.Board.PixelsPerUnit / runtime.Cameras.Interface.PixelsPerUnit;
        foreach (var item in game.Host.RenderList.ItemsOf(RenderSpace.Board))
        {
            string name = item.ImageName ?? "";
            if (name.StartsWith("crop_", StringComparison.Ordinal) || name.StartsWith("coin_", StringComparison.Ordinal) || name == "tile_carrot_lock")
            {
                var centre = runtime.Cameras.WorldToInterface(new Vector2(item.X, item.Y));
                asked.Add((name, new ClipRect(centre.X, centre.Y, item.Width * worldScale, item.Height * worldScale)));
            }
        }

        if (target != null)
        {
            var drawn = TargetRect(game, target);
            asked.Add((target.Name, drawn));
            // A step without a highlight entry, or whose entry has no spotlight, skips the window
            // check but still has its target tested against the speaker.
            if (DialogReader.Dialog!.tutorialBgList.Find(info => info.tutorialDialogID == step)?.spotlight is { } spotlight)
            {
                // X and Y are the rectangle's centre, so the target's middle must lie in the
                // window while its edges may reach beyond it.
                Assert.True(spotlight.window.Contains(drawn.X, drawn.Y), step + ": the highlight's window is not on " + target.Name);
            }
        }

        // Without these two checks an empty list would pass the overlap test unnoticed.
        Assert.NotEmpty(speaker);
        Assert.Contains(asked, entry => entry.what.StartsWith("effect_tutorial_hand_", StringComparison.Ordinal));
        var covered = asked.Where(entry => speaker.Exists(part => SpeakerCovers(part, entry.where))).Select(entry => entry.what).ToList();
        Assert.True(covered.Count == 0, step + ": the speaker covers " + string.Join(", ", covered));
    }

    /// <summary>
    /// An overlap counts only when it is more than half a unit in both directions, so shared edges
    /// and a sliver of 10 by 0.3 are allowed.
    /// </summary>
    private static bool SpeakerCovers(ClipRect part, ClipRect other)
    {
        var both = part.Intersect(other);
        return both.Width > 0.5f && both.Height > 0.5f;
    }

    /// <summary>
    /// Gives the target's rectangle in interface units, centred on X and Y. An object with a hit
    /// area is measured as it was drawn, and throws if it was not; one on the board is measured by
    /// its collider, which it must then have.
    /// </summary>
    private static ClipRect TargetRect(BoardGame game, SceneObject target)
    {
        var runtime = game.Runtime;
        if (target.GetComponent<InterfaceHitArea>() is { } area)
        {
            return runtime.Interface.DrawnRect(area) ?? throw new InvalidOperationException(target.Name + " was not drawn");
        }

        var bounds = target.GetComponent<BoxCollider2D>()!.Bounds;
        // Two opposite corners are converted, not the centre and size, so the camera's scale is
        // already contained in their difference.
        var low = runtime.Cameras.WorldToInterface(bounds.centre - (bounds.size / 2f));
        var high = runtime.Cameras.WorldToInterface(bounds.centre + (bounds.size / 2f));
        return new ClipRect((low.X + high.X) / 2f, (low.Y + high.Y) / 2f, high.X - low.X, high.Y - low.Y);
    }
}
