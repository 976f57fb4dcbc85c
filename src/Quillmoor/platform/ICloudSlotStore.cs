namespace Quillmoor.Platform;

/// <summary>
/// The game service's saved-games storage: slots by name, each holding the bytes last committed to it. The host
/// supplies it; on the desktop it is a folder the player may sync between computers.
/// </summary>
public interface ICloudSlotStore
{
    /// <summary>Whether the slot can be reached now; false for storage that is missing or cannot be made.</summary>
    bool open(string slotName);

    /// <summary>Replaces the slot's bytes whole, or leaves the old ones when it cannot; answers whether it was written.</summary>
    bool commit(string slotName, byte[] data);

    /// <summary>The slot's bytes (none at all for a slot never written), or none when it could not be read.</summary>
    byte[]? read(string slotName);
}
