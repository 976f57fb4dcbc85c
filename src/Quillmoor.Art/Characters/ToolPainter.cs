/*
 * Draws the tool a farmer holds, as seen from the hand. ToolOf turns a farm's name into a tool's
 * name, and Paint draws that tool hanging straight down from the grip point and then turned to the
 * arm's angle. Both fall back to the hoe for a name they do not know.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Characters;

/// <summary>The farm tool held in a farmer's hand: hoe, shovel, net, lantern or wrench, drawn along the arm's angle.</summary>
public static class ToolPainter
{
    private static readonly SKColor _wood = new(196, 134, 80);
    private static readonly SKColor _metal = new(210, 218, 230);
    private static readonly SKColor _metalShade = new(130, 140, 160);

    /// <summary>The tool of a farm's work.</summary>
    public static string ToolOf(string farm) => farm switch
    {
        "potato" => "shovel",
        "fish" => "net",
        "zombie" => "lantern",
        "robot" => "wrench",
        _ => "hoe",
    };

    /// <summary>
    /// The grip is the turning point. Degrees are negated because a canvas turns clockwise for
    /// positive angles while the arm's angle grows the other way: at 90 the part drawn below the
    /// hand points to the right, in line with a right arm held out sideways.
    /// </summary>
    public static void Paint(SKCanvas c, string tool, float x, float y, float degrees)
    {
        Canvases.Rotated(c, -degrees, x, y, () =>
        {
            switch (tool)
            {
                case "shovel":
                    // The handle runs from 30 above the grip to 50 below it, so it passes through
                    // the fist. The blade starts at y + 46 and covers the handle's end.
                    Shapes.Limb(c, x, y - 30, x, y + 50, _wood, 7);
                    using (var blade = new SKPath())
                    {
                        blade.MoveTo(x - 16, y + 46);
                        blade.LineTo(x + 16, y + 46);
                        blade.QuadTo(x + 16, y + 74, x, y + 82);
                        blade.QuadTo(x - 16, y + 74, x - 16, y + 46);
                        Shapes.Blob(c, blade, _metal, _metalShade, 3.5f);
                    }

                    break;
                case "net":
                    Shapes.Limb(c, x, y - 20, x, y + 50, _wood, 7);
                    // Low alpha in the fill lets the scene show through the net, and the two
                    // crossed lines suggest its mesh.
                    Shapes.Ellipse(c, x, y + 70, 22, 20, new SKColor(255, 255, 255, 60), new SKColor(200, 230, 255, 90), 4, false);
                    Shapes.Line(c, x - 16, y + 62, x + 16, y + 78, new SKColor(255, 255, 255, 160), 2);
                    Shapes.Line(c, x + 16, y + 62, x - 16, y + 78, new SKColor(255, 255, 255, 160), 2);
                    break;
                case "lantern":
                    Shapes.Limb(c, x, y - 6, x, y + 18, new SKColor(90, 80, 100), 4);
                    // The glow goes under the lantern's box and so shows only around it, whereas
                    // the wrench's glow is painted last and tints the metal.
                    Shapes.Glow(c, x, y + 36, 34, new SKColor(180, 255, 120, 140));
                    Shapes.RoundRect(c, new SKRect(x - 13, y + 18, x + 13, y + 52), 6, new SKColor(220, 255, 160), new SKColor(120, 200, 80), 3.5f);
                    Shapes.Line(c, x - 13, y + 20, x + 13, y + 20, new SKColor(90, 70, 110), 5);
                    Shapes.Line(c, x - 13, y + 50, x + 13, y + 50, new SKColor(90, 70, 110), 5);
                    break;
                case "wrench":
                    Shapes.Limb(c, x, y - 10, x, y + 44, _metal, 8);
                    Shapes.Ellipse(c, x, y + 54, 14, 14, _metal, _metalShade, 3.5f, false);
                    Shapes.Dot(c, x, y + 60, 6, new SKColor(40, 40, 70));
                    Shapes.Glow(c, x, y + 54, 26, new SKColor(60, 220, 255, 90));
                    break;
                default:
                    Shapes.Limb(c, x, y - 30, x, y + 54, _wood, 7);
                    using (var blade = new SKPath())
                    {
                        // The blade reaches 30 to one side of the handle and only 4 to the other,
                        // so the turn of the tool decides which way it faces.
                        blade.MoveTo(x - 4, y + 48);
                        blade.LineTo(x + 30, y + 52);
                        blade.LineTo(x + 30, y + 66);
                        blade.LineTo(x - 4, y + 60);
                        blade.Close();
                        Shapes.Blob(c, blade, _metal, _metalShade, 3.5f);
                    }

                    break;
            }
        });
    }
}
