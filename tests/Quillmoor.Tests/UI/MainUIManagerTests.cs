/*
 * Drives the main screen in the headless game: counters, farm arrows, menu locks, badges,
 * interstitial pacing and the combine gauge. Most tests write a save or change the hub, tap a
 * point or menu button, and then read the hub, the save and the drawn texts. Locks decide what a
 * tap may do, so several tests set one first and check whether the tap took it away.
 */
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
    private static BoardGame StartWithTwoFarms() =>
        BoardGame.StartPrepared(game =>
        {
            game.StoreCrop(0, 0, 3);
            game.StoreCrop(1, 0, 5);
            game.Save.setFarmLevel(GameData.FARM_ID.potato, 1, false);
            // Gives the potato farm its full number of cells, so that it has room for the crop
            // stored at (2, 1).
            game.Save.setFarmCellCount(GameData.FARM_ID.potato, GameData.MAX_CELL, false);
            game.Save.setCellCropID(GameData.FARM_ID.potato, game.Hub.getCellIndex(2, 1), 4, false);
        });

    /// <summary>
    /// Up to four digits are shown as they are. Beyond that the number is cut by thousands, one
    /// letter for each cut, and the rest is dropped: 12345 gives 12A, and 1234567 gives 1234A
    /// because four digits still fit. Ten to the thirtieth takes nine cuts, hence 1000I.
    /// </summary>
    [Theory]
    [InlineData("9999", "9999")]
    [InlineData("12345", "12A")]
    [InlineData("1234567", "1234A")]
    [InlineData("1000000000000000000000000000000", "1000I")]
    public void The_coin_counter_shows_the_purse_in_unit_notation(string coins, string shown)
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            // The hub's count is set first because updateCoinCount takes no amount and stores the
            // one the hub holds.
            prepared.Hub.coinCount = BigInteger.Parse(coins, System.Globalization.CultureInfo.InvariantCulture);
            prepared.Save.updateCoinCount(false);
        });

        Assert.Equal(shown, game.MainScreen().coinLabel!.Text);
        Assert.Contains(shown, game.ShownTexts());
    }

    /// <summary>
    /// Unlike coins, gems are not shortened: 12345 stays 12345 where the coin counter would show
    /// 12A.
    /// </summary>
    [Fact]
    public void The_gem_counter_shows_the_plain_count()
    {
        var game = BoardGame.StartPrepared(prepared => prepared.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 12345, false));

        Assert.Contains("12345", game.ShownTexts());
    }

    /// <summary>
    /// The two farms have crops in different cells, so a crop left over from the previous farm
    /// would show up as one where null is expected. Going there and back proves that leaving a farm
    /// does not lose its crops.
    /// </summary>
    [Fact]
    public void The_arrows_switch_farms_and_rebuild_each_board_from_the_save()
    {
        var game = StartWithTwoFarms();
        Assert.False(game.MainScreen().farmLeftButton!.ActiveSelf);
        Assert.True(game.MainScreen().farmRightButton!.ActiveSelf);
        Assert.Equal(game.Crop(5), game.CropAt(1, 0)!.cropID);

        game.Tap(MainLayout.farmRightArrow);

        Assert.Equal(GameData.FARM_ID.potato, game.Hub.playerInfo.farmID);
        Assert.Equal(game.Hub.getCropID(GameData.FARM_ID.potato, 4), game.CropAt(2, 1)!.cropID);
        Assert.Null(game.CropAt(0, 0));
        Assert.Null(game.CropAt(1, 0));
        Assert.Equal("ui_main_button_potato", game.MainScreen().mainButton!.ImageName);
        Assert.Contains("Potato Farm", game.ShownTexts());
        Assert.True(game.MainScreen().farmLeftButton!.ActiveSelf);

        game.Tap(MainLayout.farmLeftArrow);

        Assert.Equal(GameData.FARM_ID.carrot, game.Hub.playerInfo.farmID);
        Assert.Equal(game.Crop(3), game.CropAt(0, 0)!.cropID);
        Assert.Equal(game.Crop(5), game.CropAt(1, 0)!.cropID);
        Assert.Null(game.CropAt(2, 1));
    }

    [Fact]
    public void Crops_keep_earning_on_the_farm_left_behind()
    {
        var game = StartWithTwoFarms();
        game.Tap(MainLayout.farmRightArrow);
        var carrot = game.Hub.farmDataDic[GameData.FARM_ID.carrot];
        var before = carrot.coinGain;

        // Thirty seconds pass with the potato farm on screen, so whatever carrot gains is earned
        // out of sight.
        game.Settle(30f);

        Assert.Equal(GameData.FARM_ID.potato, game.Hub.playerInfo.farmID);
        Assert.True(carrot.coinGain > before);
        Assert.True(game.Hub.farmDataDic[GameData.FARM_ID.potato].coinGain > 0);
        // The gain must also reach the save, not just the live farm data.
        Assert.Equal(carrot.coinGain, game.Save.getFarmCoin(GameData.FARM_ID.carrot));
    }

    [Fact]
    public void The_right_arrow_is_hidden_on_the_last_farm()
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
            {
                prepared.Save.setFarmLevel(farmID, 1, false);
            }
        });
        // Goes straight to the last farm in the sequence instead of tapping through the others.
        // All farms were given level 1 beforehand, so the hidden arrow comes from the position and
        // not from an unbought farm.
        game.MainScreen().updateFarm(game.Hub.getFarmID(MainUIManager.LAST_FARM_SEQUENCE), false);

        Assert.False(game.MainScreen().farmRightButton!.ActiveSelf);
        Assert.True(game.MainScreen().farmLeftButton!.ActiveSelf);
    }

    /// <summary>
    /// A tap that a fever turns away must not count as the tap the tutorial is waiting for. If it
    /// took the lock without switching farms, the tutorial would move on from a step that never
    /// happened.
    /// </summary>
    [Fact]
    public void A_press_during_a_fever_leaves_the_awaited_tutorial_step_waiting()
    {
        var game = StartWithTwoFarms();
        game.Hub.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_FARM);
        game.Hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].setBuff(30f);

        game.Tap(MainLayout.farmRightArrow);

        Assert.Contains(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_FARM, game.Hub.touchLockList);
        Assert.Equal(GameData.FARM_ID.carrot, game.Hub.playerInfo.farmID);

        // Ends the fever by its flag instead of waiting out the 30 seconds. The same tap then both
        // takes the lock and switches the farm.
        game.Hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].isOn = false;
        game.Tap(MainLayout.farmRightArrow);

        Assert.DoesNotContain(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_FARM, game.Hub.touchLockList);
        Assert.Equal(GameData.FARM_ID.potato, game.Hub.playerInfo.farmID);
    }

    [Fact]
    public void Before_the_farm_step_the_menu_is_locked_except_settings_and_work()
    {
        // Uses a plain start, not a prepared one, because the locks depend on how far the tutorial
        // has come.
        var game = BoardGame.Start().PlayWorkStep();
        var main = game.MainScreen();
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

        // Settings is the counterexample: its button is open and its lock sign hidden at the same
        // moment.
        var setting = main.mainUILockList.Single(entry => entry.mainUILock == GameData.MAIN_UI_LOCK.SETTING);
        Assert.False(setting.buttonObj!.Locked);
        Assert.False(setting.obj!.ActiveSelf);

        // Unlocking by hand must bring back the normal button image, without the _off ending, and
        // keep the caption.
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
        var game = BoardGame.StartPrepared();
        // The language changes after the start, so the caption is checked through the lock changes
        // that follow. Locking and unlocking both have to leave it visible.
        Quillmoor.Text.LanguageManager.getInstance().setLanguage(locale);
        var main = game.MainScreen();

        main.setMainUILock(mainUILock, true);
        Assert.True(main.mainUILockList.Single(entry => entry.mainUILock == mainUILock).text!.ActiveSelf);

        main.setMainUILock(mainUILock, false);
        Assert.True(main.mainUILockList.Single(entry => entry.mainUILock == mainUILock).text!.ActiveSelf);
    }

    [Fact]
    public void A_badge_asked_for_while_its_button_is_locked_waits_for_the_next_request()
    {
        var game = BoardGame.Start();
        var main = game.MainScreen();

        // The shop is still locked here, so this request is dropped and not kept for later:
        // unlocking alone does not light the badge. A second request, made once the button is
        // open, does.
        main.setNew(GameData.NEW_MAIN_UI_ID.shop);
        main.setMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP, false);
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));

        main.setNew(GameData.NEW_MAIN_UI_ID.shop);
        Assert.True(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));
        Assert.True(main.mainNewList.Single(info => info.newID == GameData.NEW_MAIN_UI_ID.shop).newEffect!.Owner.ActiveSelf);

        game.TapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));
    }

    /// <summary>
    /// Only the button the tutorial step is about may end the wait. Settings stays usable during
    /// the step but leaves the lock in place.
    /// </summary>
    [Fact]
    public void The_shop_button_takes_the_awaited_tutorial_lock_but_the_settings_button_does_not()
    {
        var game = BoardGame.StartPrepared();
        game.Hub.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP);

        game.TapMenu(GameData.MAIN_UI_LOCK.SETTING);
        Assert.Contains(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP, game.Hub.touchLockList);

        game.TapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        Assert.DoesNotContain(GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP, game.Hub.touchLockList);
    }

    [Fact]
    public void Interstitials_wait_for_the_pacing_time_and_for_a_quiet_time_after_a_video()
    {
        var game = BoardGame.StartPrepared();
        var native = RecordingNativeLayer.Attach();
        var clock = game.Host.Clock;
        var main = game.MainScreen();

        // Nothing is shown right after the start, since the pacing time counts from there.
        main._closeMainUI();
        Assert.Equal(0, native.Interstitials);

        // 119.5 seconds is just short of the pacing time; the next half second makes 120, and the
        // first interstitial appears.
        clock.Advance(TimeSpan.FromSeconds(119.5));
        main._closeMainUI();
        Assert.Equal(0, native.Interstitials);

        clock.Advance(TimeSpan.FromSeconds(0.5));
        main._closeMainUI();
        Assert.Equal(1, native.Interstitials);

        // 200 seconds is well past the pacing time, so only the quiet time after a video can hold
        // the next one back. The video is placed 29,999 ms ago, and one more millisecond makes the
        // full 30,000.
        clock.Advance(TimeSpan.FromSeconds(200));
        game.Hub.rewardedVideoInfo.nowTime = game.Hub.getCurrentTime() - 29_999;
        main._closeMainUI();
        Assert.Equal(1, native.Interstitials);

        clock.Advance(TimeSpan.FromMilliseconds(1));
        main._closeMainUI();
        Assert.Equal(2, native.Interstitials);
    }

    [Fact]
    public void A_full_combine_gauge_gives_its_gems_and_carries_the_surplus()
    {
        var game = BoardGame.StartPrepared();
        // At level 1 the goal is 20, so 23 merges fill the gauge with 3 to spare. The label stops
        // at 20/20 and does not show the surplus.
        game.Save.setMissionData(GameData.MISSION_DATA.COMBINE_LEVEL, 1, false);
        game.Save.setMissionData(GameData.MISSION_DATA.COMBINE, 23, false);
        var gems = game.Hub.playerInfo.gemCount;
        var guage = game.MainScreen().combineGuageUI!;
        // The mission values were written straight to the save, so the gauge has to be told to
        // read them.
        guage.updateCombineGuageUI();

        Assert.Equal("20/20", guage.guageLabel!.Text);
        Assert.Equal(1f, guage.guageBar!.FillAmount);
        Assert.Equal(CombineGuageUIManager.buttonOnImage, guage.getButton!.Owner.GetComponent<InterfaceSprite>()!.ImageName);

        // Collecting takes 20 from 23, carries 3 over and raises the level to 2, whose goal is 30.
        game.Tap(MainLayout.combineGetButton);

        Assert.Equal(gems + 2, game.Hub.playerInfo.gemCount);
        Assert.Equal(3, game.Save.getMissionData(GameData.MISSION_DATA.COMBINE));
        Assert.Equal(2, game.Save.getMissionData(GameData.MISSION_DATA.COMBINE_LEVEL));
        Assert.Equal("3/30", guage.guageLabel.Text);
        Assert.Contains((gems + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), game.ShownTexts());

        // With 3 of 30 the gauge is not full, so a second tap must give nothing.
        game.Tap(MainLayout.combineGetButton);
        Assert.Equal(gems + 2, game.Hub.playerInfo.gemCount);
    }

    /// <summary>
    /// 125 seconds is 2 minutes and 5 seconds, padded to 2:05. Minutes are not padded, and a
    /// negative time reads as 0:00.
    /// </summary>
    [Theory]
    [InlineData(125, "2:05")]
    [InlineData(59, "0:59")]
    [InlineData(600, "10:00")]
    [InlineData(-3, "0:00")]
    public void The_time_label_reads_minutes_and_two_digit_seconds(int seconds, string text) =>
        Assert.Equal(text, TimeManager.getTimeText(seconds));
}
