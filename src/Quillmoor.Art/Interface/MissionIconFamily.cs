/*
 * Composes each mission picture on a 110 px square from the shared icon, farm icon and tool
 * painters, placing the parts by offsets from the centre. Later calls paint over earlier ones, so
 * the order inside a callback decides what lies in front.
 */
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
        Image(Prefix + "combine", Size, Size, (c, f) =>
        {
            FarmIcons.Draw(c, "carrot", f.Cx - 18, f.Cy + 8, 52);
            FarmIcons.Draw(c, "carrot", f.Cx + 18, f.Cy + 8, 52);
            Icons.Draw(c, "star", f.Cx, f.Cy - 30, 34);
        });
        Image(Prefix + "buy", Size, Size, (c, f) => Icons.Draw(c, "shop", f.Cx, f.Cy, 80));
        Image(Prefix + "make", Size, Size, (c, f) =>
        {
            FarmIcons.Draw(c, "carrot", f.Cx + 14, f.Cy + 18, 54);
            // The tool is looked up from the same crop name as the icon above, so change both
            // names together.
            ToolPainter.Paint(c, ToolPainter.ToolOf("carrot"), f.Cx - 18, f.Cy - 30, 30);
        });
        Image(Prefix + "fever", Size, Size, (c, f) =>
        {
            Icons.Draw(c, "rain", f.Cx, f.Cy - 12, 70);
            Icons.Draw(c, "coin", f.Cx + 22, f.Cy + 26, 40);
        });
    }
}
