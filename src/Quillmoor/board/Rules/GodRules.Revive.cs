using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The revive: every farm back to its start, kept whole in one write, with a copy of the record beside it.</summary>
public sealed partial class GodRules
{
    public enum REVIVE_RESULT
    {
        /// <summary>The game was revived and written.</summary>
        DONE = 0,

        /// <summary>A farm has no crop god yet, or every revive is spent: nothing changed.</summary>
        LOCKED = 1,

        /// <summary>No copy of the record could be kept beside the save: nothing changed.</summary>
        NOT_KEPT = 2,
    }

    /// <summary>Every farm has its crop god and a revive is left.</summary>
    public bool isReviveOpen() =>
        _gameData.playerInfo.reviveCount < GameData.MAX_REVIVE_LEVEL
        && EnumMembers<GameData.FARM_ID>.inValueOrder.All(farmID => _gameData.farmDataDic.TryGetValue(farmID, out var farm) && farm.godLevel > 0);

    /// <summary>
    /// Sends the game back to a fresh carrot farm: a revive more, no coins, every farm closed but the carrot farm's
    /// four cells, no god and no abilities, shop prices and new marks as at first, pets, trucks and missions at their
    /// start, every cell empty and of the first level. Gems, permanent items, characters, records and stories stay.
    /// Nothing is written until everything is changed, then the whole record is written once, so a crash keeps either
    /// the game before or the game after. A copy of the record as it was is kept beside the save first.
    /// </summary>
    public REVIVE_RESULT revive()
    {
        if (!isReviveOpen())
        {
            return REVIVE_RESULT.LOCKED;
        }

        if (_saveData.keepCopyBeforeRevive() == null)
        {
            return REVIVE_RESULT.NOT_KEPT;
        }

        var playerInfo = _gameData.playerInfo;
        playerInfo.reviveCount++;
        _saveData.setPlayerData(GameData.PLAYER_DATA.REVIVE, playerInfo.reviveCount, false);
        _gameData.coinCount = BigInteger.Zero;
        resetFarms();
        resetCrops();
        resetPets();
        resetCells();
        foreach (var missionData in EnumMembers<GameData.MISSION_DATA>.inValueOrder)
        {
            _saveData.setMissionData(missionData, 0, false);
        }

        // The pet comes back when the carrot farm reaches its level again, as in a new game.
        _saveData.setOnOff(GameData.ONOFF_ID.IS_UNLOCK_PET, false, false);

        // A farm build paid for would otherwise open the next farm for nothing.
        _saveData.setConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME, 0, false);
        _saveData.updateSaveData();
        return REVIVE_RESULT.DONE;
    }

    private void resetFarms()
    {
        foreach (var (farmID, farm) in _gameData.farmDataDic)
        {
            farm.cellCount = _gameData.getFarmCell(1);
            farm.farmLevel = farmID == GameData.FARM_ID.carrot ? 1 : 0;
            farm.godLevel = 0;
            farm.coinGain = BigInteger.Zero;
            farm.gainCount = 0;
            farm.truckData.initMissionTruckData();
            _saveData.setFarmCellCount(farmID, farm.cellCount, false);
            _saveData.setFarmLevel(farmID, farm.farmLevel, false);
            _saveData.setFarmGodLevel(farmID, 0, false);
            _saveData.setFarmCoin(farmID, BigInteger.Zero, false);
            _saveData.removeMissionTruck(farmID, false);
            _saveData.removeMissionTruckCrop(farmID, false);
            _saveData.setMissionTruckCoin(farmID, BigInteger.Zero, false);
            _saveData.setMissionTruckLevel(farmID, 0, false);
            _saveData.setMissionTruckReward(farmID, BigInteger.Zero, false);
            _gameData.cropShopInfoDic[farmID] = new GameData.CropShopInfo { updateVideoTime = GameData.FIRST_VIDEO_TIME };
            foreach (var ability in _gameData.godAbilityInfoDic.GetValueOrDefault(farmID) ?? [])
            {
                ability.isOn = false;
            }
        }
    }

    // Coin purchases and shop marks start again, so shop prices are back to base and every crop shows as new there.
    private void resetCrops()
    {
        foreach (var (cropID, crop) in _gameData.cropDataDic)
        {
            _saveData.setCropDataMakeCount(crop.farmID, cropID, 0, false);
            _saveData.setCropDataShopNew(crop.farmID, cropID, false, false);
        }
    }

    private void resetPets()
    {
        foreach (var (petID, pet) in _gameData.petDataDic)
        {
            pet.exp = BigInteger.Zero;
            pet.updatePetLevel(1);
            _saveData.setPetExp(petID, BigInteger.Zero, false);
            _saveData.setPetLevel(petID, 1, false);
        }
    }

    private void resetCells()
    {
        _saveData.initCellCropID();
        foreach (var farmID in EnumMembers<GameData.FARM_ID>.inValueOrder)
        {
            for (int index = 0; index < GameData.MAX_CELL; index++)
            {
                if (_saveData.getCellLevel(farmID, index) != GameData.BASE_CELL_LEVEL)
                {
                    _saveData.setCellLevel(farmID, index, GameData.BASE_CELL_LEVEL, false);
                }
            }
        }

        foreach (var farmWork in _gameData.cropWorkDic.Values)
        {
            foreach (var work in farmWork.Values)
            {
                work.updateCropData(GameData.CROP_ID.empty);
                work.cellLevel = GameData.BASE_CELL_LEVEL;
            }
        }
    }
}
