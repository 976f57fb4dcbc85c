using System.Numerics;
using Quillmoor.Engine.Cameras;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Tutorial;

/// <summary>
/// A step's highlight: the screen dimmed around a clear window, by four veils that take no touch. The window is
/// moved to where the step's target stands, which for a place on the board depends on the window's shape.
/// </summary>
public sealed class TutorialSpotlight : Component
{
    public InterfaceSprite? top { get; set; }

    public InterfaceSprite? bottom { get; set; }

    public InterfaceSprite? left { get; set; }

    public InterfaceSprite? right { get; set; }

    /// <summary>The clear window's size around the target.</summary>
    public Vector2 size { get; set; }

    /// <summary>The clear window, in interface units.</summary>
    public ClipRect window { get; private set; }

    public void place(Vector2 target)
    {
        window = new ClipRect(target.X, target.Y, size.X, size.Y);
        var half = new Vector2(ScreenLayout.CanvasWidth, ScreenLayout.CanvasHeight) / 2f;
        var low = target - (size / 2f);
        var high = target + (size / 2f);
        veil(top, new Vector2(-half.X, high.Y), half);
        veil(bottom, -half, new Vector2(half.X, low.Y));
        veil(left, new Vector2(-half.X, low.Y), new Vector2(low.X, high.Y));
        veil(right, new Vector2(high.X, low.Y), new Vector2(half.X, high.Y));
    }

    private static void veil(InterfaceSprite? sprite, Vector2 from, Vector2 to)
    {
        if (sprite == null)
        {
            return;
        }

        sprite.Size = Vector2.Max(to - from, Vector2.Zero);
        sprite.Owner.LocalPosition = new Vector3((from + to) / 2f, 0f);
    }
}
