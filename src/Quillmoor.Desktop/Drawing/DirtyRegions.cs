using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Desktop.Pacing;

namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// What of the window must be drawn again between two frames: the two lists are matched in order (an item is the
/// same when it is drawn alike at the same place), and every item without a match, gone or new, marks the pixels
/// it covered or covers. Matched items keep their order, so everywhere else the frame would come out as it was.
/// The marks are gathered in tiles and handed back as a few boxes.
/// </summary>
internal static class DirtyRegions
{
    public const int Tile = 32;

    // How far ahead an item is looked for when the lists part: an item inserted or removed costs only its own box.
    private const int LookAhead = 8;

    // Above this share of the window the whole frame is drawn: one pass is cheaper than many.
    private const double WholeShare = 0.6;

    /// <summary>The boxes to draw again, or the whole window in one box when that is most of it; none when nothing changed.</summary>
    public static List<PixelBox> Between(ReadOnlySpan<DrawnItem> before, ReadOnlySpan<DrawnItem> now, int width, int height)
    {
        var window = new PixelBox(0, 0, width, height);
        int columns = (width + Tile - 1) / Tile, rows = (height + Tile - 1) / Tile;
        var dirty = new bool[columns * rows];
        int i = 0, j = 0;
        while (i < now.Length || j < before.Length)
        {
            if (i < now.Length && j < before.Length && Same(now[i], before[j]))
            {
                i++;
                j++;
            }
            else if (i < now.Length && Find(before, j, now[i]) is int removedUpTo)
            {
                for (; j < removedUpTo; j++)
                {
                    Mark(dirty, columns, before[j].Box.Intersect(window));
                }
            }
            else if (j < before.Length && Find(now, i, before[j]) is int addedUpTo)
            {
                for (; i < addedUpTo; i++)
                {
                    Mark(dirty, columns, now[i].Box.Intersect(window));
                }
            }
            else
            {
                if (i < now.Length)
                {
                    Mark(dirty, columns, now[i++].Box.Intersect(window));
                }

                if (j < before.Length)
                {
                    Mark(dirty, columns, before[j++].Box.Intersect(window));
                }
            }
        }

        return Boxes(dirty, columns, rows, window);
    }

    private static bool Same(in DrawnItem a, in DrawnItem b) => a.Box == b.Box && SamePicture(a.Picture, b.Picture) && RenderListCopy.Same(a.Item, b.Item);

    // Field by field: the page's texture and the place on it (a picture that moved page or size is drawn again).
    private static bool SamePicture(ShownPicture? a, ShownPicture? b) =>
        a is not { } x || b is not { } y
            ? a.HasValue == b.HasValue
            : x.Texture.Id == y.Texture.Id && x.Kept == y.Kept && x.Source.X == y.Source.X && x.Source.Y == y.Source.Y
                && x.Source.Width == y.Source.Width && x.Source.Height == y.Source.Height;

    // The index just after `from` at which the item is met again within the look-ahead, or none.
    private static int? Find(ReadOnlySpan<DrawnItem> items, int from, in DrawnItem item)
    {
        for (int k = from + 1; k < items.Length && k <= from + LookAhead; k++)
        {
            if (Same(items[k], item))
            {
                return k;
            }
        }

        return null;
    }

    private static void Mark(bool[] dirty, int columns, PixelBox box)
    {
        if (box.IsEmpty)
        {
            return;
        }

        for (int row = box.Y / Tile; row <= (box.Bottom - 1) / Tile; row++)
        {
            for (int column = box.X / Tile; column <= (box.Right - 1) / Tile; column++)
            {
                dirty[(row * columns) + column] = true;
            }
        }
    }

    // Each row's runs of marked tiles, a run joined to the box above it when that spans the same tiles.
    private static List<PixelBox> Boxes(bool[] dirty, int columns, int rows, PixelBox window)
    {
        var found = new List<PixelBox>();
        var open = new Dictionary<(int first, int last), int>();
        long marked = 0;
        for (int row = 0; row < rows; row++)
        {
            var stillOpen = new Dictionary<(int first, int last), int>();
            for (int column = 0; column < columns; column++)
            {
                if (!dirty[(row * columns) + column])
                {
                    continue;
                }

                int first = column;
                while (column + 1 < columns && dirty[(row * columns) + column + 1])
                {
                    column++;
                }

                marked += column - first + 1;
                var run = (first, column);
                var box = new PixelBox(first * Tile, row * Tile, (column - first + 1) * Tile, Tile);
                if (open.TryGetValue(run, out int above))
                {
                    box = found[above] with { Height = found[above].Height + Tile };
                    found[above] = box;
                    stillOpen[run] = above;
                }
                else
                {
                    stillOpen[run] = found.Count;
                    found.Add(box);
                }
            }

            open = stillOpen;
        }

        if (marked > WholeShare * columns * rows)
        {
            return [window];
        }

        return [.. found.Select(box => box.Intersect(window))];
    }
}
