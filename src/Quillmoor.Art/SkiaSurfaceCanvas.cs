using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>A canvas over an RGBA bitmap that turns into an <see cref="ArtImage"/> when painting is done.</summary>
public sealed class SkiaSurfaceCanvas : IDisposable
{
    private readonly SKBitmap _bitmap;

    public SkiaSurfaceCanvas(int width, int height)
    {
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        canvas = new SKCanvas(_bitmap);
        canvas.Clear(SKColors.Transparent);
    }

    public SKCanvas canvas { get; }

    public ArtImage toImage()
    {
        canvas.Flush();
        return new ArtImage(_bitmap.Width, _bitmap.Height, _bitmap.Bytes);
    }

    public void Dispose()
    {
        canvas.Dispose();
        _bitmap.Dispose();
    }
}
