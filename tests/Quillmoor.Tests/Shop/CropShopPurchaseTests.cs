using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Shop;

public class CropShopPurchaseTests
{
    private static BigInteger escalated(BigInteger basePrice, int purchases)
    {
        for (int purchase = 0; purchase < purchases; purchase++)
        {
            basePrice = basePrice * 1175 / 1000;
        }

        return basePrice;
    }

    [Fact]
    public void A_coin_purchase_pays_the_escalated_price_counts_it_and_orders_a_hidden_box_written_with_the_payment()
    {
        var shop = ShopGame.start(farmLevel: 8, coins: 1_000_000, prepare: prepared => prepared.save.setCropDataMakeCount(GameData.FARM_ID.carrot, prepared.crop(2), 2, false));
        var carrot2 = shop.carrot(2);
        var save = SaveData.getInstance();
        var popup = shop.open();

        var expectedPrice = escalated(shop.hub.cropDataDic[carrot2].price, 2);
        Assert.Equal(expectedPrice, shop.row(2).price);
        shop.buy(2);

        Assert.Equal(1_000_000 - expectedPrice, shop.hub.coinCount);
        Assert.Equal(3, save.getCropDataMakeCount(GameData.FARM_ID.carrot, carrot2));
        Assert.Equal(1, save.getCropDataBuyCount(GameData.FARM_ID.carrot, carrot2));
        Assert.Equal([(GameData.FARM_ID.carrot, carrot2, 0, 0)], shop.recorder.boxes);
        Assert.Equal(escalated(shop.hub.cropDataDic[carrot2].price, 3), shop.row(2).price);
        Assert.True(shop.hub.isOpenShop);

        // Nothing more is written after the purchase: a restart now finds the payment, the counts and the box.
        var restarted = shop.game.restart();
        Assert.Equal((GameData.GIFT_ID.cellbox, 2), restarted.save.getCellGiftData(GameData.FARM_ID.carrot, 0));
        Assert.Equal(1_000_000 - expectedPrice, restarted.hub.coinCount);
        Assert.Equal(3, restarted.save.getCropDataMakeCount(GameData.FARM_ID.carrot, carrot2));
        Assert.Equal(1, restarted.save.getCropDataBuyCount(GameData.FARM_ID.carrot, carrot2));
        Assert.NotNull(popup);
    }

    [Fact]
    public void Bought_crops_wait_hidden_while_the_shop_is_open_and_drop_when_it_closes()
    {
        var shop = ShopGame.start(farmLevel: 8, coins: 1_000_000);
        shop.open();
        shop.buy(2);
        shop.game.settle(1f);
        shop.buy(3);
        var boxes = shop.game.controller.getCellBoxList();
        Assert.Equal(2, boxes.Count);
        Assert.All(boxes, box => Assert.Equal(CellBoxManager.CELL_BOX_STATE.HIDE, box.cellBoxState));

        shop.press("closeButton").game.settle(2f);
        Assert.DoesNotContain(shop.game.controller.getCellBoxList(), box => box.cellBoxState == CellBoxManager.CELL_BOX_STATE.HIDE);
        Assert.False(shop.hub.isOpenShop);
        Assert.Empty(shop.game.openPopups());
    }

    [Fact]
    public void Too_few_coins_take_nothing_and_a_double_click_buys_once()
    {
        var shop = ShopGame.start(farmLevel: 8, prepare: prepared =>
        {
            prepared.hub.coinCount = prepared.hub.cropDataDic[prepared.crop(2)].price - 1;
            prepared.save.updateCoinCount(false);
        });
        var carrot2 = shop.carrot(2);
        var price = shop.hub.cropDataDic[carrot2].price;
        shop.open();

        shop.buy(2);
        Assert.Equal(price - 1, shop.hub.coinCount);
        Assert.Empty(shop.recorder.boxes);
        Assert.True(shop.row(2).upgradeButton!.Locked);

        // Coins that arrive while the shop is open: no screen pays them in yet, so the purse is set.
        shop.hub.coinCount = price * 10;
        shop.game.main().updateCoinUI();
        shop.buy(2).buy(2);
        Assert.Single(shop.recorder.boxes);
        Assert.Equal(price * 10 - price, shop.hub.coinCount);

        shop.game.settle(1f);
        shop.buy(2);
        Assert.Equal([(0, 0), (0, 1)], shop.recorder.boxes.Select(box => (box.x, box.y)));
        Assert.Equal(price * 10 - price - escalated(price, 1), shop.hub.coinCount);
    }

