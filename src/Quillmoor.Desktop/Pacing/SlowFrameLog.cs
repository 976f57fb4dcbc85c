using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Quillmoor.Desktop.Pacing;

/// <summary>
/// With QUILLMOOR_SLOW_FRAMES set to a number of milliseconds, every frame after the first whose work took longer
/// is logged with the time each of its steps took and the collections and pause time of the garbage collector
/// meanwhile, so a long frame can be told apart: a step of the game, uploads, drawing, presenting or a collection.
/// </summary>
internal sealed class SlowFrameLog
{
    public const string Variable = "QUILLMOOR_SLOW_FRAMES";

    private readonly double _limit;
    private readonly List<(string step, long at)> _steps = [];
    private long _start;
    private TimeSpan _pauseBefore;
    private int _collectionsBefore;

    private SlowFrameLog(double limit) => _limit = limit;

    /// <summary>The log the variable asks for, or none.</summary>
    public static SlowFrameLog? FromEnvironment(Func<string, string?> getVariable) =>
        double.TryParse(getVariable(Variable), NumberStyles.Float, CultureInfo.InvariantCulture, out double limit) && limit > 0 ? new SlowFrameLog(limit) : null;

    public void Begin(long startTimestamp)
    {
        _steps.Clear();
        _start = startTimestamp;
        _pauseBefore = GC.GetTotalPauseDuration();
        _collectionsBefore = GC.CollectionCount(0);
    }

    /// <summary>The named step of the frame ended now.</summary>
    public void Ended(string step) => _steps.Add((step, Stopwatch.GetTimestamp()));

    public void End(int frame, Action<string> log)
    {
        double total = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        if (frame <= 1 || total <= _limit)
        {
            return;
        }

        var line = new StringBuilder(string.Create(CultureInfo.InvariantCulture, $"slow frame {frame}: {total:F1} ms;"));
        long from = _start;
        foreach (var (step, at) in _steps)
        {
            line.Append(CultureInfo.InvariantCulture, $" {step} {Stopwatch.GetElapsedTime(from, at).TotalMilliseconds:F1}");
            from = at;
        }

        int collections = GC.CollectionCount(0) - _collectionsBefore;
        line.Append(CultureInfo.InvariantCulture, $"; {collections} collections pausing {(GC.GetTotalPauseDuration() - _pauseBefore).TotalMilliseconds:F1} ms");
        log(line.ToString());
    }
}
