using System.Globalization;
using Quillmoor.Data;

namespace Quillmoor.UI;

/// <summary>One crop-god ability card of the crop shop's god tab; a locked card reads "Lv. " and its opening level.</summary>
public sealed class CropShopGodCellManager : GodAbilityCard
{
    public void initCell(int level, GameData.GOD_ABILITY godAbility, int conditionID, int conditionCount, bool isLock) =>
        showAbility(godAbility, conditionID, conditionCount, isLock, "Lv. " + level.ToString(CultureInfo.InvariantCulture));
}
