using Quillmoor.Board;
using static Quillmoor.Board.BoardRules;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Board.Rules;

public class MergeAndMoveRulesTests
{
    [Fact]
    public void Two_equal_crops_merge_into_the_next_crop_on_the_target_which_alone_is_written_at_once()
    {
        var board = RulesBoard.start(farmLevel: 3).place(0, 0, 3).place(1, 0, 3);
        var written = new List<(int x, int y)>();
        board.rules.cellCropWritten = (x, y) => written.Add((x, y));

        Assert.Equal(DROP_RESULT.COMBINE, board.rules.dropCrop(board.crop(3), 0, 0, 1, 0));
        Assert.Equal(CROP_ID.empty, board.cell(0, 0).cropID);
        Assert.Equal(board.crop(3), board.cell(1, 0).cropID);
        Assert.Contains(TOUCH_LOCK_TYPE.PLAY_ANIMATION, board.hub.touchLockList);

        var made = board.rules.combineCrop(board.crop(3), 1, 0);

        Assert.Equal(board.crop(4), made);
        Assert.Equal(made, board.cell(1, 0).cropID);
        Assert.Equal(made, board.hub.cropWorkDic[FARM_ID.carrot][board.index(1, 0)].cropID);
        Assert.Equal([(FARM_ID.carrot, board.index(0, 0), 0, false), (FARM_ID.carrot, board.index(1, 0), 4, true)], board.store.cellWrites);
        Assert.Equal(["cell " + board.index(1, 0)], board.store.flushed);
        Assert.Equal([(0, 0), (1, 0)], written);
    }

    [Theory]
    [InlineData(FARM_ID.carrot, 1, 2)]
    [InlineData(FARM_ID.carrot, 24, 25)]
    [InlineData(FARM_ID.fish, 12, 13)]
    [InlineData(FARM_ID.carrot, 29, 30)]
    [InlineData(FARM_ID.robot, 29, 30)]
    public void A_merge_makes_the_next_crop_of_the_farm_s_chain_and_twenty_nine_makes_the_god(FARM_ID farmID, int level, int madeLevel)
    {
        var board = RulesBoard.start();
        board.hub.playerInfo.farmID = farmID;

        var made = board.rules.combineCrop(board.crop(level), 2, 3);

        Assert.Equal(board.hub.getCropID(farmID, madeLevel), made);
        Assert.Equal(madeLevel == CROP_GOD_LEVEL, made == board.hub.getCropGod(farmID));
        Assert.Equal((farmID, board.index(2, 3), madeLevel, true), board.store.cellWrites[^1]);
    }

    [Fact]
    public void Each_merge_counts_once_for_the_crop_made_the_lifetime_record_and_the_merge_mission()
    {
        var board = RulesBoard.start(farmLevel: 5).place(2, 2, 3);
        board.store.combineCounts[board.crop(4)] = 4;
        board.store.records[RECORD_ID.combine] = 20;
        board.store.missions[MISSION_DATA.COMBINE] = 9;

        board.rules.combineCrop(board.crop(3), 2, 2);

        Assert.Equal(5, board.store.combineCounts[board.crop(4)]);
        Assert.False(board.store.combineCounts.ContainsKey(board.crop(3)));
        Assert.Equal(21, board.store.records[RECORD_ID.combine]);
        Assert.Equal(10, board.store.missions[MISSION_DATA.COMBINE]);

        board.rules.combineCrop(board.crop(4), 2, 2);

        Assert.Equal(1, board.store.combineCounts[board.crop(5)]);
        Assert.Equal(22, board.store.records[RECORD_ID.combine]);
        Assert.Equal(11, board.store.missions[MISSION_DATA.COMBINE]);
    }

    [Fact]
    public void A_move_writes_both_cells_the_second_at_once_and_holds_touches_until_the_crop_lands()
    {
        var board = RulesBoard.start(farmLevel: 2).place(0, 0, 2);

        Assert.Equal(DROP_RESULT.MOVE, board.rules.dropCrop(board.crop(2), 0, 0, 3, 1));

        Assert.Equal(CROP_ID.empty, board.cell(0, 0).cropID);
        Assert.Equal(board.crop(2), board.cell(3, 1).cropID);
        Assert.Equal([(FARM_ID.carrot, board.index(0, 0), 0, false), (FARM_ID.carrot, board.index(3, 1), 2, true)], board.store.cellWrites);
        Assert.Equal(CROP_ID.empty, board.hub.cropWorkDic[FARM_ID.carrot][board.index(0, 0)].cropID);
        Assert.Equal(board.crop(2), board.hub.cropWorkDic[FARM_ID.carrot][board.index(3, 1)].cropID);
        Assert.Equal([TOUCH_LOCK_TYPE.MOVE_CROP], board.hub.touchLockList);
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
        var board = RulesBoard.start(farmLevel: 30).place(0, 0, heldLevel);
        if (targetLevel > 0)
        {
            board.place(2, 0, targetLevel);
        }

        board.cell(2, 0).giftID = targetGift;
        if (targetLock is { } lockType)
        {
            board.cell(2, 0).setLock(lockType);
        }

        var target = board.cell(2, 0).cropID;

        Assert.Equal(DROP_RESULT.HOME, board.rules.dropCrop(board.crop(heldLevel), 0, 0, 2, 0));

        Assert.Equal(board.crop(heldLevel), board.cell(0, 0).cropID);
        Assert.Equal(target, board.cell(2, 0).cropID);
        Assert.Empty(board.store.cellWrites);
        Assert.Empty(board.hub.touchLockList);
    }
}
