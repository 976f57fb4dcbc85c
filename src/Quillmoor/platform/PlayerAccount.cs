namespace Quillmoor.Platform;

/// <summary>Who is signed in to the game service: the account's name and its id.</summary>
public sealed record PlayerAccount(string name, string id);
