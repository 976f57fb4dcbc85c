/*
 * Checks that save backups are limited in number, listed newest first, and that failures come back
 * as answers. A fixed clock sets the times, and keep returns null on success or the problem that
 * stopped it.
 */
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;

namespace Quillmoor.Tests.Desktop;

public class SaveBackupFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Only_the_newest_ten_are_kept_and_backups_of_one_second_never_write_over_each_other()
    {
        var clock = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        // The clock is read through the captured variable, so changing it below moves the time.
        // The parent folder is missing too and must be created.
        var backups = new SaveBackupFolder(Path.Combine(_temp.Path, "missing", "backups"), () => clock);
        for (int i = 0; i < 12; i++)
        {
            Assert.Null(backups.keep("save " + i));
            // Saves 0 and 1 share a time, then 2 and 3, and so on, which forces name clashes.
            clock = i % 2 == 0 ? clock : clock.AddMinutes(10);
        }

        File.WriteAllText(Path.Combine(backups.Folder, "notes.txt"), "mine");
        var kept = backups.list();

        Assert.Equal(ISaveBackups.Kept, kept.Count);
        Assert.Equal([.. Enumerable.Range(2, 10).Reverse().Select(i => "save " + i)], kept.Select(backups.read));
        // The extra file is the foreign note, which is neither deleted nor counted as a backup.
        Assert.Equal(ISaveBackups.Kept + 1, Directory.GetFiles(backups.Folder).Length);
        Assert.True(kept.Zip(kept.Skip(1)).All(pair => pair.First.keptAtUtc >= pair.Second.keptAtUtc));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_answers_why_and_lists_nothing()
    {
        string blocker = Path.Combine(_temp.Path, "file");
        File.WriteAllText(blocker, "a file where the folder should be");
        var backups = new SaveBackupFolder(Path.Combine(blocker, "backups"));

        Assert.Equal(FileProblem.NotAFolder, backups.keep("save"));
        Assert.Empty(backups.list());
        // A name that climbs out of the folder reads as null.
        Assert.Null(backups.read(new SaveBackup("../file", DateTime.UtcNow)));
    }
}
