/*
 * Runs the planting, box and mission rules of BoardRules without an engine and checks what they
 * change. Each test builds its own board through RulesBoard.Start, calls a rule, then compares the
 * live state in the hub with the writes kept by the recording store. The two sides start apart:
 * the prepared save feeds only the hub, while the recording store begins empty, so a stored count
 * that a rule should find has to be set on board.Store before the call.
 */
using Quillmoor.Board;
using Quillmoor.UI;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Board.Rules;

public class PlantAndBoxRulesTests
{
    /// <summary>The farm's upgrade countdown goes down with the farmer's crops and stays at 0 once due.</summary>
    [Theory]
    [InlineData(true, 5, 4)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 5, 5)]
    public void A_planted_crop_is_written_at_once_and_counted_for_the_shop_s_price_only_when_no_cheer_follows(
        bool isRunCompleteAnimation, int storedNextCount, int nextCount)
    {
        var board = RulesBoard.Start(farmLevel: 3, prepare: saved => saved.FarmNextUpgrades[FARM_ID.carrot] = storedNextCount);
        var crop = board.Crop(2);
        // Counts that start at 6 and 1 show that planting adds to the stored values (7 and 2) and
        // does not copy the hub's makeCount, which starts at 0.
        board.Store.CreateCounts[crop] = 6;
        board.Store.Missions[MISSION_DATA.MAKE] = 1;

        board.Rules.plantCrop(FARM_ID.carrot, crop, 1, 2, isRunCompleteAnimation);

        Assert.Equal(crop, board.Cell(1, 2).cropID);
        Assert.Equal([(FARM_ID.carrot, board.Index(1, 2), 2, true)], board.Store.CellWrites);
        // The create count and the mission change too, but only the cell write carries
        // isUpdateSaveData, so it is the single flushed entry.
        Assert.Equal(["cell " + board.Index(1, 2)], board.Store.Flushed);
        Assert.Equal(7, board.Store.CreateCounts[crop]);
        Assert.Equal(2, board.Store.Missions[MISSION_DATA.MAKE]);

        // The farmer's cheer runs the new-crop step, which counts the crop; a box's crop is counted here.
        int counted = isRunCompleteAnimation ? 0 : 1;
        Assert.Equal(counted, board.Hub.cropDataDic[crop].makeCount);
        Assert.Equal(counted, board.Hub.playerInfo.createCount);
        Assert.Equal(nextCount, board.Hub.nextUpgradeCropDic[FARM_ID.carrot].nextCount);
        // When the crop counts toward the upgrade its countdown is stored, even if it stays at 0;
        // otherwise the map gets no entry.
        Assert.Equal(isRunCompleteAnimation ? [nextCount] : [], board.Store.NextUpgrades.Values);
    }

    [Theory]
    [InlineData(GIFT_ID.cellbox, false)]
    [InlineData(GIFT_ID.petbox, true)]
    public void A_box_is_recorded_with_its_crop_s_level_and_only_a_pet_box_is_saved_at_once(GIFT_ID giftID, bool isUpdateSaveData)
    {
        var board = RulesBoard.Start(farmLevel: 6);

        board.Rules.placeBox(giftID, board.Crop(4), 3, 0);

        Assert.Equal(giftID, board.Cell(3, 0).giftID);
        Assert.Equal([(FARM_ID.carrot, board.Index(3, 0), giftID, 4, isUpdateSaveData)], board.Store.GiftWrites);
        // A box takes the cell although no crop stands there, so later work must not pick it.
        Assert.DoesNotContain(new PositionInfo(3, 0), board.Rules.getEmptyCellList(CELL_LOCK_TYPE.WORK));
    }

    [Theory]
    [InlineData(TUTORIAL_DIALOG_ID.BUY_FARM, 0, true)]
    [InlineData(TUTORIAL_DIALOG_ID.BUY_FARM, 1, false)]
    [InlineData(TUTORIAL_DIALOG_ID.COMPLETE, 0, false)]
    public void An_opened_box_clears_its_gift_and_finishes_the_guided_first_box_only_during_its_step(TUTORIAL_DIALOG_ID tutorial, int boxCount, bool isGuidedBox)
    {
        var board = RulesBoard.Start();
        board.Hub.playerInfo.tutorialDialogID = tutorial;
        board.Store.Tutorials[TUTORIAL_ID.BOX] = boxCount;
        board.Rules.placeBox(GIFT_ID.cellbox, board.Crop(1), 2, 1);

        Assert.Equal(isGuidedBox, board.Rules.openBox(2, 1));

        Assert.Equal(GIFT_ID.empty, board.Cell(2, 1).giftID);
        // placeBox made the first gift write, so the last entry is the clearing one: empty gift,
        // condition 0, not flushed.
        Assert.Equal((FARM_ID.carrot, board.Index(2, 1), GIFT_ID.empty, 0, false), board.Store.GiftWrites[^1]);
        Assert.Equal(isGuidedBox ? 1 : boxCount, board.Store.Tutorials[TUTORIAL_ID.BOX]);
        Assert.Empty(board.Store.Flushed);
    }

    [Theory]
    [InlineData(MISSION_DATA.COMBINE, 9, false)]
    [InlineData(MISSION_DATA.COMBINE, 10, true)]
    [InlineData(MISSION_DATA.MAKE, 10, true)]
    [InlineData(MISSION_DATA.FEVER, 4, false)]
    [InlineData(MISSION_DATA.FEVER, 5, true)]
    public void The_mission_badge_is_due_once_a_mission_s_count_reaches_its_goal(MISSION_DATA count, int value, bool isDue)
    {
        // No mission level is stored, so each level reads as 0 and the lowest goals apply.
        var board = RulesBoard.Start();
        board.Store.Missions[count] = value;

        Assert.Equal(isDue, board.Rules.isMissionComplete());
    }

    [Fact]
    public void A_mission_s_goal_grows_with_its_level()
    {
        var board = RulesBoard.Start();
        var (level, count) = BoardRules.missionKeys(MissionPopupManager.MISSION_ID.make);
        // At level 2 the goal is 30, so 29 is not yet due. At level 0 a count of 10 is enough, as
        // the MAKE row above shows, and 29 would pass.
        board.Store.Missions[level] = 2;
        board.Store.Missions[count] = 29;

        Assert.False(board.Rules.isMissionComplete());
        board.Store.Missions[count] = 30;
        Assert.True(board.Rules.isMissionComplete());
    }
}
