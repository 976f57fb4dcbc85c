using System.Diagnostics;
using System.Globalization;
using Quillmoor.Platform;
using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// Reads the window's input between frames. Where the X connection can be watched, every button change is queued as
/// it arrives and one read a frame is enough; elsewhere Raylib keeps only the latest button state, so the poller
/// pumps the event queue about once a millisecond and hands every sample to the <see cref="PointerSampler"/>.
/// </summary>
internal sealed class InputPoller
{
    private static readonly TimeSpan _pollInterval = TimeSpan.FromMilliseconds(1);

    private X11PointerQueue? _queue;

    public PointerSampler Pointer { get; } = new();

    /// <summary>Back key presses since the game last took them.</summary>
    public int BackPresses { get; set; }

    public bool ScreenshotRequested { get; set; }

    /// <summary>F11 presses since the window last took them.</summary>
    public int FullscreenToggles { get; set; }

    /// <summary>Keys for the game since it last took them, in the order they went down.</summary>
    public List<KEY_COMMAND> KeyCommands { get; } = [];

    private long _samples;
    private long _lastSample;
    private long _longestGap;

    /// <summary>Starts queueing the pointer's events where the window's connection allows it; call once the window is open.</summary>
    public void WatchWindow() => _queue = X11EventHook.Install();

    /// <summary>Reads what the last event pump (ours or EndDrawing's) left in Raylib's state and in the queue.</summary>
    public void Sample()
    {
        long now = Stopwatch.GetTimestamp();
        if (_samples++ > 0)
        {
            _longestGap = Math.Max(_longestGap, now - _lastSample);
        }

        _lastSample = now;
        bool focused = Raylib.IsWindowFocused();
        if (_queue != null)
        {
            _queue.DrainInto(Pointer, focused);
        }
        else
        {
            var mouse = Raylib.GetMousePosition();
            Pointer.Sample(Raylib.IsMouseButtonDown(MouseButton.Left), mouse.X, mouse.Y, focused);
        }

        // The key queue keeps presses that were released again within the same pump.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.Escape)
            {
                BackPresses++;
            }
            else if (key == KeyboardKey.F12)
            {
                ScreenshotRequested = true;
            }
            else if (key == KeyboardKey.F11)
            {
                FullscreenToggles++;
            }
            else if (KeyMap.CommandOf(key, Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift)) is { } command)
            {
                KeyCommands.Add(command);
            }
        }

        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            if (KeyMap.CommandOf(character) is { } typed)
            {
                KeyCommands.Add(typed);
            }
        }
    }

    /// <summary>Pumps and samples the input once now, to split the long stretch of a frame's work.</summary>
    public void PollNow()
    {
        Raylib.PollInputEvents();
        Sample();
    }

    /// <summary>Waits until the timestamp is reached, reading the input at the end; without the queue, about once a millisecond meanwhile.</summary>
    public void PollUntil(long dueTimestamp)
    {
        while (true)
        {
            long remaining = dueTimestamp - Stopwatch.GetTimestamp();
            if (remaining <= 0)
            {
                return;
            }

            // Whole milliseconds: a shorter sleep rounds down to none and would spin the processor.
            Thread.Sleep(_queue == null ? _pollInterval : TimeSpan.FromMilliseconds(Math.Max(1, remaining * 1000 / Stopwatch.Frequency)));
            PollNow();
        }
    }

    /// <summary>Starts the gap figures afresh, so that the start-up frame (fonts, first textures) does not count.</summary>
    public void RestartGapFigures()
    {
        _samples = 0;
        _longestGap = 0;
    }

    /// <summary>How often the input was read: without the queue, a tap shorter than the longest gap could fall between two reads.</summary>
    public string PacingReport(int frames) =>
        string.Create(CultureInfo.InvariantCulture, $"input: {(_queue != null ? "every button change queued" : "sampled")}; {_samples} reads in {frames} frames after the first ({_samples / (double)Math.Max(frames, 1):F1} a frame), longest gap {_longestGap * 1000.0 / Stopwatch.Frequency:F1} ms");
}
