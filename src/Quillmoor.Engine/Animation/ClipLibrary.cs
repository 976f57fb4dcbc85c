namespace Quillmoor.Engine.Animation;

/// <summary>Clips by name, registered as the resource "Animations/" + <see cref="Name"/>.</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, FlipClip> _clips = [];

    public ClipLibrary(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public IEnumerable<string> ClipNames => _clips.Keys;

    /// <summary>Adds a clip, replacing one of the same name; a missing clip (none) is skipped.</summary>
    public ClipLibrary Add(FlipClip? clip)
    {
        if (clip != null)
        {
            _clips[clip.Name] = clip;
        }

        return this;
    }

    public FlipClip? Find(string clipName) => _clips.GetValueOrDefault(clipName);

    public bool Contains(string clipName) => _clips.ContainsKey(clipName);
}
