namespace Quillmoor.Engine.Animation;

/// <summary>The animations of one skeleton, registered as the resource "Animations/" + <see cref="Name"/>.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, SkeletonClip> _clips = [];

    public SkeletonData(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public SkeletonData Add(SkeletonClip clip)
    {
        _clips[clip.Name] = clip;
        return this;
    }

    public SkeletonClip? Find(string animationName) => _clips.GetValueOrDefault(animationName);
}
