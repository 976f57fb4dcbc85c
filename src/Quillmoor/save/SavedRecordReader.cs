using System.Numerics;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

/// <summary>
/// Decodes a persistent value into every family at once and checks each record, so that a broken or foreign
/// text is refused whole instead of half-loaded.
/// </summary>
internal static class SavedRecordReader
{
    public static SavedRecord read(string text)
    {
        if (!SavedMapText.tryDecode(text, out Dictionary<string, string>? outer, out string? problem))
        {
            return SavedRecord.failed("the save record: " + problem);
        }

        var reader = new FamilyReader(outer!);
        string coinText = outer!.GetValueOrDefault(nameof(SaveData.SAVE_DATA.COIN), "");
        BigInteger coin = 0;
        if (coinText.Length > 0 && !AmountText.tryParseNonNegative(coinText, out coin))
        {
            return SavedRecord.failed("COIN is not a coin amount");
        }

        var record = new SavedRecord
        {
            saveDatas = outer,
            coin = coin,
            player = reader.family<PLAYER_DATA, int>(SaveData.SAVE_DATA.PLAYER),
            farm = reader.family<FARM_ID, string>(SaveData.SAVE_DATA.FARM),
            crop = reader.family<FARM_ID, Dictionary<int, string>>(SaveData.SAVE_DATA.CROP),
            cell = reader.family<FARM_ID, Dictionary<int, string>>(SaveData.SAVE_DATA.CELL),
            pet = reader.family<PET_ID, string>(SaveData.SAVE_DATA.PET),
            connectTime = reader.family<CONNECT_TIME_ID, long>(SaveData.SAVE_DATA.CONNECT_TIME),
            onOff = reader.family<ONOFF_ID, bool>(SaveData.SAVE_DATA.ONOFF),
            record = reader.family<RECORD_ID, string>(SaveData.SAVE_DATA.RECORD),
            mission = reader.family<MISSION_DATA, int>(SaveData.SAVE_DATA.MISSION),
            eventScene = reader.family<EVENT_SCENE_ID, bool>(SaveData.SAVE_DATA.EVENT_SCENE),
            everastingItem = reader.family<EVERASTING_ITEM_ID, int>(SaveData.SAVE_DATA.EVERASTING_ITEM),
            missionTruck = reader.family<FARM_ID, Dictionary<CROP_ID, int>>(SaveData.SAVE_DATA.MISSION_TRUCK),
            missionTruckCrop = reader.family<FARM_ID, List<CROP_ID>>(SaveData.SAVE_DATA.MISSION_TRUCK_CROP),
            missionTruckCoin = reader.family<FARM_ID, string>(SaveData.SAVE_DATA.MISSION_TRUCK_COIN),
            missionTruckLevel = reader.family<FARM_ID, int>(SaveData.SAVE_DATA.MISSION_TRUCK_LEVEL),
            missionTruckReward = reader.family<FARM_ID, string>(SaveData.SAVE_DATA.MISSION_TRUCK_REWARD),
            tutorial = reader.family<TUTORIAL_ID, int>(SaveData.SAVE_DATA.TUTORIAL),
            characterUnlock = reader.family<CHAR_ID, int>(SaveData.SAVE_DATA.CHARACTER_UNLOCK),
        };

        return reader.problem != null
            ? SavedRecord.failed(reader.problem)
            : SavedRecordCheck.firstProblem(record) is { } recordProblem
                ? SavedRecord.failed(recordProblem)
                : record;
    }

    // Decodes family after family and remembers the first that fails.
    private sealed class FamilyReader(Dictionary<string, string> outer)
    {
        public string? problem { get; private set; }

        public Dictionary<K, V> family<K, V>(SaveData.SAVE_DATA key)
            where K : notnull
        {
            if (problem != null || !outer.TryGetValue(key.ToString(), out string? text) || text.Length == 0)
            {
                return [];
            }

            if (SavedMapText.tryDecode(text, out Dictionary<K, V>? map, out string? reason))
            {
                return map!;
            }

            problem = key + ": " + reason;
            return [];
        }
    }
}
