/*
 * Turns the balance tables and the save store into the hub's working state. initData picks the
 * store and runs the setters in a fixed order, each one clearing or overwriting its part of the
 * hub and then laying the saved values over the defaults. Later setters read what earlier ones
 * built: pets need the carrot farm's level, player totals need the crop table, and trucks need the
 * farms. Crop amounts are not saved but computed anew from start values and percent seeds.
 */
using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>
    /// Builds every table and overlays the saved state, once per game, after the save store has loaded.
    /// The order matters: farms read the character buffs, and the crop amounts consume the seeds and revisions.
    /// </summary>
    public void initData()
    {
        // Without a save store the setters read from the empty one, so none of them has to test
        // for null.
        var store = saveStore ?? EmptySaveStore.instance;
        tutorialDialogComplete = null;
        _setEverastingData(store);
        _setCharBuff();
        _setFarmSeed();
        _setRevisionData();
        _setFarmData(store);
        _setGodAbilityData();
        _setCropData();
        _setPetData(store);
        _setPlayerData(store);
        _setMissionTruckData(store);
        _setTutorial();
    }

    /// <summary>
    /// Builds the items from the table first and then overlays the purchase counts from the store.
    /// </summary>
    private void _setEverastingData(ISaveStore store)
    {
        everastingItemDic.Clear();
        foreach (var (itemID, isOnce) in _everastingTable)
        {
            everastingItemDic[itemID] = new EverastingItemInfo(itemID, isOnce);
        }

        // This loop goes by the enumeration, not by the table, so a member without a table row
        // stops the build here with a missing key.
        foreach (var itemID in EnumMembers<EVERASTING_ITEM_ID>.inValueOrder)
        {
            var item = everastingItemDic[itemID];
            item.buyCount = store.getEverastingItem(itemID);
            // Only owned-or-not items become active from their count. A repeatable item bought
            // three times gets buyCount 3 and keeps the active state its constructor gave it.
            if (item.buyCount > 0 && item.isOnce)
            {
                item.isActive = true;
            }
        }
    }

    /// <summary>
    /// Each buff starts as a fresh record, off and at rate 0; nothing is read from the store, as
    /// the character controller switches them.
    /// </summary>
    private void _setCharBuff()
    {
        charBuffDic.Clear();
        foreach (var buffID in EnumMembers<CHAR_BUFF_ID>.inValueOrder)
        {
            charBuffDic[buffID] = new CharBuffInfo();
        }
    }

    /// <summary>
    /// Copies the starting percentages into the hub's own dictionary, so a seed changed there
    /// leaves the static table as it was and the next build starts from the table again.
    /// </summary>
    private void _setFarmSeed()
    {
        farmPriceSeed.Clear();
        foreach (var (farmID, seed) in _farmSeedTable)
        {
            farmPriceSeed[farmID] = seed;
        }
    }

    private void _setRevisionData()
    {
        revisionDataDic.Clear();
        foreach (var (farmID, rows) in _revisionTable)
        {
            // The spread makes a new collection, so adding or removing entries in the hub's copy
            // does not alter the static table.
            revisionDataDic[farmID] = [.. rows];
        }
    }

    /// <summary>
    /// Creates each farm from its balance row, then overlays the saved progress in a second pass,
    /// when the whole farm dictionary is filled.
    /// </summary>
    private void _setFarmData(ISaveStore store)
    {
        farmDataDic.Clear();
        foreach (var row in _farmTable)
        {
            farmDataDic[row.farmID] = new FarmData(
                row.sequence, row.condition, new BigInteger(row.openingPrice), (int)row.conditionID, row.conditionCount, row.maxLevel);
        }

        foreach (var (farmID, farm) in farmDataDic)
        {
            farm.farmLevel = store.getFarmLevel(farmID);
            farm.coinGain = store.getFarmCoin(farmID);
            farm.cellCount = store.getFarmCellCount(farmID);
            farm.godLevel = store.getFarmGodLevel(farmID);
            farm.isNew = store.getFarmIsNew(farmID);
            // Must come before the next line: that line needs the farm's entry in
            // nextUpgradeCropDic and replaces its nextCount with the stored one, so the saved
            // count wins over the one set here.
            updateUpgradeCropNextCount(farmID);
            nextUpgradeCropDic[farmID].nextCount = store.getFarmNextUpgarde(farmID);
            // Shop state is not restored from the store; each build starts a new shop whose video
            // offers wait FIRST_VIDEO_TIME, 20 seconds.
            cropShopInfoDic[farmID] = new CropShopInfo { updateVideoTime = FIRST_VIDEO_TIME };
        }
    }

    private void _setCropData()
    {
        cropDataDic.Clear();
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            // The enumeration value is the row index, so the order of the chain table has to match
            // FARM_ID.
            var chain = _cropChainTable[(int)farmID];
            for (var index = 0; index < chain.Length; index++)
            {
                // The last crop of a chain takes CROP_GOD_LEVEL whatever the chain's length; the
                // others take their position plus one, so index 0 is level 1 and index 28 is level
                // 29.
                var level = index + 1 == chain.Length ? CROP_GOD_LEVEL : index + 1;
                // Coins and price stay zero until _setCropAmounts fills them in after the loops.
                cropDataDic[chain[index]] = new CropData(farmID, level, CROP_COIN_TIME, BigInteger.Zero, BigInteger.Zero);
            }
        }

        _setCropAmounts();
    }

    /// <summary>
    /// Each crop pays the coin seed's percent of the level below and costs the running price seed's percent
    /// of it; the price seed is revised at its indices as the chain is walked upward.
    /// </summary>
    private void _setCropAmounts()
    {
        // Regroups the crops by farm. The lists take the enumeration order of cropDataDic, which
        // was filled from level 1 upward, and the running amounts below depend on that order.
        var chains = EnumMembers<FARM_ID>.inValueOrder.ToDictionary(farmID => farmID, _ => new List<CROP_ID>());
        foreach (var (cropID, crop) in cropDataDic)
        {
            chains[crop.farmID].Add(cropID);
        }

        var levelData = _context.levelData;
        foreach (var (farmID, chain) in chains)
        {
            var coinCount = BigInteger.Zero;
            var price = BigInteger.Zero;
            for (var index = 0; index < chain.Count; index++)
            {
                // The first crop starts the coin run and has price zero. The price run begins one
                // step later, at index 1, with the farm's start price.
                if (index == 0)
                {
                    coinCount = levelData.getFarmCoinStart(farmID);
                    price = BigInteger.Zero;
                }
                else
                {
                    // Multiplying before dividing keeps the precision, and the integer division
                    // drops the remainder: 3 coins at a seed of 350 give 1050 / 100 = 10. The
                    // rounded result is the base of the next level.
                    coinCount = coinCount * levelData.getFarmCoinSeed(farmID) / 100;
                    price = index == 1
                        ? levelData.getFarmPriceStart(farmID)
                        : price * levelData.getFarmPriceSeed(farmID, index) / 100;
                }

                var crop = cropDataDic[chain[index]];
                crop.coinCount = coinCount;
                crop.price = price;
            }
        }
    }

    private void _setPetData(ISaveStore store)
    {
        petDataDic.Clear();
        foreach (var petID in EnumMembers<PET_ID>.inValueOrder)
        {
            petDataDic[petID] = new PetData(petID, store.getPetLevel(petID), store.getPetExp(petID));
        }

        // The pet's unlock is derived from the carrot farm's level on each build and written back
        // to the store, so the stored flag follows the level and never decides it.
        var isUnlockPet = farmDataDic[FARM_ID.carrot].farmLevel >= UNLOCK_PET_CROP_LEVEL;
        _showPet(isUnlockPet);
        store.setOnOff(ONOFF_ID.IS_UNLOCK_PET, isUnlockPet, false);
    }

    /// <summary>The board shows or hides its pet here once it owns one.</summary>
    partial void _showPet(bool isShow);

    private void _setPlayerData(ISaveStore store)
    {
        playerInfo.charID = (CHAR_ID)store.getPlayerData(PLAYER_DATA.SELECTED_CHARACTER);
        playerInfo.gemCount = store.getPlayerData(PLAYER_DATA.GEM);
        playerInfo.reviveCount = store.getPlayerData(PLAYER_DATA.REVIVE);
        playerInfo.tutorialDialogID = (TUTORIAL_DIALOG_ID)store.getPlayerData(PLAYER_DATA.TUTORIAL_SEQUENCE);
        playerInfo.isOnBGM = store.getOnOff(ONOFF_ID.IS_ON_BGM);
        playerInfo.isOnEffect = store.getOnOff(ONOFF_ID.IS_ON_EFFECT);
        playerInfo.isOnVibrator = store.getOnOff(ONOFF_ID.IS_ON_VIBRATOR);
        // Reset before the loop adds to it, so that building again does not count the crops twice.
        playerInfo.createCount = 0;
        foreach (var (cropID, crop) in cropDataDic)
        {
            // Creations and merges are stored apart and joined here: 12 created and 5 merged give
            // makeCount 17 and add 17 to the player's total.
            var made = store.getCropDataCreateCount(crop.farmID, cropID) + store.getCropDataCombineCount(crop.farmID, cropID);
            crop.makeCount = made;
            playerInfo.createCount += made;
        }
    }

    private void _setMissionTruckData(ISaveStore store)
    {
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            var missionDic = store.getMissionTruck(farmID);
            // With no stored mission the farm's truck keeps the map it was built with.
            if (missionDic.Count == 0)
            {
                continue;
            }

            // The same map as the store's: the truck's later changes reach the next save.
            var truck = farmDataDic[farmID].truckData;
            truck.missionDic = missionDic;
            foreach (var cropID in store.getMissionTruckCropList(farmID))
            {
                truck.addTruckCrop(cropID);
            }
        }
    }

    /// <summary>
    /// Gives each tutorial a blank record; the stored dialogue position is loaded separately, in
    /// _setPlayerData.
    /// </summary>
    private void _setTutorial()
    {
        tutorialInfoDic.Clear();
        foreach (var tutorialID in EnumMembers<TUTORIAL_ID>.inValueOrder)
        {
            tutorialInfoDic[tutorialID] = new TutorialInfo();
        }
    }
}
