/*
 * Checks the crop shop's prices and its special offers: the tutorial crop, video offers, the
 * hidden shop and the upgrade tab. Most tests start a ShopGame, press the popup's buttons and read
 * the outcome from the hub, the save data and the recorder, which notes the boxes and buffs that
 * the shop asks of the board. Timers and offers for a farm live in its cropShopInfoDic entry and
 * move on as frames run. Tests write to that entry in place of random draws or long waits, then
 * run frames so the game reacts.
 */
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tests.Platform;
using Quillmoor.Save;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Shop;

public class CropShopOfferTests
{
    /// <summary>
    /// The price does not simply rise with the level: zombie level 27 costs 320 gems but level 28
    /// only 260, so each pair has to be checked by itself.
    /// </summary>
    [Theory]
    [InlineData(GameData.FARM_ID.carrot, 10, 20)]
    [InlineData(GameData.FARM_ID.carrot, 14, 40)]
    [InlineData(GameData.FARM_ID.fish, 23, 124)]
    [InlineData(GameData.FARM_ID.potato, 26, 140)]
    [InlineData(GameData.FARM_ID.zombie, 27, 320)]
    [InlineData(GameData.FARM_ID.zombie, 28, 260)]
    [InlineData(GameData.FARM_ID.robot, 29, 60)]
    public void Gem_prices_follow_the_farm_table(GameData.FARM_ID farmID, int level, int gems) =>
        Assert.Equal(gems, CropShopPrices.getCropGemPrice(farmID, level));

    /// <summary>
    /// 20 and 40 divide evenly, to 12 and 24. Only 124 shows the rounding: three fifths is 74.4,
    /// which becomes 74.
    /// </summary>
    [Fact]
    public void The_lower_gem_row_costs_three_fifths_truncated() =>
        Assert.Equal([12, 24, 74], new[] { 20, 40, 124 }.Select(CropShopPrices.getLowerGemPrice));

    [Fact]
    public void The_tutorial_crop_is_granted_once_however_often_the_tab_is_built_and_the_shop_stays_until_it_is_bought()
    {
        var shop = ShopGame.Start(farmLevel: 6, coins: 0);
        int closed = 0;
        var popup = shop.OpenTutorial(() => closed++);
        var price = shop.Row(2).price;
        Assert.True(price > 0);
        // The purse started at 0, so the whole amount comes from the tutorial's grant, which is
        // exactly the price of the crop to be bought.
        Assert.Equal(price, shop.Hub.coinCount);

        // Changing tabs builds the crop rows anew twice; a grant tied to building them would leave
        // two or three times the price here.
        shop.Press("cropShopUpgradeTap").Press("cropTap").Press("cropShopUpgradeTap").Press("cropTap");
        Assert.Equal(price, shop.Hub.coinCount);

        shop.Press("closeButton");
        shop.Game.Back();
        // Neither the close button nor the back key may end the tutorial while its crop is
        // unbought.
        Assert.Equal(0, closed);
        Assert.True(popup.IsLive);

        shop.Buy(2);
        Assert.Equal(0, shop.Hub.coinCount);
        Assert.Single(shop.Recorder.Boxes);

        // The tutorial row sells once, even with coins for more (no screen can pay the purse while the shop is open).
        shop.Hub.coinCount = price * 10;
        shop.Game.Settle(1f);
        shop.Buy(2);
        Assert.Single(shop.Recorder.Boxes);

        // Now that the crop is bought the button works, and two presses still run the callback
        // once.
        shop.Game.PressTwice(popup, "closeButton");
        Assert.Equal(1, closed);
        Assert.False(shop.Hub.isOpenShop);
    }

    [Fact]
    public void New_crops_are_marked_on_the_first_opening_only_and_the_marks_survive_a_restart()
    {
        var shop = ShopGame.Start(farmLevel: 8);
        var rows = shop.Open().cellList.OfType<CropShopCellManager>().ToArray();
        Assert.Equal([true, true, true, false], rows.Select(row => row.newEffect!.Owner.ActiveSelf));

        var restarted = shop.Game.Restart();
        // A set flag means that the mark has already been shown, which is why no row carries one
        // after the restart.
        Assert.All(new[] { 2, 3, 4 }, level => Assert.True(restarted.Save.getCropDataShopNew(GameData.FARM_ID.carrot, restarted.Crop(level))));
        restarted.TapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        // The screen's children include objects without this component, hence the null test; the
        // last match is the shop opened most recently.
        var again = restarted.MainScreen().Owner.Children.Select(child => child.GetComponent<CropShopPopupManager>()).Last(popup => popup != null)!;
        Assert.DoesNotContain(again.cellList.OfType<CropShopCellManager>(), row => row.newEffect!.Owner.ActiveSelf);
    }

