using System.Numerics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Engine.Cameras;

/// <summary>
/// The orthographic board camera in world units, centred on the origin, y up. Its size is half the height of the
/// canvas in world units, so at 6.4 one world unit is 100 interface units. The board lives in the same
/// letterboxed canvas as the interface, so the two always line up at size 6.4.
/// </summary>
public sealed class BoardCamera : ICameraView
{
    public const float DefaultSize = 6.4f;
    public const float TallScreenSize = 8.0f;

    private readonly ScreenLayout _layout;
    private float _orthographicSize = DefaultSize;

    internal BoardCamera(ScreenLayout layout)
    {
        _layout = layout;
    }

    /// <summary>Half the visible height in world units. Setting it stops the automatic choice on resize.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            _orthographicSize = value > 0f ? value : DefaultSize;
            FollowsScreenShape = false;
        }
    }

    /// <summary>While set, every resize picks the size for the screen's shape (<see cref="SizeFor"/>).</summary>
    public bool FollowsScreenShape { get; set; } = true;

    public float PixelsPerUnit => _layout.CanvasScale * (ScreenLayout.CanvasHeight * 0.5f) / _orthographicSize;

    /// <summary>8.0 when height / width is 2.0 or more, else 6.4.</summary>
    public static float SizeFor(int width, int height) => width > 0 && (float)height / width >= 2.0f ? TallScreenSize : DefaultSize;

    public Vector2 ToScreen(Vector2 point) =>
        new(_layout.CentreX + point.X * PixelsPerUnit, _layout.CentreY - point.Y * PixelsPerUnit);

    public Vector2 ToPoint(Vector2 screen) =>
        new((screen.X - _layout.CentreX) / PixelsPerUnit, (_layout.CentreY - screen.Y) / PixelsPerUnit);

    internal void FollowScreen()
    {
        if (FollowsScreenShape)
        {
            _orthographicSize = SizeFor(_layout.Width, _layout.Height);
        }
    }
}
