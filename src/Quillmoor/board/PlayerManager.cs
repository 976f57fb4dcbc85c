/*
 * Drives the farmer's clips as a small state machine: callers enter a state through the run
 * methods, while Update ends work and varies the idle pose. initPlayer comes first, since it
 * supplies the board manager, the frame event handler and the callback fired when the ready clip
 * ends. Each runWork restarts the countdown that leads back to idle. runMakeComplete keeps the
 * crop and its cell until the cheer clip ends, hands them to its callback, then goes idle. The
 * idle pose follows the active buff and the chosen character.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>The farmer above the board: ready, idle, working a cell, cheering a new crop, resting in a fever pose.</summary>
public sealed class PlayerManager : Component
{
    /// <summary>
    /// Seconds between two draws of an idle pose; the fever pose is left out of the count.
    /// </summary>
    public const float IDLE_CHANGE_TIME = 5f;
    public const int idleOrder = -50;
    /// <summary>
    /// The frame event that marks a work stroke; onFrameEvent ignores other names.
    /// </summary>
    public const string workEventName = "1";

    public static readonly Vector3 idlePosition = new(0f, 2.5f, 0f);

    private static readonly Vector3 EffectOffset = new(0f, 1f, 0f);

    private ClipAnimator? _anim;
    private PLAYER_STATE _playerState = PLAYER_STATE.READY;
    private IMainGameManager? _mainGameManager;
    private GameData.CROP_ID _makeCropID;
    private int _makePositionX;
    private int _makePositionY;
    private Action<GameData.FARM_ID, GameData.CROP_ID, int, int>? _makeCompleteAnimation;
    private Action? _completeReadyAnimation;
    /// <summary>
    /// Seconds since the last runWork, compared with _maxTime in Update.
    /// </summary>
    private float _nowTime;
    private float _maxTime = 1f;
    private PLAYER_IDLE_STATE _idleState = PLAYER_IDLE_STATE.REST;
    private float _idleTime;
    /// <summary>
    /// The number that ended the last work effect's clip name; it flips between 1 and 2.
    /// </summary>
    private int _workEffectSequence = 1;
    /// <summary>
    /// Null while no effect is up; POWER_UP tells showPowerUp that the notification has already
    /// been started.
    /// </summary>
    private PLAYER_EFFECT_TYPE? _playerEffectType;

    public enum PLAYER_STATE
    {
        READY = 0,
        IDLE = 1,
        WORK = 2,
        COMPLETE = 3,
    }

    public enum PLAYER_IDLE_STATE
    {
        REST = 0,
        SEE = 1,
        SNACK_ON = 2,
        SNACK = 3,
        FEVER = 4,
    }

    public enum PLAYER_EFFECT_TYPE
    {
        FEVER = 0,
        POWER_UP = 1,
    }

    /// <summary>The power-up effect over the farmer.</summary>
    public ClipAnimator? playerEffect { get; set; }

    /// <summary>The dust of each work stroke.</summary>
    public ClipAnimator? playerWorkEffect { get; set; }

    public ClipAnimator? playerNotification { get; set; }

    public PLAYER_STATE playerState => _playerState;

    public PLAYER_IDLE_STATE idleState => _idleState;

    public void initPlayer(IMainGameManager mainGameManager, Action? completeReadyAnimation)
    {
        _mainGameManager = mainGameManager;
        _completeReadyAnimation = completeReadyAnimation;
        _maxTime = 1f;
        _anim = Owner.GetComponent<ClipAnimator>();
        if (_anim != null)
        {
            _anim.FrameEvent = onFrameEvent;
        }

        hidePlayerEffect();
        playerWorkEffect?.Owner.SetActive(false);
        _workEffectSequence = 1;
    }

    /// <summary>Gives the farmer the clip library of the chosen character.</summary>
    public void setLibrary(ClipLibrary? library)
    {
        // Looked up here too, so the library can be set before initPlayer has run.
        _anim ??= Owner.GetComponent<ClipAnimator>();
        if (_anim != null)
        {
            _anim.Library = library;
        }
    }

    public void runReady()
    {
        _playerState = PLAYER_STATE.READY;
        ClipPlayback.play(_anim, prefix() + "_ready", () =>
        {
            // The field is emptied before the call, so the callback fires once per initPlayer,
            // even if runReady plays again.
            var complete = _completeReadyAnimation;
            _completeReadyAnimation = null;
            complete?.Invoke();
        });
    }

    public void runIdle()
    {
        var gameData = GameData.getInstance();
        // The drawing order changes only on entering idle, as runWork changes it only on entering
        // work.
        if (_playerState != PLAYER_STATE.IDLE)
        {
            setSortingOrder(idleOrder);
        }

        if (_playerEffectType == PLAYER_EFFECT_TYPE.POWER_UP)
        {
            hidePlayerEffect();
        }

        _playerState = PLAYER_STATE.IDLE;
        _idleTime = 0f;
        // During a buff the farmer takes the fever pose and no tutorial hint is switched on.
        if (gameData.getIsActiveBuff())
        {
            playIdleVariant(PLAYER_IDLE_STATE.FEVER, prefix() + "_fever");
        }
        else
        {
            if (gameData.playerInfo.charID == GameData.CHAR_ID.mimi)
            {
                playIdleVariant(PLAYER_IDLE_STATE.SEE, "rabbit_see");
            }
            else
            {
                playIdleVariant(PLAYER_IDLE_STATE.REST, prefix() + "_rest");
            }

            checkTutorial();
        }

        Owner.LocalScale = Vector3.One;
        Owner.LocalPosition = idlePosition;
        _mainGameManager?.initNowWorkPosition();
    }

    public void runFever()
    {
        // A working or cheering farmer keeps his clip; his next runIdle picks the fever pose if
        // the buff is still active.
        if (_playerState == PLAYER_STATE.IDLE)
        {
            playIdleVariant(PLAYER_IDLE_STATE.FEVER, prefix() + "_fever");
        }
    }

    public void runWork(bool isHardWork)
    {
        if (_playerState != PLAYER_STATE.WORK)
        {
            setSortingOrder((int)GameData.LAYER_ID.player);
        }

        _playerState = PLAYER_STATE.WORK;
        // Repeated taps must not restart a swing in progress, so the clip is played only when
        // another one is current or it has stopped.
        if (_anim?.CurrentClip != workClip() || !_anim.IsPlaying)
        {
            ClipPlayback.play(_anim, workClip());
        }

        if (isHardWork)
        {
            showPowerUp();
        }

        // Each call gives the farmer a full _maxTime of work again, so steady tapping keeps him
        // working.
        _nowTime = 0f;
    }

    public void runMakeComplete(GameData.CROP_ID cropID, int positionX, int positionY, Action<GameData.FARM_ID, GameData.CROP_ID, int, int>? completeAnimation, bool isUpgrade)
    {
        // Nothing in this class lifts the lock; BoardRules.closeNewCrop removes it once the new
        // crop has been shown.
        GameData.getInstance().setTouchLock(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION);
        hidePlayerEffect();
        _playerState = PLAYER_STATE.COMPLETE;
        _makeCropID = cropID;
        _makePositionX = positionX;
        _makePositionY = positionY;
        _makeCompleteAnimation = completeAnimation;
        ClipPlayback.play(_anim, prefix() + (isUpgrade ? "_complete_upgrade" : "_complete"), completeMakeAnimation);
    }

    public void hidePlayerEffect()
    {
        playerEffect?.Owner.SetActive(false);
        playerNotification?.Owner.SetActive(false);
        _playerEffectType = null;
    }

    protected override void Update(float deltaSeconds)
    {
        var gameData = GameData.getInstance();
        // Fever is left out because its pose must hold until RealTimeUpdateBuff calls runIdle at
        // the end.
        if (_playerState == PLAYER_STATE.IDLE && _idleState != PLAYER_IDLE_STATE.FEVER)
        {
            _idleTime += deltaSeconds;
            if (_idleTime >= IDLE_CHANGE_TIME)
            {
                _idleTime = 0f;
                chooseIdleVariant();
            }
        }
        else if (_playerState == PLAYER_STATE.WORK)
        {
            // The time is tested before this frame's is added: with frames of 0.25 s after a
            // runWork, four frames bring it to 1 and the fifth goes idle. While the upgrade popup
            // is open the time still grows but work goes on, so idle comes on the first update
            // after it closes.
            if (_nowTime >= _maxTime && !gameData.isOpenUpgradeCropPopup)
            {
                _mainGameManager?.hideGuage();
                runIdle();
                _nowTime = 0f;
            }

            _nowTime += deltaSeconds;
        }
    }

    private void completeMakeAnimation()
    {
        // Clearing the field first keeps a new callback set during the call from being lost.
        // runIdle comes last, so its search for an empty cell sees whatever the callback did to
        // the board.
        var complete = _makeCompleteAnimation;
        _makeCompleteAnimation = null;
        complete?.Invoke(GameData.getInstance().playerInfo.farmID, _makeCropID, _makePositionX, _makePositionY);
        runIdle();
    }

    private void chooseIdleVariant()
    {
        if (GameData.getInstance().playerInfo.charID != GameData.CHAR_ID.mimi)
        {
            playIdleVariant(PLAYER_IDLE_STATE.REST, prefix() + "_rest");
            return;
        }

        // Only mimi has varied poses. A 1 starts the snack, whose opening clip leads into SNACK
        // when it ends; a 1 drawn while already in SNACK leaves that clip alone until the next
        // draw.
        switch (Runtime.CosmeticRandom.Range(0, 3))
        {
            case 1 when _idleState != PLAYER_IDLE_STATE.SNACK:
                playIdleVariant(PLAYER_IDLE_STATE.SNACK_ON, "rabbit_snack_on", () => playIdleVariant(PLAYER_IDLE_STATE.SNACK, "rabbit_snack"));
                break;
            case 1:
                break;
            case 2:
                playIdleVariant(PLAYER_IDLE_STATE.SEE, "rabbit_see");
                break;
            default:
                playIdleVariant(PLAYER_IDLE_STATE.REST, prefix() + "_rest");
                break;
        }
    }

    private void playIdleVariant(PLAYER_IDLE_STATE idleState, string clipName, Action? onComplete = null)
    {
        _idleState = idleState;
        ClipPlayback.play(_anim, clipName, onComplete);
    }

    // Points a new player at the work button while a cell is free, then at merging.
    private void checkTutorial()
    {
        var gameData = GameData.getInstance();
        // A hint animation already showing is left to finish before another hint is switched on.
        if (_mainGameManager?.getTutorial()?.getIsShowTutorialAnimation() == true)
        {
            return;
        }

        // With a free cell and a saved WORK count of 2 the work hint is chosen; at 3, or on a full
        // board, it is COMBINE. An ID missing from the dictionary switches nothing on.
        bool isWorkHint = _mainGameManager?.getEmptyCell() != null && SaveData.getInstance().getTutorial(GameData.TUTORIAL_ID.WORK) < 3;
        if (gameData.tutorialInfoDic.TryGetValue(isWorkHint ? GameData.TUTORIAL_ID.WORK : GameData.TUTORIAL_ID.COMBINE, out var hint))
        {
            hint.isOn = true;
        }
    }

    private void showPowerUp()
    {
        if (playerEffect == null)
        {
            return;
        }

        // The notification plays only when the power-up begins, while the effect below restarts on
        // each hard stroke. hidePlayerEffect clears the type, so the next power-up announces
        // itself again.
        if (_playerEffectType != PLAYER_EFFECT_TYPE.POWER_UP)
        {
            playerEffect.Owner.LocalPosition = EffectOffset;
            playerNotification?.Owner.SetActive(true);
            ClipPlayback.play(playerNotification, "rabbit_effect_notification");
        }

        _playerEffectType = PLAYER_EFFECT_TYPE.POWER_UP;
        playerEffect.Owner.SetActive(true);
        ClipPlayback.play(playerEffect, "rabbit_effect_powerup");
    }

    private void onFrameEvent(string eventName)
    {
        if (eventName != workEventName || playerWorkEffect == null)
        {
            return;
        }

        // Flipping before use makes the first stroke after initPlayer play number 2, then 1, so
        // neighbouring strokes look different.
        _workEffectSequence = _workEffectSequence == 1 ? 2 : 1;
        playerWorkEffect.Owner.SetActive(true);
        ClipPlayback.play(playerWorkEffect, "work_effect_" + GameData.getInstance().playerInfo.farmID + _workEffectSequence, () => playerWorkEffect.Owner.SetActive(false));
    }

    private void setSortingOrder(int order)
    {
        if (Owner.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.SortingOrder = order;
        }
    }

    /// <summary>
    /// Joins the character's prefix and the farm's enum name, so the carrot farm's clip ends in
    /// "_work_carrot"; the library needs a clip for each such pair.
    /// </summary>
    private string workClip() => prefix() + "_work_" + GameData.getInstance().playerInfo.farmID;

    private static string prefix() => GameData.getInstance().getCharacterAniName(GameData.getInstance().playerInfo.charID);
}
