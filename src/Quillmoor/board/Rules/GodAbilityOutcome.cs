using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>What applying a farm's god abilities did, for the interface and the board to stage.</summary>
/// <param name="applied">The abilities applied just now, in list order.</param>
/// <param name="isCoinRefunded">A farm build already paid for was opened by the god; its price went back to the purse.</param>
public sealed record GodAbilityOutcome(IReadOnlyList<GameData.GodAbilityInfo> applied, bool isCoinRefunded)
{
    public bool has(GameData.GOD_ABILITY godAbility) => applied.Any(ability => ability.godAbility == godAbility);
}
