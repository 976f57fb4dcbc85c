/*
 * Supplies the builders behind the board's prefab names. register hands them to the resource store
 * without running them; when a template is used, its builder receives a root object and adds the
 * components and children. Builders make the parts first and then pass them to the manager
 * component, so the manager starts with its references filled. buildEffect is shared more widely:
 * it serves the crown and trash templates here and also the effect objects that BoardScene makes
 * directly.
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
using Quillmoor.Scenery;

namespace Quillmoor.Content;

/// <summary>The board's templates ("Prefabs/" + name) as builder functions.</summary>
internal static class BoardTemplates
{
    public const string coinIconImage = "ui_icon_coin";

    public static void register(EngineRuntime runtime)
    {
        var resources = runtime.Resources;
        resources.RegisterTemplate(MainGameManager.cropPrefab, buildCrop);
        resources.RegisterTemplate(CellUIManager.cellPrefab, buildCell);
        resources.RegisterTemplate(CellUIManager.guagePrefab, buildGauge);
        resources.RegisterTemplate(CellUIManager.cropLevelPrefab, buildCropLevel);
        // Crown and trash share one builder and one sorting order, 25, which places them over the
        // board effects at 20 and under the fever effect at 30.
        resources.RegisterTemplate(CropManager.crownPrefab, root => buildEffect(root, BoardLayout.crownOrder));
        resources.RegisterTemplate(CropManager.trashPrefab, root => buildEffect(root, BoardLayout.crownOrder));
        resources.RegisterTemplate(MemoryPoolManager.coinAnimationPrefab, buildCoinLabel);
    }

    /// <summary>A world sprite playing clips of the board's effect library.</summary>
    public static ClipAnimator buildEffect(SceneObject root, int sortingOrder)
    {
        root.AddComponent(new WorldSprite { SortingOrder = sortingOrder });
        var animator = root.AddComponent<ClipAnimator>();
        // The lookup happens while the object is being built, so BoardClips.registerEffects must
        // have run before the first effect is made.
        animator.Library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + BoardClips.effectLibrary);
        return animator;
    }

    private static void buildCrop(SceneObject root)
    {
        // The sprite gets no image and the animator no library, so one template can serve the
        // crops of different farms; whoever uses the crop has to supply both.
        root.AddComponent(new WorldSprite());
        root.AddComponent<ClipAnimator>();
        root.AddComponent(new BoxCollider2D { Size = BoardLayout.cropTouchSize, Layer = BoardLayout.boardLayer });
        // Made before the badge, because CropLevelBadge is given a reference to this manager.
        var crop = root.AddComponent<CropManager>();
        levelBadge(root, crop);
    }

    // The level in figures at the crop's shoulder, for the readability option; hidden while the option is off.
    private static void levelBadge(SceneObject crop, CropManager manager)
    {
        var badge = crop.CreateChild("levelBadge");
        badge.LocalPosition = new Vector3(BoardLayout.levelBadgeOffset, 0f);
        var picture = badge.AddComponent(new WorldSprite { ImageName = CropLevelBadge.badgeImage });
        var text = badge.CreateChild("level").AddComponent(new Label { FontSize = BoardLayout.levelBadgeFont, Space = RenderSpace.Board, Color = Content.InterfaceParts.inkOnPaper });
        // The controlling component sits on the crop, not on the badge object. Switching the badge
        // off below therefore leaves the component active, and it can switch the badge on again.
        crop.AddComponent(new CropLevelBadge { badgeObject = badge, badge = picture, levelLabel = text, crop = manager });
        badge.SetActive(false);
    }

    private static void buildCell(SceneObject root)
    {
        root.AddComponent(new WorldSprite());
        root.AddComponent(new BoxCollider2D { Size = BoardLayout.cellSenseSize, Layer = BoardLayout.cellLayer });
        // Created ahead of the initialiser because cellMergeOn is made as its child. The nested
        // picture moves with cellMerge and disappears whenever cellMerge is switched off.
        var cellMerge = child(root, "cellMerge");
        root.AddComponent(new CellManager
        {
            cellMove = child(root, "cellMove"),
            cellMerge = cellMerge,
            cellMergeOn = child(cellMerge, "cellMergeOn"),
            cellTop = cellTop(root),
            cellLevel = levelSign(root),
        });
    }

    // The raised front edge of a planted cell, over the crop's foot.
    private static SceneObject cellTop(SceneObject cell)
    {
        var top = child(cell, "cellTop");
        top.LocalPosition = new Vector3(BoardLayout.cellTopPosition, 0f);
        return top;
    }

    // The sign pops on a scale of 3 (the cell's own tween); its picture is drawn at a third to sit in the corner.
    private static SceneObject levelSign(SceneObject cell)
    {
        var sign = cell.CreateChild("cellLevel");
        sign.LocalPosition = new Vector3(BoardLayout.levelSignPosition, 0f);
        sign.LocalScale = new Vector3(CellManager.CELL_LEVEL_SCALE, CellManager.CELL_LEVEL_SCALE, 1f);
        var picture = sign.CreateChild("signPicture");
        // Nested scales multiply: 3 on the sign times 1/3 here shows the picture at its natural
        // size. If the tween brings the sign to 1.5, the picture shows at half size. Both scales
        // use the one constant, so changing it keeps the resting size.
        picture.LocalScale = new Vector3(1f / CellManager.CELL_LEVEL_SCALE, 1f / CellManager.CELL_LEVEL_SCALE, 1f);
        picture.AddComponent(new WorldSprite());
        return sign;
    }

    // The gauge is placed at a scale of 3; its pictures are drawn at a third, above the crop.
    private static void buildGauge(SceneObject root)
    {
        var frame = root.CreateChild("guageFrame");
        // The offset is in the root's units and is not shrunk by the frame's own scale. With the
        // root at 3, the offset of 25 becomes 75 units, while the pictures come out at 3 × 1/3 =
        // 1.
        frame.LocalPosition = new Vector3(BoardLayout.gaugeOffset, 0f);
        frame.LocalScale = new Vector3(1f / 3f, 1f / 3f, 1f);
        var picture = frame.AddComponent(new InterfaceSprite { ImageName = GuageManager.guageImage, Depth = 30 });
        var bar = frame.CreateChild("guageBar");
        // The bar is a child of the frame, so it shares the frame's offset and scale; depth 31
        // draws it over the frame at 30.
        var fill = bar.AddComponent(new InterfaceSprite { ImageName = GuageManager.guageBarImage, Depth = 31 });
        root.AddComponent(new GuageManager { guageBar = fill, guageSprite = picture });
    }

    // Placed at a scale of 1.5 at the cell's lower left, under the gauge.
    private static void buildCropLevel(SceneObject root)
    {
        // At the scale of 1.5 this 56 by 24 background shows at 84 by 36. Its depth of 28 and the
        // label's 29 keep both under the gauge's 30 and 31.
        root.AddComponent(new InterfaceSprite { ImageName = "ui_coin_label_bg", Size = new Vector2(56f, 24f), Depth = 28 });
        var text = root.CreateChild("levelLabel");
        var label = text.AddComponent(new Label { FontSize = 17f, SortingOrder = 29 });
        root.AddComponent(new CropLevelManager { levelLabel = label });
    }

    private static void buildCoinLabel(SceneObject root)
    {
        root.AddComponent<MemoryPoolObject>();
        var icon = root.CreateChild("icon");
        // The icon stands 60 units left of the label's origin. Both are children of the root, so
        // moving the root carries them together.
        icon.LocalPosition = new Vector3(-60f, 0f, 0f);
        icon.AddComponent(new InterfaceSprite { ImageName = coinIconImage, Size = new Vector2(32f, 32f), Depth = 40 });
        var text = root.CreateChild("label");
        var label = text.AddComponent(new Label { FontSize = 30f, SortingOrder = 41 });
        root.AddComponent(new GetCoinAnimationManager { label = label });
    }

    /// <summary>
    /// Makes a child with a bare sprite: no image and no sorting order are set, and the caller sets
    /// its place if it needs one, as cellTop does.
    /// </summary>
    private static SceneObject child(SceneObject parent, string name)
    {
        var made = parent.CreateChild(name);
        made.AddComponent(new WorldSprite());
        return made;
    }
}
