namespace Quillmoor.Desktop.Preferences;

/// <summary>Where the window was and how large, in pixels, and whether it filled the screen.</summary>
public sealed record WindowPlacement(int Width, int Height, int X, int Y, bool IsFullscreen);
