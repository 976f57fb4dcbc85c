namespace Quillmoor.Platform;

/// <summary>A local profile held in memory: it signs in under its name unless told to refuse.</summary>
public sealed class MemoryProfile(string name) : ILocalProfile
{
    public const string defaultName = "Player";

    /// <summary>When set, sign-in is refused (as a service that cannot be reached).</summary>
    public bool isRefusing { get; set; }

    public PlayerAccount? signIn() => isRefusing ? null : new PlayerAccount(name, "local-" + name);
}
