using Quillmoor.Data;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Board;

/// <summary>The board controller as every other screen reaches it.</summary>
public interface IMainGameManager : IBoardController
{
    void hideGuage();

    void changeFarm(GameData.FARM_ID farmID);

    void removeObject(SceneObject obj);

    SceneObject? getPrefabUI(string prefabName, SceneObject? parentTransform);

    void removeCrop(CropManager crop);

    void removeCellBox(ICellBoxManager cellBox);

    void combineCrop(GameData.CROP_ID cropID, int positionX, int positionY);

    void unlockFarmCell(GameData.FARM_ID farmID, int cellCount);

    /// <summary>The first cells in reading order, and the buy-cell tile on the next place when it is to be shown.</summary>
    void showCells(int shownCount, bool isShowCellBuy);

    void initCellData();

    void initFever();

    IBgManager? getFarmBg();

    PlayerManager? getPlayer();

    PetManager? getPetManager();

    CellUIManager? getCellUI();

    ICellBuyManager? getCellBuy();

    void initFeverMole(GameData.FARM_ID farmID);

    ITutorialManager? getTutorial();

    ICropGodManager? getCropGod();

    /// <summary>The crop gods' rules of this game.</summary>
    GodRules godRules { get; }

    /// <summary>Applies the farm's god abilities its god level has opened and shows what they change on the board.</summary>
    GodAbilityOutcome updateGodAbility(GameData.FARM_ID farmID);

    /// <summary>After a revive: the revive animation, then the carrot farm rebuilt.</summary>
    void reviveFarm();

    void updateCellCrop(GameData.CROP_ID cropID, int positionX, int positionY, bool isUpdateSaveData);

    void updateBestCrop(GameData.FARM_ID farmID);

    void updateEmptyCrop(GameData.FARM_ID farmID);

    void makeCrop(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isRunCompleteAnimation, bool isUpgradeCrop);

    CropManager? createCrop(GameData.CROP_ID cropID, int positionX, int positionY, bool isShowEffect, bool isUpgrade);

    void createCellBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isShowBox);

    void createPetBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isDropBox);

    void makeCellBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY);

    void makePetBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY);

    /// <summary>The player let the pet eat the crop on that cell: the cell empties, written at once.</summary>
    void feedPet(int positionX, int positionY);

    /// <summary>A box tapped open: its gift is cleared and its crop planted, without the new-crop step.</summary>
    void openCellBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY);

    void updateCellGift(GameData.GIFT_ID giftID, int conditionID, int positionX, int positionY, bool isUpdateSaveData);

    SceneObject? getMainUI();

    SceneObject getMainGameTransform();

    CropManager? getCrop(int positionX, int positionY);

    List<CropManager> getCropList();

    List<ICellBoxManager> getCellBoxList();

    GameData.PositionInfo? getEmptyCell();

    GameData.PositionInfo? getEmptyCell(GameData.CELL_LOCK_TYPE lockType);

    List<GameData.PositionInfo> getEmptyCellList(GameData.CELL_LOCK_TYPE lockType);

    void initNowWorkPosition();

    void checkCompleteMission();

    void activeBuff(GameData.BUFF_ID buffID);

    void runWork();

    AudioSource? getMainBGM();

    void setBGMSpeed(float speed);

    void playSound(GameData.SOUND_ID soundID);

    void playAudioClip(SoundClip? audioClip);

    void playSoundName(string soundName);

    void changeCharacter(GameData.CHAR_ID charID);
}
