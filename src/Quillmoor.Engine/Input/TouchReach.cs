using System.Numerics;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Input;

/// <summary>
/// What a touch beginning at a window pixel would reach, by the same tests the real touch goes through: the
/// interface's topmost area drawn last frame, and, unless that area keeps touches from the world, the colliders the
/// world's touch ray cast finds there, topmost first.
/// </summary>
public readonly record struct TouchReach(Vector2 Screen, Vector2 InterfacePoint, Vector2 WorldPoint, InterfaceHitArea? Area, IReadOnlyList<BoxCollider2D> WorldHits)
{
    /// <summary>Whether the world sees the touch at all (no blocking interface area is on top).</summary>
    public bool ReachesWorld => Area is not { BlocksTouches: true };
}
