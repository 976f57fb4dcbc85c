namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Which screen asked for a rewarded video. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum VIDEO_ID
    {
        fever_popup = 0,
        crop_shop = 1,
        crop_upgrade = 2,
        main_title = 3,
    }
}
