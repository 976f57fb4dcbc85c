/*
 * Holds the achievement identifiers as compile-time strings, plus one list that decides which of
 * them the game service accepts. A caller passes a constant to `GPGSManager.setAchievement`, which
 * forwards it only while the player is signed in. `GameServiceClient.reportProgress` then looks it
 * up in `all` before it touches the store. A new achievement therefore needs both its constant and
 * an entry in `all`.
 */
namespace Quillmoor.Platform;

/// <summary>
/// The identifier of every achievement. The game's own service registers them under their own names, which is what
/// the achievements file keeps; <see cref="all"/> is the order the achievements screen lists them in.
/// </summary>
public static class GPGSIds
{
    // The crop-count ladder.
    public const string achievement_farmers_first_step = nameof(achievement_farmers_first_step);
    /// <summary>
    /// `nameof` makes the value equal to the constant's own name, so renaming the constant also
    /// changes the key given to the store. An unlock kept under the old name would no longer match,
    /// and the next report at 100 would count as a first unlock and raise the toast again.
    /// </summary>
    public const string achievement_apprenticeship_farmer = nameof(achievement_apprenticeship_farmer);
    public const string achievement_beginner_farmer = nameof(achievement_beginner_farmer);
    public const string achievement_skilled_farmer = nameof(achievement_skilled_farmer);
    public const string achievement_veteran_farmer = nameof(achievement_veteran_farmer);
    public const string achievement_master_farmer = nameof(achievement_master_farmer);

    // One crop's own count.
    public const string achievement_lets_cook_the_carrots = nameof(achievement_lets_cook_the_carrots);
    /// <summary>
    /// The wording follows no pattern a caller could build from a crop's name (`carrot` and
    /// `carrots`, `potato` and `potatoes`), so refer to the constants themselves.
    /// </summary>
    public const string achievement_lets_study_carrots = nameof(achievement_lets_study_carrots);
    public const string achievement_lets_keep_the_carrot = nameof(achievement_lets_keep_the_carrot);
    public const string achievement_carrots_big_explosion = nameof(achievement_carrots_big_explosion);
    public const string achievement_potato_round_and_round = nameof(achievement_potato_round_and_round);
    public const string achievement_potato_is_a_sea_man = nameof(achievement_potato_is_a_sea_man);
    public const string achievement_potatoes_digging = nameof(achievement_potatoes_digging);
    public const string achievement_potatoes_are_delicious = nameof(achievement_potatoes_are_delicious);
    public const string achievement_fish_browning = nameof(achievement_fish_browning);
    public const string achievement_fish_scream = nameof(achievement_fish_scream);
    public const string achievement_fish_buzz = nameof(achievement_fish_buzz);
    public const string achievement_fish_is_kind = nameof(achievement_fish_is_kind);
    public const string achievement_zombies_softness = nameof(achievement_zombies_softness);
    public const string achievement_zombies_gentle = nameof(achievement_zombies_gentle);
    public const string achievement_expiration_date_of_zombie = nameof(achievement_expiration_date_of_zombie);
    public const string achievement_blessings_to_zombie = nameof(achievement_blessings_to_zombie);
    public const string achievement_robot_is_stuck = nameof(achievement_robot_is_stuck);
    public const string achievement_robot_is_cold = nameof(achievement_robot_is_cold);
    public const string achievement_for_the_honor_of_robot = nameof(achievement_for_the_honor_of_robot);
    public const string achievement_robot_is_clean = nameof(achievement_robot_is_clean);

    // Cells bought on a farm past the first.
    public const string achievement_do_you_like_fries = nameof(achievement_do_you_like_fries);
    /// <summary>
    /// Neither a farm number nor a position is part of these values, so whoever reports one has to
    /// pair farm and constant itself.
    /// </summary>
    public const string achievement_my_hobby_is_fishing = nameof(achievement_my_hobby_is_fishing);
    public const string achievement_its_getting_bigger = nameof(achievement_its_getting_bigger);
    public const string achievement_industrial_revolution = nameof(achievement_industrial_revolution);

    /// <summary>
    /// Holds 30 entries: 6 for the ladder, 20 for the crops (five crops, four each) and 4 for the
    /// cells. An identifier left out still compiles, but its report is answered with false, and
    /// `setAchievement` ignores that answer, so nothing unlocks and no toast appears.
    /// </summary>
    public static readonly IReadOnlyList<string> all =
    [
        achievement_farmers_first_step, achievement_apprenticeship_farmer, achievement_beginner_farmer,
        achievement_skilled_farmer, achievement_veteran_farmer, achievement_master_farmer,
        achievement_lets_cook_the_carrots, achievement_lets_study_carrots, achievement_lets_keep_the_carrot, achievement_carrots_big_explosion,
        achievement_potato_round_and_round, achievement_potato_is_a_sea_man, achievement_potatoes_digging, achievement_potatoes_are_delicious,
        achievement_fish_browning, achievement_fish_scream, achievement_fish_buzz, achievement_fish_is_kind,
        achievement_zombies_softness, achievement_zombies_gentle, achievement_expiration_date_of_zombie, achievement_blessings_to_zombie,
        achievement_robot_is_stuck, achievement_robot_is_cold, achievement_for_the_honor_of_robot, achievement_robot_is_clean,
        achievement_do_you_like_fries, achievement_my_hobby_is_fishing, achievement_its_getting_bigger, achievement_industrial_revolution,
    ];
}
