using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.Save;

/// <summary>
/// The save store as the delivery truck's rules use it: the truck families and the flush.
/// Writes ending in <c>isUpdateSaveData</c> false wait for a later flush.
/// </summary>
public interface ITruckSaveStore
{
    BigInteger getMissionTruckCoin(GameData.FARM_ID farmID);

    void setMissionTruckCoin(GameData.FARM_ID farmID, BigInteger coin, bool isUpdateSaveData);

    void addMissionTruckCoin(GameData.FARM_ID farmID, BigInteger addCoin, bool isUpdateSaveData);

    int getMissionTruckLevel(GameData.FARM_ID farmID);

    void addMissionTruckLevel(GameData.FARM_ID farmID, bool isUpdateSaveData);

    /// <summary>Stores the map itself and always flushes.</summary>
    void setMissionTruck(GameData.FARM_ID farmID, Dictionary<GameData.CROP_ID, int> missionDic);

    void removeMissionTruck(GameData.FARM_ID farmID, bool isUpdateSaveData);

    void addMissionTruckCrop(GameData.FARM_ID farmID, GameData.CROP_ID cropID, bool isUpdateSaveData);

    void removeMissionTruckCrop(GameData.FARM_ID farmID, bool isUpdateSaveData);

    BigInteger getMissionTruckReward(GameData.FARM_ID farmID);

    void setMissionTruckReward(GameData.FARM_ID farmID, BigInteger reward, bool isUpdateSaveData);

    /// <summary>Writes the whole record now.</summary>
    void updateSaveData();
}
