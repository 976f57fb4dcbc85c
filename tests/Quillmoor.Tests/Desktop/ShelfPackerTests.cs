/*
 * Checks ShelfPacker in two ways: a seeded random fill tests bounds, overlap and use of the page,
 * and a small page pins exact places.
 */
using Quillmoor.Desktop.Drawing.Pictures;

namespace Quillmoor.Tests.Desktop;

public class ShelfPackerTests
{
    [Fact]
    public void Rectangles_never_overlap_stay_on_the_page_and_fill_it_well()
    {
        var packer = new ShelfPacker(256, 256);
        var random = new Random(7);
        var placed = new List<(int x, int y, int width, int height)>();
        long area = 0;
        while (true)
        {
            int width = random.Next(10, 70);
            int height = random.Next(30, 40);
            // Null means that nothing of this size fits any more, which ends the fill.
            if (packer.Place(width, height) is not var (x, y))
            {
                break;
            }

            Assert.True(x >= 0 && y >= 0 && x + width <= 256 && y + height <= 256, $"{x},{y} {width}x{height} is off the page");
            // The comparisons are strict, so rectangles may share an edge.
            Assert.DoesNotContain(placed, other => x < other.x + other.width && other.x < x + width && y < other.y + other.height && other.y < y + height);
            placed.Add((x, y, width, height));
            area += width * height;
        }

        Assert.True(area > 256 * 256 * 0.7, "only " + area + " of " + (256 * 256) + " pixels used");
    }

    [Fact]
    public void A_short_rectangle_takes_the_closest_shelf_and_a_much_shorter_one_starts_its_own()
    {
        // The shelves become 40 and 20 high, so 18 joins the second and 36 the first; 40 rows stay
        // free, one too few for 41.
        var packer = new ShelfPacker(100, 100);
        Assert.Equal((0, 0), packer.Place(40, 40));
        Assert.Equal((0, 40), packer.Place(40, 20));
        Assert.Equal((40, 40), packer.Place(30, 18));
        Assert.Equal((40, 0), packer.Place(40, 36));
        Assert.Null(packer.Place(101, 10));
        Assert.Null(packer.Place(10, 41));
    }
}
