/*
 * Draws one emblem per farm name straight onto the canvas, from shapes whose offsets and stroke
 * widths are fractions of the size s around the centre (x, y), so an emblem scales as a whole.
 * Within a case the order of calls is the stacking order, later shapes covering earlier ones.
 * Icons sends the names it has no case for here.
 */
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>The emblem of each farm (a carrot, a potato, a fish, a tombstone, a robot head), for tabs, buttons and signs.</summary>
public static class FarmIcons
{
    /// <summary>
    /// Names are matched exactly, case included, and one that matches no case gets the carrot
    /// instead of an error.
    /// </summary>
    public static void Draw(SKCanvas c, string farm, float x, float y, float s)
    {
        switch (farm)
        {
            case "potato":
                Shapes.Ellipse(c, x, y, s * 0.4f, s * 0.3f, new SKColor(226, 180, 110), new SKColor(180, 130, 70), s * 0.07f);
                Shapes.Dot(c, x - s * 0.14f, y - s * 0.05f, s * 0.04f, new SKColor(150, 100, 60));
                Shapes.Dot(c, x + s * 0.12f, y + s * 0.08f, s * 0.04f, new SKColor(150, 100, 60));
                break;
            case "fish":
                // The tail comes first so that the body hides its tip: the tip lies at 0.22 s
                // right of centre, while the body reaches 0.26 s.
                using (var tail = new SKPath())
                {
                    tail.MoveTo(x + s * 0.22f, y);
                    tail.LineTo(x + s * 0.46f, y - s * 0.22f);
                    tail.LineTo(x + s * 0.46f, y + s * 0.22f);
                    tail.Close();
                    Shapes.Blob(c, tail, new SKColor(120, 200, 255), new SKColor(40, 130, 210), s * 0.07f, false);
                }

                Shapes.Ellipse(c, x - s * 0.06f, y, s * 0.32f, s * 0.22f, new SKColor(140, 214, 255), new SKColor(50, 140, 220), s * 0.07f);
                Shapes.Dot(c, x - s * 0.2f, y - s * 0.04f, s * 0.045f, Ink.Outline);
                break;
            case "zombie":
                // The mound goes down before the stone, whose flat foot at 0.36 s below centre
                // then stands on the mound's middle.
                Shapes.Ellipse(c, x, y + s * 0.36f, s * 0.44f, s * 0.1f, new SKColor(110, 140, 80), new SKColor(70, 100, 60), s * 0.05f, false);
                using (var stone = new SKPath())
                {
                    stone.MoveTo(x - s * 0.3f, y + s * 0.36f);
                    stone.LineTo(x - s * 0.3f, y - s * 0.1f);
                    // The oval is centred 0.1 s above y with a radius of 0.3 s, so 180 degrees is
                    // exactly where the left side ended. Sweeping 180 more passes over the top and
                    // lands above the right foot, which keeps both sides vertical.
                    stone.ArcTo(new SKRect(x - s * 0.3f, y - s * 0.4f, x + s * 0.3f, y + s * 0.2f), 180, 180, false);
                    stone.LineTo(x + s * 0.3f, y + s * 0.36f);
                    stone.Close();
                    Shapes.Blob(c, stone, new SKColor(200, 190, 220), new SKColor(120, 110, 150), s * 0.07f);
                }

                Shapes.Limb(c, x, y - s * 0.2f, x, y + s * 0.1f, new SKColor(150, 220, 90), s * 0.08f);
                Shapes.Limb(c, x - s * 0.12f, y - s * 0.08f, x + s * 0.12f, y - s * 0.08f, new SKColor(150, 220, 90), s * 0.08f);
                break;
            case "robot":
                Shapes.Limb(c, x, y - s * 0.26f, x, y - s * 0.42f, new SKColor(200, 210, 230), s * 0.05f);
                Shapes.Dot(c, x, y - s * 0.44f, s * 0.06f, new SKColor(255, 80, 140));
                Shapes.RoundRect(c, new SKRect(x - s * 0.36f, y - s * 0.28f, x + s * 0.36f, y + s * 0.3f), s * 0.12f, new SKColor(210, 220, 240), new SKColor(130, 140, 170), s * 0.07f);
                // The dark screen must follow the head and precede the eyes, or it would cover
                // them.
                Shapes.RoundRect(c, new SKRect(x - s * 0.26f, y - s * 0.16f, x + s * 0.26f, y + s * 0.14f), s * 0.06f, new SKColor(30, 40, 70), new SKColor(20, 20, 50), 0, false);
                Shapes.Dot(c, x - s * 0.12f, y - s * 0.02f, s * 0.06f, new SKColor(80, 240, 255));
                Shapes.Dot(c, x + s * 0.12f, y - s * 0.02f, s * 0.06f, new SKColor(80, 240, 255));
                break;
            default:
                using (var root = new SKPath())
                {
                    root.MoveTo(x - s * 0.2f, y - s * 0.16f);
                    root.QuadTo(x, y - s * 0.26f, x + s * 0.2f, y - s * 0.16f);
                    root.LineTo(x, y + s * 0.44f);
                    root.Close();
                    Shapes.Blob(c, root, new SKColor(255, 170, 60), new SKColor(236, 100, 20), s * 0.07f);
                }

                // Both leaves start just inside the root's curved top, so no gap shows between
                // them and the root.
                Shapes.Limb(c, x - s * 0.06f, y - s * 0.2f, x - s * 0.16f, y - s * 0.42f, new SKColor(110, 200, 80), s * 0.08f);
                Shapes.Limb(c, x + s * 0.06f, y - s * 0.2f, x + s * 0.14f, y - s * 0.44f, new SKColor(110, 200, 80), s * 0.08f);
                break;
        }
    }
}
