namespace Quillmoor.Engine.Scene;

/// <summary>
/// What each object owns of a service's pending work (calls, tweens), so that cancelling or destroying one object
/// touches only its own entries instead of scanning every pending one.
/// </summary>
internal sealed class OwnerIndex<T>
    where T : class
{
    private readonly Dictionary<SceneObject, List<T>> _byOwner = [];

    // Some emptied lists are kept for the next owners: objects come and go every frame.
    private const int SpareLists = 256;

    private readonly Stack<List<T>> _spare = new();

    public void Add(SceneObject owner, T entry)
    {
        if (!_byOwner.TryGetValue(owner, out var entries))
        {
            entries = _spare.Count > 0 ? _spare.Pop() : [];
            _byOwner[owner] = entries;
        }

        entries.Add(entry);
    }

    /// <summary>Takes one entry out; answers whether the owner had it.</summary>
    public bool Remove(SceneObject owner, T entry)
    {
        if (!_byOwner.TryGetValue(owner, out var entries) || !entries.Remove(entry))
        {
            return false;
        }

        if (entries.Count == 0)
        {
            Release(owner, entries);
        }

        return true;
    }

    /// <summary>The owner's entries in the order they were added; empty when it has none. Do not change the index while walking it.</summary>
    public IReadOnlyList<T> Of(SceneObject owner) => _byOwner.TryGetValue(owner, out var entries) ? entries : [];

    /// <summary>Takes out the owner's entries that match, handing each to <paramref name="taken"/> (in the order they were added); answers how many.</summary>
    public int RemoveWhere<TState>(SceneObject owner, TState state, Func<T, TState, bool> match, Action<T> taken)
    {
        if (!_byOwner.TryGetValue(owner, out var entries))
        {
            return 0;
        }

        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (match(entry, state))
            {
                taken(entry);
            }
            else
            {
                entries[kept++] = entry;
            }
        }

        int removed = entries.Count - kept;
        entries.RemoveRange(kept, removed);
        if (entries.Count == 0)
        {
            Release(owner, entries);
        }

        return removed;
    }

    private void Release(SceneObject owner, List<T> entries)
    {
        _byOwner.Remove(owner);
        if (_spare.Count < SpareLists)
        {
            entries.Clear();
            _spare.Push(entries);
        }
    }
}
