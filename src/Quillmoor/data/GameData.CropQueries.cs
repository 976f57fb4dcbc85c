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
}
