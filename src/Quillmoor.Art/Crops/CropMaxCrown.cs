using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>
/// The golden crown that floats over a crop at its farm's highest level: it bobs, and its jewels twinkle.
/// The board hangs it a world unit (100 pixels) above the crop's centre, so it is drawn low in its square
/// and its band lands just over the crop's head.
/// </summary>
internal static class CropMaxCrown
{
    public const int Width = 112;
    public const int Height = 112;

    private const float BandBelowCentre = 14f;

    private static readonly SKColor _gold = new(0xFF, 0xC8, 0x2E);
    private static readonly SKColor _ruby = new(0xF0, 0x3E, 0x5E);
    private static readonly SKColor _sapphire = new(0x4E, 0x9B, 0xFF);
    private static readonly float[] _bob = [0f, -2.5f, -4f, -2.5f];

    public static ArtImage Paint(int frame, ArtTarget target)
    {
        int index = Math.Clamp(frame, 1, CropPose.Frames) - 1;
        using var surface = SkiaSurfaceCanvas.ScaledFor(target, Width, Height);
        var canvas = surface.Canvas;
        canvas.Translate(Width / 2f, (Height / 2f) + BandBelowCentre + _bob[index]);
        using var ink = new CartoonInk(canvas);
        CrownShape.Paint(ink, 0, 0, 1.25f, _gold);

        ink.Oval(0, 6, 4.5f, 4.5f, _ruby, 2, highlight: true);
        ink.Oval(-15, 8, 3.2f, 3.2f, _sapphire, 1.8f, highlight: true);
        ink.Oval(15, 8, 3.2f, 3.2f, _sapphire, 1.8f, highlight: true);

        var shine = new SKColor(255, 255, 255, 230);
        float[] x = [-30, 30, -12, 22];
        float[] y = [-14, -18, -26, -4];
        for (int i = 0; i < x.Length; i++)
        {
            float size = (i + index) % CropPose.Frames == 0 ? 8 : (i + index) % 2 == 0 ? 5 : 3;
            ink.Sparkle(x[i], y[i], size + 1.5f, new SKColor(0xB0, 0x70, 0x00, 150));
            ink.Sparkle(x[i], y[i], size, shine);
        }

        return surface.ToImage();
    }
}
