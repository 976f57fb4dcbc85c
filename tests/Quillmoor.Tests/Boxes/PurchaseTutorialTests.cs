using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.Boxes;

public class PurchaseTutorialTests
{
    [Fact]
    public void In_the_farm_step_the_first_bought_box_brings_the_box_hint_and_opening_it_marks_the_hint_done()
    {
        var game = BoardGame.StartPrepared();
        var tutorial = new RecordingTutorial();
        game.Controller.tutorialManager = tutorial;
        // The farm step is set and its box made on a chosen cell; the shop's close, which drops bought boxes, is run as it would.
        game.Hub.playerInfo.tutorialDialogID = GameData.TUTORIAL_DIALOG_ID.BUY_FARM;
        game.Controller.makeCellBox(GameData.FARM_ID.carrot, game.Crop(1), 0, 0);

        game.MainScreen()._completeCloseCropShop();
        game.Settle(1f);
        Assert.Contains((GameData.TUTORIAL_ID.BOX, GameData.CROP_ID.empty), tutorial.Shown);

        game.TapBoard(0, 0).TapBoard(0, 0).TapBoard(0, 0);
        Assert.Contains(GameData.TUTORIAL_ID.BOX, tutorial.Hidden);
        Assert.Equal(1, game.Save.getTutorial(GameData.TUTORIAL_ID.BOX));

        tutorial.Shown.Clear();
        game.MainScreen()._completeCloseCropShop(); // the shop's close again, as above
        Assert.Empty(tutorial.Shown);
    }

    [Fact]
    public void The_farm_popup_in_tutorial_mode_shows_the_hand_and_does_not_close_until_the_farm_is_paid()
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            prepared.Hub.coinCount = 100_000;
            prepared.Save.updateCoinCount(false);
        });
        // The tutorial's farm step opens the popup so (it is played through in the tutorial flow test).
        var popup = game.Controller.getPrefabUI(BuyFarmPopupManager.buyFarmPopupPrefab, game.MainScreen().Owner)!.GetComponent<BuyFarmPopupManager>()!;
        popup.initBuyFarmPopup(GameData.FARM_ID.potato, true);
        game.Host.Frame();
        Assert.True(popup.tutorialHand!.ActiveSelf);

        game.Back();
        Assert.Contains(popup, game.Hub.popupUIList);
        Assert.Equal(100_000, (long)game.Hub.coinCount);

        game.Press(popup, "buyButton").Press(popup, "closeButton");
        Assert.DoesNotContain(popup, game.Hub.popupUIList);
        Assert.Equal(0, (long)game.Hub.coinCount);
    }
}
