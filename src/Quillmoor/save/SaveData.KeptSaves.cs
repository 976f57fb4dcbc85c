using Quillmoor.Engine.Hosting;

namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>
    /// The newest save an earlier run kept aside as unreadable that this build reads after all, or none. Earlier
    /// builds refused records the game itself had written; such a record is offered back once.
    /// </summary>
    public KeptText? findRestorableSave() =>
        _host?.RejectedTextKeeper?.KeptAside(SAVE_FILE_NAME).FirstOrDefault(kept => SavedRecordReader.read(kept.Text.Trim()).problem == null);

    /// <summary>
    /// Keeps the record as it stands in memory, whole, beside the save before a revive empties the farms, so that a
    /// player who regrets it can put it back by hand; answers where it went, or none when it could not be kept.
    /// </summary>
    public string? keepCopyBeforeRevive() => _host?.RejectedTextKeeper?.KeepCopy("save-before-revive", getSaveData());

    /// <summary>The player said no: it is not offered again, and it stays kept (and every older readable one with it).</summary>
    public void declineRestorableSave(KeptText offered)
    {
        if (_host?.RejectedTextKeeper is not { } keeper)
        {
            return;
        }

        foreach (var kept in keeper.KeptAside(SAVE_FILE_NAME).Where(kept => kept.KeptAtUtc <= offered.KeptAtUtc && SavedRecordReader.read(kept.Text.Trim()).problem == null))
        {
            keeper.MarkOffered(kept);
        }
    }

    /// <summary>
    /// Puts the kept save back as the stored record, keeping the one being played aside first; answers whether it
    /// was done. Nothing is written after it in this run, so the game must start again to play it.
    /// </summary>
    public bool restoreKeptSave(KeptText kept)
    {
        if (!replaceStoredRecord(kept.Text.Trim(), "save-before-restore"))
        {
            return false;
        }

        declineRestorableSave(kept);
        return true;
    }

    /// <summary>
    /// Puts a record brought from elsewhere (a cloud slot, the native layer) as the stored save: only one the game
    /// would load, and only once the record being played is kept aside. Answers why it was not done, or none; once
    /// done, nothing more is written in this run, so the next start loads exactly that record.
    /// </summary>
    public string? restoreSaveData(string data)
    {
        if (SaveTransfer.importProblem(data) is { } problem)
        {
            return problem;
        }

        return replaceStoredRecord(data, "save-before-load")
            ? null
            : "the save being played could not be kept aside, or the restored one could not be written";
    }
}
