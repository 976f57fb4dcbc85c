using System.Globalization;
using System.Text.Json;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Preferences;

/// <summary>
/// The preferences as one small JSON file of string keys and string values. A save never leaves a
/// half-written file behind: it goes to a temporary file that is flushed to disk and then renamed
/// over the old one, whose previous content stays beside it as a backup.
/// </summary>
public sealed class FilePreferencesStore : IPreferencesStore
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly List<string> _notices = [];
    private readonly IEngineLog _log;
    private readonly Func<DateTime> _utcNow;

    // A file that could not be read and could not be moved aside yet: never write over it.
    private bool _unreadableFileInTheWay;
    private bool _lastSaveFailed;

    public FilePreferencesStore(string folder, IEngineLog log, Func<DateTime>? utcNow = null)
    {
        this.folder = folder;
        _log = log;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        load();
    }

    public string folder { get; }

    public string filePath => Path.Combine(folder, FileName);

    public string backupPath => filePath + ".bak";

    private string temporaryPath => filePath + ".tmp";

    /// <summary>What went wrong with the stored file, in words the game can show the player.</summary>
    public IReadOnlyList<string> notices => _notices;

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public void SetString(string key, string value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteAll() => _values.Clear();

    public bool Save()
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (_unreadableFileInTheWay && !moveUnreadableAside(File.Exists(filePath) ? "it could not be read" : null))
            {
                return failed("the unreadable saved file could not be moved aside");
            }

            writeTemporaryFile();
            if (File.Exists(filePath))
            {
                // The rename below gives the save's name to the new file; the old one lives on as the backup.
                BackupLink.keep(filePath, backupPath);
            }

            File.Move(temporaryPath, filePath, overwrite: true);
            FolderSync.flush(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            tryDelete(temporaryPath);
            return failed(error.Message);
        }

        if (_lastSaveFailed)
        {
            _lastSaveFailed = false;
            _log.Log("preferences: saved again to " + filePath);
        }

        return true;
    }

    private void writeTemporaryFile()
    {
        using var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None);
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

    private bool failed(string reason)
    {
        if (!_lastSaveFailed)
        {
            _lastSaveFailed = true;
            report("The game could not be saved to " + filePath + " (" + reason + "). Play goes on and the game tries again at the next save.");
        }

        return false;
    }

    private void load()
    {
        if (!File.Exists(filePath))
        {
            return;
        }

        string? reason;
        try
        {
            reason = parse(File.ReadAllBytes(filePath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            reason = error.Message;
        }

        if (reason != null)
        {
            _values.Clear();
            _unreadableFileInTheWay = true;
            moveUnreadableAside(reason);
        }
    }

    /// <summary>Fills the values from the file's bytes; answers why they are not a preferences file, or none.</summary>
    private string? parse(byte[] bytes)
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

                _values[property.Name] = property.Value.GetString()!;
            }

            return null;
        }
        catch (JsonException error)
        {
            return "it is not valid JSON: " + error.Message;
        }
    }

    /// <summary>Renames the unreadable file to a name with the time in it, never over another file.</summary>
    private bool moveUnreadableAside(string? reason)
    {
        if (!File.Exists(filePath))
        {
            _unreadableFileInTheWay = false;
            return true;
        }

        string stamp = _utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = filePath + ".unreadable-" + stamp;
        for (int n = 1; File.Exists(aside); n++)
        {
            aside = filePath + ".unreadable-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        try
        {
            File.Move(filePath, aside, overwrite: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (reason != null)
            {
                report("The saved game in " + filePath + " could not be read (" + reason + ") nor moved aside (" + error.Message + "); a new game begins and that file is left untouched.");
            }

            return false;
        }

        _unreadableFileInTheWay = false;
        if (reason != null)
        {
            report("The saved game in " + filePath + " could not be read (" + reason + "). It was kept as " + aside + " and a new game begins.");
        }

        return true;
    }

    private void report(string notice)
    {
        _notices.Add(notice);
        _log.Log("preferences: " + notice);
    }

    private static void tryDelete(string path)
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
