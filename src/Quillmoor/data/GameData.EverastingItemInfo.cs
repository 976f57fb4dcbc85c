namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>One permanent item: owned-or-not (once) or counted.</summary>
    public sealed class EverastingItemInfo(EVERASTING_ITEM_ID itemID, bool isOnce)
    {
        public EVERASTING_ITEM_ID itemID { get; set; } = itemID;

        public bool isOnce { get; set; } = isOnce;

        /// <summary>A once item is owned.</summary>
        public bool isActive { get; set; }

        public int buyCount { get; set; }
    }
}
