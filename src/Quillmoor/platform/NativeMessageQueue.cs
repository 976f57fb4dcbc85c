using Quillmoor.Engine.Scene;

namespace Quillmoor.Platform;

/// <summary>
/// The native layer's way back into the game. A message waits here until the next frame begins, so an answer never
/// runs inside the request that caused it; messages sent while others are delivered wait one more frame.
/// The component is made before the game's own, so deliveries come first in a frame.
/// </summary>
public sealed class NativeMessageQueue : Component
{
    private readonly Queue<(string objectName, string methodName, string argument)> _waiting = new();

    public int waitingCount => _waiting.Count;

    public void sendMessage(string objectName, string methodName, string argument) =>
        _waiting.Enqueue((objectName, methodName, argument));

    protected override void Update(float deltaSeconds)
    {
        for (int count = _waiting.Count; count > 0; count--)
        {
            var (objectName, methodName, argument) = _waiting.Dequeue();
            var target = Runtime.Scene.Find(objectName)?.GetComponent<NativeManager>();
            if (target == null || !target.receive(methodName, argument))
            {
                Runtime.Log.Log("platform: no receiver for the native message \"" + objectName + "." + methodName + "\"; dropped");
            }
        }
    }
}
