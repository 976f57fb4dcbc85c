/*
 * Passes each board save call straight to the same-named SaveData method, with the arguments in
 * the same order and any result returned as it came. It holds nothing but the SaveData it was
 * built with, and checks, converts and caches nothing. Callers choose through isUpdateSaveData
 * whether a change asks for a write at once. There is no separate flush here, so a run of changes
 * made with false needs a later write.
 */
using Quillmoor.Data;
using Quillmoor.Save;

namespace Quillmoor.Board;

/// <summary>The game's save store behind the rules' view of it.</summary>
public sealed class SaveDataBoardStore(SaveData saveData) : IBoardSaveStore
{
    /// <summary>
    /// The crop goes in as an int named cropLevel, not as a CROP_ID, and nothing here converts one
    /// into the other.
    /// </summary>
    public void setCellCropID(GameData.FARM_ID farmID, int index, int cropLevel, bool isUpdateSaveData) =>
        saveData.setCellCropID(farmID, index, cropLevel, isUpdateSaveData);

    public void setCellGiftID(GameData.FARM_ID farmID, int index, GameData.GIFT_ID giftID, int conditionID, bool isUpdateSaveData) =>
        saveData.setCellGiftID(farmID, index, giftID, conditionID, isUpdateSaveData);

    public int getCropDataCombineCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID) => saveData.getCropDataCombineCount(farmID, cropID);

    /// <summary>
    /// Takes the new total, not a step: to count one more merge after reading 4, pass 5.
    /// </summary>
    public void setCropDataCombineCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int combineCount, bool isUpdateSaveData) =>
        saveData.setCropDataCombineCount(farmID, cropID, combineCount, isUpdateSaveData);

    public int getCropDataCreateCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID) => saveData.getCropDataCreateCount(farmID, cropID);

    public void setCropDataCreateCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int createCount, bool isUpdateSaveData) =>
        saveData.setCropDataCreateCount(farmID, cropID, createCount, isUpdateSaveData);

    public bool getCropDataIsNew(GameData.FARM_ID farmID, GameData.CROP_ID cropID) => saveData.getCropDataIsNew(farmID, cropID);

    public void setCropDataIsNew(GameData.FARM_ID farmID, GameData.CROP_ID cropID, bool isNew, bool isUpdateSaveData) =>
        saveData.setCropDataIsNew(farmID, cropID, isNew, isUpdateSaveData);

    public void addRecordData(GameData.RECORD_ID recordID, string data, bool isUpdateSaveData) => saveData.addRecordData(recordID, data, isUpdateSaveData);

    public int getMissionData(GameData.MISSION_DATA missionData) => saveData.getMissionData(missionData);

    /// <summary>
    /// Takes the amount to add, unlike the setters around it, so passing a total would count
    /// earlier progress twice.
    /// </summary>
    public void addMissionData(GameData.MISSION_DATA missionData, int addCount, bool isUpdateSaveData) =>
        saveData.addMissionData(missionData, addCount, isUpdateSaveData);

    /// <summary>
    /// Reaches the save store only; the farm's live farmLevel in GameData has to be set by the
    /// caller as well.
    /// </summary>
    public void setFarmLevel(GameData.FARM_ID farmID, int level, bool isUpdateSaveData) => saveData.setFarmLevel(farmID, level, isUpdateSaveData);

    public void setFarmNextUpgrade(GameData.FARM_ID farmID, int nextUpgrade, bool isUpdateSaveData) =>
        saveData.setFarmNextUpgrade(farmID, nextUpgrade, isUpdateSaveData);

    public bool getOnOff(GameData.ONOFF_ID onOffID) => saveData.getOnOff(onOffID);

    public void setOnOff(GameData.ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData) => saveData.setOnOff(onOffID, isOn, isUpdateSaveData);

    /// <summary>
    /// Read only through this class, which has no matching setter for a story scene.
    /// </summary>
    public bool getEventScene(GameData.EVENT_SCENE_ID eventSceneID) => saveData.getEventScene(eventSceneID);

    public int getTutorial(GameData.TUTORIAL_ID tutorialID) => saveData.getTutorial(tutorialID);

    public void setTutorial(GameData.TUTORIAL_ID tutorialID, int count, bool isUpdateSaveData) => saveData.setTutorial(tutorialID, count, isUpdateSaveData);
}
