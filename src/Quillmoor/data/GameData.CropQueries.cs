namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>The crop of that farm and level; <c>empty</c> for level 0, <c>carrot</c> for a level the chain lacks.</summary>
    public CROP_ID getCropID(FARM_ID farmID, int level)
    {
        if (level == 0)
        {
            return CROP_ID.empty;
        }

        foreach (var (cropID, crop) in cropDataDic)
        {
            if (crop.farmID == farmID && crop.level == level)
            {
                return cropID;
            }
        }

        return CROP_ID.carrot;
    }

    /// <summary>The crop's level in the farm's chain, 0 when the crop is not of that farm.</summary>
    public int getCropLevel(FARM_ID farmID, CROP_ID cropID) =>
        cropDataDic.TryGetValue(cropID, out var crop) && crop.farmID == farmID ? crop.level : 0;

    /// <summary>Highest crop level obtained on the farm.</summary>
    public int getCropMaxLevel(FARM_ID farmID) => farmDataDic.TryGetValue(farmID, out var farm) ? farm.farmLevel : 0;

    public CROP_ID getCropGod(FARM_ID farmID) =>
        farmID is >= FARM_ID.potato and <= FARM_ID.robot ? (CROP_ID)(26 * ((int)farmID + 1)) : CROP_ID.carrotgod;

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

    public bool getIsActiveBuff() => buffListData.isOnBuff.Values.Any(buff => buff.isOn);

    /// <summary>
    /// Gives the cell its production record, or changes the record it has. Called whenever a cell's crop
    /// changes and when the registry is rebuilt from the save.
    /// </summary>
    public void setCropWork(FARM_ID farmID, int index, CROP_ID cropID)
    {
        if (!cropWorkDic.TryGetValue(farmID, out var farmWork))
        {
            farmWork = [];
            cropWorkDic[farmID] = farmWork;
        }

        if (farmWork.TryGetValue(index, out var work))
        {
            work.updateCropData(cropID);
        }
        else
        {
            farmWork[index] = new CropWorkData(farmID, cropID);
        }
    }
}
