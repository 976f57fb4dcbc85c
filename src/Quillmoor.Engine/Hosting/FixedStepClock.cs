namespace Quillmoor.Engine.Hosting;

/// <summary>
/// Turns the real time between a host's loops into whole game steps of <see cref="StepSeconds"/>, so the game
/// plays the same at any refresh rate. Time short of a step waits for the next loop; after a long pause at most
/// <see cref="MostSlicesPerLoop"/> steps are run and the rest of the pause is dropped, so the game never races
/// through minutes of catch-up.
/// </summary>
public sealed class FixedStepClock
{
    public const float StepSeconds = 1f / 60f;

    public const int MostSlicesPerLoop = 5;

    // Loop timestamps wobble around the refresh interval: a loop that comes a little early still gets its step
    // (borrowed from the next loop) instead of none now and two next time.
    private const double EarlyTolerance = StepSeconds / 8.0;

    /// <summary>Real time not yet stepped, in seconds; slightly negative after an early loop.</summary>
    public double Leftover { get; private set; }

    /// <summary>Adds the real time since the last loop; answers how many steps to run now.</summary>
    public int Advance(double elapsedSeconds)
    {
        if (double.IsFinite(elapsedSeconds) && elapsedSeconds > 0)
        {
            Leftover += elapsedSeconds;
        }

        double due = Math.Floor((Leftover + EarlyTolerance) / StepSeconds);
        if (due <= 0)
        {
            return 0;
        }

        int slices = (int)Math.Min(due, MostSlicesPerLoop);
        Leftover -= due * StepSeconds;
        return slices;
    }
}
