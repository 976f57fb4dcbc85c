namespace Quillmoor.Desktop.Platform;

/// <summary>The desktop's screensaver as a program may ask it to hold off: a hold is a cookie given back to let go.</summary>
public interface IScreenSaverService : IDisposable
{
    /// <summary>Asks the screensaver not to blank the screen; answers the hold's cookie.</summary>
    Task<uint> InhibitAsync(string application, string reason);

    /// <summary>Lets go of a hold.</summary>
    Task UnInhibitAsync(uint cookie);
}
