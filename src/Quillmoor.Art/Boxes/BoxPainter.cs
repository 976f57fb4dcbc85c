/*
 * Draws one box from its motion values: shadow first, then body and ribbon, then the lid under a
 * transform of its own, then the light from inside.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Boxes;

/// <summary>A gift box: the shop's cell box (red with a gold ribbon) or the pet's box (green with a paw).</summary>
public static class BoxPainter
{
    public const int Size = 150;

    public static void Paint(SKCanvas c, ArtFrame f, bool pet, float drop, float squash, float lidLift, float tilt)
    {
        var top = pet ? new SKColor(130, 210, 110) : new SKColor(255, 110, 100);
        var bottom = pet ? new SKColor(70, 150, 70) : new SKColor(200, 50, 60);
        var ribbon = pet ? new SKColor(255, 240, 200) : new SKColor(255, 214, 80);
        // Drawn before the canvas moves, so the shadow stays on the ground; its radius shrinks
        // from 44 to 22 as drop goes from 0 to 1.
        Shapes.Shadow(c, 75, 140, 44 * (1 - drop * 0.5f), 8);
        c.Save();
        c.Translate(0, -drop * 120);
        // Width changes inversely to height, so squash 0.8 makes the box 1.25 times as wide.
        // Scaling about (75, 140) keeps the base in place.
        c.Scale(1 / squash, squash, 75, 140);
        c.RotateDegrees(tilt, 75, 140);
        Shapes.RoundRect(c, new SKRect(28, 70, 122, 138), 10, top, bottom, 5);
        Shapes.RoundRect(c, new SKRect(66, 70, 84, 138), 3, ribbon, Ink.Darken(ribbon, 0.2f), 3, false);
        if (pet)
        {
            Shapes.Dot(c, 52, 108, 8, Ink.Fade(ribbon, 0.9f));
            Shapes.Dot(c, 44, 96, 3.5f, Ink.Fade(ribbon, 0.9f));
            Shapes.Dot(c, 52, 92, 3.5f, Ink.Fade(ribbon, 0.9f));
            Shapes.Dot(c, 60, 96, 3.5f, Ink.Fade(ribbon, 0.9f));
        }

        // A nested save confines the lid's lift and turn to the lid and bow; fully open, they rise
        // 40 and turn 20 degrees.
        c.Save();
        c.Translate(0, -lidLift * 40);
        c.RotateDegrees(-lidLift * 20, 30, 70);
        Shapes.RoundRect(c, new SKRect(22, 52, 128, 76), 8, Ink.Lighten(top, 0.15f), Ink.Darken(bottom, 0.05f), 5);
        Shapes.RoundRect(c, new SKRect(66, 52, 84, 76), 3, ribbon, Ink.Darken(ribbon, 0.2f), 3, false);
        foreach (int side in new[] { -1, 1 })
        {
            Shapes.Ellipse(c, 75 + side * 17, 42, 17, 11, ribbon, Ink.Darken(ribbon, 0.25f), 4, false);
        }

        Shapes.Ellipse(c, 75, 46, 9, 9, ribbon, Ink.Darken(ribbon, 0.25f), 4, false);
        c.Restore();
        // The first opening frame has lidLift exactly 0.2 and so shows no glow; the light starts
        // with the second, at 0.4.
        if (lidLift > 0.2f)
        {
            Shapes.Glow(c, 75, 66, 60 * lidLift, new SKColor(255, 250, 200, 200));
            Shapes.Sparkle(c, 50, 40 - lidLift * 20, 10 * lidLift, Ink.White);
            Shapes.Sparkle(c, 104, 30 - lidLift * 16, 8 * lidLift, Ink.White);
        }

        c.Restore();
    }
}
