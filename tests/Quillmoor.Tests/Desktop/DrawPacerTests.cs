/*
 * Checks the decision whether a frame is drawn or spared, from its items, the window's state and
 * the time given in stopwatch ticks. The pacer remembers earlier calls, so the calls within a test
 * depend on their order and on times that only grow.
 */
using System.Diagnostics;
using Quillmoor.Desktop.Pacing;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests.Desktop;

public class DrawPacerTests
{
    /// <summary>
    /// Ticks in one frame at 60 frames a second.
    /// </summary>
    private static readonly long _frame = Stopwatch.Frequency / 60;

    private readonly DrawPacer _pacer = new();

    /// <summary>
    /// The text is copied into a new string each time, so two scenes match only if the pacer
    /// compares contents and not references.
    /// </summary>
    private static RenderItem[] Scene(float cropX, string text = "1.23a") =>
    [
        new() { Kind = RenderKind.Sprite, ImageName = "bg_carrot", Width = 7.2f, Height = 12.8f, Tint = Rgba.White },
        new() { Kind = RenderKind.Sprite, ImageName = "crop_carrot_1", X = cropX, Width = 1.6f, Height = 1.6f, Tint = Rgba.White },
        new() { Kind = RenderKind.Text, Space = RenderSpace.Interface, Text = new string(text), FontSize = 30, Tint = Rgba.Black },
    ];

    [Fact]
    public void A_frame_like_the_last_drawn_is_spared_and_any_change_is_drawn()
    {
        Assert.True(_pacer.ShouldDraw(Scene(0), true, false, false, false, _frame));
        Assert.False(_pacer.ShouldDraw(Scene(0), true, false, false, false, 2 * _frame));
        Assert.True(_pacer.ShouldDraw(Scene(0.01f), true, false, false, false, 3 * _frame));
        Assert.True(_pacer.ShouldDraw(Scene(0.01f, "1.24a"), true, false, false, false, 4 * _frame));
        Assert.True(_pacer.ShouldDraw(Scene(0.01f, "1.24a"), true, false, changedBeside: true, false, 5 * _frame));
        Assert.False(_pacer.ShouldDraw(Scene(0.01f, "1.24a"), true, false, false, false, 6 * _frame));
        // One item fewer is a change even though the remaining items are the same.
        Assert.True(_pacer.ShouldDraw(Scene(0.01f, "1.24a")[..2], true, false, false, false, 7 * _frame));
        // Frames 1, 3, 4, 5 and 7 were drawn, 2 and 6 spared.
        Assert.Equal((5, 2), (_pacer.Drawn, _pacer.Spared));
    }

    [Fact]
    public void Without_focus_a_moving_screen_draws_ten_frames_a_second_and_minimised_none_unless_required()
    {
        int drawn = 0;
        for (int frame = 1; frame <= 120; frame++)
        {
            // The crop moves in every frame, so none is spared for being like the last and only
            // the missing focus holds drawing back.
            drawn += _pacer.ShouldDraw(Scene(frame), focused: false, false, false, false, frame * _frame) ? 1 : 0;
        }

        // Two seconds of frames: at most ten a second, and not far fewer.
        Assert.InRange(drawn, 16, 20);
        // Minimised outweighs both a new scene and a change beside it; only a required frame gets
        // through.
        Assert.False(_pacer.ShouldDraw(Scene(500), true, minimized: true, true, false, 500 * _frame));
        Assert.True(_pacer.ShouldDraw(Scene(500), true, minimized: true, false, required: true, 501 * _frame));
    }
}
