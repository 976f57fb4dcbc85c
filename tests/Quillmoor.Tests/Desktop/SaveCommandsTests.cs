using System.Text.Json;
using Quillmoor.Desktop;
using Quillmoor.Desktop.CommandLine;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Engine;
using Quillmoor.Tests.Save;

namespace Quillmoor.Tests.Desktop;

public class SaveCommandsTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Exporting_writes_the_stored_text_and_refuses_when_there_is_none()
    {
        string file = Path.Combine(_temp.path, "export.txt");
        Assert.Equal(1, run(new DesktopOptions { exportSavePath = file }));
        Assert.False(File.Exists(file));

        string saved = storeLateGame();
        Assert.Equal(0, run(new DesktopOptions { exportSavePath = file }));
        Assert.Equal(saved, File.ReadAllText(file));
    }

    [Fact]
    public void An_unreadable_import_changes_nothing_and_says_why()
    {
        string saved = storeLateGame();
        string file = Path.Combine(_temp.path, "bad.txt");
        File.WriteAllText(file, "AAEAAAD/////AQAAAAAAAAAMAgAAAA==");

        Assert.Equal(1, run(new DesktopOptions { importSavePath = file }));

        Assert.Contains("nothing was changed", _errors.ToString());
        Assert.Equal(saved, preferences().GetString(SaveData.SAVE_FILE_NAME));
        Assert.Empty(Directory.GetFiles(preferencesFolder(), "save-before-import-*"));
    }

    [Fact]
    public void A_readable_import_keeps_the_current_save_beside_it_and_takes_its_place()
    {
        string old = storeLateGame();
        var fresh = new SaveFixture();
        fresh.start();
        string incoming = fresh.preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        string file = Path.Combine(_temp.path, "in.txt");
        File.WriteAllText(file, incoming + "\n");

        Assert.Equal(0, run(new DesktopOptions { importSavePath = file }));

        Assert.Equal(incoming, preferences().GetString(SaveData.SAVE_FILE_NAME));
        Assert.Equal(old, File.ReadAllText(Assert.Single(Directory.GetFiles(preferencesFolder(), "save-before-import-*"))));
    }

    [Fact]
    public void A_save_an_earlier_build_kept_aside_imports()
    {
        storeLateGame();
        string file = new RejectedTextFile(preferencesFolder()).keepAside(SaveData.SAVE_FILE_NAME, OldBuildRecord.withNegativeCountdown())!;

        Assert.Equal(0, run(new DesktopOptions { importSavePath = file }));

        Assert.Equal(File.ReadAllText(file), preferences().GetString(SaveData.SAVE_FILE_NAME));
    }

    [Fact]
    public void Dumping_prints_what_the_game_would_load_without_writing()
    {
        string saved = storeLateGame();

        Assert.Equal(0, run(new DesktopOptions { dumpState = true }));

        using var state = JsonDocument.Parse(_output.ToString());
        var root = state.RootElement;
        Assert.Equal((System.Numerics.BigInteger.Pow(10, 75) + 12345).ToString(), root.GetProperty("coins").GetString());
        Assert.Equal(420, root.GetProperty("gems").GetInt32());
        Assert.Equal("COMPLETE", root.GetProperty("tutorialStep").GetString());
        Assert.Equal("roro", root.GetProperty("selectedCharacter").GetString());
        var fish = root.GetProperty("farms").GetProperty("fish");
        Assert.Equal(25, fish.GetProperty("level").GetInt32());
        Assert.Equal(16, fish.GetProperty("cellCount").GetInt32());
        Assert.Equal(16, fish.GetProperty("cropLevels").GetArrayLength());
        Assert.Equal(1 + (0 * 7 + 2) % 29, fish.GetProperty("cropLevels")[0].GetInt32());
        Assert.Equal(saved, preferences().GetString(SaveData.SAVE_FILE_NAME));
    }

    [Fact]
    public void Backups_are_listed_newest_first_and_one_is_restored_with_the_current_save_kept_beside_it()
    {
        Assert.Equal(0, run(new DesktopOptions { listBackups = true }));
        Assert.Contains("no backups", _output.ToString());

        string current = storeLateGame();
        var fresh = new SaveFixture();
        fresh.start();
        string older = fresh.preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        var clock = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);
        var backups = new SaveBackupFolder(Path.Combine(preferencesFolder(), SaveBackupFolder.FolderName), () => clock);
        Assert.Null(backups.keep(older));
        clock = clock.AddMinutes(10);
        Assert.Null(backups.keep("not a save at all"));
        _output.GetStringBuilder().Clear();

        Assert.Equal(0, run(new DesktopOptions { listBackups = true }));
        var lines = _output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith(" 1  ", lines[0]);
        Assert.Contains("save-20260301-081000-000.txt", lines[0]);

        Assert.Equal(1, run(new DesktopOptions { restoreBackup = 1 }));
        Assert.Equal(1, run(new DesktopOptions { restoreBackup = 3 }));
        Assert.Equal(current, preferences().GetString(SaveData.SAVE_FILE_NAME));
        Assert.Empty(Directory.GetFiles(preferencesFolder(), "save-before-backup-*"));

        Assert.Equal(0, run(new DesktopOptions { restoreBackup = 2 }));
        Assert.Equal(older, preferences().GetString(SaveData.SAVE_FILE_NAME));
        Assert.Equal(current, File.ReadAllText(Assert.Single(Directory.GetFiles(preferencesFolder(), "save-before-backup-*"))));
    }

    [Theory]
    [InlineData("--export-save")]
    [InlineData("--import-save")]
    [InlineData("--dump-state")]
    public void The_save_tools_look_for_no_fonts_until_a_game_asks(string command)
    {
        string saved = storeLateGame();
        string file = Path.Combine(_temp.path, "save.txt");
        File.WriteAllText(file, saved);
        string[] args = command == "--dump-state" ? [command] : [command, file];
        var options = CommandLineParser.parse([.. args, "--data-dir", preferencesFolder()]).options!;
        var host = new DesktopHost(options, new DesktopGameSetup { createGame = (_, _, _) => throw new InvalidOperationException("the save tools start no game") }, new RecordingLog(), _ => null);

        Assert.Equal(0, SaveCommands.run(options, host.preferences, host.services, _output, _errors));
        Assert.False(host.fontsFound);

        host.services.fontProblem();
        Assert.True(host.fontsFound);
    }

    private string storeLateGame()
    {
        var fixture = new SaveFixture();
        LateGameRecord.fill(fixture.start());
        string text = fixture.preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        var store = preferences();
        store.SetString(SaveData.SAVE_FILE_NAME, text);
        Assert.True(store.Save());
        return text;
    }

    private int run(DesktopOptions options)
    {
        var store = preferences();
        var services = new HostServices
        {
            preferences = store,
            clock = new ManualClock(new DateTime(2026, 12, 23)),
            log = new RecordingLog(),
            art = new MemoryArtIndex(),
        };
        return SaveCommands.run(options, store, services, _output, _errors);
    }

    private string preferencesFolder() => Path.Combine(_temp.path, "data");

    private FilePreferencesStore preferences() => FilePreferencesStore.open(preferencesFolder(), new RecordingLog());
}
