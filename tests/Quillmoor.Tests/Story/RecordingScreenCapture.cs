using Quillmoor.Platform;

namespace Quillmoor.Tests.Story;

/// <summary>Answers every screen read with a fixed picture, as a host would after drawing, and keeps the rectangles asked for.</summary>
internal sealed class RecordingScreenCapture : IScreenCapture
{
    public static readonly byte[] picture = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];

    public List<ScreenRect> asked { get; } = [];

    /// <summary>Puts the recorder behind the current game's ConnectManager.</summary>
    public static RecordingScreenCapture attach()
    {
        var capture = new RecordingScreenCapture();
        ConnectManager.getInstance().screenCapture = capture;
        return capture;
    }

    public void capture(ScreenRect rect, Action<byte[]?> complete)
    {
        asked.Add(rect);
        complete(picture);
    }
}
