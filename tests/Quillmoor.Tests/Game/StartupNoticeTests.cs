/*
 * Checks the popups that tell the player about trouble with the save, both at the start and during
 * play. A start-up case puts text into a preferences store, saves it and starts a game on the
 * reopened store; the case during play switches the host's store to failing and back. Each test
 * then reads the hub's popup list, where a notice appears as a PopupManager.
 */
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.UI;

namespace Quillmoor.Tests.Game;

public class StartupNoticeTests
{
    [Fact]
    public void A_save_that_cannot_be_read_is_told_once_play_begins_and_the_popup_closes_with_its_ok()
    {
        var preferences = new MemoryPreferencesStore();
        preferences.SetString(SaveData.SAVE_FILE_NAME, "this is not a save");
        preferences.Save();

        // The first dialog is left unread here, so the notice has to appear on a game that still
        // has its opening tutorial ahead.
        var game = BoardGame.Start(preferences.Reopen(), isReadFirstDialog: false);

        var notice = Assert.Single(game.Hub.popupUIList.OfType<PopupManager>());
        Assert.StartsWith("Your saved game could not be read", notice.descriptionLabel!.Text);
        game.Press(notice, "okButton");
        Assert.Empty(game.Hub.popupUIList.OfType<PopupManager>());
    }

    [Fact]
    public void A_readable_save_starts_without_a_notice()
    {
        // The first game exists just to leave a save that the second one can read.
        var first = BoardGame.Start();
        var game = BoardGame.Start(first.Host.Preferences.Reopen(), isReadFirstDialog: false);

        Assert.Empty(game.Hub.popupUIList.OfType<PopupManager>());
    }

    [Fact]
    public void A_save_failing_during_play_is_told_once_and_once_more_when_saving_works_again()
    {
        var game = BoardGame.StartPrepared();
        game.Host.Preferences.FailSaves = true;

        game.Save.updateSaveData();
        // The second failed write must not add a second popup; Single below fails if it does.
        game.Save.updateSaveData();
        game.Host.Frame();

        var notice = Assert.Single(game.Hub.popupUIList.OfType<PopupManager>());
        Assert.StartsWith("The game could not be saved: the disk is full.", notice.descriptionLabel!.Text);
        game.Host.TapInterface(Quillmoor.Content.MainLayout.popupOk).Frame();
        Assert.Empty(game.Hub.popupUIList.OfType<PopupManager>());

        game.Host.Preferences.FailSaves = false;
        // 21 seconds carry play past the twenty-second auto save, which now succeeds and brings
        // the message that saving works again.
        game.Host.Seconds(21f);
        Assert.Equal("The game saves again.", Assert.Single(game.Hub.popupUIList.OfType<PopupManager>()).descriptionLabel!.Text);
    }

    [Fact]
    public void A_notice_over_a_new_game_lies_above_the_tutorial_and_once_closed_the_work_button_answers()
    {
        var preferences = new MemoryPreferencesStore();
        preferences.SetString(SaveData.SAVE_FILE_NAME, "this is not a save");
        preferences.Save();
        var game = BoardGame.Start(preferences.Reopen(), isReadFirstDialog: false);

        var notice = Assert.Single(game.Hub.popupUIList.OfType<PopupManager>());
        // Only interface items with text are kept, so the notice and the tutorial dialog can each
        // be found by their words and compared by sorting order, where the higher number lies on
        // top.
        var texts = game.Host.RenderList.ItemsOf(Quillmoor.Engine.Rendering.RenderSpace.Interface).ToArray().Where(item => item.Text is { Length: > 0 }).ToArray();
        int noticeDepth = texts.Single(item => item.Text == notice.descriptionLabel!.Text).SortingOrder;
        int dialogDepth = texts.Single(item => item.Text!.Contains("Carrot Farm", StringComparison.Ordinal)).SortingOrder;
        Assert.True(noticeDepth > dialogDepth, "the notice lies under the tutorial's dialog");

        game.Host.TapInterface(Quillmoor.Content.MainLayout.popupOk).Frame();
        // The tutorial's dialog still stands after the notice is closed and has to be read through
        // before the work step can plant the first crop.
        Tutorial.DialogReader.ReadThrough(game.Host);
        game.PlayWorkStep();
        Assert.Single(game.Controller.getCropList());
    }
}
