/*
 * Leads from start-up to play through a chain of steps, where a screen or animation is given the
 * next method as its callback, or that method is called directly when the screen is absent. The
 * order is checkAgreement, showTitle, completeTitle, showGame, completeReadyAnimation. startGame
 * sets the EVENT play lock before the chain begins and the last step removes it, so a link that
 * fails to pass control on leaves the board locked.
 */
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.UI;

namespace Quillmoor.Board;

/// <summary>The title flow: agreement, title screen, opening story, then the farmer's ready animation and play.</summary>
public sealed partial class MainGameManager
{
    // Each step goes on to the next at once when its screen is not there, so the flow always reaches play.
    private void checkAgreement()
    {
        var saveData = SaveData.getInstance();
        bool isKorean = LanguageManager.getInstance().languageType == LanguageManager.LANGUAGE_TYPE.KOREAN;
        // The popup is created only for Korean with the agreement flag still off. In other cases,
        // or when the template gives no such component, the result is null and the title follows.
        var agreement = isKorean && !saveData.getOnOff(GameData.ONOFF_ID.IS_AGREEMENT)
            ? getPrefabUI(agreementPopupPrefab, mainUIPanel)?.GetComponent<IAgreementPopup>()
            : null;
        if (agreement != null)
        {
            agreement.initAgreementPopup(showTitle);
        }
        else
        {
            showTitle();
        }
    }

    private void showTitle()
    {
        var title = getPrefabUI(mainTitlePrefab, mainUIPanel)?.GetComponent<IMainTitlePopup>();
        if (title != null)
        {
            title.initMainTitlePopup(completeTitle);
        }
        else
        {
            completeTitle();
        }
    }

    private void completeTitle()
    {
        var opening = SaveData.getInstance().getOnOff(GameData.ONOFF_ID.IS_SHOW_OPENING)
            ? null
            : getPrefabUI(eventSceneOpeningPrefab, mainUIPanel)?.GetComponent<IEventSceneOpening>();
        // Login is tried before the branch, so it does not wait for the opening story to end.
        platform?.tryGameServiceLogin();
        if (opening != null)
        {
            opening.initEventSceneOpening(showGame);
        }
        else
        {
            showGame();
        }
    }

    private void showGame()
    {
        var gameData = GameData.getInstance();
        // The player gets the callback here, so this must come before runReady.
        player?.initPlayer(this, completeReadyAnimation);
        mainUIManager?.updateFarmLevelUI();
        mainUIManager?.checkFarmArrow();
        cellUIPanel?.updateMaxGuage();
        platform?.sendFarmLevelEvent();
        if (!gameData.playerInfo.isOnBGM)
        {
            mainBGM?.Stop();
        }

        gameData.mainUI?.playTitleAnimation(gameData.playerInfo.farmID);

        // The idle mat and the main bars stay hidden during the ready animation;
        // completeReadyAnimation brings both back.
        playerIdleMat?.SetActive(false);
        mainUIManager?.showMainBars(false);
        checkCompleteMission();
        updateEmptyCrop(gameData.playerInfo.farmID);
        if (player != null)
        {
            player.runReady();
        }
        else
        {
            completeReadyAnimation();
        }
    }

    private void completeReadyAnimation()
    {
        var gameData = GameData.getInstance();
        var tutorial = gameData.playerInfo.tutorialDialogID;
        // Steps are compared by enum order: a player at WORK or earlier gets the WORK dialog
        // again, and later ones get the reward check.
        if (tutorial > GameData.TUTORIAL_DIALOG_ID.WORK)
        {
            mainUIManager?.checkRewardPopup();
        }
        else
        {
            tutorialManager?.showTutorialDialog(GameData.TUTORIAL_DIALOG_ID.WORK);
        }

        mainUIManager?.showStartupNotices();
        mainUIManager?.showMainBars(true);
        playerIdleMat?.SetActive(true);
        player?.runIdle();
        // Last on purpose: from the next frame Update may run the timers and touches, and by then
        // the bars and the farmer are in place.
        gameData.removePlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
    }
}
