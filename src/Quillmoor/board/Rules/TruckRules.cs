using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Save;

namespace Quillmoor.Board;

/// <summary>
/// The delivery truck's rules over the hub and the save store, with no scene object in sight: the coin meter that
/// calls a truck, the order it brings, the crops it takes and the reward of a full order. The interface and the
/// controller call them and stage what they report.
/// </summary>
public sealed class TruckRules
{
    /// <summary>Entries of an order that the truck shows and waits for.</summary>
    public const int ORDER_SLOTS = 2;

    public const int MIN_LEVEL_STEP = 1;
    public const int MAX_LEVEL_STEP = 2;
    public const int MIN_ORDER_COUNT = 3;
    public const int MAX_ORDER_COUNT = 5;

    private readonly GameData _gameData;
    private readonly ITruckSaveStore _saveData;
    private readonly LevelData _levelData;
    private readonly BoardRules _board;

    public TruckRules(GameData gameData, ITruckSaveStore saveData, LevelData levelData, BoardRules board)
    {
        _gameData = gameData;
        _saveData = saveData;
        _levelData = levelData;
        _board = board;
    }

    /// <summary>The farm has an order out: its truck is on its way, waiting, or was restored from the save.</summary>
    public bool hasOrder(GameData.FARM_ID farmID) => truckOf(farmID).missionDic.Count > 0;

    /// <summary>
    /// Coins collected on the farm. While an order is out they do not count; otherwise they go to the meter, and once
    /// the meter holds the amount of the truck's level a new order is answered. The meter is not written here: the
    /// collection's own write carries it, and placing the order writes at once.
    /// </summary>
    public Dictionary<GameData.CROP_ID, int>? fillMeter(GameData.FARM_ID farmID, BigInteger coinCount)
    {
        if (hasOrder(farmID))
        {
            return null;
        }

        _saveData.addMissionTruckCoin(farmID, coinCount, false);
        var needCoin = _gameData.getTruckMissionNeedCoin(farmID, _saveData.getMissionTruckLevel(farmID));
        return _saveData.getMissionTruckCoin(farmID) >= needCoin ? makeOrder(farmID) : null;
    }

    /// <summary>
    /// Three to five of one crop a level or two above the farmer's work crop. The crop's shop price, escalated once
    /// per crop asked, is kept as the truck's bonus (written with the order).
    /// </summary>
    public Dictionary<GameData.CROP_ID, int> makeOrder(GameData.FARM_ID farmID)
    {
        int step = _gameData.random.Next(MIN_LEVEL_STEP, MAX_LEVEL_STEP + 1);
        int baseLevel = Math.Max(1, _gameData.getCropLevel(farmID, _gameData.playerInfo.cropID));
        int count = _gameData.random.Next(MIN_ORDER_COUNT, MAX_ORDER_COUNT + 1);
        var cropID = _gameData.getCropID(farmID, Math.Min(baseLevel + step, GameData.CROP_GOD_LEVEL));
        _saveData.setMissionTruckReward(farmID, _levelData.getCropPrice(cropID, count), false);
        return new Dictionary<GameData.CROP_ID, int> { [cropID] = count };
    }

    /// <summary>The order becomes the farm's truck, the very map the save store keeps, and is written at once.</summary>
    public void placeOrder(GameData.FARM_ID farmID, Dictionary<GameData.CROP_ID, int> missionDic)
    {
        var truck = truckOf(farmID);
        truck.missionDic = missionDic;
        truck.isActive = true;
        _saveData.setMissionTruck(farmID, missionDic);
    }

    /// <summary>
    /// What the truck's bubbles ask for: the order's first entries, each less the crops of its kind already loaded
    /// (never below none).
    /// </summary>
    public List<(GameData.CROP_ID cropID, int remaining)> orderSlots(GameData.FARM_ID farmID)
    {
        var truck = truckOf(farmID);
        var slots = new List<(GameData.CROP_ID cropID, int remaining)>();
        foreach (var (cropID, count) in truck.missionDic)
        {
            if (slots.Count == ORDER_SLOTS)
            {
                break;
            }

            int loaded = truck.truckCropList.Count(loadedCrop => loadedCrop == cropID);
            slots.Add((cropID, Math.Max(0, count - loaded)));
        }

        return slots;
    }

    public bool isOrderComplete(GameData.FARM_ID farmID) => hasOrder(farmID) && orderSlots(farmID).TrueForAll(slot => slot.remaining <= 0);

    /// <summary>
    /// A held crop let go over the farm's truck. A crop the order still wants leaves its cell and is loaded, and both
    /// are written at once; any other crop is refused and the board is left as it was.
    /// </summary>
    public TruckDelivery deliverCrop(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        var slots = orderSlots(farmID);
        int slot = slots.FindIndex(entry => entry.cropID == cropID && entry.remaining > 0);
        if (slot < 0)
        {
            return new TruckDelivery(false, -1, remainingOf(slots), false);
        }

        _board.updateCellCrop(GameData.CROP_ID.empty, positionX, positionY, false);
        _saveData.addMissionTruckCrop(farmID, cropID, false);
        truckOf(farmID).addTruckCrop(cropID);
        _saveData.updateSaveData();
        slots = orderSlots(farmID);
        return new TruckDelivery(true, slot, remainingOf(slots), slots.TrueForAll(entry => entry.remaining <= 0));
    }

    /// <summary>
    /// Pays a complete order: two hundred seconds of the whole game's rate and the truck's bonus. The purse, the
    /// emptied order and loaded crops, the emptied meter and the risen level are written together in one flush, so no
    /// record holds a paid order that could pay again. Answers none when the order is not complete.
    /// </summary>
    public TruckReward? completeOrder(GameData.FARM_ID farmID)
    {
        if (!isOrderComplete(farmID))
        {
            return null;
        }

        int level = _saveData.getMissionTruckLevel(farmID);
        var rewardCoin = _gameData.getTruckMissionRewardCoin(farmID, level) + _saveData.getMissionTruckReward(farmID);
        _gameData.coinCount += rewardCoin;
        truckOf(farmID).initMissionTruckData();
        _saveData.removeMissionTruck(farmID, false);
        _saveData.removeMissionTruckCrop(farmID, false);
        _saveData.setMissionTruckCoin(farmID, 0, false);
        _saveData.addMissionTruckLevel(farmID, false);
        _saveData.updateSaveData();
        return new TruckReward(rewardCoin, level);
    }

    /// <summary>The review prompt after the first truck ever completed: due once per save (recorded at once).</summary>
    public bool takeFirstTruckReview() => _board.markOnce(GameData.ONOFF_ID.IS_SHOW_REVIEW_MISSION);

    private static int[] remainingOf(List<(GameData.CROP_ID cropID, int remaining)> slots) => [.. slots.Select(slot => slot.remaining)];

    private GameData.MissionTruckData truckOf(GameData.FARM_ID farmID) => _gameData.farmDataDic[farmID].truckData;
}
