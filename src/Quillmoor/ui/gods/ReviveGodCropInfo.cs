using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;

namespace Quillmoor.UI;

/// <summary>One farm's place on the revive screen: its panel, its god at play, or the empty place while it has none.</summary>
public sealed class ReviveGodCropInfo
{
    public SceneObject? infoBg { get; set; }

    public ClipAnimator? cropGod { get; set; }

    public SceneObject? empty { get; set; }
}
