/*
 * Checks that each game keeps a context of its own and that the static getInstance readers depend
 * on the flow they are called in. One test runs two games at once, writes different coins and gems
 * into each, and reads both stores back through Stored, which builds a further context on the
 * reopened preferences. The other calls the readers in Shims from a flow without a game and
 * expects a fault there, while the same read succeeds in the test's own flow.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.Tests.Engine;
using Quillmoor.Text;

namespace Quillmoor.Tests.Game;

public class GameContextTests
{
    [Fact]
    public void Two_games_started_side_by_side_keep_their_own_hub_and_save_without_either_stepping()
    {
        var first = BoardGame.Start();
        var second = BoardGame.Start();

        // The second game is the current one now; the first is only read and written through its own context.
        first.Hub.coinCount = 1111;
        second.Hub.coinCount = 2222;
        first.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 11, false);
        second.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 22, false);
        // The coins were set on the hub alone, so this call has to carry them to the store.
        first.Save.updateSaveData();
        second.Save.updateSaveData();

        Assert.NotSame(first.Hub, second.Hub);
        Assert.Same(first.Game.mainGameManager, first.Hub.mainGameManager);
        Assert.Same(second.Game.mainGameManager, second.Hub.mainGameManager);
        Assert.Equal((new BigInteger(1111), 11), Stored(first.Host.Preferences));
        Assert.Equal((new BigInteger(2222), 22), Stored(second.Host.Preferences));
    }

    /// <summary>
    /// Holds the methods themselves, not their results, so the test decides in which flow each one
    /// is called.
    /// </summary>
    public static TheoryData<string, Func<object>> Shims => new()
    {
        { "GameData", GameData.getInstance },
        { "SaveData", SaveData.getInstance },
        { "LevelData", LevelData.getInstance },
        { "LanguageManager", LanguageManager.getInstance },
        { "ConnectManager", ConnectManager.getInstance },
        { "MemoryPoolManager", MemoryPoolManager.getInstance },
    };

    [Theory]
    [MemberData(nameof(Shims))]
    public async Task Reading_a_service_where_no_game_runs_is_a_fault_not_a_blank_game(string service, Func<object> read)
    {
        GameContext.begin(null);
        Task<Exception?> elsewhere;
        // Task.Run would otherwise pass this flow's execution context on to the worker.
        using (ExecutionContext.SuppressFlow())
        {
            // A flow that no game made its own, as a worker thread would be.
            elsewhere = Task.Run<Exception?>(() => Record.Exception(read));
        }

        // Awaited outside the using block, because the suppression must be undone on the thread
        // that made it and an await may resume on another.
        var error = await elsewhere;

        var fault = Assert.IsType<InvalidOperationException>(error);
        Assert.True(fault.Message.StartsWith("No game is running here", StringComparison.Ordinal), service + ": " + fault.Message);
        Assert.NotNull(read());
    }

    /// <summary>The coins and gems stored in the preferences, as a fresh store of a context of its own reads them.</summary>
    private static (BigInteger coins, int gems) Stored(MemoryPreferencesStore preferences)
    {
        var context = new GameContext(new HostServices
        {
            Preferences = preferences.Reopen(),
            Clock = new ManualClock(new DateTime(2026, 1, 1)),
            Log = new RecordingLog(),
            Art = new MemoryArtIndex(),
        });
        // Fills the hub from the store, so it has to run before the coins are read.
        context.save.initSaveData();
        return (context.hub.coinCount, context.save.getPlayerData(GameData.PLAYER_DATA.GEM));
    }
}
