/*
 * Applies a farm's god abilities through the game manager and refreshes what the outcome touched.
 * Arrows and coins are refreshed for whichever farm is passed; the work crop and god button change
 * only when that farm is on screen.
 */
using Quillmoor.Data;

namespace Quillmoor.UI;

/// <summary>A farm's crop god on the main screen: what its abilities open, and its button on the board.</summary>
public sealed partial class MainUIManager
{
    public void updateCropGod(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        var outcome = mainGameManager?.updateGodAbility(farmID);
        if (outcome != null && outcome.has(GameData.GOD_ABILITY.next_farm))
        {
            checkFarmArrow();
        }

        if (outcome is { isCoinRefunded: true })
        {
            updateCoinUI();
        }

        if (farmID != gameData.playerInfo.farmID)
        {
            return;
        }

        if (outcome != null && outcome.has(GameData.GOD_ABILITY.crop_min_level))
        {
            updatePlayerCropID(farmID);
        }

        // A farm missing from the dictionary counts as god level 0, which hides the button and
        // skips its setup.
        int godLevel = gameData.farmDataDic.TryGetValue(farmID, out var farm) ? farm.godLevel : 0;
        var button = mainGameManager?.getCropGod();
        button?.showCropGod(godLevel > 0);
        if (godLevel > 0)
        {
            button?.initCropGod(farmID, godLevel);
        }
    }
}
