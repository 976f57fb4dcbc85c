using BenchmarkDotNet.Attributes;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Engine;
using Quillmoor.Tests.Save;
using Quillmoor.Tests.Save.Nrbf;

namespace Quillmoor.Bench.Save;

/// <summary>
/// The save record of a late game: a flush's encoding (and the same record through the class library's own
/// serializer, the yardstick it must stay ten times faster than), one cell write, one load from the stored text.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveRecordBenchmarks
{
    private readonly MemoryPreferencesStore _preferences = new();
    private SaveData _saveData = null!;
    private string _stored = "";
    private Dictionary<string, string> _outer = [];
    private SavedRecord _record = null!;
    private readonly List<(string key, object map)> _familyMaps = [];
    private int _level;

    [GlobalSetup]
    public void SetUp()
    {
        _saveData = StartOn(_preferences);

        // The crop records are filed under each crop's level, which only the game's tables know.
        GameData.getInstance().initData();
        LateGameRecord.Fill(_saveData);
        _stored = _preferences.GetString(SaveData.SAVE_FILE_NAME)!;
        SavedMapText.tryDecode(_stored, out Dictionary<string, string>? outer, out _);
        _outer = outer!;

        // A record the game would refuse decodes to empty families and would be measured as one.
        _record = SavedRecordReader.read(_stored);
        if (_record.problem != null)
        {
            throw new InvalidOperationException("the late-game record does not load: " + _record.problem);
        }

        foreach (var family in SaveData.families)
        {
            var types = family.GetType().GetGenericArguments();
            object map = typeof(SavedRecord).GetMethod(nameof(SavedRecord.family))!.MakeGenericMethod(types).Invoke(_record, [family.key])!;
            _familyMaps.Add((family.key.ToString(), map));
        }

        // The class library's serializer is run here only as the yardstick of the record's own encoding.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
    }

    [Benchmark]
    public string EncodeWholeRecord() => _saveData.getSaveData();

    /// <summary>What a coin collection's flush encodes: the farm and the purse it changed, then the record.</summary>
    [Benchmark]
    public string EncodeAfterCoinCollection()
    {
        _saveData.setFarmCoin(GameData.FARM_ID.fish, _level++, false);
        _saveData.updateCoinCount(false);
        return _saveData.getSaveData();
    }

    /// <summary>Every family of the record and then the record itself, as a load followed by a full write does it.</summary>
    [Benchmark]
    public string EncodeEveryFamily()
    {
        var outer = new Dictionary<string, string>(_outer);
        foreach (var family in SaveData.families)
        {
            outer[family.key.ToString()] = family.encode(_record);
        }

        return SavedMapText.encode(outer);
    }

    /// <summary>The same maps through the class library's serializer.</summary>
    [Benchmark]
    public string EncodeEveryFamilyWithTheClassLibrarySerializer()
    {
        var outer = new Dictionary<string, string>(_outer);
        foreach (var (key, map) in _familyMaps)
        {
            outer[key] = Convert.ToBase64String(RealSerializer.Serialize(map));
        }

        return Convert.ToBase64String(RealSerializer.Serialize(outer));
    }

    [Benchmark]
    public void WriteOneCell() => _saveData.setCellCropID(GameData.FARM_ID.fish, 6, 1 + (_level++ % 29), false);

    [Benchmark]
    public SaveData LoadWholeRecord()
    {
        var preferences = new MemoryPreferencesStore();
        preferences.SetString(SaveData.SAVE_FILE_NAME, _stored);
        return StartOn(preferences);
    }

    private static SaveData StartOn(MemoryPreferencesStore preferences)
    {
        GameContext.begin(new HostServices
        {
            Preferences = preferences,
            Clock = new ManualClock(new DateTime(2026, 12, 23)),
            Log = new RecordingLog(),
            Art = new MemoryArtIndex(),
        });
        var saveData = SaveData.getInstance();
        saveData.initSaveData();
        return saveData;
    }
}
