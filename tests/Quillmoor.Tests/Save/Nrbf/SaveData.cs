namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>Stand-in for the store's own key enumeration: the outer record is keyed by these names.</summary>
public static class SaveData
{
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
        MISSION_TRUCK = 12,
        MISSION_TRUCK_CROP = 13,
    }
}
