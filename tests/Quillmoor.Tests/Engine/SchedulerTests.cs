/*
 * Checks the engine's timers: named calls, plain waits, cancelling and ownership. Calls are queued
 * with a delay in seconds and fire while frames run, so the tests queue, step a known number of
 * frames and then read what fired. A call tied to an owner goes away when the owner is destroyed,
 * and PendingCount shows whether anything was left behind.
 */
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Engine;

public class SchedulerTests
{
    [Fact]
    public void A_named_invocation_fires_once_in_the_first_frame_at_or_after_its_delay()
    {
        var engine = new EngineFixture();
        var owner = engine.Runtime.CreateObject("owner");
        int fired = 0;
        engine.Runtime.Timers.Invoke(owner, "_completeMoveAction", 0.1f, () => fired++);

        // At sixty frames a second five frames make about 0.083 s, short of the delay; the sixth
        // reaches 0.1 s.
        engine.Frames(5);
        Assert.Equal(0, fired);
        Assert.True(engine.Runtime.Timers.IsInvoking(owner, "_completeMoveAction"));

        engine.Frames(1);
        Assert.Equal(1, fired);
        Assert.False(engine.Runtime.Timers.IsInvoking(owner, "_completeMoveAction"));

        engine.Frames(30);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Cancel_by_name_stops_only_that_name_of_that_owner()
    {
        var engine = new EngineFixture();
        var owner = engine.Runtime.CreateObject("owner");
        var other = engine.Runtime.CreateObject("other");
        var fired = new List<string>();
        engine.Runtime.Timers.Invoke(owner, "lift", 0.05f, () => fired.Add("lift"));
        // A second call under the same name joins the first instead of replacing it, so the one
        // cancel below has to remove both.
        engine.Runtime.Timers.Invoke(owner, "lift", 0.2f, () => fired.Add("lift again"));
        engine.Runtime.Timers.Invoke(owner, "land", 0.05f, () => fired.Add("land"));
        engine.Runtime.Timers.Invoke(other, "lift", 0.05f, () => fired.Add("other lift"));

        engine.Runtime.Timers.CancelInvoke(owner, "lift");
        // Twenty frames are about 0.33 s, past the longest delay of 0.2 s, so a call that escaped
        // the cancel would have fired.
        engine.Frames(20);

        Assert.Equal(["land", "other lift"], fired);
    }

    [Fact]
    public void Calls_due_together_fire_in_due_order_and_a_destroyed_owner_drops_its_calls()
    {
        var engine = new EngineFixture();
        var owner = engine.Runtime.CreateObject("owner");
        var doomed = engine.Runtime.CreateObject("doomed");
        var fired = new List<string>();
        // The first frame, about 0.017 s long, passes all three short delays at once. The call due
        // at 0.005 s goes first although it was queued later, and the two due at 0.010 s keep the
        // order in which they were queued.
        engine.Runtime.Timers.Wait(0.010f, () => fired.Add("second"));
        engine.Runtime.Timers.Wait(0.005f, () => fired.Add("first"));
        engine.Runtime.Timers.Invoke(owner, "third", 0.010f, () => fired.Add("third"));
        engine.Runtime.Timers.Wait(0.5f, () => fired.Add("doomed"), doomed);

        doomed.Destroy();
        // A full second, well past the 0.5 s wait, so its absence is due to the destroyed owner
        // and not to the time.
        engine.Frames(60);

        Assert.Equal(["first", "second", "third"], fired);
        Assert.Equal(0, engine.Runtime.Timers.PendingCount);
    }

    [Fact]
    public void A_call_made_by_a_firing_call_waits_at_least_a_frame()
    {
        var engine = new EngineFixture();
        var frames = new List<long>();
        engine.Runtime.Timers.Wait(0f, () =>
        {
            frames.Add(engine.Runtime.Time.FrameCount);
            // The delay is zero, yet the inner call must wait for the next frame. If it fired in
            // the same one, a call that keeps renewing itself would never let the frame end.
            engine.Runtime.Timers.Wait(0f, () => frames.Add(engine.Runtime.Time.FrameCount));
        });

        engine.Frames(3);

        Assert.Equal([1L, 2L], frames);
    }

    [Fact]
    public void Component_invoke_helpers_use_the_owner()
    {
        var engine = new EngineFixture();
        var owner = engine.Runtime.CreateObject("owner");
        var component = owner.AddComponent<Marker>();
        int fired = 0;
        component.Invoke("tick", 0.1f, () => fired++);
        Assert.True(component.IsInvoking("tick"));

        // Without a name this cancels what the component's owner has pending. Ten frames would
        // have been enough for the 0.1 s call.
        component.CancelInvoke();
        engine.Frames(10);

        Assert.Equal(0, fired);
    }

    [Fact]
    public void Calls_keep_to_their_owners_among_many()
    {
        var engine = new EngineFixture();
        var timers = engine.Runtime.Timers;
        var owners = Enumerable.Range(0, 60).Select(i => engine.Runtime.CreateObject("owner_" + i)).ToArray();
        var fired = new List<int>();
        for (int i = 0; i < owners.Length; i++)
        {
            // A copy for the callbacks: they would otherwise share the loop variable and all see
            // its final value, 60.
            int index = i;
            timers.Invoke(owners[i], "tick", 0.1f, () => fired.Add(index));
            // Waits have no name and add 100 to the index. With indexes up to 59, the two kinds of
            // entry cannot be confused.
            timers.Wait(0.1f, () => fired.Add(100 + index), owners[i]);
        }

        // Thirds: destroyed, the named call cancelled (the wait stays), left alone.
        for (int i = 0; i < owners.Length; i += 3)
        {
            owners[i].Destroy();
            timers.CancelInvoke(owners[i + 1], "tick");
        }

        // One frame carries out the destruction and is too short for the 0.1 s calls to come due.
        engine.Frames(1);
        Assert.Equal((false, false, true), (timers.IsInvoking(owners[0], "tick"), timers.IsInvoking(owners[1], "tick"), timers.IsInvoking(owners[2], "tick")));
        engine.Frames(10);

        // Named calls remain for indexes with remainder 2, and waits for those with remainder 1 or
        // 2. So owner 0 adds nothing, owner 1 adds 101, and owner 2 adds 2 and 102.
        var expected = Enumerable.Range(0, owners.Length).Where(i => i % 3 == 2).Concat(Enumerable.Range(0, owners.Length).Where(i => i % 3 != 0).Select(i => 100 + i));
        // Both sides are sorted because the test is about which calls fire, not their order.
        Assert.Equal(expected.Order(), fired.Order());
        Assert.False(timers.IsInvoking(owners[2], "tick"));

        // An owner whose call fired can be given and cancel a new one.
        timers.Invoke(owners[2], "tick", 0.1f, () => fired.Add(-1));
        Assert.True(timers.IsInvoking(owners[2], "tick"));
        timers.CancelInvoke(owners[2]);
        engine.Frames(10);
        Assert.DoesNotContain(-1, fired);
        Assert.Equal(0, timers.PendingCount);
    }

    /// <summary>
    /// An empty component, needed to reach the invoke helpers that components offer.
    /// </summary>
    private sealed class Marker : Component
    {
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1f)]
    public void A_delay_or_duration_that_is_not_a_usable_time_acts_at_once(float seconds)
    {
        var engine = new EngineFixture();
        var owner = engine.Runtime.CreateObject("owner");
        int fired = 0;
        // Compared as it is, NaN would never count as reached and infinity would never arrive,
        // leaving the call pending for good. Such values act as no delay.
        engine.Runtime.Timers.Invoke(owner, "now", seconds, () => fired++);
        engine.Runtime.Tweens.Alpha(owner, 0f, seconds, delay: seconds, onComplete: () => fired++);

        engine.Frames(1);

        // One call comes from the timer and one from the tween, which got the bad value both as
        // duration and as delay and still went to its end value.
        Assert.Equal(2, fired);
        Assert.Equal(0f, owner.Alpha);
    }
}
