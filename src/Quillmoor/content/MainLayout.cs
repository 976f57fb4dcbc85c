using System.Numerics;

namespace Quillmoor.Content;

/// <summary>
/// Where the main screen's pieces stand on the 720 x 1280 portrait canvas (origin at the centre, y up): the top bar's
/// counters, the farm arrows beside the board, the bottom bar's buttons, and the popups' common frame.
/// </summary>
internal static class MainLayout
{
    public const int screenDepth = 20;
    public const int popupDepth = 100;

    // Top bar.
    public static readonly Vector2 topBar = new(0f, 590f);
    public static readonly Vector2 topBarSize = new(720f, 100f);
    public static readonly Vector2 coinCounter = new(-190f, 600f);
    public static readonly Vector2 coinCounterSize = new(300f, 64f);
    public static readonly Vector2 coinIcon = new(-320f, 600f);
    public static readonly Vector2 gemCounter = new(180f, 600f);
    public static readonly Vector2 gemCounterSize = new(220f, 64f);
    public static readonly Vector2 gemIcon = new(90f, 600f);
    public static readonly Vector2 iconSize = new(56f, 56f);
    public static readonly Vector2 coinPerSec = new(-190f, 552f);
    public static readonly Vector2 farmLevelSign = new(-280f, 480f);
    public static readonly Vector2 farmLevelSignSize = new(110f, 110f);
    public static readonly Vector2 farmLevelCaption = new(-280f, 414f);
    public const float wordFont = 20f;
    public static readonly Vector2 farmTitle = new(40f, 500f);
    public static readonly Vector2 farmTitleSize = new(260f, 68f);
    public static readonly Vector2 combineGuage = new(40f, 430f);
    public static readonly Vector2 combineGuageSize = new(360f, 36f);
    public static readonly Vector2 combineGetButton = new(280f, 430f);
    public static readonly Vector2 combineGetButtonSize = new(120f, 56f);

    // The gauge's word at its left end; the reward's word over its gems on the button.
    public static readonly Vector2 combineCaption = new(-90f, 430f);
    public static readonly Vector2 rewardCaptionOffset = new(0f, 15f);
    public const float rewardAmountY = -9f;
    public static readonly Vector2 feverGuage = new(0f, 370f);
    public static readonly Vector2 feverGuageSize = new(560f, 30f);
    public static readonly Vector2 upDateButton = new(318f, 372f);
    public static readonly Vector2 upDateButtonSize = new(60f, 60f);
    public static readonly Vector2 upDateLabel = new(318f, 330f);

    // The farm's title, over the farmer and the board's top row while it plays.
    public static readonly Vector2 titleEffect = new(0f, 250f);
    public static readonly Vector2 titleEffectSize = new(500f, 161f);
    public const float upDateFont = 24f;

    // The farm arrows flank the farm's name, clear of the board's cells.
    public static readonly Vector2 farmLeftArrow = new(-135f, 500f);
    public static readonly Vector2 farmRightArrow = new(215f, 500f);
    public static readonly Vector2 arrowSize = new(60f, 80f);

    // Bottom bar: three menu buttons each side of the work button.
    public static readonly Vector2 bottomBar = new(0f, -570f);
    public static readonly Vector2 bottomBarSize = new(720f, 140f);
    public static readonly Vector2 workButton = BoardLayout.workButtonPosition;
    public static readonly Vector2 workButtonSize = BoardLayout.workButtonSize;
    public static readonly Vector2 workFaceSize = new(120f, 120f);
    public static readonly Vector2 coinBurstSize = new(300f, 300f);
    public static readonly Vector2 menuButtonSize = new(78f, 78f);
    public const float menuButtonY = -570f;
    public static readonly float[] leftMenuX = [-310f, -220f, -140f];
    public static readonly float[] rightMenuX = [140f, 220f, 310f];
    public static readonly Vector2 captionOffset = new(0f, -52f);
    public static readonly Vector2 badgeOffset = new(34f, 34f);
    public static readonly Vector2 badgeSize = new(36f, 36f);
    public static readonly Vector2 padlockSize = new(44f, 52f);
    public static readonly Vector2 gainCoinStart = new(0f, -380f);

    // Popups.
    public static readonly Vector2 screenSize = new(720f, 1280f);
    public static readonly Vector2 popupFrameSize = new(600f, 560f);
    public static readonly Vector2 popupTitle = new(0f, 220f);
    public static readonly Vector2 popupDescription = new(0f, 40f);
    public static readonly Vector2 popupPicture = new(0f, 90f);
    public static readonly Vector2 popupClose = new(270f, 250f);
    public static readonly Vector2 popupCloseSize = new(64f, 64f);
    public static readonly Vector2 popupButtonSize = new(200f, 80f);
    public static readonly Vector2 popupCaptionSize = new(140f, 44f);
    public static readonly Vector2 popupOk = new(0f, -190f);
    public static readonly Vector2 popupYes = new(-120f, -190f);
    public static readonly Vector2 popupNo = new(120f, -190f);
    public const float popupTitleFont = 40f;
    public const float popupTextFont = 28f;
    public const float counterFont = 34f;
}
