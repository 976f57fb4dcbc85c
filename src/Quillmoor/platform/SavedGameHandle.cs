namespace Quillmoor.Platform;

/// <summary>A saved game the service has opened, which a commit or a read names.</summary>
public sealed record SavedGameHandle(string name);
