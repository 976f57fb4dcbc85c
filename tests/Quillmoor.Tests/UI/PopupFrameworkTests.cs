/*
 * Checks how popups stack, what they answer and what is kept in the save afterwards. Each test
 * starts its own prepared board, raises popups through the main screen or the controller, answers
 * them with taps or Back, then reads OpenPopups, the collected callback answers and the save. Back
 * goes to the topmost popup, and with none open it raises the exit prompt, so the number of Back
 * presses in a test matters.
 */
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
        var game = BoardGame.StartPrepared();
        var main = game.MainScreen();
        main.showPopup(PopupManager.POPUP_TYPE.OK, "one", "first", null, false);
        main.showWarningPopup(GameData.FARM_ID.carrot, game.Crop(2), _ => { });
        main.showPopup(PopupManager.POPUP_TYPE.YESNO, "three", "third", null, false);
        // The names run from the bottom of the stack to the top, so each Back below removes the
        // last one.
        Assert.Equal(["PopupManager", "WarningPopupManager", "PopupManager"], game.OpenPopups());

        game.Back();
        Assert.Equal(["PopupManager", "WarningPopupManager"], game.OpenPopups());
        game.Back();
        Assert.Equal(["PopupManager"], game.OpenPopups());
        game.Back();
        Assert.Empty(game.OpenPopups());

        // With the stack empty, Back raises the exit prompt, and a second Back closes that prompt
        // without quitting.
        game.Back();
        Assert.Equal(["PromotionExitPopupManager"], game.OpenPopups());
        game.Back();
        Assert.Empty(game.OpenPopups());
        Assert.False(game.Host.Game.QuitRequested);
    }

    [Fact]
    public void A_message_box_answers_its_button_once_and_the_back_key_answers_nothing()
    {
        var game = BoardGame.StartPrepared();
        var answers = new List<PopupManager.POPUP_RESULT>();
        game.MainScreen().showPopup(PopupManager.POPUP_TYPE.YESNO, "title", "text", answers.Add, false);
        Assert.Contains("text", game.ShownTexts());

        // The second tap lands after the box has closed; had it still been heard, the list would
        // hold two NO answers.
        game.Tap(MainLayout.popupNo).Tap(MainLayout.popupNo);
        Assert.Equal([PopupManager.POPUP_RESULT.NO], answers);
        Assert.Empty(game.OpenPopups());
        Assert.DoesNotContain("text", game.ShownTexts());

        game.MainScreen().showPopup(PopupManager.POPUP_TYPE.YESNO, "title", "again", answers.Add, false);
        game.Back();
        // The list is shared by all three boxes, so the single NO is still the first box's answer
        // and Back has added nothing.
        Assert.Equal([PopupManager.POPUP_RESULT.NO], answers);
        Assert.Empty(game.OpenPopups());

        // The close button dismisses like the back key: a question is never answered yes by closing it.
        game.MainScreen().showPopup(PopupManager.POPUP_TYPE.YESNO, "title", "closed", answers.Add, false);
        game.Host.Frame();
        game.Tap(MainLayout.popupClose);
        Assert.Equal([PopupManager.POPUP_RESULT.NO], answers);
        Assert.Empty(game.OpenPopups());
    }

    [Fact]
    public void A_message_box_can_hide_its_close_button_and_letters_its_ok_caption()
    {
        var game = BoardGame.StartPrepared();
        var answers = new List<PopupManager.POPUP_RESULT>();
        game.MainScreen().showPopup(PopupManager.POPUP_TYPE.OK, "", "saved", answers.Add, true);
        game.Host.Frame();
        var popup = game.Hub.popupUIList.OfType<PopupManager>().Single();

        Assert.False(popup.closeButton!.ActiveSelf);
        Assert.False(popup.yesNoPanel!.ActiveSelf);
        // The caption is a picture, not a text, so its language is read from the image name.
        Assert.Equal("ui_text_ok_en", popup.okText!.ImageName);

        game.Tap(MainLayout.popupOk);
        Assert.Equal([PopupManager.POPUP_RESULT.OK], answers);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_crop_warning_answers_once_whether_the_pet_may_eat(bool isYes, bool expected)
    {
        var game = BoardGame.StartPrepared();
        var answers = new List<bool>();
        game.MainScreen().showWarningPopup(GameData.FARM_ID.carrot, game.Crop(3), answers.Add);
        game.Host.Frame();
        if (isYes)
        {
            game.Tap(MainLayout.popupYes);
        }
        else
        {
            // Unlike the message box, which stays silent on Back, the crop warning reports false
            // here.
            game.Back();
        }

        // The warning is already answered by now, so this extra press must not add a second value
        // to the list.
        game.Back();
        Assert.Equal([expected], answers);
    }

    /// <summary>
    /// A negative count is replaced by the compensation, while any other count is added to: -30
    /// becomes 500 and not 470, and 40 becomes 540.
    /// </summary>
    [Theory]
    [InlineData(-30, 500)]
    [InlineData(40, 540)]
    public void The_error_compensation_replaces_a_negative_gem_count_and_then_offers_the_balance_reward(int gems, int expected)
    {
        var game = BoardGame.StartPrepared();
        // Both flags must be off before checkRewardPopup runs, as each stands for a reward already
        // taken and the test expects both offers, one after the other.
        game.Save.setOnOff(GameData.ONOFF_ID.IS_GET_ERROR_REWARD, false, false);
        game.Save.setOnOff(GameData.ONOFF_ID.IS_GET_BALANCE_REWARD, false, false);
        game.Hub.playerInfo.gemCount = gems;
        game.MainScreen().checkRewardPopup();
        game.Host.Frame();

        // A reward popup cannot be dismissed with Back; it stays open until its OK button is
        // tapped.
        game.Back();
        Assert.Equal(["RewardPopupManager"], game.OpenPopups());

        game.Tap(MainLayout.popupOk);
        Assert.Equal(expected, game.Hub.playerInfo.gemCount);
        Assert.Equal(expected, game.Save.getPlayerData(GameData.PLAYER_DATA.GEM));
        Assert.True(game.Save.getOnOff(GameData.ONOFF_ID.IS_GET_ERROR_REWARD));
        // The name is the same as before, but this is the second offer: the first is now marked as
        // taken, and the next tap pays MODIFY_BALANCE_GEM.
        Assert.Equal(["RewardPopupManager"], game.OpenPopups());

        game.Tap(MainLayout.popupOk);
        Assert.Equal(expected + RewardPopupManager.MODIFY_BALANCE_GEM, game.Hub.playerInfo.gemCount);
        Assert.Empty(game.OpenPopups());
        Assert.Contains((expected + RewardPopupManager.MODIFY_BALANCE_GEM).ToString(System.Globalization.CultureInfo.InvariantCulture), game.ShownTexts());
        // Reading after a restart shows that the total was really stored, not only held by the
        // running game.
        Assert.Equal(expected + RewardPopupManager.MODIFY_BALANCE_GEM, game.Restart().Save.getPlayerData(GameData.PLAYER_DATA.GEM));
    }

    [Fact]
    public void Leaving_through_the_exit_prompt_keeps_what_the_auto_save_had_not_written()
    {
        var game = BoardGame.StartPrepared();
        // The gem count lives both in playerInfo and in the save data, so the two are set alike
        // before leaving.
        game.Hub.playerInfo.gemCount = 77;
        game.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 77, false);

        game.Back().Tap(MainLayout.popupYes);

        Assert.True(game.Host.Game.QuitRequested);
        Assert.Equal(77, game.Restart().Save.getPlayerData(GameData.PLAYER_DATA.GEM));
    }

    [Fact]
    public void Leaving_after_a_cloud_restore_keeps_the_restored_record()
    {
        var game = BoardGame.StartPrepared();
        var restored = game.Save.getSaveData();
        game.Save.replaceSaveData(restored);
        // This change comes after the restore. If leaving wrote the running game's data, the 999
        // would end up in the stored record and the comparison below would fail.
        game.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 999, false);

        game.Back().Tap(MainLayout.popupYes);

        Assert.True(game.Host.Game.QuitRequested);
        Assert.Equal(restored, game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
    }

    [Fact]
    public void The_connect_panel_holds_the_back_key_until_it_is_hidden()
    {
        var game = BoardGame.StartPrepared();
        game.MainScreen().showConnectPanel();

        // Two presses show both halves of the rule: the panel does not close, and the exit prompt
        // does not open over it.
        game.Back().Back();
        Assert.Equal(["ConnectPopupManager"], game.OpenPopups());

        game.MainScreen().hideConnectPanel();
        Assert.Empty(game.OpenPopups());
        Assert.False(game.MainScreen().connectPanel!.Owner.ActiveSelf);
    }

    [Fact]
    public void The_pet_unlock_notice_opened_by_the_board_names_the_pet_and_reports_its_close_once()
    {
        var game = BoardGame.StartPrepared();
        var closes = 0;
        var made = game.Controller.getPrefabUI(MainGameManager.unlockPopupPrefab, game.Controller.getMainUI());
        made!.GetComponent<IUnlockPopup>()!.initUnlockPopup(0, (int)GameData.PET_ID.jindo, () => closes++);
        game.Host.Frame();

        Assert.Equal("pet_jindo_idle", made.GetComponent<UnlockPopupPanel>()!.character!.CurrentClip);
        // The first Back closes the notice and runs its callback; the second finds no popup and
        // raises the exit prompt, so the count must stay at 1.
        game.Back().Back();
        Assert.Equal(1, closes);
        Assert.Equal(["PromotionExitPopupManager"], game.OpenPopups());
    }
}
