using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>Paints one crop frame: glow, body, costume, face, eyewear, head, held item and front props, in that order.</summary>
internal static class CropPainter
{
    // The crop is designed around the origin with its feet on y = 42; the picture sits a little low
    // in its square so tall hats keep their headroom while the crop hops.
    private const float Drop = 4f;
    private const float IconGrandeur = 0.94f;

    /// <summary>
    /// Paints the crop into the target, laid out in a square of <paramref name="size"/> design pixels that spans
    /// <paramref name="span"/> design units. On the board a crop grows with its level; an icon shows every crop at one size.
    /// </summary>
    public static ArtImage Paint(CropEntry crop, CropRecipe recipe, CropPose pose, ArtTarget target, int size, float span, bool growsWithLevel)
    {
        using var surface = SkiaSurfaceCanvas.ScaledFor(target, size, size);
        var canvas = surface.Canvas;
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(size / span);
        canvas.Translate(0, Drop);
        using var ink = new CartoonInk(canvas);
        var sketch = new CropSketch(ink, crop, recipe, pose);

        float hop = -pose.Lift / 14f;
        ink.FlatOval(0, BodyFrame.Ground + 1, 24 - (hop * 5), 4.5f - hop, new SKColor(0x3B, 0x24, 0x33, 45));

        canvas.Save();
        float grandeur = growsWithLevel ? GrandeurOf(crop.Level) : IconGrandeur;
        canvas.Translate(0, BodyFrame.Ground + pose.Lift);
        canvas.Scale(grandeur * (1 - pose.Stretch) * recipe.Proportion.x, grandeur * (1 + pose.Stretch) * recipe.Proportion.y);
        canvas.Translate(0, -BodyFrame.Ground - recipe.Raise);

        PaintLayer(sketch, PropLayer.Back);
        CropBodies.Paint(sketch);
        PaintLayer(sketch, PropLayer.Costume);
        CropFace.Paint(sketch);
        PaintLayer(sketch, PropLayer.Eyewear);
        PaintLayer(sketch, PropLayer.Head);
        PaintLayer(sketch, PropLayer.Held);
        PaintLayer(sketch, PropLayer.Front);
        canvas.Restore();

        if (pose.Fever)
        {
            PaintFeverSparkles(ink, pose);
        }

        return surface.ToImage();
    }

    /// <summary>Crops grow a little with their level, so a grander crop reads bigger on the board.</summary>
    private static float GrandeurOf(int level) => 0.88f + (0.12f * (Math.Clamp(level, 1, 30) - 1) / 29f);

    private static void PaintLayer(CropSketch sketch, PropLayer layer)
    {
        foreach (var prop in sketch.Recipe.Props)
        {
            if (prop.Layer == layer)
            {
                prop.Draw(sketch);
            }
        }
    }

    private static void PaintFeverSparkles(CartoonInk ink, CropPose pose)
    {
        var gold = new SKColor(0xFF, 0xE0, 0x4A);
        var pink = new SKColor(0xFF, 0x8F, 0xC8);
        for (int i = 0; i < 5; i++)
        {
            double angle = (Math.PI * 2 * ((i / 5.0) + pose.Phase)) - (Math.PI / 2);
            float radius = 40 + (3 * (i % 2));
            float x = (float)Math.Cos(angle) * radius;
            float y = ((float)Math.Sin(angle) * radius * 0.95f) - 2;
            float size = (i + pose.Frame) % 2 == 0 ? 5.5f : 3.5f;
            ink.Sparkle(x, y, size + 1.4f, CartoonInk.Outline.WithAlpha(120));
            ink.Sparkle(x, y, size, i % 2 == 0 ? gold : pink);
        }
    }
}
