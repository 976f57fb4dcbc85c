using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>
/// One farm's fever mole. On a farm above level 5 it waits two to three minutes of play on that farm (no waiting
/// while a fever runs), then scurries across the board from right to left for a minute; a tap on it offers a fever.
/// Only the shown farm's mole is drawn; a mole that set off before the player left its farm finishes its run unseen.
/// </summary>
public sealed class FeverMoleManager : Component, IFeverMoleManager
{
    public const string colliderName = "feverMole";
    public const string idleClip = "fever_idle";
    public const int activeFarmLevel = 5;
    public const int minWaitSeconds = 120;
    public const int maxWaitSeconds = 200;
    /// <summary>After a farm's first crop above level 5 its mole sets off this soon, to show the player the fever.</summary>
    public const float hintWaitSeconds = 5f;
    public const float speed = 0.2f;
    public const float startX = 6f;
    public const float endX = -6f;

    private GameData.FARM_ID _farmID;
    private bool _isOnFever;
    private bool _isShowFever;
    private bool _isActiveFever;
    private float _nowTime;
    private float _maxTime;

    /// <summary>The mole's clips; its sprite is the mole's renderer.</summary>
    public ClipAnimator? anim { get; set; }

    public GameData.FARM_ID farmID
    {
        get => _farmID;
        set => _farmID = value;
    }

    public bool isShowFever => _isShowFever;

    /// <summary>Seconds waited on the shown farm since the last run began.</summary>
    public float nowTime => _nowTime;

    public float maxTime
    {
        get => _maxTime;
        set => _maxTime = value;
    }

    /// <summary>Back to waiting off the board's right edge, hidden, with a fresh wait drawn; the time waited so far stays.</summary>
    public void initFeverAnimation()
    {
        _isOnFever = false;
        _maxTime = GameData.getInstance().random.Next(minWaitSeconds, maxWaitSeconds);
        Owner.LocalPosition = new Vector3(startX, 0f, 0f);
        show(false);
    }

    /// <summary>The board now shows <paramref name="farmID"/>: only that farm's mole may be seen, and only while it runs.</summary>
    public void updateFeverMole(GameData.FARM_ID farmID)
    {
        if (farmID != _farmID)
        {
            show(false);
            return;
        }

        var gameData = GameData.getInstance();
        _isActiveFever = gameData.farmDataDic.TryGetValue(farmID, out var farm) && farm.farmLevel > activeFarmLevel;
        show(_isOnFever);
        if (_isOnFever)
        {
            ClipPlayback.play(anim, idleClip);
        }
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isActiveFever)
        {
            return;
        }

        if (_isOnFever)
        {
            var position = Owner.LocalPosition;
            Owner.LocalPosition = new Vector3(position.X - speed * deltaSeconds, 0f, 0f);
            if (Owner.LocalPosition.X <= endX)
            {
                initFeverAnimation();
            }

            return;
        }

        var gameData = GameData.getInstance();
        if (gameData.playerInfo.farmID != _farmID || gameData.getIsActiveBuff())
        {
            return;
        }

        if (_nowTime >= _maxTime)
        {
            _isOnFever = true;
            Owner.LocalPosition = new Vector3(startX, 0f, 0f);
            show(true);
            ClipPlayback.play(anim, idleClip);
            _nowTime = 0f;
        }

        _nowTime += deltaSeconds;
    }

    // The collider follows the picture, so a hidden mole never takes a touch meant for a crop under it.
    private void show(bool isShow)
    {
        _isShowFever = isShow;
        if (Owner.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.Enabled = isShow;
        }

        if (Owner.GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.Enabled = isShow;
        }
    }
}
