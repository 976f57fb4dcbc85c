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
            bool god = level == ArtNames.MaxCropLevel;
            image("ui_sign_wood_" + level, 84, 64, (c, f) =>
            {
                var top = god ? new SKColor(255, 226, 100) : new SKColor(226, 170, 106);
                var bottom = god ? new SKColor(230, 150, 30) : new SKColor(170, 110, 60);
                Shapes.limb(c, f.cx, 40, f.cx, 60, new SKColor(170, 110, 60), 7);
                Shapes.roundRect(c, new SKRect(6, 4, f.width - 6, 44), 10, top, bottom, 4);
                Shapes.line(c, 16, 34, f.width - 16, 34, Ink.darken(bottom, 0.15f).WithAlpha(120), 2);
                Letters.draw(c, text, new SKRect(12, 6, f.width - 12, 42), Ink.White, Ink.Outline);
            });
        }
    }
}
