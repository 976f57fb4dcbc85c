using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>A five-pointed cartoon crown, shared by the maximum-level crown and the crop gods.</summary>
internal static class CrownShape
{
    public static void paint(CartoonInk ink, float cx, float baseY, float scale, SKColor gold)
    {
        using var path = new SKPath();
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
        ink.shape(path, gold, CartoonInk.OutlineWidth, highlight: true);
        ink.line(cx - w + 1, baseY + (h * 0.42f), cx + w - 1, baseY + (h * 0.42f), CartoonInk.darker(gold, 0.3f), 1.6f * scale);
        ink.oval(cx - w - (2 * scale), baseY - (h * 0.6f), 2.6f * scale, 2.6f * scale, CartoonInk.lighter(gold, 0.5f), 1.6f);
        ink.oval(cx, baseY - (h * 0.85f), 2.8f * scale, 2.8f * scale, CartoonInk.lighter(gold, 0.5f), 1.6f);
        ink.oval(cx + w + (2 * scale), baseY - (h * 0.6f), 2.6f * scale, 2.6f * scale, CartoonInk.lighter(gold, 0.5f), 1.6f);
    }
}
