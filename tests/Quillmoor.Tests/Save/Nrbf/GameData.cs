/*
 * Gives the tests enumerations to use as map keys and list items. They are nested in one class
 * because the shapes name them GameData+FARM_ID and the like, the form the runtime gives a nested
 * type. A stream stores the numbers, so changing one changes the bytes, and a number without a
 * member, such as FARM_ID 99, counts as undeclared when read.
 */
namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>Stand-ins for the game's enumerations, with the game's values, so the real serializer can write them.</summary>
public static class GameData
{
    public enum FARM_ID
    {
        carrot = 0,
        potato = 1,
        fish = 2,
        zombie = 3,
        robot = 4,
    }

    public enum CROP_ID
    {
        empty = 0,
        carrot = 1,
        carrottwintail = 2,
        carrotstudy = 10,
        carrotmermaid = 12,
        carrotgod = 26,
        potato = 27,
        fish = 53,
        zombie = 79,
        robot = 105,
        robotgod = 130,
        carrotrolypoly = 131,
        robotidol = 150,
    }

    public enum PET_ID
    {
        jindo = 0,
        cat = 1,
    }

    public enum PLAYER_DATA
    {
        GEM = 0,
        REVIVE = 1,
        TUTORIAL_SEQUENCE = 2,
        SELECTED_CHARACTER = 3,
    }

    public enum CONNECT_TIME_ID
    {
        CONNECT_TIME = 0,
        FARM_TIME = 1,
    }

    public enum ONOFF_ID
    {
        IS_UNLOCK_PET = 0,
        IS_ON_BGM = 3,
        IS_ON_EFFECT = 4,
        IS_ON_VIBRATOR = 5,
        IS_GET_ERROR_REWARD = 10,
        IS_GET_BALANCE_REWARD = 14,
        IS_UPDATE_REVIEW = 15,
        IS_NEW_CHARACTERSHOP = 18,
    }
}
