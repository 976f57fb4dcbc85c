using System.Globalization;
using System.Text.Json;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// The achievements a player has unlocked, in "achievements.json" beside the preferences: a JSON object of identifier
/// and local time. It is a file of its own, so a save that is lost, replaced or unreadable takes none of them along.
/// Every unlock rewrites it whole and atomically. A file that cannot be read is moved aside, never written over.
/// </summary>
public sealed class AchievementFile(string folder, IEngineLog log) : IAchievementStore
{
    public const string FileName = "achievements.json";

    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";

    private Dictionary<string, DateTime>? _unlocked;

    // A file that could not be read nor moved aside: nothing is written over it in this run.
    private bool _isFileInTheWay;

    public string FilePath => Path.Combine(folder, FileName);

    public IReadOnlyDictionary<string, DateTime> unlocked() => new Dictionary<string, DateTime>(Loaded(), StringComparer.Ordinal);

    public bool unlock(string achievementID, DateTime localTime)
    {
        var unlocked = Loaded();
        if (unlocked.ContainsKey(achievementID))
        {
            return true;
        }

        if (_isFileInTheWay)
        {
            return false;
        }

        unlocked[achievementID] = localTime;
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(FilePath, Encode(unlocked));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            unlocked.Remove(achievementID);
            log.Log("achievements: could not be kept in " + FilePath + " (" + FileProblems.Words(FileProblems.Of(error, folder)) + "); the unlock is reported again next time");
            return false;
        }
    }

    // Read when first asked for, so a program that never reports one never touches the file.
    private Dictionary<string, DateTime> Loaded()
    {
        if (_unlocked != null)
        {
            return _unlocked;
        }

        _unlocked = new Dictionary<string, DateTime>(StringComparer.Ordinal);
        if (!File.Exists(FilePath))
        {
            return _unlocked;
        }

        string? problem;
        try
        {
            problem = Decode(File.ReadAllBytes(FilePath), _unlocked);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = FileProblems.Words(FileProblems.Of(error, folder));
        }

        if (problem != null)
        {
            _unlocked.Clear();
            MoveAside(problem);
        }

        return _unlocked;
    }

    private static byte[] Encode(Dictionary<string, DateTime> unlocked)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (achievementID, when) in unlocked.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WriteString(achievementID, when.ToString(TimeFormat, CultureInfo.InvariantCulture));
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>Fills <paramref name="into"/>; answers why the bytes are not an achievements file, or none.</summary>
    private static string? Decode(byte[] bytes, Dictionary<string, DateTime> into)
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
                if (property.Value.ValueKind != JsonValueKind.String
                    || !DateTime.TryParseExact(property.Value.GetString(), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var when))
                {
                    return "the time of \"" + property.Name + "\" cannot be read";
                }

                into[property.Name] = when;
            }

            return null;
        }
        catch (JsonException error)
        {
            return "it is not valid JSON (" + error.Message + ")";
        }
    }

    private void MoveAside(string problem)
    {
        string aside = FilePath + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        try
        {
            File.Move(FilePath, aside, overwrite: false);
            log.Log("achievements: " + FilePath + " could not be read (" + problem + "); it was kept as " + aside + " and the list starts empty");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _isFileInTheWay = true;
            log.Log("achievements: " + FilePath + " could not be read (" + problem + ") nor moved aside; it is left untouched");
        }
    }
}
