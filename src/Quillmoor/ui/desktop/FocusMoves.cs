using System.Numerics;

namespace Quillmoor.UI.Desktop;

/// <summary>Where the keyboard's marker goes next: the nearest target in an arrow's direction, or the next in reading order.</summary>
internal static class FocusMoves
{
    // Sideways distance counts double: a target straight ahead beats a nearer one off to the side.
    private const float acrossWeight = 2f;

    /// <summary>The target an arrow leads to from <paramref name="from"/>, or none when nothing lies that way.</summary>
    public static FocusTarget? toward(IReadOnlyList<FocusTarget> targets, Vector2 from, object? current, Vector2 direction)
    {
        FocusTarget? best = null;
        float bestScore = float.MaxValue;
        foreach (var target in targets)
        {
            var offset = target.centre - from;
            float along = Vector2.Dot(offset, direction);
            if (target.key == current || along <= 1f)
            {
                continue;
            }

            float across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = along + acrossWeight * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = target;
            }
        }

        return best;
    }

    /// <summary>The next target in reading order (top row first, left to right), wrapping round; <paramref name="step"/> is 1 or -1.</summary>
    public static FocusTarget? next(IReadOnlyList<FocusTarget> targets, object? current, int step)
    {
        if (targets.Count == 0)
        {
            return null;
        }

        var ordered = targets.OrderByDescending(target => MathF.Round(target.centre.Y / 8f)).ThenBy(target => target.centre.X).ToList();
        int index = ordered.FindIndex(target => target.key == current);
        int count = ordered.Count;
        return index < 0 ? ordered[step > 0 ? 0 : count - 1] : ordered[((index + step) % count + count) % count];
    }

    /// <summary>Where the marker starts when it has nowhere yet: the target nearest the point.</summary>
    public static FocusTarget? nearest(IReadOnlyList<FocusTarget> targets, Vector2 point) =>
        targets.Count == 0 ? null : targets.MinBy(target => Vector2.DistanceSquared(target.centre, point));
}
