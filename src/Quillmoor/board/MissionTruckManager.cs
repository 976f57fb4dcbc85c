using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>
/// One farm's delivery truck on the board: it drives in, parks with its order in bubbles, shows each crop it is given
/// in its bed, and drives out once its reward is taken. Its order and counts are the rules'; this is the view.
/// </summary>
public sealed class MissionTruckManager : Component
{
    public const float STEP_TIME = 0.05f;
    public const string parkingClip = "mission_truck_parking";
    public const string idleClip = "mission_truck_idle";
    public const string putClip = "mission_truck_put";
    public const string topIdleClip = "mission_truck_top_idle";
    public const string topPutClip = "mission_truck_top_put";
    public const string areaClip = "mission_truck_area";

    /// <summary>Where the truck stands on its way in and out, in interface units from its parking place: it eases in, overshoots and settles.</summary>
    public static readonly float[] positionXList = [-350f, -270f, -200f, -140f, -90f, -50f, -25f, -5f, 5f, 0f];

    /// <summary>An interface unit is a hundredth of a world unit.</summary>
    public const float INTERFACE_UNITS_PER_WORLD = 100f;

    /// <summary>The first bubble's place; an order of two crops shows the second beside it.</summary>
    public static readonly Vector3 bubblePosition = new(-0.75f, 0.95f, 0f);
    public static readonly Vector3 secondBubblePosition = new(0.3f, 0.95f, 0f);

    /// <summary>Room between crops in the bed, and the width they share once more than five stand there (bed panel units).</summary>
    public const float BED_SPACING = 0.75f;
    public const float BED_WIDTH = 3f;
    public const int BED_ROOMY_COUNT = 5;

    /// <summary>Drawing order of the first crop in the bed; each later one draws over the one before.</summary>
    public const int bedOrder = -69;
    public const int bedOrderSteps = 8;

    private readonly List<SceneObject> _cropList = [];
    private GameData.FARM_ID _farmID;
    private List<(GameData.CROP_ID cropID, int remaining)> _slots = [];
    private Vector3 _parkPosition;
    private float _nowTime;
    private int _positionIndex;
    private bool _isMoveInTruck;
    private bool _isMoveOutTruck;
    private bool _isArrived;

    public ClipAnimator? truck { get; set; }

    public ClipAnimator? truckTop { get; set; }

    public MissionTruckBubble bubble1 { get; } = new();

    public MissionTruckBubble bubble2 { get; } = new();

    public SceneObject? dropArea { get; set; }

    public ClipAnimator? dropAreaAnimation { get; set; }

    public SceneObject? dropAreaOn { get; set; }

    public MissionTruckAreaManager? area { get; set; }

    public SceneObject? cropPanel { get; set; }

    /// <summary>The template of a crop's picture in the bed.</summary>
    public string? cropAnimationPrefab { get; set; }

    /// <summary>Told once the truck has parked.</summary>
    public Action<GameData.FARM_ID>? arrived { get; set; }

    /// <summary>Parked and not yet leaving: its drop area may show and take crops.</summary>
    public bool isOpenForCrops => _isArrived && !_isMoveOutTruck && !Owner.IsDestroyPending;

    public bool isLeaving => _isMoveOutTruck || Owner.IsDestroyPending;

    /// <summary>Crops standing in the bed.</summary>
    public int bedCount => _cropList.Count;

    /// <summary>Sets the truck up where it parks and starts it driving in; its order shows once it has parked.</summary>
    public void initMissionTruck(GameData.FARM_ID farmID, List<(GameData.CROP_ID cropID, int remaining)> slots)
    {
        _farmID = farmID;
        _slots = slots;
        _parkPosition = Owner.LocalPosition;
        bubble1.hide();
        bubble2.hide();
        dropArea?.SetActive(false);
        dropAreaOn?.SetActive(false);
        area?.initMissionTruckArea(insertAreaCrop);
        ClipPlayback.play(truck, parkingClip);
        ClipPlayback.play(truckTop, topIdleClip);
        _positionIndex = 0;
        _nowTime = 0f;
        _isMoveInTruck = true;
        setDriveX(positionXList[0]);
    }

    public void showMissionTruck() => Owner.SetActive(true);

    public void hideMissionTruck() => Owner.SetActive(false);

    /// <summary>While a crop is lifted the drop area shows; on release it hides and forgets its highlight.</summary>
    public void activeDropArea(bool isActive)
    {
        bool isShown = isActive && isOpenForCrops;
        dropArea?.SetActive(isShown);
        if (isShown)
        {
            ClipPlayback.play(dropAreaAnimation, areaClip);
        }
        else
        {
            dropAreaOn?.SetActive(false);
            area?.clearCrop();
        }
    }

    /// <summary>The held crop over the drop area, or none.</summary>
    public CropManager? dropCrop => area?.cropManager;

