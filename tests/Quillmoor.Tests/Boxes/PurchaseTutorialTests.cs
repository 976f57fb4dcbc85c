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
        var game = BoardGame.startPrepared();
        var tutorial = new RecordingTutorial();
        game.controller.tutorialManager = tutorial;
        // The farm step is set and its box made on a chosen cell; the shop's close, which drops bought boxes, is run as it would.
        game.hub.playerInfo.tutorialDialogID = GameData.TUTORIAL_DIALOG_ID.BUY_FARM;
        game.controller.makeCellBox(GameData.FARM_ID.carrot, game.crop(1), 0, 0);

        game.main()._completeCloseCropShop();
        game.settle(1f);
        Assert.Contains((GameData.TUTORIAL_ID.BOX, GameData.CROP_ID.empty), tutorial.shown);

        game.tapBoard(0, 0).tapBoard(0, 0).tapBoard(0, 0);
        Assert.Contains(GameData.TUTORIAL_ID.BOX, tutorial.hidden);
        Assert.Equal(1, game.save.getTutorial(GameData.TUTORIAL_ID.BOX));

        tutorial.shown.Clear();
        game.main()._completeCloseCropShop(); // the shop's close again, as above
        Assert.Empty(tutorial.shown);
    }

    [Fact]
    public void The_farm_popup_in_tutorial_mode_shows_the_hand_and_does_not_close_until_the_farm_is_paid()
    {
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.hub.coinCount = 100_000;
            prepared.save.updateCoinCount(false);
        });
        // The tutorial's farm step opens the popup so (it is played through in the tutorial flow test).
        var popup = game.controller.getPrefabUI(BuyFarmPopupManager.buyFarmPopupPrefab, game.main().Owner)!.GetComponent<BuyFarmPopupManager>()!;
        popup.initBuyFarmPopup(GameData.FARM_ID.potato, true);
        game.host.Frame();
        Assert.True(popup.tutorialHand!.ActiveSelf);

        game.back();
        Assert.Contains(popup, game.hub.popupUIList);
        Assert.Equal(100_000, (long)game.hub.coinCount);

        game.press(popup, "buyButton").press(popup, "closeButton");
        Assert.DoesNotContain(popup, game.hub.popupUIList);
        Assert.Equal(0, (long)game.hub.coinCount);
    }
}
