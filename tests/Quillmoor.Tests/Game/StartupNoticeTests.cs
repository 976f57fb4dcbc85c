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

        var game = BoardGame.start(preferences.Reopen(), isReadFirstDialog: false);

        var notice = Assert.Single(game.hub.popupUIList.OfType<PopupManager>());
        Assert.StartsWith("Your saved game could not be read", notice.descriptionLabel!.Text);
        game.press(notice, "okButton");
        Assert.Empty(game.hub.popupUIList.OfType<PopupManager>());
    }

    [Fact]
    public void A_readable_save_starts_without_a_notice()
    {
        var first = BoardGame.start();
        var game = BoardGame.start(first.host.Preferences.Reopen(), isReadFirstDialog: false);

        Assert.Empty(game.hub.popupUIList.OfType<PopupManager>());
    }

    [Fact]
    public void A_save_failing_during_play_is_told_once_and_once_more_when_saving_works_again()
    {
        var game = BoardGame.startPrepared();
        game.host.Preferences.FailSaves = true;

        game.save.updateSaveData();
        game.save.updateSaveData();
        game.host.Frame();

        var notice = Assert.Single(game.hub.popupUIList.OfType<PopupManager>());
        Assert.StartsWith("The game could not be saved: the disk is full.", notice.descriptionLabel!.Text);
        game.host.TapInterface(Quillmoor.Content.MainLayout.popupOk).Frame();
        Assert.Empty(game.hub.popupUIList.OfType<PopupManager>());

        game.host.Preferences.FailSaves = false;
        game.host.Seconds(21f);
        Assert.Equal("The game saves again.", Assert.Single(game.hub.popupUIList.OfType<PopupManager>()).descriptionLabel!.Text);
    }

    [Fact]
    public void A_notice_over_a_new_game_lies_above_the_tutorial_and_once_closed_the_work_button_answers()
    {
        var preferences = new MemoryPreferencesStore();
        preferences.SetString(SaveData.SAVE_FILE_NAME, "this is not a save");
        preferences.Save();
        var game = BoardGame.start(preferences.Reopen(), isReadFirstDialog: false);

        var notice = Assert.Single(game.hub.popupUIList.OfType<PopupManager>());
        var texts = game.host.RenderList.ItemsOf(Quillmoor.Engine.Rendering.RenderSpace.Interface).ToArray().Where(item => item.text is { Length: > 0 }).ToArray();
        int noticeDepth = texts.Single(item => item.text == notice.descriptionLabel!.Text).sortingOrder;
        int dialogDepth = texts.Single(item => item.text!.Contains("Carrot Farm", StringComparison.Ordinal)).sortingOrder;
        Assert.True(noticeDepth > dialogDepth, "the notice lies under the tutorial's dialog");

        game.host.TapInterface(Quillmoor.Content.MainLayout.popupOk).Frame();
        Tutorial.DialogReader.readThrough(game.host);
        game.playWorkStep();
        Assert.Single(game.controller.getCropList());
    }
}
