using System.Numerics;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Art;

/// <summary>Plays a headless game frame by frame and keeps every image name any frame drew.</summary>
internal sealed class DrawnNames(HeadlessHost host)
{
    public HeadlessHost host { get; } = host;

    public SortedSet<string> names { get; } = new(StringComparer.Ordinal);

    public DrawnNames frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            host.Frame();
            foreach (var item in host.RenderList.Items)
            {
                if (item.imageName is { Length: > 0 } name)
                {
                    names.Add(name);
                }
            }
        }

        return this;
    }

    public DrawnNames seconds(float seconds) => frames((int)Math.Ceiling(seconds / HeadlessHost.FrameTime));

    public DrawnNames tapInterface(Vector2 point)
    {
        var screen = host.Game.InterfaceCamera.ToScreen(point);
        host.Queue(PointerEventKind.Press, screen.X, screen.Y);
        frames(1);
        host.Queue(PointerEventKind.Release, screen.X, screen.Y);
        return frames(2);
    }

    /// <summary>Taps the object where it was drawn (its two frames go by unrecorded), then records a frame.</summary>
    public DrawnNames tap(SceneObject target)
    {
        host.Tap(target);
        return frames(1);
    }

    /// <summary>Presses a board point, moves to another in small steps, releases there.</summary>
    public DrawnNames dragWorld(Vector2 from, Vector2 to, int steps = 8)
    {
        pointer(PointerEventKind.Press, from);
        for (int step = 1; step <= steps; step++)
        {
            pointer(PointerEventKind.Move, Vector2.Lerp(from, to, step / (float)steps));
        }

        return pointer(PointerEventKind.Release, to);
    }

    public DrawnNames back()
    {
        host.Game.PressBack();
        return frames(2);
    }

    private DrawnNames pointer(PointerEventKind kind, Vector2 world)
    {
        var screen = host.Game.BoardCamera.ToScreen(world);
        host.Queue(kind, screen.X, screen.Y);
        return frames(1);
    }
}
