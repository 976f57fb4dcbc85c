using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    private Dictionary<PLAYER_DATA, int> _playerSaveData = [];
    private Dictionary<FARM_ID, string> _farmSaveData = [];
    private Dictionary<FARM_ID, Dictionary<int, string>> _cropSaveData = [];
    private Dictionary<FARM_ID, Dictionary<int, string>> _cellSaveData = [];
    private Dictionary<PET_ID, string> _petSaveData = [];
    private Dictionary<CONNECT_TIME_ID, long> _connectTimeDic = [];
    private Dictionary<ONOFF_ID, bool> _onOffDic = [];
    private Dictionary<MISSION_DATA, int> _missionSaveData = [];
    private Dictionary<EVENT_SCENE_ID, bool> _eventSceneDic = [];
    private Dictionary<EVERASTING_ITEM_ID, int> _everastingItemDic = [];
    private Dictionary<FARM_ID, Dictionary<CROP_ID, int>> _missionTruckSaveData = [];
    private Dictionary<FARM_ID, List<CROP_ID>> _missionTruckCropSaveData = [];
    private Dictionary<FARM_ID, string> _missionTruckCoinDic = [];
    private Dictionary<FARM_ID, int> _missionTruckLevelDic = [];
    private Dictionary<FARM_ID, string> _missionTruckRewardDic = [];
    private Dictionary<CHAR_ID, int> _characterSaveData = [];
    private Dictionary<TUTORIAL_ID, int> _tutorialSaveData = [];

    private string encodeFamily(SAVE_DATA family) => family switch
    {
        SAVE_DATA.COIN => GameData.getInstance().coinCount.ToString(),
        SAVE_DATA.PLAYER => SavedMapText.encode(_playerSaveData),
        SAVE_DATA.FARM => SavedMapText.encode(_farmSaveData),
        SAVE_DATA.CROP => SavedMapText.encode(_cropSaveData),
        SAVE_DATA.CELL => SavedMapText.encode(_cellSaveData),
        SAVE_DATA.PET => SavedMapText.encode(_petSaveData),
        SAVE_DATA.CONNECT_TIME => SavedMapText.encode(_connectTimeDic),
        SAVE_DATA.ONOFF => SavedMapText.encode(_onOffDic),
        SAVE_DATA.RECORD => SavedMapText.encode(GameData.getInstance().recordDataDic),
        SAVE_DATA.MISSION => SavedMapText.encode(_missionSaveData),
        SAVE_DATA.EVENT_SCENE => SavedMapText.encode(_eventSceneDic),
        SAVE_DATA.EVERASTING_ITEM => SavedMapText.encode(_everastingItemDic),
        SAVE_DATA.MISSION_TRUCK => SavedMapText.encode(_missionTruckSaveData),
        SAVE_DATA.MISSION_TRUCK_CROP => SavedMapText.encode(_missionTruckCropSaveData),
        SAVE_DATA.MISSION_TRUCK_COIN => SavedMapText.encode(_missionTruckCoinDic),
        SAVE_DATA.MISSION_TRUCK_LEVEL => SavedMapText.encode(_missionTruckLevelDic),
        SAVE_DATA.MISSION_TRUCK_REWARD => SavedMapText.encode(_missionTruckRewardDic),
        SAVE_DATA.CHARACTER_UNLOCK => SavedMapText.encode(_characterSaveData),
        SAVE_DATA.TUTORIAL => SavedMapText.encode(_tutorialSaveData),
        _ => "",
    };

    // Every family was decoded and checked before this runs, so a bad record never leaves a half-loaded store.
    private void applyLoaded(SavedRecord loaded)
    {
        saveDatas = loaded.saveDatas;
        _staleFamilies.Clear();
        var gameData = GameData.getInstance();
        gameData.coinCount = loaded.coin;
        _playerSaveData = loaded.player;
        _farmSaveData = loaded.farm;
        _cropSaveData = loaded.crop;
        _cellSaveData = loaded.cell;
        _petSaveData = loaded.pet;
        _connectTimeDic = loaded.connectTime;
        _onOffDic = loaded.onOff;
        gameData.recordDataDic = loaded.record;
        _missionSaveData = loaded.mission;
        _eventSceneDic = loaded.eventScene;
        _everastingItemDic = loaded.everastingItem;
        _missionTruckSaveData = loaded.missionTruck;
        _missionTruckCropSaveData = loaded.missionTruckCrop;
        _missionTruckCoinDic = loaded.missionTruckCoin;
        _missionTruckLevelDic = loaded.missionTruckLevel;
        _missionTruckRewardDic = loaded.missionTruckReward;
        _tutorialSaveData = loaded.tutorial;
        _characterSaveData = loaded.characterUnlock;
    }
}
