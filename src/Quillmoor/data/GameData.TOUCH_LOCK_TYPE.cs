namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Reasons why touch input is locked. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum TOUCH_LOCK_TYPE
    {
        PLAY_ANIMATION = 0,
        PLAY_TUTORIAL_GET_COIN = 1,
        PLAY_TUTORIAL_BUY_CELL = 2,
        PLAY_TUTORIAL_BUY_CROP = 3,
        PLAY_TUTORIAL_BUY_FARM = 4,
        GOD_EFFECT = 5,
        MOVE_CROP = 6,
    }
}