    [Fact]
    public void Gem_rows_check_the_gems_held_at_the_click_and_pay_no_coins()
    {
        var shop = ShopGame.start(farmLevel: 12, coins: 0, gems: 20);
        shop.open();
        Assert.Equal(20, shop.row(10).gemPrice);
        Assert.Equal(12, shop.row(9).gemPrice);
        Assert.Equal(GameData.PAYMENT_ID.gem, shop.row(10).paymentID);
        Assert.False(shop.row(10).upgradeButton!.Locked);

        // The gems went elsewhere after the row was drawn: the click still finds too few.
        shop.hub.playerInfo.gemCount = 19;
        shop.buy(10);
        Assert.Equal(19, shop.hub.playerInfo.gemCount);
        Assert.Empty(shop.recorder.boxes);

        // Gems that arrive while the shop is open: no screen pays them in yet, so they are set.
        shop.hub.playerInfo.gemCount = 32;
        shop.game.main().updateCoinUI();
        shop.buy(10);
        Assert.Equal(12, shop.hub.playerInfo.gemCount);
        Assert.Equal(12, SaveData.getInstance().getPlayerData(GameData.PLAYER_DATA.GEM));
        Assert.Equal(0, SaveData.getInstance().getCropDataMakeCount(GameData.FARM_ID.carrot, shop.carrot(10)));
        Assert.Equal(1, SaveData.getInstance().getCropDataBuyCount(GameData.FARM_ID.carrot, shop.carrot(10)));
        Assert.Equal([(GameData.FARM_ID.carrot, shop.carrot(10), 0, 0)], shop.recorder.boxes);
        Assert.Equal(0, shop.hub.coinCount);
    }

    [Fact]
    public void With_no_free_cell_a_purchase_takes_nothing_and_shows_the_notice()
    {
        var shop = ShopGame.start(farmLevel: 8, fullBoard: true, coins: 1_000_000);
        var popup = shop.open();
        Assert.False(popup.textCell!.Owner.ActiveSelf);

        shop.buy(2);

        Assert.Equal(1_000_000, shop.hub.coinCount);
        Assert.Empty(shop.recorder.boxes);
        Assert.Equal(0, SaveData.getInstance().getCropDataBuyCount(GameData.FARM_ID.carrot, shop.carrot(2)));
        Assert.True(popup.textCell.Owner.ActiveSelf);
        Assert.Equal("ui_shop_text_cell_en", popup.textCell.ImageName);
        shop.game.settle(2f);
        Assert.False(popup.textCell.Owner.ActiveSelf);
    }

    [Fact]
    public void The_crop_tab_lists_the_most_expensive_first_with_gem_rows_above_farm_level_eight_and_a_locked_row_last()
    {
        var levels = new Dictionary<int, int[]>();
        foreach (int farmLevel in new[] { 8, 12 })
        {
            var shop = ShopGame.start(farmLevel);
            var rows = shop.open().cellList.OfType<CropShopCellManager>().ToArray();
            Assert.True(rows[^1].lockPanel!.ActiveSelf);
            levels[farmLevel] = [.. rows[..^1].Select(row => shop.hub.getCropLevel(GameData.FARM_ID.carrot, row.cropID))];
        }

        Assert.Equal([4, 3, 2], levels[8]);
        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2], levels[12]);
    }
}
