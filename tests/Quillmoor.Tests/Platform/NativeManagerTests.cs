/*
 * Drives the game through the messages its native side sends: start, connect panel, and the
 * loading of a transferred save record. Send queues a message for the NativeManager object and
 * runs one frame, so its effects can be checked straight afterwards. The restore tests make their
 * record in a separate game with RecordWithCoins. An accepted record replaces the stored save and
 * stops further writing until the game is left, while a refused one leaves the save and its
 * writing as they were.
 */
using Quillmoor.Content;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Platform;

public class NativeManagerTests
{
    /// <summary>
    /// Case is ignored but the text is not trimmed: " True" counts as false here, whereas
    /// bool.TryParse would accept it. Other texts give false and do not throw.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("true", true)]
    [InlineData("TRUE", true)]
    [InlineData("False", false)]
    [InlineData("", false)]
    [InlineData(" True", false)]
    [InlineData("1", false)]
    [InlineData("yes", false)]
    public void Only_True_in_any_case_counts_as_true(string text, bool expected) =>
        Assert.Equal(expected, NativeManager.parseBool(text));

    [Fact]
    public void A_message_no_method_answers_is_logged_and_dropped()
    {
        var game = BoardGame.StartPrepared();
        // Two ways to miss: a method name with one letter too many on the right object, and a real
        // method name on an object that does not exist.
        game.Send("completeRewardVideos", "True");
        game.Messages().sendMessage("SomeOtherObject", nameof(NativeManager.startGame), "id");
        // Send already ran a frame for the first message; the second was queued directly and needs
        // this one to be delivered.
        game.Host.Frame();

        Assert.Equal(2, game.Host.Log.Lines.Count(line => line.StartsWith("platform: no receiver for the native message", StringComparison.Ordinal)));
        Assert.Equal(0, game.Hub.rewardedVideoInfo.nowTime);
        Assert.Equal("", game.Hub.uuid);
    }

    [Fact]
    public void The_installation_identifier_is_kept_and_the_connect_panel_hides_on_either_message()
    {
        var game = BoardGame.StartPrepared();
        game.Send(nameof(NativeManager.startGame), "install-1");
        Assert.Equal("install-1", game.Hub.uuid);

        foreach (var message in new[] { nameof(NativeManager.hideConnectPanel), nameof(NativeManager.showCompleteSaveData) })
        {
            // The panel is shown again on each pass, because the message before it has hidden it.
            game.MainScreen().showConnectPanel();
            Assert.Equal(["ConnectPopupManager"], game.OpenPopups());
            game.Send(message, "ignored");
            Assert.Empty(game.OpenPopups());
            Assert.False(game.MainScreen().connectPanel!.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void A_restored_record_is_written_then_nothing_more_and_its_popup_only_leaves_the_game()
    {
        // The record is made first, as RecordWithCoins starts a game of its own and the game under
        // test should be the latest one started.
        var restored = RecordWithCoins(777);
        var game = BoardGame.StartPrepared();
        game.MainScreen().showConnectPanel();

        game.Send(nameof(NativeManager.loadCompleteData), restored);

        Assert.Equal(restored, game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        var popup = Assert.IsType<PopupManager>(Assert.Single(game.Hub.popupUIList));
        // With no close button, OK is the button left on this popup, and it ends the game.
        Assert.False(popup.closeButton!.ActiveSelf);
        Assert.Contains("LOAD COMPLETE", game.ShownTexts());

        // Tries to overwrite the record in both ways, by an explicit save and by waiting one
        // second past the auto-save interval. If either wrote, the 5 coins of the running game
        // would replace the restored 777.
        game.Hub.coinCount = 5;
        game.Save.updateSaveData();
        game.Settle(game.Hub.AUTO_SAVE_TIME + 1f);
        Assert.Equal(restored, game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        Assert.False(game.Host.Game.QuitRequested);

        game.Tap(MainLayout.popupOk);
        Assert.True(game.Host.Game.QuitRequested);
        // The coins come from the restored record, so the next start really loads what was
        // written.
        Assert.Equal(777, (int)game.Restart().Hub.coinCount);
    }

    [Fact]
    public void The_back_key_on_the_restore_popup_ends_the_game_as_well()
    {
        var restored = RecordWithCoins(777);
        var game = BoardGame.StartPrepared();
        game.Send(nameof(NativeManager.loadCompleteData), restored);

        // Back is a second way out of the popup. It has to quit too, or the player would go on in
        // a game that no longer saves.
        game.Back();

        Assert.Empty(game.OpenPopups());
        Assert.True(game.Host.Game.QuitRequested);
    }

    [Fact]
    public void A_record_the_game_could_not_load_is_refused_and_the_save_kept_and_still_written()
    {
        var game = BoardGame.StartPrepared();
        var kept = game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME];

        game.Send(nameof(NativeManager.loadCompleteData), "not a record");

        Assert.Equal(kept, game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        Assert.Contains("LOAD FAILED", game.ShownTexts());
        game.Tap(MainLayout.popupOk);
        Assert.False(game.Host.Game.QuitRequested);

        // Unlike after a successful restore, saving must go on working: the 42 coins have to
        // survive the restart.
        game.Hub.coinCount = 42;
        game.Save.updateSaveData();
        Assert.Equal(42, (int)game.Restart().Hub.coinCount);
    }

    /// <summary>
    /// Plays a separate game, saves it with the given coins and exports its stored text, so the
    /// record is in the form the game itself writes.
    /// </summary>
    private static string RecordWithCoins(int coins)
    {
        var other = BoardGame.StartPrepared();
        other.Hub.coinCount = coins;
        other.Save.updateSaveData();
        return SaveTransfer.exportText(other.Host.Preferences)!;
    }
}
