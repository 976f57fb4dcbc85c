/*
 * Stages what a merge or a newly made crop brings about. combineCrop calls showNewCropPopup
 * itself, while makeCrop does so only when a completion animation is wanted, through the player if
 * there is one. showNewCropPopup asks the rules for an outcome and goes on to the crop god, the
 * first-time card or straight to closeNewCropPopup. That last step asks the rules a second time
 * and shows the pet, tutorial, review prompt or story scene they report. The decisions are the
 * rules' own, so display calls that depend on an outcome must stay behind the rules call that
 * gives it.
 */
using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>
/// Merging, new crops and what follows them, as the player sees them: the rules decide, and this stages what they
/// report (effects, the new-crop card, the crop god, tutorial dialogs, the pet, prompts and story scenes).
/// </summary>
public sealed partial class MainGameManager
{
    public const int UNLOCK_PET_TYPE = 0;

    /// <summary>
    /// The rules turn cropID into the next crop and return its ID; the crop object already on the
    /// cell is then redrawn as that crop, not replaced by another. When no crop object stands
    /// there, the sound, tutorial and popup steps still run.
    /// </summary>
    public void combineCrop(GameData.CROP_ID cropID, int positionX, int positionY)
    {
        var gameData = GameData.getInstance();
        var farmID = gameData.playerInfo.farmID;
        playPlantEffect(positionX, positionY, false);
        var next = rules.combineCrop(cropID, positionX, positionY);
        mainUIManager?.updateCombineGuageUI();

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

        // The merge changed which crops are on the board, so the trash hint and the mission badge
        // are judged again.
        updateEmptyCrop(farmID);
        checkCompleteMission();
    }

    /// <summary>
    /// Without the completion animation the crop is created and planted, and no new-crop outcome is
    /// asked for. With it, showNewCropPopup is handed to the player as a callback, or is called at
    /// once when there is no player.
    /// </summary>
    public void makeCrop(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isRunCompleteAnimation, bool isUpgradeCrop)
    {
        createCrop(cropID, positionX, positionY, true, isUpgradeCrop);
        if (isRunCompleteAnimation)
        {
            if (player != null)
            {
                player.runMakeComplete(cropID, positionX, positionY, showNewCropPopup, isUpgradeCrop);
                var farmer = player.Owner;
                // The farmer stands one unit to the right of where runMakeComplete leaves him, or
                // one unit to the left and mirrored when the crop is in the last column. With a
                // width of 4, column 3 gives 3 + 1 == 4 and so the left side. The offset is added
                // to his position, so it must stay after that call.
                bool isRightmost = positionX + 1 == GameData.MAX_CELL_WIDTH;
                farmer.LocalPosition += new Vector3(isRightmost ? -1f : 1f, 0f, 0f);
                farmer.LocalScale = new Vector3(isRightmost ? -1f : 1f, 1f, 1f);
            }
            else
            {
                showNewCropPopup(farmID, cropID, positionX, positionY);
            }
        }

        rules.plantCrop(farmID, cropID, positionX, positionY, isRunCompleteAnimation);
        checkCompleteMission();
        updateEmptyCrop(GameData.getInstance().playerInfo.farmID);
    }

    /// <summary>
    /// The rules pick one ID from those on the board, and every crop with that ID is flagged, so
    /// two equal best crops are both marked. When the rules name none, the flags stay as they were.
    /// </summary>
    public void updateBestCrop(GameData.FARM_ID farmID)
    {
        if (rules.bestCrop(farmID, cropIDs()) is not { } best)
        {
            return;
        }

        foreach (var crop in _cropList)
        {
            crop.isBestCrop = crop.cropID == best;
        }
    }

    /// <summary>
    /// The rules get the pet's appetite as a function, which answers false for every crop when
    /// there is no pet manager. trash.isShowAnimation remembers that the hint is up, so the hide
    /// call is made once, when the hint ends, and not at each later check.
    /// </summary>
    public void updateEmptyCrop(GameData.FARM_ID farmID)
    {
        if (!GameData.getInstance().tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.TRASH, out var trash))
        {
            return;
        }

