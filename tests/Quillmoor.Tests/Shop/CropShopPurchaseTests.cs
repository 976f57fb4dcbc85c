/*
 * Buys crops through the shop's popup and checks what each purchase takes from the purse, adds to
 * the counters, orders on the board and leaves in the save. A test starts a prepared farm with
 * ShopGame.Start and calls Open before it uses a row, because Row and Buy look rows up in the open
 * popup. Buy taps the row's button, so a purchase takes the same path as a player's click. Ordered
 * boxes are read from shop.Recorder, which stands in front of the board, while getCellBoxList
 * gives the state of the boxes themselves.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Shop;

public class CropShopPurchaseTests
{
    /// <summary>
    /// Gives the price after that many earlier purchases, each adding 17.5 percent. The result is
    /// rounded down after every step and the rounded value carries on, so 1000 becomes 1175, then
    /// 1380 (from 1380.625), then 1621. A single power of 1.175 could end on another number. Zero
    /// purchases return the base price.
    /// </summary>
    private static BigInteger Escalated(BigInteger basePrice, int purchases)
    {
        for (int purchase = 0; purchase < purchases; purchase++)
        {
            // The multiplication has to come first: 1175 / 1000 in whole numbers is 1, and the
            // price would never rise.
            basePrice = basePrice * 1175 / 1000;
        }

        return basePrice;
    }

    [Fact]
    public void A_coin_purchase_pays_the_escalated_price_counts_it_and_orders_a_hidden_box_written_with_the_payment()
    {
        // A make count of 2 before the shop opens means that the row already asks the twice-raised
        // price for its first purchase here.
        var shop = ShopGame.Start(farmLevel: 8, coins: 1_000_000, prepare: prepared => prepared.Save.setCropDataMakeCount(GameData.FARM_ID.carrot, prepared.Crop(2), 2, false));
        var carrot2 = shop.Carrot(2);
        var save = SaveData.getInstance();
        var popup = shop.Open();

        var expectedPrice = Escalated(shop.Hub.cropDataDic[carrot2].price, 2);
        Assert.Equal(expectedPrice, shop.Row(2).price);
        shop.Buy(2);

        Assert.Equal(1_000_000 - expectedPrice, shop.Hub.coinCount);
        // The make count goes from 2 to 3 and is what the next price follows. The buy count starts
        // at 0 and goes to 1, so the two must not be mixed up.
        Assert.Equal(3, save.getCropDataMakeCount(GameData.FARM_ID.carrot, carrot2));
        Assert.Equal(1, save.getCropDataBuyCount(GameData.FARM_ID.carrot, carrot2));
        Assert.Equal([(GameData.FARM_ID.carrot, carrot2, 0, 0)], shop.Recorder.Boxes);
        Assert.Equal(Escalated(shop.Hub.cropDataDic[carrot2].price, 3), shop.Row(2).price);
        Assert.True(shop.Hub.isOpenShop);

        // Nothing more is written after the purchase: a restart now finds the payment, the counts and the box.
        var restarted = shop.Game.Restart();
        // Gift index 0 is the cell at x 0, y 0, where the recorder saw the box ordered.
        Assert.Equal((GameData.GIFT_ID.cellbox, 2), restarted.Save.getCellGiftData(GameData.FARM_ID.carrot, 0));
        Assert.Equal(1_000_000 - expectedPrice, restarted.Hub.coinCount);
        Assert.Equal(3, restarted.Save.getCropDataMakeCount(GameData.FARM_ID.carrot, carrot2));
        Assert.Equal(1, restarted.Save.getCropDataBuyCount(GameData.FARM_ID.carrot, carrot2));
        Assert.NotNull(popup);
    }

    [Fact]
    public void Bought_crops_wait_hidden_while_the_shop_is_open_and_drop_when_it_closes()
    {
        var shop = ShopGame.Start(farmLevel: 8, coins: 1_000_000);
        shop.Open();
        shop.Buy(2);
        // A second tap straight after a purchase can be swallowed, as the double-click test shows,
        // so a second passes before the next row is bought.
        shop.Game.Settle(1f);
        shop.Buy(3);
        var boxes = shop.Game.Controller.getCellBoxList();
        Assert.Equal(2, boxes.Count);
        Assert.All(boxes, box => Assert.Equal(CellBoxManager.CELL_BOX_STATE.HIDE, box.cellBoxState));

        // The boxes stay HIDE for as long as the shop is open. Closing it is what releases them,
        // and two seconds leave time for that.
        shop.Press("closeButton").Game.Settle(2f);
        Assert.DoesNotContain(shop.Game.Controller.getCellBoxList(), box => box.cellBoxState == CellBoxManager.CELL_BOX_STATE.HIDE);
        Assert.False(shop.Hub.isOpenShop);
        Assert.Empty(shop.Game.OpenPopups());
    }

    [Fact]
    public void Too_few_coins_take_nothing_and_a_double_click_buys_once()
    {
        var shop = ShopGame.Start(farmLevel: 8, prepare: prepared =>
        {
            // One coin short of the base price is the closest a purse can come and still be
            // refused. No coins are passed to Start, so this value is stored here by
            // updateCoinCount.
            prepared.Hub.coinCount = prepared.Hub.cropDataDic[prepared.Crop(2)].price - 1;
            prepared.Save.updateCoinCount(false);
        });
        var carrot2 = shop.Carrot(2);
        var price = shop.Hub.cropDataDic[carrot2].price;
        shop.Open();

        shop.Buy(2);
        Assert.Equal(price - 1, shop.Hub.coinCount);
        Assert.Empty(shop.Recorder.Boxes);
        Assert.True(shop.Row(2).upgradeButton!.Locked);

        // Coins that arrive while the shop is open: no screen pays them in yet, so the purse is set.
        shop.Hub.coinCount = price * 10;
        // Refreshes the screen after the purse is set directly. The gem test leaves this call out
        // where it wants the row to keep its earlier state.
        shop.Game.MainScreen().updateCoinUI();
        // No time passes between the two taps, so only the first may buy: ten prices less one
        // leaves nine, and one box is ordered.
        shop.Buy(2).Buy(2);
        Assert.Single(shop.Recorder.Boxes);
        Assert.Equal(price * 10 - price, shop.Hub.coinCount);

        shop.Game.Settle(1f);
        shop.Buy(2);
        // The first box holds cell (0, 0), so the second goes one step along x or y to (0, 1), and
        // it costs the once-raised price.
        Assert.Equal([(0, 0), (0, 1)], shop.Recorder.Boxes.Select(box => (box.x, box.y)));
        Assert.Equal(price * 10 - price - Escalated(price, 1), shop.Hub.coinCount);
    }

    [Fact]
    public void Gem_rows_check_the_gems_held_at_the_click_and_pay_no_coins()
    {
        // Twenty gems are exactly the price of the level 10 row, so its button must be unlocked at
        // the limit.
        var shop = ShopGame.Start(farmLevel: 12, coins: 0, gems: 20);
        shop.Open();
        Assert.Equal(20, shop.Row(10).gemPrice);
        Assert.Equal(12, shop.Row(9).gemPrice);
        Assert.Equal(GameData.PAYMENT_ID.gem, shop.Row(10).paymentID);
        Assert.False(shop.Row(10).upgradeButton!.Locked);

        // The gems went elsewhere after the row was drawn: the click still finds too few.
        shop.Hub.playerInfo.gemCount = 19;
        // The button was unlocked when 20 gems were held. With 19 the purchase must still fail, so
        // the check cannot rely on the button's state.
        shop.Buy(10);
        Assert.Equal(19, shop.Hub.playerInfo.gemCount);
        Assert.Empty(shop.Recorder.Boxes);

        // Gems that arrive while the shop is open: no screen pays them in yet, so they are set.
        shop.Hub.playerInfo.gemCount = 32;
        shop.Game.MainScreen().updateCoinUI();
        shop.Buy(10);
        // 32 gems less the price of 20 leave 12, both in memory and in the save.
        Assert.Equal(12, shop.Hub.playerInfo.gemCount);
        Assert.Equal(12, SaveData.getInstance().getPlayerData(GameData.PLAYER_DATA.GEM));
        // A gem purchase raises the buy count but leaves the make count at 0, unlike a coin
        // purchase, which raises both.
        Assert.Equal(0, SaveData.getInstance().getCropDataMakeCount(GameData.FARM_ID.carrot, shop.Carrot(10)));
        Assert.Equal(1, SaveData.getInstance().getCropDataBuyCount(GameData.FARM_ID.carrot, shop.Carrot(10)));
        Assert.Equal([(GameData.FARM_ID.carrot, shop.Carrot(10), 0, 0)], shop.Recorder.Boxes);
        Assert.Equal(0, shop.Hub.coinCount);
    }

    [Fact]
    public void With_no_free_cell_a_purchase_takes_nothing_and_shows_the_notice()
    {
        // The purse is ample, so the missing free cell is the only thing that can stop the
        // purchase.
        var shop = ShopGame.Start(farmLevel: 8, fullBoard: true, coins: 1_000_000);
        var popup = shop.Open();
        Assert.False(popup.textCell!.Owner.ActiveSelf);

        shop.Buy(2);

        Assert.Equal(1_000_000, shop.Hub.coinCount);
        Assert.Empty(shop.Recorder.Boxes);
        Assert.Equal(0, SaveData.getInstance().getCropDataBuyCount(GameData.FARM_ID.carrot, shop.Carrot(2)));
        Assert.True(popup.textCell.Owner.ActiveSelf);
        Assert.Equal("ui_shop_text_cell_en", popup.textCell.ImageName);
        shop.Game.Settle(2f);
        // The notice goes away by itself within two seconds, without a tap.
        Assert.False(popup.textCell.Owner.ActiveSelf);
    }

    [Fact]
    public void The_crop_tab_lists_the_most_expensive_first_with_gem_rows_above_farm_level_eight_and_a_locked_row_last()
    {
        var levels = new Dictionary<int, int[]>();
        foreach (int farmLevel in new[] { 8, 12 })
        {
            var shop = ShopGame.Start(farmLevel);
            var rows = shop.Open().cellList.OfType<CropShopCellManager>().ToArray();
            Assert.True(rows[^1].lockPanel!.ActiveSelf);
            // The last row is left out because it is the locked one. The others keep their listed
            // order, so the comparison below checks the sorting too.
            levels[farmLevel] = [.. rows[..^1].Select(row => shop.Hub.getCropLevel(GameData.FARM_ID.carrot, row.cropID))];
        }

        // At farm level 8 the list ends four levels below the farm, at 4. At level 12 it reaches
        // 10, and rows 10 and 9 are those with a gem price. Level 1 is listed in neither case.
        Assert.Equal([4, 3, 2], levels[8]);
        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2], levels[12]);
    }
}
