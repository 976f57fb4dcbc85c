/*
 * Tests the small records that carry the game's state: cells, worked crops, pets, trucks, buffs
 * and the shake effect. Each test sets a record to a used state, calls one or two of its methods
 * and checks which fields are reset and which survive. Several also check whether a collection
 * stays the same instance, as clearing in place and replacing look alike to a value comparison.
 * Crop work and pet experience need a built game; the other records work alone.
 */
using System.Numerics;
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

public class RecordsTests
{
    [Fact]
    public void A_cell_is_busy_for_another_reason_only_when_another_lock_is_held()
    {
        var cell = new CellData();
        cell.setLock(CELL_LOCK_TYPE.WORK);
        // The repeated lock leaves one entry, so a single removal below is enough to free it.
        cell.setLock(CELL_LOCK_TYPE.WORK);

        Assert.Single(cell.lockList);
        Assert.True(cell.getLock());
        // Asks whether a lock other than the named one is held, so the holder of WORK is not
        // blocked by its own lock.
        Assert.False(cell.getLock(CELL_LOCK_TYPE.WORK));
        cell.setLock(CELL_LOCK_TYPE.CROP_MOVE);
        Assert.True(cell.getLock(CELL_LOCK_TYPE.WORK));

        cell.removeLock(CELL_LOCK_TYPE.WORK);
        cell.removeLock(CELL_LOCK_TYPE.CROP_MOVE);
        Assert.False(cell.getLock());
    }

    [Fact]
    public void Clearing_a_cell_leaves_a_fresh_unbought_level_1_cell()
    {
        var cell = new CellData { cropID = CROP_ID.fishgod, giftID = GIFT_ID.petbox, isActive = true, level = 3 };
        // Taken before the reset, to show that the cell gets a new list while this one is left
        // behind.
        var oldLocks = cell.lockList;
        oldLocks.Add(CELL_LOCK_TYPE.BUY);

        cell.initCellData();

        // The level goes back to 1, not 0, which is also the level of a cell never upgraded.
        Assert.Equal((CROP_ID.empty, GIFT_ID.empty, false, 1), (cell.cropID, cell.giftID, cell.isActive, cell.level));
        Assert.Empty(cell.lockList);
        Assert.NotSame(oldLocks, cell.lockList);
    }

    [Fact]
    public void Emptying_a_worked_cell_keeps_its_timer_and_stops_the_pay()
    {
        var hub = TestGame.Build();
        hub.setCropWork(FARM_ID.carrot, 3, CROP_ID.carrotred);
        var work = hub.cropWorkDic[FARM_ID.carrot][3];
        // A timer in mid-run makes a restart visible; at 0 the two cases would look the same.
        work.nowTime = 0.7f;

        hub.setCropWork(FARM_ID.carrot, 3, CROP_ID.empty);

        Assert.Same(work, hub.cropWorkDic[FARM_ID.carrot][3]);
        // Only the pay drops to zero: elapsed time and the 1.5 make time of the former crop stay
        // in the same object.
        Assert.Equal((0.7f, 1.5f, BigInteger.Zero), (work.nowTime, work.makeTime, work.coinCount));

        hub.setCropWork(FARM_ID.carrot, 3, CROP_ID.carrotmuscle);
        // Planting a crop again does restart the timer, from 0.7 to 0, and brings in the new
        // crop's pay.
        Assert.Equal((0f, new BigInteger(178), true), (work.nowTime, work.coinCount, work.isActiveCrop));
    }

    [Fact]
    public void Pet_experience_levels_up_only_past_the_maximum_and_by_one_level()
    {
        TestGame.Build();
        var pet = new PetData(PET_ID.jindo, 2, BigInteger.Zero);

        // Level 2 needs 24, and reaching exactly 24 is not enough: nothing is left over and the
        // level stays.
        Assert.Equal(BigInteger.Zero, pet.updatePetExp(24));
        Assert.Equal(2, pet.level);

        // The return value is the part above the old maximum, 10,000 - 24 = 9,976.
        Assert.Equal(new BigInteger(10_000 - 24), pet.updatePetExp(10_000));
        // One call raises one level, though 10,000 is also far above the 115 that level 3 needs.
        // The experience ends at the amount passed in, neither added to the former 24 nor reduced
        // by the maximum.
        Assert.Equal((3, new BigInteger(10_000)), (pet.level, pet.exp));
        Assert.Equal((30f, 60f), (pet.minTime, pet.maxTime));
    }

    [Fact]
    public void Clearing_a_truck_empties_the_shared_collections_in_place()
    {
        var truck = new MissionTruckData { isActive = true };
        var mission = new Dictionary<CROP_ID, int> { [CROP_ID.fishbone] = 2 };
        truck.missionDic = mission;
        truck.addTruckCrop(CROP_ID.fishbone);

        truck.initMissionTruckData();

        // The truck holds the test's own dictionary, so clearing it empties the test's view as
        // well; a replacement would fail here.
        Assert.Same(mission, truck.missionDic);
        Assert.Empty(mission);
        Assert.Empty(truck.truckCropList);
        Assert.False(truck.isActive);
    }

    [Fact]
    public void A_buff_restarts_when_set()
    {
        var buff = new BuffData { nowTime = 4f };

        buff.setBuff(30f);

        // The 4 already elapsed is dropped, so a buff set again runs its full 30.
        Assert.Equal((0f, 30f, true), (buff.nowTime, buff.maxTime, buff.isOn));
    }

    [Fact]
    public void A_box_shake_swings_three_times_then_rests_exactly_at_its_start()
    {
        // The Z of 0.3 is deliberately not zero, as the resting position checked at the end has Z
        // at 0.
        var box = new MovableObject { localPosition = new Vector3(1.25f, -0.5f, 0.3f) };
        var shake = new EffectShakeInfo(box, 0.15f, 0.1f, 0.05f, 3);
        shake.runShake();
        var farthest = 0f;

        var frames = 0;
        // The limit of 100 frames stops the loop if the shake never ends; the range check below
        // then fails, as it allows at most 99.
        while (shake.isOn && frames < 100)
        {
            shake.updateShakeInfo();
            farthest = Math.Max(farthest, Math.Abs(box.localPosition.X - 1.25f));
            frames++;
        }

        Assert.InRange(frames, 4, 99);
        // Measures the largest distance from the starting X, which must reach the 0.15 given to
        // the constructor and not pass it.
        Assert.Equal(0.15f, farthest, 0.0001f);
        // X and Y must match exactly, with no tolerance, so leftover drift from the swings would
        // fail.
        Assert.Equal(new Vector3(1.25f, -0.5f, 0f), box.localPosition);
        Assert.False(shake.isOn);
    }

    /// <summary>
    /// The least a shake needs: a position it can read and write, with no scene object behind it.
    /// </summary>
    private sealed class MovableObject : IShakeTarget
    {
        public Vector3 localPosition { get; set; }
    }
}
