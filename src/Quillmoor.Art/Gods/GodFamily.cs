/*
 * Registers the pictures for god abilities and the revive effect by name, each with its size and a
 * painter taking a canvas and an ArtFrame. The five ability badges go through Badge, which draws
 * the medal and then calls one motif painter with a centre and a size; the card and the revive
 * lights are painted directly. Layers go down back to front, so the order of calls decides what
 * covers what. Only the revive lights read Phase and Swing.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Gods;

/// <summary>The crop gods' own pictures: a badge for each ability a god grants, and the lights of a revive.</summary>
public sealed class GodFamily : NamedFamily
{
    /// <summary>
    /// Badge scales from the frame's width, not from this constant, so a change here resizes medal
    /// and motif together while the outline widths of 5 and 3 stay fixed.
    /// </summary>
    public const int BadgeSize = 128;

    public GodFamily()
    {
        Image("ui_god_ability_next_farm", BadgeSize, BadgeSize, (c, f) => Badge(c, f, new SKColor(150, 220, 120), PaintNewFarm));
        Image("ui_god_ability_crop_max_level", BadgeSize, BadgeSize, (c, f) => Badge(c, f, new SKColor(255, 200, 110), PaintCrown));
        Image("ui_god_ability_crop_min_level", BadgeSize, BadgeSize, (c, f) => Badge(c, f, new SKColor(255, 170, 120), PaintRisingSprout));
        Image("ui_god_ability_cell_upgrade", BadgeSize, BadgeSize, (c, f) => Badge(c, f, new SKColor(230, 190, 120), PaintStarTile));
        Image("ui_god_ability_pet_evolution", BadgeSize, BadgeSize, (c, f) => Badge(c, f, new SKColor(190, 160, 250), PaintAwakenedPaw));
        Image("ui_god_ability_card", 260, 210, PaintCard);
        Clip("effect_revive", 8, 720, 720, PaintReviveLights);
    }

    /// <summary>An ability's card: warm paper in a golden rim, a soft light where the badge sits.</summary>
    private static void PaintCard(SKCanvas c, ArtFrame f)
    {
        var rect = new SKRect(5, 5, f.Width - 5, f.Height - 5);
        Shapes.RoundRect(c, rect, 22, new SKColor(255, 226, 130), new SKColor(228, 160, 60), 5f, false);
        // The negative amounts shrink a copy and leave rect alone: across the 260 pixel card the
        // rim spans 5 to 255 and the paper 14 to 246.
        var paper = SKRect.Inflate(rect, -9, -9);
        Shapes.RoundRect(c, paper, 15, new SKColor(255, 250, 232), new SKColor(250, 236, 204), 2f, false);
        Shapes.Glow(c, f.Cx, f.Height * 0.3f, f.Width * 0.3f, new SKColor(255, 236, 160, 150));
        Shapes.Sparkle(c, paper.Left + 16, paper.Top + 16, 7, new SKColor(255, 214, 110));
        Shapes.Sparkle(c, paper.Right - 16, paper.Top + 16, 7, new SKColor(255, 214, 110));
    }

    /// <summary>A round medal with a golden rim; every ability sits on one.</summary>
    private static void Badge(SKCanvas c, ArtFrame f, SKColor face, Action<SKCanvas, float, float, float> motif)
    {
        // At 128 pixels r is 58.9, the face's radius 47.1 and the motif's size 76.5.
        float r = f.Width * 0.46f;
        Shapes.Glow(c, f.Cx, f.Cy, r * 1.05f, new SKColor(255, 240, 170, 120));
        Shapes.Ellipse(c, f.Cx, f.Cy, r, r, new SKColor(255, 226, 110), new SKColor(224, 150, 40), 5f);
        Shapes.Ellipse(c, f.Cx, f.Cy, r * 0.8f, r * 0.8f, Ink.Lighten(face, 0.35f), face, 3f, false);
        // Has to follow the face, which would hide it. Motifs get no frame, so they measure in
        // fractions of this size around the centre.
        motif(c, f.Cx, f.Cy, r * 1.3f);
        Shapes.Sparkle(c, f.Cx + r * 0.62f, f.Cy - r * 0.62f, r * 0.16f, Ink.White);
    }

    /// <summary>
    /// The roof goes on after the walls because its base, at y, lies 0.04 s below their top edge
    /// and covers it.
    /// </summary>
    private static void PaintNewFarm(SKCanvas c, float x, float y, float s)
    {
        Shapes.RoundRect(c, new SKRect(x - s * 0.26f, y - s * 0.04f, x + s * 0.26f, y + s * 0.3f), s * 0.04f, new SKColor(240, 110, 90), new SKColor(190, 60, 50), s * 0.05f, false);
        using (var roof = new SKPath())
        {
            roof.MoveTo(x - s * 0.34f, y);
            roof.LineTo(x, y - s * 0.3f);
            roof.LineTo(x + s * 0.34f, y);
            roof.Close();
            Shapes.Blob(c, roof, new SKColor(150, 90, 60), new SKColor(110, 60, 40), s * 0.05f, false);
        }

        Shapes.RoundRect(c, new SKRect(x - s * 0.08f, y + s * 0.1f, x + s * 0.08f, y + s * 0.3f), s * 0.02f, new SKColor(255, 236, 200), new SKColor(230, 200, 150), s * 0.03f, false);
        Shapes.Ellipse(c, x + s * 0.24f, y - s * 0.2f, s * 0.13f, s * 0.13f, new SKColor(140, 240, 110), new SKColor(60, 170, 60), s * 0.04f, false);
        Shapes.Line(c, x + s * 0.17f, y - s * 0.2f, x + s * 0.31f, y - s * 0.2f, Ink.White, s * 0.05f);
        Shapes.Line(c, x + s * 0.24f, y - s * 0.27f, x + s * 0.24f, y - s * 0.13f, Ink.White, s * 0.05f);
    }

    /// <summary>
    /// The outline climbs from the lower left over three peaks, the middle one highest at 0.26 s,
    /// and Close draws the base.
    /// </summary>
    private static void PaintCrown(SKCanvas c, float x, float y, float s)
    {
        using var crown = new SKPath();
        crown.MoveTo(x - s * 0.3f, y + s * 0.2f);
        crown.LineTo(x - s * 0.34f, y - s * 0.16f);
        crown.LineTo(x - s * 0.14f, y);
        crown.LineTo(x, y - s * 0.26f);
        crown.LineTo(x + s * 0.14f, y);
        crown.LineTo(x + s * 0.34f, y - s * 0.16f);
        crown.LineTo(x + s * 0.3f, y + s * 0.2f);
        crown.Close();
        Shapes.Blob(c, crown, new SKColor(255, 236, 120), new SKColor(236, 160, 30), s * 0.05f);
        Shapes.Gem(c, x, y + s * 0.08f, s * 0.08f);
    }

    /// <summary>
    /// The root stays between -0.2 s and about 0.03 s across, which leaves the right side to the
    /// arrow.
    /// </summary>
    private static void PaintRisingSprout(SKCanvas c, float x, float y, float s)
    {
        using (var root = new SKPath())
        {
            root.MoveTo(x - s * 0.2f, y - s * 0.02f);
            root.QuadTo(x - s * 0.12f, y + s * 0.3f, x - s * 0.04f, y + s * 0.34f);
            root.QuadTo(x + s * 0.06f, y + s * 0.1f, x + s * 0.02f, y - s * 0.02f);
            root.Close();
            Shapes.Blob(c, root, new SKColor(255, 160, 70), new SKColor(225, 100, 30), s * 0.045f, false);
        }

        Shapes.Ellipse(c, x - s * 0.16f, y - s * 0.12f, s * 0.08f, s * 0.12f, new SKColor(140, 230, 100), new SKColor(70, 170, 60), s * 0.035f, false);
        Shapes.Ellipse(c, x - s * 0.02f, y - s * 0.14f, s * 0.08f, s * 0.12f, new SKColor(140, 230, 100), new SKColor(70, 170, 60), s * 0.035f, false);
        Icons.Draw(c, "arrow_up", x + s * 0.2f, y + s * 0.04f, s * 0.5f);
    }

    private static void PaintStarTile(SKCanvas c, float x, float y, float s)
    {
        var tile = new SKRect(x - s * 0.3f, y - s * 0.22f, x + s * 0.3f, y + s * 0.26f);
        Shapes.RoundRect(c, tile, s * 0.08f, new SKColor(140, 200, 90), new SKColor(90, 150, 60), s * 0.05f, false);
        Shapes.RoundRect(c, SKRect.Inflate(tile, -s * 0.07f, -s * 0.07f), s * 0.05f, new SKColor(190, 130, 80), new SKColor(140, 90, 50), s * 0.03f, false);
        for (int i = -1; i <= 1; i++)
        {
            // The middle star, i = 0, is lifted 0.06 s into a shallow arch. The outer two sit at
            // the tile's own middle, 0.02 s below y, since the tile runs from -0.22 s to 0.26 s.
            using var star = Shapes.Star(x + i * s * 0.16f, y + s * 0.02f - (i == 0 ? s * 0.06f : 0f), s * 0.1f, s * 0.045f, 5);
            Shapes.Blob(c, star, new SKColor(255, 240, 140), new SKColor(240, 170, 40), s * 0.025f, false);
        }
    }

    private static void PaintAwakenedPaw(SKCanvas c, float x, float y, float s)
    {
        Shapes.Glow(c, x, y, s * 0.4f, new SKColor(255, 250, 200, 200));
        Icons.Draw(c, "paw", x, y, s * 0.85f);
        Shapes.Sparkle(c, x - s * 0.28f, y - s * 0.22f, s * 0.09f, Ink.White);
        Shapes.Sparkle(c, x + s * 0.3f, y + s * 0.2f, s * 0.07f, Ink.White);
    }

    /// <summary>
    /// The revive's lights, a seamless loop: turning rays in the colours of the five farms, a ring of stars breathing
    /// out, fireworks bursting by turns around it and sparks drifting up.
    /// </summary>
    private static void PaintReviveLights(SKCanvas c, ArtFrame f)
    {
        SKColor[] colors = [new(255, 150, 80), new(240, 200, 110), new(110, 190, 250), new(150, 220, 120), new(200, 150, 250)];
        float turn = f.Phase;
        c.Save();
        // The turn applies only until Restore; without that pair the fireworks and rising sparks
        // would swing round with the rays.
        c.RotateDegrees(turn * 45, f.Cx, f.Cy);
        for (int i = 0; i < 20; i++)
        {
            Shapes.Ray(c, f.Cx, f.Cy, i * MathF.PI / 10, 0.07f, f.Width, colors[i % colors.Length].WithAlpha(70));
        }

        c.Restore();
        Shapes.Glow(c, f.Cx, f.Cy, f.Width * 0.32f, new SKColor(255, 250, 215, 230));
        // In a 720 pixel frame the ring's radius is 216, moved by 28.8 for each unit of Swing.
        float breath = 0.3f + 0.04f * f.Swing;
        for (int i = 0; i < 10; i++)
        {
            // Ten stars stand 36 degrees apart; the minus sign turns the ring against the rays.
            float a = i * MathF.PI / 5 - turn * MathF.PI * 0.4f;
            using var star = Shapes.Star(f.Cx + MathF.Cos(a) * f.Width * breath, f.Cy + MathF.Sin(a) * f.Width * breath, 22, 10, 5, a);
            Shapes.Blob(c, star, Ink.Lighten(colors[i % colors.Length], 0.4f), colors[i % colors.Length], 2.5f, false);
        }

        for (int burst = 0; burst < 4; burst++)
        {
            // Each burst lives for half the loop, the four spread over it.
            float age = (turn + burst * 0.25f) % 1f * 2f;
            // Ages above 1 are the burst's dark half. At turn 0.3 the four ages are 0.6, 1.1, 1.6
            // and 0.1, so only bursts 0 and 3 show.
            if (age > 1f)
            {
                continue;
            }

            float bx = f.Width * (0.2f + 0.6f * Canvases.Noise(burst * 7 + 1));
            float by = f.Height * (0.15f + 0.3f * Canvases.Noise(burst * 7 + 2));
            var color = colors[burst % colors.Length];
            for (int spark = 0; spark < 14; spark++)
            {
                float a = spark * MathF.PI / 7;
                // By age 1 a spark is 93.6 pixels out in a 720 pixel frame and the age squared
                // term has pulled it 21.6 down, while its size has shrunk from 10.8 to 1.8.
                float d = f.Width * 0.13f * age;
                Shapes.Sparkle(c, bx + MathF.Cos(a) * d, by + MathF.Sin(a) * d + f.Height * 0.03f * age * age, 9 * (1.2f - age), Ink.Fade(Ink.Lighten(color, 0.5f), 1.1f - age));
            }
        }

        for (int i = 0; i < 18; i++)
        {
            // Adding turn before the wrap brings a spark back in at the bottom, so turn 0 and turn
            // 1 give the same height. With noise 0.7 and turn 0.5 it stands 0.2 of the height
            // above the bottom.
            float y = f.Height - (Canvases.Noise(i + 40) + turn) % 1f * f.Height;
            float x = f.Width * Canvases.Noise(i + 60);
            Shapes.Sparkle(c, x, y, 5 + 5 * Canvases.Noise(i + 80), Ink.White);
        }
    }
}
