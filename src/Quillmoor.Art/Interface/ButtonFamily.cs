using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>Every button face, on and off: per-farm start, main and shop-tab buttons, the main screen's menu and farm arrows, popup and sponsor buttons, the shop's buy buttons and rows, and the generic ones.</summary>
public sealed class ButtonFamily : NamedFamily
{
    private static readonly (string name, SKColor tint, string icon)[] MenuFaces =
    [
        ("shop", ButtonPainter.Orange, "shop"), ("collection", ButtonPainter.Red, "book"), ("mission", ButtonPainter.Green, "scroll"),
        ("character", ButtonPainter.Blue, "face"), ("share", ButtonPainter.Blue, "share"), ("setting", ButtonPainter.Purple, "gear"),
    ];

    public ButtonFamily()
    {
        foreach (var farm in ArtNames.Farms)
        {
            var p = FarmPalette.of(farm);
            // the work button: its round body, and the face laid on it (the farm's tool)
            image("ui_button_start_" + farm, 200, 200, (c, f) => paintWorkButton(c, f, p));
            // the whole work button as the bottom bar draws it (260 x 130): a farm-coloured pill holding the farm's tool
            image("ui_main_button_" + farm, 260, 130, (c, f) => paintWorkPill(c, f, p, farm));
            image("ui_shop_button_crop_" + farm, 110, 96, (c, f) => paintTab(c, f, p.accent, farm, false));
            image("ui_shop_button_crop_" + farm + "_god", 110, 96, (c, f) => paintTab(c, f, ButtonPainter.Gold, farm, false, true));
            image("ui_shop_button_crop_" + farm + "_god_lock", 110, 96, (c, f) => paintTab(c, f, ButtonPainter.Grey, farm, true, true));
            image("ui_collection_lock_" + farm, 180, 180, (c, f) => paintLockedCard(c, f, p));
        }

        pair("ui_shop_button", 200, 90, ButtonPainter.Green, "");
        image("ui_shop_buy_button_gem", 200, 90, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Blue, false));
        image("ui_shop_button_coin", 56, 56, (c, f) => Icons.draw(c, "coin", f.cx, f.cy, f.width));
        image("ui_shop_button_gem", 56, 56, (c, f) => Icons.draw(c, "gem", f.cx, f.cy, f.width));
        image("ui_shop_button_god", 110, 96, (c, f) => paintTab(c, f, ButtonPainter.Gold, "star", false));
        image("ui_shop_button_lock", 110, 96, (c, f) => paintTab(c, f, ButtonPainter.Grey, "star", true));
        image("ui_shop_cell", 620, 150, (c, f) => paintRow(c, f, new SKColor(255, 248, 230), new SKColor(240, 222, 190)));
        image("ui_shop_upgrade_cell", 620, 150, (c, f) => paintRow(c, f, new SKColor(230, 244, 255), new SKColor(190, 220, 250)));
        image("ui_shop_upgrade_cell_2", 620, 150, (c, f) => paintRow(c, f, new SKColor(250, 236, 255), new SKColor(220, 196, 246)));
        // veils for a tab not chosen and a row or card still locked, cut to the shape of what they cover
        image("ui_shop_tab_dim", 200, 90, (c, f) => paintVeil(c, new SKRect(4, 4, f.width - 4, f.height - 4), Math.Min(28, f.height * 0.32f)));
        image("ui_shop_cell_dim", 620, 150, (c, f) => paintVeil(c, new SKRect(4, 4, f.width - 4, f.height - 4), 24));
        image("ui_shop_crop_icon_bg", 100, 100, paintCropWell);
        pair("ui_mission_button", 200, 90, ButtonPainter.Orange, "");
        pair("ui_popup_farm_button", 260, 100, ButtonPainter.Green, "");
        pair("ui_character_button_select", 260, 100, ButtonPainter.Orange, "");
        // the settings popup: three switches (an "off" mark is laid over a switch that is off), four wide buttons
        // with their pictogram on the left and room for their lettered caption on the right, and the music panel's
        // numbered tracks (the number is a label on top)
        image("ui_setting_button_achievement", 250, 96, (c, f) => paintIconPill(c, f, ButtonPainter.Purple, "trophy", false));
        image("ui_setting_button_achievement_off", 250, 96, (c, f) => paintIconPill(c, f, ButtonPainter.Purple, "trophy", true));
        image("ui_setting_button_bgm", 130, 130, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Orange, false, "note", round: true));
        image("ui_setting_button_effect", 130, 130, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Blue, false, "speaker", round: true));
        image("ui_setting_button_vibrator", 130, 130, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Green, false, "vibrate", round: true));
        image("ui_setting_off", 130, 130, paintOffMark);
        image("ui_setting_button_mail", 250, 96, (c, f) => paintIconPill(c, f, ButtonPainter.Blue, "mail", false));
        image("ui_setting_button_save", 250, 96, (c, f) => paintIconPill(c, f, ButtonPainter.Green, "cloud_up", false));
        image("ui_setting_button_load", 250, 96, (c, f) => paintIconPill(c, f, ButtonPainter.Orange, "cloud_down", false));
        image("ui_setting_button_track", 110, 110, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Green, false, round: true));
        // an achievement's medal in its list and on its toast; greyed while it is still locked
        pair("ui_achievement_icon", 100, 100, ButtonPainter.Gold, "trophy", round: true);
        image("ui_agreement_button_ok", 260, 100, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Green, false, "check"));
        image("ui_agreement_button_ok_off", 260, 100, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Green, true, "check"));
        // the terms rows: an empty box the player ticks, and the tick laid over it (a touch larger, so it spills out)
        image("ui_agreement_box", 80, 80, paintTickBox);
        image("ui_agreement_check", 96, 80, paintTick);
        // the top bar's counter button, drawn at 60 x 60 beside the farm title; its count is a label above it
        image("ui_main_button_update", 78, 78, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Blue, false, "refresh", round: true));
        image("ui_collection_cell_lock", 180, 180, (c, f) => paintLockedCard(c, f, FarmPalette.Carrot));
        // the collection's crop card: a cream card with the crop's well on top and room for its name below
        image("ui_collection_cell", 140, 200, paintCollectionCard);
        image("ui_collection_video", 80, 80, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Orange, false, "play", round: true));
        image("ui_icon_upgrade_fever", 110, 110, (c, f) => paintBadge(c, f, ButtonPainter.Blue, "rain"));
        image("ui_icon_upgrade_coin", 110, 110, (c, f) => paintBadge(c, f, ButtonPainter.Gold, "coin"));
        image("ui_icon_upgrade_pet", 110, 110, (c, f) => paintBadge(c, f, ButtonPainter.Green, "paw"));

        // the generic faces other screens use; the word on them is lettered artwork laid on top
        foreach (var (colour, tint) in new[] { ("green", ButtonPainter.Green), ("orange", ButtonPainter.Orange), ("blue", ButtonPainter.Blue), ("red", ButtonPainter.Red), ("purple", ButtonPainter.Purple) })
        {
            pair("ui_button_" + colour, 260, 100, tint, "");
        }

        foreach (var (name, tint, icon) in MenuFaces)
        {
            pair("ui_button_" + name, 120, 120, tint, icon, round: true);
            // the main screen's bottom bar draws its menu at 78 x 78; the caption under each is lettered artwork
            pair("ui_main_button_" + name, 78, 78, tint, icon, round: true);
        }

        foreach (var (name, tint, icon) in new[]
        {
            ("close", ButtonPainter.Red, "close"), ("video", ButtonPainter.Orange, "video"), ("farm_next", ButtonPainter.Green, "arrow_right"),
            ("farm_prev", ButtonPainter.Green, "arrow_left"), ("trash", ButtonPainter.Grey, "close"), ("upgrade", ButtonPainter.Green, "arrow_up"),
        })
        {
            pair("ui_button_" + name, 120, 120, tint, icon, round: true);
        }

        // the farm arrows beside the board; "_on" is laid over the face while the next farm waits to be visited
        foreach (var side in new[] { "left", "right" })
        {
            image("ui_main_arrow_" + side, 60, 80, (c, f) => paintArrow(c, f, side, false));
            image("ui_main_arrow_" + side + "_on", 60, 80, (c, f) => paintArrow(c, f, side, true));
        }

        image("ui_main_new", 36, 36, paintNewBadge);

        // popup faces: the word on each is lettered artwork laid on top
        foreach (var (name, tint) in new[] { ("ok", ButtonPainter.Green), ("yes", ButtonPainter.Green), ("no", ButtonPainter.Red), ("get", ButtonPainter.Orange), ("warn", ButtonPainter.Orange) })
        {
            image("ui_popup_button_" + name, 200, 80, (c, f) => ButtonPainter.paint(c, f, tint, false));
        }

        image("ui_popup_button_close", 64, 64, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Red, false, "close", round: true));
        // the sponsor card's close mark while it counts down: grey, for leaving early pays nothing
        image("ui_sponsor_skip", 80, 80, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Grey, false, "close", round: true));
        image("ui_sponsor_close", 80, 80, (c, f) => ButtonPainter.paint(c, f, ButtonPainter.Red, false, "close", round: true));
    }

    /// <summary>A wide button whose pictogram stands at its left end; the word goes on the rest of it.</summary>
    private static void paintIconPill(SKCanvas c, ArtFrame f, SKColor tint, string icon, bool off)
    {
        ButtonPainter.paint(c, f, tint, off);
        float size = f.height * 0.66f;
        Canvases.faded(c, off ? 0.55f : 1f, () => Icons.draw(c, icon, f.height * 0.56f, f.height * 0.44f, size));
    }

    /// <summary>The mark over a switch that is off: a grey veil and a red bar across it.</summary>
    private static void paintOffMark(SKCanvas c, ArtFrame f)
    {
        Shapes.ellipse(c, f.cx, f.cy, f.width * 0.46f, f.height * 0.46f, new SKColor(60, 50, 60, 120), new SKColor(40, 30, 40, 140), 0, false);
        Shapes.arc(c, new SKRect(f.width * 0.14f, f.height * 0.14f, f.width * 0.86f, f.height * 0.86f), 0, 360, new SKColor(230, 60, 60), f.width * 0.08f);
        Shapes.limb(c, f.width * 0.26f, f.height * 0.26f, f.width * 0.74f, f.height * 0.74f, new SKColor(230, 60, 60), f.width * 0.09f);
    }

    private void pair(string name, int width, int height, SKColor tint, string icon, bool round = false)
    {
        image(name, width, height, (c, f) => ButtonPainter.paint(c, f, tint, false, icon, round));
        image(name + "_off", width, height, (c, f) => ButtonPainter.paint(c, f, tint, true, icon, round));
    }

    private static void paintArrow(SKCanvas c, ArtFrame f, string side, bool lit)
    {
        var face = lit ? ButtonPainter.Gold : ButtonPainter.Green;
        if (lit)
        {
            Shapes.glow(c, f.cx, f.cy, f.width * 0.5f, new SKColor(255, 236, 140, 170));
        }

        var body = new SKRect(6, 8, f.width - 6, f.height - 8);
        Shapes.roundRect(c, body, 22, Ink.darken(face, 0.3f), Ink.darken(face, 0.4f), 5, false);
        var top = new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.Bottom - 12);
        Shapes.roundRect(c, top, 20, Ink.lighten(face, 0.25f), face, 0);
        Icons.draw(c, "arrow_" + side, top.MidX, top.MidY, f.width * 0.7f);
        if (lit)
        {
            Shapes.sparkle(c, f.width - 14, 18, 9, Ink.White);
        }
    }

    private static void paintTickBox(SKCanvas c, ArtFrame f)
    {
        var body = new SKRect(6, 6, f.width - 6, f.height - 6);
        Shapes.roundRect(c, body, 16, Ink.White, new SKColor(236, 226, 208), 5, false);
        using var hollow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(200, 180, 150) };
        c.DrawRoundRect(new SKRect(body.Left + 9, body.Top + 9, body.Right - 9, body.Bottom - 9), 9, 9, hollow);
    }

    /// <summary>A fat green tick with a dark rim, so it reads on the cream box and off it.</summary>
    private static void paintTick(SKCanvas c, ArtFrame f)
    {
        float[] stroke = [f.width * 0.16f, f.height * 0.5f, f.width * 0.4f, f.height * 0.82f, f.width * 0.88f, f.height * 0.14f];
        foreach (var (colour, width) in new[] { (Ink.Outline, 22f), (new SKColor(70, 170, 50), 14f), (new SKColor(150, 230, 110), 5f) })
        {
            Shapes.line(c, stroke[0], stroke[1], stroke[2], stroke[3], colour, width);
            Shapes.line(c, stroke[2], stroke[3], stroke[4], stroke[5], colour, width);
        }
    }

    /// <summary>The little "something new here" mark: a red bubble with a white star.</summary>
    private static void paintNewBadge(SKCanvas c, ArtFrame f)
    {
        Shapes.ellipse(c, f.cx, f.cy, f.width / 2 - 3, f.height / 2 - 3, Ink.lighten(ButtonPainter.Red, 0.2f), Ink.darken(ButtonPainter.Red, 0.15f), 3);
        using var star = Shapes.star(f.cx, f.cy + 1, f.width * 0.28f, f.width * 0.12f, 5);
        Shapes.flat(c, star, Ink.White);
    }

    private static void paintWorkButton(SKCanvas c, ArtFrame f, FarmPalette p)
    {
        Shapes.ellipse(c, f.cx, f.cy + 6, f.width / 2 - 6, f.height / 2 - 8, Ink.darken(p.accent, 0.35f), Ink.darken(p.accent, 0.45f), 5, false);
        Shapes.ellipse(c, f.cx, f.cy - 2, f.width / 2 - 12, f.height / 2 - 16, Ink.lighten(p.accent, 0.3f), p.accent, 0);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Ink.fade(Ink.White, 0.55f) };
        c.DrawCircle(f.cx, f.cy - 2, f.width / 2 - 26, rim);
        Shapes.sparkle(c, f.width * 0.74f, f.height * 0.24f, 12, Ink.White);
    }

    private static void paintWorkPill(SKCanvas c, ArtFrame f, FarmPalette p, string farm)
    {
        var body = new SKRect(6, 8, f.width - 6, f.height - 6);
        float radius = body.Height / 2;
        Shapes.roundRect(c, new SKRect(body.Left, body.Top + 6, body.Right, body.Bottom), radius, Ink.darken(p.accent, 0.35f), Ink.darken(p.accent, 0.45f), 5, false);
        var top = new SKRect(body.Left + 4, body.Top, body.Right - 4, body.Bottom - 14);
        Shapes.roundRect(c, top, top.Height / 2, Ink.lighten(p.accent, 0.3f), p.accent, 4);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Ink.fade(Ink.White, 0.5f) };
        c.DrawRoundRect(new SKRect(top.Left + 12, top.Top + 10, top.Right - 12, top.Bottom - 10), top.Height / 2 - 10, top.Height / 2 - 10, rim);
        // the tool lies across the pill, grip to the left, head to the right
        Canvases.scaled(c, 1.45f, 1.45f, f.cx, top.MidY, () => Characters.ToolPainter.paint(c, Characters.ToolPainter.toolOf(farm), f.cx - 34, top.MidY - 8, 75));
        Shapes.sparkle(c, top.Right - 30, top.Top + 18, 11, Ink.White);
    }

    private static void paintTab(SKCanvas c, ArtFrame f, SKColor tint, string icon, bool locked, bool crown = false)
    {
        ButtonPainter.paint(c, f, tint, locked);
        Icons.draw(c, icon, f.cx, f.cy - 4, f.height * 0.62f);
        if (crown)
        {
            using var path = Shapes.star(f.width - 22, 20, 14, 6, 5);
            Shapes.blob(c, path, new SKColor(255, 240, 120), new SKColor(240, 160, 30), 3, false);
        }

        if (locked)
        {
            Shapes.padlock(c, f.width - 24, f.height - 26, 30);
        }
    }

    private static void paintRow(SKCanvas c, ArtFrame f, SKColor top, SKColor bottom)
    {
        Shapes.roundRect(c, new SKRect(4, 4, f.width - 4, f.height - 4), 24, top, bottom, 4, false);
        var well = new SKRect(16, 14, 136, f.height - 14);
        Shapes.roundRect(c, well, 18, Ink.darken(bottom, 0.05f), Ink.darken(bottom, 0.12f), 3, false);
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

    private static void paintVeil(SKCanvas c, SKRect rect, float radius)
    {
        using var veil = new SKPaint { IsAntialias = true, Color = new SKColor(20, 12, 24, 150) };
        c.DrawRoundRect(rect, radius, radius, veil);
    }

    /// <summary>The little well a crop stands in on a shop row: a sunken cream square the level is written under.</summary>
    private static void paintCropWell(SKCanvas c, ArtFrame f)
    {
        var rect = new SKRect(4, 4, f.width - 4, f.height - 4);
        Shapes.roundRect(c, rect, 18, new SKColor(236, 216, 180), new SKColor(214, 188, 146), 3, false);
        Shapes.roundRect(c, new SKRect(rect.Left + 6, rect.Top + 6, rect.Right - 6, rect.Bottom - 22), 13, new SKColor(255, 250, 238), new SKColor(246, 232, 204), 0, false);
    }

    private static void paintCollectionCard(SKCanvas c, ArtFrame f)
    {
        var card = new SKRect(4, 4, f.width - 4, f.height - 4);
        Shapes.roundRect(c, card, 18, new SKColor(255, 250, 238), new SKColor(240, 224, 194), 4, false);
        var well = new SKRect(card.Left + 8, card.Top + 8, card.Right - 8, card.Top + (card.Height * 0.62f));
        Shapes.roundRect(c, well, 14, new SKColor(236, 216, 180), new SKColor(214, 188, 146), 0, false);
        Shapes.roundRect(c, new SKRect(well.Left + 4, well.Top + 4, well.Right - 4, well.Bottom - 10), 11, new SKColor(255, 252, 244), new SKColor(248, 236, 212), 0, false);
    }

    private static void paintLockedCard(SKCanvas c, ArtFrame f, FarmPalette p)
    {
        Shapes.roundRect(c, new SKRect(6, 6, f.width - 6, f.height - 6), 22, Ink.darken(p.soilTop, 0.3f), Ink.darken(p.soilBottom, 0.4f), 5, false);
        Shapes.padlock(c, f.cx, f.cy + 6, f.width * 0.45f);
    }

    private static void paintBadge(SKCanvas c, ArtFrame f, SKColor tint, string icon)
    {
        Shapes.ellipse(c, f.cx, f.cy, f.width / 2 - 5, f.height / 2 - 5, Ink.lighten(tint, 0.3f), tint, 5);
        Icons.draw(c, icon, f.cx, f.cy, f.width * 0.62f);
    }
}
