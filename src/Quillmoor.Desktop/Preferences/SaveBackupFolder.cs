using System.Globalization;
using System.Text;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;

namespace Quillmoor.Desktop.Preferences;

/// <summary>
/// The last <see cref="ISaveBackups.Kept"/> save records, each a file of its own in the "backups" folder beside the
/// preferences, named with the time it was kept ("save-YYYYMMDD-HHMMSS-fff.txt", UTC). A new backup is written to a
/// temporary file and renamed to a name no file has, so a backup is never written over; then the oldest beyond the
/// kept ones are removed. A missing folder is made; one that cannot be written answers why, and the game goes on.
/// </summary>
public sealed class SaveBackupFolder(string folder, Func<DateTime>? utcNow = null) : ISaveBackups
{
    public const string FolderName = "backups";
    private const string Prefix = "save-";
    private const string Stamp = "yyyyMMdd-HHmmss-fff";

    public string Folder { get; } = folder;

    /// <summary>The backups folder beside the preferences in <paramref name="dataFolder"/>.</summary>
    public static SaveBackupFolder Beside(string dataFolder) => new(Path.Combine(dataFolder, FolderName));

    public FileProblem? keep(string text)
    {
        try
        {
            string name = Prefix + (utcNow ?? (() => DateTime.UtcNow))().ToString(Stamp, CultureInfo.InvariantCulture);
            string path = Path.Combine(Folder, name + ".txt");
            for (int n = 2; File.Exists(path); n++)
            {
                path = Path.Combine(Folder, name + "-" + n.ToString(CultureInfo.InvariantCulture) + ".txt");
            }

            AtomicTextFile.Write(path, Encoding.UTF8.GetBytes(text), overwrite: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return FileProblems.Of(error, Folder);
        }

        RemoveOldest();
        return null;
    }

    public IReadOnlyList<SaveBackup> list()
    {
        try
        {
            return [.. Directory.EnumerateFiles(Folder, Prefix + "*.txt")
                .Select(path => (path, time: KeptAt(path)))
                .Where(entry => entry.time != null)
                .OrderByDescending(entry => entry.time)
                .ThenByDescending(entry => SequenceOf(entry.path))
                .Select(entry => new SaveBackup(Path.GetFileName(entry.path), entry.time!.Value))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    public string? read(SaveBackup backup)
    {
        if (Path.GetFileName(backup.name) != backup.name)
        {
            return null;
        }

        try
        {
            return File.ReadAllText(Path.Combine(Folder, backup.name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void RemoveOldest()
    {
        foreach (var old in list().Skip(ISaveBackups.Kept))
        {
            try
            {
                File.Delete(Path.Combine(Folder, old.name));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // One more backup than asked for is no harm; the next rotation tries again.
            }
        }
    }

    // Backups of the same moment are told apart by a number after the time: none is the first, "-2" the second.
    private static int SequenceOf(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        int after = Prefix.Length + Stamp.Length;
        return name.Length > after + 1 && int.TryParse(name.AsSpan(after + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 1;
    }

    // The time is in the name; other files in the folder are not backups.
    private static DateTime? KeptAt(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        string stamp = name.Length >= Prefix.Length + Stamp.Length ? name.Substring(Prefix.Length, Stamp.Length) : "";
        return DateTime.TryParseExact(stamp, Stamp, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : null;
    }
}
