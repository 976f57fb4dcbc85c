/*
 * Stands in for the save storage behind the hub, keeping each kind of value in its own dictionary.
 * A test fills the dictionaries, hands the store over and the getters answer from them, with a
 * fixed default where a key is missing. Only two writes exist: a switch goes back into its
 * dictionary, and a coin write just raises a counter that tests read afterwards.
 */
using System.Numerics;
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

/// <summary>A save store held in plain maps, prepared by each test; it records the writes the hub makes.</summary>
internal sealed class FakeSaveStore : ISaveStore
{
    public Dictionary<EVERASTING_ITEM_ID, int> EverastingItems { get; } = [];

    public Dictionary<FARM_ID, int> FarmLevels { get; } = [];

    public Dictionary<FARM_ID, BigInteger> FarmCoins { get; } = [];

    public Dictionary<FARM_ID, int> FarmCellCounts { get; } = [];

    public Dictionary<FARM_ID, int> FarmNextUpgrades { get; } = [];

    public Dictionary<FARM_ID, bool> FarmIsNew { get; } = [];

    public Dictionary<FARM_ID, int> FarmGodLevels { get; } = [];

    /// <summary>
    /// Keyed by farm and cell index together, so cell 3 of two farms can hold different levels.
    /// </summary>
    public Dictionary<(FARM_ID farmID, int index), int> CellLevels { get; } = [];

    public Dictionary<PET_ID, int> PetLevels { get; } = [];

    public Dictionary<PET_ID, BigInteger> PetExps { get; } = [];

    public Dictionary<PLAYER_DATA, int> PlayerData { get; } = [];

    public Dictionary<ONOFF_ID, bool> OnOff { get; } = [];

    /// <summary>
    /// Keyed by crop alone; the getter takes a farm too but does not use it.
    /// </summary>
    public Dictionary<CROP_ID, int> CreateCounts { get; } = [];

    public Dictionary<CROP_ID, int> CombineCounts { get; } = [];

    public Dictionary<FARM_ID, Dictionary<CROP_ID, int>> MissionTrucks { get; } = [];

    public Dictionary<FARM_ID, List<CROP_ID>> MissionTruckCrops { get; } = [];

    /// <summary>
    /// Counts the calls to updateCoinCount and not the coins, as that call carries no amount.
    /// </summary>
    public int CoinWrites { get; private set; }

    /// <summary>What a store holds right after a first run: the carrot farm opened, the default switches.</summary>
    public static FakeSaveStore FirstRun()
    {
        var store = new FakeSaveStore();
        // The other farms get no entry, so getFarmLevel reports 0 for them.
        store.FarmLevels[FARM_ID.carrot] = 1;
        store.OnOff[ONOFF_ID.IS_ON_BGM] = true;
        store.OnOff[ONOFF_ID.IS_ON_EFFECT] = true;
        store.OnOff[ONOFF_ID.IS_GET_ERROR_REWARD] = true;
        store.OnOff[ONOFF_ID.IS_GET_BALANCE_REWARD] = true;
        store.OnOff[ONOFF_ID.IS_UPDATE_REVIEW] = true;
        return store;
    }

    /// <summary>
    /// An absent key gives 0, the default of int; the getters without an explicit fallback work the
    /// same way, giving false for switches and zero for BigInteger.
    /// </summary>
    public int getEverastingItem(EVERASTING_ITEM_ID everastingItemID) => EverastingItems.GetValueOrDefault(everastingItemID);

    public int getFarmLevel(FARM_ID farmID) => FarmLevels.GetValueOrDefault(farmID);

    public BigInteger getFarmCoin(FARM_ID farmID) => FarmCoins.GetValueOrDefault(farmID);

    /// <summary>
    /// A farm without an entry has 4 cells, not 0.
    /// </summary>
    public int getFarmCellCount(FARM_ID farmID) => FarmCellCounts.GetValueOrDefault(farmID, 4);

    public int getFarmGodLevel(FARM_ID farmID) => FarmGodLevels.GetValueOrDefault(farmID);

    public bool getFarmIsNew(FARM_ID farmID) => FarmIsNew.GetValueOrDefault(farmID);

    public int getFarmNextUpgarde(FARM_ID farmID) => FarmNextUpgrades.GetValueOrDefault(farmID);

    /// <summary>
    /// An unset cell is level 1, so a test only lists upgraded cells.
    /// </summary>
    public int getCellLevel(FARM_ID farmID, int index) => CellLevels.GetValueOrDefault((farmID, index), 1);

    public int getPetLevel(PET_ID petID) => PetLevels.GetValueOrDefault(petID, 1);

    public BigInteger getPetExp(PET_ID petID) => PetExps.GetValueOrDefault(petID);

    public int getPlayerData(PLAYER_DATA playerData) => this.PlayerData.GetValueOrDefault(playerData);

    public bool getOnOff(ONOFF_ID onOffID) => OnOff.GetValueOrDefault(onOffID);

    public int getCropDataCreateCount(FARM_ID farmID, CROP_ID cropID) => CreateCounts.GetValueOrDefault(cropID);

    public int getCropDataCombineCount(FARM_ID farmID, CROP_ID cropID) => CombineCounts.GetValueOrDefault(cropID);

    /// <summary>
    /// A farm without an entry gets a new empty dictionary on each call, which is not stored: what
    /// a caller adds to it is lost to the next call. An entry that exists is handed out as the same
    /// instance.
    /// </summary>
    public Dictionary<CROP_ID, int> getMissionTruck(FARM_ID farmID) => MissionTrucks.GetValueOrDefault(farmID) ?? [];

    public List<CROP_ID> getMissionTruckCropList(FARM_ID farmID) => MissionTruckCrops.GetValueOrDefault(farmID) ?? [];

    /// <summary>
    /// The switch changes at once whatever isUpdateSaveData says; the flag is ignored here.
    /// </summary>
    public void setOnOff(ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData) => OnOff[onOffID] = isOn;

    public void updateCoinCount(bool isUpdateSaveData) => CoinWrites++;
}
