using System.Numerics;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// An axis-aligned box in world units on the owner's position (size and offset scaled by the object's world scale;
/// rotation is ignored). Ray casts find it on its layer; overlap callbacks fire for pairs where at least one of the
/// two colliders reports overlaps.
/// </summary>
public sealed class BoxCollider2D : Component
{
    private int _layer;

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>0..31; ray casts select layers with a bit mask (layer 5 is mask 32).</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = Math.Clamp(value, 0, 31);
    }

    /// <summary>Whether this collider looks for overlaps with others (a moving body); off by default.</summary>
    public bool ReportsOverlaps { get; set; }

    /// <summary>Another collider started overlapping this one.</summary>
    public Action<BoxCollider2D>? OverlapEnter { get; set; }

    /// <summary>Another collider stopped overlapping this one (moved away, switched off or destroyed).</summary>
    public Action<BoxCollider2D>? OverlapExit { get; set; }

    /// <summary>The owner's name, as the ray cast reports it.</summary>
    public string Name => Owner.Name;

    /// <summary>The draw order that ray casts use: the sorting order of a world sprite on the same object, else 0.</summary>
    public int SortingOrder => Owner.GetComponent<WorldSprite>()?.SortingOrder ?? 0;

    internal int Id { get; private set; }

    /// <summary>The world box: centre and full size.</summary>
    public (Vector2 centre, Vector2 size) Bounds
    {
        get
        {
            var world = Owner.World;
            var scale = new Vector2(MathF.Abs(world.Scale.X), MathF.Abs(world.Scale.Y));
            var centre = new Vector2(world.Position.X, world.Position.Y) + Offset * new Vector2(world.Scale.X, world.Scale.Y);
            return (centre, Size * scale);
        }
    }

    public bool ContainsPoint(Vector2 point)
    {
        var (centre, size) = Bounds;
        return MathF.Abs(point.X - centre.X) <= size.X * 0.5f && MathF.Abs(point.Y - centre.Y) <= size.Y * 0.5f;
    }

    protected override void Awake() => Id = Runtime.Physics.Add(this);

    protected override void OnDestroy() => Runtime.Physics.Remove(this);
}
