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
        image("gauge_cell", 140, 34, (c, f) => paintFrame(c, f, new SKColor(110, 80, 60), new SKColor(70, 46, 36)));
        image("ui_gauge_cell_upgrade", 140, 34, (c, f) =>
        {
            paintFrame(c, f, new SKColor(255, 214, 90), new SKColor(220, 140, 30));
            Shapes.sparkle(c, 12, 8, 7, Ink.White);
        });
        image("gauge_bar", 128, 22, (c, f) => paintFill(c, f, new SKColor(150, 240, 90), new SKColor(70, 180, 50)));
        image("ui_progress_bg", 400, 40, (c, f) => paintFrame(c, f, new SKColor(110, 80, 60), new SKColor(70, 46, 36)));
        image("ui_progress_bar", 388, 28, (c, f) => paintFill(c, f, new SKColor(255, 220, 90), new SKColor(240, 150, 30)));
        image("ui_combine_gauge_bg", 300, 40, (c, f) => paintFrame(c, f, new SKColor(110, 80, 60), new SKColor(70, 46, 36)));
        image("ui_combine_gauge_bar", 288, 28, (c, f) => paintFill(c, f, new SKColor(255, 150, 200), new SKColor(230, 80, 140)));
        image("ui_fever_gauge_bg", 520, 44, (c, f) =>
        {
            paintFrame(c, f, new SKColor(120, 190, 255), new SKColor(50, 110, 210));
            Icons.draw(c, "rain", 24, f.cy, 40);
        });
        image("ui_fever_gauge_bar", 500, 30, (c, f) => paintFill(c, f, new SKColor(140, 230, 255), new SKColor(40, 150, 240)));
        // the main screen's gauges: the bar is drawn over its frame at the same size and filled from the left
        image("ui_main_combine_guage_bg", 360, 36, (c, f) => paintFrame(c, f, new SKColor(110, 80, 60), new SKColor(70, 46, 36)));
        image("ui_main_combine_guage_bar", 360, 36, (c, f) => paintInsetFill(c, f, new SKColor(255, 150, 200), new SKColor(230, 80, 140)));
        image("ui_main_fever_guage_bg", 560, 30, (c, f) => paintFrame(c, f, new SKColor(120, 190, 255), new SKColor(50, 110, 210)));
        image("ui_main_fever_guage_bar", 560, 30, (c, f) => paintInsetFill(c, f, new SKColor(140, 230, 255), new SKColor(40, 150, 240)));
        image("ui_coin_bg_effect", 280, 80, (c, f) =>
        {
            Shapes.glow(c, f.cx, f.cy, f.width * 0.5f, new SKColor(255, 236, 140, 200));
            Shapes.sparkle(c, f.width * 0.2f, f.cy - 10, 12, Ink.White);
            Shapes.sparkle(c, f.width * 0.82f, f.cy + 8, 9, Ink.White);
        });
    }

    private static void paintFrame(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        Shapes.roundRect(c, new SKRect(2, 2, f.width - 2, f.height - 2), f.height / 2 - 2, top, bottom, 4, false);
        using var well = new SKPaint { IsAntialias = true, Color = new SKColor(40, 26, 24, 200) };
        c.DrawRoundRect(new SKRect(7, 7, f.width - 7, f.height - 7), f.height / 2 - 7, f.height / 2 - 7, well);
    }

    /// <summary>A fill sized to sit inside <see cref="paintFrame"/>'s well when both are drawn at one size.</summary>
    private static void paintInsetFill(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        c.Save();
        c.Translate(7, 7);
        paintFill(c, new ArtFrame(f.width - 14, f.height - 14, f.index, f.count), top, bottom);
        c.Restore();
    }

    private static void paintFill(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        Shapes.roundRect(c, new SKRect(1, 1, f.width - 1, f.height - 1), f.height / 2 - 1, top, bottom, 0);
        Shapes.line(c, f.height / 2, f.height * 0.32f, f.width - f.height / 2, f.height * 0.32f, new SKColor(255, 255, 255, 120), f.height * 0.18f);
    }
}
