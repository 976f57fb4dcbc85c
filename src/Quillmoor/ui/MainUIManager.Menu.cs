using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>The menu: button locks, new-item badges, the press guard and interstitial pacing.</summary>
public sealed partial class MainUIManager
{
    public void setMainUILock(GameData.MAIN_UI_LOCK mainUILock, bool isLock)
    {
        _mainUILockDic[mainUILock] = isLock;
        var info = mainUILockList.Find(entry => entry.mainUILock == mainUILock);
        if (info == null)
        {
            return;
        }

        // The padlock says the button waits; its caption stays in every language, so the player knows what for.
        GameData.setLockButton(info.buttonObj, isLock);
        info.obj?.SetActive(isLock);
    }

    public void setNew(GameData.NEW_MAIN_UI_ID newID)
    {
        if (_getIsLockMenu(newID))
        {
            return;
        }

        foreach (var info in mainNewList)
        {
            if (info.newID == newID && !info.isShow)
            {
                info.newEffect?.runNewAnimation();
                info.isShow = true;
            }
        }
    }

    public void removeNew(GameData.NEW_MAIN_UI_ID newID)
    {
        foreach (var info in mainNewList)
        {
            if (info.newID == newID && info.isShow)
            {
                info.newEffect?.hideAnimation();
                info.isShow = false;
            }
        }
    }

    public bool getIsShowNew(GameData.NEW_MAIN_UI_ID newID) => mainNewList.Exists(info => info.newID == newID && info.isShow);

    /// <summary>
    /// Raises the shop badge while the farm's shop lists a crop the player has not yet seen there; clears it when
    /// every crop was seen, unless a video offer is still waiting (its badge stays until the shop is opened).
    /// </summary>
    public void checkCropShopNew()
    {
        var gameData = GameData.getInstance();
        var farmID = gameData.playerInfo.farmID;
        var saveData = SaveData.getInstance();
        var isNew = gameData.getCropShopList(farmID).Exists(cropID => !saveData.getCropDataShopNew(farmID, cropID));
        if (isNew)
        {
            setNew(GameData.NEW_MAIN_UI_ID.shop);
        }
        else if (!_hasVideoOffer(farmID))
        {
            removeNew(GameData.NEW_MAIN_UI_ID.shop);
        }
    }

    /// <summary>Raises the shop badge while the farm's shop holds a video offer not yet taken.</summary>
    internal void _updateCropShopNew(GameData.FARM_ID farmID)
    {
        if (_hasVideoOffer(farmID))
        {
            setNew(GameData.NEW_MAIN_UI_ID.shop);
        }
    }

    private static bool _hasVideoOffer(GameData.FARM_ID farmID) =>
        GameData.getInstance().cropShopInfoDic.GetValueOrDefault(farmID)?.videoInfoList.Exists(offer => offer.isOn) == true;

    // ---- menu buttons

