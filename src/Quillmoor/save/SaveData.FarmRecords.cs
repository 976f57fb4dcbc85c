using System.Numerics;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    private const int DefaultCellCount = 4;

    public int getFarmLevel(FARM_ID farmID) => JsonRecord.readInt(farmRecord(farmID), "level", 0);

    public BigInteger getFarmCoin(FARM_ID farmID) => AmountText.parseOrZero(farmRecord(farmID).GetValueOrDefault("coin"));

    public int getFarmCellCount(FARM_ID farmID) => JsonRecord.readInt(farmRecord(farmID), "cell", DefaultCellCount);

    public int getFarmGodLevel(FARM_ID farmID) => JsonRecord.readInt(farmRecord(farmID), "godlevel", 0);

    public bool getFarmIsNew(FARM_ID farmID) => JsonRecord.readBool(farmRecord(farmID), "isnew");

    public int getFarmNextUpgarde(FARM_ID farmID) => JsonRecord.readInt(farmRecord(farmID), "nextupgrade", 0);

    /// <summary>The farm has a record and its level is above 0.</summary>
    public bool getIsOpenFarm(FARM_ID farmID) => _farmSaveData.ContainsKey(farmID) && getFarmLevel(farmID) > 0;

    /// <summary>How many farms have a record, opened or not.</summary>
    public int getNowOpenFarm() => _farmSaveData.Count;

    public void setFarmLevel(FARM_ID farmID, int level, bool isUpdateSaveData) =>
        _setFarmData(farmID, FARM_SAVE_ID.level, level.ToString(), isUpdateSaveData);

    public void setFarmCoin(FARM_ID farmID, BigInteger coinCount, bool isUpdateSaveData) =>
        _setFarmData(farmID, FARM_SAVE_ID.coin, coinCount.ToString(), isUpdateSaveData);

    public void setFarmCellCount(FARM_ID farmID, int cellCount, bool isUpdateSaveData) =>
        _setFarmData(farmID, FARM_SAVE_ID.cell, cellCount.ToString(), isUpdateSaveData);

    public void setFarmGodLevel(FARM_ID farmID, int godLevel, bool isUpdateSaveData) =>
        _setFarmData(farmID, FARM_SAVE_ID.godlevel, godLevel.ToString(), isUpdateSaveData);

    public void setFarmIsNew(FARM_ID farmID, bool isNew, bool isUpdateSaveData) =>
        _setFarmData(farmID, FARM_SAVE_ID.isnew, JsonRecord.boolText(isNew), isUpdateSaveData);

    public void setFarmNextUpgrade(FARM_ID farmID, int nextUpgrade, bool isUpdateSaveData) =>
        _setFarmData(farmID, FARM_SAVE_ID.nextupgrade, nextUpgrade.ToString(), isUpdateSaveData);

    private void _setFarmData(FARM_ID farmID, FARM_SAVE_ID saveID, string saveData, bool isUpdateSaveData)
    {
        string[] values =
        [
            getFarmLevel(farmID).ToString(),
            getFarmCoin(farmID).ToString(),
            getFarmCellCount(farmID).ToString(),
            getFarmGodLevel(farmID).ToString(),
            JsonRecord.boolText(getFarmIsNew(farmID)),
            getFarmNextUpgarde(farmID).ToString(),
        ];
        values[(int)saveID] = saveData;
        _farmSaveData[farmID] = JsonRecord.write(
        [
            ("level", values[0], false),
            ("coin", values[1], false),
            ("cell", values[2], false),
            ("godlevel", values[3], false),
            ("isnew", values[4], false),
            ("nextupgrade", values[5], false),
        ]);
        storeFamily(SAVE_DATA.FARM, isUpdateSaveData);
    }

    private Dictionary<string, string> farmRecord(FARM_ID farmID) => JsonRecord.read(_farmSaveData.GetValueOrDefault(farmID));
}
