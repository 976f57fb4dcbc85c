/*
 * Moves the player between farms and rebuilds the screen for the one chosen. An arrow press finds
 * the neighbour by its place in the farm order, then either switches to it or opens its buy popup.
 * A switch runs through updateFarm, which stores the current farm in playerInfo, refreshes
 * scenery, buttons and player, shows the bought cells and refills them from the save store. The
 * arrows and the crop god come last. Much of this reads the current farm from playerInfo, so that
 * field must be set before the rest runs.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.UI.Purchase;

namespace Quillmoor.UI;

/// <summary>Farm arrows and bringing a farm on screen.</summary>
public sealed partial class MainUIManager
{
    public void checkFarmArrow()
    {
        _checkNextFarm();
        _checkPreviousFarm();
    }

    /// <summary>
    /// Steps one place back in the farm order and does nothing on the first farm. An active buff
    /// blocks the press, since the lock check is asked to include buffs.
    /// </summary>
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

    /// <summary>
    /// Steps one place forward, stopping at LAST_FARM_SEQUENCE. The buy-farm tutorial lock is
    /// handed to the lock check as the one this press may release, so the tutorial can have the
    /// player press this arrow while other presses stay blocked.
    /// </summary>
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

        // Opening the offer counts as having seen it: isNewNext set to true keeps _checkNextFarm
        // from raising the badge again for this farm.
        removeNew(GameData.NEW_MAIN_UI_ID.farm_next);
        gameData.farmDataDic[farmID].isNewNext = true;
        _showBuyFarmPopup(farmID);
    }

    /// <summary>
    /// Clears the badge first and raises it again only for a shown, unbought farm whose isNewNext
    /// is still false, so a badge left from the previous farm cannot linger.
    /// </summary>
    private void _checkNextFarm()
    {
        removeNew(GameData.NEW_MAIN_UI_ID.farm_next);
        var gameData = GameData.getInstance();
        var sequence = _currentSequence();
        var nextFarm = gameData.getFarmID(sequence + 1);
        // The sequence test comes first because the lookup above also runs on the last farm, with
        // a place past the end; its result is then never used. An unbought farm still gets an
        // arrow when getIsShowFarm allows it.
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

    /// <summary>
    /// Mirrors the right arrow without a badge: the "On" object is lit only while the farm to the
    /// left is shown but not bought.
    /// </summary>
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

    /// <summary>
    /// Place of the current farm in the order; a farm missing from the dictionary counts as place
    /// 1, which leaves no left arrow.
    /// </summary>
    private static int _currentSequence()
    {
        var gameData = GameData.getInstance();
        return gameData.farmDataDic.TryGetValue(gameData.playerInfo.farmID, out var farm) ? farm.sequence : 1;
    }

    /// <summary>
    /// Bought means a saved farm level of at least 1; level 0 is a farm not yet owned.
    /// </summary>
    private static bool _isBoughtFarm(GameData.FARM_ID farmID) => SaveData.getInstance().getFarmLevel(farmID) > 0;

    private void _showBuyFarmPopup(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        // The tutorial step is completed before the popup opens, and only if the tutorial is
        // waiting on BUY_FARM and a completion callback is set.
        if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.BUY_FARM && gameData.tutorialDialogComplete is { } complete)
        {
            complete(GameData.TUTORIAL_DIALOG_ID.BUY_FARM);
        }

        mainGameManager?.getPrefabUI(BuyFarmPopupManager.buyFarmPopupPrefab, Owner)?.GetComponent<BuyFarmPopupManager>()?.initBuyFarmPopup(farmID, false);
    }

    /// <summary>
    /// The switch shared by both arrows and selectBoughtFarm; empty crops are updated after
    /// updateFarm, once the board holds the new farm's cells.
    /// </summary>
    private void _updateNextFarm(GameData.FARM_ID farmID)
    {
        updateFarm(farmID, true);
        mainGameManager?.updateEmptyCrop(farmID);
    }

    // ---- bringing a farm on screen

    /// <summary>Makes the farm current, rebuilds its board from the save store and refreshes the interface.</summary>
    public void updateFarm(GameData.FARM_ID farmID, bool isPlayTitleAnimation)
    {
        // Set before everything else: the arrow checks, checkCropShopNew and updateCropGod all
        // read the current farm from here, and updateCropGod would stop halfway if it still named
        // the old one.
        GameData.getInstance().playerInfo.farmID = farmID;
        MemoryPoolManager.getInstance().createMemoryPoolObject(POOL_TYPE.coin_animation, GameData.MAX_CELL);
        _initFarm(farmID, isPlayTitleAnimation);
        mainGameManager?.updateBestCrop(farmID);
        _checkNextFarm();
        _checkPreviousFarm();
        updateCropGod(farmID);
    }

    private void _initFarm(GameData.FARM_ID farmID, bool isPlayTitleAnimation)
    {
        var gameData = GameData.getInstance();
        mainGameManager?.getFarmBg()?.initBg(farmID);
        decoManager?.updateDeco(farmID);
        bgEffectManager?.updateFarmBgEffect(farmID);
        initPet(farmID);
        gainCoinBundle?.initCoinGain(farmID);
        updateMakeButton(farmID);

        if (isPlayTitleAnimation)
        {
            titleEffectManager?.playTitleAnimation(farmID);
        }

        farmTitle?.initFarmTitle(farmID);
        updatePlayerCropID(farmID);
        _initPlayer();
        missionTruckDock?.updateMissionTruck(farmID);
        // Raises the shop badge for a waiting video offer; the check that follows leaves that
        // badge up even when every listed crop has been seen.
        _updateCropShopNew(farmID);
        checkCropShopNew();
        // Restarts the combine hint's clock, so time counted on the previous farm does not bring
        // the hint up early here.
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
        // These three steps depend on their order: cell data is set up, then the bought cells are
        // shown, and only then is the board filled, because _rebuildBoard skips cells that are not
        // active.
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

                // Saved cells are numbered row by row: the cell at x = 2, y = 1 has index
                // MAX_CELL_WIDTH + 2. Changing this formula would read other cells' saved crops.
                var index = y * GameData.MAX_CELL_WIDTH + x;
                var cropID = saveData.getCellCropID(farmID, index);
                var (giftID, level) = saveData.getCellGiftData(farmID, index);
                cell.cropID = cropID;
                cell.level = saveData.getCellLevel(farmID, index);
                cell.cropLevel?.GetComponent<CropLevelManager>()?.updateCropLevel(cell.level);
                cell.cell?.setIsShowTop(false);
                cell.cell?.setIsShowLevel(false);
                // A crop wins over a gift: a saved box is rebuilt only in a cell with no crop. The
                // top and level marks were switched off above, so an empty cell keeps both hidden
                // and a box shows only its top.
                if (cropID != GameData.CROP_ID.empty)
                {
                    mainGameManager?.createCrop(cropID, x, y, false, false);
                    cell.cell?.setIsShowTop(true);
                    cell.cell?.setIsShowLevel(true);
                }
                else if (giftID != GameData.GIFT_ID.empty)
                {
                    cell.giftID = giftID;
                    // For a box, the level saved with the gift selects the crop it is created
                    // with, separately from the cell's own level.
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

                // Runs for empty cells too, so the work recorded for an index follows what the
                // cell holds now.
                gameData.setCropWork(farmID, index, cropID);
            }
        }
    }

    /// <summary>The bought cells in reading order (two before the cell tutorial); the rest stay hidden.</summary>
    public void showFarmCell(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        var isBeforeBuyCell = gameData.playerInfo.tutorialDialogID < GameData.TUTORIAL_DIALOG_ID.BUY_CELL;
        // An unknown farm or a negative count gives 0 cells, and the count is capped at MAX_CELL.
        // Before the BUY_CELL step the result is 2 whatever the farm's count says.
        var cellCount = gameData.farmDataDic.TryGetValue(farmID, out var farm) ? Math.Max(0, farm.cellCount) : 0;
        var shownCount = isBeforeBuyCell ? 2 : Math.Min(cellCount, GameData.MAX_CELL);
        mainGameManager?.showCells(shownCount, !isBeforeBuyCell);
    }

    public void updateMakeButton(GameData.FARM_ID farmID)
    {
        if (mainButton != null)
        {
            mainButton.ImageName = mainButtonImage + farmID;
        }

        workButton?.updateWorkButton(farmID);
    }

    /// <summary>
    /// The crop the farmer's work plants: one level up per permanent work upgrade of the farm, and at least the level
    /// the farm's crop god grants.
    /// </summary>
    public void updatePlayerCropID(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        gameData.playerInfo.cropID = gameData.getWorkCropID(farmID);
    }

    /// <summary>Shows the farm's pet, set up for this farm, once the pet is unlocked.</summary>
    public void initPet(GameData.FARM_ID farmID)
    {
        if (SaveData.getInstance().getOnOff(GameData.ONOFF_ID.IS_UNLOCK_PET) && mainGameManager?.getPetManager() is { } pet)
        {
            pet.showPet(true);
            pet.initPet(farmID, GameData.PET_ID.jindo);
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
        // A player in any state other than READY is sent back to idle, so an action begun on the
        // previous farm does not carry over.
        if (player != null && player.playerState != PlayerManager.PLAYER_STATE.READY)
        {
            player.runIdle();
        }

        player?.hidePlayerEffect();
        mainGameManager.hideGuage();
    }
}
