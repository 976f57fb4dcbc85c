/*
 * Takes a box on a board cell through the states HIDE, DROP, IDLE and OPEN. initCellBox must run
 * first: it stores the ids and position, picks the clips and leaves the object inactive. runDrop
 * then shows the box and hands runIdle to the drop clip as its completion, and touchBox counts
 * taps from there. The last tap reaches openBox, which passes the stored values to the board
 * controller and destroys the object, while Update keeps the shake moving between taps.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>
/// A box standing on a cell with a crop inside: it waits hidden until the crop shop closes, drops, idles, shakes on
/// the first two taps and opens into its crop on the third.
/// </summary>
public sealed class CellBoxManager : Component, ICellBoxManager, IShakeTarget
{
    public enum CELL_BOX_STATE
    {
        HIDE = 0,
        DROP = 1,
        IDLE = 2,
        OPEN = 3,
    }

    public const string cellDropAniName = "box_drop";
    public const string cellIdleAniName = "box_idle";
    public const string petDropAniName = "box_pet_drop";
    public const string petIdleAniName = "box_pet_idle";
    /// <summary>
    /// With 3, the first two taps raise _shakeCount from 0 to 2 and shake the box; the third finds
    /// 2 &lt; 2 false and opens it.
    /// </summary>
    public const int OPEN_TAP_COUNT = 3;
    public const float SHAKE_MAX = 0.15f;
    public const float SHAKE_STEP = 0.1f;
    public const float SHAKE_DECREASE = 0.05f;
    public const int SHAKE_COUNT = 3;

    private ClipAnimator? _anim;
    private GameData.FARM_ID _farmID;
    private GameData.CROP_ID _cropID;
    private int _positionX;
    private int _positionY;
    private string _dropAniName = cellDropAniName;
    private string _idleAniName = cellIdleAniName;
    private int _shakeCount;
    private CELL_BOX_STATE _cellBoxState;
    private GameData.EffectShakeInfo? _boxShakeInfo;
    private GameData.GIFT_ID _giftID;

    /// <summary>The box picture, drawn above the box's foot point.</summary>
    public WorldSprite? boxSprite { get; set; }

    public string objectName => Owner.Name;

    public CELL_BOX_STATE cellBoxState => _cellBoxState;

    public GameData.GIFT_ID giftID => _giftID;

    public int positionX => _positionX;

    public int positionY => _positionY;

    public GameData.CROP_ID cropID => _cropID;

    public Vector3 localPosition
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    public void initCellBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, GameData.GIFT_ID giftID, int positionX, int positionY)
    {
        _anim = Owner.GetComponent<ClipAnimator>();
        _farmID = farmID;
        _cropID = cropID;
        _giftID = giftID;
        _positionX = positionX;
        _positionY = positionY;
        _shakeCount = 0;
        _cellBoxState = CELL_BOX_STATE.HIDE;
        bool isPet = giftID == GameData.GIFT_ID.petbox;
        _dropAniName = isPet ? petDropAniName : cellDropAniName;
        _idleAniName = isPet ? petIdleAniName : cellIdleAniName;
        // The box hands itself over as the shake's target, and a new shake object is made at each
        // initialisation, so no earlier shake carries over.
        _boxShakeInfo = new GameData.EffectShakeInfo(this, SHAKE_MAX, SHAKE_STEP, SHAKE_DECREASE, SHAKE_COUNT);
        Owner.SetActive(false);
    }

    public void showCellBox() => Owner.SetActive(true);

    public void setSortingOrder(int order)
    {
        if (boxSprite != null)
        {
            boxSprite.SortingOrder = order;
        }
    }

    public void runDrop()
    {
        showCellBox();
        // Set before the clip is played, because a missing clip calls runIdle at once; set
        // afterwards, DROP would overwrite IDLE and touchBox would ignore the box for good.
        _cellBoxState = CELL_BOX_STATE.DROP;
        // A box whose clip is missing lands at once rather than waiting for a completion that never comes.
        ClipPlayback.play(_anim, _dropAniName, runIdle);
        GameData.getInstance().mainGame?.playSound(GameData.SOUND_ID.BOX_DROP);
    }

    public void runIdle()
    {
        _cellBoxState = CELL_BOX_STATE.IDLE;
        _anim?.Play(_idleAniName);
    }

    public void touchBox()
    {
        // Taps while the box is hidden, dropping or already open are ignored and do not count
        // towards opening.
        if (_cellBoxState != CELL_BOX_STATE.IDLE)
        {
            return;
        }

        if (_shakeCount < OPEN_TAP_COUNT - 1)
        {
            // Reduced motion only changes how the shake runs; the tap is counted and heard either
            // way.
            _boxShakeInfo?.runShake(GameData.getInstance().isReducedMotion);
            _shakeCount++;
            GameData.getInstance().mainGame?.playSound(GameData.SOUND_ID.BOX_HIT);
            return;
        }

        openBox();
    }

    /// <summary>
    /// Destroys the box without opening it, so no crop is handed to the board and the controller is
    /// not told.
    /// </summary>
    public void removeBox() => Owner.Destroy();

    protected override void Update(float deltaSeconds) => _boxShakeInfo?.updateShakeInfo();

    private void openBox()
    {
        var mainGameManager = GameData.getInstance().mainGame;
        mainGameManager?.openCellBox(_farmID, _cropID, _positionX, _positionY);
        mainGameManager?.removeCellBox(this);
        // Leaving IDLE makes touchBox ignore a further tap that still reaches this object.
        _cellBoxState = CELL_BOX_STATE.OPEN;
        Owner.Destroy();
    }
}
