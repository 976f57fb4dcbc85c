/*
 * Builds the crop gods' objects from code and ties each to the manager component that runs it.
 * register has to come first: it puts the light clips into one library and hands over the popup
 * and card builders as templates, while buildButton and buildEffect make their objects at once and
 * look that library up. Builders take positions from GodLayout and share frame, clip and worldClip
 * for repeated shapes. Managers receive their sprites, labels and animators through fields, so a
 * part that is moved or renamed has to keep its assignment. Interface layers are counted from
 * MainLayout.popupDepth, and the gaps between them decide what covers what.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI;
using static Quillmoor.Content.GodLayout;
using static Quillmoor.Content.InterfaceParts;

namespace Quillmoor.Content;

/// <summary>
/// The crop gods' pieces: their lights, the appearance kept in the scene, the button beside the board, the
/// information popup with its cards, the revive screen and the revive animation.
/// </summary>
internal static class GodTemplates
{
    /// <summary>
    /// Used both to register the library and, behind ResourceStore.AnimationPrefix, to load it in
    /// library, so the two sides cannot drift apart.
    /// </summary>
    public const string godLibrary = "CropGodAnimation";
    public const string cropGodInfoCellPrefab = "cropGodInfoCellPrefab";
    public const string titleOnImage = "ui_popup_title_bg";
    public const float pillarSecondsPerFrame = 0.12f;
    public const float raysSecondsPerFrame = 0.15f;
    public const float glowSecondsPerFrame = 0.15f;
    public const float reviveSecondsPerFrame = 0.12f;

    /// <summary>
    /// With popupDepth at 100 these are 102, 103, 104 and 106, and a card's padlock and lock text
    /// reach 107. The cover has to stay above cardPartDepth, or the icon and texts would show over
    /// a locked card.
    /// </summary>
    private const int partDepth = MainLayout.popupDepth + 2;
    private const int cardDepth = MainLayout.popupDepth + 3;
    private const int cardPartDepth = MainLayout.popupDepth + 4;
    private const int coverDepth = MainLayout.popupDepth + 6;

    // The revive screen opens over the information popup, and its question over it.
    private const int reviveDepth = MainLayout.popupDepth + 10;
    /// <summary>
    /// 112, because frame takes 110 for the dimmer and 111 for the paper. Starting at 110 clears
    /// the 107 that a locked card reaches in the information popup underneath.
    /// </summary>
    private const int revivePartDepth = reviveDepth + 2;
    private static readonly Rgba dark = new(20, 16, 24, 255);

    public static void register(EngineRuntime runtime)
    {
        var art = runtime.Art;
        // FromArt can give null, so the event is attached only when there is a clip, and Add is
        // handed the null otherwise. Pillar and rays play once; the glow and the revive lights
        // loop.
        var pillar = FlipClip.FromArt(art, CropGodEffectManager.onClip, pillarSecondsPerFrame, loop: false)?.WithEvent(1, CropGodEffectManager.showGodEvent);
        runtime.Resources.RegisterClipLibrary(new ClipLibrary(godLibrary)
            .Add(pillar)
            .Add(FlipClip.FromArt(art, CropGodEffectManager.getClip, raysSecondsPerFrame, loop: false))
            .Add(FlipClip.FromArt(art, CropGodManager.glowClip, glowSecondsPerFrame, loop: true))
            .Add(FlipClip.FromArt(art, ReviveAnimationManager.effectClip, reviveSecondsPerFrame, loop: true)));
        // The builders are passed as methods, not called, so no popup exists after this. Each one
        // later receives the root object it has to fill.
        PopupTemplates.registerUnlessFurnished(runtime, MainGameManager.cropGodInfoPopupPrefab, buildInfoPopup);
        PopupTemplates.registerUnlessFurnished(runtime, cropGodInfoCellPrefab, buildCard<CropGodInfoPopupCellManager>);
        PopupTemplates.registerUnlessFurnished(runtime, CropGodInfoPopupManager.revivePopupPrefab, buildRevivePopup);
        PopupTemplates.registerUnlessFurnished(runtime, MainGameManager.reviveAnimationPrefab, buildReviveAnimation);
    }

    /// <summary>The crop god button beside the board, hidden until a farm with a god level is shown.</summary>
    public static CropGodManager buildButton(EngineRuntime runtime, SceneObject boardPanel)
    {
        var root = runtime.CreateObject(CropGodManager.colliderName, boardPanel);
        root.LocalPosition = new Vector3(buttonPosition, 0f);
        root.AddComponent(new BoxCollider2D { Size = buttonTouchSize, Layer = BoardLayout.boardLayer });
        // Sorting orders climb from buttonOrder: glow 15, god 16, plate 17, level text 18. The god
        // starts with no clip library, since the shared one holds the lights.
        var glow = worldClip(root, "glow", buttonGlowScale, buttonOrder, library(runtime));
        var god = worldClip(root, "god", buttonGodScale, buttonOrder + 1, null);
        var plate = root.CreateChild("levelPlate");
        plate.LocalPosition = new Vector3(buttonLevel, 0f);
        plate.LocalScale = new Vector3(buttonLevelScale, buttonLevelScale, 1f);
        plate.AddComponent(new WorldSprite { ImageName = "ui_main_farm_level_bg", SortingOrder = buttonOrder + 2 });
        // A sibling of the plate rather than its child, so the plate's 0.42 scale does not shrink
        // the text. Both are placed at buttonLevel and move together.
        var level = root.CreateChild("levelLabel");
        level.LocalPosition = new Vector3(buttonLevel, 0f);
        // The initializer fills these fields before AddComponent receives the manager, so the god,
        // the glow and the label's object have to be made above.
        var button = root.AddComponent(new CropGodManager
        {
            cropGod = god,
            glow = glow,
            levelLabel = level.AddComponent(new Label { FontSize = buttonLevelFont, Space = RenderSpace.Board, SortingOrder = buttonOrder + 3, Color = inkOnPaper }),
        });
        root.SetActive(false);
        return button;
    }

    /// <summary>The appearance, kept hidden under the interface root until a god crop is made.</summary>
    public static CropGodEffectManager buildEffect(EngineRuntime runtime, SceneObject interfaceRoot)
    {
        var root = runtime.CreateObject("cropGodEffect", interfaceRoot);
        var effect = root.AddComponent(new CropGodEffectManager { titleOnImage = titleOnImage });
        // One panel is both the black picture and the touch area, at depth 110. Its alpha starts
        // at 0, so switching the root on does not darken the screen until the alpha is raised.
        var panel = root.CreateChild("blackPanel");
        panel.AddComponent(new RectangleShape { Size = MainLayout.screenSize, Color = Rgba.Black, SortingOrder = effectDepth });
        panel.AddComponent(new InterfaceHitArea { Size = MainLayout.screenSize, Depth = effectDepth });
        panel.Alpha = 0f;
        effect.blackPanel = panel;
        // This local hides the constant of the same name: here it is the loaded library, which may
        // be null, not the library's name.
        var godLibrary = library(runtime);
        effect.cropGodOn = clip(root, "cropGodOn", Vector2.Zero, null, effectDepth + 1, godLibrary);
        effect.cropGod = clip(root, "cropGod", Vector2.Zero, cellGodSize, effectDepth + 2, null);

        // Parts below are placed relative to this panel, so moving stage moves the whole
        // appearance. The title, for example, lands at y = 80 - 250 = -170.
        var stagePanel = root.CreateChild("appearancePanel");
        stagePanel.LocalPosition = new Vector3(stage, 0f);
        effect.appearancePanel = stagePanel;
        effect.appearanceEffect = clip(stagePanel, "appearanceEffect", Vector2.Zero, stageRaysSize, effectDepth + 3, godLibrary);
        effect.appearanceCropGod = clip(stagePanel, "appearanceCropGod", Vector2.Zero, stageGodSize, effectDepth + 4, null);
        effect.appearanceTitleBg = sprite(stagePanel, "appearanceTitleBg", titleOnImage, stageTitle, stageTitleSize, effectDepth + 5);
        effect.appearanceTitle = label(stagePanel, "appearanceTitle", stageTitle, stageTitleFont, effectDepth + 6);
        effect.appearanceTitle.Color = inkOnPaper;
        root.SetActive(false);
        return effect;
    }

    /// <summary>An ability card, for the information popup and the shop's god tab alike.</summary>
    public static void buildCard<T>(SceneObject root)
        where T : GodAbilityCard, new()
    {
        // T only decides which card component is attached; the parts are the same, and they are
        // assigned through the fields of GodAbilityCard.
        var card = root.AddComponent<T>();
        sprite(root, "cardBg", GodAbilityCard.cardImage, Vector2.Zero, cardSize, cardDepth);
        card.iconSprite = sprite(root, "iconSprite", null, cardIcon, cardIconSize, cardPartDepth);
        // An empty parent for both texts, so that they can be switched on or off together through
        // completeText. The text width of 236 leaves 12 units at each side of the 260 wide card.
        var texts = root.CreateChild("completeText");
        card.completeText = texts;
        card.descriptionLabel = paperText(texts, "descriptionLabel", cardName, cardNameFont, cardTextWidth, cardPartDepth);
        card.detailLabel = paperText(texts, "detailLabel", cardDetail, cardDetailFont, cardTextWidth, cardPartDepth);
        // Padlock and lock text are children of the cover, so one SetActive hides or shows the
        // three. They sit one layer above it, and the cover has the full card size.
        card.lockPanel = sprite(root, "lockPanel", "ui_shop_cell_dim", Vector2.Zero, cardSize, coverDepth).Owner;
        sprite(card.lockPanel, "padlock", "ui_shop_button_lock", cardPadlock, cardPadlockSize, coverDepth + 1);
        card.lockLabel = label(card.lockPanel, "lockLabel", cardLock, cardLockFont, coverDepth + 1);
        card.lockPanel.SetActive(false);
    }

    private static void buildInfoPopup(SceneObject root)
    {
        // Added before the frame because its onSelectClose is bound as the close button's handler.
        var popup = root.AddComponent<CropGodInfoPopupManager>();
        frame(root, popup.onSelectClose, MainLayout.popupDepth);
        popup.titleText = sprite(root, "titleText", null, ShopLayout.title, ShopLayout.titleSize, partDepth);
        // A still picture, the first frame's name taken from the glow clip, not an animation. It
        // is 1.2 times the god's size, 240 square, and one layer below it, so a rim of light shows
        // around the god.
        sprite(root, "godGlow", CropGodManager.glowClip + "_1", infoGod, infoGodSize * 1.2f, partDepth);
        popup.cropGod = clip(root, "cropGod", infoGod, infoGodSize, partDepth + 1, null);
        popup.levelText = label(root, "levelText", infoLevelText, infoLevelTextFont, partDepth);
        popup.levelText.Color = inkOnPaper;
        popup.levelLabel = label(root, "levelLabel", infoLevel, infoLevelFont, partDepth);
        popup.levelLabel.Color = inkOnPaper;

        var listObject = root.CreateChild("scrollView");
        listObject.LocalPosition = new Vector3(list, 0f);
        var panel = listObject.CreateChild("cropShopCellPanel");
        // Half the difference of the heights: (560 - 210) / 2 = 175. A card centred on the panel's
        // origin then has its top edge at 175 + 105 = 280, level with the top of the list.
        // ScrollView gets the same value as TopY, so the two have to agree.
        float topY = (listSize.Y - cardSize.Y) * 0.5f;
        panel.LocalPosition = new Vector3(0f, topY, 0f);
        popup.cropShopCellPanel = panel;
        popup.scrollView = listObject.AddComponent(new ScrollView { Size = listSize, Depth = partDepth, Content = panel, TopY = topY });
        // Child of the popup, not of the list, so it does not move with the scrolled cards. The
        // thumb reads the scroll view, which therefore has to exist by now.
        popup.scrollBar = sprite(root, "scrollBar", "ui_progress_bar", new Vector2(scrollBarX, scrollBarTop), scrollBarThumbSize, cardPartDepth).Owner;
        popup.scrollBar.AddComponent(new UI.Collection.ScrollBarThumb { scrollView = popup.scrollView, top = scrollBarTop, length = scrollBarLength });

        var revive = button(root, "reviveButton", "ui_button_green", reviveButton, reviveButtonSize, partDepth, popup.onSelectReviveButton);
        popup.reviveButtonText = sprite(revive.Owner, "reviveButtonText", null, Vector2.Zero, reviveCaptionSize, cardDepth);
    }

    private static void buildRevivePopup(SceneObject root)
    {
        var popup = root.AddComponent<RevivePopupManager>();
        frame(root, popup.onSelectClose, reviveDepth);
        popup.titleText = sprite(root, "titleText", null, ShopLayout.title, ShopLayout.titleSize, revivePartDepth);
        popup.descriptionLabel = paperText(root, "descriptionLabel", reviveDescription, reviveDescriptionFont, reviveDescriptionWidth, revivePartDepth);
        var language = Text.LanguageManager.getInstance();
        foreach (var farmID in EnumMembers<GameData.FARM_ID>.inValueOrder)
        {
            // The farm's number picks its panel, so the values have to lie within 0 to 4; a
            // further farm needs its own entry in farmPanels or the index throws.
            var place = root.CreateChild("farm_" + farmID);
            place.LocalPosition = new Vector3(farmPanels[(int)farmID], 0f);
            var background = sprite(place, "infoBg", "ui_popup_panel", Vector2.Zero, farmPanelSize, revivePartDepth).Owner;
            // The god and the empty picture share place, size and layer 113. Both are left
            // switched on here and handed to the popup in one ReviveGodCropInfo, in the order of
            // the farm values.
            var god = clip(background, "cropGod", farmGod, farmGodSize, revivePartDepth + 1, null);
            var empty = sprite(background, "empty", "ui_collection_lock_" + farmID, farmGod, farmGodSize, revivePartDepth + 1).Owner;
            // The name is read from the language tables once, while the popup is being built.
            paperText(background, "farmName", farmName, farmNameFont, farmPanelSize.X, revivePartDepth + 1).Text = language.getFarmText(farmID.ToString());
            popup.reviveGodCropInfoList.Add(new ReviveGodCropInfo { infoBg = background, cropGod = god, empty = empty });
        }

        popup.statusLabel = paperText(root, "statusLabel", reviveStatus, reviveStatusFont, reviveDescriptionWidth, revivePartDepth);
        popup.reviveButton = button(root, "reviveButton", "ui_button_green", reviveButton, reviveButtonSize, revivePartDepth, popup.onSelectRevive);
        // onImage repeats the face image given to the button above; change both together.
        popup.reviveButton.Owner.AddComponent(new ButtonOffSprite { onImage = "ui_button_green", offImage = "ui_button_green_off" });
        popup.reviveButtonText = sprite(popup.reviveButton.Owner, "reviveButtonText", null, Vector2.Zero, reviveCaptionSize, revivePartDepth + 1);
        // Layer 114, one above the caption, as both are centred on the button and would otherwise
        // compete for the same place.
        popup.reviveButtonLock = sprite(popup.reviveButton.Owner, "reviveButtonLock", "ui_main_lock", Vector2.Zero, revivePadlockSize, revivePartDepth + 2).Owner;
    }

    private static void buildReviveAnimation(SceneObject root)
    {
        var stage = root.CreateChild("stage");
        // Alpha 225 of 255 is about 88 percent, so the screen beneath stays faintly visible. The
        // touch area below covers the same rectangle at the same depth.
        stage.AddComponent(new RectangleShape { Size = MainLayout.screenSize, Color = dark with { A = 225 }, SortingOrder = animationDepth });
        stage.AddComponent(new InterfaceHitArea { Size = MainLayout.screenSize, Depth = animationDepth });
        var animation = root.AddComponent<ReviveAnimationManager>();
        animation.effect = clip(root, "effect", animationEffect, animationEffectSize, animationDepth + 1, library(root.Runtime));
        var text = label(root, "reviveAniLabel", animationText, animationTextFont, animationDepth + 2);
        // Wraps at 620 units as paperText does, but keeps the label's own colour, because
        // inkOnPaper would be hard to read on the dark stage.
        text.BoxSize = new Vector2(animationTextWidth, 0f);
        text.Wrap = true;
        animation.reviveAniLabel = text;
    }

    /// <summary>The tall frame both god popups share, over a dimmer, with its close button; layers counted from <paramref name="depth"/>.</summary>
    private static void frame(SceneObject root, Action onClose, int depth)
    {
        // Takes three layers, depth to depth + 2: dimmer, paper, close button. Callers put their
        // own parts at depth + 2 or higher, or the paper would cover them.
        blocker(root, depth);
        sprite(root, "frame", "ui_popup_bg", ShopLayout.frame, ShopLayout.frameSize, depth + 1);
        button(root, "closeButton", "ui_popup_button_close", ShopLayout.close, ShopLayout.closeSize, depth + 2, onClose);
    }

    private static ClipAnimator clip(SceneObject parent, string name, Vector2 position, Vector2? size, int depth, ClipLibrary? clips)
    {
        // Makes a picture with no image and an animator that draws into it. A null size leaves the
        // sprite's Size unset, and null clips leave the animator without a library.
        var face = parent.CreateChild(name);
        face.LocalPosition = new Vector3(position, 0f);
        var picture = face.AddComponent(new InterfaceSprite { Size = size, Depth = depth });
        return face.AddComponent(new ClipAnimator { Target = picture, Library = clips });
    }

    private static ClipAnimator worldClip(SceneObject parent, string name, float scale, int order, ClipLibrary? clips)
    {
        // The board's counterpart of clip: it draws through a WorldSprite, is sized by scale
        // instead of Size, and is not moved, so it stands at the parent's origin.
        var face = parent.CreateChild(name);
        face.LocalScale = new Vector3(scale, scale, 1f);
        var picture = face.AddComponent(new WorldSprite { SortingOrder = order });
        return face.AddComponent(new ClipAnimator { Target = picture, Library = clips });
    }

    /// <summary>
    /// Looked up anew on each call and possibly null, so the result depends on register having run
    /// before.
    /// </summary>
    private static ClipLibrary? library(EngineRuntime runtime) => runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + godLibrary);
}
