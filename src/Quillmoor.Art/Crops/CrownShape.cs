/*
 * Draws a crown as one closed outline with three tips and two dips, then lays a darker band line
 * and a ball over each tip. The balls come last so they cover the sharp corners.
 */
using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>A five-pointed cartoon crown, shared by the maximum-level crown and the crop gods.</summary>
internal static class CrownShape
{
    public static void Paint(CartoonInk ink, float cx, float baseY, float scale, SKColor gold)
    {
        using var path = new SKPath();
        // Half the width and the height unit are both 22 times the scale. baseY is not the foot:
        // that lies 0.7 h lower, so scale 1.25 gives h = 27.5 and a foot 19.25 below baseY.
        float w = 22 * scale;
        float h = 22 * scale;
        path.MoveTo(cx - w, baseY + (h * 0.7f));
        path.LineTo(cx - w - (2 * scale), baseY - (h * 0.55f));
        path.LineTo(cx - (w * 0.5f), baseY - (h * 0.05f));
        path.LineTo(cx, baseY - (h * 0.8f));
        path.LineTo(cx + (w * 0.5f), baseY - (h * 0.05f));
        path.LineTo(cx + w + (2 * scale), baseY - (h * 0.55f));
        path.LineTo(cx + w, baseY + (h * 0.7f));
        path.Close();
        ink.Shape(path, gold, CartoonInk.OutlineWidth, highlight: true);
        ink.Line(cx - w + 1, baseY + (h * 0.42f), cx + w - 1, baseY + (h * 0.42f), CartoonInk.Darker(gold, 0.3f), 1.6f * scale);
        ink.Oval(cx - w - (2 * scale), baseY - (h * 0.6f), 2.6f * scale, 2.6f * scale, CartoonInk.Lighter(gold, 0.5f), 1.6f);
        ink.Oval(cx, baseY - (h * 0.85f), 2.8f * scale, 2.8f * scale, CartoonInk.Lighter(gold, 0.5f), 1.6f);
        ink.Oval(cx + w + (2 * scale), baseY - (h * 0.6f), 2.6f * scale, 2.6f * scale, CartoonInk.Lighter(gold, 0.5f), 1.6f);
    }
}
