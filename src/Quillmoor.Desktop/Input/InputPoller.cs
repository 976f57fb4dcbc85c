using System.Diagnostics;
using System.Globalization;
using Quillmoor.Platform;
using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// Reads the window's input between frames: Raylib keeps only the latest button state, so the poller
/// pumps the event queue about once a millisecond and hands every sample to the <see cref="PointerSampler"/>.
/// </summary>
internal sealed class InputPoller
{
    private static readonly TimeSpan _pollInterval = TimeSpan.FromMilliseconds(1);

    public PointerSampler pointer { get; } = new();

    /// <summary>Back key presses since the game last took them.</summary>
    public int backPresses { get; set; }

    public bool screenshotRequested { get; set; }

    /// <summary>F11 presses since the window last took them.</summary>
    public int fullscreenToggles { get; set; }

    /// <summary>Keys for the game since it last took them, in the order they went down.</summary>
    public List<KEY_COMMAND> keyCommands { get; } = [];

    private long _samples;
    private long _lastSample;
    private long _longestGap;

    /// <summary>Reads what the last event pump (ours or EndDrawing's) left in Raylib's state.</summary>
    public void sample()
    {
        long now = Stopwatch.GetTimestamp();
        if (_samples++ > 0)
        {
            _longestGap = Math.Max(_longestGap, now - _lastSample);
        }

        _lastSample = now;
        var mouse = Raylib.GetMousePosition();
        pointer.sample(Raylib.IsMouseButtonDown(MouseButton.Left), mouse.X, mouse.Y, Raylib.IsWindowFocused());

        // The key queue keeps presses that were released again within the same pump.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.Escape)
            {
                backPresses++;
            }
            else if (key == KeyboardKey.F12)
            {
                screenshotRequested = true;
            }
            else if (key == KeyboardKey.F11)
            {
                fullscreenToggles++;
            }
            else if (KeyMap.commandOf(key, Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift)) is { } command)
            {
                keyCommands.Add(command);
            }
        }

        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            if (KeyMap.commandOf(character) is { } typed)
            {
                keyCommands.Add(typed);
            }
        }
    }

    /// <summary>Pumps and samples the input once now, to split the long stretch of a frame's work.</summary>
    public void pollNow()
    {
        Raylib.PollInputEvents();
        sample();
    }

    /// <summary>Pumps and samples the input until the timestamp is reached, sleeping in between.</summary>
    public void pollUntil(long dueTimestamp)
    {
        while (true)
        {
            long remaining = dueTimestamp - Stopwatch.GetTimestamp();
            if (remaining <= 0)
            {
                return;
            }

            // Whole milliseconds: a shorter sleep rounds down to none and would spin the processor.
            Thread.Sleep(_pollInterval);
            pollNow();
        }
    }

    /// <summary>Starts the gap figures afresh, so that the start-up frame (fonts, first textures) does not count.</summary>
    public void restartGapFigures()
    {
        _samples = 0;
        _longestGap = 0;
    }

    /// <summary>How often the input was read: a tap shorter than the longest gap could fall between two reads.</summary>
    public string pacingReport(int frames) =>
        string.Create(CultureInfo.InvariantCulture, $"input: {_samples} samples in {frames} frames after the first ({_samples / (double)Math.Max(frames, 1):F1} a frame), longest gap {_longestGap * 1000.0 / Stopwatch.Frequency:F1} ms");
}
