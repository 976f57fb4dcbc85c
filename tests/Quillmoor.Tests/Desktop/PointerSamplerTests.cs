/*
 * Feeds the sampler button state, position and focus as a fast poll would, then drains the events
 * a frame would receive. Events come from changes between samples, so repeated equal samples add
 * nothing, and those queued between drains keep their order. The tests also cover the loss of
 * focus in the middle of a press.
 */
using Quillmoor.Desktop.Input;
using Quillmoor.Engine.Input;

namespace Quillmoor.Tests.Desktop;

public class PointerSamplerTests
{
    private readonly PointerSampler _sampler = new();

    /// <summary>
    /// Draining empties the queue, so a second call returns just what was sampled since the first.
    /// </summary>
    private List<PointerEvent> Drain()
    {
        var events = new List<PointerEvent>();
        _sampler.DrainInto(events.Add);
        return events;
    }

    [Fact]
    public void A_tap_between_two_frames_gives_one_press_and_one_release()
    {
        // One frame's worth of millisecond samples: the button is down for four of them.
        _sampler.Sample(false, 100, 200, true);
        // Four samples with the button down must give one press, because only the change from up
        // to down counts.
        for (int ms = 0; ms < 4; ms++)
        {
            _sampler.Sample(true, 100, 200, true);
        }

        for (int ms = 0; ms < 12; ms++)
        {
            _sampler.Sample(false, 100, 200, true);
        }

        Assert.Equal(
            [new PointerEvent(PointerEventKind.Press, 100, 200), new PointerEvent(PointerEventKind.Release, 100, 200)],
            Drain());
        Assert.Empty(Drain());
    }

    [Fact]
    public void A_drag_reports_each_new_position_in_order_and_ends_where_the_button_went_up()
    {
        // The second sample repeats the position and so gives no move. The release carries its own
        // position, even a negative one outside the window.
        _sampler.Sample(true, 10, 10, true);
        _sampler.Sample(true, 10, 10, true);
        _sampler.Sample(true, 15, 12, true);
        _sampler.Sample(true, 30, 20, true);
        _sampler.Sample(false, -40, 25, true); // released outside the window

        Assert.Equal(
            [
                new PointerEvent(PointerEventKind.Press, 10, 10),
                new PointerEvent(PointerEventKind.Move, 15, 12),
                new PointerEvent(PointerEventKind.Move, 30, 20),
                new PointerEvent(PointerEventKind.Release, -40, 25),
            ],
            Drain());
    }

    [Fact]
    public void Hovering_without_the_button_gives_nothing()
    {
        _sampler.Sample(false, 1, 1, true);
        // The pointer moves here, but moves are reported only during a press.
        _sampler.Sample(false, 50, 60, true);

        Assert.Empty(Drain());
    }

    [Fact]
    public void Losing_focus_while_pressed_releases_where_the_pointer_was_and_a_held_button_does_not_press_again()
    {
        _sampler.Sample(true, 70, 80, true);
        _sampler.Sample(true, 72, 80, true);
        // The release is placed at (72, 80), the last position sampled with focus; (300, 400) must
        // not appear as a move or a release.
        _sampler.Sample(true, 300, 400, false); // the window lost focus with the button still held

        Assert.Equal(
            [
                new PointerEvent(PointerEventKind.Press, 70, 80),
                new PointerEvent(PointerEventKind.Move, 72, 80),
                new PointerEvent(PointerEventKind.Release, 72, 80),
            ],
            Drain());
        Assert.False(_sampler.IsDown);

        // Focus comes back while the button is still held: no press until it goes up and down again.
        _sampler.Sample(true, 300, 400, true);
        Assert.Empty(Drain());
        // A sample with the button up is what allows the next press, which then starts at the new
        // position.
        _sampler.Sample(false, 300, 400, true);
        _sampler.Sample(true, 310, 410, true);
        Assert.Equal([new PointerEvent(PointerEventKind.Press, 310, 410)], Drain());
    }

    [Fact]
    public void A_window_that_never_had_focus_still_takes_presses()
    {
        // Without a window manager focus may never be reported; only its loss ends a press.
        _sampler.Sample(false, 5, 5, false);
        // Focus is false throughout, so there is no change from focused to unfocused that could
        // end the press early.
        _sampler.Sample(true, 5, 5, false);
        _sampler.Sample(false, 5, 5, false);

        Assert.Equal([PointerEventKind.Press, PointerEventKind.Release], Drain().Select(e => e.Kind));
    }
}
