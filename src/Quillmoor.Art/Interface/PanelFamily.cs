using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>Popup frames, title ribbons, inner panels, the main screen's bars and the tutorial's speech box.</summary>
public sealed class PanelFamily : NamedFamily
{
    private static readonly SKColor Cream = new(255, 248, 232);
    private static readonly SKColor CreamShade = new(244, 226, 194);
    private static readonly SKColor Wood = new(206, 146, 90);
    private static readonly SKColor WoodShade = new(150, 96, 56);

    public PanelFamily()
    {
        image("ui_popup_bg", 640, 760, (c, f) => paintFrame(c, f));
        image("ui_popup_bg_small", 600, 420, (c, f) => paintFrame(c, f));
        image("ui_popup_title_bg", 440, 100, paintRibbon);
        image("ui_popup_panel", 560, 300, (c, f) => Shapes.roundRect(c, new SKRect(4, 4, f.width - 4, f.height - 4), 24, CreamShade, Ink.darken(CreamShade, 0.06f), 3, false));
        image("ui_popup_dim", 64, 64, paintDim);
        image("ui_main_top_bar", 720, 130, (c, f) => paintBar(c, f, true));
        image("ui_main_bottom_bar", 720, 200, (c, f) => paintBar(c, f, false));
        image("ui_coin_bar", 260, 64, (c, f) => paintCounter(c, f, "coin"));
        image("ui_gem_bar", 200, 64, (c, f) => paintCounter(c, f, "gem"));
        image("ui_tutorial_dialog", 660, 230, paintSpeech);
        image("ui_toast_bg", 520, 90, (c, f) => Shapes.roundRect(c, new SKRect(4, 4, f.width - 4, f.height - 4), 40, new SKColor(60, 44, 60, 230), new SKColor(40, 28, 40, 230), 0, false));
    }

    private static void paintFrame(SKCanvas c, ArtFrame f)
    {
        Shapes.roundRect(c, new SKRect(6, 12, f.width - 6, f.height - 6), 40, Wood, WoodShade, 6, false);
        Shapes.roundRect(c, new SKRect(24, 30, f.width - 24, f.height - 26), 28, Cream, CreamShade, 4, false);
        foreach (var (x, y) in new[] { (22f, 26f), (f.width - 22, 26f), (22f, f.height - 22), (f.width - 22, f.height - 22) })
        {
            Shapes.ellipse(c, x, y, 8, 8, new SKColor(255, 220, 120), new SKColor(220, 150, 60), 3, false);
        }
    }

    /// <summary>The veil behind a popup: a dusky tint, a little deeper toward the edges so the popup stands out.</summary>
    private static void paintDim(SKCanvas c, ArtFrame f)
    {
        using var veil = new SKPaint();
        veil.Shader = SKShader.CreateRadialGradient(new SKPoint(f.cx, f.cy), f.width * 0.72f,
            [new SKColor(20, 12, 24, 130), new SKColor(20, 12, 24, 190)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, f.width, f.height, veil);
    }

    private static void paintRibbon(SKCanvas c, ArtFrame f)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var tail = new SKPath();
            float x = side < 0 ? 6 : f.width - 6;
            tail.MoveTo(x, 30);
            tail.LineTo(x + side * -60, 30);
            tail.LineTo(x + side * -60, f.height - 10);
            tail.LineTo(x, f.height - 10);
            tail.LineTo(x + side * -20, (30 + f.height - 10) / 2);
            tail.Close();
            Shapes.blob(c, tail, new SKColor(220, 70, 70), new SKColor(170, 40, 50), 5, false);
        }

        Shapes.roundRect(c, new SKRect(40, 10, f.width - 40, f.height - 24), 18, new SKColor(255, 110, 100), new SKColor(214, 60, 60), 5);
    }

    private static void paintBar(SKCanvas c, ArtFrame f, bool top)
    {
        var rect = top ? new SKRect(-20, -20, f.width + 20, f.height - 6) : new SKRect(-20, 6, f.width + 20, f.height + 20);
        Shapes.roundRect(c, rect, 36, Ink.fade(Wood, 0.95f), Ink.fade(WoodShade, 0.95f), 6, top);
        float y = top ? f.height - 26 : 26;
        for (float x = 30; x < f.width; x += 60)
        {
            Shapes.dot(c, x, y, 4, new SKColor(255, 220, 150, 160));
        }
    }

    private static void paintCounter(SKCanvas c, ArtFrame f, string icon)
    {
        Shapes.roundRect(c, new SKRect(24, 10, f.width - 6, f.height - 10), (f.height - 20) / 2, new SKColor(70, 50, 60, 220), new SKColor(50, 34, 44, 220), 4, false);
        Icons.draw(c, icon, 32, f.cy, 60);
    }

    private static void paintSpeech(SKCanvas c, ArtFrame f)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(6, 6, f.width - 6, f.height - 36), 36, 36);
        path.MoveTo(90, f.height - 40);
        path.LineTo(70, f.height - 4);
        path.LineTo(140, f.height - 40);
        using var merged = path.Simplify() ?? new SKPath(path);
        Shapes.blob(c, merged, Cream, CreamShade, 5, false);
    }
}
