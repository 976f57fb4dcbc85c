using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Rendering;

/// <summary>A component that adds items to the render list while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    /// <summary>Adds this frame's items for the object's placement.</summary>
    internal abstract void Emit(in WorldTransform world, RenderListBuilder builder);
}
