using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;
using Quillmoor.Platform;

namespace Quillmoor.UI.Desktop;

/// <summary>
/// Plays the game from the keyboard the way a finger would: a marker moves over what can be tapped (arrows, Tab), and
/// Enter taps where it stands, as a touch there, so whatever lies on top decides, as for a finger. A crop is picked up
/// by Enter and put down by Enter on another cell, as a drag from one to the other. The other keys go through
/// <see cref="KeyRouting"/>. A touch of the real pointer hides the marker.
/// </summary>
public sealed class KeyFocusManager : Component
{
    /// <summary>Frames a keyboard drag takes from the crop to the cell.</summary>
    public const int dragSteps = 8;

    private const float lostReach = 24f;
    private const int lostPatience = 60;

    private readonly Queue<KEY_COMMAND> _commands = new();
    private readonly Queue<PointerEvent> _touches = new();
    private object? _focus;
    private BoxCollider2D? _held;
    private Vector2 _lastCentre;
    private long _lastFedFrame = -10;
    private long _frame;

    // Frames the marker has looked for its target again after it went (a merged crop, a closed popup's button).
    private int _lostFrames;

    /// <summary>The marker's four corners; the held crop's ring.</summary>
    public FocusRing? marker { get; set; }

    public FocusRing? heldRing { get; set; }

    /// <summary>What the marker stands on (an interface area or a board collider), or none while it is hidden.</summary>
    public object? focus => _focus;

    /// <summary>The crop picked up by the keyboard, or none.</summary>
    public BoxCollider2D? held => _held;

    /// <summary>Whether keyboard touches are still being played out.</summary>
    public bool isTouching => _touches.Count > 0;

    public void press(KEY_COMMAND command) => _commands.Enqueue(command);

    /// <summary>A tap where the object is drawn, as a finger would make it; none when something else would take it.</summary>
    public bool tap(SceneObject? target)
    {
        if (target?.GetComponent<InterfaceHitArea>() is not { } area || Runtime.Interface.DrawnRect(area) is not { } drawn)
        {
            return false;
        }

        var screen = Runtime.Cameras.InterfaceToScreen(new Vector2(drawn.X, drawn.Y));
        if (Runtime.ReachAt(screen).Area != area)
        {
            return false;
        }

        touchAt(screen, screen, 0);
        return true;
    }

    protected override void Update(float deltaSeconds)
    {
        _frame++;
        if (_touches.TryDequeue(out var touch))
        {
            Runtime.Input.Enqueue(touch);
            _lastFedFrame = _frame;
        }
        else if (Runtime.Input.TouchCount > 0 && Runtime.Input.Touch.Phase == TouchPhase.Began && _frame - _lastFedFrame > 2)
        {
            // The player took the pointer: the marker steps aside until the next key.
            _focus = null;
            _held = null;
        }

        while (_touches.Count == 0 && _commands.TryDequeue(out var command))
        {
            handle(command);
        }

        if (_held is { IsLive: false })
        {
            _held = null;
        }

        show();
    }

    private void handle(KEY_COMMAND command)
    {
        switch (command)
        {
            case KEY_COMMAND.FOCUS_UP:
                move(Vector2.UnitY);
                break;
            case KEY_COMMAND.FOCUS_DOWN:
                move(-Vector2.UnitY);
                break;
            case KEY_COMMAND.FOCUS_LEFT:
                move(-Vector2.UnitX);
                break;
            case KEY_COMMAND.FOCUS_RIGHT:
                move(Vector2.UnitX);
                break;
            case KEY_COMMAND.FOCUS_NEXT:
                jump(1);
                break;
            case KEY_COMMAND.FOCUS_PREVIOUS:
                jump(-1);
                break;
            case KEY_COMMAND.PRESS:
                pressFocus();
                break;
            default:
                KeyRouting.run(command, this);
                break;
        }
    }

    private List<FocusTarget> targets() => FocusTargets.collect(Runtime, _held != null);

