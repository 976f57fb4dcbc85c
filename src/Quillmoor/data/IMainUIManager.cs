namespace Quillmoor.Data;

/// <summary>What the board asks of the main interface; the hub holds the interface as this.</summary>
public interface IMainUIManager
{
    void initMainUI();

    /// <summary>Brings a farm on screen and rebuilds its board from the save store.</summary>
    void updateFarm(GameData.FARM_ID farmID, bool isPlayTitleAnimation);

    void checkCropShopNew();

    /// <summary>Refreshes the combine gauge after a merge.</summary>
    void updateCombineGuageUI();

    void checkFarmArrow();

    /// <summary>Applies the farm's god abilities and shows its crop god button while the farm has a god level.</summary>
    void updateCropGod(GameData.FARM_ID farmID);

    void checkRewardPopup();

    /// <summary>Tells the player, once play begins, what needed care at start (an unreadable save kept aside ...).</summary>
    void showStartupNotices();

    void setNew(GameData.NEW_MAIN_UI_ID newID);

    void initPet(GameData.FARM_ID farmID);

    /// <summary>Coin, gem and farm-level displays.</summary>
    void updateFarmLevelUI();

    /// <summary>Shows or hides the top and bottom bars.</summary>
    void showMainBars(bool isShow);

    /// <summary>Asks whether the pet may eat the crop; answers true for yes.</summary>
    void showWarningPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, Action<bool> completeClosePopup);

    void showFeverPopup(Action<bool> completeClosePopup);

    /// <summary>The farm's coin bundle was touched.</summary>
    void onSelectGain();
}
