using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Scenery;

/// <summary>The opening of a bought cell; tells its caller the farm and place when it ends.</summary>
public sealed class EffectCellManager : Component
{
    public const string clipPrefix = "effect_cell_";

    private ClipAnimator? _anim;
    private Action<GameData.FARM_ID, int, int>? _completeAnimation;
    private GameData.FARM_ID _farmID;
    private int _positionX;
    private int _positionY;

    public void playCellEffect(GameData.FARM_ID farmID, int positionX, int positionY, Action<GameData.FARM_ID, int, int>? completeAnimation)
    {
        _anim ??= Owner.GetComponent<ClipAnimator>();
        Owner.SetActive(true);
        Owner.LocalPosition = new Vector3(GameData.getInstance().getCellPosition(positionX, positionY), 0f);
        _farmID = farmID;
        _positionX = positionX;
        _positionY = positionY;
        _completeAnimation = completeAnimation;
        // A restart replaces the animator's completion, so only the last play reports.
        ClipPlayback.play(_anim, clipPrefix + farmID, completeCellEffect);
    }

    private void completeCellEffect()
    {
        var complete = _completeAnimation;
        _completeAnimation = null;
        complete?.Invoke(_farmID, _positionX, _positionY);
        Owner.SetActive(false);
    }
}
