/*
 * Runs a self-sustaining cycle of wait, play and reschedule in a weather slot and a decoration
 * slot per farm. Awake fills the tables, then updateFarmBgEffect names the farm on screen and
 * starts the first wait in its unscheduled slots. Update counts the waits; when one is over,
 * _playBgEffect builds the object and hands _completeAnimation to its BgEffectObjectManager. That
 * callback leads back to schedule, which destroys the finished object and sets the next wait. The
 * steps share their state through the slot's BgEffectData.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Scenery;

/// <summary>
/// Each farm's two ambient effects, a weather and a decoration: one picked at random, played once after a random
/// wait, then the next. Every visited farm keeps cycling; only the farm on screen draws its effects.
/// </summary>
public sealed partial class BgEffectManager : Component
{
    public static readonly Vector3 effectScale = new(3f, 3f, 1f);

    private static readonly BG_EFFECT_TYPE[] _types = Enum.GetValues<BG_EFFECT_TYPE>();

    private readonly Dictionary<GameData.FARM_ID, List<BG_EFFECT>> _bgWeatherEffectDic = [];
    private readonly Dictionary<GameData.FARM_ID, List<BG_EFFECT>> _bgDecoEffectDic = [];
    /// <summary>
    /// offer fills all four dictionaries together, so a farm found in one is in the others too.
    /// </summary>
    private readonly Dictionary<GameData.FARM_ID, BgEffectData> _bgWeatherDataDic = [];
    private readonly Dictionary<GameData.FARM_ID, BgEffectData> _bgDecoDataDic = [];
    private readonly int _maxFarm = Enum.GetValues<GameData.FARM_ID>().Length;
    /// <summary>
    /// The farm on screen; it decides only what is drawn, not which slots advance.
    /// </summary>
    private GameData.FARM_ID _farmID;

    public SceneObject? carrotPanel { get; set; }

    public SceneObject? potatoPanel { get; set; }

    public SceneObject? fishPanel { get; set; }

    public SceneObject? zombiePanel { get; set; }

    public SceneObject? robotPanel { get; set; }

    /// <summary>The effects a farm offers of a type, in table order.</summary>
    public IReadOnlyList<BG_EFFECT> getBgEffects(GameData.FARM_ID farmID, BG_EFFECT_TYPE type) =>
        effectDic(type).GetValueOrDefault(farmID) ?? [];

    /// <summary>
    /// Throws for a farm that offer has not set up, so Awake must have run first.
    /// </summary>
    public BgEffectData getBgEffectData(GameData.FARM_ID farmID, BG_EFFECT_TYPE type) => dataDic(type)[farmID];

    public void updateFarmBgEffect(GameData.FARM_ID farmID)
    {
        // Leaves the current farm and its drawing untouched when the requested one has no slots.
        if (!_bgWeatherDataDic.ContainsKey(farmID))
        {
            return;
        }

        _farmID = farmID;
        foreach (var type in _types)
        {
            // a farm revisited while its first effect waits keeps that wait rather than starting over
            var data = getBgEffectData(farmID, type);
            if (data.bgEffectObj == null && !data.isActiveEffect)
            {
                _activeEffect(farmID, type);
            }
        }

        // Walks the farms by number, here and in Update, so the FARM_ID values must run from 0
        // without gaps and _setBgEffect must offer every one; otherwise getBgEffectData throws.
        for (int farm = 0; farm < _maxFarm; farm++)
        {
            var eachFarm = (GameData.FARM_ID)farm;
            foreach (var type in _types)
            {
                showObject(getBgEffectData(eachFarm, type).bgEffectObj, eachFarm == farmID);
            }
        }
    }

    protected override void Awake() => _setBgEffect();

    protected override void Update(float deltaSeconds)
    {
        for (int farm = 0; farm < _maxFarm; farm++)
        {
            foreach (var type in _types)
            {
                stepEffect((GameData.FARM_ID)farm, type, deltaSeconds);
            }
        }
    }

    private void stepEffect(GameData.FARM_ID farmID, BG_EFFECT_TYPE type, float deltaSeconds)
    {
        var data = getBgEffectData(farmID, type);
        if (!data.isActiveEffect || data.isShowEffect)
        {
            return;
        }

        // Compares before adding, so the effect starts on the step after the wait is reached: with
        // a wait of 5 and steps of 0.5, ten steps fill it and the eleventh plays.
        if (data.nowTime >= data.maxTime)
        {
            // Both fields must be set before the call: _playBgEffect can complete at once and
            // schedule the next effect, and setting isShowEffect afterwards would mark that new
            // wait as playing and stop the slot for good.
            data.isShowEffect = true;
            data.nowTime = 0f;
            _playBgEffect(farmID, type, data.bgEffect);
            return;
        }

        data.nowTime += deltaSeconds;
    }

    private void _setBgEffect()
    {
        // An empty list leaves that slot idle: the fish farm gets no decoration and the robot farm
        // no weather, because schedule returns before activating anything.
        offer(GameData.FARM_ID.carrot, [BG_EFFECT.rain, BG_EFFECT.cloud], [BG_EFFECT.bird]);
        offer(GameData.FARM_ID.potato, [BG_EFFECT.rain, BG_EFFECT.cloud], [BG_EFFECT.bird, BG_EFFECT.leaf]);
        offer(GameData.FARM_ID.fish, [BG_EFFECT.snow, BG_EFFECT.cloud], []);
        offer(GameData.FARM_ID.zombie, [BG_EFFECT.rain, BG_EFFECT.mist], [BG_EFFECT.ghost, BG_EFFECT.bone]);
        offer(GameData.FARM_ID.robot, [], [BG_EFFECT.saw]);
    }

    private void offer(GameData.FARM_ID farmID, List<BG_EFFECT> weather, List<BG_EFFECT> deco)
    {
        _bgWeatherEffectDic[farmID] = weather;
        _bgDecoEffectDic[farmID] = deco;
        _bgWeatherDataDic[farmID] = new BgEffectData();
        _bgDecoDataDic[farmID] = new BgEffectData();
    }

    /// <summary>
    /// Waits are whole seconds with both ends possible, here 5 to 19 and for decorations 5 to 9.
    /// </summary>
    private void _activeWeatherEffect(GameData.FARM_ID farmID) => schedule(farmID, BG_EFFECT_TYPE.weather, 5, 19);

    private void _activeDecoEffect(GameData.FARM_ID farmID) => schedule(farmID, BG_EFFECT_TYPE.deco, 5, 9);

    private void _activeEffect(GameData.FARM_ID farmID, BG_EFFECT_TYPE type)
    {
        if (type == BG_EFFECT_TYPE.weather)
        {
            _activeWeatherEffect(farmID);
        }
        else
        {
            _activeDecoEffect(farmID);
        }
    }

    /// <summary>
    /// Ends the slot's previous effect and starts the wait for a new one; it never plays anything
    /// itself, so an effect that fails at once costs another wait rather than looping within one
    /// step.
    /// </summary>
    private void schedule(GameData.FARM_ID farmID, BG_EFFECT_TYPE type, int minSeconds, int maxSeconds)
    {
        var offered = getBgEffects(farmID, type);
        if (offered.Count == 0)
        {
            return;
        }

        var random = Runtime.CosmeticRandom;
        // The upper bound is exclusive, so the index stays inside the list; the same effect may be
        // drawn twice in a row.
        var pick = offered[random.Range(0, offered.Count)];
        var data = getBgEffectData(farmID, type);
        data.bgEffectObj?.Destroy();
        data.bgEffectObj = null;
        // The 1 added makes maxSeconds itself reachable: 5 and 19 become Range(5, 20).
        data.activeObj(pick, random.Range(minSeconds, maxSeconds + 1));
    }

    private void _playBgEffect(GameData.FARM_ID farmID, BG_EFFECT_TYPE type, BG_EFFECT bgEffect)
    {
        // variant number `count` itself is left out of the draw; a single-variant effect plays variant 1
        int variant = Runtime.CosmeticRandom.Range(1, getBgEffectCount(bgEffect));
        var made = _createBgEffect(farmID, bgEffect);
        var player = made?.GetComponent<BgEffectObjectManager>();
        var data = getBgEffectData(farmID, type);
        // Stored before playback starts, because completion may come from inside playAnimation and
        // schedule can only destroy the object it finds in the slot.
        data.bgEffectObj = made;
        if (made == null || player == null)
        {
            // without an object nothing would ever report the end: go straight to the next pick
            _completeAnimation(farmID, type);
            return;
        }

        // Bird with variant 3, for example, asks for the animation effect_bird3.
        player.playAnimation(farmID, type, bgEffect, getBgEffectAniName(bgEffect, variant), _completeAnimation);
        // If playback ended inside the call, schedule has already destroyed the object and cleared
        // the slot, so the comparison keeps this from touching it.
        if (farmID != _farmID && data.bgEffectObj == made)
        {
            showObject(made, false);
        }
    }

    /// <summary>
    /// Returns null when the effect has no object, the farm's panel is unset or the template is
    /// missing; _playBgEffect then moves on to the next pick.
    /// </summary>
    private SceneObject? _createBgEffect(GameData.FARM_ID farmID, BG_EFFECT bgEffect)
    {
        if (!hasBgEffectObject(bgEffect) || getPanel(farmID) is not { } panel)
        {
            return null;
        }

        var made = GameData.getInstance().getPrefab(getBgEffectPrefab(bgEffect), panel);
        if (made != null)
        {
            made.LocalScale = effectScale;
            made.LocalPosition = Vector3.Zero;
        }

        return made;
    }

    private void _completeAnimation(GameData.FARM_ID farmID, BG_EFFECT_TYPE type) => _activeEffect(farmID, type);

    private SceneObject? getPanel(GameData.FARM_ID farmID) => farmID switch
    {
        GameData.FARM_ID.carrot => carrotPanel,
        GameData.FARM_ID.potato => potatoPanel,
        GameData.FARM_ID.fish => fishPanel,
        GameData.FARM_ID.zombie => zombiePanel,
        GameData.FARM_ID.robot => robotPanel,
        _ => null,
    };

    /// <summary>
    /// Any type other than weather lands in the decoration tables, here, in dataDic and in
    /// _activeEffect, so a new type needs a branch in all three.
    /// </summary>
    private Dictionary<GameData.FARM_ID, List<BG_EFFECT>> effectDic(BG_EFFECT_TYPE type) =>
        type == BG_EFFECT_TYPE.weather ? _bgWeatherEffectDic : _bgDecoEffectDic;

    private Dictionary<GameData.FARM_ID, BgEffectData> dataDic(BG_EFFECT_TYPE type) =>
        type == BG_EFFECT_TYPE.weather ? _bgWeatherDataDic : _bgDecoDataDic;

    /// <summary>Drawing on or off only: a hidden effect keeps playing.</summary>
    private static void showObject(SceneObject? target, bool isShow)
    {
        if (target?.GetComponent<WorldSprite>() is { } drawn)
        {
            drawn.Enabled = isShow;
        }
    }
}
