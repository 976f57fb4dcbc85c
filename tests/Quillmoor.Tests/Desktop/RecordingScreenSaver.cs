using Quillmoor.Desktop.Platform;

namespace Quillmoor.Tests.Desktop;

/// <summary>A screensaver that notes the holds asked of it, or fails every request when it is not there.</summary>
internal sealed class RecordingScreenSaver(bool isThere = true) : IScreenSaverService
{
    private uint _nextCookie = 40;

    public List<string> calls { get; } = [];

    public bool isDisposed { get; private set; }

    public Task<uint> inhibitAsync(string application, string reason)
    {
        if (!isThere)
        {
            return Task.FromException<uint>(new InvalidOperationException("no screensaver on the bus"));
        }

        uint cookie = ++_nextCookie;
        lock (calls)
        {
            calls.Add("inhibit " + application + " " + cookie);
        }

        return Task.FromResult(cookie);
    }

    public Task unInhibitAsync(uint cookie)
    {
        lock (calls)
        {
            calls.Add("uninhibit " + cookie);
        }

        return Task.CompletedTask;
    }

    public void Dispose() => isDisposed = true;
}
