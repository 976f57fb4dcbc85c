namespace Quillmoor.Data;

/// <summary>What a farm's crop god grants, level by level, and what the granted abilities change in the rules.</summary>
public sealed partial class GameData
{
    /// <summary>The highest god level a farm reaches; each god crop made raises it by one.</summary>
    public const int MAX_GOD_LEVEL = 10;

    /// <summary>Percent every coin payout gains with each revive.</summary>
    public const int REVIVE_COIN_PERCENT = 20;

    /// <summary>Levels an awakened pet lifts the crop of its boxes.</summary>
    public const int PET_EVOLUTION_LEVELS = 2;

    /// <summary>The level an upgraded cell starts at; a cell of level n pays n times.</summary>
    public const int BASE_CELL_LEVEL = 1;

    /// <summary>
    /// One ability of every farm's list: for a cell upgrade the level is the condition and the column its count; for
    /// the farmer's least crop the level is the condition. The next farm is filled in per farm.
    /// </summary>
    private readonly record struct GodAbilityRow(int openLevel, GOD_ABILITY godAbility, int conditionID, int conditionCount);

    private static readonly GodAbilityRow[] _godAbilityTable =
    [
        new(1, GOD_ABILITY.next_farm, 0, 0),
        new(1, GOD_ABILITY.cell_upgrade, 2, 0),
        new(2, GOD_ABILITY.crop_min_level, 3, 0),
        new(3, GOD_ABILITY.cell_upgrade, 2, 1),
        new(4, GOD_ABILITY.crop_min_level, 5, 0),
        new(5, GOD_ABILITY.cell_upgrade, 2, 2),
        new(6, GOD_ABILITY.pet_evolution, 0, 0),
        new(7, GOD_ABILITY.cell_upgrade, 2, 3),
        new(8, GOD_ABILITY.crop_min_level, 7, 0),
        new(9, GOD_ABILITY.cell_upgrade, 3, 0),
        new(10, GOD_ABILITY.cell_upgrade, 3, 1),
    ];

    /// <summary>Every farm's abilities, none applied yet; the last farm has no farm after it to open.</summary>
    private void _setGodAbilityData()
    {
        foreach (var (farmID, farm) in farmDataDic)
        {
            var list = new List<GodAbilityInfo>();
            var nextFarm = getFarmID(farm.sequence + 1);
            bool hasNextFarm = farmDataDic.TryGetValue(nextFarm, out var next) && next.sequence == farm.sequence + 1;
            foreach (var row in _godAbilityTable)
            {
                if (row.godAbility != GOD_ABILITY.next_farm)
                {
                    list.Add(new GodAbilityInfo(row.openLevel, row.godAbility, row.conditionID, row.conditionCount));
                }
                else if (hasNextFarm)
                {
                    list.Add(new GodAbilityInfo(row.openLevel, row.godAbility, (int)nextFarm, 0));
                }
            }

            godAbilityInfoDic[farmID] = list;
        }
    }

    /// <summary>The least level of the farmer's crop that the farm's applied abilities grant; 0 when none does.</summary>
    public int getGodMinCropLevel(FARM_ID farmID) =>
        appliedAbilities(farmID, GOD_ABILITY.crop_min_level).Select(ability => ability.conditionID).DefaultIfEmpty(0).Max();

    /// <summary>The farm's pet is awakened: its boxes hold better crops.</summary>
    public bool getIsPetEvolution(FARM_ID farmID) => appliedAbilities(farmID, GOD_ABILITY.pet_evolution).Any();

    /// <summary>
    /// The level of the crop in a pet box once the farm's pet is awakened: two levels above what the pet's own rule
    /// chose, never above the farm's level (nor below the chosen level).
    /// </summary>
    public int getPetBoxLevel(FARM_ID farmID, int level)
    {
        if (!getIsPetEvolution(farmID))
        {
            return level;
        }

        return Math.Max(level, Math.Min(level + PET_EVOLUTION_LEVELS, getCropMaxLevel(farmID)));
    }

    /// <summary>Every coin payout's percent from the revives done.</summary>
    public int getRevivePercent() => 100 + REVIVE_COIN_PERCENT * playerInfo.reviveCount;

    private IEnumerable<GodAbilityInfo> appliedAbilities(FARM_ID farmID, GOD_ABILITY godAbility) =>
        godAbilityInfoDic.TryGetValue(farmID, out var list) ? list.Where(ability => ability.isOn && ability.godAbility == godAbility) : [];
}
