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
    /// A restored record: it replaces the save (which then writes nothing more), and the only way on is the OK of the
    /// popup, which ends the game so the next start loads it. The back key closes the popup too, so however it closes
    /// the game ends: play on with writes stopped would be lost. A record the game could not load is refused and the
    /// player's own save is kept.
    /// </summary>
    public void loadCompleteData(string data)
    {
        _hideConnectPanel();
        var language = LanguageManager.getInstance();
        var main = GameData.getInstance().mainUI;
        if (SaveTransfer.importProblem(data) is { } problem)
        {
            Runtime.Log.Log("platform: the restored record was refused (" + problem + "); the save is kept");
            main?.showPopup(PopupManager.POPUP_TYPE.OK, "", language.getPopupMessage(LanguageManager.POPUP_MESSAGE_TYPE.LOAD_FAILED), null, false);
            return;
        }

        SaveData.getInstance().replaceSaveData(data);
        var popups = GameData.getInstance().popupUIList;
        int openBefore = popups.Count;
        main?.showPopup(
            PopupManager.POPUP_TYPE.OK,
            "",
            language.getPopupMessage(LanguageManager.POPUP_MESSAGE_TYPE.RESTORE_COMPLETE),
            _closeRestoreCompletePopup,
            true);
        if (popups.Count > openBefore && popups[^1] is PopupManager popup)
        {
            popup.Owner.AddComponent<ExitOnClose>();
        }
        else
        {
            // No popup to wait on: leave now rather than play on unsaved.
            _exitGame();
        }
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
