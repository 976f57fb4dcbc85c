namespace Quillmoor.Platform;

/// <summary>Where the host keeps the desktop's own settings; the game reads them at start and changes them as the player does.</summary>
public interface IDesktopSettings
{
    DesktopSettingValues values { get; }

    /// <summary>
    /// Takes the new values at once and keeps them for the next run; answers false when they could not be kept (they
    /// still apply until the game ends).
    /// </summary>
    bool change(DesktopSettingValues next);
}
