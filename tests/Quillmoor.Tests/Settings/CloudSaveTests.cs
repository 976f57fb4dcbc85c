using System.Text;
using Quillmoor.Content;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Platform;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Settings;

public class CloudSaveTests
{
    private static MemoryCloudSlot slotOf(BoardGame game) => (MemoryCloudSlot)game.stores.cloudSlot;

    private static string? slotText(BoardGame game) =>
        slotOf(game).read(GPGSManager.saveFileName) is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : null;

    private static BoardGame withCoins(int coins, PlatformStores? stores = null) =>
        BoardGame.startPrepared(prepared => prepared.hub.coinCount = coins, stores: stores);

    private static BoardGame saveToSlot(BoardGame game)
    {
        game.openSettings();
        game.tap(SettingsGame.saveButton);
        Assert.Contains("Do you want to save?", game.shownTexts());
        return game.tapYes();
    }

    /// <summary>Load, yes, and the slot is open: answers the second question's text.</summary>
    private static string askToLoad(BoardGame game)
    {
        game.openSettings();
        game.tap(SettingsGame.loadButton);
        game.tapYes();
        return game.hub.popupUIList.OfType<PopupManager>().Single().descriptionLabel!.Text;
    }

    [Fact]
    public void A_save_loaded_into_a_wiped_data_folder_gives_back_exactly_that_record_after_a_restart()
    {
        var first = withCoins(1234);
        saveToSlot(first);

        Assert.Equal(["SAVE SUCCESS"], first.messageBoxes());
        Assert.False(first.main().connectPanel!.Owner.ActiveSelf);
        string saved = slotText(first)!;
        Assert.Null(SaveTransfer.importProblem(saved));

        // Another computer: nothing in its data folder, the same synced slot.
        var other = BoardGame.startPrepared(stores: first.stores);
        string otherRecord = other.save.getSaveData();
        Assert.Equal("Do you want to load?", askToLoad(other));
        Assert.False(other.main().connectPanel!.Owner.ActiveSelf);
        // The second yes reads the slot behind the panel; the answer comes in the next frame.
        other.host.TapInterface(MainLayout.popupYes);
        Assert.True(other.main().connectPanel!.Owner.ActiveSelf);
        other.settle(0.2f);

        Assert.Contains("LOAD COMPLETE", other.shownTexts());
        Assert.Equal(saved, other.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        var kept = Assert.Single(((MemoryTextKeeper)other.host.Services.rejectedTextKeeper!).All);
        Assert.Equal(otherRecord, kept.text);
        Assert.False(other.host.Game.QuitRequested);

        // Nothing is written before the game ends, whatever happens meanwhile.
        other.hub.coinCount = 5;
        other.settle(other.hub.AUTO_SAVE_TIME + 1f);
        other.game.Suspend(false);
        Assert.Equal(saved, other.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);

        other.tap(MainLayout.popupOk);
        Assert.True(other.host.Game.QuitRequested);
        var restarted = other.restart();
        Assert.Equal(1234, (int)restarted.hub.coinCount);
        Assert.Equal(
            SaveTransfer.dumpState(saved, first.host.Services),
            SaveTransfer.dumpState(SaveTransfer.exportText(restarted.host.Preferences), restarted.host.Services));
    }

    public static TheoryData<string, byte[]?> UnusableSlots => new()
    {
        { "never written", null },
        { "garbage", Encoding.UTF8.GetBytes("this is no save record") },
        { "a record of another kind", Encoding.UTF8.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes("{\"coins\":99}"))) },
    };

    [Theory]
    [MemberData(nameof(UnusableSlots))]
    public void A_slot_that_holds_no_readable_record_fails_the_load_and_keeps_local_progress(string what, byte[]? content)
    {
        var game = withCoins(77);
        if (content != null)
        {
            slotOf(game).commit(GPGSManager.saveFileName, content);
        }

        string before = game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME];
        askToLoad(game);
        game.tapYes();

        Assert.True(game.shownTexts().Contains("LOAD FAILED"), what);
        Assert.Equal(before, game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        Assert.Empty(((MemoryTextKeeper)game.host.Services.rejectedTextKeeper!).All);
        Assert.False(game.main().connectPanel!.Owner.ActiveSelf);
        game.tap(MainLayout.popupOk);
        Assert.False(game.host.Game.QuitRequested);

        game.hub.coinCount = 78;
        game.save.updateSaveData();
        Assert.Equal(78, (int)game.restart().hub.coinCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_or_the_back_key_at_the_second_question_changes_nothing_and_play_goes_on_saving(bool isBackKey)
    {
        var saver = withCoins(500);
        saveToSlot(saver);
        var game = withCoins(9, saver.stores);
        string before = game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME];

        askToLoad(game);
        if (isBackKey)
        {
            game.back();
        }
        else
        {
            game.tapNo();
        }

        Assert.Equal(before, game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        Assert.False(game.main().connectPanel!.Owner.ActiveSelf);
        Assert.Null(GPGSManager.getInstance().nextExecute);
        Assert.DoesNotContain(game.hub.popupUIList, popup => popup is PopupManager);
        game.hub.coinCount = 10;
        game.save.updateSaveData();
        Assert.Equal(10, (int)game.restart().hub.coinCount);
    }

    [Fact]
    public void No_to_the_first_question_opens_nothing()
    {
        var game = withCoins(3);
        game.openSettings();
        game.tap(SettingsGame.saveButton);
        game.tapNo();

        Assert.Null(slotText(game));
        Assert.Empty(game.messageBoxes());
        Assert.False(game.main().connectPanel!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_slot_that_cannot_be_opened_or_written_is_told_and_the_local_save_is_untouched()
    {
        var game = withCoins(40);
        string before = game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME];
        slotOf(game).isUnreachable = true;

        saveToSlot(game);
        Assert.Contains("Save File Open Error", game.shownTexts());
        Assert.False(game.main().connectPanel!.Owner.ActiveSelf);
        game.tap(MainLayout.popupOk);

        game.tap(SettingsGame.loadButton);
        game.tapYes();
        Assert.Contains("Save File Open Error", game.shownTexts());
        game.tap(MainLayout.popupOk);

        slotOf(game).isUnreachable = false;
        slotOf(game).isFull = true;
        game.tap(SettingsGame.saveButton);
        game.tapYes();
        Assert.Equal(["SAVE FAILED"], game.messageBoxes());
        Assert.False(game.main().connectPanel!.Owner.ActiveSelf);
        Assert.Equal(before, game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        Assert.False(game.host.Game.QuitRequested);
    }

    [Fact]
    public void Signed_out_a_confirmed_save_only_signs_in_and_a_second_press_then_saves()
    {
        var prepared = withCoins(60);
        var profile = new MemoryProfile("pat") { isRefusing = true };
        var game = BoardGame.start(prepared.host.Preferences.Reopen(), stores: prepared.stores with { profile = profile });
        game.tapMessageOk();
        profile.isRefusing = false;

        saveToSlot(game);
        Assert.Null(slotText(game));
        Assert.True(GPGSManager.getInstance().isLoginGPGS);
        Assert.Equal("pat", game.hub.playerInfo.userName);

        game.tap(SettingsGame.saveButton);
        game.tapYes();
        Assert.NotNull(slotText(game));
    }

    [Fact]
    public void The_questions_and_answers_of_the_copy_show_no_close_button()
    {
        var game = withCoins(1);
        game.openSettings();
        game.tap(SettingsGame.saveButton);
        Assert.False(game.hub.popupUIList.OfType<PopupManager>().Single().closeButton!.ActiveSelf);
        game.tapYes();
        game.tapMessageOk();
        askToLoad(game);
        Assert.False(game.hub.popupUIList.OfType<PopupManager>().Single().closeButton!.ActiveSelf);
    }
}
