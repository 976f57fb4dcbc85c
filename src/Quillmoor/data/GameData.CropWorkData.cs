using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Coin production of one cell.</summary>
    public sealed class CropWorkData
    {
        public CropWorkData(FARM_ID farmID, CROP_ID cropID)
        {
            this.farmID = farmID;
            isActiveCrop = true;
            updateCropData(cropID);
        }

        public FARM_ID farmID { get; set; }

        public CROP_ID cropID { get; set; }

        /// <summary>Seconds per payout.</summary>
        public float makeTime { get; set; }

        /// <summary>Seconds accumulated toward the next payout.</summary>
        public float nowTime { get; set; }

        /// <summary>Coins per payout before multipliers; 0 when the cell is empty.</summary>
        public BigInteger coinCount { get; set; }

        public bool isActiveCrop { get; set; }

        /// <summary>The level of the cell the crop stands on: its payouts are that many times the crop's.</summary>
        public int cellLevel { get; set; } = BASE_CELL_LEVEL;

        /// <summary>A new crop restarts the cycle; emptying the cell only stops the pay.</summary>
        public void updateCropData(CROP_ID cropID)
        {
            this.cropID = cropID;
            if (cropID != CROP_ID.empty && getInstance().cropDataDic.TryGetValue(cropID, out var crop))
            {
                nowTime = 0;
                makeTime = crop.coinTime;
                coinCount = crop.coinCount;
            }
            else
            {
                coinCount = BigInteger.Zero;
            }
        }
    }
}
