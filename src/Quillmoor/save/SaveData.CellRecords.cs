/*
 * Reads and writes the state of farm cells, kept as one JSON text per cell under farm and cell
 * index. Getters parse that text on each call and fall back to defaults for a cell that was not
 * saved. Setters read the values they do not change and pass them with the new one to
 * _saveCellData, which rewrites the whole record and marks the CELL family. setCropWorkData
 * carries the saved cells into the hub's work records, and initCellCropID clears crops and boxes.
 */
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    private const int DefaultCellLevel = 1;

    /// <summary>The crop standing on the cell; an empty cell (level 0) answers <c>empty</c>.</summary>
    public CROP_ID getCellCropID(FARM_ID farmID, int index)
    {
        int level = JsonRecord.readInt(cellRecord(farmID, index), CELL_SAVE_ID.croplv, 0);
        // The record holds the crop's level within its farm, so the hub turns it into an
        // identifier; 0 is answered here and never reaches the hub.
        return level == 0 ? CROP_ID.empty : hub.getCropID(farmID, level);
    }

    public (GIFT_ID giftID, int conditionID) getCellGiftData(FARM_ID farmID, int index)
    {
        var record = cellRecord(farmID, index);
        return ((GIFT_ID)JsonRecord.readInt(record, CELL_SAVE_ID.giftid, 0), JsonRecord.readInt(record, CELL_SAVE_ID.conid, 0));
    }

    public int getCellLevel(FARM_ID farmID, int index) => JsonRecord.readInt(cellRecord(farmID, index), CELL_SAVE_ID.level, DefaultCellLevel);

    public void setCellCropID(FARM_ID farmID, int index, int cropLevel, bool isUpdateSaveData)
    {
        // The gift pair is read before the record is rewritten, otherwise planting or harvesting
        // would drop the box on the cell.
        var (giftID, conditionID) = getCellGiftData(farmID, index);
        _saveCellData(farmID, index, cropLevel, giftID, conditionID, isUpdateSaveData);
    }

    public void setCellGiftID(FARM_ID farmID, int index, GIFT_ID giftID, int conditionID, bool isUpdateSaveData)
    {
        int cropLevel = JsonRecord.readInt(cellRecord(farmID, index), CELL_SAVE_ID.croplv, 0);
        _saveCellData(farmID, index, cropLevel, giftID, conditionID, isUpdateSaveData);
    }

    /// <summary>Stores the cell's level (a crop god's cell upgrade, or 1 again after a revive); its crop and box stay.</summary>
    public void setCellLevel(FARM_ID farmID, int index, int level, bool isUpdateSaveData)
    {
        var record = cellRecord(farmID, index);
        var (giftID, conditionID) = getCellGiftData(farmID, index);
        _saveCellData(farmID, index, JsonRecord.readInt(record, CELL_SAVE_ID.croplv, 0), giftID, conditionID, level, isUpdateSaveData);
    }

    /// <summary>
    /// Keeps the stored cell level: with crop level 3 and cell level 2 stored, setting crop level 5
    /// writes 5 and 2.
    /// </summary>
    private void _saveCellData(FARM_ID farmID, int index, int cropLevel, GIFT_ID giftID, int conditionID, bool isUpdateSaveData) =>
        _saveCellData(farmID, index, cropLevel, giftID, conditionID, getCellLevel(farmID, index), isUpdateSaveData);

    private void _saveCellData(FARM_ID farmID, int index, int cropLevel, GIFT_ID giftID, int conditionID, int level, bool isUpdateSaveData)
    {
        // The values must stand in the order of CELL_SAVE_ID, because the writer gets no keys
        // beside them.
        innerMap(_cellSaveData, farmID)[index] = JsonRecord.write<CELL_SAVE_ID>(
            [cropLevel.ToString(), ((int)giftID).ToString(), conditionID.ToString(), level.ToString()]);
        storeFamily(SAVE_DATA.CELL, isUpdateSaveData);
    }

    /// <summary>
    /// A missing farm or index hands null to the reader, and no entry is added to the map.
    /// </summary>
    private Dictionary<string, string> cellRecord(FARM_ID farmID, int index) =>
        JsonRecord.read(_cellSaveData.GetValueOrDefault(farmID)?.GetValueOrDefault(index));

    /// <summary>Gives every saved cell of every farm its crop work record.</summary>
    public void setCropWorkData()
    {
        var gameData = hub;
        foreach (var (farmID, cells) in _cellSaveData)
        {
            foreach (int index in cells.Keys)
            {
                // Must come before the next line, which looks up the work record by the same farm
                // and index. Empty cells are passed on too, with the empty crop.
                gameData.setCropWork(farmID, index, getCellCropID(farmID, index));
                gameData.cropWorkDic[farmID][index].cellLevel = getCellLevel(farmID, index);
            }
        }
    }

    /// <summary>Empties every crop and box on every farm's cells (the revive); the caller flushes.</summary>
    public void initCellCropID()
    {
        // Collected first so that the maps do not change while they are walked.
        var occupied = new List<(FARM_ID farmID, int index)>();
        foreach (var (farmID, cells) in _cellSaveData)
        {
            foreach (int index in cells.Keys)
            {
                if (getCellCropID(farmID, index) != CROP_ID.empty || getCellGiftData(farmID, index).giftID != GIFT_ID.empty)
                {
                    occupied.Add((farmID, index));
                }
            }
        }

        foreach (var (farmID, index) in occupied)
        {
            // Each setter preserves the other's half, so both calls are needed. A cell with crop
            // level 5, a box and cell level 2 first loses the crop, then the box and its
            // condition, and stays at cell level 2.
            setCellCropID(farmID, index, 0, false);
            setCellGiftID(farmID, index, GIFT_ID.empty, 0, false);
        }
    }
}
