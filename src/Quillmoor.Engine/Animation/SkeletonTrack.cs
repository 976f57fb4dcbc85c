namespace Quillmoor.Engine.Animation;

/// <summary>What one track of a skeletal animation is playing.</summary>
internal sealed class SkeletonTrack
{
    public SkeletonClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Time { get; set; }

    public bool IsPlaying { get; set; }
}
