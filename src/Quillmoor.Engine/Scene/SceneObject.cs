using System.Numerics;

namespace Quillmoor.Engine.Scene;

/// <summary>
/// A node of the scene: a name, an active flag, a parent and children, a transform
/// (local position, local scale, local rotation in degrees about z, and an alpha that multiplies down the tree)
/// and its components.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private float _alpha = 1f;

    // The placement is worked out once and kept until this object or one above it changes. A stale object's
    // descendants are always stale too, so marking stops where it meets one.
    private WorldTransform _world;
    private bool _worldIsStale = true;

    internal SceneObject(EngineRuntime runtime, string name, long serial)
    {
        Runtime = runtime;
        Name = name;
        Serial = serial;
    }

    public EngineRuntime Runtime { get; }

    public string Name { get; set; }

    /// <summary>Creation serial: later objects have higher numbers.</summary>
    public long Serial { get; }

    /// <summary>The object's own flag; it is drawn and stepped only when it and every parent are active.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkWorldStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkWorldStale();
        }
    }

    /// <summary>Degrees, counter-clockwise, about z.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkWorldStale();
        }
    }

    /// <summary>Opacity of the object and everything under it, 0..1.</summary>
    public float Alpha
    {
        get => _alpha;
        set
        {
            _alpha = value;
            MarkWorldStale();
        }
    }

    /// <summary>Destroy was asked; the object goes at the end of the frame.</summary>
    public bool IsDestroyPending { get; private set; }

    /// <summary>The object was removed from the scene.</summary>
    public bool IsDestroyed { get; private set; }

    public bool ActiveInHierarchy
    {
        get
        {
            for (var node = this; node != null; node = node.Parent)
            {
                if (!node.ActiveSelf || node.IsDestroyed)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Active in the hierarchy and neither it nor a parent is waiting to be destroyed: its components step.</summary>
    public bool IsLive
    {
        get
        {
            for (var node = this; node != null; node = node.Parent)
            {
                if (!node.ActiveSelf || node.IsDestroyPending)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public WorldTransform World
    {
        get
        {
            if (_worldIsStale)
            {
                _world = (Parent?.World ?? WorldTransform.Identity).Child(_localPosition, _localScale, _localRotation, _alpha);
                _worldIsStale = false;
            }

            return _world;
        }
    }

    public Vector3 WorldPosition
    {
        get => World.Position;
        set => LocalPosition = Parent == null ? value : Parent.World.ToLocal(value);
    }

    public Vector3 WorldScale => World.Scale;

    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>
    /// Moves the object under another parent (none: a root). It keeps its local values, or with
    /// <paramref name="keepWorldPosition"/> its world position.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is { IsDestroyed: true })
        {
            Runtime.Log.Log("scene: \"" + Name + "\" cannot move under the destroyed object \"" + parent.Name + "\"");
            return;
        }

        for (var node = parent; node != null; node = node.Parent)
        {
            if (node == this)
            {
                Runtime.Log.Log("scene: \"" + Name + "\" cannot become a child of its own descendant \"" + parent!.Name + "\"");
                return;
            }
        }

        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Detach();
        Attach(parent);
        if (keepWorldPosition)
        {
            WorldPosition = worldPosition;
        }
    }

    /// <summary>A direct child by name, or a descendant by a path of names separated by '/'; none when absent.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            node = node.FindChild(part);
            if (node == null)
            {
                return null;
            }
        }

        return node;
    }

    public SceneObject CreateChild(string name) => Runtime.Scene.Create(name, this);

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.Attach(this, Runtime.Scene.NextSerial());
        if (IsDestroyed)
        {
            component.IsDestroyed = true;
            return component;
        }

        _components.Add(component);
        Runtime.Scene.Register(component);
        component.RunAwake();
        return component;
    }

    /// <summary>The first component of that type, or none.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of that type on this object or below it, depth first; none when absent.</summary>
    public T? GetComponentInChildren<T>()
        where T : class
    {
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Removes the object and its children at the end of this frame; their components get OnDestroy then.</summary>
    public void Destroy()
    {
        if (IsDestroyPending || IsDestroyed)
        {
            return;
        }

        IsDestroyPending = true;
        Runtime.Scene.QueueDestroy(this);
    }

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (int i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].DestroyNow();
        }

        foreach (var component in _components)
        {
            component.IsDestroyed = true;
            component.RunOnDestroy();
        }

        IsDestroyPending = true;
        IsDestroyed = true;
        Runtime.Scene.Forget(this);
        Detach();
        Parent = null;
        MarkWorldStale();
    }

    /// <summary>Puts a new or detached object under the parent, or at the root.</summary>
    internal void Attach(SceneObject? parent)
    {
        Parent = parent;
        MarkWorldStale();
        if (parent == null)
        {
            Runtime.Scene.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
        }
    }

    private void MarkWorldStale()
    {
        if (_worldIsStale)
        {
            return;
        }

        _worldIsStale = true;
        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].MarkWorldStale();
        }
    }

    private SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name && !child.IsDestroyed)
            {
                return child;
            }
        }

        return null;
    }

    private void Detach()
    {
        if (Parent == null)
        {
            Runtime.Scene.RemoveRoot(this);
        }
        else
        {
            Parent.RemoveChild(this);
        }
    }

    private void RemoveChild(SceneObject child)
    {
        // A parent being destroyed lets its children go from the last: each is found at once.
        int last = _children.Count - 1;
        if (last >= 0 && _children[last] == child)
        {
            _children.RemoveAt(last);
        }
        else
        {
            _children.Remove(child);
        }
    }
}
