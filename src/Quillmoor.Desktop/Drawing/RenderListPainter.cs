using System.Numerics;
using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Cameras;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Rendering;
using Raylib_cs;

namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// Draws one frame's render list: board items under the board camera, then interface items. Pictures come
/// premultiplied from the store and are blended so; one not ready yet is left out of the frame. A frame may be drawn
/// a region at a time: only the items that touch the region are drawn, and nothing outside it.
/// </summary>
internal sealed class RenderListPainter(PictureStore pictures, TextPainter text)
{
    // Filtering reads a pixel beyond a picture's edge, and antialiased rectangles spill half a pixel.
    private const int Margin = 2;

    private (int x, int y, int width, int height)? _scissor;
    private (int x, int y, int width, int height) _canvas;
    private BlendMode _blend = BlendMode.Alpha;

    /// <summary>Where each draw call is written as well, while frames are recorded.</summary>
    public FrameRecorder? recorder { get; set; }

    /// <summary>Each item of the frame's list with the window pixels it may touch, within its clip and the canvas.</summary>
    public void place(IHostedGame game, List<DrawnItem> into)
    {
        into.Clear();
        var canvas = toBox(screenRectangle(game.InterfaceCamera, 0f, 0f, ScreenLayout.CanvasWidth, ScreenLayout.CanvasHeight));
        foreach (ref readonly var item in game.RenderList.Items)
        {
            var camera = item.space == RenderSpace.Board ? game.BoardCamera : game.InterfaceCamera;
            var box = item.kind == RenderKind.Text ? text.boundsOf(item, camera) : quadBounds(item, camera);
            box = box.intersect(item.clipped ? toBox(screenRectangle(camera, item.clipX, item.clipY, item.clipWidth, item.clipHeight)) : canvas);
            into.Add(new DrawnItem(item, box.intersect(canvas)));
        }
    }

    /// <summary>Draws the items that touch the region, and nothing outside it; the list is the frame's as placed.</summary>
    public void draw(IHostedGame game, ReadOnlySpan<DrawnItem> placed, PixelBox region)
    {
        // Nothing of the game is drawn outside its canvas: a wide window's letterbox bars stay black.
        _canvas = screenRectangle(game.InterfaceCamera, 0f, 0f, ScreenLayout.CanvasWidth, ScreenLayout.CanvasHeight);
        foreach (ref readonly var drawn in placed)
        {
            if (!drawn.box.overlaps(region))
            {
                continue;
            }

            var item = drawn.item;
            var camera = item.space == RenderSpace.Board ? game.BoardCamera : game.InterfaceCamera;
            clipTo(item, camera, region);
            switch (item.kind)
            {
                case RenderKind.Sprite:
                    blend(BlendMode.AlphaPremultiply);
                    drawSprite(item, camera);
                    break;
                case RenderKind.Rectangle:
                    blend(BlendMode.AlphaPremultiply);
                    drawRectangle(item, camera);
                    break;
                case RenderKind.Text:
                    // The glyph atlases hold straight alpha.
                    blend(BlendMode.Alpha);
                    text.draw(item, camera);
                    break;
            }
        }

        setScissor(null);
        blend(BlendMode.Alpha);
    }

    /// <summary>Asks for every picture of the list at the size it would be drawn, without drawing; answers how many are not ready.</summary>
    public int ask(IHostedGame game)
    {
        int missing = 0;
        foreach (var (name, width, height) in picturesOf(game))
        {
            missing += pictures.find(name, width, height) == null ? 1 : 0;
        }

        return missing;
    }

    /// <summary>Each picture of the game's render list with the pixel size it is drawn at; touches no window state.</summary>
    public static List<(string name, float width, float height)> picturesOf(IHostedGame game)
    {
        var found = new List<(string name, float width, float height)>();
        foreach (ref readonly var item in game.RenderList.Items)
        {
            if (item.kind == RenderKind.Sprite && !string.IsNullOrEmpty(item.imageName))
            {
                var camera = item.space == RenderSpace.Board ? game.BoardCamera : game.InterfaceCamera;
                var (destination, _) = placement(item, camera);
                found.Add((item.imageName, destination.Width, destination.Height));
            }
        }

        return found;
    }

