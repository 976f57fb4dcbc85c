using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Bench.Engine;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Save;
using Quillmoor.UI;

namespace Quillmoor.Bench.Economy;

/// <summary>
/// A tap on the coin bundle late in the game: the purse and the emptied bundle are written at once, which encodes the
/// whole record and replaces the desktop's preferences file atomically (temporary file, flush to disk, rename).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class CoinCollectionFlushBenchmark
{
    private const float FrameTime = 1f / 60f;

    private string _folder = "";
    private GameContext _context = null!;
    private CoinGainManager _bundle = null!;
    private GameData.FarmData _farm = null!;
    private BigInteger _gathered;

    [GlobalSetup]
    public void SetUp()
    {
        _folder = Path.Combine(Path.GetTempPath(), "quillmoor-bench-" + Guid.NewGuid().ToString("N"));
        var first = Start();
        LateGameRecord.Fill(SaveData.getInstance());
        SaveData.getInstance().updateSaveData();
        first.Suspend(quitting: true);

        Start();
        _context = GameContext.current;
        var gameData = GameData.getInstance();
        _bundle = gameData.mainUI?.getGainCoinBundle() ?? throw new InvalidOperationException("the game has no coin bundle");
        _farm = gameData.farmDataDic[gameData.playerInfo.farmID];
        _gathered = _farm.coinGain;
        if (_gathered <= 0 || !File.Exists(Path.Combine(_folder, FilePreferencesStore.FileName)))
        {
            throw new InvalidOperationException("the late-game record was not stored");
        }
    }

    [GlobalCleanup]
    public void CleanUp() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public void CollectCoins()
    {
        // The harness may call from another flow than the set-up's; the game's state lives in its context.
        _context.makeCurrent();
        _farm.coinGain = _gathered;
        _bundle.updateCoinGain(_gathered);
        _bundle.onSelectGain();
    }

    /// <summary>The record's encoding alone, the game's share of the flush.</summary>
    [Benchmark]
    public string EncodeRecordOnly()
    {
        _context.makeCurrent();
        return SaveData.getInstance().getSaveData();
    }

    /// <summary>The preferences file's replacement alone, the desktop store's share of the flush.</summary>
    [Benchmark]
    public bool WriteFileOnly()
    {
        _context.makeCurrent();
        return GameContext.current.host!.Preferences.Save();
    }

    private QuillmoorGame Start()
    {
        var log = new RecordingLog();
        var game = new QuillmoorGame(new HostServices
        {
            Preferences = FilePreferencesStore.Open(_folder, log),
            Clock = new ManualClock(new DateTime(2026, 12, 23, 9, 0, 0)),
            Log = log,
            Art = new FixedArtIndex(),
        });
        game.SetScreenSize(540, 960);
        for (int frame = 0; frame < 600 && GameData.getInstance().getPlayLock(); frame++)
        {
            game.Step(FrameTime);
        }

        return game;
    }
}
