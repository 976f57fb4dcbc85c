using Quillmoor.Engine;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;

namespace Quillmoor.Bench.Engine;

internal static class BenchEngine
{
    public static EngineRuntime Create() => new(new HostServices
    {
        preferences = new MemoryPreferencesStore(),
        clock = new ManualClock(new DateTime(2026, 1, 1)),
        log = new RecordingLog(),
        art = new FixedArtIndex(),
        randomSeed = 1,
    });
}
