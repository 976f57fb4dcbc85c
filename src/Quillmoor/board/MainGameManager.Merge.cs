using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.UI;

namespace Quillmoor.Board;

/// <summary>Merging, new crops and what follows them: farm level, popups, the crop god, tutorial steps, the pet.</summary>
public sealed partial class MainGameManager
{
    public const int UNLOCK_PET_TYPE = 0;
    public const int TRASH_HINT_FARM_LEVEL = 11;

    public void combineCrop(GameData.CROP_ID cropID, int positionX, int positionY)
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        var farmID = gameData.playerInfo.farmID;
        playPlantEffect(positionX, positionY, false);
        var next = gameData.getCropID(farmID, gameData.getCropLevel(farmID, cropID) + 1);

        saveData.setCropDataCombineCount(farmID, next, saveData.getCropDataCombineCount(farmID, next) + 1, false);
        saveData.addRecordData(GameData.RECORD_ID.combine, "1", false);
        saveData.addMissionData(GameData.MISSION_DATA.COMBINE, 1, false);
        mainUIManager?.updateCombineGuageUI();
        updateCellCrop(next, positionX, positionY, true);

        if (getCrop(positionX, positionY) is { } target)
        {
            target.showCrop(next);
            target.runCombineAction();
            if (isRainOn())
            {
                target.runIdleFever();
            }
        }

        playAudioClip(soundMakeCrop);

