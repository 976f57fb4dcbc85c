namespace Quillmoor.Engine.Randomness;

/// <summary>
/// Derives the cosmetic stream's seed from a game's seed with a fixed mix, so looks replay alike in every process
/// and on every machine (<see cref="HashCode"/> is salted per process), and the two streams never run in step.
/// </summary>
public static class SeedMixer
{
    // Any odd constant keeps the cosmetic stream apart from one seeded with the game's seed itself.
    private const ulong CosmeticSalt = 0xC05E_71C5_A11E_5EED;

    /// <summary>The finaliser of SplitMix64 over the salted seed.</summary>
    public static int CosmeticSeed(int outcomeSeed)
    {
        ulong z = unchecked(((ulong)(uint)outcomeSeed ^ CosmeticSalt) + 0x9E37_79B9_7F4A_7C15);
        z = unchecked((z ^ (z >> 30)) * 0xBF58_476D_1CE4_E5B9);
        z = unchecked((z ^ (z >> 27)) * 0x94D0_49BB_1331_11EB);
        z ^= z >> 31;
        return unchecked((int)(z ^ (z >> 32)));
    }
}
