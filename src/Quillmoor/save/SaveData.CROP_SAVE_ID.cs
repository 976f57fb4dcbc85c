namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>Keys of a crop record, in the order they are written.</summary>
    public enum CROP_SAVE_ID
    {
        isnew = 0,
        count = 1,
        combine = 2,
        buy = 3,
        create = 4,
        shopnew = 5,
    }
}
