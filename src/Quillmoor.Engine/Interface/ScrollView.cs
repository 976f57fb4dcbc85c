using System.Numerics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Interface;

/// <summary>
/// A vertical scroll view: a viewport (its hit area) that clips everything under its object, and a content object
/// that a drag moves up and down. The content's local y runs from <see cref="TopY"/> (value 0) to
/// <see cref="TopY"/> + the overflow (value 1). A drag that starts on a button inside takes over once it moves
/// further than the drag threshold.
/// </summary>
public sealed class ScrollView : InterfaceHitArea
{
    public SceneObject? Content { get; set; }

    /// <summary>Height of the content in interface units.</summary>
    public float ContentHeight { get; set; }

    /// <summary>The content's local y when scrolled to the top.</summary>
    public float TopY { get; set; }

    /// <summary>How far the content can move: its height beyond the viewport's.</summary>
    public float Overflow => Math.Max(0f, ContentHeight - EffectiveSize.Y);

    /// <summary>Scroll position, 0 at the top, 1 at the bottom.</summary>
    public float Value
    {
        get => Content == null || Overflow <= 0f ? 0f : Math.Clamp((Content.LocalPosition.Y - TopY) / Overflow, 0f, 1f);
        set => MoveTo(TopY + Math.Clamp(value, 0f, 1f) * Overflow);
    }

    /// <summary>Back to the top.</summary>
    public void ResetPosition() => Value = 0f;

    internal ClipRect Viewport(in WorldTransform world)
    {
        var size = EffectiveSize;
        return new ClipRect(
            world.Position.X + Offset.X * world.Scale.X,
            world.Position.Y + Offset.Y * world.Scale.Y,
            size.X * MathF.Abs(world.Scale.X),
            size.Y * MathF.Abs(world.Scale.Y));
    }

    protected override void OnDrag(Vector2 point, Vector2 delta)
    {
        if (Content != null)
        {
            float scaleY = Owner.WorldScale.Y;
            MoveTo(Content.LocalPosition.Y + (scaleY == 0f ? 0f : delta.Y / scaleY));
        }
    }

    private void MoveTo(float y)
    {
        if (Content != null)
        {
            var position = Content.LocalPosition;
            Content.LocalPosition = position with { Y = Math.Clamp(y, TopY, TopY + Overflow) };
        }
    }
}
