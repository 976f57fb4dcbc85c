namespace Quillmoor.Platform;

/// <summary>One kept copy of the save record: a name that tells it from the others and when it was kept (UTC).</summary>
public sealed record SaveBackup(string name, DateTime keptAtUtc);
