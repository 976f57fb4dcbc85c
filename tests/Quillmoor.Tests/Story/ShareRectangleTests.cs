using Quillmoor.Desktop.Platform;
using Quillmoor.Platform;

namespace Quillmoor.Tests.Story;

public sealed class ShareRectangleTests
{
    [Theory]
    [InlineData(720, 1280, 640f, 1200f, 40, 40, 640, 1200)] // the new-crop card on the portrait frame
    [InlineData(540, 960, 640f, 1200f, 30, 30, 480, 900)]
    [InlineData(720, 1280, 684f, 624f, 18, 328, 684, 624)] // an event scene
    [InlineData(540, 1400, 640f, 1200f, 30, 250, 480, 900)] // a tall screen: scaled by its height the width would be 700
    [InlineData(360, 2000, 684f, 624f, 9, 844, 342, 312)]
    [InlineData(1600, 900, 640f, 1200f, 575, 28, 450, 843)] // a wide window keeps the frame's width
    [InlineData(0, 0, 640f, 1200f, 0, 0, 0, 0)]
    public void The_share_window_is_the_card_as_the_screen_shows_it_centred_and_inside_the_window(
        int screenWidth, int screenHeight, float pictureWidth, float pictureHeight, int x, int y, int width, int height)
    {
        var rect = ScreenRect.centred(screenWidth, screenHeight, pictureWidth, pictureHeight);

        Assert.Equal(new ScreenRect(x, y, width, height), rect);
        Assert.InRange(rect.x + rect.width, 0, screenWidth);
        Assert.InRange(rect.y + rect.height, 0, screenHeight);
    }

    [Theory]
    [InlineData(720, 1280, 52f, 85, 273, 550, 630)] // the farm photo: 52 units above the centre
    [InlineData(540, 960, 52f, 64, 205, 412, 472)]
    [InlineData(400, 1600, 52f, 47, 597, 305, 350)] // taller than 2.33:1, where a width by the height would be wider than the screen
    [InlineData(1920, 1080, 52f, 728, 231, 464, 531)] // a wide window: the frame's height
    [InlineData(720, 1280, 1000f, 85, 0, 550, 630)] // a raise beyond the window's top stops there
    public void The_farm_photo_is_read_raised_and_inside_the_window(int screenWidth, int screenHeight, float raise, int x, int y, int width, int height)
    {
        var rect = ScreenRect.centred(screenWidth, screenHeight, 550f, 630f, raise);

        Assert.Equal(new ScreenRect(x, y, width, height), rect);
        Assert.InRange(rect.x, 0, screenWidth - rect.width);
        Assert.InRange(rect.y, 0, screenHeight - rect.height);
    }

    [Theory]
    [InlineData(0, 44, 540, 1312, 2f, 1080, 2800, 0, 88, 1080, 2624)] // a scaled display doubles the rectangle
    [InlineData(10, 10, 600, 600, 1f, 500, 500, 10, 10, 490, 490)] // a framebuffer smaller than asked cuts it
    [InlineData(700, 700, 50, 50, 1f, 500, 500, 500, 500, 0, 0)]
    public void The_desktop_reads_the_rectangle_inside_the_framebuffer(
        int x, int y, int width, int height, float scale, int bufferWidth, int bufferHeight, int left, int top, int cutWidth, int cutHeight)
    {
        var cut = DesktopScreenCapture.ClampTo(new ScreenRect(x, y, width, height), scale, scale, bufferWidth, bufferHeight);

        Assert.Equal((left, top, cutWidth, cutHeight), ((int)cut.X, (int)cut.Y, (int)cut.Width, (int)cut.Height));
    }
}
