/*
 * Checks the scheduling, variant choice and drawing of the background effects that BgEffectManager
 * runs for the farms. Each test builds its own SceneryFixture, steps simulated time and reads the
 * state back from the data kept per farm and effect type. Effect objects come and go as time
 * passes, so tests that watch playback sample the live ones after each step through LiveEffects.
 * Drawn tells whether an effect is rendered, which is separate from whether its animation plays.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;
using Quillmoor.Tests.Game;
using static Quillmoor.Scenery.BgEffectManager;

namespace Quillmoor.Tests.Scenery;

public class BgEffectTests
{
    private static readonly BG_EFFECT_TYPE[] _types = Enum.GetValues<BG_EFFECT_TYPE>();

    [Fact]
    public void Only_a_shown_farm_schedules_effects_and_the_first_visit_schedules_one_of_each_type()
    {
        var scenery = new SceneryFixture();
        // No farm has been shown yet, and 300 steps of 0.1 s outlast the longest first wait of 19
        // s checked below, so a schedule running by mistake would have had time to show itself.
        scenery.Run(30f, 0.1f);
        Assert.All(Enum.GetValues<GameData.FARM_ID>(), farm => Assert.All(_types, type => Assert.False(scenery.Effects.getBgEffectData(farm, type).isActiveEffect)));

        scenery.Effects.updateFarmBgEffect(GameData.FARM_ID.zombie);

        foreach (var type in _types)
        {
            var data = scenery.Effects.getBgEffectData(GameData.FARM_ID.zombie, type);
            Assert.True(data.isActiveEffect);
            // No step has run since the farm was shown, so the effect is picked and its wait is
            // set, but nothing is on screen yet.
            Assert.False(data.isShowEffect);
            Assert.Contains(data.bgEffect, scenery.Effects.getBgEffects(GameData.FARM_ID.zombie, type));
            Assert.InRange(data.maxTime, 5f, type == BG_EFFECT_TYPE.weather ? 19f : 9f);
        }

        Assert.All(_types, type => Assert.False(scenery.Effects.getBgEffectData(GameData.FARM_ID.carrot, type).isActiveEffect));
    }

    [Theory]
    [InlineData(GameData.FARM_ID.fish, BG_EFFECT_TYPE.deco)]
    [InlineData(GameData.FARM_ID.robot, BG_EFFECT_TYPE.weather)]
    public void A_farm_without_effects_of_a_type_never_shows_one(GameData.FARM_ID farmID, BG_EFFECT_TYPE missing)
    {
        var scenery = new SceneryFixture();
        scenery.Effects.updateFarmBgEffect(farmID);
        var played = new List<BG_EFFECT_TYPE>();

        // 1200 steps of 0.1 s are 120 simulated seconds, several times the longest first wait,
        // which gives the missing type ample time to turn up if it were scheduled with an effect.
        for (int i = 0; i < 1200; i++)
        {
            scenery.Step(0.1f);
            played.AddRange(LiveEffects(scenery).Where(effect => effect.farmID == farmID).Select(effect => effect.type));
        }

        Assert.DoesNotContain(missing, played);
        // Guards against a run in which nothing played, where the check above would pass for no
        // reason. Fish lacks deco, so weather must have played; robot lacks weather, so deco must
        // have.
        Assert.Contains(missing == BG_EFFECT_TYPE.deco ? BG_EFFECT_TYPE.weather : BG_EFFECT_TYPE.deco, played);
    }

    [Fact]
    public void Each_effect_plays_its_variants_one_to_count_less_one_and_a_single_variant_effect_plays_variant_one()
    {
        var scenery = new SceneryFixture();
        // Farms shown earlier keep cycling after the next one is shown, so a single run collects
        // the effects of all of them.
        foreach (var farm in Enum.GetValues<GameData.FARM_ID>())
        {
            scenery.Effects.updateFarmBgEffect(farm);
        }

        var seen = new Dictionary<BG_EFFECT, HashSet<string>>();
        for (int i = 0; i < 15_000; i++)
        {
            scenery.Step(0.1f);
            foreach (var effect in LiveEffects(scenery))
            {
                string? playing = effect.Owner.GetComponent<SkeletonAnimation>()!.CurrentAnimation(BgEffectObjectManager.track);
                // A live effect may have no clip on the track when it is sampled, and then there
                // is no name to record. Otherwise the name goes into the effect's set; on first
                // sight the assignment inside the conditional creates the set and also yields it,
                // so Add reaches the stored one.
                if (playing != null)
                {
                    (seen.TryGetValue(effect.bgEffect, out var names) ? names : seen[effect.bgEffect] = []).Add(playing);
                }
            }
        }

        Assert.Equal(["effect_bird1", "effect_bird2", "effect_bird3", "effect_bird4"], seen[BG_EFFECT.bird].Order());
        Assert.Equal(["effect_snow1"], seen[BG_EFFECT.snow]);
        Assert.Equal(["effect_rain1"], seen[BG_EFFECT.rain]);
        foreach (var (bgEffect, names) in seen)
        {
            // The count is one more than the highest variant that plays: bird, with variants 1 to
            // 4, has a count of 5. A count of 1 would give 0, so Max lifts it to 1 and variant one
            // is still expected.
            int drawn = Math.Max(1, getBgEffectCount(bgEffect) - 1);
            Assert.Equal(Enumerable.Range(1, drawn).Select(variant => getBgEffectAniName(bgEffect, variant)).Order(), names.Order());
        }

        // An effect becomes a key only when one of its clips was seen playing, so a missing key
        // means it was not caught playing in the whole 1500 s.
        Assert.DoesNotContain(BG_EFFECT.chipmunk, seen.Keys);
        Assert.DoesNotContain(BG_EFFECT.penguin, seen.Keys);
    }

    [Fact]
    public void Switching_farms_stops_drawing_the_old_farms_effects_at_once_while_they_keep_playing()
    {
        var scenery = new SceneryFixture();
        scenery.Effects.updateFarmBgEffect(GameData.FARM_ID.carrot);
        var weather = scenery.Effects.getBgEffectData(GameData.FARM_ID.carrot, BG_EFFECT_TYPE.weather);
        // Until answers null on a timeout. The 25 s limit leaves room above the longest first
        // weather wait of 19 s.
        Assert.NotNull(scenery.Until(() => weather.bgEffectObj != null, 25f));
        var playing = weather.bgEffectObj!;
        Assert.True(Drawn(playing));
        Assert.Equal(scenery.Effects.carrotPanel, playing.Parent);
        Assert.Equal(effectScale, playing.LocalScale);

        scenery.Effects.updateFarmBgEffect(GameData.FARM_ID.potato);

        Assert.False(Drawn(playing));
        var skeleton = playing.GetComponent<SkeletonAnimation>()!;
        Assert.True(skeleton.IsPlaying(BgEffectObjectManager.track));
        // The picture changes only as the animation advances, so a different frame half a second
        // later proves that playback goes on while drawing is off.
        var frame = playing.GetComponent<WorldSprite>()!.ImageName;
        scenery.Run(0.5f);
        Assert.NotEqual(frame, playing.GetComponent<WorldSprite>()!.ImageName);

        // the carrot farm keeps cycling unseen: its next effect is made with drawing off
        Assert.NotNull(scenery.Until(() => weather.bgEffectObj is { } next && next != playing, 40f));
        // The old object may still be waiting for its destruction when the next one takes its
        // place, so either state counts as gone.
        Assert.True(playing.IsDestroyed || playing.IsDestroyPending);
        Assert.False(Drawn(weather.bgEffectObj!));

        scenery.Effects.updateFarmBgEffect(GameData.FARM_ID.carrot);
        Assert.True(Drawn(weather.bgEffectObj!));
    }

    [Fact]
    public void Art_without_the_effect_animations_never_stalls_the_schedule()
    {
        // Zero frames leave the clips empty, so an effect has nothing to play when its turn comes
        // and the schedule must move on regardless.
        var scenery = new SceneryFixture(new BoardArt(clipFrames: 0));
        scenery.Effects.updateFarmBgEffect(GameData.FARM_ID.carrot);
        var deco = scenery.Effects.getBgEffectData(GameData.FARM_ID.carrot, BG_EFFECT_TYPE.deco);
        // Collects the distinct wait lengths over 60 s. A schedule stuck on its first effect would
        // keep a single maxTime, so a second value shows that another wait was set.
        var waits = new HashSet<float>();

        for (int i = 0; i < 600; i++)
        {
            scenery.Step(0.1f);
            waits.Add(deco.maxTime);
        }

        Assert.True(deco.isActiveEffect);
        Assert.True(waits.Count > 1);
    }

    private static bool Drawn(SceneObject effect) => effect.GetComponent<WorldSprite>()!.Enabled;

    /// <summary>
    /// OfType drops the entries that have no effect object at the moment, and destroyed objects are
    /// filtered out before a component is asked for. The query is lazy and reads the scene as it is
    /// enumerated, so consume it before the next step.
    /// </summary>
    private static IEnumerable<BgEffectObjectManager> LiveEffects(SceneryFixture scenery) =>
        Enum.GetValues<GameData.FARM_ID>()
            .SelectMany(farm => _types.Select(type => scenery.Effects.getBgEffectData(farm, type).bgEffectObj))
            .OfType<SceneObject>()
            .Where(effect => !effect.IsDestroyed)
            .Select(effect => effect.GetComponent<BgEffectObjectManager>()!);
}
