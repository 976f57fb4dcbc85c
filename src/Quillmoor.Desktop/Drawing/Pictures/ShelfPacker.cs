namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// Places rectangles on a page in shelves: rows as tall as their first rectangle, filled left to right. A rectangle
/// goes on the lowest-waste shelf it fits; pictures of one size share shelves well, which is most of them.
/// </summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> _shelves = [];
    private int _top;

    public int width { get; } = width;

    public int height { get; } = height;

    /// <summary>Where the rectangle goes, or none when the page has no room for it.</summary>
    public (int x, int y)? place(int rectWidth, int rectHeight)
    {
        if (rectWidth > width || rectHeight > height)
        {
            return null;
        }

        Shelf? best = null;
        foreach (var shelf in _shelves)
        {
            // A shelf much taller than the rectangle would waste its height; a new shelf is better then.
            bool fits = shelf.height >= rectHeight && shelf.height <= rectHeight + (rectHeight / 2) + 4 && width - shelf.used >= rectWidth;
            if (fits && (best == null || shelf.height < best.height))
            {
                best = shelf;
            }
        }

        if (best == null)
        {
            if (height - _top < rectHeight)
            {
                return null;
            }

            best = new Shelf(_top, rectHeight);
            _shelves.Add(best);
            _top += rectHeight;
        }

        int x = best.used;
        best.used += rectWidth;
        return (x, best.y);
    }

    private sealed class Shelf(int y, int height)
    {
        public int y { get; } = y;

        public int height { get; } = height;

        public int used { get; set; }
    }
}
