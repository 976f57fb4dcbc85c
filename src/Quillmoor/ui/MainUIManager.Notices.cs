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
    }
}
