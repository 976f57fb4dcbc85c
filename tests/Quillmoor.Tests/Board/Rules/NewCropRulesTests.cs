/*
 * Checks the two steps that follow a crop's making. newCrop counts the crop, tells whether it is
 * the first of its kind, raises the farm's level and says whether the guided merge is due.
 * closeNewCrop comes afterwards: it releases touches and decides which follow-up is due, such as
 * the pet, a story scene, a guided step or a review prompt. Both answer with an outcome and record
 * one-time events in the store, whose Flushed list names what was written at once.
 */
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Board.Rules;

public class NewCropRulesTests
{
    [Fact]
    public void A_crop_is_reported_first_obtained_once_and_counted_every_time()
    {
        // The farm is above the crop's level, so no farm level is written and the list of flushes
        // holds only the crop's shown mark.
        var board = RulesBoard.Start(farmLevel: 4);
        var crop = board.Crop(3);

        var first = board.Rules.newCrop(FARM_ID.carrot, crop);
        var again = board.Rules.newCrop(FARM_ID.carrot, crop);

        Assert.True(first.isFirstObtained);
        Assert.False(again.isFirstObtained);
        // Only the first time is flushed; the counts go up in memory without a flush of their own.
        Assert.Equal(["shown " + crop], board.Store.Flushed);
        Assert.Equal(2, board.Hub.cropDataDic[crop].makeCount);
        Assert.Equal(2, board.Hub.playerInfo.createCount);
        Assert.All([first, again], outcome => Assert.Equal(3, outcome.level));
    }

    [Fact]
    public void The_god_crop_appears_every_time_it_is_made_and_is_first_obtained_only_once()
    {
        var board = RulesBoard.Start(farmLevel: 29);

        var first = board.Rules.newCrop(FARM_ID.carrot, board.Crop(CROP_GOD_LEVEL));
        var again = board.Rules.newCrop(FARM_ID.carrot, board.Crop(CROP_GOD_LEVEL));

        Assert.Equal((true, true), (first.isCropGod, first.isFirstObtained));
        // isCropGod depends on the crop alone and stays true on a repeat, while isFirstObtained
        // depends on what was shown before.
        Assert.Equal((true, false), (again.isCropGod, again.isFirstObtained));
        Assert.False(board.Rules.newCrop(FARM_ID.carrot, board.Crop(29)).isCropGod);
    }

    /// <summary>
    /// The level jumps straight to the crop's level, from 12 to 30 in one step, and a crop at or
    /// below the farm's level leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(3, 4, 4)]
    [InlineData(12, 30, 30)]
    public void The_farm_level_rises_to_a_higher_crop_s_level_written_at_once_and_never_falls(int farmLevel, int cropLevel, int expected)
    {
        var board = RulesBoard.Start(farmLevel);

        var outcome = board.Rules.newCrop(FARM_ID.carrot, board.Crop(cropLevel));

        Assert.Equal(expected, board.Hub.getCropMaxLevel(FARM_ID.carrot));
        Assert.Equal(expected > farmLevel, outcome.isFarmLevelRaised);
        Assert.Equal(expected > farmLevel, board.Store.Flushed.Contains("farmLevel " + expected));
        // A farm level that did not rise is not written at all, not even with its old value.
        Assert.Equal(expected > farmLevel, board.Store.FarmLevels.ContainsKey(FARM_ID.carrot));
    }

    /// <summary>
    /// The step needs both the COMBINE stage of the guide and two crops on the board.
    /// </summary>
    [Theory]
    [InlineData(TUTORIAL_DIALOG_ID.COMBINE, 2, true)]
    [InlineData(TUTORIAL_DIALOG_ID.COMBINE, 1, false)]
    [InlineData(TUTORIAL_DIALOG_ID.GET_COIN, 2, false)]
    public void The_guided_merge_step_opens_once_two_crops_stand_on_the_board(TUTORIAL_DIALOG_ID tutorial, int crops, bool isDue)
    {
        var board = RulesBoard.Start();
        board.Hub.playerInfo.tutorialDialogID = tutorial;
        // newCrop does not place its crop, so just the crops set here count: with one on the board
        // the step is not due, although a second is being reported.
        for (int x = 0; x < crops; x++)
        {
            board.Place(x, 0, 1);
        }

        Assert.Equal(isDue, board.Rules.newCrop(FARM_ID.carrot, board.Crop(1)).isCombineTutorialDue);
    }

    /// <summary>
    /// Showing the pet and unlocking it are separate answers: from level 5 on it is shown after
    /// each new crop, but unlocked only if the saved flag was still off.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, false)]
    [InlineData(5, false, true, true)]
    [InlineData(5, true, true, false)]
    [InlineData(9, true, true, false)]
    public void The_pet_is_unlocked_once_when_the_carrot_farm_reaches_level_five(int carrotLevel, bool wasUnlocked, bool isShown, bool isUnlockedNow)
    {
        var board = RulesBoard.Start(carrotLevel);
        board.Store.OnOff[ONOFF_ID.IS_UNLOCK_PET] = wasUnlocked;
        // Stands for the lock held while the new crop is shown; closeNewCrop has to release it,
        // whether or not the pet appears.
        board.Hub.setTouchLock(TOUCH_LOCK_TYPE.PLAY_ANIMATION);

        var outcome = board.Rules.closeNewCrop(FARM_ID.carrot, board.Crop(1));

        Assert.Equal((isShown, isUnlockedNow), (outcome.isShowPet, outcome.isPetUnlocked));
        Assert.Equal(isShown, board.Store.OnOff.GetValueOrDefault(ONOFF_ID.IS_UNLOCK_PET));
        // The flag is flushed only at the change from locked to unlocked, so later crops cause no
        // further write.
        Assert.Equal(isUnlockedNow, board.Store.Flushed.Contains("onOff " + ONOFF_ID.IS_UNLOCK_PET));
        Assert.Empty(board.Hub.touchLockList);
    }

