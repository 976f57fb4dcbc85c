using Quillmoor.Engine.Sprites;

namespace Quillmoor.Engine.Animation;

/// <summary>
/// Plays flip-book clips of its library on an image target (by default a sprite on the same object). The first frame
/// shows as soon as a clip plays; frame events fire when their frame is reached (frame 0's on the next advance);
/// a clip played once stays on its last frame and calls its completion once; a looping clip never completes.
/// Playing a clip the library lacks does nothing.
/// </summary>
public sealed class ClipAnimator : Animator
{
    private FlipClip? _clip;
    private Action? _onComplete;
    private float _time;
    private int _lastCounter;
    private int _playSerial;

    public ClipLibrary? Library { get; set; }

    /// <summary>What shows the frames; found on the object when first needed if not set.</summary>
    public IImageTarget? Target { get; set; }

    /// <summary>Raised with the event name when a clip reaches a frame that carries one.</summary>
    public Action<string>? FrameEvent { get; set; }

    /// <summary>Raised with the clip's name whenever a clip played once reaches its end, after its own completion.</summary>
    public event Action<string>? Finished;

    public string? CurrentClip => _clip?.Name;

    public bool IsPlaying { get; private set; }

    /// <summary>Index of the frame shown (0-based).</summary>
    public int FrameIndex { get; private set; }

    /// <summary>Plays a clip of the library from its first frame; answers false (and changes nothing) when it is absent.</summary>
    public bool Play(string clipName, Action? onComplete = null)
    {
        var clip = Library?.Find(clipName);
        if (clip == null || clip.Frames.Count == 0)
        {
            return false;
        }

        _clip = clip;
        _onComplete = onComplete;
        _time = 0f;
        _lastCounter = -1;
        _playSerial++;
        IsPlaying = true;
        Show(0);
        return true;
    }

    /// <summary>Stops on the frame shown, without the completion.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _onComplete = null;
    }

    /// <summary>Shows one frame of a clip without playing it.</summary>
    public void ShowFrame(string clipName, int frameIndex)
    {
        var clip = Library?.Find(clipName);
        if (clip != null && frameIndex >= 0 && frameIndex < clip.Frames.Count)
        {
            Stop();
            _clip = clip;
            Show(frameIndex);
        }
    }

    internal override void Advance(float deltaSeconds)
    {
        if (!IsPlaying || _clip is not { } clip)
        {
            return;
        }

        _time += deltaSeconds;
        int frames = clip.Frames.Count;
        int counter = (int)(_time / clip.SecondsPerFrame);
        bool finished = !clip.Loop && counter >= frames;
        if (finished)
        {
            counter = frames - 1;
        }

        // A long frame may pass several frames: each one's events still fire once, in order.
        int serial = _playSerial;
        for (int step = Math.Max(_lastCounter + 1, counter - frames + 1); step <= counter; step++)
        {
            int index = step % frames;
            Show(index);
            RaiseEvents(clip, index);
            if (serial != _playSerial || !IsPlaying)
            {
                return;
            }
        }

        _lastCounter = Math.Max(_lastCounter, counter);
        if (clip.Loop && _lastCounter >= frames)
        {
            // Keep the clock small on long loops so float time stays exact enough.
            int runs = _lastCounter / frames;
            _time -= runs * clip.Duration;
            _lastCounter -= runs * frames;
        }

        if (finished)
        {
            IsPlaying = false;
            var completion = _onComplete;
            _onComplete = null;
            completion?.Invoke();
            Finished?.Invoke(clip.Name);
        }
    }

    private void RaiseEvents(FlipClip clip, int index)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].FrameIndex == index)
            {
                FrameEvent?.Invoke(events[i].Name);
            }
        }
    }

    private void Show(int index)
    {
        FrameIndex = index;
        Target ??= Owner.GetComponent<IImageTarget>();
        if (Target != null && _clip != null)
        {
            Target.ImageName = _clip.Frames[index];
        }
    }
}
