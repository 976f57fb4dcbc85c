using System.Numerics;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Art;

/// <summary>Plays a headless game frame by frame and keeps every image name any frame drew.</summary>
internal sealed class DrawnNames(HeadlessHost host)
{
    public HeadlessHost Host { get; } = host;

    public SortedSet<string> Names { get; } = new(StringComparer.Ordinal);

    public DrawnNames Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Frame();
            foreach (var item in Host.RenderList.Items)
            {
                if (item.ImageName is { Length: > 0 } name)
                {
                    Names.Add(name);
                }
            }
        }

        return this;
    }

    public DrawnNames Seconds(float seconds) => Frames((int)Math.Ceiling(seconds / HeadlessHost.FrameTime));

    public DrawnNames TapInterface(Vector2 point)
    {
        var screen = Host.Game.InterfaceCamera.ToScreen(point);
        Host.Queue(PointerEventKind.Press, screen.X, screen.Y);
        Frames(1);
        Host.Queue(PointerEventKind.Release, screen.X, screen.Y);
        return Frames(2);
    }

    /// <summary>Taps the object where it was drawn (its two frames go by unrecorded), then records a frame.</summary>
    public DrawnNames Tap(SceneObject target)
    {
        Host.Tap(target);
        return Frames(1);
    }

    /// <summary>Presses a board point, moves to another in small steps, releases there.</summary>
    public DrawnNames DragWorld(Vector2 from, Vector2 to, int steps = 8)
    {
        Pointer(PointerEventKind.Press, from);
        for (int step = 1; step <= steps; step++)
        {
            Pointer(PointerEventKind.Move, Vector2.Lerp(from, to, step / (float)steps));
        }

        return Pointer(PointerEventKind.Release, to);
    }

    public DrawnNames Back()
    {
        Host.Game.PressBack();
        return Frames(2);
    }

    private DrawnNames Pointer(PointerEventKind kind, Vector2 world)
    {
        var screen = Host.Game.BoardCamera.ToScreen(world);
        Host.Queue(kind, screen.X, screen.Y);
        return Frames(1);
    }
}
