namespace Quillmoor.Desktop.Preferences;

/// <summary>Where the window was and how large, in pixels, and whether it filled the screen.</summary>
public sealed record WindowPlacement(int width, int height, int x, int y, bool isFullscreen);
