using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>Popup frames, title ribbons, inner panels, the main screen's bars, counters and level rosette, the sponsor card and the tutorial's speech box.</summary>
public sealed class PanelFamily : NamedFamily
{
    private static readonly SKColor _cream = new(255, 248, 232);
    private static readonly SKColor _creamShade = new(244, 226, 194);
    private static readonly SKColor _wood = new(206, 146, 90);
    private static readonly SKColor _woodShade = new(150, 96, 56);

    public PanelFamily()
    {
        Image("ui_popup_bg", 640, 760, (c, f) => PaintFrame(c, f));
        Image("ui_popup_bg_small", 600, 420, (c, f) => PaintFrame(c, f));
        Image("ui_popup_title_bg", 440, 100, PaintRibbon);
        Image("ui_popup_panel", 560, 300, (c, f) => Shapes.RoundRect(c, new SKRect(4, 4, f.Width - 4, f.Height - 4), 24, _creamShade, Ink.Darken(_creamShade, 0.06f), 3, false));
        Image("ui_popup_dim", 64, 64, PaintDim);
        Image("ui_main_top_bar", 720, 130, (c, f) => PaintBar(c, f, true));
        Image("ui_main_bottom_bar", 720, 200, (c, f) => PaintBar(c, f, false));
        Image("ui_coin_bar", 260, 64, (c, f) => PaintCounter(c, f, "coin"));
        Image("ui_gem_bar", 200, 64, (c, f) => PaintCounter(c, f, "gem"));

        // the main screen's counters: the coin or gem icon is its own sprite over the left end
        Image("ui_main_coin_bg", 300, 64, (c, f) => PaintCounterWell(c, f));
        Image("ui_main_coin_bg_on", 300, 64, PaintCounterFlash);
        Image("ui_main_gem_bg", 220, 64, (c, f) => PaintCounterWell(c, f));
        // plates behind labels the game writes over busy art: the farm's name over the sky, a coin gain over the board
        Image("ui_main_farm_title_bg", 260, 68, PaintTitlePlate);
        Image("ui_coin_label_bg", 180, 54, PaintLabelPill);
        Image("ui_main_farm_level_bg", 110, 110, PaintLevelBadge);
        Image("ui_main_farm_level_max", 110, 110, PaintLevelMax);
        Image("ui_sponsor_card", 720, 1280, PaintSponsorCard);
        Image("ui_tutorial_dialog", 500, 210, PaintSpeech);
        // the game service's word of an unlock: cream paper in a gold rim, so its dark ink reads over any farm
        Image("ui_achievement_toast", 600, 110, (c, f) =>
        {
            Shapes.RoundRect(c, new SKRect(4, 6, f.Width - 4, f.Height - 4), 30, new SKColor(255, 214, 90), new SKColor(214, 150, 40), 4, false);
            Shapes.RoundRect(c, new SKRect(12, 14, f.Width - 12, f.Height - 12), 24, _cream, _creamShade, 0, false);
        });
        // one row of the achievements list: a strip of paper a shade deeper than the page it lies on
        Image("ui_achievement_row", 600, 124, (c, f) => Shapes.RoundRect(c, new SKRect(3, 3, f.Width - 3, f.Height - 3), 20, _cream, _creamShade, 3, false));
        Image("ui_toast_bg", 520, 90, (c, f) => Shapes.RoundRect(c, new SKRect(4, 4, f.Width - 4, f.Height - 4), 40, new SKColor(60, 44, 60, 230), new SKColor(40, 28, 40, 230), 0, false));
    }

    private static void PaintFrame(SKCanvas c, ArtFrame f)
    {
        Shapes.RoundRect(c, new SKRect(6, 12, f.Width - 6, f.Height - 6), 40, _wood, _woodShade, 6, false);
        Shapes.RoundRect(c, new SKRect(24, 30, f.Width - 24, f.Height - 26), 28, _cream, _creamShade, 4, false);
        foreach (var (x, y) in new[] { (22f, 26f), (f.Width - 22, 26f), (22f, f.Height - 22), (f.Width - 22, f.Height - 22) })
        {
            Shapes.Ellipse(c, x, y, 8, 8, new SKColor(255, 220, 120), new SKColor(220, 150, 60), 3, false);
        }
    }

