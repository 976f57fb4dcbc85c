using Quillmoor.Platform;

namespace Quillmoor.Desktop.Preferences;

/// <summary>What the desktop settings file holds.</summary>
internal sealed record StoredDesktopSettings
{
    public DesktopSettingValues? Values { get; init; }

    public WindowPlacement? Window { get; init; }
}
