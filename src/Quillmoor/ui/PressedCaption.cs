using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;

namespace Quillmoor.UI;

/// <summary>A button's caption in two drawings: the plain one, and the pressed one shown while a finger holds the button.</summary>
public sealed class PressedCaption : Component
{
    public Button? button { get; set; }

    public SceneObject? caption { get; set; }

    public SceneObject? pressedCaption { get; set; }

    protected override void Update(float deltaSeconds)
    {
        bool isPressed = button?.IsPressed == true;
        caption?.SetActive(!isPressed);
        pressedCaption?.SetActive(isPressed);
    }
}
