/*
 * Awake finds or adds a ClipAnimator on the owner and registers a non-looping six-frame flip clip
 * with it; Update sums the elapsed time and plays that clip each time the interval is reached.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;

namespace Quillmoor.UI;

/// <summary>The gem icon's sparkle, played once every 2.5 s.</summary>
public sealed class GemIconAnimationManager : Component
{
    public const string iconAniName = "ui_main_gem_bg_effect_";
    public const int frameCount = 6;
    public const float secondsPerFrame = 0.1f;
    public const float repeatSeconds = 2.5f;

    private float _nowTime;

    private ClipAnimator? _gemAnimationManager;

    protected override void Awake()
    {
        var frames = new string[frameCount];
        for (int i = 0; i < frameCount; i++)
        {
            // Frame names count from 1, so the last one ends in 6.
            frames[i] = iconAniName + (i + 1);
        }

        _gemAnimationManager = Owner.GetComponent<ClipAnimator>() ?? Owner.AddComponent<ClipAnimator>();
        _gemAnimationManager.Library ??= new ClipLibrary(iconAniName);
        _gemAnimationManager.Library.Add(new FlipClip(iconAniName, frames, secondsPerFrame, loop: false));
    }

    protected override void Update(float deltaSeconds)
    {
        _nowTime += deltaSeconds;
        if (_nowTime >= repeatSeconds)
        {
            // Subtracting rather than zeroing keeps the overshoot: at 2.52 s, 0.02 s carries into
            // the next round.
            _nowTime -= repeatSeconds;
            _gemAnimationManager?.Play(iconAniName);
        }
    }
}
