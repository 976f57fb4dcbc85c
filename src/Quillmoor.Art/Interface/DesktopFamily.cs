/*
 * Registers the desktop pictures by name and size, with painters that draw from the frame they are
 * given. The slider's bar and fill share one painter and so do the two marker corners, which
 * differ only in colour; the icon, the knob and the level badge are each drawn on their own. The
 * icon is the layered one: its scene is clipped to the tile, and the carrot and rim follow once
 * the clip is lifted.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>
/// The desktop's own pictures: the window and menu icon, the volume slider, the keyboard marker's corners and the
/// badge a crop's level is written on when the player asks for level numbers.
/// </summary>
public sealed class DesktopFamily : NamedFamily
{
    public const string AppIcon = "ui_app_icon";

    /// <summary>
    /// The leaf pair colours the icon's hill and leaves and also the slider's fill, so a change
    /// here shows in both pictures.
    /// </summary>
    private static readonly SKColor _leaf = new(110, 190, 70);
    private static readonly SKColor _leafShade = new(60, 140, 50);
    private static readonly SKColor _carrot = new(255, 150, 50);
    private static readonly SKColor _carrotShade = new(226, 96, 30);

    public DesktopFamily()
    {
        Image(AppIcon, 256, 256, PaintIcon);
        Image("ui_desktop_slider_bar", 250, 28, (c, f) => PaintGroove(c, f, new SKColor(214, 190, 150), new SKColor(190, 160, 120)));
        // Same size and painter as the bar, so the fill covers the groove exactly when laid over
        // it.
        Image("ui_desktop_slider_fill", 250, 28, (c, f) => PaintGroove(c, f, _leaf, _leafShade));
        Image("ui_desktop_slider_knob", 44, 44, (c, f) => Shapes.Ellipse(c, f.Cx, f.Cy, f.Width / 2 - 3, f.Height / 2 - 3, new SKColor(255, 248, 232), new SKColor(236, 214, 178), 3));
        Image("ui_key_focus_corner", 22, 22, (c, f) => PaintCorner(c, f, new SKColor(255, 214, 64)));
        Image("ui_key_held_corner", 22, 22, (c, f) => PaintCorner(c, f, new SKColor(80, 200, 255)));
        Image("ui_crop_level_badge", 64, 64, PaintLevelBadge);
    }

    /// <summary>A carrot sprouting from a green hill under a blue sky, on a rounded tile.</summary>
    private static void PaintIcon(SKCanvas c, ArtFrame f)
    {
        var tile = new SKRect(8, 8, f.Width - 8, f.Height - 8);
        using var clip = new SKPath();
        clip.AddRoundRect(tile, 48, 48);
        Shapes.RoundRect(c, tile, 48, new SKColor(130, 210, 255), new SKColor(200, 240, 255), 0, false);
        c.Save();
        // The hill is wider than the image, running from -64 to 320 across 256 pixels, and the
        // clip cuts it to the tile's rounded corners. Restore ends the clip before the carrot is
        // drawn.
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        Shapes.Ellipse(c, f.Cx, f.Height * 1.02f, f.Width * 0.75f, f.Height * 0.34f, _leaf, _leafShade, 0, false);
        Shapes.Glow(c, f.Width * 0.78f, f.Height * 0.2f, 34, new SKColor(255, 236, 140));
        c.Restore();

        using var root = new SKPath();
        float top = f.Height * 0.34f;
        // Both sides run down to a tip 150 below top, and the last curve bulges about 12 above it
        // to round the shoulders.
        root.MoveTo(f.Cx - 52, top);
        root.CubicTo(f.Cx - 56, top + 70, f.Cx - 16, top + 130, f.Cx, top + 150);
        root.CubicTo(f.Cx + 16, top + 130, f.Cx + 56, top + 70, f.Cx + 52, top);
        root.CubicTo(f.Cx + 30, top - 16, f.Cx - 30, top - 16, f.Cx - 52, top);
        root.Close();
        foreach (float lean in new[] { -30f, 0f, 30f })
        {
            using var leaf = new SKPath();
            leaf.MoveTo(f.Cx + lean * 0.3f, top - 6);
            leaf.QuadTo(f.Cx + lean * 1.6f - 14, top - 50, f.Cx + lean * 1.4f, top - 78);
            leaf.QuadTo(f.Cx + lean * 1.6f + 14, top - 50, f.Cx + lean * 0.3f + 8, top - 6);
            leaf.Close();
            Shapes.Blob(c, leaf, _leaf, _leafShade, 5);
        }

        // Drawn after the leaves so that the root's rounded top, near 75, hides their feet at 81.
        // The face must come later still.
        Shapes.Blob(c, root, _carrot, _carrotShade, 6);
        Shapes.Dot(c, f.Cx - 18, top + 40, 6, Ink.Outline);
        Shapes.Dot(c, f.Cx + 18, top + 40, 6, Ink.Outline);
        // Skia measures angles clockwise from the right, so 20 to 160 degrees is the lower part of
        // the oval: a smile.
        Shapes.Arc(c, new SKRect(f.Cx - 12, top + 46, f.Cx + 12, top + 64), 20, 140, Ink.Outline, 4);
        Shapes.Dot(c, f.Cx - 30, top + 56, 7, new SKColor(255, 120, 110, 140));
        Shapes.Dot(c, f.Cx + 30, top + 56, 7, new SKColor(255, 120, 110, 140));
        // The transparent fill leaves the picture visible and adds only the rim, last, over the
        // hill's cut edge and the leaf tips that reach up to it.
        Shapes.RoundRect(c, tile, 48, SKColors.Transparent, SKColors.Transparent, 6, false);
    }

    /// <summary>
    /// A radius of half the height makes the ends full half circles: 28 pixels high gives a 22
    /// pixel groove and a radius of 11.
    /// </summary>
    private static void PaintGroove(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        var rect = new SKRect(3, 3, f.Width - 3, f.Height - 3);
        Shapes.RoundRect(c, rect, rect.Height / 2, top, bottom, 3, false);
    }

    /// <summary>The top left corner of the marker: an L of a bright colour with a dark rim, so it shows on any art.</summary>
    private static void PaintCorner(SKCanvas c, ArtFrame f, SKColor colour)
    {
        using var path = new SKPath();
        path.MoveTo(4, f.Height - 2);
        path.LineTo(4, 4);
        path.LineTo(f.Width - 2, 4);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = Ink.Outline, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, rim);
        // The same path again, 5 wide over 9, leaves 2 pixels of dark rim on either side; in the
        // other order the rim would bury the colour.
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = colour, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, line);
    }

    /// <summary>A cream disc with a dark rim: dark figures on it read over every crop.</summary>
    private static void PaintLevelBadge(SKCanvas c, ArtFrame f) =>
        Shapes.Ellipse(c, f.Cx, f.Cy, f.Width / 2 - 4, f.Height / 2 - 4, new SKColor(255, 252, 240), new SKColor(246, 232, 204), 4, false);
}
