namespace Quillmoor.Desktop.CommandLine;

/// <summary>What the command line asked of the desktop program.</summary>
public sealed record DesktopOptions
{
    /// <summary>A country code ("kr", "en", "jp", "sc", "tc") that overrides the system language, or none.</summary>
    public string? language { get; init; }

    /// <summary>The folder for the save and the other files of the game, or none for the usual one.</summary>
    public string? dataDir { get; init; }

    /// <summary>The folder of the cloud slot (one the player may sync between computers), or none for the usual one.</summary>
    public string? cloudDir { get; init; }

    /// <summary>Frames to play before the program ends by itself, or none to play until the window closes.</summary>
    public int? frames { get; init; }

    /// <summary>Where to write a PNG of the last frame when <see cref="frames"/> is given.</summary>
    public string? screenshotPath { get; init; }

    /// <summary>The window's size in pixels at start, or none for the default 540 x 960.</summary>
    public (int width, int height)? windowSize { get; init; }

    public bool help { get; init; }

    /// <summary>Where to write the save record's text, or none.</summary>
    public string? exportSavePath { get; init; }

    /// <summary>A file of save text to check and put in place of the current save, or none.</summary>
    public string? importSavePath { get; init; }

    /// <summary>Print what the save holds and end.</summary>
    public bool dumpState { get; init; }

    /// <summary>List the kept backups and end.</summary>
    public bool listBackups { get; init; }

    /// <summary>The backup to put in place of the current save (1 is the newest), or none.</summary>
    public int? restoreBackup { get; init; }

    /// <summary>Add the game to the system menu and end.</summary>
    public bool installDesktopEntry { get; init; }

    /// <summary>One of the save commands runs instead of the game.</summary>
    public bool isSaveCommand => exportSavePath != null || importSavePath != null || dumpState || listBackups || restoreBackup != null || installDesktopEntry;

    /// <summary>A save tool that only prints or copies out: it changes nothing in the data folder.</summary>
    public bool isPrintCommand => exportSavePath != null || dumpState || listBackups || installDesktopEntry;
}
