namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Permanent items bought with gems. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum EVERASTING_ITEM_ID
    {
        FEVER = 0,
        UPGRADE_WORK_CARROT = 1,
        UPGRADE_WORK_POTATO = 2,
        UPGRADE_WORK_FISH = 3,
        UPGRADE_WORK_ZOMBIE = 4,
        UPGRADE_WORK_ROBOT = 5,
        COIN = 6,
        PET_BOX = 7,
        UPGRADE_CROP = 8,
    }
}
