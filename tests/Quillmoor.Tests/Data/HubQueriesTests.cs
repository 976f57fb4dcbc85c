/*
 * Asks the hub the questions the rest of the game puts to it: which crop belongs to a farm and
 * level, where cells lie on the board, which locks are held, what time it is and which resource
 * names apply. Each test builds a hub of its own through TestGame, sets the few fields it needs
 * and compares the answer. The theories also give farms and levels outside the normal range, which
 * fixes the fallback for such input. The last test follows the coin total from the hub into the
 * save store.
 */
using System.Numerics;
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

public class HubQueriesTests
{
    [Theory]
    [InlineData(FARM_ID.carrot, 10, CROP_ID.carrotmermaid)]
    [InlineData(FARM_ID.carrot, 13, CROP_ID.carrotstudy)]
    [InlineData(FARM_ID.carrot, 25, CROP_ID.carrotdynamite)]
    [InlineData(FARM_ID.fish, 0, CROP_ID.empty)]
    [InlineData(FARM_ID.fish, 22, CROP_ID.fishwaiter)]
    [InlineData(FARM_ID.robot, 30, CROP_ID.robotgod)]
    [InlineData(FARM_ID.potato, 31, CROP_ID.carrot)]
    [InlineData(FARM_ID.potato, -2, CROP_ID.carrot)]
    public void Crop_of_a_farm_and_level(FARM_ID farmID, int level, CROP_ID expected)
    {
        // Level 0 is the empty cell, while levels outside the range, such as 31 or -2, give the
        // plain carrot even when another farm is asked for.
        Assert.Equal(expected, TestGame.Build().getCropID(farmID, level));
    }

    [Theory]
    [InlineData(FARM_ID.carrot, CROP_ID.carrotdynamite, 25)]
    [InlineData(FARM_ID.carrot, CROP_ID.carrotstudy, 13)]
    [InlineData(FARM_ID.carrot, CROP_ID.carrotrolypoly, 26)]
    [InlineData(FARM_ID.fish, CROP_ID.fishgod, 30)]
    [InlineData(FARM_ID.carrot, CROP_ID.fishgod, 0)]
    [InlineData(FARM_ID.carrot, CROP_ID.empty, 0)]
    public void Level_of_a_crop_on_a_farm(FARM_ID farmID, CROP_ID cropID, int expected)
    {
        // A crop's level is not its enumeration value: carrotrolypoly has the value 131 but is
        // level 26 on the carrot farm. A crop of another farm, and the empty crop, give 0.
        Assert.Equal(expected, TestGame.Build().getCropLevel(farmID, cropID));
    }

