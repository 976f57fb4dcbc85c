using BenchmarkDotNet.Attributes;
using Quillmoor.Data;

namespace Quillmoor.Bench.Data;

/// <summary>Building every table of a new game: a fresh context and a store that holds nothing.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class InitDataBench
{
    [Benchmark]
    public GameData InitDataFirstRun()
    {
        GameContext.begin(null);
        var hub = GameData.getInstance();
        hub.initData();
        return hub;
    }
}
