using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>Every button face, on and off: per-farm start, main and shop-tab buttons, the main screen's menu and farm arrows, popup and sponsor buttons, the shop's buy buttons and rows, and the generic ones.</summary>
public sealed class ButtonFamily : NamedFamily
{
    private static readonly (string name, SKColor tint, string icon)[] _menuFaces =
    [
        ("shop", ButtonPainter.Orange, "shop"), ("collection", ButtonPainter.Red, "book"), ("mission", ButtonPainter.Green, "scroll"),
        ("character", ButtonPainter.Blue, "face"), ("share", ButtonPainter.Blue, "share"), ("setting", ButtonPainter.Purple, "gear"),
    ];

    public ButtonFamily()
    {
        foreach (var farm in ArtNames.Farms)
        {
            var p = FarmPalette.Of(farm);
            // the work button: its round body, and the face laid on it (the farm's tool)
            Image("ui_button_start_" + farm, 200, 200, (c, f) => PaintWorkButton(c, f, p));
            // the whole work button as the bottom bar draws it (260 x 130): a farm-coloured pill holding the farm's tool
            Image("ui_main_button_" + farm, 260, 130, (c, f) => PaintWorkPill(c, f, p, farm));
            Image("ui_shop_button_crop_" + farm, 110, 96, (c, f) => PaintTab(c, f, p.Accent, farm, false));
            Image("ui_shop_button_crop_" + farm + "_god", 110, 96, (c, f) => PaintTab(c, f, ButtonPainter.Gold, farm, false, true));
            Image("ui_shop_button_crop_" + farm + "_god_lock", 110, 96, (c, f) => PaintTab(c, f, ButtonPainter.Grey, farm, true, true));
            Image("ui_collection_lock_" + farm, 180, 180, (c, f) => PaintLockedCard(c, f, p));
        }

        Pair("ui_shop_button", 200, 90, ButtonPainter.Green, "");
        Image("ui_shop_buy_button_gem", 200, 90, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Blue, false));
        Image("ui_shop_button_coin", 56, 56, (c, f) => Icons.Draw(c, "coin", f.Cx, f.Cy, f.Width));
        Image("ui_shop_button_gem", 56, 56, (c, f) => Icons.Draw(c, "gem", f.Cx, f.Cy, f.Width));
        Image("ui_shop_button_god", 110, 96, (c, f) => PaintTab(c, f, ButtonPainter.Gold, "star", false));
        Image("ui_shop_button_lock", 110, 96, (c, f) => PaintTab(c, f, ButtonPainter.Grey, "star", true));
        Image("ui_shop_cell", 620, 150, (c, f) => PaintRow(c, f, new SKColor(255, 248, 230), new SKColor(240, 222, 190)));
        Image("ui_shop_upgrade_cell", 620, 150, (c, f) => PaintRow(c, f, new SKColor(230, 244, 255), new SKColor(190, 220, 250)));
        Image("ui_shop_upgrade_cell_2", 620, 150, (c, f) => PaintRow(c, f, new SKColor(250, 236, 255), new SKColor(220, 196, 246)));
        // veils for a tab not chosen and a row or card still locked, cut to the shape of what they cover
        Image("ui_shop_tab_dim", 200, 90, (c, f) => PaintVeil(c, new SKRect(4, 4, f.Width - 4, f.Height - 4), Math.Min(28, f.Height * 0.32f)));
        Image("ui_shop_cell_dim", 620, 150, (c, f) => PaintVeil(c, new SKRect(4, 4, f.Width - 4, f.Height - 4), 24));
        Image("ui_shop_crop_icon_bg", 100, 100, PaintCropWell);
        Pair("ui_mission_button", 200, 90, ButtonPainter.Orange, "");
        Pair("ui_popup_farm_button", 260, 100, ButtonPainter.Green, "");
        Pair("ui_character_button_select", 260, 100, ButtonPainter.Orange, "");
        // the settings popup: three switches (an "off" mark is laid over a switch that is off), four wide buttons
        // with their pictogram on the left and room for their lettered caption on the right, and the music panel's
        // numbered tracks (the number is a label on top)
        Image("ui_setting_button_achievement", 250, 96, (c, f) => PaintIconPill(c, f, ButtonPainter.Purple, "trophy", false));
        Image("ui_setting_button_achievement_off", 250, 96, (c, f) => PaintIconPill(c, f, ButtonPainter.Purple, "trophy", true));
        Image("ui_setting_button_bgm", 130, 130, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Orange, false, "note", round: true));
        Image("ui_setting_button_effect", 130, 130, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Blue, false, "speaker", round: true));
        Image("ui_setting_button_vibrator", 130, 130, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Green, false, "vibrate", round: true));
        Image("ui_setting_off", 130, 130, PaintOffMark);
        Image("ui_setting_button_mail", 250, 96, (c, f) => PaintIconPill(c, f, ButtonPainter.Blue, "mail", false));
        Image("ui_setting_button_save", 250, 96, (c, f) => PaintIconPill(c, f, ButtonPainter.Green, "cloud_up", false));
        Image("ui_setting_button_load", 250, 96, (c, f) => PaintIconPill(c, f, ButtonPainter.Orange, "cloud_down", false));
        Image("ui_setting_button_track", 110, 110, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Green, false, round: true));
        // an achievement's medal in its list and on its toast; greyed while it is still locked
        Pair("ui_achievement_icon", 100, 100, ButtonPainter.Gold, "trophy", round: true);
        Image("ui_agreement_button_ok", 260, 100, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Green, false, "check"));
        Image("ui_agreement_button_ok_off", 260, 100, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Green, true, "check"));
        // the terms rows: an empty box the player ticks, and the tick laid over it (a touch larger, so it spills out)
        Image("ui_agreement_box", 80, 80, PaintTickBox);
        Image("ui_agreement_check", 96, 80, PaintTick);
        // the top bar's counter button, drawn at 60 x 60 beside the farm title; its count is a label above it
        Image("ui_main_button_update", 78, 78, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Blue, false, "refresh", round: true));
        Image("ui_collection_cell_lock", 180, 180, (c, f) => PaintLockedCard(c, f, FarmPalette.Carrot));
        // the collection's crop card: a cream card with the crop's well on top and room for its name below
        Image("ui_collection_cell", 140, 200, PaintCollectionCard);
        Image("ui_collection_video", 80, 80, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Orange, false, "play", round: true));
        Image("ui_icon_upgrade_fever", 110, 110, (c, f) => PaintBadge(c, f, ButtonPainter.Blue, "rain"));
        Image("ui_icon_upgrade_coin", 110, 110, (c, f) => PaintBadge(c, f, ButtonPainter.Gold, "coin"));
        Image("ui_icon_upgrade_pet", 110, 110, (c, f) => PaintBadge(c, f, ButtonPainter.Green, "paw"));

        // the generic faces other screens use; the word on them is lettered artwork laid on top
        foreach (var (colour, tint) in new[] { ("green", ButtonPainter.Green), ("orange", ButtonPainter.Orange), ("blue", ButtonPainter.Blue), ("red", ButtonPainter.Red), ("purple", ButtonPainter.Purple) })
        {
            Pair("ui_button_" + colour, 260, 100, tint, "");
        }

        foreach (var (name, tint, icon) in _menuFaces)
        {
            Pair("ui_button_" + name, 120, 120, tint, icon, round: true);
            // the main screen's bottom bar draws its menu at 78 x 78; the caption under each is lettered artwork
            Pair("ui_main_button_" + name, 78, 78, tint, icon, round: true);
        }

        foreach (var (name, tint, icon) in new[]
        {
            ("close", ButtonPainter.Red, "close"), ("video", ButtonPainter.Orange, "video"), ("farm_next", ButtonPainter.Green, "arrow_right"),
            ("farm_prev", ButtonPainter.Green, "arrow_left"), ("trash", ButtonPainter.Grey, "close"), ("upgrade", ButtonPainter.Green, "arrow_up"),
        })
        {
            Pair("ui_button_" + name, 120, 120, tint, icon, round: true);
        }

        // the farm arrows beside the board; "_on" is laid over the face while the next farm waits to be visited
        foreach (var side in new[] { "left", "right" })
        {
            Image("ui_main_arrow_" + side, 60, 80, (c, f) => PaintArrow(c, f, side, false));
            Image("ui_main_arrow_" + side + "_on", 60, 80, (c, f) => PaintArrow(c, f, side, true));
        }

        Image("ui_main_new", 36, 36, PaintNewBadge);

        // popup faces: the word on each is lettered artwork laid on top
        foreach (var (name, tint) in new[] { ("ok", ButtonPainter.Green), ("yes", ButtonPainter.Green), ("no", ButtonPainter.Red), ("get", ButtonPainter.Orange), ("warn", ButtonPainter.Orange) })
        {
            Image("ui_popup_button_" + name, 200, 80, (c, f) => ButtonPainter.Paint(c, f, tint, false));
        }

        Image("ui_popup_button_close", 64, 64, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Red, false, "close", round: true));
        // the sponsor card's close mark while it counts down: grey, for leaving early pays nothing
        Image("ui_sponsor_skip", 80, 80, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Grey, false, "close", round: true));
        Image("ui_sponsor_close", 80, 80, (c, f) => ButtonPainter.Paint(c, f, ButtonPainter.Red, false, "close", round: true));
    }

    /// <summary>A wide button whose pictogram stands at its left end; the word goes on the rest of it.</summary>
    private static void PaintIconPill(SKCanvas c, ArtFrame f, SKColor tint, string icon, bool off)
    {
        ButtonPainter.Paint(c, f, tint, off);
        float size = f.Height * 0.66f;
        Canvases.Faded(c, off ? 0.55f : 1f, () => Icons.Draw(c, icon, f.Height * 0.56f, f.Height * 0.44f, size));
    }

    /// <summary>The mark over a switch that is off: a grey veil and a red bar across it.</summary>
    private static void PaintOffMark(SKCanvas c, ArtFrame f)
    {
        Shapes.Ellipse(c, f.Cx, f.Cy, f.Width * 0.46f, f.Height * 0.46f, new SKColor(60, 50, 60, 120), new SKColor(40, 30, 40, 140), 0, false);
        Shapes.Arc(c, new SKRect(f.Width * 0.14f, f.Height * 0.14f, f.Width * 0.86f, f.Height * 0.86f), 0, 360, new SKColor(230, 60, 60), f.Width * 0.08f);
        Shapes.Limb(c, f.Width * 0.26f, f.Height * 0.26f, f.Width * 0.74f, f.Height * 0.74f, new SKColor(230, 60, 60), f.Width * 0.09f);
    }

    private void Pair(string name, int width, int height, SKColor tint, string icon, bool round = false)
    {
        Image(name, width, height, (c, f) => ButtonPainter.Paint(c, f, tint, false, icon, round));
        Image(name + "_off", width, height, (c, f) => ButtonPainter.Paint(c, f, tint, true, icon, round));
    }

    private static void PaintArrow(SKCanvas c, ArtFrame f, string side, bool lit)
    {
        var face = lit ? ButtonPainter.Gold : ButtonPainter.Green;
        if (lit)
        {
            Shapes.Glow(c, f.Cx, f.Cy, f.Width * 0.5f, new SKColor(255, 236, 140, 170));
        }

        var body = new SKRect(6, 8, f.Width - 6, f.Height - 8);
        Shapes.RoundRect(c, body, 22, Ink.Darken(face, 0.3f), Ink.Darken(face, 0.4f), 5, false);
        var top = new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.Bottom - 12);
        Shapes.RoundRect(c, top, 20, Ink.Lighten(face, 0.25f), face, 0);
        Icons.Draw(c, "arrow_" + side, top.MidX, top.MidY, f.Width * 0.7f);
        if (lit)
        {
            Shapes.Sparkle(c, f.Width - 14, 18, 9, Ink.White);
        }
    }

    private static void PaintTickBox(SKCanvas c, ArtFrame f)
    {
        var body = new SKRect(6, 6, f.Width - 6, f.Height - 6);
        Shapes.RoundRect(c, body, 16, Ink.White, new SKColor(236, 226, 208), 5, false);
        using var hollow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(200, 180, 150) };
        c.DrawRoundRect(new SKRect(body.Left + 9, body.Top + 9, body.Right - 9, body.Bottom - 9), 9, 9, hollow);
    }

    /// <summary>A fat green tick with a dark rim, so it reads on the cream box and off it.</summary>
    private static void PaintTick(SKCanvas c, ArtFrame f)
    {
        float[] stroke = [f.Width * 0.16f, f.Height * 0.5f, f.Width * 0.4f, f.Height * 0.82f, f.Width * 0.88f, f.Height * 0.14f];
        foreach (var (colour, width) in new[] { (Ink.Outline, 22f), (new SKColor(70, 170, 50), 14f), (new SKColor(150, 230, 110), 5f) })
        {
            Shapes.Line(c, stroke[0], stroke[1], stroke[2], stroke[3], colour, width);
            Shapes.Line(c, stroke[2], stroke[3], stroke[4], stroke[5], colour, width);
        }
    }

    /// <summary>The little "something new here" mark: a red bubble with a white star.</summary>
    private static void PaintNewBadge(SKCanvas c, ArtFrame f)
    {
        Shapes.Ellipse(c, f.Cx, f.Cy, f.Width / 2 - 3, f.Height / 2 - 3, Ink.Lighten(ButtonPainter.Red, 0.2f), Ink.Darken(ButtonPainter.Red, 0.15f), 3);
        using var star = Shapes.Star(f.Cx, f.Cy + 1, f.Width * 0.28f, f.Width * 0.12f, 5);
        Shapes.Flat(c, star, Ink.White);
    }

    private static void PaintWorkButton(SKCanvas c, ArtFrame f, FarmPalette p)
    {
        Shapes.Ellipse(c, f.Cx, f.Cy + 6, f.Width / 2 - 6, f.Height / 2 - 8, Ink.Darken(p.Accent, 0.35f), Ink.Darken(p.Accent, 0.45f), 5, false);
        Shapes.Ellipse(c, f.Cx, f.Cy - 2, f.Width / 2 - 12, f.Height / 2 - 16, Ink.Lighten(p.Accent, 0.3f), p.Accent, 0);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Ink.Fade(Ink.White, 0.55f) };
        c.DrawCircle(f.Cx, f.Cy - 2, f.Width / 2 - 26, rim);
        Shapes.Sparkle(c, f.Width * 0.74f, f.Height * 0.24f, 12, Ink.White);
    }

    private static void PaintWorkPill(SKCanvas c, ArtFrame f, FarmPalette p, string farm)
    {
        var body = new SKRect(6, 8, f.Width - 6, f.Height - 6);
        float radius = body.Height / 2;
        Shapes.RoundRect(c, new SKRect(body.Left, body.Top + 6, body.Right, body.Bottom), radius, Ink.Darken(p.Accent, 0.35f), Ink.Darken(p.Accent, 0.45f), 5, false);
        var top = new SKRect(body.Left + 4, body.Top, body.Right - 4, body.Bottom - 14);
        Shapes.RoundRect(c, top, top.Height / 2, Ink.Lighten(p.Accent, 0.3f), p.Accent, 4);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Ink.Fade(Ink.White, 0.5f) };
        c.DrawRoundRect(new SKRect(top.Left + 12, top.Top + 10, top.Right - 12, top.Bottom - 10), top.Height / 2 - 10, top.Height / 2 - 10, rim);
        // the tool lies across the pill, grip to the left, head to the right
        Canvases.Scaled(c, 1.45f, 1.45f, f.Cx, top.MidY, () => Characters.ToolPainter.Paint(c, Characters.ToolPainter.ToolOf(farm), f.Cx - 34, top.MidY - 8, 75));
        Shapes.Sparkle(c, top.Right - 30, top.Top + 18, 11, Ink.White);
    }

    private static void PaintTab(SKCanvas c, ArtFrame f, SKColor tint, string icon, bool locked, bool crown = false)
    {
        ButtonPainter.Paint(c, f, tint, locked);
        Icons.Draw(c, icon, f.Cx, f.Cy - 4, f.Height * 0.62f);
        if (crown)
        {
            using var path = Shapes.Star(f.Width - 22, 20, 14, 6, 5);
            Shapes.Blob(c, path, new SKColor(255, 240, 120), new SKColor(240, 160, 30), 3, false);
        }

        if (locked)
        {
            Shapes.Padlock(c, f.Width - 24, f.Height - 26, 30);
        }
    }

    private static void PaintRow(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        Shapes.RoundRect(c, new SKRect(4, 4, f.Width - 4, f.Height - 4), 24, top, bottom, 4, false);
        var well = new SKRect(16, 14, 136, f.Height - 14);
        Shapes.RoundRect(c, well, 18, Ink.Darken(bottom, 0.05f), Ink.Darken(bottom, 0.12f), 3, false);
        // the crop's level is written in white across the foot of the well: a dark band keeps it readable
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(new SKRect(well.Left + 2, well.Top + 2, well.Right - 2, well.Bottom - 2), 16, 16);
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using var band = new SKPaint { IsAntialias = true, Color = new SKColor(110, 70, 44, 220) };
        c.DrawRect(new SKRect(well.Left, well.Bottom - 30, well.Right, well.Bottom), band);
        c.Restore();
    }

    private static void PaintVeil(SKCanvas c, SKRect rect, float radius)
    {
        using var veil = new SKPaint { IsAntialias = true, Color = new SKColor(20, 12, 24, 150) };
        c.DrawRoundRect(rect, radius, radius, veil);
    }

    /// <summary>The little well a crop stands in on a shop row: a sunken cream square the level is written under.</summary>
    private static void PaintCropWell(SKCanvas c, ArtFrame f)
    {
        var rect = new SKRect(4, 4, f.Width - 4, f.Height - 4);
        Shapes.RoundRect(c, rect, 18, new SKColor(236, 216, 180), new SKColor(214, 188, 146), 3, false);
        Shapes.RoundRect(c, new SKRect(rect.Left + 6, rect.Top + 6, rect.Right - 6, rect.Bottom - 22), 13, new SKColor(255, 250, 238), new SKColor(246, 232, 204), 0, false);
    }

    private static void PaintCollectionCard(SKCanvas c, ArtFrame f)
    {
        var card = new SKRect(4, 4, f.Width - 4, f.Height - 4);
        Shapes.RoundRect(c, card, 18, new SKColor(255, 250, 238), new SKColor(240, 224, 194), 4, false);
        var well = new SKRect(card.Left + 8, card.Top + 8, card.Right - 8, card.Top + (card.Height * 0.62f));
        Shapes.RoundRect(c, well, 14, new SKColor(236, 216, 180), new SKColor(214, 188, 146), 0, false);
        Shapes.RoundRect(c, new SKRect(well.Left + 4, well.Top + 4, well.Right - 4, well.Bottom - 10), 11, new SKColor(255, 252, 244), new SKColor(248, 236, 212), 0, false);
    }

    private static void PaintLockedCard(SKCanvas c, ArtFrame f, FarmPalette p)
    {
        Shapes.RoundRect(c, new SKRect(6, 6, f.Width - 6, f.Height - 6), 22, Ink.Darken(p.SoilTop, 0.3f), Ink.Darken(p.SoilBottom, 0.4f), 5, false);
        Shapes.Padlock(c, f.Cx, f.Cy + 6, f.Width * 0.45f);
    }

    private static void PaintBadge(SKCanvas c, ArtFrame f, SKColor tint, string icon)
    {
        Shapes.Ellipse(c, f.Cx, f.Cy, f.Width / 2 - 5, f.Height / 2 - 5, Ink.Lighten(tint, 0.3f), tint, 5);
        Icons.Draw(c, icon, f.Cx, f.Cy, f.Width * 0.62f);
    }
}
