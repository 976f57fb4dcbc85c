using Quillmoor.Data;

namespace Quillmoor.UI;

/// <summary>The mission formulas of <see cref="LevelData"/> by the missions popup's own names.</summary>
public static class MissionRewards
{
    public static int getMissionRewardMax(this LevelData levelData, MissionPopupManager.MISSION_ID missionID, int level) =>
        levelData.getMissionRewardMax((int)missionID, level);

    public static int getMissionReward(this LevelData levelData, MissionPopupManager.MISSION_ID missionID, int level) =>
        levelData.getMissionReward((int)missionID, level);
}
