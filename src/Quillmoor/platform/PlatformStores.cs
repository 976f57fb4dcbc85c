namespace Quillmoor.Platform;

/// <summary>What the host keeps for the game service: the player's profile, the achievements and the cloud slot.</summary>
public sealed record PlatformStores(ILocalProfile profile, IAchievementStore achievements, ICloudSlotStore cloudSlot)
{
    /// <summary>Stores that live as long as the process: a profile named "Player", no achievements, an empty slot.</summary>
    public static PlatformStores inMemory() => new(new MemoryProfile(MemoryProfile.defaultName), new MemoryAchievementStore(), new MemoryCloudSlot());
}
