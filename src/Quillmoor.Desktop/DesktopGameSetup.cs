using Quillmoor.Art;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;

namespace Quillmoor.Desktop;

/// <summary>What the desktop program runs: the game, the art families it draws with and the sounds it plays.</summary>
public sealed class DesktopGameSetup
{
    /// <summary>
    /// Starts the game on what the host hands it, the game service's stores and the desktop's own side (settings,
    /// backups, clipboard, documents).
    /// </summary>
    public required Func<HostServices, PlatformStores, Quillmoor.Platform.DesktopFeatures, IHostedGame> CreateGame { get; init; }

    /// <summary>
    /// Work the game can begin on its preferences before it is built, started as soon as they are open when the
    /// window is to be played; none by default.
    /// </summary>
    public Action<IPreferencesStore> PrepareAhead { get; init; } = _ => { };

    public IReadOnlyList<IPainterFamily> PainterFamilies { get; init; } = [];

    /// <summary>The sound of a clip name, or none; a name nothing answers plays nothing.</summary>
    public Func<string, PcmSound?> SoundByName { get; init; } = _ => null;

    /// <summary>The sounds made ahead once the first frame is up, so that they are ready when first played.</summary>
    public IReadOnlyList<string> SoundsMadeAhead { get; init; } = [];

    /// <summary>Answers the game's screen reads after each frame is drawn; none: the game reads no screen.</summary>
    public Platform.DesktopScreenCapture? ScreenCapture { get; init; }

    /// <summary>Told when the window gains and loses the focus, and closed with the window; none: the screen sleeps as usual.</summary>
    public Platform.ScreenSaverInhibitor? ScreenSleep { get; init; }
}
