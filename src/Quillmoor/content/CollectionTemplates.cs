using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI;
using Quillmoor.UI.Collection;
using static Quillmoor.Content.CollectionLayout;
using static Quillmoor.Content.InterfaceParts;

namespace Quillmoor.Content;

/// <summary>The collection book's templates: the book with its two pages, a crop card, a story card and a crop's page.</summary>
internal static class CollectionTemplates
{
    public const string cropTabCaptionPrefix = "ui_collection_tab_crop_";
    public const string eventTabCaptionPrefix = "ui_collection_tab_event_";
    public const string cardImage = "ui_collection_cell";
    public const string videoMarkImage = "ui_collection_video";

    private const int frameDepth = MainLayout.popupDepth + 1;
    private const int partDepth = MainLayout.popupDepth + 2;
    private const int cardDepth = MainLayout.popupDepth + 3;
    private const int cardPartDepth = MainLayout.popupDepth + 4;
    private const int cardTopDepth = MainLayout.popupDepth + 5;
    private const int coverDepth = MainLayout.popupDepth + 6;

    // A crop's page opens over the book.
    private const int infoDepth = MainLayout.popupDepth + 10;

    private static readonly Rgba eventCardEdge = new(92, 58, 30, 255);

    public static void register(EngineRuntime runtime)
    {
        PopupTemplates.registerUnlessFurnished(runtime, CollectionPopupManager.collectionPopupPrefab, buildBook);
        PopupTemplates.registerUnlessFurnished(runtime, "collectionPopupCellPrefab", buildCropCard);
        PopupTemplates.registerUnlessFurnished(runtime, "collectionPopupEventCellPrefab", buildEventCard);
        PopupTemplates.registerUnlessFurnished(runtime, CollectionPopupManager.collectionInfomationPrefab, buildCropPage);
    }

    private static void buildBook(SceneObject root)
    {
        blocker(root, MainLayout.popupDepth);
        sprite(root, "frame", "ui_popup_bg", ShopLayout.frame, ShopLayout.frameSize, frameDepth);
        var book = root.AddComponent<CollectionPopupManager>();
        book.titleText = sprite(root, "titleText", null, ShopLayout.title, ShopLayout.titleSize, partDepth);
        button(root, "closeButton", "ui_popup_button_close", ShopLayout.close, ShopLayout.closeSize, partDepth, book.onSelectClose);
        book.cropTapOff = tab(root, "cropTap", cropTab, cropTabCaptionPrefix, book.onSelectCropTap);
        book.eventTapOff = tab(root, "eventTap", eventTab, eventTabCaptionPrefix, book.onSelectEventTap);

        var cropPage = root.CreateChild("collectionCrop");
        book.collectionCrop = cropPage;
        book.leftButton = button(cropPage, "leftButton", "ui_button_farm_prev", leftButton, arrowSize, partDepth, book.onSelectLeftButton).Owner;
        book.rightButton = button(cropPage, "rightButton", "ui_button_farm_next", rightButton, arrowSize, partDepth, book.onSelectRightButton).Owner;
        book.cropIcon = sprite(cropPage, "cropIcon", null, farmIcon, farmIconSize, partDepth);
        book.collectionRateText = sprite(cropPage, "collectionRateText", null, rateCaption, rateCaptionSize, partDepth);
        book.collectionRateLabel = paperLabel(cropPage, "collectionRateLabel", rateLabel, rateFont, partDepth);
        book.collectionLabel = paperLabel(cropPage, "collectionLabel", levelLabel, levelFont, partDepth);
        Action[] farmHandlers = [book.onSelectCarrot, book.onSelectPotato, book.onSelectFish, book.onSelectZombie, book.onSelectRobot];
        for (int index = 0; index < farmHandlers.Length; index++)
        {
            var farm = button(cropPage, "farmButton" + index, CollectionPopupManager.lockedFarmPrefix + Data.GameData.FARM_ID.carrot, new Vector2(farmButtonX[index], farmButtonY), farmButtonSize, partDepth, farmHandlers[index]);
            book.farmButtonList.Add(farm);
        }

        (book.collectionCellPanel, book.scrollView) = list(cropPage, cardList, cardListSize, cardSize);
        book.cardColumnX = cardColumnX;
        book.cardRowStep = cardRowStep;
        scrollBar(cropPage, book.scrollView, cardList, cardListSize);

        var eventPage = root.CreateChild("collectionEvent");
        book.collectionEvent = eventPage;
        var stories = eventPage.AddComponent<CollectionPopupEventManager>();
        (stories.eventCellPanel, stories.scrollView) = list(eventPage, eventList, eventListSize, eventCardSize);
        stories.cardColumnX = eventColumnX;
        stories.cardRowStep = eventRowStep;
        scrollBar(eventPage, stories.scrollView, eventList, eventListSize);
        book.collectionPopupEvent = stories;
    }

