using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>A canvas over an RGBA bitmap that turns into an <see cref="ArtImage"/> when painting is done.</summary>
public sealed class SkiaSurfaceCanvas : IDisposable
{
    private readonly SKBitmap _bitmap;

    public SkiaSurfaceCanvas(int width, int height, bool premultiplied = false)
    {
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul));
        Canvas = new SKCanvas(_bitmap);
        Canvas.Clear(SKColors.Transparent);
    }

    public SKCanvas Canvas { get; }

    /// <summary>A canvas for the target whose drawing is scaled so that the design size fills it.</summary>
    public static SkiaSurfaceCanvas ScaledFor(ArtTarget target, float designWidth, float designHeight)
    {
        var surface = new SkiaSurfaceCanvas(target.Width, target.Height, target.Premultiplied);
        surface.Canvas.Scale(target.Width / designWidth, target.Height / designHeight);
        return surface;
    }

    public ArtImage ToImage()
    {
        Canvas.Flush();
        return new ArtImage(_bitmap.Width, _bitmap.Height, _bitmap.Bytes, _bitmap.AlphaType == SKAlphaType.Premul);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        _bitmap.Dispose();
    }
}
