/*
 * Fills the hub's charBuffDic for one farmer character. apply resets the entry of every buff
 * before switchOn sets the character's own, so changing character leaves nothing of the previous
 * one behind, and repeating the call gives the same result.
 */
using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The permanent bonuses each farmer character brings.</summary>
public static class CharacterBuffs
{
    public const int multipleCoinRate = 50;
    public const int upgradeCropRate = 20;
    public const int petBoxRate = 20;

    /// <summary>Switches every buff off, then on for the chosen character.</summary>
    public static void apply(GameData gameData, GameData.CHAR_ID charID)
    {
        foreach (var buffID in Enum.GetValues<GameData.CHAR_BUFF_ID>())
        {
            // Existing entries are reused and missing ones created, so switchOn can index the
            // dictionary without a check.
            if (!gameData.charBuffDic.TryGetValue(buffID, out var buff))
            {
                buff = new GameData.CharBuffInfo();
                gameData.charBuffDic[buffID] = buff;
            }

            buff.isOn = false;
            buff.rate = 0;
        }

        // A character without a case gets no buffs. For cathy, multiple_coin ends at 50 and
        // pet_box at 20, while upgrade_crop stays off at 0.
        switch (charID)
        {
            case GameData.CHAR_ID.roro:
                switchOn(gameData, GameData.CHAR_BUFF_ID.multiple_coin, multipleCoinRate);
                break;
            case GameData.CHAR_ID.fio:
                switchOn(gameData, GameData.CHAR_BUFF_ID.multiple_coin, multipleCoinRate);
                switchOn(gameData, GameData.CHAR_BUFF_ID.upgrade_crop, upgradeCropRate);
                break;
            case GameData.CHAR_ID.cathy:
                switchOn(gameData, GameData.CHAR_BUFF_ID.multiple_coin, multipleCoinRate);
                switchOn(gameData, GameData.CHAR_BUFF_ID.pet_box, petBoxRate);
                break;
        }
    }

    /// <summary>
    /// Needs an entry for buffID to exist already; the reset loop in apply sees to that.
    /// </summary>
    private static void switchOn(GameData gameData, GameData.CHAR_BUFF_ID buffID, int rate)
    {
        var buff = gameData.charBuffDic[buffID];
        buff.isOn = true;
        buff.rate = rate;
    }
}
