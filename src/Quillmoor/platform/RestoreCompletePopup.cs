using Quillmoor.Data;
using Quillmoor.Text;
using Quillmoor.UI;

namespace Quillmoor.Platform;

/// <summary>
/// The word that a restored record is in place. The save then writes nothing more, so however the popup closes (its
/// OK, or the back key) the game ends and the next start loads the record: playing on would be lost. With no popup to
/// wait on, the game ends at once.
/// </summary>
internal static class RestoreCompletePopup
{
    public static void show(Action<PopupManager.POPUP_RESULT> closeRestoreCompletePopup)
    {
        var gameData = GameData.getInstance();
        var popups = gameData.popupUIList;
        int openBefore = popups.Count;
        gameData.mainUI?.showPopup(
            PopupManager.POPUP_TYPE.OK,
            "",
            LanguageManager.getInstance().getPopupMessage(LanguageManager.POPUP_MESSAGE_TYPE.RESTORE_COMPLETE),
            closeRestoreCompletePopup,
            true);
        if (popups.Count > openBefore && popups[^1] is PopupManager popup)
        {
            popup.Owner.AddComponent<ExitOnClose>();
        }
        else
        {
            GameContext.current.requestQuit();
        }
    }
}
