using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>
/// How one crop looks: its face, an optional body colour in place of the farm's own, how solid the body is,
/// and the props it wears, in any order (each prop knows its layer).
/// </summary>
internal sealed record CropRecipe(Mood Mood, SKColor? BodyColor, byte BodyAlpha, params CropProp[] Props)
{
    public CropRecipe(Mood mood, params CropProp[] props)
        : this(mood, null, 255, props)
    {
    }

    public CropRecipe(Mood mood, SKColor bodyColor, params CropProp[] props)
        : this(mood, bodyColor, 255, props)
    {
    }

    /// <summary>Horizontal and vertical scale of the whole crop, for thin or long ones.</summary>
    public (float x, float y) Proportion { get; init; } = (1, 1);

    /// <summary>How far the crop stands above the ground, for crops on legs.</summary>
    public float Raise { get; init; }

    public bool HidesTop => Props.Any(prop => prop.HidesTop);
}
