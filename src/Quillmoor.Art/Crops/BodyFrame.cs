using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>
/// Where a farm's body keeps its parts, in design units (the sprite spans -50 .. 50, y grows down,
/// the feet stand on y = 42): props hang on these anchors so one prop fits every farm.
/// </summary>
internal sealed record BodyFrame(
    float Top,
    float HalfWidth,
    float EyeY,
    float EyeSpread,
    float MouthY,
    SKPoint HandLeft,
    SKPoint HandRight,
    float WaistY)
{
    public const float Ground = 42f;

    /// <summary>Half the body's width at the brow, where hats and hair sit.</summary>
    public float BrowHalfWidth => HalfWidth * 0.92f;
}
