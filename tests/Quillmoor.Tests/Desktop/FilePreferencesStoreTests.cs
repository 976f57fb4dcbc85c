/*
 * Checks how the preferences store keeps its values on disk and what it does when the file, its
 * backup or the folder fails it. Values set are held in memory until Save writes them, so most
 * tests save and then open a second store on the same folder to see what really reached the disk.
 * Problems met while opening appear in Notices, a failed save in LastSaveFailure, and the shared
 * log records both kinds. Each test has its own temporary folder.
 */
using System.Runtime.Versioning;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;

namespace Quillmoor.Tests.Desktop;

public class FilePreferencesStoreTests : IDisposable
{
    /// <summary>
    /// A fixed clock makes the time stamp in the name of a file kept aside predictable.
    /// </summary>
    private static readonly DateTime _now = new(2026, 12, 23, 5, 6, 7, DateTimeKind.Utc);

    private readonly TempFolder _temp = new();
    private readonly RecordingLog _log = new();

    /// <summary>
    /// Not created here: a first save has to make it, and tests that plant a file beforehand create
    /// it themselves.
    /// </summary>
    private string Folder => Path.Combine(_temp.Path, "quillmoor");

    /// <summary>
    /// Every call reads the disk afresh, so a second store shows what was saved and not what the
    /// first one holds in memory.
    /// </summary>
    private FilePreferencesStore Open() => FilePreferencesStore.Open(Folder, _log, () => _now);

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Saved_values_come_back_in_a_new_store_and_the_previous_file_is_kept_as_backup()
    {
        var store = Open();
        Assert.False(store.HasKey("coin"));
        store.SetString("coin", "12345678901234567890");
        // Korean letters, quotes and a line break must all survive being written as JSON and read
        // back.
        store.SetString("name", "퀼무어 \"farm\"\n");
        Assert.True(store.Save());
        // The second save turns the file of the first into the backup, which is why the backup
        // holds the long number and the file 99.
        store.SetString("coin", "99");
        Assert.True(store.Save());

        var reopened = Open();
        Assert.Equal("99", reopened.GetString("coin"));
        Assert.Equal("퀼무어 \"farm\"\n", reopened.GetString("name"));
        Assert.Null(reopened.GetString("missing"));
        Assert.Empty(reopened.Notices);

        string backupFolder = Path.Combine(_temp.Path, "backup");
        Directory.CreateDirectory(backupFolder);
        // A backup is read by giving a copy the main file's name in another folder, where a store
        // opens it as its own.
        File.Copy(store.BackupPath, Path.Combine(backupFolder, FilePreferencesStore.FileName));
        Assert.Equal("12345678901234567890", FilePreferencesStore.Open(backupFolder, _log).GetString("coin"));
        Assert.False(File.Exists(store.FilePath + ".tmp"));
    }

    [Fact]
    public void DeleteAll_empties_the_store_and_the_file_at_the_next_save()
    {
        var store = Open();
        store.SetString("a", "1");
        store.Save();
        // Clears memory only; the file follows with the save below.
        store.DeleteAll();
        Assert.False(store.HasKey("a"));
        store.Save();

        Assert.False(Open().HasKey("a"));
    }

    /// <summary>
    /// In turn: JSON cut short, a list in place of an object, a number where a string belongs, an
    /// empty file, and no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("{\"coin\": \"12")]
    [InlineData("[\"coin\"]")]
    [InlineData("{\"coin\": 12}")]
    [InlineData("")]
    [InlineData("\u0000\u0001garbage")]
    public void An_unreadable_file_is_moved_aside_never_overwritten_and_the_store_starts_empty(string content)
    {
        Directory.CreateDirectory(Folder);
        string file = Path.Combine(Folder, FilePreferencesStore.FileName);
        File.WriteAllText(file, content);
        string aside = file + ".unreadable-20261223T050607Z";
        // Takes the name the store would choose first, so it has to add -1 and must not overwrite
        // the older file.
        File.WriteAllText(aside, "an older unreadable file");

        var store = Open();

        Assert.False(store.HasKey("coin"));
        Assert.Equal(new HostNotice(HostNoticeKind.SaveFileKeptAside, aside + "-1", FileProblem.Damaged), Assert.Single(store.Notices));
        Assert.Contains(_log.Lines, line => line.Contains("could not be read"));
        Assert.Equal(content, File.ReadAllText(aside + "-1"));
        Assert.Equal("an older unreadable file", File.ReadAllText(aside));
        // The bad file was moved and not copied, so the save below starts from a free name.
        Assert.False(File.Exists(file));

        store.SetString("coin", "5");
        Assert.True(store.Save());
        // Saving new values must leave the file kept aside as it was.
        Assert.Equal(content, File.ReadAllText(aside + "-1"));
        Assert.Equal("5", Open().GetString("coin"));
    }

