using Quillmoor.Data;
using Quillmoor.UI;

namespace Quillmoor.Board;

/// <summary>The pet's rules: which crops it takes, what feeding it writes, its roll for a box and what a box holds.</summary>
public sealed partial class BoardRules
{
    /// <summary>What a lost roll adds to the pet's box chance; a box sets the chance back to it.</summary>
    public const int PET_WORK_RATE_STEP = 10;

    /// <summary>What a crop let go over the pet comes to.</summary>
    public enum PET_OFFER
    {
        /// <summary>The same release moved or merged the crop onto a cell: it is the board's now, not the pet's.</summary>
        DECLINE = 0,

        /// <summary>The pet will not eat it: it shakes its head and the crop goes home.</summary>
        REFUSE = 1,

        /// <summary>The pet would eat it; the player is asked first.</summary>
        ASK = 2,
    }

    /// <summary>
    /// Whether the pet takes the crop: a crop above the shop's upgrade levels only when well below the farm's level,
    /// a lower one whenever it is not the farm's best level.
    /// </summary>
    public bool checkIsEat(GameData.CROP_ID cropID)
    {
        if (!_gameData.cropDataDic.TryGetValue(cropID, out var crop))
        {
            return false;
        }

        int farmLevel = _gameData.getCropMaxLevel(crop.farmID);
        return crop.level > CropShopPopupManager.MAX_CROP_UPGRADE_LEVEL ? crop.level < farmLevel - 3 : crop.level != farmLevel;
    }

    /// <summary>A crop let go while the pet had opened up for it, after the release's own drop on the board.</summary>
    public PET_OFFER offerToPet(GameData.CROP_ID cropID, DROP_RESULT drop)
    {
        if (drop != DROP_RESULT.HOME)
        {
            return PET_OFFER.DECLINE;
        }

        return checkIsEat(cropID) ? PET_OFFER.ASK : PET_OFFER.REFUSE;
    }

    /// <summary>The player let the pet eat the crop: its cell empties, written at once, and the feeding is counted.</summary>
    public void feedPet(int positionX, int positionY)
    {
        _saveData.setTutorial(GameData.TUTORIAL_ID.TRASH, _saveData.getTutorial(GameData.TUTORIAL_ID.TRASH) + 1, false);
        updateCellCrop(GameData.CROP_ID.empty, positionX, positionY, true);
    }

    /// <summary>
    /// The pet's roll for a box: a draw in [0, range) at most its work rate wins, when the pet is free for it and a
    /// cell is free. A win keeps that cell for the box (locked) and sets the chance back; anything else raises it.
    /// </summary>
    public GameData.PositionInfo? rollPetBox(GameData.PetData petData, bool isPetFree)
    {
        int draw = _gameData.random.Next(_gameData.getPetBoxRange());
        if (isPetFree && petData.workRate >= draw && getEmptyCell(null) is { } cell)
        {
            _gameData.cellDataList[cell.x, cell.y]!.setLock(GameData.CELL_LOCK_TYPE.PET_DETECTION);
            petData.workRate = PET_WORK_RATE_STEP;
            return cell;
        }

        petData.workRate += PET_WORK_RATE_STEP;
        return null;
    }

    /// <summary>
    /// The crop a pet box holds: a little below the farm's level (a coin decides by one level), never below the
    /// crop the farmer plants, never above the farm's level.
    /// </summary>
    public GameData.CROP_ID petBoxCrop(GameData.FARM_ID farmID)
    {
        int farmLevel = _gameData.getCropMaxLevel(farmID);
        int coin = _gameData.random.Next(2);
        int level = farmLevel switch
        {
            >= 21 => farmLevel - 8 - coin,
            >= 15 => farmLevel - 7 - coin,
            >= 9 => farmLevel - 6 - coin,
            >= 2 => 2,
            _ => 1,
        };
        level = level < 1 ? 1 : Math.Max(level, _gameData.getCropLevel(farmID, _gameData.playerInfo.cropID));

        // An awakened pet (a crop god's ability) lifts its boxes, before the farm's level caps them.
        level = _gameData.getPetBoxLevel(farmID, level);
        level = Math.Clamp(level, 1, Math.Max(1, farmLevel));
        return _gameData.getCropID(farmID, level);
    }

    /// <summary>
    /// The pet's box lands: on the cell kept at the roll only while nothing else has taken or locked it since, and
    /// its gift is written at once. The cell's hold for the box ends either way.
    /// </summary>
    public bool placePetBox(GameData.CROP_ID cropID, int positionX, int positionY)
    {
        var cellData = _gameData.cellDataList[positionX, positionY];
        bool isFreeForBox = isFree(cellData, GameData.CELL_LOCK_TYPE.PET_DETECTION);
        cellData?.removeLock(GameData.CELL_LOCK_TYPE.PET_DETECTION);
        if (isFreeForBox)
        {
            placeBox(GameData.GIFT_ID.petbox, cropID, positionX, positionY);
        }

        return isFreeForBox;
    }

    /// <summary>A walk to a kept cell that will not end in a box (the pet was called home): the cell is let go.</summary>
    public void releasePetBoxCell(int positionX, int positionY) =>
        _gameData.cellDataList[positionX, positionY]?.removeLock(GameData.CELL_LOCK_TYPE.PET_DETECTION);
}
