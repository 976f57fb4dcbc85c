namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>
    /// Whole milliseconds from 1970-01-01 to the local wall-clock time, the local time counted as if it were UTC:
    /// every stored timestamp uses this clock.
    /// </summary>
    public long getCurrentTime()
    {
        var now = _context.host?.Clock.LocalNow ?? DateTime.Now;
        return (now.Ticks - Jan1st1970.Ticks) / TimeSpan.TicksPerMillisecond;
    }
}
