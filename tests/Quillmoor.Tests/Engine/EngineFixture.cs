/*
 * Builds an EngineRuntime on in-memory preferences, a manual clock, a recording log and a fixed
 * random seed, so tests need no window, files or real time. Tests add objects through Runtime,
 * then call Frames to advance it.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;

namespace Quillmoor.Tests.Engine;

/// <summary>A bare engine on made-up art, stepped at 1/60 s.</summary>
internal sealed class EngineFixture
{
    public const float Frame = 1f / 60f;

    public EngineFixture(MemoryArtIndex? art = null, int width = 540, int height = 960)
    {
        Art = art ?? new MemoryArtIndex();
        Runtime = new EngineRuntime(new HostServices
        {
            Preferences = new MemoryPreferencesStore(),
            Clock = new ManualClock(new DateTime(2026, 1, 1)),
            Log = Log,
            Art = Art,
            RandomSeed = 7,
        });
        Runtime.SetScreenSize(width, height);
    }

    public MemoryArtIndex Art { get; }

    /// <summary>
    /// The initializer runs before the constructor body, which hands this same log to the runtime.
    /// </summary>
    public RecordingLog Log { get; } = new();

    public EngineRuntime Runtime { get; }

    public EngineFixture Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.Step(Frame);
        }

        return this;
    }
}
