using System.Globalization;
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// The main screen's interface: counters, farm arrows, menu buttons with their locks and badges, and the opening of
/// every popup. It also brings a farm on screen (<see cref="updateFarm"/>), rebuilding the board from the save.
/// References are wired by the screen's template.
/// </summary>
public sealed class MainUIManager : Component, IMainUIManager
{
    public const string popupPrefab = "popupPrefab";
    public const string warningPopupPrefab = "warningPopupPrefab";
    public const string rewardPopupPrefab = "rewardPopupPrefab";
    public const string mainButtonImage = "ui_main_button_";
    public const int LAST_FARM_SEQUENCE = 5;
    public const float gainCoinSeconds = 0.5f;

    /// <summary>A rewarded video this recent holds the next interstitial back (milliseconds).</summary>
    public const long rewardedVideoQuietTime = 29_999;

    private readonly Dictionary<GameData.MAIN_UI_LOCK, bool> _mainUILockDic = [];

    /// <summary>The board controller; wired when the scene is built.</summary>
    public IMainGameManager? mainGameManager { get; set; }

    public string? coinGainPrefab { get; set; }

    public Label? coinLabel { get; set; }

    public Label? gemLabel { get; set; }

    public Label? farmLevelLabel { get; set; }

    public SceneObject? farmLevelMax { get; set; }

    public SceneObject? coinBg { get; set; }

    public CoinBgUIManager? coinBgOn { get; set; }

    public SceneObject? gainCoinPosition { get; set; }

    public SceneObject? farmLeftButton { get; set; }

    public SceneObject? farmLeftButtonOn { get; set; }

    public SceneObject? farmRightButton { get; set; }

    public SceneObject? farmRightButtonOn { get; set; }

    public SceneObject? topUI { get; set; }

    public SceneObject? bottomUI { get; set; }

    public InterfaceSprite? mainButton { get; set; }

    public FarmTitleManager? farmTitle { get; set; }

    public CombineGuageUIManager? combineGuageUI { get; set; }

    public FeverGuageUIManager? feverGuageUIManager { get; set; }

    public List<MainNewInfo> mainNewList { get; } = [];

    public List<MainUILockInfo> mainUILockList { get; } = [];

    public ConnectPopupManager? connectPanel { get; set; }

    public Label? coinPerSecLabel { get; set; }

    public bool getMainUILock(GameData.MAIN_UI_LOCK mainUILock) => _mainUILockDic.GetValueOrDefault(mainUILock);

    /// <summary>Once, after the hub is built and before the first farm is shown.</summary>
    public void initMainUI()
    {
        GameData.getInstance().mainUIManager = this;
        _checkMainUILock();
        feverGuageUIManager?.hideFeverGuage();
        combineGuageUI?.updateCombineGuageUI();
        foreach (var info in mainNewList)
        {
            info.newEffect?.SetActive(false);
            info.isShow = false;
        }

        updateCoinUI();
        updateGemUI();
        updateCoinPerSec();
    }

    // ---- counters

    public void updateCoinUI()
    {
        var gameData = GameData.getInstance();
        setText(coinLabel, gameData.getUnitToString(gameData.coinCount));
        foreach (var listener in gameData.updateCoinList.ToArray())
        {
            listener.updateCoin();
        }
    }

    public void updateGemUI() =>
        setText(gemLabel, GameData.getInstance().playerInfo.gemCount.ToString(CultureInfo.InvariantCulture));

    public void updateCoinPerSec()
    {
        var gameData = GameData.getInstance();
        setText(coinPerSecLabel, gameData.getUnitToString(gameData.getCoinPerSec()));
    }

    public void updateFarmLevelUI()
    {
        var gameData = GameData.getInstance();
        var farmID = gameData.playerInfo.farmID;
        if (!gameData.farmDataDic.TryGetValue(farmID, out var farm))
        {
            return;
        }

        var isMax = gameData.getCropMaxLevel(farmID) >= farm.maxLevel;
        farmLevelMax?.SetActive(isMax);
        farmLevelLabel?.Owner.SetActive(!isMax);
        setText(farmLevelLabel, farm.farmLevel.ToString(CultureInfo.InvariantCulture));
    }

