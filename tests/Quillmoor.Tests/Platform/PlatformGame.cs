using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Platform;

/// <summary>The real game in the headless host, seen from its native bridge.</summary>
internal static class PlatformGame
{
    public static DesktopNativeLayer native(this BoardGame game) => game.game.nativeLayer;

    public static NativeMessageQueue messages(this BoardGame game) =>
        game.runtime.Scene.Find(NativeManager.objectName)!.GetComponent<NativeMessageQueue>()!;

    /// <summary>What the native layer would send, delivered in the next frame.</summary>
    public static BoardGame send(this BoardGame game, string methodName, string argument)
    {
        game.messages().sendMessage(NativeManager.objectName, methodName, argument);
        game.host.Frame();
        return game;
    }

    /// <summary>Taps the sponsor card's corner button; the frame after the click delivers the answer.</summary>
    public static BoardGame closeSponsorCard(this BoardGame game) => game.tap(NativeOverlay.sponsorClose);

    public static BoardGame tapMessageOk(this BoardGame game) => game.tap(NativeOverlay.messageOk);

    /// <summary>The texts of the message boxes on screen, oldest first.</summary>
    public static string[] messageBoxes(this BoardGame game) =>
        [.. game.hub.popupUIList.OfType<MessageModal>().Select(modal => modal.messageLabel!.Text)];
}
