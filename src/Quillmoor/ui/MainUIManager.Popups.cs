/*
 * Opens popups over the main screen and passes their results back through callbacks. Simple popups
 * are built by _makePopup from a named prefab, while larger ones come from the game manager's
 * getPrefabUI. Both routes are chained with null checks, so a missing prefab or component means
 * nothing opens and the callback handed in is not called. The rest forwards calls to bars, gauges,
 * the truck dock and the connect panel, and flies a coin to the counter.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Save;

namespace Quillmoor.UI;

/// <summary>Popup openers, the bars, the connect panel and the flying coin.</summary>
public sealed partial class MainUIManager
{
    public void showPopup(PopupManager.POPUP_TYPE popupType, string title, string message, Action<PopupManager.POPUP_RESULT>? completeClosePopup, bool isHideCloseButton) =>
        _makePopup<PopupManager>(popupPrefab)?.initPopup(popupType, title, message, completeClosePopup, isHideCloseButton);

    public void showWarningPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, Action<bool> completeClosePopup) =>
        _makePopup<WarningPopupManager>(warningPopupPrefab)?.initWarningPopup(farmID, cropID, completeClosePopup);

    public void showRewardPopup(GameData.REWARD_ID rewardID) =>
        _makePopup<RewardPopupManager>(rewardPopupPrefab)?.initRewardPopup(rewardID, _completeRewardPopup);

    /// <summary>Offers each unclaimed compensation in turn.</summary>
    public void checkRewardPopup()
    {
        // Shows at most one reward per call. Closing it leads back here through
        // _completeRewardPopup, so the second reward follows the first and the chain stops when
        // both flags are set. It relies on the flag being set before the popup reports its close;
        // otherwise the same reward would be offered again.
        var saveData = SaveData.getInstance();
        if (!saveData.getOnOff(GameData.ONOFF_ID.IS_GET_ERROR_REWARD))
        {
            showRewardPopup(GameData.REWARD_ID.UPGRADE_CROP_ERROR);
        }
        else if (!saveData.getOnOff(GameData.ONOFF_ID.IS_GET_BALANCE_REWARD))
        {
            showRewardPopup(GameData.REWARD_ID.MODIFY_BALANCE);
        }
    }

    public void showConnectPanel()
    {
        if (connectPanel != null)
        {
            // The panel's object is switched on before its setup runs, so initConnectPopup works
            // on an active object.
            connectPanel.Owner.SetActive(true);
            connectPanel.initConnectPopup();
        }
    }

    public void hideConnectPanel() => connectPanel?.hideConnectPopup();

    public FeverGuageUIManager? getFeverGuageUI() => feverGuageUIManager;

    /// <summary>The fever offer; <paramref name="completeClose"/> hears once when it closes, whether or not a fever started.</summary>
    public void showFeverPopup(int feverType, Action<bool> completeClose) =>
        mainGameManager?.getPrefabUI(FeverPopupManager.feverPopupPrefab, Owner)?.GetComponent<FeverPopupManager>()
            ?.initFeverPopup((FeverPopupManager.FEVER_TYPE)feverType, completeClose);

    /// <summary>The board's mole offers coins.</summary>
    public void showFeverPopup(Action<bool> completeClosePopup) => showFeverPopup((int)FeverPopupManager.FEVER_TYPE.UP_COIN, completeClosePopup);

    /// <summary>The coin bundle was touched.</summary>
    public void onSelectGain() => gainCoinBundle?.onSelectGain();

    public void updateCombineGuageUI() => combineGuageUI?.updateCombineGuageUI();

    /// <summary>The top and bottom bars, hidden while the opening plays.</summary>
    public void showMainBars(bool isShow)
    {
        topUI?.SetActive(isShow);
        bottomUI?.SetActive(isShow);
    }

    /// <summary>The offer of a better crop for the cell; the popup plants one of the two crops itself.</summary>
    public void showUpgradeCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID nowCropID, GameData.CROP_ID upgradeCropID, float positionX, float positionY) =>
        mainGameManager?.getPrefabUI(UpgradeCropPopupManager.upgradeCropPopupPrefab, Owner)?.GetComponent<UpgradeCropPopupManager>()
            ?.initUpgradeCropPopup(farmID, nowCropID, upgradeCropID, (int)positionX, (int)positionY);

    public void showReviewPopup()
    {
        // Asks isOffered before creating anything, so no popup object is made when the review is
        // not on offer.
        if (ReviewPopupManager.isOffered())
        {
            mainGameManager?.getPrefabUI(reviewPopupPrefab, Owner)?.GetComponent<Board.IReviewPopup>()?.initReviewPopup();
        }
    }

    public void showTutorialDialogPopup(GameData.TUTORIAL_DIALOG_ID tutorialID) =>
        _makePopup<Tutorial.TutorialDialogManager>(Tutorial.TutorialDialogManager.tutorialPrefab)?.setTutorialDialogList(tutorialID);

    public void addMissionTruckCoin(GameData.FARM_ID farmID, BigInteger coinCount) => missionTruckDock?.addMissionTruckCoin(farmID, coinCount);

    public void createMissionTruck(GameData.FARM_ID farmID, Dictionary<GameData.CROP_ID, int> missionDic) =>
        missionTruckDock?.createMissionTruck(farmID, missionDic);

    /// <summary>A coin that flies from the bundle's anchor to the coin counter; it adds nothing on arrival.</summary>
    public void makeGainCoin(BigInteger coin, float startDelay)
    {
        // Without a coin prefab or a counter to fly to, the effect is skipped; no coins are lost,
        // because the coin is only for show.
        if (coinGainPrefab == null || coinBg == null)
        {
            return;
        }

        var made = GameData.getInstance().getPrefab(coinGainPrefab, Owner);
        if (made == null)
        {
            return;
        }

        var random = Runtime.CosmeticRandom;
        // Scatters coins around the anchor by up to 50 units each way: an anchor at (100, 200)
        // gives x from 50 to 150 and y from 150 to 250. With no anchor they scatter around the
        // origin.
        var start = (gainCoinPosition?.LocalPosition ?? Vector3.Zero)
            + new Vector3(random.Range(-50f, 50f), random.Range(-50f, 50f), 0f);
        made.LocalPosition = start;
        made.LocalScale = new Vector3(4f, 4f, 1f);
        var gameData = GameData.getInstance();
        // The target is the counter's position at this moment, so a counter that moves later is
        // not followed. A negative delay is raised to 0, and flight and delay both pass through
        // getMotionSeconds. On arrival the coin is destroyed before the counter's effect plays.
        Runtime.Tweens.Position(made, coinBg.LocalPosition, gameData.getMotionSeconds(gainCoinSeconds), delay: gameData.getMotionSeconds(Math.Max(0f, startDelay)), onComplete: () =>
        {
            made.Destroy();
            coinBgOn?.runEffect();
        });
    }

    private void _completeRewardPopup() => checkRewardPopup();

    /// <summary>
    /// Gives null when the prefab cannot be made or lacks the component T, so callers must test the
    /// result, as showNextNotice does to avoid waiting on a notice that never opened.
    /// </summary>
    private T? _makePopup<T>(string prefabName)
        where T : Component
    {
        return GameData.getInstance().getPrefab(prefabName, Owner)?.GetComponent<T>();
    }
}
