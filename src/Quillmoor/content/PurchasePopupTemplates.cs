/*
 * Builds the popups that sell a cell and a farm, with shared helpers for the frame, the button's
 * word, dark lettering and the line that shows the player's coins. Each builder puts the popup's
 * manager on the root first, then makes the parts with the manager's methods as click handlers,
 * and stores in its fields the parts it is to reach later. The farm popup splits price, countdown
 * and opening caption into panels, since they share the button's place. Depths rise from
 * popupDepth for the blocker to popupDepth + 4 for the tutorial hand.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text.Tables;
using Quillmoor.UI.Purchase;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;

namespace Quillmoor.Content;

/// <summary>The buy-cell and buy-farm popups' templates: a frame, the tile or the farm's picture, the price and one buy button.</summary>
internal static class PurchasePopupTemplates
{
    private const int frameDepth = popupDepth + 1;
    private const int partDepth = popupDepth + 2;
    private const int captionDepth = popupDepth + 3;

    public const string handImage = "effect_tutorial_hand_tap_1";
    public const string closeImage = "ui_popup_button_close";
    public const string coinImage = "ui_icon_coin";

    public static readonly Vector2 buyButton = new(0f, -170f);
    public static readonly Vector2 buyButtonSize = new(260f, 96f);

    // On the buy button, from its middle: the word, then the coin and the price.
    public static readonly Vector2 buyWord = new(-78f, 0f);
    public static readonly Vector2 priceIcon = new(-12f, 0f);
    public static readonly Vector2 price = new(62f, 0f);
    public const float buyWordFont = 30f;

    /// <summary>The player's coins: over the button in the cell popup, under it in the farm popup (the countdown takes the place over it).</summary>
    public static readonly Vector2 cellPurse = new(20f, -75f);
    public static readonly Vector2 farmPurse = new(-20f, -234f);

    // The purse line, from its amount: the words before the coin.
    public static readonly Vector2 purseIconOffset = new(-90f, 0f);
    /// <summary>
    /// Both offsets are taken from the amount's position: for farmPurse at x = -20 the coin stands
    /// at -110 and the words at -200.
    /// </summary>
    public static readonly Vector2 purseWordOffset = new(-180f, 0f);
    public const float purseWordFont = 26f;
    public static readonly Vector2 tileSize = new(167f, 167f);
    public static readonly Vector2 farmName = new(0f, 150f);
    public static readonly Vector2 farmPicture = new(0f, 40f);
    public static readonly Vector2 farmPictureSize = new(400f, 180f);
    public static readonly Vector2 cropSize = new(140f, 140f);
    // The farm card stands a little higher than the cell card: its purse line goes under the button.
    public static readonly Vector2 farmButton = new(0f, -156f);

    // The countdown with its words before it; while the farm is built the button says so, and once built it opens.
    public static readonly Vector2 countdown = new(60f, -78f);
    public static readonly Vector2 opensInWord = new(-150f, -78f);
    /// <summary>
    /// Static fields are set in the order they are written, so farmButton has to stay above this
    /// line; placed earlier, this copy would be (0, 0).
    /// </summary>
    public static readonly Vector2 openCaption = farmButton;
    public static readonly Vector2 openCaptionSize = new(200f, 48f);

    /// <summary>The hand's fingertip rests on the button's lower right, clear of its price and of the purse line.</summary>
    public static readonly Vector2 hand = new(155f, -245f);
    /// <summary>
    /// Centred on hand, the picture covers x from 95 to 215 and y from -315 to -175. Its upper left
    /// corner thus lies on either buy button, as their lower edges are at -218 and -204 and their
    /// right edge at 130.
    /// </summary>
    public static readonly Vector2 handSize = new(120f, 140f);
    /// <summary>
    /// Distance between the middles of two numbers; the colons stand at half of it. From countdown
    /// at x = 60 this gives -10, 25, 60, 95 and 130.
    /// </summary>
    public const float countdownStep = 70f;

    public static void register(EngineRuntime runtime)
    {
        PopupTemplates.registerUnlessFurnished(runtime, BuyCellPopupManager.buyCellPopupPrefab, buildBuyCellPopup);
        PopupTemplates.registerUnlessFurnished(runtime, BuyFarmPopupManager.buyFarmPopupPrefab, buildBuyFarmPopup);
    }

    private static void buildBuyCellPopup(SceneObject root)
    {
        var frame = framed(root);
        var popup = root.AddComponent<BuyCellPopupManager>();
        popup.titleText = sprite(frame, "title", null, popupTitle, popupCaptionSize * 2f, partDepth);
        // The tile sits 40 units under popupPicture. Its image is left null, and the sprite is
        // stored so that the manager can reach it.
        popup.cell = sprite(frame, "cell", null, popupPicture - new Vector2(0f, 40f), tileSize, partDepth);
        popup.buyButton = lockableButton(frame, "buyButton", BuyFarmPopupManager.buttonImage, buyButton, buyButtonSize, partDepth, popup.onSelectBuyButton);
        buyWords(popup.buyButton.Owner);
        sprite(popup.buyButton.Owner, "priceIcon", coinImage, priceIcon, iconSize, captionDepth);
        popup.priceLabel = label(popup.buyButton.Owner, "price", price, counterFont, captionDepth);
        popup.coinLabel = purseLine(frame, cellPurse);
        popup.tutorialHand = sprite(frame, "tutorialHand", handImage, hand, handSize, captionDepth + 1).Owner;
        button(frame, "closeButton", closeImage, popupClose, popupCloseSize, partDepth, popup.onSelectClose);
    }

    private static void buildBuyFarmPopup(SceneObject root)
    {
        var frame = framed(root);
        var popup = root.AddComponent<BuyFarmPopupManager>();
        popup.titleText = sprite(frame, "title", null, popupTitle, popupCaptionSize * 2f, partDepth);
        popup.farmNameLabel = label(frame, "farmName", farmName, popupTitleFont, partDepth);
        popup.farmNameLabel.Color = inkOnPaper;
        popup.cropBg = sprite(frame, "cropBg", null, farmPicture, farmPictureSize, partDepth);
        var crop = sprite(frame, "crop", null, farmPicture, cropSize, captionDepth);
        // The animator needs a sprite to draw into, so the sprite is made first and passed as
        // Target.
        popup.crop = crop.Owner.AddComponent(new ClipAnimator { Target = crop });
        popup.buyButton = lockableButton(frame, "buyButton", BuyFarmPopupManager.buttonImage, farmButton, buyButtonSize, partDepth, popup.onSelectBuyButton);

        // Word, coin and price hang on a panel of their own, unlike in the cell popup, so they can
        // be hidden together while the button stays.
        popup.buyPanel = popup.buyButton.Owner.CreateChild("buyPanel");
        buyWords(popup.buyPanel);
        popup.buyPriceIcon = sprite(popup.buyPanel, "priceIcon", coinImage, priceIcon, iconSize, captionDepth);
        popup.buyPriceLabel = label(popup.buyPanel, "price", price, counterFont, captionDepth);

        // Hangs on the frame, not on the button, though some of its captions lie over the button;
        // hiding buyPanel therefore leaves it alone.
        popup.timePanel = frame.CreateChild("timePanel");
        // Holds both the countdown and the building caption, so one switch covers the two.
        popup.timeTextPanel = popup.timePanel.CreateChild("timeTextPanel");
        caption(popup.timeTextPanel, "opensIn", opensInWord, purseWordFont, partDepth, MainScreenTextTable.opensIn, inkOnPaper);
        popup.timeHourLabel = inked(label(popup.timeTextPanel, "hour", countdown - new Vector2(countdownStep, 0f), counterFont, partDepth));
        inked(label(popup.timeTextPanel, "colonHour", countdown - new Vector2(countdownStep / 2f, 0f), counterFont, partDepth)).Text = ":";
        popup.timeMinLabel = inked(label(popup.timeTextPanel, "min", countdown, counterFont, partDepth));
        inked(label(popup.timeTextPanel, "colonMin", countdown + new Vector2(countdownStep / 2f, 0f), counterFont, partDepth)).Text = ":";
        popup.timeSecLabel = inked(label(popup.timeTextPanel, "sec", countdown + new Vector2(countdownStep, 0f), counterFont, partDepth));
        caption(popup.timeTextPanel, "building", farmButton, buyWordFont, captionDepth, MainScreenTextTable.building, Rgba.White);
        // Kept outside timeTextPanel, so it can be shown with the countdown off. It lies at the
        // same place and depth as the building caption, and the two would overlap if shown
        // together.
        popup.openText = sprite(popup.timePanel, "openText", null, openCaption, openCaptionSize, captionDepth);

        popup.coinLabel = purseLine(frame, farmPurse);
        popup.tutorialHand = sprite(frame, "tutorialHand", handImage, hand, handSize, captionDepth + 1).Owner;
        button(frame, "closeButton", closeImage, popupClose, popupCloseSize, partDepth, popup.onSelectClose);
    }

    private static SceneObject framed(SceneObject root)
    {
        blocker(root, popupDepth);
        return sprite(root, "frame", "ui_popup_bg", Vector2.Zero, popupFrameSize, frameDepth).Owner;
    }

    /// <summary>The button's word before its price.</summary>
    private static void buyWords(SceneObject button) =>
        caption(button, "buyWord", buyWord, buyWordFont, captionDepth, MainScreenTextTable.buy, Rgba.White);

    /// <summary>
    /// Colours the label and returns it, so a label can be made, inked and stored in one
    /// expression.
    /// </summary>
    private static Label inked(Label label)
    {
        label.Color = inkOnPaper;
        return label;
    }

    /// <summary>
    /// Only the amount's label is returned for the manager to fill; the words and the coin are
    /// already complete here.
    /// </summary>
    private static Label purseLine(SceneObject frame, Vector2 position)
    {
        caption(frame, "coinWord", position + purseWordOffset, purseWordFont, partDepth, MainScreenTextTable.youHave, inkOnPaper);
        sprite(frame, "coinIcon", coinImage, position + purseIconOffset, iconSize, partDepth);
        var purse = label(frame, "coin", position, counterFont, partDepth);
        purse.Color = inkOnPaper;
        return purse;
    }
}
