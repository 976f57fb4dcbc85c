using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Characters;

/// <summary>
/// The four farmers: their clips (ready, rest, fever, work per farm, complete, complete_upgrade, the shop's locked
/// pose), mimi's own idles, the power-up effects, the work dust, the share photo poses and the tutorial portrait.
/// </summary>
public sealed class CharacterFamily : NamedFamily
{
    private const int Width = 200;
    private const int Height = 240;

    // what each farmer holds up on the title screen: the tool of the farm they are known for
    private static readonly Dictionary<string, string> TitleTools = new()
    {
        ["rabbit"] = "hoe", ["fox"] = "shovel", ["goat"] = "net", ["cat"] = "wrench",
    };

    public CharacterFamily()
    {
        foreach (var s in Species.All)
        {
            string p = s.prefix;
            clip(p + "_ready", 6, Width, Height, (c, f) => FarmerPainter.paint(c, f, s,
                new Pose(2 + 2 * f.swing, 20, 150 + 25 * f.swing, Face.Smile)));
            clip(p + "_rest", 4, Width, Height, (c, f) => FarmerPainter.paint(c, f, s, restPose(f)));
            clip(p + "_fever", 6, Width, Height, (c, f) => FarmerPainter.paint(c, f, s,
                new Pose(16 * MathF.Abs(f.swing), 150 + 20 * f.swing, 150 - 20 * f.swing, Face.Wow) { sparkle = 0.8f, flushed = true, squash = 1 + 0.04f * f.swing }));
            clip(p + "_complete", 6, Width, Height, (c, f) => FarmerPainter.paint(c, f, s, completePose(f, 0)));
            clip(p + "_complete_upgrade", 6, Width, Height, (c, f) => FarmerPainter.paint(c, f, s, completePose(f, 1)));
            string titleTool = TitleTools[s.prefix];
            clip(p + "_work_maintitle", 6, Width, Height, (c, f) => FarmerPainter.paint(c, f, s, titlePose(f, titleTool)));
            clip(p + "_lock", 2, Width, Height, (c, f) => paintLocked(c, f, s));
            foreach (var farm in ArtNames.Farms)
            {
                string tool = ToolPainter.toolOf(farm);
                clip(p + "_work_" + farm, 6, Width, Height, (c, f) => FarmerPainter.paint(c, f, s, workPose(f, tool)));
            }

            for (int r = 1; r <= 3; r++)
            {
                int pose = r;
                image("character_" + p + "_photo_" + r, Width, Height, (c, f) => FarmerPainter.paint(c, f, s, photoPose(pose)));
            }
        }

        var rabbit = Species.Rabbit;
        clip("rabbit_rest2", 4, Width, Height, (c, f) => FarmerPainter.paint(c, f, rabbit,
            new Pose(3 + 3 * f.swing, 25, 25, Face.Happy) { lean = 3 * f.swing }));
        clip("rabbit_see", 4, Width, Height, (c, f) => FarmerPainter.paint(c, f, rabbit,
            new Pose(2, 15, 40 + 20 * f.swing, Face.Wow) { lean = 7 * f.swing }));
        clip("rabbit_snack_on", 4, Width, Height, (c, f) => FarmerPainter.paint(c, f, rabbit,
            new Pose(2 * f.index, 15, 20 + 30 * f.index, Face.Smile) { snack = f.index >= 3 }));
        clip("rabbit_snack", 4, Width, Height, (c, f) => FarmerPainter.paint(c, f, rabbit,
            new Pose(2 + f.swing, 15, 140, f.index % 2 == 0 ? Face.Chew : Face.Happy) { snack = true }));
        clip("rabbit_effect_notification", 4, 120, 120, paintNotification);
        clip("rabbit_effect_powerup", 6, Width, Height, paintPowerUp);
        foreach (var farm in ArtNames.Farms)
        {
            var palette = FarmPalette.of(farm);
            for (int stroke = 1; stroke <= 2; stroke++)
            {
                int side = stroke == 1 ? 1 : -1;
                clip("work_effect_" + farm + stroke, 4, 180, 110, (c, f) => WorkDustPainter.paint(c, f, farm, palette, side));
            }
        }

        flipBook("ui_tutorial_talk_", 2, 260, 300, (c, f) => paintPortrait(c, f, f.index == 2 ? Face.Talk : Face.Smile));
        flipBook("ui_tutorial_blink_", 3, 260, 300, (c, f) => paintPortrait(c, f, f.index == 2 ? Face.Blink : Face.Smile));
    }

    private static Pose restPose(ArtFrame f) => new(2 + 2 * f.swing, 12, 12, f.index == 3 ? Face.Blink : Face.Smile) { squash = 1 + 0.02f * f.swing };

