namespace Quillmoor.Desktop.Input;

/// <summary>
/// The left button's changes and the pointer's moves as the X server sent them to the window, kept in order until
/// the loop takes them: a press and its release that arrive between two reads both reach the game.
/// </summary>
internal sealed class X11PointerQueue
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;
    public const int MotionNotify = 6;

    private const uint LeftButton = 1;
    private const uint LeftButtonMask = 1 << 8;

    private readonly List<(bool down, float x, float y)> _changes = [];
    private readonly object _gate = new();
    private (bool down, float x, float y) _last;

    /// <summary>Keeps one X event of the window: what it says of the left button and where the pointer was.</summary>
    /// <param name="type">The event's type.</param>
    /// <param name="state">The buttons and keys held just before it.</param>
    /// <param name="button">The button of a press or release.</param>
    public void Add(int type, uint state, uint button, int x, int y)
    {
        bool? down = type switch
        {
            ButtonPress when button == LeftButton => true,
            ButtonRelease when button == LeftButton => false,
            MotionNotify => (state & LeftButtonMask) != 0,
            _ => null,
        };
        if (down is not bool isDown)
        {
            return;
        }

        lock (_gate)
        {
            _changes.Add((isDown, x, y));
        }
    }

    /// <summary>Hands every change since the last call to the sampler, oldest first, then tells it whether the window has the focus.</summary>
    public void DrainInto(PointerSampler sampler, bool focused)
    {
        lock (_gate)
        {
            foreach (var change in _changes)
            {
                sampler.Sample(change.down, change.x, change.y, focused);
                _last = change;
            }

            _changes.Clear();
        }

        sampler.Sample(_last.down, _last.x, _last.y, focused);
    }
}
