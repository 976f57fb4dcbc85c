using System.Numerics;

namespace Quillmoor.Content;

/// <summary>
/// Where the collection book's pieces stand on the 720 x 1280 canvas (origin at the centre, y up), and its cards' parts.
/// The book stands in the crop shop's tall frame, with its title and close button (<see cref="ShopLayout"/>).
/// </summary>
internal static class CollectionLayout
{
    // The two page tabs.
    public static readonly Vector2 cropTab = new(-140f, 372f);
    public static readonly Vector2 eventTab = new(140f, 372f);
    public static readonly Vector2 tabSize = new(250f, 76f);
    public static readonly Vector2 tabCaptionSize = new(180f, 48f);

    // The crop page: the farm's row with its rate, the five farm buttons, then the cards.
    public const float farmRowY = 290f;
    public static readonly Vector2 leftButton = new(-275f, farmRowY);
    public static readonly Vector2 rightButton = new(275f, farmRowY);
    public static readonly Vector2 arrowSize = new(64f, 64f);
    public static readonly Vector2 farmIcon = new(-185f, farmRowY);
    public static readonly Vector2 farmIconSize = new(96f, 84f);
    public static readonly Vector2 rateCaption = new(-15f, farmRowY + 18f);
    public static readonly Vector2 rateCaptionSize = new(170f, 44f);
    public static readonly Vector2 rateLabel = new(-15f, farmRowY - 22f);
    public static readonly Vector2 levelLabel = new(145f, farmRowY);
    public const float rateFont = 30f;
    public const float levelFont = 34f;
    public const float farmButtonY = 200f;
    public static readonly float[] farmButtonX = [-240f, -120f, 0f, 120f, 240f];
    public static readonly Vector2 farmButtonSize = new(100f, 86f);

    // The lists end inside the frame's paper, above its rim.
    public static readonly Vector2 cardList = new(0f, -170f);
    public static readonly Vector2 cardListSize = new(620f, 620f);
    public static readonly float[] cardColumnX = [-225f, -75f, 75f, 225f];
    public const float cardRowStep = 214f;
    public static readonly Vector2 cardSize = new(140f, 200f);
    public static readonly Vector2 cardCrop = new(0f, 28f);
    public static readonly Vector2 cardCropSize = new(112f, 112f);
    public static readonly Vector2 cardName = new(0f, -48f);
    public const float cardNameWidth = 130f;
    public const float cardNameFont = 19f;
    public static readonly Vector2 cardCount = new(0f, -84f);
    public const float cardCountFont = 18f;
    public static readonly Vector2 cardLock = new(46f, 72f);
    public static readonly Vector2 cardLockSize = new(44f, 44f);

    // The story page.
    public static readonly Vector2 eventList = new(0f, -95f);
    public static readonly Vector2 eventListSize = new(600f, 770f);
    public static readonly float[] eventColumnX = [-193f, 0f, 193f];
    public const float eventRowStep = 150f;
    public static readonly Vector2 eventPictureSize = new(176f, 123f);
    public static readonly Vector2 eventCardSize = new(184f, 131f);
    public static readonly Vector2 eventMarkSize = new(56f, 56f);

    public const float scrollBarX = 300f;
    public static readonly Vector2 scrollBarThumbSize = new(10f, 90f);

    // A crop's page.
    public static readonly Vector2 infoCrop = new(0f, 120f);
    public static readonly Vector2 infoCropSize = new(230f, 230f);
    public static readonly Vector2 infoName = new(0f, -25f);
    public const float infoNameFont = 40f;
    public static readonly Vector2 infoLevel = new(0f, -70f);
    public const float infoLevelFont = 28f;
    public static readonly Vector2 infoDescription = new(0f, -150f);
    public const float infoDescriptionWidth = 500f;
    public const float infoDescriptionFont = 26f;
}
