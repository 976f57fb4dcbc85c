using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Truck;

/// <summary>The delivery truck: its body (driving, idle, loading), its top layer, the drop area with its highlight and the order bubble.</summary>
public sealed class TruckFamily : NamedFamily
{
    private const int Width = 360;
    private const int Height = 230;

    public TruckFamily()
    {
        clip("mission_truck_parking", 4, Width, Height, (c, f) => paintBody(c, f, 3 * f.swing, f.phase * 360));
        clip("mission_truck_idle", 4, Width, Height, (c, f) => paintBody(c, f, 1.5f * f.swing, 0));
        clip("mission_truck_put", 4, Width, Height, (c, f) => paintBody(c, f, f.index == 2 ? 8 : 0, 0));
        clip("mission_truck_top_idle", 2, Width, Height, (c, f) => paintTop(c, f, 0));
        clip("mission_truck_top_put", 4, Width, Height, (c, f) => paintTop(c, f, MathF.Sin(f.phase * MathF.PI)));
        clip("mission_truck_area", 4, 300, 300, (c, f) =>
        {
            using var zone = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = new SKColor(255, 240, 150, (byte)(170 + 60 * f.swing)), PathEffect = SKPathEffect.CreateDash([26, 16], f.phase * 42) };
            c.DrawRoundRect(new SKRect(10, 10, f.width - 10, f.height - 10), 40, 40, zone);
            Shapes.glow(c, f.cx, f.cy, 130, new SKColor(255, 240, 150, 60));
        });
        // the held crop is over the area: the zone fills with a warm light
        image("mission_truck_area_on", 300, 300, (c, f) =>
        {
            Shapes.roundRect(c, new SKRect(10, 10, f.width - 10, f.height - 10), 40, new SKColor(255, 236, 130, 90), new SKColor(255, 200, 60, 220), 8, false);
            Shapes.glow(c, f.cx, f.cy, 140, new SKColor(255, 250, 200, 110));
        });
        clip("mission_truck_icon", 4, 160, 150, (c, f) => paintBubble(c, f, 1 + 0.04f * f.swing));
        clip("mission_truck_icon_effect", 4, 160, 150, (c, f) =>
        {
            paintBubble(c, f, 1 + 0.15f * MathF.Sin(f.phase * MathF.PI));
            Shapes.glow(c, f.cx, f.cy - 10, 70, new SKColor(255, 255, 200, (byte)(200 * (1 - f.phase))));
        });
    }

    private static void paintBody(SKCanvas c, ArtFrame f, float bounce, float wheelTurn)
    {
        Shapes.shadow(c, f.cx, 214, 160, 12);
        foreach (float wx in new[] { 90f, 270f })
        {
            Canvases.rotated(c, wheelTurn, wx, 190, () =>
            {
                Shapes.ellipse(c, wx, 190, 30, 30, new SKColor(80, 70, 80), new SKColor(40, 34, 40), 5, false);
                Shapes.ellipse(c, wx, 190, 12, 12, new SKColor(220, 220, 230), new SKColor(160, 160, 170), 3, false);
                Shapes.line(c, wx - 10, 190, wx + 10, 190, new SKColor(120, 120, 130), 3);
            });
        }

        c.Save();
        c.Translate(0, -bounce);
        Shapes.roundRect(c, new SKRect(20, 100, 240, 180), 12, new SKColor(255, 240, 200), new SKColor(230, 200, 150), 5);
        Shapes.roundRect(c, new SKRect(236, 70, 340, 180), 22, new SKColor(255, 120, 100), new SKColor(214, 64, 64), 5);
        Shapes.roundRect(c, new SKRect(256, 86, 324, 128), 12, new SKColor(200, 240, 255), new SKColor(130, 200, 240), 4);
        Shapes.ellipse(c, 336, 160, 8, 6, new SKColor(255, 240, 150), new SKColor(240, 200, 80), 3, false);
        c.Restore();
    }

    private static void paintTop(SKCanvas c, ArtFrame f, float lift)
    {
        // the bed's front rail, drawn in front of the crops piled in the truck
        Shapes.roundRect(c, new SKRect(16, 128 - lift * 6, 244, 150 - lift * 6), 8, new SKColor(120, 200, 90), new SKColor(70, 150, 60), 5);
        for (int i = 0; i < 5; i++)
        {
            Shapes.dot(c, 40 + i * 44, 139 - lift * 6, 4, new SKColor(255, 255, 255, 170));
        }
    }

    private static void paintBubble(SKCanvas c, ArtFrame f, float scale)
    {
        Canvases.scaled(c, scale, scale, f.cx, f.height - 10, () =>
        {
            using var bubble = new SKPath();
            bubble.AddRoundRect(new SKRect(8, 8, f.width - 8, f.height - 36), 30, 30);
            bubble.MoveTo(f.cx - 16, f.height - 40);
            bubble.LineTo(f.cx, f.height - 8);
            bubble.LineTo(f.cx + 16, f.height - 40);
            using var merged = bubble.Simplify() ?? new SKPath(bubble);
            Shapes.blob(c, merged, Ink.White, new SKColor(236, 230, 240), 5);
        });
    }
}
