using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.Save;

/// <summary>
/// The save store as the crop gods' rules use it: a farm's god level, what its abilities open and upgrade, and every
/// family a revive sends back to the start, which it writes with <c>isUpdateSaveData</c> false and flushes once.
/// </summary>
public interface IGodSaveStore
{
    void setFarmGodLevel(GameData.FARM_ID farmID, int godLevel, bool isUpdateSaveData);

    void setFarmLevel(GameData.FARM_ID farmID, int level, bool isUpdateSaveData);

    void setFarmIsNew(GameData.FARM_ID farmID, bool isNew, bool isUpdateSaveData);

    void setFarmNextUpgrade(GameData.FARM_ID farmID, int nextUpgrade, bool isUpdateSaveData);

    void setFarmCellCount(GameData.FARM_ID farmID, int cellCount, bool isUpdateSaveData);

    void setFarmCoin(GameData.FARM_ID farmID, BigInteger coinCount, bool isUpdateSaveData);

    GameData.CROP_ID getCellCropID(GameData.FARM_ID farmID, int index);

    int getCellLevel(GameData.FARM_ID farmID, int index);

    void setCellLevel(GameData.FARM_ID farmID, int index, int level, bool isUpdateSaveData);

    /// <summary>Empties every crop and box on every farm's cells; the caller flushes.</summary>
    void initCellCropID();

    void setCropDataMakeCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int makeCount, bool isUpdateSaveData);

    void setCropDataShopNew(GameData.FARM_ID farmID, GameData.CROP_ID cropID, bool isShopNew, bool isUpdateSaveData);

    void setPetExp(GameData.PET_ID petID, BigInteger exp, bool isUpdateSaveData);

    void setPetLevel(GameData.PET_ID petID, int level, bool isUpdateSaveData);

    void setPlayerData(GameData.PLAYER_DATA playerData, int count, bool isUpdateSaveData);

    void setMissionData(GameData.MISSION_DATA missionData, int count, bool isUpdateSaveData);

    void setOnOff(GameData.ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData);

    long getConnectTime(GameData.CONNECT_TIME_ID connectTimeID);

    void setConnectTime(GameData.CONNECT_TIME_ID connectTimeID, long time, bool isUpdateSaveData);

    void updateCoinCount(bool isUpdateSaveData);

    void removeMissionTruck(GameData.FARM_ID farmID, bool isUpdateSaveData);

    void removeMissionTruckCrop(GameData.FARM_ID farmID, bool isUpdateSaveData);

    void setMissionTruckCoin(GameData.FARM_ID farmID, BigInteger coin, bool isUpdateSaveData);

    void setMissionTruckLevel(GameData.FARM_ID farmID, int level, bool isUpdateSaveData);

    void setMissionTruckReward(GameData.FARM_ID farmID, BigInteger reward, bool isUpdateSaveData);

    /// <summary>Keeps a copy of the record before a revive; answers where it went, or none when it could not be kept.</summary>
    string? keepCopyBeforeRevive();

    /// <summary>Writes the whole record now.</summary>
    void updateSaveData();
}
