using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.UI;

namespace Quillmoor.Board;

/// <summary>
/// The board's rules over the hub and the save store, with no scene object in sight: what a cell holds, what a drop
/// does, what a merge makes and counts, what planting and opening a box leave behind, and what a new crop leads to.
/// The controller calls them and stages what they report as effects, sounds, animations and popups.
/// </summary>
public sealed partial class BoardRules
{
    /// <summary>What a crop let go over a cell does.</summary>
    public enum DROP_RESULT
    {
        /// <summary>Nothing changes; the crop glides back to its own cell.</summary>
        HOME = 0,

        /// <summary>The crop now stands on the target cell.</summary>
        MOVE = 1,

        /// <summary>The crop glides onto its twin; the merge is finished when it arrives.</summary>
        COMBINE = 2,
    }

    private readonly GameData _gameData;
    private readonly IBoardSaveStore _saveData;
    private readonly LevelData _levelData;

    public BoardRules(GameData gameData, IBoardSaveStore saveData, LevelData levelData)
    {
        _gameData = gameData;
        _saveData = saveData;
        _levelData = levelData;
    }

    /// <summary>Told the place of every cell whose crop was written, so its view can follow.</summary>
    public Action<int, int>? cellCropWritten { get; set; }

    /// <summary>Writes a cell's crop to the grid record, its crop work record and the save store together.</summary>
    public void updateCellCrop(GameData.CROP_ID cropID, int positionX, int positionY, bool isUpdateSaveData)
    {
        var farmID = _gameData.playerInfo.farmID;
        if (_gameData.cellDataList[positionX, positionY] is { } cellData)
        {
            cellData.cropID = cropID;
        }

        int index = _gameData.getCellIndex(positionX, positionY);
        _gameData.setCropWork(farmID, index, cropID);
        _saveData.setCellCropID(farmID, index, _gameData.getCropLevel(farmID, cropID), isUpdateSaveData);
        cellCropWritten?.Invoke(positionX, positionY);
    }

    public void updateCellGift(GameData.GIFT_ID giftID, int conditionID, int positionX, int positionY, bool isUpdateSaveData)
    {
        if (_gameData.cellDataList[positionX, positionY] is { } cellData)
        {
            cellData.giftID = giftID;
        }

        _saveData.setCellGiftID(_gameData.playerInfo.farmID, _gameData.getCellIndex(positionX, positionY), giftID, conditionID, isUpdateSaveData);
    }

    /// <summary>
    /// A held crop let go over a target cell. A locked cell refuses it; on its twin below the farm's top level it
    /// merges (the source empties now, the target when the glide arrives); on an empty cell it moves, and the move
    /// is written at once. Anything else leaves the board as it was.
    /// </summary>
    public DROP_RESULT dropCrop(GameData.CROP_ID cropID, int sourceX, int sourceY, int targetX, int targetY)
    {
        if (_gameData.cellDataList[targetX, targetY] is not { } target || target.getLock())
        {
            return DROP_RESULT.HOME;
        }

        if (target.cropID != GameData.CROP_ID.empty || target.giftID != GameData.GIFT_ID.empty)
        {
            if (target.cropID != cropID || !isBelowTopLevel(cropID))
            {
                return DROP_RESULT.HOME;
            }

            _gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION);
            updateCellCrop(GameData.CROP_ID.empty, sourceX, sourceY, false);
            return DROP_RESULT.COMBINE;
        }

