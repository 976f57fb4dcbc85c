/*
 * Reads the framebuffer back as an image, encodes it as PNG in native memory and writes those
 * bytes out through .NET file calls. Going through .NET turns an IO or access failure into a log
 * line and false; other exceptions pass on to the caller. Each native buffer is released in its
 * own finally, the encoded bytes before the image.
 */
using Quillmoor.Engine.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Drawing;

/// <summary>Writes what is being drawn as a PNG; called before the frame is presented.</summary>
internal static class ScreenCapture
{
    public static unsafe bool WritePng(string path, IEngineLog log)
    {
        // Items still waiting in Raylib's batch are not in the framebuffer yet.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            int size = 0;
            byte* png;
            fixed (byte* fileType = ".png\0"u8)
            {
                png = Raylib.ExportImageToMemory(image, (sbyte*)fileType, &size);
            }

            if (png == null || size <= 0)
            {
                log.Log("screenshot: the frame could not be encoded");
                return false;
            }

            try
            {
                // Resolved against the current directory, a bare name such as a.png still yields a
                // folder; null means the path is a root.
                string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
                if (folder != null)
                {
                    Directory.CreateDirectory(folder);
                }

                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Log("screenshot: could not write " + path + " (" + error.Message + ")");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }

        log.Log("screenshot: wrote " + Path.GetFullPath(path));
        return true;
    }
}
