using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>Small canvas moves shared by painters.</summary>
public static class Canvases
{
    /// <summary>Runs the drawing with the canvas turned by degrees around a point, then restores it.</summary>
    public static void Rotated(SKCanvas canvas, float degrees, float px, float py, Action draw)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, px, py);
        draw();
        canvas.Restore();
    }

    /// <summary>Runs the drawing scaled around a point, then restores it.</summary>
    public static void Scaled(SKCanvas canvas, float sx, float sy, float px, float py, Action draw)
    {
        canvas.Save();
        canvas.Scale(sx, sy, px, py);
        draw();
        canvas.Restore();
    }

    /// <summary>Runs the drawing with every pixel's alpha scaled.</summary>
    public static void Faded(SKCanvas canvas, float alpha, Action draw)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255)) };
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }

    /// <summary>A repeatable pseudo-random number in [0, 1) from an integer seed, so art is the same on every run.</summary>
    public static float Noise(int seed)
    {
        uint x = (uint)seed * 747796405u + 2891336453u;
        x = ((x >> (int)((x >> 28) + 4)) ^ x) * 277803737u;
        x = (x >> 22) ^ x;
        return (x & 0xFFFFFF) / (float)0x1000000;
    }
}
