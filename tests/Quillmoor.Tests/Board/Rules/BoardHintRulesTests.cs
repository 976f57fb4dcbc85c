/*
 * Checks how the board rules choose a farm's best crop and the crop the trash hint points at. Each
 * test sets up a RulesBoard with a farm level, counters and crops, then calls bestCrop or
 * trashHintCrop directly. The second takes a callback that tells whether the pet would take a
 * crop, which lets a test fix that answer.
 */
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Board.Rules;

public class BoardHintRulesTests
{
    [Fact]
    public void The_best_crop_is_the_first_of_the_highest_level_and_an_empty_board_has_none()
    {
        var board = RulesBoard.Start(farmLevel: 9);

        Assert.Equal(board.Crop(7), board.Rules.bestCrop(FARM_ID.carrot, [board.Crop(3), board.Crop(7), board.Crop(2), board.Crop(7)]));
        Assert.Null(board.Rules.bestCrop(FARM_ID.carrot, []));
    }

    /// <summary>Sixteen crops of levels from <paramref name="lowest"/> up; the early hint is out of play (the pet was fed once).</summary>
    [Theory]
    [InlineData(12, 5, false, true, 5)]
    [InlineData(12, 5, false, false, 0)]
    [InlineData(12, 5, true, true, 0)]
    [InlineData(11, 5, false, true, 0)]
    public void A_full_board_of_distinct_crops_on_a_grown_farm_points_the_hint_at_its_lowest_crop_if_the_pet_takes_it(
        int farmLevel, int lowest, bool isRepeated, bool isEaten, int hinted)
    {
        var board = RulesBoard.Start(farmLevel, saved => saved.FarmCellCounts[FARM_ID.carrot] = MAX_CELL);
        board.Store.Tutorials[TUTORIAL_ID.TRASH] = 1;
        var crops = new List<CROP_ID>();
        for (int index = 0; index < MAX_CELL; index++)
        {
            // With lowest 5 the sixteen levels run from 5 to 20. When isRepeated is set, the last
            // cell gets 5 again in place of 20, so the crops are no longer distinct.
            int level = isRepeated && index == MAX_CELL - 1 ? lowest : lowest + index;
            board.Place(index % MAX_CELL_WIDTH, index / MAX_CELL_WIDTH, level);
            crops.Add(board.Crop(level));
        }

        var eaten = new List<CROP_ID>();
        var shown = board.Rules.trashHintCrop(FARM_ID.carrot, crops, cropID =>
        {
            eaten.Add(cropID);
            return isEaten;
        });

        Assert.Equal(hinted == 0 ? null : board.Crop(hinted), shown);
        // The pet may be asked once, about the lowest crop, and only when the farm is above level
        // 11 and no crop repeats. Otherwise the rule must give up before it asks.
        Assert.Equal(farmLevel > 11 && !isRepeated ? [board.Crop(lowest)] : [], eaten);
    }

    /// <summary>
    /// The first row meets the conditions. The next four break one each: a second level-1 crop, no
    /// level-1 crop, work that makes only level 1, a pet already fed. In the last row the hint is
    /// already showing, so it stays despite the feeding.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, 2, 0, false, true)]
    [InlineData(new[] { 1, 1, 3 }, 2, 0, false, false)]
    [InlineData(new[] { 2, 3 }, 2, 0, false, false)]
    [InlineData(new[] { 1, 3 }, 1, 0, false, false)]
    [InlineData(new[] { 1, 3 }, 2, 1, false, false)]
    [InlineData(new[] { 1, 3 }, 2, 1, true, true)]
    public void Until_the_pet_is_first_fed_the_hint_points_at_a_lone_first_level_crop_once_work_makes_better(
        int[] levels, int workLevel, int fedCount, bool isShowing, bool isHinted)
    {
        var board = RulesBoard.Start(farmLevel: 3);
        board.Hub.playerInfo.cropID = board.Crop(workLevel);
        board.Store.Tutorials[TUTORIAL_ID.TRASH] = fedCount;
        board.Hub.tutorialInfoDic[TUTORIAL_ID.TRASH].isShowAnimation = isShowing;
        for (int x = 0; x < levels.Length; x++)
        {
            board.Place(x, 0, levels[x]);
        }

        // The callback accepts any crop, so a null result can't come from the pet's refusal.
        var shown = board.Rules.trashHintCrop(FARM_ID.carrot, [.. levels.Select(board.Crop)], _ => true);

        Assert.Equal(isHinted ? board.Crop(1) : null, shown);
    }
}