    /// <summary>The veil behind a popup: a dusky tint, a little deeper toward the edges so the popup stands out.</summary>
    private static void PaintDim(SKCanvas c, ArtFrame f)
    {
        using var veil = new SKPaint();
        veil.Shader = SKShader.CreateRadialGradient(new SKPoint(f.Cx, f.Cy), f.Width * 0.72f,
            [new SKColor(20, 12, 24, 130), new SKColor(20, 12, 24, 190)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, f.Width, f.Height, veil);
    }

    private static void PaintRibbon(SKCanvas c, ArtFrame f)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var tail = new SKPath();
            float x = side < 0 ? 6 : f.Width - 6;
            tail.MoveTo(x, 30);
            tail.LineTo(x + side * -60, 30);
            tail.LineTo(x + side * -60, f.Height - 10);
            tail.LineTo(x, f.Height - 10);
            tail.LineTo(x + side * -20, (30 + f.Height - 10) / 2);
            tail.Close();
            Shapes.Blob(c, tail, new SKColor(220, 70, 70), new SKColor(170, 40, 50), 5, false);
        }

        Shapes.RoundRect(c, new SKRect(40, 10, f.Width - 40, f.Height - 24), 18, new SKColor(255, 110, 100), new SKColor(214, 60, 60), 5);
    }

    private static void PaintBar(SKCanvas c, ArtFrame f, bool top)
    {
        var rect = top ? new SKRect(-20, -20, f.Width + 20, f.Height - 6) : new SKRect(-20, 6, f.Width + 20, f.Height + 20);
        Shapes.RoundRect(c, rect, 36, Ink.Fade(_wood, 0.95f), Ink.Fade(_woodShade, 0.95f), 6, top);
        float y = top ? f.Height - 26 : 26;
        for (float x = 30; x < f.Width; x += 60)
        {
            Shapes.Dot(c, x, y, 4, new SKColor(255, 220, 150, 160));
        }
    }

    private static void PaintCounter(SKCanvas c, ArtFrame f, string icon)
    {
        Shapes.RoundRect(c, new SKRect(24, 10, f.Width - 6, f.Height - 10), (f.Height - 20) / 2, new SKColor(70, 50, 60, 220), new SKColor(50, 34, 44, 220), 4, false);
        Icons.Draw(c, icon, 32, f.Cy, 60);
    }

    private static void PaintCounterWell(SKCanvas c, ArtFrame f)
    {
        var rect = new SKRect(4, 6, f.Width - 4, f.Height - 6);
        Shapes.RoundRect(c, rect, rect.Height / 2, new SKColor(70, 50, 60, 220), new SKColor(50, 34, 44, 220), 4, false);
        Shapes.Line(c, rect.Left + rect.Height / 2, rect.Top + 8, rect.Right - rect.Height / 2, rect.Top + 8, new SKColor(255, 255, 255, 40), 4);
    }

    /// <summary>A small wooden sign hung from two cords, wide enough for the longest farm name.</summary>
    private static void PaintTitlePlate(SKCanvas c, ArtFrame f)
    {
        var board = new SKRect(6, 10, f.Width - 6, f.Height - 6);
        Shapes.RoundRect(c, board, 20, _wood, _woodShade, 5, false);
        var face = new SKRect(board.Left + 8, board.Top + 6, board.Right - 8, board.Bottom - 10);
        Shapes.RoundRect(c, face, 14, Ink.Darken(_wood, 0.08f), Ink.Darken(_woodShade, 0.05f), 0, false);
        foreach (float x in new[] { board.Left + 18, board.Right - 18 })
        {
            Shapes.Dot(c, x, board.Top + 8, 4, new SKColor(255, 220, 150));
        }
    }

    /// <summary>A dusky pill a coin gain floats on, so the pale number reads over soil and grass alike.</summary>
    private static void PaintLabelPill(SKCanvas c, ArtFrame f)
    {
        var rect = new SKRect(3, 5, f.Width - 3, f.Height - 5);
        Shapes.RoundRect(c, rect, rect.Height / 2, new SKColor(70, 44, 40, 200), new SKColor(46, 28, 28, 200), 0, false);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(255, 220, 140, 150) };
        c.DrawRoundRect(new SKRect(rect.Left + 2, rect.Top + 2, rect.Right - 2, rect.Bottom - 2), rect.Height / 2 - 2, rect.Height / 2 - 2, rim);
    }

    /// <summary>The golden rim that flashes over the coin counter as coins land, then fades.</summary>
    private static void PaintCounterFlash(SKCanvas c, ArtFrame f)
    {
        var rect = new SKRect(4, 6, f.Width - 4, f.Height - 6);
        using var glow = new SKPaint { IsAntialias = true, Color = new SKColor(255, 226, 110, 90) };
        c.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, glow);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(255, 214, 80) };
        c.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, rim);
        Shapes.Sparkle(c, f.Width * 0.3f, 14, 9, Ink.White);
        Shapes.Sparkle(c, f.Width * 0.86f, f.Height - 14, 7, Ink.White);
    }

    /// <summary>The farm level's rosette: a wooden disc the level number is written on.</summary>
    private static void PaintLevelBadge(SKCanvas c, ArtFrame f)
    {
        using var petals = Shapes.Star(f.Cx, f.Cy, f.Width / 2 - 4, f.Width / 2 - 14, 10);
        Shapes.Blob(c, petals, new SKColor(255, 214, 90), new SKColor(224, 150, 40), 4, false);
        Shapes.Ellipse(c, f.Cx, f.Cy, f.Width / 2 - 20, f.Height / 2 - 20, _wood, _woodShade, 4);
    }

    /// <summary>Laid over the level rosette once the farm is at its top: a crown and the word MAX.</summary>
    private static void PaintLevelMax(SKCanvas c, ArtFrame f)
    {
        PaintLevelBadge(c, f);
        using var crown = new SKPath();
        float top = 8, bottom = 34, left = f.Cx - 26, right = f.Cx + 26;
        crown.MoveTo(left, bottom);
        crown.LineTo(left - 2, top + 6);
        crown.LineTo(f.Cx - 13, top + 16);
        crown.LineTo(f.Cx, top);
        crown.LineTo(f.Cx + 13, top + 16);
        crown.LineTo(right + 2, top + 6);
        crown.LineTo(right, bottom);
        crown.Close();
        Shapes.Blob(c, crown, new SKColor(255, 240, 120), new SKColor(240, 160, 30), 3);
        Letters.Draw(c, "MAX", new SKRect(20, 40, f.Width - 20, f.Height - 24), new SKColor(255, 236, 120), Ink.Outline);
    }

    /// <summary>The desktop's sponsor card: a cream board in a wooden frame under a warm sky, room for the title and countdown.</summary>
    private static void PaintSponsorCard(SKCanvas c, ArtFrame f)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, f.Height),
            [new SKColor(255, 214, 150), new SKColor(240, 150, 120)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, f.Width, f.Height, sky);
        var frame = new SKRect(40, 200, f.Width - 40, f.Height - 200);
        Shapes.RoundRect(c, frame, 48, _wood, _woodShade, 6, false);
        Shapes.RoundRect(c, new SKRect(frame.Left + 22, frame.Top + 22, frame.Right - 22, frame.Bottom - 22), 34, _cream, _creamShade, 4, false);
        Icons.Draw(c, "video", f.Cx, f.Cy, 260);
        Shapes.Sparkle(c, frame.Right - 40, frame.Top + 40, 22, Ink.White);
        Shapes.Sparkle(c, frame.Left + 50, frame.Bottom - 50, 16, Ink.White);
    }

    /// <summary>The speech bubble; its tail points left, to the farmer beside it.</summary>
    private static void PaintSpeech(SKCanvas c, ArtFrame f)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(30, 6, f.Width - 6, f.Height - 6), 36, 36);
        path.MoveTo(34, f.Height * 0.48f);
        path.LineTo(4, f.Height * 0.66f);
        path.LineTo(34, f.Height * 0.74f);
        using var merged = path.Simplify() ?? new SKPath(path);
        Shapes.Blob(c, merged, _cream, _creamShade, 5, false);
    }
}
