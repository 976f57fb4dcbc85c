/*
 * Ties the board and interface cameras to one shared layout, so window pixels are the common
 * ground through which world and interface points convert.
 */
using System.Numerics;

namespace Quillmoor.Engine.Cameras;

/// <summary>The window layout and both cameras, with conversions between screen, world and interface points.</summary>
public sealed class CameraRig
{
    public CameraRig()
    {
        Layout = new ScreenLayout();
        Board = new BoardCamera(Layout);
        Interface = new InterfaceCamera(Layout);
    }

    public ScreenLayout Layout { get; }

    public BoardCamera Board { get; }

    public InterfaceCamera Interface { get; }

    public Vector2 ScreenToWorld(Vector2 screen) => Board.ToPoint(screen);

    public Vector2 WorldToScreen(Vector2 world) => Board.ToScreen(world);

    public Vector2 ScreenToInterface(Vector2 screen) => Interface.ToPoint(screen);

    public Vector2 InterfaceToScreen(Vector2 point) => Interface.ToScreen(point);

    /// <summary>
    /// At board size 6.4 world (1, 0) becomes interface (100, 0); at 8.0 it becomes (80, 0).
    /// </summary>
    public Vector2 WorldToInterface(Vector2 world) => Interface.ToPoint(Board.ToScreen(world));

    public Vector2 InterfaceToWorld(Vector2 point) => Board.ToPoint(Interface.ToScreen(point));

    public void Resize(int width, int height)
    {
        Layout.Resize(width, height);
        // Picks the board size from the layout's new width and height, so it must follow the
        // layout's resize.
        Board.FollowScreen();
    }
}
