using System.Numerics;

namespace Quillmoor.Engine.Hosting;

/// <summary>How a host turns the points of one render space into window pixels.</summary>
public interface ICameraView
{
    /// <summary>Window pixels (origin top left, y down) of a point in this camera's units.</summary>
    Vector2 ToScreen(Vector2 point);

    /// <summary>A point in this camera's units under a window pixel.</summary>
    Vector2 ToPoint(Vector2 screen);

    /// <summary>Window pixels per unit of this camera.</summary>
    float PixelsPerUnit { get; }
}
