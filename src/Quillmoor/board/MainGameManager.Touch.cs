/*
 * Turns the phases of touch 0 into board actions. A press is ray-cast and touchEvent chooses by
 * collider name; a pressed crop is selected and its cell locked by checkTouchCrop, and liftCrop
 * raises it once moveEvent sees enough travel. On release, releaseTouchCrop offers the crop to the
 * truck first, then to a cell, and reports the result to the pet. _touchCrop and
 * _touchCropPosition carry the held crop from press to release, and the cell lock set on the press
 * must be removed by the release.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Board;

/// <summary>Touch 0 on the board: picking, lifting, dragging and dropping a crop, and the touches that open popups.</summary>
public sealed partial class MainGameManager
{
    /// <summary>How far the finger must travel, in world units, before a touched crop is lifted.</summary>
    public const float LIFT_DISTANCE = 0.5f;

    /// <summary>
    /// Null while no crop is held; set together with _touchCropPosition by checkTouchCrop and
    /// cleared on release.
    /// </summary>
    private CropManager? _touchCrop;

    private void dispatchTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // A press on an interface button is the button's, not the board's.
                if (Runtime.Interface.TouchBeganOnInterface)
                {
                    return;
                }

                var point = Runtime.Cameras.ScreenToWorld(touch.Position);
                // Several colliders can lie under one point, and each hit is passed on.
                // _startPosition changes only when something was hit.
                foreach (var hit in Runtime.Physics.RaycastTouch(point))
                {
                    _startPosition = point;
                    touchEvent(hit.Name, hit);
                }

                break;
            case TouchPhase.Moved:
                // A touch that began on an interface button gets here as well, but moveEvent
                // ignores it because no crop was picked.
                moveEvent(touch);
                break;
            case TouchPhase.Ended:
                releaseEvent();
                break;
        }
    }

    private void touchEvent(string colliderName, BoxCollider2D collider)
    {
        var gameData = GameData.getInstance();
        if (gameData.getIsActivePopup())
        {
            return;
        }

        // The part before the first underscore is the kind: "crop_7" has its separator at 4 and
        // gives "crop". A name such as "farmTop" has none, gives an empty prefix and is matched
        // whole further down.
        int separator = colliderName.IndexOf('_', StringComparison.Ordinal);
        string prefix = separator < 0 ? "" : colliderName[..separator];
        if (colliderName == FeverMoleManager.colliderName)
        {
            // The moles share one collider name, so the farm and the fever state decide whether
            // this one answers.
            var mole = collider.Owner.GetComponent<IFeverMoleManager>();
            if (mole != null && mole.farmID == gameData.playerInfo.farmID && mole.isShowFever)
            {
                mainUIManager?.showFeverPopup(_ => initFever());
            }
        }
        else if (prefix == "crop")
        {
            // Only the first crop hit by a press is taken, even if others overlap it. The flag is
            // set even when checkTouchCrop finds no free crop; _touchCropPosition is then null,
            // which keeps moveEvent from acting.
            if (!_isTouchCrop)
            {
                _isTouchCrop = true;
                _isMoveCropAction = false;
                checkTouchCrop(colliderName);
            }
        }
        else if (prefix == "cellbox")
        {
            // Walks a copy, so touchBox may change the list without breaking the loop.
            foreach (var box in _cellBoxList.ToArray())
            {
                if (box.objectName == colliderName)
                {
                    box.touchBox();
                }
            }
        }
        else if (colliderName == "farmTop")
        {
            _isTouchFarmTop = true;
        }
        else if (colliderName == "cellBuy")
        {
            openBuyCellPopup();
        }
        else if (colliderName == "cropGod")
        {
            getPrefabUI(cropGodInfoPopupPrefab, mainUIPanel)?.GetComponent<ICropGodInfoPopup>()?.initCropGodInfoPopup(gameData.playerInfo.farmID);
        }
        else if (colliderName == "coinGainBundle")
        {
            mainUIManager?.onSelectGain();
        }
    }

    /// <summary>
    /// Crops that are moving or being eaten cannot be picked. The position is cleared first, so a
    /// search without a match leaves nothing to drag. A match locks its cell against other use with
    /// CROP_MOVE and starts reporting overlaps, both until release.
    /// </summary>
    private void checkTouchCrop(string objName)
    {
        _touchCropPosition = null;
        foreach (var crop in _cropList)
        {
            if (crop.isMove || crop.isEat || crop.Owner.Name != objName)
            {
                continue;
            }

            crop.selectCrop();
            _touchCrop = crop;
            _touchCropPosition = new GameData.PositionInfo(crop.positionX, crop.positionY);
            GameData.getInstance().cellDataList[crop.positionX, crop.positionY]?.setLock(GameData.CELL_LOCK_TYPE.CROP_MOVE);
            crop.setReportsOverlaps(true);
            return;
        }
    }

    private void moveEvent(Touch touch)
    {
        if (!_isTouchCrop || _touchCropPosition is not { } source)
        {
            return;
        }

        var finger = Runtime.Cameras.ScreenToWorld(touch.Position);
        // A crop that is no longer selected is not dragged, though _touchCrop may still refer to
        // it.
        var held = _touchCrop is { isSelectCrop: true } ? _touchCrop : null;
        if (_isMoveCropAction)
        {
            if (held != null)
            {
                held.Owner.LocalPosition = new Vector3(finger, 0f);
            }

            return;
        }

        // Distance is taken from the press point, not added up along the way. From (1, 1), a
        // finger at (1.3, 1.3) has gone about 0.42 and lifts nothing; at (1, 1.6) it has gone 0.6
        // and lifts. The lifting move does not shift the crop; following starts with the next one.
        if (Vector2.Distance(_startPosition, finger) < LIFT_DISTANCE || held == null)
        {
            return;
        }

        liftCrop(held, source);
    }

    /// <summary>
    /// Runs once per drag, since it sets _isMoveCropAction and moveEvent then takes its other
    /// branch.
    /// </summary>
    private void liftCrop(CropManager held, GameData.PositionInfo source)
    {
        var gameData = GameData.getInstance();
        var farmID = gameData.playerInfo.farmID;
        if (gameData.cellDataList[source.x, source.y]?.cell is { } sourceCell)
        {
            sourceCell.setIsShowTop(false);
            sourceCell.setIsShowLevel(false);
        }

        held.runMoveAction();
        held.setSortingOrder(CropManager.dragOrder);
        pullEffect?.playEffectPull(farmID, source.x, source.y);
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                var cellData = gameData.cellDataList[x, y];
                // Marks the cells the crop could merge with, those holding the same ID. The source
                // cell is left out because it still carries that ID itself.
                if ((x != source.x || y != source.y) && cellData != null && cellData.cropID == held.cropID)
                {
                    cellData.cell?.activeMerge(true);
                }
            }
        }

        if (gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.COMBINE, out var combineHint))
        {
            combineHint.isOn = false;
        }

        playAudioClip(soundPullCrop);
        _isMoveCropAction = true;
        _isPullCrop = true;
        if (missionTruck?.isOpenForCrops(farmID) == true)
        {
            missionTruck.activeDropArea(farmID, true);
        }
    }

    private void releaseEvent()
    {
        releaseTouchCrop();
        _isTouchCrop = false;
        if (_isTouchFarmTop)
        {
            if (farmTopPanel != null)
            {
                farmTopPanel.LocalPosition = Vector3.Zero;
            }

            _isTouchFarmTop = false;
        }
    }

    /// <summary>
    /// The order matters: the truck decides first, then the cells are read for a target, then the
    /// selected crop is dropped, and only then are the lock and the touch fields cleared. It also
    /// runs for touches that held no crop.
    /// </summary>
    private void releaseTouchCrop()
    {
        var gameData = GameData.getInstance();
        var farmID = gameData.playerInfo.farmID;
        bool isTruckOpen = missionTruck?.isOpenForCrops(farmID) == true;
        // The delivery stands last in the condition because it changes the game: it is reached
        // only when the truck is open and the crop in its drop area is the held, still selected
        // one.
        bool isTaken = isTruckOpen && _touchCrop is { isSelectCrop: true } held && missionTruck!.getDropCrop(farmID) == held && deliverToTruck(farmID, held);

        GameData.PositionInfo? target = null;
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                if (gameData.cellDataList[x, y]?.cell is { } cell)
                {
                    // If the crop overlaps more than one cell, the last one in this walk wins,
                    // such as (1, 0) over (0, 2). The flag is read before initCellOn is called on
                    // the cell.
                    if (cell.isEnterCrop)
                    {
                        target = new GameData.PositionInfo(x, y);
                    }

                    cell.initCellOn();
                }
            }
        }

        // HOME stands when no cell was entered or the rules refuse the move; the crop's position
        // is then not set anew before releaseCrop.
        var drop = BoardRules.DROP_RESULT.HOME;
        // A copy again, as a drop can change the crop list while it is walked.
        foreach (var crop in _cropList.ToArray())
        {
            if (!crop.isSelectCrop)
            {
                continue;
            }

            if (target is { } place)
            {
                drop = rules.dropCrop(crop.cropID, crop.positionX, crop.positionY, place.x, place.y);
                if (drop != BoardRules.DROP_RESULT.HOME)
                {
                    crop.setPosition(place.x, place.y, drop == BoardRules.DROP_RESULT.COMBINE);
                }
            }

            crop.releaseCrop();
        }

        // A crop the truck took is gone from the board: nothing below may touch it again, nor offer it to the pet.
        if (_touchCropPosition is { } source)
        {
            if (!isTaken)
            {
                _touchCrop?.setReportsOverlaps(false);
            }

            // The lock sits on the cell the crop came from, so it is removed there, wherever the
            // crop landed and even if the truck took it.
            gameData.cellDataList[source.x, source.y]?.removeLock(GameData.CELL_LOCK_TYPE.CROP_MOVE);
            // A tap that never lifted the crop makes no landing sound.
            if (_isPullCrop && !isTaken)
            {
                playAudioClip(soundOnCrop);
            }

            // Uses the answer read at the start, so the drop area is turned off even if the
            // delivery has just filled the order.
            if (isTruckOpen)
            {
                missionTruck!.activeDropArea(farmID, false);
            }
        }

        _touchCrop = null;
        _touchCropPosition = null;
        _isPullCrop = false;

        // The pet hears of the drop: a crop that landed on a cell is never its to eat.
        if (!isTaken)
        {
            petManager?.releaseCrop(drop);
        }
    }

    private void openBuyCellPopup()
    {
        var gameData = GameData.getInstance();
        if (gameData.isOpenFeverPopup)
        {
            return;
        }

        var popup = getPrefabUI(buyCellPopupPrefab, mainUIPanel)?.GetComponent<IBuyCellPopup>();
        bool isTutorial = false;
        // The step is tested before complete is called, as that call may move the tutorial on;
        // isTutorial then tells the popup which case it is in.
        if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.BUY_CELL && gameData.tutorialDialogComplete is { } complete)
        {
            complete(GameData.TUTORIAL_DIALOG_ID.BUY_CELL);
            isTutorial = true;
        }

        var farmID = gameData.playerInfo.farmID;
        popup?.initBuyCellPopup(farmID, gameData.farmDataDic.TryGetValue(farmID, out var farm) ? farm.cellCount : 0, isTutorial);
        playSoundName("sound_button");
    }
}
