namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>The farm at that place in the order of play; <c>carrot</c> when none is.</summary>
    public FARM_ID getFarmID(int sequence)
    {
        foreach (var (farmID, farm) in farmDataDic)
        {
            if (farm.sequence == sequence)
            {
                return farmID;
            }
        }

        return FARM_ID.carrot;
    }

    /// <summary>The farm is offered: the farm its condition watches has reached the condition's level.</summary>
    public bool getIsShowFarm(FARM_ID farmID) =>
        farmDataDic.TryGetValue(farmID, out var farm)
        && farm.unlockCondition == FARM_UNLOCK_CONDITION.farmLevel
        && farmDataDic.TryGetValue((FARM_ID)farm.conditionID, out var watched)
        && watched.farmLevel >= farm.conditionCount;

    /// <summary>Opened cells that go with a farm level.</summary>
    public int getFarmCell(int farmLevel) => Math.Min(MAX_CELL, farmLevel * 2 + 2);
}
