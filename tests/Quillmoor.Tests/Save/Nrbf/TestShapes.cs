using Quillmoor.Save.Nrbf;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>The families' shapes over the stand-in enumerations, and the library the stand-ins live in.</summary>
internal static class TestShapes
{
    public static readonly NrbfLibrary Library = new(typeof(GameData).Assembly.FullName!, typeof(GameData).Namespace!);

    public static readonly NrbfEnumShape<GameData.FARM_ID> Farm = NrbfShapes.enumeration<GameData.FARM_ID>("GameData+FARM_ID");
    public static readonly NrbfEnumShape<GameData.CROP_ID> Crop = NrbfShapes.enumeration<GameData.CROP_ID>("GameData+CROP_ID");

    public static readonly NrbfDictionaryShape<GameData.PLAYER_DATA, int> Player =
        NrbfShapes.dictionary(NrbfShapes.enumeration<GameData.PLAYER_DATA>("GameData+PLAYER_DATA"), NrbfShapes.int32);

    public static readonly NrbfDictionaryShape<GameData.FARM_ID, string> FarmRecords = NrbfShapes.dictionary(Farm, NrbfShapes.text);

    public static readonly NrbfDictionaryShape<GameData.PET_ID, string> PetRecords =
        NrbfShapes.dictionary(NrbfShapes.enumeration<GameData.PET_ID>("GameData+PET_ID"), NrbfShapes.text);

    public static readonly NrbfDictionaryShape<GameData.FARM_ID, NrbfDictionary<int, string>> Cells =
        NrbfShapes.dictionary(Farm, NrbfShapes.dictionary(NrbfShapes.int32, NrbfShapes.text));

    public static readonly NrbfDictionaryShape<GameData.CONNECT_TIME_ID, long> ConnectTimes =
        NrbfShapes.dictionary(NrbfShapes.enumeration<GameData.CONNECT_TIME_ID>("GameData+CONNECT_TIME_ID"), NrbfShapes.int64);

    public static readonly NrbfDictionaryShape<GameData.ONOFF_ID, bool> Switches =
        NrbfShapes.dictionary(NrbfShapes.enumeration<GameData.ONOFF_ID>("GameData+ONOFF_ID"), NrbfShapes.boolean);

    public static readonly NrbfDictionaryShape<GameData.FARM_ID, NrbfDictionary<GameData.CROP_ID, int>> TruckMissions =
        NrbfShapes.dictionary(Farm, NrbfShapes.dictionary(Crop, NrbfShapes.int32));

    /// <summary>
    /// The only shape here with a list as value; failure tests also read its streams as Cells to
    /// provoke a type mismatch.
    /// </summary>
    public static readonly NrbfDictionaryShape<GameData.FARM_ID, NrbfList<GameData.CROP_ID>> TruckCrops =
        NrbfShapes.dictionary(Farm, NrbfShapes.list(Crop));
}
