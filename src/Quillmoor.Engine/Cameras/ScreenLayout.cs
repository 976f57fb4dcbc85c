namespace Quillmoor.Engine.Cameras;

/// <summary>
/// The window and the 720 x 1280 interface canvas letterboxed into it: scaled to fit, centred.
/// Window pixels have their origin at the top left with y down.
/// </summary>
public sealed class ScreenLayout
{
    public const float CanvasWidth = 720f;
    public const float CanvasHeight = 1280f;

    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 960;

    /// <summary>Window pixels per interface unit.</summary>
    public float CanvasScale => Math.Min(Width / CanvasWidth, Height / CanvasHeight);

    public float CentreX => Width * 0.5f;

    public float CentreY => Height * 0.5f;

    /// <summary>Changes the window size; sizes below one pixel are taken as one.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