    public void onSelectShopButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP) || _isLockButton(false, GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP))
        {
            return;
        }

        removeNew(GameData.NEW_MAIN_UI_ID.shop);
        var gameData = GameData.getInstance();
        var shop = mainGameManager?.getPrefabUI("cropShopPopupPrefab", Owner)?.GetComponent<CropShopPopupManager>();
        bool isTutorial = false;
        if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.BUY_CROP && gameData.tutorialDialogComplete is { } complete)
        {
            complete(GameData.TUTORIAL_DIALOG_ID.BUY_CROP);
            isTutorial = true;
        }

        shop?.initCropShopPopup(gameData.playerInfo.farmID, _completeCloseCropShop, isTutorial);
    }

    public void onSelectCollectionButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.COLLECTION) || _isLockButton(false))
        {
            return;
        }

        removeNew(GameData.NEW_MAIN_UI_ID.collection);
        mainGameManager?.getPrefabUI(Collection.CollectionPopupManager.collectionPopupPrefab, Owner)?
            .GetComponent<Collection.CollectionPopupManager>()?.initCollectionPopup(GameData.getInstance().playerInfo.farmID, _completeCloseCollectionPopup);
    }

    private void _completeCloseCollectionPopup() => _closeMainUI();

    public void onSelectMissionButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.MISSION) || _isLockButton(false))
        {
            return;
        }

        mainGameManager?.getPrefabUI(MissionPopupManager.missionPopupPrefab, Owner)?.GetComponent<MissionPopupManager>()?.initMissionPopup(_completeCloseMissionPopup);
    }

    private void _completeCloseMissionPopup() => _closeMainUI();

    public void onSelectShareButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.SHARE) || _isLockButton(true))
        {
            return;
        }

        var cropList = mainGameManager?.getCropList().Select(crop => crop.cropID).ToList() ?? [];
        mainGameManager?.getPrefabUI(Share.SharePopupManager.sharePopupPrefab, Owner)?
            .GetComponent<Share.SharePopupManager>()?.initSharePopup(GameData.getInstance().playerInfo.farmID, cropList);
    }

    public void onSelectCharacterShopButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.CHARACTER) || _isLockButton(true))
        {
            return;
        }

        removeNew(GameData.NEW_MAIN_UI_ID.character);
        mainGameManager?.getPrefabUI(Character.CharacterShopPopupManager.characterShopPopupPrefab, Owner)?
            .GetComponent<Character.CharacterShopPopupManager>()?.initChracterShopPopup();
    }

    public void onSelectSettingButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.SETTING) || _isLockButton(false))
        {
            return;
        }

        mainGameManager?.getPrefabUI(SettingPopupManager.settingPopupPrefab, Owner)?.GetComponent<SettingPopupManager>()?.initSettingPopup();
    }

    public void onSelectWorkButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.WORK) || GameData.getInstance().getTouchLock())
        {
            return;
        }

        mainGameManager?.runWork();
    }

    /// <summary>The work button's release: the press already worked, so letting go does nothing.</summary>
    public void onReleaseWorkButton()
    {
    }

    /// <summary>A press on the coin counter: it only keeps the press on the interface, away from the board.</summary>
    public void onSelectCoinBg()
    {
    }

    /// <summary>
    /// Whether a press must be ignored. A buff blocks first: the tutorial lock the button may release is only
    /// spent when the press goes through, so a press during a fever leaves the tutorial step waiting.
    /// </summary>
    internal bool _isLockButton(bool isBuffLock, GameData.TOUCH_LOCK_TYPE? touchLock = null)
    {
        var gameData = GameData.getInstance();
        if (isBuffLock && gameData.getIsActiveBuff())
        {
            return true;
        }

        var isPlayLock = gameData.getPlayLock();
        if (touchLock is { } releasedLock)
        {
            return isPlayLock || gameData.getTouchLock([releasedLock]);
        }

        return isPlayLock || gameData.getTouchLock();
    }

    private void _checkMainUILock()
    {
        var isLock = GameData.getInstance().playerInfo.tutorialDialogID < GameData.TUTORIAL_DIALOG_ID.BUY_FARM;
        setMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP, isLock);
        setMainUILock(GameData.MAIN_UI_LOCK.COLLECTION, isLock);
        setMainUILock(GameData.MAIN_UI_LOCK.MISSION, isLock);
        setMainUILock(GameData.MAIN_UI_LOCK.SHARE, isLock);
        setMainUILock(GameData.MAIN_UI_LOCK.CHARACTER, isLock);
        setMainUILock(GameData.MAIN_UI_LOCK.SETTING, false);
        setMainUILock(GameData.MAIN_UI_LOCK.WORK, false);
    }

    private bool _getIsLockMenu(GameData.NEW_MAIN_UI_ID newID) => newID switch
    {
        GameData.NEW_MAIN_UI_ID.shop => getMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP),
        GameData.NEW_MAIN_UI_ID.collection => getMainUILock(GameData.MAIN_UI_LOCK.COLLECTION),
        GameData.NEW_MAIN_UI_ID.mission => getMainUILock(GameData.MAIN_UI_LOCK.MISSION),
        _ => false,
    };

    // ---- interstitial pacing

    /// <summary>
    /// After the crop shop, collection or mission popup closes: the first close only starts the clock; later ones
    /// show an interstitial when <see cref="GameData.INTERSTITIAL_TIME"/> seconds have passed since the last one,
    /// unless a rewarded video ended within the last 30 seconds.
    /// </summary>
    internal void _closeMainUI()
    {
        var gameData = GameData.getInstance();
        var now = gameData.getCurrentTime();
        if (gameData.interstitialInfo.nowTime == 0)
        {
            gameData.interstitialInfo.nowTime = now;
            return;
        }

        var videoTime = gameData.rewardedVideoInfo.nowTime;
        if (videoTime != 0 && now - videoTime <= rewardedVideoQuietTime)
        {
            return;
        }

        if ((now - gameData.interstitialInfo.nowTime) / 1000 >= GameData.INTERSTITIAL_TIME)
        {
            gameData.showInterstitial();
            gameData.interstitialInfo.nowTime = now;
        }
    }
}
