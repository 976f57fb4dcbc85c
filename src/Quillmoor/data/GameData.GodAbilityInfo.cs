namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>One crop-god ability of a farm, opened at a god level.</summary>
    public sealed class GodAbilityInfo(int openLevel, GOD_ABILITY godAbility, int conditionID, int conditionCount)
    {
        /// <summary>God level at which the ability opens.</summary>
        public int openLevel { get; set; } = openLevel;

        public GOD_ABILITY godAbility { get; set; } = godAbility;

        /// <summary>What the ability acts on (a farm, a level), by its kind.</summary>
        public int conditionID { get; set; } = conditionID;

        public int conditionCount { get; set; } = conditionCount;

        public bool isOn { get; set; }
    }
}
