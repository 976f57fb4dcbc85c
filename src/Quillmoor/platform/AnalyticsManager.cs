using Quillmoor.Data;

namespace Quillmoor.Platform;

/// <summary>
/// The one place where the game names its usage events. No analytics service is connected: the sink records nothing
/// and sends nothing, and no event leaves the machine. The operations stay as hooks at the moments they describe.
/// </summary>
public sealed partial class AnalyticsManager
{
    private AnalyticsManager()
    {
    }

    public static AnalyticsManager getInstance() => GameContext.current.get(() => new AnalyticsManager());

    /// <summary>A farm bought with coins, which starts its opening timer.</summary>
    public void sendBuyFarm(GameData.FARM_ID farmID) => _logEvent(ANALYTICS_EVENT_NAME.buyfarm, "farm", farmID.ToString());

    /// <summary>A bought farm opened once its timer ran out.</summary>
    public void sendOpenFarm(GameData.FARM_ID farmID) => _logEvent(ANALYTICS_EVENT_NAME.buyfarm, "farm", farmID.ToString());

    /// <summary>The board first shown after the title: one value per farm.</summary>
    public void sendFarmLevel()
    {
        var gameData = GameData.getInstance();
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            _logEvent(ANALYTICS_EVENT_NAME.farmlevel, farmID.ToString(), gameData.getCropMaxLevel(farmID));
        }
    }

    /// <summary>A rewarded video watched to the end on the title, fever, crop-shop or crop-upgrade screen.</summary>
    public void sendVideo(ANALYTICS_PARAMETER_NAME parameterName) => _logEvent(ANALYTICS_EVENT_NAME.video, parameterName.ToString(), 1);

    /// <summary>A permanent item bought.</summary>
    public void sendUpgradeShop(ANALYTICS_PARAMETER_NAME parameterName) => _logEvent(ANALYTICS_EVENT_NAME.upgradeshop, parameterName.ToString(), 1);

    /// <summary>A farm's base crop level bought.</summary>
    public void sendUpgradeCropLevel(GameData.FARM_ID farmID, int cropLevel) => _logEvent(ANALYTICS_EVENT_NAME.upgrade_croplevel, farmID.ToString(), cropLevel);

    /// <summary>A truck mission completed.</summary>
    public void sendMissionTruckClear(GameData.FARM_ID farmID, int level) => _logEvent(ANALYTICS_EVENT_NAME.mission_truck, farmID.ToString(), level);

    /// <summary>A mission's reward collected; <paramref name="missionID"/> is the mission's member name.</summary>
    public void sendMissionClear(string missionID, int level) => _logEvent(ANALYTICS_EVENT_NAME.mission, missionID, level);

    /// <summary>An event scene seen for the first time.</summary>
    public void sendEventScene(GameData.EVENT_SCENE_ID eventSceneID) => _logEvent(ANALYTICS_EVENT_NAME.eventscene, "scene", eventSceneID.ToString());

    // The sink: nothing is connected, so every form does nothing.
    private static void _logEvent(ANALYTICS_EVENT_NAME eventName, string parameterName, string value)
    {
    }

    private static void _logEvent(ANALYTICS_EVENT_NAME eventName, string parameterName, int value)
    {
    }
}
