using Quillmoor.Platform;

namespace Quillmoor.Desktop.Platform;

/// <summary>The game service's sign-in on a computer: the account of whoever runs the program, which always signs in.</summary>
public sealed class DesktopProfile(string? userName) : ILocalProfile
{
    public const string FallbackName = "Player";

    /// <summary>The profile of the system user running the program.</summary>
    public static DesktopProfile ForThisUser() => new(Environment.UserName);

    public string Name { get; } = string.IsNullOrWhiteSpace(userName) ? FallbackName : userName.Trim();

    public PlayerAccount? signIn() => new(Name, "local-" + Name);
}
