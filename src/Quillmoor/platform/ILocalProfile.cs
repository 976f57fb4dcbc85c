namespace Quillmoor.Platform;

/// <summary>The player's account on this computer, which the game service signs in with; the host supplies it.</summary>
public interface ILocalProfile
{
    /// <summary>The account to sign in with, or none when sign-in is refused.</summary>
    PlayerAccount? signIn();
}
