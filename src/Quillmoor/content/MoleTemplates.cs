using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Content;

/// <summary>The fever mole ("feverMolePrefab"): its picture, its run clip and the box a tap finds it by.</summary>
internal static class MoleTemplates
{
    public const string moleLibrary = "FeverMoleAnimation";
    public const float secondsPerFrame = 0.1f;

    /// <summary>In front of the crops and the farmer it runs past, behind the coin bundle and the effects.</summary>
    public const int moleOrder = 12;

    public static readonly Vector2 touchSize = new(1.4f, 1.6f);

    public static void register(EngineRuntime runtime)
    {
        runtime.Resources.RegisterClipLibrary(new ClipLibrary(moleLibrary)
            .Add(FlipClip.FromArt(runtime.Art, FeverMoleManager.idleClip, secondsPerFrame, loop: true)));
        runtime.Resources.RegisterTemplate(MainGameManager.feverMolePrefab, buildMole);
    }

    private static void buildMole(SceneObject root)
    {
        root.AddComponent(new WorldSprite { SortingOrder = moleOrder, Enabled = false });
        var animator = root.AddComponent(new ClipAnimator
        {
            Library = root.Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + moleLibrary),
        });
        root.AddComponent(new BoxCollider2D { Size = touchSize, Layer = BoardLayout.boardLayer, Enabled = false });
        root.AddComponent(new FeverMoleManager { anim = animator });
    }
}
