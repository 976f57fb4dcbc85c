/*
 * Bends a tween's linear progress, returning the ends early so no sine rounding reaches them.
 */
namespace Quillmoor.Engine.Tweening;

/// <summary>The classic sine curves: each maps 0 to 0 and 1 to 1 exactly.</summary>
public static class Easing
{
    public static float Apply(Ease ease, float t)
    {
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        // At t = 0.5 EaseIn gives about 0.29, EaseOut about 0.71, EaseInOut 0.5.
        return ease switch
        {
            Ease.EaseIn => 1f - MathF.Cos(t * MathF.PI * 0.5f),
            Ease.EaseOut => MathF.Sin(t * MathF.PI * 0.5f),
            Ease.EaseInOut => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
            _ => t,
        };
    }
}
