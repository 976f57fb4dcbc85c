using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The platform services the board starts: game-service sign-in, achievements and analytics.</summary>
public interface IBoardPlatform
{
    void tryLogin();

    void tryGameServiceLogin();

    void checkAchievement(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int level);

    void sendFarmLevelEvent();
}
