/*
 * Defines how the delivery truck, the crops in its bed and its reward popup are put together. At
 * start-up, register stores the truck's clips, the celebration's skeleton and the three templates
 * under names that the builders and the truck's managers use. buildDock places the parking spot on
 * the board and links it with the game's controller. When a truck is made, buildTruck assembles
 * its layers through the animated and bubble helpers and hands them to the truck's manager. The
 * clips and the skeleton must be registered before the builders run, since these look them up by
 * name.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI;
using static Quillmoor.Content.InterfaceParts;
using static Quillmoor.Content.MainLayout;
using static Quillmoor.Content.TruckLayout;

namespace Quillmoor.Content;

/// <summary>The delivery truck's templates: the truck with its bubbles, bed and drop area, a crop in its bed, and its reward card.</summary>
internal static class TruckTemplates
{
    public const string truckLibrary = "MissionTruckAnimation";
    public const string rewardSkeleton = "MissionRewardEffect";
    public const string cropAnimationPrefab = "cropAnimationPrefab";
    public const string areaOnImage = "mission_truck_area_on";
    /// <summary>
    /// Base pace of the truck's clips; the idle clips and the balloon run at twice this time per
    /// frame, so 0.2 seconds.
    /// </summary>
    public const float secondsPerFrame = 0.1f;
    public const float rewardSecondsPerFrame = 0.1f;

    private static readonly Vector2 rewardTitleSize = new(420f, 84f);
    private static readonly Vector2 rewardPictureSize = new(360f, 360f);
    private static readonly Vector2 rewardCoin = new(0f, -20f);
    private const float rewardFont = 56f;
    private const int partDepth = popupDepth + 2;
    private const int captionDepth = popupDepth + 3;

    public static void register(EngineRuntime runtime)
    {
        var art = runtime.Art;
        // The put clips and the bubble's flash play once, as answers to an event; parking, idling,
        // the drop area and the balloon loop until another clip replaces them.
        runtime.Resources.RegisterClipLibrary(new ClipLibrary(truckLibrary)
            .Add(FlipClip.FromArt(art, MissionTruckManager.parkingClip, secondsPerFrame, loop: true))
            .Add(FlipClip.FromArt(art, MissionTruckManager.idleClip, secondsPerFrame * 2f, loop: true))
            .Add(FlipClip.FromArt(art, MissionTruckManager.putClip, secondsPerFrame, loop: false))
            .Add(FlipClip.FromArt(art, MissionTruckManager.topIdleClip, secondsPerFrame * 2f, loop: true))
            .Add(FlipClip.FromArt(art, MissionTruckManager.topPutClip, secondsPerFrame, loop: false))
            .Add(FlipClip.FromArt(art, MissionTruckManager.areaClip, secondsPerFrame, loop: true))
            .Add(FlipClip.FromArt(art, MissionTruckBubble.bubbleClip, secondsPerFrame * 2f, loop: true))
            .Add(FlipClip.FromArt(art, MissionTruckBubble.flashClip, secondsPerFrame, loop: false)));
        var celebration = MissionTruckRewardPopupManager.celebrationAnimation;
        // The skeleton clip's length is worked out from the art, so it follows the number of
        // frames painted: 12 frames at 0.1 seconds give 1.2 seconds, and none give 0.
        runtime.Resources.RegisterSkeleton(new SkeletonData(rewardSkeleton)
            .Add(SkeletonClip.FromArt(art, celebration, art.ClipFrameCount(celebration) * rewardSecondsPerFrame)));
        runtime.Resources.RegisterTemplate(MissionTruckDock.missionTruckPrefab, buildTruck);
        runtime.Resources.RegisterTemplate(cropAnimationPrefab, buildBedCrop);
        PopupTemplates.registerUnlessFurnished(runtime, MissionTruckDock.missionTruckRewardPrefab, buildReward);
    }

    /// <summary>The parking place on the board, where every farm's truck is made.</summary>
    public static MissionTruckDock buildDock(EngineRuntime runtime, SceneObject boardPanel, MainGameManager controller)
    {
        var place = runtime.CreateObject("missionTruckDock", boardPanel);
        place.LocalPosition = parkPosition;
        // Dock and controller are linked both ways here. Calling this again for the same
        // controller points it at the new dock and leaves the earlier object on the board.
        var dock = place.AddComponent(new MissionTruckDock { controller = controller });
        controller.missionTruck = dock;
        return dock;
    }

    private static void buildTruck(SceneObject root)
    {
        // The manager receives the template's name, not an object, so the name must match the one
        // given to RegisterTemplate for the bed crops.
        var truck = root.AddComponent(new MissionTruckManager { cropAnimationPrefab = cropAnimationPrefab });
        truck.truck = animated(root, "truck", Vector3.Zero, bodyScale, bodyOrder);
        truck.cropPanel = root.CreateChild("cropPanel");
        truck.cropPanel.LocalPosition = bedPosition;
        truck.cropPanel.LocalScale = bedScale;
        // The truck is two pictures at the same place and scale, body at order -70 and top at -60.
        // That leaves orders -69 to -61 between them for what lies in the bed.
        truck.truckTop = animated(root, "truckTop", Vector3.Zero, bodyScale, topOrder);
        // The bubbles already exist on the new manager; the helper fills in their parts and does
        // not replace them.
        bubble(root, truck.bubble1, "1");
        bubble(root, truck.bubble2, "2");

        truck.dropAreaAnimation = animated(root, "dropArea", dropAreaPosition, dropAreaScale, areaOrder);
        truck.dropArea = truck.dropAreaAnimation.Owner;
        // The box is 3 x 3 before the object's scale of 0.83 x 0.5, which brings it to 2.49 x 1.5
        // world units. Changing dropAreaScale therefore changes the touch area as well as the
        // picture. The box shares the board's cell layer, so a search limited to that layer can
        // meet the truck.
        truck.dropArea.AddComponent(new BoxCollider2D { Size = dropAreaSize, Layer = BoardLayout.cellLayer });
        truck.area = truck.dropArea.AddComponent<MissionTruckAreaManager>();
        // As a child of the drop area, the lit picture takes over its position and scale, and its
        // order of -57 puts it one above the plain one.
        truck.dropAreaOn = truck.dropArea.CreateChild("dropAreaOn");
        truck.dropAreaOn.AddComponent(new WorldSprite { ImageName = areaOnImage, SortingOrder = areaOnOrder });
    }

    /// <summary>
    /// Everything hangs under the balloon, so moving, scaling or hiding iconBg carries the icon,
    /// count and flash along. Child positions shrink with its 0.6 scale: the icon's x of -0.25
    /// becomes -0.15, and its scale of 0.72 becomes 0.432.
    /// </summary>
    private static void bubble(SceneObject root, MissionTruckBubble bubble, string number)
    {
        var balloon = animated(root, "iconBg" + number, Vector3.Zero, bubbleScale, bubbleOrder);
        bubble.iconBg = balloon.Owner;
        bubble.iconBgAnimation = balloon;
        var icon = bubble.iconBg.CreateChild("icon" + number);
        icon.LocalPosition = bubbleIconPosition;
        icon.LocalScale = bubbleIconScale;
        bubble.icon = icon.AddComponent(new WorldSprite { SortingOrder = bubbleIconOrder });
        var count = bubble.iconBg.CreateChild("iconLabel" + number);
        count.LocalPosition = bubbleLabelPosition;
        bubble.iconLabel = count.AddComponent(new Label { Space = RenderSpace.Board, FontSize = bubbleFontSize, Color = inkOnPaper, SortingOrder = bubbleLabelOrder });
        // Scale one is right here because the flash already inherits the balloon's 0.6; giving it
        // bubbleScale would shrink it twice.
        bubble.iconEffect = animated(bubble.iconBg, "iconEffect" + number, Vector3.Zero, Vector3.One, bubbleEffectOrder);
    }

    /// <summary>
    /// Puts a sprite and its animator on the same new child. The sprite starts without an image,
    /// and no clip is started here.
    /// </summary>
    private static ClipAnimator animated(SceneObject parent, string name, Vector3 position, Vector3 scale, int order)
    {
        var made = parent.CreateChild(name);
        made.LocalPosition = position;
        made.LocalScale = scale;
        made.AddComponent(new WorldSprite { SortingOrder = order });
        return made.AddComponent(new ClipAnimator { Library = parent.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + truckLibrary) });
    }

    /// <summary>
    /// Leaves image, clip library, order and position unset, so whoever creates a bed crop has to
    /// supply them.
    /// </summary>
    private static void buildBedCrop(SceneObject root)
    {
        root.AddComponent(new WorldSprite());
        root.AddComponent<ClipAnimator>();
        root.AddComponent<CropAnimationManager>();
    }

    private static void buildReward(SceneObject root)
    {
        // The visible parts go on the frame, while the popup's manager sits on the root.
        var frame = PopupTemplates.framed(root);
        var popup = root.AddComponent<MissionTruckRewardPopupManager>();
        popup.titleText = sprite(frame, "titleText", null, popupTitle, rewardTitleSize, partDepth);
        var picture = sprite(frame, "celebration", null, popupPicture, rewardPictureSize, partDepth);
        // The skeleton supplies the timing and the picture made just above is what it draws on, so
        // the picture must exist first.
        popup.rewardAnimation = picture.Owner.AddComponent(new SkeletonAnimation
        {
            Skeleton = root.Runtime.Resources.LoadSkeleton(ResourceStore.AnimationPrefix + rewardSkeleton),
            Target = picture,
        });
        var amount = label(frame, "rewardLabel", rewardCoin, rewardFont, captionDepth);
        amount.Color = inkOnPaper;
        // The coin is a child of the label, 150 to its left, so it follows when the label is moved
        // or hidden.
        sprite(amount.Owner, "coin", "ui_main_icon_coin", new Vector2(-150f, 0f), iconSize, captionDepth);
        popup.rewardLabel = amount;
        popup.getButtonText = PopupTemplates.captioned(frame, "get", popupOk, popup.onSelectClose);
        // The helper returns the caption, and the button is taken as the caption's direct parent.
        // An extra object between the two would make getButton point at the wrong one.
        popup.getButton = popup.getButtonText.Owner.Parent;
    }
}
