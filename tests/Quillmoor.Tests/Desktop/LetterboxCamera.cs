/*
 * Maps points between a board with its origin in the centre and y up, and window pixels with y
 * down. Both directions use the same scale and window centre, so ToPoint undoes ToScreen.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Tests.Desktop;

/// <summary>The 720 x 1280 canvas fitted into the window, centre origin, y up; the board counts 100 canvas units a unit.</summary>
internal sealed class LetterboxCamera(float canvasUnitsPerUnit) : ICameraView
{
    public const float CanvasWidth = 720;
    public const float CanvasHeight = 1280;

    private float _screenWidth = CanvasWidth;
    private float _screenHeight = CanvasHeight;

    public void Resize(int width, int height)
    {
        _screenWidth = width;
        _screenHeight = height;
    }

    /// <summary>
    /// The smaller ratio keeps the whole canvas visible: a 1440 x 1280 window gives min(2, 1) = 1,
    /// leaving 360 pixels free on either side.
    /// </summary>
    private float Scale => MathF.Min(_screenWidth / CanvasWidth, _screenHeight / CanvasHeight);

    public float PixelsPerUnit => Scale * canvasUnitsPerUnit;

    /// <summary>
    /// At the starting size with 100 canvas units a unit, (1, 1) lands at (460, 540).
    /// </summary>
    public Vector2 ToScreen(Vector2 point) =>
        new(_screenWidth / 2 + point.X * PixelsPerUnit, _screenHeight / 2 - point.Y * PixelsPerUnit);

    public Vector2 ToPoint(Vector2 screen) =>
        new((screen.X - _screenWidth / 2) / PixelsPerUnit, (_screenHeight / 2 - screen.Y) / PixelsPerUnit);
}
