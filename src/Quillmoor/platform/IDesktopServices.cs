namespace Quillmoor.Platform;

/// <summary>What the game asks of the computer it runs on; the desktop program supplies it.</summary>
public interface IDesktopServices
{
    /// <summary>Opens an https or mailto address in the system's browser or mail program; false when it could not.</summary>
    bool openUrl(string url);

    /// <summary>
    /// Writes a PNG under the player's pictures folder (an existing file of that name is replaced); the full path
    /// written, or none when it could not be written.
    /// </summary>
    string? writePicture(string fileName, byte[] png);
}
