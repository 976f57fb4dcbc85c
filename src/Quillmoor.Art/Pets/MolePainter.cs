/*
 * Draws one frame of the fever mole for the fever_idle clip. Shadow, cloud and falling coins are
 * painted in plain frame coordinates, then the mole itself inside a Save, Translate and Restore,
 * so the hop moves its body but not the weather or the shadow.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Pets;

/// <summary>The fever mole scurrying across the board, a rain cloud over its head promising a shower of coins.</summary>
public static class MolePainter
{
    public const int Width = 170;
    public const int Height = 190;

    public static void Paint(SKCanvas c, ArtFrame f)
    {
        // Abs makes both ends of the swing lift the mole: Swing 1 and -1 both give 6.
        float hop = 6 * MathF.Abs(f.Swing);
        Shapes.Shadow(c, 85, 178, 48, 8);
        using (var cloud = Shapes.Cloud(85, 34, 110, 44))
        {
            Shapes.Blob(c, cloud, new SKColor(255, 255, 255), new SKColor(200, 214, 240), 4);
        }

        for (int i = 0; i < 3; i++)
        {
            // The coins run 10 apart and wrap after 30, so one full Phase ends where it began. At
            // Phase 0.5 they sit at 81, 91 and 71.
            float y = 66 + (f.Phase * 30 + i * 10) % 30;
            Shapes.Coin(c, 58 + i * 27, y, 7, 0.6f + 0.4f * MathF.Abs(MathF.Cos(f.Phase * 6.28f + i)));
        }

        c.Save();
        c.Translate(0, -hop);
        Shapes.Limb(c, 66, 166, 60 - 6 * f.Swing, 176, new SKColor(130, 90, 70), 12);
        Shapes.Limb(c, 104, 166, 110 + 6 * f.Swing, 176, new SKColor(130, 90, 70), 12);
        Shapes.Ellipse(c, 85, 138, 46, 40, new SKColor(150, 110, 90), new SKColor(100, 70, 56), 5);
        Shapes.Ellipse(c, 85, 150, 28, 22, new SKColor(236, 206, 176), new SKColor(210, 176, 146), 0, false);
        Shapes.Ellipse(c, 70, 124, 6, 7, Ink.Outline, Ink.Outline, 0, false);
        Shapes.Ellipse(c, 100, 124, 6, 7, Ink.Outline, Ink.Outline, 0, false);
        Shapes.Dot(c, 68, 121, 2, SKColors.White);
        Shapes.Dot(c, 98, 121, 2, SKColors.White);
        Shapes.Ellipse(c, 85, 136, 10, 7, new SKColor(255, 140, 160), new SKColor(220, 90, 120), 3, false);
        Shapes.RoundRect(c, new SKRect(48, 96, 122, 108), 6, new SKColor(255, 210, 60), new SKColor(230, 150, 30), 3.5f);
        Shapes.Ellipse(c, 85, 96, 26, 14, new SKColor(255, 220, 80), new SKColor(240, 170, 40), 3.5f);
        c.Restore();
    }
}
