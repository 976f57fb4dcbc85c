using Quillmoor.Data;

namespace Quillmoor.UI;

/// <summary>What the desktop's keys and pages ask of the main screen.</summary>
public sealed partial class MainUIManager
{
    /// <summary>A yes-or-no question on the notices' layer, over every page (the desktop's pages among them).</summary>
    public void showQuestion(string question, Action<PopupManager.POPUP_RESULT> completeClosePopup) =>
        _makePopup<PopupManager>(noticePopupPrefab)?.initPopup(PopupManager.POPUP_TYPE.YESNO, "", question, completeClosePopup, true);

    /// <summary>Goes to the farm at that place in the farm order (1 to 5) when it is bought and not on screen; as its arrow would, under the same locks.</summary>
    public void selectBoughtFarm(int sequence)
    {
        if (sequence < 1 || sequence > LAST_FARM_SEQUENCE || _isLockButton(true))
        {
            return;
        }

        var farmID = GameData.getInstance().getFarmID(sequence);
        if (farmID != GameData.getInstance().playerInfo.farmID && _isBoughtFarm(farmID))
        {
            _updateNextFarm(farmID);
        }
    }
}
