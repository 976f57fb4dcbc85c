namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// Places rectangles on a page in shelves: rows as tall as their first rectangle, filled left to right. A rectangle
/// goes on the lowest-waste shelf it fits; pictures of one size share shelves well, which is most of them.
/// </summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> _shelves = [];
    private int _top;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Where the rectangle goes, or none when the page has no room for it.</summary>
    public (int x, int y)? Place(int rectWidth, int rectHeight)
    {
        if (rectWidth > Width || rectHeight > Height)
        {
            return null;
        }

        Shelf? best = null;
        foreach (var shelf in _shelves)
        {
            // A shelf much taller than the rectangle would waste its height; a new shelf is better then.
            bool fits = shelf.Height >= rectHeight && shelf.Height <= rectHeight + (rectHeight / 2) + 4 && Width - shelf.Used >= rectWidth;
            if (fits && (best == null || shelf.Height < best.Height))
            {
                best = shelf;
            }
        }

        if (best == null)
        {
            if (Height - _top < rectHeight)
            {
                return null;
            }

            best = new Shelf(_top, rectHeight);
            _shelves.Add(best);
            _top += rectHeight;
        }

        int x = best.Used;
        best.Used += rectWidth;
        return (x, best.Y);
    }

    private sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;

        public int Height { get; } = height;

        public int Used { get; set; }
    }
}
