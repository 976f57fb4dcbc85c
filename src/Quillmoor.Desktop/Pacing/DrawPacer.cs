using System.Diagnostics;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Desktop.Pacing;

/// <summary>
/// Decides whether the loop draws a frame. A frame that would look like the last one drawn is not drawn; a
/// window without focus draws at most <see cref="UnfocusedFramesPerSecond"/> frames a second and a minimised one
/// none. The game steps on regardless: this only spares the drawing.
/// </summary>
internal sealed class DrawPacer
{
    public const int UnfocusedFramesPerSecond = 10;

    private readonly RenderListCopy _lastDrawn = new();
    private long? _lastDrawnAt;

    /// <summary>Frames drawn and frames spared so far.</summary>
    public long Drawn { get; private set; }

    public long Spared { get; private set; }

    /// <param name="items">The frame's render list.</param>
    /// <param name="focused">Whether the window has the input focus.</param>
    /// <param name="minimized">Whether the window is minimised.</param>
    /// <param name="changedBeside">Something the list does not show changed (a picture became ready, the window was resized).</param>
    /// <param name="required">The frame must be drawn now (a screenshot or a screen read waits for it).</param>
    /// <param name="now">The <see cref="Stopwatch"/> timestamp of the frame.</param>
    public bool ShouldDraw(ReadOnlySpan<RenderItem> items, bool focused, bool minimized, bool changedBeside, bool required, long now)
    {
        bool draw = required || (!minimized && (changedBeside || !_lastDrawn.SameAs(items)) && (focused || _lastDrawnAt == null || now - _lastDrawnAt >= Stopwatch.Frequency / UnfocusedFramesPerSecond));
        if (!draw)
        {
            Spared++;
            return false;
        }

        _lastDrawn.Keep(items);
        _lastDrawnAt = now;
        Drawn++;
        return true;
    }
}
