using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Board.Rules;

/// <summary>The rules' save store held in plain maps; it keeps every cell write and names every write made at once.</summary>
internal sealed class RecordingBoardStore : IBoardSaveStore
{
    public List<(FARM_ID farmID, int index, int cropLevel, bool isUpdateSaveData)> cellWrites { get; } = [];

    public List<(FARM_ID farmID, int index, GIFT_ID giftID, int conditionID, bool isUpdateSaveData)> giftWrites { get; } = [];

    /// <summary>What each write with <c>isUpdateSaveData</c> set stored, in order ("cell 5", "farmLevel 3" ...).</summary>
    public List<string> flushed { get; } = [];

    public Dictionary<CROP_ID, int> combineCounts { get; } = [];

    public Dictionary<CROP_ID, int> createCounts { get; } = [];

    public HashSet<CROP_ID> shownCrops { get; } = [];

    public Dictionary<RECORD_ID, BigInteger> records { get; } = [];

    public Dictionary<MISSION_DATA, int> missions { get; } = [];

    public Dictionary<FARM_ID, int> farmLevels { get; } = [];

    public Dictionary<FARM_ID, int> nextUpgrades { get; } = [];

    public Dictionary<ONOFF_ID, bool> onOff { get; } = [];

    public HashSet<EVENT_SCENE_ID> seenScenes { get; } = [];

    public Dictionary<TUTORIAL_ID, int> tutorials { get; } = [];

    public void setCellCropID(FARM_ID farmID, int index, int cropLevel, bool isUpdateSaveData)
    {
        cellWrites.Add((farmID, index, cropLevel, isUpdateSaveData));
        note(isUpdateSaveData, "cell " + index);
    }

    public void setCellGiftID(FARM_ID farmID, int index, GIFT_ID giftID, int conditionID, bool isUpdateSaveData)
    {
        giftWrites.Add((farmID, index, giftID, conditionID, isUpdateSaveData));
        note(isUpdateSaveData, "gift " + index);
    }

    public int getCropDataCombineCount(FARM_ID farmID, CROP_ID cropID) => combineCounts.GetValueOrDefault(cropID);

    public void setCropDataCombineCount(FARM_ID farmID, CROP_ID cropID, int combineCount, bool isUpdateSaveData)
    {
        combineCounts[cropID] = combineCount;
        note(isUpdateSaveData, "combineCount " + cropID);
    }

    public int getCropDataCreateCount(FARM_ID farmID, CROP_ID cropID) => createCounts.GetValueOrDefault(cropID);

    public void setCropDataCreateCount(FARM_ID farmID, CROP_ID cropID, int createCount, bool isUpdateSaveData)
    {
        createCounts[cropID] = createCount;
        note(isUpdateSaveData, "createCount " + cropID);
    }

    public bool getCropDataIsNew(FARM_ID farmID, CROP_ID cropID) => shownCrops.Contains(cropID);

    public void setCropDataIsNew(FARM_ID farmID, CROP_ID cropID, bool isNew, bool isUpdateSaveData)
    {
        if (isNew)
        {
            shownCrops.Add(cropID);
        }
        else
        {
            shownCrops.Remove(cropID);
        }

        note(isUpdateSaveData, "shown " + cropID);
    }

    public void addRecordData(RECORD_ID recordID, string data, bool isUpdateSaveData)
    {
        records[recordID] = records.GetValueOrDefault(recordID) + BigInteger.Parse(data, System.Globalization.CultureInfo.InvariantCulture);
        note(isUpdateSaveData, "record " + recordID);
    }

    public int getMissionData(MISSION_DATA missionData) => missions.GetValueOrDefault(missionData);

    public void addMissionData(MISSION_DATA missionData, int addCount, bool isUpdateSaveData)
    {
        missions[missionData] = missions.GetValueOrDefault(missionData) + addCount;
        note(isUpdateSaveData, "mission " + missionData);
    }

    public void setFarmLevel(FARM_ID farmID, int level, bool isUpdateSaveData)
    {
        farmLevels[farmID] = level;
        note(isUpdateSaveData, "farmLevel " + level);
    }

    public void setFarmNextUpgrade(FARM_ID farmID, int nextUpgrade, bool isUpdateSaveData)
    {
        nextUpgrades[farmID] = nextUpgrade;
        note(isUpdateSaveData, "nextUpgrade " + nextUpgrade);
    }

    public bool getOnOff(ONOFF_ID onOffID) => onOff.GetValueOrDefault(onOffID);

    public void setOnOff(ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData)
    {
        onOff[onOffID] = isOn;
        note(isUpdateSaveData, "onOff " + onOffID);
    }

    public bool getEventScene(EVENT_SCENE_ID eventSceneID) => seenScenes.Contains(eventSceneID);

    public int getTutorial(TUTORIAL_ID tutorialID) => tutorials.GetValueOrDefault(tutorialID);

    public void setTutorial(TUTORIAL_ID tutorialID, int count, bool isUpdateSaveData)
    {
        tutorials[tutorialID] = count;
        note(isUpdateSaveData, "tutorial " + tutorialID);
    }

    private void note(bool isUpdateSaveData, string what)
    {
        if (isUpdateSaveData)
        {
            flushed.Add(what);
        }
    }
}
