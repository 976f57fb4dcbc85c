/*
 * Registers the truck's animations and the lit drop area, each as a name, a size and a callback
 * that paints one frame. The body clips share PaintBody and differ only in bounce and wheel angle,
 * the rail clips share PaintTop, and the bubble clips share PaintBubble. Motion comes from the
 * frame's Swing, Phase and Index, so the painters keep no state between frames. Body and rail are
 * separate layers drawn in the same coordinates and must be placed at the same spot to fit
 * together.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Truck;

/// <summary>The delivery truck: its body (driving, idle, loading), its top layer, the drop area with its highlight and the order bubble.</summary>
public sealed class TruckFamily : NamedFamily
{
    /// <summary>
    /// The painters use fixed coordinates laid out for this canvas, so changing these sizes crops
    /// or pads the truck and does not scale it.
    /// </summary>
    private const int Width = 360;
    private const int Height = 230;

    public TruckFamily()
    {
        // As Phase goes from 0 to 1 the wheels make one full turn, so the loop closes without a
        // jump.
        Clip("mission_truck_parking", 4, Width, Height, (c, f) => PaintBody(c, f, 3 * f.Swing, f.Phase * 360));
        Clip("mission_truck_idle", 4, Width, Height, (c, f) => PaintBody(c, f, 1.5f * f.Swing, 0));
        // The body jumps 8 pixels in the frame with index 2 alone and rests in the others.
        Clip("mission_truck_put", 4, Width, Height, (c, f) => PaintBody(c, f, f.Index == 2 ? 8 : 0, 0));
        Clip("mission_truck_top_idle", 2, Width, Height, (c, f) => PaintTop(c, f, 0));
        // The half sine is 0 at phase 0, 1 at 0.5 and back to 0 at 1, so the rail rises and
        // settles within one run.
        Clip("mission_truck_top_put", 4, Width, Height, (c, f) => PaintTop(c, f, MathF.Sin(f.Phase * MathF.PI)));
        Clip("mission_truck_area", 4, 300, 300, (c, f) =>
        {
            // One dash and gap measure 26 + 16 = 42, and the offset moves by just that over a
            // loop, so the dashes march on without a seam. With Swing between -1 and 1 the alpha
            // stays from 110 to 230, within a byte.
            using var zone = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = new SKColor(255, 240, 150, (byte)(170 + 60 * f.Swing)), PathEffect = SKPathEffect.CreateDash([26, 16], f.Phase * 42) };
            c.DrawRoundRect(new SKRect(10, 10, f.Width - 10, f.Height - 10), 40, 40, zone);
            Shapes.Glow(c, f.Cx, f.Cy, 130, new SKColor(255, 240, 150, 60));
        });
        // the held crop is over the area: the zone fills with a warm light
        Image("mission_truck_area_on", 300, 300, (c, f) =>
        {
            Shapes.RoundRect(c, new SKRect(10, 10, f.Width - 10, f.Height - 10), 40, new SKColor(255, 236, 130, 90), new SKColor(255, 200, 60, 220), 8, false);
            Shapes.Glow(c, f.Cx, f.Cy, 140, new SKColor(255, 250, 200, 110));
        });
        Clip("mission_truck_icon", 4, 160, 150, (c, f) => PaintBubble(c, f, 1 + 0.04f * f.Swing));
        Clip("mission_truck_icon_effect", 4, 160, 150, (c, f) =>
        {
            PaintBubble(c, f, 1 + 0.15f * MathF.Sin(f.Phase * MathF.PI));
            Shapes.Glow(c, f.Cx, f.Cy - 10, 70, new SKColor(255, 255, 200, (byte)(200 * (1 - f.Phase))));
        });
    }

    private static void PaintBody(SKCanvas c, ArtFrame f, float bounce, float wheelTurn)
    {
        // Shadow and wheels are drawn before the shift by bounce, so they stay on the ground while
        // the body moves.
        Shapes.Shadow(c, f.Cx, 214, 160, 12);
        foreach (float wx in new[] { 90f, 270f })
        {
            Canvases.Rotated(c, wheelTurn, wx, 190, () =>
            {
                Shapes.Ellipse(c, wx, 190, 30, 30, new SKColor(80, 70, 80), new SKColor(40, 34, 40), 5, false);
                Shapes.Ellipse(c, wx, 190, 12, 12, new SKColor(220, 220, 230), new SKColor(160, 160, 170), 3, false);
                // A circle keeps its outline when turned; this bar across the hub makes the
                // rotation visible.
                Shapes.Line(c, wx - 10, 190, wx + 10, 190, new SKColor(120, 120, 130), 3);
            });
        }

        c.Save();
        c.Translate(0, -bounce);
        Shapes.RoundRect(c, new SKRect(20, 100, 240, 180), 12, new SKColor(255, 240, 200), new SKColor(230, 200, 150), 5);
        Shapes.RoundRect(c, new SKRect(236, 70, 340, 180), 22, new SKColor(255, 120, 100), new SKColor(214, 64, 64), 5);
        Shapes.RoundRect(c, new SKRect(256, 86, 324, 128), 12, new SKColor(200, 240, 255), new SKColor(130, 200, 240), 4);
        Shapes.Ellipse(c, 336, 160, 8, 6, new SKColor(255, 240, 150), new SKColor(240, 200, 80), 3, false);
        c.Restore();
    }

    private static void PaintTop(SKCanvas c, ArtFrame f, float lift)
    {
        // the bed's front rail, drawn in front of the crops piled in the truck
        Shapes.RoundRect(c, new SKRect(16, 128 - lift * 6, 244, 150 - lift * 6), 8, new SKColor(120, 200, 90), new SKColor(70, 150, 60), 5);
        for (int i = 0; i < 5; i++)
        {
            Shapes.Dot(c, 40 + i * 44, 139 - lift * 6, 4, new SKColor(255, 255, 255, 170));
        }
    }

    private static void PaintBubble(SKCanvas c, ArtFrame f, float scale)
    {
        // Scaling about a point close to the pointer's tip keeps the tip nearly still while the
        // bubble swells.
        Canvases.Scaled(c, scale, scale, f.Cx, f.Height - 10, () =>
        {
            using var bubble = new SKPath();
            bubble.AddRoundRect(new SKRect(8, 8, f.Width - 8, f.Height - 36), 30, 30);
            bubble.MoveTo(f.Cx - 16, f.Height - 40);
            bubble.LineTo(f.Cx, f.Height - 8);
            bubble.LineTo(f.Cx + 16, f.Height - 40);
            // The pointer overlaps the rounded box by 4 pixels; Simplify unites them so that the
            // outline has no line across the joint. It gives null when it fails, and the fallback
            // is a copy, since both paths are disposed here.
            using var merged = bubble.Simplify() ?? new SKPath(bubble);
            Shapes.Blob(c, merged, Ink.White, new SKColor(236, 230, 240), 5);
        });
    }
}
