using Quillmoor.Data;

namespace Quillmoor.Platform;

/// <summary>Which achievement a moment of play earns: a new crop by the ladder or its own count, a cell by its farm.</summary>
public static class AchievementRules
{
    /// <summary>The crops that have an achievement of their own, with how many of them must have been made.</summary>
    public static readonly IReadOnlyDictionary<GameData.CROP_ID, (int threshold, string achievementID)> cropMilestones =
        new Dictionary<GameData.CROP_ID, (int, string)>
        {
            [GameData.CROP_ID.carrotpiece] = (20, GPGSIds.achievement_lets_cook_the_carrots),
            [GameData.CROP_ID.carrotstudy] = (10, GPGSIds.achievement_lets_study_carrots),
            [GameData.CROP_ID.carrotyeti] = (5, GPGSIds.achievement_lets_keep_the_carrot),
            [GameData.CROP_ID.carrotdynamite] = (1, GPGSIds.achievement_carrots_big_explosion),
            [GameData.CROP_ID.potatotwist] = (20, GPGSIds.achievement_potato_round_and_round),
            [GameData.CROP_ID.potatopirate] = (10, GPGSIds.achievement_potato_is_a_sea_man),
            [GameData.CROP_ID.potatofrog] = (5, GPGSIds.achievement_potatoes_digging),
            [GameData.CROP_ID.potatohamburger] = (1, GPGSIds.achievement_potatoes_are_delicious),
            [GameData.CROP_ID.fishskewer] = (20, GPGSIds.achievement_fish_browning),
            [GameData.CROP_ID.fishleg] = (10, GPGSIds.achievement_fish_scream),
            [GameData.CROP_ID.fishschoolof] = (5, GPGSIds.achievement_fish_buzz),
            [GameData.CROP_ID.fishwaiter] = (1, GPGSIds.achievement_fish_is_kind),
            [GameData.CROP_ID.zombiepudding] = (20, GPGSIds.achievement_zombies_softness),
            [GameData.CROP_ID.zombiegentleman] = (10, GPGSIds.achievement_zombies_gentle),
            [GameData.CROP_ID.zombiecannedfood] = (5, GPGSIds.achievement_expiration_date_of_zombie),
            [GameData.CROP_ID.zombiepriest] = (1, GPGSIds.achievement_blessings_to_zombie),
            [GameData.CROP_ID.robotfury] = (20, GPGSIds.achievement_robot_is_stuck),
            [GameData.CROP_ID.roboticecream] = (10, GPGSIds.achievement_robot_is_cold),
            [GameData.CROP_ID.robottrophy] = (5, GPGSIds.achievement_for_the_honor_of_robot),
            [GameData.CROP_ID.robottransparent] = (1, GPGSIds.achievement_robot_is_clean),
        };

    /// <summary>
    /// The achievement a crop just made earns, counted after it: by the player's total made, or the farmer's first
    /// step for an early carrot sprout; the crop's own achievement takes the place of either once its count is reached.
    /// At most one, or none.
    /// </summary>
    public static string? forNewCrop(int createCount, GameData.FARM_ID farmID, GameData.CROP_ID cropID, int level, int cropMakeCount)
    {
        string? picked = createCount switch
        {
            > 4999 => GPGSIds.achievement_master_farmer,
            >= 1000 => GPGSIds.achievement_veteran_farmer,
            >= 500 => GPGSIds.achievement_skilled_farmer,
            >= 100 => GPGSIds.achievement_beginner_farmer,
            >= 50 => GPGSIds.achievement_apprenticeship_farmer,
            _ when farmID == GameData.FARM_ID.carrot && level == 1 => GPGSIds.achievement_farmers_first_step,
            _ => null,
        };

        if (cropMilestones.TryGetValue(cropID, out var milestone) && cropMakeCount >= milestone.threshold)
        {
            picked = milestone.achievementID;
        }

        return picked;
    }

    /// <summary>The achievement of buying a cell on the farm; the carrot farm, where play begins, has none.</summary>
    public static string? forCellBought(GameData.FARM_ID farmID) => farmID switch
    {
        GameData.FARM_ID.potato => GPGSIds.achievement_do_you_like_fries,
        GameData.FARM_ID.fish => GPGSIds.achievement_my_hobby_is_fishing,
        GameData.FARM_ID.zombie => GPGSIds.achievement_its_getting_bigger,
        GameData.FARM_ID.robot => GPGSIds.achievement_industrial_revolution,
        _ => null,
    };
}
