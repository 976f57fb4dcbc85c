using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.UI;

/// <summary>Popups are raised as the board and the screens raise them (no player action raises a chosen one); they are answered by taps and the back key.</summary>
public class PopupFrameworkTests
{
    [Fact]
    public void The_back_key_closes_popups_topmost_first_then_opens_the_exit_prompt()
    {
        var game = BoardGame.startPrepared();
        var main = game.main();
        main.showPopup(PopupManager.POPUP_TYPE.OK, "one", "first", null, false);
        main.showWarningPopup(GameData.FARM_ID.carrot, game.crop(2), _ => { });
        main.showPopup(PopupManager.POPUP_TYPE.YESNO, "three", "third", null, false);
        Assert.Equal(["PopupManager", "WarningPopupManager", "PopupManager"], game.openPopups());

        game.back();
        Assert.Equal(["PopupManager", "WarningPopupManager"], game.openPopups());
        game.back();
        Assert.Equal(["PopupManager"], game.openPopups());
        game.back();
        Assert.Empty(game.openPopups());

        game.back();
        Assert.Equal(["PromotionExitPopupManager"], game.openPopups());
        game.back();
        Assert.Empty(game.openPopups());
        Assert.False(game.host.Game.QuitRequested);
    }

    [Fact]
    public void A_message_box_answers_its_button_once_and_the_back_key_answers_nothing()
    {
        var game = BoardGame.startPrepared();
        var answers = new List<PopupManager.POPUP_RESULT>();
        game.main().showPopup(PopupManager.POPUP_TYPE.YESNO, "title", "text", answers.Add, false);
        Assert.Contains("text", game.shownTexts());

        game.tap(MainLayout.popupNo).tap(MainLayout.popupNo);
        Assert.Equal([PopupManager.POPUP_RESULT.NO], answers);
        Assert.Empty(game.openPopups());
        Assert.DoesNotContain("text", game.shownTexts());

        game.main().showPopup(PopupManager.POPUP_TYPE.YESNO, "title", "again", answers.Add, false);
        game.back();
        Assert.Equal([PopupManager.POPUP_RESULT.NO], answers);
        Assert.Empty(game.openPopups());

        // The close button dismisses like the back key: a question is never answered yes by closing it.
        game.main().showPopup(PopupManager.POPUP_TYPE.YESNO, "title", "closed", answers.Add, false);
        game.host.Frame();
        game.tap(MainLayout.popupClose);
        Assert.Equal([PopupManager.POPUP_RESULT.NO], answers);
        Assert.Empty(game.openPopups());
    }

    [Fact]
    public void A_message_box_can_hide_its_close_button_and_letters_its_ok_caption()
    {
        var game = BoardGame.startPrepared();
        var answers = new List<PopupManager.POPUP_RESULT>();
        game.main().showPopup(PopupManager.POPUP_TYPE.OK, "", "saved", answers.Add, true);
        game.host.Frame();
        var popup = game.hub.popupUIList.OfType<PopupManager>().Single();

        Assert.False(popup.closeButton!.ActiveSelf);
        Assert.False(popup.yesNoPanel!.ActiveSelf);
        Assert.Equal("ui_text_ok_en", popup.okText!.ImageName);

        game.tap(MainLayout.popupOk);
        Assert.Equal([PopupManager.POPUP_RESULT.OK], answers);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_crop_warning_answers_once_whether_the_pet_may_eat(bool isYes, bool expected)
    {
        var game = BoardGame.startPrepared();
        var answers = new List<bool>();
        game.main().showWarningPopup(GameData.FARM_ID.carrot, game.crop(3), answers.Add);
        game.host.Frame();
        if (isYes)
        {
            game.tap(MainLayout.popupYes);
        }
        else
        {
            game.back();
        }

        game.back();
        Assert.Equal([expected], answers);
    }

    [Theory]
    [InlineData(-30, 500)]
    [InlineData(40, 540)]
    public void The_error_compensation_replaces_a_negative_gem_count_and_then_offers_the_balance_reward(int gems, int expected)
    {
        var game = BoardGame.startPrepared();
        game.save.setOnOff(GameData.ONOFF_ID.IS_GET_ERROR_REWARD, false, false);
        game.save.setOnOff(GameData.ONOFF_ID.IS_GET_BALANCE_REWARD, false, false);
        game.hub.playerInfo.gemCount = gems;
        game.main().checkRewardPopup();
        game.host.Frame();

        game.back();
        Assert.Equal(["RewardPopupManager"], game.openPopups());

        game.tap(MainLayout.popupOk);
        Assert.Equal(expected, game.hub.playerInfo.gemCount);
        Assert.Equal(expected, game.save.getPlayerData(GameData.PLAYER_DATA.GEM));
        Assert.True(game.save.getOnOff(GameData.ONOFF_ID.IS_GET_ERROR_REWARD));
        Assert.Equal(["RewardPopupManager"], game.openPopups());

        game.tap(MainLayout.popupOk);
        Assert.Equal(expected + RewardPopupManager.MODIFY_BALANCE_GEM, game.hub.playerInfo.gemCount);
        Assert.Empty(game.openPopups());
        Assert.Contains((expected + RewardPopupManager.MODIFY_BALANCE_GEM).ToString(System.Globalization.CultureInfo.InvariantCulture), game.shownTexts());
        Assert.Equal(expected + RewardPopupManager.MODIFY_BALANCE_GEM, game.restart().save.getPlayerData(GameData.PLAYER_DATA.GEM));
    }

    [Fact]
    public void Leaving_through_the_exit_prompt_keeps_what_the_auto_save_had_not_written()
    {
        var game = BoardGame.startPrepared();
        game.hub.playerInfo.gemCount = 77;
        game.save.setPlayerData(GameData.PLAYER_DATA.GEM, 77, false);

        game.back().tap(MainLayout.popupYes);

        Assert.True(game.host.Game.QuitRequested);
        Assert.Equal(77, game.restart().save.getPlayerData(GameData.PLAYER_DATA.GEM));
    }

    [Fact]
    public void Leaving_after_a_cloud_restore_keeps_the_restored_record()
    {
        var game = BoardGame.startPrepared();
        var restored = game.save.getSaveData();
        game.save.replaceSaveData(restored);
        game.save.setPlayerData(GameData.PLAYER_DATA.GEM, 999, false);

        game.back().tap(MainLayout.popupYes);

        Assert.True(game.host.Game.QuitRequested);
        Assert.Equal(restored, game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
    }

    [Fact]
    public void The_connect_panel_holds_the_back_key_until_it_is_hidden()
    {
        var game = BoardGame.startPrepared();
        game.main().showConnectPanel();

        game.back().back();
        Assert.Equal(["ConnectPopupManager"], game.openPopups());

        game.main().hideConnectPanel();
        Assert.Empty(game.openPopups());
        Assert.False(game.main().connectPanel!.Owner.ActiveSelf);
    }

    [Fact]
    public void The_pet_unlock_notice_opened_by_the_board_names_the_pet_and_reports_its_close_once()
    {
        var game = BoardGame.startPrepared();
        var closes = 0;
        var made = game.controller.getPrefabUI(MainGameManager.unlockPopupPrefab, game.controller.getMainUI());
        made!.GetComponent<IUnlockPopup>()!.initUnlockPopup(0, (int)GameData.PET_ID.jindo, () => closes++);
        game.host.Frame();

        Assert.Equal("pet_jindo_idle", made.GetComponent<UnlockPopupPanel>()!.character!.CurrentClip);
        game.back().back();
        Assert.Equal(1, closes);
        Assert.Equal(["PromotionExitPopupManager"], game.openPopups());
    }
}
