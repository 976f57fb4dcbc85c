using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Desktop.Pacing;

/// <summary>
/// With QUILLMOOR_START_TIMELINE set, each step of the start up to the first presented frame is logged with the
/// milliseconds since the process started, the processor time all its threads have used by then (which a busy
/// machine stretches less than the wall clock) and the thread it ran on, so a slow start can be taken apart.
/// </summary>
public static class StartTimeline
{
    public const string Variable = "QUILLMOOR_START_TIMELINE";

    private static readonly bool _on = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable));
    private static readonly DateTime _processStart = _on ? Process.GetCurrentProcess().StartTime : default;

    /// <summary>Whether the start is being logged: what a mark would cost to describe is worked out only then.</summary>
    public static bool On => _on;

    public static void Mark(string what)
    {
        if (_on)
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"quillmoor: start: {(DateTime.Now - _processStart).TotalMilliseconds,6:F0} ms  processor {Environment.CpuUsage.TotalTime.TotalMilliseconds,6:F0} ms  thread {Environment.CurrentManagedThreadId,2}  {what}"));
        }
    }
}
