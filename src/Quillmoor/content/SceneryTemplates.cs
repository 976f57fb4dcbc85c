using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;

namespace Quillmoor.Content;

/// <summary>
/// The farm backdrop: its templates (the carrot sky's cloud and bird, one ambient effect object per effect with its
/// skeleton) and the scene objects of the background, the decorations and the effect panels.
/// Everything here draws at the background's sorting order, in front of the picture by hierarchy order and behind
/// the cells, so nothing of the backdrop ever covers the board.
/// </summary>
internal static class SceneryTemplates
{
    public const string decoLibrary = "DecoAnimation";
    public const float decoSecondsPerFrame = 0.1f;
    public const float bgEffectSecondsPerFrame = 0.3f;

    /// <summary>The top and bottom decorations sit on the view's edges (720 x 260 and 720 x 300 pictures).</summary>
    public static readonly Vector3 topDecoPosition = new(0f, 5.1f, 0f);
    public static readonly Vector3 bottomDecoPosition = new(0f, -4.9f, 0f);

    /// <summary>An effect object is scaled 3 under its panel; the panel brings its 6-unit square to the view's width, over the sky.</summary>
    public static readonly Vector3 effectPanelPosition = new(0f, 2f, 0f);
    public static readonly Vector3 effectPanelScale = new(0.4f, 0.4f, 1f);

    public const int sceneryOrder = (int)GameData.LAYER_ID.bg;

    public static void register(EngineRuntime runtime)
    {
        var resources = runtime.Resources;
        resources.RegisterClipLibrary(new ClipLibrary(decoLibrary)
            .Add(FlipClip.FromArt(runtime.Art, DecoManager.carrotBirdClip, decoSecondsPerFrame, loop: true)));
        resources.RegisterTemplate(DecoManager.decoCloudPrefab, root => root.AddComponent(new WorldSprite { SortingOrder = sceneryOrder }));
        resources.RegisterTemplate(DecoManager.decoBirdPrefab, buildDecoBird);
        foreach (var bgEffect in Enum.GetValues<BgEffectManager.BG_EFFECT>())
        {
            if (!BgEffectManager.hasBgEffectObject(bgEffect))
            {
                continue;
            }

            var skeleton = skeletonOf(runtime, bgEffect);
            resources.RegisterSkeleton(skeleton);
            resources.RegisterTemplate(BgEffectManager.getBgEffectPrefab(bgEffect), root => buildBgEffect(root, skeleton));
        }
    }

    /// <summary>The backdrop's objects, made in drawing order: the picture, the decorations, then the effects.</summary>
    public static (BgManager bg, DecoManager deco, BgEffectManager effects) build(EngineRuntime runtime)
    {
        var bg = runtime.CreateObject("farmBg").AddComponent<BgManager>();

        var decoObject = runtime.CreateObject("farmDeco");
        var deco = decoObject.AddComponent(new DecoManager
        {
            top = decoSprite(decoObject, "top", topDecoPosition),
            bottom = decoSprite(decoObject, "bottom", bottomDecoPosition),
        });

        var effectObject = runtime.CreateObject("farmBgEffect");
        var effects = effectObject.AddComponent(new BgEffectManager
        {
            carrotPanel = effectPanel(effectObject, "carrotPanel"),
            potatoPanel = effectPanel(effectObject, "potatoPanel"),
            fishPanel = effectPanel(effectObject, "fishPanel"),
            zombiePanel = effectPanel(effectObject, "zombiePanel"),
            robotPanel = effectPanel(effectObject, "robotPanel"),
        });
        return (bg, deco, effects);
    }

    private static SkeletonData skeletonOf(EngineRuntime runtime, BgEffectManager.BG_EFFECT bgEffect)
    {
        var skeleton = new SkeletonData(BgEffectManager.getBgEffectSkeleton(bgEffect));
        for (int variant = 1; variant <= BgEffectManager.getBgEffectCount(bgEffect); variant++)
        {
            string name = BgEffectManager.getBgEffectAniName(bgEffect, variant);
            int frames = runtime.Art.ClipFrameCount(name);
            if (frames > 0)
            {
                skeleton.Add(new SkeletonClip(name, frames * bgEffectSecondsPerFrame, frames));
            }
        }

        return skeleton;
    }

    private static void buildDecoBird(SceneObject root)
    {
        root.AddComponent(new WorldSprite { SortingOrder = sceneryOrder });
        root.AddComponent(new ClipAnimator
        {
            Library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + decoLibrary),
        });
    }

    private static void buildBgEffect(SceneObject root, SkeletonData skeleton)
    {
        root.AddComponent(new WorldSprite { SortingOrder = sceneryOrder });
        root.AddComponent(new SkeletonAnimation { Skeleton = skeleton });
        root.AddComponent<BgEffectObjectManager>();
    }

    private static WorldSprite decoSprite(SceneObject parent, string name, Vector3 position)
    {
        var made = parent.CreateChild(name);
        made.LocalPosition = position;
        return made.AddComponent(new WorldSprite { SortingOrder = sceneryOrder });
    }

    private static SceneObject effectPanel(SceneObject parent, string name)
    {
        var made = parent.CreateChild(name);
        made.LocalPosition = effectPanelPosition;
        made.LocalScale = effectPanelScale;
        return made;
    }
}
