using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Platform;

/// <summary>Ends the game when the object it sits on goes, whichever way it was closed.</summary>
public sealed class ExitOnClose : Component
{
    protected override void OnDestroy() => GameContext.current.requestQuit();
}
