using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Engine;
using Quillmoor.Tests.Save;
using Quillmoor.UI;

namespace Quillmoor.Bench.Title;

/// <summary>The title's offline reward of a late game: five bought farms, every cell planted, a day away.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class OfflineRewardBench
{
    private const long dayUnits = OfflineReward.MAX_OFF_SECONDS / OfflineReward.DEFAULT_OFF_TIME_RATE;

    [GlobalSetup]
    public void setUp()
    {
        GameContext.begin(new HostServices
        {
            preferences = new MemoryPreferencesStore(),
            clock = new ManualClock(new DateTime(2026, 12, 23)),
            log = new RecordingLog(),
            art = new MemoryArtIndex(),
        });
        var saveData = SaveData.getInstance();
        saveData.initSaveData();
        LateGameRecord.fill(saveData);
        GameData.getInstance().initData();
    }

    [Benchmark]
    public BigInteger rewardOfEveryFarm()
    {
        var total = BigInteger.Zero;
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            total += OfflineReward.getFarmReward(farmID, dayUnits);
        }

        return total;
    }
}
