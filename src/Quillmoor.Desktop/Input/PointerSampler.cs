using Quillmoor.Engine.Input;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// Turns samples of the mouse (taken about once a millisecond) into touch 0's pointer events, so a tap
/// shorter than a frame still reaches the game as a press and a release. Every press ends: losing
/// the window's focus while the button is down releases it where it was last seen.
/// </summary>
public sealed class PointerSampler
{
    private readonly List<PointerEvent> _pending = [];
    private bool _down;
    private bool _focused = true;

    // After a release forced by focus loss the button may still be held; it must go up before it presses again.
    private bool _waitingForButtonUp;
    private float _x;
    private float _y;

    public bool IsDown => _down;

    public void Sample(bool buttonDown, float x, float y, bool focused)
    {
        bool lostFocus = _focused && !focused;
        _focused = focused;
        if (lostFocus && _down)
        {
            _pending.Add(new PointerEvent(PointerEventKind.Release, _x, _y));
            _down = false;
            _waitingForButtonUp = buttonDown;
            return;
        }

        if (_waitingForButtonUp)
        {
            _waitingForButtonUp = buttonDown;
            return;
        }

        if (buttonDown && !_down)
        {
            _pending.Add(new PointerEvent(PointerEventKind.Press, x, y));
        }
        else if (buttonDown && (x != _x || y != _y))
        {
            _pending.Add(new PointerEvent(PointerEventKind.Move, x, y));
        }
        else if (!buttonDown && _down)
        {
            _pending.Add(new PointerEvent(PointerEventKind.Release, x, y));
        }

        _down = buttonDown;
        _x = x;
        _y = y;
    }

    /// <summary>Hands the events gathered since the last call over, oldest first.</summary>
    public void DrainInto(Action<PointerEvent> receive)
    {
        foreach (var pointerEvent in _pending)
        {
            receive(pointerEvent);
        }

        _pending.Clear();
    }
}
