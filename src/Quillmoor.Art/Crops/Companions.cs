/*
 * Paints reduced copies of the current crop by building a second sketch on the same ink, crop and
 * pose but with its own mood and tint, then running the body and face painters in a moved, scaled
 * frame. Twin and School wrap this as props.
 */
using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>A small second crop of the same farm beside the first: twins, schools of fish, nested dolls.</summary>
internal static class Companions
{
    public static void Mini(CropSketch s, float x, float y, float scale, Mood mood, SKColor? tint = null)
    {
        var recipe = new CropRecipe(mood, tint, 255);
        var buddy = new CropSketch(s.Ink, s.Crop, recipe, s.Pose);
        s.Ink.At(x, y, 0, scale, () =>
        {
            CropBodies.Paint(buddy);
            CropFace.Paint(buddy);
        });
    }

    public static CropProp Twin(float x, float y, float scale, Mood mood, SKColor? tint = null, PropLayer layer = PropLayer.Front) =>
        new(layer, s => Mini(s, x, y, scale, mood, tint));

    public static readonly CropProp School = new(PropLayer.Front, s =>
    {
        // Added on the left and subtracted on the right, so the two sides drift in opposite
        // directions.
        float swim = s.Pose.Phase * 6;
        Mini(s, -34 + swim, -30, 0.3f, Mood.Happy, new SKColor(0xFF, 0xB0, 0x4A));
        Mini(s, 36 - swim, -14, 0.28f, Mood.Smile, new SKColor(0xFF, 0x8F, 0xB8));
        Mini(s, -38 + swim, 22, 0.26f, Mood.Wink, new SKColor(0x9C, 0xEB, 0xC4));
        Mini(s, 34 - swim, 30, 0.3f, Mood.Surprised, new SKColor(0xFF, 0xD9, 0x3D));
    });
}