    private FocusTarget? current(List<FocusTarget> all)
    {
        foreach (var target in all)
        {
            if (target.key == _focus)
            {
                return target;
            }
        }

        return null;
    }

    private void move(Vector2 direction)
    {
        var all = targets();
        var here = current(all);
        if (here is { area: VolumeSlider slider } && direction.Y == 0f)
        {
            slider.step((int)direction.X * VolumeSlider.keyStep);
            return;
        }

        var next = here is { } from
            ? FocusMoves.toward(all, from.centre, _focus, direction) ?? (scroll(from, direction) ? from : null)
            : FocusMoves.nearest(all, _lastCentre);
        if (next is { } found)
        {
            focusOn(found);
        }
    }

    private void jump(int step)
    {
        if (FocusMoves.next(targets(), _focus, step) is { } found)
        {
            focusOn(found);
        }
    }

    private void focusOn(FocusTarget target)
    {
        _focus = target.key;
        _lastCentre = target.centre;
    }

    // At the edge of a list, up and down scroll the list the marker stands in.
    private static bool scroll(FocusTarget from, Vector2 direction)
    {
        if (direction.Y == 0f || from.area == null)
        {
            return false;
        }

        for (var node = from.area.Owner.Parent; node != null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is { IsLive: true, Overflow: > 0f } view)
            {
                float step = from.size.Y / view.Overflow;
                view.Value += direction.Y < 0f ? step : -step;
                return true;
            }
        }

        return false;
    }

    private void pressFocus()
    {
        var all = targets();
        if (current(all) is not { } here)
        {
            if (FocusMoves.nearest(all, _lastCentre) is { } first)
            {
                focusOn(first);
            }

            return;
        }

        if (here.area is VolumeSlider)
        {
            return;
        }

        var screen = Runtime.Cameras.InterfaceToScreen(here.centre);
        if (_held is { } crop)
        {
            _held = null;
            var from = Runtime.Cameras.WorldToScreen(crop.Bounds.centre);
            if (!crop.ContainsPoint(Runtime.Cameras.ScreenToWorld(screen)))
            {
                touchAt(from, screen, dragSteps);
            }

            _focus = crop;
            _lastCentre = here.centre;
            return;
        }

        if (here.collider?.Owner.GetComponent<CropManager>() != null)
        {
            // Picked up: the marker goes on to the cells, starting where the crop stands.
            _held = here.collider;
            var cells = targets();
            if (FocusMoves.nearest(cells, here.centre) is { } cell)
            {
                focusOn(cell);
            }

            return;
        }

        touchAt(screen, screen, 0);
    }

    // A press at one window pixel, moves toward the other, and a release there: one event a frame.
    private void touchAt(Vector2 from, Vector2 to, int steps)
    {
        _touches.Enqueue(new PointerEvent(PointerEventKind.Press, from.X, from.Y));
        for (int step = 1; step <= steps; step++)
        {
            var at = Vector2.Lerp(from, to, step / (float)steps);
            _touches.Enqueue(new PointerEvent(PointerEventKind.Move, at.X, at.Y));
        }

        _touches.Enqueue(new PointerEvent(PointerEventKind.Release, to.X, to.Y));
    }

    // A target that went (a crop merged, a popup rebuilt) is looked for again where it stood, for a second.
    private void show()
    {
        var all = _focus == null && _held == null ? [] : targets();
        var here = current(all);
        if (here == null && _focus != null)
        {
            here = all.Where(target => Vector2.Distance(target.centre, _lastCentre) < lostReach).Cast<FocusTarget?>().FirstOrDefault();
            if (here is { } again)
            {
                focusOn(again);
            }
            else if (++_lostFrames > lostPatience)
            {
                _focus = null;
            }
        }

        if (here != null)
        {
            _lostFrames = 0;
        }

        marker?.place(here);
        heldRing?.place(_held is { } crop ? FocusTargets.ofCollider(Runtime, crop) : null);
    }
}
