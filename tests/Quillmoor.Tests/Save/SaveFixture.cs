using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Save;

/// <summary>A game context over a preferences store the test holds, so a test can restart on the same store.</summary>
internal sealed class SaveFixture
{
    public MemoryPreferencesStore preferences { get; } = new();

    public List<(string label, string text)> keptAside { get; } = [];

    public RecordingLog log { get; } = new();

    public ManualClock clock { get; } = new(new DateTime(2026, 12, 23, 10, 0, 0));

    public bool canKeepAside { get; set; } = true;

    /// <summary>Starts a new game on the fixture's store and loads the save as the game does.</summary>
    public SaveData start()
    {
        GameContext.begin(host());
        var saveData = SaveData.getInstance();
        saveData.initSaveData();
        GameData.getInstance().initData();
        return saveData;
    }

    /// <summary>Host services over the fixture's store, clock, log and keeper.</summary>
    public HostServices host() => new()
    {
        preferences = preferences,
        clock = clock,
        log = log,
        art = new MemoryArtIndex(),
        rejectedTextKeeper = new Keeper(this),
    };

    /// <summary>The outer record as stored in the preferences store, decoded.</summary>
    public Dictionary<string, string> storedOuterRecord()
    {
        Assert.True(SavedMapText.tryDecode(preferences.GetString(SaveData.SAVE_FILE_NAME) ?? "", out Dictionary<string, string>? outer, out var problem), problem);
        return outer!;
    }

    private sealed class Keeper(SaveFixture fixture) : IRejectedTextKeeper
    {
        public string? keepAside(string label, string text)
        {
            if (!fixture.canKeepAside)
            {
                return null;
            }

            fixture.keptAside.Add((label, text));
            return "memory:" + label + "-" + fixture.keptAside.Count;
        }
    }
}
