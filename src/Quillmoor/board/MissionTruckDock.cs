using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Platform;
using Quillmoor.UI;

namespace Quillmoor.Board;

/// <summary>
/// Where the farms' trucks park: it keeps one truck a farm, shows the displayed farm's, calls a truck when the rules
/// say its meter is full, and stages what the rules report when a truck is given a crop or its order is complete.
/// </summary>
public sealed class MissionTruckDock : Component, IMissionTruckManager
{
    public const string missionTruckPrefab = "missionTruckPrefab";
    public const string missionTruckRewardPrefab = "missionTruckRewardPrefab";

    private readonly Dictionary<GameData.FARM_ID, MissionTruckManager> _truckDic = [];

    /// <summary>The board controller: its truck rules, templates and popups.</summary>
    public MainGameManager? controller { get; set; }

    /// <summary>The farm's truck object, on its way, parked or leaving; none once it has gone.</summary>
    public MissionTruckManager? getTruck(GameData.FARM_ID farmID)
    {
        if (_truckDic.TryGetValue(farmID, out var truck) && !truck.Owner.IsDestroyed)
        {
            return truck;
        }

        _truckDic.Remove(farmID);
        return null;
    }

    public bool isOpenForCrops(GameData.FARM_ID farmID) =>
        farmID == GameData.getInstance().playerInfo.farmID && getTruck(farmID)?.isOpenForCrops == true;

    public CropManager? getDropCrop(GameData.FARM_ID farmID) => isOpenForCrops(farmID) ? getTruck(farmID)?.dropCrop : null;

    public void activeDropArea(GameData.FARM_ID farmID, bool isActive) => getTruck(farmID)?.activeDropArea(isActive);

    public void clearMissionTrucks()
    {
        foreach (var truck in _truckDic.Values)
        {
            truck.Owner.Destroy();
        }

        _truckDic.Clear();
    }

    public void showDelivery(GameData.FARM_ID farmID, GameData.CROP_ID cropID, TruckDelivery delivery)
    {
        getTruck(farmID)?.showDelivery(cropID, delivery);
        if (delivery.isComplete)
        {
            completeMission(farmID);
        }
    }

    /// <summary>Coins collected on the farm feed its truck's meter; a full meter calls the truck.</summary>
    public void addMissionTruckCoin(GameData.FARM_ID farmID, System.Numerics.BigInteger coinCount)
    {
        if (controller?.truckRules.fillMeter(farmID, coinCount) is { } order)
        {
            createMissionTruck(farmID, order);
        }
    }

    /// <summary>
    /// Sends the farm a truck with the order (written at once) unless one is already on its way or parked; a truck
    /// still driving away is replaced.
    /// </summary>
    public void createMissionTruck(GameData.FARM_ID farmID, Dictionary<GameData.CROP_ID, int> missionDic)
    {
        if (controller == null || getTruck(farmID) is { isLeaving: false })
        {
            return;
        }

        getTruck(farmID)?.Owner.Destroy();
        var rules = controller.truckRules;
        rules.placeOrder(farmID, missionDic);
        if (controller.getPrefabUI(missionTruckPrefab, Owner)?.GetComponent<MissionTruckManager>() is not { } truck)
        {
            return;
        }

        truck.arrived = onArrived;
        truck.initMissionTruck(farmID, rules.orderSlots(farmID));
        _truckDic[farmID] = truck;
        if (farmID != GameData.getInstance().playerInfo.farmID)
        {
            truck.hideMissionTruck();
        }
    }

    /// <summary>On every farm display: only that farm's truck shows, and an order restored from the save gets its truck.</summary>
    public void updateMissionTruck(GameData.FARM_ID farmID)
    {
        foreach (var shownFarm in _truckDic.Keys.ToArray())
        {
            getTruck(shownFarm)?.hideMissionTruck();
        }

        if (getTruck(farmID) is { } truck)
        {
            truck.showMissionTruck();
        }
        else if (controller?.truckRules.hasOrder(farmID) == true)
        {
            createMissionTruck(farmID, GameData.getInstance().farmDataDic[farmID].truckData.missionDic);
        }
    }

    // A truck restored with its order already full (the game ended before paying it) pays as it parks.
    private void onArrived(GameData.FARM_ID farmID)
    {
        if (controller?.truckRules.isOrderComplete(farmID) == true)
        {
            completeMission(farmID);
        }
    }

    private void completeMission(GameData.FARM_ID farmID)
    {
        if (controller == null || getTruck(farmID) is not { } truck || controller.truckRules.completeOrder(farmID) is not { } reward)
        {
            return;
        }

        GameData.getInstance().mainUI?.updateCoinUI();
        AnalyticsManager.getInstance().sendMissionTruckClear(farmID, reward.level);
        void completeRewardAnimation()
        {
            if (controller.truckRules.takeFirstTruckReview())
            {
                controller.openReviewPopup();
            }

            truck.leave();
        }

        var popup = controller.getPrefabUI(missionTruckRewardPrefab, controller.getMainUI())?.GetComponent<IMissionTruckRewardPopup>();
        if (popup != null)
        {
            popup.initMissionTruckRewardPopup(farmID, reward.rewardCoin, completeRewardAnimation);
        }
        else
        {
            completeRewardAnimation();
        }
    }
}
