/*
 * Holds the fixed positions, sizes and font sizes from which ShopTemplates builds the shop popup
 * and its rows. The values use different origins: the frame, tabs, counters, list and scroll bar
 * are measured from the popup's centre, badge, padlock and time label from their tab's centre, and
 * the row parts from the centre of their row. Several values depend on one another, so moving or
 * resizing one piece can mean changing its neighbours.
 */
using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the crop shop's pieces stand on the 720 x 1280 canvas (origin at the centre, y up), and its rows' parts.</summary>
internal static class ShopLayout
{
    public static readonly Vector2 frame = new(0f, -20f);
    public static readonly Vector2 frameSize = new(660f, 1040f);
    public static readonly Vector2 title = new(0f, 450f);
    public static readonly Vector2 titleSize = new(300f, 76f);
    public static readonly Vector2 close = new(290f, 460f);
    public static readonly Vector2 closeSize = new(64f, 64f);

    // Tabs, left to right: crop, upgrade, hidden, god.
    public const float tabY = 370f;
    /// <summary>
    /// ShopTemplates.tab picks a centre by index, 0 to 3. Centres are 150 apart and tabs 140 wide,
    /// which leaves gaps of 10.
    /// </summary>
    public static readonly float[] tabX = [-225f, -75f, 75f, 225f];
    public static readonly Vector2 tabSize = new(140f, 76f);
    public static readonly Vector2 tabIconSize = new(56f, 56f);
    /// <summary>
    /// With its size of 36, the badge reaches 4 past the tab's right edge and 10 past its top.
    /// </summary>
    public static readonly Vector2 tabBadge = new(56f, 30f);
    public static readonly Vector2 tabBadgeSize = new(36f, 36f);
    public static readonly Vector2 tabPadlock = new(44f, -22f);
    public static readonly Vector2 tabPadlockSize = new(32f, 38f);
    public static readonly Vector2 hiddenTime = new(0f, -52f);

    // Money counters under the tabs.
    public static readonly Vector2 coinCounter = new(-150f, 295f);
    public static readonly Vector2 gemBesideCoin = new(170f, 295f);
    /// <summary>
    /// Centre place for the gem counter when no coin counter stands beside it.
    /// </summary>
    public static readonly Vector2 gemAlone = new(0f, 295f);
    public static readonly Vector2 counterSize = new(260f, 56f);
    public static readonly Vector2 counterText = new(20f, 0f);

    // The list, and the bar beside it: both end inside the frame's paper, above its rim.
    public static readonly Vector2 list = new(0f, -110f);
    /// <summary>
    /// Spans y 260 down to -480, starting 7 below the counters, and is 20 wider than a row.
    /// </summary>
    public static readonly Vector2 listSize = new(620f, 740f);
    public static readonly Vector2 scrollBarThumbSize = new(12f, 90f);
    public const float scrollBarX = 299f;
    /// <summary>
    /// Centre of the 90-high thumb at the top: 215 + 45 = 260, the list's upper edge.
    /// </summary>
    public const float scrollBarTop = 215f;
    /// <summary>
    /// Travel of the thumb's centre, list height less thumb height: 740 - 90 = 650. At the end the
    /// centre is at -435 and the lower edge at -480, the list's bottom.
    /// </summary>
    public const float scrollBarLength = 650f;
    public static readonly Vector2 notice = new(0f, -40f);
    public static readonly Vector2 noticeSize = new(440f, 80f);

    // A crop or upgrade row.
    public static readonly Vector2 rowSize = new(600f, 140f);
    public static readonly Vector2 rowIcon = new(-225f, 10f);
    public static readonly Vector2 rowIconSize = new(100f, 100f);
    public static readonly Vector2 rowLevel = new(-225f, -50f);
    public static readonly Vector2 rowName = new(-25f, 42f);
    public static readonly Vector2 rowCoinText = new(-90f, -24f);
    public static readonly Vector2 rowCoin = new(20f, -24f);
    public static readonly Vector2 rowDescription = new(-30f, -18f);
    /// <summary>
    /// The buy button, the video button and the MAX label share this place, so only one of them
    /// should be visible in a row.
    /// </summary>
    public static readonly Vector2 rowButton = new(195f, 0f);
    public static readonly Vector2 rowButtonSize = new(180f, 90f);
    public static readonly Vector2 rowButtonIcon = new(-55f, 0f);
    public static readonly Vector2 rowButtonIconSize = new(40f, 40f);
    public static readonly Vector2 rowButtonPrice = new(20f, 0f);
    public static readonly Vector2 rowCaptionSize = new(130f, 44f);
    public static readonly Vector2 rowNew = new(-280f, 50f);
    public static readonly Vector2 rowNewSize = new(64f, 40f);
    public static readonly Vector2 rowEffectSize = new(200f, 200f);
    public static readonly Vector2 rowPadlockSize = new(60f, 70f);

    public const float rowFont = 24f;
    public const float rowSmallFont = 20f;
    public const float rowDescriptionFont = 17f;
    public const float counterFont = 30f;
}