    /// <summary>
    /// Only levels 25 and 30 have a scene, and each farm has its own. isMaxLevelScene sets the
    /// level 30 scene apart; 24 and 26 give none.
    /// </summary>
    [Theory]
    [InlineData(FARM_ID.carrot, 25, EVENT_SCENE_ID.carrot_crop25, false)]
    [InlineData(FARM_ID.carrot, 30, EVENT_SCENE_ID.carrot_crop30, true)]
    [InlineData(FARM_ID.fish, 25, EVENT_SCENE_ID.fish_crop25, false)]
    [InlineData(FARM_ID.robot, 30, EVENT_SCENE_ID.robot_crop30, true)]
    [InlineData(FARM_ID.carrot, 24, null, false)]
    [InlineData(FARM_ID.potato, 26, null, false)]
    public void Levels_twenty_five_and_thirty_bring_the_farm_s_story_scene_until_it_has_been_seen(FARM_ID farmID, int level, EVENT_SCENE_ID? scene, bool isMaxLevel)
    {
        var board = RulesBoard.Start(farmLevel: 30);
        var crop = board.Hub.getCropID(farmID, level);

        var first = board.Rules.closeNewCrop(farmID, crop);

        Assert.Equal(scene, first.eventScene);
        Assert.Equal(isMaxLevel, first.isMaxLevelScene);
        if (scene is { } shown)
        {
            // The scene records itself as seen when it opens.
            board.Store.SeenScenes.Add(shown);
            // The same crop closed again brings no scene, because the rule looks up the seen
            // scenes before it answers.
            Assert.Null(board.Rules.closeNewCrop(farmID, crop).eventScene);
        }
    }

    /// <summary>
    /// A guided step waits for the carrot farm's level: BUY_CROP for 6 and BUY_FARM for 8, while
    /// GET_COIN is due at level 1 already. The review prompt needs level 8 too, but only after the
    /// guide is COMPLETE, so it never meets a guided step.
    /// </summary>
    [Theory]
    [InlineData(TUTORIAL_DIALOG_ID.GET_COIN, 1, false, TUTORIAL_DIALOG_ID.GET_COIN, false)]
    [InlineData(TUTORIAL_DIALOG_ID.BUY_CROP, 5, false, null, false)]
    [InlineData(TUTORIAL_DIALOG_ID.BUY_CROP, 6, false, TUTORIAL_DIALOG_ID.BUY_CROP, false)]
    [InlineData(TUTORIAL_DIALOG_ID.BUY_FARM, 6, false, null, false)]
    [InlineData(TUTORIAL_DIALOG_ID.BUY_FARM, 8, false, TUTORIAL_DIALOG_ID.BUY_FARM, false)]
    [InlineData(TUTORIAL_DIALOG_ID.COMPLETE, 7, false, null, false)]
    [InlineData(TUTORIAL_DIALOG_ID.COMPLETE, 8, false, null, true)]
    [InlineData(TUTORIAL_DIALOG_ID.COMPLETE, 8, true, null, false)]
    public void After_a_new_crop_at_most_one_guided_step_or_the_review_prompt_is_due(
        TUTORIAL_DIALOG_ID tutorial, int carrotLevel, bool wasAsked, TUTORIAL_DIALOG_ID? dialog, bool isReviewDue)
    {
        var board = RulesBoard.Start(carrotLevel);
        board.Hub.playerInfo.tutorialDialogID = tutorial;
        board.Store.OnOff[ONOFF_ID.IS_SHOW_REVIEW] = wasAsked;

        var outcome = board.Rules.closeNewCrop(FARM_ID.carrot, board.Crop(1));

        Assert.Equal((dialog, isReviewDue), (outcome.tutorialDialog, outcome.isShowReview));
        // The prompt is marked as asked as soon as it is due, not when the player answers, so it
        // cannot come up a second time.
        Assert.Equal(isReviewDue, board.Store.Flushed.Contains("onOff " + ONOFF_ID.IS_SHOW_REVIEW));
    }

    /// <summary>
    /// This prompt looks at the crop's farm and level: a potato crop of level 6 asks, while a
    /// carrot crop of level 6 or a potato crop of level 5 does not.
    /// </summary>
    [Theory]
    [InlineData(FARM_ID.potato, 6, false, true)]
    [InlineData(FARM_ID.potato, 6, true, false)]
    [InlineData(FARM_ID.potato, 5, false, false)]
    [InlineData(FARM_ID.carrot, 6, false, false)]
    public void A_potato_crop_of_level_six_asks_the_second_farm_s_review_once(FARM_ID farmID, int level, bool wasAsked, bool isDue)
    {
        var board = RulesBoard.Start(farmLevel: 30);
        board.Store.OnOff[ONOFF_ID.IS_SHOW_REVIEW_NEXTFARM] = wasAsked;

        var outcome = board.Rules.closeNewCrop(farmID, board.Hub.getCropID(farmID, level));

        Assert.Equal(isDue, outcome.isShowNextFarmReview);
        // The flag ends up on if it was on before or the prompt is due now, and stays off
        // otherwise, so a crop that does not qualify leaves the later prompt available.
        Assert.Equal(isDue || wasAsked, board.Store.OnOff[ONOFF_ID.IS_SHOW_REVIEW_NEXTFARM]);
    }
}
