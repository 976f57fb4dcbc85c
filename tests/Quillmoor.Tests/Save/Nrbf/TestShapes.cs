using Quillmoor.Save.Nrbf;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>The families' shapes over the stand-in enumerations, and the library the stand-ins live in.</summary>
internal static class TestShapes
{
    public static readonly NrbfLibrary library = new(typeof(GameData).Assembly.FullName!, typeof(GameData).Namespace!);

    public static readonly NrbfEnumShape<GameData.FARM_ID> farm = NrbfShapes.enumeration<GameData.FARM_ID>("GameData+FARM_ID");
    public static readonly NrbfEnumShape<GameData.CROP_ID> crop = NrbfShapes.enumeration<GameData.CROP_ID>("GameData+CROP_ID");

    public static readonly NrbfDictionaryShape<GameData.PLAYER_DATA, int> player =
        NrbfShapes.dictionary(NrbfShapes.enumeration<GameData.PLAYER_DATA>("GameData+PLAYER_DATA"), NrbfShapes.int32);

    public static readonly NrbfDictionaryShape<GameData.FARM_ID, string> farmRecords = NrbfShapes.dictionary(farm, NrbfShapes.text);

    public static readonly NrbfDictionaryShape<GameData.PET_ID, string> petRecords =
        NrbfShapes.dictionary(NrbfShapes.enumeration<GameData.PET_ID>("GameData+PET_ID"), NrbfShapes.text);

    public static readonly NrbfDictionaryShape<GameData.FARM_ID, NrbfDictionary<int, string>> cells =
        NrbfShapes.dictionary(farm, NrbfShapes.dictionary(NrbfShapes.int32, NrbfShapes.text));

    public static readonly NrbfDictionaryShape<GameData.CONNECT_TIME_ID, long> connectTimes =
        NrbfShapes.dictionary(NrbfShapes.enumeration<GameData.CONNECT_TIME_ID>("GameData+CONNECT_TIME_ID"), NrbfShapes.int64);

    public static readonly NrbfDictionaryShape<GameData.ONOFF_ID, bool> switches =
        NrbfShapes.dictionary(NrbfShapes.enumeration<GameData.ONOFF_ID>("GameData+ONOFF_ID"), NrbfShapes.boolean);

    public static readonly NrbfDictionaryShape<GameData.FARM_ID, NrbfDictionary<GameData.CROP_ID, int>> truckMissions =
        NrbfShapes.dictionary(farm, NrbfShapes.dictionary(crop, NrbfShapes.int32));

    public static readonly NrbfDictionaryShape<GameData.FARM_ID, NrbfList<GameData.CROP_ID>> truckCrops =
        NrbfShapes.dictionary(farm, NrbfShapes.list(crop));
}