    private void drawSprite(in RenderItem item, ICameraView camera)
    {
        if (string.IsNullOrEmpty(item.imageName))
        {
            return;
        }

        var (destination, origin) = placement(item, camera);
        if (pictures.find(item.imageName, destination.Width, destination.Height) is not { } picture)
        {
            return;
        }

        // A negative size is a mirrored sprite.
        bool flipX = item.flipX ^ (item.width < 0);
        bool flipY = item.height < 0;
        var region = picture.source;
        var source = new Rectangle(region.X, region.Y, flipX ? -region.Width : region.Width, flipY ? -region.Height : region.Height);

        var (keptDestination, keptOrigin) = KeptBoxPlacement.of(destination, origin, picture, flipX, flipY);
        Raylib.DrawTexturePro(picture.texture, source, keptDestination, keptOrigin, -item.rotation, premultiplied(item.tint));
        recorder?.quad(picture.texture, source, keptDestination, keptOrigin, -item.rotation, premultiplied(item.tint));
    }

    private void drawRectangle(in RenderItem item, ICameraView camera)
    {
        var (destination, origin) = placement(item, camera);
        Raylib.DrawRectanglePro(destination, origin, -item.rotation, premultiplied(item.tint));
        recorder?.rectangle(destination, origin, -item.rotation, premultiplied(item.tint));
    }

    // Switching the blend mode flushes Raylib's batch, so it switches only when the mode changes.
    private void blend(BlendMode mode)
    {
        if (mode == _blend)
        {
            return;
        }

        Raylib.EndBlendMode();
        if (mode != BlendMode.Alpha)
        {
            Raylib.BeginBlendMode(mode);
        }

        _blend = mode;
        recorder?.blend(mode);
    }

    /// <summary>The item's window rectangle, placed by its centre so that it turns about it.</summary>
    private static (Rectangle destination, Vector2 origin) placement(in RenderItem item, ICameraView camera)
    {
        var centre = camera.ToScreen(new Vector2(item.x, item.y));
        float width = Math.Abs(item.width) * camera.PixelsPerUnit;
        float height = Math.Abs(item.height) * camera.PixelsPerUnit;
        return (new Rectangle(centre.X, centre.Y, width, height), new Vector2(width / 2, height / 2));
    }

    private void clipTo(in RenderItem item, ICameraView camera, PixelBox region)
    {
        var clip = toBox(_canvas).intersect(region);
        if (item.clipped)
        {
            clip = clip.intersect(toBox(screenRectangle(camera, item.clipX, item.clipY, item.clipWidth, item.clipHeight)));
        }

        setScissor((clip.x, clip.y, clip.width, clip.height));
    }

    // The window pixels a sprite or rectangle may touch, turned as it is drawn.
    private static PixelBox quadBounds(in RenderItem item, ICameraView camera)
    {
        var (destination, origin) = placement(item, camera);
        Vector2[] corners =
        [
            new(-origin.X, -origin.Y),
            new(destination.Width - origin.X, -origin.Y),
            new(-origin.X, destination.Height - origin.Y),
            new(destination.Width - origin.X, destination.Height - origin.Y),
        ];
        return ScreenBounds.of(new Vector2(destination.X, destination.Y), corners, -item.rotation, Margin);
    }

    private static PixelBox toBox((int x, int y, int width, int height) rectangle) => new(rectangle.x, rectangle.y, rectangle.width, rectangle.height);

    // The window pixels of a rectangle given by its centre and size in a camera's units.
    private static (int x, int y, int width, int height) screenRectangle(ICameraView camera, float centreX, float centreY, float width, float height)
    {
        var a = camera.ToScreen(new Vector2(centreX - width / 2, centreY - height / 2));
        var b = camera.ToScreen(new Vector2(centreX + width / 2, centreY + height / 2));
        int left = (int)MathF.Round(MathF.Min(a.X, b.X));
        int top = (int)MathF.Round(MathF.Min(a.Y, b.Y));
        int right = (int)MathF.Round(MathF.Max(a.X, b.X));
        int bottom = (int)MathF.Round(MathF.Max(a.Y, b.Y));
        return (left, top, right - left, bottom - top);
    }

    // Changing the scissor flushes Raylib's batch, so it changes only when the rectangle does.
    private void setScissor((int x, int y, int width, int height)? scissor)
    {
        if (scissor == _scissor)
        {
            return;
        }

        if (_scissor != null)
        {
            Raylib.EndScissorMode();
        }

        if (scissor is var (x, y, width, height))
        {
            Raylib.BeginScissorMode(x, y, width, height);
        }

        _scissor = scissor;
        recorder?.scissor(scissor);
    }

    private static Color premultiplied(Rgba tint) =>
        new((byte)((tint.r * tint.a + 127) / 255), (byte)((tint.g * tint.a + 127) / 255), (byte)((tint.b * tint.a + 127) / 255), tint.a);
}
