using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Crops pay nothing until the tutorial reaches the crop shop.</summary>
    public bool getIsCropWorkPaying() => playerInfo.tutorialDialogID >= TUTORIAL_DIALOG_ID.BUY_CROP;

    /// <summary>
    /// One payout of a working crop: fever ×5, then the coin item ×2, then the character's percent, then 20 % more
    /// for each revive done, then the cell's level as a factor. Each percent truncates.
    /// </summary>
    public BigInteger getCropWorkCoin(BigInteger coinCount, int cellLevel = BASE_CELL_LEVEL)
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

        if (playerInfo.reviveCount > 0)
        {
            amount = amount * getRevivePercent() / 100;
        }

        return cellLevel > BASE_CELL_LEVEL ? amount * cellLevel : amount;
    }

    /// <summary>Coins a second of every working crop on every farm, without any multiplier.</summary>
    public BigInteger getCoinPerSec()
    {
        var total = BigInteger.Zero;
        foreach (var farmID in cropWorkDic.Keys)
        {
            total += getFarmCoinPerSec(farmID);
        }

        return total;
    }

    /// <summary>What the working crops of one farm earn a second, as <see cref="getCoinPerSec"/> counts it.</summary>
    public BigInteger getFarmCoinPerSec(FARM_ID farmID)
    {
        var total = BigInteger.Zero;
        if (cropWorkDic.TryGetValue(farmID, out var farmWork))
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

    /// <summary>
    /// Gives the cell its production record, or changes the record it has. Called whenever a cell's crop
    /// changes and when the registry is rebuilt from the save.
    /// </summary>
    /// <summary>Counts the writes of <see cref="cropWorkDic"/>, so a view can tell when its figures may have changed.</summary>
    public int cropWorkVersion { get; private set; }

    public void setCropWork(FARM_ID farmID, int index, CROP_ID cropID)
    {
        cropWorkVersion++;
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
            farmWork[index] = new CropWorkData(farmID, cropID) { cellLevel = saveStore?.getCellLevel(farmID, index) ?? BASE_CELL_LEVEL };
        }
    }

    public bool getIsActiveBuff() => buffListData.isOnBuff.Values.Any(buff => buff.isOn);

    /// <summary>
    /// The crop the farmer's work makes on the farm: one level up per work upgrade bought, and at least the level the
    /// farm's crop god grants (which never lowers what the upgrades reached).
    /// </summary>
    public CROP_ID getWorkCropID(FARM_ID farmID)
    {
        var item = EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT + (int)farmID;
        var upgrades = farmID is >= FARM_ID.carrot and <= FARM_ID.robot && everastingItemDic.TryGetValue(item, out var info)
            ? info.buyCount
            : 0;
        return getCropID(farmID, Math.Max(upgrades + 1, getGodMinCropLevel(farmID)));
    }
}
