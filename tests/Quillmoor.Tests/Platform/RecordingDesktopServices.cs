using Quillmoor.Platform;

namespace Quillmoor.Tests.Platform;

/// <summary>Desktop services that keep what they were handed in memory.</summary>
internal sealed class RecordingDesktopServices : IDesktopServices
{
    public const string folder = "/pictures/Quillmoor";

    public List<string> openedUrls { get; } = [];

    public Dictionary<string, byte[]> pictures { get; } = [];

    /// <summary>Whether the browser opens; when false every address fails.</summary>
    public bool opens { get; set; } = true;

    /// <summary>Puts the recorder behind the current game's ConnectManager.</summary>
    public static RecordingDesktopServices attach()
    {
        var services = new RecordingDesktopServices();
        ConnectManager.getInstance().desktopServices = services;
        return services;
    }

    public bool openUrl(string url)
    {
        openedUrls.Add(url);
        return opens;
    }

    public string? writePicture(string fileName, byte[] png)
    {
        pictures[fileName] = png;
        return folder + "/" + fileName;
    }
}
