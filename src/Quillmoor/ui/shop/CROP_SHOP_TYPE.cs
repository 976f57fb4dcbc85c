namespace Quillmoor.UI;

/// <summary>The crop shop's tabs.</summary>
public enum CROP_SHOP_TYPE
{
    CROP = 0,
    UPGRADE = 1,
    GOD = 2,
    HIDDEN = 3,
}
