using System.Numerics;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;

namespace Quillmoor.UI;

/// <summary>A list's scroll bar: its thumb runs from the top y down by the length as the list scrolls from top to bottom.</summary>
internal static class ScrollBarThumb
{
    public static void follow(SceneObject? thumb, ScrollView? scrollView, float top, float length)
    {
        if (thumb != null && scrollView != null)
        {
            thumb.LocalPosition = new Vector3(thumb.LocalPosition.X, top - (length * scrollView.Value), 0f);
        }
    }
}
