/*
 * Drops boxes bought in the crop shop: each pass finds one hidden box, drops it, locks touch and
 * schedules itself again after boxDropInterval. Once no hidden box is left, a pass saves and lifts
 * the lock. Three boxes drop at about 0, 0.1 and 0.2 seconds, and the unlock comes at about 0.3.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Save;

namespace Quillmoor.UI;

/// <summary>The crop shop's close callback: the boxes bought in it drop one at a time with the board locked.</summary>
public sealed partial class MainUIManager
{
    public const float boxDropInterval = 0.1f;

    internal void _completeCloseCropShop()
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.BUY_FARM && saveData.getTutorial(GameData.TUTORIAL_ID.BOX) == 0)
        {
            mainGameManager?.getTutorial()?.showTutorial(GameData.TUTORIAL_ID.BOX, GameData.CROP_ID.empty);
        }

        // The chain ends only because a dropped box stops being HIDE; one that kept that state
        // would be found again on the next pass.
        var hiddenBox = mainGameManager?.getCellBoxList().Find(box => box.cellBoxState == CellBoxManager.CELL_BOX_STATE.HIDE);
        if (hiddenBox != null)
        {
            hiddenBox.runDrop();
            Invoke(nameof(_completeCloseCropShop), boxDropInterval, _completeCloseCropShop);
            gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION);
            _closeMainUI();
            return;
        }

        if (gameData.getTouchLock())
        {
            saveData.updateSaveData();
            gameData.removeTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION);
        }

        _closeMainUI();
    }
}
