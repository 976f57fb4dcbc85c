using System.Numerics;

namespace Quillmoor.Data;

/// <summary>
/// A store that holds nothing and keeps nothing: the hub builds from it when no save store is attached,
/// so its tables are those of a store without any record.
/// </summary>
internal sealed class EmptySaveStore : ISaveStore
{
    public static readonly EmptySaveStore instance = new();

    public int getEverastingItem(GameData.EVERASTING_ITEM_ID everastingItemID) => 0;

    public int getFarmLevel(GameData.FARM_ID farmID) => 0;

    public BigInteger getFarmCoin(GameData.FARM_ID farmID) => BigInteger.Zero;

    public int getFarmCellCount(GameData.FARM_ID farmID) => 4;

    public int getFarmGodLevel(GameData.FARM_ID farmID) => 0;

    public bool getFarmIsNew(GameData.FARM_ID farmID) => false;

    public int getFarmNextUpgarde(GameData.FARM_ID farmID) => 0;

    public int getCellLevel(GameData.FARM_ID farmID, int index) => GameData.BASE_CELL_LEVEL;

    public int getPetLevel(GameData.PET_ID petID) => 1;

    public BigInteger getPetExp(GameData.PET_ID petID) => BigInteger.Zero;

    public int getPlayerData(GameData.PLAYER_DATA playerData) => 0;

    public bool getOnOff(GameData.ONOFF_ID onOffID) => false;

    public int getCropDataCreateCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID) => 0;

    public int getCropDataCombineCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID) => 0;

    public Dictionary<GameData.CROP_ID, int> getMissionTruck(GameData.FARM_ID farmID) => [];

    public List<GameData.CROP_ID> getMissionTruckCropList(GameData.FARM_ID farmID) => [];

    public void setOnOff(GameData.ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData)
    {
    }

    public void updateCoinCount(bool isUpdateSaveData)
    {
    }
}
