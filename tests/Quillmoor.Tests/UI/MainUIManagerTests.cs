using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Platform;
using Quillmoor.UI;

namespace Quillmoor.Tests.UI;

public class MainUIManagerTests
{
    /// <summary>A game past the tutorial whose potato farm is bought too, with crops stored on both farms.</summary>
    private static BoardGame startWithTwoFarms() =>
        BoardGame.startPrepared(game =>
        {
            game.storeCrop(0, 0, 3);
            game.storeCrop(1, 0, 5);
            game.save.setFarmLevel(GameData.FARM_ID.potato, 1, false);
            game.save.setFarmCellCount(GameData.FARM_ID.potato, GameData.MAX_CELL, false);
            game.save.setCellCropID(GameData.FARM_ID.potato, game.hub.getCellIndex(2, 1), 4, false);
        });

    [Theory]
    [InlineData("9999", "9999")]
    [InlineData("12345", "12A")]
    [InlineData("1234567", "1234A")]
    [InlineData("1000000000000000000000000000000", "1000I")]
    public void The_coin_counter_shows_the_purse_in_unit_notation(string coins, string shown)
    {
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.hub.coinCount = BigInteger.Parse(coins, System.Globalization.CultureInfo.InvariantCulture);
            prepared.save.updateCoinCount(false);
        });

        Assert.Equal(shown, game.main().coinLabel!.Text);
        Assert.Contains(shown, game.shownTexts());
    }

    [Fact]
    public void The_gem_counter_shows_the_plain_count()
    {
        var game = BoardGame.startPrepared(prepared => prepared.save.setPlayerData(GameData.PLAYER_DATA.GEM, 12345, false));

        Assert.Contains("12345", game.shownTexts());
    }

    [Fact]
    public void The_arrows_switch_farms_and_rebuild_each_board_from_the_save()
    {
        var game = startWithTwoFarms();
        Assert.False(game.main().farmLeftButton!.ActiveSelf);
        Assert.True(game.main().farmRightButton!.ActiveSelf);
        Assert.Equal(game.crop(5), game.cropAt(1, 0)!.cropID);

        game.tap(MainLayout.farmRightArrow);

        Assert.Equal(GameData.FARM_ID.potato, game.hub.playerInfo.farmID);
        Assert.Equal(game.hub.getCropID(GameData.FARM_ID.potato, 4), game.cropAt(2, 1)!.cropID);
        Assert.Null(game.cropAt(0, 0));
        Assert.Null(game.cropAt(1, 0));
        Assert.Equal("ui_main_button_potato", game.main().mainButton!.ImageName);
        Assert.Contains("Potato Farm", game.shownTexts());
        Assert.True(game.main().farmLeftButton!.ActiveSelf);

        game.tap(MainLayout.farmLeftArrow);

        Assert.Equal(GameData.FARM_ID.carrot, game.hub.playerInfo.farmID);
        Assert.Equal(game.crop(3), game.cropAt(0, 0)!.cropID);
        Assert.Equal(game.crop(5), game.cropAt(1, 0)!.cropID);
        Assert.Null(game.cropAt(2, 1));
    }

    [Fact]
    public void Crops_keep_earning_on_the_farm_left_behind()
    {
        var game = startWithTwoFarms();
        game.tap(MainLayout.farmRightArrow);
        var carrot = game.hub.farmDataDic[GameData.FARM_ID.carrot];
        var before = carrot.coinGain;

        game.settle(30f);

        Assert.Equal(GameData.FARM_ID.potato, game.hub.playerInfo.farmID);
        Assert.True(carrot.coinGain > before);
        Assert.True(game.hub.farmDataDic[GameData.FARM_ID.potato].coinGain > 0);
        Assert.Equal(carrot.coinGain, game.save.getFarmCoin(GameData.FARM_ID.carrot));
    }

    [Fact]
    public void The_right_arrow_is_hidden_on_the_last_farm()
    {
        var game = BoardGame.startPrepared(prepared =>
        {
            foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
            {
                prepared.save.setFarmLevel(farmID, 1, false);
            }
        });
        game.main().updateFarm(game.hub.getFarmID(MainUIManager.LAST_FARM_SEQUENCE), false);

        Assert.False(game.main().farmRightButton!.ActiveSelf);
        Assert.True(game.main().farmLeftButton!.ActiveSelf);
    }

    [Fact]
    public void A_press_during_a_fever_leaves_the_awaited_tutorial_step_waiting()
    {
        var game = startWithTwoFarms();
        game.hub.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_FARM);
        game.hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].setBuff(30f);

        game.tap(MainLayout.farmRightArrow);

        Assert.Contains(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_FARM, game.hub.touchLockList);
        Assert.Equal(GameData.FARM_ID.carrot, game.hub.playerInfo.farmID);

        game.hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].isOn = false;
        game.tap(MainLayout.farmRightArrow);

        Assert.DoesNotContain(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_FARM, game.hub.touchLockList);
        Assert.Equal(GameData.FARM_ID.potato, game.hub.playerInfo.farmID);
    }

    [Fact]
    public void Before_the_farm_step_the_menu_is_locked_except_settings_and_work()
    {
        var game = BoardGame.start().playWorkStep();
        var main = game.main();
        foreach (var mainUILock in new[] { GameData.MAIN_UI_LOCK.CROP_SHOP, GameData.MAIN_UI_LOCK.COLLECTION, GameData.MAIN_UI_LOCK.MISSION, GameData.MAIN_UI_LOCK.SHARE, GameData.MAIN_UI_LOCK.CHARACTER })
        {
            var info = main.mainUILockList.Single(entry => entry.mainUILock == mainUILock);
            Assert.True(main.getMainUILock(mainUILock));
            Assert.True(info.buttonObj!.Locked);
            Assert.True(info.obj!.ActiveSelf);
            Assert.EndsWith("_off", info.buttonObj.Owner.GetComponent<InterfaceSprite>()!.ImageName, StringComparison.Ordinal);

            // English captions stay while locked.
            Assert.True(info.text!.ActiveSelf);
        }

        var setting = main.mainUILockList.Single(entry => entry.mainUILock == GameData.MAIN_UI_LOCK.SETTING);
        Assert.False(setting.buttonObj!.Locked);
        Assert.False(setting.obj!.ActiveSelf);

        main.setMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP, false);
        var shop = main.mainUILockList.Single(entry => entry.mainUILock == GameData.MAIN_UI_LOCK.CROP_SHOP);
        Assert.False(shop.buttonObj!.Locked);
        Assert.Equal("ui_main_button_shop", shop.buttonObj.Owner.GetComponent<InterfaceSprite>()!.ImageName);
        Assert.Equal("ui_main_text_shop_en", shop.text!.GetComponent<InterfaceSprite>()!.ImageName);
    }

    [Theory]
    [InlineData("ko_KR.UTF-8", GameData.MAIN_UI_LOCK.COLLECTION)]
    [InlineData("ko_KR.UTF-8", GameData.MAIN_UI_LOCK.MISSION)]
    [InlineData("ko_KR.UTF-8", GameData.MAIN_UI_LOCK.SETTING)]
    [InlineData("ko_KR.UTF-8", GameData.MAIN_UI_LOCK.CROP_SHOP)]
    [InlineData("en_US.UTF-8", GameData.MAIN_UI_LOCK.COLLECTION)]
    [InlineData("ja_JP.UTF-8", GameData.MAIN_UI_LOCK.MISSION)]
    public void No_language_hides_the_caption_of_a_locked_button(string locale, GameData.MAIN_UI_LOCK mainUILock)
    {
        var game = BoardGame.startPrepared();
        Quillmoor.Text.LanguageManager.getInstance().setLanguage(locale);
        var main = game.main();

        main.setMainUILock(mainUILock, true);
        Assert.True(main.mainUILockList.Single(entry => entry.mainUILock == mainUILock).text!.ActiveSelf);

        main.setMainUILock(mainUILock, false);
        Assert.True(main.mainUILockList.Single(entry => entry.mainUILock == mainUILock).text!.ActiveSelf);
    }

    [Fact]
    public void A_badge_asked_for_while_its_button_is_locked_waits_for_the_next_request()
    {
        var game = BoardGame.start();
        var main = game.main();

        main.setNew(GameData.NEW_MAIN_UI_ID.shop);
        main.setMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP, false);
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));

        main.setNew(GameData.NEW_MAIN_UI_ID.shop);
        Assert.True(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));
        Assert.True(main.mainNewList.Single(info => info.newID == GameData.NEW_MAIN_UI_ID.shop).newEffect!.Owner.ActiveSelf);

        game.tapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));
    }

    [Fact]
    public void The_shop_button_takes_the_awaited_tutorial_lock_but_the_settings_button_does_not()
    {
        var game = BoardGame.startPrepared();
        game.hub.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP);

        game.tapMenu(GameData.MAIN_UI_LOCK.SETTING);
        Assert.Contains(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP, game.hub.touchLockList);

        game.tapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        Assert.DoesNotContain(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP, game.hub.touchLockList);
    }

    [Fact]
    public void Interstitials_wait_for_the_pacing_time_and_for_a_quiet_time_after_a_video()
    {
        var game = BoardGame.startPrepared();
        var native = RecordingNativeLayer.attach();
        var clock = game.host.Clock;
        var main = game.main();

        main._closeMainUI();
        Assert.Equal(0, native.interstitials);

        clock.Advance(TimeSpan.FromSeconds(119.5));
        main._closeMainUI();
        Assert.Equal(0, native.interstitials);

        clock.Advance(TimeSpan.FromSeconds(0.5));
        main._closeMainUI();
        Assert.Equal(1, native.interstitials);

        clock.Advance(TimeSpan.FromSeconds(200));
        game.hub.rewardedVideoInfo.nowTime = game.hub.getCurrentTime() - 29_999;
        main._closeMainUI();
        Assert.Equal(1, native.interstitials);

        clock.Advance(TimeSpan.FromMilliseconds(1));
        main._closeMainUI();
        Assert.Equal(2, native.interstitials);
    }

    [Fact]
    public void A_full_combine_gauge_gives_its_gems_and_carries_the_surplus()
    {
        var game = BoardGame.startPrepared();
        game.save.setMissionData(GameData.MISSION_DATA.COMBINE_LEVEL, 1, false);
        game.save.setMissionData(GameData.MISSION_DATA.COMBINE, 23, false);
        var gems = game.hub.playerInfo.gemCount;
        var guage = game.main().combineGuageUI!;
        guage.updateCombineGuageUI();

        Assert.Equal("20/20", guage.guageLabel!.Text);
        Assert.Equal(1f, guage.guageBar!.FillAmount);
        Assert.Equal(CombineGuageUIManager.buttonOnImage, guage.getButton!.Owner.GetComponent<InterfaceSprite>()!.ImageName);

        game.tap(MainLayout.combineGetButton);

        Assert.Equal(gems + 2, game.hub.playerInfo.gemCount);
        Assert.Equal(3, game.save.getMissionData(GameData.MISSION_DATA.COMBINE));
        Assert.Equal(2, game.save.getMissionData(GameData.MISSION_DATA.COMBINE_LEVEL));
        Assert.Equal("3/30", guage.guageLabel.Text);
        Assert.Contains((gems + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), game.shownTexts());

        game.tap(MainLayout.combineGetButton);
        Assert.Equal(gems + 2, game.hub.playerInfo.gemCount);
    }

    [Theory]
    [InlineData(125, "2:05")]
    [InlineData(59, "0:59")]
    [InlineData(600, "10:00")]
    [InlineData(-3, "0:00")]
    public void The_time_label_reads_minutes_and_two_digit_seconds(int seconds, string text) =>
        Assert.Equal(text, TimeManager.getTimeText(seconds));
}
