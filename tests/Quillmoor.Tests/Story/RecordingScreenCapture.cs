using Quillmoor.Platform;

namespace Quillmoor.Tests.Story;

/// <summary>Answers every screen read with a fixed picture, as a host would after drawing, and keeps the rectangles asked for.</summary>
internal sealed class RecordingScreenCapture : IScreenCapture
{
    public static readonly byte[] Picture = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];

    private readonly List<Action<byte[]?>> _waiting = [];

    public List<ScreenRect> Asked { get; } = [];

    /// <summary>When set, reads wait for <see cref="Answer"/>, as a host's do until it has drawn.</summary>
    public bool AnswersLater { get; set; }

    /// <summary>Puts the recorder behind the current game's ConnectManager.</summary>
    public static RecordingScreenCapture Attach()
    {
        var capture = new RecordingScreenCapture();
        ConnectManager.getInstance().screenCapture = capture;
        return capture;
    }

    public void capture(ScreenRect rect, Action<byte[]?> complete)
    {
        Asked.Add(rect);
        if (AnswersLater)
        {
            _waiting.Add(complete);
            return;
        }

        complete(Picture);
    }

    /// <summary>Answers every read that waits.</summary>
    public void Answer()
    {
        var waiting = _waiting.ToArray();
        _waiting.Clear();
        foreach (var complete in waiting)
        {
            complete(Picture);
        }
    }
}
