using System.Numerics;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;

namespace Quillmoor.UI.Desktop;

/// <summary>Something the keyboard's marker can stand on: an interface area or a board collider, where it was drawn in interface units.</summary>
internal readonly record struct FocusTarget(InterfaceHitArea? area, BoxCollider2D? collider, Vector2 centre, Vector2 size)
{
    public object key => (object?)area ?? collider!;
}
