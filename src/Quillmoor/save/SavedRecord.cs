using System.Numerics;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Save;

/// <summary>Every family of a stored record, decoded and checked, or the reason it could not be.</summary>
internal sealed class SavedRecord
{
    public string? problem { get; init; }

    public Dictionary<string, string> saveDatas { get; init; } = [];

    public BigInteger coin { get; init; }

    public Dictionary<PLAYER_DATA, int> player { get; init; } = [];

    public Dictionary<FARM_ID, string> farm { get; init; } = [];

    public Dictionary<FARM_ID, Dictionary<int, string>> crop { get; init; } = [];

    public Dictionary<FARM_ID, Dictionary<int, string>> cell { get; init; } = [];

    public Dictionary<PET_ID, string> pet { get; init; } = [];

    public Dictionary<CONNECT_TIME_ID, long> connectTime { get; init; } = [];

    public Dictionary<ONOFF_ID, bool> onOff { get; init; } = [];

    public Dictionary<RECORD_ID, string> record { get; init; } = [];

    public Dictionary<MISSION_DATA, int> mission { get; init; } = [];

    public Dictionary<EVENT_SCENE_ID, bool> eventScene { get; init; } = [];

    public Dictionary<EVERASTING_ITEM_ID, int> everastingItem { get; init; } = [];

    public Dictionary<FARM_ID, Dictionary<CROP_ID, int>> missionTruck { get; init; } = [];

    public Dictionary<FARM_ID, List<CROP_ID>> missionTruckCrop { get; init; } = [];

    public Dictionary<FARM_ID, string> missionTruckCoin { get; init; } = [];

    public Dictionary<FARM_ID, int> missionTruckLevel { get; init; } = [];

    public Dictionary<FARM_ID, string> missionTruckReward { get; init; } = [];

    public Dictionary<TUTORIAL_ID, int> tutorial { get; init; } = [];

    public Dictionary<CHAR_ID, int> characterUnlock { get; init; } = [];

    public static SavedRecord failed(string problem) => new() { problem = problem };
}
