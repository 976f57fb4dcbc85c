using Quillmoor.Engine.Scene;

namespace Quillmoor.Scenery;

/// <summary>Marks a pooled object as in use (shown) or free (hidden).</summary>
public sealed class MemoryPoolObject : Component
{
    private bool _isActiveObj;

    public bool isActiveObj => _isActiveObj;

    public void setIsActiveObj(bool isActive)
    {
        Owner.SetActive(isActive);
        _isActiveObj = isActive;
    }
}
