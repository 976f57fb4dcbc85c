using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>Popup frames, title ribbons, inner panels, the main screen's bars, counters and level rosette, the sponsor card and the tutorial's speech box.</summary>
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

        // the main screen's counters: the coin or gem icon is its own sprite over the left end
        image("ui_main_coin_bg", 300, 64, (c, f) => paintCounterWell(c, f));
        image("ui_main_coin_bg_on", 300, 64, paintCounterFlash);
        image("ui_main_gem_bg", 220, 64, (c, f) => paintCounterWell(c, f));
        // plates behind labels the game writes over busy art: the farm's name over the sky, a coin gain over the board
        image("ui_main_farm_title_bg", 260, 68, paintTitlePlate);
        image("ui_coin_label_bg", 180, 54, paintLabelPill);
        image("ui_main_farm_level_bg", 110, 110, paintLevelBadge);
        image("ui_main_farm_level_max", 110, 110, paintLevelMax);
        image("ui_sponsor_card", 720, 1280, paintSponsorCard);
        image("ui_tutorial_dialog", 500, 210, paintSpeech);
        // the game service's word of an unlock: cream paper in a gold rim, so its dark ink reads over any farm
        image("ui_achievement_toast", 600, 110, (c, f) =>
        {
            Shapes.roundRect(c, new SKRect(4, 6, f.width - 4, f.height - 4), 30, new SKColor(255, 214, 90), new SKColor(214, 150, 40), 4, false);
            Shapes.roundRect(c, new SKRect(12, 14, f.width - 12, f.height - 12), 24, Cream, CreamShade, 0, false);
        });
        // one row of the achievements list: a strip of paper a shade deeper than the page it lies on
        image("ui_achievement_row", 600, 124, (c, f) => Shapes.roundRect(c, new SKRect(3, 3, f.width - 3, f.height - 3), 20, Cream, CreamShade, 3, false));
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

    private static void paintCounterWell(SKCanvas c, ArtFrame f)
    {
        var rect = new SKRect(4, 6, f.width - 4, f.height - 6);
        Shapes.roundRect(c, rect, rect.Height / 2, new SKColor(70, 50, 60, 220), new SKColor(50, 34, 44, 220), 4, false);
        Shapes.line(c, rect.Left + rect.Height / 2, rect.Top + 8, rect.Right - rect.Height / 2, rect.Top + 8, new SKColor(255, 255, 255, 40), 4);
    }

    /// <summary>A small wooden sign hung from two cords, wide enough for the longest farm name.</summary>
    private static void paintTitlePlate(SKCanvas c, ArtFrame f)
    {
        var board = new SKRect(6, 10, f.width - 6, f.height - 6);
        Shapes.roundRect(c, board, 20, Wood, WoodShade, 5, false);
        var face = new SKRect(board.Left + 8, board.Top + 6, board.Right - 8, board.Bottom - 10);
        Shapes.roundRect(c, face, 14, Ink.darken(Wood, 0.08f), Ink.darken(WoodShade, 0.05f), 0, false);
        foreach (float x in new[] { board.Left + 18, board.Right - 18 })
        {
            Shapes.dot(c, x, board.Top + 8, 4, new SKColor(255, 220, 150));
        }
    }

    /// <summary>A dusky pill a coin gain floats on, so the pale number reads over soil and grass alike.</summary>
    private static void paintLabelPill(SKCanvas c, ArtFrame f)
    {
        var rect = new SKRect(3, 5, f.width - 3, f.height - 5);
        Shapes.roundRect(c, rect, rect.Height / 2, new SKColor(70, 44, 40, 200), new SKColor(46, 28, 28, 200), 0, false);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(255, 220, 140, 150) };
        c.DrawRoundRect(new SKRect(rect.Left + 2, rect.Top + 2, rect.Right - 2, rect.Bottom - 2), rect.Height / 2 - 2, rect.Height / 2 - 2, rim);
    }

    /// <summary>The golden rim that flashes over the coin counter as coins land, then fades.</summary>
    private static void paintCounterFlash(SKCanvas c, ArtFrame f)
    {
        var rect = new SKRect(4, 6, f.width - 4, f.height - 6);
        using var glow = new SKPaint { IsAntialias = true, Color = new SKColor(255, 226, 110, 90) };
        c.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, glow);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(255, 214, 80) };
        c.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, rim);
        Shapes.sparkle(c, f.width * 0.3f, 14, 9, Ink.White);
        Shapes.sparkle(c, f.width * 0.86f, f.height - 14, 7, Ink.White);
    }

    /// <summary>The farm level's rosette: a wooden disc the level number is written on.</summary>
    private static void paintLevelBadge(SKCanvas c, ArtFrame f)
    {
        using var petals = Shapes.star(f.cx, f.cy, f.width / 2 - 4, f.width / 2 - 14, 10);
        Shapes.blob(c, petals, new SKColor(255, 214, 90), new SKColor(224, 150, 40), 4, false);
        Shapes.ellipse(c, f.cx, f.cy, f.width / 2 - 20, f.height / 2 - 20, Wood, WoodShade, 4);
    }

    /// <summary>Laid over the level rosette once the farm is at its top: a crown and the word MAX.</summary>
    private static void paintLevelMax(SKCanvas c, ArtFrame f)
    {
        paintLevelBadge(c, f);
        using var crown = new SKPath();
        float top = 8, bottom = 34, left = f.cx - 26, right = f.cx + 26;
        crown.MoveTo(left, bottom);
        crown.LineTo(left - 2, top + 6);
        crown.LineTo(f.cx - 13, top + 16);
        crown.LineTo(f.cx, top);
        crown.LineTo(f.cx + 13, top + 16);
        crown.LineTo(right + 2, top + 6);
        crown.LineTo(right, bottom);
        crown.Close();
        Shapes.blob(c, crown, new SKColor(255, 240, 120), new SKColor(240, 160, 30), 3);
        Letters.draw(c, "MAX", new SKRect(20, 40, f.width - 20, f.height - 24), new SKColor(255, 236, 120), Ink.Outline);
    }

    /// <summary>The desktop's sponsor card: a cream board in a wooden frame under a warm sky, room for the title and countdown.</summary>
    private static void paintSponsorCard(SKCanvas c, ArtFrame f)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, f.height),
            [new SKColor(255, 214, 150), new SKColor(240, 150, 120)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, f.width, f.height, sky);
        var frame = new SKRect(40, 200, f.width - 40, f.height - 200);
        Shapes.roundRect(c, frame, 48, Wood, WoodShade, 6, false);
        Shapes.roundRect(c, new SKRect(frame.Left + 22, frame.Top + 22, frame.Right - 22, frame.Bottom - 22), 34, Cream, CreamShade, 4, false);
        Icons.draw(c, "video", f.cx, f.cy, 260);
        Shapes.sparkle(c, frame.Right - 40, frame.Top + 40, 22, Ink.White);
        Shapes.sparkle(c, frame.Left + 50, frame.Bottom - 50, 16, Ink.White);
    }

    /// <summary>The speech bubble; its tail points left, to the farmer beside it.</summary>
    private static void paintSpeech(SKCanvas c, ArtFrame f)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(30, 6, f.width - 6, f.height - 6), 36, 36);
        path.MoveTo(34, f.height * 0.48f);
        path.LineTo(4, f.height * 0.66f);
        path.LineTo(34, f.height * 0.74f);
        using var merged = path.Simplify() ?? new SKPath(path);
        Shapes.blob(c, merged, Cream, CreamShade, 5, false);
    }
}