    private static Pose completePose(ArtFrame f, float sparkle)
    {
        float up = Math.Min(1f, f.index / 3f);
        return new Pose(up * 14 * (1 - 0.4f * MathF.Abs(f.swing)), 20 + 150 * up, 20 + 150 * up, up >= 1 ? Face.Happy : Face.Wow)
        {
            sparkle = sparkle * up,
            flushed = sparkle > 0,
        };
    }

    private static Pose workPose(ArtFrame f, string tool)
    {
        // raise, raise, strike, strike, recover, recover: the strike lands on the middle frames
        float[] arm = [160, 175, 95, 60, 100, 140];
        float[] lean = [-4, -6, 4, 8, 3, 0];
        int i = f.index - 1;
        return new Pose(i == 3 ? 0 : 2, 30, arm[i], i is 2 or 3 ? Face.Blink : Face.Smile) { tool = tool, toolAngle = 180, lean = lean[i] };
    }

    /// <summary>The title's wave: the tool held high and swung side to side, the free hand on the hip, a little hop on each swing.</summary>
    private static Pose titlePose(ArtFrame f, string tool)
    {
        float[] arm = [150, 165, 175, 165, 150, 140];
        float[] hop = [2, 8, 12, 8, 2, 0];
        int i = f.index - 1;
        return new Pose(hop[i], 35, arm[i], i is 2 ? Face.Wow : Face.Happy)
        {
            tool = tool, toolAngle = 180 + 25 * f.swing - arm[i], lean = -3 + 6 * f.swing, sparkle = 0.5f + 0.3f * MathF.Abs(f.swing), flushed = true,
        };
    }

    private static Pose photoPose(int pose) => pose switch
    {
        1 => new Pose(4, 20, 170, Face.Happy) { flushed = true },
        2 => new Pose(18, 160, 160, Face.Wow) { sparkle = 0.6f },
        _ => new Pose(2, 120, 40, Face.Smile) { lean = -6 },
    };

    private static void paintLocked(SKCanvas c, ArtFrame f, Species s)
    {
        FarmerPainter.paint(c, f, s, new Pose(1 + f.index, 12, 12, Face.Smile) { silhouette = true });
        Letters.draw(c, "?", new SKRect(60, 60, 140, 150), new SKColor(255, 230, 120), Ink.Outline);
    }

    private static void paintNotification(SKCanvas c, ArtFrame f)
    {
        float pop = f.index switch { 1 => 0.6f, 2 => 1.1f, 3 => 1f, _ => 1.02f };
        Canvases.scaled(c, pop, pop, f.cx, f.height * 0.9f, () =>
        {
            using var bubble = new SKPath();
            bubble.AddCircle(f.cx, f.cy - 6, 44);
            bubble.MoveTo(f.cx - 12, f.cy + 32);
            bubble.LineTo(f.cx, f.cy + 54);
            bubble.LineTo(f.cx + 12, f.cy + 32);
            using var merged = bubble.Simplify() ?? new SKPath(bubble);
            Shapes.blob(c, merged, new SKColor(255, 250, 230), new SKColor(255, 220, 150), 5);
            Letters.draw(c, "!", new SKRect(f.cx - 30, f.cy - 46, f.cx + 30, f.cy + 34), new SKColor(255, 110, 60), Ink.Outline);
        });
    }

    private static void paintPowerUp(SKCanvas c, ArtFrame f)
    {
        Shapes.glow(c, f.cx, f.height * 0.6f, 90 + 10 * f.swing, new SKColor(255, 200, 60, 120));
        for (int i = 0; i < 5; i++)
        {
            float x = 30 + i * 35;
            float y = f.height - ((f.phase * f.height + i * 53) % f.height);
            using var arrow = new SKPath();
            arrow.MoveTo(x, y - 22);
            arrow.LineTo(x + 14, y - 4);
            arrow.LineTo(x + 5, y - 4);
            arrow.LineTo(x + 5, y + 14);
            arrow.LineTo(x - 5, y + 14);
            arrow.LineTo(x - 5, y - 4);
            arrow.LineTo(x - 14, y - 4);
            arrow.Close();
            Shapes.blob(c, arrow, new SKColor(255, 240, 120), new SKColor(255, 150, 30), 3, false);
        }
    }

    private static void paintPortrait(SKCanvas c, ArtFrame f, Face face)
    {
        // a bust of mimi: the farmer drawn large and cut at the chest
        c.Save();
        c.ClipRect(new SKRect(0, 0, f.width, f.height));
        FarmerPainter.paint(c, new ArtFrame(f.width * 1.3f, f.height * 1.3f, 1, 1) { }, Species.Rabbit, new Pose(0, 10, 10, face));
        c.Restore();
    }
}
