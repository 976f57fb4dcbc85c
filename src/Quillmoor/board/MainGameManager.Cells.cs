/*
 * Keeps the crop and box objects on the board beside the cell records they stand for. Crop objects
 * are built from a prefab and held in a list that is searched by position, while cell writes,
 * gifts and the choice of free or work cells go to the rules. A work tap runs from the rules'
 * choice of cell through the farmer's move to that cell's gauge, which plants the crop when it is
 * full. The last worked cell is remembered between taps and handed back to the rules for the next
 * choice.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Save;

namespace Quillmoor.Board;

/// <summary>Crop objects and cell records: creation, the cell write, clearing the board, free cells, the work tap.</summary>
public sealed partial class MainGameManager
{
    public const string cropPrefab = "cropPrefab";

    /// <summary>
    /// Builds the object only and does not write the cell record. Answers null when the prefab or
    /// its crop component is missing; the list and the name counter are then untouched, so the next
    /// crop takes the same key.
    /// </summary>
    public CropManager? createCrop(GameData.CROP_ID cropID, int positionX, int positionY, bool isShowEffect, bool isUpgrade)
    {
        var gameData = GameData.getInstance();
        int cropKey = _cropNameCount + 1;
        var cropObject = getPrefabUI(cropPrefab, cellUIPanel?.Owner);
        if (cropObject?.GetComponent<CropManager>() is not { } crop)
        {
            return null;
        }

        // The animation library follows the farm being shown, not the crop ID.
        if (cropObject.GetComponent<ClipAnimator>() is { } animator)
        {
            animator.Library = loadLibrary(gameData.getCropAnimationName(gameData.playerInfo.farmID));
        }

        crop.initCrop(cropKey, cropID, positionX, positionY);
        cropObject.Name = "crop_" + cropKey;
        cropObject.LocalPosition = new Vector3(gameData.getCropPosition(positionX, positionY), 0f);
        crop.showCrop(cropID);
        if (isRainOn())
        {
            crop.runIdleFever();
        }

        _cropList.Add(crop);
        // Without the effect the crop appears silently, and the tutorial's work step is not
        // reported as complete either.
        if (isShowEffect)
        {
            if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.WORK && gameData.tutorialDialogComplete is { } complete)
            {
                complete(GameData.TUTORIAL_DIALOG_ID.WORK);
            }

            playPlantEffect(positionX, positionY, isUpgrade);
            crop.runCombineAction();
            playAudioClip(isUpgrade ? soundMakeBigCrop : soundMakeCrop);
        }

        _cropNameCount++;
        return crop;
    }

    public void updateCellCrop(GameData.CROP_ID cropID, int positionX, int positionY, bool isUpdateSaveData) =>
        rules.updateCellCrop(cropID, positionX, positionY, isUpdateSaveData);

    /// <summary>
    /// Resets the records first, then the objects. Calling removeCrop inside the loop would change
    /// the list while it is being enumerated, which throws, so the list is emptied afterwards.
    /// </summary>
    public void initCellData()
    {
        foreach (var cellData in GameData.getInstance().cellDataList)
        {
            cellData?.initCellData();
        }

        foreach (var crop in _cropList)
        {
            crop.Owner.Destroy();
        }

        _cropList.Clear();
        foreach (var box in _cellBoxList)
        {
            box.removeBox();
        }

        _cellBoxList.Clear();
    }

    public CropManager? getCrop(int positionX, int positionY) =>
        _cropList.Find(crop => crop.positionX == positionX && crop.positionY == positionY);

    /// <summary>
    /// Takes the crop off the list without destroying its object; the empty-crop update follows, so
    /// it already runs without this crop.
    /// </summary>
    public void removeCrop(CropManager crop)
    {
        _cropList.Remove(crop);
        updateEmptyCrop(GameData.getInstance().playerInfo.farmID);
    }

    public void removeCellBox(ICellBoxManager cellBox) => _cellBoxList.Remove(cellBox);

    public GameData.PositionInfo? getEmptyCell() => rules.getEmptyCell(null);

    public GameData.PositionInfo? getEmptyCell(GameData.CELL_LOCK_TYPE lockType) => rules.getEmptyCell(lockType);

    public List<GameData.PositionInfo> getEmptyCellList(GameData.CELL_LOCK_TYPE lockType) => rules.getEmptyCellList(lockType);

    public void initNowWorkPosition() => _nowWorkPosition = null;

    public void runWork()
    {
        var gameData = GameData.getInstance();
        if (rules.chooseWorkCell(_nowWorkPosition) is not { } cell || gameData.cellDataList[cell.x, cell.y] is not { } cellData)
        {
            return;
        }

        if (player != null)
        {
            player.Owner.LocalPosition = new Vector3(gameData.getCellPosition(cell.x, cell.y) + new Vector2(0f, 0.5f), 0f);
            // Read before the tap is counted: an upgrade gauge at 9 points still gives ordinary
            // work, and the tap that takes it from 10 to 11 is the first hard one.
            player.runWork(cellData.guage?.getIsUpgradeCellEffect() == true);
        }

        // Stored before the gauge is fed, because a full gauge plants at once and a reset of the
        // position during that planting must not be overwritten.
        _nowWorkPosition = cell;
        cellData.guage?.addGuage();
    }

    public void changeCharacter(GameData.CHAR_ID charID)
    {
        var gameData = GameData.getInstance();
        if (charID != gameData.playerInfo.charID)
        {
            gameData.playerInfo.charID = charID;
            SaveData.getInstance().setPlayerData(GameData.PLAYER_DATA.SELECTED_CHARACTER, (int)charID, true);
            player?.setLibrary(loadLibrary(gameData.getCharacterAnimationName(charID)));
            player?.runIdle();
            mainUIManager?.initPet(gameData.playerInfo.farmID);
        }

        // Runs even when the character is unchanged, so choosing the same one again still applies
        // its buffs and updates the upgrade countdown of each farm.
        CharacterBuffs.apply(gameData, charID);
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            gameData.updateUpgradeCropNextCount(farmID);
        }
    }

    /// <summary>Gives the farmer the chosen character's library without any change of choice (the farm build).</summary>
    public void loadCharacterLibrary()
    {
        var gameData = GameData.getInstance();
        player?.setLibrary(loadLibrary(gameData.getCharacterAnimationName(gameData.playerInfo.charID)));
    }

    public void updateCellGift(GameData.GIFT_ID giftID, int conditionID, int positionX, int positionY, bool isUpdateSaveData) =>
        rules.updateCellGift(giftID, conditionID, positionX, positionY, isUpdateSaveData);

    /// <summary>
    /// The hidden crop stays in the list, so getCrop still finds it and showCrop can bring it back.
    /// </summary>
    private void hideCrop(int positionX, int positionY) => getCrop(positionX, positionY)?.Owner.SetActive(false);

    private void showCrop(int positionX, int positionY) => getCrop(positionX, positionY)?.Owner.SetActive(true);

    // Every cell write, by the rules or through the controller, shows the cell's top and level sign as it now holds.
    private void showCellCrop(int positionX, int positionY)
    {
        // Reads the crop from the record, so it must run after the cell's new crop ID is written;
        // an empty cell loses both top and level sign.
        if (GameData.getInstance().cellDataList[positionX, positionY] is { cell: { } cell } cellData)
        {
            bool isCrop = cellData.cropID != GameData.CROP_ID.empty;
            cell.setIsShowTop(isCrop);
            cell.setIsShowLevel(isCrop);
        }
    }
}
