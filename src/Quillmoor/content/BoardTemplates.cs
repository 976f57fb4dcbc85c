using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;

namespace Quillmoor.Content;

/// <summary>The board's templates ("Prefabs/" + name) as builder functions.</summary>
internal static class BoardTemplates
{
    public const string gaugeImage = "gauge_cell";
    public const string gaugeBarImage = "gauge_bar";

    public static void register(EngineRuntime runtime)
    {
        var resources = runtime.Resources;
        resources.RegisterTemplate(MainGameManager.cropPrefab, buildCrop);
        resources.RegisterTemplate(CellUIManager.cellPrefab, buildCell);
        resources.RegisterTemplate(CellUIManager.guagePrefab, buildGauge);
        resources.RegisterTemplate(CropManager.crownPrefab, root => buildEffect(root, BoardLayout.crownOrder));
        resources.RegisterTemplate(CropManager.trashPrefab, root => buildEffect(root, BoardLayout.crownOrder));
        resources.RegisterTemplate(MemoryPoolManager.coinAnimationPrefab, buildCoinLabel);
    }

    /// <summary>A world sprite playing clips of the board's effect library.</summary>
    public static ClipAnimator buildEffect(SceneObject root, int sortingOrder)
    {
        root.AddComponent(new WorldSprite { SortingOrder = sortingOrder });
        var animator = root.AddComponent<ClipAnimator>();
        animator.Library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + BoardClips.effectLibrary);
        return animator;
    }

    private static void buildCrop(SceneObject root)
    {
        root.AddComponent(new WorldSprite());
        root.AddComponent<ClipAnimator>();
        root.AddComponent(new BoxCollider2D { Size = BoardLayout.cropTouchSize, Layer = BoardLayout.boardLayer });
        root.AddComponent<CropManager>();
    }

    private static void buildCell(SceneObject root)
    {
        root.AddComponent(new WorldSprite());
        root.AddComponent(new BoxCollider2D { Size = BoardLayout.cellSenseSize, Layer = BoardLayout.cellLayer });
        var cellMerge = child(root, "cellMerge");
        root.AddComponent(new CellManager
        {
            cellMove = child(root, "cellMove"),
            cellMerge = cellMerge,
            cellMergeOn = child(cellMerge, "cellMergeOn"),
            cellTop = child(root, "cellTop"),
            cellLevel = child(root, "cellLevel"),
        });
    }

    private static void buildGauge(SceneObject root)
    {
        root.AddComponent(new InterfaceSprite { ImageName = gaugeImage, Depth = 30 });
        var bar = root.CreateChild("guageBar");
        var fill = bar.AddComponent(new InterfaceSprite { ImageName = gaugeBarImage, Depth = 31 });
        root.AddComponent(new GuageManager { guageBar = fill });
    }

    private static void buildCoinLabel(SceneObject root)
    {
        root.AddComponent(new Label { FontSize = 30f, SortingOrder = 40 });
        root.AddComponent<MemoryPoolObject>();
    }

    private static SceneObject child(SceneObject parent, string name)
    {
        var made = parent.CreateChild(name);
        made.AddComponent(new WorldSprite());
        return made;
    }
}
