using Quillmoor.Data;
using Quillmoor.Text;
using Quillmoor.Text.Tables;

namespace Quillmoor.Platform;

/// <summary>
/// The game's side of the game service: whether the player is signed in, the achievements it reports, and the copy
/// of the save to and from the cloud slot. A player who is not signed in plays on as usual; nothing is reported then.
/// </summary>
public sealed partial class GPGSManager
{
    private bool _isLoginGPGS;
    private bool _isTryLogin;

    private GPGSManager()
    {
    }

    public static GPGSManager getInstance() => GameContext.current.get(() => new GPGSManager());

    /// <summary>The service the manager talks to; none where the game runs without a scene.</summary>
    public GameServiceClient? client { get; set; }

    public bool isLoginGPGS => _isLoginGPGS;

    /// <summary>Prepares the service (saved games on) and makes it the game's; the sign-in comes later.</summary>
    public void tryLogin() => client?.activate();

    /// <summary>Starts a sign-in unless one is under way; there is no retry but the next trigger.</summary>
    public void tryGameServiceLogin()
    {
        if (_isTryLogin || client is not { } service)
        {
            return;
        }

        _isTryLogin = true;
        service.authenticate(isSuccess =>
        {
            _isLoginGPGS = isSuccess;
            if (isSuccess)
            {
                log("GPGS LOGIN SUCCESS");
                var playerInfo = GameData.getInstance().playerInfo;
                playerInfo.userName = service.localUserName;
                playerInfo.userID = service.localUserID;
            }
            else
            {
                log("GPGS LOGIN FAILED");
                ConnectManager.getInstance().showMessageBox(LanguageManager.getInstance().getText(GameServiceTextTable.signInFailed));
                _nextExecute = null;
            }

            _isTryLogin = false;
        });
    }

    /// <summary>Reports the achievement as done when signed in; the answer is not waited on, a failed one is reported again next time.</summary>
    public void setAchievement(string achievementID)
    {
        if (_isLoginGPGS)
        {
            client?.reportProgress(achievementID, 100d, _ => { });
        }
    }

    /// <summary>The service's achievements screen; the settings popup asks for it only when signed in.</summary>
    public void showAchievementUI() => client?.showAchievementsUI();

    private static void log(string line) => GameContext.current.host?.Log.Log(line);
}
