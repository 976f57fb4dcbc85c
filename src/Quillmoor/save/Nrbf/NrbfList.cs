using System.Collections;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// A list of enumeration values that keeps the class library list's capacity and "_version" counter,
/// so that writing it gives the same "_items", "_size" and "_version" as serializing that list.
/// </summary>
public sealed class NrbfList<T> : IReadOnlyList<T>
    where T : struct, Enum
{
    private T[] _items = [];

    /// <summary>The modification counter written as "_version": every add and every clear raises it.</summary>
    public int version { get; private set; }

    /// <summary>The length of "_items": 0, then 4, doubling when full.</summary>
    public int capacity => _items.Length;

    public int Count { get; private set; }

    public T this[int index] => (uint)index < (uint)Count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The identity of the items array: lists that never held an item share one, as the library's lists do.</summary>
    internal object itemsIdentity => _items;

    public void Add(T item)
    {
        version = unchecked(version + 1);
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length == 0 ? 4 : 2 * _items.Length);
        }

        _items[Count++] = item;
    }

    public void Clear()
    {
        version = unchecked(version + 1);
        Array.Clear(_items);
        Count = 0;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < Count; i++)
        {
            yield return _items[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The list a stream describes: its capacity, its first <paramref name="items"/> and its counter.</summary>
    internal static NrbfList<T> restore(T[] items, int count, int version) => new() { _items = items, Count = count, version = version };
}
