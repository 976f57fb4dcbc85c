using System.Numerics;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Tweening;

/// <summary>
/// Runs every tween once a frame, in the order they were started (a later tween of the same property wins).
/// A tween waits while its object is inactive in the hierarchy and is dropped, without its completion, when
/// the object is destroyed or the tween is stopped. A completion is invoked once, after the end value is set.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _running = [];
    private readonly List<Action> _completions = [];

    public int RunningCount => _running.Count;

    public Tween Position(SceneObject target, Vector3 to, float duration, Ease ease = Ease.Linear, float delay = 0f, Action? onComplete = null, Vector3? from = null) =>
        Start(new Tween(target, TweenProperty.Position, from, to, duration, ease, delay, onComplete));

    public Tween Scale(SceneObject target, Vector3 to, float duration, Ease ease = Ease.Linear, float delay = 0f, Action? onComplete = null, Vector3? from = null) =>
        Start(new Tween(target, TweenProperty.Scale, from, to, duration, ease, delay, onComplete));

    /// <summary>Degrees about z.</summary>
    public Tween Rotation(SceneObject target, float to, float duration, Ease ease = Ease.Linear, float delay = 0f, Action? onComplete = null, float? from = null) =>
        Start(new Tween(target, TweenProperty.Rotation, Lift(from), new Vector3(to, 0f, 0f), duration, ease, delay, onComplete));

    public Tween Alpha(SceneObject target, float to, float duration, Ease ease = Ease.Linear, float delay = 0f, Action? onComplete = null, float? from = null) =>
        Start(new Tween(target, TweenProperty.Alpha, Lift(from), new Vector3(to, 0f, 0f), duration, ease, delay, onComplete));

    /// <summary>Stops one tween; its completion is not invoked.</summary>
    public void Stop(Tween? tween)
    {
        if (tween != null && tween.IsRunning)
        {
            tween.Stop();
            _running.Remove(tween);
        }
    }

    /// <summary>Stops every tween of the object, or only those of one property.</summary>
    public void StopAll(SceneObject target, TweenProperty? property = null)
    {
        for (int i = _running.Count - 1; i >= 0; i--)
        {
            var tween = _running[i];
            if (tween.Target == target && (property == null || tween.Property == property))
            {
                tween.Stop();
                _running.RemoveAt(i);
            }
        }
    }

    public bool IsTweening(SceneObject target)
    {
        foreach (var tween in _running)
        {
            if (tween.Target == target)
            {
                return true;
            }
        }

        return false;
    }

    internal void Step(float deltaSeconds)
    {
        // Tweens started by a completion begin next frame.
        int count = _running.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (!tween.IsRunning || tween.Target.IsDestroyed)
            {
                continue;
            }

            if (tween.Target.ActiveInHierarchy && tween.Advance(deltaSeconds))
            {
                var completion = tween.TakeCompletion();
                if (completion != null)
                {
                    _completions.Add(completion);
                }

                continue;
            }

            _running[kept++] = tween;
        }

        _running.RemoveRange(kept, count - kept);
        for (int i = 0; i < _completions.Count; i++)
        {
            _completions[i]();
        }

        _completions.Clear();
    }

    internal void Forget(SceneObject owner) => StopAll(owner);

    private static Vector3? Lift(float? value) => value is { } v ? new Vector3(v, 0f, 0f) : null;

    private Tween Start(Tween tween)
    {
        _running.Add(tween);
        return tween;
    }
}
