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
    // Stopped tweens stay in the list until the next step drops them; the index holds only running ones.
    private readonly List<Tween> _running = [];
    private readonly OwnerIndex<Tween> _byTarget = new();
    private readonly List<Action> _completions = [];
    private int _runningCount;

    public int RunningCount => _runningCount;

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
            if (_byTarget.Remove(tween.Target, tween))
            {
                _runningCount--;
            }
        }
    }

    /// <summary>Stops every tween of the object, or only those of one property.</summary>
    public void StopAll(SceneObject target, TweenProperty? property = null) =>
        _runningCount -= _byTarget.RemoveWhere(target, property, static (tween, only) => only == null || tween.Property == only, static tween => tween.Stop());

    public bool IsTweening(SceneObject target) => _byTarget.Of(target).Count > 0;

    internal void Step(float deltaSeconds)
    {
        // Tweens started by a completion begin next frame.
        int count = _running.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (!tween.IsRunning)
            {
                continue;
            }

            // Started on an object already gone: its destruction could not stop it.
            if (tween.Target.IsDestroyed)
            {
                Stop(tween);
                continue;
            }

            if (tween.Target.ActiveInHierarchy && tween.Advance(deltaSeconds))
            {
                _byTarget.Remove(tween.Target, tween);
                _runningCount--;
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
        _byTarget.Add(tween.Target, tween);
        _runningCount++;
        return tween;
    }
}
