using Quillmoor.Engine.Scene;

namespace Quillmoor.Platform;

/// <summary>
/// The native layer's way back into the game, and the game service's. A message or an answer waits for the frame
/// after the one it was sent in and is delivered as that frame begins, before the game's own components step (this
/// one is made first): an answer never runs inside the request that caused it, nor later in the same frame.
/// </summary>
public sealed class NativeMessageQueue : Component
{
    private readonly Queue<(long sentInFrame, Action deliver)> _waiting = new();

    public int waitingCount => _waiting.Count;

    public void sendMessage(string objectName, string methodName, string argument) =>
        post(() => deliver(objectName, methodName, argument));

    /// <summary>An answer of a platform service, run on the game's thread in the next frame.</summary>
    public void post(Action answer) => _waiting.Enqueue((Runtime.Time.FrameCount, answer));

    protected override void Update(float deltaSeconds)
    {
        long frame = Runtime.Time.FrameCount;
        while (_waiting.TryPeek(out var next) && next.sentInFrame < frame)
        {
            _waiting.Dequeue();
            next.deliver();
        }
    }

    private void deliver(string objectName, string methodName, string argument)
    {
        var target = Runtime.Scene.Find(objectName)?.GetComponent<NativeManager>();
        if (target == null || !target.receive(methodName, argument))
        {
            Runtime.Log.Log("platform: no receiver for the native message \"" + objectName + "." + methodName + "\"; dropped");
        }
    }
}
