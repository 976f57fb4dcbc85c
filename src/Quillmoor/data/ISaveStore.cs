using System.Numerics;

namespace Quillmoor.Data;

/// <summary>
/// What the hub reads from the save store when it builds its tables, and the two writes it makes itself.
/// Every read answers the store's default for a key it does not hold.
/// </summary>
public interface ISaveStore
{
    int getEverastingItem(GameData.EVERASTING_ITEM_ID everastingItemID);

    int getFarmLevel(GameData.FARM_ID farmID);

    BigInteger getFarmCoin(GameData.FARM_ID farmID);

    int getFarmCellCount(GameData.FARM_ID farmID);

    int getFarmGodLevel(GameData.FARM_ID farmID);

    bool getFarmIsNew(GameData.FARM_ID farmID);

    int getFarmNextUpgarde(GameData.FARM_ID farmID);

    /// <summary>The level of a cell (flat index x + 4 × y) of the farm; 1 for a cell never upgraded.</summary>
    int getCellLevel(GameData.FARM_ID farmID, int index);

    int getPetLevel(GameData.PET_ID petID);

    BigInteger getPetExp(GameData.PET_ID petID);

    int getPlayerData(GameData.PLAYER_DATA playerData);

    bool getOnOff(GameData.ONOFF_ID onOffID);

    int getCropDataCreateCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID);

    int getCropDataCombineCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID);

    /// <summary>The stored mission map itself (the hub keeps and changes it), or a fresh empty map.</summary>
    Dictionary<GameData.CROP_ID, int> getMissionTruck(GameData.FARM_ID farmID);

    List<GameData.CROP_ID> getMissionTruckCropList(GameData.FARM_ID farmID);

    void setOnOff(GameData.ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData);

    /// <summary>Stores the hub's coin total.</summary>
    void updateCoinCount(bool isUpdateSaveData);
}
