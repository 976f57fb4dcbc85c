using System.Numerics;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// The 2D colliders of one engine: point ray casts and, once a frame after the updates, overlap enter/exit callbacks.
/// </summary>
public sealed class Physics2D
{
    private readonly List<BoxCollider2D> _colliders = [];
    private HashSet<long> _touching = [];
    private HashSet<long> _stillTouching = [];
    private readonly List<(BoxCollider2D a, BoxCollider2D b, bool enter)> _events = [];
    private readonly Dictionary<int, BoxCollider2D> _byId = [];
    private (Vector2 centre, Vector2 size, bool live)[] _boxes = new (Vector2, Vector2, bool)[64];
    private int _nextId;

    public int ColliderCount => _colliders.Count;

    /// <summary>Every live collider whose layer is in the mask, in the order they were made.</summary>
    public void LiveColliders(int layerMask, List<BoxCollider2D> into)
    {
        into.Clear();
        foreach (var collider in _colliders)
        {
            if (collider.IsLive && (layerMask & (1 << collider.Layer)) != 0)
            {
                into.Add(collider);
            }
        }
    }

    /// <summary>The layers a touch on the world reaches (the game's touch ray cast); every layer until the game says.</summary>
    public int TouchLayers { get; set; } = ~0;

    /// <summary>
    /// A zero-length ray at a world point: every live collider whose box holds the point and whose layer is in the
    /// mask, highest <see cref="BoxCollider2D.SortingOrder"/> first, then the most recently created first.
    /// </summary>
    public BoxCollider2D[] RaycastAll(Vector2 point, int layerMask)
    {
        var hits = new List<BoxCollider2D>();
        foreach (var collider in _colliders)
        {
            if (collider.IsLive && (layerMask & (1 << collider.Layer)) != 0 && collider.ContainsPoint(point))
            {
                hits.Add(collider);
            }
        }

        hits.Sort(static (a, b) =>
        {
            int order = b.SortingOrder.CompareTo(a.SortingOrder);
            return order != 0 ? order : b.Serial.CompareTo(a.Serial);
        });
        return [.. hits];
    }

    /// <summary>The ray cast a touch on the world makes: <see cref="RaycastAll"/> on the <see cref="TouchLayers"/>.</summary>
    public BoxCollider2D[] RaycastTouch(Vector2 point) => RaycastAll(point, TouchLayers);

    internal int Add(BoxCollider2D collider)
    {
        _colliders.Add(collider);
        int id = ++_nextId;
        _byId[id] = collider;
        return id;
    }

    internal void Remove(BoxCollider2D collider)
    {
        _colliders.Remove(collider);
        _byId.Remove(collider.Id);
        _stillTouching.Clear();
        foreach (long pair in _touching)
        {
            var (low, high) = Split(pair);
            if (low == collider.Id || high == collider.Id)
            {
                _stillTouching.Add(pair);
                var other = _byId.GetValueOrDefault(low == collider.Id ? high : low);
                other?.OverlapExit?.Invoke(collider);
            }
        }

        _touching.ExceptWith(_stillTouching);
        _stillTouching.Clear();
    }

    internal void Step()
    {
        _stillTouching.Clear();
        int count = _colliders.Count;
        if (_boxes.Length < count)
        {
            Array.Resize(ref _boxes, count * 2);
        }

        for (int i = 0; i < count; i++)
        {
            var collider = _colliders[i];
            bool live = collider.IsLive;
            var (centre, size) = live ? collider.Bounds : default;
            _boxes[i] = (centre, size, live);
        }

        for (int i = 0; i < count; i++)
        {
            var a = _colliders[i];
            var (centreA, sizeA, liveA) = _boxes[i];
            if (!liveA)
            {
                continue;
            }

            for (int j = i + 1; j < count; j++)
            {
                var b = _colliders[j];
                var (centreB, sizeB, liveB) = _boxes[j];
                if ((!a.ReportsOverlaps && !b.ReportsOverlaps) || !liveB)
                {
                    continue;
                }

                if (MathF.Abs(centreA.X - centreB.X) * 2f < sizeA.X + sizeB.X && MathF.Abs(centreA.Y - centreB.Y) * 2f < sizeA.Y + sizeB.Y)
                {
                    long pair = Pair(a.Id, b.Id);
                    _stillTouching.Add(pair);
                    if (!_touching.Contains(pair))
                    {
                        _events.Add((a, b, true));
                    }
                }
            }
        }

        foreach (long pair in _touching)
        {
            if (!_stillTouching.Contains(pair))
            {
                var (low, high) = Split(pair);
                if (_byId.TryGetValue(low, out var a) && _byId.TryGetValue(high, out var b))
                {
                    _events.Add((a, b, false));
                }
            }
        }

        // Swapping the sets keeps the frame free of allocation.
        (_touching, _stillTouching) = (_stillTouching, _touching);
        _stillTouching.Clear();

        // Callbacks run after the sweep so they may move, switch off or destroy colliders safely.
        for (int i = 0; i < _events.Count; i++)
        {
            var (a, b, enter) = _events[i];
            if (enter)
            {
                a.OverlapEnter?.Invoke(b);
                b.OverlapEnter?.Invoke(a);
            }
            else
            {
                a.OverlapExit?.Invoke(b);
                b.OverlapExit?.Invoke(a);
            }
        }

        _events.Clear();
    }

    private static long Pair(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private static (int low, int high) Split(long pair) => ((int)(pair >> 32), (int)(pair & 0xffffffff));
}
