using System.Numerics;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Engine.Interface;

/// <summary>
/// A rectangle of the interface that touch 0 can land on, in interface units on its object. The topmost area under
/// a touch that begins receives it: higher <see cref="Depth"/> first, then the one drawn later (later in the
/// hierarchy). On its own it is a touch blocker (popups lay one over the screen); buttons and scroll views extend it.
/// </summary>
public class InterfaceHitArea : Component
{
    /// <summary>Size before the object's scale; none means the size of an interface sprite on the same object.</summary>
    public Vector2? Size { get; set; }

    public Vector2 Offset { get; set; }

    public int Depth { get; set; }

    /// <summary>Whether a touch that begins here is kept from the board (see <see cref="InterfaceInput.TouchBeganOnInterface"/>).</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>The size before the object's scale.</summary>
    public Vector2 EffectiveSize => Size ?? Owner.GetComponent<InterfaceSprite>()?.EffectiveSize ?? Vector2.Zero;

    internal void Press(Vector2 point) => OnPress(point);

    internal void Drag(Vector2 point, Vector2 delta) => OnDrag(point, delta);

    internal void Release(Vector2 point, bool isOver) => OnRelease(point, isOver);

    internal void Cancel() => OnCancel();

    /// <summary>A touch began on this area (interface point).</summary>
    protected virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The touch that began here moved by <paramref name="delta"/> interface units.</summary>
    protected virtual void OnDrag(Vector2 point, Vector2 delta)
    {
    }

    /// <summary>The touch that began here ended; <paramref name="isOver"/> tells whether it ended inside the area.</summary>
    protected virtual void OnRelease(Vector2 point, bool isOver)
    {
    }

    /// <summary>Another area (a scroll view) took the touch over.</summary>
    protected virtual void OnCancel()
    {
    }
}
