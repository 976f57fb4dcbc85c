using Quillmoor.Engine.Sprites;

namespace Quillmoor.Engine.Animation;

/// <summary>
/// The skeletal-animation stand-in: animations by name on numbered tracks, with events at their times and a
/// completion at the end of every run (a looping animation completes at the end of each loop, a single run once and
/// then holds its last frame). The highest playing track shows its current frame on the image target, so it draws.
/// An animation the skeleton lacks does nothing.
/// </summary>
public sealed class SkeletonAnimation : Animator
{
    private const int TrackCount = 4;

    private readonly SkeletonTrack[] _tracks = [new(), new(), new(), new()];

    public SkeletonData? Skeleton { get; set; }

    /// <summary>What shows the frames; found on the object when first needed if not set.</summary>
    public IImageTarget? Target { get; set; }

    /// <summary>Raised with the track and the event name.</summary>
    public Action<int, string>? Event { get; set; }

    /// <summary>Raised with the track and the animation name when a run ends.</summary>
    public Action<int, string>? Complete { get; set; }

    /// <summary>Starts an animation on a track (0..3) from its start; answers false when the skeleton lacks it.</summary>
    public bool SetAnimation(int track, string animationName, bool loop)
    {
        var clip = Skeleton?.Find(animationName);
        if (clip == null || track < 0 || track >= TrackCount)
        {
            return false;
        }

        var state = _tracks[track];
        state.Clip = clip;
        state.Loop = loop;
        state.Time = 0f;
        state.IsPlaying = true;
        ShowTopTrack();
        return true;
    }

    public void ClearTrack(int track)
    {
        if (track >= 0 && track < TrackCount)
        {
            _tracks[track].IsPlaying = false;
            _tracks[track].Clip = null;
        }
    }

    public string? CurrentAnimation(int track) => track >= 0 && track < TrackCount ? _tracks[track].Clip?.Name : null;

    public bool IsPlaying(int track) => track >= 0 && track < TrackCount && _tracks[track].IsPlaying;

    internal override void Advance(float deltaSeconds)
    {
        for (int track = 0; track < TrackCount; track++)
        {
            AdvanceTrack(track, deltaSeconds);
        }

        ShowTopTrack();
    }

    private void AdvanceTrack(int track, float deltaSeconds)
    {
        var state = _tracks[track];
        if (!state.IsPlaying || state.Clip is not { } clip)
        {
            return;
        }

        float before = state.Time;
        float after = before + deltaSeconds;
        bool runEnded = after >= clip.Length;
        RaiseEvents(track, clip, before, Math.Min(after, clip.Length));
        if (state.Clip != clip || !runEnded)
        {
            state.Time = after;
            return;
        }

        if (!state.Loop)
        {
            state.Time = clip.Length;
            state.IsPlaying = false;
            Complete?.Invoke(track, clip.Name);
            return;
        }

        state.Time = after % clip.Length;
        Complete?.Invoke(track, clip.Name);
        if (state.Clip == clip && state.IsPlaying)
        {
            RaiseEvents(track, clip, 0f, state.Time);
        }
    }

    private void RaiseEvents(int track, SkeletonClip clip, float from, float to)
    {
        // Steps cover [from, to) one after another; the end of a run also takes an event set on its last instant.
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var skeletonEvent = events[i];
            bool beforeEnd = skeletonEvent.Time < to || (skeletonEvent.Time == to && to >= clip.Length);
            if (skeletonEvent.Time >= from && beforeEnd)
            {
                Event?.Invoke(track, skeletonEvent.Name);
            }
        }
    }

    private void ShowTopTrack()
    {
        for (int track = TrackCount - 1; track >= 0; track--)
        {
            var state = _tracks[track];
            if (state.Clip != null)
            {
                Target ??= Owner.GetComponent<IImageTarget>();
                if (Target != null)
                {
                    Target.ImageName = state.Clip.FrameAt(Math.Min(state.Time, state.Clip.Length * 0.9999f));
                }

                return;
            }
        }
    }
}
