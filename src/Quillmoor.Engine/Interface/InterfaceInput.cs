using System.Numerics;
using Quillmoor.Engine.Cameras;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Interface;

/// <summary>
/// Routes touch 0 to the interface before the components step: the topmost hit area under a beginning touch gets
/// the press, its drags and its release. Hit tests use the geometry of the last drawn frame (what the player saw).
/// </summary>
public sealed class InterfaceInput
{
    /// <summary>Interface units a press inside a scroll view may move before the scroll view takes it over.</summary>
    public const float DragThreshold = 12f;

    private readonly List<HitRecord> _records = [];
    private Vector2 _pressPoint;
    private Vector2 _lastPoint;

    /// <summary>The area holding the current touch, or none.</summary>
    public InterfaceHitArea? Pressed { get; private set; }

    /// <summary>
    /// The current touch (through its ended frame) began on an area that blocks touches: the board should ignore it.
    /// False while there is no touch.
    /// </summary>
    public bool TouchBeganOnInterface { get; private set; }

    /// <summary>Whether buttons play their click sounds (the game's effects switch).</summary>
    public bool PlaysClickSounds { get; set; } = true;

    /// <summary>The topmost area drawn last frame under an interface point, or none.</summary>
    public InterfaceHitArea? HitTest(Vector2 point)
    {
        HitRecord? best = null;
        foreach (var record in _records)
        {
            if (record.Area.IsLive && record.Contains(point.X, point.Y) && (best is not { } b || IsAbove(record, b)))
            {
                best = record;
            }
        }

        return best?.Area;
    }

    /// <summary>Every live area drawn last frame under an interface point, topmost first, into <paramref name="into"/>.</summary>
    public void HitTestAll(Vector2 point, List<InterfaceHitArea> into)
    {
        into.Clear();
        var hits = new List<HitRecord>();
        foreach (var record in _records)
        {
            if (record.Area.IsLive && record.Contains(point.X, point.Y))
            {
                hits.Add(record);
            }
        }

        hits.Sort(static (a, b) => IsAbove(a, b) ? -1 : IsAbove(b, a) ? 1 : 0);
        foreach (var hit in hits)
        {
            into.Add(hit.Area);
        }
    }

    /// <summary>
    /// The part of the area the player saw last frame (its rectangle cut to its scroll views), in interface units;
    /// none when it was not drawn or nothing of it showed.
    /// </summary>
    public ClipRect? DrawnRect(InterfaceHitArea area)
    {
        foreach (var record in _records)
        {
            if (record.Area == area)
            {
                var shown = record.Clip is { } clip ? record.Rect.Intersect(clip) : record.Rect;
                return shown.Width > 0f && shown.Height > 0f ? shown : null;
            }
        }

        return null;
    }

    /// <summary>Every live area drawn last frame with what showed of it (cut to its scroll views), in drawing order.</summary>
    public void DrawnAreas(List<(InterfaceHitArea area, ClipRect shown)> into)
    {
        into.Clear();
        foreach (var record in _records)
        {
            var shown = record.Clip is { } clip ? record.Rect.Intersect(clip) : record.Rect;
            if (record.Area.IsLive && shown.Width > 0f && shown.Height > 0f)
            {
                into.Add((record.Area, shown));
            }
        }
    }

    internal void BeginRecording() => _records.Clear();

    internal void Record(InterfaceHitArea area, in WorldTransform world, ClipRect? clip)
    {
        var size = area.EffectiveSize;
        var rect = new ClipRect(
            world.Position.X + area.Offset.X * world.Scale.X,
            world.Position.Y + area.Offset.Y * world.Scale.Y,
            size.X * MathF.Abs(world.Scale.X),
            size.Y * MathF.Abs(world.Scale.Y));
        _records.Add(new HitRecord(area, rect, clip, _records.Count));
    }

    internal void Handle(TouchInput input, CameraRig cameras)
    {
        if (input.TouchCount == 0)
        {
            TouchBeganOnInterface = false;
            Pressed = null;
            return;
        }

        var touch = input.Touch;
        var point = cameras.ScreenToInterface(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Pressed = HitTest(point);
                TouchBeganOnInterface = Pressed is { BlocksTouches: true };
                _pressPoint = point;
                _lastPoint = point;
                Pressed?.Press(point);
                break;
            case TouchPhase.Moved:
                Drag(point);
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                var released = Pressed;
                Pressed = null;
                if (released is { IsLive: true })
                {
                    released.Release(point, touch.Phase == TouchPhase.Ended && IsOver(released, point));
                }

                break;
        }
    }

    private static bool IsAbove(in HitRecord a, in HitRecord b) => a.Area.Depth != b.Area.Depth ? a.Area.Depth > b.Area.Depth : a.Order > b.Order;

    private static ScrollView? EnclosingScrollView(InterfaceHitArea area)
    {
        for (var node = area.Owner.Parent; node != null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is { } view)
            {
                return view;
            }
        }

        return null;
    }

    private void Drag(Vector2 point)
    {
        var delta = point - _lastPoint;
        _lastPoint = point;
        if (Pressed is not { IsLive: true } pressed)
        {
            return;
        }

        if (pressed is not ScrollView && Vector2.Distance(point, _pressPoint) > DragThreshold && EnclosingScrollView(pressed) is { IsLive: true } view)
        {
            pressed.Cancel();
            Pressed = view;
            view.Drag(point, point - _pressPoint);
            return;
        }

        pressed.Drag(point, delta);
    }

    private bool IsOver(InterfaceHitArea area, Vector2 point)
    {
        foreach (var record in _records)
        {
            if (record.Area == area)
            {
                return record.Contains(point.X, point.Y);
            }
        }

        return false;
    }
}
