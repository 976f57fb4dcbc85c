/*
 * Keeps each farm's level, coins, cell count, god level, new mark and upgrade countdown in one
 * JSON text per farm. Getters parse the text through the FarmFields view on each call, and an
 * absent farm or value reads as its default. Setters hand one value as text to _setFarmData, which
 * rewrites the full record and reports the FARM family. Writing any value for an unknown farm
 * creates its record, so it then counts in getNowOpenFarm even at level 0.
 */
using System.Numerics;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>
    /// Used while no cell count is stored. The first write of any other value puts this 4 into the
    /// record, and later changes to the constant do not reach that farm.
    /// </summary>
    private const int DefaultCellCount = 4;

    public int getFarmLevel(FARM_ID farmID) => farmFields(farmID).level;

    public BigInteger getFarmCoin(FARM_ID farmID) => farmFields(farmID).coin;

    public int getFarmCellCount(FARM_ID farmID) => farmFields(farmID).cell;

    public int getFarmGodLevel(FARM_ID farmID) => farmFields(farmID).godLevel;

    public bool getFarmIsNew(FARM_ID farmID) => farmFields(farmID).isNew;

    /// <summary>
    /// Answers 0 or more, whatever number is stored.
    /// </summary>
    public int getFarmNextUpgarde(FARM_ID farmID) => farmFields(farmID).nextUpgrade;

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

    /// <summary>
    /// Stores the number as given; the lower bound is applied on reading. After -3 is stored the
    /// getter answers 0, and the next write of another value puts 0 in the record.
    /// </summary>
    public void setFarmNextUpgrade(FARM_ID farmID, int nextUpgrade, bool isUpdateSaveData) =>
        _setFarmData(farmID, FARM_SAVE_ID.nextupgrade, nextUpgrade.ToString(), isUpdateSaveData);

    private void _setFarmData(FARM_ID farmID, FARM_SAVE_ID saveID, string saveData, bool isUpdateSaveData)
    {
        // The record is read once and rewritten whole (a coin payout on every farm lands here).
        var stored = farmFields(farmID);
        // The order must match the numbers of FARM_SAVE_ID, which index this array and name the
        // written keys.
        string[] values =
        [
            stored.level.ToString(),
            stored.coin.ToString(),
            stored.cell.ToString(),
            stored.godLevel.ToString(),
            JsonRecord.boolText(stored.isNew),
            stored.nextUpgrade.ToString(),
        ];
        // Replaces one slot only: a god level of 3 goes to index 3, while coins and the rest keep
        // their stored values.
        values[(int)saveID] = saveData;
        _farmSaveData[farmID] = JsonRecord.write<FARM_SAVE_ID>(values);
        storeFamily(SAVE_DATA.FARM, isUpdateSaveData);
    }

    private FarmFields farmFields(FARM_ID farmID) => new(JsonRecord.read(_farmSaveData.GetValueOrDefault(farmID)));

    // A farm record's values, each its default when absent.
    private readonly struct FarmFields(Dictionary<string, string> record)
    {
        public int level => JsonRecord.readInt(record, FARM_SAVE_ID.level, 0);

        /// <summary>
        /// Read as text and parsed to BigInteger, because a coin amount may exceed what an int
        /// holds.
        /// </summary>
        public BigInteger coin => AmountText.parseOrZero(JsonRecord.text(record, FARM_SAVE_ID.coin));

        public int cell => JsonRecord.readInt(record, FARM_SAVE_ID.cell, DefaultCellCount);

        public int godLevel => JsonRecord.readInt(record, FARM_SAVE_ID.godlevel, 0);

        public bool isNew => JsonRecord.readBool(record, FARM_SAVE_ID.isnew);

        // A countdown stored below zero by an earlier build is due, like 0.
        public int nextUpgrade => Math.Max(0, JsonRecord.readInt(record, FARM_SAVE_ID.nextupgrade, 0));
    }
}
