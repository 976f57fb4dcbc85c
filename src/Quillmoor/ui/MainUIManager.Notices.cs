using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI;

public sealed partial class MainUIManager
{
    public const string noticePopupPrefab = "noticePopupPrefab";

    private readonly Queue<string> _notices = new();
    private bool _isShowingNotice;
    private bool _isRestorableSaveOffered;

    /// <summary>
    /// Shows, one after another, what needed care at start: a save that could not be read (kept aside, where),
    /// what the host noticed (a preferences file moved aside or taken from its backup ...), and from then on every
    /// change in whether the game can save. A save kept aside by an earlier run is offered back after them.
    /// </summary>
    public void showStartupNotices()
    {
        var saveData = SaveData.getInstance();
        var language = LanguageManager.getInstance();
        if (saveData.loadProblem != null)
        {
            _notices.Enqueue(language.getUnreadableSaveText() + (saveData.keptAsidePath != null ? "\n" + saveData.keptAsidePath : ""));
        }

        if (language.fontNotice is { } fontNotice)
        {
            _notices.Enqueue(fontNotice);
        }

        foreach (var notice in GameContext.current.host?.StartupNotices ?? [])
        {
            _notices.Enqueue(language.getHostNoticeText(notice));
        }

        saveData.listenSaveNotices(notice => showNotice(language.getHostNoticeText(notice)));
        showNextNotice();
    }

    /// <summary>A notice over everything, the tutorial's dialog included; several wait their turn.</summary>
    public void showNotice(string text)
    {
        _notices.Enqueue(text);
        if (!_isShowingNotice)
        {
            showNextNotice();
        }
    }

    private void showNextNotice()
    {
        if (!_notices.TryDequeue(out string? notice))
        {
            _isShowingNotice = false;
            offerRestorableSave();
            return;
        }

        _isShowingNotice = true;
        var popup = _makePopup<PopupManager>(noticePopupPrefab);
        if (popup == null)
        {
            _isShowingNotice = false;
            return;
        }

        popup.initPopup(PopupManager.POPUP_TYPE.OK, "", notice, _ => showNextNotice(), true);
    }

    // A save an earlier run could not read, and this one can, is offered back once.
    private void offerRestorableSave()
    {
        var saveData = SaveData.getInstance();
        if (_isRestorableSaveOffered || saveData.findRestorableSave() is not { } kept)
        {
            return;
        }

        _isRestorableSaveOffered = true;
        var language = LanguageManager.getInstance();
        string when = kept.KeptAtUtc.ToLocalTime().ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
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
