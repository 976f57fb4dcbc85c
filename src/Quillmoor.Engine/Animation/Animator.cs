using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Animation;

/// <summary>A component the engine advances in its clip phase, after the tweens, instead of in the component step.</summary>
public abstract class Animator : Component
{
    internal abstract void Advance(float deltaSeconds);
}
