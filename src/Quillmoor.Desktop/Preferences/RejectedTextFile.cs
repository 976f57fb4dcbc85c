using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Preferences;

/// <summary>Keeps a save text the game could not read as a file of its own beside the preferences, named with the time.</summary>
public sealed class RejectedTextFile(string folder, Func<DateTime>? utcNow = null) : IRejectedTextKeeper
{
    public string? keepAside(string label, string text) =>
        KeptTextFile.write(folder, label + "-unreadable-", text, (utcNow ?? (() => DateTime.UtcNow))());
}
