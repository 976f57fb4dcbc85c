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

    public static string? enumKeys<K, V>(string family, Dictionary<K, V> map)
        where K : struct, Enum => unknownKey(family, map.Keys);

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
        bool allowEmpty = family == nameof(SAVE_DATA.RECORD);
        return enumKeys(family, map)
            ?? map.Where(pair => !(allowEmpty && pair.Value.Length == 0) && !AmountText.tryParseNonNegative(pair.Value, out _))
                .Select(pair => family + " " + pair.Key + " is not an amount").FirstOrDefault();
    }

    public static string? truckMissions(string family, Dictionary<FARM_ID, Dictionary<CROP_ID, int>> trucks) =>
        enumKeys(family, trucks) ?? trucks.Values.Select(crops => unknownKey(family, crops.Keys)).FirstOrDefault(p => p != null);

    public static string? truckCrops(string family, Dictionary<FARM_ID, List<CROP_ID>> trucks) =>
        enumKeys(family, trucks) ?? trucks.Values.Select(crops => unknownKey(family, crops)).FirstOrDefault(p => p != null);

    private static string? unknownKey<K>(string family, IEnumerable<K> keys)
        where K : struct, Enum =>
        keys.Where(key => !Enum.IsDefined(key)).Select(key => family + " holds an unknown key " + Convert.ToInt32(key)).FirstOrDefault();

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
        FARM_SAVE_ID.cell => isInt(value, 0, MAX_CELL),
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