    [Fact]
    public void A_failing_write_is_reported_once_keeps_the_values_and_is_retried_at_the_next_save()
    {
        var store = Open();
        store.SetString("coin", "1");
        Assert.True(store.Save());

        // A folder where the temporary file must go makes every write fail, even for root.
        string blocker = store.FilePath + ".tmp";
        Directory.CreateDirectory(blocker);
        store.SetString("coin", "2");
        Assert.False(store.Save());
        store.SetString("coin", "3");
        // The second failure in a row adds no second line to the log, as the single match below
        // shows.
        Assert.False(store.Save());

        // Notices stay empty because the store opened well; a failed save is told through
        // LastSaveFailure.
        Assert.Empty(store.Notices);
        Assert.Equal(HostNoticeKind.SaveFailed, store.LastSaveFailure?.Kind);
        Assert.Single(_log.Lines, line => line.Contains("could not be saved"));
        Assert.Equal("3", store.GetString("coin"));
        // The disk still has the last good save while memory has already moved on to 3.
        Assert.Equal("1", Open().GetString("coin"));

        Directory.Delete(blocker);
        // The same store writes its newest value once the way is free, and success clears the
        // recorded failure.
        Assert.True(store.Save());
        Assert.Null(store.LastSaveFailure);
        Assert.Equal("3", Open().GetString("coin"));
        Assert.Contains(_log.Lines, line => line.Contains("saved again"));
    }

    [SkippableFact]
    [SupportedOSPlatform("linux")]
    public void A_read_only_folder_fails_the_save_without_losing_the_old_file()
    {
        var store = Open();
        store.SetString("coin", "1");
        store.Save();
        var info = new DirectoryInfo(Folder);
        // Without the write bit no file can be made in the folder, while the old one can still be
        // opened and read.
        info.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        try
        {
            // Can only be asked after the mode has changed. The skip is thrown inside the try, so
            // the folder gets its write bit back in that case too.
            Skip.If(CanWriteAnyway(Folder), "this user writes into read-only folders (root); the blocked-write test covers the failure path");
            store.SetString("coin", "2");

            Assert.False(store.Save());
            Assert.Equal(FileProblem.NoPermission, store.LastSaveFailure?.Problem);
            Assert.Equal("2", store.GetString("coin"));
            Assert.Equal("1", Open().GetString("coin"));
        }
        finally
        {
            // Needed before Dispose, since files in a folder without the write bit cannot be
            // deleted by an ordinary user.
            info.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_leaves_the_game_running_in_memory()
    {
        // An ordinary file stands where a parent folder is needed, so the folder cannot be made,
        // whatever rights the user has.
        File.WriteAllText(Path.Combine(_temp.Path, "file"), "not a folder");
        var store = FilePreferencesStore.Open(Path.Combine(_temp.Path, "file", "quillmoor"), _log);
        store.SetString("coin", "7");

        Assert.False(store.Save());
        Assert.Equal("7", store.GetString("coin"));
        Assert.Equal(FileProblem.NotAFolder, store.LastSaveFailure?.Problem);
    }

    [Fact]
    public void A_torn_file_beside_a_good_backup_plays_on_from_the_backup_and_two_saves_later_the_backup_is_of_the_same_game()
    {
        var store = Open();
        store.SetString("coin", "older");
        store.Save();
        store.SetString("coin", "newer");
        store.Save();
        // Written past the store, so the backup still has "older" from the save before.
        File.WriteAllText(store.FilePath, "{\"coin\": \"tor");

        var reopened = Open();

        Assert.Equal("older", reopened.GetString("coin"));
        var notice = Assert.Single(reopened.Notices);
        Assert.Equal(HostNoticeKind.StartedFromBackup, notice.Kind);
        // The detail of the notice is the path where the torn file was kept, with its content
        // unchanged.
        Assert.Equal("{\"coin\": \"tor", File.ReadAllText(notice.Detail));
        reopened.SetString("coin", "played on");
        reopened.Save();
        // The first save after the recovery must leave the good backup in place. Only the next
        // one, by which time the main file is sound again, replaces it with "played on".
        Assert.Equal("older", FilePreferencesStore.Open(BackupFolderWith(reopened.BackupPath), _log).GetString("coin"));
        reopened.Save();
        Assert.Equal("played on", FilePreferencesStore.Open(BackupFolderWith(reopened.BackupPath), _log).GetString("coin"));
    }

    [Fact]
    public void A_backup_that_cannot_be_read_either_is_moved_aside_and_a_new_game_begins()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, FilePreferencesStore.FileName), "[");
        File.WriteAllText(Path.Combine(Folder, FilePreferencesStore.FileName + ".bak"), "{");

