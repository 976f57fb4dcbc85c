namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Main-interface buttons the tutorial locks. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum MAIN_UI_LOCK
    {
        CROP_SHOP = 0,
        COLLECTION = 1,
        MISSION = 2,
        SHARE = 3,
        SETTING = 4,
        WORK = 5,
        CHARACTER = 6,
    }
}
