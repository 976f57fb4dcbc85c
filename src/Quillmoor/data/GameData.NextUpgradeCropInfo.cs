namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Countdown of one farm to its next crop-upgrade gauge.</summary>
    public sealed class NextUpgradeCropInfo
    {
        private int _nextCount;

        /// <summary>
        /// Crops still to be made by work before the next gauge upgrades a crop. Every work crop counts it down, also
        /// on farms too young for the upgrade, so it stops at 0: due, however many crops followed.
        /// </summary>
        public int nextCount
        {
            get => _nextCount;
            set => _nextCount = Math.Max(0, value);
        }

        public int minCount { get; set; }

        /// <summary>Upper bound of the draw, never drawn itself.</summary>
        public int maxCount { get; set; }

        public void updateCount() => nextCount = getInstance().random.Next(minCount, Math.Max(minCount, maxCount));
    }
}
