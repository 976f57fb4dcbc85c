using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>What a new crop leads to: the farm level, its first showing, the guided steps, the pet and the stories.</summary>
public sealed partial class BoardRules
{
    /// <summary>The crop level whose first making opens the farm's first story scene.</summary>
    public const int EVENT_SCENE_CROP_LEVEL = 25;

    /// <summary>The carrot farm level past which the review prompt is asked once.</summary>
    public const int REVIEW_CARROT_LEVEL = 7;

    /// <summary>The level from which a potato crop asks the second farm's review prompt once.</summary>
    public const int NEXT_FARM_REVIEW_LEVEL = 6;

    /// <summary>
    /// The new-crop step for a crop made by merging or by the farmer: the farm's level rises to the crop's when it is
    /// higher, a crop never shown is recorded as shown, and the crop is counted.
    /// </summary>
    public NewCropOutcome newCrop(GameData.FARM_ID farmID, GameData.CROP_ID cropID)
    {
        int level = cropLevel(cropID);
        bool isFarmLevelRaised = _gameData.farmDataDic.TryGetValue(farmID, out var farm) && farm.farmLevel < level;
        if (isFarmLevelRaised)
        {
            farm!.farmLevel = level;
            _saveData.setFarmLevel(_gameData.playerInfo.farmID, level, true);
        }

        bool isFirstObtained = !_saveData.getCropDataIsNew(farmID, cropID);
        if (isFirstObtained)
        {
            _saveData.setCropDataIsNew(farmID, cropID, true, true);
        }

        bool isCombineTutorialDue = _gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.COMBINE && countCropPlaces() > 1;
        countMadeCrop(cropID);
        return new NewCropOutcome(level, isFarmLevelRaised, isFirstObtained, cropID == _gameData.getCropGod(farmID), isCombineTutorialDue);
    }

    /// <summary>
    /// Once the new crop has been shown: touches come back to the board, the pet is unlocked at the carrot farm's
    /// level 5, and at most one guided step or the review prompt, then the crop's story scene, become due.
    /// </summary>
    public NewCropCloseOutcome closeNewCrop(GameData.FARM_ID farmID, GameData.CROP_ID cropID)
    {
        _gameData.removeTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION);
        int carrotLevel = _gameData.getCropMaxLevel(GameData.FARM_ID.carrot);
        bool isShowPet = carrotLevel >= GameData.UNLOCK_PET_CROP_LEVEL;
        bool isPetUnlocked = isShowPet && markOnce(GameData.ONOFF_ID.IS_UNLOCK_PET);

        var tutorial = _gameData.playerInfo.tutorialDialogID;
        GameData.TUTORIAL_DIALOG_ID? tutorialDialog = null;
        bool isShowReview = false;
        if (tutorial == GameData.TUTORIAL_DIALOG_ID.GET_COIN
            || (carrotLevel > 5 && tutorial == GameData.TUTORIAL_DIALOG_ID.BUY_CROP)
            || (carrotLevel > 6 && tutorial == GameData.TUTORIAL_DIALOG_ID.BUY_FARM))
        {
            tutorialDialog = tutorial;
        }
        else if (carrotLevel > REVIEW_CARROT_LEVEL)
        {
            isShowReview = markOnce(GameData.ONOFF_ID.IS_SHOW_REVIEW);
        }

        int level = cropLevel(cropID);
        bool isShowNextFarmReview = level >= NEXT_FARM_REVIEW_LEVEL && farmID == GameData.FARM_ID.potato
            && markOnce(GameData.ONOFF_ID.IS_SHOW_REVIEW_NEXTFARM);
        bool isMaxLevelScene = level == GameData.CROP_GOD_LEVEL;
        GameData.EVENT_SCENE_ID? eventScene = null;
        if (level == EVENT_SCENE_CROP_LEVEL || isMaxLevelScene)
        {
            // A farm's level-25 scene has the farm's value; its last scene is five further on.
            var scene = (GameData.EVENT_SCENE_ID)((int)farmID + (isMaxLevelScene ? 5 : 0));
            eventScene = _saveData.getEventScene(scene) ? null : scene;
        }

        return new NewCropCloseOutcome(isShowPet, isPetUnlocked, tutorialDialog, isShowReview, isShowNextFarmReview, eventScene, isMaxLevelScene);
    }

    /// <summary>Counts a made crop for the crop (its price in the shop follows it) and for the player.</summary>
    private void countMadeCrop(GameData.CROP_ID cropID)
    {
        if (_gameData.cropDataDic.TryGetValue(cropID, out var cropData))
        {
            cropData.makeCount++;
        }

        _gameData.playerInfo.createCount++;
    }

    /// <summary>Sets a once-only flag, written at once; answers whether it was off until now.</summary>
    internal bool markOnce(GameData.ONOFF_ID onOffID)
    {
        if (_saveData.getOnOff(onOffID))
        {
            return false;
        }

        _saveData.setOnOff(onOffID, true, true);
        return true;
    }

    private int cropLevel(GameData.CROP_ID cropID) => _gameData.cropDataDic.TryGetValue(cropID, out var cropData) ? cropData.level : 0;

    private int countCropPlaces()
    {
        int places = 0;
        foreach (var cellData in _gameData.cellDataList)
        {
            if (cellData != null && cellData.cropID != GameData.CROP_ID.empty)
            {
                places++;
            }
        }

        return places;
    }
}
