namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Stored switches; 17 stays unused. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum ONOFF_ID
    {
        IS_UNLOCK_PET = 0,
        IS_NEW_SHOP = 1,
        IS_NEW_REVIVE = 2,
        IS_ON_BGM = 3,
        IS_ON_EFFECT = 4,
        IS_ON_VIBRATOR = 5,
        IS_SHOW_OPENING = 6,
        IS_REVIEW_POPUP = 7,
        IS_SHOW_REVIEW = 8,
        IS_UPDATE_GEM_REWARD = 9,
        IS_GET_ERROR_REWARD = 10,
        IS_NEW_UPGRADE_SHOP = 11,
        IS_SHOW_REVIEW_MISSION = 12,
        IS_SHOW_REVIEW_NEXTFARM = 13,
        IS_GET_BALANCE_REWARD = 14,
        IS_UPDATE_REVIEW = 15,
        IS_AGREEMENT = 16,
        IS_NEW_CHARACTERSHOP = 18,

        /// <summary>The first upgrade gauge has been explained.</summary>
        IS_SHOWN_UPGRADE_NOTE = 19,
    }
}
