using Quillmoor.Engine.Hosting;

namespace Quillmoor.Data;

/// <summary>
/// One running game's services. The game's singletons (<c>GameData.getInstance()</c>, <c>SaveData.getInstance()</c> ...)
/// live in the current context, so two games in one process, such as two tests running side by side, never share state.
/// </summary>
public sealed class GameContext
{
    private static readonly AsyncLocal<GameContext?> _current = new();

    private readonly Dictionary<Type, object> _services = [];

    private GameContext(HostServices? host)
    {
        this.host = host;
    }

    /// <summary>The context of the running game; a bare one is made on first use (tests of single services).</summary>
    public static GameContext current => _current.Value ??= new GameContext(null);

    /// <summary>What the host handed the game, or none for a bare context.</summary>
    public HostServices? host { get; }

    /// <summary>Starts a fresh context for a new game; every singleton after this call is new.</summary>
    public static GameContext begin(HostServices? host)
    {
        var context = new GameContext(host);
        _current.Value = context;
        return context;
    }

    /// <summary>Set once the player has chosen to leave; the host ends the program after the frame.</summary>
    public bool isQuitRequested { get; private set; }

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
