using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI;

public sealed partial class MainUIManager
{
    /// <summary>
    /// Shows, one after another, what needed care at start: a save that could not be read (kept aside, where),
    /// and what the host noticed (a preferences file moved aside, a save that could not be written).
    /// </summary>
    public void showStartupNotices()
    {
        var notices = new Queue<string>();
        var saveData = SaveData.getInstance();
        if (saveData.loadProblem != null)
        {
            notices.Enqueue(LanguageManager.getInstance().getUnreadableSaveText()
                + (saveData.keptAsidePath != null ? "\n" + saveData.keptAsidePath : ""));
        }

        foreach (string notice in GameContext.current.host?.startupNotices ?? [])
        {
            notices.Enqueue(notice);
        }

        showNextNotice(notices);
    }

    private void showNextNotice(Queue<string> notices)
    {
        if (notices.TryDequeue(out string? notice))
        {
            showPopup(PopupManager.POPUP_TYPE.OK, "", notice, _ => showNextNotice(notices), true);
        }
        else
        {
            offerRestorableSave();
        }
    }

    // A save an earlier run could not read, and this one can, is offered back once.
    private void offerRestorableSave()
    {
        var saveData = SaveData.getInstance();
        if (saveData.findRestorableSave() is not { } kept)
        {
            return;
        }

        var language = LanguageManager.getInstance();
        string when = kept.keptAtUtc.ToLocalTime().ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        showPopup(PopupManager.POPUP_TYPE.YESNO, "", language.getRestorableSaveText() + "\n" + when, result =>
        {
            if (result != PopupManager.POPUP_RESULT.YES)
            {
                saveData.declineRestorableSave(kept);
            }
            else if (saveData.restoreKeptSave(kept))
            {
                GameContext.current.requestRestart();
            }
            else
            {
                showPopup(PopupManager.POPUP_TYPE.OK, "", language.getRestoreFailedText(), null, true);
            }
        }, true);
    }
}
