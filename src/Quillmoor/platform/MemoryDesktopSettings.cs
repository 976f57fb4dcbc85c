namespace Quillmoor.Platform;

/// <summary>Settings that last as long as the game: what a host without files (the headless host) offers.</summary>
public sealed class MemoryDesktopSettings(DesktopSettingValues? values = null) : IDesktopSettings
{
    public DesktopSettingValues values { get; private set; } = values ?? new DesktopSettingValues();

    public bool change(DesktopSettingValues next)
    {
        values = next;
        return true;
    }
}