    [Fact]
    public void The_video_clock_waits_while_the_shop_is_open_and_draws_nothing_below_farm_level_eight()
    {
        var shop = ShopGame.Start(farmLevel: 7);
        var info = shop.Hub.cropShopInfoDic[GameData.FARM_ID.carrot];

        // The draw's timer is brought near its end rather than waited out.
        info.updateVideoTime = 5f;
        shop.Open();
        // Read after opening, because the clock may still run during the frames that opening
        // takes.
        float atOpening = info.updateVideoTime;
        shop.Game.Settle(10f);
        Assert.Equal(atOpening, info.updateVideoTime);

        shop.Press("closeButton");
        shop.Game.Settle(1f);
        // One second of play with the shop closed takes about one second off the clock; the tenth
        // on either side allows for the frames around the close.
        Assert.InRange(info.updateVideoTime, atOpening - 1.1f, atOpening - 0.9f);
        shop.Game.Host.Skip(300f);
        // The clock has run out well within the 300 seconds, so the empty list comes from the farm
        // level and not from a draw still to come.
        Assert.Empty(info.videoInfoList);
    }

    [Fact]
    public void Video_offers_are_drawn_three_to_five_levels_below_the_farm_level()
    {
        var shop = ShopGame.Start(farmLevel: 12);
        var info = shop.Hub.cropShopInfoDic[GameData.FARM_ID.carrot];
        var levels = new HashSet<int>();

        // Each draw's timer is run out by hand: sixty draws would be five hours of play.
        for (int draw = 0; draw < 60; draw++)
        {
            // Short enough to run out within the single frame that follows, which forces one draw
            // per pass.
            info.updateVideoTime = 0.001f;
            shop.Game.Host.Frame();
            Assert.InRange(info.videoInfoList.Count, 0, 1);
            levels.UnionWith(info.videoInfoList.Select(offer => offer.level));
        }

        // Farm level 12 less 5 to 3 gives levels 7 to 9. An empty set would pass this check too,
        // so the next one proves that offers were really drawn.
        Assert.Subset(new HashSet<int> { 7, 8, 9 }, levels);
        Assert.Contains(8, levels);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_one_watched_to_the_end_gives_the_crop_free()
    {
        var shop = ShopGame.Start(farmLevel: 8, coins: 1_000_000);
        var info = shop.Hub.cropShopInfoDic[GameData.FARM_ID.carrot];

        // The offer is put in place of a random draw, which a player cannot steer.
        info.updateVideoTime = 1000f;
        info.videoInfoList.Add(new GameData.CropShopVideoInfo(4, 60f));
        shop.Open();
        shop.Game.Host.Frame();
        var row = shop.Row(4);
        Assert.Equal(GameData.PAYMENT_ID.video, row.paymentID);
        Assert.True(row.videoPanel!.ActiveSelf);

        shop.TapOn(row.videoButton!.Owner);
        // Closed straight away, before the watch time is over: no box is made and the offer stays
        // on for another try.
        shop.Game.CloseSponsorCard().Settle(0.5f);
        Assert.Empty(shop.Recorder.Boxes);
        Assert.True(info.videoInfoList[0].isOn);

        shop.TapOn(row.videoButton.Owner);
        shop.Game.Settle(SponsorCard.watchSeconds + 1f).CloseSponsorCard().Settle(0.5f);
        Assert.Equal([(GameData.FARM_ID.carrot, shop.Carrot(4), 0, 0)], shop.Recorder.Boxes);
        Assert.Equal(1_000_000, shop.Hub.coinCount);
        // The free crop is counted as bought, not as made, although no coins were paid.
        Assert.Equal(0, SaveData.getInstance().getCropDataMakeCount(GameData.FARM_ID.carrot, shop.Carrot(4)));
        Assert.Equal(1, SaveData.getInstance().getCropDataBuyCount(GameData.FARM_ID.carrot, shop.Carrot(4)));
        Assert.False(info.videoInfoList[0].isOn);
        Assert.Equal(GameData.PAYMENT_ID.coin, row.paymentID);

        // A late repeat of the platform's answer pays nothing more (no player action sends it).
        shop.Hub.completeVideo(true);
        Assert.Single(shop.Recorder.Boxes);
    }

    [Theory]
    [InlineData(4, GameData.PAYMENT_ID.coin)]
    [InlineData(6, GameData.PAYMENT_ID.gem)]
    public void Without_a_loaded_video_the_offer_falls_back_to_gems_at_the_top_levels_else_coins(int level, GameData.PAYMENT_ID fallback)
    {
        // At farm level 9 the offer for level 6, three below, falls back to gems, while the one
        // for level 4 falls back to coins.
        var shop = ShopGame.Start(farmLevel: 9);
        var info = shop.Hub.cropShopInfoDic[GameData.FARM_ID.carrot];

        // The offer is put in place of a random draw, which a player cannot steer.
        info.updateVideoTime = 1000f;
        info.videoInfoList.Add(new GameData.CropShopVideoInfo(level, 60f));
        shop.Open();
        var row = shop.Popup!.cellList.OfType<CropShopCellManager>().First(row => row.paymentID == GameData.PAYMENT_ID.video);

        // The platform's answer that no video loaded: no player action sends it.
        row.completeLoadVideo(false);

        Assert.Equal(fallback, row.paymentID);
        Assert.False(row.videoPanel!.ActiveSelf);
    }

    [Fact]
    public void The_hidden_offer_needs_three_openings_and_buying_all_of_it_starts_the_cool_down()
    {
        // 140 gems is exactly the sum of the two hidden prices, 100 and 40, so the purse has to
        // end at 0.
        var shop = ShopGame.Start(farmLevel: 12, gems: 140);
        var info = shop.Hub.cropShopInfoDic[GameData.FARM_ID.carrot];
        shop.Open();
        shop.Press("closeButton").Game.Settle(0.5f);
        shop.Open();
        shop.Press("closeButton").Game.Settle(0.5f);
        Assert.Equal(2, info.shopOpenCount);
        Assert.False(info.isShowHiddenShop);

        // The offer itself is a random draw, which a player cannot steer: it is put in place.
        info.isShowHiddenShop = true;
        info.hiddenShopTime = 300f;
        info.hiddenCropList = [shop.Carrot(11), shop.Carrot(10)];
        var popup = shop.Open();
        shop.Game.Host.Frame();
        Assert.True(shop.Hub.isOpenShop);
        // An opening while the hidden offer is showing is not counted: the number stays at 2.
        Assert.Equal(2, info.shopOpenCount);
        shop.Press("hiddenShopTap");
        Assert.Equal(CROP_SHOP_TYPE.HIDDEN, popup.cropShopType);
        Assert.Equal([100, 40], popup.cellList.OfType<CropShopCellManager>().Select(row => row.gemPrice));

        shop.Buy(11);
        shop.Game.Host.Frame();
        // A bought row leaves the list with the next frame, so the remaining crop is the only
        // cell.
        Assert.Single(popup.cellList);
        shop.Game.Settle(1f);
        shop.Buy(10);

        Assert.Equal(0, shop.Hub.playerInfo.gemCount);
        Assert.Equal(2, shop.Recorder.Boxes.Count);
        Assert.False(info.isShowHiddenShop);
        Assert.True(info.isShopNextTime);
        // The cool down starts at 300 seconds; the range leaves room for the frames that passed
        // after the last purchase.
        Assert.InRange(info.hiddenShopNextTime, 299f, 300f);

        // The spent offer's tab gives way to the crop tab.
        shop.Game.Host.Frame();
        Assert.Equal(CROP_SHOP_TYPE.CROP, popup.cropShopType);
        Assert.False(popup.hiddenShopTap!.ActiveSelf);
    }

    [Fact]
    public void An_open_hidden_offer_runs_out_after_five_minutes_and_cools_down_five_more()
    {
        var shop = ShopGame.Start(farmLevel: 12);
        var info = shop.Hub.cropShopInfoDic[GameData.FARM_ID.carrot];

        // The offer is a random draw, which a player cannot steer: it is put in place.
        info.isShowHiddenShop = true;
        info.hiddenShopTime = 300f;
        info.hiddenCropList = [shop.Carrot(11), shop.Carrot(10)];

        // One second more than the offer's 300, which ends it and starts the cool down; the second
        // skip outlasts that in the same way.
        shop.Game.Host.Skip(301f);
        Assert.False(info.isShowHiddenShop);
        Assert.True(info.isShopNextTime);
        shop.Game.Host.Skip(301f);
        Assert.False(info.isShopNextTime);
    }

    [Fact]
    public void Work_upgrades_cost_gems_raise_the_farmer_crop_and_stop_at_the_farm_level()
    {
        var shop = ShopGame.Start(farmLevel: 3, gems: 100);
        var popup = shop.Open();
        shop.Press("cropShopUpgradeTap");
        Assert.True(SaveData.getInstance().getOnOff(GameData.ONOFF_ID.IS_NEW_UPGRADE_SHOP));
        var rows = popup.cellList.OfType<CropShopUpgradeCellManager>().ToArray();
        // The order matters beyond this check, since the rows are picked by index below.
        Assert.Equal(
            [GameData.EVERASTING_ITEM_ID.FEVER, GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, GameData.EVERASTING_ITEM_ID.COIN, GameData.EVERASTING_ITEM_ID.PET_BOX],
            rows.Select(row => row.everastingItemID));
        var work = rows[1];

        shop.Game.PressTwice(work, "buyButton");
        // Two presses in a row sell one upgrade: 100 less 10 leaves 90, and the farmer's crop goes
        // from level 1 to 2.
        Assert.Equal(90, shop.Hub.playerInfo.gemCount);
        Assert.Equal(1, SaveData.getInstance().getEverastingItem(GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT));
        Assert.Equal(shop.Carrot(2), shop.Hub.getWorkCropID(GameData.FARM_ID.carrot));

        // A pause after the last purchase, so that the next press counts as a new one. It costs
        // 20, taking 90 to 70, and brings the work crop to farm level 3, where the row is
        // finished.
        shop.Game.Settle(1f);
        shop.Game.Press(work, "buyButton");
        Assert.Equal(70, shop.Hub.playerInfo.gemCount);
        Assert.False(work.isActiveCell);
        shop.Game.Settle(1f);

        // At the farm level the row shows no buy button: nothing is left to tap.
        Assert.False(work.buyButton!.Owner.ActiveInHierarchy);
        Assert.Equal(70, shop.Hub.playerInfo.gemCount);

        var coin = rows[2];
        shop.Game.Press(coin, "buyButton");
        // This press buys nothing: the gems stay at 70 and the row stays active, unlike the
        // finished work row.
        Assert.Equal(70, shop.Hub.playerInfo.gemCount);
        Assert.True(coin.isActiveCell);
    }

    [Fact]
    public void The_fever_upgrade_starts_the_rain_and_closes_the_shop()
    {
        var shop = ShopGame.Start(farmLevel: 8, gems: 15);
        int closed = 0;

        // Opened as the menu button does, with a close callback the test watches.
        var made = shop.Game.Controller.getPrefabUI("cropShopPopupPrefab", shop.Game.MainScreen().Owner)!.GetComponent<CropShopPopupManager>()!;
        made.initCropShopPopup(GameData.FARM_ID.carrot, () => closed++, false);
        shop.Game.Host.Frame();
        shop.Press("cropShopUpgradeTap");
        // The fever row comes first on the upgrade tab and costs 10 of the 15 gems.
        shop.Game.Press(made.cellList.OfType<CropShopUpgradeCellManager>().First(), "buyButton");

        Assert.Equal(5, shop.Hub.playerInfo.gemCount);
        Assert.Equal([GameData.BUFF_ID.RAIN], shop.Recorder.Buffs);
        Assert.Equal(1, closed);
        Assert.False(shop.Hub.isOpenShop);
        // The spent gems must also have reached the save data, not just the hub's own count.
        Assert.Equal(5, SaveData.getInstance().getPlayerData(GameData.PLAYER_DATA.GEM));
    }
}
