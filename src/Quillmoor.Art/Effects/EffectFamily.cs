using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Effects;

/// <summary>The board's and the interface's effect clips: plant and upgrade bursts, pull puffs, cell effects, badges, hands, fever and crop-god lights.</summary>
public sealed class EffectFamily : NamedFamily
{
    public EffectFamily()
    {
        clip("plant_effect", 6, 240, 240, (c, f) => Bursts.ring(c, f, new SKColor(170, 240, 110), 8));
        clip("upgrade_effect", 6, 240, 240, (c, f) => Bursts.ring(c, f, new SKColor(255, 220, 80), 12, stars: true));
        clip("shop_buy_effect", 6, 240, 240, (c, f) => Bursts.ring(c, f, new SKColor(255, 200, 120), 10, stars: true));
        clip("effect_cell_buy", 4, 200, 200, (c, f) => Bursts.glowPulse(c, f, new SKColor(255, 240, 150)));
        clip("effect_mission", 8, 320, 320, Bursts.confetti);
        clip("effect_fever", 8, 720, 420, Bursts.coinRain);
        clip("cropgod_on", 6, 300, 360, Bursts.pillar);
        clip("cropgod_get", 6, 420, 420, Bursts.rays);
        clip("cropgod_button_on", 4, 200, 200, (c, f) => Bursts.glowPulse(c, f, new SKColor(255, 220, 90)));
        image("cropgod_title_off", 520, 130, (c, f) =>
        {
            Shapes.roundRect(c, new SKRect(8, 20, f.width - 8, f.height - 12), 30, new SKColor(255, 226, 110), new SKColor(230, 150, 40), 6);
            Icons.draw(c, "star", f.cx, 26, 60);
        });
        clip("effect_trash", 4, 120, 140, paintTrashHint);
        foreach (var farm in ArtNames.Farms)
        {
            var p = FarmPalette.of(farm);
            clip("effect_pull_" + farm, 5, 200, 120, (c, f) => Characters.WorkDustPainter.paint(c, f, farm, p, 1));
            clip("effect_cell_" + farm, 6, 220, 220, (c, f) => Bursts.ring(c, f, p.spark, 8, stars: farm != "zombie"));
        }

        flipBook("effect_shop_new_", 4, 100, 64, (c, f) => paintNewBadge(c, f, true));
        flipBook("effect_new_", 4, 56, 56, (c, f) => paintNewBadge(c, f, false));
        flipBook("ui_main_gem_bg_effect_", 6, 90, 90, paintGemShine);
        flipBook("effect_fever_popup_", 4, 200, 200, (c, f) =>
        {
            Shapes.glow(c, f.cx, f.cy, 90, new SKColor(255, 230, 120, 160));
            Icons.draw(c, "rain", f.cx, f.cy - 6 * f.swing, 150);
        });
        flipBook("effect_tutorial_hand_tap_", 3, 120, 140, (c, f) => Hand.paint(c, f, 0, (f.index - 1) * 8, f.index == 3));
        flipBook("effect_tutorial_hand_touch_", 2, 120, 140, (c, f) => Hand.paint(c, f, 0, f.index == 2 ? 10 : 0, f.index == 2));
        flipBook("effect_tutorial_hand_move_", 5, 120, 140, (c, f) => Hand.paint(c, f, (f.index - 3) * 6, 6, false));

        // the exit prompt's little promotion loop, under both frame conventions
        clip("ui_exit_corvelle", 6, 300, 200, paintPromotion);
        flipBook("ui_exit_corvelle", 6, 300, 200, paintPromotion);
    }

    private static void paintTrashHint(SKCanvas c, ArtFrame f)
    {
        float y = 10 + 12 * MathF.Abs(f.swing);
        using var arrow = new SKPath();
        arrow.MoveTo(f.cx - 22, y);
        arrow.LineTo(f.cx + 22, y);
        arrow.LineTo(f.cx + 22, y + 50);
        arrow.LineTo(f.cx + 44, y + 50);
        arrow.LineTo(f.cx, y + 100);
        arrow.LineTo(f.cx - 44, y + 50);
        arrow.LineTo(f.cx - 22, y + 50);
        arrow.Close();
        Shapes.blob(c, arrow, new SKColor(255, 130, 100), new SKColor(220, 60, 60), 5);
    }

    private static void paintNewBadge(SKCanvas c, ArtFrame f, bool word)
    {
        float pulse = 1 + 0.08f * f.swing;
        Canvases.scaled(c, pulse, pulse, f.cx, f.cy, () =>
        {
            if (word)
            {
                Shapes.roundRect(c, new SKRect(6, 8, f.width - 6, f.height - 8), (f.height - 16) / 2, new SKColor(255, 110, 90), new SKColor(220, 50, 60), 4);
                Letters.draw(c, "NEW", new SKRect(12, 10, f.width - 12, f.height - 10), Ink.White, Ink.Outline);
            }
            else
            {
                Shapes.ellipse(c, f.cx, f.cy, f.width / 2 - 6, f.height / 2 - 6, new SKColor(255, 110, 90), new SKColor(220, 50, 60), 4);
                Letters.draw(c, "!", new SKRect(12, 10, f.width - 12, f.height - 10), Ink.White, Ink.Outline);
            }
        });
        Shapes.sparkle(c, f.width - 12, 12, 4 + 4 * MathF.Abs(f.swing), Ink.White);
    }

    private static void paintGemShine(SKCanvas c, ArtFrame f)
    {
        Shapes.gem(c, f.cx, f.cy, 32);
        float x = f.width * (f.index - 1) / (f.count - 1);
        c.Save();
        using var clipPath = new SKPath();
        clipPath.AddCircle(f.cx, f.cy, 34);
        c.ClipPath(clipPath, SKClipOperation.Intersect, true);
        Shapes.line(c, x - 20, f.height, x + 20, 0, new SKColor(255, 255, 255, 170), 10);
        c.Restore();
    }

    private static void paintPromotion(SKCanvas c, ArtFrame f)
    {
        Shapes.roundRect(c, new SKRect(6, 6, f.width - 6, f.height - 6), 26, new SKColor(255, 226, 170), new SKColor(250, 180, 110), 5);
        for (int i = 0; i < ArtNames.Farms.Length; i++)
        {
            float bounce = 10 * MathF.Max(0, MathF.Sin((f.phase - i * 0.2f) * MathF.PI * 2));
            FarmIcons.draw(c, ArtNames.Farms[i], 40 + i * 55, f.cy - bounce, 54);
        }
    }
}
