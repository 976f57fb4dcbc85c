using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Platform;

/// <summary>
/// The game service as this program has it: sign-in with the player's local profile, achievements kept apart from the
/// save, and saved games in the cloud slot, all in the host's stores. Each request does its work at once and answers
/// through the message queue in the next frame, as a service over the network would. Its own screens, the
/// achievements list and the unlock toast, are drawn over the game.
/// </summary>
public sealed class GameServiceClient
{
    private readonly NativeMessageQueue _answers;
    private readonly SceneObject _overlayRoot;
    private readonly AchievementToast _toast;
    private PlayerAccount? _user;

    public GameServiceClient(PlatformStores stores, NativeMessageQueue answers, SceneObject overlayRoot)
    {
        this.stores = stores;
        _answers = answers;
        _overlayRoot = overlayRoot;
        _toast = AchievementToast.build(overlayRoot);
    }

    public PlatformStores stores { get; }

    /// <summary>Configured with saved games, initialized and made the game's service; no sign-in before this.</summary>
    public bool isActive { get; private set; }

    public AchievementToast toast => _toast;

    /// <summary>The signed-in account's name, or empty before a sign-in.</summary>
    public string localUserName => _user?.name ?? "";

    public string localUserID => _user?.id ?? "";

    public void activate() => isActive = true;

    /// <summary>Signs the local user in; answers whether it worked.</summary>
    public void authenticate(Action<bool> complete)
    {
        var account = isActive ? stores.profile.signIn() : null;
        _answers.post(() =>
        {
            _user = account ?? _user;
            complete(account != null);
        });
    }

    /// <summary>
    /// Reports progress of an achievement; at 100 it is unlocked and kept, and a first unlock is told by the toast.
    /// Answers whether the report was taken (never for a player not signed in, nor an identifier the game does not know).
    /// </summary>
    public void reportProgress(string achievementID, double progress, Action<bool> complete)
    {
        bool isTaken = _user != null && GPGSIds.all.Contains(achievementID);
        bool isFirst = false;
        if (isTaken && progress >= 100d && !stores.achievements.unlocked().ContainsKey(achievementID))
        {
            isTaken = stores.achievements.unlock(achievementID, now());
            isFirst = isTaken;
        }

        _answers.post(() =>
        {
            if (isFirst)
            {
                _toast.tell(achievementID);
            }

            complete(isTaken);
        });
    }

    /// <summary>Opens the achievements screen for the signed-in player.</summary>
    public void showAchievementsUI()
    {
        if (_user != null)
        {
            AchievementScreen.show(_overlayRoot, stores.achievements.unlocked());
        }
    }

    /// <summary>
    /// Opens the saved game of that name. The local slot has a single version, so there is no conflict for the
    /// service to settle; answers whether it is open, with the handle a commit or a read names.
    /// </summary>
    public void openSavedGame(string name, Action<bool, SavedGameHandle?> complete)
    {
        bool isOpen = _user != null && stores.cloudSlot.open(name);
        _answers.post(() => complete(isOpen, isOpen ? new SavedGameHandle(name) : null));
    }

    /// <summary>Writes the bytes as the saved game's whole content; answers whether they were written.</summary>
    public void commitUpdate(SavedGameHandle game, byte[] data, Action<bool, SavedGameHandle> complete)
    {
        bool isWritten = stores.cloudSlot.commit(game.name, data);
        _answers.post(() => complete(isWritten, game));
    }

    /// <summary>Reads the saved game's bytes; answers whether it could, with the bytes (none for a slot never written).</summary>
    public void readBinaryData(SavedGameHandle game, Action<bool, byte[]> complete)
    {
        var data = stores.cloudSlot.read(game.name);
        _answers.post(() => complete(data != null, data ?? []));
    }

    private static DateTime now() => GameContext.current.host?.Clock.LocalNow ?? DateTime.Now;
}
