using System.Numerics;
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

/// <summary>A save store held in plain maps, prepared by each test; it records the writes the hub makes.</summary>
internal sealed class FakeSaveStore : ISaveStore
{
    public Dictionary<EVERASTING_ITEM_ID, int> everastingItems { get; } = [];

    public Dictionary<FARM_ID, int> farmLevels { get; } = [];

    public Dictionary<FARM_ID, BigInteger> farmCoins { get; } = [];

    public Dictionary<FARM_ID, int> farmCellCounts { get; } = [];

    public Dictionary<FARM_ID, int> farmNextUpgrades { get; } = [];

    public Dictionary<FARM_ID, bool> farmIsNew { get; } = [];

    public Dictionary<FARM_ID, int> farmGodLevels { get; } = [];

    public Dictionary<(FARM_ID farmID, int index), int> cellLevels { get; } = [];

    public Dictionary<PET_ID, int> petLevels { get; } = [];

    public Dictionary<PET_ID, BigInteger> petExps { get; } = [];

    public Dictionary<PLAYER_DATA, int> playerData { get; } = [];

    public Dictionary<ONOFF_ID, bool> onOff { get; } = [];

    public Dictionary<CROP_ID, int> createCounts { get; } = [];

    public Dictionary<CROP_ID, int> combineCounts { get; } = [];

    public Dictionary<FARM_ID, Dictionary<CROP_ID, int>> missionTrucks { get; } = [];

    public Dictionary<FARM_ID, List<CROP_ID>> missionTruckCrops { get; } = [];

    public int coinWrites { get; private set; }

    /// <summary>What a store holds right after a first run: the carrot farm opened, the default switches.</summary>
    public static FakeSaveStore firstRun()
    {
        var store = new FakeSaveStore();
        store.farmLevels[FARM_ID.carrot] = 1;
        store.onOff[ONOFF_ID.IS_ON_BGM] = true;
        store.onOff[ONOFF_ID.IS_ON_EFFECT] = true;
        store.onOff[ONOFF_ID.IS_GET_ERROR_REWARD] = true;
        store.onOff[ONOFF_ID.IS_GET_BALANCE_REWARD] = true;
        store.onOff[ONOFF_ID.IS_UPDATE_REVIEW] = true;
        return store;
    }

    public int getEverastingItem(EVERASTING_ITEM_ID everastingItemID) => everastingItems.GetValueOrDefault(everastingItemID);

    public int getFarmLevel(FARM_ID farmID) => farmLevels.GetValueOrDefault(farmID);

    public BigInteger getFarmCoin(FARM_ID farmID) => farmCoins.GetValueOrDefault(farmID);

    public int getFarmCellCount(FARM_ID farmID) => farmCellCounts.GetValueOrDefault(farmID, 4);

    public int getFarmGodLevel(FARM_ID farmID) => farmGodLevels.GetValueOrDefault(farmID);

    public bool getFarmIsNew(FARM_ID farmID) => farmIsNew.GetValueOrDefault(farmID);

    public int getFarmNextUpgarde(FARM_ID farmID) => farmNextUpgrades.GetValueOrDefault(farmID);

    public int getCellLevel(FARM_ID farmID, int index) => cellLevels.GetValueOrDefault((farmID, index), 1);

    public int getPetLevel(PET_ID petID) => petLevels.GetValueOrDefault(petID, 1);

    public BigInteger getPetExp(PET_ID petID) => petExps.GetValueOrDefault(petID);

    public int getPlayerData(PLAYER_DATA playerData) => this.playerData.GetValueOrDefault(playerData);

    public bool getOnOff(ONOFF_ID onOffID) => onOff.GetValueOrDefault(onOffID);

    public int getCropDataCreateCount(FARM_ID farmID, CROP_ID cropID) => createCounts.GetValueOrDefault(cropID);

    public int getCropDataCombineCount(FARM_ID farmID, CROP_ID cropID) => combineCounts.GetValueOrDefault(cropID);

    public Dictionary<CROP_ID, int> getMissionTruck(FARM_ID farmID) => missionTrucks.GetValueOrDefault(farmID) ?? [];

    public List<CROP_ID> getMissionTruckCropList(FARM_ID farmID) => missionTruckCrops.GetValueOrDefault(farmID) ?? [];

    public void setOnOff(ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData) => onOff[onOffID] = isOn;

    public void updateCoinCount(bool isUpdateSaveData) => coinWrites++;
}
