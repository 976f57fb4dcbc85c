using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Engine.Tweening;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>
/// The farm's pet beside the board: the dog, or the cat while cathy farms. Every few seconds it may sniff out a free
/// cell, walk there and dig up a pet box; a crop held over it is offered to it to eat (the board's bin).
/// Its home is where the scene put it.
/// </summary>
public sealed partial class PetManager : Component
{
    /// <summary>Seconds between two rolls for a box.</summary>
    public const float BOX_ROLL_TIME = 5f;

    /// <summary>The pet stands this far below the middle of the cell it digs in.</summary>
    public static readonly Vector2 workOffset = new(0f, -0.5f);

    /// <summary>Seconds the walk from home to a cell takes.</summary>
    public const float WALK_SECONDS = 0.4f;

    /// <summary>At home the pet stands behind every crop, so a dragged crop passes over it.</summary>
    public const int homeOrder = -45;

    private ClipAnimator? _anim;
    private GameData.FARM_ID _farmID;
    private GameData.PET_ID _petID;
    private PET_STATE _petState;
    private float _petPositionX;
    private float _petPositionY;
    private float _workPositionX;
    private float _workPositionY;
    private GameData.PositionInfo? _petBoxPosition;
    private bool _isLockPet;
    private float _nowCropTime;

    public enum PET_STATE
    {
        IDLE = 0,
        OPEN = 1,
        EAT = 2,
        DETECTION = 3,
        WORK = 4,
        NO = 5,
    }

    /// <summary>The controller whose board the pet works on.</summary>
    public MainGameManager? mainGameManager { get; set; }

    public GameData.PET_ID petID => _petID;

    public PET_STATE petState => _petState;

    /// <summary>Busy (walking, digging, eating, refusing or waiting for the player's answer): crops and rolls wait.</summary>
    public bool isLockPet => _isLockPet;

    /// <summary>The cell kept for the box being dug up, if any.</summary>
    public GameData.PositionInfo? petBoxPosition => _petBoxPosition;

    public bool isShowPet => Owner.ActiveSelf;

    public Vector2 homePosition => new(_petPositionX, _petPositionY);

    public void showPet(bool isShow) => Owner.SetActive(isShow);

    /// <summary>
    /// Sets the pet up for the farm on screen: <paramref name="petID"/> unless cathy farms, who brings her cat. It
    /// comes home, stops whatever it was doing (a cell kept for a box is let go) and idles.
    /// </summary>
    public void initPet(GameData.FARM_ID farmID, GameData.PET_ID petID)
    {
        _farmID = farmID;
        _petID = GameData.getInstance().playerInfo.charID == GameData.CHAR_ID.cathy ? GameData.PET_ID.cat : petID;
        if (_petBoxPosition is { } kept)
        {
            mainGameManager?.rules.releasePetBoxCell(kept.x, kept.y);
            _petBoxPosition = null;
        }

        _anim?.Stop();
        goHome();
        forgetCrop();
        _isLockPet = false;
        _petState = PET_STATE.IDLE;
        runIdle();
        updatePetData();
    }

    /// <summary>Refreshes the level values of the pet's record and starts the box timer over.</summary>
    public void updatePetData()
    {
        if (petData() is { } data)
        {
            data.updatePetLevel(data.level);
        }

        _nowCropTime = 0f;
    }

    /// <summary>Whether the pet would eat the crop (the trash hint asks too).</summary>
    public bool checkIsEat(GameData.CROP_ID cropID) => mainGameManager?.rules.checkIsEat(cropID) == true;

    protected override void Awake()
    {
        _anim = Owner.GetComponent<ClipAnimator>();
        _petPositionX = Owner.LocalPosition.X;
        _petPositionY = Owner.LocalPosition.Y;
        if (Owner.GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.OverlapEnter = onCropEnter;
            collider.OverlapExit = onCropExit;
        }
    }

    protected override void Update(float deltaSeconds)
    {
        // The pet holds still while the board does: touch locks, the title and story scenes, and its own jobs.
        var gameData = GameData.getInstance();
        if (_isLockPet || gameData.getTouchLock() || gameData.getPlayLock())
        {
            return;
        }

        if (_nowCropTime >= BOX_ROLL_TIME)
        {
            rollPetBox();
        }

        updateEatTime(deltaSeconds);
        _nowCropTime += deltaSeconds;
    }

    private void runIdle()
    {
        if (_petState is PET_STATE.DETECTION or PET_STATE.WORK)
        {
            goHome();
        }

        _petState = PET_STATE.IDLE;
        ClipPlayback.play(_anim, clipName("_idle"));
    }

    private void rollPetBox()
    {
        _nowCropTime = 0f;
        if (mainGameManager == null || petData() is not { } data)
        {
            return;
        }

        bool isPetFree = _petState == PET_STATE.IDLE && !_isOnEat;
        if (mainGameManager.rules.rollPetBox(data, isPetFree) is { } cell)
        {
            _petBoxPosition = cell;
            runDetection(cell.x, cell.y);
        }
    }

    // It sniffs at home first, then walks to the cell and digs.
    private void runDetection(int positionX, int positionY)
    {
        if (_isLockPet)
        {
            return;
        }

        _isLockPet = true;
        _petState = PET_STATE.DETECTION;
        var work = GameData.getInstance().getCellPosition(positionX, positionY) + workOffset;
        _workPositionX = work.X;
        _workPositionY = work.Y;
        ClipPlayback.play(_anim, clipName("_detection"), walkToWork);
    }

    private void walkToWork()
    {
        _petState = PET_STATE.WORK;
        var work = new Vector3(_workPositionX, _workPositionY, 0f);
        face(work.X - _petPositionX);
        setSortingOrder(workOrder(_petBoxPosition?.y ?? 0));
        ClipPlayback.play(_anim, clipName("_idle"));
        Runtime.Tweens.Position(Owner, work, WALK_SECONDS, Ease.EaseInOut, onComplete: () => ClipPlayback.play(_anim, workClipName(), completeWork));
    }

    private void completeWork()
    {
        if (_petBoxPosition is { } cell && mainGameManager != null)
        {
            mainGameManager.makePetBox(_farmID, mainGameManager.rules.petBoxCrop(_farmID), cell.x, cell.y);
        }

        _petBoxPosition = null;
        _isLockPet = false;
        runIdle();
    }

    private void goHome()
    {
        Runtime.Tweens.StopAll(Owner, TweenProperty.Position);
        Owner.LocalPosition = new Vector3(_petPositionX, _petPositionY, 0f);
        face(1f);
        setSortingOrder(homeOrder);
    }

    // The art faces left; at home the pet looks along the board towards the farmer.
    private void face(float direction)
    {
        if (Owner.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.FlipX = direction > 0f;
        }
    }

    private void setSortingOrder(int order)
    {
        if (Owner.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.SortingOrder = order;
        }
    }

    // Digging in a row, it stands over that row's cell top and under the rows below.
    private static int workOrder(int positionY) => CellManager.getCellTopOrder(positionY) + 1;

    private GameData.PetData? petData() => GameData.getInstance().petDataDic.GetValueOrDefault(_petID);

    private string clipName(string action) => "pet_" + _petID + action;

    // The first two farms share the plain dig; the others have their own.
    private string workClipName() => _farmID is GameData.FARM_ID.carrot or GameData.FARM_ID.potato ? clipName("_work") : clipName("_work_" + _farmID);
}
