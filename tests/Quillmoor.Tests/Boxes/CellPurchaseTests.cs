/*
 * Buys farm cells through the tile and its popup and checks the purse, the cell count, the tile's
 * place and what survives a restart. StartWithCells sets the number of owned cells and the coins;
 * OpenBuyCell taps the tile, and Press works the popup's buttons. Payment and the new count are in
 * place right after the press, while the cell opens only once its effect has run, so the tests
 * settle before they look at the tile again. Two tests open the popup directly, because no tile
 * leads there in their case.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.Boxes;

public class CellPurchaseTests
{
    private static BoardGame StartWithCells(int cellCount, long coins) =>
        BoardGame.StartPrepared(
            prepared =>
            {
                // The hub's coins are changed first and then passed on to the save, since
                // updateCoinCount takes no amount of its own.
                prepared.Hub.coinCount = coins;
                prepared.Save.updateCoinCount(false);
            },
            cellCount);

    [Fact]
    public void The_sixth_carrot_cell_costs_300_and_opens_with_its_effect_under_a_buy_lock()
    {
        var game = StartWithCells(5, 1_000);
        Assert.True(game.CellBuy().isShowCellBuy);
        // With five cells owned the tile stands on the next one for sale, (1, 1); after the
        // purchase it moves on to (2, 1).
        Assert.Equal(game.Hub.getCellPosition(1, 1), new Vector2(game.CellBuy().Owner.LocalPosition.X, game.CellBuy().Owner.LocalPosition.Y));

        var popup = game.OpenBuyCell();
        Assert.Equal(new BigInteger(300), popup.price);
        Assert.True(game.Hub.isOpenBuyCellPopup);
        game.Press(popup, "buyButton");

        Assert.Equal(new BigInteger(700), game.Hub.coinCount);
        Assert.Equal(6, game.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
        Assert.Equal(6, game.Save.getFarmCellCount(GameData.FARM_ID.carrot));
        Assert.False(game.Hub.isOpenBuyCellPopup);
        // During the effect the cell is paid for but locked, and the tile is hidden, so no second
        // purchase can start from it.
        Assert.True(game.Cell(1, 1).getLock());
        Assert.False(game.CellBuy().isShowCellBuy);
        Assert.True(game.Controller.cellEffect!.Owner.ActiveSelf);

        game.Settle(2f);
        Assert.False(game.Cell(1, 1).getLock());
        Assert.True(game.Cell(1, 1).isActive);
        Assert.True(game.CellBuy().isShowCellBuy);
        Assert.Equal(game.Hub.getCellPosition(2, 1), new Vector2(game.CellBuy().Owner.LocalPosition.X, game.CellBuy().Owner.LocalPosition.Y));

        var restarted = game.Restart();
        Assert.Equal(new BigInteger(700), restarted.Hub.coinCount);
        Assert.Equal(6, restarted.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
    }

    [Fact]
    public void Buying_the_sixteenth_cell_hides_the_tile_for_good_and_a_full_farm_sells_nothing()
    {
        // Fifteen cells leave just (3, 3) to buy, and the purse is large enough that the price
        // plays no part.
        var game = StartWithCells(15, 100_000_000);
        game.Press(game.OpenBuyCell(), "buyButton");
        game.Settle(2f);
        Assert.Equal(16, game.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
        Assert.True(game.Cell(3, 3).isActive);
        Assert.False(game.CellBuy().isShowCellBuy);

        var restarted = game.Restart();
        Assert.False(restarted.CellBuy().isShowCellBuy);

        // With the tile gone no touch opens the popup on a full farm: it is opened as the board would.
        var coins = restarted.Hub.coinCount;
        var popup = restarted.Controller.getPrefabUI(BuyCellPopupManager.buyCellPopupPrefab, restarted.MainScreen().Owner)!.GetComponent<BuyCellPopupManager>()!;
        popup.initBuyCellPopup(GameData.FARM_ID.carrot, 16, false);
        restarted.Host.Frame();
        Assert.False(popup.isActiveBuyButton);
        Assert.True(popup.buyButton!.Locked);
        // A press on the locked button must change neither the coins nor the count of 16.
        restarted.Press(popup, "buyButton");
        Assert.Equal(coins, restarted.Hub.coinCount);
        Assert.Equal(16, restarted.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
    }

    /// <summary>
    /// The two rows sit on either side of the price of 300: 299 leaves the button locked, while
    /// exactly 300 buys and empties the purse.
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void The_buy_button_is_on_only_when_the_purse_holds_the_price(long coins, bool isOn)
    {
        var game = StartWithCells(5, coins);
        var popup = game.OpenBuyCell();
        Assert.Equal(isOn, popup.isActiveBuyButton);
        Assert.Equal(!isOn, popup.buyButton!.Locked);

        game.Press(popup, "buyButton");
        Assert.Equal(isOn ? 0 : coins, (long)game.Hub.coinCount);
        Assert.Equal(isOn ? 6 : 5, game.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
    }

    [Fact]
    public void A_double_click_pays_once_and_coins_spent_elsewhere_meanwhile_keep_the_purse_from_going_below_zero()
    {
        var game = StartWithCells(5, 1_000);
        var popup = game.OpenBuyCell();
        // After one payment 700 coins remain, enough for another 300, so a second click that got
        // through would show in the purse.
        game.PressTwice(popup, "buyButton");
        Assert.Equal(new BigInteger(700), game.Hub.coinCount);
        Assert.Equal(6, game.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);

        // Coins spent elsewhere while the popup is open: no screen of the game does that yet, so the purse is set.
        game.Settle(2f);
        game.Hub.coinCount = 900;
        var next = game.OpenBuyCell();
        Assert.True(next.isActiveBuyButton);
        // The button was switched on while the purse held 900. With only 100 left at the press,
        // the sale must be refused and the coins stay at 100.
        game.Hub.coinCount = 100;
        game.Press(next, "buyButton");
        Assert.Equal(new BigInteger(100), game.Hub.coinCount);
        Assert.Equal(6, game.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
    }

    [Fact]
    public void In_the_cell_tutorial_the_cell_is_free_and_the_popup_closes_only_by_buying()
    {
        // The tutorial's cell step opens the popup so (it is played through in the tutorial flow test).
        var game = StartWithCells(4, 0);
        var popup = game.Controller.getPrefabUI(BuyCellPopupManager.buyCellPopupPrefab, game.MainScreen().Owner)!.GetComponent<BuyCellPopupManager>()!;
        // The last argument turns on the tutorial mode: the hand is shown and the button is on
        // although the purse holds 0.
        popup.initBuyCellPopup(GameData.FARM_ID.carrot, 4, true);
        game.Host.Frame();
        Assert.True(popup.tutorialHand!.ActiveSelf);
        Assert.True(popup.isActiveBuyButton);

        // Both ways out, the back key and the close button, are tried, and the popup must still be
        // listed after them.
        game.Back();
        game.Press(popup, "closeButton");
        Assert.Contains(popup, game.Hub.popupUIList);

        game.Press(popup, "buyButton");
        // The purse stays at 0 and does not go negative, which shows that the tutorial cell was
        // given without charge.
        Assert.Equal(BigInteger.Zero, game.Hub.coinCount);
        Assert.Equal(5, game.Hub.farmDataDic[GameData.FARM_ID.carrot].cellCount);
        Assert.DoesNotContain(popup, game.Hub.popupUIList);
    }
}
