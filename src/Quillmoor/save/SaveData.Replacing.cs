namespace Quillmoor.Save;

public sealed partial class SaveData
{
    /// <summary>
    /// Puts a checked text in place of the stored record, keeping the record being played (with what it has not
    /// flushed yet) aside under <paramref name="keptName"/> first; answers whether it was done. Nothing is written
    /// after it in this run, so the game must start again to play it.
    /// </summary>
    public bool replaceStoredRecord(string text, string keptName)
    {
        if (_host?.RejectedTextKeeper is not { } keeper || _isWriteStopped || keeper.KeepCopy(keptName, getSaveData()) == null)
        {
            return false;
        }

        string? previous = _preferences.GetString(SAVE_FILE_NAME);
        _preferences.SetString(SAVE_FILE_NAME, text);
        if (!_preferences.Save())
        {
            _preferences.SetString(SAVE_FILE_NAME, previous ?? "");
            return false;
        }

        _isWriteStopped = true;
        return true;
    }
}