        updateCellCrop(GameData.CROP_ID.empty, sourceX, sourceY, false);
        updateCellCrop(cropID, targetX, targetY, true);
        _gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.MOVE_CROP);
        return DROP_RESULT.MOVE;
    }

    /// <summary>
    /// Finishes a merge on the target cell: the next crop of the chain stands there, written at once, and the merge
    /// is counted for the crop, the lifetime record and the mission. Returns the crop made.
    /// </summary>
    public GameData.CROP_ID combineCrop(GameData.CROP_ID cropID, int positionX, int positionY)
    {
        var farmID = _gameData.playerInfo.farmID;
        var next = _gameData.getCropID(farmID, _gameData.getCropLevel(farmID, cropID) + 1);
        _saveData.setCropDataCombineCount(farmID, next, _saveData.getCropDataCombineCount(farmID, next) + 1, false);
        _saveData.addRecordData(GameData.RECORD_ID.combine, "1", false);
        _saveData.addMissionData(GameData.MISSION_DATA.COMBINE, 1, false);
        updateCellCrop(next, positionX, positionY, true);
        return next;
    }

    /// <summary>
    /// A crop planted by the farmer, chosen in the upgrade popup or taken from a box, written at once. With the
    /// farmer's cheer (<paramref name="isRunCompleteAnimation"/>) the new-crop step counts it later and the farm's
    /// upgrade countdown goes down; without, it is counted here.
    /// </summary>
    public void plantCrop(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isRunCompleteAnimation)
    {
        if (isRunCompleteAnimation)
        {
            if (_gameData.nextUpgradeCropDic.TryGetValue(farmID, out var nextUpgrade))
            {
                nextUpgrade.nextCount--;
                _saveData.setFarmNextUpgrade(farmID, nextUpgrade.nextCount, false);
            }
        }
        else
        {
            // A crop from a box skips the new-crop step but is still counted, so memory agrees with the save.
            countMadeCrop(cropID);
        }

        _saveData.setCropDataCreateCount(farmID, cropID, _saveData.getCropDataCreateCount(farmID, cropID) + 1, false);
        _saveData.addMissionData(GameData.MISSION_DATA.MAKE, 1, false);
        updateCellCrop(cropID, positionX, positionY, true);
    }

    /// <summary>
    /// Records a box on a cell with the level of the crop inside. A bought box waits for the shop to close to be
    /// saved; a pet box is saved at once.
    /// </summary>
    public void placeBox(GameData.GIFT_ID giftID, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        int conditionID = _gameData.getCropLevel(_gameData.playerInfo.farmID, cropID);
        updateCellGift(giftID, conditionID, positionX, positionY, giftID == GameData.GIFT_ID.petbox);
    }

    /// <summary>
    /// Clears an opened box's gift; the crop inside is then planted without the new-crop step. Returns whether this
    /// box finished the guided first box (its hand hint is then to be hidden).
    /// </summary>
    public bool openBox(int positionX, int positionY)
    {
        bool isFirstGuidedBox = _gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.BUY_FARM
            && _saveData.getTutorial(GameData.TUTORIAL_ID.BOX) == 0;
        if (isFirstGuidedBox)
        {
            _saveData.setTutorial(GameData.TUTORIAL_ID.BOX, 1, false);
        }

        updateCellGift(GameData.GIFT_ID.empty, 0, positionX, positionY, false);
        return isFirstGuidedBox;
    }

    /// <summary>Whether some mission has reached its goal (its reward waits to be claimed).</summary>
    public bool isMissionComplete()
    {
        foreach (var missionID in Enum.GetValues<MissionPopupManager.MISSION_ID>())
        {
            var (levelKey, countKey) = missionKeys(missionID);
            if (_saveData.getMissionData(countKey) >= _levelData.getMissionRewardMax(missionID, _saveData.getMissionData(levelKey)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The mission's level and count entries of the save store.</summary>
    public static (GameData.MISSION_DATA level, GameData.MISSION_DATA count) missionKeys(MissionPopupManager.MISSION_ID missionID) => missionID switch
    {
        MissionPopupManager.MISSION_ID.buy => (GameData.MISSION_DATA.BUY_LEVEL, GameData.MISSION_DATA.BUY),
        MissionPopupManager.MISSION_ID.make => (GameData.MISSION_DATA.MAKE_LEVEL, GameData.MISSION_DATA.MAKE),
        MissionPopupManager.MISSION_ID.fever => (GameData.MISSION_DATA.FEVER_LEVEL, GameData.MISSION_DATA.FEVER),
        _ => (GameData.MISSION_DATA.COMBINE_LEVEL, GameData.MISSION_DATA.COMBINE),
    };

    private bool isBelowTopLevel(GameData.CROP_ID cropID) =>
        _gameData.cropDataDic.TryGetValue(cropID, out var cropData)
        && _gameData.farmDataDic.TryGetValue(_gameData.playerInfo.farmID, out var farm)
        && cropData.level < farm.maxLevel;
}
