namespace Quillmoor.Data;

public sealed partial class GameData
{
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
}
