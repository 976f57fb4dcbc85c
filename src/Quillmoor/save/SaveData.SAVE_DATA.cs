namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>Keys of the outer record; their names are the stored keys, so neither names nor values may change.</summary>
    public enum SAVE_DATA
    {
        COIN = 0,
        PLAYER = 1,
        FARM = 2,
        CROP = 3,
        CELL = 4,
        PET = 5,
        CONNECT_TIME = 6,
        ONOFF = 7,
        RECORD = 8,
        MISSION = 9,
        EVENT_SCENE = 10,
        EVERASTING_ITEM = 11,
        MISSION_TRUCK = 12,
        MISSION_TRUCK_CROP = 13,
        MISSION_TRUCK_COIN = 14,
        MISSION_TRUCK_LEVEL = 15,
        MISSION_TRUCK_REWARD = 16,
        CHARACTER_UNLOCK = 17,
        TUTORIAL = 18,
    }
}
