/*
 * Converts between canvas units and window pixels through the layout's current scale and centre,
 * so a resize needs no call here.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Engine.Cameras;

/// <summary>Interface units of the 720 x 1280 canvas, origin at its centre, y up.</summary>
public sealed class InterfaceCamera : ICameraView
{
    private readonly ScreenLayout _layout;

    internal InterfaceCamera(ScreenLayout layout)
    {
        _layout = layout;
    }

    public float PixelsPerUnit => _layout.CanvasScale;

    /// <summary>
    /// Y flips: in a 540 x 960 window (scale 0.75), (0, 100) becomes (270, 405).
    /// </summary>
    public Vector2 ToScreen(Vector2 point) =>
        new(_layout.CentreX + point.X * PixelsPerUnit, _layout.CentreY - point.Y * PixelsPerUnit);

    public Vector2 ToPoint(Vector2 screen) =>
        new((screen.X - _layout.CentreX) / PixelsPerUnit, (_layout.CentreY - screen.Y) / PixelsPerUnit);
}
