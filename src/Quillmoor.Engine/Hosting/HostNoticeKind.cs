namespace Quillmoor.Engine.Hosting;

/// <summary>What a host noticed that the player should hear of.</summary>
public enum HostNoticeKind
{
    /// <summary>The stored file could not be read; it was moved aside to the path and a new game begins.</summary>
    SaveFileKeptAside = 0,

    /// <summary>The stored file could not be read nor moved aside; it stays at the path, untouched, and nothing is written over it.</summary>
    SaveFileLeftInPlace = 1,

    /// <summary>The stored file could not be read (it was moved aside); play goes on from the backup at the path.</summary>
    StartedFromBackup = 2,

    /// <summary>An entry of the stored file was far too large; it was kept as a file of its own at the path and left out.</summary>
    LargeEntryKeptAside = 3,

    /// <summary>The game could not be saved to the path; play goes on and the next save tries again.</summary>
    SaveFailed = 4,

    /// <summary>Saving works again after failing.</summary>
    SavedAgain = 5,

    /// <summary>No installed font draws the player's language; the detail names the package that would.</summary>
    FontPackageMissing = 6,

    /// <summary>No usable font at all: only the game's own lettered artwork reads; the detail names the package.</summary>
    NoFontAtAll = 7,
}
