using System.Text.Json;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;

namespace Quillmoor.Desktop.Preferences;

/// <summary>
/// The desktop's own settings in a small JSON file beside the preferences, never in the save record: the volumes,
/// mute, notation, readability options, the time played and where the window was. Every change is written whole
/// (temporary file, flush, rename); a file that cannot be read is moved aside and the defaults apply.
/// </summary>
public sealed class DesktopSettingsFile : IDesktopSettings
{
    public const string FileName = "desktop-settings.json";

    private readonly IEngineLog _log;
    private StoredDesktopSettings _stored;

    private DesktopSettingsFile(string folder, IEngineLog log, StoredDesktopSettings stored)
    {
        FilePath = Path.Combine(folder, FileName);
        _log = log;
        _stored = stored;
    }

    public string FilePath { get; }

    public DesktopSettingValues values => _stored.Values ?? new DesktopSettingValues();

    /// <summary>Where the window was when it last closed, or none.</summary>
    public WindowPlacement? Window => _stored.Window;

    /// <summary>Reads the file in the folder; a missing file gives the defaults, an unreadable one is moved aside first.</summary>
    public static DesktopSettingsFile Open(string folder, IEngineLog log)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            return new DesktopSettingsFile(folder, log, new StoredDesktopSettings());
        }

        try
        {
            var stored = JsonSerializer.Deserialize(File.ReadAllBytes(path), DesktopSettingsJson.Default.StoredDesktopSettings) ?? new StoredDesktopSettings();
            return new DesktopSettingsFile(folder, log, stored with { Values = stored.Values is { } read ? Normalised(read) : null });
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            string aside = path + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
            TryMove(path, aside, log);
            log.Log("desktop settings: " + path + " could not be read (" + error.Message + "); the defaults apply");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Log("desktop settings: " + path + " could not be read (" + error.Message + "); the defaults apply");
        }

        return new DesktopSettingsFile(folder, log, new StoredDesktopSettings());
    }

    public bool change(DesktopSettingValues next) => Write(_stored with { Values = next });

    /// <summary>Keeps where the window is for the next start.</summary>
    public bool KeepWindow(WindowPlacement placement) => Write(_stored with { Window = placement });

    private bool Write(StoredDesktopSettings next)
    {
        _stored = next;
        try
        {
            AtomicTextFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(next, DesktopSettingsJson.Default.StoredDesktopSettings));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Log("desktop settings: could not write " + FilePath + " (" + FileProblems.Words(FileProblems.Of(error, Path.GetDirectoryName(FilePath)!)) + ")");
            return false;
        }
    }

    // Values out of range (edited by hand) come back inside it.
    private static DesktopSettingValues Normalised(DesktopSettingValues read) => read with
    {
        musicVolume = read.musicVolume,
        effectsVolume = read.effectsVolume,
        notation = Enum.IsDefined(read.notation) ? read.notation : GameData.UNIT_NOTATION.letters,
        playedSeconds = Math.Max(0, read.playedSeconds),
    };

    private static void TryMove(string path, string aside, IEngineLog log)
    {
        try
        {
            File.Move(path, aside, overwrite: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Log("desktop settings: could not move " + path + " aside (" + error.Message + ")");
        }
    }

}