    // ---- locks and badges

    public void setMainUILock(GameData.MAIN_UI_LOCK mainUILock, bool isLock)
    {
        _mainUILockDic[mainUILock] = isLock;
        var info = mainUILockList.Find(entry => entry.mainUILock == mainUILock);
        if (info == null)
        {
            return;
        }

        GameData.setLockButton(info.buttonObj, isLock);
        info.obj?.SetActive(isLock);
        if (LanguageManager.getInstance().languageType == LanguageManager.LANGUAGE_TYPE.KOREAN
            && mainUILock is GameData.MAIN_UI_LOCK.COLLECTION or GameData.MAIN_UI_LOCK.MISSION or GameData.MAIN_UI_LOCK.SETTING)
        {
            info.text?.SetActive(!isLock);
        }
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
                info.newEffect?.SetActive(true);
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
                info.newEffect?.SetActive(false);
                info.isShow = false;
            }
        }
    }

    public bool getIsShowNew(GameData.NEW_MAIN_UI_ID newID) => mainNewList.Exists(info => info.newID == newID && info.isShow);

    /// <summary>Raises the shop badge while the farm's shop lists a crop the player has not yet seen there.</summary>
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
        else
        {
            removeNew(GameData.NEW_MAIN_UI_ID.shop);
        }
    }

    // ---- menu buttons

    public void onSelectShopButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.CROP_SHOP) || _isLockButton(false, GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CROP))
        {
            return;
        }

        removeNew(GameData.NEW_MAIN_UI_ID.shop);
        var gameData = GameData.getInstance();
        if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.BUY_CROP && gameData.tutorialDialogComplete is { } complete)
        {
            complete(GameData.TUTORIAL_DIALOG_ID.BUY_CROP);
        }

        // The crop shop lands with its own issue: initCropShopPopup(farm, _completeCloseCropShop, isTutorial).
        _openPopup("cropShopPopupPrefab");
    }

    public void onSelectCollectionButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.COLLECTION) || _isLockButton(false))
        {
            return;
        }

        removeNew(GameData.NEW_MAIN_UI_ID.collection);

        // initCollectionPopup(farm, _completeCloseCollectionPopup) when the collection lands.
        _openPopup("collectionPopupPrefab");
    }

    public void onSelectMissionButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.MISSION) || _isLockButton(false))
        {
            return;
        }

        // initMissionPopup(_completeCloseMissionPopup) when the missions land.
        _openPopup("missionPopupPrefab");
    }

    public void onSelectShareButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.SHARE) || _isLockButton(true))
        {
            return;
        }

        // initSharePopup(farm, crops on the board) when sharing lands.
        _openPopup("sharePopupPrefab");
    }

    public void onSelectCharacterShopButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.CHARACTER) || _isLockButton(true))
        {
            return;
        }

        removeNew(GameData.NEW_MAIN_UI_ID.character);

        // initChracterShopPopup() when the character shop lands.
        _openPopup("characterShopPopupPrefab");
    }

    public void onSelectSettingButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.SETTING) || _isLockButton(false))
        {
            return;
        }

        // initSettingPopup() when the settings land.
        _openPopup("settingPopupPrefab");
    }

    public void onSelectWorkButton()
    {
        if (getMainUILock(GameData.MAIN_UI_LOCK.WORK) || GameData.getInstance().getTouchLock())
        {
            return;
        }

        mainGameManager?.runWork();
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

    // ---- farm arrows

    public void checkFarmArrow()
    {
        _checkNextFarm();
        _checkPreviousFarm();
    }

    public void onSelectLeftFarm()
    {
        if (_isLockButton(true))
        {
            return;
        }

        var gameData = GameData.getInstance();
        var sequence = _currentSequence();
        if (sequence <= 1)
        {
            return;
        }

        var farmID = gameData.getFarmID(sequence - 1);
        if (_isBoughtFarm(farmID))
        {
            _updateNextFarm(farmID);
        }
        else
        {
            _showBuyFarmPopup(farmID);
        }
    }

    public void onSelectRightFarm()
    {
        if (_isLockButton(true, GameData.TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_FARM))
        {
            return;
        }

        var gameData = GameData.getInstance();
        var sequence = _currentSequence();
        if (sequence >= LAST_FARM_SEQUENCE)
        {
            return;
        }

        var farmID = gameData.getFarmID(sequence + 1);
        if (_isBoughtFarm(farmID))
        {
            _updateNextFarm(farmID);
            return;
        }

        removeNew(GameData.NEW_MAIN_UI_ID.farm_next);
        gameData.farmDataDic[farmID].isNewNext = true;
        _showBuyFarmPopup(farmID);
    }

    private void _checkNextFarm()
    {
        removeNew(GameData.NEW_MAIN_UI_ID.farm_next);
        var gameData = GameData.getInstance();
        var sequence = _currentSequence();
        var nextFarm = gameData.getFarmID(sequence + 1);
        var isShown = sequence < LAST_FARM_SEQUENCE && (_isBoughtFarm(nextFarm) || gameData.getIsShowFarm(nextFarm));
        farmRightButton?.SetActive(isShown);
        if (!isShown)
        {
            return;
        }

        var isBought = _isBoughtFarm(nextFarm);
        farmRightButtonOn?.SetActive(!isBought);
        if (!isBought && !gameData.farmDataDic[nextFarm].isNewNext)
        {
            setNew(GameData.NEW_MAIN_UI_ID.farm_next);
        }
    }

    private void _checkPreviousFarm()
    {
        farmLeftButtonOn?.SetActive(false);
        var gameData = GameData.getInstance();
        var sequence = _currentSequence();
        var previousFarm = gameData.getFarmID(sequence - 1);
        var isShown = sequence > 1 && (_isBoughtFarm(previousFarm) || gameData.getIsShowFarm(previousFarm));
        farmLeftButton?.SetActive(isShown);
        if (isShown)
        {
            farmLeftButtonOn?.SetActive(!_isBoughtFarm(previousFarm));
        }
    }

    private static int _currentSequence()
    {
        var gameData = GameData.getInstance();
        return gameData.farmDataDic.TryGetValue(gameData.playerInfo.farmID, out var farm) ? farm.sequence : 1;
    }

    private static bool _isBoughtFarm(GameData.FARM_ID farmID) => SaveData.getInstance().getFarmLevel(farmID) > 0;

    private void _showBuyFarmPopup(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.BUY_FARM && gameData.tutorialDialogComplete is { } complete)
        {
            complete(GameData.TUTORIAL_DIALOG_ID.BUY_FARM);
        }

        // initBuyFarmPopup(farmID, false) when farm purchase lands.
        _ = farmID;
        _openPopup("buyFarmPopupPrefab");
    }

    private void _updateNextFarm(GameData.FARM_ID farmID)
    {
        updateFarm(farmID, true);
        mainGameManager?.updateEmptyCrop(farmID);
    }

    // ---- bringing a farm on screen

    /// <summary>Makes the farm current, rebuilds its board from the save store and refreshes the interface.</summary>
    public void updateFarm(GameData.FARM_ID farmID, bool isPlayTitleAnimation)
    {
        GameData.getInstance().playerInfo.farmID = farmID;
        MemoryPoolManager.getInstance().createMemoryPoolObject(POOL_TYPE.coin_animation, GameData.MAX_CELL);
        _initFarm(farmID, isPlayTitleAnimation);
        mainGameManager?.updateBestCrop(farmID);
        _checkNextFarm();
        _checkPreviousFarm();
    }

    private void _initFarm(GameData.FARM_ID farmID, bool isPlayTitleAnimation)
    {
        var gameData = GameData.getInstance();
        mainGameManager?.getFarmBg()?.initBg(farmID);
        initPet(farmID);
        updateMakeButton(farmID);

        // The farm title's animation (isPlayTitleAnimation) arrives with the scenery.
        _ = isPlayTitleAnimation;
        farmTitle?.initFarmTitle(farmID);
        updatePlayerCropID(farmID);
        _initPlayer();
        checkCropShopNew();
        if (gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.COMBINE, out var combineHint))
        {
            combineHint.isOn = true;
            combineHint.isShowAnimation = false;
            combineHint.nowTime = 0;
        }

        mainGameManager?.getTutorial()?.hideAnimation(GameData.TUTORIAL_ID.COMBINE);
        updateFarmLevelUI();
        mainGameManager?.getCellUI()?.updateCellList(farmID);
        mainGameManager?.getCellBuy()?.initCellBuy(farmID);
        mainGameManager?.initFeverMole(farmID);
        mainGameManager?.initCellData();
        showFarmCell(farmID);
        _rebuildBoard(farmID);
    }

    /// <summary>Crops and boxes of every shown cell from the save store, then the cells' coin work.</summary>
    private void _rebuildBoard(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                if (gameData.cellDataList[x, y] is not { isActive: true } cell)
                {
                    continue;
                }

                var index = y * GameData.MAX_CELL_WIDTH + x;
                var cropID = saveData.getCellCropID(farmID, index);
                var (giftID, level) = saveData.getCellGiftData(farmID, index);
                cell.cropID = cropID;
                cell.cell?.setIsShowTop(false);
                cell.cell?.setIsShowLevel(false);
                if (cropID != GameData.CROP_ID.empty)
                {
                    mainGameManager?.createCrop(cropID, x, y, false, false);
                    cell.cell?.setIsShowTop(true);
                    cell.cell?.setIsShowLevel(true);
                }
                else if (giftID != GameData.GIFT_ID.empty)
                {
                    cell.giftID = giftID;
                    var boxCropID = gameData.getCropID(farmID, level);
                    if (giftID == GameData.GIFT_ID.cellbox)
                    {
                        mainGameManager?.createCellBox(farmID, boxCropID, x, y, true);
                    }
                    else
                    {
                        mainGameManager?.createPetBox(farmID, boxCropID, x, y, false);
                    }

                    cell.cell?.setIsShowTop(true);
                }

                gameData.setCropWork(farmID, index, cropID);
            }
        }
    }

    /// <summary>The bought cells in reading order (two before the cell tutorial); the rest stay hidden.</summary>
    public void showFarmCell(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        var isBeforeBuyCell = gameData.playerInfo.tutorialDialogID < GameData.TUTORIAL_DIALOG_ID.BUY_CELL;
        var cellCount = gameData.farmDataDic.TryGetValue(farmID, out var farm) ? Math.Max(0, farm.cellCount) : 0;
        var shownCount = isBeforeBuyCell ? 2 : Math.Min(cellCount, GameData.MAX_CELL);
        for (int i = 0; i < shownCount; i++)
        {
            gameData.cellDataList[i % GameData.MAX_CELL_WIDTH, i / GameData.MAX_CELL_WIDTH]?.cell?.showCell();
        }
    }

    public void updateMakeButton(GameData.FARM_ID farmID)
    {
        if (mainButton != null)
        {
            mainButton.ImageName = mainButtonImage + farmID;
        }
    }

    /// <summary>The crop the farmer's work plants: one level up per permanent work upgrade of the farm.</summary>
    public void updatePlayerCropID(GameData.FARM_ID farmID)
    {
        var item = farmID switch
        {
            GameData.FARM_ID.potato => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_POTATO,
            GameData.FARM_ID.fish => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_FISH,
            GameData.FARM_ID.zombie => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_ZOMBIE,
            GameData.FARM_ID.robot => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_ROBOT,
            _ => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT,
        };
        var gameData = GameData.getInstance();
        gameData.playerInfo.cropID = gameData.getCropID(farmID, SaveData.getInstance().getEverastingItem(item) + 1);
    }

    /// <summary>Shows the farm's pet once the pet is unlocked.</summary>
    public void initPet(GameData.FARM_ID farmID)
    {
        if (SaveData.getInstance().getOnOff(GameData.ONOFF_ID.IS_UNLOCK_PET))
        {
            mainGameManager?.getPetManager()?.showPet(true);
        }
    }

    private void _initPlayer()
    {
        if (mainGameManager == null)
        {
            return;
        }

        mainGameManager.changeCharacter(GameData.getInstance().playerInfo.charID);
        (mainGameManager as MainGameManager)?.loadCharacterLibrary();
        var player = mainGameManager.getPlayer();
        if (player != null && player.playerState != PlayerManager.PLAYER_STATE.READY)
        {
            player.runIdle();
        }

        player?.hidePlayerEffect();
        mainGameManager.hideGuage();
    }

    // ---- popups

    public void showPopup(PopupManager.POPUP_TYPE popupType, string title, string message, Action<PopupManager.POPUP_RESULT>? completeClosePopup, bool isHideCloseButton) =>
        _makePopup<PopupManager>(popupPrefab)?.initPopup(popupType, title, message, completeClosePopup, isHideCloseButton);

    public void showWarningPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, Action<bool> completeClosePopup) =>
        _makePopup<WarningPopupManager>(warningPopupPrefab)?.initWarningPopup(farmID, cropID, completeClosePopup);

    public void showRewardPopup(GameData.REWARD_ID rewardID) =>
        _makePopup<RewardPopupManager>(rewardPopupPrefab)?.initRewardPopup(rewardID, _completeRewardPopup);

    /// <summary>Offers each unclaimed compensation in turn.</summary>
    public void checkRewardPopup()
    {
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
            connectPanel.Owner.SetActive(true);
            connectPanel.initConnectPopup();
        }
    }

    public void hideConnectPanel() => connectPanel?.hideConnectPopup();

    public FeverGuageUIManager? getFeverGuageUI() => feverGuageUIManager;

    // Openers of popups that arrive with later work: each makes its template when one is registered.
    public void showFeverPopup(int feverType, Action<bool> completeClose) => _openPopup("feverPopupPrefab");

    public void showFeverPopup(Action<bool> completeClosePopup) => showFeverPopup(0, completeClosePopup);

    /// <summary>The coin bundle was touched; collecting it arrives with the crop work.</summary>
    public void onSelectGain()
    {
    }

    public void updateCombineGuageUI() => combineGuageUI?.updateCombineGuageUI();

    /// <summary>The top and bottom bars, hidden while the opening plays.</summary>
    public void showMainBars(bool isShow)
    {
        topUI?.SetActive(isShow);
        bottomUI?.SetActive(isShow);
    }

    public void showUpgradeCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID nowCropID, GameData.CROP_ID upgradeCropID, float positionX, float positionY) =>
        _openPopup("upgradeCropPopupPrefab");

    public void showReviewPopup() => _openPopup("reviewPopupPrefab");

    public void showTutorialDialogPopup(GameData.TUTORIAL_DIALOG_ID tutorialID) => _openPopup("tutorialPrefab");

    public void addMissionTruckCoin(GameData.FARM_ID farmID, BigInteger coinCount)
    {
        // The mission truck's coin meter arrives with the truck.
    }

    public void createMissionTruck(GameData.FARM_ID farmID, Dictionary<GameData.CROP_ID, int> missionDic)
    {
        // The mission truck arrives with its own work.
    }

    /// <summary>A coin that flies from the bundle's anchor to the coin counter; it adds nothing on arrival.</summary>
    public void makeGainCoin(BigInteger coin, float startDelay)
    {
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
        var start = (gainCoinPosition?.LocalPosition ?? Vector3.Zero)
            + new Vector3(random.Range(-50f, 50f), random.Range(-50f, 50f), 0f);
        made.LocalPosition = start;
        made.LocalScale = new Vector3(4f, 4f, 1f);
        Runtime.Tweens.Position(made, coinBg.LocalPosition, gainCoinSeconds, delay: Math.Max(0f, startDelay), onComplete: () =>
        {
            made.Destroy();
            coinBgOn?.runEffect();
        });
    }

    private void _completeRewardPopup() => checkRewardPopup();

    private T? _makePopup<T>(string prefabName)
        where T : Component
    {
        return GameData.getInstance().getPrefab(prefabName, Owner)?.GetComponent<T>();
    }

    /// <summary>Opens a popup through the board controller, as every menu button does.</summary>
    private void _openPopup(string prefabName) => mainGameManager?.getPrefabUI(prefabName, Owner);

    private static void setText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
