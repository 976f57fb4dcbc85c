/*
 * Stands in for the save behind BoardRules, so a test can seed what the rules read and inspect
 * what they write. Setters change their map or list whatever the flag says, then pass the flag to
 * Note, which adds a label to Flushed only when the write was to be saved at once. Getters read
 * the same maps, so a rule sees its own earlier writes. Nothing reaches a disk, and a key that was
 * not set reads as 0 or false.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Board.Rules;

/// <summary>The rules' save store held in plain maps; it keeps every cell write and names every write made at once.</summary>
internal sealed class RecordingBoardStore : IBoardSaveStore
{
    /// <summary>
    /// Holds flushed and unflushed writes alike, in call order; the flag in the tuple tells them
    /// apart. There is no cell getter here, so the rules can't read a cell back through the store.
    /// </summary>
    public List<(FARM_ID farmID, int index, int cropLevel, bool isUpdateSaveData)> CellWrites { get; } = [];

    public List<(FARM_ID farmID, int index, GIFT_ID giftID, int conditionID, bool isUpdateSaveData)> GiftWrites { get; } = [];

    /// <summary>What each write with <c>isUpdateSaveData</c> set stored, in order ("cell 5", "farmLevel 3" ...).</summary>
    public List<string> Flushed { get; } = [];

    public Dictionary<CROP_ID, int> CombineCounts { get; } = [];

    public Dictionary<CROP_ID, int> CreateCounts { get; } = [];

    /// <summary>
    /// Membership is the flag itself: a crop in the set reads as isNew true, and one that is absent
    /// reads as false.
    /// </summary>
    public HashSet<CROP_ID> ShownCrops { get; } = [];

    public Dictionary<RECORD_ID, BigInteger> Records { get; } = [];

    public Dictionary<MISSION_DATA, int> Missions { get; } = [];

    public Dictionary<FARM_ID, int> FarmLevels { get; } = [];

    /// <summary>
    /// Filled only by setFarmNextUpgrade, so an empty map proves that no countdown was written.
    /// </summary>
    public Dictionary<FARM_ID, int> NextUpgrades { get; } = [];

    public Dictionary<ONOFF_ID, bool> OnOff { get; } = [];

    /// <summary>
    /// The store has no setter for scenes, so a test adds to this set directly to make one count as
    /// seen.
    /// </summary>
    public HashSet<EVENT_SCENE_ID> SeenScenes { get; } = [];

    public Dictionary<TUTORIAL_ID, int> Tutorials { get; } = [];

    public void setCellCropID(FARM_ID farmID, int index, int cropLevel, bool isUpdateSaveData)
    {
        CellWrites.Add((farmID, index, cropLevel, isUpdateSaveData));
        Note(isUpdateSaveData, "cell " + index);
    }

    public void setCellGiftID(FARM_ID farmID, int index, GIFT_ID giftID, int conditionID, bool isUpdateSaveData)
    {
        GiftWrites.Add((farmID, index, giftID, conditionID, isUpdateSaveData));
        Note(isUpdateSaveData, "gift " + index);
    }

    /// <summary>
    /// The farm is ignored and the crop alone is the key, so the same crop under two farms would
    /// share one count. The other crop data methods work the same way.
    /// </summary>
    public int getCropDataCombineCount(FARM_ID farmID, CROP_ID cropID) => CombineCounts.GetValueOrDefault(cropID);

    public void setCropDataCombineCount(FARM_ID farmID, CROP_ID cropID, int combineCount, bool isUpdateSaveData)
    {
        CombineCounts[cropID] = combineCount;
        Note(isUpdateSaveData, "combineCount " + cropID);
    }

    public int getCropDataCreateCount(FARM_ID farmID, CROP_ID cropID) => CreateCounts.GetValueOrDefault(cropID);

    public void setCropDataCreateCount(FARM_ID farmID, CROP_ID cropID, int createCount, bool isUpdateSaveData)
    {
        CreateCounts[cropID] = createCount;
        Note(isUpdateSaveData, "createCount " + cropID);
    }

    public bool getCropDataIsNew(FARM_ID farmID, CROP_ID cropID) => ShownCrops.Contains(cropID);

    public void setCropDataIsNew(FARM_ID farmID, CROP_ID cropID, bool isNew, bool isUpdateSaveData)
    {
        if (isNew)
        {
            ShownCrops.Add(cropID);
        }
        else
        {
            ShownCrops.Remove(cropID);
        }

        Note(isUpdateSaveData, "shown " + cropID);
    }

    public void addRecordData(RECORD_ID recordID, string data, bool isUpdateSaveData)
    {
        // Amounts arrive as text and are summed as BigInteger, so large totals don't overflow.
        // Text that is not a whole number makes Parse throw, which fails the test at the write.
        Records[recordID] = Records.GetValueOrDefault(recordID) + BigInteger.Parse(data, System.Globalization.CultureInfo.InvariantCulture);
        Note(isUpdateSaveData, "record " + recordID);
    }

    public int getMissionData(MISSION_DATA missionData) => Missions.GetValueOrDefault(missionData);

    public void addMissionData(MISSION_DATA missionData, int addCount, bool isUpdateSaveData)
    {
        // Unlike most setters this adds to the stored value: 1 plus an addCount of 1 gives 2, and
        // a missing mission starts from 0.
        Missions[missionData] = Missions.GetValueOrDefault(missionData) + addCount;
        Note(isUpdateSaveData, "mission " + missionData);
    }

    public void setFarmLevel(FARM_ID farmID, int level, bool isUpdateSaveData)
    {
        FarmLevels[farmID] = level;
        // The label carries the level and not the farm; a test that cares which farm was written
        // has to look in FarmLevels.
        Note(isUpdateSaveData, "farmLevel " + level);
    }

    public void setFarmNextUpgrade(FARM_ID farmID, int nextUpgrade, bool isUpdateSaveData)
    {
        NextUpgrades[farmID] = nextUpgrade;
        Note(isUpdateSaveData, "nextUpgrade " + nextUpgrade);
    }

    public bool getOnOff(ONOFF_ID onOffID) => OnOff.GetValueOrDefault(onOffID);

    public void setOnOff(ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData)
    {
        OnOff[onOffID] = isOn;
        Note(isUpdateSaveData, "onOff " + onOffID);
    }

    public bool getEventScene(EVENT_SCENE_ID eventSceneID) => SeenScenes.Contains(eventSceneID);

    public int getTutorial(TUTORIAL_ID tutorialID) => Tutorials.GetValueOrDefault(tutorialID);

    public void setTutorial(TUTORIAL_ID tutorialID, int count, bool isUpdateSaveData)
    {
        Tutorials[tutorialID] = count;
        Note(isUpdateSaveData, "tutorial " + tutorialID);
    }

    /// <summary>
    /// Callers store the value first and call this last. Labels keep call order and may repeat, so
    /// a test can compare the whole list.
    /// </summary>
    private void Note(bool isUpdateSaveData, string what)
    {
        if (isUpdateSaveData)
        {
            Flushed.Add(what);
        }
    }
}
