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
    public const int ClipFrames = 8;

    public SceneryFixture(IArtIndex? art = null, int seed = 11)
    {
        var services = new HostServices
        {
            Preferences = new MemoryPreferencesStore(),
            Clock = new ManualClock(new DateTime(2026, 1, 1)),
            Log = new RecordingLog(LaterResources.Check),
            Art = art ?? new BoardArt(ClipFrames),
            RandomSeed = seed,
        };
        Context = GameContext.begin(services);
        Runtime = new EngineRuntime(services);
        Runtime.SetScreenSize(720, 1280);
        SceneryTemplates.register(Runtime);
        (Bg, Deco, Effects) = SceneryTemplates.build(Runtime);
    }

    public GameContext Context { get; }

    public EngineRuntime Runtime { get; }

    public BgManager Bg { get; }

    public DecoManager Deco { get; }

    public BgEffectManager Effects { get; }

    public float Seconds { get; private set; }

    public SceneryFixture Step(float deltaSeconds = Frame)
    {
        Context.makeCurrent();
        Runtime.Step(deltaSeconds);
        Seconds += deltaSeconds;
        return this;
    }

    /// <summary>Steps whole frames for that long.</summary>
    public SceneryFixture Run(float duration, float deltaSeconds = Frame)
    {
        int frames = (int)Math.Ceiling(duration / deltaSeconds - 1e-4);
        for (int i = 0; i < frames; i++)
        {
            Step(deltaSeconds);
        }

        return this;
    }

    /// <summary>Steps until the condition holds; answers the seconds it took, or none within the limit.</summary>
    public float? Until(Func<bool> condition, float limit, float deltaSeconds = Frame)
    {
        float start = Seconds;
        while (Seconds - start < limit)
        {
            if (condition())
            {
                return Seconds - start;
            }

            Step(deltaSeconds);
        }

        return condition() ? Seconds - start : null;
    }
}
