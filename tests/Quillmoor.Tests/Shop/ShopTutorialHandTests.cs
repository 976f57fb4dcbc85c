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
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.BUY_CROP, false);
            prepared.save.setFarmLevel(GameData.FARM_ID.carrot, 5, false);
            prepared.storeCrop(0, 0, 5);
            prepared.storeCrop(1, 0, 5);
        }, cellCount: 6);
        var log = game.host.Log.Lines.Count;

        // the merge that reaches the step's level opens its dialog, which unlocks the shop button
        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CROP, DialogReader.dialog!.tutorialDialogID);
        DialogReader.readThrough(game.host);
        foreach (var notice in game.hub.popupUIList.Where(popup => popup is not TutorialDialogManager).ToArray())
        {
            notice.onSelectClose();
        }

        game.tap(game.main().mainUILockList.Single(info => info.mainUILock == GameData.MAIN_UI_LOCK.CROP_SHOP).buttonObj!.Owner);
        var shop = game.hub.popupUIList.OfType<CropShopPopupManager>().Single();
        var row = shop.cellList.OfType<CropShopCellManager>().Single(cell => cell.isTutorial);

        var hand = shop.tutorialHand!;
        Assert.Same(row.Owner, hand.Parent);
        assertTapsOn(game, hand, row.upgradeButton!.Owner.WorldPosition);

        // the close is refused until the crop is bought; then the hand moves to it
        game.back();
        Assert.Contains(shop, game.hub.popupUIList);
        game.tap(row.upgradeButton.Owner);
        Assert.True(hand.IsDestroyed || hand.IsDestroyPending);
        hand = shop.tutorialHand!;
        Assert.Same(shop.Owner, hand.Parent);
        var close = shop.Owner.Find("closeButton")!;
        assertTapsOn(game, hand, close.WorldPosition);

        game.tap(close);
        Assert.DoesNotContain(shop, game.hub.popupUIList);
        Assert.DoesNotContain(game.host.Log.Lines.Skip(log), line => line.StartsWith("resources:", StringComparison.Ordinal));
    }

    /// <summary>The hand is drawn over the popup, tapping, its fingertip on the target.</summary>
    private static void assertTapsOn(BoardGame game, SceneObject hand, Vector3 target)
    {
        var frames = new HashSet<string>();
        for (int frame = 0; frame < 30; frame++)
        {
            game.host.Frame();
            var drawn = game.host.RenderList.ItemsOf(RenderSpace.Interface).ToArray()
                .Where(item => item.imageName?.StartsWith(TutorialHandManager._tapAniName, StringComparison.Ordinal) == true).ToArray();
            var shown = Assert.Single(drawn);
            frames.Add(shown.imageName!);
            Assert.True(shown.sortingOrder > MainLayout.popupDepth + 8, "the hand lies under the popup's parts");
        }

        Assert.True(frames.Count > 1, "the hand does not tap");
        var fingertip = new Vector2(hand.WorldPosition.X, hand.WorldPosition.Y) - TutorialTemplates.handOffset;
        Assert.True(Vector2.Distance(fingertip, new Vector2(target.X, target.Y)) < 1f, "the hand points at " + fingertip + ", not at " + target);
    }
}
