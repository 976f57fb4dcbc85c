using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    public bool getCropDataIsNew(FARM_ID farmID, CROP_ID cropID) => JsonRecord.readBool(cropRecord(farmID, cropID), "isnew");

    public int getCropDataMakeCount(FARM_ID farmID, CROP_ID cropID) => JsonRecord.readInt(cropRecord(farmID, cropID), "count", 0);

    public int getCropDataCombineCount(FARM_ID farmID, CROP_ID cropID) => JsonRecord.readInt(cropRecord(farmID, cropID), "combine", 0);

    public int getCropDataBuyCount(FARM_ID farmID, CROP_ID cropID) => JsonRecord.readInt(cropRecord(farmID, cropID), "buy", 0);

    public int getCropDataCreateCount(FARM_ID farmID, CROP_ID cropID) => JsonRecord.readInt(cropRecord(farmID, cropID), "create", 0);

    public bool getCropDataShopNew(FARM_ID farmID, CROP_ID cropID) => JsonRecord.readBool(cropRecord(farmID, cropID), "shopnew");

    public void setCropDataIsNew(FARM_ID farmID, CROP_ID cropID, bool isNew, bool isUpdateSaveData) =>
        _saveCropData(farmID, cropID, CROP_SAVE_ID.isnew, JsonRecord.boolText(isNew), isUpdateSaveData);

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
        string[] values =
        [
            JsonRecord.boolText(getCropDataIsNew(farmID, cropID)),
            getCropDataMakeCount(farmID, cropID).ToString(),
            getCropDataCombineCount(farmID, cropID).ToString(),
            getCropDataBuyCount(farmID, cropID).ToString(),
            getCropDataCreateCount(farmID, cropID).ToString(),
            JsonRecord.boolText(getCropDataShopNew(farmID, cropID)),
        ];
        values[(int)saveID] = saveData;
        innerMap(_cropSaveData, farmID)[GameData.getInstance().getCropLevel(farmID, cropID)] = JsonRecord.write(
        [
            ("isnew", values[0], false),
            ("count", values[1], false),
            ("combine", values[2], false),
            ("buy", values[3], false),
            ("create", values[4], false),
            ("shopnew", values[5], false),
        ]);
        storeFamily(SAVE_DATA.CROP, isUpdateSaveData);
    }

    private Dictionary<string, string> cropRecord(FARM_ID farmID, CROP_ID cropID) =>
        JsonRecord.read(_cropSaveData.GetValueOrDefault(farmID)?.GetValueOrDefault(GameData.getInstance().getCropLevel(farmID, cropID)));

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
