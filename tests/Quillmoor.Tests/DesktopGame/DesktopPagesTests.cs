/*
 * Works the desktop pages for options, saves and backups as a player would, by pressing named
 * buttons in a game hosted in memory. The tests then read labels, notices, settings, stored
 * preferences or log lines to see what came of it. Notices are popups, so a test closes one with
 * its button before it goes on. An accepted import or restore asks for a restart through
 * RestartRequested, and the test calls Restart itself to get the game that plays the new record.
 */
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Save;
using Quillmoor.Tests.UI;
using Quillmoor.UI;
using Quillmoor.Text;
using Quillmoor.UI.Desktop;

namespace Quillmoor.Tests.DesktopGame;

public class DesktopPagesTests
{
    [Fact]
    public void The_options_page_changes_the_notation_the_volumes_and_mute_at_once_and_keeps_them()
    {
        var game = BoardGame.StartPrepared(prepared => prepared.Hub.coinCount = 123_456_789);
        var options = game.OpenOptions();

        // The same 123,456,789 coins show as 1.23e8 here and as 123e6 in the engineering notation,
        // whose exponent is a multiple of three.
        game.Press(options, "notation1Button");
        Assert.Equal("1.23e8", game.MainScreen().coinLabel!.Text);
        game.Press(options, "notation2Button");
        Assert.Equal("123e6", game.MainScreen().coinLabel!.Text);

        var bar = game.Runtime.Interface.DrawnRect(options.musicSlider!)!.Value;
        // The rectangle's X is its middle, so a quarter of the width further right is three
        // quarters along the bar: 75.
        game.Host.TapInterface(new System.Numerics.Vector2(bar.X + bar.Width / 4f, bar.Y)).Frame();
        game.Press(options, "muteButton");

        var kept = game.Game.desktop.settings.values;
        Assert.Equal((GameData.UNIT_NOTATION.engineering, 75, true), (kept.notation, kept.musicVolume, kept.isMuted));
        // Mute silences both gains but leaves the kept volume at 75, from which unmuting brings
        // back 0.75.
        Assert.Equal((0f, 0f), (game.Runtime.Audio.MusicGain, game.Runtime.Audio.EffectsGain));
        game.Press(options, "muteButton");
        Assert.Equal((0.75f, 1f), (game.Runtime.Audio.MusicGain, game.Runtime.Audio.EffectsGain));
        Assert.Equal("75 %", options.musicSlider!.valueLabel!.Text);
    }

    [Fact]
    public void A_save_copied_and_exported_from_the_page_is_the_record_being_played()
    {
        var game = BoardGame.StartPrepared();
        var options = game.OpenOptions();

        game.Press(options, "copySaveButton");
        Assert.Equal(DesktopPlay.Text(DESKTOP_TEXT.COPIED), game.Notice());
        Assert.Equal(game.Save.getSaveData(), game.Game.desktop.clipboard.getText());
        game.Press(game.Top<PopupManager>()!, "okButton");

        game.Press(options, "saveToFileButton");
        var documents = (MemoryDocumentsFolder)game.Game.desktop.documents;
        var (name, text) = Assert.Single(documents.files);
        Assert.StartsWith(SaveTextActions.exportPrefix, name);
        // A null reason means the check accepts the exported text as a save.
        Assert.Null(SaveTextCheck.check(text).reason);
        Assert.Contains(name, game.Notice());
    }

    [Theory]
    [InlineData("", DESKTOP_TEXT.IMPORT_EMPTY)]
    [InlineData("just some words", DESKTOP_TEXT.IMPORT_NOT_A_SAVE)]
    [InlineData("AAEAAAD/////\u0000\u0001", DESKTOP_TEXT.IMPORT_BINARY)]
    public void A_clipboard_that_holds_no_save_gives_one_message_and_changes_nothing(string clipboard, DESKTOP_TEXT message)
    {
        var game = BoardGame.StartPrepared();
        game.Game.desktop.clipboard.setText(clipboard);
        // Taken before the paste, so the comparison below shows that a refused text leaves the
        // stored record alone.
        string stored = game.Host.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        var options = game.OpenOptions();

        game.Press(options, "pasteSaveButton");

        Assert.Equal(DesktopPlay.Text(message), game.Notice());
        Assert.Equal(stored, game.Host.Preferences.GetString(SaveData.SAVE_FILE_NAME));
        Assert.False(game.Game.RestartRequested);
    }

