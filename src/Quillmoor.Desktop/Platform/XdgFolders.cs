namespace Quillmoor.Desktop.Platform;

/// <summary>Where the desktop keeps the game's files, following the XDG base directory conventions.</summary>
public static class XdgFolders
{
    private const string AppFolder = "quillmoor";
    private const string PicturesAppFolder = "Quillmoor";
    private const string PicturesKey = "XDG_PICTURES_DIR";

    /// <summary>$XDG_DATA_HOME/quillmoor, else ~/.local/share/quillmoor.</summary>
    public static string dataFolder(Func<string, string?> getVariable, string home) =>
        Path.Combine(absoluteOr(getVariable("XDG_DATA_HOME"), Path.Combine(home, ".local", "share")), AppFolder);

    /// <summary>$XDG_PICTURES_DIR/Quillmoor (from the environment or the user's user-dirs.dirs), else ~/Pictures/Quillmoor.</summary>
    public static string picturesFolder(Func<string, string?> getVariable, string home)
    {
        string? pictures = getVariable(PicturesKey);
        if (string.IsNullOrEmpty(pictures))
        {
            string config = absoluteOr(getVariable("XDG_CONFIG_HOME"), Path.Combine(home, ".config"));
            pictures = fromUserDirs(Path.Combine(config, "user-dirs.dirs"), home);
        }

        return Path.Combine(absoluteOr(pictures, Path.Combine(home, "Pictures")), PicturesAppFolder);
    }

    /// <summary>The pictures folder named in a user-dirs.dirs file (lines such as XDG_PICTURES_DIR="$HOME/Bilder"), or none.</summary>
    private static string? fromUserDirs(string file, string home)
    {
        string[] lines;
        try
        {
            lines = File.Exists(file) ? File.ReadAllLines(file) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        foreach (string line in lines)
        {
            string trimmed = line.Trim();
            if (!trimmed.StartsWith(PicturesKey + "=", StringComparison.Ordinal))
            {
                continue;
            }

            string value = trimmed[(PicturesKey.Length + 1)..].Trim('"');
            return value.StartsWith("$HOME", StringComparison.Ordinal) ? home + value["$HOME".Length..] : value;
        }

        return null;
    }

    // The conventions say a relative value is invalid and must be ignored.
    private static string absoluteOr(string? value, string fallback) =>
        !string.IsNullOrEmpty(value) && Path.IsPathRooted(value) ? value : fallback;
}
