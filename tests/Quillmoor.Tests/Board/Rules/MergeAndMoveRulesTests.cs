/*
 * Checks what happens when a held crop is dropped on a cell: it merges with an equal crop, moves
 * to a free cell or goes home. A move is finished by dropCrop alone, while a merge takes two
 * calls: dropCrop empties the source cell and locks touches, then combineCrop puts the next crop
 * on the target. The board's store records cell writes in order, each with a flag that tells
 * whether it was flushed at once, and the hub's work data must follow the cells.
 */
using Quillmoor.Board;
using static Quillmoor.Board.BoardRules;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Board.Rules;

public class MergeAndMoveRulesTests
{
    [Fact]
    public void Two_equal_crops_merge_into_the_next_crop_on_the_target_which_alone_is_written_at_once()
    {
        var board = RulesBoard.Start(farmLevel: 3).Place(0, 0, 3).Place(1, 0, 3);
        var written = new List<(int x, int y)>();
        // The callback reports a cell whenever its crop is written, so it should name the source
        // first and then the target.
        board.Rules.cellCropWritten = (x, y) => written.Add((x, y));

        Assert.Equal(DROP_RESULT.COMBINE, board.Rules.dropCrop(board.Crop(3), 0, 0, 1, 0));
        Assert.Equal(CROP_ID.empty, board.Cell(0, 0).cropID);
        // Between the two calls the target still holds its old crop, and the animation lock keeps
        // touches off the half-finished merge.
        Assert.Equal(board.Crop(3), board.Cell(1, 0).cropID);
        Assert.Contains(TOUCH_LOCK_TYPE.PLAY_ANIMATION, board.Hub.touchLockList);

        var made = board.Rules.combineCrop(board.Crop(3), 1, 0);

        Assert.Equal(board.Crop(4), made);
        Assert.Equal(made, board.Cell(1, 0).cropID);
        Assert.Equal(made, board.Hub.cropWorkDic[FARM_ID.carrot][board.Index(1, 0)].cropID);
        // The emptied source is written without a flush and the merged target with one. The store
        // is therefore not flushed in between, when one crop is gone and the new one not yet made.
        Assert.Equal([(FARM_ID.carrot, board.Index(0, 0), 0, false), (FARM_ID.carrot, board.Index(1, 0), 4, true)], board.Store.CellWrites);
        Assert.Equal(["cell " + board.Index(1, 0)], board.Store.Flushed);
        Assert.Equal([(0, 0), (1, 0)], written);
    }

    /// <summary>
    /// Level 29 is the last that can merge, and its result is the farm's god at level 30.
    /// </summary>
    [Theory]
    [InlineData(FARM_ID.carrot, 1, 2)]
    [InlineData(FARM_ID.carrot, 24, 25)]
    [InlineData(FARM_ID.fish, 12, 13)]
    [InlineData(FARM_ID.carrot, 29, 30)]
    [InlineData(FARM_ID.robot, 29, 30)]
    public void A_merge_makes_the_next_crop_of_the_farm_s_chain_and_twenty_nine_makes_the_god(FARM_ID farmID, int level, int madeLevel)
    {
        var board = RulesBoard.Start();
        // combineCrop is given no farm; it follows the chain of the farm the player is on.
        board.Hub.playerInfo.farmID = farmID;

        // No crop was placed at (2, 3): the result is worked out from the crop passed in, not from
        // the cell's content.
        var made = board.Rules.combineCrop(board.Crop(level), 2, 3);

        Assert.Equal(board.Hub.getCropID(farmID, madeLevel), made);
        Assert.Equal(madeLevel == CROP_GOD_LEVEL, made == board.Hub.getCropGod(farmID));
        Assert.Equal((farmID, board.Index(2, 3), madeLevel, true), board.Store.CellWrites[^1]);
    }

