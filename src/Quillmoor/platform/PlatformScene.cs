using Quillmoor.Engine;

namespace Quillmoor.Platform;

/// <summary>
/// Puts the native bridge in the scene: the object the native layer addresses, its message queue, the desktop's
/// native layer behind <see cref="ConnectManager"/> and the game service behind <see cref="GPGSManager"/>. Built
/// before the rest of the scene, so answers are delivered first in a frame.
/// </summary>
internal static class PlatformScene
{
    public static DesktopNativeLayer build(EngineRuntime runtime, IDesktopServices? services, IScreenCapture? screenCapture, IScreenSleep? screenSleep, PlatformStores stores)
    {
        var native = runtime.CreateObject(NativeManager.objectName);
        native.AddComponent<NativeManager>();
        var messages = native.AddComponent<NativeMessageQueue>();
        var connect = ConnectManager.getInstance();
        var overlayRoot = runtime.CreateObject("nativeLayer");
        var layer = new DesktopNativeLayer(overlayRoot, messages, connect);
        connect.nativeLayer = layer;
        connect.desktopServices = services;
        connect.screenCapture = screenCapture;
        connect.screenSleep = screenSleep;
        var client = new GameServiceClient(stores, messages, overlayRoot);
        GPGSManager.getInstance().client = client;
        connect.toast = client.toast;
        return layer;
    }
}
