/*
 * Swaps the farm's border pictures and runs timed flights of decorations. updateDeco sets the farm
 * on screen; Update counts the wait for that farm alone, then runDecoEffect picks a layout and
 * marks the flight as running. From then on stepFlight creates, moves and finally destroys the
 * objects, whichever farm is shown. Progress is split between FarmDecoInfo, which holds the
 * flight's clock, and the layout entries, which carry their own created and arrived flags. Awake
 * must run first, as it fills the dictionaries the rest index.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Scenery;

/// <summary>
/// The farm's top and bottom decorations, and on the carrot farm a flight of clouds and birds across the sky now
/// and then. A flight left behind keeps moving unseen and ends on its own.
/// </summary>
public sealed partial class DecoManager : Component
{
    public const float carrotFirstDelay = 5f;
    public const float potatoFirstDelay = 60f;
    public const float minFlightDelay = 10f;
    public const float maxFlightDelay = 20f;

    /// <summary>Squared distance under which a decoration counts as arrived.</summary>
    private const float arrivedDistanceSquared = 1e-10f;

    /// <summary>
    /// Shared by every lookup that finds no layout, so it must stay empty.
    /// </summary>
    private static readonly List<GameData.FarmDecoEffectData> _noLayout = [];

    /// <summary>
    /// Farms that Update steps; runDecoEffect adds another once it has a layout to fly.
    /// </summary>
    private readonly List<GameData.FARM_ID> _farmList = [GameData.FARM_ID.carrot];
    private readonly Dictionary<GameData.FARM_ID, List<SceneObject>> _decoDic = [];
    private readonly Dictionary<GameData.FARM_ID, FarmDecoInfo> _farmDecoInfoDic = [];
    private readonly Dictionary<GameData.FARM_ID, Dictionary<DECO_PATTERN, List<GameData.FarmDecoEffectData>>> _farmDecoDic = [];
    /// <summary>
    /// Finds an entry's object during a flight; no match after the creation attempt means the
    /// template was missing.
    /// </summary>
    private readonly Dictionary<GameData.FarmDecoEffectData, SceneObject> _decoObjectOf = [];
    private GameData.FARM_ID _farmID;

    public WorldSprite? top { get; set; }

    public WorldSprite? bottom { get; set; }

    public FarmDecoInfo getFarmDecoInfo(GameData.FARM_ID farmID) => _farmDecoInfoDic[farmID];

    /// <summary>The live decoration objects of a farm's flight, in the order of its layout.</summary>
    public IReadOnlyList<SceneObject> getDecoObjects(GameData.FARM_ID farmID) => _decoDic.GetValueOrDefault(farmID) ?? [];

    public IReadOnlyList<GameData.FarmDecoEffectData> getLayout(GameData.FARM_ID farmID, DECO_PATTERN pattern) => layoutOf(farmID, pattern);

    public void updateDeco(GameData.FARM_ID farmID)
    {
        // A farm without an info record changes nothing, not even _farmID.
        if (!_farmDecoInfoDic.ContainsKey(farmID))
        {
            return;
        }

        if (top != null)
        {
            top.ImageName = "deco_main_top_" + farmID;
        }

        if (bottom != null)
        {
            bottom.ImageName = "deco_main_bottom_" + farmID;
        }

        foreach (var farm in _farmList)
        {
            foreach (var deco in getDecoObjects(farm))
            {
                deco.SetActive(farm == farmID);
            }
        }

        _farmID = farmID;
    }

    /// <summary>
    /// Does nothing while a flight is running or when the farm's layouts are all empty; otherwise
    /// it also makes this farm the one on screen.
    /// </summary>
    public void runDecoEffect(GameData.FARM_ID farmID)
    {
        var info = _farmDecoInfoDic.GetValueOrDefault(farmID);
        if (info == null || info.isOnDeco || !hasLayouts(farmID))
        {
            return;
        }

        _farmID = farmID;
        if (!_farmList.Contains(farmID))
        {
            _farmList.Add(farmID);
        }

        // The exclusive upper bound limits the draw to the first two patterns; filling another one
        // also means raising this bound.
        info.decoPattern = (DECO_PATTERN)Runtime.CosmeticRandom.Range((int)DECO_PATTERN.PATTERN_1, (int)DECO_PATTERN.PATTERN_2 + 1);
        // Layout entries are reused, and a finished flight leaves their created and arrived flags
        // set; a flight begun with those flags still set would end on its first step.
        foreach (var entry in layoutOf(farmID, info.decoPattern))
        {
            entry.setEffectTime();
        }

        info.nowTime = 0f;
        info.isOnDeco = true;
    }

    protected override void Awake()
    {
        // Gives every farm a record and an object list, so the direct lookups in Update and
        // stepFlight find their keys.
        foreach (var farm in Enum.GetValues<GameData.FARM_ID>())
        {
            _farmDecoInfoDic[farm] = new FarmDecoInfo();
            _decoDic[farm] = [];
        }

        _farmDecoInfoDic[GameData.FARM_ID.carrot].maxDelayTime = carrotFirstDelay;
        _farmDecoInfoDic[GameData.FARM_ID.potato].maxDelayTime = potatoFirstDelay;
        _farmDecoDic[GameData.FARM_ID.carrot] = carrotLayouts();
    }

    protected override void Update(float deltaSeconds)
    {
        for (int i = 0; i < _farmList.Count; i++)
        {
            var farm = _farmList[i];
            var info = _farmDecoInfoDic[farm];
            // A running flight advances even when its farm is off screen, but waiting time passes
            // only on screen.
            if (info.isOnDeco)
            {
                stepFlight(farm, info, deltaSeconds);
            }
            else if (farm == _farmID)
            {
                if (info.delayTime >= info.maxDelayTime)
                {
                    // Draws the wait that follows the coming flight; it starts counting once that
                    // flight has ended, since this branch is skipped while one runs.
                    info.maxDelayTime = Runtime.CosmeticRandom.Range(minFlightDelay, maxFlightDelay);
                    runDecoEffect(farm);
                    info.delayTime = 0f;
                }

                info.delayTime += deltaSeconds;
            }
        }
    }

    private void stepFlight(GameData.FARM_ID farmID, FarmDecoInfo info, float deltaSeconds)
    {
        var layout = layoutOf(farmID, info.decoPattern);
        var objects = _decoDic[farmID];
        bool allArrived = true;
        foreach (var entry in layout)
        {
            if (entry.isStopEffect)
            {
                continue;
            }

            if (!entry.isCreateObj)
            {
                // Set before the attempt, so a missing template is tried once per flight and not
                // on every step.
                entry.isCreateObj = true;
                if (createDeco(farmID, entry) is { } made)
                {
                    objects.Add(made);
                    _decoObjectOf[entry] = made;
                }
            }

            if (!_decoObjectOf.TryGetValue(entry, out var deco))
            {
                // a decoration whose template is missing counts as arrived, so the flight still ends
                entry.isStopEffect = true;
                continue;
            }

            // Objects exist from the flight's first step but stay at their start position until
            // their delay has passed.
            if (info.nowTime >= entry.startDelay)
            {
                moveDeco(deco, entry, deltaSeconds);
            }

            if (!entry.isStopEffect)
            {
                allArrived = false;
            }
        }

        // Arrived objects are only hidden until the last one is done; then all are destroyed
        // together.
        if (allArrived)
        {
            foreach (var deco in objects)
            {
                deco.Destroy();
            }

            objects.Clear();
            foreach (var entry in layout)
            {
                // Without this the entry would keep pointing to a destroyed object, and a later
                // flight whose creation failed would try to move it.
                _decoObjectOf.Remove(entry);
            }

            info.isOnDeco = false;
        }

        info.nowTime += deltaSeconds;
    }

    private static void moveDeco(SceneObject deco, GameData.FarmDecoEffectData entry, float deltaSeconds)
    {
        var position = deco.LocalPosition;
        var toEnd = entry.endPosition - position;
        // Speed is seconds per unit, hence the division: 0.1 seconds at speed 2 moves 0.05 units.
        // Zero or less gives an infinite step, which jumps to the end.
        float step = entry.speed > 0f ? deltaSeconds / entry.speed : float.PositiveInfinity;
        // Snapping to the end when it lies within one step prevents overshooting, and also keeps a
        // zero-length vector away from Normalize, which would yield NaN.
        position = toEnd.LengthSquared() <= step * step ? entry.endPosition : position + Vector3.Normalize(toEnd) * step;
        deco.LocalPosition = position;
        if (Vector3.DistanceSquared(position, entry.endPosition) < arrivedDistanceSquared)
        {
            entry.isStopEffect = true;
            deco.SetActive(false);
        }
    }

    /// <summary>
    /// Returns null only for a missing template; a missing sprite or animator just leaves the
    /// object without that picture or clip.
    /// </summary>
    private SceneObject? createDeco(GameData.FARM_ID farmID, GameData.FarmDecoEffectData entry)
    {
        var made = GameData.getInstance().getPrefab(entry.prefabName, Owner);
        if (made == null)
        {
            return null;
        }

        made.LocalPosition = entry.startPosition;
        if (made.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.ImageName = entry.spriteName;
        }

        if (entry.aniName.Length > 0)
        {
            made.GetComponent<ClipAnimator>()?.Play(entry.aniName);
        }

        // Keeps an object created for a farm the player has already left out of sight; updateDeco
        // shows it on return.
        made.SetActive(farmID == _farmID);
        return made;
    }

    private List<GameData.FarmDecoEffectData> layoutOf(GameData.FARM_ID farmID, DECO_PATTERN pattern) =>
        _farmDecoDic.GetValueOrDefault(farmID)?.GetValueOrDefault(pattern) ?? _noLayout;

    /// <summary>
    /// Lets runDecoEffect refuse farms with nothing to fly, instead of starting a flight that ends
    /// at once.
    /// </summary>
    private bool hasLayouts(GameData.FARM_ID farmID) =>
        _farmDecoDic.TryGetValue(farmID, out var layouts) && layouts.Values.Any(layout => layout.Count > 0);
}
