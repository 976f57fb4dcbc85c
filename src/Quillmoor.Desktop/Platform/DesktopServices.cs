using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;

namespace Quillmoor.Desktop.Platform;

/// <summary>The computer's side of the native layer: addresses open through xdg-open, pictures go to the pictures folder.</summary>
public sealed class DesktopServices : IDesktopServices
{
    private readonly UrlLauncher _launcher;
    private readonly IEngineLog _log;

    public DesktopServices(string picturesFolder, UrlLauncher launcher, IEngineLog log)
    {
        this.PicturesFolder = picturesFolder;
        _launcher = launcher;
        _log = log;
    }

    /// <summary>$XDG_PICTURES_DIR/Quillmoor, else ~/Pictures/Quillmoor.</summary>
    public string PicturesFolder { get; }

    /// <summary>The services of the user running the program.</summary>
    public static DesktopServices ForThisUser(IEngineLog log) => new(
        XdgFolders.PicturesFolder(),
        new UrlLauncher(log),
        log);

    public bool openUrl(string url) => _launcher.Open(url);

    /// <summary>
    /// Written beside the target first and moved over it, so a reader never sees half a picture. Only a plain file
    /// name ending in ".png" is taken: a name cannot lead out of the folder.
    /// </summary>
    public string? writePicture(string fileName, byte[] png)
    {
        if (Path.GetFileName(fileName) != fileName || !fileName.EndsWith(".png", StringComparison.Ordinal) || fileName.StartsWith('.'))
        {
            _log.Log("platform: a picture name must be a plain .png file name; nothing written");
            return null;
        }

        string path = Path.Combine(PicturesFolder, fileName);
        string temporary = path + ".part";
        try
        {
            Directory.CreateDirectory(PicturesFolder);
            File.WriteAllBytes(temporary, png);
            File.Move(temporary, path, overwrite: true);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Log("platform: the picture could not be written to " + PicturesFolder + " (" + error.Message + ")");
            Discard(temporary);
            return null;
        }
    }

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A leftover part file is harmless: the next share of that second replaces it.
        }
    }
}
