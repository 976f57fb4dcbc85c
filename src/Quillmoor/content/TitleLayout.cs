using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the title's pieces stand on the 720 x 1280 canvas (origin at the centre, y up).</summary>
internal static class TitleLayout
{
    public static readonly Vector2 logo = new(0f, 400f);
    public static readonly Vector2 logoSize = new(600f, 240f);
    public static readonly Vector2 farmer = new(0f, 80f);
    public static readonly Vector2 farmerSize = new(360f, 360f);
    public static readonly Vector2 touchText = new(0f, -420f);
    public static readonly Vector2 touchTextSize = new(520f, 80f);

    // The farm entries, one row under the farmer.
    public const float farmRowY = -200f;
    public const float farmSpacing = 130f;
    public static readonly Vector2 farmIconSize = new(104f, 104f);
    public static readonly Vector2 farmEffectSize = new(170f, 170f);
    public static readonly Vector2 farmRewardOffset = new(0f, -76f);
    public const float farmRewardFont = 26f;

    // The reward buttons; the get button moves aside when a video is offered.
    public static readonly Vector2 rewardButtonSize = new(260f, 100f);
    public static readonly Vector2 videoButton = new(150f, -550f);
    public static readonly Vector2 buttonCaptionOffset = new(20f, 22f);
    public static readonly Vector2 buttonCaptionSize = new(150f, 40f);
    public static readonly Vector2 buttonAmountOffset = new(20f, -20f);
    public static readonly Vector2 buttonCoinOffset = new(-96f, 0f);
    public static readonly Vector2 buttonCoinSize = new(52f, 52f);
    public const float buttonAmountFont = 30f;

    /// <summary>The farm entry's centre of the farm at <paramref name="index"/> (0 to 4, left to right).</summary>
    public static Vector2 farmEntry(int index) => new((index - 2) * farmSpacing, farmRowY);
}
