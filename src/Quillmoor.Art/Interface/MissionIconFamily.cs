using Quillmoor.Art.Characters;
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Interface;

/// <summary>The pictures in the wells of the missions popup's rows: merging, buying, working and the fever's coin rain.</summary>
public sealed class MissionIconFamily : NamedFamily
{
    public const string Prefix = "ui_mission_icon_";
    private const int Size = 110;

    public MissionIconFamily()
    {
        image(Prefix + "combine", Size, Size, (c, f) =>
        {
            FarmIcons.draw(c, "carrot", f.cx - 18, f.cy + 8, 52);
            FarmIcons.draw(c, "carrot", f.cx + 18, f.cy + 8, 52);
            Icons.draw(c, "star", f.cx, f.cy - 30, 34);
        });
        image(Prefix + "buy", Size, Size, (c, f) => Icons.draw(c, "shop", f.cx, f.cy, 80));
        image(Prefix + "make", Size, Size, (c, f) =>
        {
            FarmIcons.draw(c, "carrot", f.cx + 14, f.cy + 18, 54);
            ToolPainter.paint(c, ToolPainter.toolOf("carrot"), f.cx - 18, f.cy - 30, 30);
        });
        image(Prefix + "fever", Size, Size, (c, f) =>
        {
            Icons.draw(c, "rain", f.cx, f.cy - 12, 70);
            Icons.draw(c, "coin", f.cx + 22, f.cy + 26, 40);
        });
    }
}