        var store = Open();

        Assert.False(store.HasKey("coin"));
        // Two files are moved aside, but the player is told only once.
        Assert.Equal(HostNoticeKind.SaveFileKeptAside, Assert.Single(store.Notices).Kind);
        Assert.Equal(2, Directory.GetFiles(Folder, "*.unreadable-*").Length);
        Assert.False(File.Exists(store.BackupPath));
    }

    [Fact]
    public void An_entry_far_too_large_to_be_a_setting_is_kept_in_a_file_of_its_own_and_left_out()
    {
        // The set names the keys that may be large. Both stores get the same set, so "record"
        // stays while an equally long "stray key" goes.
        var store = FilePreferencesStore.Open(Folder, _log, () => _now, new HashSet<string> { "record" });
        // One character over the limit, the smallest size that must be set aside.
        string huge = new('x', FilePreferencesStore.LargestUnknownEntry + 1);
        store.SetString("record", huge);
        store.SetString("stray key", huge);
        store.SetString("small", "1");
        store.Save();

        var reopened = FilePreferencesStore.Open(Folder, _log, () => _now, new HashSet<string> { "record" });

        Assert.Equal(huge, reopened.GetString("record"));
        Assert.Null(reopened.GetString("stray key"));
        Assert.Equal("1", reopened.GetString("small"));
        var notice = Assert.Single(reopened.Notices);
        Assert.Equal(HostNoticeKind.LargeEntryKeptAside, notice.Kind);
        Assert.Equal(huge, File.ReadAllText(notice.Detail));
        // This save writes the file without the stray entry, so the next opening has nothing left
        // to report.
        reopened.Save();
        Assert.Empty(FilePreferencesStore.Open(Folder, _log, () => _now, new HashSet<string> { "record" }).Notices);
    }

    [Fact]
    public void The_printing_tools_store_changes_nothing_in_the_folder()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, FilePreferencesStore.FileName), "not json");
        var before = Directory.GetFiles(Folder);

        var store = FilePreferencesStore.OpenReadOnly(Folder, _log);

        // The damaged file is treated as empty, yet it is neither moved aside nor replaced.
        Assert.False(store.HasKey("coin"));
        Assert.False(store.Save());
        Assert.Equal(before, Directory.GetFiles(Folder));
        Assert.Equal("not json", File.ReadAllText(before[0]));
    }

    /// <summary>
    /// The second argument of IOException becomes its HResult, which is where .NET on Unix puts the
    /// system's error number. Two different numbers count as a full disk, and one without a kind of
    /// its own gives Other.
    /// </summary>
    [Theory]
    [InlineData(28, FileProblem.DiskFull)]
    [InlineData(122, FileProblem.DiskFull)]
    [InlineData(30, FileProblem.ReadOnly)]
    [InlineData(5, FileProblem.Other)]
    public void File_errors_are_told_apart_by_their_system_number(int number, FileProblem problem)
    {
        Assert.Equal(problem, FileProblems.Of(new IOException("error", number), Folder));
        // Told by the exception's type alone, with no number given.
        Assert.Equal(FileProblem.NoPermission, FileProblems.Of(new UnauthorizedAccessException(), Folder));
    }

    /// <summary>
    /// Each call makes a folder with a new name, so the copy is a snapshot that later saves do not
    /// touch, and opening it leaves the real backup alone.
    /// </summary>
    private string BackupFolderWith(string backup)
    {
        string copy = Path.Combine(_temp.Path, "backup-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        File.Copy(backup, Path.Combine(copy, FilePreferencesStore.FileName));
        return copy;
    }

    /// <summary>
    /// Tries a real write because root is not held back by the mode bits, which therefore prove
    /// nothing. Only a refusal counts as false; other errors go on to the caller.
    /// </summary>
    private static bool CanWriteAnyway(string path)
    {
        string probe = Path.Combine(path, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
