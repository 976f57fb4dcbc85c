using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.UI;

namespace Quillmoor.Content;

/// <summary>The few shapes every interface template is made of: sprites, labels and buttons under a parent.</summary>
internal static class InterfaceParts
{
    public const string clickSound = "sound_button";

    /// <summary>Dark brown text on the popups' cream paper.</summary>
    public static readonly Rgba inkOnPaper = new(92, 58, 30, 255);

    public static InterfaceSprite sprite(SceneObject parent, string name, string? image, Vector2 position, Vector2 size, int depth)
    {
        var made = parent.CreateChild(name);
        made.LocalPosition = new Vector3(position, 0f);
        return made.AddComponent(new InterfaceSprite { ImageName = image, Size = size, Depth = depth });
    }

    public static Label label(SceneObject parent, string name, Vector2 position, float fontSize, int depth)
    {
        var made = parent.CreateChild(name);
        made.LocalPosition = new Vector3(position, 0f);
        return made.AddComponent(new Label { FontSize = fontSize, SortingOrder = depth });
    }

    /// <summary>Dark text on a popup's paper, broken into lines inside the width.</summary>
    public static Label paperText(SceneObject parent, string name, Vector2 position, float fontSize, float width, int depth)
    {
        var text = label(parent, name, position, fontSize, depth);
        text.Color = inkOnPaper;
        text.BoxSize = new Vector2(width, 0f);
        text.Wrap = true;
        return text;
    }

    /// <summary>Fixed words in the player's language, in <paramref name="colour"/>.</summary>
    public static Label caption(SceneObject parent, string name, Vector2 position, float fontSize, int depth, Text.LocalizedText words, Rgba colour)
    {
        var text = label(parent, name, position, fontSize, depth);
        text.Color = colour;
        text.Owner.AddComponent(new WordedCaption { words = words });
        return text;
    }

    public static Button button(SceneObject parent, string name, string image, Vector2 position, Vector2 size, int depth, Action onClick)
    {
        var face = sprite(parent, name, image, position, size, depth);
        return face.Owner.AddComponent(new Button { OnClick = onClick, ClickSound = clickSound, Depth = depth });
    }

    /// <summary>A button whose face greys out while it is locked.</summary>
    public static Button lockableButton(SceneObject parent, string name, string image, Vector2 position, Vector2 size, int depth, Action onClick)
    {
        var made = button(parent, name, image, position, size, depth, onClick);
        made.Owner.AddComponent(new ButtonOffSprite { onImage = image, offImage = image + "_off" });
        return made;
    }

    /// <summary>A full-screen dimmer that keeps touches from the screen under a popup.</summary>
    public static void blocker(SceneObject parent, int depth)
    {
        var dim = sprite(parent, "dim", "ui_popup_dim", Vector2.Zero, MainLayout.screenSize, depth);
        dim.Owner.AddComponent(new InterfaceHitArea { Size = MainLayout.screenSize, Depth = depth });
    }
}
