/*
 * Builds the runtime the engine benchmarks share, with a fixed date, seed and art so that runs
 * start out alike.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;

namespace Quillmoor.Bench.Engine;

internal static class BenchEngine
{
    public static EngineRuntime Create() => new(new HostServices
    {
        Preferences = new MemoryPreferencesStore(),
        Clock = new ManualClock(new DateTime(2026, 1, 1)),
        Log = new RecordingLog(),
        Art = new FixedArtIndex(),
        RandomSeed = 1,
    });
}
