/*
 * Registers one 84 x 64 sign per crop level, from 1 to ArtNames.MaxCropLevel, with the number
 * lettered on a board over a short post. The top level alone takes the gold colours.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>The little wooden level signs staked beside a crop ("ui_sign_wood_1" .. "ui_sign_wood_30"); the crop god's is gold.</summary>
public sealed class SignFamily : NamedFamily
{
    public SignFamily()
    {
        for (int level = 1; level <= ArtNames.MaxCropLevel; level++)
        {
            string text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Text and flag are locals of the loop body, so each callback keeps its own; the
            // loop's level is one variable shared by all the callbacks.
            bool god = level == ArtNames.MaxCropLevel;
            Image("ui_sign_wood_" + level, 84, 64, (c, f) =>
            {
                var top = god ? new SKColor(255, 226, 100) : new SKColor(226, 170, 106);
                var bottom = god ? new SKColor(230, 150, 30) : new SKColor(170, 110, 60);
                Shapes.Limb(c, f.Cx, 40, f.Cx, 60, new SKColor(170, 110, 60), 7);
                Shapes.RoundRect(c, new SKRect(6, 4, f.Width - 6, 44), 10, top, bottom, 4);
                Shapes.Line(c, 16, 34, f.Width - 16, 34, Ink.Darken(bottom, 0.15f).WithAlpha(120), 2);
                Letters.Draw(c, text, new SKRect(12, 6, f.Width - 12, 42), Ink.White, Ink.Outline);
            });
        }
    }
}
