using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>Everything a body, face or prop painter needs while one crop frame is painted.</summary>
internal sealed class CropSketch(CartoonInk ink, CropEntry crop, CropRecipe recipe, CropPose pose)
{
    public CartoonInk Ink { get; } = ink;

    public SKCanvas Canvas => Ink.Canvas;

    public CropEntry Crop { get; } = crop;

    public CropRecipe Recipe { get; } = recipe;

    public CropPose Pose { get; } = pose;

    public BodyFrame Body { get; } = CropBodies.FrameOf(crop.Farm);

    public SKColor BodyColor { get; } = (recipe.BodyColor ?? CropBodies.ColorOf(crop.Farm)).WithAlpha(recipe.BodyAlpha);

    /// <summary>Robots wear their face glowing on a screen; everyone else in dark ink.</summary>
    public bool ScreenFace => Crop.Farm == CropFarm.robot;

    /// <summary>A little hand, drawn again over whatever it holds.</summary>
    public void Hand(SKPoint at) => Ink.Oval(at.X, at.Y, 5.5f, 5f, BodyColor, 2.6f);
}
