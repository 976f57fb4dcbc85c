using Quillmoor.Platform;

namespace Quillmoor.Tests.Platform;

/// <summary>Desktop services that keep what they were handed in memory.</summary>
internal sealed class RecordingDesktopServices : IDesktopServices
{
    public const string Folder = "/pictures/Quillmoor";

    public List<string> OpenedUrls { get; } = [];

    public Dictionary<string, byte[]> Pictures { get; } = [];

    /// <summary>Whether the browser opens; when false every address fails.</summary>
    public bool Opens { get; set; } = true;

    /// <summary>Puts the recorder behind the current game's ConnectManager.</summary>
    public static RecordingDesktopServices Attach()
    {
        var services = new RecordingDesktopServices();
        ConnectManager.getInstance().desktopServices = services;
        return services;
    }

    public bool openUrl(string url)
    {
        OpenedUrls.Add(url);
        return Opens;
    }

    public string? writePicture(string fileName, byte[] png)
    {
        Pictures[fileName] = png;
        return Folder + "/" + fileName;
    }
}
