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

    public SaveFixture()
    {
        keeper = new MemoryTextKeeper(clock);
    }

    public MemoryTextKeeper keeper { get; }

    /// <summary>What the game kept aside, in the order kept.</summary>
    public List<KeptText> keptAside => [.. keeper.All];

    public RecordingLog log { get; } = new();

    public ManualClock clock { get; } = new(new DateTime(2026, 12, 23, 10, 0, 0));

    public bool canKeepAside
    {
        get => !keeper.FailKeeping;
        set => keeper.FailKeeping = !value;
    }

    /// <summary>Starts a new game on the fixture's store and loads the save as the game does.</summary>
    public SaveData start()
    {
        var context = GameContext.begin(host());
        var saveData = context.save;
        saveData.initSaveData();
        context.hub.initData();
        return saveData;
    }

    /// <summary>Host services over the fixture's store, clock, log and keeper.</summary>
    public HostServices host() => new()
    {
        preferences = preferences,
        clock = clock,
        log = log,
        art = new MemoryArtIndex(),
        rejectedTextKeeper = keeper,
    };

    /// <summary>The outer record as stored in the preferences store, decoded.</summary>
    public Dictionary<string, string> storedOuterRecord()
    {
        Assert.True(SavedMapText.tryDecode(preferences.GetString(SaveData.SAVE_FILE_NAME) ?? "", out Dictionary<string, string>? outer, out var problem), problem);
        return outer!;
    }
}
