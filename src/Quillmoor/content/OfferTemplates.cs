/*
 * Builds the fever popup and the crop-upgrade popup and registers them as templates, along with
 * the clip library for the fever picture. Both builders start from the common frame, add the
 * popup's component, then create sprites, labels and buttons and store in the component those it
 * has to change later. The video and gem offers come from two shared helpers that return a panel
 * and its text. The fever builder loads its clip library by name, so register puts the library in
 * before the template can be built.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;
using static Quillmoor.Content.OfferLayout;

namespace Quillmoor.Content;

/// <summary>The two offers paid by a video or gems: the fever popup and the crop-upgrade popup.</summary>
internal static class OfferTemplates
{
    public const string feverLibrary = "FeverPopupAnimation";
    public const float feverSecondsPerFrame = 0.1f;
    public const string videoButtonImage = "ui_button_orange";
    public const string gemButtonImage = "ui_button_blue";
    public const string getButtonImage = "ui_button_green";
    public const string gemImage = "ui_icon_gem";
    /// <summary>
    /// The mole's still picture takes its name from the idle clip plus "_1", so renaming that clip
    /// also changes the picture asked for here.
    /// </summary>
    public const string moleImage = FeverMoleManager.idleClip + "_1";
    public const string bandImage = "ui_popup_title_bg";
    public const string arrowImage = "ui_main_arrow_right";

    /// <summary>
    /// The common frame takes popupDepth + 1, so parts begin at + 2; captions go over their buttons
    /// at + 3 and the gem price at + 4.
    /// </summary>
    private const int partDepth = popupDepth + 2;
    private const int captionDepth = popupDepth + 3;
    private const int topDepth = popupDepth + 4;

    public static void register(EngineRuntime runtime)
    {
        runtime.Resources.RegisterClipLibrary(new ClipLibrary(feverLibrary)
            .Add(ShopTemplates.flipBook(runtime.Art, FeverPopupManager.iconEffectClip, feverSecondsPerFrame)));
        PopupTemplates.registerUnlessFurnished(runtime, FeverPopupManager.feverPopupPrefab, buildFeverPopup);
        PopupTemplates.registerUnlessFurnished(runtime, UpgradeCropPopupManager.upgradeCropPopupPrefab, buildUpgradeCropPopup);
    }

    /// <summary>
    /// The video and gem offers are both placed at feverButton, (0, -190), and would cover each
    /// other if shown together. The component gets both panels, so it can switch either one on or
    /// off.
    /// </summary>
    private static void buildFeverPopup(SceneObject root)
    {
        var frame = PopupTemplates.framed(root);
        var popup = root.AddComponent<FeverPopupManager>();
        // A null picture name leaves the sprite without art at build time; the component holds the
        // reference through which the lettering can be set.
        popup.titleSprite = sprite(frame, "title", null, title, titleSize, partDepth);
        var picture = sprite(frame, "iconEffect", null, feverPicture, feverPictureSize, partDepth);
        popup.iconEffect = picture.Owner.AddComponent(new ClipAnimator
        {
            Target = picture,
            Library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + feverLibrary),
        });
        popup.icon = sprite(frame, "icon", moleImage, feverMole, feverMoleSize, captionDepth);
        // The white lettering reads on the ribbon, not on the bare paper.
        sprite(frame, "band", bandImage, feverBand, feverBandSize, partDepth);
        // It shares the band's centre and sits one layer higher, so the two have to move together:
        // 480 x 96 of lettering on a 520 x 100 ribbon.
        popup.descriptionSprite = sprite(frame, "description", null, feverBand, feverDescriptionSize, captionDepth);
        (popup.videoPanel, popup.videoText) = videoOffer(frame, feverButton, popup.onSelectVideoButton);
        (popup.gemPanel, popup.gemLabel) = gemOffer(frame, feverButton, popup.onSelectGemButton);
        PopupTemplates.closeButton(frame, popup.onSelectClose);
    }

    /// <summary>
    /// The get button stands on the left and the video and gem offers share the place on the right.
    /// Buttons are 230 wide and centred at x = -140 and 140, so they cover -255 to -25 and 25 to
    /// 255, with a gap of 50 between them inside the 600-wide frame.
    /// </summary>
    private static void buildUpgradeCropPopup(SceneObject root)
    {
        var frame = PopupTemplates.framed(root);
        var popup = root.AddComponent<UpgradeCropPopupManager>();
        popup.titleSprite = sprite(frame, "title", null, title, titleSize, partDepth);
        popup.nowCrop = crop(frame, "nowCrop", nowCrop, nowCropSize);
        popup.upgradeCrop = crop(frame, "upgradeCrop", upgradeCrop, upgradeCropSize);
        sprite(frame, "arrow", arrowImage, upgradeArrow, upgradeArrowSize, partDepth);
        popup.nowLevelLabel = inked(label(frame, "nowLevel", nowLevel, levelFont, partDepth));
        popup.upgradeLevelLabel = inked(label(frame, "upgradeLevel", upgradeLevel, levelFont, partDepth));
        var get = button(frame, "getButton", getButtonImage, getButton, buttonSize, partDepth, popup.onSelectGetButton);
        // The component keeps the whole button object, so hiding it also hides the caption created
        // under it below.
        popup.getButton = get.Owner;
        popup.getButtonText = sprite(get.Owner, "getText", null, Vector2.Zero, captionSize, captionDepth);
        (popup.videoPanel, popup.videoText) = videoOffer(frame, upgradeButton, popup.onSelectVideoButton);
        (popup.gemPanel, popup.gemLabel) = gemOffer(frame, upgradeButton, popup.onSelectGemButton);
        PopupTemplates.closeButton(frame, popup.onSelectClose);
    }

    /// <summary>
    /// The position goes on the panel and the button sits at its zero point, so switching the panel
    /// off removes the button and caption together. The caption is returned for the caller to pass
    /// to its popup.
    /// </summary>
    private static (SceneObject panel, InterfaceSprite caption) videoOffer(SceneObject frame, Vector2 position, Action onClick)
    {
        var panel = frame.CreateChild("videoPanel");
        panel.LocalPosition = new Vector3(position, 0f);
        var face = button(panel, "videoButton", videoButtonImage, Vector2.Zero, buttonSize, partDepth, onClick);
        return (panel, sprite(face.Owner, "videoText", null, Vector2.Zero, captionSize, captionDepth));
    }

    /// <summary>
    /// Built like the video offer, but the button carries a gem at x = -40 and a price label at x =
    /// 25, both measured from the button's centre. The label is returned so that the popup can
    /// write the price.
    /// </summary>
    private static (SceneObject panel, Label price) gemOffer(SceneObject frame, Vector2 position, Action onClick)
    {
        var panel = frame.CreateChild("gemPanel");
        panel.LocalPosition = new Vector3(position, 0f);
        var face = button(panel, "gemButton", gemButtonImage, Vector2.Zero, buttonSize, partDepth, onClick);
        sprite(face.Owner, "gemIcon", gemImage, priceIcon, priceIconSize, captionDepth);
        return (panel, label(face.Owner, "gemLabel", price, priceFont, topDepth));
    }

    /// <summary>
    /// The animator draws into the new sprite but gets no clip library here, unlike the fever
    /// picture's, so a library has to be set before a named clip can come from one.
    /// </summary>
    private static ClipAnimator crop(SceneObject frame, string name, Vector2 position, Vector2 size)
    {
        var picture = sprite(frame, name, null, position, size, captionDepth);
        return picture.Owner.AddComponent(new ClipAnimator { Target = picture });
    }

    /// <summary>
    /// Colours the label it is given and returns that same label, so the call can wrap the creation
    /// inside an assignment.
    /// </summary>
    private static Label inked(Label made)
    {
        made.Color = inkOnPaper;
        return made;
    }
}
