using Quillmoor.Engine.Rendering;

namespace Quillmoor.Desktop.Pacing;

/// <summary>A copy of the last drawn render list, to tell whether the next one would draw anything different.</summary>
internal sealed class RenderListCopy
{
    private RenderItem[] _items = [];
    private int _count = -1;

    public bool sameAs(ReadOnlySpan<RenderItem> items)
    {
        if (items.Length != _count)
        {
            return false;
        }

        for (int i = 0; i < items.Length; i++)
        {
            if (!same(items[i], _items[i]))
            {
                return false;
            }
        }

        return true;
    }

    public void keep(ReadOnlySpan<RenderItem> items)
    {
        if (_items.Length < items.Length)
        {
            _items = new RenderItem[items.Length];
        }

        items.CopyTo(_items);
        _count = items.Length;
    }

    /// <summary>Whether two items draw alike.</summary>
    public static bool same(in RenderItem a, in RenderItem b) =>
        a.kind == b.kind && a.space == b.space && a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height
        && a.rotation == b.rotation && a.tint == b.tint && a.flipX == b.flipX && a.sortingOrder == b.sortingOrder
        && a.fontSize == b.fontSize && a.align == b.align && a.wrap == b.wrap && a.clipped == b.clipped && a.clipX == b.clipX && a.clipY == b.clipY
        && a.clipWidth == b.clipWidth && a.clipHeight == b.clipHeight
        && string.Equals(a.imageName, b.imageName, StringComparison.Ordinal) && string.Equals(a.text, b.text, StringComparison.Ordinal);
}
