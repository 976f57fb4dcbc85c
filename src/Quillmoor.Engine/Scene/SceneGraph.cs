using Quillmoor.Engine.Animation;

namespace Quillmoor.Engine.Scene;

/// <summary>
/// Every live object and component of one engine: the root objects in creation order, the components in
/// stepping order, and the objects waiting to be destroyed at the end of the frame.
/// </summary>
public sealed class SceneGraph
{
    private readonly EngineRuntime _runtime;
    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _behaviours = [];
    private readonly List<Animator> _animators = [];
    private readonly List<SceneObject> _destroyQueue = [];
    private long _serial;
    private bool _hasDestroyedComponents;

    internal SceneGraph(EngineRuntime runtime)
    {
        _runtime = runtime;
    }

    /// <summary>Objects without a parent, in the order they became roots (the drawing order of ties).</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>A new active object at the origin, under the parent or at the root.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(_runtime, name, NextSerial());
        created.Attach(parent is { IsDestroyed: true } ? null : parent);
        return created;
    }

    /// <summary>The first root, or the first object below one, with that name; none when absent.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            var found = root.Name == name ? root : FindBelow(root, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal long NextSerial() => ++_serial;

    internal void AddRoot(SceneObject node) => _roots.Add(node);

    internal void RemoveRoot(SceneObject node) => _roots.Remove(node);

    internal void Register(Component component)
    {
        if (component is Animator animator)
        {
            _animators.Add(animator);
        }
        else
        {
            _behaviours.Add(component);
        }
    }

    internal void QueueDestroy(SceneObject node) => _destroyQueue.Add(node);

    internal void StepBehaviours(float deltaSeconds)
    {
        // Components added during the step start next frame.
        int count = _behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var component = _behaviours[i];
            if (component.IsLive)
            {
                component.RunUpdate(deltaSeconds);
            }
        }
    }

    internal void StepAnimators(float deltaSeconds)
    {
        int count = _animators.Count;
        for (int i = 0; i < count; i++)
        {
            var animator = _animators[i];
            if (animator.IsLive)
            {
                animator.Advance(deltaSeconds);
            }
        }
    }

    /// <summary>Destroys the queued objects, including those queued by OnDestroy callbacks on the way.</summary>
    internal void FlushDestroyQueue()
    {
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            _destroyQueue[i].DestroyNow();
        }

        _destroyQueue.Clear();
        if (_hasDestroyedComponents)
        {
            _behaviours.RemoveAll(static c => c.IsDestroyed);
            _animators.RemoveAll(static c => c.IsDestroyed);
            _hasDestroyedComponents = false;
        }
    }

    internal void Forget(SceneObject node)
    {
        _hasDestroyedComponents = true;
        _runtime.ForgetOwner(node);
    }

    private static SceneObject? FindBelow(SceneObject node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name && !child.IsDestroyed)
            {
                return child;
            }

            var found = FindBelow(child, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
