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
        // The new game's first dialog and its veil stand over the notice: the player reads it, then closes the notice.
        Tutorial.DialogReader.readThrough(game.host);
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
}
