/*
 * Assembles a test scene under two roots, a board and an interface root, and keeps its main
 * objects for the caller. build first registers the clip and template tables, since the crop's
 * builder loads its clip library from them. Then it lays the tiles, places the crop, and adds the
 * title and the button. A template that yields null does not stop the build: a tile is skipped,
 * the crop becomes a bare object without an animator, and button stays null. A click on the button
 * runs bounce on the crop.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Engine.Tweening;

namespace Quillmoor.Content;

/// <summary>
/// A small scene that proves the road from the scene to the window: a carrot board, a crop playing its clip,
/// a title in Latin and Hangul, and a button that bounces the crop and plays a sound.
/// </summary>
internal sealed class ProofScene
{
    public const string titleText = "Quillmoor 퀼무어";
    public const float bounceScale = 1.5f;
    public const float bounceSeconds = 0.2f;

    private ProofScene(SceneObject board, SceneObject crop, SceneObject title, SceneObject? button)
    {
        this.board = board;
        this.crop = crop;
        this.title = title;
        this.button = button;
    }

    public SceneObject board { get; }

    public SceneObject crop { get; }

    public SceneObject title { get; }

    public SceneObject? button { get; }

    public static ProofScene build(EngineRuntime runtime)
    {
        ProofClips.register(runtime);
        ProofTemplates.register(runtime);

        var board = runtime.CreateObject("board");
        for (int y = 0; y < ProofLayout.boardHeight; y++)
        {
            for (int x = 0; x < ProofLayout.boardWidth; x++)
            {
                var tile = ProofTemplates.instantiate(runtime, ProofTemplates.tilePrefab, board);
                if (tile != null)
                {
                    tile.Name = "tile_(" + x + "," + y + ")";
                    tile.LocalPosition = ProofLayout.cellPosition(x, y);
                }
            }
        }

        var crop = ProofTemplates.instantiate(runtime, ProofTemplates.cropPrefab, board) ?? runtime.CreateObject("crop", board);
        crop.Name = "crop_1";
        // Cell (1, 1) is at (1.67 - 2.5, 1.42 - 1.67) = (-0.83, -0.25), and the crop stands 0.2
        // higher, at y = -0.05.
        crop.LocalPosition = ProofLayout.cropPosition(1, 1);
        crop.GetComponent<ClipAnimator>()?.Play(ProofClips.cropIdle);

        var interfaceRoot = runtime.CreateObject("interface");
        var title = runtime.CreateObject("title", interfaceRoot);
        title.LocalPosition = new Vector3(ProofLayout.titlePosition, 0f);
        title.AddComponent(new Label { Text = titleText, FontSize = 56f, Color = new Rgba(255, 244, 214, 255) });

        var button = ProofTemplates.instantiate(runtime, ProofTemplates.buttonPrefab, interfaceRoot);
        if (button != null)
        {
            button.LocalPosition = new Vector3(ProofLayout.buttonPosition, 0f);
            var pressable = button.GetComponent<Button>();
            if (pressable != null)
            {
                pressable.OnClick = () => bounce(runtime, crop);
            }
        }

        return new ProofScene(board, crop, title, button);
    }

    private static void bounce(EngineRuntime runtime, SceneObject crop)
    {
        // A click during a running bounce must end the old tween and restore scale one first;
        // otherwise two tweens would drive the scale at once, and the new one would start from a
        // half-grown crop.
        runtime.Tweens.StopAll(crop, TweenProperty.Scale);
        crop.LocalScale = Vector3.One;
        // Growth takes 0.2 seconds and only its completion starts the shrink, so a full bounce
        // lasts about 0.4 seconds.
        runtime.Tweens.Scale(crop, new Vector3(bounceScale, bounceScale, 1f), bounceSeconds, Ease.EaseOut, onComplete: () =>
            runtime.Tweens.Scale(crop, Vector3.One, bounceSeconds, Ease.EaseIn));
    }
}
