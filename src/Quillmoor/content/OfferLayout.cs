using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the fever and crop-upgrade popups' pieces stand inside the common popup frame (600 x 560, y up).</summary>
internal static class OfferLayout
{
    public static readonly Vector2 title = new(0f, 215f);
    public static readonly Vector2 titleSize = new(396f, 90f);
    public static readonly Vector2 buttonSize = new(230f, 92f);
    public static readonly Vector2 captionSize = new(170f, 60f);
    public static readonly Vector2 priceIcon = new(-40f, 0f);
    public static readonly Vector2 priceIconSize = new(52f, 52f);
    public static readonly Vector2 price = new(25f, 0f);
    public const float priceFont = 40f;

    // The fever offer: the mole beside its rain cloud, what it does, one button.
    public static readonly Vector2 feverPicture = new(60f, 75f);
    public static readonly Vector2 feverPictureSize = new(200f, 200f);
    public static readonly Vector2 feverMole = new(-130f, 62f);
    public static readonly Vector2 feverMoleSize = new(136f, 152f);
    public static readonly Vector2 feverBand = new(0f, -70f);
    public static readonly Vector2 feverBandSize = new(520f, 100f);
    public static readonly Vector2 feverDescriptionSize = new(480f, 96f);
    public static readonly Vector2 feverButton = new(0f, -190f);

    // The upgrade offer: the plain crop, an arrow, the better crop, and a button under each.
    public static readonly Vector2 nowCrop = new(-150f, 55f);
    public static readonly Vector2 nowCropSize = new(150f, 150f);
    public static readonly Vector2 upgradeCrop = new(150f, 55f);
    public static readonly Vector2 upgradeCropSize = new(175f, 175f);
    public static readonly Vector2 upgradeArrow = new(0f, 55f);
    public static readonly Vector2 upgradeArrowSize = new(48f, 90f);
    public static readonly Vector2 nowLevel = new(-150f, -55f);
    public static readonly Vector2 upgradeLevel = new(150f, -55f);
    public const float levelFont = 32f;
    public static readonly Vector2 getButton = new(-140f, -185f);
    public static readonly Vector2 upgradeButton = new(140f, -185f);
}
