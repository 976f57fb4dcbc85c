namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>Keys of a cell record, in the order they are written.</summary>
    public enum CELL_SAVE_ID
    {
        croplv = 0,
        giftid = 1,
        conid = 2,
        level = 3,
    }
}
