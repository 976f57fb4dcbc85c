namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>Keys of a pet record, in the order they are written.</summary>
    public enum PET_SAVE_ID
    {
        exp = 0,
        level = 1,
    }
}
