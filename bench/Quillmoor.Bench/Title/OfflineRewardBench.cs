/*
 * Times OfflineReward.getFarmReward over all farms, on a game context that setup starts in memory
 * with a fixed clock.
 */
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
    /// <summary>
    /// Whole units of absence: the longest rewarded time in seconds divided by the default rate,
    /// worked out at compile time.
    /// </summary>
    private const long DayUnits = OfflineReward.MAX_OFF_SECONDS / OfflineReward.DEFAULT_OFF_TIME_RATE;

    [GlobalSetup]
    public void SetUp()
    {
        // The context comes first, so that the save data initialised next works on this empty
        // store and clock.
        GameContext.begin(new HostServices
        {
            Preferences = new MemoryPreferencesStore(),
            Clock = new ManualClock(new DateTime(2026, 12, 23)),
            Log = new RecordingLog(),
            Art = new MemoryArtIndex(),
        });
        var saveData = SaveData.getInstance();
        saveData.initSaveData();
        LateGameRecord.Fill(saveData);
        GameData.getInstance().initData();
    }

    [Benchmark]
    public BigInteger RewardOfEveryFarm()
    {
        var total = BigInteger.Zero;
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            total += OfflineReward.getFarmReward(farmID, DayUnits);
        }

        // Returning the sum keeps each farm's result in use, so the calls cannot be optimised
        // away.
        return total;
    }
}
