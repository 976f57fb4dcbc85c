using System.Numerics;
using Quillmoor.Engine.Scene;

namespace Quillmoor.UI.Desktop;

/// <summary>Four corners drawn round a target of the keyboard's marker, a little outside it.</summary>
public sealed class FocusRing : Component
{
    public const float margin = 6f;

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    public SceneObject?[] corners { get; } = new SceneObject?[4];

    internal void place(FocusTarget? target)
    {
        Owner.SetActive(target != null);
        if (target is not { } shown)
        {
            return;
        }

        Owner.LocalPosition = new Vector3(shown.centre, 0f);
        var half = shown.size / 2f + new Vector2(margin, margin);
        var offsets = new[] { new Vector2(-half.X, half.Y), half, -half, new Vector2(half.X, -half.Y) };
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i] is { } corner)
            {
                corner.LocalPosition = new Vector3(offsets[i], 0f);
            }
        }
    }
}
