using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>State of one farm: its table columns and the player's progress on it.</summary>
    public sealed class FarmData(
        int sequence,
        FARM_UNLOCK_CONDITION unlockCondition,
        BigInteger price,
        int conditionID,
        int conditionCount,
        int maxLevel)
    {
        /// <summary>Highest crop level obtained; 0 while the farm is not opened.</summary>
        public int farmLevel { get; set; } = 1;

        /// <summary>1-based place of the farm in the order of play.</summary>
        public int sequence { get; set; } = sequence;

        public int cellCount { get; set; } = 4;

        public int maxLevel { get; set; } = maxLevel;

        public bool isNew { get; set; }

        public bool isNewNext { get; set; }

        /// <summary>Coins needed to open the farm.</summary>
        public BigInteger price { get; set; } = price;

        /// <summary>Coins gathered on the farm and not yet collected.</summary>
        public BigInteger coinGain { get; set; }

        public int gainCount { get; set; }

        public FARM_UNLOCK_CONDITION unlockCondition { get; set; } = unlockCondition;

        /// <summary>The farm (a <see cref="FARM_ID"/> value) whose level the condition watches.</summary>
        public int conditionID { get; set; } = conditionID;

        public int conditionCount { get; set; } = conditionCount;

        public int godLevel { get; set; }

        public MissionTruckData truckData { get; set; } = new();

        /// <summary>The farm has been opened.</summary>
        public bool isOpen => farmLevel > 0;
    }
}
