/*
 * Builds a message box under a given scene object in one static call and returns its component.
 * The blocker and frame share the base depth, the text and button stand one above it, and the
 * button's caption two above. Closing is inherited: the OK button calls onSelectClose, which
 * unlists the box and destroys its root.
 */
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.Platform;

/// <summary>The desktop's native message box: a text and an OK over everything; it answers nothing.</summary>
public sealed class MessageModal : OverlayPopup
{
    public const string frameImage = "ui_popup_bg_small";

    public const string okImage = "ui_popup_button_ok";

    public Label? messageLabel { get; private set; }

    public static MessageModal show(SceneObject parent, string message)
    {
        var root = parent.CreateChild("messageBox");
        InterfaceParts.blocker(root, NativeOverlay.depth);
        var frame = InterfaceParts.sprite(root, "frame", frameImage, System.Numerics.Vector2.Zero, NativeOverlay.messageFrameSize, NativeOverlay.depth).Owner;
        // Goes on the root, not the frame, because closing destroys the component's owner and the
        // blocker must go with it.
        var modal = root.AddComponent<MessageModal>();
        modal.messageLabel = InterfaceParts.label(frame, "message", NativeOverlay.messageText, NativeOverlay.messageFont, NativeOverlay.partDepth);
        modal.messageLabel.BoxSize = NativeOverlay.messageTextBox;
        modal.messageLabel.Color = new Engine.Rendering.Rgba(70, 50, 30, 255);
        modal.messageLabel.Text = message;
        var ok = InterfaceParts.button(frame, "okButton", okImage, NativeOverlay.messageOk, NativeOverlay.messageOkSize, NativeOverlay.partDepth, modal.onSelectClose);
        // The caption is a picture whose name ends in the country code, so each code needs its own
        // image.
        InterfaceParts.sprite(ok.Owner, "okText", "ui_text_ok_" + LanguageManager.getInstance().getCountryCode(), System.Numerics.Vector2.Zero, NativeOverlay.messageOkCaption, NativeOverlay.captionDepth);
        NativeOverlay.list(modal);
        return modal;
    }
}
