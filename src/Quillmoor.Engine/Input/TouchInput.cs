using System.Numerics;

namespace Quillmoor.Engine.Input;

/// <summary>
/// Turns the host's queued pointer events into touch 0, one phase change a frame: a press gives Began, moves while
/// held give Moved (several moves of one frame merge into one), a frame without events while held gives Stationary,
/// a release gives Ended, and the next frame has no touch. An event that would be a second change in the same frame
/// waits for the next one, so a press and release queued within one frame give Began, then Ended a frame later:
/// a tap is never lost. The back key counts in the frame after it went down.
/// </summary>
public sealed class TouchInput
{
    private readonly Queue<PointerEvent> _queue = new();
    private bool _isDown;
    private bool _endedLastFrame;
    private bool _backQueued;
    private Vector2 _position;

    /// <summary>1 while a finger is down and in the frame it lifts; else 0.</summary>
    public int TouchCount { get; private set; }

    /// <summary>Touch 0; meaningful while <see cref="TouchCount"/> is 1.</summary>
    public Touch Touch { get; private set; }

    public bool BackPressed { get; private set; }

    /// <summary>The last pointer position, even with no touch (window pixels).</summary>
    public Vector2 PointerPosition => _position;

    public void Enqueue(PointerEvent pointerEvent) => _queue.Enqueue(pointerEvent);

    public void PressBack() => _backQueued = true;

    internal void Step()
    {
        BackPressed = _backQueued;
        _backQueued = false;
        if (_endedLastFrame)
        {
            _endedLastFrame = false;
            TouchCount = 0;
        }

        var previous = _position;
        TouchPhase? phase = null;
        while (_queue.Count > 0)
        {
            var next = _queue.Peek();
            var point = new Vector2(next.X, next.Y);
            if (next.Kind == PointerEventKind.Move)
            {
                _queue.Dequeue();
                _position = point;
                if (_isDown)
                {
                    phase = TouchPhase.Moved;
                }

                continue;
            }

            bool changes = next.Kind == PointerEventKind.Press ? !_isDown : _isDown;
            if (!changes)
            {
                // A press while down or a release while up repeats the state: nothing happens.
                _queue.Dequeue();
                continue;
            }

            if (phase != null)
            {
                break;
            }

            _queue.Dequeue();
            _position = point;
            _isDown = next.Kind == PointerEventKind.Press;
            phase = _isDown ? TouchPhase.Began : TouchPhase.Ended;
            break;
        }

        if (phase == null && _isDown)
        {
            phase = TouchPhase.Stationary;
        }

        if (phase is { } current)
        {
            TouchCount = 1;
            var delta = current == TouchPhase.Began ? Vector2.Zero : _position - previous;
            Touch = new Touch(current, _position, delta);
            _endedLastFrame = current == TouchPhase.Ended;
        }
    }
}
