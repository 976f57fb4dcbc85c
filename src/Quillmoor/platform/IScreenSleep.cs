namespace Quillmoor.Platform;

/// <summary>The screen's sleep as the game may ask it of the host: the host keeps the screen on while asked to.</summary>
public interface IScreenSleep
{
    /// <summary>True: the screen is not to blank or lock by itself while the game is played; false: as the system likes.</summary>
    void setNeverSleep(bool isNeverSleep);
}
