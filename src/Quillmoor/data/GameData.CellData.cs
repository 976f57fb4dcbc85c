using Quillmoor.Engine.Scene;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>One cell of the board, reused when the farm changes, with the board's view of it.</summary>
    public sealed class CellData
    {
        public CellData()
        {
            initCellData();
        }

        /// <summary>A record that keeps the board's views of its cell: the tile, the work gauge and the level badge.</summary>
        public CellData(ICellView cell, IGuageView? guage, SceneObject? cropLevel)
            : this()
        {
            this.cell = cell;
            this.guage = guage;
            this.cropLevel = cropLevel;
        }

        public ICellView? cell { get; }

        public IGuageView? guage { get; }

        public SceneObject? cropLevel { get; }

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
