namespace Quillmoor.Desktop.Platform;

/// <summary>Where the desktop keeps the game's files, following the XDG base directory conventions.</summary>
public static class XdgFolders
{
    private const string AppFolder = "quillmoor";
    private const string PicturesAppFolder = "Quillmoor";

    /// <summary>$XDG_DATA_HOME/quillmoor, else ~/.local/share/quillmoor.</summary>
    public static string dataFolder(Func<string, string?> getVariable, string home) =>
        Path.Combine(absoluteOr(getVariable("XDG_DATA_HOME"), Path.Combine(home, ".local", "share")), AppFolder);

    /// <summary>$XDG_PICTURES_DIR/Quillmoor, else ~/Pictures/Quillmoor.</summary>
    public static string picturesFolder(Func<string, string?> getVariable, string home) =>
        Path.Combine(absoluteOr(getVariable("XDG_PICTURES_DIR"), Path.Combine(home, "Pictures")), PicturesAppFolder);

    // The conventions say a relative value is invalid and must be ignored.
    private static string absoluteOr(string? value, string fallback) =>
        !string.IsNullOrEmpty(value) && Path.IsPathRooted(value) ? value : fallback;
}
