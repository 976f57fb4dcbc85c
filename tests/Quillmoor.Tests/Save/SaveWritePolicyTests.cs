/*
 * Fixes when SaveData may write to the preferences store and when it must not. Writes stop for the
 * rest of a run after a restore, or when an unreadable record could not be kept aside, and nothing
 * is written before the save has been loaded. Otherwise a change without a flush stays in memory
 * until the next updateSaveData. The tests compare the stored text itself or start again on the
 * same store, so values in memory cannot hide a wrong write.
 */
using Quillmoor.Data;
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Save;

public class SaveWritePolicyTests
{
    /// <summary>
    /// The 7 gems are pending when the restore happens and must not leak into it. Afterwards a
    /// flushing setter, a plain flush and a delete are each tried, and the restored text has to
    /// outlast all three; the next run then reads 0 gems.
    /// </summary>
    [Fact]
    public void After_a_restore_nothing_is_written_again_in_that_run()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();
        string restored = saveData.getSaveData();
        saveData.setPlayerData(PLAYER_DATA.GEM, 7, false);

        saveData.replaceSaveData(restored);
        saveData.setPlayerData(PLAYER_DATA.GEM, 99, true);
        saveData.updateSaveData();
        saveData.deleteSaveData();

        Assert.Equal(restored, fixture.Preferences.GetString(SaveData.SAVE_FILE_NAME));
        Assert.True(saveData.isWriteStopped);
        Assert.Equal(0, fixture.Start().getPlayerData(PLAYER_DATA.GEM));
    }

    [Fact]
    public void A_flush_before_the_save_was_read_never_writes_over_it()
    {
        var fixture = new SaveFixture();
        fixture.Start().setPlayerData(PLAYER_DATA.GEM, 5, true);
        string stored = fixture.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;

        // The context is begun without initSaveData, so its save is still empty in memory. Writing
        // it out now would replace the player's record with nothing.
        GameContext.begin(fixture.Host());
        SaveData.getInstance().updateSaveData();

        Assert.Equal(stored, fixture.Preferences.GetString(SaveData.SAVE_FILE_NAME));
    }

    /// <summary>
    /// The store shows 0 gems until updateSaveData runs. That flush also sets the autosave timer
    /// back from 12 to 0, so the wait for the next autosave starts over.
    /// </summary>
    [Fact]
    public void A_write_without_flush_waits_for_the_next_flush()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();

        saveData.setPlayerData(PLAYER_DATA.GEM, 3, false);
        Assert.Equal(0, new SaveFixtureView(fixture).StoredGems());

        GameData.getInstance().nowAutoSaveTime = 12;
        saveData.updateSaveData();
        Assert.Equal(3, new SaveFixtureView(fixture).StoredGems());
        Assert.Equal(0, GameData.getInstance().nowAutoSaveTime);
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAEAAAD/////")]
    [InlineData("")]
    public void An_unreadable_record_is_kept_aside_and_the_game_starts_anew(string storedText)
    {
        var fixture = new SaveFixture();
        fixture.Preferences.SetString(SaveData.SAVE_FILE_NAME, storedText);

        var saveData = fixture.Start();

        // An empty text counts as no save at all, so it is no load problem.
        if (storedText.Length == 0)
        {
            Assert.Null(saveData.loadProblem);
            return;
        }

        Assert.NotNull(saveData.loadProblem);
        Assert.Equal(storedText, Assert.Single(fixture.KeptAside).Text);
        // Carrot level 1 is the first-run state, so the game has started anew.
        Assert.Equal(1, saveData.getFarmLevel(FARM_ID.carrot));
    }

    /// <summary>
    /// With the keeper failing, the preferences hold the only copy of the broken text. Writes
    /// therefore stop for this run, even though the game itself goes on.
    /// </summary>
    [Fact]
    public void A_record_that_cannot_be_kept_aside_is_never_overwritten()
    {
        var fixture = new SaveFixture { CanKeepAside = false };
        fixture.Preferences.SetString(SaveData.SAVE_FILE_NAME, "broken");

        var saveData = fixture.Start();
        saveData.updateSaveData();

        Assert.Equal("broken", fixture.Preferences.GetString(SaveData.SAVE_FILE_NAME));
        Assert.True(saveData.isWriteStopped);
    }

    // Reads what reached the preferences store, never the memory of the running game.
    private sealed class SaveFixtureView(SaveFixture fixture)
    {
        public int StoredGems()
        {
            var outer = fixture.StoredOuterRecord();
            // A player family that was never written is missing from the outer record, which reads
            // as 0 gems.
            if (!outer.TryGetValue("PLAYER", out var text))
            {
                return 0;
            }

            Assert.True(SavedMapText.tryDecode(text, out Dictionary<PLAYER_DATA, int>? player, out _));
            return player!.GetValueOrDefault(PLAYER_DATA.GEM);
        }
    }
}
