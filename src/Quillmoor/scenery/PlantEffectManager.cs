using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Scenery;

/// <summary>The burst over a cell when a crop is made or merged; the caller places it first.</summary>
public sealed class PlantEffectManager : Component
{
    public const string plantClip = "plant_effect";
    public const string upgradeClip = "upgrade_effect";

    private ClipAnimator? _anim;

    public void playAnimation(bool isUpgrade)
    {
        _anim ??= Owner.GetComponent<ClipAnimator>();
        Owner.SetActive(true);
        ClipPlayback.play(_anim, isUpgrade ? upgradeClip : plantClip, () => Owner.SetActive(false));
    }
}
