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
    public static ArtImage paint(CropEntry crop, CropRecipe recipe, CropPose pose, ArtTarget target, int size, float span, bool growsWithLevel)
    {
        using var surface = SkiaSurfaceCanvas.scaledFor(target, size, size);
        var canvas = surface.canvas;
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(size / span);
        canvas.Translate(0, Drop);
        using var ink = new CartoonInk(canvas);
        var sketch = new CropSketch(ink, crop, recipe, pose);

        float hop = -pose.lift / 14f;
        ink.flatOval(0, BodyFrame.Ground + 1, 24 - (hop * 5), 4.5f - hop, new SKColor(0x3B, 0x24, 0x33, 45));

        canvas.Save();
        float grandeur = growsWithLevel ? grandeurOf(crop.level) : IconGrandeur;
        canvas.Translate(0, BodyFrame.Ground + pose.lift);
        canvas.Scale(grandeur * (1 - pose.stretch) * recipe.proportion.x, grandeur * (1 + pose.stretch) * recipe.proportion.y);
        canvas.Translate(0, -BodyFrame.Ground - recipe.raise);

        paintLayer(sketch, PropLayer.Back);
        CropBodies.paint(sketch);
        paintLayer(sketch, PropLayer.Costume);
        CropFace.paint(sketch);
        paintLayer(sketch, PropLayer.Eyewear);
        paintLayer(sketch, PropLayer.Head);
        paintLayer(sketch, PropLayer.Held);
        paintLayer(sketch, PropLayer.Front);
        canvas.Restore();

        if (pose.fever)
        {
            paintFeverSparkles(ink, pose);
        }

        return surface.toImage();
    }

    /// <summary>Crops grow a little with their level, so a grander crop reads bigger on the board.</summary>
    private static float grandeurOf(int level) => 0.88f + (0.12f * (Math.Clamp(level, 1, 30) - 1) / 29f);

    private static void paintLayer(CropSketch sketch, PropLayer layer)
    {
        foreach (var prop in sketch.recipe.props)
        {
            if (prop.layer == layer)
            {
                prop.draw(sketch);
            }
        }
    }

    private static void paintFeverSparkles(CartoonInk ink, CropPose pose)
    {
        var gold = new SKColor(0xFF, 0xE0, 0x4A);
        var pink = new SKColor(0xFF, 0x8F, 0xC8);
        for (int i = 0; i < 5; i++)
        {
            double angle = (Math.PI * 2 * ((i / 5.0) + pose.phase)) - (Math.PI / 2);
            float radius = 40 + (3 * (i % 2));
            float x = (float)Math.Cos(angle) * radius;
            float y = ((float)Math.Sin(angle) * radius * 0.95f) - 2;
            float size = (i + pose.frame) % 2 == 0 ? 5.5f : 3.5f;
            ink.sparkle(x, y, size + 1.4f, CartoonInk.Outline.WithAlpha(120));
            ink.sparkle(x, y, size, i % 2 == 0 ? gold : pink);
        }
    }
}
