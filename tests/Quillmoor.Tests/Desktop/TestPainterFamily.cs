using Quillmoor.Art;
using SkiaSharp;

namespace Quillmoor.Tests.Desktop;

/// <summary>Two small pictures for looking at the desktop host: a round crop and a square tile.</summary>
internal sealed class TestPainterFamily : IPainterFamily
{
    public bool Draws(string name) => name is "test_crop" or "test_tile";

    public (int width, int height) SizeOf(string name) => (64, 64);

    public int ClipFrames(string clipName) => 0;

    public ArtImage Paint(string name) => Paint(name, ArtTarget.Natural((64, 64)));

    public ArtImage Paint(string name, ArtTarget target)
    {
        using var surface = SkiaSurfaceCanvas.ScaledFor(target, 64, 64);
        using var paint = new SKPaint { IsAntialias = true };
        if (name == "test_tile")
        {
            paint.Color = new SKColor(150, 105, 60);
            surface.Canvas.DrawRoundRect(2, 2, 60, 60, 8, 8, paint);
        }
        else
        {
            paint.Color = new SKColor(240, 120, 30);
            surface.Canvas.DrawCircle(32, 36, 24, paint);
            // A leaf on one side only, so a flipped crop can be told apart.
            paint.Color = new SKColor(60, 170, 60);
            surface.Canvas.DrawOval(44, 10, 12, 6, paint);
        }

        return surface.ToImage();
    }
}
