/*
 * Registers each gauge image by name, size and paint callback in the constructor, leaving the
 * drawing to three shared painters. PaintFrame lays a coloured capsule with a dark well inside it,
 * and PaintFill draws the glossy bar meant to lie in that well. PaintInsetFill wraps PaintFill for
 * bars whose image is as large as their frame. The painters take their measures from the frame
 * they are given, so one recipe serves every size, but their margins depend on one another.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>
/// Progress gauges: the cell's work gauge, its golden upgrade frame and fill; the main screen's combine and fever
/// gauges, the coin counter's glow, and a general progress bar.
/// </summary>
public sealed class GaugeFamily : NamedFamily
{
    public GaugeFamily()
    {
        Image("gauge_cell", 140, 34, (c, f) => PaintFrame(c, f, new SKColor(110, 80, 60), new SKColor(70, 46, 36)));
        Image("ui_gauge_cell_upgrade", 140, 34, (c, f) =>
        {
            PaintFrame(c, f, new SKColor(255, 214, 90), new SKColor(220, 140, 30));
            Shapes.Sparkle(c, 12, 8, 7, Ink.White);
        });
        // Smaller than its 140 x 34 frame by 12 each way: centred on it, the bar starts 6 px in,
        // and PaintFill's own 1 px margin brings it to the well's edge at 7.
        Image("gauge_bar", 128, 22, (c, f) => PaintFill(c, f, new SKColor(150, 240, 90), new SKColor(70, 180, 50)));
        Image("ui_progress_bg", 400, 40, (c, f) => PaintFrame(c, f, new SKColor(110, 80, 60), new SKColor(70, 46, 36)));
        Image("ui_progress_bar", 388, 28, (c, f) => PaintFill(c, f, new SKColor(255, 220, 90), new SKColor(240, 150, 30)));
        Image("ui_combine_gauge_bg", 300, 40, (c, f) => PaintFrame(c, f, new SKColor(110, 80, 60), new SKColor(70, 46, 36)));
        Image("ui_combine_gauge_bar", 288, 28, (c, f) => PaintFill(c, f, new SKColor(255, 150, 200), new SKColor(230, 80, 140)));
        Image("ui_fever_gauge_bg", 520, 44, (c, f) =>
        {
            PaintFrame(c, f, new SKColor(120, 190, 255), new SKColor(50, 110, 210));
            Icons.Draw(c, "rain", 24, f.Cy, 40);
        });
        Image("ui_fever_gauge_bar", 500, 30, (c, f) => PaintFill(c, f, new SKColor(140, 230, 255), new SKColor(40, 150, 240)));
        // the main screen's gauges: the bar is drawn over its frame at the same size and filled from the left
        Image("ui_main_combine_guage_bg", 360, 36, (c, f) => PaintFrame(c, f, new SKColor(110, 80, 60), new SKColor(70, 46, 36)));
        Image("ui_main_combine_guage_bar", 360, 36, (c, f) => PaintInsetFill(c, f, new SKColor(255, 150, 200), new SKColor(230, 80, 140)));
        Image("ui_main_fever_guage_bg", 560, 30, (c, f) => PaintFrame(c, f, new SKColor(120, 190, 255), new SKColor(50, 110, 210)));
        Image("ui_main_fever_guage_bar", 560, 30, (c, f) => PaintInsetFill(c, f, new SKColor(140, 230, 255), new SKColor(40, 150, 240)));
        Image("ui_coin_bg_effect", 280, 80, (c, f) =>
        {
            Shapes.Glow(c, f.Cx, f.Cy, f.Width * 0.5f, new SKColor(255, 236, 140, 200));
            Shapes.Sparkle(c, f.Width * 0.2f, f.Cy - 10, 12, Ink.White);
            Shapes.Sparkle(c, f.Width * 0.82f, f.Cy + 8, 9, Ink.White);
        });
    }

    private static void PaintFrame(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        Shapes.RoundRect(c, new SKRect(2, 2, f.Width - 2, f.Height - 2), f.Height / 2 - 2, top, bottom, 4, false);
        using var well = new SKPaint { IsAntialias = true, Color = new SKColor(40, 26, 24, 200) };
        // The 7 px margin is the one PaintInsetFill repeats, so change both together. At a height
        // of 34 the well is 20 high with radius 10, which keeps its ends round.
        c.DrawRoundRect(new SKRect(7, 7, f.Width - 7, f.Height - 7), f.Height / 2 - 7, f.Height / 2 - 7, well);
    }

    /// <summary>A fill sized to sit inside <see cref="PaintFrame"/>'s well when both are drawn at one size.</summary>
    private static void PaintInsetFill(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        c.Save();
        c.Translate(7, 7);
        // For a 360 x 36 image the inner frame is 346 x 22, so the fill spans 8 to 352 across and
        // 8 to 28 down, one pixel inside the well on each side.
        PaintFill(c, new ArtFrame(f.Width - 14, f.Height - 14, f.Index, f.Count), top, bottom);
        c.Restore();
    }

    private static void PaintFill(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        Shapes.RoundRect(c, new SKRect(1, 1, f.Width - 1, f.Height - 1), f.Height / 2 - 1, top, bottom, 0);
        // The shine starts and stops half a height from the ends, which keeps it off the round
        // caps: on a 128 x 22 bar it runs from x 11 to 117.
        Shapes.Line(c, f.Height / 2, f.Height * 0.32f, f.Width - f.Height / 2, f.Height * 0.32f, new SKColor(255, 255, 255, 120), f.Height * 0.18f);
    }
}
