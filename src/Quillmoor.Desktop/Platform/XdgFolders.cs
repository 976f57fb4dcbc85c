namespace Quillmoor.Desktop.Platform;

/// <summary>
/// Where the desktop keeps the game's files. .NET reads the XDG conventions itself: the data folder from
/// XDG_DATA_HOME, the pictures folder from XDG_PICTURES_DIR or the user's user-dirs.dirs, each ignoring a
/// relative value and falling back to the folder under the home.
/// </summary>
public static class XdgFolders
{
    private const string AppFolder = "quillmoor";
    private const string PicturesAppFolder = "Quillmoor";

    /// <summary>$XDG_DATA_HOME/quillmoor, else ~/.local/share/quillmoor.</summary>
    public static string DataFolder() => Path.Combine(Folder(Environment.SpecialFolder.LocalApplicationData), AppFolder);

    /// <summary>$XDG_PICTURES_DIR/Quillmoor (from the environment or the user's user-dirs.dirs), else ~/Pictures/Quillmoor.</summary>
    public static string PicturesFolder() => Path.Combine(Folder(Environment.SpecialFolder.MyPictures), PicturesAppFolder);

    /// <summary>$XDG_DOCUMENTS_DIR/Quillmoor (from the environment or the user's user-dirs.dirs), else ~/Documents/Quillmoor.</summary>
    public static string DocumentsFolder() => DocumentsFolder(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>A path as the player reads it: under the home it starts with "~".</summary>
    public static string Shown(string path, string home) =>
        home.Length > 0 && path.StartsWith(home.TrimEnd('/') + "/", StringComparison.Ordinal) ? "~" + path[home.TrimEnd('/').Length..] : path;

    /// <summary>The documents folder as the XDG user folders name it (.NET's own answer on Linux is the home itself).</summary>
    public static string DocumentsFolder(Func<string, string?> getVariable, string home)
    {
        string? named = getVariable("XDG_DOCUMENTS_DIR");
        if (string.IsNullOrEmpty(named))
        {
            string config = getVariable("XDG_CONFIG_HOME") is { Length: > 0 } set && Path.IsPathRooted(set) ? set : Path.Combine(home, ".config");
            named = UserDirsEntry(Path.Combine(config, "user-dirs.dirs"), "XDG_DOCUMENTS_DIR", home);
        }

        string documents = !string.IsNullOrEmpty(named) && Path.IsPathRooted(named) ? named : Path.Combine(home, "Documents");
        return Path.Combine(documents, PicturesAppFolder);
    }

    // A line such as XDG_DOCUMENTS_DIR="$HOME/Documents" of the user's user-dirs.dirs.
    private static string? UserDirsEntry(string file, string key, string home)
    {
        try
        {
            foreach (string line in File.ReadLines(file))
            {
                string trimmed = line.Trim();
                if (trimmed.StartsWith(key + "=", StringComparison.Ordinal))
                {
                    return trimmed[(key.Length + 1)..].Trim('"').Replace("$HOME", home, StringComparison.Ordinal);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // No user folders file: the default below holds.
        }

        return null;
    }

    // The folders are made when the first file is written; a missing one is no reason to look elsewhere.
    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
