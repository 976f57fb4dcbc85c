/*
 * Runs the command line save tools on a preferences folder in a temporary directory and checks
 * exit code, output and files left behind. StoreLateGame puts a rich save on disk, Run executes
 * one command, and Preferences reopens the store to see what was written. Exit code 0 means done
 * and 1 refused; a refused import or restore must leave the save as it was and make no copy of it.
 */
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
        string file = Path.Combine(_temp.Path, "export.txt");
        // Nothing is stored yet, so the export is refused and must not leave an empty file.
        Assert.Equal(1, Run(new DesktopOptions { ExportSavePath = file }));
        Assert.False(File.Exists(file));

        string saved = StoreLateGame();
        Assert.Equal(0, Run(new DesktopOptions { ExportSavePath = file }));
        Assert.Equal(saved, File.ReadAllText(file));
    }

    [Fact]
    public void An_unreadable_import_changes_nothing_and_says_why()
    {
        string saved = StoreLateGame();
        string file = Path.Combine(_temp.Path, "bad.txt");
        File.WriteAllText(file, "AAEAAAD/////AQAAAAAAAAAMAgAAAA==");

        Assert.Equal(1, Run(new DesktopOptions { ImportSavePath = file }));

        Assert.Contains("nothing was changed", _errors.ToString());
        Assert.Equal(saved, Preferences().GetString(SaveData.SAVE_FILE_NAME));
        // The copy of the current save belongs to an import that goes ahead, so a refused one must
        // not create it.
        Assert.Empty(Directory.GetFiles(PreferencesFolder(), "save-before-import-*"));
    }

    [Fact]
    public void A_readable_import_keeps_the_current_save_beside_it_and_takes_its_place()
    {
        string old = StoreLateGame();
        // A newly started game gives a readable save that differs from the late one, so the swap
        // can be seen.
        var fresh = new SaveFixture();
        fresh.Start();
        string incoming = fresh.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        string file = Path.Combine(_temp.Path, "in.txt");
        // The added line break, as an editor might leave, must not end up in the stored text.
        File.WriteAllText(file, incoming + "\n");

        Assert.Equal(0, Run(new DesktopOptions { ImportSavePath = file }));

        Assert.Equal(incoming, Preferences().GetString(SaveData.SAVE_FILE_NAME));
        Assert.Equal(old, File.ReadAllText(Assert.Single(Directory.GetFiles(PreferencesFolder(), "save-before-import-*"))));
    }

    [Fact]
    public void A_save_an_earlier_build_kept_aside_imports()
    {
        StoreLateGame();
        // KeepAside returns the path of the file it wrote, which is imported straight from the
        // preferences folder.
        string file = new RejectedTextFile(PreferencesFolder()).KeepAside(SaveData.SAVE_FILE_NAME, OldBuildRecord.WithNegativeCountdown())!;

        Assert.Equal(0, Run(new DesktopOptions { ImportSavePath = file }));

        // The text is stored exactly as it was in the file, not written anew from the loaded
        // state.
        Assert.Equal(File.ReadAllText(file), Preferences().GetString(SaveData.SAVE_FILE_NAME));
    }

    [Fact]
    public void Dumping_prints_what_the_game_would_load_without_writing()
    {
        string saved = StoreLateGame();

        Assert.Equal(0, Run(new DesktopOptions { DumpState = true }));

        using var state = JsonDocument.Parse(_output.ToString());
        var root = state.RootElement;
        // Coins are compared as text because 10^75 + 12345 is far beyond what a double holds
        // exactly.
        Assert.Equal((System.Numerics.BigInteger.Pow(10, 75) + 12345).ToString(), root.GetProperty("coins").GetString());
        Assert.Equal(420, root.GetProperty("gems").GetInt32());
        Assert.Equal("COMPLETE", root.GetProperty("tutorialStep").GetString());
        Assert.Equal("roro", root.GetProperty("selectedCharacter").GetString());
        var fish = root.GetProperty("farms").GetProperty("fish");
        Assert.Equal(25, fish.GetProperty("level").GetInt32());
        Assert.Equal(16, fish.GetProperty("cellCount").GetInt32());
        Assert.Equal(16, fish.GetProperty("cropLevels").GetArrayLength());
        // The crop level of cell 0 follows the pattern of the late game record: 1 + (0 * 7 + 2) %
        // 29 = 3.
        Assert.Equal(1 + (0 * 7 + 2) % 29, fish.GetProperty("cropLevels")[0].GetInt32());
        Assert.Equal(saved, Preferences().GetString(SaveData.SAVE_FILE_NAME));
    }

    [Fact]
    public void Backups_are_listed_newest_first_and_one_is_restored_with_the_current_save_kept_beside_it()
    {
        // Having no backups is not an error, so the exit code is 0 and a message says so.
        Assert.Equal(0, Run(new DesktopOptions { ListBackups = true }));
        Assert.Contains("no backups", _output.ToString());

        string current = StoreLateGame();
        var fresh = new SaveFixture();
        fresh.Start();
        string older = fresh.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        var clock = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);
        var backups = new SaveBackupFolder(Path.Combine(PreferencesFolder(), SaveBackupFolder.FolderName), () => clock);
        Assert.Null(backups.keep(older));
        clock = clock.AddMinutes(10);
        // The newer backup is unreadable on purpose: it is still kept and listed, and becomes
        // number 1.
        Assert.Null(backups.keep("not a save at all"));
        // The output gathers text from every run, so the earlier message is cleared before the
        // lines are counted.
        _output.GetStringBuilder().Clear();

        Assert.Equal(0, Run(new DesktopOptions { ListBackups = true }));
        var lines = _output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith(" 1  ", lines[0]);
        // The name holds the date, the time and the milliseconds of the moved clock, 08:10.
        Assert.Contains("save-20260301-081000-000.txt", lines[0]);

        // Numbers count from 1 in listed order. Number 1 cannot be read and number 3 does not
        // exist, so both are refused.
        Assert.Equal(1, Run(new DesktopOptions { RestoreBackup = 1 }));
        Assert.Equal(1, Run(new DesktopOptions { RestoreBackup = 3 }));
        Assert.Equal(current, Preferences().GetString(SaveData.SAVE_FILE_NAME));
        Assert.Empty(Directory.GetFiles(PreferencesFolder(), "save-before-backup-*"));

        Assert.Equal(0, Run(new DesktopOptions { RestoreBackup = 2 }));
        Assert.Equal(older, Preferences().GetString(SaveData.SAVE_FILE_NAME));
        // Single also proves that the two refused attempts left no copy.
        Assert.Equal(current, File.ReadAllText(Assert.Single(Directory.GetFiles(PreferencesFolder(), "save-before-backup-*"))));
    }

    [Theory]
    [InlineData("--export-save")]
    [InlineData("--import-save")]
    [InlineData("--dump-state")]
    public void The_save_tools_look_for_no_fonts_until_a_game_asks(string command)
    {
        string saved = StoreLateGame();
        string file = Path.Combine(_temp.Path, "save.txt");
        File.WriteAllText(file, saved);
        string[] args = command == "--dump-state" ? [command] : [command, file];
        var options = CommandLineParser.Parse([.. args, "--data-dir", PreferencesFolder()]).Options!;
        // CreateGame throws, so a tool that started a game would fail the test.
        var host = new DesktopHost(options, new DesktopGameSetup { CreateGame = (_, _, _) => throw new InvalidOperationException("the save tools start no game") }, new RecordingLog(), _ => null);

        // The tools get the host's own services here, not those built by Run, since the host is
        // what tracks the font search.
        Assert.Equal(0, SaveCommands.Run(options, host.Preferences, host.Services, _output, _errors));
        Assert.False(host.FontsFound);

        // Asking for the font problem sets off the search, which shows that the false above meant
        // not yet searched.
        host.Services.FontProblem();
        Assert.True(host.FontsFound);
    }

    /// <summary>
    /// Fills a game in the fixture's own preferences, then copies its text to the store on disk.
    /// Save has to succeed, because later calls open a new store and see just what was written. The
    /// text is returned for comparison.
    /// </summary>
    private string StoreLateGame()
    {
        var fixture = new SaveFixture();
        LateGameRecord.Fill(fixture.Start());
        string text = fixture.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        var store = Preferences();
        store.SetString(SaveData.SAVE_FILE_NAME, text);
        Assert.True(store.Save());
        return text;
    }

    /// <summary>
    /// Opens the store anew, as a separate start of the program would, and hands the same one to
    /// the command and its services. Output and errors go to writers shared by the whole test.
    /// </summary>
    private int Run(DesktopOptions options)
    {
        var store = Preferences();
        var services = new HostServices
        {
            Preferences = store,
            Clock = new ManualClock(new DateTime(2026, 12, 23)),
            Log = new RecordingLog(),
            Art = new MemoryArtIndex(),
        };
        return SaveCommands.Run(options, store, services, _output, _errors);
    }

    /// <summary>
    /// A folder of its own, so exported and imported files beside it do not mix with the stored
    /// ones.
    /// </summary>
    private string PreferencesFolder() => Path.Combine(_temp.Path, "data");

    /// <summary>
    /// Opens the folder again on each call, so an assertion sees what is on disk and not a store's
    /// unsaved state.
    /// </summary>
    private FilePreferencesStore Preferences() => FilePreferencesStore.Open(PreferencesFolder(), new RecordingLog());
}
