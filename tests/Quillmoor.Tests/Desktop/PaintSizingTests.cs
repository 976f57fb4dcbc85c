using Quillmoor.Desktop.Drawing.Pictures;

namespace Quillmoor.Tests.Desktop;

public class PaintSizingTests
{
    [Theory]
    [InlineData(100f, 100f, 100, 100, 0)] // drawn at its design size
    [InlineData(99.6f, 99.6f, 100, 100, 0)] // rounding in the drawn size costs no step
    [InlineData(75f, 75f, 100, 100, -3)] // the default window: 0.75 snaps up to 0.771
    [InlineData(150f, 150f, 100, 100, 5)] // the tall window: 1.5 snaps up to 1.542
    [InlineData(50f, 200f, 100, 100, 8)] // stretched: the larger axis decides
    [InlineData(0f, 0f, 100, 100, -48)] // a tween from nothing asks for the smallest step
    [InlineData(10000f, 10000f, 100, 100, 16)] // and nothing is painted beyond four times its size
    public void The_step_covers_the_drawn_size(float drawnWidth, float drawnHeight, int designWidth, int designHeight, int step)
    {
        Assert.Equal(step, PaintSizing.StepFor(drawnWidth, drawnHeight, designWidth, designHeight));
    }

    [Fact]
    public void A_painted_size_is_never_more_than_a_step_above_what_is_drawn_and_reads_back_as_its_step()
    {
        for (float drawn = 20; drawn < 400; drawn += 3.7f)
        {
            int step = PaintSizing.StepFor(drawn, drawn * 0.6f, 160, 96);
            var (width, height) = PaintSizing.SizeAt(step, 160, 96);

            Assert.InRange(width, drawn - 1, drawn * 1.1f + 1);
            Assert.Equal(step, PaintSizing.StepOfPainted(width, height, 160, 96));
        }
    }
}
