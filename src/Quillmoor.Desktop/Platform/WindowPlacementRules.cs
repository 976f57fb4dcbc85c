using Quillmoor.Desktop.Preferences;

namespace Quillmoor.Desktop.Platform;

/// <summary>Where a remembered window may open: inside the screens there are now, else centred on the first.</summary>
public static class WindowPlacementRules
{
    /// <summary>How much of the window's title bar must lie on a screen for the stored position to be kept.</summary>
    public const int VisibleMargin = 48;

    /// <summary>A screen's rectangle in the desktop's pixels.</summary>
    public readonly record struct Screen(int X, int Y, int Width, int Height);

    /// <summary>The size to open at: the stored one, made to fit the largest screen; none when nothing is stored.</summary>
    public static (int width, int height)? Size(WindowPlacement? stored, IReadOnlyList<Screen> screens)
    {
        if (stored is not { Width: > 0, Height: > 0 })
        {
            return null;
        }

        if (screens.Count == 0)
        {
            return (stored.Width, stored.Height);
        }

        int widest = screens.Max(screen => screen.Width);
        int tallest = screens.Max(screen => screen.Height);
        return (Math.Min(stored.Width, widest), Math.Min(stored.Height, tallest));
    }

    /// <summary>The top left corner to open at: the stored one while its top edge shows on a screen, else the first screen's centre.</summary>
    public static (int x, int y) Position(WindowPlacement? stored, int width, int height, IReadOnlyList<Screen> screens)
    {
        if (stored != null && screens.Any(screen => ShowsTopEdge(screen, stored.X, stored.Y, width)))
        {
            return (stored.X, stored.Y);
        }

        var first = screens.Count > 0 ? screens[0] : new Screen(0, 0, width, height);
        return (first.X + (first.Width - width) / 2, first.Y + Math.Max(0, (first.Height - height) / 2));
    }

    private static bool ShowsTopEdge(Screen screen, int x, int y, int width) =>
        y >= screen.Y && y < screen.Y + screen.Height - VisibleMargin
        && x + width - VisibleMargin > screen.X && x + VisibleMargin < screen.X + screen.Width;
}
