namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>A wall clock a test sets by hand; the headless host moves it on with the frames unless told not to.</summary>
public sealed class ManualClock : IGameClock
{
    public ManualClock(DateTime start)
    {
        LocalNow = start;
    }

    public DateTime LocalNow { get; set; }

    public void Advance(TimeSpan span) => LocalNow += span;
}
