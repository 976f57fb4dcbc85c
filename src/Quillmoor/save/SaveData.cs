using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;

namespace Quillmoor.Save;

/// <summary>
/// The one persistent store: every family of progress in typed maps, each mirrored into one text entry of the
/// outer record, and the outer record written as one value of the preferences store.
/// </summary>
public sealed partial class SaveData : ISaveStore, IBoardSaveStore, IGodSaveStore
{
    public const string SAVE_FILE_NAME = "quillmoor_saveDatas";

    private readonly GameContext _context;
    private readonly IPreferencesStore _preferences;
    private readonly HostServices? _host;

    // Insertion order is the stored order: a family's key joins the record when the family is first written.
    private Dictionary<string, string> saveDatas = [];

    // Families changed since their text was last made. A family is encoded when the record is next written, not on
    // every change: a coin payout on any farm rewrites the farm family, many times a second.
    private readonly List<SAVE_DATA> _staleFamilies = [];

    // Until the stored record has been read, a flush would write an empty record over the player's save.
    private bool _isLoaded;

    // Once set, nothing reaches the preferences store again in this run: after a cloud restore the next start
    // must load exactly the restored text, and a record that could not be kept aside must not be overwritten.
    private bool _isWriteStopped;

    internal SaveData(GameContext context)
    {
        _context = context;
        _host = context.host;
        _preferences = _host?.Preferences ?? new MemoryPreferencesStore();
        hub.saveStore = this;
    }

    public static SaveData getInstance() => GameContext.current.save;

    /// <summary>Starts decoding the record these preferences hold on a worker; the store that loads it next takes it.</summary>
    public static void readAhead(IPreferencesStore preferences)
    {
        if (preferences.GetString(SAVE_FILE_NAME) is { Length: > 0 } text)
        {
            SavedRecordAhead.begin(text);
        }
    }

    /// <summary>The hub of this store's game, whose coins and records the store writes.</summary>
    private GameData hub => _context.hub;

    /// <summary>Why the stored record could not be read at start, or none; the interface tells the player.</summary>
    public string? loadProblem { get; private set; }

    /// <summary>Where the unreadable record was kept, or none.</summary>
    public string? keptAsidePath { get; private set; }

    /// <summary>Whether this run has stopped writing (after a cloud restore).</summary>
    public bool isWriteStopped => _isWriteStopped;

    public void initSaveData()
    {
        _isLoaded = true;
        string? text = _preferences.GetString(SAVE_FILE_NAME);
        if (string.IsNullOrEmpty(text))
        {
            log("NOT EXIST SAVE DATA");
            writeFirstRun();
            return;
        }

        var loaded = SavedRecordAhead.read(text);
        if (loaded.problem != null)
        {
            rejectStoredRecord(text, loaded.problem);
            writeFirstRun();
            return;
        }

        log("EXIST SAVE DATA");
        applyLoaded(loaded);
        migrate();
    }

    /// <summary>Writes the whole record: stamps the connect time when allowed, writes, restarts the auto-save timer.</summary>
    public void updateSaveData()
    {
        var gameData = hub;
        gameData.nowAutoSaveTime = 0;
        if (_isWriteStopped || !_isLoaded)
        {
            return;
        }

        if (gameData.isUpdateConnectTime)
        {
            setConnectTime(GameData.CONNECT_TIME_ID.CONNECT_TIME, gameData.getCurrentTime(), false);
        }

        writePersistentValue(getSaveData());
    }

    /// <summary>The serialized-map text of the outer record as it is in memory; nothing is stamped or written.</summary>
    public string getSaveData()
    {
        foreach (var family in _staleFamilies)
        {
            saveDatas[family.ToString()] = encodeFamily(family);
        }

        _staleFamilies.Clear();
        return SavedMapText.encode(saveDatas);
    }

    /// <summary>Puts a restored record as the persistent value and writes it at once; nothing is written after it.</summary>
    public void replaceSaveData(string data)
    {
        writePersistentValue(data);
        _isWriteStopped = true;
    }

    public void deleteSaveData()
    {
        if (!_isWriteStopped)
        {
            _preferences.DeleteAll();
            _preferences.Save();
        }
    }

    // The one write path of the store.
    private void writePersistentValue(string text)
    {
        if (_isWriteStopped)
        {
            return;
        }

        _preferences.SetString(SAVE_FILE_NAME, text);
        trackSaveHealth(_preferences.Save());
    }

    private void writeFirstRun()
    {
        hub.coinCount = 0;
        setFarmLevel(GameData.FARM_ID.carrot, 1, true);
        setOnOff(GameData.ONOFF_ID.IS_ON_BGM, true, false);
        setOnOff(GameData.ONOFF_ID.IS_ON_EFFECT, true, false);
        setOnOff(GameData.ONOFF_ID.IS_ON_VIBRATOR, false, false);
        setOnOff(GameData.ONOFF_ID.IS_GET_ERROR_REWARD, true, false);
        setOnOff(GameData.ONOFF_ID.IS_GET_BALANCE_REWARD, true, false);
        setOnOff(GameData.ONOFF_ID.IS_UPDATE_REVIEW, true, false);
        updateSaveData();
    }

    private void migrate()
    {
        if (!getOnOff(GameData.ONOFF_ID.IS_UPDATE_REVIEW))
        {
            setOnOff(GameData.ONOFF_ID.IS_SHOW_REVIEW_MISSION, true, false);
            setOnOff(GameData.ONOFF_ID.IS_SHOW_REVIEW_NEXTFARM, true, false);
            setOnOff(GameData.ONOFF_ID.IS_UPDATE_REVIEW, true, false);
        }
    }

    // A record that cannot be read is kept whole beside the save before anything new is written over it.
    private void rejectStoredRecord(string text, string problem)
    {
        loadProblem = problem;
        keptAsidePath = _host?.RejectedTextKeeper?.KeepAside(SAVE_FILE_NAME, text);
        if (keptAsidePath == null)
        {
            log("SAVE DATA UNREADABLE (" + problem + ") and could not be kept aside: this run writes nothing");
            _isWriteStopped = true;
            return;
        }

        log("SAVE DATA UNREADABLE (" + problem + "); kept aside at " + keptAsidePath + "; starting a new game");
    }

    private void storeFamily(SAVE_DATA family, bool isUpdateSaveData)
    {
        // The key takes its place in the record's order now; its text is made with the next write.
        saveDatas.TryAdd(family.ToString(), "");
        if (!_staleFamilies.Contains(family))
        {
            _staleFamilies.Add(family);
        }

        if (isUpdateSaveData)
        {
            updateSaveData();
        }
    }

    private void log(string line) => _host?.Log.Log(line);
}