    [Fact]
    public void Level_and_crop_map_onto_each_other_for_every_crop()
    {
        var hub = TestGame.Build();

        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            // Starts at 1 because level 0 is the empty crop, and includes the god level itself.
            for (var level = 1; level <= CROP_GOD_LEVEL; level++)
            {
                // A round trip through both lookups: if two levels of a farm shared a crop, at
                // least one of them would come back wrong.
                Assert.Equal(level, hub.getCropLevel(farmID, hub.getCropID(farmID, level)));
            }
        }
    }

    [Theory]
    [InlineData(FARM_ID.carrot, CROP_ID.carrotgod)]
    [InlineData(FARM_ID.zombie, CROP_ID.zombiegod)]
    [InlineData(FARM_ID.robot, CROP_ID.robotgod)]
    [InlineData((FARM_ID)(-1), CROP_ID.carrotgod)]
    [InlineData((FARM_ID)9, CROP_ID.carrotgod)]
    public void Crop_god_of_a_farm(FARM_ID farmID, CROP_ID expected)
    {
        // Farm numbers without a member, such as -1 and 9, fall back to the carrot god.
        Assert.Equal(expected, TestGame.Build().getCropGod(farmID));
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(6, 14)]
    [InlineData(7, 16)]
    [InlineData(30, 16)]
    public void Cells_that_go_with_a_farm_level(int farmLevel, int cells)
    {
        // The samples fit 4 + 2 × (level - 1), held at 16: level 6 gives 14, level 7 gives 16, and
        // level 30 still gives 16.
        Assert.Equal(cells, TestGame.Build().getFarmCell(farmLevel));
    }

    [Fact]
    public void A_farm_shows_once_the_farm_before_it_reaches_level_7()
    {
        var hub = TestGame.Build();

        Assert.True(hub.getIsShowFarm(FARM_ID.carrot));
        Assert.False(hub.getIsShowFarm(FARM_ID.potato));
        // Only the carrot farm is raised, so the potato farm appears while the fish farm still
        // waits for the potato farm.
        hub.farmDataDic[FARM_ID.carrot].farmLevel = 7;
        Assert.True(hub.getIsShowFarm(FARM_ID.potato));
        Assert.False(hub.getIsShowFarm(FARM_ID.fish));
    }

    [Theory]
    [InlineData(1, FARM_ID.carrot)]
    [InlineData(3, FARM_ID.fish)]
    [InlineData(5, FARM_ID.robot)]
    [InlineData(6, FARM_ID.carrot)]
    public void Farm_at_a_place_in_the_order_of_play(int sequence, FARM_ID expected)
    {
        // Places count from 1, so the fish farm is third; place 6 lies past the five farms and
        // falls back to the carrot farm.
        Assert.Equal(expected, TestGame.Build().getFarmID(sequence));
    }

    [Fact]
    public void Board_coordinates()
    {
        var hub = TestGame.Build();

        Assert.Equal(new Vector2(-2.5f, 1.42f), hub.getCellPosition(0, 0));
        // The far corner fixes the spacing: from -2.5 to 2.51 is three steps of 1.67, and Y falls
        // by the same step per row. The results come from float arithmetic, hence the tolerance.
        var far = hub.getCellPosition(3, 3);
        Assert.Equal(2.51f, far.X, 0.0001f);
        Assert.Equal(-3.59f, far.Y, 0.0001f);
        // Relative to the cell's Y of 1.42, the crop sits 0.2 higher and the cell box, checked
        // next, 0.6 lower.
        Assert.Equal(1.62f, hub.getCropPosition(0, 0).Y, 0.0001f);
        Assert.Equal(0.82f, hub.getCellBoxPosition(0, 0).Y, 0.0001f);
        // UI coordinates are the board coordinates times 100, with the column as first argument
        // and the row as second.
        Assert.Equal(new Vector2(251f, 142f), hub.getCellUIPosition(3, 0));
        Assert.Equal(new Vector2(-250f, -359f), hub.getCellUIPosition(0, 3));
        // Four cells make a row, so column 1 of row 3 is 3 × 4 + 1 = 13.
        Assert.Equal(13, hub.getCellIndex(1, 3));
    }

    [Fact]
    public void Touch_locks_named_in_a_check_are_released_for_good()
    {
        var hub = TestGame.Build();
        hub.setTouchLock(TOUCH_LOCK_TYPE.PLAY_TUTORIAL_GET_COIN);
        // Setting the same lock twice must not require two releases, as the checks below show.
        hub.setTouchLock(TOUCH_LOCK_TYPE.PLAY_TUTORIAL_GET_COIN);

        // The check has a side effect: it takes the named locks off the list before it answers. A
        // name that is not held, like BUY_CELL here, does no harm.
        Assert.False(hub.getTouchLock([TOUCH_LOCK_TYPE.PLAY_TUTORIAL_GET_COIN, TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CELL]));
        Assert.False(hub.getTouchLock());

        hub.setTouchLock(TOUCH_LOCK_TYPE.PLAY_ANIMATION);
        hub.setTouchLock(TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CELL);
        // True because of PLAY_ANIMATION, which was not named; the tutorial lock is dropped all
        // the same, as the list shows next.
        Assert.True(hub.getTouchLock([TOUCH_LOCK_TYPE.PLAY_TUTORIAL_BUY_CELL]));
        Assert.Equal([TOUCH_LOCK_TYPE.PLAY_ANIMATION], hub.touchLockList);
        hub.removeTouchLock(TOUCH_LOCK_TYPE.PLAY_ANIMATION);
        Assert.False(hub.getTouchLock());
    }

    [Fact]
    public void Play_locks_hold_while_any_reason_is_listed()
    {
        var hub = TestGame.Build();
        hub.setPlayLock(PLAY_LOCK_TYPE.EVENT);
        hub.setPlayLock(PLAY_LOCK_TYPE.EVENT);
        hub.setPlayLock(PLAY_LOCK_TYPE.EVENT_REPLAY);

        // One removal has to undo both EVENT calls; a second entry left behind would keep the last
        // check of this test true.
        hub.removePlayLock(PLAY_LOCK_TYPE.EVENT);
        Assert.True(hub.getPlayLock());
        hub.removePlayLock(PLAY_LOCK_TYPE.EVENT_REPLAY);
        Assert.False(hub.getPlayLock());
    }

    [Fact]
    public void Current_time_counts_the_local_wall_clock_as_if_it_were_utc()
    {
        // A wall clock east of UTC reads later than UTC by the zone's offset; the game keeps that reading.
        var hub = TestGame.BuildWithClock(new DateTime(2026, 3, 1, 9, 30, 15, 999, DateTimeKind.Local));

        // The zero offset turns the same clock reading into the expected number in any time zone.
        // The 999 milliseconds would expose a result cut to whole seconds.
        Assert.Equal(new DateTimeOffset(2026, 3, 1, 9, 30, 15, 999, TimeSpan.Zero).ToUnixTimeMilliseconds(), hub.getCurrentTime());
    }

    [Fact]
    public void Without_a_host_the_time_is_the_machine_s_wall_clock()
    {
        var hub = TestGame.Build();
        // Goes through Ticks because DateTimeOffset rejects a local DateTime paired with a zero
        // offset when the machine's zone is not UTC.
        var before = new DateTimeOffset(DateTime.Now.Ticks, TimeSpan.Zero).ToUnixTimeMilliseconds();

        var now = hub.getCurrentTime();

        var after = new DateTimeOffset(DateTime.Now.Ticks, TimeSpan.Zero).ToUnixTimeMilliseconds();
        // Both bounds are inclusive, so the test also holds when all three readings fall in the
        // same millisecond.
        Assert.InRange(now, before, after);
    }

    [Theory]
    [InlineData(CHAR_ID.mimi, "rabbit", "CharacterAnimation")]
    [InlineData(CHAR_ID.cathy, "cat", "CharacterCatAnimation")]
    [InlineData(CHAR_ID.char_max, "", "")]
    public void Character_resource_names(CHAR_ID charID, string aniName, string animationName)
    {
        var hub = TestGame.Build();

        // char_max has no resources and gives empty strings, not null.
        Assert.Equal((aniName, animationName), (hub.getCharacterAniName(charID), hub.getCharacterAnimationName(charID)));
    }

    [Theory]
    [InlineData(FARM_ID.carrot, "CropAnimation", "CollectionCarrotAtlas")]
    [InlineData(FARM_ID.zombie, "CropZombieAnimation", "CollectionZombieAtlas")]
    [InlineData((FARM_ID)7, "", "")]
    public void Farm_resource_names(FARM_ID farmID, string cropAnimation, string atlas)
    {
        var hub = TestGame.Build();

        // A farm number without a member, such as 7, also gives two empty strings.
        Assert.Equal((cropAnimation, atlas), (hub.getCropAnimationName(farmID), hub.getAtlasName(farmID)));
    }

    [Fact]
    public void Each_game_has_its_own_hub_and_the_coin_total_reaches_the_store()
    {
        var store = FakeSaveStore.FirstRun();
        var first = TestGame.Build(store);
        // Assigning the total is what triggers the store write; no save call follows.
        first.coinCount = 42;

        var second = TestGame.Build();

        Assert.NotSame(first, second);
        Assert.Equal(BigInteger.Zero, second.coinCount);
        // Exactly 1 means that building the hub wrote no coins and the assignment wrote them once.
        Assert.Equal(1, store.CoinWrites);
    }
}