    /// <summary>A crop handed over: a taken crop flashes its bubble and lands in the bed; every count is refreshed.</summary>
    public void showDelivery(GameData.CROP_ID cropID, TruckDelivery delivery)
    {
        if (delivery.isTaken)
        {
            (delivery.slot == 0 ? bubble1 : bubble2).flash();
            ClipPlayback.play(truck, putClip, () => ClipPlayback.play(truck, idleClip));
            ClipPlayback.play(truckTop, topPutClip, () => ClipPlayback.play(truckTop, topIdleClip));
            addBedCrop(cropID);
        }

        var counts = delivery.remainingCounts;
        bubble1.setCount(counts.Length > 0 ? counts[0] : 0);
        bubble2.setCount(counts.Length > 1 ? counts[1] : 0);
    }

    /// <summary>The reward is taken: the bubbles and the drop area go and the truck drives out, then is gone.</summary>
    public void leave()
    {
        bubble1.hide();
        bubble2.hide();
        dropArea?.SetActive(false);
        dropAreaOn?.SetActive(false);
        ClipPlayback.play(truck, parkingClip);
        ClipPlayback.play(truckTop, topIdleClip);
        _isMoveInTruck = false;
        _isMoveOutTruck = true;
        _positionIndex = positionXList.Length - 1;
        _nowTime = 0f;
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isMoveInTruck && !_isMoveOutTruck)
        {
            return;
        }

        _nowTime += deltaSeconds;
        if (_nowTime < STEP_TIME)
        {
            return;
        }

        _nowTime -= STEP_TIME;
        setDriveX(positionXList[_positionIndex]);
        if (_isMoveInTruck)
        {
            if (_positionIndex == positionXList.Length - 1)
            {
                _isMoveInTruck = false;
                showMissionUI();
                return;
            }

            _positionIndex++;
        }
        else if (_positionIndex == 0)
        {
            _isMoveOutTruck = false;
            Owner.Destroy();
        }
        else
        {
            _positionIndex--;
        }
    }

    /// <summary>The bubble picture of a crop: the farm, the crop's name after the farm's ("normal" for the first), frame 1.</summary>
    private static string getBubbleImage(GameData.FARM_ID farmID, GameData.CROP_ID cropID)
    {
        string farmName = farmID.ToString();
        string cropName = cropID.ToString();
        string rest = cropName.StartsWith(farmName, StringComparison.Ordinal) ? cropName[farmName.Length..] : cropName;
        return farmName + "_" + (rest.Length == 0 ? "normal" : rest) + "_1";
    }

    // Parked: the bubbles show what is still wanted, and the crops loaded before a restart are back in the bed.
    private void showMissionUI()
    {
        ClipPlayback.play(truck, idleClip);
        ClipPlayback.play(truckTop, topIdleClip);
        foreach (var cropID in GameData.getInstance().farmDataDic[_farmID].truckData.truckCropList)
        {
            addBedCrop(cropID);
        }

        if (_slots.Count > 0)
        {
            showBubble(bubble1, _slots[0], bubblePosition);
        }

        if (_slots.Count > 1)
        {
            showBubble(bubble2, _slots[1], secondBubblePosition);
        }

        _isArrived = true;
        arrived?.Invoke(_farmID);
    }

    private void showBubble(MissionTruckBubble bubble, (GameData.CROP_ID cropID, int remaining) slot, Vector3 position)
    {
        if (bubble.iconBg != null)
        {
            bubble.iconBg.LocalPosition = position;
        }

        bubble.show(getBubbleImage(_farmID, slot.cropID), slot.remaining);
    }

    private void addBedCrop(GameData.CROP_ID cropID)
    {
        var made = cropAnimationPrefab == null ? null : GameData.getInstance().mainGame?.getPrefabUI(cropAnimationPrefab, cropPanel);
        if (made == null)
        {
            return;
        }

        made.GetComponent<CropAnimationManager>()?.initCropAniamtion(_farmID, cropID);
        _cropList.Add(made);
        int count = _cropList.Count;
        float spacing = count > BED_ROOMY_COUNT ? BED_WIDTH / count : BED_SPACING;
        for (int index = 0; index < count; index++)
        {
            _cropList[index].LocalPosition = new Vector3(index * spacing, 0f, 0f);
            if (_cropList[index].GetComponent<Engine.Sprites.WorldSprite>() is { } sprite)
            {
                sprite.SortingOrder = bedOrder + Math.Min(index, bedOrderSteps - 1);
            }
        }
    }

    // The highlight follows the held crop over the area, except while the truck leaves.
    private void insertAreaCrop(bool isInsert)
    {
        if (!_isMoveOutTruck)
        {
            dropAreaOn?.SetActive(isInsert);
        }
    }

    private void setDriveX(float interfaceX) =>
        Owner.LocalPosition = _parkPosition + new Vector3(interfaceX / INTERFACE_UNITS_PER_WORLD, 0f, 0f);
}
