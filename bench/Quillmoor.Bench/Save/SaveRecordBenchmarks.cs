using BenchmarkDotNet.Attributes;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Engine;
using Quillmoor.Tests.Save;

namespace Quillmoor.Bench.Save;

/// <summary>The save record of a late game: one flush's encoding, one cell write, one load from the stored text.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveRecordBenchmarks
{
    private readonly MemoryPreferencesStore _preferences = new();
    private SaveData _saveData = null!;
    private string _stored = "";
    private int _level;

    [GlobalSetup]
    public void setUp()
    {
        _saveData = startOn(_preferences);
        LateGameRecord.fill(_saveData);
        _stored = _preferences.GetString(SaveData.SAVE_FILE_NAME)!;
    }

    [Benchmark]
    public string encodeWholeRecord() => _saveData.getSaveData();

    [Benchmark]
    public void writeOneCell() => _saveData.setCellCropID(GameData.FARM_ID.fish, 6, 1 + (_level++ % 29), false);

    [Benchmark]
    public SaveData loadWholeRecord()
    {
        var preferences = new MemoryPreferencesStore();
        preferences.SetString(SaveData.SAVE_FILE_NAME, _stored);
        return startOn(preferences);
    }

    private static SaveData startOn(MemoryPreferencesStore preferences)
    {
        GameContext.begin(new HostServices
        {
            preferences = preferences,
            clock = new ManualClock(new DateTime(2026, 12, 23)),
            log = new RecordingLog(),
            art = new MemoryArtIndex(),
        });
        var saveData = SaveData.getInstance();
        saveData.initSaveData();
        return saveData;
    }
}
