using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// Keeps the screen on while the game asks for it and its window has the focus: it holds the desktop's screensaver,
/// and lets go when the window loses the focus, when the game stops asking, and when the window closes. Without a
/// screensaver to ask (no session bus, no such service) it says so once and does nothing. The bus is spoken to off
/// the game's thread, one request after another, so a slow bus never holds a frame.
/// </summary>
public sealed class ScreenSaverInhibitor : IScreenSleep, IDisposable
{
    public const string reason = "playing";

    /// <summary>How long closing waits for the last request to reach the bus.</summary>
    public static readonly TimeSpan closeWait = TimeSpan.FromSeconds(1);

    private readonly IScreenSaverService? _service;
    private readonly IEngineLog _log;
    private readonly Lock _lock = new();
    private Task _work = Task.CompletedTask;
    private bool _isNeverSleep;
    private bool _isFocused;
    private bool _isHeld;
    private bool _isClosed;
    private bool _isUnavailable;
    private uint? _cookie;

    public ScreenSaverInhibitor(IScreenSaverService? service, IEngineLog log)
    {
        _service = service;
        _log = log;
    }

    /// <summary>The session's screensaver, when the environment names a session bus.</summary>
    public static ScreenSaverInhibitor forSession(IEngineLog log) => new(FreedesktopScreenSaver.forSession(), log);

    /// <summary>Whether a hold is asked for now (it reaches the bus a moment later).</summary>
    public bool isHeld
    {
        get
        {
            lock (_lock)
            {
                return _isHeld;
            }
        }
    }

    public void setNeverSleep(bool isNeverSleep)
    {
        lock (_lock)
        {
            _isNeverSleep = isNeverSleep;
            apply();
        }
    }

    /// <summary>The window gained or lost the input focus; until the window tells, it has none (the save tools hold nothing).</summary>
    public void windowFocused(bool isFocused)
    {
        lock (_lock)
        {
            if (_isFocused != isFocused)
            {
                _isFocused = isFocused;
                apply();
            }
        }
    }

    /// <summary>Waits until every request so far has reached the bus (or failed).</summary>
    public void settle(TimeSpan wait)
    {
        Task work;
        lock (_lock)
        {
            work = _work;
        }

        work.Wait(wait);
    }

    /// <summary>The window closes: the hold goes, and the bus connection with it.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            if (_isClosed)
            {
                return;
            }

            _isClosed = true;
            apply();
        }

        settle(closeWait);
        _service?.Dispose();
    }

    // Called under the lock.
    private void apply()
    {
        bool wanted = _isNeverSleep && _isFocused && !_isClosed && !_isUnavailable;
        if (wanted && _service == null)
        {
            unavailable("no session bus");
            return;
        }

        if (wanted == _isHeld || _service is not { } service)
        {
            return;
        }

        _isHeld = wanted;
        _work = _work.ContinueWith(_ => wanted ? hold(service) : release(service), TaskScheduler.Default).Unwrap();
    }

    private async Task hold(IScreenSaverService service)
    {
        try
        {
            uint cookie = await service.inhibitAsync(GameInfo.Title, reason).ConfigureAwait(false);
            lock (_lock)
            {
                _cookie = cookie;
            }
        }
        catch (Exception error)
        {
            lock (_lock)
            {
                _isHeld = false;
                unavailable(error.Message);
            }
        }
    }

    private async Task release(IScreenSaverService service)
    {
        uint? cookie;
        lock (_lock)
        {
            cookie = _cookie;
            _cookie = null;
        }

        if (cookie is not { } held)
        {
            return;
        }

        try
        {
            await service.unInhibitAsync(held).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            // The hold goes with the connection at the latest.
            _log.Log("screen: the screensaver's hold could not be let go (" + error.Message + ")");
        }
    }

    private void unavailable(string why)
    {
        if (!_isUnavailable)
        {
            _isUnavailable = true;
            _log.Log("screen: the desktop's screensaver cannot be held (" + why + "); the screen may blank while playing");
        }
    }
}
