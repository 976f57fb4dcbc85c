using System.Text;
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using Quillmoor.UI;

namespace Quillmoor.Platform;

/// <summary>
/// The copy of the save record to and from the cloud slot. The player confirms in the settings popup; the connect
/// panel blocks the game from then until the last answer, and a load asks once more once the slot is open.
/// </summary>
public sealed partial class GPGSManager
{
    /// <summary>The one slot of a player: it holds exactly the text of the stored save record.</summary>
    public const string saveFileName = "quillmoor_savedata";

    private NEXT_EXCUTE? _nextExecute;
    private SavedGameHandle? _metaData;

    /// <summary>What to do once the slot is open; none while idle.</summary>
    public NEXT_EXCUTE? nextExecute
    {
        get => _nextExecute;
        set => _nextExecute = value;
    }

    /// <summary>
    /// After the player said yes to saving or loading: a player not signed in is only signed in (and presses the
    /// button again); otherwise the panel goes up and the slot is opened.
    /// </summary>
    public void startSavedGame(NEXT_EXCUTE execute)
    {
        if (!_isLoginGPGS)
        {
            tryGameServiceLogin();
            return;
        }

        nextExecute = execute;
        GameData.getInstance().mainUI?.showConnectPanel();
        initSaveGame();
    }

    public void initSaveGame()
    {
        log("GPGS INIT SAVE");
        openSaveGame(saveFileName);
    }

    public void openSaveGame(string fileName)
    {
        log("GPGS OPEN SAVE");
        if (client is { } service)
        {
            service.openSavedGame(fileName, OnSavedGameOpened);
        }
        else
        {
            OnSavedGameOpened(false, null);
        }
    }

    public void OnSavedGameOpened(bool isSuccess, SavedGameHandle? game)
    {
        log("GPGS OPENED SAVE");
        if (!isSuccess || game == null)
        {
            GameData.getInstance().mainUI?.showPopup(PopupManager.POPUP_TYPE.OK, "", LanguageManager.getInstance().getText(GameServiceTextTable.slotOpenFailed), null, true);
            log("GPGS SAVE FAILED");
            _hideConnectPanel();
            return;
        }

        _metaData = game;
        var execute = nextExecute;
        if (execute == NEXT_EXCUTE.SAVE)
        {
            // The record as it is in memory, stamped as of the last flush.
            saveGame(SaveData.getInstance().getSaveData());
        }
        else if (execute == NEXT_EXCUTE.LOAD)
        {
            showRestorePopup();
        }

        log("GPGS SAVE SUCCESS");
        if (execute != NEXT_EXCUTE.SAVE)
        {
            _hideConnectPanel();
        }
    }

    /// <summary>Writes the text as the slot's whole content; the panel stays up until the answer.</summary>
    public void saveGame(string savedData)
    {
        if (client is { } service && _metaData is { } game)
        {
            service.commitUpdate(game, _stringToByte(savedData), OnSavedGameWritten);
        }
        else
        {
            OnSavedGameWritten(false, null);
        }
    }

    public void OnSavedGameWritten(bool isSuccess, SavedGameHandle? game)
    {
        var message = isSuccess ? LanguageManager.POPUP_MESSAGE_TYPE.SAVE_SUCCESS : LanguageManager.POPUP_MESSAGE_TYPE.SAVE_FAILED;
        ConnectManager.getInstance().showMessageBox(LanguageManager.getInstance().getPopupMessage(message));
        log(isSuccess ? "GPGS SAVE WRITTEN SUCCESS" : "GPGS SAVE WRITTEN FAILED");
        _hideConnectPanel();
    }

    /// <summary>The second question of a load, asked once the slot is open.</summary>
    public void showRestorePopup()
    {
        log("GPGS SAVE SHOW RESTORE POPUP");
        GameData.getInstance().mainUI?.showPopup(
            PopupManager.POPUP_TYPE.YESNO,
            "",
            LanguageManager.getInstance().getPopupMessage(LanguageManager.POPUP_MESSAGE_TYPE.RESTORE_DESCRIPTION),
            _closeResultDescriptionPopup,
            true);
    }

    /// <summary>A yes reads the slot behind the panel again, so nothing can be touched while the answer is awaited.</summary>
    public void _closeResultDescriptionPopup(PopupManager.POPUP_RESULT popupResult)
    {
        if (popupResult != PopupManager.POPUP_RESULT.YES)
        {
            _hideConnectPanel();
            return;
        }

        GameData.getInstance().mainUI?.showConnectPanel();
        loadGameData();
    }

    public void loadGameData()
    {
        if (client is { } service && _metaData is { } game)
        {
            service.readBinaryData(game, OnSavedGameDataRead);
        }
        else
        {
            OnSavedGameDataRead(false, []);
        }
    }

    /// <summary>
    /// The slot's text replaces the stored save only when the game would load it, with the played record kept aside
    /// first; a slot that could not be read, was never written or holds anything else is a failed load, and the
    /// player's own save stays as it was.
    /// </summary>
    public void OnSavedGameDataRead(bool isSuccess, byte[] data)
    {
        string? problem = !isSuccess ? "the slot could not be read"
            : data.Length == 0 ? "the slot has never been written"
            : SaveData.getInstance().restoreSaveData(_byteToString(data));
        if (problem == null)
        {
            RestoreCompletePopup.show(_closeRestoreCompletePopup);
        }
        else
        {
            log("GPGS LOAD FAILED (" + problem + "); the save is kept");
            GameData.getInstance().mainUI?.showPopup(PopupManager.POPUP_TYPE.OK, "", LanguageManager.getInstance().getPopupMessage(LanguageManager.POPUP_MESSAGE_TYPE.LOAD_FAILED), null, true);
        }

        _hideConnectPanel();
    }

    public void _closeRestoreCompletePopup(PopupManager.POPUP_RESULT popupResult) => _exitGame();

    public void _exitGame() => GameContext.current.requestQuit();

    public void _hideConnectPanel()
    {
        GameData.getInstance().mainUI?.hideConnectPanel();
        nextExecute = null;
    }

    private static byte[] _stringToByte(string str) => Encoding.UTF8.GetBytes(str);

    // A sync tool may end the file with a line break; the record itself never holds white space.
    private static string _byteToString(byte[] strByte) => Encoding.UTF8.GetString(strByte).Trim();
}
