using System.Numerics;

namespace Quillmoor.Data;

/// <summary>
/// The game's growth formulas: shop price escalation, the per-farm constants of the crop table, cell prices,
/// pet levels, mission and merge rewards. Stateless apart from the hub's running price seed.
/// </summary>
public sealed partial class LevelData
{
    /// <summary>Per mille: a crop's shop price grows by 17.5 % a purchase.</summary>
    public const int CROP_INCREASE_RATE = 1175;

    /// <summary>The value of the fever mission, whose goal and reward stay the same at every level.</summary>
    public const int FEVER_MISSION = 3;

    private readonly GameContext _context;

    internal LevelData(GameContext context)
    {
        _context = context;
    }

    /// <summary>The formulas of the current game.</summary>
    public static LevelData getInstance() => GameContext.current.levelData;

    /// <summary>The table price raised once per coin purchase, each step truncated; 0 for a crop the table lacks.</summary>
    public BigInteger getCropPrice(GameData.CROP_ID cropID, int makeCount)
    {
        if (!_context.hub.cropDataDic.TryGetValue(cropID, out var crop))
        {
            return BigInteger.Zero;
        }

        var price = crop.price;
        for (var purchase = 0; purchase < makeCount && !price.IsZero; purchase++)
        {
            price = price * CROP_INCREASE_RATE / 1000;
        }

        return price;
    }

    /// <summary>Coins per payout of the farm's level-1 crop.</summary>
    public int getFarmCoinStart(GameData.FARM_ID farmID) => farmID switch
    {
        GameData.FARM_ID.carrot => 1,
        GameData.FARM_ID.potato => 5,
        GameData.FARM_ID.fish => 15,
        GameData.FARM_ID.zombie => 75,
        GameData.FARM_ID.robot => 375,
        _ => 0,
    };

    /// <summary>Percent from one level's payout to the next.</summary>
    public int getFarmCoinSeed(GameData.FARM_ID farmID) => farmID switch
    {
        GameData.FARM_ID.carrot => 220,
        GameData.FARM_ID.potato => 218,
        GameData.FARM_ID.fish => 215,
        GameData.FARM_ID.zombie => 212,
        GameData.FARM_ID.robot => 210,
        _ => 0,
    };

    /// <summary>Shop price of the farm's level-2 crop.</summary>
    public int getFarmPriceStart(GameData.FARM_ID farmID) => farmID switch
    {
        GameData.FARM_ID.carrot => 250,
        GameData.FARM_ID.potato => 1_800,
        GameData.FARM_ID.fish => 14_000,
        GameData.FARM_ID.zombie => 120_000,
        GameData.FARM_ID.robot => 1_000_000,
        _ => 0,
    };

    /// <summary>Seconds between paying for the farm and being able to open it.</summary>
    public int getFarmOpenTime(GameData.FARM_ID farmID) => farmID switch
    {
        GameData.FARM_ID.carrot or GameData.FARM_ID.potato => 43_200,
        GameData.FARM_ID.fish or GameData.FARM_ID.zombie or GameData.FARM_ID.robot => 86_400,
        _ => 0,
    };

    /// <summary>The seed after the farm's revisions at that chain index, in single precision and truncated.</summary>
    private int _getIncreasePriceRate(GameData.FARM_ID farmID, int level, int increasePrice)
    {
        if (!_context.hub.revisionDataDic.TryGetValue(farmID, out var rows))
        {
            return increasePrice;
        }

        foreach (var row in rows)
        {
            if (row.level == level)
            {
                increasePrice -= (int)((float)increasePrice * row.rate);
            }
        }

        return increasePrice;
    }

    /// <summary>Revises the farm's running price seed for chain index <paramref name="level"/> and answers it.</summary>
    public int getFarmPriceSeed(GameData.FARM_ID farmID, int level)
    {
        var seeds = _context.hub.farmPriceSeed;
        var seed = _getIncreasePriceRate(farmID, level, seeds.GetValueOrDefault(farmID));
        seeds[farmID] = seed;
        return seed;
    }

    /// <summary>A pet levels up once its experience exceeds this: 5 × 4.8^(level − 1) in single precision.</summary>
    public BigInteger getMaxExp(GameData.PET_ID petID, int level)
    {
        var exp = 5f;
        for (var step = 1; step < Math.Min(level, GameData.PET_MAX_LEVEL); step++)
        {
            exp *= 4.8f;
        }

        // Straight from the float: the high levels are far past 32 bits.
        return new BigInteger(exp);
    }

    public PetInfo getPetInfo(GameData.PET_ID petID, int level) =>
        level is >= 1 and <= GameData.PET_MAX_LEVEL ? new PetInfo(level + 2, 30f, 60f) : new PetInfo(1, 30f, 60f);

    /// <summary>Count a mission needs at that level, by the mission's value (the missions popup names them).</summary>
    public int getMissionRewardMax(int missionID, int level) => missionID == FEVER_MISSION ? 5 : level * 10 + 10;

    /// <summary>Gems for claiming a mission at that level, by the mission's value.</summary>
    public int getMissionReward(int missionID, int level) => missionID == FEVER_MISSION ? 5 : level + 1;

    /// <summary>Merges the merge gauge needs at that level.</summary>
    public int getCombineRewardMax(int combineLevel) => combineLevel * 10 + 10;

    public int getCombineReward(int combineLevel) => combineLevel + 1;
}
