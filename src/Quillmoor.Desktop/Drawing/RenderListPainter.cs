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
    public FrameRecorder? Recorder { get; set; }

    /// <summary>
    /// Each item of the frame's list with the window pixels it may touch, within its clip and the canvas, and the
    /// picture of each sprite as ready now (every picture on screen is asked for, drawn again this frame or not).
    /// </summary>
    public void Place(IHostedGame game, List<DrawnItem> into)
    {
        into.Clear();
        var canvas = ToBox(ScreenRectangle(game.InterfaceCamera, 0f, 0f, ScreenLayout.CanvasWidth, ScreenLayout.CanvasHeight));
        foreach (ref readonly var item in game.RenderList.Items)
        {
            var camera = item.Space == RenderSpace.Board ? game.BoardCamera : game.InterfaceCamera;
            var box = item.Kind == RenderKind.Text ? text.BoundsOf(item, camera) : QuadBounds(item, camera);
            box = box.Intersect(item.Clipped ? ToBox(ScreenRectangle(camera, item.ClipX, item.ClipY, item.ClipWidth, item.ClipHeight)) : canvas);
            into.Add(new DrawnItem(item, box.Intersect(canvas), item.Kind == RenderKind.Sprite ? PictureOf(item, camera) : null));
        }
    }

    /// <summary>Draws the items that touch the region, and nothing outside it; the list is the frame's as placed.</summary>
    public void Draw(IHostedGame game, ReadOnlySpan<DrawnItem> placed, PixelBox region)
    {
        // Nothing of the game is drawn outside its canvas: a wide window's letterbox bars stay black.
        _canvas = ScreenRectangle(game.InterfaceCamera, 0f, 0f, ScreenLayout.CanvasWidth, ScreenLayout.CanvasHeight);
        foreach (ref readonly var drawn in placed)
        {
            if (!drawn.Box.Overlaps(region))
            {
                continue;
            }

            var item = drawn.Item;
            var camera = item.Space == RenderSpace.Board ? game.BoardCamera : game.InterfaceCamera;
            ClipTo(item, camera, region);
            switch (item.Kind)
            {
                case RenderKind.Sprite when drawn.Picture is { } picture:
                    Blend(BlendMode.AlphaPremultiply);
                    DrawSprite(item, camera, picture);
                    break;
                case RenderKind.Rectangle:
                    Blend(BlendMode.AlphaPremultiply);
                    DrawRectangle(item, camera);
                    break;
                case RenderKind.Text:
                    // The glyph atlases hold straight alpha.
                    Blend(BlendMode.Alpha);
                    text.Draw(item, camera);
                    break;
            }
        }

        SetScissor(null);
        Blend(BlendMode.Alpha);
    }

    /// <summary>Asks for every picture of the list at the size it would be drawn, without drawing; answers how many are not ready.</summary>
    public int Ask(IHostedGame game)
    {
        int missing = 0;
        foreach (var (name, width, height) in PicturesOf(game))
        {
            missing += pictures.Find(name, width, height) == null ? 1 : 0;
        }

        return missing;
    }

    /// <summary>Each picture of the game's render list with the pixel size it is drawn at; touches no window state.</summary>
    public static List<(string name, float width, float height)> PicturesOf(IHostedGame game)
    {
        var found = new List<(string name, float width, float height)>();
        foreach (ref readonly var item in game.RenderList.Items)
        {
            if (item.Kind == RenderKind.Sprite && !string.IsNullOrEmpty(item.ImageName))
            {
                var camera = item.Space == RenderSpace.Board ? game.BoardCamera : game.InterfaceCamera;
                var (destination, _) = Placement(item, camera);
                found.Add((item.ImageName, destination.Width, destination.Height));
            }
        }

        return found;
    }

    private ShownPicture? PictureOf(in RenderItem item, ICameraView camera)
    {
        if (string.IsNullOrEmpty(item.ImageName))
        {
            return null;
        }

        var (destination, _) = Placement(item, camera);
        return pictures.Find(item.ImageName, destination.Width, destination.Height);
    }

    private void DrawSprite(in RenderItem item, ICameraView camera, ShownPicture picture)
    {
        var (destination, origin) = Placement(item, camera);
        // A negative size is a mirrored sprite.
        bool flipX = item.FlipX ^ (item.Width < 0);
        bool flipY = item.Height < 0;
        var region = picture.Source;
        var source = new Rectangle(region.X, region.Y, flipX ? -region.Width : region.Width, flipY ? -region.Height : region.Height);

        var (keptDestination, keptOrigin) = KeptBoxPlacement.Of(destination, origin, picture, flipX, flipY);
        Raylib.DrawTexturePro(picture.Texture, source, keptDestination, keptOrigin, -item.Rotation, Premultiplied(item.Tint));
        Recorder?.Quad(picture.Texture, source, keptDestination, keptOrigin, -item.Rotation, Premultiplied(item.Tint));
    }

    private void DrawRectangle(in RenderItem item, ICameraView camera)
    {
        var (destination, origin) = Placement(item, camera);
        Raylib.DrawRectanglePro(destination, origin, -item.Rotation, Premultiplied(item.Tint));
        Recorder?.Rectangle(destination, origin, -item.Rotation, Premultiplied(item.Tint));
    }

    // Switching the blend mode flushes Raylib's batch, so it switches only when the mode changes.
    private void Blend(BlendMode mode)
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
        Recorder?.Blend(mode);
    }

    /// <summary>The item's window rectangle, placed by its centre so that it turns about it.</summary>
    private static (Rectangle destination, Vector2 origin) Placement(in RenderItem item, ICameraView camera)
    {
        var centre = camera.ToScreen(new Vector2(item.X, item.Y));
        float width = Math.Abs(item.Width) * camera.PixelsPerUnit;
        float height = Math.Abs(item.Height) * camera.PixelsPerUnit;
        return (new Rectangle(centre.X, centre.Y, width, height), new Vector2(width / 2, height / 2));
    }

    private void ClipTo(in RenderItem item, ICameraView camera, PixelBox region)
    {
        var clip = ToBox(_canvas).Intersect(region);
        if (item.Clipped)
        {
            clip = clip.Intersect(ToBox(ScreenRectangle(camera, item.ClipX, item.ClipY, item.ClipWidth, item.ClipHeight)));
        }

        SetScissor((clip.X, clip.Y, clip.Width, clip.Height));
    }

    // The window pixels a sprite or rectangle may touch, turned as it is drawn.
    private static PixelBox QuadBounds(in RenderItem item, ICameraView camera)
    {
        var (destination, origin) = Placement(item, camera);
        Vector2[] corners =
        [
            new(-origin.X, -origin.Y),
            new(destination.Width - origin.X, -origin.Y),
            new(-origin.X, destination.Height - origin.Y),
            new(destination.Width - origin.X, destination.Height - origin.Y),
        ];
        return ScreenBounds.Of(new Vector2(destination.X, destination.Y), corners, -item.Rotation, Margin);
    }

    private static PixelBox ToBox((int x, int y, int width, int height) rectangle) => new(rectangle.x, rectangle.y, rectangle.width, rectangle.height);

    // The window pixels of a rectangle given by its centre and size in a camera's units.
    private static (int x, int y, int width, int height) ScreenRectangle(ICameraView camera, float centreX, float centreY, float width, float height)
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
    private void SetScissor((int x, int y, int width, int height)? scissor)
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
        Recorder?.Scissor(scissor);
    }

    private static Color Premultiplied(Rgba tint) =>
        new((byte)((tint.R * tint.A + 127) / 255), (byte)((tint.G * tint.A + 127) / 255), (byte)((tint.B * tint.A + 127) / 255), tint.A);
}
