namespace Quillmoor.Engine.Rendering;

/// <summary>
/// The frame's drawing, in the order the host draws it: every board item, then every interface item.
/// The list is reused frame after frame so that steady play allocates nothing.
/// </summary>
public sealed class RenderList
{
    private RenderItem[] _items = new RenderItem[256];

    public int Count { get; private set; }

    public ReadOnlySpan<RenderItem> Items => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in RenderItem item)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[Count++] = item;
    }

    /// <summary>Items of one space, in draw order (the list keeps the board items first).</summary>
    public ReadOnlySpan<RenderItem> ItemsOf(RenderSpace space)
    {
        var all = Items;
        int first = 0;
        while (first < all.Length && all[first].space != space)
        {
            first++;
        }

        int end = first;
        while (end < all.Length && all[end].space == space)
        {
            end++;
        }

        return all[first..end];
    }

    /// <summary>Puts board items before interface items and each space in stable sorting order.</summary>
    public void SortForDrawing()
    {
        // Insertion sort: stable, allocation-free and near-linear because the scene is mostly ordered already.
        var items = _items;
        for (int i = 1; i < Count; i++)
        {
            var current = items[i];
            int j = i - 1;
            while (j >= 0 && ComesAfter(items[j], current))
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = current;
        }
    }

    private static bool ComesAfter(in RenderItem a, in RenderItem b)
    {
        if (a.space != b.space)
        {
            return a.space > b.space;
        }

        return a.sortingOrder > b.sortingOrder;
    }
}
