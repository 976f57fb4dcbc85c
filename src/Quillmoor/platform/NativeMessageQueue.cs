using Quillmoor.Engine.Scene;

namespace Quillmoor.Platform;

/// <summary>
/// The native layer's way back into the game. A message waits for the frame after the one it was sent in and is
/// delivered as that frame begins, before the game's own components step (this one is made first): an answer never
/// runs inside the request that caused it, nor later in the same frame.
/// </summary>
public sealed class NativeMessageQueue : Component
{
    private readonly Queue<(long sentInFrame, string objectName, string methodName, string argument)> _waiting = new();

    public int waitingCount => _waiting.Count;

    public void sendMessage(string objectName, string methodName, string argument) =>
        _waiting.Enqueue((Runtime.Time.FrameCount, objectName, methodName, argument));

    protected override void Update(float deltaSeconds)
    {
        long frame = Runtime.Time.FrameCount;
        while (_waiting.TryPeek(out var next) && next.sentInFrame < frame)
        {
            _waiting.Dequeue();
            var target = Runtime.Scene.Find(next.objectName)?.GetComponent<NativeManager>();
            if (target == null || !target.receive(next.methodName, next.argument))
            {
                Runtime.Log.Log("platform: no receiver for the native message \"" + next.objectName + "." + next.methodName + "\"; dropped");
            }
        }
    }
}
