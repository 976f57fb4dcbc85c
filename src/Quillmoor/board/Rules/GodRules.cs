using Quillmoor.Data;
using Quillmoor.Save;

namespace Quillmoor.Board;

/// <summary>
/// The crop gods' rules over the hub and the save store: a god crop raises its farm's god level, the level opens
/// the farm's abilities one by one, and the revive sends the game back to a fresh carrot farm. The controller and
/// the interface stage what they report.
/// </summary>
public sealed partial class GodRules
{
    private readonly GameData _gameData;
    private readonly IGodSaveStore _saveData;

    public GodRules(GameData gameData, IGodSaveStore saveData)
    {
        _gameData = gameData;
        _saveData = saveData;
    }

    /// <summary>The farm's god crop was made: its god level rises by one, up to the highest, written at once. Answers the level.</summary>
    public int raiseGodLevel(GameData.FARM_ID farmID)
    {
        if (!_gameData.farmDataDic.TryGetValue(farmID, out var farm))
        {
            return 0;
        }

        if (farm.godLevel < GameData.MAX_GOD_LEVEL)
        {
            farm.godLevel = Math.Max(0, farm.godLevel) + 1;
            _saveData.setFarmGodLevel(farmID, farm.godLevel, true);
        }

        return farm.godLevel;
    }

    /// <summary>
    /// Applies, in list order, every ability of the farm not applied yet whose opening level the farm's god has
    /// reached, and marks it applied; what it wrote is written at once. Applying again after a restart changes
    /// nothing that is already so, and writes nothing.
    /// </summary>
    public GodAbilityOutcome updateGodAbility(GameData.FARM_ID farmID)
    {
        int godLevel = _gameData.farmDataDic.TryGetValue(farmID, out var farm) ? farm.godLevel : 0;
        var applied = new List<GameData.GodAbilityInfo>();
        bool isWritten = false;
        bool isRefunded = false;
        foreach (var ability in _gameData.godAbilityInfoDic.GetValueOrDefault(farmID) ?? [])
        {
            if (ability.isOn || ability.openLevel > godLevel)
            {
                continue;
            }

            ability.isOn = true;
            applied.Add(ability);
            switch (ability.godAbility)
            {
                case GameData.GOD_ABILITY.next_farm:
                    var opening = openFarm((GameData.FARM_ID)ability.conditionID);
                    isWritten |= opening.isOpened;
                    isRefunded |= opening.isRefunded;
                    break;
                case GameData.GOD_ABILITY.cell_upgrade:
                    isWritten |= upgradeColumn(farmID, ability.conditionCount, ability.conditionID);
                    break;
                case GameData.GOD_ABILITY.crop_max_level when farm != null:
                    farm.maxLevel = ability.conditionID;
                    break;
            }
        }

        if (isWritten)
        {
            _saveData.updateSaveData();
        }

        return new GodAbilityOutcome(applied, isRefunded);
    }

    /// <summary>
    /// Opens a farm that is not open yet, as its build would. A build the player has paid for is the farm's (only the
    /// next farm can be paid for): the god opens it instead, so the payment comes back and the build is forgotten.
    /// </summary>
    private (bool isOpened, bool isRefunded) openFarm(GameData.FARM_ID farmID)
    {
        if (!_gameData.farmDataDic.TryGetValue(farmID, out var farm) || farm.isOpen)
        {
            return (false, false);
        }

        farm.farmLevel = 1;
        farm.cellCount = _gameData.getFarmCell(1);
        _saveData.setFarmLevel(farmID, 1, false);
        if (_gameData.nextUpgradeCropDic.TryGetValue(farmID, out var nextUpgrade))
        {
            nextUpgrade.updateCount();
            _saveData.setFarmNextUpgrade(farmID, nextUpgrade.nextCount, false);
        }

        if (!farm.isNew)
        {
            farm.isNew = true;
            _saveData.setFarmIsNew(farmID, true, false);
        }

        bool isPaid = _saveData.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME) != 0;
        if (isPaid)
        {
            _gameData.coinCount += farm.price;
            _saveData.updateCoinCount(false);
            _saveData.setConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME, 0, false);
        }

        return (true, isPaid);
    }

    /// <summary>Raises the four cells of a column to the level (never lowers one); answers whether any changed.</summary>
    private bool upgradeColumn(GameData.FARM_ID farmID, int column, int level)
    {
        bool isChanged = false;
        for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
        {
            int index = _gameData.getCellIndex(column, y);
            if (_saveData.getCellLevel(farmID, index) < level)
            {
                _saveData.setCellLevel(farmID, index, level, false);
                isChanged = true;
            }

            setWorkCellLevel(farmID, index, _saveData.getCellLevel(farmID, index));
        }

        return isChanged;
    }

    /// <summary>The cell's production record pays by the cell's level; an empty cell gets its record now, so a crop placed later does too.</summary>
    private void setWorkCellLevel(GameData.FARM_ID farmID, int index, int level)
    {
        if (!_gameData.cropWorkDic.TryGetValue(farmID, out var farmWork) || !farmWork.ContainsKey(index))
        {
            _gameData.setCropWork(farmID, index, _saveData.getCellCropID(farmID, index));
        }

        _gameData.cropWorkDic[farmID][index].cellLevel = level;
    }
}
