namespace Quillmoor.Engine.Randomness;

/// <summary>
/// A seeded random source with the ranges the game asks for; the same seed gives the same sequence. It is a
/// <see cref="Random"/> too, so rules written against one draw from the same stream.
/// </summary>
public sealed class GameRandom : Random
{
    public GameRandom(int seed)
        : base(seed)
    {
    }

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Next(min, maxExclusive);

    /// <summary>A float in [min, max], both ends included; min when max is below it.</summary>
    public float Range(float min, float max)
    {
        if (max <= min)
        {
            return min;
        }

        // Scaling [0, 1] rather than [0, 1) lets max itself come out.
        double unit = Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)Math.Min(max, min + (max - min) * unit);
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
