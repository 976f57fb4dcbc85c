/*
 * Provides the clips and objects for the boxes and for the tile that sells a cell. register puts
 * both box kinds and the tile's glow into one clip library and registers one builder for the two
 * box prefabs. buildCellBuy makes the tile directly instead of through a template. Both paths load
 * the library by name, so register has to run before a box or the tile is built.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Content;

/// <summary>The boxes on cells ("cellBoxPrefab", "petBoxPrefab"), their clips, and the buy-cell tile with its glow.</summary>
internal static class BoxTemplates
{
    public const string boxLibrary = "CellBoxAnimation";
    public const float boxSecondsPerFrame = 0.08f;
    public const int tileOrder = 1;
    /// <summary>
    /// One above the tile, so the glow is drawn over it.
    /// </summary>
    public const int tileEffectOrder = 2;

    /// <summary>A box stands on its foot point; its picture and touch area sit above it, over the cell.</summary>
    public static readonly Vector2 boxPictureOffset = new(0f, 0.6f);

    public static readonly Vector2 boxTouchSize = new(1.1f, 1.1f);

    public static readonly Vector2 tileTouchSize = new(1.5f, 1.5f);

    public static void register(EngineRuntime runtime)
    {
        var library = new ClipLibrary(boxLibrary);
        // For box this adds box_drop, box_idle, box_hit and box_open, and the same four again for
        // box_pet. Idles loop at 0.08 × 2 = 0.16 seconds a frame; the others play once at 0.08.
        foreach (var prefix in new[] { "box", "box_pet" })
        {
            library.Add(FlipClip.FromArt(runtime.Art, prefix + "_drop", boxSecondsPerFrame, loop: false))
                .Add(FlipClip.FromArt(runtime.Art, prefix + "_idle", boxSecondsPerFrame * 2f, loop: true))
                .Add(FlipClip.FromArt(runtime.Art, prefix + "_hit", boxSecondsPerFrame, loop: false))
                .Add(FlipClip.FromArt(runtime.Art, prefix + "_open", boxSecondsPerFrame, loop: false));
        }

        library.Add(FlipClip.FromArt(runtime.Art, CellBuyManager.effectAniName, boxSecondsPerFrame, loop: true));
        runtime.Resources.RegisterClipLibrary(library);
        // Both prefabs share a builder that starts no clip, so the built objects are alike and the
        // kind shows only through the clip names played on them.
        runtime.Resources.RegisterTemplate(MainGameManager.cellBoxPrefab, buildBox);
        runtime.Resources.RegisterTemplate(MainGameManager.petBoxPrefab, buildBox);
    }

    /// <summary>The tile under the board panel, hidden until the farm shows its cells.</summary>
    public static CellBuyManager buildCellBuy(EngineRuntime runtime, SceneObject boardPanel)
    {
        var tile = runtime.CreateObject("cellBuy", boardPanel);
        var cell = tile.AddComponent(new WorldSprite { SortingOrder = tileOrder });
        tile.AddComponent(new BoxCollider2D { Size = tileTouchSize, Layer = BoardLayout.boardLayer });
        var glow = tile.CreateChild("cellEffect");
        var glowSprite = glow.AddComponent(new WorldSprite { SortingOrder = tileEffectOrder });
        glow.AddComponent(new ClipAnimator { Target = glowSprite, Library = library(runtime) });
        // Switched off separately from the tile: activating the tile later leaves the glow hidden
        // until its own object is activated.
        glow.SetActive(false);
        var cellBuy = tile.AddComponent(new CellBuyManager { cell = cell, cellEffect = glow });
        tile.SetActive(false);
        return cellBuy;
    }

    private static void buildBox(SceneObject root)
    {
        var picture = root.CreateChild("boxPicture");
        picture.LocalPosition = new Vector3(boxPictureOffset, 0f);
        var sprite = picture.AddComponent(new WorldSprite());
        // The animator sits on the root but the picture is on a child, so the target must be
        // named. This keeps the root at the box's foot while the picture stands above it.
        root.AddComponent(new ClipAnimator { Target = sprite, Library = library(root.Runtime) });
        // The collider repeats the picture's offset, so its 1.1 height runs from 0.05 to 1.15
        // above the foot. Changing the offset moves picture and touch area together.
        root.AddComponent(new BoxCollider2D { Size = boxTouchSize, Offset = boxPictureOffset, Layer = BoardLayout.boardLayer });
        root.AddComponent(new CellBoxManager { boxSprite = sprite });
    }

    private static ClipLibrary? library(EngineRuntime runtime) =>
        runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + boxLibrary);
}
