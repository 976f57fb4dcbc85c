using Quillmoor.Board;
using Quillmoor.Data;

namespace Quillmoor.Platform;

/// <summary>What the board starts on the platform: the game service's sign-in and achievements, and the usage events.</summary>
internal sealed class BoardPlatform : IBoardPlatform
{
    public void tryLogin() => GPGSManager.getInstance().tryLogin();

    public void tryGameServiceLogin() => GPGSManager.getInstance().tryGameServiceLogin();

    public void checkAchievement(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int level) =>
        ConnectManager.getInstance().checkAchievement(farmID, cropID, level);

    public void sendFarmLevelEvent() => AnalyticsManager.getInstance().sendFarmLevel();
}
