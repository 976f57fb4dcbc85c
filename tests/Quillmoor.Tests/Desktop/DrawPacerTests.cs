using System.Diagnostics;
using Quillmoor.Desktop.Pacing;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests.Desktop;

public class DrawPacerTests
{
    private static readonly long Frame = Stopwatch.Frequency / 60;

    private readonly DrawPacer _pacer = new();

    private static RenderItem[] scene(float cropX, string text = "1.23a") =>
    [
        new() { kind = RenderKind.Sprite, imageName = "bg_carrot", width = 7.2f, height = 12.8f, tint = Rgba.White },
        new() { kind = RenderKind.Sprite, imageName = "crop_carrot_1", x = cropX, width = 1.6f, height = 1.6f, tint = Rgba.White },
        new() { kind = RenderKind.Text, space = RenderSpace.Interface, text = new string(text), fontSize = 30, tint = Rgba.Black },
    ];

    [Fact]
    public void A_frame_like_the_last_drawn_is_spared_and_any_change_is_drawn()
    {
        Assert.True(_pacer.shouldDraw(scene(0), true, false, false, false, Frame));
        Assert.False(_pacer.shouldDraw(scene(0), true, false, false, false, 2 * Frame));
        Assert.True(_pacer.shouldDraw(scene(0.01f), true, false, false, false, 3 * Frame));
        Assert.True(_pacer.shouldDraw(scene(0.01f, "1.24a"), true, false, false, false, 4 * Frame));
        Assert.True(_pacer.shouldDraw(scene(0.01f, "1.24a"), true, false, changedBeside: true, false, 5 * Frame));
        Assert.False(_pacer.shouldDraw(scene(0.01f, "1.24a"), true, false, false, false, 6 * Frame));
        Assert.True(_pacer.shouldDraw(scene(0.01f, "1.24a")[..2], true, false, false, false, 7 * Frame));
        Assert.Equal((5, 2), (_pacer.drawn, _pacer.spared));
    }

    [Fact]
    public void Without_focus_a_moving_screen_draws_ten_frames_a_second_and_minimised_none_unless_required()
    {
        int drawn = 0;
        for (int frame = 1; frame <= 120; frame++)
        {
            drawn += _pacer.shouldDraw(scene(frame), focused: false, false, false, false, frame * Frame) ? 1 : 0;
        }

        // Two seconds of frames: at most ten a second, and not far fewer.
        Assert.InRange(drawn, 16, 20);
        Assert.False(_pacer.shouldDraw(scene(500), true, minimized: true, true, false, 500 * Frame));
        Assert.True(_pacer.shouldDraw(scene(500), true, minimized: true, false, required: true, 501 * Frame));
    }
}
