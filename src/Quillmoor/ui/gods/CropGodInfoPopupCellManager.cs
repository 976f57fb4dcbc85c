using System.Globalization;
using Quillmoor.Data;

namespace Quillmoor.UI;

/// <summary>One card of the crop god information popup; a locked card shows its opening level as a plain number.</summary>
public sealed class CropGodInfoPopupCellManager : GodAbilityCard
{
    public void initCropGodInfoPopupCell(int level, GameData.GOD_ABILITY godAbility, int conditionID, int conditionCount, bool isLock) =>
        showAbility(godAbility, conditionID, conditionCount, isLock, level.ToString(CultureInfo.InvariantCulture));
}
