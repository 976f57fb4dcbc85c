using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Save;

/// <summary>A game context over a preferences store the test holds, so a test can restart on the same store.</summary>
internal sealed class SaveFixture
{
    public MemoryPreferencesStore Preferences { get; } = new();

    public SaveFixture()
    {
        Keeper = new MemoryTextKeeper(Clock);
    }

    public MemoryTextKeeper Keeper { get; }

    /// <summary>What the game kept aside, in the order kept.</summary>
    public List<KeptText> KeptAside => [.. Keeper.All];

    public RecordingLog Log { get; } = new();

    public ManualClock Clock { get; } = new(new DateTime(2026, 12, 23, 10, 0, 0));

    public bool CanKeepAside
    {
        get => !Keeper.FailKeeping;
        set => Keeper.FailKeeping = !value;
    }

    /// <summary>Starts a new game on the fixture's store and loads the save as the game does.</summary>
    public SaveData Start()
    {
        var context = GameContext.begin(Host());
        var saveData = context.save;
        saveData.initSaveData();
        context.hub.initData();
        return saveData;
    }

    /// <summary>Host services over the fixture's store, clock, log and keeper.</summary>
    public HostServices Host() => new()
    {
        Preferences = Preferences,
        Clock = Clock,
        Log = Log,
        Art = new MemoryArtIndex(),
        RejectedTextKeeper = Keeper,
    };

    /// <summary>The outer record as stored in the preferences store, decoded.</summary>
    public Dictionary<string, string> StoredOuterRecord()
    {
        Assert.True(SavedMapText.tryDecode(Preferences.GetString(SaveData.SAVE_FILE_NAME) ?? "", out Dictionary<string, string>? outer, out var problem), problem);
        return outer!;
    }
}
