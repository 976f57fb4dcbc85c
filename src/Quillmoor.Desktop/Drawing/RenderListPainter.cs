using System.Numerics;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Rendering;
using Raylib_cs;

namespace Quillmoor.Desktop.Drawing;

/// <summary>Draws one frame's render list: board items under the board camera, then interface items.</summary>
internal sealed class RenderListPainter(TextureCache textures, TextPainter text)
{
    private (int x, int y, int width, int height)? _scissor;

    public void draw(IHostedGame game)
    {
        var items = game.RenderList.Items;
        text.prepare(items);
        foreach (ref readonly var item in items)
        {
            var camera = item.space == RenderSpace.Board ? game.BoardCamera : game.InterfaceCamera;
            clipTo(item, camera);
            switch (item.kind)
            {
                case RenderKind.Sprite:
                    drawSprite(item, camera);
                    break;
                case RenderKind.Rectangle:
                    drawRectangle(item, camera);
                    break;
                case RenderKind.Text:
                    text.draw(item, camera);
                    break;
            }
        }

        setScissor(null);
    }

    private void drawSprite(in RenderItem item, ICameraView camera)
    {
        if (string.IsNullOrEmpty(item.imageName))
        {
            return;
        }

        var texture = textures.get(item.imageName);
        // A negative size is a mirrored sprite.
        bool flipX = item.flipX ^ (item.width < 0);
        bool flipY = item.height < 0;
        var source = new Rectangle(0, 0, flipX ? -texture.Width : texture.Width, flipY ? -texture.Height : texture.Height);
        var (destination, origin) = placement(item, camera);
        Raylib.DrawTexturePro(texture, source, destination, origin, -item.rotation, colorOf(item.tint));
    }

    private static void drawRectangle(in RenderItem item, ICameraView camera)
    {
        var (destination, origin) = placement(item, camera);
        Raylib.DrawRectanglePro(destination, origin, -item.rotation, colorOf(item.tint));
    }

    /// <summary>The item's window rectangle, placed by its centre so that it turns about it.</summary>
    private static (Rectangle destination, Vector2 origin) placement(in RenderItem item, ICameraView camera)
    {
        var centre = camera.ToScreen(new Vector2(item.x, item.y));
        float width = Math.Abs(item.width) * camera.PixelsPerUnit;
        float height = Math.Abs(item.height) * camera.PixelsPerUnit;
        return (new Rectangle(centre.X, centre.Y, width, height), new Vector2(width / 2, height / 2));
    }

    private void clipTo(in RenderItem item, ICameraView camera)
    {
        if (!item.clipped)
        {
            setScissor(null);
            return;
        }

        var a = camera.ToScreen(new Vector2(item.clipX - item.clipWidth / 2, item.clipY - item.clipHeight / 2));
        var b = camera.ToScreen(new Vector2(item.clipX + item.clipWidth / 2, item.clipY + item.clipHeight / 2));
        int left = (int)MathF.Round(MathF.Min(a.X, b.X));
        int top = (int)MathF.Round(MathF.Min(a.Y, b.Y));
        int right = (int)MathF.Round(MathF.Max(a.X, b.X));
        int bottom = (int)MathF.Round(MathF.Max(a.Y, b.Y));
        setScissor((left, top, right - left, bottom - top));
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
    }

    private static Color colorOf(Rgba tint) => new(tint.r, tint.g, tint.b, tint.a);
}
