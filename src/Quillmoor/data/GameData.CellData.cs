namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>
    /// One cell of the board, reused when the farm changes. The board adds its view references
    /// (cell, gauge, level badge) in its own file of this partial class.
    /// </summary>
    public sealed partial class CellData
    {
        public CellData()
        {
            initCellData();
        }

        public CROP_ID cropID { get; set; }

        public GIFT_ID giftID { get; set; }

        /// <summary>Reasons why the cell is busy, without duplicates.</summary>
        public List<CELL_LOCK_TYPE> lockList { get; set; } = [];

        /// <summary>The cell is bought.</summary>
        public bool isActive { get; set; }

        public int level { get; set; }

        public void initCellData()
        {
            cropID = CROP_ID.empty;
            giftID = GIFT_ID.empty;
            lockList = [];
            isActive = false;
            level = 1;
        }

        public void setLock(CELL_LOCK_TYPE lockType)
        {
            if (!lockList.Contains(lockType))
            {
                lockList.Add(lockType);
            }
        }

        public bool getLock() => lockList.Count > 0;

        /// <summary>Busy for a reason other than <paramref name="lockType"/>.</summary>
        public bool getLock(CELL_LOCK_TYPE lockType) => lockList.Exists(held => held != lockType);

        public void removeLock(CELL_LOCK_TYPE lockType) => lockList.Remove(lockType);
    }
}
