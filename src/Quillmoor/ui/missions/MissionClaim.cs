using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Save;

namespace Quillmoor.UI;

/// <summary>
/// The one way a mission's gems are taken, from its row in the missions popup or, for the combine mission, from the
/// main screen's gauge: both read the same saved counters, so a reward taken in one place is gone from the other.
/// </summary>
public static class MissionClaim
{
    /// <summary>
    /// Reads the mission's level and count afresh; only a count that has reached the goal pays. The gems, the level
    /// rise and the count less the goal (the surplus carries over) are written together in one flush. Answers the gems
    /// paid and the level they were paid at, or none when nothing was due.
    /// </summary>
    public static (int gems, int level)? claim(MissionPopupManager.MISSION_ID missionID)
    {
        var saveData = SaveData.getInstance();
        var levelData = LevelData.getInstance();
        var gameData = GameData.getInstance();
        var (levelKey, countKey) = BoardRules.missionKeys(missionID);
        int level = saveData.getMissionData(levelKey);
        int goal = levelData.getMissionRewardMax(missionID, level);
        int count = saveData.getMissionData(countKey);
        if (count < goal)
        {
            return null;
        }

        int gems = levelData.getMissionReward(missionID, level);
        gameData.playerInfo.gemCount += gems;
        saveData.setPlayerData(GameData.PLAYER_DATA.GEM, gameData.playerInfo.gemCount, false);
        saveData.setMissionData(levelKey, level + 1, false);
        saveData.setMissionData(countKey, count - goal, false);
        saveData.updateSaveData();
        return (gems, level);
    }
}
