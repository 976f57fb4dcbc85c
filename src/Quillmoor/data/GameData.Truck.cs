using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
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
}
