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
    public const string Reason = "playing";

    /// <summary>How long closing waits for the last request to reach the bus.</summary>
    public static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(1);

    // Found off the main thread when first needed: without a bus address in the environment, finding the bus asks
    // the X server, which must not hold up the window's start.
    private readonly Func<IScreenSaverService?> _find;
    private Task<IScreenSaverService?>? _service;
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
        _find = () => service;
        _service = Task.FromResult(service);
        _log = log;
    }

    private ScreenSaverInhibitor(Func<IScreenSaverService?> find, IEngineLog log)
    {
        _find = find;
        _log = log;
    }

    /// <summary>The session's screensaver, when the environment names a session bus; looked for once first needed.</summary>
    public static ScreenSaverInhibitor ForSession(IEngineLog log) => new(FreedesktopScreenSaver.ForSession, log);

    /// <summary>Whether a hold is asked for now (it reaches the bus a moment later).</summary>
    public bool IsHeld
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
            Apply();
        }
    }

    /// <summary>The window gained or lost the input focus; until the window tells, it has none (the save tools hold nothing).</summary>
    public void WindowFocused(bool isFocused)
    {
        lock (_lock)
        {
            if (_isFocused != isFocused)
            {
                _isFocused = isFocused;
                Apply();
            }
        }
    }

    /// <summary>Waits until every request so far has reached the bus (or failed).</summary>
    public void Settle(TimeSpan wait)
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
            Apply();
        }

        Settle(CloseWait);
        _service?.Result?.Dispose();
    }

    // Called under the lock.
    private void Apply()
    {
        bool wanted = _isNeverSleep && _isFocused && !_isClosed && !_isUnavailable;
        if (wanted && _service == null)
        {
            _service = Task.Run(_find);
        }

        if (_service is not { IsCompleted: true } lookup)
        {
            // Decided again once the bus is found.
            _service?.ContinueWith(_ => { lock (_lock) { Apply(); } }, TaskScheduler.Default);
            return;
        }

        var found = lookup.Result;
        if (wanted && found == null)
        {
            Unavailable("no session bus");
            return;
        }

        if (wanted == _isHeld || found is not { } service)
        {
            return;
        }

        _isHeld = wanted;
        _work = _work.ContinueWith(_ => wanted ? Hold(service) : Release(service), TaskScheduler.Default).Unwrap();
    }

    private async Task Hold(IScreenSaverService service)
    {
        try
        {
            uint cookie = await service.InhibitAsync(GameInfo.Title, Reason).ConfigureAwait(false);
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
                Unavailable(error.Message);
            }
        }
    }

    private async Task Release(IScreenSaverService service)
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
            await service.UnInhibitAsync(held).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            // The hold goes with the connection at the latest.
            _log.Log("screen: the screensaver's hold could not be let go (" + error.Message + ")");
        }
    }

    private void Unavailable(string why)
    {
        if (!_isUnavailable)
        {
            _isUnavailable = true;
            _log.Log("screen: the desktop's screensaver cannot be held (" + why + "); the screen may blank while playing");
        }
    }
}
