namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Countdown of one farm to its next crop-upgrade gauge.</summary>
    public sealed class NextUpgradeCropInfo
    {
        /// <summary>Crops still to be made by work before the next gauge upgrades a crop.</summary>
        public int nextCount { get; set; }

        public int minCount { get; set; }

        /// <summary>Upper bound of the draw, never drawn itself.</summary>
        public int maxCount { get; set; }

        public void updateCount() => nextCount = getInstance().random.Next(minCount, Math.Max(minCount, maxCount));
    }
}
