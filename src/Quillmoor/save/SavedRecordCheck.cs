using static Quillmoor.Data.GameData;
using static Quillmoor.Save.SaveData;

namespace Quillmoor.Save;

/// <summary>
/// The checks a decoded family must pass before the game trusts it: every key known and every value in the range
/// the game itself writes. Each family's check is named in the store's family table.
/// </summary>
internal static class SavedRecordCheck
{
    private const int MaxCropLevel = 30;

    // A farm opens with 4 cells; the tutorial buys one more.
    private const int MinCells = 4;
    private const int TutorialCells = 5;

    public static string? enumKeys<K, V>(string family, Dictionary<K, V> map)
        where K : struct, Enum => unknownKey(family, map.Keys);

    /// <summary>Counters the game only ever counts up from 0.</summary>
    public static string? counters<K>(string family, Dictionary<K, int> map)
        where K : struct, Enum
    {
        if (enumKeys(family, map) is { } problem)
        {
            return problem;
        }

        foreach (var (key, value) in map)
        {
            if (value < 0)
            {
                return family + " " + key + " is below zero";
            }
        }

        return null;
    }

    /// <summary>The player's counters: gems and revives counted from 0, a tutorial step and a farmer the game knows.</summary>
    public static string? player(string family, Dictionary<PLAYER_DATA, int> player) =>
        counters(family, player) ?? player.Select(pair => pair.Key switch
        {
            PLAYER_DATA.REVIVE when pair.Value > MAX_REVIVE_LEVEL => family + " REVIVE is above " + MAX_REVIVE_LEVEL,
            PLAYER_DATA.TUTORIAL_SEQUENCE when !Enum.IsDefined((TUTORIAL_DIALOG_ID)pair.Value) => family + " TUTORIAL_SEQUENCE is no tutorial step",
            PLAYER_DATA.SELECTED_CHARACTER when pair.Value >= (int)CHAR_ID.char_max => family + " SELECTED_CHARACTER is no farmer",
            _ => null,
        }).FirstOrDefault(problem => problem != null);

    /// <summary>
    /// What no game reaches in play: the first guided steps restart on an empty board with no coins, so a record
    /// still inside them must not hold a farm or cells the tutorial cannot have given.
    /// </summary>
    public static string? acrossFamilies(SavedRecord record)
    {
        var step = (TUTORIAL_DIALOG_ID)record.family<PLAYER_DATA, int>(SAVE_DATA.PLAYER).GetValueOrDefault(PLAYER_DATA.TUTORIAL_SEQUENCE);
        if (step >= TUTORIAL_DIALOG_ID.BUY_CROP)
        {
            return null;
        }

        foreach (var (farmID, json) in record.family<FARM_ID, string>(SAVE_DATA.FARM))
        {
            var farm = JsonRecord.read(json);
            if (farmID != FARM_ID.carrot && JsonRecord.readInt(farm, FARM_SAVE_ID.level, 0) > 0)
            {
                return "the tutorial step " + step + " does not fit a game with the " + farmID + " farm open";
            }

            if (JsonRecord.readInt(farm, FARM_SAVE_ID.cell, MinCells) > TutorialCells)
            {
                return "the tutorial step " + step + " does not fit a game with more than " + TutorialCells + " cells";
            }
        }

        return null;
    }

    /// <summary>Why a stored amount is not one.</summary>
    public static string notAnAmount(string text) =>
        text.Length > AmountText.MaxDigits ? "has more than " + AmountText.MaxDigits + " digits, beyond any amount play reaches" : "is not an amount";

    public static string? farms(string family, Dictionary<FARM_ID, string> farms) =>
        enumKeys(family, farms) ?? records(farms.Select(pair => (family + " " + pair.Key, pair.Value)), farmField);

    public static string? pets(string family, Dictionary<PET_ID, string> pets) =>
        enumKeys(family, pets) ?? records(pets.Select(pair => (family + " " + pair.Key, pair.Value)), petField);

    public static string? crops(string family, Dictionary<FARM_ID, Dictionary<int, string>> crops) =>
        innerRecords(family, crops, 1, MaxCropLevel, cropField);

    public static string? cells(string family, Dictionary<FARM_ID, Dictionary<int, string>> cells) =>
        innerRecords(family, cells, 0, MAX_CELL - 1, cellField);

