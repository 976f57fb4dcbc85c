/*
 * Stores each farm's truck order: the mission map, the crop list, the coins, the level and the
 * reward, each in a family of its own. Mission maps and crop lists are shared live objects,
 * changed in place, while coins and rewards are BigInteger amounts kept as decimal text. Methods
 * that change a family report it to storeFamily afterwards, since a change made directly to a
 * shared object is not reported by itself.
 */
using System.Numerics;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData : ITruckSaveStore
{
    /// <summary>The farm's stored truck mission (the same object), or a fresh map that is not stored.</summary>
    public Dictionary<CROP_ID, int> getMissionTruck(FARM_ID farmID) => _missionTruckSaveData.GetValueOrDefault(farmID) ?? [];

    /// <summary>Stores the caller's map itself, so its later changes reach the next encoding; always flushes.</summary>
    public void setMissionTruck(FARM_ID farmID, Dictionary<CROP_ID, int> missionDic)
    {
        _missionTruckSaveData[farmID] = missionDic;
        storeFamily(SAVE_DATA.MISSION_TRUCK, true);
    }

    public void removeMissionTruck(FARM_ID farmID, bool isUpdateSaveData)
    {
        if (_missionTruckSaveData.TryGetValue(farmID, out var mission))
        {
            // Empties the stored map and keeps the farm's entry. As it is the very map given to
            // setMissionTruck, a caller still holding it sees it emptied too. A farm without an
            // entry is left alone and nothing is reported.
            mission.Clear();
            storeFamily(SAVE_DATA.MISSION_TRUCK, isUpdateSaveData);
        }
    }

    /// <summary>
    /// Answers the stored list itself, or a new one that is not filed; add crops through
    /// addMissionTruckCrop so that they are saved.
    /// </summary>
    public List<CROP_ID> getMissionTruckCropList(FARM_ID farmID) => _missionTruckCropSaveData.GetValueOrDefault(farmID) ?? [];

    public void addMissionTruckCrop(FARM_ID farmID, CROP_ID cropID, bool isUpdateSaveData)
    {
        if (!_missionTruckCropSaveData.TryGetValue(farmID, out var crops))
        {
            crops = [];
            _missionTruckCropSaveData[farmID] = crops;
        }

        // Crops keep the order they were added in, and the same crop may stand in the list more
        // than once.
        crops.Add(cropID);
        storeFamily(SAVE_DATA.MISSION_TRUCK_CROP, isUpdateSaveData);
    }

    public void removeMissionTruckCrop(FARM_ID farmID, bool isUpdateSaveData)
    {
        if (_missionTruckCropSaveData.TryGetValue(farmID, out var crops))
        {
            crops.Clear();
            storeFamily(SAVE_DATA.MISSION_TRUCK_CROP, isUpdateSaveData);
        }
    }

    public BigInteger getMissionTruckCoin(FARM_ID farmID) => AmountText.parseOrZero(_missionTruckCoinDic.GetValueOrDefault(farmID));

    public void setMissionTruckCoin(FARM_ID farmID, BigInteger coin, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.MISSION_TRUCK_COIN, _missionTruckCoinDic, farmID, coin.ToString(), isUpdateSaveData);

    /// <summary>
    /// Parses the stored text, adds and writes it back: "100" and 50 give "150".
    /// </summary>
    public void addMissionTruckCoin(FARM_ID farmID, BigInteger addCoin, bool isUpdateSaveData) =>
        setMissionTruckCoin(farmID, getMissionTruckCoin(farmID) + addCoin, isUpdateSaveData);

    public int getMissionTruckLevel(FARM_ID farmID) => _missionTruckLevelDic.GetValueOrDefault(farmID);

    /// <summary>
    /// A farm with no stored level counts as 0, so its first call stores 1.
    /// </summary>
    public void addMissionTruckLevel(FARM_ID farmID, bool isUpdateSaveData) =>
        setMissionTruckLevel(farmID, getMissionTruckLevel(farmID) + 1, isUpdateSaveData);

    /// <summary>Sets the farm's truck level (the revive sends every truck back to its first order).</summary>
    public void setMissionTruckLevel(FARM_ID farmID, int level, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.MISSION_TRUCK_LEVEL, _missionTruckLevelDic, farmID, level, isUpdateSaveData);

    public BigInteger getMissionTruckReward(FARM_ID farmID) => AmountText.parseOrZero(_missionTruckRewardDic.GetValueOrDefault(farmID));

    /// <summary>
    /// Replaces the reward instead of adding to it.
    /// </summary>
    public void setMissionTruckReward(FARM_ID farmID, BigInteger reward, bool isUpdateSaveData) =>
        setValue(SAVE_DATA.MISSION_TRUCK_REWARD, _missionTruckRewardDic, farmID, reward.ToString(), isUpdateSaveData);
}
