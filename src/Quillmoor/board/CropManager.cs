/*
 * Carries one crop through being picked up, dropped, combined or fed to the pet. initCrop caches
 * the animator and cell and must run before showCrop, which picks the clip and the crown. After a
 * drag, setPosition records the target cell and whether to combine there, then releaseCrop starts
 * a glide that Update advances frame by frame. On arrival the crop either bounces into place or is
 * removed for a combine. movePet freezes that movement until the popup's answer reaches
 * completeClosePopup, which sends the crop home or shrinks and removes it.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Engine.Tweening;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>A crop standing on (or gliding back to) a cell of the board.</summary>
public sealed class CropManager : Component
{
    public const float GLIDE_SPEED = 100f;
    public const int dragOrder = 0;
    public const int eatOrder = -1;
    public const string crownPrefab = "cropMaxCrownPrefab";
    public const string crownClip = "crop_max";
    public const string trashPrefab = "effectTrashPrefab";
    public const string trashClip = "effect_trash";

    private static readonly Vector3 HintOffset = new(0f, 1f, 0f);

    private ClipAnimator? _anim;
    private GameData.CROP_ID _cropID = GameData.CROP_ID.empty;
    private bool _isMove;
    private bool _isCombine;
    private bool _isEat;
    /// <summary>
    /// Glide target, worked out once in releaseCrop. A later setPosition does not redirect a glide
    /// under way, although the arrival step reads the newer cell.
    /// </summary>
    private Vector3 _movePosition;
    private int _positionX;
    private int _positionY;
    private bool _isSelectCrop;
    private bool _isMoveAction;
    private bool _isInitAction;
    private bool _isCombineAction;
    private int _cropKey;
    private SceneObject? _trashObj;
    /// <summary>
    /// Held from the offer until the eating tween ends, and called only after a yes.
    /// </summary>
    private Action? _completeMoveCrop;
    private SceneObject? _cropMaxEffect;

    public GameData.CROP_ID cropID => _cropID;

    public int positionX => _positionX;

    public int positionY => _positionY;

    public bool isSelectCrop => _isSelectCrop;

    public bool isMove => _isMove;

    public bool isEat => _isEat;

    public bool isBestCrop { get; set; }

    public int cropKey => _cropKey;

    /// <summary>A lift, landing or made tween is running.</summary>
    public bool isRunningAction => _isMoveAction || _isInitAction || _isCombineAction;

    public bool hasCrown => _cropMaxEffect != null;

    /// <summary>The crop's resting sorting order: a lower row draws over the rows above it.</summary>
    public static int getCropOrder(int positionY) => 10 * positionY - 41;

    public void initCrop(int cropKey, GameData.CROP_ID cropID, int positionX, int positionY)
    {
        _anim = Owner.GetComponent<ClipAnimator>();
        _cropKey = cropKey;
        _cropID = cropID;
        _positionX = positionX;
        _positionY = positionY;
        _isSelectCrop = false;
        // Row 0 rests at -41 and row 1 at -31. The gap of ten leaves room for CropLevelBadge,
        // which draws at this order plus 1 and plus 2.
        setSortingOrder(getCropOrder(positionY));
        Owner.SetActive(false);
    }

    public void showCrop(GameData.CROP_ID cropID)
    {
        _cropID = cropID;
        Owner.SetActive(true);
        var gameData = GameData.getInstance();
        var farmID = gameData.playerInfo.farmID;
        // A farm without data counts as not at its maximum level, so its crops get no crown.
        bool isMaxLevel = gameData.farmDataDic.TryGetValue(farmID, out var farm) && gameData.getCropLevel(farmID, cropID) >= farm.maxLevel;
        // The null check keeps repeated calls from stacking crowns, and the other branch takes the
        // crown off when the new crop ID is below the maximum.
        if (isMaxLevel && _cropMaxEffect == null)
        {
            _cropMaxEffect = makeChildEffect(crownPrefab, crownClip);
        }
        else if (!isMaxLevel && _cropMaxEffect != null)
        {
            _cropMaxEffect.Destroy();
            _cropMaxEffect = null;
        }

        runIdle();
    }

    public void runIdle() => ClipPlayback.play(_anim, "crop_" + _cropID);

    public void runIdleFever() => ClipPlayback.play(_anim, "crop_" + _cropID + "_fever");

    public void selectCrop() => _isSelectCrop = true;

    public void setPosition(int positionX, int positionY, bool isCombine)
    {
        _positionX = positionX;
        _positionY = positionY;
        _isCombine = isCombine;
    }

    public void releaseCrop()
    {
        // Only a selected crop starts a glide. For any other crop this call just restores the
        // resting order.
        if (_isSelectCrop)
        {
            _isMove = true;
            _movePosition = new Vector3(GameData.getInstance().getCropPosition(_positionX, _positionY), 0f);
            hideTrashAnimation();
            _isSelectCrop = false;
        }

        setSortingOrder(getCropOrder(_positionY));
    }

    public void setSortingOrder(int order)
    {
        if (Owner.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.SortingOrder = order;
        }
    }

    /// <summary>Whether the crop's collider tells the cells it passes over.</summary>
    public void setReportsOverlaps(bool isReport)
    {
        if (Owner.GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.ReportsOverlaps = isReport;
        }
    }

    public void runMoveAction()
    {
        // A landing callback still pending would shrink the crop in the middle of the lift, so it
        // is cancelled and its flag cleared by hand.
        CancelInvoke("_completeInitAction");
        _isInitAction = false;
        _isMoveAction = true;
        popScale(1.5f, 0.05f);
        Invoke("_completeMoveAction", 0.05f, () =>
        {
            shrinkBack(1.5f, 0.1f);
            // Cleared when the shrink begins, not when it ends: isRunningAction is already false
            // during the last 0.1 seconds of the bounce.
            _isMoveAction = false;
        });
    }

    public void runInitAction()
    {
        CancelInvoke("_completeMoveAction");
        _isMoveAction = false;
        _isInitAction = true;
        popScale(1.2f, 0.05f);
        Invoke("_completeInitAction", 0.05f, () =>
        {
            // The move lock is lifted at the peak of the landing bounce, 0.05 seconds after
            // arrival, rather than when the glide ends.
            GameData.getInstance().removeTouchLock(GameData.TOUCH_LOCK_TYPE.MOVE_CROP);
            shrinkBack(1.2f, 0.1f);
            _isInitAction = false;
        });
    }

    public void runCombineAction()
    {
        _isCombineAction = true;
        popScale(1.25f, 0.1f);
        Invoke("_completeCombineAction", 0.1f, () =>
        {
            shrinkBack(1.25f, 0.1f);
            _isCombineAction = false;
        });
    }

    public void runTrashAnimation()
    {
        // Removing the previous hint first means at most one exists, since only the newest is
        // remembered.
        hideTrashAnimation();
        _trashObj = makeChildEffect(trashPrefab, trashClip);
    }

    public void hideTrashAnimation()
    {
        _trashObj?.Destroy();
        _trashObj = null;
    }

    public bool hasTrashHint => _trashObj != null;

    /// <summary>Offers the crop to the pet: it waits, frozen where the finger let it go, for the player's answer.</summary>
    public void movePet(GameData.FARM_ID farmID, Vector3 position, Action completeMoveCrop)
    {
        // Stops Update from gliding the crop while the question is open.
        _isEat = true;
        _completeMoveCrop = completeMoveCrop;
        Owner.LocalPosition = position;
        var mainUIManager = GameData.getInstance().mainUIManager;
        if (mainUIManager == null)
        {
            // No one can ask the player: keep the crop.
            completeClosePopup(false);
            return;
        }

        // The answer may arrive before this call returns, as FarmBoardBuilder does by answering no
        // at once, so all state is set beforehand.
        mainUIManager.showWarningPopup(farmID, _cropID, completeClosePopup);
    }

    public void removeCrop()
    {
        GameData.getInstance().mainGame?.removeCrop(this);
        Owner.Destroy();
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isMove || _isEat)
        {
            return;
        }

        var position = Owner.LocalPosition;
        var toTarget = _movePosition - position;
        float step = GLIDE_SPEED * deltaSeconds;
        // At 0.02 seconds a frame the step is 2 units, so a crop 1.5 units away snaps to the
        // target instead of overshooting. The snap also covers zero distance, where Normalize
        // would yield NaN.
        Owner.LocalPosition = toTarget.LengthSquared() <= step * step ? _movePosition : position + Vector3.Normalize(toTarget) * step;
        // The limit is a squared distance: 1e-10 means within 0.00001 units of the target.
        if ((_movePosition - Owner.LocalPosition).LengthSquared() >= 1e-10f)
        {
            return;
        }

        _isMove = false;
        if (_isCombine)
        {
            // The dropped crop leaves the board before the combine is requested; its ID and cell
            // are still readable from the fields afterwards.
            removeCrop();
            GameData.getInstance().mainGame?.combineCrop(_cropID, _positionX, _positionY);
            return;
        }

        runInitAction();
        if (_cropID != GameData.CROP_ID.empty && GameData.getInstance().cellDataList[_positionX, _positionY]?.cell is { } cell)
        {
            cell.setIsShowTop(true);
            cell.setIsShowLevel(true);
        }
    }

    private void completeClosePopup(bool isYes)
    {
        var gameData = GameData.getInstance();
        if (!isYes)
        {
            gameData.mainGame?.getPetManager()?.cropExit();
            // releaseCrop glides only a selected crop, so the flag is set again to send it back to
            // its cell. Clearing _isEat afterwards lets Update carry out that glide.
            _isSelectCrop = true;
            releaseCrop();
            _isEat = false;
            return;
        }

        // After a yes _isEat stays true, so the crop remains where it was offered while it
        // shrinks.
        setSortingOrder(eatOrder);
        if (gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.TRASH, out var trash) && trash.isShowAnimation)
        {
            gameData.mainGame?.getTutorial()?.hideAnimation(GameData.TUTORIAL_ID.TRASH);
            trash.isShowAnimation = false;
        }

        gameData.mainGame?.feedPet(_positionX, _positionY);
        // A lift or landing tween still running would compete for the same scale, so it is stopped
        // first.
        Runtime.Tweens.StopAll(Owner, TweenProperty.Scale);
        Runtime.Tweens.Scale(Owner, Vector3.Zero, 0.15f, Ease.EaseOut, from: Vector3.One);
        // The delay equals the shrink time, so the crop is removed only once it has reached zero
        // size.
        Invoke("_completeEat", 0.15f, () =>
        {
            var complete = _completeMoveCrop;
            // Cleared before the call so that the callback cannot run twice.
            _completeMoveCrop = null;
            complete?.Invoke();
            removeCrop();
        });
    }

    private void popScale(float peak, float seconds)
    {
        // The pop starts from full size whatever the current scale; shrinkBack then starts from
        // the same peak, so the two halves join without a jump.
        Runtime.Tweens.StopAll(Owner, TweenProperty.Scale);
        Runtime.Tweens.Scale(Owner, new Vector3(peak, peak, 1f), seconds, Ease.EaseOut, from: Vector3.One);
    }

    private void shrinkBack(float peak, float seconds)
    {
        Runtime.Tweens.StopAll(Owner, TweenProperty.Scale);
        Runtime.Tweens.Scale(Owner, Vector3.One, seconds, Ease.EaseOut, from: new Vector3(peak, peak, 1f));
    }

    private SceneObject? makeChildEffect(string prefabName, string clipName)
    {
        // Without a main game the result is null, which callers store as having no effect.
        var effect = GameData.getInstance().mainGame?.getPrefabUI(prefabName, Owner);
        if (effect != null)
        {
            effect.LocalPosition = HintOffset;
            ClipPlayback.play(effect.GetComponent<ClipAnimator>(), clipName);
        }

        return effect;
    }
}
