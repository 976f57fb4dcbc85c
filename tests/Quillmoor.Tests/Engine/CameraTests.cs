/*
 * Checks how CameraRig fits a board camera and an interface camera to a window, and how points
 * convert between world, interface and screen. Each test makes a rig and calls Resize before it
 * reads anything, because the scales depend on the window. The expected numbers rest on an
 * interface canvas of 720 x 1280 units centred on the screen.
 */
using System.Numerics;
using Quillmoor.Engine.Cameras;

namespace Quillmoor.Tests.Engine;

public class CameraTests
{
    /// <summary>
    /// The ratio 2160 / 1080 is exactly 2 and gets size 8; one pixel less in height falls back to
    /// 6.4.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 8.0f)]
    [InlineData(1080, 2159, 6.4f)]
    [InlineData(1080, 1920, 6.4f)]
    [InlineData(540, 960, 6.4f)]
    [InlineData(1280, 720, 6.4f)]
    public void The_board_size_is_8_on_screens_at_least_twice_as_tall_as_wide(int width, int height, float size)
    {
        var rig = new CameraRig();
        rig.Resize(width, height);
        Assert.Equal(size, rig.Board.OrthographicSize);
    }

    [Fact]
    public void At_size_6_4_one_world_unit_is_100_interface_units_and_the_centres_meet()
    {
        var rig = new CameraRig();
        rig.Resize(540, 960);

        // Width and height agree here: 540 / 720 = 960 / 1280 = 0.75.
        Assert.Equal(0.75f, rig.Interface.PixelsPerUnit, 5);
        // The size is half the visible height, so 960 pixels over 2 * 6.4 units give 75 pixels a
        // unit, 100 times the interface's 0.75.
        Assert.Equal(75f, rig.Board.PixelsPerUnit, 4);
        Assert.Equal(new Vector2(270f, 480f), rig.WorldToScreen(Vector2.Zero));
        // The world point (2.51, -1.92) must land on the interface point (251, -192).
        var cell = rig.WorldToInterface(new Vector2(1.67f * 3 - 2.5f, 1.42f - 1.67f * 2));
        Assert.Equal(167f * 3 - 250f, cell.X, 3);
        Assert.Equal(142f - 167f * 2, cell.Y, 3);
    }

    [Fact]
    public void The_canvas_is_letterboxed_into_a_wide_window_and_screen_y_points_down()
    {
        var rig = new CameraRig();
        rig.Resize(1280, 720);

        // The smaller of 1280 / 720 and 720 / 1280 wins, so the canvas is 405 pixels wide and
        // reaches 202.5 to each side of the centre at x = 640.
        Assert.Equal(720f / 1280f, rig.Interface.PixelsPerUnit, 5);
        var topLeft = rig.InterfaceToScreen(new Vector2(-360f, 640f));
        Assert.Equal(640f - 202.5f, topLeft.X, 3);
        Assert.Equal(0f, topLeft.Y, 3);
        var bottomRight = rig.InterfaceToScreen(new Vector2(360f, -640f));
        Assert.Equal(640f + 202.5f, bottomRight.X, 3);
        Assert.Equal(720f, bottomRight.Y, 3);
    }

    [Fact]
    public void A_tall_screen_fits_the_canvas_by_width_and_shows_more_world()
    {
        var rig = new CameraRig();
        rig.Resize(1080, 2160);

        Assert.Equal(1.5f, rig.Interface.PixelsPerUnit, 5);
        // The board size spans the canvas height, not the screen's: 1920 canvas pixels over 16
        // units give 120 a unit, and the 2160 pixel screen shows 18 units.
        Assert.Equal(1.5f * 640f / 8f, rig.Board.PixelsPerUnit, 3);
        // The canvas is 1280 * 1.5 = 1920 pixels tall, which leaves 240 pixels, half of them above
        // it.
        var canvasTop = rig.InterfaceToScreen(new Vector2(0f, 640f));
        Assert.Equal(120f, canvasTop.Y, 3);
    }

    [Fact]
    public void Conversions_round_trip_and_a_set_size_stays_through_resizes()
    {
        var rig = new CameraRig();
        rig.Resize(700, 1000);
        var screen = new Vector2(123f, 456f);

        var world = rig.ScreenToWorld(screen);
        Assert.Equal(screen.X, rig.WorldToScreen(world).X, 3);
        Assert.Equal(screen.Y, rig.WorldToScreen(world).Y, 3);
        var point = rig.ScreenToInterface(screen);
        Assert.Equal(world.X, rig.InterfaceToWorld(point).X, 4);
        Assert.Equal(world.Y, rig.InterfaceToWorld(point).Y, 4);

        rig.Board.OrthographicSize = 7f;
        // This window alone would choose size 8, so the 7 shows that a size set by hand wins.
        rig.Resize(1080, 2160);
        Assert.Equal(7f, rig.Board.OrthographicSize);
    }
}
