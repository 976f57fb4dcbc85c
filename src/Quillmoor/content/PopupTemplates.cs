/*
 * Registers the builders for the message, notice, warning, reward, unlock and exit popups, and
 * holds the helpers that other popup templates share. Each builder calls framed for the dimmer and
 * frame, adds the popup's component to the root, then creates the parts under the frame and stores
 * in the component those it has to change. Buttons are wired to methods of that component, so it
 * has to exist before them. Clip libraries are looked up by name during building, so they must be
 * registered before a popup that uses them is created.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;

namespace Quillmoor.Content;

/// <summary>The general popups' templates ("Prefabs/" + name): a dimmer, a frame, texts and buttons wired to the popup.</summary>
internal static class PopupTemplates
{
    /// <summary>
    /// Offsets over the dimmer at popupDepth: the frame, then texts and buttons, then the captions
    /// on the buttons.
    /// </summary>
    private const int frameDepth = popupDepth + 1;
    private const int partDepth = popupDepth + 2;
    private const int captionDepth = popupDepth + 3;

    // Notices lie over every other layer, the tutorial's dialog included.
    private const int noticeDepth = popupDepth + 30;
    private const float noticeTextWidth = 500f;

    public const string promotionLibrary = "PromotionAnimation";
    public const float secondsPerFrame = 0.1f;

    /// <summary>
    /// Also registers the shop's templates at the end, so a caller of this method need not do that
    /// separately.
    /// </summary>
    public static void register(EngineRuntime runtime)
    {
        runtime.Resources.RegisterClipLibrary(new ClipLibrary(promotionLibrary)
            .Add(FlipClip.FromArt(runtime.Art, PromotionExitPopupManager.promotionAniName, secondsPerFrame, loop: true)));
        // The message popup and the notice share one builder and differ only in the depth they are
        // built at.
        registerUnlessFurnished(runtime, MainUIManager.popupPrefab, root => buildPopup(root, popupDepth));
        registerUnlessFurnished(runtime, MainUIManager.noticePopupPrefab, root => buildPopup(root, noticeDepth));
        registerUnlessFurnished(runtime, MainUIManager.warningPopupPrefab, buildWarningPopup);
        registerUnlessFurnished(runtime, MainUIManager.rewardPopupPrefab, buildRewardPopup);
        registerUnlessFurnished(runtime, MainGameManager.unlockPopupPrefab, buildUnlockPopup);
        registerUnlessFurnished(runtime, MainGameManager.promotionExitPopupPrefab, buildExitPopup);
        ShopTemplates.register(runtime);
    }

    /// <summary>A template furnished before the scene starts (a test's stand-in) is kept.</summary>
    internal static void registerUnlessFurnished(EngineRuntime runtime, string name, TemplateBuilder builder)
    {
        // The lookup uses the prefixed name while registration below takes the bare one. Without
        // the prefix here the check would miss a template already in place, and the builder would
        // be registered over it.
        if (!runtime.Resources.HasTemplate(ResourceStore.TemplatePrefix + name))
        {
            runtime.Resources.RegisterTemplate(name, builder);
        }
    }

    /// <summary>The message popup, its layers counted from <paramref name="depth"/>.</summary>
    private static void buildPopup(SceneObject root, int depth)
    {
        // How far this popup is lifted above the ordinary layers: 0 for the message popup, 30 for
        // a notice. Every part has to add it; a notice's texts, for example, land at popupDepth +
        // 32, over its frame at popupDepth + 31.
        int offset = depth - popupDepth;
        var frame = framed(root, depth);
        var popup = root.AddComponent<PopupManager>();
        popup.titleLabel = label(frame, "title", popupTitle, popupTitleFont, partDepth + offset);
        popup.titleLabel.Color = inkOnPaper;
        popup.descriptionLabel = paperText(frame, "description", popupDescription, popupTextFont, noticeTextWidth, partDepth + offset);
        // The single-button and two-button sets hang on separate panels, so the component can show
        // one set and hide the other as a whole.
        popup.okPanel = frame.CreateChild("okPanel");
        popup.okText = captioned(popup.okPanel, "ok", popupOk, popup.onSelectOkButton, offset);
        popup.yesNoPanel = frame.CreateChild("yesNoPanel");
        popup.yesText = captioned(popup.yesNoPanel, "yes", popupYes, popup.onSelectYesButton, offset);
        popup.noText = captioned(popup.yesNoPanel, "no", popupNo, popup.onSelectNoButton, offset);
        // Made directly rather than through the closeButton helper, whose depth is fixed at
        // popupDepth + 2. In a notice that would put the button behind the frame at popupDepth +
        // 31.
        popup.closeButton = button(frame, "closeButton", "ui_popup_button_close", popupClose, popupCloseSize, partDepth + offset, popup.onSelectClose).Owner;
    }

    private static void buildWarningPopup(SceneObject root)
    {
        var frame = framed(root);
        var popup = root.AddComponent<WarningPopupManager>();
        popup.titleSprite = sprite(frame, "title", null, popupTitle, popupCaptionSize * 2f, partDepth);
        // With y pointing up, subtracting 90 sets the text lower than in the message popup, which
        // has no picture.
        popup.descriptionLabel = paperText(frame, "description", popupDescription - new Vector2(0f, 90f), popupTextFont, noticeTextWidth, partDepth);
        var crop = sprite(frame, "crop", null, popupPicture, new Vector2(160f, 160f), partDepth);
        popup.crop = crop.Owner.AddComponent(new ClipAnimator { Target = crop });
        // The "warn" button takes the yes button's place and handler but has its own art, since
        // captioned builds the picture's name from "warn".
        popup.buttonWarningSprite = captioned(frame, "warn", popupYes, popup.onSelectYesButton);
        // Answering no runs the same handler as the corner close button.
        popup.noText = captioned(frame, "no", popupNo, popup.onSelectClose);
        closeButton(frame, popup.onSelectClose);
    }

    /// <summary>
    /// No close button is made here, so the get button is the only one this popup has.
    /// </summary>
    private static void buildRewardPopup(SceneObject root)
    {
        var frame = framed(root);
        var popup = root.AddComponent<RewardPopupManager>();
        popup.titleLabel = label(frame, "title", popupTitle, popupTitleFont, partDepth);
        popup.titleLabel.Color = inkOnPaper;
        popup.descriptionLabel = paperText(frame, "description", popupDescription, popupTextFont - 6f, noticeTextWidth, partDepth);
        // The gem and its count stand 40 to either side of the picture's place and 40 above it, so
        // they read as one line, 80 apart.
        sprite(frame, "gem", "ui_main_icon_gem", popupPicture + new Vector2(-40f, 40f), iconSize, partDepth);
        popup.gemCountLabel = label(frame, "gemCount", popupPicture + new Vector2(40f, 40f), popupTitleFont, partDepth);
        popup.gemCountLabel.Color = inkOnPaper;
        popup.getButtonText = captioned(frame, "get", popupOk, popup.onSelectGetButton);
    }

    private static void buildUnlockPopup(SceneObject root)
    {
        var frame = framed(root);
        var popup = root.AddComponent<UnlockPopupPanel>();
        popup.titleText = sprite(frame, "title", null, popupTitle, popupCaptionSize * 2f, partDepth);
        popup.descriptionLabel = paperText(frame, "description", popupDescription - new Vector2(0f, 90f), popupTextFont, noticeTextWidth, partDepth);
        var character = sprite(frame, "character", null, popupPicture, new Vector2(200f, 200f), partDepth);
        // The unlocked character plays from the pets' library, so PetClips.register must have run
        // before this popup is built.
        popup.character = character.Owner.AddComponent(new ClipAnimator { Target = character, Library = library(root, PetClips.library) });
        closeButton(frame, popup.onSelectClose);
    }

    /// <summary>
    /// The question and the yes and no buttons hang on the frame, not on promotionPanel, so they
    /// stay when the panel is hidden. There is no corner close button; the player leaves by yes or
    /// no.
    /// </summary>
    private static void buildExitPopup(SceneObject root)
    {
        var frame = framed(root);
        var popup = root.AddComponent<PromotionExitPopupManager>();
        // The other game's title, picture and store button, shown only where the build has its store page.
        var promotionPanel = frame.CreateChild("promotionPanel");
        popup.promotionPanel = promotionPanel;
        popup.promotionTitle = sprite(promotionPanel, "promotionTitle", null, popupTitle, popupCaptionSize * 2f, partDepth);
        var promotion = sprite(promotionPanel, "promotion", null, popupPicture, new Vector2(220f, 160f), partDepth);
        popup.promotionAnimation = promotion.Owner.AddComponent(new ClipAnimator { Target = promotion, Library = library(root, promotionLibrary) });
        popup.descriptionText = sprite(frame, "description", null, popupDescription - new Vector2(0f, 60f), new Vector2(480f, 60f), partDepth);
        // It stands 70 below the description, at 130 against 60 under popupDescription, but
        // belongs to the promotion panel and hides with it.
        var download = button(promotionPanel, "downloadButton", "ui_button_green", popupDescription - new Vector2(0f, 130f), popupButtonSize, partDepth, popup.onSelectDownloadButton);
        popup.downloadText = sprite(download.Owner, "download", null, Vector2.Zero, popupCaptionSize, captionDepth);
        popup.yesText = captioned(frame, "yes", popupYes, popup.onSelectYesButton);
        popup.noText = captioned(frame, "no", popupNo, popup.onSelectNoButton);
    }

    /// <summary>
    /// Adds the prefix that loading by name expects, so callers pass the bare name used at
    /// registration. The result may be null.
    /// </summary>
    private static ClipLibrary? library(SceneObject root, string name) =>
        root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + name);

    /// <summary>
    /// Puts the dimmer at the given depth and the frame one layer above it, whatever the depth:
    /// frameDepth already includes popupDepth, which is subtracted again. Returns the frame's
    /// object, so parts created under it are placed relative to the frame.
    /// </summary>
    internal static SceneObject framed(SceneObject root, int depth = popupDepth)
    {
        blocker(root, depth);
        var frame = sprite(root, "frame", "ui_popup_bg", Vector2.Zero, popupFrameSize, frameDepth + depth - popupDepth);
        return frame.Owner;
    }

    /// <summary>A popup button with its lettered caption on top; answers the caption for the popup to letter.</summary>
    internal static InterfaceSprite captioned(SceneObject parent, string name, Vector2 position, Action onClick, int depthOffset = 0)
    {
        // One name drives everything: "ok" gives the object okButton, the picture
        // ui_popup_button_ok and the caption okText. A new name therefore needs art to match.
        var face = button(parent, name + "Button", "ui_popup_button_" + name, position, popupButtonSize, partDepth + depthOffset, onClick);
        return sprite(face.Owner, name + "Text", null, Vector2.Zero, popupCaptionSize, captionDepth + depthOffset);
    }

    /// <summary>
    /// For popups at the ordinary depth only, as it takes no depth offset.
    /// </summary>
    internal static SceneObject closeButton(SceneObject frame, Action onClick) =>
        button(frame, "closeButton", "ui_popup_button_close", popupClose, popupCloseSize, partDepth, onClick).Owner;
}
