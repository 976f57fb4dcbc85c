/*
 * Checks how FixedStepClock turns the uneven times between loops into whole steps of StepSeconds.
 * Advance takes one loop's elapsed seconds and returns how many steps to run, while Leftover
 * carries the remainder to the next loop. Fixed patterns, a small hand-worked case and random runs
 * check the same balance: time in equals steps out plus leftover, except where a loop hits the
 * cap.
 */
using Quillmoor.Engine.Hosting;
using Quillmoor.Tests.Fuzzing;

namespace Quillmoor.Tests.Engine;

public class FixedStepClockTests
{
    private const double Step = FixedStepClock.StepSeconds;

    /// <summary>Loop-to-loop times a window meets; the slices of each loop, their sum and what is left at the end.</summary>
    public static TheoryData<string, double[], int, int, int, double> Loops() => new()
    {
        { "steady 60 Hz", Every(600, 1.0 / 60), 600, 1, 1, 0 },
        { "144 Hz: a step every second or third loop", Every(1440, 1.0 / 144), 600, 0, 1, 0 },
        { "30 Hz: two steps a loop", Every(300, 1.0 / 30), 600, 2, 2, 0 },
        { "a 5 s pause catches up a handful and drops the rest", [.. Every(60, 1.0 / 60), 5.0, .. Every(60, 1.0 / 60)], 125, 1, FixedStepClock.MostSlicesPerLoop, 0 },
        { "timestamps up to 1 ms off the 60 Hz beat", Jittered(600), 600, 1, 1, -0.001 },
        { "times that are no time", [double.NaN, -0.5, double.NegativeInfinity, 0, 1.0 / 60], 1, 0, 1, 0 },
    };

    /// <summary>
    /// In the pause row, 125 is 60 + 60 steady slices plus 5 for the pause, out of the 300 that 5 s
    /// would hold. In the jitter row the last stamp is 1 ms early, yet its step is still given, so
    /// the leftover ends at -0.001.
    /// </summary>
    [Theory]
    [MemberData(nameof(Loops))]
    public void Real_time_becomes_whole_steps(string pattern, double[] elapsed, int totalSlices, int fewestInALoop, int mostInALoop, double leftover)
    {
        var clock = new FixedStepClock();

        // One clock takes the times in order, and ToArray runs it just once; enumerating the query
        // again would advance the clock a second time.
        var slices = elapsed.Select(clock.Advance).ToArray();

        Assert.True(totalSlices == slices.Sum(), pattern + ": " + slices.Sum() + " slices");
        // Loops whose time is NaN, infinite, zero or negative are left out, as no slice is due for
        // them.
        Assert.True(slices.Where((_, loop) => double.IsFinite(elapsed[loop]) && elapsed[loop] > 0).All(count => count >= fewestInALoop), pattern + ": a loop had too few slices");
        Assert.True(slices.Max() == mostInALoop, pattern + ": at most " + slices.Max() + " slices in a loop");
        Assert.True(Math.Abs(clock.Leftover - leftover) < 1e-4, pattern + ": left over " + clock.Leftover);
    }

    [Fact]
    public void A_loop_short_of_a_step_waits_and_its_time_is_kept_for_the_next()
    {
        var clock = new FixedStepClock();

        Assert.Equal(0, clock.Advance(Step * 0.6));
        // 0.6 + 0.6 = 1.2 steps: one is run and 0.2 stays.
        Assert.Equal(1, clock.Advance(Step * 0.6));
        Assert.Equal(Step * 0.2, clock.Leftover, 9);
    }

    /// <summary>Random loops, mostly near a refresh and now and then a stall: time is only ever dropped by a capped loop.</summary>
    [Fact]
    public void Time_is_kept_whole_except_what_a_capped_loop_drops()
    {
        FuzzCases.Run("random loop times", 60, 400, random =>
        {
            var clock = new FixedStepClock();
            for (int loop = 0; loop < 300; loop++)
            {
                double before = clock.Leftover;
                // About one loop in 25 stalls for up to 3 s; the others take up to 0.05 s, three
                // steps at 60 Hz.
                double elapsed = random.Next(25) == 0 ? random.NextDouble() * 3 : random.NextDouble() * 0.05;

                int slices = clock.Advance(elapsed);

                // What would be left if no time were dropped.
                double kept = before + elapsed - slices * Step;
                Assert.InRange(slices, 0, FixedStepClock.MostSlicesPerLoop);
                // The leftover may be negative, because a step can be given slightly before its
                // time is complete.
                Assert.True(clock.Leftover > -Step && clock.Leftover < Step, $"loop {loop}: left over {clock.Leftover}");
                // Below the cap the balance must hold exactly; at the cap the clock may keep less
                // than the balance, but never more.
                Assert.True(
                    slices == FixedStepClock.MostSlicesPerLoop ? clock.Leftover <= kept + 1e-9 : Math.Abs(clock.Leftover - kept) < 1e-9,
                    $"loop {loop}: {elapsed} s gave {slices} slices and left {clock.Leftover} of {kept}");
            }
        });
    }

    private static double[] Every(int loops, double seconds) => [.. Enumerable.Repeat(seconds, loops)];

    /// <summary>Loops that wake on a 60 Hz beat give or take up to 1 ms, never drifting from it.</summary>
    private static double[] Jittered(int loops)
    {
        // The offsets run 0.5, -0.5, 1, 0, -1 ms and repeat every five loops; stamp 0 has none.
        double Stamp(int loop) => loop / 60.0 + (loop == 0 ? 0 : (loop * 3 % 5 - 2) * 0.0005);
        // Each time is the difference of two stamps, so an offset is taken back in the next loop
        // and does not add up.
        return [.. Enumerable.Range(1, loops).Select(loop => Stamp(loop) - Stamp(loop - 1))];
    }
}
