/*
 * Checks the crop gods' rules: god levels and the farm abilities they open, and the revive that
 * resets the farms for a new round. A test prepares a record through GodBoard, which writes it and
 * loads it again, then calls GodRules and compares the hub's memory, the save and the count of
 * whole-record writes. Raising a god level and applying its abilities are two separate calls, so
 * updateGodAbility must follow raiseGodLevel before a new ability takes effect. Restart reads the
 * same store again, which shows what was really written and not just held in memory.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Board.Rules;

public class GodRulesTests
{
    /// <summary>
    /// Ten is the ceiling: a god at 9 goes to 10 with one write, while a god at 10 returns 10 and
    /// writes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(4, 5, 1)]
    [InlineData(9, 10, 1)]
    [InlineData(10, 10, 0)]
    public void A_god_crop_raises_its_farm_s_god_level_by_one_to_ten_written_at_once(int before, int after, int writes)
    {
        var board = GodBoard.Start(save => save.setFarmGodLevel(FARM_ID.fish, before, false));
        // Preparing the board has already written the record, so only the difference from this
        // count belongs to the raise.
        int written = board.Writes;

        Assert.Equal(after, board.Rules.raiseGodLevel(FARM_ID.fish));

        Assert.Equal(after, board.Hub.farmDataDic[FARM_ID.fish].godLevel);
        Assert.Equal(writes, board.Writes - written);
        // The raise must have reached the store by itself, since no other write comes between it
        // and this restart.
        Assert.Equal(after, board.Restart().Save.getFarmGodLevel(FARM_ID.fish));
        Assert.Equal(0, board.Save.getFarmGodLevel(FARM_ID.carrot));
    }

    /// <summary>
    /// The columns rise from left to right, one step at a time, and begin a second pass once all
    /// four stand at 2: god level 8 gives 2, 2, 2, 2 and level 9 gives 3, 2, 2, 2. The levels
    /// between raise the least crop level (3, then 5, then 7) or, at 6, awaken the pet.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 1, 1, 1 }, 0, false)]
    [InlineData(2, new[] { 2, 1, 1, 1 }, 3, false)]
    [InlineData(3, new[] { 2, 2, 1, 1 }, 3, false)]
    [InlineData(5, new[] { 2, 2, 2, 1 }, 5, false)]
    [InlineData(6, new[] { 2, 2, 2, 1 }, 5, true)]
    [InlineData(8, new[] { 2, 2, 2, 2 }, 7, true)]
    [InlineData(9, new[] { 3, 2, 2, 2 }, 7, true)]
    [InlineData(10, new[] { 3, 3, 2, 2 }, 7, true)]
    public void Each_god_level_opens_its_farm_s_abilities_and_they_hold_after_a_restart(int godLevel, int[] columns, int minCropLevel, bool isPetAwakened)
    {
        var board = GodBoard.Start(save =>
        {
            save.setFarmLevel(FARM_ID.carrot, CROP_GOD_LEVEL, false);
            save.setFarmGodLevel(FARM_ID.carrot, godLevel, false);
        });

        var outcome = board.Rules.updateGodAbility(FARM_ID.carrot);

        // On a freshly loaded game the first call applies all abilities the god level has reached,
        // not just the newest one.
        Assert.Equal(board.Hub.godAbilityInfoDic[FARM_ID.carrot].Count(ability => ability.openLevel <= godLevel), outcome.applied.Count);
        // Both games apply the abilities once more before they are read, so a raise that added up
        // on repeat would show: at god level 10 the first column must stay at 3.
        foreach (var game in new[] { board, board.Restart() })
        {
            game.Rules.updateGodAbility(FARM_ID.carrot);
            Assert.Equal(columns, game.ColumnLevels(FARM_ID.carrot));
            Assert.Equal(minCropLevel, game.Hub.getGodMinCropLevel(FARM_ID.carrot));
            Assert.Equal(isPetAwakened, game.Hub.getIsPetEvolution(FARM_ID.carrot));
            // Nothing in the preparation opened the potato farm; the carrot god's next_farm
            // ability did.
            Assert.True(game.Hub.farmDataDic[FARM_ID.potato].isOpen);
            // The hub keeps its own cell level for working crops beside the saved one, and both
            // must agree. The cell at (0, 3) lies in the first column.
            Assert.Equal(columns[0], game.Hub.cropWorkDic[FARM_ID.carrot][game.Hub.getCellIndex(0, 3)].cellLevel);
        }

        // A god raises cells on its own farm only, even though its ability opened this one.
        Assert.Equal([1, 1, 1, 1], board.ColumnLevels(FARM_ID.potato));
    }

    [Fact]
    public void Abilities_apply_once_the_god_level_reaches_them_and_applying_again_writes_nothing()
    {
        var board = GodBoard.Start(save => save.setFarmGodLevel(FARM_ID.carrot, 1, false));
        Assert.True(board.Rules.updateGodAbility(FARM_ID.carrot).has(GOD_ABILITY.next_farm));
        // Counted after next_farm has been applied, so the writes of opening the potato farm are
        // left out.
        int written = board.Writes;

        var again = board.Rules.updateGodAbility(FARM_ID.carrot);
        board.Rules.raiseGodLevel(FARM_ID.carrot);
        // The god now stands at 2, and only the ability that level adds is reported; next_farm is
        // already on.
        var next = board.Rules.updateGodAbility(FARM_ID.carrot);

        Assert.Empty(again.applied);
        Assert.Equal([GOD_ABILITY.crop_min_level], next.applied.Select(ability => ability.godAbility));
        // The single write is the raise from 1 to 2. Neither the repeated call nor switching on
        // crop_min_level writes the record.
        Assert.Equal(1, board.Writes - written);
        Assert.Empty(board.Restart().Rules.updateGodAbility(FARM_ID.fish).applied);
    }

    [Fact]
    public void The_robot_farm_has_no_farm_to_open_and_an_open_farm_stays_as_it_was()
    {
        // The potato farm is already at level 12 when the carrot god's next_farm ability points at
        // it.
        var board = GodBoard.Start(save =>
        {
            save.setFarmGodLevel(FARM_ID.robot, 1, false);
            save.setFarmGodLevel(FARM_ID.carrot, 1, false);
            save.setFarmLevel(FARM_ID.potato, 12, false);
        });

        Assert.DoesNotContain(board.Hub.godAbilityInfoDic[FARM_ID.robot], ability => ability.godAbility == GOD_ABILITY.next_farm);
        // For a next_farm ability conditionID holds the farm to open, so the potato god leads to
        // the fish farm.
        Assert.Equal(FARM_ID.fish, (FARM_ID)board.Hub.godAbilityInfoDic[FARM_ID.potato][0].conditionID);
        board.Rules.updateGodAbility(FARM_ID.robot);
        board.Rules.updateGodAbility(FARM_ID.carrot);

        // Opening a farm starts it at level 1 and marks it new, so a rule that did not look first
        // would throw away eleven levels here.
        Assert.Equal(12, board.Save.getFarmLevel(FARM_ID.potato));
        Assert.False(board.Hub.farmDataDic[FARM_ID.potato].isNew);
    }

    [Fact]
    public void A_god_opening_a_farm_whose_build_is_paid_for_gives_the_payment_back()
    {
        var board = GodBoard.Start(save =>
        {
            save.setFarmGodLevel(FARM_ID.carrot, 1, false);
            // A time above zero under FARM_TIME means that the next farm's build has been paid for
            // and is under way.
            save.setConnectTime(CONNECT_TIME_ID.FARM_TIME, 1_767_000_000_000, false);
        });
        // Read before the abilities are applied, because the refund is added to this same total.
        var coins = board.Hub.coinCount;

        var outcome = board.Rules.updateGodAbility(FARM_ID.carrot);

        var potato = board.Hub.farmDataDic[FARM_ID.potato];
        Assert.True(outcome.isCoinRefunded);
        Assert.Equal(coins + potato.price, board.Hub.coinCount);
        var restarted = board.Restart();
        // The build time has to be cleared along with the refund; left in the save, it would still
        // describe a build whose price was returned.
        Assert.Equal(0, restarted.Save.getConnectTime(CONNECT_TIME_ID.FARM_TIME));
        Assert.Equal(coins + potato.price, restarted.Hub.coinCount);
        Assert.Equal((1, true), (restarted.Save.getFarmLevel(FARM_ID.potato), restarted.Save.getFarmIsNew(FARM_ID.potato)));
    }

    /// <summary>
    /// The worker's crop is the higher of two levels: one more than the upgrades bought, and the
    /// god's least level. Three upgrades reach 4, above the least level 3 of god level 2, so 4
    /// stays; one upgrade reaches 2, so god level 8 lifts it to 7.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3)]
    [InlineData(1, 2, 3)]
    [InlineData(3, 2, 4)]
    [InlineData(6, 8, 7)]
    [InlineData(1, 8, 7)]
    public void The_farmer_s_least_crop_never_lowers_what_the_work_upgrades_reached(int upgrades, int godLevel, int expected)
    {
        var board = GodBoard.Start(save =>
        {
            save.setEverastingItem(EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, upgrades, false);
            save.setFarmGodLevel(FARM_ID.carrot, godLevel, false);
        });

        board.Rules.updateGodAbility(FARM_ID.carrot);

        Assert.Equal(expected, board.Hub.getCropLevel(FARM_ID.carrot, board.Hub.getWorkCropID(FARM_ID.carrot)));
    }

    /// <summary>
    /// The pet awakens at god level 6, so at 5 the chosen level comes back as it was. From 6 on, 8
    /// becomes 10 on a farm of level 12, while 11 would become 13 and is held at 12.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 20, 20)]
    [InlineData(6, 12, 8, 10)]
    [InlineData(6, 12, 11, 12)]
    [InlineData(6, 12, 12, 12)]
    [InlineData(6, 2, 1, 2)]
    public void An_awakened_pet_s_boxes_hold_crops_two_levels_higher_never_above_the_farm(int godLevel, int farmLevel, int chosen, int expected)
    {
        var board = GodBoard.Start(save =>
        {
            save.setFarmLevel(FARM_ID.zombie, farmLevel, false);
            save.setFarmGodLevel(FARM_ID.zombie, godLevel, false);
        });

        board.Rules.updateGodAbility(FARM_ID.zombie);

        Assert.Equal(expected, board.Hub.getPetBoxLevel(FARM_ID.zombie, chosen));
        // The fish farm's god has not awakened its pet, so the same chosen level passes through
        // unchanged.
        Assert.Equal(chosen, board.Hub.getPetBoxLevel(FARM_ID.fish, chosen));
    }

    [Fact]
    public void A_revive_sends_every_farm_back_to_a_fresh_carrot_farm_in_one_write_and_keeps_a_copy()
    {
        var board = GodBoard.WithFiveGods(godLevel: 10);
        // From here the record gets values of two kinds: gems and the item bought with them, which
        // a revive keeps, and progress that it must reset. Each is set away from its fresh value,
        // so that a forgotten reset shows.
        board.Save.setPlayerData(PLAYER_DATA.GEM, 420, false);
        board.Save.setEverastingItem(EVERASTING_ITEM_ID.COIN, 1, false);
        board.Save.setPetLevel(PET_ID.jindo, 9, false);
        board.Save.setPetExp(PET_ID.cat, BigInteger.Pow(10, 20), false);
        board.Save.setCropDataMakeCount(FARM_ID.potato, CROP_ID.potatovine, 7, false);
        board.Save.setCropDataShopNew(FARM_ID.potato, CROP_ID.potatovine, true, false);
        board.Save.setMissionTruck(FARM_ID.fish, new Dictionary<CROP_ID, int> { [CROP_ID.fishnet] = 3 });
        board.Save.addMissionTruckLevel(FARM_ID.fish, false);
        board.Save.setMissionTruckCoin(FARM_ID.fish, 999, false);
        board.Save.setMissionData(MISSION_DATA.COMBINE, 17, false);
        board.Save.setMissionData(MISSION_DATA.COMBINE_LEVEL, 3, false);
        board.Save.setConnectTime(CONNECT_TIME_ID.FARM_TIME, 1_767_000_000_000, false);
        // Applying the abilities first raises the cell levels, so finding them at 1 after the
        // revive proves a reset.
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            board.Rules.updateGodAbility(farmID);
        }

        // Taken after the last preparation, because the copy kept aside must match the record
        // exactly as it stood when the revive began.
        string before = board.Save.getSaveData();
        var written = new List<IReadOnlyDictionary<string, string>>();
        // Subscribed only now, so the list holds the revive's own writes. A single entry means
        // that no half-reset record was ever stored.
        board.Fixture.Preferences.Saved += values => written.Add(values);

        Assert.Equal(GodRules.REVIVE_RESULT.DONE, board.Rules.revive());

        Assert.Single(written);
        Assert.Equal([before], board.Fixture.KeptAside.Select(kept => kept.Text));
        Assert.StartsWith("memory:save-before-revive-", board.Fixture.KeptAside[0].Path);
        var revived = board.Restart();
        var save = revived.Save;
        var hub = revived.Hub;
        Assert.Equal((1, BigInteger.Zero), (hub.playerInfo.reviveCount, hub.coinCount));
        // Only the carrot farm is open again, at level 1; level 0 is a closed farm.
        Assert.Equal([1, 0, 0, 0, 0], EnumMembers<FARM_ID>.inValueOrder.Select(save.getFarmLevel));
        Assert.All(EnumMembers<FARM_ID>.inValueOrder, farmID =>
        {
            Assert.Equal((4, 0, BigInteger.Zero), (save.getFarmCellCount(farmID), save.getFarmGodLevel(farmID), save.getFarmCoin(farmID)));
            Assert.Equal([1, 1, 1, 1], revived.ColumnLevels(farmID));
            Assert.All(Enumerable.Range(0, MAX_CELL), index => Assert.Equal(CROP_ID.empty, save.getCellCropID(farmID, index)));
            Assert.Empty(save.getMissionTruck(farmID));
            Assert.Equal((0, BigInteger.Zero), (save.getMissionTruckLevel(farmID), save.getMissionTruckCoin(farmID)));
        });
        Assert.Equal((0, false), (save.getCropDataMakeCount(FARM_ID.potato, CROP_ID.potatovine), save.getCropDataShopNew(FARM_ID.potato, CROP_ID.potatovine)));
        // A crop's price depends on how often it was made, so a reset count must also bring back
        // the starting price.
        Assert.Equal(LevelData.getInstance().getCropPrice(CROP_ID.potatovine, 0), LevelData.getInstance().getCropPrice(CROP_ID.potatovine, save.getCropDataMakeCount(FARM_ID.potato, CROP_ID.potatovine)));
        Assert.All(hub.petDataDic.Values, pet => Assert.Equal((1, BigInteger.Zero), (pet.level, pet.exp)));
        Assert.Equal((0, 0), (save.getMissionData(MISSION_DATA.COMBINE), save.getMissionData(MISSION_DATA.COMBINE_LEVEL)));
        Assert.Equal(0, save.getConnectTime(CONNECT_TIME_ID.FARM_TIME));
        Assert.False(save.getOnOff(ONOFF_ID.IS_UNLOCK_PET));

        // What was bought with gems stays, and so do the gems.
        Assert.Equal((420, 1), (save.getPlayerData(PLAYER_DATA.GEM), save.getEverastingItem(EVERASTING_ITEM_ID.COIN)));
        // With the god level back at 0, a new start finds no ability to switch on again.
        Assert.Empty(revived.Rules.updateGodAbility(FARM_ID.carrot).applied);
        Assert.Equal(120, hub.getRevivePercent());
    }

    [Fact]
    public void The_revive_s_changes_reach_the_running_game_s_memory_too()
    {
        var board = GodBoard.WithFiveGods(godLevel: 10);
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            board.Rules.updateGodAbility(farmID);
        }

        // There is no restart after this call: the checks read the hub that was running during the
        // revive, which would otherwise play on with the old farms until the next start.
        board.Rules.revive();

        var hub = board.Hub;
        Assert.All(hub.farmDataDic, entry =>
        {
            Assert.Equal((entry.Key == FARM_ID.carrot ? 1 : 0, 0, 4), (entry.Value.farmLevel, entry.Value.godLevel, entry.Value.cellCount));
            Assert.Equal(BigInteger.Zero, entry.Value.coinGain);
        });
        Assert.All(hub.godAbilityInfoDic.Values.SelectMany(list => list), ability => Assert.False(ability.isOn));
        Assert.All(hub.cropWorkDic.Values.SelectMany(cells => cells.Values), work => Assert.Equal((CROP_ID.empty, 1), (work.cropID, work.cellLevel)));
        // The least crop level comes from the god's abilities, so it falls to 0 once they are
        // switched off.
        Assert.Equal(0, hub.getGodMinCropLevel(FARM_ID.carrot));
        Assert.Equal(BigInteger.Zero, hub.getCoinPerSec());
    }

    /// <summary>
    /// A null farm leaves all the gods in place, so those rows test the revive count alone: at
    /// MAX_REVIVE_LEVEL the revive is locked, and one below it the last one still goes through.
    /// </summary>
    [Theory]
    [InlineData(FARM_ID.zombie, 0, GodRules.REVIVE_RESULT.LOCKED)]
    [InlineData(null, MAX_REVIVE_LEVEL, GodRules.REVIVE_RESULT.LOCKED)]
    [InlineData(null, MAX_REVIVE_LEVEL - 1, GodRules.REVIVE_RESULT.DONE)]
    public void A_revive_waits_for_every_farm_s_god_and_stops_after_five(FARM_ID? godless, int reviveCount, GodRules.REVIVE_RESULT expected)
    {
        var board = GodBoard.WithFiveGods(reviveCount: reviveCount);
        if (godless is { } farmID)
        {
            // Only the hub's level is cleared while the save still holds 1, so the refusal shows
            // that the rule reads the hub.
            board.Hub.farmDataDic[farmID].godLevel = 0;
        }

        int written = board.Writes;
        // Asked before the revive, which resets the gods and would change the answer.
        Assert.Equal(expected == GodRules.REVIVE_RESULT.DONE, board.Rules.isReviveOpen());

        Assert.Equal(expected, board.Rules.revive());

        Assert.Equal(expected == GodRules.REVIVE_RESULT.DONE ? 1 : 0, board.Writes - written);
        Assert.Equal(expected == GodRules.REVIVE_RESULT.DONE ? reviveCount + 1 : reviveCount, board.Restart().Hub.playerInfo.reviveCount);
    }

    [Fact]
    public void Without_a_copy_kept_beside_the_save_nothing_is_revived()
    {
        // God level 1 on each farm is enough to open the revive, so the refusal below can only
        // come from the missing copy.
        var board = GodBoard.WithFiveGods();
        board.Fixture.CanKeepAside = false;
        string before = board.Save.getSaveData();
        int written = board.Writes;

        Assert.Equal(GodRules.REVIVE_RESULT.NOT_KEPT, board.Rules.revive());

        // The copy is attempted before anything is reset. When it fails, the record in memory
        // keeps the same text, with nothing to undo.
        Assert.Equal(before, board.Save.getSaveData());
        Assert.Equal(0, board.Writes - written);
        Assert.Equal(0, board.Hub.playerInfo.reviveCount);
    }
}