    [Fact]
    public void A_huge_dropped_file_is_refused_and_a_good_one_replaces_the_game_after_a_yes()
    {
        var game = BoardGame.StartPrepared();
        string played = game.Save.getSaveData();
        // A second record with preferences of its own; its 420 gems tell it apart after the
        // restart.
        var other = new SaveFixture();
        LateGameRecord.Fill(other.Start());
        string incoming = other.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;

        game.Game.dropFile(new DroppedFile("/tmp/huge.txt", null, SaveTextCheck.SAVE_TEXT_PROBLEM.tooLarge));
        // The dropped file is answered within a frame, so the notice is there only after this.
        game.Host.Frame();
        Assert.Equal(DesktopPlay.Text(DESKTOP_TEXT.IMPORT_TOO_LARGE), game.Notice());
        game.Press(game.Top<PopupManager>()!, "okButton");

        // The added line break must not keep a good save from being accepted.
        game.Game.dropFile(new DroppedFile("/tmp/save.txt", incoming + "\n"));
        game.Host.Frame();
        Assert.Equal(DesktopPlay.Text(DESKTOP_TEXT.IMPORT_CONFIRM), game.Notice());
        game.Press(game.Top<PopupManager>()!, "yesButton");

        Assert.True(game.Game.RestartRequested);
        // The record that was being played is kept as text when the incoming one replaces it.
        Assert.Equal(played, Assert.Single(((Quillmoor.Engine.Hosting.Headless.MemoryTextKeeper)game.Host.Services.RejectedTextKeeper!).All).Text);
        var again = game.Restart();
        Assert.Equal(420, again.Save.getPlayerData(GameData.PLAYER_DATA.GEM));
    }

    [Fact]
    public void Backups_are_kept_at_start_and_every_ten_minutes_and_one_is_restored_from_the_page()
    {
        var game = BoardGame.StartPrepared(prepared => prepared.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 7, false));
        var backups = game.Game.desktop.backups;
        var first = Assert.Single(backups.list());
        Assert.Equal(game.Host.Preferences.GetString(SaveData.SAVE_FILE_NAME), backups.read(first));

        game.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 99, true);
        // Sixty seconds short of the interval there is still one backup; 61 more pass it by a
        // second.
        game.Host.Skip(DesktopPlayKeeper.backupSeconds - 60f);
        Assert.Single(backups.list());
        game.Host.Skip(61f);
        Assert.Equal(2, backups.list().Count);

        var options = game.OpenOptions();
        game.Press(options, "backupsButton");
        var page = game.Top<SaveBackupsPopupManager>()!;
        Assert.Equal(2, page.shown.Count);
        // This button holds the backup from the start, as the 7 gems after the restart show, not
        // the later one with 99.
        game.Press(page, "backup1Button");
        game.Press(game.Top<PopupManager>()!, "yesButton");

        Assert.True(game.Game.RestartRequested);
        Assert.Equal(7, game.Restart().Save.getPlayerData(GameData.PLAYER_DATA.GEM));
    }

    [Fact]
    public void A_backup_that_cannot_be_kept_is_told_once_and_play_and_saving_go_on()
    {
        var failing = new FailingBackups();
        var first = BoardGame.StartPrepared();
        var clock = first.Host.Clock;
        // The var pattern matches whatever inMemory returns, so the condition only gives the
        // features a name inside the expression, and the null branch is not taken. All but the
        // backups are then carried over.
        var game = BoardGame.Start(first.Host.Preferences.Reopen(), desktop: DesktopFeatures.inMemory(clock) is var memory
            ? new DesktopFeatures { settings = memory.settings, backups = failing, clipboard = memory.clipboard, documents = memory.documents }
            : null);

        // Two intervals and a second give two tries besides the one at the start, so three in all,
        // with three log lines but one popup.
        game.Host.Skip(DesktopPlayKeeper.backupSeconds * 2 + 1f);

        Assert.Equal(3, failing.Tries);
        Assert.Equal(3, game.Host.Log.Lines.Count(line => line.Contains("a backup of the save could not be kept")));
        // Both sides lose the part that names the problem: {1} in the template and the read-only
        // text in the notice.
        Assert.Equal(DesktopPlay.Text(DESKTOP_TEXT.BACKUP_FAILED).Replace("{1}", ""), game.Notice()?.Replace(LanguageManager.getInstance().getFileProblemText(Quillmoor.Engine.Hosting.FileProblem.ReadOnly), ""));
        Assert.Single(game.Hub.popupUIList.OfType<PopupManager>());
        Assert.True(game.Host.Preferences.Save());
    }

    private sealed class FailingBackups : ISaveBackups
    {
        public int Tries { get; private set; }

        /// <summary>
        /// Reports the same problem on each try, and counts it, so the test can tell repeated tries
        /// from repeated notices.
        /// </summary>
        public Quillmoor.Engine.Hosting.FileProblem? keep(string text)
        {
            Tries++;
            return Quillmoor.Engine.Hosting.FileProblem.ReadOnly;
        }

        public IReadOnlyList<SaveBackup> list() => [];

        public string? read(SaveBackup backup) => null;
    }
}