    /// <summary>Decimal amounts; the lifetime records may also hold an empty text.</summary>
    public static string? amounts<K>(string family, Dictionary<K, string> map)
        where K : struct, Enum
    {
        if (enumKeys(family, map) is { } problem)
        {
            return problem;
        }

        bool allowEmpty = family == nameof(SAVE_DATA.RECORD);
        foreach (var (key, value) in map)
        {
            if (!(allowEmpty && value.Length == 0) && !AmountText.tryParseNonNegative(value, out _))
            {
                return family + " " + key + " " + notAnAmount(value);
            }
        }

        return null;
    }

    public static string? truckMissions(string family, Dictionary<FARM_ID, Dictionary<CROP_ID, int>> trucks) =>
        enumKeys(family, trucks) ?? trucks.Values.Select(crops => counters(family, crops)).FirstOrDefault(p => p != null);

    public static string? truckCrops(string family, Dictionary<FARM_ID, List<CROP_ID>> trucks) =>
        enumKeys(family, trucks) ?? trucks.Values.Select(crops => unknownKey(family, crops)).FirstOrDefault(p => p != null);

    // The checks over enumeration keys are loops: a query over each enumeration would be compiled at every start,
    // on the way to the first frame, since the queries' iterators have no code compiled ahead for our types.
    private static string? unknownKey<K>(string family, IEnumerable<K> keys)
        where K : struct, Enum
    {
        foreach (var key in keys)
        {
            if (!Enum.IsDefined(key))
            {
                return family + " holds an unknown key " + Convert.ToInt32(key);
            }
        }

        return null;
    }

    private static string? innerRecords(string family, Dictionary<FARM_ID, Dictionary<int, string>> map, int firstKey, int lastKey, Func<string, string, bool> field)
    {
        if (enumKeys(family, map) is { } problem)
        {
            return problem;
        }

        foreach (var (farm, inner) in map)
        {
            foreach (int key in inner.Keys)
            {
                if (key < firstKey || key > lastKey)
                {
                    return family + " " + farm + " holds an entry at " + key;
                }
            }

            if (records(inner.Select(pair => (family + " " + farm + " " + pair.Key, pair.Value)), field) is { } recordProblem)
            {
                return recordProblem;
            }
        }

        return null;
    }

    private static string? records(IEnumerable<(string where, string json)> records, Func<string, string, bool> field)
    {
        foreach (var (where, json) in records)
        {
            var values = JsonRecord.tryRead(json);
            if (values == null)
            {
                return where + " is not a record";
            }

            foreach (var (key, value) in values)
            {
                if (!field(key, value))
                {
                    return where + " has a bad \"" + key + "\"";
                }
            }
        }

        return null;
    }

    // Keys a record does not know are left alone, as a reader of an older or newer record would.
    private static bool farmField(string key, string value) => !JsonRecord.tryKey(key, out FARM_SAVE_ID id) || id switch
    {
        FARM_SAVE_ID.level or FARM_SAVE_ID.godlevel => isInt(value, 0, MaxCropLevel),
        FARM_SAVE_ID.cell => isInt(value, MinCells, MAX_CELL),
        // Earlier builds counted below zero; such a countdown is simply due.
        FARM_SAVE_ID.nextupgrade => isInt(value, int.MinValue, int.MaxValue),
        FARM_SAVE_ID.coin => AmountText.tryParseNonNegative(value, out _),
        _ => isBool(value),
    };

    private static bool cropField(string key, string value) => !JsonRecord.tryKey(key, out CROP_SAVE_ID id) || id switch
    {
        CROP_SAVE_ID.isnew or CROP_SAVE_ID.shopnew => isBool(value),
        _ => isInt(value, 0, int.MaxValue),
    };

    private static bool cellField(string key, string value) => !JsonRecord.tryKey(key, out CELL_SAVE_ID id) || id switch
    {
        CELL_SAVE_ID.croplv or CELL_SAVE_ID.conid => isInt(value, 0, MaxCropLevel),
        CELL_SAVE_ID.giftid => isInt(value, 0, (int)GIFT_ID.petbox),
        _ => isInt(value, 0, int.MaxValue),
    };

    private static bool petField(string key, string value) => !JsonRecord.tryKey(key, out PET_SAVE_ID id) || id switch
    {
        PET_SAVE_ID.exp => AmountText.tryParseNonNegative(value, out _),
        _ => isInt(value, 0, int.MaxValue),
    };

    private static bool isInt(string text, int min, int max) => int.TryParse(text, out int value) && value >= min && value <= max;

    private static bool isBool(string text) => text is "True" or "False";
}
