using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Balance and lifetime count of one crop kind.</summary>
    public sealed class CropData(FARM_ID farmID, int level, float coinTime, BigInteger coinCount, BigInteger price)
    {
        public FARM_ID farmID { get; set; } = farmID;

        /// <summary>Level in the farm's chain, 1 to 30.</summary>
        public int level { get; set; } = level;

        /// <summary>Seconds between two payouts of a working crop.</summary>
        public float coinTime { get; set; } = coinTime;

        /// <summary>Coins per payout before multipliers.</summary>
        public BigInteger coinCount { get; set; } = coinCount;

        /// <summary>Crop-shop price before escalation.</summary>
        public BigInteger price { get; set; } = price;

        /// <summary>Crops of this kind ever created or merged.</summary>
        public int makeCount { get; set; }
    }
}
