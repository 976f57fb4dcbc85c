using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Scene;
using Quillmoor.UI;
using Quillmoor.UI.Desktop;
using static Quillmoor.Content.DesktopLayout;
using static Quillmoor.Content.InterfaceParts;

namespace Quillmoor.Content;

/// <summary>The desktop's part of the scene: its pages, the keyboard's marker over the interface, and the keeper of backups and played time.</summary>
internal static class DesktopScene
{
    public const string focusCornerImage = "ui_key_focus_corner";
    public const string heldCornerImage = "ui_key_held_corner";

    public static (KeyFocusManager keys, DesktopPlayKeeper keeper) build(EngineRuntime runtime, MainUIManager mainUI)
    {
        DesktopTemplates.register(runtime);
        var root = mainUI.Owner;
        var keys = root.CreateChild("keyFocus").AddComponent(new KeyFocusManager
        {
            heldRing = ring(root, "heldRing", heldCornerImage),
            marker = ring(root, "keyMarker", focusCornerImage),
        });
        var keeper = runtime.CreateObject("desktopKeeper").AddComponent<DesktopPlayKeeper>();
        return (keys, keeper);
    }

    // The corner picture is the top left one; the others are it turned.
    private static FocusRing ring(SceneObject root, string name, string image)
    {
        var made = root.CreateChild(name).AddComponent<FocusRing>();
        for (int i = 0; i < made.corners.Length; i++)
        {
            var corner = sprite(made.Owner, "corner" + i, image, Vector2.Zero, cornerSize, markerDepth);
            corner.Owner.LocalRotation = i switch { 1 => -90f, 2 => 90f, 3 => 180f, _ => 0f };
            made.corners[i] = corner.Owner;
        }

        made.Owner.SetActive(false);
        return made;
    }
}
