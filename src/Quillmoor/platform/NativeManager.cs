using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.UI;

namespace Quillmoor.Platform;

/// <summary>
/// Where the native layer's answers land: each message is a method of this component taking one text, sent to the
/// object named <see cref="objectName"/> and delivered on the main thread between the game's own steps.
/// </summary>
public sealed class NativeManager : Component
{
    /// <summary>The address the native layer sends to.</summary>
    public const string objectName = "NativeManager";

    /// <summary>Message kinds the native layer words itself (4 and 5 are reserved).</summary>
    public enum TRANSLATE_MESSAGE_TYPE
    {
        NETWORK_ERROR = 0,
        EXIT_USER = 1,
        DISCONNECT = 2,
        INPUT_ERROR = 3,
        SAVE_COMPLETE = 6,
        SAVE_FAILED = 7,
        EMPTY_DATA = 8,
        LOAD_FAILED = 9,
    }

    /// <summary>"True" in any letter case is true; every other text is false.</summary>
    public static bool parseBool(string text) => string.Equals(text, bool.TrueString, StringComparison.OrdinalIgnoreCase);

    public void startGame(string uuid) => GameData.getInstance().uuid = uuid;

    public void completeRewardVideo(string result) => GameData.getInstance().completeVideo(parseBool(result));

    public void isLoadedRewardVideo(string isLoaded) => GameData.getInstance().completeLoadVideo(parseBool(isLoaded));

    public void hideConnectPanel(string connectData) => _hideConnectPanel();

    public void showCompleteSaveData(string data) => _hideConnectPanel();

    /// <summary>
    /// A restored record: it replaces the save (which then writes nothing more) once the record being played is kept
    /// aside, and the only way on is the popup that ends the game, so the next start loads it. A record the game could
    /// not load is refused and the player's own save is kept.
    /// </summary>
    public void loadCompleteData(string data)
    {
        _hideConnectPanel();
        if (SaveData.getInstance().restoreSaveData(data) is { } problem)
        {
            Runtime.Log.Log("platform: the restored record was refused (" + problem + "); the save is kept");
            GameData.getInstance().mainUI?.showPopup(PopupManager.POPUP_TYPE.OK, "", LanguageManager.getInstance().getPopupMessage(LanguageManager.POPUP_MESSAGE_TYPE.LOAD_FAILED), null, false);
            return;
        }

        RestoreCompletePopup.show(_closeRestoreCompletePopup);
    }

    /// <summary>Hands a message to its method; false when no method has that name.</summary>
    internal bool receive(string methodName, string argument)
    {
        Action<string>? method = methodName switch
        {
            nameof(startGame) => startGame,
            nameof(completeRewardVideo) => completeRewardVideo,
            nameof(isLoadedRewardVideo) => isLoadedRewardVideo,
            nameof(hideConnectPanel) => hideConnectPanel,
            nameof(showCompleteSaveData) => showCompleteSaveData,
            nameof(loadCompleteData) => loadCompleteData,
            _ => null,
        };
        method?.Invoke(argument);
        return method != null;
    }

    private static void _hideConnectPanel() => GameData.getInstance().mainUI?.hideConnectPanel();

    private void _closeRestoreCompletePopup(PopupManager.POPUP_RESULT popupResult) => _exitGame();

    private static void _exitGame() => GameContext.current.requestQuit();
}
