namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Reasons why one cell is busy. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum CELL_LOCK_TYPE
    {
        WORK = 0,
        PET_DETECTION = 1,
        CROP_MOVE = 2,
        BUY = 3,
        UPGRADE_CROP = 4,
        GOD_EFFECT = 5,
    }
}
