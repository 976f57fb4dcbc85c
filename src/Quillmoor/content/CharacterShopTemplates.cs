/*
 * Builds the character shop popup when its template is used. buildPopup creates the manager, lays
 * out the parts from the constants above it, and stores the ones that change at run time in the
 * manager's properties, while button presses go straight to the manager's methods. The layout
 * helpers come from InterfaceParts and the shared sizes from MainLayout, both through static
 * imports. The builder decides only placement and drawing order; what is shown, selected or bought
 * is left to the manager.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.UI;
using Quillmoor.UI.Character;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;

namespace Quillmoor.Content;

/// <summary>
/// The character shop's template: a tall frame with the player's gems, the farmer on the page between two arrows,
/// the farmer's name and bonuses, and one button that selects or buys, with the purchase's confirmation in its place.
/// </summary>
internal static class CharacterShopTemplates
{
    /// <summary>
    /// Depths climb in steps from popupDepth: the blocker at +0, the frame at +1, parts at +2,
    /// captions at +3, and the gem's shine at +4. A new part needs a depth above whatever it should
    /// cover.
    /// </summary>
    private const int frameDepth = popupDepth + 1;
    private const int partDepth = popupDepth + 2;
    private const int captionDepth = popupDepth + 3;
    private const float gemSecondsPerFrame = 0.15f;
    private const float bonusFont = 26f;
    private const float bonusWidth = 520f;

    /// <summary>
    /// Most positions below are offsets from the frame's centre with y upwards. The frame reaches
    /// 300 to each side and 350 up and down, so the close button at (265, 330) sits by the top
    /// right corner.
    /// </summary>
    public static readonly Vector2 frameSize = new(600f, 700f);
    public static readonly Vector2 title = new(0f, 305f);
    public static readonly Vector2 close = new(265f, 330f);
    public static readonly Vector2 gemWell = new(-165f, 240f);
    public static readonly Vector2 gemWellSize = new(190f, 56f);
    public static readonly Vector2 gemIcon = new(-240f, 240f);
    public static readonly Vector2 gemCount = new(-150f, 240f);
    public static readonly Vector2 picture = new(0f, 100f);
    public static readonly Vector2 pictureSize = new(200f, 240f);
    public static readonly Vector2 leftArrow = new(-220f, 100f);
    public static readonly Vector2 rightArrow = new(220f, 100f);
    public static readonly Vector2 arrowSize = new(90f, 90f);
    public static readonly Vector2 name = new(0f, -55f);
    public static readonly Vector2 bonus = new(0f, -110f);
    public static readonly Vector2 price = new(0f, -180f);
    /// <summary>
    /// The two price offsets are measured from the price panel, not the frame: on the frame the
    /// icon lands at (-55, -180) and the label at (20, -180).
    /// </summary>
    public static readonly Vector2 priceIconOffset = new(-55f, 0f);
    public static readonly Vector2 priceLabelOffset = new(20f, 0f);
    public static readonly Vector2 mainButton = new(0f, -265f);
    public static readonly Vector2 mainButtonSize = new(260f, 100f);

    public static void register(EngineRuntime runtime) =>
        PopupTemplates.registerUnlessFurnished(runtime, CharacterShopPopupManager.characterShopPopupPrefab, buildPopup);

    private static void buildPopup(SceneObject root)
    {
        blocker(root, popupDepth);
        // The frame's owner becomes the parent of the parts that follow, so they move with the
        // frame, while the blocker stays on the root behind it.
        var frame = sprite(root, "frame", "ui_popup_bg", Vector2.Zero, frameSize, frameDepth).Owner;
        // Created before the buttons, since each of them takes one of this manager's methods as
        // its callback.
        var popup = root.AddComponent<CharacterShopPopupManager>();
        popup.soundBuy = root.Runtime.Resources.LoadSound(ResourceStore.SoundPrefix + ShopTemplates.buySound);
        // A null image leaves the sprite empty; the manager holds the reference through which a
        // picture can be set. The same goes for the other captions here.
        popup.titleText = sprite(frame, "title", null, title, popupCaptionSize * 2f, partDepth);
        button(frame, "closeButton", "ui_popup_button_close", close, popupCloseSize, partDepth, popup.onSelectClose);

        sprite(frame, "gemBg", "ui_main_gem_bg", gemWell, gemWellSize, partDepth);
        sprite(frame, "gem", "ui_main_icon_gem", gemIcon, iconSize, captionDepth);
        // A second sprite at the gem's exact place, one depth higher. It has no image of its own
        // and gets its frames from the animator on the next line.
        var gemShine = sprite(frame, "gemIcon", null, gemIcon, iconSize, captionDepth + 1);
        popup.gemIcon = gemShine.Owner.AddComponent(new ClipAnimator { Target = gemShine, Library = gemLibrary() });
        popup.gemLabel = label(frame, "gemLabel", gemCount, counterFont * 0.8f, captionDepth);

        var farmer = sprite(frame, "character", null, picture, pictureSize, partDepth);
        // No library is given here, unlike the gem's animator, because each character has its own
        // and the shown character changes with the page.
        popup.character = farmer.Owner.AddComponent(new ClipAnimator { Target = farmer });
        button(frame, "leftButton", "ui_button_farm_prev", leftArrow, arrowSize, partDepth, popup.onSelectLeftButton);
        button(frame, "rightButton", "ui_button_farm_next", rightArrow, arrowSize, partDepth, popup.onSelectRightButton);
        popup.nameLabel = inked(label(frame, "name", name, counterFont, partDepth));
        popup.descriptionLabel = paperText(frame, "description", bonus, bonusFont, bonusWidth, partDepth);

        // Icon and label share this panel so that the price can be shown or hidden as one.
        popup.gemPricePanel = frame.CreateChild("gemPricePanel");
        popup.gemPricePanel.LocalPosition = new Vector3(price, 0f);
        sprite(popup.gemPricePanel, "gem", "ui_main_icon_gem", priceIconOffset, iconSize * 0.8f, partDepth);
        popup.gemPriceLabel = inked(label(popup.gemPricePanel, "price", priceLabelOffset, counterFont, partDepth));

        popup.selectButton = lockableButton(frame, "selectButton", CharacterShopPopupManager.selectButtonImage, mainButton, mainButtonSize, partDepth, popup.onSelectButton);
        // Parented to the button at zero offset, so the caption stays centred on it and is hidden
        // with it.
        popup.selectButtonText = sprite(popup.selectButton.Owner, "selectText", null, Vector2.Zero, popupCaptionSize, captionDepth);

        popup.buyBg = frame.CreateChild("buyBg");
        // Takes the same place and size as the select button, so only one of the two should show
        // at a time. Grouping it under buyBg lets the manager switch the purchase step as a whole.
        var buy = button(popup.buyBg, "buyButton", "ui_button_blue", mainButton, mainButtonSize, partDepth, popup.onSelectBuyButton);
        popup.buyButtonText = sprite(buy.Owner, "buyText", null, Vector2.Zero, popupCaptionSize, captionDepth);
        popup.buyButtonTextOn = sprite(buy.Owner, "buyTextOn", null, Vector2.Zero, popupCaptionSize, captionDepth);
        // The two captions lie at the same spot and depth. PressedCaption receives the button and
        // both caption objects, so that one can stand in for the other while the button is
        // pressed.
        buy.Owner.AddComponent(new PressedCaption { button = buy, caption = popup.buyButtonText.Owner, pressedCaption = popup.buyButtonTextOn.Owner });
    }

    // The gem's shine plays over the gem on a loop.
    private static ClipLibrary gemLibrary()
    {
        // Frame names count from 1, not 0: the clip's name followed by 1 up to frameCount. The
        // library is handed straight to the animator and is not registered in the resource store.
        var frames = Enumerable.Range(1, GemIconAnimationManager.frameCount).Select(frame => CharacterShopPopupManager.gemIconAniName + frame).ToArray();
        return new ClipLibrary(CharacterShopPopupManager.gemIconAniName)
            .Add(new FlipClip(CharacterShopPopupManager.gemIconAniName, frames, gemSecondsPerFrame, loop: true));
    }

    /// <summary>
    /// Recolours the label it is given and returns that same label, so a call can be wrapped around
    /// its creation within an assignment.
    /// </summary>
    private static Engine.Sprites.Label inked(Engine.Sprites.Label made)
    {
        made.Color = inkOnPaper;
        return made;
    }
}
