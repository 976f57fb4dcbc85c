using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>Everything a body, face or prop painter needs while one crop frame is painted.</summary>
internal sealed class CropSketch(CartoonInk ink, CropEntry crop, CropRecipe recipe, CropPose pose)
{
    public CartoonInk ink { get; } = ink;

    public SKCanvas canvas => ink.canvas;

    public CropEntry crop { get; } = crop;

    public CropRecipe recipe { get; } = recipe;

    public CropPose pose { get; } = pose;

    public BodyFrame body { get; } = CropBodies.frameOf(crop.farm);

    public SKColor bodyColor { get; } = (recipe.bodyColor ?? CropBodies.colorOf(crop.farm)).WithAlpha(recipe.bodyAlpha);

    /// <summary>Robots wear their face glowing on a screen; everyone else in dark ink.</summary>
    public bool screenFace => crop.farm == CropFarm.robot;

    /// <summary>A little hand, drawn again over whatever it holds.</summary>
    public void hand(SKPoint at) => ink.oval(at.X, at.Y, 5.5f, 5f, bodyColor, 2.6f);
}
