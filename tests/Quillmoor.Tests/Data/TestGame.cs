using Quillmoor.Data;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Tests.Data;

/// <summary>Starts a fresh game context for one test and builds its hub from a prepared store.</summary>
internal static class TestGame
{
    public static GameData Build(FakeSaveStore? store = null)
    {
        var hub = GameContext.begin(null).hub;
        hub.saveStore = store ?? FakeSaveStore.FirstRun();
        hub.initData();
        return hub;
    }

    /// <summary>
    /// The seed has a default, so two builds with the same time start from the same inputs.
    /// </summary>
    public static GameData BuildWithClock(DateTime localNow, int randomSeed = 7)
    {
        var hub = GameContext.begin(new HostServices
        {
            Preferences = new NoPreferences(),
            Clock = new FixedClock(localNow),
            Log = new NoLog(),
            Art = new NoArt(),
            RandomSeed = randomSeed,
        }).hub;
        hub.saveStore = FakeSaveStore.FirstRun();
        hub.initData();
        return hub;
    }

    private sealed class FixedClock(DateTime localNow) : IGameClock
    {
        /// <summary>
        /// Set once at construction, so the time stands still however long the test runs.
        /// </summary>
        public DateTime LocalNow { get; } = localNow;
    }

    private sealed class NoPreferences : IPreferencesStore
    {
        public string? GetString(string key) => null;

        public void SetString(string key, string value)
        {
        }

        public bool HasKey(string key) => false;

        public void DeleteAll()
        {
        }

        /// <summary>
        /// Reports success although SetString drops its value, so a caller sees a working store
        /// that is simply empty.
        /// </summary>
        public bool Save() => true;
    }

    private sealed class NoLog : IEngineLog
    {
        public void Log(string line)
        {
        }
    }

    private sealed class NoArt : IArtIndex
    {
        public bool HasImage(string name) => false;

        public System.Numerics.Vector2? ImageSize(string name) => null;

        public int ClipFrameCount(string clipName) => 0;
    }
}
