using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.UI.Collection;

/// <summary>A list's scroll bar thumb: it runs from its top down its length as the list scrolls, and shows only when the list overflows.</summary>
public sealed class ScrollBarThumb : Component
{
    public ScrollView? scrollView { get; set; }

    public float top { get; set; }

    public float length { get; set; }

    protected override void Update(float deltaSeconds)
    {
        if (scrollView == null)
        {
            return;
        }

        if (Owner.GetComponent<InterfaceSprite>() is { } thumb)
        {
            thumb.Enabled = scrollView.Overflow > 0f;
        }

        Owner.LocalPosition = Owner.LocalPosition with { Y = top - (length * scrollView.Value) };
    }
}
