using Quillmoor.Desktop.Preferences;

namespace Quillmoor.Desktop.Platform;

/// <summary>Where a remembered window may open: inside the screens there are now, else centred on the first.</summary>
public static class WindowPlacementRules
{
    /// <summary>How much of the window's title bar must lie on a screen for the stored position to be kept.</summary>
    public const int VisibleMargin = 48;

    /// <summary>A screen's rectangle in the desktop's pixels.</summary>
    public readonly record struct Screen(int x, int y, int width, int height);

    /// <summary>The size to open at: the stored one, made to fit the largest screen; none when nothing is stored.</summary>
    public static (int width, int height)? size(WindowPlacement? stored, IReadOnlyList<Screen> screens)
    {
        if (stored is not { width: > 0, height: > 0 })
        {
            return null;
        }

        if (screens.Count == 0)
        {
            return (stored.width, stored.height);
        }

        int widest = screens.Max(screen => screen.width);
        int tallest = screens.Max(screen => screen.height);
        return (Math.Min(stored.width, widest), Math.Min(stored.height, tallest));
    }

    /// <summary>The top left corner to open at: the stored one while its top edge shows on a screen, else the first screen's centre.</summary>
    public static (int x, int y) position(WindowPlacement? stored, int width, int height, IReadOnlyList<Screen> screens)
    {
        if (stored != null && screens.Any(screen => showsTopEdge(screen, stored.x, stored.y, width)))
        {
            return (stored.x, stored.y);
        }

        var first = screens.Count > 0 ? screens[0] : new Screen(0, 0, width, height);
        return (first.x + (first.width - width) / 2, first.y + Math.Max(0, (first.height - height) / 2));
    }

    private static bool showsTopEdge(Screen screen, int x, int y, int width) =>
        y >= screen.y && y < screen.y + screen.height - VisibleMargin
        && x + width - VisibleMargin > screen.x && x + VisibleMargin < screen.x + screen.width;
}
