/*
 * Stands in for the screensaver service and writes down holds and releases in the order they
 * arrive. A hold gets a new cookie, and the release is noted under the cookie it is given.
 */
using Quillmoor.Desktop.Platform;

namespace Quillmoor.Tests.Desktop;

/// <summary>A screensaver that notes the holds asked of it, or fails every request when it is not there.</summary>
internal sealed class RecordingScreenSaver(bool isThere = true) : IScreenSaverService
{
    private uint _nextCookie = 40;

    public List<string> Calls { get; } = [];

    public bool IsDisposed { get; private set; }

    public Task<uint> InhibitAsync(string application, string reason)
    {
        if (!isThere)
        {
            return Task.FromException<uint>(new InvalidOperationException("no screensaver on the bus"));
        }

        // Incremented before use, so the first cookie is 41.
        uint cookie = ++_nextCookie;
        lock (Calls)
        {
            Calls.Add("inhibit " + application + " " + cookie);
        }

        return Task.FromResult(cookie);
    }

    /// <summary>
    /// Does not look at isThere: a release is noted and succeeds either way.
    /// </summary>
    public Task UnInhibitAsync(uint cookie)
    {
        lock (Calls)
        {
            Calls.Add("uninhibit " + cookie);
        }

        return Task.CompletedTask;
    }

    public void Dispose() => IsDisposed = true;
}
