using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.UI.Desktop;

/// <summary>
/// The figures of the statistics page, read from the saved counters: merges, crops made and bought, revives, fevers
/// (the fever mission's count and the fevers its claimed levels used up) and truck deliveries (each farm's truck
/// level), with each farm's best crop, earnings a second and coins waiting. The time played is the desktop's own count.
/// </summary>
public sealed record GameStatistics(
    long playedSeconds,
    BigInteger coins,
    BigInteger merges,
    long cropsMade,
    long cropsBought,
    int revives,
    long fevers,
    long truckDeliveries,
    IReadOnlyList<GameStatistics.FarmFigures> farms)
{
    /// <summary>One farm: whether it is open, its best crop (level 0: none yet), what it earns a second and what waits in its bundle.</summary>
    public sealed record FarmFigures(FARM_ID farmID, bool isOpen, int bestLevel, CROP_ID bestCrop, BigInteger coinsPerSecond, BigInteger coinsWaiting, int truckDeliveries);

    public static GameStatistics read(GameData hub, SaveData save, LevelData levels, long playedSeconds)
    {
        long made = 0;
        long bought = 0;
        var farms = new List<FarmFigures>();
        foreach (var farmID in Enum.GetValues<FARM_ID>())
        {
            int best = 0;
            for (int level = 1; level <= CROP_GOD_LEVEL; level++)
            {
                var cropID = hub.getCropID(farmID, level);
                made += save.getCropDataCreateCount(farmID, cropID);
                bought += save.getCropDataBuyCount(farmID, cropID);
                if (save.getCropDataIsNew(farmID, cropID))
                {
                    best = level;
                }
            }

            farms.Add(new FarmFigures(
                farmID,
                save.getFarmLevel(farmID) > 0,
                best,
                best > 0 ? hub.getCropID(farmID, best) : CROP_ID.empty,
                hub.getFarmCoinPerSec(farmID),
                save.getFarmCoin(farmID),
                save.getMissionTruckLevel(farmID)));
        }

        var feverMission = (int)MissionPopupManager.MISSION_ID.fever;
        long fevers = save.getMissionData(MISSION_DATA.FEVER);
        for (int level = 0; level < save.getMissionData(MISSION_DATA.FEVER_LEVEL); level++)
        {
            fevers += levels.getMissionRewardMax(feverMission, level);
        }

        return new GameStatistics(
            playedSeconds,
            hub.coinCount,
            AmountText.parseOrZero(save.getRecordData(RECORD_ID.combine)),
            made,
            bought,
            save.getPlayerData(PLAYER_DATA.REVIVE),
            fevers,
            farms.Sum(farm => (long)farm.truckDeliveries),
            farms);
    }
}
