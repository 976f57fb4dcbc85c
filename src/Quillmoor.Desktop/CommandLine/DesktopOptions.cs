namespace Quillmoor.Desktop.CommandLine;

/// <summary>What the command line asked of the desktop program.</summary>
public sealed record DesktopOptions
{
    /// <summary>A country code ("kr", "en", "jp", "sc", "tc") that overrides the system language, or none.</summary>
    public string? Language { get; init; }

    /// <summary>The folder for the save and the other files of the game, or none for the usual one.</summary>
    public string? DataDir { get; init; }

    /// <summary>The folder of the cloud slot (one the player may sync between computers), or none for the usual one.</summary>
    public string? CloudDir { get; init; }

    /// <summary>Frames to play before the program ends by itself, or none to play until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write a PNG of the last frame when <see cref="Frames"/> is given.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where to write what each frame draws when <see cref="Frames"/> is given, or none.</summary>
    public string? RecordFramesDir { get; init; }

    /// <summary>The window's size in pixels at start, or none for the default 540 x 960.</summary>
    public (int width, int height)? WindowSize { get; init; }

    public bool Help { get; init; }

    /// <summary>Where to write the save record's text, or none.</summary>
    public string? ExportSavePath { get; init; }

    /// <summary>A file of save text to check and put in place of the current save, or none.</summary>
    public string? ImportSavePath { get; init; }

    /// <summary>Print what the save holds and end.</summary>
    public bool DumpState { get; init; }

    /// <summary>List the kept backups and end.</summary>
    public bool ListBackups { get; init; }

    /// <summary>The backup to put in place of the current save (1 is the newest), or none.</summary>
    public int? RestoreBackup { get; init; }

    /// <summary>Add the game to the system menu and end.</summary>
    public bool InstallDesktopEntry { get; init; }

    /// <summary>One of the save commands runs instead of the game.</summary>
    public bool IsSaveCommand => ExportSavePath != null || ImportSavePath != null || DumpState || ListBackups || RestoreBackup != null || InstallDesktopEntry;

    /// <summary>A save tool that only prints or copies out: it changes nothing in the data folder.</summary>
    public bool IsPrintCommand => ExportSavePath != null || DumpState || ListBackups || InstallDesktopEntry;
}
