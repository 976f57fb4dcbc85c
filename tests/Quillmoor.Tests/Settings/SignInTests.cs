using Quillmoor.Platform;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Settings;

public class SignInTests
{
    /// <summary>A profile that counts the sign-ins asked of it.</summary>
    private sealed class CountingProfile : ILocalProfile
    {
        public int Asked { get; private set; }

        public PlayerAccount? signIn()
        {
            Asked++;
            return new PlayerAccount("kim", "local-kim");
        }
    }

    [Fact]
    public void The_title_signs_in_once_on_a_later_frame_and_a_request_while_one_is_under_way_starts_none()
    {
        var profile = new CountingProfile();
        var prepared = BoardGame.StartPrepared(stores: PlatformStores.inMemory() with { profile = profile });
        int before = profile.Asked;
        var game = prepared.Restart();
        Assert.Equal(before + 1, profile.Asked);
        Assert.Equal(("kim", "local-kim"), (game.Hub.playerInfo.userName, game.Hub.playerInfo.userID));

        // Two requests in one frame, as two presses could not make: the answer comes in the next frame.
        var manager = GPGSManager.getInstance();
        manager.tryGameServiceLogin();
        manager.tryGameServiceLogin();
        Assert.Equal(before + 2, profile.Asked);
        game.Host.Frame();
        manager.tryGameServiceLogin();
        Assert.Equal(before + 3, profile.Asked);
        Assert.True(manager.isLoginGPGS);
    }
}
