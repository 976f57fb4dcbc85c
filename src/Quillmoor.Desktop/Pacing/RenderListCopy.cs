/*
 * Keep stores a frame's items and SameAs compares a later list with them position by position, so
 * the same items in another order count as a change. DrawPacer calls Keep only for frames it
 * draws, so spared frames leave the stored list alone.
 */
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Desktop.Pacing;

/// <summary>A copy of the last drawn render list, to tell whether the next one would draw anything different.</summary>
internal sealed class RenderListCopy
{
    private RenderItem[] _items = [];
    /// <summary>
    /// No list has length -1, so before the first Keep even an empty list counts as different.
    /// </summary>
    private int _count = -1;

    public bool SameAs(ReadOnlySpan<RenderItem> items)
    {
        if (items.Length != _count)
        {
            return false;
        }

        for (int i = 0; i < items.Length; i++)
        {
            if (!Same(items[i], _items[i]))
            {
                return false;
            }
        }

        return true;
    }

    public void Keep(ReadOnlySpan<RenderItem> items)
    {
        // The array only grows: after 5 items and then 3, slots 3 and 4 hold old items, which
        // _count keeps out of the comparison.
        if (_items.Length < items.Length)
        {
            _items = new RenderItem[items.Length];
        }

        items.CopyTo(_items);
        _count = items.Length;
    }

    /// <summary>Whether two items draw alike.</summary>
    public static bool Same(in RenderItem a, in RenderItem b) =>
        a.Kind == b.Kind && a.Space == b.Space && a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height
        && a.Rotation == b.Rotation && a.Tint == b.Tint && a.FlipX == b.FlipX && a.SortingOrder == b.SortingOrder
        && a.FontSize == b.FontSize && a.Align == b.Align && a.Wrap == b.Wrap && a.Clipped == b.Clipped && a.ClipX == b.ClipX && a.ClipY == b.ClipY
        && a.ClipWidth == b.ClipWidth && a.ClipHeight == b.ClipHeight
        && string.Equals(a.ImageName, b.ImageName, StringComparison.Ordinal) && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
}