        // The step is done before the new crop is shown: closing that popup opens the next step.
        if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.COMBINE && gameData.tutorialDialogComplete is { } complete)
        {
            complete(GameData.TUTORIAL_DIALOG_ID.COMBINE);
        }

        showNewCropPopup(farmID, next, positionX, positionY);
        mainUIManager?.checkCropShopNew();

        updateEmptyCrop(farmID);
        checkCompleteMission();
    }

    public void makeCrop(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isRunCompleteAnimation, bool isUpgradeCrop)
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        createCrop(cropID, positionX, positionY, true, isUpgradeCrop);
        if (isRunCompleteAnimation)
        {
            if (player != null)
            {
                player.runMakeComplete(cropID, positionX, positionY, showNewCropPopup, isUpgradeCrop);
                var farmer = player.Owner;
                bool isRightmost = positionX + 1 == GameData.MAX_CELL_WIDTH;
                farmer.LocalPosition += new Vector3(isRightmost ? -1f : 1f, 0f, 0f);
                farmer.LocalScale = new Vector3(isRightmost ? -1f : 1f, 1f, 1f);
            }
            else
            {
                showNewCropPopup(farmID, cropID, positionX, positionY);
            }

            if (gameData.nextUpgradeCropDic.TryGetValue(farmID, out var nextUpgrade))
            {
                nextUpgrade.nextCount--;
                saveData.setFarmNextUpgrade(farmID, nextUpgrade.nextCount, false);
            }
        }
        else
        {
            // A crop from a box skips the new-crop step but is still counted, so memory agrees with the save.
            countMadeCrop(cropID);
        }

        saveData.setCropDataCreateCount(farmID, cropID, saveData.getCropDataCreateCount(farmID, cropID) + 1, false);
        saveData.addMissionData(GameData.MISSION_DATA.MAKE, 1, false);
        updateCellCrop(cropID, positionX, positionY, true);
        checkCompleteMission();
        updateEmptyCrop(gameData.playerInfo.farmID);
    }

    public void updateBestCrop(GameData.FARM_ID farmID)
    {
        if (_cropList.Count == 0)
        {
            return;
        }

        var gameData = GameData.getInstance();
        var best = _cropList[0];
        int bestLevel = gameData.getCropLevel(farmID, best.cropID);
        foreach (var crop in _cropList)
        {
            int level = gameData.getCropLevel(farmID, crop.cropID);
            if (level > bestLevel)
            {
                best = crop;
                bestLevel = level;
            }
        }

        foreach (var crop in _cropList)
        {
            crop.isBestCrop = crop.cropID == best.cropID;
        }
    }

    public void updateEmptyCrop(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        if (!gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.TRASH, out var trash))
        {
            return;
        }

        if (isBoardFull(farmID))
        {
            if (!hasRepeatedCrop() && lowestCrop(farmID) is { } lowest && petManager?.checkIsEat(lowest.cropID) == true)
            {
                showTrashHint(trash, lowest.cropID);
                return;
            }
        }

        if (showEarlyTrashHint(farmID, trash))
        {
            return;
        }

        if (trash.isShowAnimation)
        {
            tutorialManager?.hideAnimation(GameData.TUTORIAL_ID.TRASH);
            trash.isShowAnimation = false;
        }
    }

    public void checkCompleteMission()
    {
        var saveData = SaveData.getInstance();
        var levelData = LevelData.getInstance();
        foreach (var missionID in Enum.GetValues<MissionPopupManager.MISSION_ID>())
        {
            var (levelKey, countKey) = missionKeys(missionID);
            int level = saveData.getMissionData(levelKey);
            if (saveData.getMissionData(countKey) >= levelData.getMissionRewardMax(missionID, level))
            {
                mainUIManager?.setNew(GameData.NEW_MAIN_UI_ID.mission);
            }
        }
    }

    /// <summary>The mission's level and count entries of the save store.</summary>
    public static (GameData.MISSION_DATA level, GameData.MISSION_DATA count) missionKeys(MissionPopupManager.MISSION_ID missionID) => missionID switch
    {
        MissionPopupManager.MISSION_ID.buy => (GameData.MISSION_DATA.BUY_LEVEL, GameData.MISSION_DATA.BUY),
        MissionPopupManager.MISSION_ID.make => (GameData.MISSION_DATA.MAKE_LEVEL, GameData.MISSION_DATA.MAKE),
        MissionPopupManager.MISSION_ID.fever => (GameData.MISSION_DATA.FEVER_LEVEL, GameData.MISSION_DATA.FEVER),
        _ => (GameData.MISSION_DATA.COMBINE_LEVEL, GameData.MISSION_DATA.COMBINE),
    };

    private void showNewCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        int level = gameData.cropDataDic.TryGetValue(cropID, out var cropData) ? cropData.level : 0;
        if (gameData.farmDataDic.TryGetValue(farmID, out var farm) && farm.farmLevel < level)
        {
            farm.farmLevel = level;
            saveData.setFarmLevel(gameData.playerInfo.farmID, level, true);
            mainUIManager?.updateFarmLevelUI();
        }

        mainUIManager?.checkFarmArrow();
        bool isSeen = saveData.getCropDataIsNew(farmID, cropID);
        if (cropID == gameData.getCropGod(farmID))
        {
            if (!isSeen)
            {
                saveData.setCropDataIsNew(farmID, cropID, true, true);
            }

            gameData.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
            hideCrop(positionX, positionY);
            updateBestCrop(farmID);
            void completeCropGod()
            {
                gameData.removePlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
                closeNewCropPopup(farmID, cropID);
            }

            if (godManager != null)
            {
                godManager.runCropGod(farmID, () => showCrop(positionX, positionY), completeCropGod);
            }
            else
            {
                showCrop(positionX, positionY);
                completeCropGod();
            }
        }
        else if (isSeen)
        {
            closeNewCropPopup(farmID, cropID);
        }
        else
        {
            if (newCropPopup != null)
            {
                newCropPopup.initNewCropPopup(farmID, cropID, () => closeNewCropPopup(farmID, cropID));
            }

            if (level > 5 && _feverMoleDic.TryGetValue(farmID, out var mole))
            {
                mole.updateFeverMole(farmID);
                mole.maxTime = 5f;
            }

            updateBestCrop(farmID);
            mainUIManager?.setNew(GameData.NEW_MAIN_UI_ID.collection);
            saveData.setCropDataIsNew(farmID, cropID, true, true);
            if (newCropPopup == null)
            {
                closeNewCropPopup(farmID, cropID);
            }
        }

        if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.COMBINE && countCropPlaces() > 1)
        {
            tutorialManager?.hideAnimation(GameData.TUTORIAL_ID.WORK);
            if (gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.WORK, out var workHint))
            {
                workHint.isShowAnimation = false;
            }

            tutorialManager?.showTutorialDialog(GameData.TUTORIAL_DIALOG_ID.COMBINE);
        }

        countMadeCrop(cropID);
        platform?.checkAchievement(farmID, cropID, level);
    }

    private void closeNewCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID)
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        gameData.removeTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION);
        checkUnlockPet();

        int carrotLevel = gameData.getCropMaxLevel(GameData.FARM_ID.carrot);
        var tutorial = gameData.playerInfo.tutorialDialogID;
        if (tutorial == GameData.TUTORIAL_DIALOG_ID.GET_COIN)
        {
            tutorialManager?.showTutorialDialog(tutorial);
        }
        else if ((carrotLevel > 5 && tutorial == GameData.TUTORIAL_DIALOG_ID.BUY_CROP) || (carrotLevel > 6 && tutorial == GameData.TUTORIAL_DIALOG_ID.BUY_FARM))
        {
            tutorialManager?.showTutorialDialog(tutorial);
        }
        else if (carrotLevel > 7 && !saveData.getOnOff(GameData.ONOFF_ID.IS_SHOW_REVIEW))
        {
            saveData.setOnOff(GameData.ONOFF_ID.IS_SHOW_REVIEW, true, true);
            openReviewPopup();
        }

        showEventScene(farmID, cropID);
    }

    private void showEventScene(GameData.FARM_ID farmID, GameData.CROP_ID cropID)
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        int level = gameData.cropDataDic.TryGetValue(cropID, out var cropData) ? cropData.level : 0;
        GameData.EVENT_SCENE_ID baseScene;
        if (level >= 6 && farmID == GameData.FARM_ID.potato && !saveData.getOnOff(GameData.ONOFF_ID.IS_SHOW_REVIEW_NEXTFARM))
        {
            saveData.setOnOff(GameData.ONOFF_ID.IS_SHOW_REVIEW_NEXTFARM, true, true);
            openReviewPopup();
            baseScene = GameData.EVENT_SCENE_ID.potato_crop25;
        }
        else
        {
            baseScene = (GameData.EVENT_SCENE_ID)(int)farmID;
        }

        bool isMaxLevel = level == GameData.CROP_GOD_LEVEL;
        if (level != 25 && !isMaxLevel)
        {
            return;
        }

        var scene = isMaxLevel ? baseScene + 5 : baseScene;
        if (saveData.getEventScene(scene))
        {
            return;
        }

        var eventScene = getPrefabUI(eventScenePrefab, mainUIPanel)?.GetComponent<IEventScene>();
        eventScene?.initEventScene(scene, true, isMaxLevel);
    }

    private void checkUnlockPet()
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        int carrotLevel = gameData.getCropMaxLevel(GameData.FARM_ID.carrot);
        if (saveData.getOnOff(GameData.ONOFF_ID.IS_UNLOCK_PET) || carrotLevel < GameData.UNLOCK_PET_CROP_LEVEL)
        {
            petManager?.showPet(carrotLevel >= GameData.UNLOCK_PET_CROP_LEVEL);
            return;
        }

        getPrefabUI(unlockPopupPrefab, mainUIPanel)?.GetComponent<IUnlockPopup>()?.initUnlockPopup(UNLOCK_PET_TYPE, (int)GameData.PET_ID.jindo, () => { });
        saveData.setOnOff(GameData.ONOFF_ID.IS_UNLOCK_PET, true, true);
        petManager?.showPet(true);
        mainUIManager?.initPet(gameData.playerInfo.farmID);
    }

    private void openReviewPopup() => getPrefabUI(reviewPopupPrefab, mainUIPanel)?.GetComponent<IReviewPopup>()?.initReviewPopup();

    private void countMadeCrop(GameData.CROP_ID cropID)
    {
        var gameData = GameData.getInstance();
        if (gameData.cropDataDic.TryGetValue(cropID, out var cropData))
        {
            cropData.makeCount++;
        }

        gameData.playerInfo.createCount++;
    }

    private void playPlantEffect(int positionX, int positionY, bool isUpgrade)
    {
        if (plantEffect == null)
        {
            return;
        }

        plantEffect.Owner.LocalPosition = new Vector3(GameData.getInstance().getCellPosition(positionX, positionY), 0f);
        plantEffect.playAnimation(isUpgrade);
    }

    private static bool isRainOn() =>
        GameData.getInstance().buffListData.isOnBuff.TryGetValue(GameData.BUFF_ID.RAIN, out var rain) && rain.isOn;

    private bool isBoardFull(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        return gameData.farmDataDic.TryGetValue(farmID, out var farm)
            && farm.farmLevel > TRASH_HINT_FARM_LEVEL
            && farm.cellCount >= GameData.MAX_CELL - 4
            && countCropPlaces() == GameData.MAX_CELL;
    }

    private bool hasRepeatedCrop()
    {
        var seen = new HashSet<GameData.CROP_ID>();
        foreach (var crop in _cropList)
        {
            if (!seen.Add(crop.cropID))
            {
                return true;
            }
        }

        return false;
    }

    private CropManager? lowestCrop(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        CropManager? lowest = null;
        int lowestLevel = int.MaxValue;
        foreach (var crop in _cropList)
        {
            int level = gameData.getCropLevel(farmID, crop.cropID);
            if (level < lowestLevel)
            {
                lowest = crop;
                lowestLevel = level;
            }
        }

        return lowest;
    }

    private bool showEarlyTrashHint(GameData.FARM_ID farmID, GameData.TutorialInfo trash)
    {
        var gameData = GameData.getInstance();
        if ((!trash.isShowAnimation && SaveData.getInstance().getTutorial(GameData.TUTORIAL_ID.TRASH) > 0)
            || gameData.getCropLevel(farmID, gameData.playerInfo.cropID) < 2)
        {
            return false;
        }

        var firstCrop = gameData.getCropID(farmID, 1);
        int places = 0;
        foreach (var cellData in gameData.cellDataList)
        {
            if (cellData?.cropID == firstCrop)
            {
                places++;
            }
        }

        if (places != 1)
        {
            return false;
        }

        showTrashHint(trash, firstCrop);
        return true;
    }

    private void showTrashHint(GameData.TutorialInfo trash, GameData.CROP_ID cropID)
    {
        tutorialManager?.showTutorial(GameData.TUTORIAL_ID.TRASH, cropID);
        trash.isShowAnimation = true;
    }

    private int countCropPlaces()
    {
        int places = 0;
        foreach (var cellData in GameData.getInstance().cellDataList)
        {
            if (cellData != null && cellData.cropID != GameData.CROP_ID.empty)
            {
                places++;
            }
        }

        return places;
    }
}
