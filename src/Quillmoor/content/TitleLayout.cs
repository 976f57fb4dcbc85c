using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the title's pieces stand on the 720 x 1280 canvas (origin at the centre, y up).</summary>
internal static class TitleLayout
{
    public static readonly Vector2 logo = new(0f, 400f);
    public static readonly Vector2 logoSize = new(600f, 240f);
    public static readonly Vector2 farmer = new(0f, 135f);
    public static readonly Vector2 farmerSize = new(300f, 300f);
    public static readonly Vector2 touchText = new(0f, -445f);
    public static readonly Vector2 touchTextSize = new(520f, 80f);

    // The "while you were away" panel under the farmer: its heading, the time away, then a row a farm.
    public static readonly Vector2 awayPanel = new(0f, -212f);
    public static readonly Vector2 awayPanelSize = new(620f, 400f);
    public static readonly Vector2 awayHeading = new(0f, -48f);
    public static readonly Vector2 awayTime = new(0f, -88f);
    public const float awayHeadingFont = 34f;
    public const float awayTimeFont = 22f;
    public const float farmRowTop = -138f;
    public const float farmRowStep = 56f;
    public const float farmIconX = -250f;
    public static readonly Vector2 farmIconSize = new(52f, 52f);
    public static readonly Vector2 farmEffectSize = new(96f, 96f);

    // From the row's icon: the farm's name after it, the amount at the row's right end.
    public static readonly Vector2 farmNameOffset = new(170f, 0f);
    public static readonly Vector2 farmNameBox = new(280f, 0f);
    public static readonly Vector2 farmRewardOffset = new(385f, 0f);
    public static readonly Vector2 farmRewardBox = new(230f, 0f);
    public const float farmRewardFont = 28f;

    // The reward buttons; the get button moves aside when a video is offered.
    public static readonly Vector2 rewardButtonSize = new(260f, 100f);
    public static readonly Vector2 videoButton = new(150f, -550f);
    public static readonly Vector2 buttonCaptionOffset = new(20f, 22f);
    public static readonly Vector2 buttonCaptionSize = new(150f, 40f);
    public static readonly Vector2 buttonAmountOffset = new(20f, -20f);
    public static readonly Vector2 buttonCoinOffset = new(-96f, 0f);
    public static readonly Vector2 buttonCoinSize = new(52f, 52f);
    public const float buttonAmountFont = 30f;

    /// <summary>The row icon's centre of the farm at <paramref name="index"/> (0 to 4, top to bottom).</summary>
    public static Vector2 farmEntry(int index) => new(farmIconX, farmRowTop - (index * farmRowStep));
}
