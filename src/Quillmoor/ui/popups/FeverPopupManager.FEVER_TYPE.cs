namespace Quillmoor.UI;

public sealed partial class FeverPopupManager
{
    /// <summary>What a fever would raise; the board only ever offers coins.</summary>
    public enum FEVER_TYPE
    {
        UP_COIN = 0,
        UP_WORK = 1,
    }
}