        if (rules.trashHintCrop(farmID, cropIDs(), cropID => petManager?.checkIsEat(cropID) == true) is { } hinted)
        {
            tutorialManager?.showTutorial(GameData.TUTORIAL_ID.TRASH, hinted);
            trash.isShowAnimation = true;
        }
        else if (trash.isShowAnimation)
        {
            tutorialManager?.hideAnimation(GameData.TUTORIAL_ID.TRASH);
            trash.isShowAnimation = false;
        }
    }

    /// <summary>
    /// This only raises the mission badge; an unfinished mission leaves the badge as it is.
    /// </summary>
    public void checkCompleteMission()
    {
        if (rules.isMissionComplete())
        {
            mainUIManager?.setNew(GameData.NEW_MAIN_UI_ID.mission);
        }
    }

    // The farmer's cheer and a merge both end here; the rules say what follows, and this stages it.
    private void showNewCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        var gameData = GameData.getInstance();
        var outcome = rules.newCrop(farmID, cropID);
        if (outcome.isFarmLevelRaised)
        {
            mainUIManager?.updateFarmLevelUI();
        }

        mainUIManager?.checkFarmArrow();
        // The crop god comes first, even if the crop is also a first one. A crop obtained before
        // has no card to wait for, so its closing steps run at once.
        if (outcome.isCropGod)
        {
            showCropGod(farmID, cropID, positionX, positionY);
        }
        else if (!outcome.isFirstObtained)
        {
            closeNewCropPopup(farmID, cropID);
        }
        else
        {
            showFirstCrop(farmID, cropID, outcome.level);
        }

        // The work hint is hidden and its flag cleared before the combine dialog opens, so the two
        // do not ask for the player's attention together.
        if (outcome.isCombineTutorialDue)
        {
            tutorialManager?.hideAnimation(GameData.TUTORIAL_ID.WORK);
            if (gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.WORK, out var workHint))
            {
                workHint.isShowAnimation = false;
            }

            tutorialManager?.showTutorialDialog(GameData.TUTORIAL_DIALOG_ID.COMBINE);
        }

        platform?.checkAchievement(farmID, cropID, outcome.level);
    }

    /// <summary>
    /// The closing steps wait for the card's callback. The mole is refreshed only when level is
    /// above activeFarmLevel; an equal level does not count.
    /// </summary>
    private void showFirstCrop(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int level)
    {
        newCropPopup?.initNewCropPopup(farmID, cropID, () => closeNewCropPopup(farmID, cropID));
        if (level > FeverMoleManager.activeFarmLevel && _feverMoleDic.TryGetValue(farmID, out var mole))
        {
            mole.updateFeverMole(farmID);
            mole.maxTime = FeverMoleManager.hintWaitSeconds;
        }

        updateBestCrop(farmID);
        mainUIManager?.setNew(GameData.NEW_MAIN_UI_ID.collection);
        // With no card there is no callback, so the closing steps are run here; otherwise the pet,
        // tutorial and scene would never follow.
        if (newCropPopup == null)
        {
            closeNewCropPopup(farmID, cropID);
        }
    }

    private void closeNewCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID)
    {
        var outcome = rules.closeNewCrop(farmID, cropID);
        if (outcome.isPetUnlocked)
        {
            getPrefabUI(unlockPopupPrefab, mainUIPanel)?.GetComponent<IUnlockPopup>()?.initUnlockPopup(UNLOCK_PET_TYPE, (int)GameData.PET_ID.jindo, () => { });
        }

        // Called for either answer, so a false outcome reaches the pet manager too.
        petManager?.showPet(outcome.isShowPet);
        if (outcome.isPetUnlocked)
        {
            mainUIManager?.initPet(GameData.getInstance().playerInfo.farmID);
        }

        if (outcome.tutorialDialog is { } dialog)
        {
            tutorialManager?.showTutorialDialog(dialog);
        }

        if (outcome.isShowReview)
        {
            openReviewPopup();
        }

        if (outcome.isShowNextFarmReview)
        {
            openReviewPopup();
        }

        if (outcome.eventScene is { } scene)
        {
            getPrefabUI(eventScenePrefab, mainUIPanel)?.GetComponent<IEventScene>()?.initEventScene(scene, true, outcome.isMaxLevelScene);
        }
    }

    internal void openReviewPopup()
    {
        if (UI.ReviewPopupManager.isOffered())
        {
            getPrefabUI(reviewPopupPrefab, mainUIPanel)?.GetComponent<IReviewPopup>()?.initReviewPopup();
        }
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

    /// <summary>
    /// A missing rain entry counts as no rain.
    /// </summary>
    private static bool isRainOn() =>
        GameData.getInstance().buffListData.isOnBuff.TryGetValue(GameData.BUFF_ID.RAIN, out var rain) && rain.isOn;

    /// <summary>
    /// Makes a new list in board order with duplicates kept, so the rules work on IDs and cannot
    /// alter _cropList through it.
    /// </summary>
    private List<GameData.CROP_ID> cropIDs() => _cropList.ConvertAll(crop => crop.cropID);
}
