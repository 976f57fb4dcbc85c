namespace Quillmoor.Engine.Rendering;

/// <summary>
/// The frame's drawing, in the order the host draws it: every board item, then every interface item.
/// The list is reused frame after frame so that steady play allocates nothing.
/// </summary>
public sealed class RenderList
{
    private const int IndexBits = 20;
    private const long IndexMask = (1L << IndexBits) - 1;

    private RenderItem[] _items = new RenderItem[256];
    private RenderItem[] _scratch = [];
    private long[] _keys = [];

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
        while (first < all.Length && all[first].Space != space)
        {
            first++;
        }

        int end = first;
        while (end < all.Length && all[end].Space == space)
        {
            end++;
        }

        return all[first..end];
    }

    /// <summary>Puts board items before interface items and each space in stable sorting order.</summary>
    public void SortForDrawing()
    {
        if (Count < 2)
        {
            return;
        }

        if (Count >= 1 << IndexBits)
        {
            InsertionSort();
            return;
        }

        // Each key holds space, sorting order and the item's index, so keys are unique and an unstable sort of them
        // gives the stable order; sorting longs and moving each item once is far cheaper than shifting items around.
        if (_keys.Length < _items.Length)
        {
            _keys = new long[_items.Length];
            _scratch = new RenderItem[_items.Length];
        }

        bool ordered = true;
        for (int i = 0; i < Count; i++)
        {
            _keys[i] = KeyOf(_items[i], i);
            ordered &= i == 0 || _keys[i - 1] < _keys[i];
        }

        if (ordered)
        {
            return;
        }

        Array.Sort(_keys, 0, Count);
        for (int i = 0; i < Count; i++)
        {
            _scratch[i] = _items[(int)(_keys[i] & IndexMask)];
        }

        (_items, _scratch) = (_scratch, _items);
    }

    private static long KeyOf(in RenderItem item, int index) =>
        ((long)item.Space << (IndexBits + 32)) | ((long)(uint)(item.SortingOrder ^ int.MinValue) << IndexBits) | (long)index;

    private void InsertionSort()
    {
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
        if (a.Space != b.Space)
        {
            return a.Space > b.Space;
        }

        return a.SortingOrder > b.SortingOrder;
    }
}
