/*
 * Plays the whole guided tutorial as one long session, from the work dialog of a new game to the
 * farm arrow that completes it. At each step DialogReader reads the lines, the test does what the
 * step asks, and the hub's tutorialDialogID, the menu locks and the saved step are compared with
 * what should follow. TutorialPlay supplies the merges that would take too long to earn by
 * tapping. The stages depend on one another's crops, coins and purchases, so they cannot be
 * reordered or run separately.
 */
using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Tests.Boxes;
using Quillmoor.Tests.Economy;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.Tutorial;
using Quillmoor.UI;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.Tutorial;

public class TutorialFlowTests
{
    /// <summary>
    /// SETTING is left out and checked separately, because it is released as soon as the work step
    /// ends while these stay locked longer.
    /// </summary>
    private static readonly GameData.MAIN_UI_LOCK[] _lockedAtFirst =
    [
        GameData.MAIN_UI_LOCK.CROP_SHOP, GameData.MAIN_UI_LOCK.COLLECTION, GameData.MAIN_UI_LOCK.MISSION,
        GameData.MAIN_UI_LOCK.SHARE, GameData.MAIN_UI_LOCK.CHARACTER,
    ];

    [Fact]
    public void A_new_game_is_guided_from_the_work_dialog_to_the_farm_step_and_saves_steps_four_to_six()
    {
        var game = BoardGame.Start(isReadFirstDialog: false);
        var main = game.MainScreen();
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.WORK, DialogReader.Dialog!.tutorialDialogID);
        Assert.All(_lockedAtFirst, mainUILock => Assert.True(main.getMainUILock(mainUILock)));
        Assert.True(main.getMainUILock(GameData.MAIN_UI_LOCK.SETTING));

        Assert.Equal(
            ["Welcome to the Carrot Farm!", "You can make a Carrot\nusing a series of quick taps!", "Try it yourself!"],
            DialogReader.ReadThrough(game.Host));
        var workDialog = DialogReader.Dialog!;
        // With the lines read, both the backdrop and its collider must be off, while the dialog
        // itself stays open with its hand showing until the work is done.
        Assert.False(workDialog.tutorialBg!.ActiveSelf || workDialog.tutorialColliderBg!.ActiveSelf);
        Assert.True(workDialog.tutorialHand!.Owner.ActiveSelf);
        Assert.All(workDialog.tutorialBgList, info => Assert.Equal(info.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.WORK, info.obj!.ActiveSelf));
        Assert.False(game.Hub.playerInfo.isShowTutorial);
        for (int tap = 0; tap < 10; tap++)
        {
            game.TapWorkButton();
        }

