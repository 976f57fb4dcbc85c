/*
 * Holds the save's decoded maps and the table that ties each one to its key in the outer record.
 * Each table row carries a getter, a setter and a check, so encoding and loading run over the rows
 * instead of naming every map. encodeFamily turns one family into its stored text, and applyLoaded
 * fills the store from a record that was already decoded and checked. The getters and setters take
 * the store as an argument, which lets one static table serve any instance. The coin total has no
 * row and is handled by hand in both directions.
 */
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>
    /// Every map family of the record, in the outer record's order, each with the check its decoded map must pass
    /// and the map of the store it fills. "COIN" is the coin total's decimal text, outside the table.
    /// </summary>
    internal static readonly IReadOnlyList<SaveFamily> families =
    [
        new SaveFamily<PLAYER_DATA, int>(SAVE_DATA.PLAYER, s => s._playerSaveData, (s, m) => s._playerSaveData = m, SavedRecordCheck.player),
        new SaveFamily<FARM_ID, string>(SAVE_DATA.FARM, s => s._farmSaveData, (s, m) => s._farmSaveData = m, SavedRecordCheck.farms),
        new SaveFamily<FARM_ID, Dictionary<int, string>>(SAVE_DATA.CROP, s => s._cropSaveData, (s, m) => s._cropSaveData = m, SavedRecordCheck.crops),
        new SaveFamily<FARM_ID, Dictionary<int, string>>(SAVE_DATA.CELL, s => s._cellSaveData, (s, m) => s._cellSaveData = m, SavedRecordCheck.cells),
        new SaveFamily<PET_ID, string>(SAVE_DATA.PET, s => s._petSaveData, (s, m) => s._petSaveData = m, SavedRecordCheck.pets),
        new SaveFamily<CONNECT_TIME_ID, long>(SAVE_DATA.CONNECT_TIME, s => s._connectTimeDic, (s, m) => s._connectTimeDic = m, SavedRecordCheck.enumKeys),
        new SaveFamily<ONOFF_ID, bool>(SAVE_DATA.ONOFF, s => s._onOffDic, (s, m) => s._onOffDic = m, SavedRecordCheck.enumKeys),
        // The lifetime records live in the hub.
        new SaveFamily<RECORD_ID, string>(SAVE_DATA.RECORD, s => s.hub.recordDataDic, (s, m) => s.hub.recordDataDic = m, SavedRecordCheck.amounts),
        new SaveFamily<MISSION_DATA, int>(SAVE_DATA.MISSION, s => s._missionSaveData, (s, m) => s._missionSaveData = m, SavedRecordCheck.counters),
        new SaveFamily<EVENT_SCENE_ID, bool>(SAVE_DATA.EVENT_SCENE, s => s._eventSceneDic, (s, m) => s._eventSceneDic = m, SavedRecordCheck.enumKeys),
        new SaveFamily<EVERASTING_ITEM_ID, int>(SAVE_DATA.EVERASTING_ITEM, s => s._everastingItemDic, (s, m) => s._everastingItemDic = m, SavedRecordCheck.counters),
        new SaveFamily<FARM_ID, Dictionary<CROP_ID, int>>(SAVE_DATA.MISSION_TRUCK, s => s._missionTruckSaveData, (s, m) => s._missionTruckSaveData = m, SavedRecordCheck.truckMissions),
        new SaveFamily<FARM_ID, List<CROP_ID>>(SAVE_DATA.MISSION_TRUCK_CROP, s => s._missionTruckCropSaveData, (s, m) => s._missionTruckCropSaveData = m, SavedRecordCheck.truckCrops),
        new SaveFamily<FARM_ID, string>(SAVE_DATA.MISSION_TRUCK_COIN, s => s._missionTruckCoinDic, (s, m) => s._missionTruckCoinDic = m, SavedRecordCheck.amounts),
        new SaveFamily<FARM_ID, int>(SAVE_DATA.MISSION_TRUCK_LEVEL, s => s._missionTruckLevelDic, (s, m) => s._missionTruckLevelDic = m, SavedRecordCheck.counters),
        new SaveFamily<FARM_ID, string>(SAVE_DATA.MISSION_TRUCK_REWARD, s => s._missionTruckRewardDic, (s, m) => s._missionTruckRewardDic = m, SavedRecordCheck.amounts),
        new SaveFamily<CHAR_ID, int>(SAVE_DATA.CHARACTER_UNLOCK, s => s._characterSaveData, (s, m) => s._characterSaveData = m, SavedRecordCheck.counters),
        new SaveFamily<TUTORIAL_ID, int>(SAVE_DATA.TUTORIAL, s => s._tutorialSaveData, (s, m) => s._tutorialSaveData = m, SavedRecordCheck.counters),
    ];

    /// <summary>
    /// These fields are not readonly because the table's setters assign whole new maps. A reference
    /// taken before a load may therefore point at a map the store no longer uses.
    /// </summary>
    private Dictionary<PLAYER_DATA, int> _playerSaveData = [];
    /// <summary>
    /// Each value is a JSON text with the keys of FARM_SAVE_ID; an entry alone does not mean the
    /// farm is open.
    /// </summary>
    private Dictionary<FARM_ID, string> _farmSaveData = [];
    /// <summary>
    /// The inner key is the crop's level within the farm, not its CROP_ID number.
    /// </summary>
    private Dictionary<FARM_ID, Dictionary<int, string>> _cropSaveData = [];
    /// <summary>
    /// The inner key is the cell index. The type equals that of the crop map, so the compiler will
    /// not notice if the two are swapped.
    /// </summary>
    private Dictionary<FARM_ID, Dictionary<int, string>> _cellSaveData = [];
    private Dictionary<PET_ID, string> _petSaveData = [];
    private Dictionary<CONNECT_TIME_ID, long> _connectTimeDic = [];
    private Dictionary<ONOFF_ID, bool> _onOffDic = [];
    private Dictionary<MISSION_DATA, int> _missionSaveData = [];
    private Dictionary<EVENT_SCENE_ID, bool> _eventSceneDic = [];
    private Dictionary<EVERASTING_ITEM_ID, int> _everastingItemDic = [];
    /// <summary>
    /// The inner maps are shared with callers through getMissionTruck and setMissionTruck, so they
    /// can change without a call to this class.
    /// </summary>
    private Dictionary<FARM_ID, Dictionary<CROP_ID, int>> _missionTruckSaveData = [];
    private Dictionary<FARM_ID, List<CROP_ID>> _missionTruckCropSaveData = [];
    /// <summary>
    /// Coin and reward amounts are BigInteger values kept as decimal text, so they are not bound to
    /// the range of a number type.
    /// </summary>
    private Dictionary<FARM_ID, string> _missionTruckCoinDic = [];
    private Dictionary<FARM_ID, int> _missionTruckLevelDic = [];
    private Dictionary<FARM_ID, string> _missionTruckRewardDic = [];
    private Dictionary<CHAR_ID, int> _characterSaveData = [];
    private Dictionary<TUTORIAL_ID, int> _tutorialSaveData = [];

    /// <summary>
    /// COIN is tested first because it has no row. For a key without a row First throws, so a new
    /// SAVE_DATA member needs a row in the table or a case here.
    /// </summary>
    private string encodeFamily(SAVE_DATA key) =>
        key == SAVE_DATA.COIN ? hub.coinCount.ToString() : families.First(family => family.key == key).encode(this);

    // Every family was decoded and checked before this runs, so a bad record never leaves a half-loaded store.
    private void applyLoaded(SavedRecord loaded)
    {
        saveDatas = loaded.saveDatas;
        // Marks set before the load belong to maps that are about to be replaced.
        _staleFamilies.Clear();
        // The loop below covers only the table's families, so the coin total is set separately.
        hub.coinCount = loaded.coin;
        foreach (var family in families)
        {
            // The RECORD row assigns the hub's dictionary, so the hub must be available when this
            // runs.
            family.apply(loaded, this);
        }
    }
}
