using System.ComponentModel;
using System.Diagnostics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// Opens web pages and mail through xdg-open. The address is its one argument, passed as an argument list with no shell
/// between, and only a plain https or mailto address is passed at all: nothing can become an option, a command or a
/// local file.
/// </summary>
public sealed class UrlLauncher
{
    public const string Opener = "xdg-open";

    private const int LongestUrl = 2048;

    private readonly IEngineLog _log;
    private readonly Func<ProcessStartInfo, bool> _start;

    /// <param name="start">Starts the process; the real one unless given.</param>
    public UrlLauncher(IEngineLog log, Func<ProcessStartInfo, bool>? start = null)
    {
        _log = log;
        _start = start ?? StartProcess;
    }

    /// <summary>
    /// Whether the text is an address we hand over: "https://" with a host and no user part, or "mailto:" with an
    /// address; printable ASCII only (no spaces or control characters), at most 2048 characters.
    /// </summary>
    public static bool IsOpenable(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > LongestUrl || !url.All(static c => c is > ' ' and < '\u007f'))
        {
            return false;
        }

        bool isWeb = url.StartsWith("https://", StringComparison.Ordinal);
        bool isMail = url.StartsWith("mailto:", StringComparison.Ordinal);
        if ((!isWeb && !isMail) || !Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }

        return isWeb
            ? uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0 && uri.UserInfo.Length == 0
            : uri.Scheme == Uri.UriSchemeMailto && url.IndexOf('@', "mailto:".Length) > "mailto:".Length;
    }

    /// <summary>xdg-open with the address as its only argument, no shell.</summary>
    public static ProcessStartInfo StartInfo(string url)
    {
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    /// <summary>Opens the address; false when it is refused or xdg-open could not be started.</summary>
    public bool Open(string url)
    {
        if (!IsOpenable(url))
        {
            _log.Log("platform: refused to open an address that is not a plain https or mailto address");
            return false;
        }

        return _start(StartInfo(url));
    }

    private bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            _log.Log("platform: " + Opener + " could not be started (" + error.Message + ")");
            return false;
        }
    }
}
