using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Board;

/// <summary>The truck's drop area: it senses the held crop passing over it and tells the truck to light up.</summary>
public sealed class MissionTruckAreaManager : Component
{
    private Action<bool>? _insertAreaCrop;

    /// <summary>The held crop over the area, or none.</summary>
    public CropManager? cropManager { get; private set; }

    public void initMissionTruckArea(Action<bool> insertAreaCrop)
    {
        _insertAreaCrop = insertAreaCrop;
        if (Owner.GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.OverlapEnter = other => onCropOverlap(other, true);
            collider.OverlapExit = other => onCropOverlap(other, false);
        }
    }

    public void clearCrop() => cropManager = null;

    // Only the held crop reports overlaps, so any crop that enters is the one in the finger.
    private void onCropOverlap(BoxCollider2D other, bool isEnter)
    {
        if (other.Owner.GetComponent<CropManager>() is not { } crop)
        {
            return;
        }

        if (isEnter)
        {
            cropManager = crop;
        }
        else if (cropManager == crop)
        {
            cropManager = null;
        }

        _insertAreaCrop?.Invoke(isEnter);
    }
}
