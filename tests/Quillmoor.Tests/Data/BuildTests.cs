/*
 * Checks what the hub holds once it is built from a save store: fixed table values, with the saved
 * state laid over them. Most tests fill a FakeSaveStore, pass it to TestGame.Build and read the
 * hub's dictionaries. The store has to be filled before the build, since the hub is loaded there.
 * The build can also write back, as the pet unlock flag shows, and a truck mission stays one
 * object shared by both sides.
 */
using System.Numerics;
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

public class BuildTests
{
    [Fact]
    public void A_new_game_starts_on_the_carrot_farm_with_nothing()
    {
        var store = FakeSaveStore.FirstRun();
        var hub = TestGame.Build(store);

        // Only carrot starts at level 1. That level comes from the first-run store, since with no
        // store attached all five farms stand at 0.
        Assert.Equal([1, 0, 0, 0, 0], hub.farmDataDic.Values.Select(farm => farm.farmLevel));
        Assert.All(hub.farmDataDic.Values, farm => Assert.Equal(4, farm.cellCount));
        Assert.True(hub.farmDataDic[FARM_ID.carrot].isOpen);
        Assert.False(hub.farmDataDic[FARM_ID.potato].isOpen);
        Assert.Equal(0, hub.playerInfo.gemCount);
        Assert.Equal(CHAR_ID.mimi, hub.playerInfo.charID);
        Assert.Equal(TUTORIAL_DIALOG_ID.WORK, hub.playerInfo.tutorialDialogID);
        Assert.True(hub.playerInfo.isOnBGM && hub.playerInfo.isOnEffect && !hub.playerInfo.isOnVibrator);
        Assert.All(hub.cropDataDic.Values, crop => Assert.Equal(0, crop.makeCount));
        Assert.False(store.OnOff[ONOFF_ID.IS_UNLOCK_PET]);
        Assert.Equal([PET_ID.jindo, PET_ID.cat], hub.petDataDic.Keys);
        Assert.All(hub.petDataDic.Values, pet => Assert.Equal(1, pet.level));
    }

    [Fact]
    public void The_farm_table_rows_are_as_balanced()
    {
        var farms = TestGame.Build().farmDataDic;

        // Each row holds sequence, price, the farm the condition looks at and the level it needs:
        // potato costs 100,000 and asks for farm 0, carrot, at level 7.
        Assert.Equal(
            [(1, 0L, 0, 0), (2, 100_000L, 0, 7), (3, 5_000_000L, 1, 7), (4, 250_000_000L, 2, 7), (5, 10_000_000_000L, 3, 7)],
            farms.Values.Select(farm => (farm.sequence, (long)farm.price, farm.conditionID, farm.conditionCount)));
        Assert.All(farms.Values, farm => Assert.Equal(30, farm.maxLevel));
        Assert.All(farms.Values, farm => Assert.Equal(FARM_UNLOCK_CONDITION.farmLevel, farm.unlockCondition));
    }

    [Fact]
    public void Saved_farm_state_overlays_the_table()
    {
        var store = FakeSaveStore.FirstRun();
        store.FarmLevels[FARM_ID.carrot] = 12;
        // 10 to the power of 40 is far beyond a long, so a detour through a smaller number type
        // would fail here.
        store.FarmCoins[FARM_ID.carrot] = BigInteger.Pow(10, 40);
        store.FarmCellCounts[FARM_ID.carrot] = 9;
        store.FarmIsNew[FARM_ID.potato] = true;
        store.FarmNextUpgrades[FARM_ID.fish] = 17;

        var hub = TestGame.Build(store);

        var carrot = hub.farmDataDic[FARM_ID.carrot];
        Assert.Equal((12, 9), (carrot.farmLevel, carrot.cellCount));
        Assert.Equal(BigInteger.Pow(10, 40), carrot.coinGain);
        Assert.True(hub.farmDataDic[FARM_ID.potato].isNew);
        // The count 17 comes from the save, while the bounds 15 and 25 were not stored and so come
        // from the table.
        Assert.Equal(17, hub.nextUpgradeCropDic[FARM_ID.fish].nextCount);
        Assert.Equal((15, 25), (hub.nextUpgradeCropDic[FARM_ID.fish].minCount, hub.nextUpgradeCropDic[FARM_ID.fish].maxCount));
    }

