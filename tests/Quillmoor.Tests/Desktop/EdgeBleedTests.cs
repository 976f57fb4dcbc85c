/*
 * Checks that colour spreads from visible pixels into the transparent ones near them, in place,
 * without changing any alpha. The images are plain byte arrays of four bytes a pixel, row after
 * row, which the helpers fill and read.
 */
using Quillmoor.Desktop.Drawing;

namespace Quillmoor.Tests.Desktop;

public class EdgeBleedTests
{
    /// <summary>
    /// A new array is all zero, so every pixel starts as fully transparent black.
    /// </summary>
    private static byte[] image(int width, int height) => new byte[width * height * 4];

    private static void set(byte[] rgba, int width, int x, int y, byte r, byte g, byte b, byte a) =>
        new[] { r, g, b, a }.CopyTo(rgba, (y * width + x) * 4);

    /// <summary>
    /// With a width of 12, pixel (3, 0) is bytes 12 to 15.
    /// </summary>
    private static byte[] pixel(byte[] rgba, int width, int x, int y) => rgba[((y * width + x) * 4)..((y * width + x) * 4 + 4)];

    [Fact]
    public void Transparent_pixels_take_their_neighbours_colour_up_to_the_reach_and_stay_transparent()
    {
        // Has to be more than Reach + 1, because the pixel just past the reach is checked too.
        const int width = 12;
        var rgba = image(width, 1);
        set(rgba, width, 0, 0, 200, 100, 50, 255);

        EdgeBleed.apply(rgba, width, 1);

        Assert.Equal(new byte[] { 200, 100, 50, 255 }, pixel(rgba, width, 0, 0));
        for (int x = 1; x <= EdgeBleed.Reach; x++)
        {
            Assert.Equal(new byte[] { 200, 100, 50, 0 }, pixel(rgba, width, x, 0));
        }

        Assert.Equal(new byte[] { 0, 0, 0, 0 }, pixel(rgba, width, EdgeBleed.Reach + 1, 0));
    }

    [Fact]
    public void A_gap_between_two_colours_gets_their_mix_and_visible_pixels_are_untouched()
    {
        const int width = 3;
        var rgba = image(width, 1);
        set(rgba, width, 0, 0, 255, 0, 0, 128);
        set(rgba, width, 2, 0, 0, 0, 255, 255);

        EdgeBleed.apply(rgba, width, 1);

        // The middle pixel gets (255 + 0) / 2 = 127 in red and in blue, rounded down. The
        // neighbours' alphas of 128 and 255 do not weight the mix, and its own alpha stays 0.
        Assert.Equal(new byte[] { 255, 0, 0, 128, 127, 0, 127, 0, 0, 0, 255, 255 }, rgba);
    }

    [Fact]
    public void A_fully_transparent_image_is_left_as_it_is()
    {
        var rgba = image(4, 4);

        EdgeBleed.apply(rgba, 4, 4);

        // With no visible pixel there is no colour to spread.
        Assert.All(rgba, value => Assert.Equal(0, value));
    }
}
