using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Platform;

/// <summary>The real game in the headless host, seen from its native bridge.</summary>
internal static class PlatformGame
{
    public static DesktopNativeLayer Native(this BoardGame game) => game.Game.nativeLayer;

    public static NativeMessageQueue Messages(this BoardGame game) =>
        game.Runtime.Scene.Find(NativeManager.objectName)!.GetComponent<NativeMessageQueue>()!;

    /// <summary>What the native layer would send, delivered in the next frame.</summary>
    public static BoardGame Send(this BoardGame game, string methodName, string argument)
    {
        game.Messages().sendMessage(NativeManager.objectName, methodName, argument);
        game.Host.Frame();
        return game;
    }

    /// <summary>Taps the sponsor card's corner button; the frame after the click delivers the answer.</summary>
    public static BoardGame CloseSponsorCard(this BoardGame game) => game.Tap(NativeOverlay.sponsorClose);

    public static BoardGame TapMessageOk(this BoardGame game) => game.Tap(NativeOverlay.messageOk);

    /// <summary>The texts of the message boxes on screen, oldest first.</summary>
    public static string[] MessageBoxes(this BoardGame game) =>
        [.. game.Hub.popupUIList.OfType<MessageModal>().Select(modal => modal.messageLabel!.Text)];
}
