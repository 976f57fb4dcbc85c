/*
 * Switches the board to a farm by filling the shared GameData from SaveData and asking the main
 * game manager to create what is seen. updateFarm drives it all: it makes the farm current,
 * prepares scenery, pet and farmer, resets the cell data, shows the cells and then places saved
 * crops and boxes. The interface's display requests do nothing here, and its yes-or-no questions
 * are answered no at once.
 */
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>
/// Brings a farm's board on screen from the save store, for as long as the main interface is not built:
/// the farm's tiles, the bought cells, the crops, the farmer and the coin-label pool. Every interface-only
/// request (badges, popups, bars, displays) is left for the main interface.
/// </summary>
public sealed class FarmBoardBuilder(MainGameManager mainGameManager) : IMainUIManager
{
    public void initMainUI()
    {
    }

    public void updateFarm(GameData.FARM_ID farmID, bool isPlayTitleAnimation)
    {
        var gameData = GameData.getInstance();
        // Set first, because code such as CropManager.showCrop reads the current farm from here
        // rather than taking it as an argument.
        gameData.playerInfo.farmID = farmID;
        // CropWorkUpdater takes its payout labels from this pool.
        MemoryPoolManager.getInstance().createMemoryPoolObject(POOL_TYPE.coin_animation, GameData.MAX_CELL);
        mainGameManager.getFarmBg()?.initBg(farmID);
        if (SaveData.getInstance().getOnOff(GameData.ONOFF_ID.IS_UNLOCK_PET))
        {
            initPet(farmID);
        }

        initPlayer(gameData);
        if (gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.COMBINE, out var combineHint))
        {
            // The combine hint starts afresh on the new farm: enabled, not showing, with its timer
            // at zero.
            combineHint.isOn = true;
            combineHint.isShowAnimation = false;
            combineHint.nowTime = 0f;
        }

        mainGameManager.getTutorial()?.hideAnimation(GameData.TUTORIAL_ID.COMBINE);
        mainGameManager.getCellUI()?.updateCellList(farmID);
        mainGameManager.getCellBuy()?.initCellBuy(farmID);
        mainGameManager.initFeverMole(farmID);
        // The order matters from here: cell data is initialised, cells are shown, then filled,
        // because rebuildBoard skips a cell whose data is missing or inactive. The best crop is
        // worked out last, once the crops stand.
        mainGameManager.initCellData();
        showFarmCell(gameData, farmID);
        rebuildBoard(gameData, farmID);
        mainGameManager.updateBestCrop(farmID);
    }

    public void checkCropShopNew()
    {
    }

    public void updateCombineGuageUI()
    {
    }

    public void checkFarmArrow()
    {
    }

    public void checkRewardPopup()
    {
    }

    public void setNew(GameData.NEW_MAIN_UI_ID newID)
    {
    }

    public void initPet(GameData.FARM_ID farmID) => mainGameManager.getPetManager()?.showPet(true);

    public void updateFarmLevelUI()
    {
    }

    public void showMainBars(bool isShow)
    {
    }

    // Without the warning popup nobody can say yes: the crop stays.
    public void showWarningPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, Action<bool> completeClosePopup) => completeClosePopup(false);

    /// <summary>
    /// The callback runs inside this call, so a caller must be ready for the answer before it asks.
    /// </summary>
    public void showFeverPopup(Action<bool> completeClosePopup) => completeClosePopup(false);

    public void onSelectGain()
    {
    }

    private void initPlayer(GameData gameData)
    {
        mainGameManager.changeCharacter(gameData.playerInfo.charID);
        mainGameManager.loadCharacterLibrary();
        var player = mainGameManager.getPlayer();
        if (player != null && player.playerState != PlayerManager.PLAYER_STATE.READY)
        {
            player.runIdle();
        }

        player?.hidePlayerEffect();
        mainGameManager.hideGuage();
    }

    private static void showFarmCell(GameData gameData, GameData.FARM_ID farmID)
    {
        // Before the tutorial's cell-buying step two cells are shown whatever the farm data says.
        // After it the farm's own count applies, with a missing farm or a negative count giving
        // none.
        int cellCount = gameData.playerInfo.tutorialDialogID < GameData.TUTORIAL_DIALOG_ID.BUY_CELL
            ? 2
            : Math.Max(0, gameData.farmDataDic.TryGetValue(farmID, out var farm) ? farm.cellCount : 0);
        for (int index = 0; index < Math.Min(cellCount, GameData.MAX_CELL); index++)
        {
            // Cells are numbered along each row: with a width of 5, index 7 would be x 2, y 1.
            gameData.cellDataList[index % GameData.MAX_CELL_WIDTH, index / GameData.MAX_CELL_WIDTH]?.cell?.showCell();
        }
    }

    private void rebuildBoard(GameData gameData, GameData.FARM_ID farmID)
    {
        var saveData = SaveData.getInstance();
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                var cellData = gameData.cellDataList[x, y];
                if (cellData is not { isActive: true })
                {
                    continue;
                }

                int index = gameData.getCellIndex(x, y);
                var cropID = saveData.getCellCropID(farmID, index);
                var (giftID, level) = saveData.getCellGiftData(farmID, index);
                cellData.cropID = cropID;
                // Both marks are cleared first and turned on again below only for what the cell
                // holds: a crop gets both, a box only the top.
                cellData.cell?.setIsShowTop(false);
                cellData.cell?.setIsShowLevel(false);
                // A saved crop takes precedence: the gift is looked at only when the cell has no
                // crop.
                if (cropID != GameData.CROP_ID.empty)
                {
                    mainGameManager.createCrop(cropID, x, y, false, false);
                    cellData.cell?.setIsShowTop(true);
                    cellData.cell?.setIsShowLevel(true);
                }
                else if (giftID == GameData.GIFT_ID.cellbox)
                {
                    cellData.giftID = giftID;
                    // The gift's saved level is turned into a crop ID of this farm before the box
                    // is made; the pet box below does the same.
                    mainGameManager.createCellBox(farmID, gameData.getCropID(farmID, level), x, y, true);
                    cellData.cell?.setIsShowTop(true);
                }
                else if (giftID == GameData.GIFT_ID.petbox)
                {
                    cellData.giftID = giftID;
                    mainGameManager.createPetBox(farmID, gameData.getCropID(farmID, level), x, y, false);
                    cellData.cell?.setIsShowTop(true);
                }

                // Runs for empty cells and boxes too, passing their saved crop ID. CropWorkUpdater
                // passes over work whose crop is empty, so such cells earn nothing.
                gameData.setCropWork(farmID, index, cropID);
            }
        }
    }
}