    [Fact]
    public void Every_farm_gets_a_fresh_shop_an_upgrade_countdown_and_its_god_abilities_none_applied()
    {
        var hub = TestGame.Build();

        // Going through the enum and not the dictionary makes a farm missing from any of these
        // tables fail.
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            Assert.Equal(20f, hub.cropShopInfoDic[farmID].updateVideoTime);
            Assert.Empty(hub.cropShopInfoDic[farmID].videoInfoList);
            Assert.True(hub.nextUpgradeCropDic.ContainsKey(farmID));
            Assert.DoesNotContain(hub.godAbilityInfoDic[farmID], ability => ability.isOn);
        }
    }

    [Fact]
    public void Permanent_items_load_owned_once_items_and_counted_ones()
    {
        var store = FakeSaveStore.FirstRun();
        // The two kinds of item read the same stored number differently: 1 makes the pet box
        // active, while 3 on the fish upgrade becomes its buyCount and leaves isActive false.
        store.EverastingItems[EVERASTING_ITEM_ID.PET_BOX] = 1;
        store.EverastingItems[EVERASTING_ITEM_ID.UPGRADE_WORK_FISH] = 3;

        var hub = TestGame.Build(store);

        // Compares the order as well as the content, so a new permanent item has to be entered
        // here at its place.
        Assert.Equal(
            [
                EVERASTING_ITEM_ID.COIN, EVERASTING_ITEM_ID.PET_BOX, EVERASTING_ITEM_ID.UPGRADE_CROP, EVERASTING_ITEM_ID.FEVER,
                EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, EVERASTING_ITEM_ID.UPGRADE_WORK_POTATO, EVERASTING_ITEM_ID.UPGRADE_WORK_FISH,
                EVERASTING_ITEM_ID.UPGRADE_WORK_ZOMBIE, EVERASTING_ITEM_ID.UPGRADE_WORK_ROBOT,
            ],
            hub.everastingItemDic.Keys);
        Assert.True(hub.everastingItemDic[EVERASTING_ITEM_ID.PET_BOX].isActive);
        Assert.False(hub.everastingItemDic[EVERASTING_ITEM_ID.COIN].isActive);
        var fish = hub.everastingItemDic[EVERASTING_ITEM_ID.UPGRADE_WORK_FISH];
        Assert.Equal((false, 3), (fish.isActive, fish.buyCount));
    }

    [Fact]
    public void Player_counters_and_crop_counts_load_from_the_store()
    {
        var store = FakeSaveStore.FirstRun();
        store.PlayerData[PLAYER_DATA.GEM] = 120;
        store.PlayerData[PLAYER_DATA.REVIVE] = 2;
        store.PlayerData[PLAYER_DATA.SELECTED_CHARACTER] = (int)CHAR_ID.fio;
        store.PlayerData[PLAYER_DATA.TUTORIAL_SEQUENCE] = (int)TUTORIAL_DIALOG_ID.BUY_FARM;
        store.CreateCounts[CROP_ID.carrot] = 30;
        store.CombineCounts[CROP_ID.carrot] = 4;
        store.CombineCounts[CROP_ID.fishgod] = 1;

        var hub = TestGame.Build(store);

        Assert.Equal((120, 2, CHAR_ID.fio, TUTORIAL_DIALOG_ID.BUY_FARM),
            (hub.playerInfo.gemCount, hub.playerInfo.reviveCount, hub.playerInfo.charID, hub.playerInfo.tutorialDialogID));
        // makeCount adds created and combined crops, 30 + 4. The player's createCount is the sum
        // over all crops, 34 + 1 = 35.
        Assert.Equal(34, hub.cropDataDic[CROP_ID.carrot].makeCount);
        Assert.Equal(1, hub.cropDataDic[CROP_ID.fishgod].makeCount);
        Assert.Equal(35, hub.playerInfo.createCount);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_pet_unlocks_with_the_carrot_farm_level(int carrotLevel, bool isUnlocked)
    {
        var store = FakeSaveStore.FirstRun();
        store.FarmLevels[FARM_ID.carrot] = carrotLevel;
        // The flag starts as the opposite of the expected result, so the test passes only if the
        // build writes it. The threshold lies between level 4 and level 5.
        store.OnOff[ONOFF_ID.IS_UNLOCK_PET] = !isUnlocked;

        TestGame.Build(store);

        Assert.Equal(isUnlocked, store.OnOff[ONOFF_ID.IS_UNLOCK_PET]);
    }

    [Fact]
    public void Saved_pets_keep_their_level_and_experience()
    {
        var store = FakeSaveStore.FirstRun();
        store.PetLevels[PET_ID.cat] = 3;
        store.PetExps[PET_ID.cat] = 500;

        var cat = TestGame.Build(store).petDataDic[PET_ID.cat];

        // 500 is past the level-3 maximum (115), yet the stored level wins.
        Assert.Equal((3, new BigInteger(500), 10), (cat.level, cat.exp, cat.workRate));
    }

    [Fact]
    public void A_stored_truck_mission_is_shared_with_the_store_and_its_crops_are_loaded()
    {
        var store = FakeSaveStore.FirstRun();
        var mission = new Dictionary<CROP_ID, int> { [CROP_ID.potatobaked] = 3 };
        store.MissionTrucks[FARM_ID.potato] = mission;
        store.MissionTruckCrops[FARM_ID.potato] = [CROP_ID.potatobaked, CROP_ID.potatobaked];
        // An empty mission with a crop still loaded: the build has to drop that crop, as the last
        // check shows.
        store.MissionTrucks[FARM_ID.fish] = [];
        store.MissionTruckCrops[FARM_ID.fish] = [CROP_ID.fishnet];

        var hub = TestGame.Build(store);

        // Same, not Equal: the hub keeps the store's own dictionary, so progress entered through
        // one is seen by the other.
        Assert.Same(mission, hub.farmDataDic[FARM_ID.potato].truckData.missionDic);
        Assert.Equal([CROP_ID.potatobaked, CROP_ID.potatobaked], hub.farmDataDic[FARM_ID.potato].truckData.truckCropList);
        Assert.Empty(hub.farmDataDic[FARM_ID.fish].truckData.missionDic);
        Assert.Empty(hub.farmDataDic[FARM_ID.fish].truckData.truckCropList);
    }

    [Fact]
    public void Tutorial_hints_and_character_buffs_start_off()
    {
        var hub = TestGame.Build();

        // The keys have to follow the order of the enum values, with none left out.
        Assert.Equal(EnumMembers<TUTORIAL_ID>.inValueOrder, hub.tutorialInfoDic.Keys);
        Assert.All(hub.tutorialInfoDic.Values, hint => Assert.False(hint.isOn || hint.isShowAnimation));
        Assert.Equal(EnumMembers<CHAR_BUFF_ID>.inValueOrder, hub.charBuffDic.Keys);
        Assert.All(hub.charBuffDic.Values, buff => Assert.Equal((false, 0), (buff.isOn, buff.rate)));
        Assert.False(hub.getIsActiveBuff());
    }

    [Fact]
    public void Without_an_attached_store_the_tables_are_built_from_an_empty_one()
    {
        // Begins a context with no store, so the hub has to be fetched afterwards and initData
        // called by hand instead of through TestGame.Build.
        GameContext.begin(null);
        var hub = GameData.getInstance();

        hub.initData();

        // Five farms with 30 crops each.
        Assert.Equal(150, hub.cropDataDic.Count);
        Assert.All(hub.farmDataDic.Values, farm => Assert.Equal(0, farm.farmLevel));
    }
}
