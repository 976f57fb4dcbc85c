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
    private static readonly GameData.MAIN_UI_LOCK[] lockedAtFirst =
    [
        GameData.MAIN_UI_LOCK.CROP_SHOP, GameData.MAIN_UI_LOCK.COLLECTION, GameData.MAIN_UI_LOCK.MISSION,
        GameData.MAIN_UI_LOCK.SHARE, GameData.MAIN_UI_LOCK.CHARACTER,
    ];

    [Fact]
    public void A_new_game_is_guided_from_the_work_dialog_to_the_farm_step_and_saves_steps_four_to_six()
    {
        var game = BoardGame.start(isReadFirstDialog: false);
        var main = game.main();
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.WORK, DialogReader.dialog!.tutorialDialogID);
        Assert.All(lockedAtFirst, mainUILock => Assert.True(main.getMainUILock(mainUILock)));
        Assert.True(main.getMainUILock(GameData.MAIN_UI_LOCK.SETTING));

        Assert.Equal(
            ["Welcome to the Carrot Farm!", "You can make a Carrot\nusing a series of quick taps!", "Try it yourself!"],
            DialogReader.readThrough(game.host));
        var workDialog = DialogReader.dialog!;
        Assert.False(workDialog.tutorialBg!.ActiveSelf || workDialog.tutorialColliderBg!.ActiveSelf);
        Assert.True(workDialog.tutorialHand!.Owner.ActiveSelf);
        Assert.All(workDialog.tutorialBgList, info => Assert.Equal(info.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.WORK, info.obj!.ActiveSelf));
        Assert.False(game.hub.playerInfo.isShowTutorial);
        for (int tap = 0; tap < 10; tap++)
        {
            game.tapWorkButton();
        }

        game.settle();
        Assert.Null(DialogReader.dialog);
        Assert.False(main.getMainUILock(GameData.MAIN_UI_LOCK.SETTING));
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.COMBINE, game.hub.playerInfo.tutorialDialogID);
        Assert.True(game.hub.tutorialInfoDic[GameData.TUTORIAL_ID.WORK].isShowAnimation);

        for (int tap = 0; tap < 30 && DialogReader.dialog == null; tap++)
        {
            game.tapWorkButton();
        }

        game.settle();
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.COMBINE, DialogReader.dialog!.tutorialDialogID);
        DialogReader.readThrough(game.host);
        Assert.True(game.hub.tutorialInfoDic[GameData.TUTORIAL_ID.COMBINE].isShowAnimation);
        var crops = game.controller.getCropList().Select(crop => (crop.positionX, crop.positionY)).ToArray();
        game.drag(BoardGame.cropPoint(crops[0].positionX, crops[0].positionY), BoardGame.cropPoint(crops[1].positionX, crops[1].positionY));
        game.settle();

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.GET_COIN, DialogReader.dialog!.tutorialDialogID);
        Assert.Equal(100, (long)game.hub.farmDataDic[GameData.FARM_ID.carrot].coinGain);
        DialogReader.readThrough(game.host);
        Assert.True(game.hub.playerInfo.isShowTutorial);
        game.tap(game.bundle().Owner);
        game.settle(3f);

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CELL, DialogReader.dialog!.tutorialDialogID);
        Assert.Equal(0, savedStep(game));
        DialogReader.readThrough(game.host);
        int cellCount = game.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount;
        Assert.Equal(game.hub.getCellPosition(cellCount % 4, cellCount / 4), new Vector2(game.cellBuy().Owner.LocalPosition.X, game.cellBuy().Owner.LocalPosition.Y));
        game.tap(game.cellBuy().Owner);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CROP, game.hub.playerInfo.tutorialDialogID);
        Assert.Equal(4, savedStep(game));
        var buyCell = game.hub.popupUIList.OfType<BuyCellPopupManager>().Single();
        // In the step the purchase closes the popup itself.
        game.press(buyCell, "buyButton");
        Assert.DoesNotContain(buyCell, game.hub.popupUIList);
        game.settle();

        var coinsBefore = game.hub.coinCount;
        TutorialPlay.mergePair(game, 5);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CROP, DialogReader.dialog!.tutorialDialogID);
        Assert.Equal(coinsBefore + LevelData.getInstance().getCropPrice(GameData.CROP_ID.carrottwintail, 0), game.hub.coinCount);
        Assert.False(main.getMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP));
        DialogReader.readThrough(game.host);
        TutorialPlay.closeNotices(game);
        game.tapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_FARM, game.hub.playerInfo.tutorialDialogID);
        Assert.Equal(5, savedStep(game));
        Assert.All(
            [GameData.MAIN_UI_LOCK.COLLECTION, GameData.MAIN_UI_LOCK.MISSION, GameData.MAIN_UI_LOCK.SHARE],
            mainUILock => Assert.False(main.getMainUILock(mainUILock)));
        Assert.True(main.getMainUILock(GameData.MAIN_UI_LOCK.CHARACTER));
        var shop = game.hub.popupUIList.OfType<CropShopPopupManager>().Single();
        game.press(shop.cellList.OfType<CropShopCellManager>().Single(row => row.isTutorial), "upgradeButton").press(shop, "closeButton");
        game.settle();

        TutorialPlay.mergePair(game, 6);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_FARM, DialogReader.dialog!.tutorialDialogID);
        DialogReader.readThrough(game.host);
        TutorialPlay.closeNotices(game);
        game.host.TapInterface(MainLayout.farmRightArrow).Frame();
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.COMPLETE, game.hub.playerInfo.tutorialDialogID);
        Assert.Equal(6, savedStep(game));
        Assert.Null(DialogReader.dialog);
        Assert.Empty(game.hub.touchLockList);
    }

    private static int savedStep(BoardGame game) =>
        game.save.getPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE);
}
