/*
 * Builds the object tree of the farm photo popup in code and registers it under
 * SharePopupManager's template name. register hands over buildPhoto as the builder; buildPhoto
 * adds the manager first, then makes the objects and stores those the manager works with in its
 * fields and lists, with its methods as button handlers. Positions come from ShareLayout, and draw
 * order from constants counted up from MainLayout.popupDepth. Pictures made with a null image,
 * such as the background, title and crops, have only a place, size and depth at this point.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI.Share;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.ShareLayout;

namespace Quillmoor.Content;

/// <summary>The farm photo's template: the dark room, the photo in its white frame, the flash, and the buttons.</summary>
internal static class ShareTemplates
{
    public const string shadowImage = "ui_photo_shadow";

    /// <summary>
    /// Buttons rank below the player and title, which is harmless only while they stay clear of the
    /// photo: its frame ends at y -281 and the lower buttons begin at y -350.
    /// </summary>
    private const int roomDepth = MainLayout.popupDepth + 1;
    private const int frameDepth = MainLayout.popupDepth + 2;
    private const int photoDepth = MainLayout.popupDepth + 3;
    private const int buttonDepth = MainLayout.popupDepth + 4;
    private const int captionDepth = MainLayout.popupDepth + 5;

    // Over every spot's crop (layers up to 5, two depth steps each).
    private const int playerDepth = photoDepth + 12;
    private const int titleDepth = photoDepth + 13;
    /// <summary>
    /// The title is at popupDepth + 16, so at + 30 the flash covers the whole popup.
    /// </summary>
    private const int flashDepth = MainLayout.popupDepth + 30;

    private static readonly Rgba room = new(20, 16, 24, 210);

    public static void register(EngineRuntime runtime) =>
        PopupTemplates.registerUnlessFurnished(runtime, SharePopupManager.sharePopupPrefab, buildPhoto);

    private static void buildPhoto(SceneObject root)
    {
        blocker(root, MainLayout.popupDepth);
        // Added before any button, because the click handlers are methods of this instance.
        var popup = root.AddComponent<SharePopupManager>();
        popup.photoDepth = photoDepth;
        popup.playerDepth = playerDepth;
        popup.shareBlackBg = root.CreateChild("shareBlackBg");
        popup.shareBlackBg.AddComponent(new RectangleShape { Size = MainLayout.screenSize, Color = room, SortingOrder = roomDepth });

        var screenShot = root.CreateChild("screenShot");
        popup.screenShot = screenShot;
        var frame = screenShot.CreateChild("photoFrame");
        frame.LocalPosition = new Vector3(photo, 0f);
        frame.AddComponent(new RectangleShape { Size = photoFrameSize, Color = Rgba.White, SortingOrder = frameDepth });
        popup.farmBg = sprite(screenShot, "shareBg", null, photo, photoSize, photoDepth);
        popup.shareBg = popup.farmBg.Owner;
        popup.shareTitle = sprite(popup.shareBg, "shareTitle", null, title, titleSize, titleDepth);
        // Spots are measured from the photo's centre: (-165, -200) lies at y -148 on the canvas,
        // since the photo stands at y 52.
        foreach (var (layer, position) in spots)
        {
            popup.sharePositionList.Add(new SharePopupManager.SharePositionInfo(layer, new Vector3(position, 0f)));
        }

        // One crop per spot, so both lists hold six entries; a new spot in ShareLayout needs no
        // change here.
        for (int index = 0; index < spots.Length; index++)
        {
            var crop = sprite(popup.shareBg, "crop" + index, null, Vector2.Zero, cropSize, photoDepth);
            // A child of the crop, so it moves and hides with it. Its centre is 58 below the
            // crop's, 7 above the lower edge of the 130-high picture.
            var shadow = sprite(crop.Owner, "shadow", shadowImage, shadowOffset, shadowSize, photoDepth);
            crop.Owner.SetActive(false);
            popup.cropObjList.Add(new SharePopupManager.ShareCropInfo { crop = crop, shadow = shadow });
        }

        var player = popup.shareBg.CreateChild("sharePlayer");
        player.LocalPosition = new Vector3(ShareLayout.player, 0f);
        popup.sharePlayer = player.AddComponent(new InterfaceSprite { Depth = playerDepth });

        popup.closeButton = button(root, "closeButton", "ui_popup_button_close", close, StoryLayout.closeSize, buttonDepth, popup.onSelectClose).Owner;
        var panel = root.CreateChild("bottomPanel");
        popup.bottomPanel = panel;
        var share = button(panel, "shareButton", StoryTemplates.shareButtonImage, shareButton, StoryLayout.shareButtonSize, buttonDepth, popup.onSelectShareButton);
        popup.shareButtonText = sprite(share.Owner, "shareButtonText", null, Vector2.Zero, StoryLayout.buttonCaptionSize, captionDepth);
        var retry = button(panel, "retryButton", StoryTemplates.nextButtonImage, retryButton, StoryLayout.shareButtonSize, buttonDepth, popup.onUpdateSharePosition);
        popup.retryButtonText = sprite(retry.Owner, "retryButtonText", null, Vector2.Zero, StoryLayout.buttonCaptionSize, captionDepth);

        popup.shareWhiteBg = root.CreateChild("shareWhiteBg");
        popup.shareWhiteBg.AddComponent(new RectangleShape { Size = MainLayout.screenSize, Color = Rgba.White, SortingOrder = flashDepth });
        popup.shareWhiteBg.SetActive(false);
    }
}
