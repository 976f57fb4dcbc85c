/*
 * Checks how queued pointer events become one touch phase per engine frame, and how long a back
 * key press lasts. Tests fill the input queue between frames, then step one frame at a time and
 * read the phase that frame shows. Because a frame shows a single phase, events that would need
 * two phases are spread over successive frames.
 */
using System.Numerics;
using Quillmoor.Engine.Input;

namespace Quillmoor.Tests.Engine;

public class TouchInputTests
{
    /// <summary>
    /// A typed null, so "no touch" goes through the same nullable comparison as a real phase.
    /// </summary>
    private static readonly TouchPhase? _noTouch = null;

    /// <summary>
    /// Steps first and reads afterwards, so every call uses up a frame; two calls in a row check
    /// two successive frames.
    /// </summary>
    private static TouchPhase? PhaseAfterStep(EngineFixture engine)
    {
        engine.Frames(1);
        var input = engine.Runtime.Input;
        return input.TouchCount == 1 ? input.Touch.Phase : _noTouch;
    }

    [Fact]
    public void A_press_and_release_queued_in_one_frame_give_began_then_ended_then_nothing()
    {
        var engine = new EngineFixture();
        engine.Runtime.Input.Enqueue(new PointerEvent(PointerEventKind.Press, 10f, 20f));
        // The release must not swallow the press: Began takes the first frame and Ended the
        // second, though both were queued together.
        engine.Runtime.Input.Enqueue(new PointerEvent(PointerEventKind.Release, 10f, 20f));

        Assert.Equal(TouchPhase.Began, PhaseAfterStep(engine));
        Assert.Equal(new Vector2(10f, 20f), engine.Runtime.Input.Touch.Position);
        Assert.Equal(TouchPhase.Ended, PhaseAfterStep(engine));
        Assert.Equal(_noTouch, PhaseAfterStep(engine));
    }

    [Fact]
    public void Moves_of_one_frame_merge_a_quiet_frame_is_stationary_and_a_release_waits_behind_a_move()
    {
        var engine = new EngineFixture();
        var input = engine.Runtime.Input;
        input.Enqueue(new PointerEvent(PointerEventKind.Press, 0f, 0f));
        input.Enqueue(new PointerEvent(PointerEventKind.Move, 5f, 0f));
        // Both moves wait behind Began, then merge: the position is the last one, and the delta
        // runs from the press, (9, 3) - (0, 0).
        input.Enqueue(new PointerEvent(PointerEventKind.Move, 9f, 3f));

        Assert.Equal(TouchPhase.Began, PhaseAfterStep(engine));
        Assert.Equal(TouchPhase.Moved, PhaseAfterStep(engine));
        Assert.Equal(new Vector2(9f, 3f), input.Touch.Position);
        Assert.Equal(new Vector2(9f, 3f), input.Touch.DeltaPosition);
        Assert.Equal(TouchPhase.Stationary, PhaseAfterStep(engine));

        input.Enqueue(new PointerEvent(PointerEventKind.Move, 12f, 3f));
        input.Enqueue(new PointerEvent(PointerEventKind.Release, 12f, 3f));
        Assert.Equal(TouchPhase.Moved, PhaseAfterStep(engine));
        Assert.Equal(TouchPhase.Ended, PhaseAfterStep(engine));
    }

    [Fact]
    public void Repeated_presses_and_stray_releases_change_nothing()
    {
        var engine = new EngineFixture();
        var input = engine.Runtime.Input;
        input.Enqueue(new PointerEvent(PointerEventKind.Release, 0f, 0f));
        Assert.Equal(_noTouch, PhaseAfterStep(engine));

        input.Enqueue(new PointerEvent(PointerEventKind.Press, 0f, 0f));
        // A second press taken as new would show Began again or disturb the touch; Stationary in
        // the second frame rules that out.
        input.Enqueue(new PointerEvent(PointerEventKind.Press, 0f, 0f));
        Assert.Equal(TouchPhase.Began, PhaseAfterStep(engine));
        Assert.Equal(TouchPhase.Stationary, PhaseAfterStep(engine));
    }

    [Fact]
    public void The_back_key_counts_in_exactly_one_frame()
    {
        var engine = new EngineFixture();
        engine.Runtime.Input.PressBack();

        engine.Frames(1);
        Assert.True(engine.Runtime.Input.BackPressed);
        engine.Frames(1);
        Assert.False(engine.Runtime.Input.BackPressed);
    }
}
