/*
 * Builds the crop shop's popup and rows as object trees in code. register first puts the shop's
 * effect clips into a library, then registers a builder for the popup and for the crop, upgrade
 * and god rows, the last coming from GodTemplates. Each builder here adds its manager component,
 * then fills the manager's fields with the parts it makes and passes the manager's methods as
 * click handlers. The small helpers below make the repeated pieces: tabs, counters, dark row texts
 * and effects. Places and sizes come from ShopLayout.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.ShopLayout;

namespace Quillmoor.Content;

/// <summary>The crop shop's templates: the popup with its tabs, counters and list, and its three kinds of row.</summary>
internal static class ShopTemplates
{
    public const string shopPopupPrefab = "cropShopPopupPrefab";
    /// <summary>
    /// register stores the library under this name and effect loads it by the same name behind the
    /// animation prefix.
    /// </summary>
    public const string shopLibrary = "ShopAnimation";
    /// <summary>
    /// Time for one frame of the looping badge: a flip book of 4 frames would repeat every 0.6
    /// seconds.
    /// </summary>
    public const float newSecondsPerFrame = 0.15f;
    public const float effectSecondsPerFrame = 0.08f;
    public const string buySound = "sound_buy";

    /// <summary>
    /// Draw order from back to front. A cover must stay above rowTopDepth to dim a row's or tab's
    /// contents, and the lock panel's padlock uses coverDepth + 1, which is still below the notice.
    /// </summary>
    private const int frameDepth = MainLayout.popupDepth + 1;
    private const int partDepth = MainLayout.popupDepth + 2;
    private const int rowDepth = MainLayout.popupDepth + 3;
    private const int rowPartDepth = MainLayout.popupDepth + 4;
    private const int rowTopDepth = MainLayout.popupDepth + 5;
    private const int coverDepth = MainLayout.popupDepth + 6;
    private const int noticeDepth = MainLayout.popupDepth + 8;

    public static void register(EngineRuntime runtime)
    {
        // The library is registered before the row templates because effect loads it while a row
        // is being built.
        var art = runtime.Art;
        runtime.Resources.RegisterClipLibrary(new ClipLibrary(shopLibrary)
            .Add(flipBook(art, CropShopCellManager.newEffectClip, newSecondsPerFrame))
            .Add(FlipClip.FromArt(art, CropShopCellManager.coinBuyEffectClip, effectSecondsPerFrame, loop: false))
            .Add(FlipClip.FromArt(art, CropShopCellManager.gemBuyEffectClip, effectSecondsPerFrame, loop: false)));
        PopupTemplates.registerUnlessFurnished(runtime, shopPopupPrefab, buildPopup);
        PopupTemplates.registerUnlessFurnished(runtime, "cropShopCellPrefab", buildCropRow);
        PopupTemplates.registerUnlessFurnished(runtime, "cropShopUpgradeCellPrefab", buildUpgradeRow);
        PopupTemplates.registerUnlessFurnished(runtime, "cropShopGodCellPrefab", GodTemplates.buildCard<CropShopGodCellManager>);
    }

    /// <summary>A flip book's frames are numbered straight after its name ("effect_shop_new_1"), without a separator.</summary>
    internal static FlipClip? flipBook(IArtIndex art, string name, float secondsPerFrame)
    {
        // Without any frames in the art index there is nothing to play, so the result is null
        // rather than an empty clip.
        int count = art.ClipFrameCount(name);
        // Numbering starts at 1: a count of 3 gives the name followed by 1, 2 and 3.
        return count > 0 ? new FlipClip(name, [.. Enumerable.Range(1, count).Select(frame => name + frame)], secondsPerFrame, loop: true) : null;
    }

    private static void buildPopup(SceneObject root)
    {
        blocker(root, MainLayout.popupDepth);
        var frameSprite = sprite(root, "frame", "ui_popup_bg", ShopLayout.frame, frameSize, frameDepth);
        // Must exist before the close button and the tabs, whose handlers are methods of this
        // instance.
        var popup = root.AddComponent<CropShopPopupManager>();
        var frameObject = frameSprite.Owner;
        frameObject.LocalPosition = Vector3.Zero;
        popup.soundBuy = root.Runtime.Resources.LoadSound(ResourceStore.SoundPrefix + buySound);
        popup.titleText = sprite(root, "titleText", null, title, titleSize, partDepth);
        button(root, "closeButton", "ui_popup_button_close", close, closeSize, partDepth, popup.onSelectClose);
        // The hand's place over a row's button, measured from the row's centre; the one for the
        // close button below is measured from the popup's centre.
        popup.tutorialRowHand = new Vector3(rowButton + TutorialTemplates.handOffset, 0f);
        popup.tutorialCloseHand = new Vector3(close + TutorialTemplates.handOffset, 0f);

        // The index chooses the place in tabX, so it must match the left-to-right order there.
        // This tab's icon keeps a null image here, while the upgrade and hidden tabs get theirs at
        // once.
        var cropTab = tab(root, "cropTap", 0, "ui_shop_button", popup.onSelectCropTap);
        popup.cropShopIcon = cropTab.icon;
        popup.cropTapOff = cropTab.cover;
        var upgradeTab = tab(root, "cropShopUpgradeTap", 1, "ui_shop_button", popup.onSelectUpgradeTap);
        popup.cropShopUpgradeIcon = upgradeTab.icon;
        popup.cropShopUpgradeIcon.ImageName = "ui_icon_upgrade_coin";
        popup.cropShopUpgradeTapOff = upgradeTab.cover;
        // A still picture, not an animation: adding "1" to the clip name gives the first frame, by
        // the same numbering flipBook uses.
        popup.upgradeShopNewEffect = sprite(upgradeTab.face.Owner, "upgradeShopNewEffect", CropShopCellManager.newEffectClip + "1", tabBadge, tabBadgeSize, rowTopDepth).Owner;
        var hiddenTab = tab(root, "hiddenShopTap", 2, "ui_shop_button", popup.onSelectHiddenTap);
        popup.hiddenShopTap = hiddenTab.face.Owner;
        popup.hiddenShopIcon = hiddenTab.icon;
        popup.hiddenShopIcon.ImageName = "ui_shop_button_gem";
        popup.hiddenTapOff = hiddenTab.cover;
        popup.hiddenTimeLabel = label(hiddenTab.face.Owner, "hiddenTimeLabel", hiddenTime, rowSmallFont, rowTopDepth);
        // Starts hidden. Icon, cover and time label are children of the tab's face, so this one
        // switch covers them too.
        popup.hiddenShopTap.SetActive(false);
        var godTab = tab(root, "godTap", 3, "ui_shop_button_lock", popup.onSelectGodTap);
        popup.godTap = godTab.face;
        popup.godTapIcon = godTab.icon;
        popup.godTapOff = godTab.cover;
        popup.godTapLock = sprite(godTab.face.Owner, "godTapLock", "ui_shop_button_lock", tabPadlock, tabPadlockSize, rowTopDepth).Owner;

        (popup.coinBg, popup.coinLabel) = counter(root, "coinBg", "ui_coin_bar", coinCounter);
        (popup.gemBg, popup.gemLabel) = counter(root, "gemBg", "ui_gem_bar", gemBesideCoin);
        // Both places of the gem counter are handed over, so the manager can move it without
        // knowing the layout.
        popup.gemBesideCoin = new Vector3(gemBesideCoin, 0f);
        popup.gemAlone = new Vector3(gemAlone, 0f);

        var listObject = root.CreateChild("scrollView");
        listObject.LocalPosition = new Vector3(list, 0f);
        var panel = listObject.CreateChild("cropShopCellPanel");
        // Height of the first row's centre above the list's centre: (740 - 140) / 2 = 300, which
        // puts the row's upper edge at 370, exactly the list's top.
        float topY = (listSize.Y - rowSize.Y) * 0.5f;
        // God cards have their own height, so a card centred at topY would not meet the list's top
        // edge. This is half the height difference: a card 300 high would need to stand (300 -
        // 140) / 2 = 80 lower.
        popup.godCardDrop = (GodLayout.cardSize.Y - rowSize.Y) * 0.5f;
        panel.LocalPosition = new Vector3(0f, topY, 0f);
        popup.cropShopCellPanel = panel;
        // Content is the panel holding the rows, and TopY is the same value the panel was just
        // placed at; the two must agree or the list would not start at its top.
        popup.scrollView = listObject.AddComponent(new ScrollView { Size = listSize, Depth = partDepth, Content = panel, TopY = topY });
        // Hangs on the root instead of the scrolled panel, so it does not travel with the rows.
        popup.scrollBar = sprite(root, "scrollBar", "ui_progress_bar", new Vector2(scrollBarX, ShopLayout.scrollBarTop), scrollBarThumbSize, rowTopDepth).Owner;
        popup.scrollBarTop = ShopLayout.scrollBarTop;
        popup.scrollBarLength = ShopLayout.scrollBarLength;

        // Starts hidden; its resting place is stored beside it, so the notice can be put back
        // after being moved.
        popup.textCell = sprite(root, "textCell", null, notice, noticeSize, noticeDepth);
        popup.textCellStart = new Vector3(notice, 0f);
        popup.textCell.Owner.SetActive(false);
    }

    /// <summary>
    /// Makes a tab as a clickable face with an icon and a dimming cover as its children. The
    /// cover's depth is above the icon, the badge and the padlock, so while active it dims them
    /// all. The caller decides which of the three parts to keep in the manager.
    /// </summary>
    private static (InterfaceSprite face, InterfaceSprite icon, SceneObject cover) tab(SceneObject root, string name, int index, string image, Action onClick)
    {
        var face = button(root, name, image, new Vector2(tabX[index], tabY), tabSize, partDepth, onClick);
        // Relies on button having put an InterfaceSprite on its owner; the null mark is no check
        // at run time.
        var faceSprite = face.Owner.GetComponent<InterfaceSprite>()!;
        var icon = sprite(face.Owner, name + "Icon", null, Vector2.Zero, tabIconSize, rowPartDepth);
        var cover = sprite(face.Owner, name + "Off", "ui_shop_tab_dim", Vector2.Zero, tabSize, coverDepth).Owner;
        return (faceSprite, icon, cover);
    }

    /// <summary>A money counter: the painted bar carries its coin or gem, the label the amount.</summary>
    private static (SceneObject counter, Label text) counter(SceneObject root, string name, string bar, Vector2 position)
    {
        // The label is a child of the bar, so moving or hiding the bar takes the amount with it.
        var background = sprite(root, name, bar, position, counterSize, partDepth).Owner;
        return (background, label(background, name + "Label", counterText, counterFont, rowPartDepth));
    }

    private static void buildCropRow(SceneObject root)
    {
        // Added first because the upgrade and video buttons take their handlers from this
        // instance.
        var row = root.AddComponent<CropShopCellManager>();
        row.cell = sprite(root, "cell", "ui_shop_cell", Vector2.Zero, rowSize, rowDepth);
        row.iconSprite = sprite(root, "iconSprite", null, rowIcon, rowIconSize, rowPartDepth);
        row.cropLevelLabel = label(root, "cropLevelLabel", rowLevel, rowSmallFont, rowTopDepth);
        row.nameLabel = rowText(root, "nameLabel", rowName, rowFont);
        row.getCoinText = rowText(root, "getCoinText", rowCoinText, rowSmallFont);
        row.getCoinLabel = rowText(root, "getCoinLabel", rowCoin, rowSmallFont);

        row.upgradeButton = lockableButton(root, "upgradeButton", "ui_shop_button", rowButton, rowButtonSize, rowPartDepth, row.onSelectUpgradeButton);
        row.upgradeButtonIcon = sprite(row.upgradeButton.Owner, "upgradeButtonIcon", "ui_shop_button_coin", rowButtonIcon, rowButtonIconSize, rowTopDepth);
        row.upgradePriceLabel = label(row.upgradeButton.Owner, "upgradePriceLabel", rowButtonPrice, rowFont, rowTopDepth);

        // Stands exactly where the upgrade button is and starts hidden. The button inside sits at
        // the panel's centre, as the panel already carries the offset.
        row.videoPanel = root.CreateChild("videoPanel");
        row.videoPanel.LocalPosition = new Vector3(rowButton, 0f);
        row.videoButton = button(row.videoPanel, "videoButton", "ui_shop_button", Vector2.Zero, rowButtonSize, rowPartDepth, row.onSelectVideoButton);
        row.videoText = sprite(row.videoButton.Owner, "videoText", null, Vector2.Zero, rowCaptionSize, rowTopDepth);
        row.videoPanel.SetActive(false);

        // Only the purchase effect is a one-shot; the new badge below loops and so does not get
        // that extra component.
        row.buyEffect = oneShot(effect(root, "buyEffect", Vector2.Zero, rowEffectSize));
        row.newEffect = effect(root, "newEffect", rowNew, rowNewSize);
        // Covers the whole row and draws over its parts. The padlock is its child, so switching
        // the panel shows or hides both.
        row.lockPanel = sprite(root, "lockPanel", "ui_shop_cell_dim", Vector2.Zero, rowSize, coverDepth).Owner;
        sprite(row.lockPanel, "padlock", "ui_shop_button_lock", Vector2.Zero, rowPadlockSize, coverDepth + 1);
        row.lockPanel.SetActive(false);
    }

    private static void buildUpgradeRow(SceneObject root)
    {
        var row = root.AddComponent<CropShopUpgradeCellManager>();
        row.cellBg = sprite(root, "cellBg", "ui_shop_upgrade_cell", Vector2.Zero, rowSize, rowDepth);
        row.icon = sprite(root, "icon", null, rowIcon, rowIconSize, rowPartDepth);
        // Shares place, size and depth with icon, so only one of them should be visible at a time.
        // The crop picture goes one step higher and is 85 x 85, leaving a rim of 7.5 around it.
        row.cropIconBg = sprite(root, "cropIconBg", "ui_shop_crop_icon_bg", rowIcon, rowIconSize, rowPartDepth).Owner;
        row.cropIcon = sprite(root, "cropIcon", null, rowIcon, rowIconSize * 0.85f, rowTopDepth);
        row.nameLabel = rowText(root, "nameLabel", rowName, rowFont);
        row.descriptionLabel = rowText(root, "descriptionLabel", rowDescription, rowDescriptionFont);
        // Left at the row's centre, so the button carries the rowButton offset itself. Hiding this
        // object removes the button together with its gem and price.
        row.upgradePrice = root.CreateChild("upgradePrice");
        row.buyButton = button(row.upgradePrice, "buyButton", "ui_shop_buy_button_gem", rowButton, rowButtonSize, rowPartDepth, row.onSelectBuyButton);
        row.buyButton.Owner.AddComponent(new ButtonOffSprite { onImage = "ui_shop_buy_button_gem", offImage = "ui_shop_button_off" });
        sprite(row.buyButton.Owner, "gemIcon", "ui_shop_button_gem", rowButtonIcon, rowButtonIconSize, rowTopDepth);
        row.priceLabel = label(row.buyButton.Owner, "priceLabel", rowButtonPrice, rowFont, rowTopDepth);
        // Takes the buy button's place and starts hidden. The text is fixed here, so only its
        // visibility has to change.
        var max = label(root, "upgradeMax", rowButton, rowFont, rowTopDepth);
        max.Text = "MAX";
        row.upgradeMax = max.Owner;
        row.upgradeMax.SetActive(false);
        row.buyEffect = oneShot(effect(root, "buyEffect", Vector2.Zero, rowEffectSize));
    }

    /// <summary>Row texts are dark: the rows' backgrounds are light.</summary>
    private static Label rowText(SceneObject root, string name, Vector2 position, float fontSize)
    {
        var made = label(root, name, position, fontSize, rowPartDepth);
        made.Color = inkOnPaper;
        return made;
    }

    /// <summary>
    /// Adds the component for effects that play once and returns the same animator, so the call can
    /// wrap effect in one expression.
    /// </summary>
    private static ClipAnimator oneShot(ClipAnimator effect)
    {
        effect.Owner.AddComponent<Scenery.EffectAnimationManager>();
        return effect;
    }

    /// <summary>
    /// Makes an inactive picture with an animator that draws into it from the shop's clip library.
    /// No clip is chosen here: the caller's manager has to activate the object and name the clip.
    /// The library must already be registered.
    /// </summary>
    private static ClipAnimator effect(SceneObject root, string name, Vector2 position, Vector2 size)
    {
        var face = sprite(root, name, null, position, size, rowTopDepth);
        var library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + shopLibrary);
        var animator = face.Owner.AddComponent(new ClipAnimator { Target = face, Library = library });
        face.Owner.SetActive(false);
        return animator;
    }
}
