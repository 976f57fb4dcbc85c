using Quillmoor.Engine.Scene;
using Quillmoor.Platform;

namespace Quillmoor.Scenery;

/// <summary>On the interface root: while the game is open the screen is not to dim or lock by itself.</summary>
public sealed class CanvasManager : Component
{
    protected override void Awake() => ConnectManager.getInstance().screenSleep?.setNeverSleep(true);
}
