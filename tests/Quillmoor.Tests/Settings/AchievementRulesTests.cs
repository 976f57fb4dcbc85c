/*
 * Checks the rules that turn a new crop or a bought cell into an achievement id, without running a
 * game. A table drives forNewCrop through the ladder over the player's total and the milestones of
 * single crops, and one case per farm drives forCellBought. The last test gathers the ids from all
 * these sources and compares them with GPGSIds.all.
 */
using Quillmoor.Platform;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Settings;

public class AchievementRulesTests
{
    /// <summary>
    /// A row holds the total of crops made, the farm, the crop, its level, how many of that crop
    /// were made, and the expected id or null. Below a total of 50 the crop matters: at 49 the
    /// first-level carrot earns the first step, while carrottwintail and potato earn nothing. From
    /// 50 on, other farms climb the ladder too.
    /// </summary>
    public static TheoryData<int, FARM_ID, CROP_ID, int, int, string?> NewCrops => new()
    {
        // the ladder by the player's total, counted with the new crop
        { 1, FARM_ID.carrot, CROP_ID.carrot, 1, 1, GPGSIds.achievement_farmers_first_step },
        { 49, FARM_ID.carrot, CROP_ID.carrot, 1, 30, GPGSIds.achievement_farmers_first_step },
        { 49, FARM_ID.carrot, CROP_ID.carrottwintail, 2, 3, null },
        { 49, FARM_ID.potato, CROP_ID.potato, 1, 1, null },
        { 50, FARM_ID.potato, CROP_ID.potato, 1, 1, GPGSIds.achievement_apprenticeship_farmer },
        { 99, FARM_ID.carrot, CROP_ID.carrot, 1, 1, GPGSIds.achievement_apprenticeship_farmer },
        { 100, FARM_ID.carrot, CROP_ID.carrot, 1, 1, GPGSIds.achievement_beginner_farmer },
        { 500, FARM_ID.fish, CROP_ID.fish, 1, 1, GPGSIds.achievement_skilled_farmer },
        { 1000, FARM_ID.carrot, CROP_ID.carrot, 1, 1, GPGSIds.achievement_veteran_farmer },
        { 4999, FARM_ID.carrot, CROP_ID.carrot, 1, 1, GPGSIds.achievement_veteran_farmer },
        { 5000, FARM_ID.carrot, CROP_ID.carrot, 1, 1, GPGSIds.achievement_master_farmer },
        // a crop's own count takes the ladder's place once reached, and only then
        { 60, FARM_ID.carrot, CROP_ID.carrotdynamite, 20, 1, GPGSIds.achievement_carrots_big_explosion },
        { 60, FARM_ID.carrot, CROP_ID.carrotpiece, 5, 19, GPGSIds.achievement_apprenticeship_farmer },
        { 60, FARM_ID.carrot, CROP_ID.carrotpiece, 5, 20, GPGSIds.achievement_lets_cook_the_carrots },
        { 10, FARM_ID.robot, CROP_ID.robottrophy, 21, 5, GPGSIds.achievement_for_the_honor_of_robot },
        { 6000, FARM_ID.zombie, CROP_ID.zombiepriest, 24, 2, GPGSIds.achievement_blessings_to_zombie },
    };

    /// <summary>
    /// A crop's milestone wins over the ladder. At a total of 60, carrotpiece earns the apprentice
    /// step with 19 made and its own achievement with 20.
    /// </summary>
    [Theory]
    [MemberData(nameof(NewCrops))]
    public void A_new_crop_earns_at_most_one_achievement(int createCount, FARM_ID farmID, CROP_ID cropID, int level, int made, string? expected)
    {
        Assert.Equal(expected, AchievementRules.forNewCrop(createCount, farmID, cropID, level, made));
    }

    [Theory]
    [InlineData(FARM_ID.carrot, null)]
    [InlineData(FARM_ID.potato, GPGSIds.achievement_do_you_like_fries)]
    [InlineData(FARM_ID.fish, GPGSIds.achievement_my_hobby_is_fishing)]
    [InlineData(FARM_ID.zombie, GPGSIds.achievement_its_getting_bigger)]
    [InlineData(FARM_ID.robot, GPGSIds.achievement_industrial_revolution)]
    public void A_cell_bought_earns_its_farm_s_achievement(FARM_ID farmID, string? expected)
    {
        Assert.Equal(expected, AchievementRules.forCellBought(farmID));
    }

    [Fact]
    public void The_thirty_achievements_are_the_ladder_the_twenty_crops_and_the_four_farms_each_once()
    {
        var crops = AchievementRules.cropMilestones.Values.Select(milestone => milestone.achievementID);
        // The carrot farm answers null, which OfType drops, leaving four ids.
        var farms = Enum.GetValues<FARM_ID>().Select(AchievementRules.forCellBought).OfType<string>();
        // Each count is the lowest of its ladder step, so the six calls yield six different ids. A
        // null let through by the exclamation mark would still fail the comparison below.
        var ladder = new[] { 1, 50, 100, 500, 1000, 5000 }.Select(count => AchievementRules.forNewCrop(count, FARM_ID.carrot, CROP_ID.carrot, 1, 0)!);

        // Comparing the sorted sequences catches an id that is missing and one that is earned from
        // two sources: 6 + 20 + 4 gives 30.
        Assert.Equal(GPGSIds.all.Order(), ladder.Concat(crops).Concat(farms).Order());
        // Needed as well, because an id repeated on both sides would pass the comparison above.
        Assert.Equal(30, GPGSIds.all.Distinct().Count());
    }
}
