using System.Diagnostics;
using System.Globalization;
using Quillmoor.Engine.Input;

namespace Quillmoor.Desktop.Pacing;

/// <summary>
/// Figures of the loop for its closing log line: when the first frame was on screen, the longest stretch of work
/// of any later frame and how many went over <see cref="LongFrameMilliseconds"/>, and how soon presses were answered.
/// </summary>
internal sealed class FrameReport
{
    public const double LongFrameMilliseconds = 50;

    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime;
    private double? _firstPresented;
    private double _longest;
    private int _long;
    private int _frames;
    private long _pressAt;
    private int _presses;
    private readonly List<double> _answers = [];

    /// <summary>How long after the process started the first frame was presented, once it was.</summary>
    public double? FirstPresentedMilliseconds => _firstPresented;

    /// <summary>A frame was presented; the first one's time is logged at once, so a script can read it while the game runs.</summary>
    public void Presented(Action<string> log)
    {
        if (_firstPresented == null)
        {
            _firstPresented = (DateTime.Now - _processStart).TotalMilliseconds;
            log(string.Create(CultureInfo.InvariantCulture, $"frames: first presented {_firstPresented:F0} ms after the start"));
        }

        if (_pressAt != 0)
        {
            _answers.Add(Stopwatch.GetElapsedTime(_pressAt).TotalMilliseconds);
            _pressAt = 0;
            if (_answers.Count == 1)
            {
                // In wall-clock time, so a script that pressed the button can tell how long the answer took.
                log(string.Create(CultureInfo.InvariantCulture, $"frames: the first press was answered at {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()} (Unix time in ms)"));
            }
        }
    }

    /// <summary>A pointer event reached the game; the next presented frame answers a press (two in one frame get one answer).</summary>
    public void PressedIf(PointerEvent pointerEvent)
    {
        if (pointerEvent.Kind != PointerEventKind.Press)
        {
            return;
        }

        _presses++;
        if (_pressAt == 0)
        {
            _pressAt = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>One frame's work (stepping, uploading, drawing, presenting) took this long.</summary>
    public void Worked(long startTimestamp)
    {
        if (_frames++ == 0)
        {
            return;
        }

        double milliseconds = Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
        _longest = Math.Max(_longest, milliseconds);
        _long += milliseconds > LongFrameMilliseconds ? 1 : 0;
    }

    public string Report(long drawn, long spared)
    {
        string answers = _answers.Count == 0
            ? string.Create(CultureInfo.InvariantCulture, $"{_presses} presses reached the game, none answered yet")
            : string.Create(CultureInfo.InvariantCulture, $"{_presses} presses reached the game, answered after {Median(_answers):F1} ms (median), {_answers.Max():F1} ms at most");
        return string.Create(
            CultureInfo.InvariantCulture,
            $"frames: {_frames} stepped, {drawn} drawn, {spared} spared; after the first the longest took {_longest:F1} ms, {_long} over {LongFrameMilliseconds:F0} ms; {answers}");
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
