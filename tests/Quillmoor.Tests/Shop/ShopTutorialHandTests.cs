/*
 * Plays the tutorial's shop step from the merge that starts it to the closing of the shop,
 * following the pointing hand. The save is placed at the step, a merge opens the dialog, and
 * reading the dialog through unlocks the shop button. The hand must then point first at the row to
 * buy and, once that is bought, at the close button. AssertTapsOn checks each stop from the
 * rendered frames.
 */
using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Tutorial;
using Quillmoor.Tests.UI;
using Quillmoor.Tutorial;
using Quillmoor.UI;

namespace Quillmoor.Tests.Shop;

public class ShopTutorialHandTests
{
    [Fact]
    public void The_shop_step_taps_its_hand_on_the_row_to_buy_and_then_on_the_close_button()
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            // The save stands at the step before the game starts, and two level 5 crops lie side
            // by side, so one drag makes the level 6 crop that opens the dialog.
            prepared.Save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.BUY_CROP, false);
            prepared.Save.setFarmLevel(GameData.FARM_ID.carrot, 5, false);
            prepared.StoreCrop(0, 0, 5);
            prepared.StoreCrop(1, 0, 5);
        }, cellCount: 6);
        // The log length is noted here so that the last check looks only at lines written from the
        // merge on.
        var log = game.Host.Log.Lines.Count;

        // the merge that reaches the step's level opens its dialog, which unlocks the shop button
        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CROP, DialogReader.Dialog!.tutorialDialogID);
        DialogReader.ReadThrough(game.Host);
        // The list is copied first because closing a popup takes it out of popupUIList, which
        // would break a loop over the list itself.
        foreach (var notice in game.Hub.popupUIList.Where(popup => popup is not TutorialDialogManager).ToArray())
        {
            notice.onSelectClose();
        }

        game.Tap(game.MainScreen().mainUILockList.Single(info => info.mainUILock == GameData.MAIN_UI_LOCK.CROP_SHOP).buttonObj!.Owner);
        var shop = game.Hub.popupUIList.OfType<CropShopPopupManager>().Single();
        var row = shop.cellList.OfType<CropShopCellManager>().Single(cell => cell.isTutorial);

        var hand = shop.tutorialHand!;
        Assert.Same(row.Owner, hand.Parent);
        AssertTapsOn(game, hand, row.upgradeButton!.Owner.WorldPosition);

        // the close is refused until the crop is bought; then the hand moves to it
        game.Back();
        // Back must leave the shop open here; otherwise the player could leave the step without
        // buying.
        Assert.Contains(shop, game.Hub.popupUIList);
        game.Tap(row.upgradeButton.Owner);
        // Buying discards the first hand and makes another, so the field has to be read again. The
        // old one may still be waiting for its removal, which is why either state is accepted.
        Assert.True(hand.IsDestroyed || hand.IsDestroyPending);
        hand = shop.tutorialHand!;
        Assert.Same(shop.Owner, hand.Parent);
        var close = shop.Owner.Find("closeButton")!;
        AssertTapsOn(game, hand, close.WorldPosition);

        game.Tap(close);
        Assert.DoesNotContain(shop, game.Hub.popupUIList);
        Assert.DoesNotContain(game.Host.Log.Lines.Skip(log), line => line.StartsWith("resources:", StringComparison.Ordinal));
    }

    /// <summary>The hand is drawn over the popup, tapping, its fingertip on the target.</summary>
    private static void AssertTapsOn(BoardGame game, SceneObject hand, Vector3 target)
    {
        var frames = new HashSet<string>();
        // Every one of the 30 frames must draw exactly one hand picture. The names are collected,
        // and more than one distinct name shows that the animation runs.
        for (int frame = 0; frame < 30; frame++)
        {
            game.Host.Frame();
            var drawn = game.Host.RenderList.ItemsOf(RenderSpace.Interface).ToArray()
                .Where(item => item.ImageName?.StartsWith(TutorialHandManager._tapAniName, StringComparison.Ordinal) == true).ToArray();
            var shown = Assert.Single(drawn);
            frames.Add(shown.ImageName!);
            Assert.True(shown.SortingOrder > MainLayout.popupDepth + 8, "the hand lies under the popup's parts");
        }

        Assert.True(frames.Count > 1, "the hand does not tap");
        // The hand's position differs from its fingertip by handOffset, so that is subtracted
        // before comparing. Depth is ignored, and a distance below one unit counts as on target.
        var fingertip = new Vector2(hand.WorldPosition.X, hand.WorldPosition.Y) - TutorialTemplates.handOffset;
        Assert.True(Vector2.Distance(fingertip, new Vector2(target.X, target.Y)) < 1f, "the hand points at " + fingertip + ", not at " + target);
    }
}
