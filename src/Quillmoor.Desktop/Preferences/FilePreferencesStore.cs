using System.Globalization;
using System.Text.Json;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Preferences;

/// <summary>
/// The preferences as one small JSON file of string keys and string values. A save never leaves a half-written
/// file behind: it goes to a temporary file that is flushed to disk and then renamed over the old one, whose
/// previous content stays beside it as a backup. The backup is the restore point: when the file cannot be read,
/// play goes on from the backup, and a file that cannot be read is always moved aside, never written over.
/// </summary>
public sealed class FilePreferencesStore : IPreferencesStore
{
    public const string FileName = "preferences.json";

    /// <summary>An entry larger than this is no setting of ours: it is kept in a file of its own and left out.</summary>
    public const int LargestUnknownEntry = 1 << 20;

    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly List<HostNotice> _notices = [];
    private readonly IEngineLog _log;
    private readonly Func<DateTime> _utcNow;
    private readonly IReadOnlySet<string> _knownKeys;
    private readonly bool _isReadOnly;

    // A file that could not be read and could not be moved aside yet: never write over it.
    private bool _unreadableFileInTheWay;

    private FilePreferencesStore(string folder, IEngineLog log, Func<DateTime>? utcNow, IReadOnlySet<string>? knownKeys, bool isReadOnly)
    {
        this.Folder = folder;
        _log = log;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        _knownKeys = knownKeys ?? new HashSet<string>();
        _isReadOnly = isReadOnly;
        Load();
    }

    public string Folder { get; }

    public string FilePath => Path.Combine(Folder, FileName);

    public string BackupPath => FilePath + ".bak";

    private string TemporaryPath => FilePath + ".tmp";

    /// <summary>What needed care when the file was read, for the game to tell the player.</summary>
    public IReadOnlyList<HostNotice> Notices => _notices;

    /// <summary>Why the last save failed, while saves keep failing; none once one succeeds.</summary>
    public HostNotice? LastSaveFailure { get; private set; }

    /// <summary>
    /// The store the game plays on: what cannot be read is moved aside, and entries larger than
    /// <see cref="LargestUnknownEntry"/> whose keys are not in <paramref name="knownKeys"/> are kept apart.
    /// </summary>
    public static FilePreferencesStore Open(string folder, IEngineLog log, Func<DateTime>? utcNow = null, IReadOnlySet<string>? knownKeys = null) =>
        new(folder, log, utcNow, knownKeys, isReadOnly: false);

    /// <summary>The store as the printing tools read it: nothing in the folder is moved, renamed or written.</summary>
    public static FilePreferencesStore OpenReadOnly(string folder, IEngineLog log) =>
        new(folder, log, null, null, isReadOnly: true);

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public void SetString(string key, string value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteAll() => _values.Clear();

    public bool Save()
    {
        if (_isReadOnly)
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            if (_unreadableFileInTheWay && File.Exists(FilePath) && MoveAside(FilePath) == null)
            {
                return Failed(FileProblem.Other, "the unreadable saved file could not be moved aside");
            }

            WriteTemporaryFile();
            if (File.Exists(FilePath))
            {
                // The rename below gives the save's name to the new file; the old one lives on as the backup.
                BackupLink.Keep(FilePath, BackupPath);
            }

            File.Move(TemporaryPath, FilePath, overwrite: true);
            FolderSync.Flush(Folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(TemporaryPath);
            return Failed(FileProblems.Of(error, Folder), FileProblems.Words(FileProblems.Of(error, Folder)));
        }

        if (LastSaveFailure != null)
        {
            LastSaveFailure = null;
            _log.Log("preferences: saved again to " + FilePath);
        }

        return true;
    }

    private void WriteTemporaryFile()
    {
        using var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None);
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
    }

    // Said once per streak of failures: the game tells the player, the log keeps the words.
    private bool Failed(FileProblem problem, string reason)
    {
        if (LastSaveFailure == null)
        {
            _log.Log("preferences: the game could not be saved to " + FilePath + " (" + reason + "); play goes on and the next save tries again");
        }

        LastSaveFailure = new HostNotice(HostNoticeKind.SaveFailed, FilePath, problem);
        return false;
    }

