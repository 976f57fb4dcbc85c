using Quillmoor.Engine.Hosting;

namespace Quillmoor.Engine.Animation;

/// <summary>
/// One animation of the skeletal stand-in: a length, events at set times, and the frames that draw it
/// (name + "_1" ... name + "_N" from the art, spread evenly over the length; with no frames the image is the name).
/// </summary>
public sealed class SkeletonClip
{
    private readonly List<SkeletonEvent> _events = [];
    private readonly string[] _frames;

    public SkeletonClip(string name, float length, int frameCount)
    {
        Name = name;
        Length = Math.Max(0.001f, length);
        _frames = frameCount > 0 ? FrameNames.Of(name, frameCount) : [name];
    }

    public string Name { get; }

    public float Length { get; }

    public IReadOnlyList<SkeletonEvent> Events => _events;

    public IReadOnlyList<string> Frames => _frames;

    /// <summary>The clip of that name with the art's frame count for it.</summary>
    public static SkeletonClip FromArt(IArtIndex art, string name, float length) => new(name, length, art.ClipFrameCount(name));

    /// <summary>Adds an event; times outside the animation are clamped into it.</summary>
    public SkeletonClip WithEvent(float time, string eventName)
    {
        _events.Add(new SkeletonEvent(Math.Clamp(time, 0f, Length), eventName));
        _events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>The frame image at a time of one run.</summary>
    public string FrameAt(float time)
    {
        int index = (int)(time / Length * _frames.Length);
        return _frames[Math.Clamp(index, 0, _frames.Length - 1)];
    }
}