    [Fact]
    public void Each_merge_counts_once_for_the_crop_made_the_lifetime_record_and_the_merge_mission()
    {
        var board = RulesBoard.Start(farmLevel: 5).Place(2, 2, 3);
        // Counts that start above zero show that a merge adds to them: 4, 20 and 9 become 5, 21
        // and 10.
        board.Store.CombineCounts[board.Crop(4)] = 4;
        board.Store.Records[RECORD_ID.combine] = 20;
        board.Store.Missions[MISSION_DATA.COMBINE] = 9;

        board.Rules.combineCrop(board.Crop(3), 2, 2);

        Assert.Equal(5, board.Store.CombineCounts[board.Crop(4)]);
        // The count belongs to the crop that was made; the two that were used up are not counted.
        Assert.False(board.Store.CombineCounts.ContainsKey(board.Crop(3)));
        Assert.Equal(21, board.Store.Records[RECORD_ID.combine]);
        Assert.Equal(10, board.Store.Missions[MISSION_DATA.COMBINE]);

        board.Rules.combineCrop(board.Crop(4), 2, 2);

        // A crop without an entry starts from zero, so its first merge gives 1.
        Assert.Equal(1, board.Store.CombineCounts[board.Crop(5)]);
        Assert.Equal(22, board.Store.Records[RECORD_ID.combine]);
        Assert.Equal(11, board.Store.Missions[MISSION_DATA.COMBINE]);
    }

    [Fact]
    public void A_move_writes_both_cells_the_second_at_once_and_holds_touches_until_the_crop_lands()
    {
        var board = RulesBoard.Start(farmLevel: 2).Place(0, 0, 2);

        Assert.Equal(DROP_RESULT.MOVE, board.Rules.dropCrop(board.Crop(2), 0, 0, 3, 1));

        Assert.Equal(CROP_ID.empty, board.Cell(0, 0).cropID);
        Assert.Equal(board.Crop(2), board.Cell(3, 1).cropID);
        // As with a merge, only the second write is flushed, so the emptied source and the filled
        // target reach the store together.
        Assert.Equal([(FARM_ID.carrot, board.Index(0, 0), 0, false), (FARM_ID.carrot, board.Index(3, 1), 2, true)], board.Store.CellWrites);
        Assert.Equal(CROP_ID.empty, board.Hub.cropWorkDic[FARM_ID.carrot][board.Index(0, 0)].cropID);
        Assert.Equal(board.Crop(2), board.Hub.cropWorkDic[FARM_ID.carrot][board.Index(3, 1)].cropID);
        // dropCrop sets this lock and leaves it in place, since the crop is still on its way to
        // the cell.
        Assert.Equal([TOUCH_LOCK_TYPE.MOVE_CROP], board.Hub.touchLockList);
    }

    /// <summary>Target level 0 is an empty cell.</summary>
    [Theory]
    [InlineData(1, 2, GIFT_ID.empty, null)]
    [InlineData(2, 1, GIFT_ID.empty, null)]
    [InlineData(1, 1, GIFT_ID.empty, CELL_LOCK_TYPE.WORK)]
    [InlineData(1, 0, GIFT_ID.empty, CELL_LOCK_TYPE.BUY)]
    [InlineData(1, 0, GIFT_ID.cellbox, null)]
    [InlineData(1, 0, GIFT_ID.petbox, null)]
    [InlineData(30, 30, GIFT_ID.empty, null)]
    public void A_refused_drop_sends_the_crop_home_and_changes_nothing(int heldLevel, int targetLevel, GIFT_ID targetGift, CELL_LOCK_TYPE? targetLock)
    {
        // The farm's level is 30, so it cannot be the reason for a refusal, not even for the two
        // gods, which have no next crop to merge into.
        var board = RulesBoard.Start(farmLevel: 30).Place(0, 0, heldLevel);
        if (targetLevel > 0)
        {
            board.Place(2, 0, targetLevel);
        }

        board.Cell(2, 0).giftID = targetGift;
        // A lock wins over the crops: the two level 1 crops in the WORK row would merge on an open
        // cell.
        if (targetLock is { } lockType)
        {
            board.Cell(2, 0).setLock(lockType);
        }

        var target = board.Cell(2, 0).cropID;

        Assert.Equal(DROP_RESULT.HOME, board.Rules.dropCrop(board.Crop(heldLevel), 0, 0, 2, 0));

        Assert.Equal(board.Crop(heldLevel), board.Cell(0, 0).cropID);
        Assert.Equal(target, board.Cell(2, 0).cropID);
        // A crop sent home was never taken off its cell, so there is nothing to write and no touch
        // lock to release.
        Assert.Empty(board.Store.CellWrites);
        Assert.Empty(board.Hub.touchLockList);
    }
}
