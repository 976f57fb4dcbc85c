/*
 * Moves its owner just below a board cell, shows it and plays the farm's pull clip, handing over a
 * callback that hides the owner again.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Scenery;

/// <summary>The puff under a crop lifted off its cell.</summary>
public sealed class EffectPullManager : Component
{
    public const string clipPrefix = "effect_pull_";

    private ClipAnimator? _anim;

    public void playEffectPull(GameData.FARM_ID farmID, int positionX, int positionY)
    {
        _anim ??= Owner.GetComponent<ClipAnimator>();
        Owner.SetActive(true);
        // One unit comes off y: a cell at (3, 5) puts the effect at (3, 4).
        var cell = GameData.getInstance().getCellPosition(positionX, positionY) - new Vector2(0f, 1f);
        Owner.LocalPosition = new Vector3(cell, 0f);
        ClipPlayback.play(_anim, clipPrefix + farmID, () => Owner.SetActive(false));
    }
}
