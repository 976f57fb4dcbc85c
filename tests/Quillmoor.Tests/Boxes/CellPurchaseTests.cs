using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.Boxes;

public class CellPurchaseTests
{
    private static BoardGame startWithCells(int cellCount, long coins) =>
        BoardGame.startPrepared(
            prepared =>
            {
                prepared.hub.coinCount = coins;
                prepared.save.updateCoinCount(false);
            },
            cellCount);

    [Fact]
    public void The_sixth_carrot_cell_costs_300_and_opens_with_its_effect_under_a_buy_lock()
    {
        var game = startWithCells(5, 1_000);
        Assert.True(game.cellBuy().isShowCellBuy);
        Assert.Equal(game.hub.getCellPosition(1, 1), new Vector2(game.cellBuy().Owner.LocalPosition.X, game.cellBuy().Owner.LocalPosition.Y));

        var popup = game.openBuyCell();
        Assert.Equal(new BigInteger(300), popup.price);
        Assert.True(game.hub.isOpenBuyCellPopup);
        game.press(popup, "buyButton");

        Assert.Equal(new BigInteger(700), game.hub.coinCount);
        Assert.Equal(6, game.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
        Assert.Equal(6, game.save.getFarmCellCount(GameData.FARM_ID.carrot));
        Assert.False(game.hub.isOpenBuyCellPopup);
        Assert.True(game.cell(1, 1).getLock());
        Assert.False(game.cellBuy().isShowCellBuy);
        Assert.True(game.controller.cellEffect!.Owner.ActiveSelf);

        game.settle(2f);
        Assert.False(game.cell(1, 1).getLock());
        Assert.True(game.cell(1, 1).isActive);
        Assert.True(game.cellBuy().isShowCellBuy);
        Assert.Equal(game.hub.getCellPosition(2, 1), new Vector2(game.cellBuy().Owner.LocalPosition.X, game.cellBuy().Owner.LocalPosition.Y));

        var restarted = game.restart();
        Assert.Equal(new BigInteger(700), restarted.hub.coinCount);
        Assert.Equal(6, restarted.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
    }

    [Fact]
    public void Buying_the_sixteenth_cell_hides_the_tile_for_good_and_a_full_farm_sells_nothing()
    {
        var game = startWithCells(15, 100_000_000);
        game.press(game.openBuyCell(), "buyButton");
        game.settle(2f);
        Assert.Equal(16, game.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
        Assert.True(game.cell(3, 3).isActive);
        Assert.False(game.cellBuy().isShowCellBuy);

        var restarted = game.restart();
        Assert.False(restarted.cellBuy().isShowCellBuy);

        // With the tile gone no touch opens the popup on a full farm: it is opened as the board would.
        var coins = restarted.hub.coinCount;
        var popup = restarted.controller.getPrefabUI(BuyCellPopupManager.buyCellPopupPrefab, restarted.main().Owner)!.GetComponent<BuyCellPopupManager>()!;
        popup.initBuyCellPopup(GameData.FARM_ID.carrot, 16, false);
        restarted.host.Frame();
        Assert.False(popup.isActiveBuyButton);
        Assert.True(popup.buyButton!.Locked);
        restarted.press(popup, "buyButton");
        Assert.Equal(coins, restarted.hub.coinCount);
        Assert.Equal(16, restarted.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
    }

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void The_buy_button_is_on_only_when_the_purse_holds_the_price(long coins, bool isOn)
    {
        var game = startWithCells(5, coins);
        var popup = game.openBuyCell();
        Assert.Equal(isOn, popup.isActiveBuyButton);
        Assert.Equal(!isOn, popup.buyButton!.Locked);

        game.press(popup, "buyButton");
        Assert.Equal(isOn ? 0 : coins, (long)game.hub.coinCount);
        Assert.Equal(isOn ? 6 : 5, game.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
    }

    [Fact]
    public void A_double_click_pays_once_and_coins_spent_elsewhere_meanwhile_keep_the_purse_from_going_below_zero()
    {
        var game = startWithCells(5, 1_000);
        var popup = game.openBuyCell();
        game.pressTwice(popup, "buyButton");
        Assert.Equal(new BigInteger(700), game.hub.coinCount);
        Assert.Equal(6, game.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);

        // Coins spent elsewhere while the popup is open: no screen of the game does that yet, so the purse is set.
        game.settle(2f);
        game.hub.coinCount = 900;
        var next = game.openBuyCell();
        Assert.True(next.isActiveBuyButton);
        game.hub.coinCount = 100;
        game.press(next, "buyButton");
        Assert.Equal(new BigInteger(100), game.hub.coinCount);
        Assert.Equal(6, game.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
    }

    [Fact]
    public void In_the_cell_tutorial_the_cell_is_free_and_the_popup_closes_only_by_buying()
    {
        // The tutorial's cell step opens the popup so (it is played through in the tutorial flow test).
        var game = startWithCells(4, 0);
        var popup = game.controller.getPrefabUI(BuyCellPopupManager.buyCellPopupPrefab, game.main().Owner)!.GetComponent<BuyCellPopupManager>()!;
        popup.initBuyCellPopup(GameData.FARM_ID.carrot, 4, true);
        game.host.Frame();
        Assert.True(popup.tutorialHand!.ActiveSelf);
        Assert.True(popup.isActiveBuyButton);

        game.back();
        game.press(popup, "closeButton");
        Assert.Contains(popup, game.hub.popupUIList);

        game.press(popup, "buyButton");
        Assert.Equal(BigInteger.Zero, game.hub.coinCount);
        Assert.Equal(5, game.hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
        Assert.DoesNotContain(popup, game.hub.popupUIList);
    }
}
