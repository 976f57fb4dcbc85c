namespace Quillmoor.Platform;

/// <summary>What a desktop host tells the game beyond the pointer and the back key: keys and dropped files.</summary>
public interface IDesktopGame
{
    /// <summary>A key went down; it counts in the next frame.</summary>
    void pressKey(KEY_COMMAND command);

    /// <summary>A file was dropped on the window; the game offers it as a save to import.</summary>
    void dropFile(DroppedFile file);

    /// <summary>The screenshot the player asked the window for was written to the path (as the player reads it), or could not be written (none).</summary>
    void screenshotWritten(string? path);
}
