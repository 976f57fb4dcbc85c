using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>
/// How one crop looks: its face, an optional body colour in place of the farm's own, how solid the body is,
/// and the props it wears, in any order (each prop knows its layer).
/// </summary>
internal sealed record CropRecipe(Mood mood, SKColor? bodyColor, byte bodyAlpha, params CropProp[] props)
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
    public (float x, float y) proportion { get; init; } = (1, 1);

    /// <summary>How far the crop stands above the ground, for crops on legs.</summary>
    public float raise { get; init; }

    public bool hidesTop => props.Any(prop => prop.hidesTop);
}
