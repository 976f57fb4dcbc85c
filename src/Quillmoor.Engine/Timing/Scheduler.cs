using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Timing;

/// <summary>
/// Delayed calls on the engine clock: named invocations an owner can cancel, and plain waits.
/// A call fires once, in the first frame whose time is at or past its due time; calls due in the same
/// frame fire in due order, then in the order they were scheduled. A call scheduled while the timers run
/// fires no earlier than the next frame. Calls of a destroyed owner are dropped.
/// </summary>
public sealed class Scheduler
{
    // Frame times are sums of floats: a call due at 0.1 s must not slip a frame on rounding.
    private const double Tolerance = 1e-6;

    private readonly EngineTime _time;
    private readonly List<ScheduledCall> _pending = [];
    private readonly List<ScheduledCall> _due = [];

    // The calls of each owner still waiting in the pending list and not cancelled.
    private readonly OwnerIndex<ScheduledCall> _byOwner = new();
    private long _sequence;

    internal Scheduler(EngineTime time)
    {
        _time = time;
    }

    public int PendingCount => _pending.Count;

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delaySeconds"/>, under a name the owner can cancel.</summary>
    public void Invoke(SceneObject owner, string name, float delaySeconds, Action action) => Add(owner, name, delaySeconds, action);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delaySeconds"/> of game time; dropped if the owner (when given) is destroyed first.</summary>
    public void Wait(float delaySeconds, Action action, SceneObject? owner = null) => Add(owner, null, delaySeconds, action);

    /// <summary>Cancels every pending call of the owner with that name.</summary>
    public void CancelInvoke(SceneObject owner, string name) =>
        _byOwner.RemoveWhere(owner, name, static (call, wanted) => call.Name == wanted, static call => call.Cancelled = true);

    /// <summary>Cancels every pending call of the owner, named or not.</summary>
    public void CancelInvoke(SceneObject owner) =>
        _byOwner.RemoveWhere(owner, 0, static (_, _) => true, static call => call.Cancelled = true);

    public bool IsInvoking(SceneObject owner, string name)
    {
        var calls = _byOwner.Of(owner);
        for (int i = 0; i < calls.Count; i++)
        {
            if (calls[i].Name == name)
            {
                return true;
            }
        }

        return false;
    }

    internal void Step()
    {
        double now = _time.TimeSinceStart + Tolerance;
        _due.Clear();
        int kept = 0;
        for (int i = 0; i < _pending.Count; i++)
        {
            var call = _pending[i];
            if (call.Cancelled)
            {
                continue;
            }

            if (call.DueTime <= now)
            {
                // Out of the index as out of the pending list: a call about to fire is no longer invoking.
                if (call.Owner != null)
                {
                    _byOwner.Remove(call.Owner, call);
                }

                _due.Add(call);
            }
            else
            {
                _pending[kept++] = call;
            }
        }

        _pending.RemoveRange(kept, _pending.Count - kept);
        if (_due.Count > 1)
        {
            _due.Sort(static (a, b) => a.DueTime != b.DueTime ? a.DueTime.CompareTo(b.DueTime) : a.Sequence.CompareTo(b.Sequence));
        }

        foreach (var call in _due)
        {
            // A call fired earlier in this frame may cancel a later one or destroy its owner.
            if (!call.Cancelled && call.Owner is not { IsDestroyed: true })
            {
                call.Cancelled = true;
                call.Action();
            }
        }

        _due.Clear();
    }

    internal void Forget(SceneObject owner) => CancelInvoke(owner);

    private void Add(SceneObject? owner, string? name, float delaySeconds, Action action)
    {
        if (owner is { IsDestroyed: true })
        {
            return;
        }

        var call = new ScheduledCall
        {
            Owner = owner,
            Name = name,
            DueTime = _time.TimeSinceStart + (float.IsFinite(delaySeconds) ? Math.Max(0f, delaySeconds) : 0f),
            Sequence = ++_sequence,
            Action = action,
        };
        _pending.Add(call);
        if (owner != null)
        {
            _byOwner.Add(owner, call);
        }
    }
}
