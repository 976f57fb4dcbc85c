/*
 * Registers every farmer picture by name in the constructor, each with a lambda that turns an
 * ArtFrame into a Pose and hands it to FarmerPainter. The loop over Species.All makes the clips
 * shared by all farmers; the rabbit's extra idles, the effects and the tutorial portrait follow
 * once each. The pose helpers below hold the motion that takes more than one expression. A Pose
 * takes the height off the ground, the two arm angles and the face, in that order.
 */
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
    private static readonly Dictionary<string, string> _titleTools = new()
    {
        ["rabbit"] = "hoe", ["fox"] = "shovel", ["goat"] = "net", ["cat"] = "wrench",
    };

    public CharacterFamily()
    {
        foreach (var s in Species.All)
        {
            string p = s.Prefix;
            Clip(p + "_ready", 6, Width, Height, (c, f) => FarmerPainter.Paint(c, f, s,
                new Pose(2 + 2 * f.Swing, 20, 150 + 25 * f.Swing, Face.Smile)));
            Clip(p + "_rest", 4, Width, Height, (c, f) => FarmerPainter.Paint(c, f, s, RestPose(f)));
            // The absolute value keeps the hop from going below the ground, and the arms move
            // against each other: Swing 1 puts them at 170 and 130.
            Clip(p + "_fever", 6, Width, Height, (c, f) => FarmerPainter.Paint(c, f, s,
                new Pose(16 * MathF.Abs(f.Swing), 150 + 20 * f.Swing, 150 - 20 * f.Swing, Face.Wow) { Sparkle = 0.8f, Flushed = true, Squash = 1 + 0.04f * f.Swing }));
            Clip(p + "_complete", 6, Width, Height, (c, f) => FarmerPainter.Paint(c, f, s, CompletePose(f, 0)));
            Clip(p + "_complete_upgrade", 6, Width, Height, (c, f) => FarmerPainter.Paint(c, f, s, CompletePose(f, 1)));
            // A species whose prefix has no entry in the table throws here, and the whole family
            // then fails to build, so a new farmer needs a title tool too.
            string titleTool = _titleTools[s.Prefix];
            Clip(p + "_work_maintitle", 6, Width, Height, (c, f) => FarmerPainter.Paint(c, f, s, TitlePose(f, titleTool)));
            Clip(p + "_lock", 2, Width, Height, (c, f) => PaintLocked(c, f, s));
            foreach (var farm in ArtNames.Farms)
            {
                string tool = ToolPainter.ToolOf(farm);
                Clip(p + "_work_" + farm, 6, Width, Height, (c, f) => FarmerPainter.Paint(c, f, s, WorkPose(f, tool)));
            }

            for (int r = 1; r <= 3; r++)
            {
                // A for loop has one variable for all its passes, so a lambda run later would see
                // r as 4 and every photo would take the last pose. The foreach variables above are
                // new on each pass and need no copy.
                int pose = r;
                Image("character_" + p + "_photo_" + r, Width, Height, (c, f) => FarmerPainter.Paint(c, f, s, PhotoPose(pose)));
            }
        }

        var rabbit = Species.Rabbit;
        Clip("rabbit_rest2", 4, Width, Height, (c, f) => FarmerPainter.Paint(c, f, rabbit,
            new Pose(3 + 3 * f.Swing, 25, 25, Face.Happy) { Lean = 3 * f.Swing }));
        Clip("rabbit_see", 4, Width, Height, (c, f) => FarmerPainter.Paint(c, f, rabbit,
            new Pose(2, 15, 40 + 20 * f.Swing, Face.Wow) { Lean = 7 * f.Swing }));
        // The arm climbs 50, 80, 110, 140 and the snack appears from frame 3, ending at the 140
        // where rabbit_snack holds it.
        Clip("rabbit_snack_on", 4, Width, Height, (c, f) => FarmerPainter.Paint(c, f, rabbit,
            new Pose(2 * f.Index, 15, 20 + 30 * f.Index, Face.Smile) { Snack = f.Index >= 3 }));
        Clip("rabbit_snack", 4, Width, Height, (c, f) => FarmerPainter.Paint(c, f, rabbit,
            new Pose(2 + f.Swing, 15, 140, f.Index % 2 == 0 ? Face.Chew : Face.Happy) { Snack = true }));
        Clip("rabbit_effect_notification", 4, 120, 120, PaintNotification);
        Clip("rabbit_effect_powerup", 6, Width, Height, PaintPowerUp);
        foreach (var farm in ArtNames.Farms)
        {
            var palette = FarmPalette.Of(farm);
            for (int stroke = 1; stroke <= 2; stroke++)
            {
                // The two strokes differ only in this sign, giving names such as
                // work_effect_carrot1 with side 1 and work_effect_carrot2 with side -1.
                int side = stroke == 1 ? 1 : -1;
                Clip("work_effect_" + farm + stroke, 4, 180, 110, (c, f) => WorkDustPainter.Paint(c, f, farm, palette, side));
            }
        }

        FlipBook("ui_tutorial_talk_", 2, 260, 300, (c, f) => PaintPortrait(c, f, f.Index == 2 ? Face.Talk : Face.Smile));
        FlipBook("ui_tutorial_blink_", 3, 260, 300, (c, f) => PaintPortrait(c, f, f.Index == 2 ? Face.Blink : Face.Smile));
    }

    private static Pose RestPose(ArtFrame f) => new(2 + 2 * f.Swing, 12, 12, f.Index == 3 ? Face.Blink : Face.Smile) { Squash = 1 + 0.02f * f.Swing };

    private static Pose CompletePose(ArtFrame f, float sparkle)
    {
        // Reaches 1 at frame 3 and stays there, so the arms go 70, 120, 170 and then hold, while
        // the face turns from Wow to Happy.
        float up = Math.Min(1f, f.Index / 3f);
        // The hop loses up to 40 percent as Swing nears 1 or -1: at full height it moves between
        // 14 and 8.4.
        return new Pose(up * 14 * (1 - 0.4f * MathF.Abs(f.Swing)), 20 + 150 * up, 20 + 150 * up, up >= 1 ? Face.Happy : Face.Wow)
        {
            Sparkle = sparkle * up,
            Flushed = sparkle > 0,
        };
    }

    private static Pose WorkPose(ArtFrame f, string tool)
    {
        // raise, raise, strike, strike, recover, recover: the strike lands on the middle frames
        float[] arm = [160, 175, 95, 60, 100, 140];
        // Both tables need an entry for every frame of the work clips; a seventh frame would index
        // past their end.
        float[] lean = [-4, -6, 4, 8, 3, 0];
        int i = f.Index - 1;
        return new Pose(i == 3 ? 0 : 2, 30, arm[i], i is 2 or 3 ? Face.Blink : Face.Smile) { Tool = tool, ToolAngle = 180, Lean = lean[i] };
    }

    /// <summary>The title's wave: the tool held high and swung side to side, the free hand on the hip, a little hop on each swing.</summary>
    private static Pose TitlePose(ArtFrame f, string tool)
    {
        float[] arm = [150, 165, 175, 165, 150, 140];
        float[] hop = [2, 8, 12, 8, 2, 0];
        int i = f.Index - 1;
        // The tool's angle falls as the arm's rises: on frame 3 the arm is at 175, which leaves 5
        // plus the swing.
        return new Pose(hop[i], 35, arm[i], i is 2 ? Face.Wow : Face.Happy)
        {
            Tool = tool, ToolAngle = 180 + 25 * f.Swing - arm[i], Lean = -3 + 6 * f.Swing, Sparkle = 0.5f + 0.3f * MathF.Abs(f.Swing), Flushed = true,
        };
    }

    private static Pose PhotoPose(int pose) => pose switch
    {
        1 => new Pose(4, 20, 170, Face.Happy) { Flushed = true },
        2 => new Pose(18, 160, 160, Face.Wow) { Sparkle = 0.6f },
        _ => new Pose(2, 120, 40, Face.Smile) { Lean = -6 },
    };

    private static void PaintLocked(SKCanvas c, ArtFrame f, Species s)
    {
        FarmerPainter.Paint(c, f, s, new Pose(1 + f.Index, 12, 12, Face.Smile) { Silhouette = true });
        // Drawn after the silhouette, so that the question mark lies on top of it.
        Letters.Draw(c, "?", new SKRect(60, 60, 140, 150), new SKColor(255, 230, 120), Ink.Outline);
    }

    private static void PaintNotification(SKCanvas c, ArtFrame f)
    {
        // Grows past full size and settles: 0.6, 1.1, 1, 1.02. The scaling is anchored at 90
        // percent of the height, so the bubble springs up from near its tip.
        float pop = f.Index switch { 1 => 0.6f, 2 => 1.1f, 3 => 1f, _ => 1.02f };
        Canvases.Scaled(c, pop, pop, f.Cx, f.Height * 0.9f, () =>
        {
            using var bubble = new SKPath();
            bubble.AddCircle(f.Cx, f.Cy - 6, 44);
            bubble.MoveTo(f.Cx - 12, f.Cy + 32);
            bubble.LineTo(f.Cx, f.Cy + 54);
            bubble.LineTo(f.Cx + 12, f.Cy + 32);
            // Joins circle and tail into one contour, so that no outline runs where they overlap.
            // Should Simplify give null, a copy is used, so each using still disposes a path of
            // its own.
            using var merged = bubble.Simplify() ?? new SKPath(bubble);
            Shapes.Blob(c, merged, new SKColor(255, 250, 230), new SKColor(255, 220, 150), 5);
            Letters.Draw(c, "!", new SKRect(f.Cx - 30, f.Cy - 46, f.Cx + 30, f.Cy + 34), new SKColor(255, 110, 60), Ink.Outline);
        });
    }

    private static void PaintPowerUp(SKCanvas c, ArtFrame f)
    {
        Shapes.Glow(c, f.Cx, f.Height * 0.6f, 90 + 10 * f.Swing, new SKColor(255, 200, 60, 120));
        for (int i = 0; i < 5; i++)
        {
            float x = 30 + i * 35;
            // The arrows climb as Phase grows and wrap round to the bottom, with 53 between
            // neighbours so they do not rise level. In the 240-high clip the second is at 187 for
            // Phase 0 and at 67 for Phase 0.5.
            float y = f.Height - ((f.Phase * f.Height + i * 53) % f.Height);
            using var arrow = new SKPath();
            arrow.MoveTo(x, y - 22);
            arrow.LineTo(x + 14, y - 4);
            arrow.LineTo(x + 5, y - 4);
            arrow.LineTo(x + 5, y + 14);
            arrow.LineTo(x - 5, y + 14);
            arrow.LineTo(x - 5, y - 4);
            arrow.LineTo(x - 14, y - 4);
            arrow.Close();
            Shapes.Blob(c, arrow, new SKColor(255, 240, 120), new SKColor(255, 150, 30), 3, false);
        }
    }

    private static void PaintPortrait(SKCanvas c, ArtFrame f, Face face)
    {
        // a bust of mimi: the farmer drawn large and cut at the chest
        c.Save();
        // The farmer is laid out for a frame 1.3 times as large, 338 by 390 for a 260 by 300
        // portrait, so this clip is what cuts the figure off at the edge.
        c.ClipRect(new SKRect(0, 0, f.Width, f.Height));
        // The pose is constant and the portrait's own frame number is not passed on, so only the
        // face differs between frames.
        FarmerPainter.Paint(c, new ArtFrame(f.Width * 1.3f, f.Height * 1.3f, 1, 1) { }, Species.Rabbit, new Pose(0, 10, 10, face));
        c.Restore();
    }
}
