using System.Numerics;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tutorial;

/// <summary>
/// Where a guided step's speaker stands: the first of its places, in order of preference, from which it covers none
/// of what the step asks the player to look at or touch; where every place covers something, the one covering least.
/// </summary>
public static class SpeakerPlacement
{
    public static Vector2 choose(IReadOnlyList<Vector2> places, ClipRect bounds, IReadOnlyList<ClipRect> keepClear)
    {
        var best = places.Count > 0 ? places[0] : Vector2.Zero;
        float bestCovered = float.MaxValue;
        foreach (var place in places)
        {
            var area = at(bounds, place);
            float covered = keepClear.Sum(clear => overlap(area, clear));
            if (covered <= 0f)
            {
                return place;
            }

            if (covered < bestCovered)
            {
                best = place;
                bestCovered = covered;
            }
        }

        return best;
    }

    /// <summary>The speaker's band, given around its own origin, once it stands at <paramref name="place"/>.</summary>
    public static ClipRect at(ClipRect bounds, Vector2 place) => bounds with { X = bounds.X + place.X, Y = bounds.Y + place.Y };

    public static float overlap(ClipRect a, ClipRect b)
    {
        var both = a.Intersect(b);
        return both.Width * both.Height;
    }
}
