using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The farms' delivery trucks as the drag sees them.</summary>
public interface IMissionTruckManager
{
    /// <summary>The farm's truck has parked and not begun to leave: only then does its drop area show and take crops.</summary>
    bool isOpenForCrops(GameData.FARM_ID farmID);

    /// <summary>The held crop over the farm's drop area, or none.</summary>
    CropManager? getDropCrop(GameData.FARM_ID farmID);

    void activeDropArea(GameData.FARM_ID farmID, bool isActive);

    /// <summary>Every farm's truck leaves the board at once (the revive: their orders are gone).</summary>
    void clearMissionTrucks();

    /// <summary>Shows what the rules did with a crop handed to the truck, and pays the order once it is full.</summary>
    void showDelivery(GameData.FARM_ID farmID, GameData.CROP_ID cropID, TruckDelivery delivery);
}
