using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

/// <summary>The checks a decoded record must pass before the game trusts it: every value in its range.</summary>
internal static class SavedRecordCheck
{
    private const int MaxCropLevel = 30;

    public static string? firstProblem(SavedRecord record) =>
        enumKeys(record.player.Keys, "PLAYER")
        ?? farmRecords(record.farm)
        ?? innerRecords(record.crop, "CROP", 1, MaxCropLevel, cropRecord)
        ?? innerRecords(record.cell, "CELL", 0, MAX_CELL - 1, cellRecord)
        ?? petRecords(record.pet)
        ?? enumKeys(record.connectTime.Keys, "CONNECT_TIME")
        ?? enumKeys(record.onOff.Keys, "ONOFF")
        ?? amounts(record.record, "RECORD", allowEmpty: true)
        ?? enumKeys(record.mission.Keys, "MISSION")
        ?? enumKeys(record.eventScene.Keys, "EVENT_SCENE")
        ?? enumKeys(record.everastingItem.Keys, "EVERASTING_ITEM")
        ?? missionTrucks(record.missionTruck)
        ?? truckCrops(record.missionTruckCrop)
        ?? amounts(record.missionTruckCoin, "MISSION_TRUCK_COIN", allowEmpty: false)
        ?? enumKeys(record.missionTruckLevel.Keys, "MISSION_TRUCK_LEVEL")
        ?? amounts(record.missionTruckReward, "MISSION_TRUCK_REWARD", allowEmpty: false)
        ?? enumKeys(record.tutorial.Keys, "TUTORIAL")
        ?? enumKeys(record.characterUnlock.Keys, "CHARACTER_UNLOCK");

    private static string? enumKeys<K>(IEnumerable<K> keys, string family)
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

    private static string? farmRecords(Dictionary<FARM_ID, string> farms) =>
        enumKeys(farms.Keys, "FARM") ?? farms.Select(pair => fields("FARM " + pair.Key, pair.Value, farmRecord)).FirstOrDefault(p => p != null);

    private static string? petRecords(Dictionary<PET_ID, string> pets) =>
        enumKeys(pets.Keys, "PET") ?? pets.Select(pair => fields("PET " + pair.Key, pair.Value, petRecord)).FirstOrDefault(p => p != null);

    private static string? innerRecords(Dictionary<FARM_ID, Dictionary<int, string>> family, string name, int firstKey, int lastKey, Func<string, string, bool> field)
    {
        if (enumKeys(family.Keys, name) is { } problem)
        {
            return problem;
        }

        foreach (var (farm, records) in family)
        {
            foreach (var (key, json) in records)
            {
                if (key < firstKey || key > lastKey)
                {
                    return name + " " + farm + " holds an entry at " + key;
                }

                if (fields(name + " " + farm + " " + key, json, field) is { } recordProblem)
                {
                    return recordProblem;
                }
            }
        }

        return null;
    }

    private static string? fields(string where, string json, Func<string, string, bool> field)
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

        return null;
    }

    private static bool farmRecord(string key, string value) => key switch
    {
        "level" or "godlevel" => isInt(value, 0, MaxCropLevel),
        "cell" => isInt(value, 0, MAX_CELL),
        "nextupgrade" => isInt(value, 0, int.MaxValue),
        "coin" => AmountText.tryParseNonNegative(value, out _),
        "isnew" => isBool(value),
        _ => true,
    };

    private static bool cropRecord(string key, string value) => key switch
    {
        "isnew" or "shopnew" => isBool(value),
        "count" or "combine" or "buy" or "create" => isInt(value, 0, int.MaxValue),
        _ => true,
    };

    private static bool cellRecord(string key, string value) => key switch
    {
        "croplv" or "conid" => isInt(value, 0, MaxCropLevel),
        "giftid" => isInt(value, 0, (int)GIFT_ID.petbox),
        "level" => isInt(value, 0, int.MaxValue),
        _ => true,
    };

    private static bool petRecord(string key, string value) => key switch
    {
        "exp" => AmountText.tryParseNonNegative(value, out _),
        "level" => isInt(value, 0, int.MaxValue),
        _ => true,
    };

    private static string? amounts<K>(Dictionary<K, string> family, string name, bool allowEmpty)
        where K : struct, Enum
    {
        if (enumKeys(family.Keys, name) is { } problem)
        {
            return problem;
        }

        foreach (var (key, text) in family)
        {
            if (!(allowEmpty && text.Length == 0) && !AmountText.tryParseNonNegative(text, out _))
            {
                return name + " " + key + " is not an amount";
            }
        }

        return null;
    }

    private static string? missionTrucks(Dictionary<FARM_ID, Dictionary<CROP_ID, int>> trucks) =>
        enumKeys(trucks.Keys, "MISSION_TRUCK") ?? trucks.Values.Select(crops => enumKeys(crops.Keys, "MISSION_TRUCK")).FirstOrDefault(p => p != null);

    private static string? truckCrops(Dictionary<FARM_ID, List<CROP_ID>> trucks) =>
        enumKeys(trucks.Keys, "MISSION_TRUCK_CROP") ?? trucks.Values.Select(crops => enumKeys(crops, "MISSION_TRUCK_CROP")).FirstOrDefault(p => p != null);

    private static bool isInt(string text, int min, int max) => int.TryParse(text, out int value) && value >= min && value <= max;

    private static bool isBool(string text) => text is "True" or "False";
}
