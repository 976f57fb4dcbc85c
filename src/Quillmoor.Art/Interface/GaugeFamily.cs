using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>Progress gauges: the cell's work gauge, its golden upgrade frame, the fill bar, and a general progress bar.</summary>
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
    }

    private static void paintFrame(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        Shapes.roundRect(c, new SKRect(2, 2, f.width - 2, f.height - 2), f.height / 2 - 2, top, bottom, 4, false);
        using var well = new SKPaint { IsAntialias = true, Color = new SKColor(40, 26, 24, 200) };
        c.DrawRoundRect(new SKRect(7, 7, f.width - 7, f.height - 7), f.height / 2 - 7, f.height / 2 - 7, well);
    }

    private static void paintFill(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        Shapes.roundRect(c, new SKRect(1, 1, f.width - 1, f.height - 1), f.height / 2 - 1, top, bottom, 0);
        Shapes.line(c, f.height / 2, f.height * 0.32f, f.width - f.height / 2, f.height * 0.32f, new SKColor(255, 255, 255, 120), f.height * 0.18f);
    }
}
