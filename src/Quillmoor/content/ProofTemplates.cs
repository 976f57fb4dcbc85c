/*
 * Registers three builder functions under bare names and creates objects from them through
 * instantiate, which puts the template prefix in front of the name. Each builder adds components
 * to the root it is given; positions and the button's click handler are left to the caller.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Content;

/// <summary>The proof scene's templates ("Prefabs/" + name) as builder functions.</summary>
internal static class ProofTemplates
{
    public const string tilePrefab = "tilePrefab";
    public const string cropPrefab = "cropPrefab";
    public const string buttonPrefab = "proofButtonPrefab";
    public const string buttonImage = "ui_popup_farm_button";
    public const string buttonSound = "sound_button";
    public const int boardLayer = 5;

    public static void register(EngineRuntime runtime)
    {
        runtime.Resources.RegisterTemplate(tilePrefab, buildTile);
        runtime.Resources.RegisterTemplate(cropPrefab, buildCrop);
        runtime.Resources.RegisterTemplate(buttonPrefab, buildButton);
    }

    public static SceneObject? instantiate(EngineRuntime runtime, string name, SceneObject? parent) =>
        runtime.Resources.Instantiate(ResourceStore.TemplatePrefix + name, parent);

    private static void buildTile(SceneObject root)
    {
        // Order -89 puts the tile behind the crop, which sorts at 0.
        root.AddComponent(new WorldSprite { ImageName = "tile_carrot", SortingOrder = -89 });
        // A square of 1.6 units in a cell step of 1.67 leaves 0.07 units between neighbouring
        // colliders, so they do not overlap.
        root.AddComponent(new BoxCollider2D { Size = new Vector2(1.6f, 1.6f), Layer = boardLayer });
    }

    private static void buildCrop(SceneObject root)
    {
        root.AddComponent(new WorldSprite { SortingOrder = 0 });
        var animator = root.AddComponent<ClipAnimator>();
        // The library must be registered before a crop is instantiated, as it is looked up here
        // and not in register.
        animator.Library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + ProofClips.cropLibrary);
    }

    private static void buildButton(SceneObject root)
    {
        root.AddComponent(new InterfaceSprite { ImageName = buttonImage, Depth = 10 });
        root.AddComponent(new Button { ClickSound = buttonSound });
    }
}
