using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the story cards' pieces stand on the 720 x 1280 canvas (origin at the centre, y up).</summary>
internal static class StoryLayout
{
    // The event scene: the shared window is 684 x 624 around the centre; the buttons stand outside it.
    public static readonly Vector2 scenePicture = new(0f, -30f);
    public static readonly Vector2 scenePictureSize = new(660f, 462f);
    public static readonly Vector2 sceneTitleBg = new(0f, 250f);
    public static readonly Vector2 sceneTitleBgSize = new(560f, 110f);
    public static readonly Vector2 sceneTitleSize = new(480f, 80f);
    public static readonly Vector2 sceneDescription = new(0f, -230f);
    public static readonly Vector2 sceneDescriptionSize = new(420f, 56f);
    public static readonly Vector2 sceneShare = new(0f, -420f);
    public static readonly Vector2 sceneClose = new(320f, 250f);

    // The new-crop card fills the shared 640 x 1200 window.
    public static readonly Vector2 cardSize = new(640f, 1200f);
    public static readonly Vector2 cardTitle = new(0f, 480f);
    public static readonly Vector2 cardTitleSize = new(500f, 90f);
    public static readonly Vector2 cardDeco = new(0f, 140f);
    public static readonly Vector2 cardDecoSize = new(550f, 200f);
    public static readonly Vector2 cardCrop = new(0f, 220f);
    public static readonly Vector2 cardCropSize = new(320f, 320f);
    public static readonly Vector2 cardName = new(0f, -20f);
    public const float cardNameFont = 44f;
    public static readonly Vector2 cardDescription = new(0f, -120f);
    public const float cardDescriptionFont = 28f;
    public static readonly Vector2 cardShare = new(0f, -420f);
    public static readonly Vector2 cardClose = new(270f, 540f);

    // The opening: a page's picture, and the next button under it.
    public static readonly Vector2 openingPage = new(0f, 60f);
    public static readonly Vector2 openingPageSize = new(690f, 805f);
    public static readonly Vector2 openingNext = new(0f, -500f);
    public static readonly Vector2 openingStory = new(0f, -395f);
    public const float openingStoryFont = 30f;
    public const float openingStoryWidth = 640f;

    public static readonly Vector2 shareButtonSize = new(260f, 100f);
    public static readonly Vector2 buttonCaptionSize = new(180f, 44f);
    public static readonly Vector2 closeSize = new(64f, 64f);
}
