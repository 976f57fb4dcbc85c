using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.UI;

namespace Quillmoor.Board;

/// <summary>The crop gods on the board: a god's appearance, what its abilities change on the board, and the revive's steps.</summary>
public sealed partial class MainGameManager
{
    public const string reviveAnimationPrefab = "reviveAnimationPrefab";

    private GodRules? _godRules;

    public ICropGodEffectManager? godEffectManager { get; set; }

    /// <summary>The crop gods' rules over this game's hub and save store; made on first use.</summary>
    public GodRules godRules => _godRules ??= new GodRules(GameData.getInstance(), SaveData.getInstance());

    /// <summary>Applies the farm's god abilities its god level has opened; an upgraded cell of the shown farm wears its new tile at once.</summary>
    public GodAbilityOutcome updateGodAbility(GameData.FARM_ID farmID)
    {
        var outcome = godRules.updateGodAbility(farmID);
        if (outcome.has(GameData.GOD_ABILITY.cell_upgrade) && farmID == GameData.getInstance().playerInfo.farmID)
        {
            cellUIPanel?.dressCells(farmID);
        }

        return outcome;
    }

    // The board holds still while the god appears: the god's level rises as it is made, the crop hides under the
    // appearance and shows again in it, and what the new level opens is applied once the appearance ends.
    private void showCropGod(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        var gameData = GameData.getInstance();
        godRules.raiseGodLevel(farmID);
        gameData.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
        hideCrop(positionX, positionY);
        updateBestCrop(farmID);
        if (godEffectManager != null)
        {
            godEffectManager.runCropGodEffect(farmID, cropID, positionX, positionY, showCrop, completeGodEffectAnimation);
        }
        else
        {
            showCrop(positionX, positionY);
            completeGodEffectAnimation(farmID, cropID, positionX, positionY);
        }
    }

    private void completeGodEffectAnimation(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        GameData.getInstance().removePlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
        closeNewCropPopup(farmID, cropID);
        mainUIManager?.updateCropGod(farmID);
    }

    /// <summary>After the revive popup has reset the store and the hub: the revive animation, then a fresh carrot farm.</summary>
    public void reviveFarm()
    {
        var gameData = GameData.getInstance();
        gameData.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);

        // A box the pet was digging up would land on a farm that is gone: it comes home, stops, and leaves the board.
        petManager?.initPet(gameData.playerInfo.farmID, GameData.PET_ID.jindo);
        petManager?.showPet(false);
        missionTruck?.clearMissionTrucks();
        var animation = getPrefabUI(reviveAnimationPrefab, mainUIPanel)?.GetComponent<IReviveAnimation>();
        if (animation != null)
        {
            animation.initReviveAnimation(completeReviveFarmAnimation);
        }
        else
        {
            completeReviveFarmAnimation();
        }
    }

    private void completeReviveFarmAnimation()
    {
        var gameData = GameData.getInstance();
        SaveData.getInstance().setCropWorkData();
        gameData.playerInfo.farmID = GameData.FARM_ID.carrot;
        if (gameData.farmDataDic.TryGetValue(GameData.FARM_ID.carrot, out var carrot))
        {
            carrot.coinGain = 0;
        }

        mainUIManager?.updateFarm(GameData.FARM_ID.carrot, true);
        gameData.mainUI?.updateCoinUI();
        gameData.mainUI?.updateCoinPerSec();
        mainUIManager?.updateFarmLevelUI();
        mainUIManager?.checkFarmArrow();

        // The missions start again: the combine gauge shows its counter from nothing.
        mainUIManager?.updateCombineGuageUI();
        cellUIPanel?.updateMaxGuage();
        petManager?.showPet(gameData.getCropMaxLevel(GameData.FARM_ID.carrot) >= GameData.UNLOCK_PET_CROP_LEVEL);
        gameData.removePlayLock(GameData.PLAY_LOCK_TYPE.EVENT);
    }
}
