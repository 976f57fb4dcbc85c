using System.Numerics;
using Quillmoor.Art;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// The window's own matters beyond the game: its icon, opening where and as large as it was last time (kept inside
/// the screens there are now), full screen with F11, and remembering all that when it closes.
/// </summary>
internal sealed class DesktopWindow(DesktopSettingsFile? settings, IEngineLog log)
{
    private WindowPlacement? _windowed;

    /// <summary>The size to open at: the command line's, else the remembered one, else the default.</summary>
    public (int width, int height) OpeningSize((int width, int height)? commandLine, (int width, int height) fallback) =>
        commandLine ?? WindowPlacementRules.Size(settings?.Window, []) ?? fallback;

    /// <summary>Right after the window opened: the icon, the fit to the screens, the position, full screen.</summary>
    public void Opened(ArtCatalog catalog, bool isSizeFromCommandLine)
    {
        SetIcon(catalog);
        var screens = Monitors();
        var stored = settings?.Window;
        if (!isSizeFromCommandLine && WindowPlacementRules.Size(stored, screens) is { } fitted && fitted != (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
        {
            Raylib.SetWindowSize(fitted.width, fitted.height);
        }

        var (x, y) = WindowPlacementRules.Position(stored, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), screens);
        Raylib.SetWindowPosition(x, y);
        if (stored?.IsFullscreen == true)
        {
            ToggleFullscreen();
        }
    }

    /// <summary>F11: a borderless window over the whole screen, or back to the window it was.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            _windowed = Current(false);
        }

        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Remembers the window for the next start (its windowed place when it fills the screen).</summary>
    public void Closing()
    {
        if (settings == null || Raylib.IsWindowMinimized())
        {
            return;
        }

        var placement = IsFullscreen && _windowed != null ? _windowed with { IsFullscreen = true } : Current(IsFullscreen);
        if (!settings.KeepWindow(placement))
        {
            log.Log("window: where the window was could not be kept for the next start");
        }
    }

    private static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private static WindowPlacement Current(bool fullscreen)
    {
        Vector2 at = Raylib.GetWindowPosition();
        return new WindowPlacement(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)at.X, (int)at.Y, fullscreen);
    }

    private static List<WindowPlacementRules.Screen> Monitors()
    {
        var screens = new List<WindowPlacementRules.Screen>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            Vector2 at = Raylib.GetMonitorPosition(i);
            screens.Add(new WindowPlacementRules.Screen((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }

        return screens;
    }

    private unsafe void SetIcon(ArtCatalog catalog)
    {
        var picture = catalog.Paint(Art.Interface.DesktopFamily.AppIcon);
        var image = Raylib.GenImageColor(picture.Width, picture.Height, Color.Blank);
        var pixels = new Span<byte>(image.Data, picture.Width * picture.Height * 4);
        picture.Rgba.CopyTo(pixels);
        if (picture.Premultiplied)
        {
            for (int i = 0; i < pixels.Length; i += 4)
            {
                int alpha = pixels[i + 3];
                for (int channel = 0; channel < 3 && alpha > 0; channel++)
                {
                    pixels[i + channel] = (byte)Math.Min(255, pixels[i + channel] * 255 / alpha);
                }
            }
        }

        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
