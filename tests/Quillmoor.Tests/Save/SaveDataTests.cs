/*
 * Pins what SaveData stores, what it returns for records that do not exist, and how its setters
 * change a record. Each fixture.Start begins a new game context on the same preferences store, so
 * a second Start acts as a restart and sees only what was written. The last argument of most
 * setters says whether to write at once; with false the change stays in memory until a flush.
 * After a restart the tests reach the running save through SaveData.getInstance, because their
 * earlier variable belongs to the previous context.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Save;

public class SaveDataTests
{
    /// <summary>
    /// The farm record is compared as exact text, so key order counts, and so does the fact that
    /// numbers and flags are written as strings.
    /// </summary>
    private const string CarrotFirstRecord = "{\"level\":\"1\",\"coin\":\"0\",\"cell\":\"4\",\"godlevel\":\"0\",\"isnew\":\"False\",\"nextupgrade\":\"0\"}";

    /// <summary>
    /// The exact key list proves that a family with nothing to hold, such as PLAYER or PET, is left
    /// out of the outer record. The switches are compared in stored order too, including the
    /// vibrator, the only one that starts off.
    /// </summary>
    [Fact]
    public void A_first_run_stores_the_coin_the_carrot_farm_and_six_switches_only()
    {
        var fixture = new SaveFixture();
        fixture.Start();

        var outer = fixture.StoredOuterRecord();
        Assert.Equal(["COIN", "FARM", "ONOFF"], outer.Keys);
        Assert.Equal("0", outer["COIN"]);
        Assert.True(SavedMapText.tryDecode(outer["FARM"], out Dictionary<FARM_ID, string>? farms, out _));
        Assert.Equal(CarrotFirstRecord, Assert.Single(farms!).Value);
        Assert.True(SavedMapText.tryDecode(outer["ONOFF"], out Dictionary<ONOFF_ID, bool>? switches, out _));
        Assert.Equal(
            [
                (ONOFF_ID.IS_ON_BGM, true), (ONOFF_ID.IS_ON_EFFECT, true), (ONOFF_ID.IS_ON_VIBRATOR, false),
                (ONOFF_ID.IS_GET_ERROR_REWARD, true), (ONOFF_ID.IS_GET_BALANCE_REWARD, true), (ONOFF_ID.IS_UPDATE_REVIEW, true),
            ],
            switches!.Select(pair => (pair.Key, pair.Value)));
        Assert.Contains("NOT EXIST SAVE DATA", fixture.Log.Lines);
    }

    /// <summary>
    /// A farm without a record still reads 4 cells, and a pet or cell without one reads level 1, so
    /// a default is not always zero. The open farm count comes last on purpose: it would exceed 1
    /// if one of the reads above had created a farm record.
    /// </summary>
    [Fact]
    public void Records_that_were_never_written_read_their_defaults_and_are_not_created()
    {
        var saveData = new SaveFixture().Start();

        Assert.Equal((0, BigInteger.Zero, 4, 0, false, 0), (saveData.getFarmLevel(FARM_ID.fish), saveData.getFarmCoin(FARM_ID.fish),
            saveData.getFarmCellCount(FARM_ID.fish), saveData.getFarmGodLevel(FARM_ID.fish), saveData.getFarmIsNew(FARM_ID.fish),
            saveData.getFarmNextUpgarde(FARM_ID.fish)));
        Assert.Equal((1, BigInteger.Zero), (saveData.getPetLevel(PET_ID.cat), saveData.getPetExp(PET_ID.cat)));
        Assert.Equal(CROP_ID.empty, saveData.getCellCropID(FARM_ID.potato, 7));
        Assert.Equal((GIFT_ID.empty, 0), saveData.getCellGiftData(FARM_ID.potato, 7));
        Assert.Equal(1, saveData.getCellLevel(FARM_ID.potato, 7));
        Assert.Equal("", saveData.getRecordData(RECORD_ID.combine));
        Assert.Equal(1, saveData.getNowOpenFarm());
    }

    /// <summary>
    /// Every case stores 0 first. Three characters read 1 all the same, so the getter overrules the
    /// store for them, while roro returns the stored 0.
    /// </summary>
    [Theory]
    [InlineData(CHAR_ID.mimi, 1)]
    [InlineData(CHAR_ID.fio, 1)]
    [InlineData(CHAR_ID.cathy, 1)]
    [InlineData(CHAR_ID.roro, 0)]
    public void The_free_characters_are_owned_whatever_is_stored(CHAR_ID charID, int expected)
    {
        var saveData = new SaveFixture().Start();
        saveData.setCharacterUnlockData(charID, 0, false);

        Assert.Equal(expected, saveData.getCharacterUnlockData(charID));
    }

    /// <summary>
    /// Writing experience for a pet without a record fills in the level as the bare number 1, while
    /// setPetLevel writes the string "1". Saves can hold either form, so the reader must accept
    /// both.
    /// </summary>
    [Fact]
    public void The_pet_level_is_written_as_a_number_or_a_string_and_both_load_the_same()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();

        saveData.setPetExp(PET_ID.jindo, 0, true);
        Assert.Equal("{\"exp\":\"0\",\"level\":1}", StoredPetRecord(fixture));
        Assert.Equal(1, fixture.Start().getPetLevel(PET_ID.jindo));

        // The restart in the assertion above made a new context current, so this write has to go
        // through its instance and not through saveData.
        SaveData.getInstance().setPetLevel(PET_ID.jindo, 1, true);
        Assert.Equal("{\"exp\":\"0\",\"level\":\"1\"}", StoredPetRecord(fixture));
        Assert.Equal(1, fixture.Start().getPetLevel(PET_ID.jindo));
    }

    /// <summary>
    /// Writing coins creates the farm's record, which raises the count from 1 to 2 although the
    /// level stays 0 and the farm is not open. The amount, 10 to the power 40, is far beyond a
    /// 64-bit integer, so coins have to pass through as BigInteger.
    /// </summary>
    [Fact]
    public void Coins_of_a_farm_never_opened_make_a_record_that_counts_but_is_not_open()
    {
        var saveData = new SaveFixture().Start();
        saveData.setFarmCoin(FARM_ID.zombie, BigInteger.Pow(10, 40), false);

        Assert.False(saveData.getIsOpenFarm(FARM_ID.zombie));
        Assert.Equal(2, saveData.getNowOpenFarm());
        Assert.Equal(0, saveData.getFarmLevel(FARM_ID.zombie));
        Assert.Equal(BigInteger.Pow(10, 40), saveData.getFarmCoin(FARM_ID.zombie));
    }

    /// <summary>
    /// Each adder treats a missing value as zero. Record data is text but is added as a number: "1"
    /// and "1" give "2", not "11". A negative amount subtracts, so the gems end at 0 + 5 - 2 = 3.
    /// </summary>
    [Fact]
    public void Adders_start_from_nothing()
    {
        var saveData = new SaveFixture().Start();

        saveData.addMissionTruckLevel(FARM_ID.carrot, false);
        saveData.addRecordData(RECORD_ID.combine, "1", false);
        saveData.addRecordData(RECORD_ID.combine, "1", false);
        saveData.addPlayerData(PLAYER_DATA.GEM, 5, false);
        saveData.addPlayerData(PLAYER_DATA.GEM, -2, false);

        Assert.Equal(1, saveData.getMissionTruckLevel(FARM_ID.carrot));
        Assert.Equal("2", saveData.getRecordData(RECORD_ID.combine));
        Assert.Equal(3, saveData.getPlayerData(PLAYER_DATA.GEM));
    }

    /// <summary>
    /// Two different ownership rules meet here. A getter asked for a farm without a mission returns
    /// a new map that is not attached to the save, while a map passed to setMissionTruck is kept by
    /// reference.
    /// </summary>
    [Fact]
    public void The_truck_map_is_shared_with_its_owner_so_its_changes_reach_the_next_encoding_but_a_fresh_map_is_never_stored()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();

        // This entry goes into a detached map, so the flush that follows has nothing to store for
        // the carrot farm.
        saveData.getMissionTruck(FARM_ID.carrot)[CROP_ID.carrot] = 3;
        saveData.updateSaveData();
        Assert.Empty(fixture.Start().getMissionTruck(FARM_ID.carrot));

        var mission = new Dictionary<CROP_ID, int> { [CROP_ID.carrot] = 2 };
        SaveData.getInstance().setMissionTruck(FARM_ID.carrot, mission);
        // Added after the map was handed over and with no setter call for the carrot farm; it
        // reaches the store when the potato call below encodes the truck maps again.
        mission[CROP_ID.carrottwintail] = 1;
        SaveData.getInstance().setMissionTruck(FARM_ID.potato, new Dictionary<CROP_ID, int> { [CROP_ID.potato] = 1 });

        Assert.Same(mission, SaveData.getInstance().getMissionTruck(FARM_ID.carrot));
        Assert.Equal([(CROP_ID.carrot, 2), (CROP_ID.carrottwintail, 1)],
            fixture.Start().getMissionTruck(FARM_ID.carrot).Select(pair => (pair.Key, pair.Value)));
    }

    /// <summary>
    /// Both removals ask for an immediate write, so the unchanged text shows that they do not leave
    /// an empty entry behind for a farm without a mission.
    /// </summary>
    [Fact]
    public void Removing_a_truck_mission_that_was_never_stored_changes_and_writes_nothing()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();
        string before = fixture.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;

        saveData.removeMissionTruck(FARM_ID.fish, true);
        saveData.removeMissionTruckCrop(FARM_ID.fish, true);

        Assert.Equal(before, fixture.Preferences.GetString(SaveData.SAVE_FILE_NAME));
    }

    /// <summary>
    /// Storing the switch as false imitates an older save. The next load turns on both prompts and
    /// the switch itself, and the stored switch is what keeps later loads from doing it again.
    /// </summary>
    [Fact]
    public void A_save_from_before_the_review_switch_turns_both_review_prompts_on_once()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();
        saveData.setOnOff(ONOFF_ID.IS_UPDATE_REVIEW, false, true);

        saveData = fixture.Start();

        Assert.True(saveData.getOnOff(ONOFF_ID.IS_SHOW_REVIEW_MISSION));
        Assert.True(saveData.getOnOff(ONOFF_ID.IS_SHOW_REVIEW_NEXTFARM));
        Assert.True(saveData.getOnOff(ONOFF_ID.IS_UPDATE_REVIEW));
    }

    /// <summary>
    /// A flush leaves the stored time alone while isUpdateConnectTime is false, so 1234 survives.
    /// Once the flag is set, the same flush replaces it with the current time. The expected time is
    /// evaluated before fixture.Start runs, so it comes from the context that did the stamping.
    /// </summary>
    [Fact]
    public void The_connect_time_is_stamped_only_once_the_title_has_closed()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();
        saveData.setConnectTime(CONNECT_TIME_ID.CONNECT_TIME, 1234, true);

        saveData.updateSaveData();
        Assert.Equal(1234, fixture.Start().getConnectTime(CONNECT_TIME_ID.CONNECT_TIME));

        GameData.getInstance().isUpdateConnectTime = true;
        SaveData.getInstance().updateSaveData();
        Assert.Equal(GameData.getInstance().getCurrentTime(), fixture.Start().getConnectTime(CONNECT_TIME_ID.CONNECT_TIME));
    }

    /// <summary>
    /// Crop and gift share one record per cell, so each setter must merge its keys into what is
    /// there. The crop is set by its level and read back as an ID: level 2 on the carrot farm is
    /// carrottwintail. Clearing the gift must likewise leave the crop in place.
    /// </summary>
    [Fact]
    public void A_cell_write_carries_the_other_keys_over()
    {
        var saveData = new SaveFixture().Start();

        saveData.setCellGiftID(FARM_ID.carrot, 5, GIFT_ID.cellbox, 3, false);
        saveData.setCellCropID(FARM_ID.carrot, 5, 2, false);

        Assert.Equal(CROP_ID.carrottwintail, saveData.getCellCropID(FARM_ID.carrot, 5));
        Assert.Equal((GIFT_ID.cellbox, 3), saveData.getCellGiftData(FARM_ID.carrot, 5));

        saveData.setCellGiftID(FARM_ID.carrot, 5, GIFT_ID.empty, 0, false);
        Assert.Equal(CROP_ID.carrottwintail, saveData.getCellCropID(FARM_ID.carrot, 5));
    }

    /// <summary>
    /// A crop on one farm and a box on another make sure the clearing covers both kinds of content
    /// and is not limited to a single farm.
    /// </summary>
    [Fact]
    public void Emptying_every_cell_clears_crops_and_boxes_on_every_farm()
    {
        var saveData = new SaveFixture().Start();
        saveData.setCellCropID(FARM_ID.carrot, 0, 4, false);
        saveData.setCellGiftID(FARM_ID.potato, 9, GIFT_ID.petbox, 2, false);

        saveData.initCellCropID();

        Assert.Equal(CROP_ID.empty, saveData.getCellCropID(FARM_ID.carrot, 0));
        Assert.Equal((GIFT_ID.empty, 0), saveData.getCellGiftData(FARM_ID.potato, 9));
    }

    /// <summary>
    /// The CROP family is a map of farms to inner maps whose int key is the crop's level, 25 for
    /// carrotdynamite. Changing that key would make the records in existing saves unreachable.
    /// </summary>
    [Fact]
    public void Crop_records_are_filed_under_the_crop_level()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();

        saveData.setCropDataCombineCount(FARM_ID.carrot, CROP_ID.carrotdynamite, 3, true);

        Assert.True(SavedMapText.tryDecode(fixture.StoredOuterRecord()["CROP"], out Dictionary<FARM_ID, Dictionary<int, string>>? crops, out _));
        Assert.Equal(25, Assert.Single(crops![FARM_ID.carrot]).Key);
        Assert.Equal(3, fixture.Start().getCropDataCombineCount(FARM_ID.carrot, CROP_ID.carrotdynamite));
    }

    /// <summary>
    /// Takes the pet's JSON straight from the store, because the SaveData getters would hide
    /// whether the level was written as a number or a string.
    /// </summary>
    private static string StoredPetRecord(SaveFixture fixture)
    {
        Assert.True(SavedMapText.tryDecode(fixture.StoredOuterRecord()["PET"], out Dictionary<PET_ID, string>? pets, out _));
        return pets![PET_ID.jindo];
    }
}
