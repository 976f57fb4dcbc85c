using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Scenery;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Scenery;

/// <summary>
/// The farm backdrop alone, built as the game scene builds it, on art where every clip has 8 frames, in a game
/// context of its own (the backdrop reads the hub as it plays).
/// </summary>
internal sealed class SceneryFixture
{
    public const float Frame = 1f / 60f;
    public const int clipFrames = 8;

    public SceneryFixture(IArtIndex? art = null, int seed = 11)
    {
        var services = new HostServices
        {
            preferences = new MemoryPreferencesStore(),
            clock = new ManualClock(new DateTime(2026, 1, 1)),
            log = new RecordingLog(LaterResources.check),
            art = art ?? new BoardArt(clipFrames),
            randomSeed = seed,
        };
        context = GameContext.begin(services);
        runtime = new EngineRuntime(services);
        runtime.SetScreenSize(720, 1280);
        SceneryTemplates.register(runtime);
        (bg, deco, effects) = SceneryTemplates.build(runtime);
    }

    public GameContext context { get; }

    public EngineRuntime runtime { get; }

    public BgManager bg { get; }

    public DecoManager deco { get; }

    public BgEffectManager effects { get; }

    public float seconds { get; private set; }

    public SceneryFixture step(float deltaSeconds = Frame)
    {
        context.makeCurrent();
        runtime.Step(deltaSeconds);
        seconds += deltaSeconds;
        return this;
    }

    /// <summary>Steps whole frames for that long.</summary>
    public SceneryFixture run(float duration, float deltaSeconds = Frame)
    {
        int frames = (int)Math.Ceiling(duration / deltaSeconds - 1e-4);
        for (int i = 0; i < frames; i++)
        {
            step(deltaSeconds);
        }

        return this;
    }

    /// <summary>Steps until the condition holds; answers the seconds it took, or none within the limit.</summary>
    public float? until(Func<bool> condition, float limit, float deltaSeconds = Frame)
    {
        float start = seconds;
        while (seconds - start < limit)
        {
            if (condition())
            {
                return seconds - start;
            }

            step(deltaSeconds);
        }

        return condition() ? seconds - start : null;
    }
}
