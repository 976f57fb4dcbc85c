using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>Boxes on cells (bought crops and pet boxes), the shown cells with the buy-cell tile, and opening a bought cell.</summary>
public sealed partial class MainGameManager
{
    public const string cellBoxPrefab = "cellBoxPrefab";
    public const string petBoxPrefab = "petBoxPrefab";

    /// <summary>A pet box lands a little above a shop box, out of the pet's way.</summary>
    public static readonly Vector2 petBoxOffset = new(0f, 0.1f);

    private int _boxNameCount;

    public void makeCellBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        rules.placeBox(GameData.GIFT_ID.cellbox, cropID, positionX, positionY);
        createCellBox(farmID, cropID, positionX, positionY, false);
    }

    /// <summary>
    /// The pet's box drops on the cell it kept, written at once. A cell taken or locked since the pet chose it gets
    /// no box: the pet rolls again later.
    /// </summary>
    public void makePetBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        if (rules.placePetBox(cropID, positionX, positionY))
        {
            createPetBox(farmID, cropID, positionX, positionY, true);
        }
    }

    /// <summary>The player let the pet eat the crop on that cell.</summary>
    public void feedPet(int positionX, int positionY) => rules.feedPet(positionX, positionY);

    public void openCellBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        if (rules.openBox(positionX, positionY))
        {
            tutorialManager?.hideAnimation(GameData.TUTORIAL_ID.BOX);
        }

        GameData.getInstance().cellDataList[positionX, positionY]?.cell?.setIsShowTop(false);
        makeCrop(farmID, cropID, positionX, positionY, false, false);
    }

    public void createCellBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isShowBox)
    {
        var box = makeBoxObject(cellBoxPrefab, GameData.GIFT_ID.cellbox, farmID, cropID, positionX, positionY, Vector2.Zero);
        if (box != null && isShowBox)
        {
            box.showCellBox();
            box.runIdle();
        }
    }

    public void createPetBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isDropBox)
    {
        GameData.getInstance().cellDataList[positionX, positionY]?.removeLock(GameData.CELL_LOCK_TYPE.PET_DETECTION);
        var box = makeBoxObject(petBoxPrefab, GameData.GIFT_ID.petbox, farmID, cropID, positionX, positionY, petBoxOffset);
        if (box == null)
        {
            return;
        }

        box.showCellBox();
        if (isDropBox)
        {
            box.runDrop();
        }
        else
        {
            box.runIdle();
        }
    }

    /// <summary>
    /// Opens the place of a cell just paid for (<paramref name="cellCount"/> is its index in reading order): the tile
    /// steps aside and the cell stays locked while its opening plays.
    /// </summary>
    public void unlockFarmCell(GameData.FARM_ID farmID, int cellCount)
    {
        if (cellCount < 0 || cellCount >= GameData.MAX_CELL)
        {
            return;
        }

        var gameData = GameData.getInstance();
        int positionX = cellCount % GameData.MAX_CELL_WIDTH;
        int positionY = cellCount / GameData.MAX_CELL_WIDTH;
        gameData.cellDataList[positionX, positionY]?.setLock(GameData.CELL_LOCK_TYPE.BUY);
        cellBuy?.hideCellBuy();
        playAudioClip(soundMakeCrop);
        if (cellEffect == null)
        {
            completeUnlockFarmCell(farmID, positionX, positionY);
            return;
        }

        cellEffect.playCellEffect(farmID, positionX, positionY, completeUnlockFarmCell);
    }

    /// <summary>
    /// Shows the first <paramref name="shownCount"/> cells in reading order; the buy-cell tile stands on the next
    /// place when it is to be shown and a place is left.
    /// </summary>
    public void showCells(int shownCount, bool isShowCellBuy)
    {
        var gameData = GameData.getInstance();
        int count = Math.Clamp(shownCount, 0, GameData.MAX_CELL);
        for (int index = 0; index < count; index++)
        {
            gameData.cellDataList[index % GameData.MAX_CELL_WIDTH, index / GameData.MAX_CELL_WIDTH]?.cell?.showCell();
        }

        if (!isShowCellBuy || count >= GameData.MAX_CELL)
        {
            cellBuy?.hideCellBuy();
            return;
        }

        cellBuy?.showCellBuy(gameData.getCellPosition(count % GameData.MAX_CELL_WIDTH, count / GameData.MAX_CELL_WIDTH));
    }

    private void completeUnlockFarmCell(GameData.FARM_ID farmID, int positionX, int positionY)
    {
        var gameData = GameData.getInstance();
        gameData.cellDataList[positionX, positionY]?.removeLock(GameData.CELL_LOCK_TYPE.BUY);
        int cellCount = gameData.farmDataDic.TryGetValue(farmID, out var farm) ? farm.cellCount : 0;
        showCells(cellCount, true);
    }

    private CellBoxManager? makeBoxObject(
        string prefabName, GameData.GIFT_ID giftID, GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, Vector2 offset)
    {
        var gameData = GameData.getInstance();
        if (gameData.cellDataList[positionX, positionY] is { } cellData)
        {
            cellData.giftID = giftID;
            cellData.cell?.setIsShowTop(true);
        }

        var boxObject = getPrefabUI(prefabName, cellUIPanel?.Owner);
        if (boxObject?.GetComponent<CellBoxManager>() is not { } box)
        {
            return null;
        }

        boxObject.LocalScale = Vector3.One;
        boxObject.Name = "cellbox_" + (_boxNameCount + 1);
        boxObject.LocalPosition = new Vector3(gameData.getCellBoxPosition(positionX, positionY) + offset, 0f);
        box.initCellBox(farmID, cropID, giftID, positionX, positionY);
        box.setSortingOrder(getBoxOrder(positionY));

        _cellBoxList.Add(box);
        _boxNameCount++;
        return box;
    }

    private static int getBoxOrder(int positionY) => 10 * positionY - 42;
}
