/*
 * Wraps an ArtImage's pixel array in a Skia pixmap and encodes that as PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>A painted picture as a PNG file's bytes (the desktop's menu icon).</summary>
public static class ArtPng
{
    public static byte[] Encode(ArtImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, image.Premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        // The pixmap reads through a raw address, so the array is pinned to stop the garbage
        // collector moving it; the finally block unpins it even when encoding throws.
        var handle = GCHandle.Alloc(image.Rgba, GCHandleType.Pinned);
        try
        {
            using var pixels = new SKPixmap(info, handle.AddrOfPinnedObject(), info.RowBytes);
            using var data = pixels.Encode(SKEncodedImageFormat.Png, 100) ?? throw new InvalidOperationException("the picture could not be encoded as PNG");
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }
}
