using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Save;

namespace Quillmoor.UI;

/// <summary>The coins the farms made while the game was closed: the time away, its reward units and each farm's share.</summary>
public static class OfflineReward
{
    /// <summary>Away this long or less pays nothing.</summary>
    public const long MIN_OFF_SECONDS = 1800;

    /// <summary>Time away beyond a day is paid as a day.</summary>
    public const long MAX_OFF_SECONDS = 86400;

    public const int DEFAULT_OFF_TIME_RATE = 150;

    /// <summary>
    /// Whole seconds from the saved connect time to now, 0 when none was saved. The clock is the local wall clock, so a
    /// clock set back can put the saved time in the future: that counts as no time away.
    /// </summary>
    public static long getConnectTimeSeconds(long nowMilliseconds, long connectTimeMilliseconds)
    {
        if (connectTimeMilliseconds <= 0 || nowMilliseconds <= connectTimeMilliseconds)
        {
            return 0;
        }

        return (nowMilliseconds - connectTimeMilliseconds) / 1000;
    }

    /// <summary>Reward units of a time away: none up to the floor, the time capped at a day, one unit a rate of seconds.</summary>
    public static long getRewardUnits(long offSeconds, int offTimeRate)
    {
        if (offSeconds <= MIN_OFF_SECONDS)
        {
            return 0;
        }

        int rate = offTimeRate > 0 ? offTimeRate : DEFAULT_OFF_TIME_RATE;
        return Math.Min(offSeconds, MAX_OFF_SECONDS) / rate;
    }

    /// <summary>
    /// One farm's reward for the units: nothing when none of its bought cells holds a crop; otherwise the earnings of its
    /// best crop for one work round times the units, however many crops stand on the board.
    /// </summary>
    public static BigInteger getFarmReward(GameData.FARM_ID farmID, long units)
    {
        var gameData = GameData.getInstance();
        if (units <= 0 || !hasCrop(farmID))
        {
            return BigInteger.Zero;
        }

        var cropID = gameData.getCropID(farmID, Math.Max(1, gameData.getCropMaxLevel(farmID)));
        if (!gameData.cropDataDic.TryGetValue(cropID, out var crop))
        {
            return BigInteger.Zero;
        }

        var hundredths = (int)(crop.coinTime * 100f);
        return crop.coinCount * hundredths / 100 * units;
    }

    /// <summary>Only the farm's bought cells count (in reading order, the first cellCount of the record).</summary>
    private static bool hasCrop(GameData.FARM_ID farmID)
    {
        var saveData = SaveData.getInstance();
        var cellCount = Math.Clamp(saveData.getFarmCellCount(farmID), 0, GameData.MAX_CELL);
        for (int index = 0; index < cellCount; index++)
        {
            if (saveData.getCellCropID(farmID, index) != GameData.CROP_ID.empty)
            {
                return true;
            }
        }

        return false;
    }
}
