/*
 * Checks the trimming of a picture to its pixels that are not clear, and the placement of that
 * trimmed box when drawn. The first test builds small RGBA pictures and compares the padded result
 * pixel by pixel. The second checks that drawing the box alone puts it where it would lie in the
 * whole picture, mirrored or not.
 */
using System.Numerics;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Drawing.Pictures;
using Raylib_cs;

namespace Quillmoor.Tests.Desktop;

public class PaintedPictureTests
{
    // An 8 x 6 picture with the opaque pixels given, each of a colour of its own.
    private static byte[] Picture(params (int x, int y)[] opaque)
    {
        byte[] rgba = new byte[8 * 6 * 4];
        foreach (var (x, y) in opaque)
        {
            // Four bytes a pixel, row by row: (5, 3) starts at (3 * 8 + 5) * 4 = 116 and gets red
            // 15, green 23, blue 0, alpha 200.
            int at = ((y * 8) + x) * 4;
            rgba[at] = (byte)(10 + x);
            rgba[at + 1] = (byte)(20 + y);
            rgba[at + 3] = 200;
        }

        return rgba;
    }

    /// <summary>
    /// The box includes both end pixels: x from 1 to 6 is 6 wide, y from 1 to 4 is 4 high. A wholly
    /// clear picture still keeps a 1 x 1 box, so no size is zero.
    /// </summary>
    public static TheoryData<(int x, int y)[], (int x, int y, int width, int height)> Pictures => new()
    {
        { [(5, 3)], (5, 3, 1, 1) },
        { [(1, 4), (6, 1)], (1, 1, 6, 4) },
        { [(0, 0), (7, 5)], (0, 0, 8, 6) },
        { [], (0, 0, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Only_the_box_of_pixels_that_are_not_clear_is_kept_inside_a_clear_border(
        (int x, int y)[] opaque, (int x, int y, int width, int height) box)
    {
        var expected = new PictureBox(box.x, box.y, box.width, box.height);
        var painted = new PaintedPicture(new PictureKey("cloud", 8, 6), Picture(opaque), fromDisk: false);

        Assert.Equal(expected, painted.Kept);
        Assert.Equal((expected.Width + 2) * (expected.Height + 2) * 4, painted.Padded.Length);
        for (int y = 0; y < painted.PaddedHeight; y++)
        {
            for (int x = 0; x < painted.PaddedWidth; x++)
            {
                int at = ((y * painted.PaddedWidth) + x) * 4;
                bool inside = x >= 1 && y >= 1 && x <= expected.Width && y <= expected.Height;
                // Padded pixel (1, 1) is the top left of the box, hence the minus one when going
                // back to the source.
                int sourceX = expected.X + x - 1, sourceY = expected.Y + y - 1;
                bool wasOpaque = inside && opaque.Contains((sourceX, sourceY));
                Assert.Equal(wasOpaque ? new byte[] { (byte)(10 + sourceX), (byte)(20 + sourceY), 0, 200 } : new byte[4], painted.Padded[at..(at + 4)]);
            }
        }
    }

    /// <summary>
    /// Unmirrored, the box starts 60 * 2 = 120 from the left, giving origin 100 - 120 = -20.
    /// Mirrored, the gap on its right counts instead: (100 - 60 - 30) * 2 = 20. Vertically the gaps
    /// are 10 and (50 - 5 - 10) * 2 = 70.
    /// </summary>
    public static TheoryData<bool, bool, float, float, float, float> Placements => new()
    {
        // A 100 x 50 picture drawn twice its size, centre at (300, 200); its kept box is 30 x 10 at (60, 5).
        { false, false, 60, 20, 100 - 120, 50 - 10 },
        { true, false, 60, 20, 100 - 20, 50 - 10 },
        { false, true, 60, 20, 100 - 120, 50 - 70 },
        { true, true, 60, 20, 100 - 20, 50 - 70 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void The_kept_box_lands_where_it_lies_in_the_whole_picture_mirrored_with_it_and_turns_about_the_same_centre(
        bool flipX, bool flipY, float width, float height, float originX, float originY)
    {
        var shown = new ShownPicture(default, default, new PictureBox(60, 5, 30, 10), 100, 50);

        var (destination, origin) = KeptBoxPlacement.Of(new Rectangle(300, 200, 200, 100), new Vector2(100, 50), shown, flipX, flipY);

        // The destination keeps the picture's own position, since raylib puts the origin there and
        // turns about it; the shift to the box is carried by the origin.
        Assert.Equal((300f, 200f, width, height), (destination.X, destination.Y, destination.Width, destination.Height));
        Assert.Equal(new Vector2(originX, originY), origin);
    }
}
