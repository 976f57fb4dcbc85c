using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>Handing a held crop to the farm's truck: the rules decide and write, this stages what they report.</summary>
public sealed partial class MainGameManager
{
    /// <summary>
    /// The truck takes the held crop when its order still wants it: the crop leaves the board at once and the truck
    /// shows it loaded. Answers whether it was taken; a refused crop goes on to the board's own drop.
    /// </summary>
    private bool deliverToTruck(GameData.FARM_ID farmID, CropManager crop)
    {
        var delivery = truckRules.deliverCrop(farmID, crop.cropID, crop.positionX, crop.positionY);
        if (delivery.isTaken)
        {
            crop.removeCrop();
        }

        missionTruck?.showDelivery(farmID, crop.cropID, delivery);
        return delivery.isTaken;
    }
}
