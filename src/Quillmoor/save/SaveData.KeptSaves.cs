using Quillmoor.Engine.Hosting;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>
    /// The newest save an earlier run kept aside as unreadable that this build reads after all, or none. Earlier
    /// builds refused records the game itself had written; such a record is offered back once.
    /// </summary>
    public KeptText? findRestorableSave() =>
        _host?.rejectedTextKeeper?.keptAside(SAVE_FILE_NAME).FirstOrDefault(kept => SavedRecordReader.read(kept.text.Trim()).problem == null);

    /// <summary>
    /// Keeps the record as it stands in memory, whole, beside the save before a revive empties the farms, so that a
    /// player who regrets it can put it back by hand; answers where it went, or none when it could not be kept.
    /// </summary>
    public string? keepCopyBeforeRevive() => _host?.rejectedTextKeeper?.keepCopy("save-before-revive", getSaveData());

    /// <summary>The player said no: it is not offered again, and it stays kept (and every older readable one with it).</summary>
    public void declineRestorableSave(KeptText offered)
    {
        if (_host?.rejectedTextKeeper is not { } keeper)
        {
            return;
        }

        foreach (var kept in keeper.keptAside(SAVE_FILE_NAME).Where(kept => kept.keptAtUtc <= offered.keptAtUtc && SavedRecordReader.read(kept.text.Trim()).problem == null))
        {
            keeper.markOffered(kept);
        }
    }

    /// <summary>
    /// Puts the kept save back as the stored record, keeping the one being played aside first; answers whether it
    /// was done. Nothing is written after it in this run, so the game must start again to play it.
    /// </summary>
    public bool restoreKeptSave(KeptText kept)
    {
        if (_host?.rejectedTextKeeper is not { } keeper || _isWriteStopped || keeper.keepCopy("save-before-restore", getSaveData()) == null)
        {
            return false;
        }

        string? previous = _preferences.GetString(SAVE_FILE_NAME);
        _preferences.SetString(SAVE_FILE_NAME, kept.text.Trim());
        if (!_preferences.Save())
        {
            _preferences.SetString(SAVE_FILE_NAME, previous ?? "");
            return false;
        }

        _isWriteStopped = true;
        declineRestorableSave(kept);
        return true;
    }
}
