using Quillmoor.Engine.Hosting;

namespace Quillmoor.Engine.Animation;

/// <summary>A flip-book clip: frame image names shown one after another, once or looping, with events at frames.</summary>
public sealed class FlipClip
{
    private const float ShortestFrame = 0.001f;

    private readonly List<ClipFrameEvent> _events = [];

    public FlipClip(string name, IReadOnlyList<string> frames, float secondsPerFrame, bool loop)
    {
        Name = name;
        Frames = [.. frames];
        SecondsPerFrame = Math.Max(ShortestFrame, secondsPerFrame);
        Loop = loop;
    }

    public string Name { get; }

    public IReadOnlyList<string> Frames { get; }

    public float SecondsPerFrame { get; }

    public bool Loop { get; }

    public IReadOnlyList<ClipFrameEvent> Events => _events;

    /// <summary>Length of one run.</summary>
    public float Duration => Frames.Count * SecondsPerFrame;

    /// <summary>
    /// The clip whose frames the art holds under the name (name + "_1" ... name + "_N", N from the art),
    /// or none when the art has no frames of that name.
    /// </summary>
    public static FlipClip? FromArt(IArtIndex art, string name, float secondsPerFrame, bool loop)
    {
        int count = art.ClipFrameCount(name);
        return count > 0 ? new FlipClip(name, FrameNames.Of(name, count), secondsPerFrame, loop) : null;
    }

    /// <summary>Adds an event at a frame (0-based); frames outside the clip are ignored.</summary>
    public FlipClip WithEvent(int frameIndex, string eventName)
    {
        if (frameIndex >= 0 && frameIndex < Frames.Count)
        {
            _events.Add(new ClipFrameEvent(frameIndex, eventName));
        }

        return this;
    }
}
