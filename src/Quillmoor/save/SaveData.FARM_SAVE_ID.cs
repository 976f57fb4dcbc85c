namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>Keys of a farm record, in the order they are written.</summary>
    public enum FARM_SAVE_ID
    {
        level = 0,
        coin = 1,
        cell = 2,
        godlevel = 3,
        isnew = 4,
        nextupgrade = 5,
    }
}
