/*
 * Moves one property of a scene object from a start to an end value. TweenRunner calls Advance
 * once a frame while the target is active in the hierarchy, so the delay pauses with it too. When
 * Advance returns true, the runner collects the callback through TakeCompletion and invokes it
 * later. Values travel as vectors; rotation and alpha use only X.
 */
using System.Numerics;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Tweening;

/// <summary>
/// One running change of an object's property over time. Made by <see cref="TweenRunner"/>; keep it to stop it.
/// </summary>
public sealed class Tween
{
    internal Tween(SceneObject target, TweenProperty property, Vector3? from, Vector3 to, float duration, Ease ease, float delay, Action? onComplete)
    {
        Target = target;
        Property = property;
        From = from;
        To = to;
        Duration = NonNegative(duration);
        Ease = ease;
        Delay = NonNegative(delay);
        OnComplete = onComplete;
    }

    public SceneObject Target { get; }

    public TweenProperty Property { get; }

    /// <summary>The start value; none means the value the property has when the tween starts (after its delay).</summary>
    public Vector3? From { get; private set; }

    public Vector3 To { get; }

    public float Duration { get; }

    public Ease Ease { get; }

    public float Delay { get; }

    public bool IsRunning { get; private set; } = true;

    internal Action? OnComplete { get; private set; }

    private float Elapsed { get; set; }

    internal void Stop()
    {
        IsRunning = false;
        OnComplete = null;
    }

    /// <summary>Advances the tween; answers whether it reached its end this step.</summary>
    internal bool Advance(float deltaSeconds)
    {
        Elapsed += deltaSeconds;
        // Time past the delay counts as motion: with delay 0.5, duration 1 and steps of 0.3,
        // active is -0.2, then 0.1, so t is 0.1.
        float active = Elapsed - Delay;
        if (active < 0f)
        {
            return false;
        }

        // Read once, on the first step past the delay, so changes made to the property while
        // waiting are respected.
        From ??= Read();
        // A zero duration jumps straight to the end instead of dividing by zero.
        float t = Duration <= 0f ? 1f : Math.Min(1f, active / Duration);
        Write(Vector3.Lerp(From.Value, To, Easing.Apply(Ease, t)));
        if (t < 1f)
        {
            return false;
        }

        IsRunning = false;
        return true;
    }

    /// <summary>The completion, handed out once.</summary>
    internal Action? TakeCompletion()
    {
        // Cleared before it is returned, so a second call gets null, as does a call after Stop.
        var completion = OnComplete;
        OnComplete = null;
        return completion;
    }

    /// <summary>
    /// NaN and infinities become 0, as do negatives; Math.Max alone would let NaN through.
    /// </summary>
    private static float NonNegative(float seconds) => float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;

    private Vector3 Read() => Property switch
    {
        TweenProperty.Position => Target.LocalPosition,
        TweenProperty.Scale => Target.LocalScale,
        TweenProperty.Rotation => new Vector3(Target.LocalRotation, 0f, 0f),
        _ => new Vector3(Target.Alpha, 0f, 0f),
    };

    private void Write(Vector3 value)
    {
        switch (Property)
        {
            case TweenProperty.Position:
                Target.LocalPosition = value;
                break;
            case TweenProperty.Scale:
                Target.LocalScale = value;
                break;
            case TweenProperty.Rotation:
                Target.LocalRotation = value.X;
                break;
            default:
                Target.Alpha = Math.Clamp(value.X, 0f, 1f);
                break;
        }
    }
}
