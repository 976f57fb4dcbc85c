using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Crops pay nothing until the tutorial reaches the crop shop.</summary>
    public bool getIsCropWorkPaying() => playerInfo.tutorialDialogID >= TUTORIAL_DIALOG_ID.BUY_CROP;

    /// <summary>One payout of a working crop: fever ×5, then the coin item ×2, then the character's percent.</summary>
    public BigInteger getCropWorkCoin(BigInteger coinCount)
    {
        var amount = coinCount;
        if (buffListData.isOnBuff.TryGetValue(BUFF_ID.RAIN, out var rain) && rain.isOn)
        {
            amount *= 5;
        }

        if (everastingItemDic.TryGetValue(EVERASTING_ITEM_ID.COIN, out var coinItem) && coinItem.isActive)
        {
            amount *= 2;
        }

        if (charBuffDic.TryGetValue(CHAR_BUFF_ID.multiple_coin, out var multipleCoin) && multipleCoin.isOn)
        {
            amount = amount * (100 + multipleCoin.rate) / 100;
        }

        return amount;
    }

    /// <summary>Coins a second of every working crop on every farm, without any multiplier.</summary>
    public BigInteger getCoinPerSec()
    {
        var total = BigInteger.Zero;
        foreach (var farmWork in cropWorkDic.Values)
        {
            foreach (var work in farmWork.Values)
            {
                if (work.cropID == CROP_ID.empty || !cropDataDic.TryGetValue(work.cropID, out var crop))
                {
                    continue;
                }

                var hundredths = (int)(crop.coinTime * 100f);
                if (hundredths > 0)
                {
                    total += crop.coinCount * 100 / hundredths;
                }
            }
        }

        return total;
    }

    /// <summary>The crop the farmer's work makes on the farm: one level up per work upgrade bought.</summary>
    public CROP_ID getWorkCropID(FARM_ID farmID)
    {
        var item = EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT + (int)farmID;
        var upgrades = farmID is >= FARM_ID.carrot and <= FARM_ID.robot && everastingItemDic.TryGetValue(item, out var info)
            ? info.buyCount
            : 0;
        return getCropID(farmID, upgrades + 1);
    }

    /// <summary>Farm crops of levels 2 to farm level − 4, in level order.</summary>
    public List<CROP_ID> getCropShopList(FARM_ID farmID)
    {
        var maxLevel = getCropMaxLevel(farmID);
        var list = new List<CROP_ID>();
        foreach (var (cropID, crop) in cropDataDic)
        {
            if (crop.farmID != farmID || crop.level < 2)
            {
                continue;
            }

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
        shop.hiddenCropList.Clear();
    }

    /// <summary>Sets the range of the farm's next crop-upgrade countdown; the count itself is left alone.</summary>
    public void updateUpgradeCropNextCount(FARM_ID farmID)
    {
        var max = 25;
        var min = 15;
        if (charBuffDic.TryGetValue(CHAR_BUFF_ID.upgrade_crop, out var buff) && buff.isOn)
        {
            max = (int)((100 - buff.rate) / 100f * 25f);
            min = (int)((100 - buff.rate) / 100f * 15f);
        }

        if (!nextUpgradeCropDic.TryGetValue(farmID, out var info))
        {
            info = new NextUpgradeCropInfo();
            nextUpgradeCropDic[farmID] = info;
        }

        info.minCount = min;
        info.maxCount = max;
    }

    /// <summary>The pet drops a box when a draw in [0, range) is at most its work rate.</summary>
    public int getPetBoxRange()
    {
        var range = everastingItemDic.TryGetValue(EVERASTING_ITEM_ID.PET_BOX, out var item) && item.isActive ? 750 : 1000;
        if (charBuffDic.TryGetValue(CHAR_BUFF_ID.pet_box, out var buff) && buff.isOn)
        {
            range = (int)((100 - buff.rate) / 100f * range);
        }

        return range;
    }

    /// <summary>Coins the farm must bank before its truck of that level comes: base × 8^level.</summary>
    public BigInteger getTruckMissionNeedCoin(FARM_ID farmID, int level)
    {
        BigInteger baseCoin = farmID switch
        {
            FARM_ID.carrot => 50_000,
            FARM_ID.potato => 1_250_000,
            FARM_ID.fish => 25_000_000,
            FARM_ID.zombie => 425_000_000,
            FARM_ID.robot => 6_375_000_000,
            _ => 200_000,
        };
        return baseCoin * BigInteger.Pow(8, Math.Max(0, level));
    }

    /// <summary>Two hundred seconds of the whole game's current rate, whatever the farm and level.</summary>
    public BigInteger getTruckMissionRewardCoin(FARM_ID farmID, int level) => getCoinPerSec() * 200;

    /// <summary>Gems for the next purchase of a permanent item.</summary>
    public int getEverastingItemPrice(EVERASTING_ITEM_ID itemID, int buyCount)
    {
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
