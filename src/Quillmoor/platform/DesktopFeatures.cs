using Quillmoor.Engine.Hosting;

namespace Quillmoor.Platform;

/// <summary>What a desktop host offers beyond the phone game: its own settings, save backups, the clipboard and the documents folder.</summary>
public sealed class DesktopFeatures
{
    public required IDesktopSettings settings { get; init; }

    public required ISaveBackups backups { get; init; }

    public required IClipboard clipboard { get; init; }

    public required IDocumentsFolder documents { get; init; }

    /// <summary>Everything kept in memory for the length of one game, on the host's clock: the headless host's side.</summary>
    public static DesktopFeatures inMemory(IGameClock clock) => new()
    {
        settings = new MemoryDesktopSettings(),
        backups = new MemorySaveBackups(() => clock.LocalNow.ToUniversalTime()),
        clipboard = new MemoryClipboard(),
        documents = new MemoryDocumentsFolder(),
    };
}
