using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Save;
using Quillmoor.UI;
using Quillmoor.Text;
using Quillmoor.UI.Desktop;

namespace Quillmoor.Tests.DesktopGame;

public class DesktopPagesTests
{
    [Fact]
    public void The_options_page_changes_the_notation_the_volumes_and_mute_at_once_and_keeps_them()
    {
        var game = BoardGame.startPrepared(prepared => prepared.hub.coinCount = 123_456_789);
        var options = game.openOptions();

        game.press(options, "notation1Button");
        Assert.Equal("1.23e8", game.main().coinLabel!.Text);
        game.press(options, "notation2Button");
        Assert.Equal("123e6", game.main().coinLabel!.Text);

        var bar = game.runtime.Interface.DrawnRect(options.musicSlider!)!.Value;
        game.host.TapInterface(new System.Numerics.Vector2(bar.X + bar.Width / 4f, bar.Y)).Frame();
        game.press(options, "muteButton");

        var kept = game.game.desktop.settings.values;
        Assert.Equal((GameData.UNIT_NOTATION.engineering, 75, true), (kept.notation, kept.musicVolume, kept.isMuted));
        Assert.Equal((0f, 0f), (game.runtime.Audio.MusicGain, game.runtime.Audio.EffectsGain));
        game.press(options, "muteButton");
        Assert.Equal((0.75f, 1f), (game.runtime.Audio.MusicGain, game.runtime.Audio.EffectsGain));
        Assert.Equal("75 %", options.musicSlider!.valueLabel!.Text);
    }

    [Fact]
    public void A_save_copied_and_exported_from_the_page_is_the_record_being_played()
    {
        var game = BoardGame.startPrepared();
        var options = game.openOptions();

        game.press(options, "copySaveButton");
        Assert.Equal(DesktopPlay.text(DESKTOP_TEXT.COPIED), game.notice());
        Assert.Equal(game.save.getSaveData(), game.game.desktop.clipboard.getText());
        game.press(game.top<PopupManager>()!, "okButton");

        game.press(options, "saveToFileButton");
        var documents = (MemoryDocumentsFolder)game.game.desktop.documents;
        var (name, text) = Assert.Single(documents.files);
        Assert.StartsWith(SaveTextActions.exportPrefix, name);
        Assert.Null(SaveTextCheck.check(text).reason);
        Assert.Contains(name, game.notice());
    }

    [Theory]
    [InlineData("", DESKTOP_TEXT.IMPORT_EMPTY)]
    [InlineData("just some words", DESKTOP_TEXT.IMPORT_NOT_A_SAVE)]
    [InlineData("AAEAAAD/////\u0000\u0001", DESKTOP_TEXT.IMPORT_BINARY)]
    public void A_clipboard_that_holds_no_save_gives_one_message_and_changes_nothing(string clipboard, DESKTOP_TEXT message)
    {
        var game = BoardGame.startPrepared();
        game.game.desktop.clipboard.setText(clipboard);
        string stored = game.host.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        var options = game.openOptions();

        game.press(options, "pasteSaveButton");

        Assert.Equal(DesktopPlay.text(message), game.notice());
        Assert.Equal(stored, game.host.Preferences.GetString(SaveData.SAVE_FILE_NAME));
        Assert.False(game.game.RestartRequested);
    }

    [Fact]
    public void A_huge_dropped_file_is_refused_and_a_good_one_replaces_the_game_after_a_yes()
    {
        var game = BoardGame.startPrepared();
        string played = game.save.getSaveData();
        var other = new SaveFixture();
        LateGameRecord.fill(other.start());
        string incoming = other.preferences.GetString(SaveData.SAVE_FILE_NAME)!;

        game.game.dropFile(new DroppedFile("/tmp/huge.txt", null, SaveTextCheck.SAVE_TEXT_PROBLEM.tooLarge));
        game.host.Frame();
        Assert.Equal(DesktopPlay.text(DESKTOP_TEXT.IMPORT_TOO_LARGE), game.notice());
        game.press(game.top<PopupManager>()!, "okButton");

        game.game.dropFile(new DroppedFile("/tmp/save.txt", incoming + "\n"));
        game.host.Frame();
        Assert.Equal(DesktopPlay.text(DESKTOP_TEXT.IMPORT_CONFIRM), game.notice());
        game.press(game.top<PopupManager>()!, "yesButton");

        Assert.True(game.game.RestartRequested);
        Assert.Equal(played, Assert.Single(((Quillmoor.Engine.Hosting.Headless.MemoryTextKeeper)game.host.Services.rejectedTextKeeper!).All).text);
        var again = game.restart();
        Assert.Equal(420, again.save.getPlayerData(GameData.PLAYER_DATA.GEM));
    }

    [Fact]
    public void Backups_are_kept_at_start_and_every_ten_minutes_and_one_is_restored_from_the_page()
    {
        var game = BoardGame.startPrepared(prepared => prepared.save.setPlayerData(GameData.PLAYER_DATA.GEM, 7, false));
        var backups = game.game.desktop.backups;
        var first = Assert.Single(backups.list());
        Assert.Equal(game.host.Preferences.GetString(SaveData.SAVE_FILE_NAME), backups.read(first));

        game.save.setPlayerData(GameData.PLAYER_DATA.GEM, 99, true);
        game.host.Skip(DesktopPlayKeeper.backupSeconds - 60f);
        Assert.Single(backups.list());
        game.host.Skip(61f);
        Assert.Equal(2, backups.list().Count);

        var options = game.openOptions();
        game.press(options, "backupsButton");
        var page = game.top<SaveBackupsPopupManager>()!;
        Assert.Equal(2, page.shown.Count);
        game.press(page, "backup1Button");
        game.press(game.top<PopupManager>()!, "yesButton");

        Assert.True(game.game.RestartRequested);
        Assert.Equal(7, game.restart().save.getPlayerData(GameData.PLAYER_DATA.GEM));
    }

    [Fact]
    public void A_backup_that_cannot_be_kept_is_told_once_and_play_and_saving_go_on()
    {
        var failing = new FailingBackups();
        var first = BoardGame.startPrepared();
        var clock = first.host.Clock;
        var game = BoardGame.start(first.host.Preferences.Reopen(), desktop: DesktopFeatures.inMemory(clock) is var memory
            ? new DesktopFeatures { settings = memory.settings, backups = failing, clipboard = memory.clipboard, documents = memory.documents }
            : null);

        game.host.Skip(DesktopPlayKeeper.backupSeconds * 2 + 1f);

        Assert.Equal(3, failing.tries);
        Assert.Equal(3, game.host.Log.Lines.Count(line => line.Contains("a backup of the save could not be kept")));
        Assert.Equal(DesktopPlay.text(DESKTOP_TEXT.BACKUP_FAILED).Replace("{1}", ""), game.notice()?.Replace(LanguageManager.getInstance().getFileProblemText(Quillmoor.Engine.Hosting.FileProblem.ReadOnly), ""));
        Assert.Single(game.hub.popupUIList.OfType<PopupManager>());
        Assert.True(game.host.Preferences.Save());
    }

    private sealed class FailingBackups : ISaveBackups
    {
        public int tries { get; private set; }

        public Quillmoor.Engine.Hosting.FileProblem? keep(string text)
        {
            tries++;
            return Quillmoor.Engine.Hosting.FileProblem.ReadOnly;
        }

        public IReadOnlyList<SaveBackup> list() => [];

        public string? read(SaveBackup backup) => null;
    }
}
