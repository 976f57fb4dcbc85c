/*
 * Feeds raw X11 button and motion events to an X11PointerQueue and checks which pointer events
 * reach the game. Each test adds events and calls Read, which empties the queue into a sampler and
 * the sampler into a list. Both keep their state between reads within a test, so the button can
 * stay held from one Read to the next.
 */
using Quillmoor.Desktop.Input;
using Quillmoor.Engine.Input;

namespace Quillmoor.Tests.Desktop;

public class X11PointerQueueTests
{
    private const int Press = X11PointerQueue.ButtonPress;
    private const int Release = X11PointerQueue.ButtonRelease;
    private const int Motion = X11PointerQueue.MotionNotify;
    /// <summary>
    /// X11 reports the button state from just before an event, so a press carries 0 and the release
    /// that ends it carries this bit.
    /// </summary>
    private const uint LeftHeld = 1 << 8;

    private readonly X11PointerQueue _queue = new();
    private readonly PointerSampler _sampler = new();

    private List<PointerEvent> Read(bool focused = true)
    {
        _queue.DrainInto(_sampler, focused);
        var events = new List<PointerEvent>();
        _sampler.DrainInto(events.Add);
        return events;
    }

    [Fact]
    public void A_press_and_its_release_between_two_reads_both_reach_the_game_and_so_do_two_whole_taps()
    {
        _queue.Add(Press, 0, 1, 100, 200);
        _queue.Add(Release, LeftHeld, 1, 100, 200);
        _queue.Add(Press, 0, 1, 300, 400);
        _queue.Add(Release, LeftHeld, 1, 301, 400);

        Assert.Equal(
            [
                new PointerEvent(PointerEventKind.Press, 100, 200),
                new PointerEvent(PointerEventKind.Release, 100, 200),
                new PointerEvent(PointerEventKind.Press, 300, 400),
                new PointerEvent(PointerEventKind.Release, 301, 400),
            ],
            Read());
        // Reading takes the events out, so a second read must not repeat the taps.
        Assert.Empty(Read());
    }

    [Fact]
    public void A_drag_moves_in_order_while_the_left_button_is_held_and_hovering_or_other_buttons_give_nothing()
    {
        _queue.Add(Motion, 0, 0, 5, 5); // hovering
        _queue.Add(Press, 0, 3, 5, 5); // the right button
        _queue.Add(Press, 0, 4, 5, 5); // a wheel step
        _queue.Add(Release, 0, 3, 5, 5);
        Assert.Empty(Read());

        _queue.Add(Press, 0, 1, 10, 10);
        Assert.Equal([new PointerEvent(PointerEventKind.Press, 10, 10)], Read());
        _queue.Add(Motion, LeftHeld, 0, 15, 12);
        _queue.Add(Press, LeftHeld, 5, 15, 12); // a wheel step during the drag changes nothing
        _queue.Add(Motion, LeftHeld, 0, 30, 20);
        _queue.Add(Release, LeftHeld, 1, -40, 25); // let go outside the window

        Assert.Equal(
            [
                new PointerEvent(PointerEventKind.Move, 15, 12),
                new PointerEvent(PointerEventKind.Move, 30, 20),
                new PointerEvent(PointerEventKind.Release, -40, 25),
            ],
            Read());
    }

    [Fact]
    public void Losing_the_focus_with_the_button_held_releases_it_once_and_the_next_press_needs_the_button_up_first()
    {
        _queue.Add(Press, 0, 1, 70, 80);
        Assert.Equal([new PointerEvent(PointerEventKind.Press, 70, 80)], Read());

        // No release event was added, so this one is made up on losing the focus, at the last
        // position, 70, 80.
        Assert.Equal([new PointerEvent(PointerEventKind.Release, 70, 80)], Read(focused: false));
        Assert.Empty(Read(focused: true));

        // The real release comes late and gives the game nothing, since it already got one; after
        // it the next press counts again.
        _queue.Add(Release, LeftHeld, 1, 90, 90);
        _queue.Add(Press, 0, 1, 91, 92);
        Assert.Equal([new PointerEvent(PointerEventKind.Press, 91, 92)], Read());
    }
}
