using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Platform;

/// <summary>Signal handlers that stay in force until disposed.</summary>
internal sealed class SignalRegistrations(List<PosixSignalRegistration> registrations) : IDisposable
{
    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }
}
