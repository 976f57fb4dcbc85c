using Quillmoor.Engine.Hosting;
using Quillmoor.Save;

namespace Quillmoor.Data;

/// <summary>
/// One running game's services: its hub, its save store and the game's other singletons, each made on first use.
/// A game owns its context and makes it current while it runs; the <c>getInstance()</c> shims read the current one,
/// so two games in one process, such as two tests side by side or a game and its restart, never share state.
/// </summary>
public sealed class GameContext
{
    private static readonly AsyncLocal<GameContext?> _current = new();

    private readonly Dictionary<Type, object> _services = [];

    /// <summary>A context of its own; <paramref name="host"/> is what the host handed the game, or none (tests of single services).</summary>
    public GameContext(HostServices? host)
    {
        this.host = host;
    }

    /// <summary>The context a game made current on this flow; reading it where no game did is a fault.</summary>
    public static GameContext current => _current.Value ?? throw new InvalidOperationException(
        "No game is running here: the hub, the save store and the game's other services belong to a game's context. "
        + "Start a game, or make a context current with GameContext.begin for a test of one service.");

    /// <summary>What the host handed the game, or none for a bare context.</summary>
    public HostServices? host { get; }

    /// <summary>The game's hub.</summary>
    public GameData hub => get(() => new GameData(this));

    /// <summary>The game's save store.</summary>
    public SaveData save => get(() => new SaveData(this));

    /// <summary>The game's growth formulas, read against this context's hub.</summary>
    public LevelData levelData => get(() => new LevelData(this));

    /// <summary>Set once the player has chosen to leave; the host ends the program after the frame.</summary>
    public bool isQuitRequested { get; private set; }

    /// <summary>Makes a new context current: every service read through the shims after this call is new.</summary>
    public static GameContext begin(HostServices? host)
    {
        var context = new GameContext(host);
        context.makeCurrent();
        return context;
    }

    public void requestQuit() => isQuitRequested = true;

    /// <summary>Set once the stored save was replaced while playing; the host starts the game again on it.</summary>
    public bool isRestartRequested { get; private set; }

    public void requestRestart() => isRestartRequested = true;

    /// <summary>Makes this context the current one again (a host may hold two games, as a restart test does).</summary>
    public void makeCurrent() => _current.Value = this;

    /// <summary>The service of that type in this context, made with <paramref name="create"/> on first use.</summary>
    public T get<T>(Func<T> create)
        where T : class
    {
        if (!_services.TryGetValue(typeof(T), out var service))
        {
            service = create();
            _services[typeof(T)] = service;
        }

        return (T)service;
    }
}
