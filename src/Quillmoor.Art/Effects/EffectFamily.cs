/*
 * Registers a set of named effect pictures, each with its size and a painter callback. The
 * constructor does all the registering, through the inherited Clip, FlipBook and Image; the
 * drawing itself happens in the callbacks, which receive a canvas and the frame to paint. Shared
 * bursts come from Bursts and the pointing hand from Hand, while the private painters here serve
 * the badges, the trash arrow, the gem and the promotion. The flip-book painters count frames from
 * 1, as their index arithmetic shows.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Effects;

/// <summary>The board's and the interface's effect clips: plant and upgrade bursts, pull puffs, cell effects, badges, hands, fever and crop-god lights.</summary>
public sealed class EffectFamily : NamedFamily
{
    /// <summary>
    /// Clip and FlipBook take the name, the number of frames, the width and height, and the
    /// painter. Farm names are appended to some names, so a new entry in ArtNames.Farms adds its
    /// own pull and cell effects.
    /// </summary>
    public EffectFamily()
    {
        Clip("plant_effect", 6, 240, 240, (c, f) => Bursts.Ring(c, f, new SKColor(170, 240, 110), 8));
        Clip("upgrade_effect", 6, 240, 240, (c, f) => Bursts.Ring(c, f, new SKColor(255, 220, 80), 12, stars: true));
        Clip("shop_buy_effect", 6, 240, 240, (c, f) => Bursts.Ring(c, f, new SKColor(255, 200, 120), 10, stars: true));
        Clip("effect_cell_buy", 4, 200, 200, (c, f) => Bursts.GlowPulse(c, f, new SKColor(255, 240, 150)));
        Clip("effect_mission", 8, 320, 320, Bursts.Confetti);
        Clip("effect_fever", 8, 720, 420, Bursts.CoinRain);
        Clip("cropgod_on", 6, 300, 360, Bursts.Pillar);
        Clip("cropgod_get", 6, 420, 420, Bursts.Rays);
        Clip("cropgod_button_on", 4, 200, 200, (c, f) => Bursts.GlowPulse(c, f, new SKColor(255, 220, 90)));
        Image("cropgod_title_off", 520, 130, (c, f) =>
        {
            Shapes.RoundRect(c, new SKRect(8, 20, f.Width - 8, f.Height - 12), 30, new SKColor(255, 226, 110), new SKColor(230, 150, 40), 6);
            // Drawn after the panel, near its top edge at y = 20, so the star lies over the
            // border.
            Icons.Draw(c, "star", f.Cx, 26, 60);
        });
        Clip("effect_trash", 4, 120, 140, PaintTrashHint);
        foreach (var farm in ArtNames.Farms)
        {
            // The loop variable and the palette are fresh in each round, so every callback keeps
            // its own farm.
            var p = FarmPalette.Of(farm);
            Clip("effect_pull_" + farm, 5, 200, 120, (c, f) => Characters.WorkDustPainter.Paint(c, f, farm, p, 1));
            // Every farm but "zombie" mixes stars into its ring; that one gets twinkles only.
            Clip("effect_cell_" + farm, 6, 220, 220, (c, f) => Bursts.Ring(c, f, p.Spark, 8, stars: farm != "zombie"));
        }

        FlipBook("effect_shop_new_", 4, 100, 64, (c, f) => PaintNewBadge(c, f, true));
        FlipBook("effect_new_", 4, 56, 56, (c, f) => PaintNewBadge(c, f, false));
        FlipBook("ui_main_gem_bg_effect_", 6, 90, 90, PaintGemShine);
        FlipBook("effect_fever_popup_", 4, 200, 200, (c, f) =>
        {
            // The glow stays still behind the icon, which alone moves up and down with the swing.
            Shapes.Glow(c, f.Cx, f.Cy, 90, new SKColor(255, 230, 120, 160));
            Icons.Draw(c, "rain", f.Cx, f.Cy - 6 * f.Swing, 150);
        });
        // The press deepens by frame as 0, 8, 16, and the ripple appears only on the third, when
        // the finger is lowest.
        FlipBook("effect_tutorial_hand_tap_", 3, 120, 140, (c, f) => Hand.Paint(c, f, 0, (f.Index - 1) * 8, f.Index == 3));
        // Two states: raised, then pressed by 10 with the ripple.
        FlipBook("effect_tutorial_hand_touch_", 2, 120, 140, (c, f) => Hand.Paint(c, f, 0, f.Index == 2 ? 10 : 0, f.Index == 2));
        // The hand slides through offsets -12, -6, 0, 6 and 12 around the middle frame, held down
        // at 6 throughout. Another frame count needs another middle than 3.
        FlipBook("effect_tutorial_hand_move_", 5, 120, 140, (c, f) => Hand.Paint(c, f, (f.Index - 3) * 6, 6, false));

        // the exit prompt's little promotion loop, under both frame conventions
        Clip("ui_exit_corvelle", 6, 300, 200, PaintPromotion);
        FlipBook("ui_exit_corvelle", 6, 300, 200, PaintPromotion);
    }

    private static void PaintTrashHint(SKCanvas c, ArtFrame f)
    {
        // The absolute value makes the arrow dip twice per swing and never rise above y = 10. At a
        // swing of 1 it starts at 22 and its tip reaches 122 of the clip's 140.
        float y = 10 + 12 * MathF.Abs(f.Swing);
        using var arrow = new SKPath();
        arrow.MoveTo(f.Cx - 22, y);
        arrow.LineTo(f.Cx + 22, y);
        arrow.LineTo(f.Cx + 22, y + 50);
        arrow.LineTo(f.Cx + 44, y + 50);
        arrow.LineTo(f.Cx, y + 100);
        arrow.LineTo(f.Cx - 44, y + 50);
        arrow.LineTo(f.Cx - 22, y + 50);
        arrow.Close();
        Shapes.Blob(c, arrow, new SKColor(255, 130, 100), new SKColor(220, 60, 60), 5);
    }

    private static void PaintNewBadge(SKCanvas c, ArtFrame f, bool word)
    {
        float pulse = 1 + 0.08f * f.Swing;
        // Scaling about the centre makes the badge pulse in place; the twinkle below is drawn
        // outside it and keeps its corner position.
        Canvases.Scaled(c, pulse, pulse, f.Cx, f.Cy, () =>
        {
            if (word)
            {
                // The radius is half the panel's height, which rounds the ends fully: a height of
                // 64 gives a panel of 48 and a radius of 24.
                Shapes.RoundRect(c, new SKRect(6, 8, f.Width - 6, f.Height - 8), (f.Height - 16) / 2, new SKColor(255, 110, 90), new SKColor(220, 50, 60), 4);
                Letters.Draw(c, "NEW", new SKRect(12, 10, f.Width - 12, f.Height - 10), Ink.White, Ink.Outline);
            }
            else
            {
                Shapes.Ellipse(c, f.Cx, f.Cy, f.Width / 2 - 6, f.Height / 2 - 6, new SKColor(255, 110, 90), new SKColor(220, 50, 60), 4);
                Letters.Draw(c, "!", new SKRect(12, 10, f.Width - 12, f.Height - 10), Ink.White, Ink.Outline);
            }
        });
        Shapes.Sparkle(c, f.Width - 12, 12, 4 + 4 * MathF.Abs(f.Swing), Ink.White);
    }

    private static void PaintGemShine(SKCanvas c, ArtFrame f)
    {
        Shapes.Gem(c, f.Cx, f.Cy, 32);
        // Moves the streak across the full width: six frames at width 90 give 0, 18, 36, 54, 72
        // and 90. It needs at least two frames, since Count - 1 is the divisor.
        float x = f.Width * (f.Index - 1) / (f.Count - 1);
        c.Save();
        using var clipPath = new SKPath();
        clipPath.AddCircle(f.Cx, f.Cy, 34);
        // Limits the streak to a circle just larger than the gem's radius of 32; without it the
        // line would cross the whole picture.
        c.ClipPath(clipPath, SKClipOperation.Intersect, true);
        Shapes.Line(c, x - 20, f.Height, x + 20, 0, new SKColor(255, 255, 255, 170), 10);
        c.Restore();
    }

    private static void PaintPromotion(SKCanvas c, ArtFrame f)
    {
        Shapes.RoundRect(c, new SKRect(6, 6, f.Width - 6, f.Height - 6), 26, new SKColor(255, 226, 170), new SKColor(250, 180, 110), 5);
        for (int i = 0; i < ArtNames.Farms.Length; i++)
        {
            // Each icon follows the one before by a fifth of a cycle. Cutting off the negative
            // half of the sine lets it rest on the ground for half the time.
            float bounce = 10 * MathF.Max(0, MathF.Sin((f.Phase - i * 0.2f) * MathF.PI * 2));
            // Icons stand 55 apart from x = 40, so a fifth lies at 260 and a sixth would fall at
            // 315, outside the 300 wide picture.
            FarmIcons.Draw(c, ArtNames.Farms[i], 40 + i * 55, f.Cy - bounce, 54);
        }
    }
}
