using Quillmoor.Engine.Hosting;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    private readonly List<HostNotice> _pendingSaveNotices = [];
    private Action<HostNotice>? _saveNoticeListener;
    private bool _isSaveFailing;

    /// <summary>
    /// Hands the listener every change in whether the game can save: once when saves start failing, once when they
    /// work again. What happened before a listener came is handed over at once.
    /// </summary>
    public void listenSaveNotices(Action<HostNotice> listener)
    {
        _saveNoticeListener = listener;
        foreach (var notice in _pendingSaveNotices)
        {
            listener(notice);
        }

        _pendingSaveNotices.Clear();
    }

    // One word per streak: a failing disk is told once, and once more when it saves again.
    private void trackSaveHealth(bool isSaved)
    {
        if (isSaved == !_isSaveFailing)
        {
            return;
        }

        _isSaveFailing = !isSaved;
        var notice = isSaved
            ? new HostNotice(HostNoticeKind.SavedAgain)
            : _preferences.LastSaveFailure ?? new HostNotice(HostNoticeKind.SaveFailed);
        if (_saveNoticeListener is { } listener)
        {
            listener(notice);
        }
        else
        {
            _pendingSaveNotices.Add(notice);
        }
    }
}
