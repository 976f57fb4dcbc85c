namespace Quillmoor.Engine.Scene;

/// <summary>
/// A behaviour attached to a scene object. Stepped once a frame in creation order while enabled and
/// while its object is active in the hierarchy.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException("The component is not attached to an object yet.");

    public bool Enabled { get; set; } = true;

    /// <summary>Whether the component was added to an object.</summary>
    public bool IsAttached => _owner != null;

    /// <summary>The engine of the owner.</summary>
    public EngineRuntime Runtime => Owner.Runtime;

    /// <summary>Creation serial: the stepping order.</summary>
    internal long Serial { get; private set; }

    internal bool IsDestroyed { get; set; }

    /// <summary>Whether this frame's step runs: enabled, and the object live (active, not waiting to be destroyed).</summary>
    public bool IsLive => Enabled && !IsDestroyed && _owner is { IsLive: true };

    internal void Attach(SceneObject owner, long serial)
    {
        _owner = owner;
        Serial = serial;
    }

    internal void RunAwake() => Awake();

    internal void RunUpdate(float deltaSeconds) => Update(deltaSeconds);

    internal void RunOnDestroy() => OnDestroy();

    /// <summary>Runs once when the component is added to its object.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>One frame of game time.</summary>
    protected virtual void Update(float deltaSeconds)
    {
    }

    /// <summary>Runs once when the object (or the component with it) is destroyed at the end of the frame.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs <paramref name="action"/> once after <paramref name="delaySeconds"/> of game time, under a name that can be cancelled.</summary>
    public void Invoke(string name, float delaySeconds, Action action) => Runtime.Timers.Invoke(Owner, name, delaySeconds, action);

    public void CancelInvoke(string name) => Runtime.Timers.CancelInvoke(Owner, name);

    public void CancelInvoke() => Runtime.Timers.CancelInvoke(Owner);

    public bool IsInvoking(string name) => Runtime.Timers.IsInvoking(Owner, name);
}
