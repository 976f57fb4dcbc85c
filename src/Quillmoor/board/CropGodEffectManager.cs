/*
 * Plays a crop god's appearance as a chain in which each stage starts the next by a clip's
 * completion or a timer. runCropGodEffect locks touches and plays the pillar; completeCropGodOn
 * reports the cell and opens the empty stage; showAppearance fills it and starts the rise, which
 * Update steps. The end of the rays leads through completeGetEffect to hideAppearance and at last
 * endAppearance, which releases the lock and reports the end. The farm, crop, cell and callbacks
 * are kept in fields for the whole chain, so one run must end before another starts.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;
using Quillmoor.Text;

namespace Quillmoor.Board;

/// <summary>
/// A crop god's appearance over the board: the screen darkens, a pillar of light rises at the god's cell with the god
/// in it, then the god rises on a stage in a burst of rays, and the screen lightens again. The board is held still
/// by the controller meanwhile; this holds touches too.
/// </summary>
public sealed class CropGodEffectManager : Component, ICropGodEffectManager
{
    public const string onClip = "cropgod_on";
    public const string getClip = "cropgod_get";
    public const string effectSound = "sound_cropgod_effect";
    public const string getSound = "sound_cropgod_get";

    /// <summary>The frame event of the pillar that shows the god in it.</summary>
    public const string showGodEvent = "1";

    public const float DARK_ALPHA = 0.7f;
    public const float FADE_DELAY = 0.2f;
    public const float FADE_SECONDS = 0.5f;
    public const float STAGE_DELAY = 0.5f;
    public const float TITLE_DELAY = 0.5f;
    public const float END_DELAY = 1f;
    /// <summary>
    /// The first height is set at once and the other four follow 0.15 seconds apart, so the god
    /// reaches 45 after about 0.6 seconds.
    /// </summary>
    public const float RISE_STEP_SECONDS = 0.15f;

    public static readonly Vector2 onOffset = new(0f, -100f);
    public static readonly Vector2 godOffset = new(0f, 35f);

    /// <summary>The god's rise on the stage, in interface units.</summary>
    private static readonly float[] _cropGodPositionY = [10f, 20f, 35f, 40f, 45f];

    private GameData.FARM_ID _farmID;
    private GameData.CROP_ID _cropID;
    private int _positionX;
    private int _positionY;
    /// <summary>
    /// Lets Update move the god; set when the stage fills, cleared after the last height or when
    /// the stage is hidden.
    /// </summary>
    private bool _isOnAppearanceCropGod;
    private int _cropGodIndex;
    private float _nowTime;
    private Action<int, int>? _completeCropGodAnimation;
    private Action<GameData.FARM_ID, GameData.CROP_ID, int, int>? _completeGodEffectAnimation;

    /// <summary>The god over its cell.</summary>
    public ClipAnimator? cropGod { get; set; }

    /// <summary>The pillar of light at the cell.</summary>
    public ClipAnimator? cropGodOn { get; set; }

    public SceneObject? blackPanel { get; set; }

    public SceneObject? appearancePanel { get; set; }

    public ClipAnimator? appearanceCropGod { get; set; }

    public ClipAnimator? appearanceEffect { get; set; }

    /// <summary>The god's name on the stage.</summary>
    public Label? appearanceTitle { get; set; }

    public InterfaceSprite? appearanceTitleBg { get; set; }

    /// <summary>The picture the title background shows while the title is up.</summary>
    public string? titleOnImage { get; set; }

    /// <summary>Whether an appearance is running.</summary>
    public bool isRunning { get; private set; }

    public void runCropGodEffect(
        GameData.FARM_ID farmID,
        GameData.CROP_ID cropID,
        int positionX,
        int positionY,
        Action<int, int> completeCropGodAnimation,
        Action<GameData.FARM_ID, GameData.CROP_ID, int, int> completeGodEffectAnimation)
    {
        var gameData = GameData.getInstance();
        // Released only in endAppearance, so every stage must go on to the next or the touches
        // stay locked.
        gameData.setTouchLock(GameData.TOUCH_LOCK_TYPE.GOD_EFFECT);
        isRunning = true;
        // endAppearance leaves this object inactive, so each run has to switch it on again.
        Owner.SetActive(true);
        (gameData.mainGameManager as IMainGameManager)?.playSoundName(effectSound);
        (_farmID, _cropID, _positionX, _positionY) = (farmID, cropID, positionX, positionY);
        // The first callback fires when the pillar is over, the second when the whole appearance
        // is.
        _completeCropGodAnimation = completeCropGodAnimation;
        _completeGodEffectAnimation = completeGodEffectAnimation;
        appearancePanel?.SetActive(false);

        var cell = gameData.getCellUIPosition(positionX, positionY);
        if (cropGod != null)
        {
            cropGod.Owner.LocalPosition = new Vector3(cell + godOffset, 0f);
            cropGod.Owner.LocalScale = Vector3.One;
            // Loads the farm's clips ahead; the god is hidden again just below until the pillar's
            // frame event shows it and restarts its clip.
            playGod(cropGod);
            cropGod.Owner.SetActive(false);
        }

        if (cropGodOn != null)
        {
            cropGodOn.Owner.LocalPosition = new Vector3(cell + onOffset, 0f);
            cropGodOn.Owner.SetActive(true);
            // Hooked up before the clip starts, so an event on an early frame is not missed.
            cropGodOn.FrameEvent = onPillarEvent;
        }

        ClipPlayback.play(cropGodOn, onClip, completeCropGodOn);
        // The screen waits 0.2 seconds and then darkens over 0.5, reaching 0.7 alpha after 0.7
        // seconds.
        fade(blackPanel, 0f, DARK_ALPHA);
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isOnAppearanceCropGod)
        {
            return;
        }

        _nowTime += deltaSeconds;
        if (_nowTime >= RISE_STEP_SECONDS)
        {
            // Starts again from zero rather than carrying the excess over, so a long frame of 0.4
            // seconds still moves the god by one step only.
            _nowTime = 0f;
            riseStep();
        }
    }

    private void onPillarEvent(string eventName)
    {
        if (eventName == showGodEvent && cropGod != null)
        {
            cropGod.Owner.SetActive(true);
            playGod(cropGod);
        }
    }

    private void completeCropGodOn()
    {
        cropGodOn?.Owner.SetActive(false);
        cropGod?.Owner.SetActive(false);
        // Called once the pillar and the god over the cell are hidden, and before the stage opens.
        _completeCropGodAnimation?.Invoke(_positionX, _positionY);
        (GameData.getInstance().mainGameManager as IMainGameManager)?.playSoundName(getSound);
        appearancePanel?.SetActive(true);
        // The stage opens empty, without parts left on from an earlier run; they come on together
        // in showAppearance half a second later.
        appearanceTitle?.Owner.SetActive(false);
        appearanceEffect?.Owner.SetActive(false);
        appearanceCropGod?.Owner.SetActive(false);
        appearanceTitleBg?.Owner.SetActive(false);
        Runtime.Timers.Invoke(Owner, nameof(showAppearance), STAGE_DELAY, showAppearance);
    }

    private void showAppearance()
    {
        appearanceEffect?.Owner.SetActive(true);
        if (appearanceCropGod != null)
        {
            appearanceCropGod.Owner.SetActive(true);
            playGod(appearanceCropGod);
        }

        if (appearanceTitle != null)
        {
            // The name is looked up by the crop's enum name at the moment of showing, so it
            // follows the language then in use.
            appearanceTitle.Text = LanguageManager.getInstance().getCropText(_cropID.ToString(), LanguageManager.CROP_TEXT_TYPE.NAME);
            appearanceTitle.Owner.SetActive(true);
        }

        if (appearanceTitleBg != null)
        {
            appearanceTitleBg.ImageName = titleOnImage;
            appearanceTitleBg.Owner.SetActive(true);
        }

        _cropGodIndex = 0;
        _nowTime = 0f;
        _isOnAppearanceCropGod = true;
        // Applies the first height now; otherwise the god would stand where an earlier run left
        // it, at 45, until the first step was due.
        riseStep();
        ClipPlayback.play(appearanceEffect, getClip, completeGetEffect);
    }

    private void riseStep()
    {
        // The sixth call finds index 5 equal to the table's length and only stops the rise,
        // leaving the god at its last height.
        if (_cropGodIndex >= _cropGodPositionY.Length)
        {
            _isOnAppearanceCropGod = false;
            return;
        }

        if (appearanceCropGod != null)
        {
            appearanceCropGod.Owner.LocalPosition = new Vector3(0f, _cropGodPositionY[_cropGodIndex], 0f);
        }

        _cropGodIndex++;
    }

    private void completeGetEffect()
    {
        appearanceEffect?.Owner.SetActive(false);
        Runtime.Timers.Invoke(Owner, nameof(hideAppearance), TITLE_DELAY, hideAppearance);
    }

    private void hideAppearance()
    {
        appearanceTitle?.Owner.SetActive(false);
        appearanceTitleBg?.Owner.SetActive(false);
        fade(blackPanel, DARK_ALPHA, 0f);
        appearanceCropGod?.Owner.SetActive(false);
        // Stops a rise that is still going, in case the rays' clip was shorter than the climb.
        _isOnAppearanceCropGod = false;
        // The one second wait outlasts the fade's 0.2 delay and 0.5 run, so the screen is light
        // again before touches return and the object goes inactive.
        Runtime.Timers.Invoke(Owner, nameof(endAppearance), END_DELAY, endAppearance);
    }

    private void endAppearance()
    {
        // The lock and isRunning are cleared before the callback, which therefore finds the
        // appearance already over.
        GameData.getInstance().removeTouchLock(GameData.TOUCH_LOCK_TYPE.GOD_EFFECT);
        isRunning = false;
        // Taken into a local and cleared first, so this run's callbacks are neither held on to nor
        // fired twice.
        var complete = _completeGodEffectAnimation;
        _completeGodEffectAnimation = null;
        _completeCropGodAnimation = null;
        complete?.Invoke(_farmID, _cropID, _positionX, _positionY);
        Owner.SetActive(false);
    }

    private void playGod(ClipAnimator animator)
    {
        var gameData = GameData.getInstance();
        // Loaded for each play, because the crop's farm, and with it the library, can differ from
        // run to run.
        animator.Library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + gameData.getCropAnimationName(_farmID));
        ClipPlayback.play(animator, "crop_" + _cropID);
    }

    private void fade(SceneObject? panel, float from, float to)
    {
        if (panel == null)
        {
            return;
        }

        // Set directly because the tween waits out its delay first, and the panel would show its
        // old alpha until then.
        panel.Alpha = from;
        // An unfinished fade would otherwise go on pulling the alpha towards its own target.
        Runtime.Tweens.StopAll(panel, Engine.Tweening.TweenProperty.Alpha);
        Runtime.Tweens.Alpha(panel, to, FADE_SECONDS, delay: FADE_DELAY, from: from);
    }
}
