using Quillmoor.Content;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Platform;

public class NativeManagerTests
{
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
        var game = BoardGame.startPrepared();
        game.send("completeRewardVideos", "True");
        game.messages().sendMessage("SomeOtherObject", nameof(NativeManager.startGame), "id");
        game.host.Frame();

        Assert.Equal(2, game.host.Log.Lines.Count(line => line.StartsWith("platform: no receiver for the native message", StringComparison.Ordinal)));
        Assert.Equal(0, game.hub.rewardedVideoInfo.nowTime);
        Assert.Equal("", game.hub.uuid);
    }

    [Fact]
    public void The_installation_identifier_is_kept_and_the_connect_panel_hides_on_either_message()
    {
        var game = BoardGame.startPrepared();
        game.send(nameof(NativeManager.startGame), "install-1");
        Assert.Equal("install-1", game.hub.uuid);

        foreach (var message in new[] { nameof(NativeManager.hideConnectPanel), nameof(NativeManager.showCompleteSaveData) })
        {
            game.main().showConnectPanel();
            Assert.Equal(["ConnectPopupManager"], game.openPopups());
            game.send(message, "ignored");
            Assert.Empty(game.openPopups());
            Assert.False(game.main().connectPanel!.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void A_restored_record_is_written_then_nothing_more_and_its_popup_only_leaves_the_game()
    {
        var restored = recordWithCoins(777);
        var game = BoardGame.startPrepared();
        game.main().showConnectPanel();

        game.send(nameof(NativeManager.loadCompleteData), restored);

        Assert.Equal(restored, game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        var popup = Assert.IsType<PopupManager>(Assert.Single(game.hub.popupUIList));
        Assert.False(popup.closeButton!.ActiveSelf);
        Assert.Contains("LOAD COMPLETE", game.shownTexts());

        game.hub.coinCount = 5;
        game.save.updateSaveData();
        game.settle(game.hub.AUTO_SAVE_TIME + 1f);
        Assert.Equal(restored, game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        Assert.False(game.host.Game.QuitRequested);

        game.tap(MainLayout.popupOk);
        Assert.True(game.host.Game.QuitRequested);
        Assert.Equal(777, (int)game.restart().hub.coinCount);
    }

    [Fact]
    public void The_back_key_on_the_restore_popup_ends_the_game_as_well()
    {
        var restored = recordWithCoins(777);
        var game = BoardGame.startPrepared();
        game.send(nameof(NativeManager.loadCompleteData), restored);

        game.back();

        Assert.Empty(game.openPopups());
        Assert.True(game.host.Game.QuitRequested);
    }

    [Fact]
    public void A_record_the_game_could_not_load_is_refused_and_the_save_kept_and_still_written()
    {
        var game = BoardGame.startPrepared();
        var kept = game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME];

        game.send(nameof(NativeManager.loadCompleteData), "not a record");

        Assert.Equal(kept, game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        Assert.Contains("LOAD FAILED", game.shownTexts());
        game.tap(MainLayout.popupOk);
        Assert.False(game.host.Game.QuitRequested);

        game.hub.coinCount = 42;
        game.save.updateSaveData();
        Assert.Equal(42, (int)game.restart().hub.coinCount);
    }

    private static string recordWithCoins(int coins)
    {
        var other = BoardGame.startPrepared();
        other.hub.coinCount = coins;
        other.save.updateSaveData();
        return SaveTransfer.exportText(other.host.Preferences)!;
    }
}
