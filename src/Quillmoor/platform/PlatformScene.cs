using Quillmoor.Engine;

namespace Quillmoor.Platform;

/// <summary>
/// Puts the native bridge in the scene: the object the native layer addresses, its message queue, and the desktop's
/// native layer behind <see cref="ConnectManager"/>. Built before the rest of the scene, so answers are delivered
/// first in a frame.
/// </summary>
internal static class PlatformScene
{
    public static DesktopNativeLayer build(EngineRuntime runtime, IDesktopServices? services, IScreenCapture? screenCapture, IScreenSleep? screenSleep)
    {
        var native = runtime.CreateObject(NativeManager.objectName);
        native.AddComponent<NativeManager>();
        var messages = native.AddComponent<NativeMessageQueue>();
        var connect = ConnectManager.getInstance();
        var layer = new DesktopNativeLayer(runtime.CreateObject("nativeLayer"), messages, connect);
        connect.nativeLayer = layer;
        connect.desktopServices = services;
        connect.screenCapture = screenCapture;
        connect.screenSleep = screenSleep;
        return layer;
    }
}
