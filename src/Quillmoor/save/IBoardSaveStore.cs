using Quillmoor.Data;

namespace Quillmoor.Save;

/// <summary>
/// The save store as the board's rules use it: cells, crop and mission counters, the farm level, and the flags a new
/// crop sets. Every write ends in <c>isUpdateSaveData</c>: true writes the whole record now, false leaves it for the
/// auto save.
/// </summary>
public interface IBoardSaveStore
{
    /// <summary>Stores the crop of a cell (flat index x + 4 × y) as its level in the farm; 0 is an empty cell.</summary>
    void setCellCropID(GameData.FARM_ID farmID, int index, int cropLevel, bool isUpdateSaveData);

    void setCellGiftID(GameData.FARM_ID farmID, int index, GameData.GIFT_ID giftID, int conditionID, bool isUpdateSaveData);

    int getCropDataCombineCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID);

    void setCropDataCombineCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int combineCount, bool isUpdateSaveData);

    int getCropDataCreateCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID);

    void setCropDataCreateCount(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int createCount, bool isUpdateSaveData);

    /// <summary>Whether the crop has been shown to the player.</summary>
    bool getCropDataIsNew(GameData.FARM_ID farmID, GameData.CROP_ID cropID);

    void setCropDataIsNew(GameData.FARM_ID farmID, GameData.CROP_ID cropID, bool isNew, bool isUpdateSaveData);

    void addRecordData(GameData.RECORD_ID recordID, string data, bool isUpdateSaveData);

    int getMissionData(GameData.MISSION_DATA missionData);

    void addMissionData(GameData.MISSION_DATA missionData, int addCount, bool isUpdateSaveData);

    void setFarmLevel(GameData.FARM_ID farmID, int level, bool isUpdateSaveData);

    void setFarmNextUpgrade(GameData.FARM_ID farmID, int nextUpgrade, bool isUpdateSaveData);

    bool getOnOff(GameData.ONOFF_ID onOffID);

    void setOnOff(GameData.ONOFF_ID onOffID, bool isOn, bool isUpdateSaveData);

    /// <summary>Whether the story scene has been shown (the scene records it when it opens).</summary>
    bool getEventScene(GameData.EVENT_SCENE_ID eventSceneID);

    int getTutorial(GameData.TUTORIAL_ID tutorialID);

    void setTutorial(GameData.TUTORIAL_ID tutorialID, int count, bool isUpdateSaveData);
}
