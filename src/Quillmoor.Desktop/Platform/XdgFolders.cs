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
    public static string dataFolder() => Path.Combine(folder(Environment.SpecialFolder.LocalApplicationData), AppFolder);

    /// <summary>$XDG_PICTURES_DIR/Quillmoor (from the environment or the user's user-dirs.dirs), else ~/Pictures/Quillmoor.</summary>
    public static string picturesFolder() => Path.Combine(folder(Environment.SpecialFolder.MyPictures), PicturesAppFolder);

    // The folders are made when the first file is written; a missing one is no reason to look elsewhere.
    private static string folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
