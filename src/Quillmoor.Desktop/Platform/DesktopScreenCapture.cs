using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;
using Raylib_cs;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// Reads the game's share pictures from the frame being drawn: a request waits for the next frame, which the host
/// hands over after drawing and before presenting it.
/// </summary>
public sealed class DesktopScreenCapture : IScreenCapture
{
    private readonly List<(ScreenRect rect, Action<byte[]?> complete)> _waiting = [];

    public void capture(ScreenRect rect, Action<byte[]?> complete) => _waiting.Add((rect, complete));

    /// <summary>Whether a request waits for the next drawn frame.</summary>
    public bool Waiting => _waiting.Count > 0;

    /// <summary>Answers every waiting request from the frame drawn so far.</summary>
    public void Fulfil(IEngineLog log)
    {
        if (_waiting.Count == 0)
        {
            return;
        }

        var requests = _waiting.ToArray();
        _waiting.Clear();
        // Items still waiting in Raylib's batch are not in the framebuffer yet.
        Rlgl.DrawRenderBatchActive();
        foreach (var (rect, complete) in requests)
        {
            var png = Read(rect);
            if (png == null)
            {
                log.Log("share: the screen could not be read");
            }

            complete(png);
        }
    }

    private static unsafe byte[]? Read(ScreenRect rect)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            // The framebuffer can be larger than the window on a scaled display: the rectangle scales with it.
            float scaleX = image.Width / (float)Math.Max(1, Raylib.GetScreenWidth());
            float scaleY = image.Height / (float)Math.Max(1, Raylib.GetScreenHeight());
            var crop = ClampTo(rect, scaleX, scaleY, image.Width, image.Height);
            if (crop.Width <= 0 || crop.Height <= 0)
            {
                return null;
            }

            Raylib.ImageCrop(&image, crop);
            Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8);
            int size = 0;
            byte* png;
            fixed (byte* fileType = ".png\0"u8)
            {
                png = Raylib.ExportImageToMemory(image, (sbyte*)fileType, &size);
            }

            if (png == null || size <= 0)
            {
                return null;
            }

            try
            {
                return new ReadOnlySpan<byte>(png, size).ToArray();
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The rectangle in framebuffer pixels, kept inside the framebuffer.</summary>
    internal static Rectangle ClampTo(ScreenRect rect, float scaleX, float scaleY, int width, int height)
    {
        int left = Math.Clamp((int)(rect.x * scaleX), 0, width);
        int top = Math.Clamp((int)(rect.y * scaleY), 0, height);
        int right = Math.Clamp((int)((rect.x + rect.width) * scaleX), left, width);
        int bottom = Math.Clamp((int)((rect.y + rect.height) * scaleY), top, height);
        return new Rectangle(left, top, right - left, bottom - top);
    }
}
