using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The farm's delivery truck as the drag sees it.</summary>
public interface IMissionTruckManager
{
    bool isActive(GameData.FARM_ID farmID);

    /// <summary>The crop held over the drop area, or none.</summary>
    CropManager? dropCrop { get; set; }

    void addCrop(GameData.FARM_ID farmID, CropManager crop);

    void activeDropArea(bool isActive);
}
