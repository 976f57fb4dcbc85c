/*
 * Answers what the crop shop may offer, resets a farm's hidden shop and prices permanent items in
 * gems. The offer list is derived on each call from the crop table and the farm's highest level,
 * while the hidden shop's state lives in cropShopInfoDic. Both rely on initData having filled
 * those dictionaries.
 */
namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Farm crops of levels 2 to farm level − 4, in level order.</summary>
    public List<CROP_ID> getCropShopList(FARM_ID farmID)
    {
        // A farm the hub does not know yields 0, which makes the limit below negative and the list
        // empty.
        var maxLevel = getCropMaxLevel(farmID);
        var list = new List<CROP_ID>();
        foreach (var (cropID, crop) in cropDataDic)
        {
            if (crop.farmID != farmID || crop.level < 2)
            {
                continue;
            }

            // Stopping here is right only because a farm's crops come in ascending level. With
            // farm level 10 the limit is 7, so levels 2 to 6 are listed; at farm level 5 the limit
            // is 2 and the list is empty.
            if (crop.level >= maxLevel - 3)
            {
                break;
            }

            list.Add(cropID);
        }

        return list;
    }

    /// <summary>Closes the farm's hidden shop and starts its five-minute cool-down.</summary>
    public void initHiddenShop(FARM_ID farmID)
    {
        if (!cropShopInfoDic.TryGetValue(farmID, out var shop))
        {
            return;
        }

        shop.isShowHiddenShop = false;
        shop.isShopNextTime = true;
        shop.hiddenShopNextTime = 300f;
        shop.shopOpenCount = 0;
        // Empties the existing list instead of replacing it, so a holder of the same list sees it
        // cleared too.
        shop.hiddenCropList.Clear();
    }

    /// <summary>Gems for the next purchase of a permanent item.</summary>
    public int getEverastingItemPrice(EVERASTING_ITEM_ID itemID, int buyCount)
    {
        // The work upgrades are priced for counts 0 to 5 only: carrot runs from 10 to 60 gems and
        // robot from 90 to 165. A count outside the range fails the guard and falls through to 0.
        // The fixed prices ignore the count.
        var isInSteps = buyCount is >= 0 and <= 5;
        return itemID switch
        {
            EVERASTING_ITEM_ID.FEVER => 10,
            EVERASTING_ITEM_ID.COIN => 900,
            EVERASTING_ITEM_ID.PET_BOX => 500,
            EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT when isInSteps => 10 + 10 * buyCount,
            EVERASTING_ITEM_ID.UPGRADE_WORK_POTATO when isInSteps => 30 + 10 * buyCount,
            EVERASTING_ITEM_ID.UPGRADE_WORK_FISH when isInSteps => 50 + 10 * buyCount,
            EVERASTING_ITEM_ID.UPGRADE_WORK_ZOMBIE when isInSteps => 70 + 10 * buyCount,
            EVERASTING_ITEM_ID.UPGRADE_WORK_ROBOT when isInSteps => 90 + 15 * buyCount,
            _ => 0,
        };
    }
}