    /// <summary>A page tab with its caption; answers the cover laid over it while the other page shows.</summary>
    private static SceneObject tab(SceneObject root, string name, Vector2 position, string captionPrefix, Action onClick)
    {
        var face = button(root, name, "ui_button_orange", position, tabSize, partDepth, onClick);
        var caption = sprite(face.Owner, name + "Text", null, Vector2.Zero, tabCaptionSize, cardPartDepth);
        caption.Owner.AddComponent(new LetteredCaption { prefix = captionPrefix }).letter();
        return sprite(face.Owner, name + "Off", "ui_shop_tab_dim", Vector2.Zero, tabSize, coverDepth).Owner;
    }

    /// <summary>A scrolling list: its panel's top row stands at the top of the viewport.</summary>
    private static (SceneObject panel, ScrollView view) list(SceneObject page, Vector2 position, Vector2 size, Vector2 cellSize)
    {
        var viewObject = page.CreateChild("scrollView");
        viewObject.LocalPosition = new Vector3(position, 0f);
        var panel = viewObject.CreateChild("cellPanel");
        float topY = (size.Y - cellSize.Y) * 0.5f;
        panel.LocalPosition = new Vector3(0f, topY, 0f);
        var view = viewObject.AddComponent(new ScrollView { Size = size, Depth = partDepth, Content = panel, TopY = topY });
        return (panel, view);
    }

    private static void scrollBar(SceneObject page, ScrollView view, Vector2 listPosition, Vector2 listSize)
    {
        float top = listPosition.Y + (listSize.Y - scrollBarThumbSize.Y) * 0.5f;
        var bar = sprite(page, "scrollBar", "ui_progress_bar", new Vector2(scrollBarX, top), scrollBarThumbSize, cardTopDepth).Owner;
        bar.AddComponent(new ScrollBarThumb { scrollView = view, top = top, length = listSize.Y - scrollBarThumbSize.Y });
    }

    private static void buildCropCard(SceneObject root)
    {
        var card = root.AddComponent<CollectionPopupCellManager>();
        card.cellButton = button(root, "cell", cardImage, Vector2.Zero, cardSize, cardDepth, card.onSelectCollectionPopupCell);
        var picture = sprite(root, "crop", null, cardCrop, cardCropSize, cardPartDepth);
        card.crop = picture.Owner.AddComponent(new ClipAnimator { Target = picture });
        card.nameLabel = paperText(root, "nameLabel", cardName, cardNameFont, cardNameWidth, cardPartDepth);
        card.createLabel = paperLabel(root, "createLabel", cardCount, cardCountFont, cardPartDepth);
        card.cropLock = sprite(root, "cropLock", CollectionPopupCellManager.lockImage, cardLock, cardLockSize, cardTopDepth);
    }

    private static void buildEventCard(SceneObject root)
    {
        var card = root.AddComponent<CollectionPopupEventCellManager>();
        root.AddComponent(new RectangleShape { Size = eventCardSize, Color = eventCardEdge, SortingOrder = cardDepth });
        card.cellButton = root.AddComponent(new Button { OnClick = card.onSelectCell, ClickSound = clickSound, Size = eventCardSize, Depth = cardDepth });
        card.eventIcon = sprite(root, "eventIcon", null, Vector2.Zero, eventPictureSize, cardPartDepth);
        card.eventVideo = sprite(root, "eventVideo", videoMarkImage, Vector2.Zero, eventMarkSize, cardTopDepth).Owner;
        var cover = sprite(root, "eventLock", "ui_shop_cell_dim", Vector2.Zero, eventPictureSize, cardPartDepth);
        sprite(cover.Owner, "padlock", "ui_icon_lock", Vector2.Zero, eventMarkSize, cardTopDepth);
        card.eventLock = cover.Owner;
    }

    private static void buildCropPage(SceneObject root)
    {
        var frameObject = PopupTemplates.framed(root, infoDepth);
        var page = root.AddComponent<CollectionInfomationManager>();
        var picture = sprite(frameObject, "cropAnimation", null, infoCrop, infoCropSize, infoDepth + 2);
        page.cropAnimation = picture.Owner.AddComponent(new ClipAnimator { Target = picture });
        page.nameLabel = paperLabel(frameObject, "nameLabel", infoName, infoNameFont, infoDepth + 2);
        page.levelLabel = paperLabel(frameObject, "levelLabel", infoLevel, infoLevelFont, infoDepth + 2);
        page.descriptionLabel = paperText(frameObject, "descriptionLabel", infoDescription, infoDescriptionFont, infoDescriptionWidth, infoDepth + 2);
        button(frameObject, "closeButton", "ui_popup_button_close", MainLayout.popupClose, MainLayout.popupCloseSize, infoDepth + 2, page.onSelectClose);
    }

    private static Label paperLabel(SceneObject parent, string name, Vector2 position, float fontSize, int depth)
    {
        var text = label(parent, name, position, fontSize, depth);
        text.Color = inkOnPaper;
        return text;
    }
}
