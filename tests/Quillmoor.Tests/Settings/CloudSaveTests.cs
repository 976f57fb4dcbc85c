/*
 * Drives the save and load buttons of the settings popup in the headless game and checks the cloud
 * slot, the local preferences and the messages shown. A save asks one question before it writes; a
 * load asks one before it opens the slot and a second before it reads it, and SaveToSlot and
 * AskToLoad take a game through those steps. A second computer is played by starting another game
 * on the first one's stores, so that both see one slot while their preferences stay apart.
 */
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
    /// <summary>
    /// The cast holds only for games whose stores carry the in-memory slot; it gives the tests the
    /// slot's raw bytes and its failure switches.
    /// </summary>
    private static MemoryCloudSlot SlotOf(BoardGame game) => (MemoryCloudSlot)game.Stores.cloudSlot;

    /// <summary>
    /// A missing entry and an empty one both fail the length pattern and give null, so Assert.Null
    /// on this reads as "nothing was saved".
    /// </summary>
    private static string? SlotText(BoardGame game) =>
        SlotOf(game).read(GPGSManager.saveFileName) is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : null;

    private static BoardGame WithCoins(int coins, PlatformStores? stores = null) =>
        BoardGame.StartPrepared(prepared => prepared.Hub.coinCount = coins, stores: stores);

    /// <summary>
    /// Stops with the outcome message still up, for the caller to read. The settings popup stays
    /// open beneath it, so later steps can tap its buttons without opening it again.
    /// </summary>
    private static BoardGame SaveToSlot(BoardGame game)
    {
        game.OpenSettings();
        game.Tap(SettingsGame.SaveButton);
        Assert.Contains("Do you want to save?", game.ShownTexts());
        return game.TapYes();
    }

    /// <summary>Load, yes, and the slot is open: answers the second question's text.</summary>
    private static string AskToLoad(BoardGame game)
    {
        game.OpenSettings();
        game.Tap(SettingsGame.LoadButton);
        game.TapYes();
        // Single also proves that the first question has gone: two stacked popups would throw
        // here.
        return game.Hub.popupUIList.OfType<PopupManager>().Single().descriptionLabel!.Text;
    }

    [Fact]
    public void A_save_loaded_into_a_wiped_data_folder_gives_back_exactly_that_record_after_a_restart()
    {
        var first = WithCoins(1234);
        SaveToSlot(first);

        Assert.Equal(["SAVE SUCCESS"], first.MessageBoxes());
        Assert.False(first.MainScreen().connectPanel!.Owner.ActiveSelf);
        string saved = SlotText(first)!;
        Assert.Null(SaveTransfer.importProblem(saved));

        // Another computer: nothing in its data folder, the same synced slot.
        var other = BoardGame.StartPrepared(stores: first.Stores);
        // Taken before the load, because the load replaces this record and the test later looks
        // for it in the keeper.
        string otherRecord = other.Save.getSaveData();
        Assert.Equal("Do you want to load?", AskToLoad(other));
        Assert.False(other.MainScreen().connectPanel!.Owner.ActiveSelf);
        // The second yes reads the slot behind the panel; the answer comes in the next frame.
        other.Host.TapInterface(MainLayout.popupYes);
        // TapYes would settle for 0.2 seconds and run past this moment, so the bare tap above is
        // needed to catch the panel still up.
        Assert.True(other.MainScreen().connectPanel!.Owner.ActiveSelf);
        other.Settle(0.2f);

        Assert.Contains("LOAD COMPLETE", other.ShownTexts());
        Assert.Equal(saved, other.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        // The local record that gave way is not lost: the load hands it to the keeper, once and
        // unchanged.
        var kept = Assert.Single(((MemoryTextKeeper)other.Host.Services.RejectedTextKeeper!).All);
        Assert.Equal(otherRecord, kept.Text);
        Assert.False(other.Host.Game.QuitRequested);

        // Nothing is written before the game ends, whatever happens meanwhile.
        other.Hub.coinCount = 5;
        // One second past the auto save interval, so an auto save carrying the 5 coins would have
        // overwritten the loaded record by now.
        other.Settle(other.Hub.AUTO_SAVE_TIME + 1f);
        other.Game.Suspend(false);
        Assert.Equal(saved, other.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);

        other.Tap(MainLayout.popupOk);
        Assert.True(other.Host.Game.QuitRequested);
        var restarted = other.Restart();
        Assert.Equal(1234, (int)restarted.Hub.coinCount);
        // The coin count alone would not show that the rest came across, so the dumps of both
        // records are compared as well.
        Assert.Equal(
            SaveTransfer.dumpState(saved, first.Host.Services),
            SaveTransfer.dumpState(SaveTransfer.exportText(restarted.Host.Preferences), restarted.Host.Services));
    }

    /// <summary>
    /// The first value only names the case in a failure message. Null means that nothing is
    /// committed at all; the last case decodes cleanly from Base64 to valid JSON and must still be
    /// refused.
    /// </summary>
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
        var game = WithCoins(77);
        if (content != null)
        {
            SlotOf(game).commit(GPGSManager.saveFileName, content);
        }

        string before = game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME];
        AskToLoad(game);
        game.TapYes();

        Assert.True(game.ShownTexts().Contains("LOAD FAILED"), what);
        Assert.Equal(before, game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        // Nothing was replaced, so there is no old record to keep, unlike after a load that
        // succeeds.
        Assert.Empty(((MemoryTextKeeper)game.Host.Services.RejectedTextKeeper!).All);
        Assert.False(game.MainScreen().connectPanel!.Owner.ActiveSelf);
        game.Tap(MainLayout.popupOk);
        Assert.False(game.Host.Game.QuitRequested);

        // After a successful load writes are held back until the game ends; after a failed one
        // they must go on, so 78 has to survive the restart.
        game.Hub.coinCount = 78;
        game.Save.updateSaveData();
        Assert.Equal(78, (int)game.Restart().Hub.coinCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_or_the_back_key_at_the_second_question_changes_nothing_and_play_goes_on_saving(bool isBackKey)
    {
        var saver = WithCoins(500);
        SaveToSlot(saver);
        // Same slot, different progress: had the refused load gone through, the 500 coins would
        // show up in place of the 9.
        var game = WithCoins(9, saver.Stores);
        string before = game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME];

        AskToLoad(game);
        if (isBackKey)
        {
            game.Back();
        }
        else
        {
            game.TapNo();
        }

        Assert.Equal(before, game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        Assert.False(game.MainScreen().connectPanel!.Owner.ActiveSelf);
        // A step still waiting on the manager would mean that the refused load is only postponed.
        Assert.Null(GPGSManager.getInstance().nextExecute);
        Assert.DoesNotContain(game.Hub.popupUIList, popup => popup is PopupManager);
        game.Hub.coinCount = 10;
        game.Save.updateSaveData();
        Assert.Equal(10, (int)game.Restart().Hub.coinCount);
    }

    [Fact]
    public void No_to_the_first_question_opens_nothing()
    {
        var game = WithCoins(3);
        game.OpenSettings();
        game.Tap(SettingsGame.SaveButton);
        game.TapNo();

        Assert.Null(SlotText(game));
        Assert.Empty(game.MessageBoxes());
        Assert.False(game.MainScreen().connectPanel!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_slot_that_cannot_be_opened_or_written_is_told_and_the_local_save_is_untouched()
    {
        var game = WithCoins(40);
        string before = game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME];
        SlotOf(game).isUnreachable = true;

        // The question comes before the slot is touched, so the helper's own check passes even
        // though the slot cannot be opened.
        SaveToSlot(game);
        Assert.Contains("Save File Open Error", game.ShownTexts());
        Assert.False(game.MainScreen().connectPanel!.Owner.ActiveSelf);
        game.Tap(MainLayout.popupOk);

        game.Tap(SettingsGame.LoadButton);
        game.TapYes();
        Assert.Contains("Save File Open Error", game.ShownTexts());
        game.Tap(MainLayout.popupOk);

        // From here the slot opens but refuses the write, which is a different failure with a
        // message of its own.
        SlotOf(game).isUnreachable = false;
        SlotOf(game).isFull = true;
        game.Tap(SettingsGame.SaveButton);
        game.TapYes();
        Assert.Equal(["SAVE FAILED"], game.MessageBoxes());
        Assert.False(game.MainScreen().connectPanel!.Owner.ActiveSelf);
        Assert.Equal(before, game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
        Assert.False(game.Host.Game.QuitRequested);
    }

    [Fact]
    public void Signed_out_a_confirmed_save_only_signs_in_and_a_second_press_then_saves()
    {
        var prepared = WithCoins(60);
        var profile = new MemoryProfile("pat") { isRefusing = true };
        var game = BoardGame.Start(prepared.Host.Preferences.Reopen(), stores: prepared.Stores with { profile = profile });
        // The refused sign-in at the start puts up a message, which has to be closed before the
        // settings button can be reached.
        game.TapMessageOk();
        profile.isRefusing = false;

        SaveToSlot(game);
        // The confirmed save was spent on signing in: the player now has a name, but the slot is
        // still empty until the button is pressed again.
        Assert.Null(SlotText(game));
        Assert.True(GPGSManager.getInstance().isLoginGPGS);
        Assert.Equal("pat", game.Hub.playerInfo.userName);

        game.Tap(SettingsGame.SaveButton);
        game.TapYes();
        Assert.NotNull(SlotText(game));
    }

    [Fact]
    public void The_questions_and_answers_of_the_copy_show_no_close_button()
    {
        var game = WithCoins(1);
        game.OpenSettings();
        game.Tap(SettingsGame.SaveButton);
        Assert.False(game.Hub.popupUIList.OfType<PopupManager>().Single().closeButton!.ActiveSelf);
        game.TapYes();
        game.TapMessageOk();
        AskToLoad(game);
        Assert.False(game.Hub.popupUIList.OfType<PopupManager>().Single().closeButton!.ActiveSelf);
    }
}