        game.Settle();
        Assert.Null(DialogReader.Dialog);
        Assert.False(main.getMainUILock(GameData.MAIN_UI_LOCK.SETTING));
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.COMBINE, game.Hub.playerInfo.tutorialDialogID);
        Assert.True(game.Hub.tutorialInfoDic[GameData.TUTORIAL_ID.WORK].isShowAnimation);

        // The number of taps needed is not fixed here: the loop ends when the next dialog opens,
        // and the bound of 30 turns a dialog that fails to open into a failed assertion instead of
        // an endless loop.
        for (int tap = 0; tap < 30 && DialogReader.Dialog == null; tap++)
        {
            game.TapWorkButton();
        }

        game.Settle();
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.COMBINE, DialogReader.Dialog!.tutorialDialogID);
        DialogReader.ReadThrough(game.Host);
        Assert.True(game.Hub.tutorialInfoDic[GameData.TUTORIAL_ID.COMBINE].isShowAnimation);
        var crops = game.Controller.getCropList().Select(crop => (crop.positionX, crop.positionY)).ToArray();
        game.Drag(BoardGame.CropPoint(crops[0].positionX, crops[0].positionY), BoardGame.CropPoint(crops[1].positionX, crops[1].positionY));
        game.Settle();

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.GET_COIN, DialogReader.Dialog!.tutorialDialogID);
        Assert.Equal(100, (long)game.Hub.farmDataDic[GameData.FARM_ID.carrot].coinGain);
        DialogReader.ReadThrough(game.Host);
        Assert.True(game.Hub.playerInfo.isShowTutorial);
        game.Tap(game.Bundle().Owner);
        game.Settle(3f);

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CELL, DialogReader.Dialog!.tutorialDialogID);
        // Nothing is saved yet although the fourth dialog is open. The first save comes with the
        // tap on the purchase sign, so a player who leaves before it begins again at work.
        Assert.Equal(0, SavedStep(game));
        DialogReader.ReadThrough(game.Host);
        int cellCount = game.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount;
        // Cells fill four to a row, so the sign stands at the index equal to the count: with 6
        // cells owned it would be column 2, row 1.
        Assert.Equal(game.Hub.getCellPosition(cellCount % 4, cellCount / 4), new Vector2(game.CellBuy().Owner.LocalPosition.X, game.CellBuy().Owner.LocalPosition.Y));
        game.Tap(game.CellBuy().Owner);
        // The step moves on when the sign is tapped, before the purchase in the popup is
        // confirmed.
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CROP, game.Hub.playerInfo.tutorialDialogID);
        Assert.Equal(4, SavedStep(game));
        var buyCell = game.Hub.popupUIList.OfType<BuyCellPopupManager>().Single();
        // In the step the purchase closes the popup itself.
        game.Press(buyCell, "buyButton");
        Assert.DoesNotContain(buyCell, game.Hub.popupUIList);
        game.Settle();

        // Taken before the merge, because the step that the merge opens adds exactly the price of
        // one crop to the coins.
        var coinsBefore = game.Hub.coinCount;
        TutorialPlay.MergePair(game, 5);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CROP, DialogReader.Dialog!.tutorialDialogID);
        Assert.Equal(coinsBefore + LevelData.getInstance().getCropPrice(GameData.CROP_ID.carrottwintail, 0), game.Hub.coinCount);
        Assert.False(main.getMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP));
        DialogReader.ReadThrough(game.Host);
        TutorialPlay.CloseNotices(game);
        game.TapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_FARM, game.Hub.playerInfo.tutorialDialogID);
        Assert.Equal(5, SavedStep(game));
        Assert.All(
            [GameData.MAIN_UI_LOCK.COLLECTION, GameData.MAIN_UI_LOCK.MISSION, GameData.MAIN_UI_LOCK.SHARE],
            mainUILock => Assert.False(main.getMainUILock(mainUILock)));
        // The character page stays locked even after the crop shop step has released the other
        // entries.
        Assert.True(main.getMainUILock(GameData.MAIN_UI_LOCK.CHARACTER));
        var shop = game.Hub.popupUIList.OfType<CropShopPopupManager>().Single();
        // Single also checks that exactly one row of the shop is marked for the tutorial.
        game.Press(shop.cellList.OfType<CropShopCellManager>().Single(row => row.isTutorial), "upgradeButton").Press(shop, "closeButton");
        game.Settle();

        TutorialPlay.MergePair(game, 6);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_FARM, DialogReader.Dialog!.tutorialDialogID);
        DialogReader.ReadThrough(game.Host);
        TutorialPlay.CloseNotices(game);
        game.Host.TapInterface(MainLayout.farmRightArrow).Frame();
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.COMPLETE, game.Hub.playerInfo.tutorialDialogID);
        Assert.Equal(6, SavedStep(game));
        Assert.Null(DialogReader.Dialog);
        // A touch lock left behind by a step would outlast the tutorial, so the list must be empty
        // at the end.
        Assert.Empty(game.Hub.touchLockList);
    }

    /// <summary>
    /// Reads the step from the save and not from the hub, since the two differ early on. The save
    /// holds 4 once BUY_CROP is reached, 5 at BUY_FARM and 6 at COMPLETE.
    /// </summary>
    private static int SavedStep(BoardGame game) =>
        game.Save.getPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE);
}