    private void Load()
    {
        if (!File.Exists(FilePath) || TryRead(FilePath, out string? reason))
        {
            return;
        }

        // The printing tools see no save and change nothing.
        if (_isReadOnly)
        {
            return;
        }

        _unreadableFileInTheWay = true;
        if (MoveAside(FilePath) is not { } aside)
        {
            return;
        }

        // The last save but one is a game of the player's own: play goes on from it, and a new game never writes
        // over it (a backup that cannot be read either is moved aside too).
        if (File.Exists(BackupPath) && TryRead(BackupPath, out _))
        {
            Report(new HostNotice(HostNoticeKind.StartedFromBackup, aside, FileProblem.Damaged),
                FilePath + " could not be read (" + reason + "); it was kept as " + aside + " and the game goes on from the backup");
            return;
        }

        if (File.Exists(BackupPath))
        {
            MoveAside(BackupPath);
        }

        Report(new HostNotice(HostNoticeKind.SaveFileKeptAside, aside, FileProblem.Damaged),
            FilePath + " could not be read (" + reason + "); it was kept as " + aside + " and a new game begins");
    }

    /// <summary>Fills the values from an existing file; answers false, with why, when it cannot be read (the values are then empty).</summary>
    private bool TryRead(string path, out string? reason)
    {
        try
        {
            reason = Parse(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            reason = FileProblems.Words(FileProblems.Of(error, Folder));
        }

        if (reason != null)
        {
            _values.Clear();
        }

        return reason == null;
    }

    /// <summary>Fills the values from the file's bytes; answers why they are not a preferences file, or none.</summary>
    private string? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "it is not a JSON object";
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.String)
                {
                    return "the value of \"" + property.Name + "\" is not a text";
                }

                string value = property.Value.GetString()!;
                if (value.Length > LargestUnknownEntry && !_knownKeys.Contains(property.Name) && !_isReadOnly)
                {
                    KeepLargeEntryApart(property.Name, value);
                    continue;
                }

                _values[property.Name] = value;
            }

            return null;
        }
        catch (JsonException error)
        {
            return "it is not valid JSON (" + error.Message + ")";
        }
    }

    // Kept whole in a file of its own, once; the preferences file is rewritten without it at the next save.
    private void KeepLargeEntryApart(string key, string value)
    {
        string name = string.Concat(key.Where(char.IsAsciiLetterOrDigit).Take(40));
        string? kept = new RejectedTextFile(Folder, _utcNow).KeepCopy(FileName + ".entry-" + name, value);
        if (kept == null)
        {
            // Nowhere to keep it: it stays in the file, as it was.
            _values[key] = value;
            return;
        }

        Report(new HostNotice(HostNoticeKind.LargeEntryKeptAside, kept), "the entry \"" + key + "\" of " + value.Length + " characters was kept as " + kept + " and left out of the file");
    }

    /// <summary>Renames an unreadable file to a name with the time in it, never over another file; answers the new name, or none.</summary>
    private string? MoveAside(string path)
    {
        string stamp = _utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = path + ".unreadable-" + stamp;
        for (int n = 1; File.Exists(aside); n++)
        {
            aside = path + ".unreadable-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        try
        {
            File.Move(path, aside, overwrite: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var problem = FileProblems.Of(error, Folder);
            if (path == FilePath && !_notices.Any(notice => notice.Kind == HostNoticeKind.SaveFileLeftInPlace))
            {
                Report(new HostNotice(HostNoticeKind.SaveFileLeftInPlace, path, problem),
                    path + " could not be read nor moved aside (" + FileProblems.Words(problem) + "); it is left untouched and nothing is written over it");
            }

            return null;
        }

        _unreadableFileInTheWay &= path != FilePath;
        return aside;
    }

    private void Report(HostNotice notice, string words)
    {
        _notices.Add(notice);
        _log.Log("preferences: " + words);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next save replaces it.
        }
    }
}
