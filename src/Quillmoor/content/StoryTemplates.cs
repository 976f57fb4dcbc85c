/*
 * Builds the story screens in code: the opening with its pages, the event scene and the new-crop
 * card. build registers a skeleton and a template per opening page, then the templates of the
 * screens, and lastly creates the card at once, hidden, and returns its component. The builders
 * attach a manager, or for a page a SkeletonAnimation, and connect it to the pictures and buttons
 * they make. stage and shareOf make the dark backdrop and the screenshot parts that more than one
 * screen uses.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;
using static Quillmoor.Content.StoryLayout;

namespace Quillmoor.Content;

/// <summary>The story's screens: the opening and its pages, the event scene, and the new-crop card kept in the scene.</summary>
internal static class StoryTemplates
{
    /// <summary>
    /// Followed by the page number, this names a page's skeleton; pageSkeleton and buildPage must
    /// form the name alike or the page finds no animation.
    /// </summary>
    public const string openingSkeletonPrefix = "EventSceneOpening";
    public const string newCropPopupPrefab = "newCropPopupPrefab";
    public const string shareButtonImage = "ui_button_orange";
    public const string nextButtonImage = "ui_button_green";
    public const string closeImage = "ui_popup_button_close";
    public const float cutSecondsPerFrame = 0.4f;

    // Above the other popups: the opening and a scene open over whatever the board has shown.

    private const int backDepth = popupDepth + 20;
    /// <summary>
    /// Leaves backDepth + 1 free for the dark stage or the card's background, which lie between the
    /// blocker and the contents.
    /// </summary>
    private const int partDepth = backDepth + 2;
    private const int captionDepth = backDepth + 3;
    private const int flashDepth = backDepth + 6;

    /// <summary>
    /// Registers the story's templates and makes the new-crop card, hidden, under the interface root; none when its
    /// template holds no card (the board then goes on at once).
    /// </summary>
    public static INewCropPopup? build(EngineRuntime runtime, SceneObject interfaceRoot)
    {
        for (int page = 1; page <= EventSceneOpeningManager.PAGE_COUNT; page++)
        {
            // A for loop has one variable for all its rounds, so a callback using page itself
            // would see PAGE_COUNT + 1 once the loop is over. The copy keeps each page's own
            // number.
            int shown = page;
            // Registered before the page's template, since buildPage loads this skeleton by name.
            runtime.Resources.RegisterSkeleton(pageSkeleton(runtime.Art, page));
            PopupTemplates.registerUnlessFurnished(runtime, EventSceneOpeningManager.pagePrefab(page), root => buildPage(root, shown));
        }

        PopupTemplates.registerUnlessFurnished(runtime, MainGameManager.eventSceneOpeningPrefab, buildOpening);
        PopupTemplates.registerUnlessFurnished(runtime, MainGameManager.eventScenePrefab, buildEventScene);
        // The lambda drops the returned popup, because the registration takes a builder without a
        // result.
        PopupTemplates.registerUnlessFurnished(runtime, newCropPopupPrefab, root => buildNewCropCard(root));
        // Possible only after the registration above. If no object comes back, the null passes
        // through the next two lines and is returned.
        var card = runtime.Resources.Instantiate(ResourceStore.TemplatePrefix + newCropPopupPrefab, interfaceRoot);
        card?.SetActive(false);
        // Looks for the interface rather than NewCropPopupManager, so a template with another
        // component that implements it works as well.
        return card?.GetComponent<INewCropPopup>();
    }

    /// <summary>A page's cuts, each marked at its start with its number: the page's sound cues.</summary>
    private static SkeletonData pageSkeleton(Engine.Hosting.IArtIndex art, int page)
    {
        var skeleton = new SkeletonData(openingSkeletonPrefix + page);
        for (int cut = 1; cut <= EventSceneOpeningManager.lastCut(page); cut++)
        {
            var name = EventSceneOpeningManager.cutName(page, cut);
            // A cut without art still counts as one frame, so it lasts 0.4 seconds instead of
            // none; 3 frames last 1.2. The frame count passed to the clip stays the real one,
            // which may be 0.
            int frames = Math.Max(1, art.ClipFrameCount(name));
            var clip = new SkeletonClip(name, frames * cutSecondsPerFrame, art.ClipFrameCount(name));
            // The event is the cut's number as plain digits, written the same under any system
            // language, so a listener can parse or compare it.
            skeleton.Add(clip.WithEvent(0f, cut.ToString(CultureInfo.InvariantCulture)));
        }

        return skeleton;
    }

    private static void buildPage(SceneObject root, int page)
    {
        // Has no image of its own: the animation added below draws the cuts into it.
        var picture = sprite(root, "page", null, openingPage, openingPageSize, partDepth);
        // On the page's root, where the opening looks for it.
        root.AddComponent(new SkeletonAnimation
        {
            Skeleton = root.Runtime.Resources.LoadSkeleton(ResourceStore.AnimationPrefix + openingSkeletonPrefix + page),
            Target = picture,
        });
    }

    private static void buildOpening(SceneObject root)
    {
        blocker(root, backDepth);
        // The story plays on a dark stage: the farm is hardly seen behind it.
        stage(root, 235);
        // Created before the next button, which needs its handler.
        var opening = root.AddComponent<EventSceneOpeningManager>();
        var panel = root.CreateChild("nextButtonPanel");
        var next = button(panel, "nextButton", nextButtonImage, openingNext, shareButtonSize, partDepth, opening.onSelectNextButton);
        opening.nextButtonPanel = panel;
        opening.nextButtonText = sprite(next.Owner, "nextButtonText", null, Vector2.Zero, buttonCaptionSize, captionDepth);
        // Under the page, on the dark stage.
        var story = label(root, "storyLabel", openingStory, openingStoryFont, captionDepth);
        // The 640 width is the wrapping limit and leaves 40 free at each side of the 720 canvas.
        story.BoxSize = new Vector2(openingStoryWidth, 0f);
        story.Wrap = true;
        opening.storyLabel = story;
    }

    private static void buildEventScene(SceneObject root)
    {
        blocker(root, backDepth);
        // Lighter than the opening's backdrop: 170 of 255 is about two thirds opaque, against 92
        // percent there.
        stage(root, 170);
        var scene = root.AddComponent<EventSceneManager>();
        scene.texture = sprite(root, "texture", null, scenePicture, scenePictureSize, partDepth);
        scene.titleBg = sprite(root, "titleBg", "ui_popup_title_bg", sceneTitleBg, sceneTitleBgSize, partDepth + 1).Owner;
        scene.titleSprite = sprite(scene.titleBg, "titleSprite", null, Vector2.Zero, sceneTitleSize, captionDepth);
        scene.descriptionSprite = sprite(root, "descriptionSprite", null, sceneDescription, sceneDescriptionSize, captionDepth);
        // Both buttons go under one object, which shareOf receives as the interface to keep apart
        // from the shared picture.
        var ui = root.CreateChild("eventSceneUI");
        var share = button(ui, "shareButton", shareButtonImage, sceneShare, shareButtonSize, partDepth, scene.onSelectShareButton);
        scene.shareButtonText = sprite(share.Owner, "shareButtonText", null, Vector2.Zero, buttonCaptionSize, captionDepth);
        button(ui, "closeButton", closeImage, sceneClose, closeSize, partDepth, scene.onSelectClose);
        scene.share = shareOf(root, ui, EventSceneManager.pictureWidth, EventSceneManager.pictureHeight);
    }

    /// <summary>
    /// Differs from the other screens in having no dark stage: the card's own background takes that
    /// depth. Returns the popup for direct callers.
    /// </summary>
    private static NewCropPopupManager buildNewCropCard(SceneObject root)
    {
        blocker(root, backDepth);
        var popup = root.AddComponent<NewCropPopupManager>();
        sprite(root, "card", "ui_popup_bg", Vector2.Zero, cardSize, backDepth + 1);
        popup.titleText = sprite(root, "titleText", null, cardTitle, cardTitleSize, partDepth);
        popup.bgDeco = sprite(root, "bgDeco", null, cardDeco, cardDecoSize, partDepth);
        var crop = sprite(root, "cropAnimation", null, cardCrop, cardCropSize, captionDepth);
        // Only the target is set; library and clip are left open, since the crop to show is not
        // known while building.
        popup.cropAnimation = crop.Owner.AddComponent(new ClipAnimator { Target = crop });
        popup.nameLabel = label(root, "nameLabel", cardName, cardNameFont, captionDepth);
        popup.nameLabel.Color = inkOnPaper;
        popup.descriptionLabel = label(root, "descriptionLabel", cardDescription, cardDescriptionFont, captionDepth);
        popup.descriptionLabel.Color = inkOnPaper;
        var ui = root.CreateChild("newCropUI");
        var share = button(ui, "shareButton", shareButtonImage, cardShare, shareButtonSize, partDepth, popup.onSelectShareButton);
        popup.shareButtonText = sprite(share.Owner, "shareButtonText", null, Vector2.Zero, buttonCaptionSize, captionDepth);
        button(ui, "closeButton", closeImage, cardClose, closeSize, partDepth, popup.onSelectClose);
        popup.share = shareOf(root, ui, NewCropPopupManager.pictureWidth, NewCropPopupManager.pictureHeight);
        return popup;
    }

    /// <summary>
    /// Covers the whole screen just above the blocker and below the contents; alpha runs from 0,
    /// clear, to 255, solid.
    /// </summary>
    private static void stage(SceneObject root, byte alpha) =>
        root.CreateChild("stage").AddComponent(new RectangleShape { Size = screenSize, Color = new Rgba(20, 16, 24, alpha), SortingOrder = backDepth + 1 });

    /// <summary>
    /// Adds the screenshot component to a screen's root. The caller passes its own button group and
    /// the size of its shared picture, as these differ between the event scene and the card.
    /// </summary>
    private static ScreenshotShare shareOf(SceneObject root, SceneObject ui, float width, float height)
    {
        // A child of the root and not of ui, so hiding the buttons leaves the flash usable. It
        // starts inactive and lies above the captions.
        var flash = root.CreateChild("whiteBg");
        flash.AddComponent(new RectangleShape { Size = screenSize, Color = Rgba.White, SortingOrder = flashDepth });
        flash.SetActive(false);
        return root.AddComponent(new ScreenshotShare { shareUI = ui, whiteFlash = flash, pictureWidth = width, pictureHeight = height });
    }
}
