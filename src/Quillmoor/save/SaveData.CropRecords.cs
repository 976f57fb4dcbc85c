/*
 * Reads and writes the state of each crop: its two new marks and four counts. All six share one
 * JSON text, filed under the farm and the crop's level in it. Getters build a CropFields view over
 * the parsed text and take one value from it, while setters turn their value into text and name
 * its slot for _saveCropData. That method rewrites the whole record, so changing one value keeps
 * the other five.
 */
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    public bool getCropDataIsNew(FARM_ID farmID, CROP_ID cropID) => cropFields(farmID, cropID).isNew;

    public int getCropDataMakeCount(FARM_ID farmID, CROP_ID cropID) => cropFields(farmID, cropID).makeCount;

    public int getCropDataCombineCount(FARM_ID farmID, CROP_ID cropID) => cropFields(farmID, cropID).combineCount;

    public int getCropDataBuyCount(FARM_ID farmID, CROP_ID cropID) => cropFields(farmID, cropID).buyCount;

    public int getCropDataCreateCount(FARM_ID farmID, CROP_ID cropID) => cropFields(farmID, cropID).createCount;

    public bool getCropDataShopNew(FARM_ID farmID, CROP_ID cropID) => cropFields(farmID, cropID).shopNew;

    public void setCropDataIsNew(FARM_ID farmID, CROP_ID cropID, bool isNew, bool isUpdateSaveData) =>
        _saveCropData(farmID, cropID, CROP_SAVE_ID.isnew, JsonRecord.boolText(isNew), isUpdateSaveData);

    /// <summary>
    /// The make count is stored under the key "count"; the create count is a separate value under
    /// its own key.
    /// </summary>
    public void setCropDataMakeCount(FARM_ID farmID, CROP_ID cropID, int makeCount, bool isUpdateSaveData) =>
        _saveCropData(farmID, cropID, CROP_SAVE_ID.count, makeCount.ToString(), isUpdateSaveData);

    public void setCropDataCombineCount(FARM_ID farmID, CROP_ID cropID, int combineCount, bool isUpdateSaveData) =>
        _saveCropData(farmID, cropID, CROP_SAVE_ID.combine, combineCount.ToString(), isUpdateSaveData);

    public void setCropDataBuyCount(FARM_ID farmID, CROP_ID cropID, int buyCount, bool isUpdateSaveData) =>
        _saveCropData(farmID, cropID, CROP_SAVE_ID.buy, buyCount.ToString(), isUpdateSaveData);

    public void setCropDataCreateCount(FARM_ID farmID, CROP_ID cropID, int createCount, bool isUpdateSaveData) =>
        _saveCropData(farmID, cropID, CROP_SAVE_ID.create, createCount.ToString(), isUpdateSaveData);

    public void setCropDataShopNew(FARM_ID farmID, CROP_ID cropID, bool isShopNew, bool isUpdateSaveData) =>
        _saveCropData(farmID, cropID, CROP_SAVE_ID.shopnew, JsonRecord.boolText(isShopNew), isUpdateSaveData);

    // Files the record under the crop's level within its farm, not under its identifier.
    private void _saveCropData(FARM_ID farmID, CROP_ID cropID, CROP_SAVE_ID saveID, string saveData, bool isUpdateSaveData)
    {
        var stored = cropFields(farmID, cropID);
        // This order must match CROP_SAVE_ID member for member, since the enum's number is used as
        // the index below and the writer pairs values with keys by position.
        string[] values =
        [
            JsonRecord.boolText(stored.isNew),
            stored.makeCount.ToString(),
            stored.combineCount.ToString(),
            stored.buyCount.ToString(),
            stored.createCount.ToString(),
            JsonRecord.boolText(stored.shopNew),
        ];
        // Only the named slot is replaced: a buy count of 7 goes to index 3, and the other slots
        // keep what was just read.
        values[(int)saveID] = saveData;
        // The same hub lookup gives the key here and in cropFields; if the two differed, a written
        // record would not be found again. Renumbering crop levels would attach saved records to
        // other crops.
        innerMap(_cropSaveData, farmID)[hub.getCropLevel(farmID, cropID)] = JsonRecord.write<CROP_SAVE_ID>(values);
        storeFamily(SAVE_DATA.CROP, isUpdateSaveData);
    }

    private CropFields cropFields(FARM_ID farmID, CROP_ID cropID) =>
        new(JsonRecord.read(_cropSaveData.GetValueOrDefault(farmID)?.GetValueOrDefault(hub.getCropLevel(farmID, cropID))));

    // A crop record's values, each its default when absent.
    private readonly struct CropFields(Dictionary<string, string> record)
    {
        public bool isNew => JsonRecord.readBool(record, CROP_SAVE_ID.isnew);

        public int makeCount => JsonRecord.readInt(record, CROP_SAVE_ID.count, 0);

        public int combineCount => JsonRecord.readInt(record, CROP_SAVE_ID.combine, 0);

        public int buyCount => JsonRecord.readInt(record, CROP_SAVE_ID.buy, 0);

        public int createCount => JsonRecord.readInt(record, CROP_SAVE_ID.create, 0);

        public bool shopNew => JsonRecord.readBool(record, CROP_SAVE_ID.shopnew);
    }

    /// <summary>
    /// Used for writing crops and cells alike. A farm's first write creates its inner map and files
    /// it in the family at once, so the value the caller puts in it is part of the save. Reads go
    /// round this method and leave no empty farms behind.
    /// </summary>
    private static Dictionary<int, string> innerMap(Dictionary<FARM_ID, Dictionary<int, string>> family, FARM_ID farmID)
    {
        if (!family.TryGetValue(farmID, out var inner))
        {
            inner = [];
            family[farmID] = inner;
        }

        return inner;
    }
}
