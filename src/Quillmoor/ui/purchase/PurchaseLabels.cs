using Quillmoor.Engine.Sprites;

namespace Quillmoor.UI.Purchase;

internal static class PurchaseLabels
{
    /// <summary>A label the template may leave out is skipped.</summary>
    public static void setText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
