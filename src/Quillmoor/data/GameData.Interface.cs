using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>
    /// Instantiates "Prefabs/" + <paramref name="prefabName"/> under <paramref name="parent"/> at its origin, scale 1;
    /// none when the template is missing (the engine logs the miss).
    /// </summary>
    public SceneObject? getPrefab(string prefabName, SceneObject parent)
    {
        var made = parent.Runtime.Resources.Instantiate(Engine.Resources.ResourceStore.TemplatePrefix + prefabName, parent);
        if (made != null)
        {
            made.LocalPosition = System.Numerics.Vector3.Zero;
            made.LocalScale = System.Numerics.Vector3.One;
        }

        return made;
    }

    /// <summary>
    /// Switches the button's press feedback, click sound and clicks off (or on) and shows its off sprite (or its own)
    /// when it has a <see cref="ButtonOffSprite"/>.
    /// </summary>
    public static void setLockButton(Button? button, bool isLock)
    {
        if (button == null)
        {
            return;
        }

        button.Locked = isLock;
        if (button.IsAttached && button.Owner.GetComponent<ButtonOffSprite>() is { } offSprite
            && button.Owner.GetComponent<InterfaceSprite>() is { } sprite)
        {
            sprite.ImageName = isLock ? offSprite.offImage : offSprite.onImage;
        }
    }
}
