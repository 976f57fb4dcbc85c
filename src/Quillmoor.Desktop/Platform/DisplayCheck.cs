using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// Whether a window can be opened at all. The window library crashes the process when it cannot reach a display, so
/// the host asks the X server itself first; where the X client library is missing, the window library is left to try.
/// The connection that asked stays open until the window is: an X server whose last client leaves starts afresh,
/// and the window's own connection would wait for that.
/// </summary>
internal static partial class DisplayCheck
{
    private static nint _asking;

    /// <summary>Why no window can open here, or none when the display answers.</summary>
    public static string? Problem(Func<string, string?> getVariable)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        string? display = getVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "there is no display to open the window on (DISPLAY is not set)";
        }

        try
        {
            nint connection = XOpenDisplay(display);
            if (connection == 0)
            {
                return "the display \"" + display + "\" does not answer";
            }

            LetGo();
            _asking = connection;
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Closes the connection that asked; call once the window is open (or will not be).</summary>
    public static void LetGo()
    {
        if (_asking != 0)
        {
            _ = XCloseDisplay(_asking);
            _asking = 0;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
