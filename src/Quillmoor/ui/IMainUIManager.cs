using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.UI;

/// <summary>
/// The main interface as the popups reach it (through the hub's <c>mainUI</c>): the board's own requests and the
/// operations the popups use.
/// </summary>
public interface IMainUIManager : Data.IMainUIManager
{
    void updateCoinUI();

    void updateGemUI();

    void showFeverPopup(int feverType, Action<bool> completeClose);

    void showUpgradeCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID nowCropID, GameData.CROP_ID upgradeCropID, float positionX, float positionY);

    void showPopup(PopupManager.POPUP_TYPE popupType, string title, string message, Action<PopupManager.POPUP_RESULT>? completeClosePopup, bool isHideCloseButton);

    void showConnectPanel();

    void hideConnectPanel();

    void showReviewPopup();

    void makeGainCoin(BigInteger coin, float startDelay);

    void removeNew(GameData.NEW_MAIN_UI_ID newID);

    FeverGuageUIManager? getFeverGuageUI();

    /// <summary>Plays the farm's coin burst of the bundle's size.</summary>
    void runGetCoinEffect(GameData.FARM_ID farmID, Board.CoinGainManager.GAIN_TYPE gainType);

    Board.CoinGainManager? getGainCoinBundle();

    Board.WorkButtonManager? getWorkButton();

    void showRewardPopup(GameData.REWARD_ID rewardID);

    void setMainUILock(GameData.MAIN_UI_LOCK mainUILock, bool isLock);

    void updatePlayerCropID(GameData.FARM_ID farmID);

    void showFarmCell(GameData.FARM_ID farmID);

    void showTutorialDialogPopup(GameData.TUTORIAL_DIALOG_ID tutorialID);

    void addMissionTruckCoin(GameData.FARM_ID farmID, BigInteger coinCount);

    void createMissionTruck(GameData.FARM_ID farmID, Dictionary<GameData.CROP_ID, int> missionDic);

    void updateCoinPerSec();

    /// <summary>Plays the farm's title over the board.</summary>
    void playTitleAnimation(GameData.FARM_ID farmID);
}
