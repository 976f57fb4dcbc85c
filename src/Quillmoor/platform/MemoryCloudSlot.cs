namespace Quillmoor.Platform;

/// <summary>Saved-game slots held in memory, as long as the store object lives.</summary>
public sealed class MemoryCloudSlot : ICloudSlotStore
{
    private readonly Dictionary<string, byte[]> _slots = new(StringComparer.Ordinal);

    /// <summary>When set, no slot can be opened (a folder that is missing).</summary>
    public bool isUnreachable { get; set; }

    /// <summary>When set, no commit is written (a disk that is full or only allows reading).</summary>
    public bool isFull { get; set; }

    public bool open(string slotName) => !isUnreachable;

    public bool commit(string slotName, byte[] data)
    {
        if (isUnreachable || isFull)
        {
            return false;
        }

        _slots[slotName] = [.. data];
        return true;
    }

    public byte[]? read(string slotName) => isUnreachable ? null : [.. _slots.GetValueOrDefault(slotName, [])];
}
